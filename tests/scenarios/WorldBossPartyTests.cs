/*
 * Checks that the world boss parties survive restarts and an attack, and are emptied by a new
 * season. Four runs share one installation, with the clock set forward each time: the first makes
 * a party, the second attacks with it, the third only looks, and the fourth opens after the season
 * has ended. Parties cuts each printed tree down to titles, accuracies and hero levels, so that
 * runs can be compared without positions or other details getting in the way.
 */
using System.Text.RegularExpressions;

namespace Durvik.Scenarios;

public sealed class WorldBossPartyTests : IDisposable
{
    // Each hero is known by its level.
    private const string Account = """
        league: 8
        heroes:
          [{ key: 113, level: 21 }, { key: 114, level: 22 }, { key: 115, level: 23 }, { key: 116, level: 24 }, { key: 117, level: 25 },
           { key: 137, level: 31 }, { key: 138, level: 32 }, { key: 130, level: 33 }]
        """;

    /// <summary>The panel of a player who made the first party before, once its heroes show.</summary>
    private static readonly string ThePanelWithItsSavedParty = $"""
        {WorldBoss.OpenThePanel()}
        until PartyDeckUI/PartyDeckItem/DeckInfo/1/HeroInfoItem/Level
        wait 1
        """;

    private readonly Installation _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ThePartiesOutliveARestartBeforeAndAfterAnAttackAndTheNextSeasonStartsThemEmpty()
    {
        var made = _game.Play($"""
            {WorldBoss.OpenThePanel()}
            {WorldBoss.FirstParty(WorldBoss.Place(1), WorldBoss.Place(2), WorldBoss.Map)}
            wait 1
            tree PartyDeckUI
            """, Account, now: "2030-01-02T12:00:00Z");
        // One run prints the tree, the score and the tree again, so a single array holds the
        // parties from before and after the attack.
        var restarted = _game.Play($"""
            {ThePanelWithItsSavedParty}
            tree PartyDeckUI
            {WorldBoss.AttackAndSkip}
            wait 1
            print PointValue
            tree PartyDeckUI
            """, now: "2030-01-02T13:00:00Z");
        var attacked = _game.Play($"""
            {ThePanelWithItsSavedParty}
            print PointValue
            tree PartyDeckUI
            """, now: "2030-01-02T14:00:00Z");
        // The reward window has to be closed before the tree is printed, and the season's offer
        // has to be taken up before that.
        var nextSeason = _game.Play($"""
            {WorldBoss.TakeTheSeasonsReward}
            back
            gone TotalReward
            wait 1
            tree PartyDeckUI
            """, now: "2030-01-10T12:00:00Z");

        // The first party holds the three heroes dragged onto the panel, the other four none.
        var parties = Parties(made);
        // FirstParty got three targets, so it dragged cards 5, 6 and 7. A title is listed for each
        // of the five parties, filled or not.
        Assert.Equal(3, parties.Count(line => line.StartsWith("Level", StringComparison.Ordinal)));
        Assert.Equal(5, parties.Count(line => line.StartsWith("TitleLabel", StringComparison.Ordinal)));
        // The score is the first line that is neither indented nor the tree's root. The search
        // starts at 1 to pass the first root; with no such line the index would be -1 and the next
        // line would throw.
        var split = Array.FindIndex(restarted, 1, line => !line.StartsWith(' ') && !line.StartsWith("PartyDeckUI", StringComparison.Ordinal));
        var score = restarted[split];
        Assert.Equal(parties, Parties(restarted[..split]));
        // This slice still begins with the score, which Parties drops because it does not match
        // the pattern.
        Assert.Equal(parties, Parties(restarted[split..]));
        Assert.NotEqual("0", score);
        Assert.Equal(score, attacked[0]);
        Assert.Equal(parties, Parties(attacked));

        // The next season's parties start empty.
        var empty = Parties(nextSeason);
        Assert.Equal(5, empty.Count(line => line.StartsWith("TitleLabel", StringComparison.Ordinal)));
        Assert.DoesNotContain(empty, line => line.StartsWith("Level", StringComparison.Ordinal));
        Assert.All(empty.Where(line => line.StartsWith("PartyAccuracyValue", StringComparison.Ordinal)), line => Assert.EndsWith(" 0%", line, StringComparison.Ordinal));
    }

    /// <summary>The titles, accuracies and hero levels that a tree of the party deck shows, in order.</summary>
    private static List<string> Parties(string[] tree) =>
    [
        .. tree.Select(line => Regex.Match(line.Trim(), "^(TitleLabel|PartyAccuracyValue|Level) .*\"(.*)\"$"))
            .Where(match => match.Success).Select(match => $"{match.Groups[1].Value} {match.Groups[2].Value}"),
    ];
}
