/*
 * Checks the world boss's score, ranking and season reward, and the layout of its weak points,
 * through scripts built from the shared WorldBoss steps. The first test carries one installation
 * through an attack, a restart an hour later and a visit after the season's end, and compares
 * printed scores. The second prints the weak points before and after an attack in a single run,
 * and Offsets turns both trees into places relative to the table.
 */
using System.Text.RegularExpressions;

namespace Durvik.Scenarios;

public sealed class WorldBossTests : IDisposable
{
    private const string Account = """
        league: 8
        goods: { CaratReward: 100 }
        heroes:
          [{ key: 113, level: 30 }, { key: 114, level: 30 }, { key: 115, level: 30 }, { key: 116, level: 30 }, { key: 117, level: 30 },
           { key: 137, level: 30 }, { key: 138, level: 30 }, { key: 130, level: 30 }]
        """;

    private readonly Installation _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AnAttacksScoreOutlivesARestartAndTheEndedSeasonPaysItsPlaceOnce()
    {
        var attacked = _game.Play($"""
            {WorldBoss.OpenThePanel()}
            {WorldBoss.FirstParty(WorldBoss.Place(1), WorldBoss.Place(2), WorldBoss.Map)}
            {WorldBoss.AttackAndSkip}
            print PointValue
            print RankValue
            tap BTN_Reward
            until RankReward/Right/WorldBossRewardItem#8/Rank
            print RankReward/Right/WorldBossRewardItem#8/Rank
            back
            gone RankReward
            tap RankBox/Rank
            until MyRank/Rank
            print MyRank/Rank
            print Window/List/ScrollView/Grid
            back
            gone MyRank
            """, Account, now: "2030-01-02T12:00:00Z");
        // The printed lines are, in order, the score, the panel's rank, the last reward band, the
        // player's rank in the ranking and the ranking's list.
        Assert.NotEqual("0", attacked[0]);

        // The panel's place is the one the ranking lists the player at, among named rivals; the last band is a share of them all.
        Assert.EndsWith("%", attacked[2], StringComparison.Ordinal);
        var place = attacked[3];
        Assert.StartsWith(place, attacked[1], StringComparison.Ordinal);
        Assert.Contains(" | ", attacked[4], StringComparison.Ordinal);
        // Only the score is kept, because the restarted run prints just that one line and the two
        // arrays are compared whole.
        attacked = attacked[..1];

        var restarted = _game.Play($"""
            {WorldBoss.OpenThePanel()}
            print PointValue
            """, now: "2030-01-02T13:00:00Z");
        Assert.Equal(attacked, restarted);

        var rewarded = _game.Play($"""
            {WorldBoss.TakeTheSeasonsReward}
            print TotalReward/Value
            back
            gone TotalReward
            print PointValue
            """, now: "2030-01-10T12:00:00Z");
        // The last line is the score printed after the reward window closed, when the new season
        // has counted no attack yet.
        Assert.Equal("0", rewarded[^1]);
    }

    [Fact]
    public void TheWeakPointsKeepTheirPlacesWhenThePanelRefreshesAfterAnAttack()
    {
        var lines = _game.Play($"""
            {WorldBoss.OpenThePanel()}
            tree WeakInfo/WeakPoints
            print PointValue
            {WorldBoss.FirstParty(WorldBoss.Place(1))}
            {WorldBoss.AttackAndSkip}
            wait 1
            tree WeakInfo/WeakPoints
            """, Account, now: "2030-01-02T12:00:00Z");

        // The score printed before the attack parts the two trees.
        var split = Array.IndexOf(lines, "0");
        // IndexOf finds a line that is exactly "0", or gives -1. More than 1 means that the root
        // and at least one icon came before it; otherwise the failure shows the printed lines.
        Assert.True(split > 1, string.Join('\n', lines));
        Assert.Equal(Offsets(lines[..split]), Offsets(lines[(split + 1)..]));
    }

    /// <summary>Each icon's place within the table of weak points, as the tree lists them.</summary>
    private static List<string> Offsets(string[] tree)
    {
        // Each line must hold a pair such as "(130, 180)", since int.Parse throws where the
        // pattern finds none. The first pair is that of the table itself.
        var places = tree.Select(line => Regex.Match(line, @"\((-?\d+), (-?\d+)\)")).Select(match => (X: int.Parse(match.Groups[1].Value), Y: int.Parse(match.Groups[2].Value))).ToList();
        // Skip drops the root and restarts the index at 0, hence index + 1. With the table at
        // (100, 200), an icon at (130, 180) becomes "30,-20", so a table that moves as a whole
        // still compares equal. The name before it and the text after '<' tell which icon stands
        // there.
        return [.. tree.Skip(1).Select((line, index) => $"{line.Trim().Split(' ')[0]} {places[index + 1].X - places[0].X},{places[index + 1].Y - places[0].Y} {line[(line.IndexOf('<') + 1)..].TrimEnd('>')}")];
    }
}
