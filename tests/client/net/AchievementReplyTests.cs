/*
 * Hands made-up replies straight to the achievement handler, with no request behind them, and
 * checks the player's state and the pages that show it. ScriptedGame.SignedIn has to come first,
 * since handler, state and pages are all reached through static instances. The season tests read
 * the stored steps, while the daily tests read the quest page's data and its widgets. Each test
 * has a game of its own and disposes of it at the end.
 */
namespace Durvik.Client.Tests;

/// <summary>The achievement replies as they change the player's state and the pages.</summary>
public sealed class AchievementReplyTests : IDisposable
{
    private readonly ScriptedGame _game = ScriptedGame.SignedIn("heroes: [{ key: 113 }, { key: 114 }]");

    /// <summary>
    /// Looked up at each use and not kept in a field, so it is the handler in place at that moment.
    /// </summary>
    private static ksWPH_Achievement Handler => ksNetManager.Instance.m_web_achievement;

    private static ksAchievementInfo State => ksPlayerInfo.Instance._achievement;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The free step moves on only where the next one has no free reward, so 1 becomes 2 while 0
    /// and 9 stay. The paid step is stored as sent.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0)]
    [InlineData(1, 0, 2, 0)] // Step 1 names step 3 as the next free one, so step 2 counts as passed.
    [InlineData(9, 4, 9, 4)]
    public void TheStateSkipsStepsThatHaveNoFreeReward(int free, int paid, int freeAfter, int paidAfter)
    {
        Handler.UpdateSeasonRewardInfo(new() { current_season = (int)ksE_MONTH.March, free_seq = free, paid_seq = paid, achievement_point = "40" });
        Assert.Equal((freeAfter, paidAfter, "40"), (State._free_seq, State._paid_seq, State._achievement_point));
    }

    [Fact]
    public void AClaimMovesOnlyItsOwnTrack()
    {
        (State._free_seq, State._paid_seq) = (0, 0);
        // With FreeNextIndex at 0 the claimed step itself, 5, is stored. With 9 the step becomes
        // 8, one before the next free reward, although the claimed step was 7.
        Handler.UpdateReceiveSeasonReward(new() { paidType = 0, free_seq = 5, FreeNextIndex = 0 });
        Assert.Equal((5, 0), (State._free_seq, State._paid_seq));
        Handler.UpdateReceiveSeasonReward(new() { paidType = 0, free_seq = 7, FreeNextIndex = 9 });
        Assert.Equal((8, 0), (State._free_seq, State._paid_seq));
        // A paid claim must leave the free step alone: the free_seq of 1 in this reply would
        // otherwise set it back from 8.
        Handler.UpdateReceiveSeasonReward(new() { paidType = 1, paid_seq = 3, free_seq = 1 });
        Assert.Equal((8, 3), (State._free_seq, State._paid_seq));
    }

    [Fact]
    public void AListPutsWhatPaysFirstAndKeepsTheRestInTheirOrder()
    {
        // Type 3 can pay and moves to the front; the others keep the order 0, 1, 2, 4. Types that
        // the reply leaves out are listed too.
        Handler.AchievementListRes(new() { achievements = [new() { type = 1 }, new() { type = 3, is_reward = true }] });
        Assert.Equal([3, 0, 1, 2, 4], ksPlayerInfo.Instance._achievement_list.Select(entry => entry._info.type));
        Assert.Equal(10, ksPlayerInfo.Instance._achievement_list[1]._info.achievement_count);
    }

