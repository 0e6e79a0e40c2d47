using System.Diagnostics;

namespace Durvik.Tools;

/// <summary>Opens each screen for the first time in a new process, as a player does, and then weighs the game and its server.</summary>
internal sealed class ScreensTrial : Trial
{
    private const int OrdinarySeconds = 4, NamedScreens = 4, ContentsLeague = 15;
    private const double Megabyte = 1 << 20;

    private static readonly Budget s_opening = new("first-opening", 5, "ordinary frames");
    private static readonly Budget s_game = new("game-memory", 350, "MB");
    private static readonly Budget s_server = new("server-memory", 150, "MB");

    public override Budget[] Budgets => [s_opening, s_game, s_server];

    public override Figure[] Measure()
    {
        using var game = StartBattle(RealTime, ContentsLeague);
        List<double> frames = [];
        Window.FrameEnded += time => frames.Add(time.TotalMilliseconds);
        game.Script.Pass(OrdinarySeconds);
        var ordinary = Median(frames);

        List<(double Time, string Name)> slowest = [];
        foreach (var visit in Visit.All)
        {
            game.Script.Until(visit.Ready, () => $"{visit.Name} cannot be opened yet");
            frames.Clear();
            var made = Milliseconds(() => visit.Show?.Invoke(ksUI.instance!));
            game.Do([.. visit.Open, "wait 0.6"]);
            frames[0] += made;
            slowest.Add((frames.Max(), visit.Name));
            visit.Hide?.Invoke(ksUI.instance!);
            game.Do(visit.Leave);
        }

        var worst = slowest.OrderDescending().Take(NamedScreens).ToList();
        using var server = Process.GetProcessById(game.Server!.ProcessId);
        return
        [
            s_opening.Measured(worst[0].Time / ordinary, $"{string.Join(", ", worst.Select(visit => $"{visit.Name} {visit.Time:F0} ms"))}; ordinary {ordinary:F1} ms"),
            s_game.Measured(Math.Round(Environment.WorkingSet / Megabyte), $"resident: {Resident.Breakdown()} MB; {GC.GetTotalMemory(forceFullCollection: true) / Megabyte:F0} MB of it live objects"),
            s_server.Measured(Math.Round(server.WorkingSet64 / Megabyte), "resident"),
        ];
    }
}
