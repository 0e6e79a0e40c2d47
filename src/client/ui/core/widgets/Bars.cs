/*
 * Three widgets that redraw from a value: a bar with several fills, a thumb that follows a bar,
 * and a toggle that swaps its sprite. The bar inherits a single Value and Foreground, so its fills
 * take turns: SetValue makes one the foreground, assigns the value and remembers it by index. The
 * thumb and the toggle subscribe to Changed on waking.
 */
namespace Durvik.Client;

/// <summary>One bar with several fills, each with a value of its own.</summary>
public sealed class ksMultiProgressBar : ProgressBar
{
    /// <summary>
    /// Keyed by index into _foregrounds; a fill that was never set has no entry, and GetPercent
    /// gives 0 for it.
    /// </summary>
    private readonly Dictionary<int, float> _dic_percentages = [];

    [Setting] private List<Sprite> _foregrounds = [];

    public IReadOnlyList<Sprite> p_foregrounds => _foregrounds;

    /// <summary>
    /// A failed check also logs an error, so this is not a silent probe.
    /// </summary>
    public bool IsValidRange(int index)
    {
        if (index >= 0 && index < _foregrounds.Count)
            return true;
        Log.Error(_foregrounds.Count == 0
            ? "There is not progressbar, please set the progress bar first"
            : $"Out of range : index : {index} , length : {_foregrounds.Count}");
        return false;
    }

    public void SetValue(int index, float value)
    {
        if (!IsValidRange(index))
            return;
        // Goes before the assignment to Value, which would otherwise be made while another fill is
        // the foreground.
        SetForeground(index);
        // Stores the clamped number, so 1.3 is remembered as 1.
        _dic_percentages[index] = Value = Scalar.Clamp01(value);
    }

    public void SetVisible(int index, bool visible)
    {
        if (!IsValidRange(index))
            return;
        _foregrounds[index].Node.Active = visible;
        Redraw();
    }

    public void SetForeground(int index)
    {
        if (!IsValidRange(index))
            return;
        Foreground = _foregrounds[index];
        SetVisible(index, true);
    }

    /// <summary>-1 for an index out of range.</summary>
    public float GetPercent(int index) => IsValidRange(index) ? _dic_percentages.GetValueOrDefault(index) : -1;
}

/// <summary>Moves its node between two positions with the value of a bar.</summary>
public sealed class ksProgressbarThumbCalibrator : Component
{
    [Setting] public ProgressBar? _progressbar;
    [Setting] public Vector3 _min_calibration_value;
    [Setting] public Vector3 _max_calibration_value;

    /// <summary>
    /// A missing bar counts as 0, the minimum position; a value of 0.25 puts the node a quarter of
    /// the way.
    /// </summary>
    public void OnValueChanged() => Node.LocalPosition = Vector3.Lerp(_min_calibration_value, _max_calibration_value, _progressbar?.Value ?? 0);

    protected override void OnAwake()
    {
        _progressbar?.Changed += OnValueChanged;
        // Places the node now, without waiting for the first change.
        OnValueChanged();
    }
}

/// <summary>A toggle that shows its state by the picture and tint of the sprite on its node.</summary>
public sealed class ksUIToggle : Toggle
{
    [Setting] public string p_on_sprite_name { get; set; } = "";

    [Setting] public string p_off_sprite_name { get; set; } = "";

    [Setting] public Color p_on_tint { get; set; } = Color.White;

    [Setting] public Color p_off_tint { get; set; } = Color.White;

    public void OnToggled()
    {
        if (Node.Get<Sprite>() is { } sprite)
            (sprite.SpriteName, sprite.Color) = Value ? (p_on_sprite_name, p_on_tint) : (p_off_sprite_name, p_off_tint);
    }

    protected override void OnAwake() => Changed += OnToggled;
}
