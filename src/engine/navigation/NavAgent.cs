namespace Durvik.Engine;

/// <summary>Walks its node straight to a destination, round other agents and along obstacles. Switched off, it is neither moved nor in the way.</summary>
public sealed class NavAgent : Component
{
    [Setting]
    public float Radius { get; set; } = 0.5f;

    [Setting]
    public float Speed { get; set; } = 3.5f;

    [Setting]
    public float Acceleration { get; set; } = 1000;

    /// <summary>Degrees a second.</summary>
    [Setting]
    public float AngularSpeed { get; set; } = 1000;

    [Setting]
    public float StoppingDistance { get; set; }

    /// <summary>An agent is never pushed by one with a higher number.</summary>
    [Setting]
    public int AvoidancePriority { get; set; } = 50;

    /// <summary>Whether it turns to face the way it walks.</summary>
    [Setting]
    public bool UpdateRotation { get; set; } = true;

    public Vector3? Destination { get; set; }

    /// <summary>Along the ground; 0 without a destination.</summary>
    public float RemainingDistance => Destination is { } goal ? (goal - Node.Position).Flat.Length() : 0;

    public Vector3 Velocity { get; private set; }

    /// <summary>Where it will stand when this frame's steering is done.</summary>
    internal Vector3 Place { get; set; }

    /// <summary>1 while it goes round others to the right, -1 to the left, 0 while its way is clear.</summary>
    internal int Side { get; set; }

    /// <summary>Stops where it is and forgets its destination.</summary>
    public void ResetPath() => (Destination, Velocity, Side) = (null, Vector3.Zero, 0);

    /// <summary>Puts it on the ground there at once.</summary>
    public void Warp(Vector3 position)
    {
        ResetPath();
        Node.Position = NavGround.Project(position);
    }

    internal void Walk(float seconds)
    {
        var toGoal = ((Destination ?? Place) - Place).Flat;
        var ahead = toGoal.Length() - StoppingDistance;
        if (ahead <= Steering.Slack)
        {
            Velocity = Vector3.Zero;
            return;
        }

        var heading = Steering.Sidestep(this, toGoal);
        Velocity = Vector3.MoveTowards(Velocity, heading * Speed, Acceleration * seconds);
        Place = Vector3.MoveTowards(Place, Place + Velocity * seconds, ahead);
        if (!UpdateRotation)
            return;
        var facing = Yaw(Node.Forward);
        var turn = Scalar.MoveTowards(0, Scalar.DeltaAngle(facing, Yaw(heading)), AngularSpeed * seconds);
        Node.Rotation = Quaternion.Euler(0, facing + turn, 0);
    }

    protected override void OnEnable() => Steering.Agents.Add(this);

    protected override void OnDisable()
    {
        Steering.Agents.Remove(this);
        ResetPath();
    }

    private static float Yaw(Vector3 direction) => MathF.Atan2(direction.X, direction.Z) * Scalar.RadiansToDegrees;
}
