namespace Durvik.Engine;

/// <summary>The way a partly filled sprite grows. The round ones start at twelve o'clock.</summary>
public enum FillDirection
{
    Right,
    Left,
    Up,
    Down,
    Clockwise,
    CounterClockwise,
}

/// <summary>Shows a picture by name. One with slice borders keeps its corners at any size.</summary>
public sealed partial class Sprite : Graphic
{
    [Setting] private string _sprite = "";

    /// <summary>See <see cref="Sprites"/>; the empty name shows nothing.</summary>
    public string SpriteName
    {
        get => _sprite;
        set
        {
            if (!Restyle(ref _sprite, value))
                return;
            if (IsRunning)
                Sprites.Get(value);
            if (GivenSize.X * GivenSize.Y == 0)
                NoteResize();
        }
    }

    public Art? Art => Sprites.Get(_sprite);

    /// <summary>How much of it shows, from 0 to 1. A sliced sprite gets shorter and keeps its ends; any other is cut off.</summary>
    [Setting]
    public float Fill { get; set => Restyle(ref field, Scalar.Clamp01(value)); } = 1;

    /// <summary>Where a straight fill begins, as for the thumb of a scroll bar.</summary>
    [Setting]
    public float FillStart { get; set => Restyle(ref field, Scalar.Clamp01(value)); }

    [Setting]
    public FillDirection FillDirection { get; set => Restyle(ref field, value); }

    [Setting]
    public bool FlipX { get; set => Restyle(ref field, value); }

    [Setting]
    public bool FlipY { get; set => Restyle(ref field, value); }

    /// <summary>Keeps the picture's proportions inside the rectangle instead of stretching it.</summary>
    [Setting]
    public bool Fit { get; set => Restyle(ref field, value); }

    public void TakeNaturalSize() => Size = Art?.Size ?? Size;

    protected override bool IsOpaque => Art is { IsOpaque: true } && !Fit && FillStart <= 0 && Fill >= 1;

    protected override Vector2 Measure(Vector2 given)
    {
        if (given.X * given.Y > 0 || Art is not { } art)
            return given;
        return art.Slice == default ? Proportional(given, art.Size) : new Vector2(given.X > 0 ? given.X : art.Size.X, given.Y > 0 ? given.Y : art.Size.Y);
    }

    protected override void OnEnable()
    {
        // Asked now, so that a missing picture is reported even where nothing is drawn.
        Sprites.Get(_sprite);
        base.OnEnable();
    }
}
