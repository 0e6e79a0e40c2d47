namespace Durvik.Net;

public class kswBuyShopPrivatePromotion : kswGoodslist
{
    /// <summary>The offer still on sale after the purchase; 0 or less when none is.</summary>
    public int private_key;

    public int private_buy_count;
    public int private_buy_remain_time;
    public int private_add_remain_time;
}

public class kswContentMileageShop_Request : kswDataBaseCredential
{
    /// <summary>A <see cref="Durvik.Data.ksE_SHOP_TYPE"/> of a contents mileage shop.</summary>
    public int shop_type;
}

public class kswBuyContentMileageShopItem_Request : kswDataBaseCredential
{
    public int shop_key;
}

public class kswGetKmReward_Request : kswDataBaseCredential
{
    public int shop_key;

    /// <summary>The league step up to which the pass's rewards are taken.</summary>
    public int sector;
}

public class kswGetKmReward : kswGoodslist
{
    public int shop_key;

    /// <summary>The highest step now taken.</summary>
    public int max_floor;

    public List<kswRewardMetaInfo> rewards = [];
}

public class kswFirstPurchaseGift : kswGoodslist
{
    public int shop_key;
    public List<kswRewardMetaInfo> rewards = [];
}
