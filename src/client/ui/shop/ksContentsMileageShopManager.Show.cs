namespace Durvik.Client;

// Opening a shop: on the kept offer while it is still good, else on a fresh one from the server.
public sealed partial class ksContentsMileageShopManager
{
    /// <summary>When each kept offer runs out, counted from its arrival.</summary>
    private readonly Dictionary<ksE_SHOP_TYPE, DateTime> _expires = [];

    public void ShowContentMileageShop(ksE_SHOP_TYPE type)
    {
        if (CheckData(type))
            ResponseGetContentsMileageShop(_shop_infos[type], true);
        else
            ksNetManager.Instance.m_web_shop.RequestGetContentsMileageShop(type, true);
    }

    /// <summary>A kept offer serves while its time lasts, and, before any reset count is known, only while the km tier stands.</summary>
    public bool CheckData(ksE_SHOP_TYPE type)
    {
        if (!_shop_infos.ContainsKey(type) || _expires.GetValueOrDefault(type) <= Clock.Now)
            return false;
        return ksPlayerInfo.Instance.ContainsMileageShopResetCount(type) || _shop_infos[type].km == GetSellItemKm(type);
    }

    public static int GetSellItemKm(ksE_SHOP_TYPE type) => MileageShopRules.Tier(type, ksPlayerInfo.Instance.GetRealClearSector());

    private void Keep(kswGetContentsMileageShop reply, bool fresh)
    {
        var type = (ksE_SHOP_TYPE)reply.shop_type;
        if (fresh || !_expires.ContainsKey(type))
            _expires[type] = Clock.Now.AddSeconds(reply.remain_time);

        // The popup counts down from what is left of the kept offer.
        reply.remain_time = Math.Max(0, (int)Math.Ceiling((_expires[type] - Clock.Now).TotalSeconds));
        _shop_infos[type] = reply;
    }
}
