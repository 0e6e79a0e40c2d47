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
