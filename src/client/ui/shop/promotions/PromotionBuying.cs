namespace Durvik.Client;

/// <summary>The checks in front of buying a package, shared by the banners and the offer popups.</summary>
public static class PromotionBuying
{
    /// <summary>
    /// A package paid in goods must be affordable; a free one is bought at once; one paid for money goes to the store; one whose
    /// price has no goods kind cannot be bought here, and says so.
    /// </summary>
    public static void Offer(ksShopPackageInfo info, Action buy)
    {
        if (info._buy_max_count > 0 && info._buy_max_count - info.p_trade_count <= 0)
        {
            Screens.Tell("GT_Error_Shop_BuyCount");
            return;
        }

        var goods = ksDataUtil.ConverGoodsType(info._buy_type);
        switch (info._buy_type)
        {
            case ksE_SHOP_BUY_TYPE.Free:
                buy();
                return;
            case ksE_SHOP_BUY_TYPE.Cash:
                BuyForMoney(info);
                return;
            case var _ when goods == ksE_GOODS_TYPE.None:
                Screens.Tell("GT_Error_Shop_CannotBuy");
                return;
        }

        if (!info.CheckPrice())
            Screens.Tell(ksDataUtil.GetNotEnoughGoodsMessag(goods));
        else if (info._price <= 0)
            buy();
        else
            SideShopBuying.Confirm(goods, info._price, buy);
    }

    /// <summary>The store takes the product of the package's own row: a personal offer's Shop row, a public package's promotion row.</summary>
    private static void BuyForMoney(ksShopPackageInfo info)
    {
        var store = PlatformServices.Current.Store;
        if (info._type == ksE_SHOP_PROMOTION_TYPE.Private
            && ksDataManager.Instance.GetDataInfo<ksDataInfoShop>(info._shop_key, ksE_DATAINFO_TYPE.Shop, false) is { } shop)
        {
            store.Buy(shop);
        }
        else if (info._type != ksE_SHOP_PROMOTION_TYPE.Private
            && PromotionData.Instance.GetDataInfo<ksDataInfoCommonPromotionShop>(info._shop_key, ksE_COMMON_PROMOTION_DATATYPE.ShopPromotion) is { } row)
        {
            store.Buy(row);
        }
        else
        {
            Log.Warning($"Package {info._shop_key} sold for money has no row of its own; the store is not asked");
            Screens.Tell("GT_Store_Unavailable");
        }
    }
}
