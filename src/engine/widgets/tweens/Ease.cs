namespace Durvik.Engine;

public enum Ease
{
    Linear,
    In,
    Out,
    InOut,

    /// <summary>Overshoots and settles, as a popup does.</summary>
    Back,
    Bounce,
}

public static class Easing
{
    private const float Overshoot = 1.7f;

    /// <summary>How far a move has come when that share of its time has passed.</summary>
    public static float At(this Ease ease, float t) => ease switch
    {
        Ease.In => t * t,
        Ease.Out => 1 - (1 - t) * (1 - t),
        Ease.InOut => t * t * (3 - 2 * t),
        Ease.Back => 1 + (t - 1) * (t - 1) * ((Overshoot + 1) * (t - 1) + Overshoot),
        Ease.Bounce => 1 - MathF.Abs(float.CosPi(2.5f * t * t)) * (1 - t) * (1 - t),
        _ => t,
    };
}
