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

public class kswShopPublicPromotionInfos : kswResult
{
    public string game_data_shop_promotion_version = "";
    public string game_data_shop_promotion_url = "";

    /// <summary>Null leaves what is on sale as it is.</summary>
    public List<kswPublicShopInfo>? public_shop_infos;
}

public class kswPrivateShopPromotionGroupInfo : kswResult
{
    public int key;

    /// <summary>Offers of this group still allowed.</summary>
    public int count;

    public int[] package_keys = [];

    public bool ContainsPackageKey(int key) => package_keys.Contains(key);
}

public class kswAddShopPrivatePromotion_Request : kswDataBaseCredential
{
    public int private_key;

    /// <summary>The offer waited in the client's queue, so the pause between offers does not apply.</summary>
    public bool is_ignore_time;
}

public class kswAddShopPrivatePromotion : kswResult
{
    public int private_key;
    public int private_buy_count;
    public int private_buy_remain_time;
    public int private_add_remain_time;
    public kswPrivateShopPromotionGroupInfo? private_info;
}

public class kswGetContentsMileageShop : kswGoodslist
{
    public int shop_type;
    public int remain_time;

    /// <summary>Free resets left.</summary>
    public int reset_count;

    /// <summary>Filled in by the client: the km from which the first product is sold.</summary>
    public int km;

    public List<kswContentsMileageShopItem> products = [];
}

public class kswContentsMileageShopItem
{
    public int shop_key;

    /// <summary>Purchases left.</summary>
    public int buy_count;

    public kswRewardMetaInfo? reward;
}

public class kswBettingItemInfo
{
    public int raid_no;
    public bool is_top;
    public bool is_last;
    public string top_bidding_value = "0";
    public string bidding_value = "0";
    public float remain_time;
    public kswRewardMetaInfo? bidding_reward;
    public bool end;
}
