/*
 * Steps a world of navigation agents and checks where they end up. The stage field is set up anew
 * for each test, before AgentAt adds agents on the plane y = 0. Agents with no destination serve
 * as obstacles or as a crowd.
 */
namespace Durvik.Engine.Tests;

public sealed class SteeringTests
{
    private readonly Stage _stage = new(isDrawing: false);

    [Fact]
    public void AWalkerFacesItsWayFollowsTheDrumAndStopsShort()
    {
        Stage.Make("{ position: [0, -10, 0], NavGround: { drumRadius: 10 } }");
        var walker = AgentAt(0, 0);
        (walker.Speed, walker.StoppingDistance, walker.Destination) = (2, 1, new Vector3(0, 0, -7));
        _stage.Run(1);
        // One second at speed 2 leaves 5 of the 7 units.
        Assert.Equal(5, walker.RemainingDistance, 0.01f);
        _stage.Run(3);
        // Stopping 1 short of -7 gives z = -6, where the drum's surface is at sqrt(100 - 36) - 10
        // = -2.
        Stage.Near(new(0, -2, -6), walker.Node.Position);
        Stage.Near(Vector3.Back, walker.Node.Forward);
    }

    [Fact]
    public void AWalkerGoesRoundALineThatStandsFast()
    {
        NavAgent[] line = [AgentAt(-1, 3), AgentAt(0, 3), AgentAt(1, 3)];
        var walker = AgentAt(0, 0);
        walker.Destination = new Vector3(0, 0, 6);
        _stage.Run(5);
        Assert.Equal(0, walker.RemainingDistance, 0.01f);
        Stage.Near(new(0, 0, 3), line[1].Node.Position);
    }

    [Fact]
    public void ACrowdSpreadsOutButMovesNeitherABossNorAnAgentThatIsOff()
    {
        NavAgent[] crowd = [AgentAt(0, 0), AgentAt(0, 0), AgentAt(0.1f, 0.2f), AgentAt(0, 0.1f)];
        // The first agent keeps its place against neighbours of default priority, so the others
        // have to make all the room.
        crowd[0].AvoidancePriority = 40;
        var off = AgentAt(0, 0);
        off.Enabled = false;
        _stage.Run(2);
        Assert.Equal((Vector3.Zero, Vector3.Zero), (crowd[0].Node.Position, off.Node.Position));
        Assert.All(from a in crowd from b in crowd where a != b select Vector3.Distance(a.Node.Position, b.Node.Position), gap => Assert.True(gap > 0.98f));
    }

    [Fact]
    public void AnObstacleHoldsOnlyWhileItIsOn()
    {
        var wall = Stage.Make("{ position: [0, 0, 3], NavObstacle: { size: [20, 1, 1] } }").Get<NavObstacle>()!;
        var walker = AgentAt(0, 0);
        walker.Destination = new Vector3(0, 0, 6);
        _stage.Run(3);
        // The wall's near face is at z = 2.5 and the agent halts half a unit before it; at 20
        // wide, the wall leaves no short way round.
        Stage.Near(new(0, 0, 2), walker.Node.Position);
        wall.Enabled = false;
        _stage.Run(2);
        // The destination outlasts the blockage, so the walker goes on without being told again.
        Stage.Near(new(0, 0, 6), walker.Node.Position);
    }

    private static NavAgent AgentAt(float x, float z) => new Node { Position = new Vector3(x, 0, z) }.Add<NavAgent>();
}
