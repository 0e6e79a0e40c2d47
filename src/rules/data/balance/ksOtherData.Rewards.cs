/*
 * Keeps the ad, attendance and collection reward tables and draws rewards from reward groups. A
 * collection table is a list of steps, each a collected count and its reward, and a lookup needs
 * the exact count. The previous-step lookup goes by position, so rows have to be added in rising
 * order of count.
 */
namespace Durvik.Data;

public sealed partial class ksOtherData
{
    public readonly List<IntParam2> _ad_reward_list = [];
    public readonly List<IntParam2> _attendance_list = [];

    private readonly List<IntParam2> _collection_reward_hero = [];
    private readonly List<IntParam2> _collection_reward_item = [];

    /// <summary>
    /// An unknown group gives null; otherwise the group picks with the caller's Random.
    /// </summary>
    public ksDataInfoReward? GetRewardInGroup(int key, Random random) => FindRewardGroup(key)?.GetRewardInPackage(random);

    public List<IntParam2> GetADRewardData() => _ad_reward_list;

    public void GetCollectionHeroReward(int count, ref int reward) => FindCollectionReward(_collection_reward_hero, count, ref reward);

    public void GetCollectionItemReward(int count, ref int reward) => FindCollectionReward(_collection_reward_item, count, ref reward);

    /// <summary>
    /// Every type other than hero gets the item list.
    /// </summary>
    public List<IntParam2> GetCollectionRewardList(COLLECT_TYPE type) =>
        type == COLLECT_TYPE.hero ? _collection_reward_hero : _collection_reward_item;

    public bool AddADRewardList(BalanceRow row) => Append(_ad_reward_list, row.Int2(1));

    public bool AddAttendance(BalanceRow row) => Append(_attendance_list, row.Int2(1));

    public bool ADDCollectionHeroReward(BalanceRow row) => AddCollectionReward(_collection_reward_hero, row.Int2(1));

    public bool ADDCollectionItemReward(BalanceRow row) => AddCollectionReward(_collection_reward_item, row.Int2(1));

    /// <summary>The collected count of the step before this one, or 0.</summary>
    public int GetCollectionRewardPrevCount(COLLECT_TYPE type, int count)
    {
        var steps = GetCollectionRewardList(type);
        // With steps at 5, 10 and 20, a count of 10 gives 5. The first step gives 0, and so does
        // 7, which matches no step.
        int index = steps.FindLastIndex(step => step._param1 == count);
        return index > 0 ? steps[index - 1]._param1 : 0;
    }

    /// <summary>
    /// A repeated count is refused with false, but counts of 0 or below skip that check.
    /// </summary>
    private static bool AddCollectionReward(List<IntParam2> steps, IntParam2 added) =>
        !steps.Exists(step => step._param1 > 0 && step._param1 == added._param1) && Append(steps, added);

    // Leaves the reward as it is when no step has that count.
    private static void FindCollectionReward(List<IntParam2> steps, int count, ref int reward)
    {
        // Testing first keeps FindValue's answer for a miss from overwriting the caller's value.
        if (steps.Exists(step => step._param1 == count))
            reward = FindValue(steps, count);
    }
}
