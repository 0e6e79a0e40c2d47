/*
 * Loads the built pack into the shared ksDataManager, lets one model player climb from league to
 * league until the last, and checks the time played on reaching certain leagues against fixed
 * windows.
 */
using Xunit.Abstractions;

namespace Durvik.Rules.Tests;

/// <summary>Holds the content to the pace that the game promises. Run with a detailed logger to see the whole climb.</summary>
public class PaceTests(ITestOutputHelper output)
{
    [Fact]
    public void CollectingAndLevellingUpReachesEveryLeagueInTime()
    {
        static byte[] Read(string name) => File.ReadAllBytes(Path.Combine(PackFiles.BuiltFolder, name));
        ksGameText.Instance.LoadStartText(Read(PackFiles.GameText("ENG")), out _);
        Assert.True(ksDataManager.Instance.LoadData(Read));

        // The fixed seed repeats the same draws in every run, so a range fails for changed content
        // or rules and not for luck.
        var player = new ModelPlayer(new Random(1));
        Dictionary<int, TimeSpan> reached = [];
        while (player.League < ksDataManager.Instance.Leagues.p_last_league)
        {
            player.PlayUntilPromoted(giveUpAt: TimeSpan.FromDays(70));
            reached[player.League] = player.Played;
            output.WriteLine(player.ToString());
        }

        Assert.InRange(reached[2].TotalMinutes, 0, 3);
        Assert.InRange(reached[5].TotalMinutes, 5, 20);
        Assert.InRange(reached[10].TotalMinutes, 45, 120);
        Assert.InRange(player.Played.TotalDays, 21, 42);
    }
}
