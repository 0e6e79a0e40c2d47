namespace Durvik.Engine;

/// <summary>
/// Ties edges of an area to the same edges of the area around it, at these distances. Two opposite edges stretch it; an axis with no
/// edge is left alone. Written <c>fill</c>, <c>screen</c>, one distance for all four, or <c>{ left: 20, right: 20, top: 0 }</c>.
/// </summary>
/// <param name="ToScreen">Measures from the screen's edges, whatever lies between.</param>
public sealed record Dock(float? Left = null, float? Top = null, float? Right = null, float? Bottom = null, bool ToScreen = false) : IYamlValue<Dock>
{
    public static readonly Dock Fill = new(0, 0, 0, 0);

    public static Dock Read(Yaml yaml)
    {
        if (yaml.Text is "fill" or "screen")
            return Fill with { ToScreen = yaml.Text == "screen" };
        if (yaml.Text is not null && yaml.As<float>() is var all)
            return new Dock(all, all, all, all);

        yaml.Allow("left", "top", "right", "bottom", "x", "y");
        float? Edge(string side, string axis) => (yaml[side] ?? yaml[axis])?.As<float>();
        return new Dock(Edge("left", "x"), Edge("top", "y"), Edge("right", "x"), Edge("bottom", "y"));
    }

    internal Vector2 Stretch(Vector2 size, Rect around) => new(
        MathF.Max(0, around.Width - Left - Right ?? size.X),
        MathF.Max(0, around.Height - Top - Bottom ?? size.Y));

    /// <summary>Where a node must stand for <paramref name="own"/>, in its space, to lie at the tied edges.</summary>
    internal Vector2 Place(Vector2 position, Rect own, Rect around) => new(
        around.X + Left - own.X ?? around.Max.X - Right - own.Max.X ?? position.X,
        around.Max.Y - Top - own.Max.Y ?? around.Y + Bottom - own.Y ?? position.Y);
}
