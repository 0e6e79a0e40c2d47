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
        var before = Parts.Now;
        Window.FrameEnded += time =>
        {
            var now = Parts.Now;
            frames.Add(new(time.TotalMilliseconds, now - before));
            before = now;
        };
        game.Script.Pass(OrdinarySeconds);
        var ordinary = Median([.. frames.Select(frame => frame.Time)]);
        var waysBefore = GpuWork.Ways.Count;

        List<(Frame Slowest, string Name)> slowest = [];
        foreach (var visit in Visit.All)
        {
            game.Script.Until(visit.Ready, () => $"{visit.Name} cannot be opened yet");
            frames.Clear();
            var showing = Parts.Now;
            var made = Milliseconds(() =>
            {
                using var handling = Spent.Timing(Work.Handler);
                visit.Show?.Invoke(ksUI.instance!);
            });
            var shown = Parts.Now - showing;
            before = Parts.Now;
            game.Do([.. visit.Open, "wait 0.6"]);
            frames[0] = new(frames[0].Time + made, frames[0].Parts + shown);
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
            s_game.Measured(Math.Round(Environment.WorkingSet / Megabyte), $"resident: {Resident.Breakdown()} MB; {GC.GetTotalMemory(forceFullCollection: true) / Megabyte:F0} MB of it live objects; " +
                $"{Textures()} on the graphics card"),
            s_server.Measured(Math.Round(server.WorkingSet64 / Megabyte), "resident"),
        ];
    }

    /// <summary>The textures held, in MB, with the sizes that hold most.</summary>
    private static string Textures()
    {
        var held = GpuWork.TexturesHeld.ToList();
        var bySize = held.GroupBy(texture => texture.Size, (size, textures) => (Size: size, Count: textures.Count(), Bytes: textures.Sum(texture => texture.Bytes)))
            .OrderByDescending(size => size.Bytes).Take(6).Select(size => $"{size.Count} of {size.Size}");
        return $"{held.Count} textures, {held.Sum(texture => texture.Bytes) / Megabyte:F0} MB ({string.Join(", ", bySize)})";
    }

    /// <summary>What a frame spent, in milliseconds, on the kinds of work that make a first visit slow.</summary>
    /// <param name="Spent">By <see cref="Work"/>; drawing includes programs and uploads.</param>
    /// <param name="Programs">Programs compiled and ways first drawn in.</param>
    /// <param name="Uploads">Textures and meshes sent to the graphics card.</param>
    /// <param name="Jit">Code the runtime compiled on this thread, during any of the others; compiling again in the background is left out.</param>
    private sealed record Parts(double[] Spent, double Programs, double Uploads, double Jit)
    {
        /// <summary>Since the process began.</summary>
        public static Parts Now => new(
            [.. Enum.GetValues<Work>().Select(work => Stopwatch.GetElapsedTime(0, Durvik.Engine.Spent.On(work)).TotalMilliseconds)],
            (GpuWork.Compiling + GpuWork.FirstDraws).TotalMilliseconds, GpuWork.Uploading.TotalMilliseconds, JitInfo.GetCompilationTime(currentThread: true).TotalMilliseconds);

        public static Parts operator -(Parts after, Parts before) => new(
            [.. after.Spent.Zip(before.Spent, (one, other) => one - other)], after.Programs - before.Programs, after.Uploads - before.Uploads, after.Jit - before.Jit);

        public static Parts operator +(Parts one, Parts other) => new(
            [.. one.Spent.Zip(other.Spent, (first, second) => first + second)], one.Programs + other.Programs, one.Uploads + other.Uploads, one.Jit + other.Jit);

        /// <summary>The parts of a millisecond or more, largest first; what the frame spent outside them is the rest.</summary>
        public string Of(double frame)
        {
            var drawing = Spent[(int)Work.Drawing];
            var named = Enum.GetValues<Work>().Where(work => work != Work.Drawing).Select(work => (Name: work.ToString().ToLowerInvariant(), Time: Spent[(int)work]));
            (string Name, double Time)[] parts =
            [
                .. named, ("drawing", drawing - Programs - Uploads), ("programs", Programs), ("uploads", Uploads), ("rest", frame - Spent.Sum()), ("JIT", Jit),
            ];
            return string.Join(", ", parts.Where(part => part.Time >= 1).OrderByDescending(part => part.Time).Select(part => $"{part.Name} {part.Time:F0}"));
        }
    }

    /// <summary>A frame's time in milliseconds, and what of it went on which kind of work.</summary>
    private sealed record Frame(double Time, Parts Parts)
    {
        public override string ToString() => $"{Time:F0} ms" + (Parts.Of(Time) is { Length: > 0 } parts ? $" ({parts})" : "");
    }
}
