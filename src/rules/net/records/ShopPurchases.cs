namespace Durvik.Net;

public class kswPurchaseShopItem_Request : kswDataBaseCredential
{
    public int shop_key;

    /// <summary>A <see cref="ksE_SHOP_TYPE"/>. An advert that was watched buys its product with <see cref="ksE_SHOP_TYPE.Carat"/>.</summary>
    public int shop_type;

    public int key;
    public bool is_tutorial;
}

public class kswPurchaseShopItem : kswGoodslist
{
    public int shop_key;

    /// <summary>Seconds of the cool-down.</summary>
    public int remain_time;

    /// <summary>Seconds to the end of the limit's period while no purchase is left; 0 otherwise.</summary>
    public int reset_remain_time;

    /// <summary>Purchases left.</summary>
    public int buy_count;

    public int max_floor;
    public List<kswRewardMetaInfo> rewards = [];
    public int hero_gacha_mileage;
    public int item_gacha_mileage;
}

public class kswShopSelect_Request : kswDataBaseCredential
{
    /// <summary>The mileage step claimed: 1 for S, 2 for SS.</summary>
    public int idx;

    /// <summary>A <see cref="ksE_REWARD_TYPE"/>.</summary>
    public int reward_type;

    /// <summary>The hero, or the step's reward group with <see cref="is_rand"/>.</summary>
    public int reward_value;

    public bool is_rand;
}

public class kswShopSelect : kswResult
{
    public int reward_type;
    public int reward_value;
    public List<kswRewardMetaInfo> rewards = [];
    public int next_hero_gacha_idx;
    public int hero_gacha_mileage;
    public int next_item_gacha_idx;
    public int item_gacha_mileage;
}

public class kswHeroSelect_Request : kswDataBaseCredential
{
    /// <summary>The hero, or the ticket's reward group with <see cref="is_rand"/>.</summary>
    public int hero_key;

    /// <summary>1 spends an S select ticket, 2 an SS one.</summary>
    public int idx;

    public bool is_rand;
}

public class kswHeroSelect_Result : kswGoodslist
{
    public int hero_key;
    public List<kswRewardMetaInfo> rewards = [];
}

public class kswHeroBreakLimitTransform_Request : kswDataBaseCredential
{
    public List<ksHeroInfo> hero_list = [];

    /// <summary>The count of each hero in the order first added; written to <see cref="hero_list"/> before sending.</summary>
    private readonly OrderedDictionary<int, int> _dic_hero_list = [];

    public void AddHero(int hero_key) => _dic_hero_list[hero_key] = _dic_hero_list.GetValueOrDefault(hero_key) + 1;

    public void PreSerialize() => hero_list = [.. _dic_hero_list.Select(entry => new ksHeroInfo { hero_key = entry.Key, count = entry.Value })];

    public class ksHeroInfo
    {
        public int hero_key;

        /// <summary>Spare copies handed back.</summary>
        public int count;
    }
}

public class kswHeroBreakLimitTransform_Result : kswGoodslist
{
    public int hero_gacha_point;
    public int hero_gacha_mileage;
    public List<kswRewardMetaInfo> rewards = [];
}

public class kswGetKmReward_Request : kswDataBaseCredential
{
    public int shop_key;

    /// <summary>The km up to which the rewards are claimed.</summary>
    public int sector;
}

public class kswGetKmReward : kswGoodslist
{
    public int shop_key;
    public int max_floor;
    public List<kswRewardMetaInfo> rewards = [];
}

public class kswFirstPurchaseGift : kswGoodslist
{
    public int shop_key;
    public List<kswRewardMetaInfo> rewards = [];
}
