namespace Durvik.Engine;

/// <summary>Linear fog between two distances from the camera.</summary>
public readonly record struct Fog(Color Color, float Start, float End);

/// <summary>Light from above, around and below. Channels of 0.7 and more leave a model as it is painted; less darkens it.</summary>
public readonly record struct Ambient(Color Sky, Color Equator, Color Ground, float Intensity = 1)
{
    public static readonly Ambient Neutral = Flat(new Color(0.7f, 0.7f, 0.7f));

    public static Ambient Flat(Color light) => new(light, light, light);
}

/// <summary>The scene's air and light.</summary>
public static class Lighting
{
    static Lighting() => World.Starting += () => (Fog, Ambient) = (null, Ambient.Neutral);

    public static Fog? Fog { get; set; }

    public static Ambient Ambient { get; set; } = Ambient.Neutral;
}
