using Durvik.Client;

namespace Durvik.Tools;

/// <summary>
/// The Shop page's strip as it pages and sells, a public package by itself, and the screens that nothing opens yet: the mileage
/// hero shop and the betting pad.
/// </summary>
public sealed class PromoPackagesSet : GameSet
{
    private const int Starter = 9001, Caravan = 9002, WeeklyGift = 9004;

    protected override string Account =>
        """
        league: 3
        goods: { Gold: 126000, ExpPoint: 48200, SoulPoint: 940, CaratReward: 3000, Mileage: 1500 }
        heroes: [{ key: 113, level: 20 }, { key: 114, level: 20 }, { key: 116, level: 20 }, { key: 119, level: 20 }, { key: 115, level: 20 }]
        """;

    protected override void Show()
    {
        Do("until DamageUI", "tap BTN_Shop");
        Do(Showing(Starter));
        Shot("strip", after: 1);
        Do("tap BTN_Promotion_Next", Showing(Caravan));
        Shot("strip-next", after: 1);
        Do("tap BTN_Promotion_Prev", Showing(Starter), "tap BTN_Promotion_Prev", Showing(WeeklyGift), "tap Promotion/Banner", "until TotalReward");
        Shot("strip-bought", after: 1.5f);
        Do("back", "gone TotalReward", "until Promotion/Banner/lblLockDesc");
        Shot("strip-sold-out", after: 0.5f);

        var main = ksUI.instance!;
        var packages = ksCommonPromotionManager.Instance.shop_infos;
        main.p_pu_public_promotion!.Show(packages.First(package => package._shop_key == Caravan));
        Shot("package", after: 1);
        Do("tap btnBuy", "until UIG_MessageBox", "tap OKButton", "until TotalReward");
        Shot("package-bought", after: 1.5f);
        Do("back", "gone TotalReward", "wait 0.5");

        // The package's VIP points raise the level, whose popup follows the rewards.
        while (main.IsLoadAndShowPopup(ksE_UI_POPUP_TYPE.VIPLevelUp) || main.IsLoadAndShowPopup(ksE_UI_POPUP_TYPE.Reward))
            Do("back", "wait 0.5");
        main.p_pu_public_promotion.Show(packages.First(package => package._shop_key == Starter));
        Shot("package-starter", after: 1);
        main.p_pu_public_promotion.Hide();

        main.p_pu_betting_pad!.Show(true, 1000, 0, 500, null);
        Do("tap BTN1", "tap BTN0");
        Shot("betting-pad", after: 0.6f);
        main.p_pu_betting_pad.Show(false);

        var shop = main.p_mileage_hero_shop!;
        shop.Show(true);
        shop._sv.Init(PromoSamples.MileageHeroGroup);
        Shot("mileage-heroes", after: 1);
        shop.Show(false);

        // A week with nothing on sale.
        packages.Clear();
        main.Refresh(true);
        Shot("strip-empty", after: 0.5f);
    }

    /// <summary>The banner of a package, in whatever language its name reads.</summary>
    private static string Showing(int package) =>
        "until Promotion/Banner/lblItemName " + ksCommonPromotionManager.Instance.GetDataInfo<ksDataInfoCommonPromotionShop>(package, ksE_COMMON_PROMOTION_DATATYPE.ShopPromotion)!.GetName();
}
