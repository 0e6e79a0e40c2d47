namespace Durvik.Scenarios;

/// <summary>Steps that the world boss's scripts share, as a player takes them from the main screen.</summary>
public static class WorldBoss
{
    /// <summary>A party place on the panel's map.</summary>
    public static string Place(int place) => $"HeroDeckPos/HeroDeck/{place}";

    /// <summary>The map itself, where a card dropped anywhere takes the next free place.</summary>
    public const string Map = "CoordBG";

    /// <summary>The Contents page's world boss tab, once the main screen shows <paramref name="main"/>.</summary>
    public static string OpenThePanel(string main = "DamageUI") => $"""
        until {main}
        tap BTN_Contents
        tap BTN_WorldBoss
        until BTN_Attack
        """;

    /// <summary>The tab as a season's end has left it: the offer of the season's reward taken up, until its carats show.</summary>
    public const string TakeTheSeasonsReward = """
        until DamageUI
        tap BTN_Contents
        tap BTN_WorldBoss
        until UIG_MessageBox
        tap CenterButton
        until TotalReward
        """;

    /// <summary>The first party made of the cards from the sixth on, one dropped on each target, and the list closed with OK.</summary>
    public static string FirstParty(params string[] targets) => PartyFrom(5, targets);

    /// <summary>The first party made of the cards from <paramref name="card"/> on, one dropped on each target, and the list closed with OK.</summary>
    public static string PartyFrom(int card, params string[] targets) => $"""
        tap PartyDeckUI/PartyDeckItem/DeckInfo
        until ScrollHeros/Grid/{card + targets.Length - 1}
        {string.Join('\n', targets.Select((target, index) => $"drag ScrollHeros/Grid/{card + index} {target}"))}
        tap HeroList/BTN_OK
        until PartyDeckUI/PartyDeckItem/DeckInfo/1/HeroInfoItem/Level
        """;

    /// <summary>An attack agreed to and skipped to its end.</summary>
    public const string AttackAndSkip = """
        tap BTN_Attack
        until UIG_MessageBox
        tap OKButton
        until WorldBossAttack/Decks/WorldBossAttackDeck
        tap BTN_Skip
        gone WorldBossAttack
        """;
}
