namespace Durvik.Engine;

/// <summary>What agents stand on: the level of its node, or the top of a drum about the x axis through it. Without one they keep their height.</summary>
public sealed class NavGround : Component
{
    private static readonly List<NavGround> s_running = [];

    /// <summary>In world units; 0 for level ground.</summary>
    [Setting]
    public float DrumRadius { get; set; }

    /// <summary>The point on the ground straight above or below.</summary>
    public static Vector3 Project(Vector3 point)
    {
        if (s_running is not [.., var ground])
            return point;
        var axis = ground.Node.Position;
        var along = point.Z - axis.Z;
        return point with { Y = axis.Y + MathF.Sqrt(MathF.Max(0, ground.DrumRadius * ground.DrumRadius - along * along)) };
    }

    protected override void OnEnable() => s_running.Add(this);

    protected override void OnDisable() => s_running.Remove(this);
}
