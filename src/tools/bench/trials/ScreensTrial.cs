using System.Diagnostics;

namespace Durvik.Tools;

/// <summary>Opens each screen for the first time in a new process, as a player does, and then weighs the game and its server.</summary>
internal sealed class ScreensTrial : Trial
{
    private const int OrdinarySeconds = 4, NamedScreens = 3;
    private const double Megabyte = 1 << 20;

    /// <summary>Each visit begins where the one before it ended.</summary>
    private static readonly (string Name, string[] Open, string[] Leave)[] s_visits =
    [
        ("side menu", ["tap BTN_Etc"], []),
        ("message box", ["tap BTN_Contents", "until UIG_MessageBox"], ["tap CenterButton", "gone UIG_MessageBox"]),
        ("equipment", ["tap BTN_Item", "until CS_Item"], ["back", "gone CS_Item"]),
        ("hero list", ["tap HeroDeck/1", "until ScrollHeros"], ["back", "gone ScrollHeros"]),
    ];

    private static readonly Budget s_opening = new("first-opening", 5, "ordinary frames");
    private static readonly Budget s_game = new("game-memory", 350, "MB");
    private static readonly Budget s_server = new("server-memory", 150, "MB");

    public override Budget[] Budgets => [s_opening, s_game, s_server];

    public override Figure[] Measure()
    {
        using var game = StartBattle(RealTime);
        List<double> frames = [];
        Window.FrameEnded += time => frames.Add(time.TotalMilliseconds);
        game.Script.Pass(OrdinarySeconds);
        var ordinary = Median(frames);

        List<(double Time, string Name)> slowest = [];
        foreach (var visit in s_visits)
        {
            frames.Clear();
            game.Do([.. visit.Open, "wait 0.6"]);
            slowest.Add((frames.Max(), visit.Name));
            game.Do(visit.Leave);
        }

        var worst = slowest.OrderDescending().Take(NamedScreens).ToList();
        using var server = Process.GetProcessById(game.Server!.ProcessId);
        return
        [
            s_opening.Measured(worst[0].Time / ordinary, $"{string.Join(", ", worst.Select(visit => $"{visit.Name} {visit.Time:F0} ms"))}; ordinary {ordinary:F1} ms"),
            s_game.Measured(Math.Round(Environment.WorkingSet / Megabyte), $"resident; {GC.GetTotalMemory(forceFullCollection: true) / Megabyte:F0} MB of it live objects"),
            s_server.Measured(Math.Round(server.WorkingSet64 / Megabyte), "resident"),
        ];
    }
}
