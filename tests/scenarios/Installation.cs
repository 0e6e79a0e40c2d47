using System.Diagnostics;
using Durvik.Desktop;

namespace Durvik.Scenarios;

/// <summary>A home folder of its own in which the real game is started, each time as a new process with its own server.</summary>
public sealed class Installation : IDisposable
{
    // Each step gives up after two minutes; this catches a game that hangs between them. The first hours in the window, two
    // promotions at real speed, are the longest script in CI.
    private static readonly TimeSpan s_patience = TimeSpan.FromMinutes(10);

    private readonly string _folder = Directory.CreateTempSubdirectory("ravenmir-").FullName;

    public string Home => Path.Combine(_folder, "home");

    /// <summary>How long a script may run on the wall clock before the game is ended.</summary>
    public TimeSpan Patience { get; set; } = s_patience;

    /// <summary>The system language and country the game finds, as in "ko_KR.UTF-8".</summary>
    public string Locale { get; set; } = "en_US.UTF-8";

    public string Log => File.ReadAllText(Path.Combine(Home, "game.log"));

    /// <summary>How many requests to <paramref name="path"/> the game has sent, by its log.</summary>
    public int Sent(string path) =>
        Log.Split('\n').Count(line => line.Contains("==> Request : ", StringComparison.Ordinal) && line.EndsWith(path, StringComparison.Ordinal));

    /// <summary>Plays a script that must succeed, headless unless told otherwise.</summary>
    /// <returns>The lines it printed.</returns>
    public string[] Play(string script, string? account = null, string now = "2030-01-01T12:00:00Z", bool window = false, params string[] options)
    {
        var outcome = Try(script, account, now, window, options);
        Assert.True(outcome.ExitCode == 0, $"{outcome.Errors}\n{string.Join('\n', outcome.Lines)}");
        return outcome.Lines;
    }

    public Outcome Try(string script, string? account = null, string now = "2030-01-01T12:00:00Z", bool window = false, params string[] options) => Finish(Patience, Start(
    [
        "--script", Write("steps.script", script), "--now", now, "--seed", "1",
        .. account == NewPlayer ? [] : new[] { "--account", Write("account.yaml", ScriptedGame.WithTutorialsDone(account ?? Veteran)) },
        .. window ? ["--size", "720x1280"] : new[] { "--headless" },
        .. options,
    ]));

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
            if (!game.WaitForExit(patience))
                game.Kill();
            game.WaitForExit();
            return new Outcome(game.ExitCode, output.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries), errors.Result.Trim());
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

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    public sealed record Outcome(int ExitCode, string[] Lines, string Errors);
}
