using System.Text.RegularExpressions;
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

    /// <summary>A text of the table in the language the game runs in, for a step that waits on it in every language.</summary>
    protected static string Text(string key) => ksGameText.GetText(key);

    /// <summary>The longest stretch of a text that no placeholder fills, to wait on a filled text in every language.</summary>
    protected static string Fixed(string key) => Regex.Split(Text(key), @"\{[^}]*\}").MaxBy(piece => piece.Trim().Length)!.Trim();

    /// <summary>Waits for the guide's line of this key.</summary>
    /// <remarks>The line is looked up once the box shows, since the texts may not have been read before.</remarks>
    protected void UntilLine(string key) => Script.Until(
        () => Targets.Find("TalkBox/Desc") is not null && ksUIPopUp_TalkBox.Current?.p_text == Text(key),
        () => $"the guide does not say {key}, but '{ksUIPopUp_TalkBox.Current?.p_text}'");

    /// <summary>Waits for the guide's line of this key and taps it away.</summary>
    protected void Talk(string key)
    {
        UntilLine(key);
        Do("wait 0.7", "tap TalkBox/BlackBack");
    }
}
