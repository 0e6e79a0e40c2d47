namespace Durvik.Client.Tests;

/// <summary>A goal not yet reached leads to where it is done, or, while that is closed, says when it opens.</summary>
public sealed class AchievementGoTests : IDisposable
{
    private readonly ScriptedGame _game = ScriptedGame.SignedIn("league: 7\nheroes: [{ key: 113 }, { key: 114 }]");

    private static ksUI_Main Main => ksUI.instance!;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(ksE_SEASON_ACHIEVEMENT_TYPE.Crack, ksE_PAGE_INDEX.Contents)]
    [InlineData(ksE_SEASON_ACHIEVEMENT_TYPE.WorldBoss, ksE_PAGE_INDEX.Mission)]
    [InlineData(ksE_SEASON_ACHIEVEMENT_TYPE.ItemDismantle, ksE_PAGE_INDEX.Item)]
    [InlineData(ksE_SEASON_ACHIEVEMENT_TYPE.BuyAdCarat, ksE_PAGE_INDEX.Shop)]
    [InlineData(ksE_SEASON_ACHIEVEMENT_TYPE.GetHero, ksE_PAGE_INDEX.Shop)]
    [InlineData(ksE_SEASON_ACHIEVEMENT_TYPE.BlackHole, ksE_PAGE_INDEX.Contents)]
    public void AGoalLeadsToItsPageOnlyWhileItsContentIsOpen(ksE_SEASON_ACHIEVEMENT_TYPE kind, ksE_PAGE_INDEX page)
    {
        AchievementGo.To(kind);
        _game.Do("wait 1");

        Assert.Equal(page, Main.p_cur_page);
        if (page == ksE_PAGE_INDEX.Contents)
            Assert.Equal(ksDataUtil.ConvertSeasonAchievementToContents(kind), Main.p_cs_contents!.p_cur_contents);
        if (kind == ksE_SEASON_ACHIEVEMENT_TYPE.ItemDismantle)
            Assert.Equal(ksCS_Item.ksE_ITEM_UI_TYPE.Collection, Main.p_cs_item!.p_cur_ui);
    }

    [Fact]
    public void TheCalendarThatAGoalOpenedClosesBackToTheQuestPage()
    {
        // Tapped on the month's goals, it comes back to them rather than to the day's.
        Main.ChangePage(ksE_PAGE_INDEX.Achievement);
        _game.Do("wait 1");
        Main.p_cs_achievement!.ShowUI(ksCS_Achievement.ksE_ACHIEVEMENT_UI_TYPE.Season);
        AchievementGo.To(ksE_SEASON_ACHIEVEMENT_TYPE.Attendance);
        _game.Do("until Attendance", "wait 3");
        var calendar = Main.p_pu_attendance!;
        for (var presses = 0; presses < 3 && calendar.p_show; presses++)
            _game.Do("back", "wait 0.5");
        _game.Do("wait 1");

        Assert.Equal((false, ksE_PAGE_INDEX.Achievement, false), (calendar.p_show, Main.p_cur_page, ksUIManager.Instance.p_message_box.p_is_show));
        Assert.Equal(ksCS_Achievement.ksE_ACHIEVEMENT_UI_TYPE.Season, Main.p_cs_achievement.p_cur_ui);

        // Opened from the side menu, it closes onto the battle, where it was opened.
        Main.ChangePage(ksE_PAGE_INDEX.Mission);
        Main.ClickEventSideMenu(ksAchievementQuestItem.BTN_ATTENDENCE);
        _game.Do("until Attendance", "back", "wait 0.5");
        Assert.Equal((false, ksE_PAGE_INDEX.Mission), (calendar.p_show, Main.p_cur_page));
    }

    [Fact]
    public void AGoWhoseCalendarNeverOpenedLeavesNoReturnForALaterOne()
    {
        // Today is checked in on the server, but the screen still thinks otherwise: the goal's check-in is refused.
        ksAccountInfo.Instance._is_attendance = false;
        Main.ClickEventSideMenu(ksAchievementQuestItem.BTN_ATTENDENCE);
        _game.Do("until Attendance", "wait 3");
        var calendar = Main.p_pu_attendance!;
        for (var presses = 0; presses < 3 && calendar.p_show; presses++)
            _game.Do("back", "wait 0.5");
        ksAccountInfo.Instance._is_attendance = false;
        Main.ChangePage(ksE_PAGE_INDEX.Achievement);
        AchievementGo.To(ksE_SEASON_ACHIEVEMENT_TYPE.Attendance);
        _game.Do("wait 1");
        if (ksUIManager.Instance.p_message_box.p_is_show)
            ksUIManager.Instance.p_message_box.ClickOKButton();
        Assert.Equal((false, ksE_PAGE_INDEX.Mission), (calendar.p_show, Main.p_cur_page));

        // The player opens it later from the battle's own menu: it closes onto the battle.
        ksAccountInfo.Instance._is_attendance = true;
        Main.ClickEventSideMenu(ksAchievementQuestItem.BTN_ATTENDENCE);
        _game.Do("until Attendance", "back", "wait 0.5");
        Assert.Equal((false, ksE_PAGE_INDEX.Mission), (calendar.p_show, Main.p_cur_page));
    }
}
