using System.Globalization;
using static Durvik.Scenarios.Lessons;

namespace Durvik.Scenarios;

/// <summary>The goods and heroes a lesson hands over, each seen to fly in, and the lessons that wait for what the player is doing.</summary>
public sealed class GiftLessonTests : TutorialPlay
{
    /// <summary>
    /// The goods that a lesson hands over for the steps after it come without a popup, but they are seen to come: they fly to the
    /// bar before the lesson they pay for begins. The second league's gift is the level-up lesson's 3,000 gold and 2,000 exp.
    /// </summary>
    [Fact]
    public void ALessonsGiftOfGoodsFliesToTheBar()
    {
        var lines = _game.Play("""
            until Opponent
            until 2D/UIDropItem
            until Tutorial_Hero
            print Top/Gold
            print Top/Exp
            """, Account(2, "{ key: 113 }, { key: 114 }, { key: 116 }, { key: 119 }, { key: 115 }", 18, 45, 5, 40));

        Assert.Equal(["8.00K", "5.00K"], lines);
    }

    /// <summary>
    /// The lesson that a gift pays for raises its cover only once the gift has landed, so that the cover hides none of it: the fourth
    /// league's gift of a hero, 20,000 gold, 12,000 exp and 200 soul stones is on the bar when the grade-up lesson begins.
    /// </summary>
    [Fact]
    public void ALessonBeginsOnlyOnceTheGiftThatPaysForItHasLanded()
    {
        var lines = _game.Play("""
            until Tutorial_League3_1
            print Top/Gold
            print Top/Exp
            print Top/SoulValue
            """, Account(4, "{ key: 113 }, { key: 114 }, { key: 116 }, { key: 119 }, { key: 115 }", [.. Enumerable.Range(1, 53).Except([53, 48, 49])]));

        Assert.Equal(["25.0K", "15.0K", "200"], lines);
    }

    /// <summary>The crack lesson's gift is a hero alone, which is seen to come too: it flies to the battle tab before the lesson begins.</summary>
    [Fact]
    public void AGiftOfAHeroFliesToTheBattleTab()
    {
        _game.Play("""
            until 2D/UIDropItem
            gone Tutorial_Crack
            gone 2D/UIDropItem
            until Tutorial_Crack
            """, Account(6, "{ key: 113 }, { key: 114 }, { key: 116 }, { key: 119 }, { key: 115 }", [.. Enumerable.Range(1, 53).Except([21, 9])]));
    }

    /// <summary>
    /// A gift's lines fly one at a time, each named on the message line as it sets off, so that the gift reads as what it is: the
    /// experience is held back from the bar while the gold flies, and the gold is on the bar by the time the experience is named.
    /// </summary>
    [Fact]
    public void EachLineOfALessonsGiftIsNamedAsItFliesIn()
    {
        var lines = _game.Play("""
            until Opponent
            until SystemMessage/SMItem/Label A gift for your lessons: 3.00K Gold
            until 2D/UIDropItem
            print Top/Exp
            until SystemMessage/SMItem/Label A gift for your lessons: 2.00K Experience
            print Top/Gold
            until SystemMessage/SMItem/Label A gift for your lessons: 20 Soul Stones
            until 2D/UIDropItem
            gone 2D/UIDropItem
            print Top/Exp
            print Top/SoulValue
            """, Account(2, "{ key: 113 }, { key: 114 }, { key: 116 }, { key: 119 }, { key: 115 }", 18, 45, 5, 40));

        Assert.Equal(["3.00K", "8.00K", "5.00K", "20"], lines);
    }

    /// <summary>
    /// A reward the player claims while a gift flies in goes first: the income claimed between the gift's gold and its experience has
    /// landed before the experience is named and sets off, so that no icon of the one is taken for the other's.
    /// </summary>
    [Fact]
    public void AGiftsNextLineWaitsForTheIncomeClaimedMeanwhileToLand()
    {
        var lines = _game.Play("""
            until Opponent
            until SystemMessage/SMItem/Label A gift for your lessons: 3.00K Gold
            tap BTN_HonorReward
            until BTN_ReceiveAll
            wait 3
            tap BTN_ReceiveAll
            gone HonorReward
            until 2D/UIDropItem
            until SystemMessage/SMItem/Label A gift for your lessons: 2.00K Experience
            tree 2D
            """, Account(2, "{ key: 113 }, { key: 114 }, { key: 116 }, { key: 119 }, { key: 115 }", 18, 45, 5, 40));

        Assert.DoesNotContain(lines, line => line.Contains("UIDropItem", StringComparison.Ordinal));
    }

