namespace Durvik.Engine;

/// <summary>Queries over the running colliders. Without a choice of layers they look at all.</summary>
public static class Physics
{
    private static readonly List<Collider> s_colliders = [];

    /// <summary>In no particular order.</summary>
    public static IReadOnlyList<Collider> Colliders => s_colliders;

    /// <summary>The nearest hit along the ray.</summary>
    public static bool Raycast(Ray ray, out RayHit hit, float maxDistance = float.PositiveInfinity, LayerMask? layers = null)
    {
        hit = default;
        ray = ray with { Direction = ray.Direction.Normalized };
        foreach (var collider in s_colliders)
        {
            if (IsIn(collider, layers) && collider.Raycast(ray, out var nearer, maxDistance))
                (hit, maxDistance) = (nearer, nearer.Distance);
        }
        return hit.Collider is not null;
    }

    public static List<Collider> OverlapSphere(Vector3 center, float radius, LayerMask? layers = null) =>
        s_colliders.FindAll(collider => IsIn(collider, layers) && collider.Overlaps(center, radius));

    internal static void Add(Collider collider)
    {
        collider.Slot = s_colliders.Count;
        s_colliders.Add(collider);
    }

    // Screens switch hundreds of colliders at once, so the last one fills the gap.
    internal static void Remove(Collider collider)
    {
        var last = s_colliders[collider.Slot] = s_colliders[^1];
        last.Slot = collider.Slot;
        s_colliders.RemoveAt(s_colliders.Count - 1);
    }

    private static bool IsIn(Collider collider, LayerMask? layers) => layers?.Contains(collider.Node.Layer) ?? true;
}
