/*
 * Starts the polls for heralds, waiting counts and season alarms, and fetches the running buffs.
 * Each poll is given its request, a reply handler and an interval in seconds; the herald poll has
 * no handler. The other two handlers pass their results to the account info, the alarms and the
 * achievements. Both buff requests end in BuffListRes, which hands each buff to the buff manager.
 */
namespace Durvik.Client;

public sealed class ksWP_IsHerald() : ksWebPacket<kswHerald_Request, kswHeraldInfoList>(Wire.Herald);

public sealed class ksWP_GetPollingCount() : ksWebPacket<kswDataBaseCredential, kswGetPollingCount>(Wire.PollingCount);

public sealed class ksWP_AccountAlarm() : ksWebPacket<kswDataBaseCredential, kswAccountAlarm>(Wire.AccountAlarm);

public sealed class ksWP_BuffList() : ksWebPacket<kswDataBaseCredential, kswBuffList>(Wire.BuffList);

public sealed class ksWP_BuffRemainTime() : ksWebPacket<kswDataBaseCredential, kswBuffList>(Wire.BuffRemainTime);

// What waits for the player, asked at fixed intervals; and the running buffs.
public sealed partial class ksWPH_System
{
    private const float HeraldSeconds = 10;
    private const float CountSeconds = 30;
    private const float AlarmSeconds = 33;

    /// <summary>The heralds of the reply are not shown. This is the one poll that is stamped afresh for every send.</summary>
    public void IsHerald() => new ksWP_IsHerald { _polling_cb = Polling }.Poll(HeraldRequest(), null, HeraldSeconds);

    /// <summary>
    /// Swaps in a request with the latest herald number, which would otherwise stay as it was when
    /// the poll began. An argument that is not a ksWebPacket, null included, is ignored.
    /// </summary>
    public void Polling(object? p1) => (p1 as ksWebPacket)?.SetData(HeraldRequest());

    public void GetPollingCount() => new ksWP_GetPollingCount().Poll(new kswDataBaseCredential(), UpdateGetPollingCount, CountSeconds);

    public void UpdateGetPollingCount(kswGetPollingCount result)
    {
        Player._account_info._mail_count = result.mail_count;
        // The mail count is stored in any scene, but the alarms are touched only in the main one.
        if (Screens.IsMainScene)
        {
            Screens.UpdateAlarms(ksE_UI_ALARM_UPDATE.Mail);
            Player._achievement.UpdateNotiAlarm(result.is_daily, result.is_season);
        }
    }

    public void AccountAlarm() => new ksWP_AccountAlarm().Poll(new kswDataBaseCredential(), UpdateAccountAlarm, AlarmSeconds);

    /// <summary>Only raises the count. Opening the achievement page clears it.</summary>
    public void UpdateAccountAlarm(kswAccountAlarm result)
    {
        if (result.alarmSeason > 0)
        {
            Player._achievement.UpdateSeasonRewardAlarm(result.alarmSeason);
        }
    }

    public void BuffList() => new ksWP_BuffList().Send(new kswDataBaseCredential(), BuffListRes);

    /// <summary>
    /// Asks without the indicator, unlike BuffList, though the reply is handled in the same way.
    /// </summary>
    public void BuffRemainTime() => new ksWP_BuffRemainTime().Send(new kswDataBaseCredential(), BuffListRes, show_indicate: false);

    public void BuffListRes(kswBuffList res_data) =>
        res_data.buff_infos.ForEach(buff => ksPlayerBuffManager.Instance.CreateBuff(buff.key, buff.remain_time));

    private static kswHerald_Request HeraldRequest() => new() { herald_no = Player._last_herald_no };
}
