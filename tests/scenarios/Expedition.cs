namespace Durvik.Scenarios;

/// <summary>Steps that the expedition's scripts share, as a player takes them from the main screen.</summary>
public static class Expedition
{
    /// <summary>From the Contents page to a party of two on the map of the first offer, ready to run.</summary>
    public const string ToParty = $"""
        tap BTN_Contents
        until ExpeditionItem/BTN_Ready
        tap ExpeditionItem/BTN_Ready
        tap QuestInfo/BTN_Party
        until ScrollHeros/Grid/1
        {PartyOfTwo}
        """;

    /// <summary>From the open hero list of an offer: one hero onto the map, a second into the party, and back, ready to run.</summary>
    public const string PartyOfTwo = """
        drag ScrollHeros/Grid/0 CoordBG
        until QuestMissionInfo/X_Coord
        drag ScrollHeros/Grid/1 HeroDeck/3
        until HeroDeck/1/Level
        tap HeroList/BTN_OK
        until QuestInfo/BTN_Run_Expedition
        """;
}
