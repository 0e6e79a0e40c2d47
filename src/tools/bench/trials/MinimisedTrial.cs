using System.Diagnostics;

namespace Durvik.Tools;

/// <summary>The processor time of the game and its server together, while the battles go on out of sight.</summary>
internal sealed class MinimisedTrial : Trial
{
    private const int SettlingSeconds = 10, Seconds = 15;

    private static readonly Budget s_share = new("minimised", 5, "% of a core");

    public override Budget[] Budgets => [s_share];

    public override Figure[] Measure()
    {
        using var game = StartBattle(RealTime);
        using var server = Process.GetProcessById(game.Server!.ProcessId);
        TimeSpan Used() => Environment.CpuUsage.TotalTime + server.TotalProcessorTime;

        Window.IsPutAway = true;
        game.Script.Pass(SettlingSeconds);
        var before = Used();
        var passed = Milliseconds(() => game.Script.Pass(Seconds));
        return [s_share.Measured(100 * (Used() - before).TotalMilliseconds / passed, "game and server")];
    }
}
