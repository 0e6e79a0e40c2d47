namespace Durvik.Scenarios;

/// <summary>Steps that the black hole's scripts share, as a player takes them from the main screen.</summary>
public static class BlackHole
{
    /// <summary>The Contents page's black hole tab, with its list of stages.</summary>
    public const string OpenTheList = """
        until DamageUI
        tap BTN_Contents
        tap BTN_BlackHole
        """;

    /// <summary>The entry of a stage, from its line in the list.</summary>
    public static string Join(int stage) => $"""
        until BlackHoleList/Grid/{stage - 1}/BTN_Join
        tap BlackHoleList/Grid/{stage - 1}/BTN_Join
        until BlackHoleInfo/BTN_Run
        """;

    /// <summary>From a stage's entry, the party made of these cards of the list, in place order, and its OK.</summary>
    public static string Party(params int[] cards) => $"""
        tap BTN_Party
        until ScrollHeros/Grid/9
        {string.Join('\n', cards.Select((card, place) => $"drag ScrollHeros/Grid/{card} DeckPos/{place + 1}"))}
        tap HeroList/UI_Ani/BTN_OK
        until BlackHoleInfo/BTN_Run
        """;

    /// <summary>From a stage's entry with its party, into the scene until the fight can be left.</summary>
    public const string Run = """
        tap BTN_Run
        until BlackHoleScene
        until BTN_Exit
        """;
}
