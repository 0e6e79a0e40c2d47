namespace Durvik.Net;

public static partial class Wire
{
    public static readonly WirePath<kswAddShopPrivatePromotion_Request, kswAddShopPrivatePromotion> ShopPrivateAdd = new("/shop/private/add");
    public static readonly WirePath<kswDataBaseCredential, kswShopPublicPromotionInfos> ShopPublicVersion = new("/shop/public/version");
}
