using Durvik.Client;

namespace Durvik.Desktop;

/// <summary>The real game and its real server, for a test or a tool that wants to play it and look inside it, in its own process.</summary>
public sealed class ScriptedGame : IDisposable
{
    /// <summary>What a failed step names as its script.</summary>
    private const string Steps = "steps";

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("ravenmir-");
    private readonly (HttpTransport Transport, Device Device, PlatformServices Services) _former = (Http.Transport, Device.Current, PlatformServices.Current);
    private LaunchOptions _options;
    private GameRun _run;

    /// <summary>Launches in a new home folder. No frame has run yet.</summary>
    /// <summary>The deck of a new player who has followed the guided opening, with every tutorial done.</summary>
    public const string PastTheOpening = """
        goods: { Gold: 1200, ExpPoint: 700, CaratReward: 100 }
        nextLeagueReward: 1
        heroes: [{ key: 113 }, { key: 114 }, { key: 116 }, { key: 119 }, { key: 115 }]
        mails: [{ title: Welcome, type: CaratReward, count: 100 }]
        tutorials: all
        """;

    /// <param name="account">
    /// Stands in for the starting account, in the same form; by default a player past the opening. One that names no tutorials has
    /// them all done.
    /// </param>
    public ScriptedGame(string? account = PastTheOpening, LaunchOptions? options = null)
    {
        // Its steps hold the clock as a script's do, though they come from the caller rather than from a file.
        _options = (options ?? Defaults) with { Home = Path.Combine(_folder.FullName, "home"), Script = Steps };
        if (account is not null)
        {
            _options = _options with { Account = Path.Combine(_folder.FullName, "account.yaml") };
            File.WriteAllText(_options.Account, WithTutorialsDone(account));
        }
        (_run, Script) = Launch();
    }

    /// <summary>An account that names no tutorials has them all behind it, so that no lesson covers what a test or a picture looks at.</summary>
    public static string WithTutorialsDone(string account) =>
        account.Contains("tutorials:", StringComparison.Ordinal) ? account
        // A file in one flow mapping takes the key inside its braces.
        : account.TrimStart().StartsWith('{') ? "{ tutorials: all, " + account.TrimStart()[1..] : account + "\ntutorials: all\n";

    /// <summary>A headless run from a fixed seed and date.</summary>
    public static LaunchOptions Defaults => new() { Headless = true, Seed = 1, Now = new HeadlessHost().StartTime };

    public Script Script { get; private set; }

    public LocalServer? Server => _run.Server;

    /// <summary>A game that has booted, signed in and entered the main scene.</summary>
    public static ScriptedGame SignedIn(string? account = PastTheOpening, LaunchOptions? options = null)
    {
        var game = new ScriptedGame(account, options);
        try
        {
            game.Do("scene MainScene");
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>Plays the lines of a script.</summary>
    /// <exception cref="ScriptFailure">One failed.</exception>
    public void Do(params string[] steps)
    {
        if (Script.Play(string.Join('\n', steps), Steps) is { } failure)
            throw new ScriptFailure(failure);
    }

    /// <summary>Ends the game and its server, and launches both again in the same home folder.</summary>
    public void Restart()
    {
        End();
        (_run, Script) = Launch();
    }

    /// <summary>Ends the game and its server, and launches both again in the same home folder at a later date, as a player who comes back.</summary>
    public void Restart(DateTimeOffset now)
    {
        _options = _options with { Now = now };
        Restart();
    }

    public void Dispose()
    {
        End();
        HeadlessHost.Start();
        Preferences.Open(null);
        (Http.Transport, Device.Current, PlatformServices.Current) = _former;
        _folder.Delete(recursive: true);
    }

    private (GameRun, Script) Launch()
    {
        var run = new GameRun(_options);
        return (run, run.NewScript());
    }

    private void End()
    {
        Script.Dispose();
        Game.End();
        _run.Dispose();
    }
}
