namespace Durvik.Net;

public class kswShopResetDataInfo : kswResult
{
    public int key;
    public int remain_time;
    public int reset_remain_time;
    public int buy_count;
    public int max_floor;
}

public class kswMileageShopResetInfo
{
    public int type;
    public int reset_count;
}

public class kswPublicShopInfo : kswResult
{
    public int key;
    public int remain_time;

    /// <summary>Purchases still allowed.</summary>
    public int buy_count;
}

public class kswPrivateShopPromotionGroupInfo : kswResult
{
    public int key;

    /// <summary>Offers of this group still allowed.</summary>
    public int count;

    public int[] package_keys = [];

    public bool ContainsPackageKey(int key) => package_keys.Contains(key);
}
