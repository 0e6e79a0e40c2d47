/*
 * Declares plain records with public fields and no methods. Requests carry the player's credential
 * through kswDataBaseCredential, or kswUseGoods for the goods update, and answers build on
 * kswGoodslist or kswResult. Arrays and lists start empty, so a new record can be enumerated
 * without a null check.
 */
namespace Durvik.Net;

// Older rival, shop, exchange and raid messages. Nothing sends or reads them; they keep the wire's whole vocabulary.
public class kswCheckRivalReward : kswGoodslist
{
    public string rival_id = "";
    public int rival_sector;
    public bool is_win;
    /// <summary>
    /// Plain reward lines, without the side data that kswRewardMetaInfo adds.
    /// </summary>
    public kswRewardInfo[] rewards = [];
}

/// <summary>
/// Asks by league_type, unlike kswRivalMissionRankLIst_Request, which picks a season with is_now.
/// </summary>
public class kswMissionRankLIst_Request : kswDataBaseCredential
{
    public int league_type;
}

public class BuyShopMileage : kswGoodslist
{
    public int shop_mileage;
    public int next_shop_mileage_reward;
    public List<kswRewardMetaInfo> rewards = [];
}

public class kswShopMileage_Request : kswDataBaseCredential
{
    public int mileage_reward;
}

public class kswMileageReward : kswGoodslist
{
    public kswRewardInfo[] rewards = [];
}

public class kswPurchaseSouleShopItem_Request : kswDataBaseCredential
{
    public int shop_key;
    public int hero_key;
}

/// <summary>
/// Adds no field of its own to kswUseGoods.
/// </summary>
public class kswGoodsUpdate_Request : kswUseGoods;

public class kswExchange_Request : kswDataBaseCredential
{
    public int exchange_no;
    public int sell_type;
    public int buy_type;
    public int sell_count;
}

public class kswExchange : kswGoodslist
{
    public int sell_type;
    public int sell_count;
    public int buy_type;
    public kswRewardInfo[] rewards = [];
}

public class kswExchangeList : kswResult
{
    public int exchange_no;
    public kswExchangeInfo[] list = [];
}

public class kswExchangeInfo : kswResult
{
    public int type;
    public int state;
    public int worth;
}
