namespace Durvik.Tools;

/// <summary>A minute of battles in the window, on all threads and with their requests, once the pools have filled.</summary>
internal sealed class AllocationTrial : Trial
{
    private const int SettlingSeconds = 120, DrawnSettlingSeconds = 10, Seconds = 60;

    private static readonly Budget s_bytes = new("allocation", 2048, "bytes a frame");

    public override Budget[] Budgets => [s_bytes];

    public override Figure[] Measure()
    {
        using var game = StartBattle(Stepped);
        Window.IsPutAway = true;
        game.Script.Pass(SettlingSeconds);
        Window.IsPutAway = false;
        game.Script.Pass(DrawnSettlingSeconds);

        var before = GC.GetTotalAllocatedBytes(precise: true);
        game.Script.Pass(Seconds);
        return [s_bytes.Measured((GC.GetTotalAllocatedBytes(precise: true) - before) / (Seconds * FramesPerSecond))];
    }
}
