/*
 * Sends the two shop promotion requests and applies their replies. The reply to the private
 * request goes straight to the private promotion manager. The public check compares the server's
 * promotion version with the one the common promotion manager holds. If they match, the shop infos
 * are applied at once; otherwise the data is downloaded first and RefreshPromotion runs from the
 * download's callback.
 */
namespace Durvik.Client;

public sealed class ksWP_AddShopPrivatePromotion() : ksWebPacket<kswAddShopPrivatePromotion_Request, kswAddShopPrivatePromotion>(Wire.ShopPrivateAdd);

public sealed class ksWP_ShopPublicPromotionVersion() : ksWebPacket<kswDataBaseCredential, kswShopPublicPromotionInfos>(Wire.ShopPublicVersion);

/// <summary>Shops and offers.</summary>
public sealed partial class ksWPH_Shop
{
    public void RequestAddShopPrivatePromotion(int private_promotion_key, bool is_ignore_time) => new ksWP_AddShopPrivatePromotion().Send(
        new kswAddShopPrivatePromotion_Request { private_key = private_promotion_key, is_ignore_time = is_ignore_time },
        ksPrivatePromotionManager.Instance.AddShopPrivatePromotionPackage);

    public void RequestPublicPromotionVerCheck() =>
        new ksWP_ShopPublicPromotionVersion().Send(new kswDataBaseCredential(), ResponsePublicPromotionVerCheck);

    /// <summary>The manager takes on a new version only once its file has loaded, so a failed download is tried again at the next check.</summary>
    public void ResponsePublicPromotionVerCheck(kswShopPublicPromotionInfos res_data)
    {
        var promotions = ksCommonPromotionManager.Instance;
        if (promotions.IsSameVersion(res_data.game_data_shop_promotion_version))
        {
            RefreshPromotion(res_data);
            return;
        }

        // Stored before the download starts, so the address in force belongs to the version being
        // asked for.
        ksVersionInfo._SHOP_INFO_URL = res_data.game_data_shop_promotion_url;
        promotions.DownloadData(res_data.game_data_shop_promotion_version, () => RefreshPromotion(res_data));
    }

    public void RefreshPromotion(kswShopPublicPromotionInfos res_data)
    {
        ksCommonPromotionManager.Instance.SetShopInfos(res_data.public_shop_infos);
        // Without a main screen only the manager's data changes.
        Screens.Main?.Refresh(true);
    }
}
