using System.Diagnostics;
using System.Runtime;
using Durvik.Desktop;

namespace Durvik.Tools;

/// <summary>
/// Opens each screen for the first time in a new process, as a player does, and then weighs the game and its server. Cold, it plays
/// with the driver's cache of compiled programs off, as on a machine that has never run the game.
/// </summary>
internal sealed class ScreensTrial(bool cold = false) : Trial
{
    private const int OrdinarySeconds = 4, NamedScreens = 4, ContentsLeague = 15;
    private const double Megabyte = 1 << 20;

    private static readonly Budget s_opening = new("first-opening", 5, "ordinary frames");
    private static readonly Budget s_coldOpening = new("cold-first-opening", 5, "ordinary frames");
    private static readonly Budget s_game = new("game-memory", 350, "MB");
    private static readonly Budget s_server = new("server-memory", 150, "MB");

    public override Budget[] Budgets => cold ? [s_coldOpening] : [s_opening, s_game, s_server];

    public override (string Name, string Value)[] Variables => cold ? [("MESA_SHADER_CACHE_DISABLE", "true")] : [];

    public override Figure[] Measure()
    {
        using var game = StartBattle(RealTime, ContentsLeague);
        List<Frame> frames = [];
        var (programs, uploads, jit) = (Programs, GpuWork.Uploading, JitInfo.GetCompilationTime());
        Window.FrameEnded += time =>
        {
            frames.Add(new(time.TotalMilliseconds, (Programs - programs).TotalMilliseconds, (GpuWork.Uploading - uploads).TotalMilliseconds,
                (JitInfo.GetCompilationTime() - jit).TotalMilliseconds));
            (programs, uploads, jit) = (Programs, GpuWork.Uploading, JitInfo.GetCompilationTime());
        };
        game.Script.Pass(OrdinarySeconds);
        var ordinary = Median([.. frames.Select(frame => frame.Time)]);
        var waysBefore = GpuWork.Ways.Count;

        List<(Frame Slowest, string Name)> slowest = [];
        foreach (var visit in Visit.All)
        {
            game.Script.Until(visit.Ready, () => $"{visit.Name} cannot be opened yet");
            frames.Clear();
            var made = Milliseconds(() => visit.Show?.Invoke(ksUI.instance!));
            game.Do([.. visit.Open, "wait 0.6"]);
            frames[0] = frames[0] with { Time = frames[0].Time + made };
            slowest.Add((frames.MaxBy(frame => frame.Time)!, visit.Name));
            visit.Hide?.Invoke(ksUI.instance!);
            game.Do(visit.Leave);
        }

        var worst = slowest.OrderByDescending(visit => visit.Slowest.Time).Take(NamedScreens).ToList();
        var opening = (cold ? s_coldOpening : s_opening).Measured(worst[0].Slowest.Time / ordinary,
            $"{string.Join(", ", worst.Select(visit => $"{visit.Name} {visit.Slowest}"))}; ordinary {ordinary:F1} ms; " +
            $"ways first drawn on the visits: {(GpuWork.Ways.Count == waysBefore ? "none" : string.Join("; ", GpuWork.Ways.Skip(waysBefore)))}");
        if (cold)
            return [opening];
        using var server = Process.GetProcessById(game.Server!.ProcessId);
        return
        [
            opening,
            s_game.Measured(Math.Round(Environment.WorkingSet / Megabyte), $"resident: {Resident.Breakdown()} MB; {GC.GetTotalMemory(forceFullCollection: true) / Megabyte:F0} MB of it live objects"),
            s_server.Measured(Math.Round(server.WorkingSet64 / Megabyte), "resident"),
        ];
    }

    private static TimeSpan Programs => GpuWork.Compiling + GpuWork.FirstDraws;

    /// <param name="Programs">Of it, programs compiled and ways first drawn in.</param>
    /// <param name="Uploads">Of it, textures and meshes sent to the graphics card.</param>
    /// <param name="Jit">Of it, code the runtime compiled.</param>
    private sealed record Frame(double Time, double Programs, double Uploads, double Jit)
    {
        public override string ToString() => $"{Time:F0} ms" + (Programs + Uploads + Jit >= 1 ? $" (programs {Programs:F0}, uploads {Uploads:F0}, JIT {Jit:F0})" : "");
    }
}
