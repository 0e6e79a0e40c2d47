/*
 * Lets a player claim the steps of the month's pass on a free and a paid track as the
 * AchievementPoint balance grows. QuestProgress.Current comes first in State, Waiting and Claim,
 * since it starts a new pass and empties that balance when the month has turned. The tracks keep
 * separate positions in SeasonPass: StepOf finds the next paid row, NextFree the next free one.
 * Claim checks the turn and the points, then moves the position and grants the reward group.
 */
namespace Durvik.Server;

/// <summary>
/// The month's pass: steps that the month's achievement points reach, each with a free reward on some steps and a paid one on all.
/// The points are never spent; they start again with the month.
/// </summary>
public static class SeasonRoutes
{
    public static void Map(Routes routes)
    {
        routes.Read(Wire.SeasonRewardInfo, (player, _) => State(player));
        routes.Change(Wire.ReceiveSeasonReward, Claim);
    }

    /// <summary>The tracks whose next step the points reach; the paid track only once the pass is bought.</summary>
    public static int Waiting(Player player)
    {
        var pass = QuestProgress.Current(player).Pass;
        var points = player.Funds(ksE_GOODS_TYPE.AchievementPoint);
        // Just the next step is tested, so a track adds at most 1 however many steps the points
        // cover.
        var free = NextFree(player, pass) is { } row && points >= row._point ? 1 : 0;
        var paid = pass.Paid && StepOf(player, pass.PaidStep + 1) is { } step && points >= step._point ? 1 : 0;
        return free + paid;
    }

    public static ksE_MONTH MonthOf(Player player) => (ksE_MONTH)player.Day.Month;

    /// <summary>
    /// A month without a table gives an empty list, so nothing is waiting and claims are refused.
    /// </summary>
    private static List<ksDataInfoAchievementReward> Steps(Player player) =>
        GameData.Tables._achievement_reward.GetValueOrDefault(MonthOf(player)) ?? [];

    private static ksDataInfoAchievementReward? StepOf(Player player, int index) => Steps(player).Find(row => row._index == index);

    /// <summary>
    /// Rows without a free reward are passed over: with FreeStep 2, group key 0 on row 3 and a
    /// reward on row 4, the next is 4. The paid track does not skip; its index goes up by 1.
    /// </summary>
    private static ksDataInfoAchievementReward? NextFree(Player player, SeasonPass pass) =>
        Steps(player).Where(row => row._index > pass.FreeStep && row._reward_group_key != 0).MinBy(row => row._index);

    private static kswSeasonRewardInfo State(Player player)
    {
        var pass = QuestProgress.Current(player).Pass;
        return new kswSeasonRewardInfo
        {
            current_season = (int)MonthOf(player),
            achievement_point = player.Funds(ksE_GOODS_TYPE.AchievementPoint).ToString(),
            goods_infos = player.DescribeGoods([ksE_GOODS_TYPE.AchievementPoint]),
            is_paid = pass.Paid,
            free_seq = pass.FreeStep,
            paid_seq = pass.PaidStep,
        };
    }

    private static kswReceiveSeasonReward Claim(Player player, kswReceiveSeaSonAchievementReward_Request request)
    {
        var pass = QuestProgress.Current(player).Pass;
        var paid = (ksE_SEASON_PASS_PAID_TYPE)request.paidType;
        Refusal.Unless(paid is ksE_SEASON_PASS_PAID_TYPE.FREE or ksE_SEASON_PASS_PAID_TYPE.PAID, "There is no such track");
        var row = paid == ksE_SEASON_PASS_PAID_TYPE.PAID
            ? (pass.Paid ? StepOf(player, pass.PaidStep + 1) : throw new Refusal("The pass is not bought"))
            : NextFree(player, pass);
        // The row is null when the track has no further step. Matching the number also keeps a
        // repeated request from taking the step after it.
        Refusal.Unless(row is not null && row._index == request.gain_seq, "That step is not next in turn");
        Refusal.Unless(player.Funds(ksE_GOODS_TYPE.AchievementPoint) >= row._point, $"Step {row._index} needs more points");

        var reply = new kswReceiveSeasonReward { paidType = request.paidType };
        if (paid == ksE_SEASON_PASS_PAID_TYPE.PAID)
        {
            pass.PaidStep = row._index;
            reply.rewards = player.GrantGroup(row._pass_reward_group_key);
        }
        else
        {
            pass.FreeStep = row._index;
            reply.rewards = player.GrantGroup(row._reward_group_key);
        }

        reply.free_seq = pass.FreeStep;
        reply.paid_seq = pass.PaidStep;
        // Looked up after any move of FreeStep; 0 means that no free reward is left this month.
        reply.FreeNextIndex = NextFree(player, pass)?._index ?? 0;
        return reply;
    }
}
