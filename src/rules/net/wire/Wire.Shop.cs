/*
 * Declares the paths for shop purchases, promotions and gifts, and for selecting or transforming
 * heroes. Each field fixes the record pair at compile time, and the generic constraints reject a
 * request that is not a kswDataBase or a reply that is not a kswResult.
 */
namespace Durvik.Net;

public static partial class Wire
{
    public static readonly WirePath<kswAddShopPrivatePromotion_Request, kswAddShopPrivatePromotion> ShopPrivateAdd = new("/shop/private/add");
    public static readonly WirePath<kswDataBaseCredential, kswShopPublicPromotionInfos> ShopPublicVersion = new("/shop/public/version");
    /// <summary>
    /// MileageShopBuy answers with the same kswPurchaseShopItem, so a change to that reply affects
    /// both shops.
    /// </summary>
    public static readonly WirePath<kswPurchaseShopItem_Request, kswPurchaseShopItem> ShopBuy = new("/shop/buy");
    public static readonly WirePath<kswGetKmReward_Request, kswGetKmReward> ShopKmReward = new("/shop/km/reward");
    public static readonly WirePath<kswDataBaseCredential, kswFirstPurchaseGift> ShopFirstGift = new("/shop/billing/firstgift");
    public static readonly WirePath<kswShopSelect_Request, kswShopSelect> ShopSelect = new("/shop/select");
    public static readonly WirePath<kswHeroSelect_Request, kswHeroSelect_Result> HeroSelect = new("/hero/select");

    public static readonly WirePath<kswHeroBreakLimitTransform_Request, kswHeroBreakLimitTransform_Result> HeroBreakLimitTransform =
        new("/hero/breaklimittransform");
}
