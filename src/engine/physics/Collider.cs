namespace Durvik.Engine;

/// <summary>A volume that rays and touches can hit. It counts only while it is running; nothing ever bounces off it.</summary>
public abstract class Collider : Component
{
    /// <summary>Its place in <see cref="Physics.Colliders"/>.</summary>
    internal int Slot { get; set; }

    /// <summary>The box around it, in its node's space.</summary>
    public abstract Bounds LocalBounds { get; }

    /// <summary>The box around it, in the world.</summary>
    public Bounds Bounds => LocalBounds.Transformed(Node.LocalToWorld);

    /// <summary>Where a ray from outside first meets it. The ray's direction has length 1.</summary>
    public bool Raycast(Ray ray, out RayHit hit, float maxDistance = float.PositiveInfinity)
    {
        hit = default;
        if (!Matrix4x4.Invert(Node.LocalToWorld, out var toLocal))
            return false;

        // The local direction keeps its stretch, so that distances along it stay world distances.
        var local = new Ray(Vector3.Transform(ray.Origin, toLocal), Vector3.TransformNormal(ray.Direction, toLocal));
        if (!Intersect(local, out var distance, out var normal) || distance > maxDistance)
            return false;
        hit = new RayHit(this, ray.PointAt(distance), Vector3.TransformNormal(normal, Matrix4x4.Transpose(toLocal)).Normalized, distance);
        return true;
    }

    public bool Overlaps(Vector3 center, float radius) => Vector3.Distance(Node.ToWorld(Nearest(Node.ToLocal(center))), center) <= radius;

    protected abstract bool Intersect(Ray local, out float distance, out Vector3 normal);

    /// <summary>The point of the volume nearest to a point, both in the node's space.</summary>
    protected virtual Vector3 Nearest(Vector3 local) => Vector3.Max(LocalBounds.Min, Vector3.Min(local, LocalBounds.Max));

    protected override void OnEnable() => Physics.Add(this);

    protected override void OnDisable() => Physics.Remove(this);
}

public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);
