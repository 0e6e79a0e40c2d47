/*
 * Handles the parts of a purchase that belong to the side shops, and the whole course of the
 * personal offer. TakeSideShopPurchase is called from Update_PurchaseShopItem after goods and
 * record are stored; it settles the sell type that Present will use and then has TellSideShops
 * redraw the screens. The personal offer has its own packets and keeps its state in
 * ksPrivatePromotionManager, so its reply is applied here without passing through
 * Update_PurchaseShopItem.
 */
namespace Durvik.Client;

// What a purchase in one of the side shops changes beyond the goods and the purchase record.
public sealed partial class ksWPH_Shop
{
    /// <summary>A product this client has no row of is shown as a package, since the server has granted it all the same.</summary>
    private static void TakeSideShopPurchase(kswPurchaseShopItem result, ksE_SHOP_TYPE shop_type, ref ksE_SHOP_SELL_TYPE sell_type)
    {
        var main = Screens.Main;
        // A shop type without a case keeps the sell type the caller passed in.
        switch (shop_type)
        {
            // The key belongs to the mileage rows, so the type the caller looked up in the Shop
            // table is replaced.
            case >= ksE_SHOP_TYPE.MileageShopExpedition and <= ksE_SHOP_TYPE.MileageShopWorldBoss:
                sell_type = MileageShopRules.Row(result.shop_key)?._sell_type ?? ksE_SHOP_SELL_TYPE.Package;
                break;
            case ksE_SHOP_TYPE.PublicPromotion:
                var promotions = ksCommonPromotionManager.Instance;
                // Without a promotion row the shop info and popup are left alone, but the sell
                // type is still set and the tracking event still sent.
                if (promotions.GetDataInfo<ksDataInfoCommonPromotionShop>(result.shop_key, ksE_COMMON_PROMOTION_DATATYPE.ShopPromotion, false) is not null)
                {
                    promotions.UpdateShopInfo(result.shop_key, result.remain_time, result.buy_count);
                    main?.Refresh(false);
                    if (main?.IsLoadAndShowPopup(ksE_UI_POPUP_TYPE.PublicPromotion) == true)
                        main.p_pu_public_promotion?.Hide();
                }
                sell_type = ksE_SHOP_SELL_TYPE.Package;
                ksAppTracking.SendTrackingEvent($"공통프로모션 {result.shop_key} 구매 완료");
                break;
            case ksE_SHOP_TYPE.DailyGoods or ksE_SHOP_TYPE.TimeLimit:
                sell_type = ksE_SHOP_SELL_TYPE.Package;
                break;
            case ksE_SHOP_TYPE.Km or ksE_SHOP_TYPE.Achievement:
                // Present gives only Hero and Item a display of their own, so None leads to the
                // plain reward list, as Package does.
                sell_type = ksE_SHOP_SELL_TYPE.None;
                break;
            case ksE_SHOP_TYPE.AchievementPoint:
                sell_type = ksE_SHOP_SELL_TYPE.AchievementPoint;
                break;
        }

        TellSideShops(result, shop_type);
        if (main?.IsLoadAndShowPopup(ksE_UI_POPUP_TYPE.ContentsShop) == true)
            main.p_pu_contents_shop?.Refrash();
    }
}

public sealed class ksWP_BuyShopPrivatePromotion() : ksWebPacket<kswDataBaseCredential, kswBuyShopPrivatePromotion>(Wire.ShopPrivateBuy);

public sealed class ksWP_CancelShopPrivatePromotion() : ksWebPacket<kswDataBaseCredential, kswResult>(Wire.ShopPrivateCancel);

// The personal offer: buying it and removing it.
public sealed partial class ksWPH_Shop
{
    private static ksPrivatePromotionManager Offers => ksPrivatePromotionManager.Instance;

    public void RequestBuyShopPrivatePromotion()
    {
        var packet = new ksWP_BuyShopPrivatePromotion();
        // The packet is held in a variable so that the error callback can read the server's
        // message from it; with no reply data the message is empty.
        packet.Send(new kswDataBaseCredential(), ResponseBuyShopPrivatePromotion, code => ksWebPacket.OnError(code, packet._res_data?.message ?? ""));
    }

    public void CancelShopPrivatePromotion() => new ksWP_CancelShopPrivatePromotion().Send(new kswDataBaseCredential(), ResCancelShopPrivatePromotion);

    public void ResponseBuyShopPrivatePromotion(kswBuyShopPrivatePromotion res_data)
    {
        // Read before the manager takes the reply, because the answer callback below runs later
        // and must compare the offer just bought, not whatever is current by then. 0 stands for no
        // current offer.
        int bought = Offers._current_private_package?._key ?? 0;
        Player.UpdateGoodsInfo(res_data, true);
        Offers.BuyPrivatePromotionPackage(res_data);
        Screens.Tell("GT_BuyShopItemComplete", answer =>
        {
            if (answer == ksE_MESSAGE_BOX_CONFIRM_TYPE.OK && !ksAccountInfo.Instance._is_review && bought == ksDataManager.Instance._other_data._review_promotion_key)
                Screens.Main?.p_pu_review?.Show(true);
        });
        Screens.Main?.p_pu_private_promotion?.Hide();

        // The contents come by mail; the mail list clears the dot.
        Screens.Main?.ShowMailAlarm();
        ksAppTracking.SendTrackingEvent($"개인상점 {res_data.private_key} 구매 완료", "", "");
    }

    public void ResCancelShopPrivatePromotion(kswResult result) => Offers.CancelPrivatePromotion();
}
