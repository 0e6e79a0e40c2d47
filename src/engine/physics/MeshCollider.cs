namespace Durvik.Engine;

/// <summary>The triangles of a mesh, hit from either side. Overlaps are judged by the box around them.</summary>
public sealed class MeshCollider : Collider
{
    /// <summary>The mesh that its node draws, unless it is given another.</summary>
    [Setting]
    public Mesh? Mesh { get => field ?? Node.Get<MeshRenderer>()?.Mesh; set; }

    public override Bounds LocalBounds => Mesh?.Bounds ?? default;

    protected override bool Intersect(Ray local, out float distance, out Vector3 normal)
    {
        distance = float.PositiveInfinity;
        normal = Vector3.Zero;
        if (Mesh is not { Positions: var points, Triangles: var corners })
            return false;

        for (var i = 0; i + 2 < corners.Length; i += 3)
        {
            var (a, b, c) = (points[corners[i]], points[corners[i + 1]], points[corners[i + 2]]);
            var face = Vector3.Cross(b - a, c - a);
            var slope = Vector3.Dot(face, local.Direction);
            var along = Vector3.Dot(face, a - local.Origin) / slope;
            if (!(along >= 0 && along < distance))
                continue;

            var point = local.PointAt(along);
            bool IsWithin(Vector3 from, Vector3 to) => Vector3.Dot(Vector3.Cross(to - from, point - from), face) >= 0;
            if (IsWithin(a, b) && IsWithin(b, c) && IsWithin(c, a))
                (distance, normal) = (along, slope < 0 ? face : -face);
        }
        return float.IsFinite(distance);
    }
}
