using Durvik.Client;

namespace Durvik.Tools;

/// <summary>The daily packages and the km pass, bought with carats, with the pass's steps taken.</summary>
public sealed class SideShopsSet : GameSet
{
    /// <summary>A player of league 6 with the km pass half walked, the samples' shops' currencies and some VIP points.</summary>
    internal const string SideShopsAccount =
        """
        league: 6
        km: 150
        offered: [1, 2, 3, 4, 5]
        goods: { Gold: 126000, ExpPoint: 48200, SoulPoint: 940, CaratReward: 4200, VIPPoint: 100, AchievementPoint: 340 }
        heroes: [{ key: 113, level: 20 }, { key: 114, level: 20 }, { key: 116, level: 20 }, { key: 119, level: 20 }, { key: 115, level: 20 }]
        """;

    protected override string Account => SideShopsAccount;

    protected override void Show()
    {
        // The side buttons that open the shops, whose titles stand inside their rims.
        Do("until DamageUI", "until BTN_DailyShop");
        Shot("buttons", after: 0.5f);
        Do("tap BTN_DailyShop", "until DailyShop/Scrollview/0");
        Shot("daily", after: 1);
        Do("tap DailyShop/Scrollview/0/BTN_Buy", "until UIG_MessageBox", "tap OKButton", "until TotalReward");
        Shot("daily-bought", after: 1.5f);
        Do("back", "gone TotalReward");
        Shot("daily-running", after: 1);
        Do("tap Tab_Km", "until Km/Product");
        Shot("km", after: 1);
        Do("tap Km/Product", "until UIG_MessageBox", "tap CenterButton", "gone UIG_MessageBox");
        Shot("km-bought", after: 1);
        Do("tap Steps/Scrollview/0", "until Steps/Scrollview/0/Stemp");
        Shot("km-one-taken", after: 1);
        Do("tap BTN_ReceiveAll", "until Steps/Scrollview/4/Stemp");
        Shot("km-all-taken", after: 1);
    }
}

/// <summary>The shops that nothing in this version opens, or that open only after long play, with sample data.</summary>
public sealed class SideShopsSamplesSet : GameSet
{
    protected override string Account => SideShopsSet.SideShopsAccount;

    protected override void Show()
    {
        Do("until DamageUI");
        var main = ksUI.instance!;

        // The window opens with the first promotion into its league; here it is given its full length outright.
        ksAccountInfo.Instance._time_limit_remain_time = ksDataManager.Instance._other_data._time_limit_open_time;
        main.p_pu_time_limit_shop!.Show(true);
        Shot("time-limit", after: 1);
        var first = ksDataManager.Instance._time_limit_shop_datas[0]._key;
        ksPlayerInfo.Instance.AddShopItemResetInfo(first, 0, 0, 0, 0);
        main.p_pu_time_limit_shop.BuyAck(first);
        Shot("time-limit-bought", after: 0.5f);
        main.p_pu_time_limit_shop.Show(false);

        main.p_pu_shop_carat!.Show(true);
        Shot("carat", after: 1);
        main.p_pu_shop_carat.Show(false);

        main.p_pu_achievement_point_shop!.Show(true);
        Shot("achievement-points", after: 1);
        main.p_pu_achievement_point_shop.Show(false);

        // The achievement page tells the season before its shop opens.
        ksPlayerInfo.Instance._achievement._current_season = Clock.Now.Month;
        ksPlayerInfo.Instance._achievement.season_reset_remain_time = 12 * 86400 + 5 * 3600;
        main.p_pu_achievement_season_shop!.Show(true, ksUIPopup_AchievementSeasonShop.SeasonPass);
        Shot("season-pass", after: 1);
        main.p_pu_achievement_season_shop.Show(true, ksUIPopup_AchievementSeasonShop.PointProduct);
        Shot("season-points", after: 1);
        main.p_pu_achievement_season_shop.Show(false, 0);

        main.p_pu_first_purchase_gift!.Show(true);
        Shot("first-gift", after: 1);
    }
}
