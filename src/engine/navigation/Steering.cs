namespace Durvik.Engine;

/// <summary>Moves all agents once a frame: each walks, overlapping ones are eased apart, and all are kept out of obstacles and on the ground.</summary>
internal static class Steering
{
    public const float Slack = 1e-4f;

    /// <summary>How far before another agent a walker starts to go round it.</summary>
    private const float Foresight = 0.6f;

    private const float Graze = 0.02f;
    private const int MostTurns = 3;

    /// <summary>Units a second. An overlap is undone no faster, so that nobody is seen to jump.</summary>
    private const float PushSpeed = 4;

    static Steering() => World.Attach(Phase.Motion, Step);

    public static List<NavAgent> Agents { get; } = [];

    public static List<NavObstacle> Obstacles { get; } = [];

    /// <summary>
    /// The direction to the goal, turned until it clears the agents close ahead. A walker keeps to the side it first chose, or it
    /// would dither in the gap between two of them. One that stands on the goal is not in the way.
    /// </summary>
    public static Vector3 Sidestep(NavAgent walker, Vector3 toGoal)
    {
        var direction = toGoal.Normalized;
        var turns = 0;
        for (; turns < MostTurns && FindBlocker(walker, direction, toGoal) is { } other; turns++)
        {
            var offset = (other.Place - walker.Place).Flat;
            if (walker.Side == 0)
                walker.Side = Vector3.Cross(direction, offset).Y > 0 ? -1 : 1;
            var clearance = MathF.Asin(MathF.Min(1, (walker.Radius + other.Radius) / offset.Length()));
            direction = Quaternion.CreateFromAxisAngle(Vector3.Up, clearance * walker.Side) * offset.Normalized;
        }
        if (turns == 0)
            walker.Side = 0;
        return direction;
    }

    private static NavAgent? FindBlocker(NavAgent walker, Vector3 direction, Vector3 toGoal)
    {
        foreach (var other in Agents)
        {
            var offset = (other.Place - walker.Place).Flat;
            var room = walker.Radius + other.Radius;
            var isAhead = Vector3.Dot(offset, direction) > Graze && MathF.Abs(Vector3.Cross(direction, offset).Y) < room - Graze;
            var isNear = offset.Length() < MathF.Min(room + Foresight, toGoal.Length());

            // Nobody overtakes one that walks the same way.
            var isLeaving = Vector3.Dot(other.Velocity, direction) > walker.Speed / 2;
            if (isAhead && isNear && !isLeaving && Vector3.Distance(offset, toGoal) >= room)
                return other;
        }
        return null;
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
