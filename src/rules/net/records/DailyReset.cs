/*
 * Gathers the day's fresh counts, countdowns and shop states in one reply, with any goods totals
 * that changed inherited from kswGoodslist.
 */
namespace Durvik.Net;

/// <summary>Everything that starts afresh each day. Times are seconds from now.</summary>
public class kswResetData : kswGoodslist
{
    /// <summary>
    /// Relative to the moment the reply was made: 3600 means an hour after that, so a stored value
    /// ages unless it is counted down.
    /// </summary>
    public int daily_reset_remain_time;
    public int beginner_buff_key;
    public int attendance_count;
    public bool is_attendance;
    public bool is_attendance_rotation;
    public int week_day;
    public int raid_join_count;
    public int crack_reset_count;
    public List<kswShopResetDataInfo> shop_infos = [];
    public List<kswMileageShopResetInfo> mileage_shop_infos = [];
    public List<kswPrivateShopPromotionGroupInfo> private_infos = [];
    public int private_key;
    public int private_buy_count;
    public int private_buy_remain_time;
    public int private_add_remain_time;

    /// <summary>Leaps left today.</summary>
    public int honor_time_leap_count;

    public int max_honor_time_leap_count;
    public int season_reset_remain_time;
}
