namespace Durvik.Client;

/// <summary>What shadows and decals lie on: the colliders of one layer.</summary>
public static class Ground
{
    public const int Layer = 8;

    public static LayerMask Layers { get; } = LayerMask.Of(Layer);

    public static Vector3? Hit(Ray ray) => Physics.Raycast(ray, out var hit, layers: Layers) ? hit.Point : null;
}
