/*
 * Opens a page shortly before a midnight, lets the game clock run past it, and compares what the
 * page printed on either side. Each test passes a script, the account and a start time to Play,
 * which returns the printed texts in script order, so the indexes in the assertions count the
 * print steps, those inside inserted fragments included. Countdowns are matched as patterns, since
 * the seconds spent opening a page are not fixed.
 */
namespace Durvik.Scenarios;

/// <summary>The last seconds of April 2031, whose midnight ends a day, a month's season, a rival season and a world boss week at once.</summary>
public sealed class DaysTests : IDisposable
{
    /// <summary>
    /// Thirty seconds are enough to open a page and read its old countdown, and a wait of 40 from
    /// there is sure to end in the new day.
    /// </summary>
    private const string LastSeconds = "2031-04-30T23:59:30Z";

    private const string Account = """
        league: 10
        km: 300
        offered: [1, 2, 3, 4, 5]
        goods: { AchievementPoint: 250 }
        heroes:
          [{ key: 113, level: 60 }, { key: 114, level: 60 }, { key: 115, level: 60 }, { key: 116, level: 60 }, { key: 119, level: 60 },
           { key: 137, level: 30 }, { key: 138, level: 30 }, { key: 130, level: 30 }]
        """;

    /// <summary>The achievement page's reward tab, with the season pass's lines.</summary>
    private const string OpenTheRewardTab = """
        until Opponent
        tap BTN_Achievement
        tap Tab_Reward
        until AchievementReward/Scrollview/Grid/0/BTN_Reward
        """;

    /// <summary>The month's end is told once; then the tab's countdown and points.</summary>
    private const string TheMonthsEndToldOnce = """
        until UIG_MessageBox
        tap CenterButton
        gone UIG_MessageBox
        wait 3
        gone UIG_MessageBox
        print AchievementReward/TimeDesc
        print AchievementReward/PointLabel
        """;

    /// <summary>
    /// xUnit builds a new instance of the class for each test, so no test sees the days another has
    /// played.
    /// </summary>
    private readonly Installation _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheSeasonPassCountsDownToTheMonthsEndSaysSoOnceAndStartsTheNextMonthFromNothing()
    {
        // The fragment prints twice itself, so the message is lines[2] and the new month's
        // countdown and points are lines[3] and lines[4].
        var lines = _game.Play($"""
            {OpenTheRewardTab}
            print AchievementReward/TimeDesc
            print AchievementReward/PointLabel
            until UIG_MessageBox
            print UIG_MessageBox
            {TheMonthsEndToldOnce}
            gone AchievementReward/Scrollview/Grid/0/BTN_Reward
            """, Account, LastSeconds);

        Assert.Matches("^00:[0-2][0-9]$", lines[0]);
        Assert.Equal("250", lines[1]);
        Assert.Contains("season", lines[2], StringComparison.OrdinalIgnoreCase);
        // May has 31 days, so ten seconds into it the label reads 30 Days 23:59:50; the pattern
        // allows for the first ten minutes.
        Assert.Matches("^30 Days 23:5[0-9]:[0-5][0-9]$", lines[3]);
        Assert.Equal("0", lines[4]);
    }

    /// <summary>The game stands still across midnight and goes on with one long second: the page's countdown starts the new month's.</summary>
    [Fact]
    public void AGameHeldUpAcrossTheMonthsEndSaysSoOnceAndCountsTheNextMonth()
    {
        // The stop begins with at most 30 seconds of April left, so its 120 seconds end at least
        // 90 seconds into May.
        var lines = _game.Play($"""
            {OpenTheRewardTab}
            stop 120
            {TheMonthsEndToldOnce}
            """, Account, LastSeconds);

        Assert.Matches("^30 Days 23:5[0-9]:[0-5][0-9]$", lines[0]);
        Assert.Equal("0", lines[1]);
    }

    [Fact]
    public void TheCrackListShowsTheDaysCracksAfreshAtMidnight()
    {
        // This start leaves 90 seconds, because the run must be played and its tally closed before
        // midnight; the wait of 120 then outlasts whatever remains.
        var lines = _game.Play($"""
            until Opponent
            tap BTN_Contents
            tap BTN_Crack
            until CrackListItem_4
            {Crack.Explore(1, 3)}
            {Crack.CloseTheTally}
            tap CrackInfo/BTN_Close
            until CrackListItem_1/CountInfo/Label 3/10
            until CrackListItem_1/CompleteInfo
            print CrackListItem_1/CountInfo/Label
            print RemainTimeLabel
            wait 120
            gone CrackListItem_1/CompleteInfo
            print CrackListItem_1/CountInfo/Label
            print RemainTimeLabel
            """, Account, "2031-04-30T23:58:30Z");

        Assert.Equal("3/10", lines[0]);
        Assert.Matches(@"\b0[01]:[0-5][0-9]$", lines[1]);
        Assert.Equal("0/10", lines[2]);
        Assert.Matches(@"\b23:5[0-9]:[0-5][0-9]$", lines[3]);
    }

    [Fact]
    public void TheWorldBossPanelCountsDownToTheWeeksEndAndTurnsToTheNextBoss()
    {
        var lines = _game.Play($"""
            {WorldBoss.OpenThePanel("Opponent")}
            print RemainTimeLabel
            wait 40
            print RemainTimeLabel
            """, Account, LastSeconds);

        Assert.Matches(@"\b00:[0-3][0-9]$", lines[0]);
        // The first reading has under 40 seconds left, so 40 seconds later the new week is less
        // than a minute old: 20 seconds in, it reads 06 Days 23:59:40.
        Assert.Matches(@"\b06 Days 23:59:[0-5][0-9]$", lines[1]);
    }

    [Fact]
    public void AnAttackInTheWeeksLastMinutePaysItsPlaceOnceWhenThePanelTurnsToTheNextBoss()
    {
        // The attack has to land in the old week, hence a full minute before midnight. The last
        // wait gives a second message time to appear before the script checks that there is none.
        var lines = _game.Play($"""
            {WorldBoss.OpenThePanel("Opponent")}
            {WorldBoss.FirstParty(WorldBoss.Place(1))}
            {WorldBoss.AttackAndSkip}
            print PointValue
            until UIG_MessageBox
            print UIG_MessageBox
            tap CenterButton
            until TotalReward
            print TotalReward/Value
            back
            gone TotalReward
            print PointValue
            wait 5
            gone UIG_MessageBox
            """, Account, "2031-04-30T23:59:00Z");

        Assert.NotEqual("0", lines[0]);
        Assert.Contains("reward", lines[1], StringComparison.OrdinalIgnoreCase);
        // The reward's own value takes lines[2], so this is PointValue after the turn, back at
        // nothing.
        Assert.Equal("0", lines[3]);
    }

    [Fact]
    public void TheRankingCountsTheRivalSeasonDownAndShowsTheNextOneAtItsEnd()
    {
        var lines = _game.Play("""
            until Opponent
            tap BTN_Etc
            tap BTN_Rank
            until Rank/MyRank/Rank
            print Rank/Time/RemainTimeLabel
            wait 40
            print Rank/Time/RemainTimeLabel
            until Rank/MyRank/Rank
            """, Account, LastSeconds);

        Assert.Matches(@"\b00:[0-3][0-9]$", lines[0]);
        // Only the end of the label is matched, so words before the time do not matter.
        Assert.Matches(@"\b23:5[0-9]:[0-5][0-9]$", lines[1]);
    }
}
