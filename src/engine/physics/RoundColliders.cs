/*
 * Treats spheres and capsules as one shape, a radius around an upright line that shrinks to a
 * point for the sphere. A ray is tried against the round side and the balls at both ends, each
 * solved by Entry.
 */
namespace Durvik.Engine;

/// <summary>Everything within a radius of an upright line.</summary>
public abstract class RoundCollider : Collider
{
    [Setting]
    public Vector3 Center { get; set; }

    [Setting]
    public float Radius { get; set; } = 0.5f;

    public override Bounds LocalBounds => new(Center, new Vector3(Radius, Radius + HalfLine, Radius) * 2);

    protected abstract float HalfLine { get; }

    protected override Vector3 Nearest(Vector3 local) => Vector3.MoveTowards(OnLine(local), local, Radius);

    protected override bool Intersect(Ray local, out float distance, out Vector3 normal)
    {
        var origin = local.Origin - Center;
        var cap = Vector3.Up * HalfLine;
        var side = Entry(origin.Flat, local.Direction.Flat);
        distance = MathF.Min(Entry(origin - cap, local.Direction), Entry(origin + cap, local.Direction));
        // The side counts only where it is met between the line's ends; an infinite side fails
        // this test and leaves the nearer ball.
        if (MathF.Abs(origin.Y + local.Direction.Y * side) <= HalfLine)
            distance = side;

        var point = local.PointAt(distance);
        normal = point - OnLine(point);
        // A ray that starts within the radius is no hit.
        return float.IsFinite(distance) && Vector3.Distance(local.Origin, OnLine(local.Origin)) >= Radius;
    }

    private Vector3 OnLine(Vector3 point) => Center + Vector3.Up * Math.Clamp(point.Y - Center.Y, -HalfLine, HalfLine);

    /// <summary>How far along a ray it enters the ball about the origin; infinite when it never does.</summary>
    private float Entry(Vector3 origin, Vector3 direction)
    {
        var (a, b) = (direction.LengthSquared(), Vector3.Dot(origin, direction));
        var entry = (-b - MathF.Sqrt(b * b - a * (origin.LengthSquared() - Radius * Radius))) / a;
        // A miss roots a negative number, and an upright ray against the side divides 0 by 0; both
        // give NaN, which fails this comparison.
        return entry >= 0 ? entry : float.PositiveInfinity;
    }
}

public sealed class SphereCollider : RoundCollider
{
    protected override float HalfLine => 0;
}

public sealed class CapsuleCollider : RoundCollider
{
    /// <summary>From tip to tip.</summary>
    [Setting]
    public float Height { get; set; } = 2;

    /// <summary>
    /// Height 2 and radius 0.5 give 0.5; a height under twice the radius gives a ball.
    /// </summary>
    protected override float HalfLine => MathF.Max(0, Height / 2 - Radius);
}
