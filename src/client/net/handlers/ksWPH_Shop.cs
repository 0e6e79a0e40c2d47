namespace Durvik.Client;

public sealed class ksWP_AddShopPrivatePromotion() : ksWebPacket<kswAddShopPrivatePromotion>("/shop/private/add");

/// <summary>Shops and offers.</summary>
public sealed partial class ksWPH_Shop
{
    public void RequestAddShopPrivatePromotion(int private_promotion_key, bool is_ignore_time) => new ksWP_AddShopPrivatePromotion().Send(
        new kswAddShopPrivatePromotion_Request { private_key = private_promotion_key, is_ignore_time = is_ignore_time },
        ksPrivatePromotionManager.Instance.AddShopPrivatePromotionPackage);
}
