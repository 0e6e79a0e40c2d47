/*
 * Holds the account and player state in flat records. kswPlayerInfo gathers goods, stage progress,
 * timers, shop and gacha counters in one object, while other messages return single figures of it,
 * such as honor_level, hero_group_power, inven_slot_count and n_flag, under the same names. Such a
 * field has to keep its meaning in both places.
 */
namespace Durvik.Net;

public class kswAccountInfo
{
    public string account_id = "";
    public int account_type;
    /// <summary>
    /// Null until set, unlike the lists of kswPlayerInfo, which start empty; check it before
    /// looping.
    /// </summary>
    public List<kswAccountPlatformInfo>? platforms;
}

public class kswAccountPlatformInfo
{
    public int platform_type;
    public string platform_id = "";
    /// <summary>
    /// Kept per platform, as kswPlatformReard_Request asks for a reward by platform number alone.
    /// </summary>
    public bool is_reward;
}

public class kswPlayerInfoRank
{
    public int ranking;
    public int league_type;
}

public class InappShopInfos
{
    public int key;
}

public class kswPlayerInfo
{
    public string player_uid = "";
    public int level;
    public int exp;
    public string nick_name = "";
    public List<kswGoodsInfo> goods_infos = [];
    public int quest_slot_count;
    public int max_clear_stage;
    public int max_clear_sector;
    public int cur_stage;
    public int cur_sector;
    public int hot_time_type;
    public int hot_time_remain;
    public List<int> tutorial_complete_keys = [];
    public int mission_clear_reward;

    /// <summary>The next league whose promotion reward is still to be claimed.</summary>
    public int main_quest_sector;

    public int map_reward_sector;
    public int hardcore_sector;
    public int max_hardcore_sector;
    /// <summary>
    /// The whole size, not the slots added; kswInventorySlotExpend_Request also asks in whole
    /// sizes.
    /// </summary>
    public int inven_slot_count;
    public List<kswGoodsInfo> hardcore_goods_infos = [];
    public float rival_remain_time;
    public int hero_group_power;
    public int raid_create_remain_time;
    public List<kswPublicShopInfo> public_shop_infos = [];
    public int raid_no;
    public int raid_remain_time;
    public int raid_bidding_remain_time;
    /// <summary>
    /// kswHonorLevelUp returns this alone, while kswHonorGradeUp returns it together with
    /// honor_grade, so a grade-up has to update both.
    /// </summary>
    public int honor_level;
    public int honor_grade;
    public bool is_review;
    public int hero_gacha_idx;
    public int hero_gacha_mileage;
    public int item_gacha_idx;
    public int item_gacha_mileage;
    public int next_vip_reward;
    public int clear_black_hole_stage;
    public int hero_gacha_point;
    public List<InappShopInfos> inapp_shop_infos = [];
    public bool is_first_gift;
    public int inapp_buy_count;
    public bool is_email_save_reward;
    public bool is_nick_name;
    public bool is_nick_reward;
    public int league_key;
    public long league_power;

    /// <summary>The name of a <c>ksE_COUNTRY_TYPE</c>.</summary>
    public string n_flag = "";
}
