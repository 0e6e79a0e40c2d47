/*
 * Lists, resets and sells the offers of the contents mileage shops, with
 * ksContentsMileageShopManager taking in the offers. Listing and resetting share one reply type,
 * so a reset first applies its cost and count and then goes through the list handler. A purchase
 * runs through Update_PurchaseShopItem, the path of the main shop, and afterwards refreshes the
 * mileage popup and its notify mark.
 */
namespace Durvik.Client;

public sealed class ksWP_GetContentsMileageShop() : ksWebPacket<kswContentMileageShop_Request, kswGetContentsMileageShop>(Wire.MileageShopList);

public sealed class ksWP_ResetContentsMileageShop() : ksWebPacket<kswContentMileageShop_Request, kswGetContentsMileageShop>(Wire.MileageShopReset);

public sealed class ksWP_BuyContentsMileageShopItem() : ksWebPacket<kswBuyContentMileageShopItem_Request, kswPurchaseShopItem>(Wire.MileageShopBuy);

// The contents mileage shops: their offers, resets and purchases.
public sealed partial class ksWPH_Shop
{
    private static ksContentsMileageShopManager MileageShops => ksContentsMileageShopManager.Instance;

    public void RequestGetContentsMileageShop(ksE_SHOP_TYPE type, bool open_popup) => new ksWP_GetContentsMileageShop().Send(
        new kswContentMileageShop_Request { shop_type = (int)type }, reply => ResponseGetContentsMileageShop(reply, open_popup));

    public void RequestResetContentsMileageShop(ksE_SHOP_TYPE type, bool open_popup) => new ksWP_ResetContentsMileageShop().Send(
        new kswContentMileageShop_Request { shop_type = (int)type }, reply => ResponseResetContentsMileageShop(reply, open_popup));

    /// <summary>
    /// The request carries only the key; shop_type is kept for the reply handler, which needs it to
    /// choose the right branch and notify mark.
    /// </summary>
    public void RequestBuyContentsMileageShopItem(int shop_key, ksE_SHOP_TYPE shop_type) => new ksWP_BuyContentsMileageShopItem().Send(
        new kswBuyContentMileageShopItem_Request { shop_key = shop_key }, reply => ResponseBuyContentsMileageShopItem(reply, shop_type));

    public void ResponseGetContentsMileageShop(kswGetContentsMileageShop res_data, bool open_popup) =>
        MileageShops.ResponseGetContentsMileageShop(res_data, open_popup);

    /// <summary>
    /// Goods, player line and reset count are updated before the offers are passed on, so a popup
    /// opened by that last step finds the new values.
    /// </summary>
    public void ResponseResetContentsMileageShop(kswGetContentsMileageShop res_data, bool open_popup)
    {
        Player.UpdateGoodsInfo(res_data, true);
        Screens.Main?.UpdatePlayerInfo(false, false);
        Player.UpdateMileageShopResetCount((ksE_SHOP_TYPE)res_data.shop_type, res_data.reset_count);
        ResponseGetContentsMileageShop(res_data, open_popup);
    }

    public void ResponseBuyContentsMileageShopItem(kswPurchaseShopItem res_data, ksE_SHOP_TYPE shop_type)
    {
        Update_PurchaseShopItem(res_data, shop_type);
        if (Screens.Main?.p_pu_contents_shop is { p_show: true } popup)
            popup.SetData(res_data);
        MileageShops.RefrashNotify(shop_type);
    }
}
