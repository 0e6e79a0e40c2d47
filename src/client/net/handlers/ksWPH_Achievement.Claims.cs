/*
 * Claims the reward of a lasting achievement and moves the player's entry on to its next step.
 * AchievementReceive sends the request, and AchievementReceiveRes books the goods, shows the
 * carats, and then refreshes the entry, the alarm and the view. Both find the entry by its type in
 * the list that AchievementListRes fills.
 */
namespace Durvik.Client;

public sealed class ksWP_AchievementReceive() : ksWebPacket<kswAchievementReceive_Request, kswAchievementReceive>(Wire.AchievementReceive);

// Taking the carats of a lasting achievement's step.
public sealed partial class ksWPH_Achievement
{
    private static ksAchievement? AchievementView => Screens.Main?.Loaded<ksAchievement>(ksE_UI_COMPONENT_TYPE.Achievement);

    /// <summary>Asks for the amount the player's entry shows, which the server must agree with.</summary>
    public void AchievementReceive(ksE_ACHIEVEMENT_TYPE type)
    {
        var entry = ksPlayerInfo.Instance._achievement_list.Find(info => info._info.type == (int)type);
        new ksWP_AchievementReceive().Send(
            new kswAchievementReceive_Request { type = (int)type, reward_count = entry?._info.reward_count ?? 0 }, AchievementReceiveRes);
    }

    public void AchievementReceiveRes(kswAchievementReceive reply)
    {
        var player = ksPlayerInfo.Instance;
        player.UpdateGoodsInfo(reply, update_now: false);
        // Read after UpdateGoodsInfo, which has to take in the reply first.
        var carats = player.GetUpdatedGoodsValue(ksE_GOODS_TYPE.CaratReward).ToString();
        Screens.Main?.SetRewardInfo(new kswRewardMetaInfo((int)ksE_REWARD_TYPE.CaratReward, 0, carats), 1, Vector3.Zero, Vector3.Zero);
        if (player._achievement_list.Find(info => info._info.type == reply.type) is not { } entry)
        {
            return;
        }

        // The same object that the player's entry holds, so these writes change the list in place
        // and must come before the view is updated.
        var state = entry._info;
        (state.count, state.total_count) = (reply.count, reply.total_count);
        (state.achievement_count, state.reward_count, state.is_reward) = (reply.next_achievement_count, reply.next_reward_count, reply.is_next_reward);
        Screens.Main?.ShowAlarm(ksE_UI_ALARM_TYPE.Achievement, false);
        AchievementView?.UpdateData((ksE_ACHIEVEMENT_TYPE)reply.type);
    }
}
