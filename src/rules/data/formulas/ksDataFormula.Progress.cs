/*
 * Turns a distance into table keys, and counts or sectors into achievement steps, rewards, gold
 * and experience. The key methods combine the era from GetEra with a position that WrapFromOne
 * counts from 1, so the last km of a cycle stays in that cycle. The drop and hardcore methods feed
 * curves from the balance settings into power formulas that rise in steps of sectors.
 */
namespace Durvik.Data;

public static partial class ksDataFormula
{
    // The boss and sector tables repeat along the road, with a new page of keys for each era.
    private const int KmPerEra = 50_000;
    /// <summary>
    /// Five boss cycles fit in an era, so km 10 and km 10010 share a boss key, while km 50010 gets
    /// its own.
    /// </summary>
    private const int KmPerBossCycle = 10_000;

    /// <summary>
    /// One key for each 10 km: km 10 gives 1, km 10000 gives 1000 and km 50010 gives 1001.
    /// </summary>
    public static int GetStageBossLevelDataKey(int km) => GetEra(km) * 1000 + WrapFromOne(km, KmPerBossCycle) / 10;

    public static int GetSectorDataKey(int km)
    {
        // The key joins the hundred within the story and the last digit; the tens drop out. For km
        // 1234, inStory is 234, which gives 2 * 10 + 4 = 24, the same as for km 1244.
        int inStory = km % 1000;
        return GetEra(km) * 100 + (inStory - 1) / 100 * 10 + WrapFromOne(inStory, 10);
    }

    /// <summary>0 unless the km ends a planet.</summary>
    public static int GetCycleSectorBossDataKey(int km)
    {
        // The wrap lets km 10000 count as planet 100 with no rest, where a plain remainder would
        // give planet 0 and no boss.
        var (planet, rest) = Math.DivRem(WrapFromOne(km, KmPerBossCycle), 100);
        return rest == 0 && planet >= 1 ? GetEra(km) * 100 + planet : 0;
    }

    /// <summary>The count that completes the step after <paramref name="cur_step"/>.</summary>
    public static int GetAchievementNextCount(int cur_step, int base_value) => base_value + cur_step * base_value;

    /// <summary>
    /// Takes its arguments in the opposite order to GetAchievementNextCount. Both are ints, so the
    /// compiler does not catch a swap.
    /// </summary>
    public static int AchievementFomular(int base_value, int step) => GetAchievementNextCount(step, base_value);

    /// <summary>
    /// Counts below twice the base stay at step 0. With a base of 10, a count of 19 gives 0, 20
    /// gives 1 and 35 gives 2.
    /// </summary>
    public static int GetAchievementStep(int cur_count, int base_value) => base_value > 0 ? Math.Max(cur_count / base_value - 1, 0) : 0;

    /// <summary>
    /// Grows with the square root of the count: 100 with a base of 50 and an add value of 5 gives
    /// 50 * (10 / 5 + 1) = 150. An add value of 0 leaves the base reward.
    /// </summary>
    public static int GetAchievementReward(int total_count, int reward_base_value, int reward_add_value) =>
        reward_base_value * (Divide((int)MathF.Sqrt(total_count), reward_add_value) + 1);

    public static int GetDropGold(int sector) => GetDrop(Balance._battle_reward_data_gold, sector);

    public static int GetDropExp(int sector) => GetDrop(Balance._battle_reward_data_exp, sector);

    public static int GetHardcoreGold(int sector) => GetHardcoreGoods(ksE_HARDCORE_GOODS.Gold, sector);

    public static int GetHardcoreExp(int sector) => GetHardcoreGoods(ksE_HARDCORE_GOODS.Exp, sector);

    public static int GetHardcoreSoulPoint(int sector) => GetHardcoreGoods(ksE_HARDCORE_GOODS.SoulPoint, sector);

    public static int GetHardcoreGoods(ksE_HARDCORE_GOODS type, int sector)
    {
        var curve = Balance.GetHardcoreGoodsdata(type);
        float progress = MathF.Floor(sector / curve._apply + 1) * curve._increase;
        // The cast drops the last digit, so the result is a multiple of ten: 237 becomes 23 here
        // and 230 on return.
        int tens = (int)((curve._base + MathF.Pow(progress, curve._curve) / curve._add) * 0.1f);
        return (int)(tens * 10f);
    }

    private static int GetDrop(ksBattleRewardData curve, int sector)
    {
        // Integer division keeps the drop level until the next full step. With an apply value of
        // 10 and an add value of 2, sectors 20 to 29 all give 6. An apply value of 0 counts as the
        // first step for each sector.
        int progress = (Divide(sector, curve._apply_value) + 1) * curve._add_value;
        return curve._start_value + (int)(MathF.Pow(progress, curve._curve_value) / curve._add_sub_value);
    }

    /// <summary>
    /// The 1 is taken off first so that km 50000 still belongs to era 0 and km 50001 opens era 1.
    /// </summary>
    private static int GetEra(int km) => (km - 1) / KmPerEra;

    // A remainder that runs from 1 to the period, not from 0.
    private static int WrapFromOne(int value, int period) => value % period == 0 ? period : value % period;
}
