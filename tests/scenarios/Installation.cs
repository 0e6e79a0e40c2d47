using System.Diagnostics;
using System.Globalization;
using Durvik.Desktop;

namespace Durvik.Scenarios;

/// <summary>A home folder of its own in which the real game is started, each time as a new process with its own server.</summary>
public sealed class Installation : IDisposable
{
    // Each step gives up after two minutes of the game's own clock; this catches a game that hangs between them. It is counted in
    // the processor time of the thread that runs the game's frames, which a loaded machine spreads over more minutes without
    // giving it more to do, and which the renderer's threads in a window do not add to: the first hours headless, the longest
    // script in CI, take some four minutes of it.
    private static readonly TimeSpan s_patience = TimeSpan.FromMinutes(20);

    // A game whose frames have had under a second of processor time in this long is waiting on something that will not come.
    private static readonly TimeSpan s_stall = TimeSpan.FromMinutes(5);
    private static readonly TimeSpan s_stirring = TimeSpan.FromSeconds(1);

    /// <summary>How much processor time a game, or a server, that has only to end or to say one thing may take for it.</summary>
    public static readonly TimeSpan Finishing = TimeSpan.FromMinutes(1);
    private const int LastLines = 15;
    private const double TicksPerSecond = 100;

    private readonly string _folder = Directory.CreateTempSubdirectory("ravenmir-").FullName;

    public string Home => Path.Combine(_folder, "home");

    /// <summary>How much processor time the game's frames may take before the game is ended.</summary>
    public TimeSpan Patience { get; set; } = s_patience;

    /// <summary>The processor time the frames of the last script played had taken, about.</summary>
    public TimeSpan ProcessorTime { get; private set; }

    /// <summary>The system language and country the game finds, as in "ko_KR.UTF-8".</summary>
    public string Locale { get; set; } = "en_US.UTF-8";

    /// <summary>The game's log so far; empty in the moment a starting game moves the log before it aside.</summary>
    public string Log
    {
        get
        {
            try
            {
                return File.ReadAllText(Path.Combine(Home, "game.log"));
            }
            catch (FileNotFoundException)
            {
                return "";
            }
        }
    }

    /// <summary>How many requests to <paramref name="path"/> the game has sent, by its log.</summary>
    public int Sent(string path) =>
        Log.Split('\n').Count(line => line.Contains("==> Request : ", StringComparison.Ordinal) && line.EndsWith(path, StringComparison.Ordinal));

    /// <summary>Plays a script that must succeed, headless unless told otherwise.</summary>
    /// <returns>The lines it printed.</returns>
    public string[] Play(string script, string? account = null, string? now = null, bool window = false, params string[] options)
    {
        var outcome = Try(script, account, now, window, options);
        ProcessorTime = outcome.Worked;
        Assert.True(outcome.ExitCode == 0, $"{outcome.Errors}\n{string.Join('\n', outcome.Lines)}");
        return outcome.Lines;
    }

    public Outcome Try(string script, string? account = null, string? now = null, bool window = false, params string[] options)
    {
        var outcome = Finish(Patience, Start(
        [
            "--script", Write("steps.script", script), "--now", now ?? (FirstMorning + _ran).ToString("O", CultureInfo.InvariantCulture), "--seed", "1",
            .. account == NewPlayer ? [] : new[] { "--account", Write("account.yaml", ScriptedGame.WithTutorialsDone(account ?? Veteran)) },
            .. window ? ["--size", "720x1280"] : new[] { "--headless" },
            .. options,
        ]));
        if (now is null)
            _ran += LastRunsLength();
        return outcome;
    }

    /// <summary>When the computer's clock stands at the first game started here, unless a script names another time.</summary>
    public static readonly DateTimeOffset FirstMorning = new(2030, 1, 1, 12, 0, 0, TimeSpan.Zero);

    // The computer's clock runs on between the games started here, as a real computer's does: a script that names no time starts
    // where the one before it ended, so its game finds the clock where it left it rather than set back to the morning.
    private TimeSpan _ran;

    // How long the last game ran by its own clock: the time on the last line of its log, which each start begins afresh.
    private TimeSpan LastRunsLength()
    {
        var log = Path.Combine(Home, "game.log");
        var last = File.Exists(log) ? File.ReadLines(log).LastOrDefault(line => line.Length > 0) : null;
        return last is not null && double.TryParse(last.AsSpan(0, Math.Min(9, last.Length)).Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds)
            ? TimeSpan.FromSeconds(Math.Ceiling(seconds))
            : TimeSpan.Zero;
    }

    /// <summary>Stands for the content's own starting account, with its guided tutorials still to come.</summary>
    public const string NewPlayer = "new player";

    /// <summary>The deck of a new player who has followed the opening, for scripts that are about other things.</summary>
    public const string Veteran = """
        goods: { Gold: 1200, ExpPoint: 700, CaratReward: 100 }
        nextLeagueReward: 1
        heroes: [{ key: 113 }, { key: 114 }, { key: 116 }, { key: 119 }, { key: 115 }]
        mails: [{ title: Welcome, type: CaratReward, count: 100 }]
        """;

    public Process Start(params string[] options) => Process.Start(Command(options))!;

