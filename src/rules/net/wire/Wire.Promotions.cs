/*
 * Declares the paths that buy or cancel a private promotion, and those of the mileage shop. The
 * path that adds a private promotion, ShopPrivateAdd, is declared with the general shop paths.
 */
namespace Durvik.Net;

public static partial class Wire
{
    public static readonly WirePath<kswDataBaseCredential, kswBuyShopPrivatePromotion> ShopPrivateBuy = new("/shop/private/buy");
    public static readonly WirePath<kswDataBaseCredential, kswResult> ShopPrivateCancel = new("/shop/private/cancel");

    public static readonly WirePath<kswContentMileageShop_Request, kswGetContentsMileageShop> MileageShopList = new("/shop/mileage/list");
    /// <summary>
    /// Takes and returns the same records as MileageShopList, so only the path tells a reset from a
    /// plain listing.
    /// </summary>
    public static readonly WirePath<kswContentMileageShop_Request, kswGetContentsMileageShop> MileageShopReset = new("/shop/mileage/reset");
    public static readonly WirePath<kswBuyContentMileageShopItem_Request, kswPurchaseShopItem> MileageShopBuy = new("/shop/mileage/buy");
}
