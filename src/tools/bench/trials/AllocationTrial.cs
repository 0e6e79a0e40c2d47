namespace Durvik.Tools;

/// <summary>
/// A minute of battles in the window, on all threads and with their requests, once the pools have filled. Under the figure go the
/// types that the runtime sampled over that minute, so that what allocates is named in the run that finds it.
/// </summary>
internal sealed class AllocationTrial : Trial
{
    private const int SettlingSeconds = 120, DrawnSettlingSeconds = 10, Seconds = 60, NamedTypes = 8;

    private static readonly Budget s_bytes = new("allocation", 2048, "bytes a frame");

    public override Budget[] Budgets => [s_bytes];

    public override Figure[] Measure()
    {
        using var game = StartBattle(Stepped);
        Window.IsPutAway = true;
        game.Script.Pass(SettlingSeconds);
        Window.IsPutAway = false;
        using var samples = new AllocationSamples();
        game.Script.Pass(DrawnSettlingSeconds);

        samples.Restart();
        var (before, ownBefore) = (GC.GetTotalAllocatedBytes(precise: true), samples.OwnBytes);
        game.Script.Pass(Seconds);
        var (after, ownAfter) = (GC.GetTotalAllocatedBytes(precise: true), samples.OwnBytes);
        const int Frames = Seconds * FramesPerSecond;
        var types = samples.Largest(NamedTypes).Select(type => $"\n    {type.Bytes / Frames,8} {type.Type}");
        return [s_bytes.Measured((after - before - (ownAfter - ownBefore)) / Frames, $"sampled types, bytes a frame:{string.Concat(types)}")];
    }
}
