namespace Durvik.Tools;

/// <summary>The main screen while all ten fighters stand. Frames and floors take turns, so that a busy machine slows both alike.</summary>
internal sealed class FrameTrial : Trial
{
    private const int Frames = 500;

    private static readonly Budget s_time = new("frame-time", 4, "x floor");
    private static readonly Budget s_calls = new("draw-calls", 100, "calls");

    public override Budget[] Budgets => [s_time, s_calls];

    public override Figure[] Measure()
    {
        using var game = StartBattle(Stepped);
        var floor = new Floor();
        List<double> frames = [], floors = [];
        var (calls, triangles) = (0, 0);
        while (frames.Count < Frames)
        {
            AwaitFullField(game);
            frames.Add(Milliseconds(game.Script.Frame));
            (calls, triangles) = (Math.Max(calls, Window.LastFrame.DrawCalls), Math.Max(triangles, Window.LastFrame.Triangles));
            floors.Add(Milliseconds(() => floor.Show(Window)));
        }
        var (frame, least) = (Median(frames), Median(floors));
        return [s_time.Measured(frame / least, $"{frame:F1} ms, floor {least:F1} ms"), s_calls.Measured(calls, $"the busiest frame; {triangles} triangles")];
    }
}
