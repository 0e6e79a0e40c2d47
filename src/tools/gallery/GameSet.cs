using Durvik.Desktop;

namespace Durvik.Tools;

/// <summary>Pictures of the real game against its real server, from the start scene on.</summary>
public abstract class GameSet : GallerySet
{
    /// <summary>Stands in for the starting account, in the same form. Unless a set says otherwise, the player is past the opening.</summary>
    protected virtual string? Account => PastTheOpening;

    /// <summary>A new player's deck once the guided opening is behind it, with every tutorial done.</summary>
    protected const string PastTheOpening = """
        goods: { Gold: 1200, ExpPoint: 700, CaratReward: 100 }
        nextLeagueReward: 1
        heroes: [{ key: 113 }, { key: 114 }, { key: 116 }, { key: 119 }, { key: 115 }]
        tutorials: all
        """;

    protected override IDisposable Open(LaunchOptions options, out Script script)
    {
        var account = Account is null ? null : Path.Combine(options.Home, "account.yaml");
        if (account is not null)
            File.WriteAllText(account, ScriptedGame.WithTutorialsDone(Account!));
        var run = new GameRun(options with { Account = account });
        script = run.NewScript();
        return run;
    }
}
