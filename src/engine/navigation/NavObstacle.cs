namespace Durvik.Engine;

/// <summary>A box that agents keep out of while it is running. Its height does not matter.</summary>
public sealed class NavObstacle : Component
{
    [Setting]
    public Vector3 Center { get; set; }

    [Setting]
    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>The shortest way out for a circle; zero when it is outside.</summary>
    internal Vector3 WayOut(Vector3 position, float radius)
    {
        var rotation = Node.Rotation;
        var offset = Quaternion.Inverse(rotation) * (position - Node.ToWorld(Center)).Flat;
        var depth = Vector3.Abs(Size * Node.WorldScale) / 2 + new Vector3(radius) - Vector3.Abs(offset);
        if (depth.X <= 0 || depth.Z <= 0)
            return Vector3.Zero;
        var way = depth.X < depth.Z ? Vector3.Right * MathF.CopySign(depth.X, offset.X) : Vector3.Forward * MathF.CopySign(depth.Z, offset.Z);
        return (rotation * way).Flat;
    }

    protected override void OnEnable() => Steering.Obstacles.Add(this);

    protected override void OnDisable() => Steering.Obstacles.Remove(this);
}
