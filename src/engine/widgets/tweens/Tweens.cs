/*
 * Blends one property of a node, or of a component on it, between From and To by the progress the
 * base class hands to Apply. Switching a tween on applies its current progress at once, so a
 * position tween with untouched defaults moves its node to the origin.
 */
namespace Durvik.Engine;

public abstract class Tween<T>(T from, T to) : Tween
{
    [Setting]
    public T From { get; set; } = from;

    [Setting]
    public T To { get; set; } = to;
}

public sealed class TweenPosition() : Tween<Vector3>(Vector3.Zero, Vector3.Zero)
{
    protected override void Apply(float progress) => Node.LocalPosition = Vector3.Lerp(From, To, progress);
}

public sealed class TweenScale() : Tween<Vector2>(Vector2.One, Vector2.One)
{
    // Depth follows the height, so that an effect on the node is not flattened.
    protected override void Apply(float progress)
    {
        var scale = Vector2.Lerp(From, To, progress);
        Node.LocalScale = new Vector3(scale, scale.Y);
    }
}

/// <summary>Turns about z, in degrees against the clock.</summary>
public sealed class TweenRotation() : Tween<float>(0, 0)
{
    [Setting]
    public Vector3 Axis { get; set; } = Vector3.UnitZ;

    /// <summary>
    /// The axis is not normalised, so its length scales the angle: (0, 0, 2) at 90 degrees gives
    /// 180.
    /// </summary>
    protected override void Apply(float progress) => Node.LocalRotation = Quaternion.Euler(Axis * float.Lerp(From, To, progress));
}

/// <summary>Fades the node with everything below it.</summary>
public sealed class TweenAlpha() : Tween<float>(1, 1)
{
    /// <summary>
    /// Clamped because Ease.Back overshoots: from 0 to 1 it gives about 1.09 at half time.
    /// </summary>
    protected override void Apply(float progress) => (Node.Get<Area>() ?? Node.Add<Panel>()).Opacity = Scalar.Clamp01(float.Lerp(From, To, progress));
}

public sealed class TweenColor() : Tween<Color>(Color.White, Color.White)
{
    /// <summary>
    /// Without a widget nothing is coloured, but the tween still plays to its end.
    /// </summary>
    protected override void Apply(float progress) => Node.Get<Widget>()?.Color = Color.Lerp(From, To, progress);
}

public sealed class TweenSize() : Tween<Vector2>(Vector2.One, Vector2.One)
{
    protected override void Apply(float progress) => Node.Get<Area>()?.Size = Vector2.Lerp(From, To, progress);
}
