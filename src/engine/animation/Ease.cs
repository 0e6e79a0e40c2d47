namespace Durvik.Engine;

/// <summary>How a value travels to where it is going.</summary>
public enum Ease
{
    Linear,

    /// <summary>Gathers speed: a strike, a fall.</summary>
    In,

    /// <summary>Comes to rest: a wind-up, a slide.</summary>
    Out,
    Smooth,

    /// <summary>Overshoots a little and returns: a popup.</summary>
    Back,
    Bounce,
    Elastic,

    /// <summary>Holds the old value, then jumps.</summary>
    Step,
}

public static class Easing
{
    /// <summary>The share of the way done at time <paramref name="t"/>, which is held between 0 and 1.</summary>
    public static float At(this Ease ease, float t)
    {
        if (t >= 1)
            return 1;
        t = Scalar.Clamp01(t);
        var left = 1 - t;
        return ease switch
        {
            Ease.In => t * t,
            Ease.Out => 1 - left * left,
            Ease.Smooth => t * t * (3 - 2 * t),
            Ease.Back => 1 - left * left * (2.7f * left - 1.7f),
            Ease.Bounce => 1 - left * left * MathF.Abs(MathF.Cos(t * t * 3.5f * MathF.PI)),
            Ease.Elastic => 1 - left * left * left * MathF.Cos(t * 5 * MathF.PI),
            Ease.Step => 0,
            _ => t,
        };
    }
}
