using Durvik.Client;

namespace Durvik.Tools;

/// <summary>The side shops: the contents mileage shops with their reset, and their chooser.</summary>
public sealed class PromoSet : GameSet
{
    protected override string Account =>
        """
        league: 5
        km: 150
        offered: [1, 2, 3, 4, 5]
        goods: { Gold: 126000, ExpPoint: 48200, SoulPoint: 940, CaratReward: 560, MileageCrack: 2400, MileageExpedition: 90 }
        heroes: [{ key: 113, level: 20 }, { key: 114, level: 20 }, { key: 116, level: 20 }, { key: 119, level: 20 }, { key: 115, level: 20 }]
        """;

    protected override void Show()
    {
        Do("until DamageUI", "tap BTN_Etc", "tap BTN_MileageShopList", "until PopupContentsShop/grid");
        Shot("crack", after: 1);
        Do("tap btnReset", "until UIG_MessageBox", "tap OKButton", "gone UIG_MessageBox");
        Shot("crack-reset", after: 1);
        Do("tap grid/ContentsShopitemSlot/btnBuy", "until UIG_MessageBox", "tap OKButton", "until TotalReward");
        Shot("crack-bought", after: 1.5f);
        Do("back", "gone TotalReward", "tap BTN_Expedition");
        Shot("expedition", after: 1);
        Do("back", "gone PopupContentsShop");
        ksUI.instance!.p_pu_mileage_shop_list!.Show(true);
        Shot("chooser", after: 0.6f);
    }
}

/// <summary>A personal offer as it opens when its condition holds, and its purchase.</summary>
public sealed class PromoOffersSet : GameSet
{
    protected override string Account =>
        """
        league: 5
        km: 150
        goods: { Gold: 126000, ExpPoint: 48200, SoulPoint: 940, CaratReward: 40 }
        heroes: [{ key: 113, level: 20 }, { key: 114, level: 20 }, { key: 116, level: 20 }, { key: 119, level: 20 }, { key: 115, level: 20 }]
        """;

    protected override void Show()
    {
        // Past the climber's mark the offer opens by itself when the game starts.
        Do("until PopupPrivatePromotion/BTN_Buy");
        Shot("offer", after: 1);
        Do("tap BTN_Buy", "until UIG_MessageBox", "tap OKButton", "until UIG_MessageBox");
        Shot("offer-bought", after: 0.5f);
    }
}
