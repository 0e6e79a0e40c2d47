/*
 * Loads the month's pass and claims its rewards. UpdateSeasonRewardInfo replaces the pass state
 * and opens the page, while UpdateReceiveSeasonReward books a claim and moves on the track it
 * belongs to, free or paid. The free track can have gaps, so its position may be moved up to just
 * before the next free reward.
 */
namespace Durvik.Client;

public sealed class ksWP_SeasonRewardInfo() : ksWebPacket<kswDataBaseCredential, kswSeasonRewardInfo>(Wire.SeasonRewardInfo);

public sealed class ksWP_ReceiveSeasonReward() : ksWebPacket<kswReceiveSeaSonAchievementReward_Request, kswReceiveSeasonReward>(Wire.ReceiveSeasonReward);

// The month's pass.
public sealed partial class ksWPH_Achievement
{
    private static ksAchievementReward? RewardPage => Screens.Main?.p_achievement_reward;

    public void GetSeasonRewardInfo() => new ksWP_SeasonRewardInfo().Send(new kswDataBaseCredential(), UpdateSeasonRewardInfo, show_indicate: false);

    public void ReceiveSeasonReward(int type, int index) => new ksWP_ReceiveSeasonReward().Send(
        new kswReceiveSeaSonAchievementReward_Request { paidType = type, gain_seq = index }, UpdateReceiveSeasonReward, show_indicate: false);

    public void UpdateSeasonRewardInfo(kswSeasonRewardInfo reply)
    {
        ksPlayerInfo.Instance.UpdateGoodsInfo(reply, true);
        (State._current_season, State._achievement_point, State._is_paid, State._free_seq) = (reply.current_season, reply.achievement_point, reply.is_paid, reply.free_seq);
        // A month without rows gives an empty list, and the server's position then stands.
        var steps = ksDataManager.Instance._achievement_reward.GetValueOrDefault((ksE_MONTH)reply.current_season) ?? [];
        // If the server says 3 and row 3 names 6 as the next free step, the position becomes 5,
        // which skips the steps between. A next index of 0 names none, and the position stays 3.
        if (steps.Find(step => step._index == reply.free_seq && step._free_next_index != 0) is { } row)
            State._free_seq = row._free_next_index - 1;
        State._paid_seq = reply.paid_seq;
        RewardPage?.Show(true);
    }

    public void UpdateReceiveSeasonReward(kswReceiveSeasonReward reply)
    {
        var player = ksPlayerInfo.Instance;
        player.UpdateGoodsInfo(reply, true);
        player.AddRewards(reply.rewards);
        Screens.Main?.p_pu_reward?.ShowList(reply.rewards);
        if (reply.paidType != (int)ksE_SEASON_PASS_PAID_TYPE.FREE)
            State._paid_seq = reply.paid_seq;
        else
            State._free_seq = reply.FreeNextIndex > 0 ? reply.FreeNextIndex - 1 : reply.free_seq;
        RewardPage?.UpdateItem();
    }
}
