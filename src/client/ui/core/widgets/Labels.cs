namespace Durvik.Client;

/// <summary>Remembers the colour that the label on its node had before it was greyed.</summary>
public sealed class ksLabelColor : Component
{
    [Setting] private Color? _color;

    public static Color Of(Label label) => label.Node.GetOrAdd<ksLabelColor>().GetColor();

    public void SetColor() => _color ??= Node.Get<Label>()?.Color ?? Color.White;

    // A hidden label has not woken yet.
    public Color GetColor()
    {
        SetColor();
        return _color!.Value;
    }

    protected override void OnAwake() => SetColor();
}

/// <summary>Gives a label its text anew each time it is shown.</summary>
public sealed class ksUILabelInitializer : Component
{
    [Setting] public Label? _label;
    [Setting] public bool _is_gt;
    [Setting] public string _text = "";

    protected override void OnAwake() => _label ??= Node.Get<Label>();

    protected override void OnEnable() => _label?.Text = _is_gt ? ksGameText.GetText(_text) : _text;
}
