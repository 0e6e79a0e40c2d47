namespace Durvik.Scenarios;

/// <summary>A game installed for one test of the side contents' lessons, the accounts they start from and what they print.</summary>
public abstract class SideLessons : IDisposable
{
    protected readonly Installation _game = new();

    public void Dispose()
    {
        _game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected const string Deck = "heroes: [{ key: 113 }, { key: 114 }, { key: 116 }, { key: 119 }, { key: 115 }]";

    /// <summary>More heroes than the expedition list shows in a row, so that the party plan may take a card of its second row.</summary>
    protected const string TwoRowsOfHeroes = "heroes: [{ key: 113 }, { key: 114 }, { key: 116 }, { key: 119 }, { key: 115 }, { key: 117 }, { key: 118 }, "
        + "{ key: 120 }, { key: 126 }, { key: 128 }, { key: 133 }, { key: 122 }]";

    protected const string StrongDeck = "heroes: [{ key: 113, level: 60, grade: SS }, { key: 114, level: 60, grade: SS }, { key: 116, level: 60, grade: SS }, "
        + "{ key: 119, level: 60, grade: SS }, { key: 115, level: 60, grade: SS }]";

    // Armour the player owns beside the lesson's, whose cards stand before it in the choice list.
    protected const string OtherArmour = "\nitems: [{ key: 2102 }, { key: 2103 }, { key: 2201 }]";

    /// <summary>An account at a league with every tutorial behind it but the ones named.</summary>
    protected static string Account(int league, params int[] open) => AccountOf(league, Deck, open);

    protected static string AccountOf(int league, string deck, params int[] open) =>
        $"league: {league}\n{deck}\ngoods: {{ Gold: 100000, ExpPoint: 100000, SoulPoint: 1000, ItemPoint: 1000 }}\ntutorials: [{string.Join(", ", Enumerable.Range(1, 53).Except(open))}]";

    // The expeditions as the Contents page lists them, each with its sure reward (the row's other reward is a sample).
    protected const string PrintExpeditions = """
        until DamageUI
        tap BTN_Contents
        until ExpeditionItem/BTN_Ready
        wait 1
        print ExpeditionItem#1/TitleLabel
        print ExpeditionItem#1/Reward_Success
        print ExpeditionItem#2/TitleLabel
        print ExpeditionItem#3/TitleLabel
        """;

    /// <summary>Plays a script, prints the expeditions, and holds that a fresh sign-in lists them the same.</summary>
    protected void AssertExpeditionsKept(string script, string account, bool window = false)
    {
        var lines = _game.Play($"{script}\n{PrintExpeditions}", account, window: window);
        Assert.Equal(lines[^4..], _game.Play(PrintExpeditions)[^4..]);
    }

    // The mission quests as a fresh sign-in holds them.
    protected const string PrintQuests = """
        until DamageUI
        quests
        """;

    protected static string[] Quests(string[] lines) => [.. lines.Where(line => line.StartsWith("quest ", StringComparison.Ordinal))];

    // The quests of a print without its slot count.
    protected static string[] Rows(string[] quests) => quests[..^1];

    // A script that prints the quests twice, at its start and at its end; each print ends on the slot count.
    protected static (string[] Before, string[] After) Halves(string[] lines)
    {
        var quests = Quests(lines);
        int end = Array.FindIndex(quests, line => line.StartsWith("quest slots ", StringComparison.Ordinal)) + 1;
        Assert.True(end > 1 && quests[^1].StartsWith("quest slots ", StringComparison.Ordinal), string.Join('\n', lines));
        return (quests[..end], quests[end..]);
    }

    // Crack 1 as its list entry and its map show it.
    protected const string PrintCrack = """
        until DamageUI
        tap BTN_Contents
        until CS_Contents/Taps/BTN_Crack
        tap CS_Contents/Taps/BTN_Crack
        until CrackListItem_1
        wait 1
        print CrackListItem_1
        tap CrackListItem_1
        until CrackMap
        wait 1
        print CrackInfo
        """;
}