    public ProcessStartInfo Command(params string[] options) =>
        new("dotnet", [Path.Combine(AppContext.BaseDirectory, "Durvik.Desktop.dll"), "--home", Home, .. options])
        {
            WorkingDirectory = _folder,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["LC_ALL"] = Locale },
        };

    public static Outcome Finish(Process game) => Finish(s_patience, game);

    public static Outcome Finish(TimeSpan patience, Process game)
    {
        using (game)
        {
            var (output, errors) = (game.StandardOutput.ReadToEndAsync(), game.StandardError.ReadToEndAsync());
            var wall = Stopwatch.StartNew();
            var (givenUp, worked) = Await(game, patience);
            if (givenUp is not null)
                game.Kill();
            game.WaitForExit();
            var lines = output.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries);
            var said = errors.Result.Trim();
            if (givenUp is not null)
            {
                said = $"killed after {Spoken(wall.Elapsed)} on the wall clock: {givenUp}. Its last lines:\n"
                    + string.Join('\n', lines.TakeLast(LastLines)) + (said == "" ? "" : "\n" + said);
            }
            return new Outcome(game.ExitCode, lines, said, worked);
        }
    }

    /// <summary>
    /// Waits until the game has ended, for as long as it keeps working: until its frames have taken <paramref name="patience"/> of
    /// processor time, or next to none for some minutes.
    /// </summary>
    /// <returns>Null, or why the game was given up on; and the processor time its frames had taken when last looked at.</returns>
    /// <param name="until">Ends the wait before the game ends, once it holds.</param>
    public static (string? GivenUp, TimeSpan Worked) Await(Process game, TimeSpan patience, Func<bool>? until = null)
    {
        var (watch, since, stirred, now) = (Stopwatch.StartNew(), TimeSpan.Zero, TimeSpan.Zero, TimeSpan.Zero);
        while (!game.WaitForExit(TimeSpan.FromMilliseconds(50)) && until?.Invoke() is not true)
        {
            now = Worked(game);
            if (now >= patience)
                return ($"its frames had taken {now.TotalSeconds:0} s of processor time", now);
            if (now - stirred > s_stirring)
                (since, stirred) = (watch.Elapsed, now);
            else if (watch.Elapsed - since > s_stall)
                return ($"its frames had taken under {s_stirring.TotalSeconds:0} s of processor time in {Spoken(s_stall)}", now);
        }
        return (null, now);
    }

    /// <summary>The next line a started game prints, waited for as long as the game works toward it, however busy the machine.</summary>
    /// <returns>Null once the game has ended without one.</returns>
    public static string? NextLine(Process game)
    {
        var line = game.StandardOutput.ReadLineAsync();
        var (givenUp, _) = Await(game, s_patience, () => line.IsCompleted);
        Assert.True(givenUp is null, $"the game printed nothing: {givenUp}");
        return line.Result;
    }

    /// <summary>A length of time as a message says it, in whole seconds under a minute and in whole minutes from one on.</summary>
    public static string Spoken(TimeSpan time)
    {
        var seconds = (long)Math.Round(time.TotalSeconds, MidpointRounding.AwayFromZero);
        return seconds < 60 ? Counted(seconds, "second") : Counted((long)Math.Round(seconds / 60.0, MidpointRounding.AwayFromZero), "minute");
    }

    private static string Counted(long count, string unit) => count == 1 ? $"1 {unit}" : $"{count} {unit}s";

    /// <summary>
    /// The processor time that the game's first thread, which runs its frames, has taken so far: how far it has come, however busy the
    /// machine. Zero once it has ended.
    /// </summary>
    public static TimeSpan Worked(Process game)
    {
        try
        {
            // The fields after the name in parentheses, from the state on: the 12th and 13th are the time in user and system mode.
            var fields = File.ReadAllText($"/proc/{game.Id}/task/{game.Id}/stat").Split(')')[^1].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            return TimeSpan.FromSeconds((long.Parse(fields[11], CultureInfo.InvariantCulture) + long.Parse(fields[12], CultureInfo.InvariantCulture)) / TicksPerSecond);
        }
        catch (IOException)
        {
            return TimeSpan.Zero;
        }
    }

    /// <summary>A path in the game's working folder, where a script's pictures land.</summary>
    public string PathOf(string name) => Path.Combine(_folder, name);

    public string Write(string name, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(PathOf(name))!);
        File.WriteAllText(PathOf(name), text);
        return PathOf(name);
    }

    /// <summary>
    /// Takes the installation away once the server a game started in its home has let go of the home's lock, as it does when it
    /// ends, so that no server still writing there meets its folder gone; a lock left held past the patience is not waited for.
    /// </summary>
    public void Dispose()
    {
        var latest = DateTime.UtcNow + Patience;
        while (File.Exists(Path.Combine(Home, Durvik.Rules.HomeFiles.ServerLock)) && DateTime.UtcNow < latest)
        {
            try
            {
                using var _ = Durvik.Rules.HomeLocks.Take(Home, Durvik.Rules.HomeFiles.ServerLock);
                break;
            }
            catch (Durvik.Rules.HomeLockException held) when (held.Trouble is Durvik.Rules.HomeLockTrouble.Held or Durvik.Rules.HomeLockTrouble.OpenToOthers)
            {
                Thread.Sleep(50);
            }
            catch (Durvik.Rules.HomeLockException)
            {
                break;
            }
        }
        Directory.Delete(_folder, recursive: true);
    }

    /// <param name="Worked">The processor time the game's frames had taken when last looked at before it ended.</param>
    public sealed record Outcome(int ExitCode, string[] Lines, string Errors, TimeSpan Worked);
}
