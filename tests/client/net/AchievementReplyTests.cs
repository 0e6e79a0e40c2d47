namespace Durvik.Client.Tests;

/// <summary>The achievement replies as they change the player's state and the pages.</summary>
public sealed class AchievementReplyTests : IDisposable
{
    private readonly ScriptedGame _game = ScriptedGame.SignedIn("heroes: [{ key: 113 }, { key: 114 }]");

    private static ksWPH_Achievement Handler => ksNetManager.Instance.m_web_achievement;

    private static ksAchievementInfo State => ksPlayerInfo.Instance._achievement;

    public void Dispose() => _game.Dispose();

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
        Handler.UpdateReceiveSeasonReward(new() { paidType = 0, free_seq = 5, FreeNextIndex = 0 });
        Assert.Equal((5, 0), (State._free_seq, State._paid_seq));
        Handler.UpdateReceiveSeasonReward(new() { paidType = 0, free_seq = 7, FreeNextIndex = 9 });
        Assert.Equal((8, 0), (State._free_seq, State._paid_seq));
        Handler.UpdateReceiveSeasonReward(new() { paidType = 1, paid_seq = 3, free_seq = 1 });
        Assert.Equal((8, 3), (State._free_seq, State._paid_seq));
    }

    [Fact]
    public void AListPutsWhatPaysFirstAndKeepsTheRestInTheirOrder()
    {
        Handler.AchievementListRes(new() { achievements = [new() { type = 1 }, new() { type = 3, is_reward = true }] });
        Assert.Equal([3, 0, 1, 2, 4], ksPlayerInfo.Instance._achievement_list.Select(entry => entry._info.type));
        Assert.Equal(10, ksPlayerInfo.Instance._achievement_list[1]._info.achievement_count);
    }

    [Fact]
    public void APointReplyForAGoalWithoutARowStillReachesThePage()
    {
        var quests = ksUI.instance!.p_achievement_quest!;
        Handler.UpdateDayAchievementList(new() { table_index = 1, dailyList = [new() { key = 1, count = 1, limit_count = 1 }, new() { key = 999 }] });
        Assert.DoesNotContain(quests.p_info!.list, goal => goal.key == 999);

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
        Assert.True(popup.OnBack());
        Assert.False(popup.p_show);
        Assert.False(popup.OnBack());

        // The content has no picture for the pass, so nothing is fetched and the picture stays empty.
        var pass = main.p_achievement_reward!;
        pass.SetTopTexture();
        _game.Do("wait 1");
        Assert.Null(pass.Node.Require<Picture>("TopTexture").Texture);
    }
}
