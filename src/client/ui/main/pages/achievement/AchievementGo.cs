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
            case ksE_SEASON_ACHIEVEMENT_TYPE.ItemLevelUp or ksE_SEASON_ACHIEVEMENT_TYPE.ItemDismantle:
                // TODO(item): the collection tab of the equipment page, for dismantling
                main.ChangePage(ksE_PAGE_INDEX.Item);
                break;
            case ksE_SEASON_ACHIEVEMENT_TYPE.HeroLevelUp or ksE_SEASON_ACHIEVEMENT_TYPE.HeroBreakLimit:
                main.p_hero_Info?.Show(true, null);
                break;
            case ksE_SEASON_ACHIEVEMENT_TYPE.TimeLeap when Opens(main, ksE_CONTENTS_OPEN_TYPE.HonorReward):
                main.ChangePage(ksE_PAGE_INDEX.Mission);
                main.ClickHonorReward();
                break;
            case ksE_SEASON_ACHIEVEMENT_TYPE.Attendance:
                main.ChangePage(ksE_PAGE_INDEX.Mission);
                main.ClickEventSideMenu(ksAchievementQuestItem.BTN_ATTENDENCE);
                break;
            case ksE_SEASON_ACHIEVEMENT_TYPE.BlackHole or ksE_SEASON_ACHIEVEMENT_TYPE.GetItem
                or ksE_SEASON_ACHIEVEMENT_TYPE.Expedition or ksE_SEASON_ACHIEVEMENT_TYPE.Crack or ksE_SEASON_ACHIEVEMENT_TYPE.WorldBoss:
                // TODO(contents): open the contents page of the goal once those pages exist
                break;
            case ksE_SEASON_ACHIEVEMENT_TYPE.CheckRank:
                main.ClickEventSideMenu(ksUI_Main.BTN_RANK);
                break;
            case ksE_SEASON_ACHIEVEMENT_TYPE.BuyAdCarat or ksE_SEASON_ACHIEVEMENT_TYPE.GetHero or ksE_SEASON_ACHIEVEMENT_TYPE.BuyHero:
                // TODO(shop): the shop's carat or hero ticket products
                break;
        }
    }

    private static bool Opens(ksUI_Main main, ksE_CONTENTS_OPEN_TYPE type)
    {
        if (ksLeagueManager.Instance.IsContentsOpen(type))
            return true;
        main.ShowOpenSectorDesc(type);
        return false;
    }
}