    [Fact]
    public void APointReplyForAGoalWithoutARowStillReachesThePage()
    {
        var quests = ksUI.instance!.p_achievement_quest!;
        // Key 999 has no row, so the page's list drops it without failing on the rest of the
        // reply.
        Handler.UpdateDayAchievementList(new() { table_index = 1, dailyList = [new() { key = 1, count = 1, limit_count = 1 }, new() { key = 999 }] });
        Assert.DoesNotContain(quests.p_info!.list, goal => goal.key == 999);

        // The points belong to the page and not to a goal, so they are updated even for a key that
        // isn't listed. With no goal to complete, no reward popup opens.
        Handler.UpdateDayReceivePoint(new() { key = 999, current_point = 30 });
        Assert.Equal(30, quests.p_info!.current_point);
        Assert.False(ksUI.instance.IsLoadAndShowPopup(ksE_UI_POPUP_TYPE.Reward));

        Handler.UpdateDayReceivePoint(new() { key = 1, current_point = 50 });
        Assert.True(quests.p_info.list.Single(goal => goal.key == 1).bComplete);
        Assert.True(ksUI.instance.IsLoadAndShowPopup(ksE_UI_POPUP_TYPE.Reward));
    }

    [Fact]
    public void TheUnusedPopupAndThePictureAboveThePassDoNothingHarmful()
    {
        var main = ksUI.instance!;
        var popup = main.p_pu_achievement!;
        popup.p_show = true;
        // OnBack returns true when it has closed the popup and false when there was nothing open
        // to close.
        Assert.True(popup.OnBack());
        Assert.False(popup.p_show);
        Assert.False(popup.OnBack());

        // The content has no picture for the pass, so nothing is fetched and the picture stays empty.
        var pass = main.p_achievement_reward!;
        pass.SetTopTexture();
        // The wait gives a fetch time to finish, so an empty picture afterwards means that none
        // took place.
        _game.Do("wait 1");
        Assert.Null(pass.Node.Require<Picture>("TopTexture").Texture);
    }

    [Fact]
    public void TheBarFillsAFifthABoxAndOnlyTheNextReachedBoxGlows()
    {
        // The day's boxes open at 20, 40, 60, 80 and 100 points.
        var quests = ksUI.instance!.p_achievement_quest!;
        var bar = quests.Node.Require<ProgressBar>("Progress Bar");
        Handler.UpdateDayAchievementList(new() { table_index = 1, current_point = 30 });
        // The bar doesn't simply show points out of 100: 30 points stand at 0.35 and not at 0.3.
        Assert.Equal(0.35f, bar.Value, 3);

        // With 50 points the boxes at 20 and 40 are reached. Box 1 is already claimed through
        // gain_seq, so it changes its sprite and only box 2 shows the mark; boxes 3 to 5 stay at
        // scale 0.7.
        Handler.UpdateDayAchievementList(new() { table_index = 1, current_point = 50, gain_seq = 1 });
        var boxes = Enumerable.Range(1, 5).Select(number => quests.Node.Require<Sprite>($"Box{number}")).ToList();
        Assert.Equal(["DayAchieveReward2", "DayAchieveReward1", "DayAchieveReward1", "DayAchieveReward1", "DayAchieveReward4"], boxes.Select(box => box.SpriteName));
        Assert.Equal([1, 1, 0.7f, 0.7f, 0.7f], boxes.Select(box => box.Node.LocalScale.X));
        Assert.Equal([false, true, false, false, false], boxes.Select(box => box.Node.Require("Notify").Active));
        // Labels are coloured by points reached and not by boxes claimed, so both 20 and 40 are
        // coloured, while 60, 80 and 100 are not.
        var labels = Enumerable.Range(0, 5).Select(index => bar.Node.Require<Label>($"Label{index}").Text).ToList();
        Assert.All(labels.Take(2), label => Assert.StartsWith("[FFB900FF]", label, StringComparison.Ordinal));
        Assert.All(labels.Skip(2), label => Assert.DoesNotContain("FFB900", label, StringComparison.Ordinal));

        // Only the next box is claimed; one that is not yet due shows what it holds.
        quests.Event_Click("Box3");
        Assert.True(ksUI.instance.IsLoadAndShowPopup(ksE_UI_POPUP_TYPE.DetailPackageInfo));
    }
}
