/*
 * Starts a battle, measures its frames once and turns that one result into two figures: frame time
 * against the floor, and the draw calls of the busiest frame.
 */
namespace Durvik.Tools;

/// <summary>The main screen while all ten fighters stand.</summary>
internal sealed class FrameTrial : Trial
{
    private static readonly Budget s_time = new("frame-time", 4, "x floor");
    private static readonly Budget s_calls = new("draw-calls", 100, "calls");

    public override Budget[] Budgets => [s_time, s_calls];

    public override Figure[] Measure()
    {
        using var game = StartBattle(Stepped);
        var frames = FramesAgainstFloor(game, () => AwaitFullField(game));
        return [frames.Against(s_time), s_calls.Measured(frames.Calls, $"the busiest frame; {frames.Triangles} triangles")];
    }
}
