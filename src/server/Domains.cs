/*
 * Builds the server's route table in one pass: Map hands the same Routes object to the Map of one
 * domain after another, and each puts its own paths and handlers on it.
 */
namespace Durvik.Server;

/// <summary>Every domain that the server answers for. A path that none of them maps gets <see cref="ksE_RESULT.NotFoundAPI"/>.</summary>
public static class Domains
{
    /// <summary>
    /// Nothing comes back from here; the result is what the domains have added to the given Routes.
    /// A domain joins the server's answers through its call in this list, so a new one needs a line
    /// here, and a path whose domain is dropped from the list is refused as an unknown one.
    /// </summary>
    public static void Map(Routes routes)
    {
        GatewayRoutes.Map(routes);
        SignInRoutes.Map(routes);
        LoginRoutes.Map(routes);
        DailyRoutes.Map(routes);
        PollRoutes.Map(routes);
        DeckRoutes.Map(routes);
        BattleRoutes.Map(routes);
        HeroListRoutes.Map(routes);
        HeroGrowthRoutes.Map(routes);
        HeroGroupRoutes.Map(routes);
        SkinRoutes.Map(routes);
        ItemListRoutes.Map(routes);
        ItemGrowthRoutes.Map(routes);
        ItemStoreRoutes.Map(routes);
        ItemSetRoutes.Map(routes);
        HonorRoutes.Map(routes);
        HonorLevelRoutes.Map(routes);
        LeagueRewardRoutes.Map(routes);
        CollectionRoutes.Map(routes);
        BlackHoleRoutes.Map(routes);
        WorldBossRoutes.Map(routes);
        RivalRoutes.Map(routes);
        WorldBossRankRoutes.Map(routes);
        PlatformRoutes.Map(routes);
        ShopRoutes.Map(routes);
        GachaRoutes.Map(routes);
        VipRoutes.Map(routes);
        PromotionRoutes.Map(routes);
        NicknameRoutes.Map(routes);
        ProfileRoutes.Map(routes);
        CouponRoutes.Map(routes);
        NoticeRoutes.Map(routes);
        MailRoutes.Map(routes);
        AttendanceRoutes.Map(routes);
        AchievementRoutes.Map(routes);
        QuestRoutes.Map(routes);
        SeasonRoutes.Map(routes);
        ExpeditionRoutes.Map(routes);
        MissionRoutes.Map(routes);
        EmailRoutes.Map(routes);
        CrackRoutes.Map(routes);
        TutorialRoutes.Map(routes);
    }
}
