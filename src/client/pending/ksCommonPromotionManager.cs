/*
 * Receives the public shop list through a shared instance; the list may be null.
 */
namespace Durvik.Client;

public partial class ksCommonPromotionManager : ksSingleton<ksCommonPromotionManager>
{
    public void SetShopInfos(List<kswPublicShopInfo>? infos) { }
}
