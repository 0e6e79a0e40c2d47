/*
 * Maps a kind of achievement goal to the screen where it can be done, and moves the main screen
 * there. To picks a case by kind; goals tied to content that may be locked pass through Opens
 * first, which tells the player when the content is closed. Only the attendance goal also arranges
 * a way back, through Return. A kind without a case does nothing.
 */
namespace Durvik.Client;

/// <summary>Where a goal that is not yet reached takes the player, to do it.</summary>
public static class AchievementGo
{
    public static void To(ksE_SEASON_ACHIEVEMENT_TYPE kind)
    {
        if (Screens.Main is not { } main)
            return;
        switch (kind)
        {
            case ksE_SEASON_ACHIEVEMENT_TYPE.BattleBoss or ksE_SEASON_ACHIEVEMENT_TYPE.ClearBoss:
                main.ChangePage(ksE_PAGE_INDEX.Mission);
                break;
            case ksE_SEASON_ACHIEVEMENT_TYPE.ItemLevelUp:
                main.ChangePage(ksE_PAGE_INDEX.Item);
                break;
            case ksE_SEASON_ACHIEVEMENT_TYPE.ItemDismantle:
                main.ChangePage(ksE_PAGE_INDEX.Item);
                main.p_cs_item?.ClickCollection();
                break;
            case ksE_SEASON_ACHIEVEMENT_TYPE.HeroLevelUp or ksE_SEASON_ACHIEVEMENT_TYPE.HeroBreakLimit:
                main.p_hero_Info?.Show(true, null);
                break;
            // The guard has a side effect: if the content is closed, Opens shows the notice and
            // the case is skipped. No other case takes this kind, so the player stays on the
            // current page.
            case ksE_SEASON_ACHIEVEMENT_TYPE.TimeLeap when Opens(main, ksE_CONTENTS_OPEN_TYPE.HonorReward):
                main.ChangePage(ksE_PAGE_INDEX.Mission);
                main.ClickHonorReward();
                break;
            case ksE_SEASON_ACHIEVEMENT_TYPE.Attendance:
                // Page and tab are noted before ChangePage, because afterwards p_cur_page would no
                // longer tell where the player came from.
                var from = main.p_cur_page;
                var tab = main.p_cs_achievement?.p_cur_ui ?? ksCS_Achievement.ksE_ACHIEVEMENT_UI_TYPE.None;
                main.ChangePage(ksE_PAGE_INDEX.Mission);
                // The tap forgets any way back that an earlier goal left, so the way back is asked for after it.
                main.ClickEventSideMenu(ksAchievementQuestItem.BTN_ATTENDENCE);
                // From the Mission page no way back is needed, since the player is on it already.
                if (from != ksE_PAGE_INDEX.Mission)
                    main.p_pu_attendance?.ReturnOnClose(() => Return(main, from, tab));
                break;
            // The guard covers both kinds of the or pattern. Of these stacked labels only the one
            // matching the kind has its guard run, so at most one notice appears.
            case ksE_SEASON_ACHIEVEMENT_TYPE.BlackHole or ksE_SEASON_ACHIEVEMENT_TYPE.GetItem when Opens(main, ksE_CONTENTS_OPEN_TYPE.BlackHole):
            case ksE_SEASON_ACHIEVEMENT_TYPE.Expedition when Opens(main, ksE_CONTENTS_OPEN_TYPE.Expedition):
            case ksE_SEASON_ACHIEVEMENT_TYPE.Crack when Opens(main, ksE_CONTENTS_OPEN_TYPE.Crack):
            case ksE_SEASON_ACHIEVEMENT_TYPE.WorldBoss when Opens(main, ksE_CONTENTS_OPEN_TYPE.WorldBoss):
                main.ChangePage(ksE_PAGE_INDEX.Contents);
                // The page must be Contents first; the kind is then converted to the sub-page to
                // open there.
                main.p_cs_contents?.ChangeContentsPage(ksDataUtil.ConvertSeasonAchievementToContents(kind));
                break;
            case ksE_SEASON_ACHIEVEMENT_TYPE.CheckRank when Opens(main, ksE_CONTENTS_OPEN_TYPE.Rank):
                main.ChangePage(ksE_PAGE_INDEX.Mission);
                main.ClickRank();
                break;
            case ksE_SEASON_ACHIEVEMENT_TYPE.BuyAdCarat when Opens(main, ksE_CONTENTS_OPEN_TYPE.Shop):
                main.ChangePage(ksE_PAGE_INDEX.Shop, (int)ksShopList.ksE_MOVE.Diamond);
                break;
            case ksE_SEASON_ACHIEVEMENT_TYPE.GetHero or ksE_SEASON_ACHIEVEMENT_TYPE.BuyHero when Opens(main, ksE_CONTENTS_OPEN_TYPE.Shop):
                main.ChangePage(ksE_PAGE_INDEX.Shop, (int)ksShopList.ksE_MOVE.HeroTicket);
                break;
        }
    }

    /// <summary>Back to the page a goal was tapped on, and on the quest page to the tab its list stood on.</summary>
    private static void Return(ksUI_Main main, ksE_PAGE_INDEX page, ksCS_Achievement.ksE_ACHIEVEMENT_UI_TYPE tab)
    {
        // The tab is set before the page changes. It is None when there was no achievement scene
        // to read it from, and then the page opens without a chosen tab.
        if (page == ksE_PAGE_INDEX.Achievement && tab != ksCS_Achievement.ksE_ACHIEVEMENT_UI_TYPE.None)
            main.p_cs_achievement?.SetFocusUI(tab);
        main.ChangePage(page);
    }

    private static bool Opens(ksUI_Main main, ksE_CONTENTS_OPEN_TYPE type)
    {
        if (ksLeagueManager.Instance.IsContentsOpen(type))
            return true;
        main.ShowOpenSectorDesc(type);
        return false;
    }
}
