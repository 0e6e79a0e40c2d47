namespace Durvik.Scenarios;

/// <summary>Steps that the crack's scripts share, as a player takes them from the crack list.</summary>
public static class Crack
{
    /// <summary>A crack opened from the list, the first cards dropped on its map one by one, the run confirmed and played out.</summary>
    public static string Explore(int crack, int heroes) => $"""
        tap CrackListItem_{crack}
        until CrackMap
        {string.Join('\n', Enumerable.Range(0, heroes).Select(card => $"drag ScrollHeros/Grid/{card} CrackMap\nuntil HeroInfo/HeroCount {9 - card}/10"))}
        tap HeroList/BTN_OK
        tap OKButton
        until CrackSkipReward/BTN_Close
        wait 3
        """;

    /// <summary>The run's tally closed.</summary>
    public const string CloseTheTally = """
        tap CrackSkipReward/BTN_Close
        gone CrackSkipReward
        """;
}
