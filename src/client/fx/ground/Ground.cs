namespace Durvik.Client;

/// <summary>What shadows and decals lie on: the colliders of one layer.</summary>
public static class Ground
{
    public const int Layer = 8;

    public static LayerMask Layers { get; } = LayerMask.Of(Layer);

    public static RayHit? Hit(Ray ray) => Physics.Raycast(ray, out var hit, layers: Layers) ? hit : null;

    /// <summary>The shortest turn that makes something level lie on a slope.</summary>
    public static Quaternion Tilt(Vector3 normal) =>
        Vector3.Cross(Vector3.Up, normal).Normalized is var axis && axis != Vector3.Zero ? Quaternion.AngleAxis(Vector3.Angle(Vector3.Up, normal), axis) : Quaternion.Identity;
}
