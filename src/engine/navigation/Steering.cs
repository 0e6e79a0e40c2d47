namespace Durvik.Engine;

/// <summary>Moves all agents once a frame: each walks, overlapping ones are eased apart, and all are kept out of obstacles and on the ground.</summary>
internal static class Steering
{
    public const float Slack = 1e-4f;

    /// <summary>How far before another agent a walker starts to go round it.</summary>
    private const float Foresight = 0.6f;

    /// <summary>Units a second. An overlap is undone no faster, so that nobody is seen to jump.</summary>
    private const float PushSpeed = 4;

    static Steering() => World.Attach(Phase.Motion, Step);

    public static List<NavAgent> Agents { get; } = [];

    public static List<NavObstacle> Obstacles { get; } = [];

    /// <summary>The direction to the goal, bent round the nearest agent in the way. One that stands on the goal is not in the way.</summary>
    public static Vector3 Sidestep(NavAgent walker, Vector3 toGoal)
    {
        var direction = toGoal.Normalized;
        var right = Vector3.Cross(Vector3.Up, direction);
        var (strongest, side) = (0f, 0f);
        foreach (var other in Agents)
        {
            var offset = (other.Place - walker.Place).Flat;
            var room = walker.Radius + other.Radius;
            var (ahead, aside) = (Vector3.Dot(offset, direction), Vector3.Dot(offset, right));
            if (ahead <= 0 || MathF.Abs(aside) >= room || Vector3.Distance(offset, toGoal) < room || ahead > toGoal.Length())
                continue;
            var urgency = Scalar.InverseLerp(room + Foresight, room, offset.Length()) * MathF.Sqrt(1 - MathF.Abs(aside) / room);
            if (urgency > strongest)
                (strongest, side) = (urgency, aside > 0 ? -1 : 1);
        }
        return Vector3.Lerp(direction, right * side, strongest).Normalized;
    }

    private static void Step()
    {
        var seconds = Clock.Delta;
        foreach (var agent in Agents)
            agent.Place = agent.Node.Position;
        foreach (var agent in Agents)
            agent.Walk(seconds);
        for (var i = 0; i < Agents.Count; i++)
        {
            for (var j = 0; j < i; j++)
                Separate(Agents[i], Agents[j], seconds);
        }
        foreach (var agent in Agents)
        {
            foreach (var obstacle in Obstacles)
                agent.Place += Vector3.MoveTowards(Vector3.Zero, obstacle.WayOut(agent.Place, agent.Radius), (agent.Speed + PushSpeed) * seconds);
            agent.Node.Position = NavGround.Project(agent.Place);
        }
    }

    private static void Separate(NavAgent a, NavAgent b, float seconds)
    {
        var apart = (a.Place - b.Place).Flat;
        var overlap = a.Radius + b.Radius - apart.Length();
        if (overlap <= Slack)
            return;
        var direction = apart.Normalized == Vector3.Zero ? Vector3.Right : apart.Normalized;
        var push = direction * MathF.Min(overlap, (PushSpeed + (a.Velocity - b.Velocity).Length()) * seconds);

        // The less important one gives way; among equals, a walker gives way to one that stands.
        var order = (a.AvoidancePriority, a.Velocity != Vector3.Zero).CompareTo((b.AvoidancePriority, b.Velocity != Vector3.Zero));
        var share = (Math.Sign(order) + 1) / 2f;
        a.Place += push * share;
        b.Place -= push * (1 - share);
    }
}
