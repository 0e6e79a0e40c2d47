/*
 * Plays the season ranking, its rivals' rewards, the rival herald, the player's name and the world
 * boss ranking through scripts, and checks the texts they print. Most tests start from the
 * League10 account at the Morning clock and open the ranking with the OpenRanking steps before
 * their own. Where something must last, a second Play on the same _game signs in again and looks
 * for it. Several tests have few asserts or none and rely on their until, gone and clear steps.
 */
using System.Globalization;

namespace Durvik.Scenarios;

public sealed class RankTests : IDisposable
{
    // The climber's offer was made before the season, so that it does not open over the side menu.
    private const string League10 =
        """
        league: 10
        km: 300
        offered: [1, 2, 3, 4, 5]
        heroes: [{ key: 113, level: 60 }, { key: 114, level: 60 }, { key: 116, level: 60 }, { key: 119, level: 60 }, { key: 115, level: 60 }]
        """;

    /// <summary>Early in a season, when the player still stands among the rivals and the last place is a rival's.</summary>
    private const string Morning = "2030-01-01T00:10:00Z";

    /// <summary>
    /// Unlike a prefix joined with +, this is placed on its own line inside an interpolated script,
    /// so it needs no newline at its end.
    /// </summary>
    private const string OpenRanking =
        """
        until Opponent
        tap BTN_Etc
        tap BTN_Rank
        until Rank/MyRank/Rank
        """;

    private readonly Installation _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Grid rows count from 0, so row 19 is the twentieth place. One reward is taken by its own
    /// button and the rest by BTN_ReceiveAll, which must then disappear; the tap on the row
    /// afterwards opens that rival's party.
    /// </summary>
    [Fact]
    public void TwentyStandInTheSeasonAndEachRivalBelowPaysOnceForGood()
    {
        var lines = _game.Play($"""
            {OpenRanking}
            until Rank/Time/RemainTimeLabel 23:
            print Rank/MyRank/Rank
            print Rank/Grid
            scroll Rank/ScrollView 19
            tap Rank/Grid/19/BTN_Reward
            until TotalReward
            back
            gone TotalReward
            until Rank/Grid/19/CompleteReward
            tap BTN_ReceiveAll
            until TotalReward
            back
            gone TotalReward
            gone BTN_ReceiveAll
            tap Rank/Grid/19
            until EnemyDeck/0/CollectionHeroItem
            """, League10, Morning);

        var place = int.Parse(lines[0], CultureInfo.InvariantCulture);
        // The upper bound is 19, not 20: in the last place the player would fill row 19, and the
        // script needs a rival there to take a reward from.
        Assert.InRange(place, 1, 19);
        // The player has chosen no name yet and is listed as Wanderer, at the same place the own
        // line shows.
        Assert.Contains($"{place} | Wanderer", lines[1], StringComparison.Ordinal);

        // The second sign-in checks that the claims were kept: the row is still marked complete
        // and there is nothing left to receive.
        _game.Play($"""
            {OpenRanking}
            scroll Rank/ScrollView 19
            until Rank/Grid/19/CompleteReward
            gone BTN_ReceiveAll
            """, League10, Morning);
    }

    /// <summary>
    /// Only one rival's reward is taken, so BTN_ReceiveAll is still on the screen while the
    /// reward's hint shows, and the two can be checked against each other.
    /// </summary>
    [Fact]
    public void ARivalsRewardShowsItsHintClearOfTheClaimStillBelow()
    {
        _game.Play($"""
            {OpenRanking}
            scroll Rank/ScrollView 19
            tap Rank/Grid/19/BTN_Reward
            until TotalReward/Hint
            until BTN_ReceiveAll
            clear TotalReward/Hint
            """, League10, Morning);
    }

    /// <summary>
    /// The replacement needs the exact text "km: 300" in League10. If that line changes, Replace
    /// leaves the account as it was without an error, and the wait for Lv.1235 fails.
    /// </summary>
    [Fact]
    public void TheOwnLineShowsAFarClimbersWholeLevelBesideTheNameButton() => _game.Play($"""
        {OpenRanking}
        until MyRank/Point Lv.1235
        clear MyRank/BTN_ChangeName
        """, League10.Replace("km: 300", "km: 123456", StringComparison.Ordinal), Morning);

