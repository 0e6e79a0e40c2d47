namespace Durvik.Client;

// What a purchase in one of the side shops changes beyond the goods and the purchase record.
public sealed partial class ksWPH_Shop
{
    /// <summary>False when the product is unknown here, and nothing more is to be shown of the purchase.</summary>
    private static bool TakeSideShopPurchase(kswPurchaseShopItem result, ksE_SHOP_TYPE shop_type, ref ksE_SHOP_SELL_TYPE sell_type)
    {
        var main = Screens.Main;
        switch (shop_type)
        {
            case >= ksE_SHOP_TYPE.MileageShopExpedition and <= ksE_SHOP_TYPE.MileageShopWorldBoss:
                if (MileageShopRules.Row(result.shop_key) is not { } row)
                    return false;
                sell_type = row._sell_type;
                break;
            case ksE_SHOP_TYPE.PublicPromotion:
                var promotions = ksCommonPromotionManager.Instance;
                if (promotions.GetDataInfo<ksDataInfoCommonPromotionShop>(result.shop_key, ksE_COMMON_PROMOTION_DATATYPE.ShopPromotion) is null)
                    return false;
                promotions.UpdateShopInfo(result.shop_key, result.remain_time, result.buy_count);
                main?.Refresh(false);
                sell_type = ksE_SHOP_SELL_TYPE.Package;
                ksAppTracking.SendTrackingEvent($"공통프로모션 {result.shop_key} 구매 완료");
                break;
            case ksE_SHOP_TYPE.DailyGoods or ksE_SHOP_TYPE.TimeLimit:
                sell_type = ksE_SHOP_SELL_TYPE.Package;
                break;
            case ksE_SHOP_TYPE.Km or ksE_SHOP_TYPE.Achievement:
                sell_type = ksE_SHOP_SELL_TYPE.None;
                break;
            case ksE_SHOP_TYPE.AchievementPoint:
                sell_type = ksE_SHOP_SELL_TYPE.AchievementPoint;
                break;
        }

        if (main?.IsLoadAndShowPopup(ksE_UI_POPUP_TYPE.ContentsShop) == true)
            main.p_pu_contents_shop?.Refrash();
        return true;
    }
}
