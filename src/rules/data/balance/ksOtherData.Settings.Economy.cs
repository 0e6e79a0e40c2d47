/*
 * Keeps the economy side of the balance settings, such as rewards, shop conditions, starting stock
 * and offline income. Nothing is computed here: ListSetters finds the public fields that carry a
 * Named attribute, and SetData writes a row's cell into the field whose Named text equals the
 * row's name. That text is the link to the data, so a field may change its name as long as the
 * attribute stays the same. A field whose row never arrives keeps its initial value, which is 0 or
 * false where none is written.
 */
namespace Durvik.Data;

public sealed partial class ksOtherData
{
    /// <summary>
    /// Starts at -1 so that a missing row can be told from a row that says 0.
    /// </summary>
    [Named("ChangeNicknameReward")] public int _change_nickname_reward = -1;
    [Named("RewardVideoSub")] public bool _reward_video_sub; // Always off, whatever the sheet says.
    [Named("RewardVideoMain")] public bool _reward_video_main;
    [Named("PrivateShopShowCondition")] public int _private_shop_show_condition;
    [Named("MaxHonorRestTime")] public int _offline_max_honor_reset_time; // Seconds of honor income that can pile up.
    [Named("ReviewKM")] public int _review_km;
    [Named("ReviewPromotionKey")] public int _review_promotion_key;
    [Named("AdSkip")] public int _ad_skip; // The VIP level from which an ad completes without showing.
    [Named("PlatformConnectReward")] public int _platform_connect_reward;
    [Named("TimeLimitOpenTime")] public int _time_limit_open_time;
    [Named("FirstGiftRewardGroupKey")] public int _first_purchase_gift_reward_group;
    [Named("SubmitEmailReward")] public int _submit_email_reward;

    // The client stores these without reading them.
    [Named("Offline_Reward_TimeValue")] public int _offline_reward_time_value;
    [Named("SuppliesBoxKM")] public int _supplies_box_open_sector;
    [Named("SuppliesBoxTermMin")] public int _supplies_box_term_min;
    [Named("SuppliesBoxTermMax")] public int _supplies_box_term_max;
    [Named("StartGold")] public int _start_gold;
    [Named("StartCarat")] public int _start_carat;
    [Named("StartExp")] public int _start_exp;
    [Named("StartItemPoint")] public int _start_itempoint;
    [Named("SuppliesBoxRewardRate")] public int _supplies_box_reward_rate;
    [Named("SuppliesBoxADRewardRate")] public int _supplies_box_ad_reward_rate;
    [Named("SuppliesBoxItemRewardGroupKey")] public int _supplies_box_item_reward_group_key;
    /// <summary>
    /// Being a float, this takes the row's float cell; the int fields around it take the int cell
    /// of theirs.
    /// </summary>
    [Named("MileageShopDCRate")] public float _mileage_shop_dc_rate;
    [Named("BeginnerBuffBronze")] public int _beginner_buff_bronze;
    [Named("BeginnerBuffSilver")] public int _beginner_buff_silver;
    [Named("AchievementMaxCount")] public int _achievement_max_count;
    [Named("OfflineRewardClearSector")] public int _offline_reward_clear_sector;
    [Named("OffLineRewardTime")] public int _off_line_reward_time;
    [Named("RestMultipleCost")] public int _rest_multiple_cost;
    [Named("RestMultipleRate")] public int _rest_multiple_rate;
    [Named("MaxRestTime")] public int _offline_max_reset_time;
    [Named("RestTime")] public int _offline_rest_time;
    [Named("TotalDayAchievementPoint")] public int _total_achievement_point;
}
