namespace Durvik.Engine;

/// <summary>Shows a value from 0 to 1 by filling a sprite, in that sprite's fill direction.</summary>
public class ProgressBar : Component
{
    [Setting] private float _value = 1;
    [Setting] private Sprite? _foreground;

    public float Value
    {
        get => _value;
        set
        {
            value = Scalar.Clamp01(Steps > 1 ? MathF.Round(value * (Steps - 1)) / (Steps - 1) : value);
            if (_value == value)
                return;
            _value = value;
            Redraw();
            Changed?.Invoke();
        }
    }

    /// <summary>Unless given, the sprite named "Fill" below the node, or else the node's own.</summary>
    public Sprite? Foreground
    {
        get => _foreground ??= (Node.Find("Fill") ?? Node).Get<Sprite>();
        set => _foreground = value;
    }

    /// <summary>Rides on the end of the fill.</summary>
    [Setting]
    public Node? Thumb { get; set; }

    /// <summary>The number of values it can take; 0 for any.</summary>
    [Setting]
    public int Steps { get; set; }

    public Action? Changed { get; set; }

    public virtual void Redraw()
    {
        if (Foreground is not { } fill)
            return;
        fill.Fill = _value;
        if (Thumb is not null && Track(fill) is var (from, to))
            Thumb.Position = fill.Node.ToWorld(new Vector3(Vector2.Lerp(from, to, _value), 0));
    }

    protected override void OnEnable() => Redraw();

    /// <summary>The two ends of the fill in the sprite's space.</summary>
    private protected static (Vector2 From, Vector2 To) Track(Sprite fill)
    {
        var (from, to) = fill.FillDirection switch
        {
            FillDirection.Left => (Pivot.Right, Pivot.Left),
            FillDirection.Up => (Pivot.Bottom, Pivot.Top),
            FillDirection.Down => (Pivot.Top, Pivot.Bottom),
            _ => (Pivot.Left, Pivot.Right),
        };
        return (fill.LocalRect.PointAt(from), fill.LocalRect.PointAt(to));
    }
}
