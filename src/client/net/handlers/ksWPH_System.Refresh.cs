/*
 * Overwrites the client's account data with the server's: the daily reset state, the goods and the
 * hero collection, each through its own request and handler. ResetDataRes reaches furthest,
 * spreading one reply over the player, the account, the shops and the private promotions before it
 * updates the alarms. UserPatch works differently: the content of its reply is not read, and its
 * arrival starts a new login.
 */
namespace Durvik.Client;

public sealed class ksWP_ResetData() : ksWebPacket<kswDataBaseCredential, kswResetData>(Wire.AccountReset);

public sealed class ksWP_UserPatch() : ksWebPacket<kswDataBaseCredential, kswResult>(Wire.AccountPatch);

public sealed class ksWP_GetGoods() : ksWebPacket<kswDataBaseCredential, kswGoodslist>(Wire.PlayerGoods);

public sealed class ksWP_CollectionList() : ksWebPacket<kswDataBaseCredential, kswCollectionList>(Wire.CollectionList);

// The requests that bring the client's copy of the account back in line with the server.
public sealed partial class ksWPH_System
{
    /// <summary>Fetches everything that starts over each day, and the time until it next does.</summary>
    public void ResetData() => new ksWP_ResetData().Send(new kswDataBaseCredential(), ResetDataRes);

    public void ResetDataRes(kswResetData res_data)
    {
        // The server's values replace the client's outright from here on, so a count kept locally
        // does not survive the reply.
        Player.p_param_reset_remain_time = res_data.daily_reset_remain_time;
        Player._beginner_buff_key = res_data.beginner_buff_key;
        Player._crack_reset_count = res_data.crack_reset_count;
        Player._honor_info.p_timeleap_count = res_data.honor_time_leap_count;
        Player._honor_info.p_timeleap_max_count = res_data.max_honor_time_leap_count;
        Player._achievement.season_reset_remain_time = res_data.season_reset_remain_time;

        ksAccountInfo account = Player._account_info;
        account._attendance = res_data.attendance_count;
        account._is_attendance_rotation = res_data.is_attendance_rotation;
        account._is_attendance = res_data.is_attendance;
        account._week_day = res_data.week_day;

        // Only the products the reply lists are touched, and the same goes for the mileage shops
        // below.
        foreach (kswShopResetDataInfo product in res_data.shop_infos)
        {
            Player.AddShopItemResetInfo(product.key, product.remain_time, product.reset_remain_time, product.buy_count, product.max_floor);
        }

        foreach (kswMileageShopResetInfo shop in res_data.mileage_shop_infos)
        {
            Player.UpdateMileageShopResetCount((ksE_SHOP_TYPE)shop.type, shop.reset_count);
        }

        ksPrivatePromotionManager.Instance.SetResetData(res_data);
        Player.UpdateGoodsInfo(res_data, true);
        // Comes last, so that the attendance, shop and honor alarms are worked out from the values
        // set above.
        Screens.UpdateAlarms(ksE_UI_ALARM_UPDATE.Attendence, ksE_UI_ALARM_UPDATE.Shop, ksE_UI_ALARM_UPDATE.HonorBox);
    }

    public void UserPatch() => new ksWP_UserPatch().Send(new kswDataBaseCredential(), UpdateUserPatch);

    public void UpdateUserPatch(kswResult res_data) => ksNetManager.Instance.m_web_auth.Login();

    /// <summary>Sent when the server says that the client's idea of some amount is wrong.</summary>
    public void GetGoods() => new ksWP_GetGoods().Send(new kswDataBaseCredential(), UpdateGetGoods);

    public void UpdateGetGoods(kswGoodslist res_data)
    {
        Player.UpdateGoodsInfo(res_data, true);
        // The checks run from left to right: p_hero_Info is read only once its component is known
        // to be loaded. A page that is not shown is left alone.
        if (Screens.Main is { } main && main.IsLoadComponent(ksE_UI_COMPONENT_TYPE.HeroInfo) && main.p_hero_Info is { p_show: true } heroInfo)
        {
            heroInfo.RefreshCost();
        }
    }

    public void CollectionList() => new ksWP_CollectionList().Send(new kswDataBaseCredential(), Update_CollectionList);

    /// <summary>
    /// The reply object itself becomes the player's list, so nothing is merged and the earlier list
    /// is dropped.
    /// </summary>
    public void Update_CollectionList(kswCollectionList res_data) => Player._collection_list = res_data;
}