    /// <summary>
    /// The run starts two minutes before midnight. A remaining time that begins with 23:5 can only
    /// belong to the new season's first ten minutes, so waiting for it proves the turn, and the
    /// carats printed on either side must differ by the reward paid. The finished season's tab
    /// shows no remaining time.
    /// </summary>
    [Fact]
    public void TheSeasonTurnsAtMidnightAndPaysItsPlace()
    {
        var lines = _game.Play($"""
            {OpenRanking}
            print Top/Carat
            until Rank/Time/RemainTimeLabel 23:5
            print Top/Carat
            tap BTN_Sub_Tab_Pre_Rank
            gone Rank/Time
            print Rank/MyRank/Rank
            """, League10, "2030-01-01T23:58:00Z");

        Assert.NotEqual(lines[0], lines[1]);
        // The last place is allowed here, since no rival's row is touched: any of the twenty will
        // do.
        Assert.InRange(int.Parse(lines[2], CultureInfo.InvariantCulture), 1, 20);
    }

    /// <summary>
    /// Tutorial 13 is listed as done in the account, which the herald depends on. After a wait of
    /// five minutes the message has to name a rival, so it may hold neither the player's default
    /// name nor a raw HERO_ key.
    /// </summary>
    [Fact]
    public void AHeraldTellsOfARivalOnceTheRivalTutorialIsDone()
    {
        var lines = _game.Play("""
            until Opponent
            wait 300
            until NotifyMessage Your rival
            print NotifyMessage
            """, League10 + "\ntutorials: [13]", Morning);

        Assert.DoesNotContain("Wanderer", lines[0], StringComparison.Ordinal);
        Assert.DoesNotContain("HERO_", lines[0], StringComparison.Ordinal);
    }

    /// <summary>
    /// The single letter A is turned down with a message asking for at least 2, and the input box
    /// is then opened again for Quill. After a name is accepted the change button goes away, and
    /// the second run checks that both the name and the missing button last.
    /// </summary>
    [Fact]
    public void ANameChosenInTheRankingStandsOnTheOwnLineAndRowForGood()
    {
        var lines = _game.Play($"""
            {OpenRanking}
            tap MyRank/BTN_ChangeName
            until UIG_InputBox/Input
            tap UIG_InputBox/Input
            type A
            tap UIG_InputBox/OKButton
            until UIG_MessageBox at least 2
            tap CenterButton
            gone UIG_MessageBox
            tap MyRank/BTN_ChangeName
            tap UIG_InputBox/Input
            type Quill
            tap UIG_InputBox/OKButton
            until UIG_MessageBox Quill
            tap OKButton
            until UIG_MessageBox new name
            tap CenterButton
            until MyRank/Name Quill
            gone MyRank/BTN_ChangeName
            print Rank/Grid
            """, League10, Morning);

        Assert.Contains("| Quill", lines[0], StringComparison.Ordinal);
        // One request for two attempts shows that the short name was turned down before anything
        // was sent to the server.
        Assert.Equal(1, _game.Sent("/player/createnickname"));
        _game.Play($"""
            {OpenRanking}
            until MyRank/Name Quill
            gone MyRank/BTN_ChangeName
            """, League10, Morning);
    }

    [Fact]
    public void TheWorldBossPanelOpensItsRankingAndItsRewardTable()
    {
        // The list is printed only after the current season's tab is there. Going back must close
        // the ranking before the reward table is opened from the same panel.
        var lines = _game.Play("""
            until Opponent
            tap BTN_Contents
            tap BTN_WorldBoss
            until BTN_Attack
            tap WorldBossInfo/Rank
            until MyRank/Rank
            until BTN_Sub_Tab_WB_Cur_Season
            print MyRank/Rank
            print ScrollView/Grid
            back
            gone MyRank
            tap WorldBossInfo/BTN_Reward
            until RankReward/Left
            """, League10);
        // No attack yet: the player has no place, and the season's attackers fill the list from the top.
        Assert.Equal("-", lines[0]);
        Assert.StartsWith("1 | ", lines[1], StringComparison.Ordinal);
    }
}
