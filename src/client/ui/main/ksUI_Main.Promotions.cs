namespace Durvik.Client;

// The Shop page's strip of public packages.
public sealed partial class ksUI_Main
{
    public ksShopPromotion? p_shop_promotion => p_cur_page == ksE_PAGE_INDEX.Shop ? p_cs_shop?.Node.Find("Promotion")?.Get<ksShopPromotion>() : null;

    /// <summary>Rebuilds the banners, or only redraws them, while the Shop page is the current page.</summary>
    public void Refresh(bool isNew) => p_shop_promotion?.Refrash(isNew);
}