    /// <summary>
    /// A gift due while a popup stands in front of the screen is not paid under it: the bar keeps its figures, and once the popup has
    /// closed the gift is paid and its goods fly in, named on the message line. The second league's gift comes once the promotion's
    /// celebration is over, here while the player looks into the mail box, the income box that the celebration let them open, or the
    /// league rewards that its button opens. The income that the box pays as it closes flies first and has landed before the gift is
    /// named, so that neither is taken for the other.
    /// </summary>
    [Theory]
    [InlineData("tap BTN_Etc\ntap BTN_Mail\nuntil Mail/Scrollview/MailItem", "back\ngone Mail", "5.00K", "8.00K")]
    [InlineData("tap BTN_HonorReward\nuntil BTN_ReceiveAll", "tap BTN_ReceiveAll\ngone HonorReward", "5.05K", "8.05K")]
    [InlineData("tap BTN_LeagueUpMatch/RewardPos\nuntil Popup_LevelUpRewardList", "tap Popup_LevelUpRewardList/BTN_Close\ngone Popup_LevelUpRewardList", "5.00K", "8.00K")]
    public void AGiftDueUnderAPopupIsPaidAndFliesOnceItHasClosed(string open, string close, string named, string paid)
    {
        // The lesson row that pays the second league's gift, the only one left to come at that league.
        const int SecondLeaguesGift = 50;
        var lines = _game.Play($"""
            until LeagueUpClick
            print Top/Gold
            tap BTN_LeagueUpMatch/Label2
            until BossClear2 Promoted
            wait 2
            tap BossClear2/BTN_Close
            gone BossClear2
            {open}
            # Lessons keep still for ten seconds after a promotion; the player stays in the popup longer.
            wait 12
            sent /player/tutorial 0
            print Top/Gold
            {close}
            sent /player/tutorial 1
            until SystemMessage/SMItem/Label 3.00K Gold
            print Top/Gold
            until 2D/UIDropItem
            shot {Path.Combine(AppContext.BaseDirectory, "pictures", $"lesson-gift-{open.Split('\n')[0].Split(' ')[1].Split('/')[0]}.png")}
            until Top/Gold {paid}
            print Top/Gold
            """, Account(1, "{ key: 113, level: 12 }, { key: 114, level: 10 }, { key: 116, level: 10 }, { key: 119, level: 10 }, { key: 115, level: 10 }",
            [.. Enumerable.Range(1, 53).Where(key => key != SecondLeaguesGift)]) + "mails: [{ title: Coupon, type: CaratReward, count: 10 }]\n");

        Assert.Equal(["5.00K", "5.00K", named, paid], lines);
    }

    /// <summary>
    /// A lesson that falls due while the player reads the income box waits for them: the box stays in front until they claim it, what it
    /// held flies from the box to the bar, and then the lesson comes. Here the party's level-up lesson, which begins by asking for that
    /// box, falls due once the promotion's celebration is over.
    /// </summary>
    [Fact]
    public void ALessonWaitsWhileThePlayerReadsTheIncomeBoxAndComesOnceItIsClaimed()
    {
        // The party's level-up lesson (4) and the mark it follows (26) are still to come; the league's gift has been paid.
        int[] toCome = [26, 4];
        var lines = _game.Play("""
            until LeagueUpClick
            tap BTN_LeagueUpMatch/Label2
            until BossClear2 Promoted
            wait 2
            tap BossClear2/BTN_Close
            gone BossClear2
            tap BTN_HonorReward
            until BTN_ReceiveAll
            # Lessons keep still for ten seconds after a promotion; the player reads the box for longer.
            wait 20
            until BTN_ReceiveAll
            gone Tutorial_Hero
            print Top/Gold
            tap BTN_ReceiveAll
            gone HonorReward
            until 2D/UIDropItem
            gone 2D/UIDropItem
            print Top/Gold
            until Tutorial_Hero
            """, Account(1, "{ key: 113, level: 12 }, { key: 114, level: 10 }, { key: 116, level: 10 }, { key: 119, level: 10 }, { key: 115, level: 10 }",
            [.. Enumerable.Range(1, 53).Except(toCome)]));

        Assert.Equal(["5.00K", "5.05K"], lines);
    }

    /// <summary>
    /// A player who followed the opening but not the league's prompt, left at km 61 with the grade-up lesson's goods taken long before
    /// its hero comes: no lesson begins that speaks of a hero not owned, the party fights within a minute and the income shows.
    /// </summary>
    [Fact]
    public void AnIdlePlayerWithoutTheGradeUpHeroFightsOnAndSeesTheIncome()
    {
        var lines = _game.Play("""
            until DamageUI
            clock fighting
            until BTN_HonorReward
            wait 20
            gone Tutorial_GradeUp
            until DamageUI
            print BTN_HonorReward
            """, """
            league: 1
            km: 61
            heroes: [{ key: 113, level: 12 }, { key: 114, level: 8 }, { key: 115, level: 8 }, { key: 116, level: 8 }, { key: 117, level: 6 }, { key: 119, level: 8 }]
            tutorials: [18, 45, 5, 40, 20, 22, 29]
            """);

        Assert.InRange(long.Parse(lines.Single(line => line.StartsWith("fighting ", StringComparison.Ordinal))[9..], CultureInfo.InvariantCulture), 0, 60);
        Assert.Equal("Income", lines[^1]);
    }

    /// <summary>
    /// A promotion won while the player is on the Equipment page waits for the battle page; the lesson that the new league brings waits
    /// for it to be seen and closed, so the page stays the player's, and the promotion's way to the league rewards answers the first tap.
    /// </summary>
    [Fact]
    public void ALessonWaitsForAPromotionWonOnAnotherPage()
    {
        _game.Play($"""
            until LeagueUpClick
            tap BTN_LeagueUpMatch/Label2
            until BTN_Item
            tap BTN_Item
            until CS_Item
            # The fight on the field ends first, then the league-up match.
            sent /battle/end_pvp 2
            # Lessons keep still for ten seconds after a promotion; the player stays on the Equipment page longer.
            wait 12
            tap BTN_Battle
            until BossClear2 Promoted
            tap BTN_Reward
            until Popup_LevelUpRewardList
            {Close("Popup_LevelUpRewardList")}
            until Tutorial_League2_1/Step2/BTN_TutorialLeague
            tap Tutorial_League2_1/Step2/BTN_TutorialLeague
            {Talk("won this time")}
            """, Account(2, "{ key: 113, level: 20 }, { key: 114, level: 10 }, { key: 116, level: 10 }, { key: 119, level: 10 }, { key: 115, level: 10 }", 18, 45, 5, 40, 50, 26, 4, 20));
    }
}
