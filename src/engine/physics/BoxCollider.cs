/*
 * Clips a ray against the box's three pairs of faces, keeping the latest entry and the earliest
 * exit; the face of that entry gives the normal.
 */
namespace Durvik.Engine;

/// <summary>A box. It may be flat, as a widget's is.</summary>
public sealed class BoxCollider : Collider
{
    [Setting]
    public Vector3 Center { get; set; }

    [Setting]
    public Vector3 Size { get; set; } = Vector3.One;

    public override Bounds LocalBounds => new(Center, Vector3.Abs(Size));

    protected override bool Intersect(Ray local, out float distance, out Vector3 normal)
    {
        var (min, max) = (LocalBounds.Min - local.Origin, LocalBounds.Max - local.Origin);
        var leave = float.PositiveInfinity;
        distance = float.NegativeInfinity;
        normal = Vector3.Zero;
        for (var axis = 0; axis < 3; axis++)
        {
            var step = local.Direction[axis];
            if (step == 0)
            {
                if (min[axis] > 0 || max[axis] < 0)
                    return false;
                continue;
            }
            // From z -5 along +z, a centred box 2 deep gives enter 4, leave 6 and normal -z.
            var enter = (step > 0 ? min : max)[axis] / step;
            leave = MathF.Min(leave, (step > 0 ? max : min)[axis] / step);
            if (enter > distance)
            {
                distance = enter;
                normal = Vector3.Zero.WithElement(axis, -MathF.Sign(step));
            }
        }
        // A negative distance means the ray starts inside or beyond the box; equality lets a flat
        // box be hit.
        return distance >= 0 && distance <= leave;
    }
}
