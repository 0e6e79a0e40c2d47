/*
 * Claims a VIP reward in one round trip: the request names no level, and the reply books goods and
 * rewards and supplies the next level.
 */
namespace Durvik.Client;

public sealed class ksWP_GetReward() : ksWebPacket<kswDataBaseCredential, kswVIPGetReward>(Wire.VipReward);

/// <summary>Claims the reward of the next VIP level.</summary>
public sealed class ksWPH_VIP
{
    public void GetReward() => new ksWP_GetReward().Send(new kswDataBaseCredential(), UpdateGetReward);

    public void UpdateGetReward(kswVIPGetReward res_data)
    {
        ksPlayerInfo.Instance.UpdateGoodsInfo(res_data, true);
        ksPlayerInfo.Instance.AddRewards(res_data.rewards);
        // An empty reward list skips only the popup; the level and the alarm below are still
        // updated.
        if (res_data.rewards.Count > 0)
        {
            Screens.Main?.p_pu_reward?.ShowList(res_data.rewards);
        }

        ksAccountInfo.Instance.p_vip_info.p_reward_level = res_data.next_vip_reward;
        Screens.Main?.p_pu_vip_info?.Show(true);
        Screens.UpdateAlarms(ksE_UI_ALARM_UPDATE.VIP);
    }
}
