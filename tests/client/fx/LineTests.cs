/*
 * Checks trails that follow a moving tip and a rope stretched between two nodes. The tests move
 * nodes, run frames and read back the trail's points or the rope's transform; StartTrail supplies
 * a trail that is already emitting.
 */
namespace Durvik.Client.Tests;

public sealed class LineTests : FxWorld
{
    /// <summary>
    /// The squared jump is held against minDistance: 0.4 gives 0.16 and adds nothing, 0.5 gives
    /// 0.25 and passes 0.2. Smoothing fills the gap with points, yet a jump of 10,000 adds no more
    /// than 255.
    /// </summary>
    [Theory]
    [InlineData("minDistance: 0.2", 0.4f, 0)]
    [InlineData("minDistance: 0.2", 0.5f, 1)]
    [InlineData("minDistance: 0.2, useSmooth: true", 1, 24)]
    [InlineData("minDistance: 0.2, useSmooth: true", 10_000, 255)]
    [InlineData("minDistance: 0, useSmooth: true", 1, 1)]
    public void ATrailAddsPointsByTheSquareOfTheWay(string settings, float jump, int added)
    {
        var (trail, tip) = StartTrail(settings, life: 9);
        tip.Position = Vector3.Left;
        Host.RunFrame();
        tip.Position += Vector3.Left * jump;
        Host.RunFrame();
        // Whole-number division leaves slack only for 255, which may fall short by 2; the smaller
        // counts must match exactly.
        Assert.InRange(trail.Points.Count - 2, added - added / 100, added);
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(0)]
    public void AStoppedTrailRunsOut(float life)
    {
        var (trail, tip) = StartTrail("", life);
        trail.EmitTrail(false, 0);
        // Emission has stopped, so this move must add no point. The one left outlasts nine tenths
        // of its life and is gone 0.1 seconds later.
        tip.Position = Vector3.One;
        Host.Run(life * 0.9f);
        Assert.Single(trail.Points);
        Host.Run(0.1f);
        Assert.Empty(trail.Points);
    }

    [Theory]
    [InlineData(5, 0.5)]
    [InlineData(2.5f, 0)]
    public void ARopeSpansItsEndsAndOnlyALongOneSwings(float length, double damping)
    {
        var root = Make("children: [{ name: A }, { name: B }, { name: Rope, scale: [0.1, 1, 2], ksLine_Rope: { pointA: A, pointB: B } }]");
        var rope = root.Require<ksLine_Rope>("Rope");
        Host.RunFrame();
        root.Require("B").Position = Vector3.Right * length;
        Host.Run(0.69f);
        // The rope sits halfway between its ends, and its own z scale of 2 is multiplied by the
        // distance, giving 10 for a length of 5.
        Assert.Equal((Vector3.Right * length / 2, new Vector3(0.1f, 1, 2 * length)), (rope.Node.Position, rope.Node.LocalScale));
        Assert.Equal(1, rope.Node.Forward.X, 0.001);
        Assert.Equal(damping, rope._damping, 0.02);
    }

    private static (ksTrail Trail, Node Tip) StartTrail(string settings, float life)
    {
        var (trail, tip) = (Make($"ksTrail: {{ {settings} }}").Get<ksTrail>()!, new Node());
        trail.SetTrail(0, tip, new Node());
        trail.EmitTrail(true, life);
        return (trail, tip);
    }
}
