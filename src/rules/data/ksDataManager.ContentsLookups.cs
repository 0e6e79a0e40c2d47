/*
 * Answers questions about rewards, challenges, cracks, shops and VIP grades from the indexes and
 * loaded tables, without changing them. Searches by distance, sector or points take the first or
 * last row that fits, so they rely on rows standing in rising order. A miss gives null, 0 or a
 * fallback, and some lookups also report it through ksDataUtil.Complain.
 */
namespace Durvik.Data;

public sealed partial class ksDataManager
{
    /// <summary>
    /// A missing reward is reported as well as answered with null, unlike GetScenario or
    /// GetWorldBossData, where a miss is silent.
    /// </summary>
    public ksDataInfoReward? GetRewardByKey(int key) =>
        _dic_reward.GetValueOrDefault(key) ?? ksDataUtil.Complain<ksDataInfoReward?>($"Reward({key}) is not founded", null);

    public ksDataInfoScenarioTitle? GetScenario(int title_key) => _dic_scenario_list.GetValueOrDefault(title_key);

    public ksDataInfoTutorialScenario? GetTutorialScenario(int tutorial_key) =>
        _dic_tutorial_scenario.GetValueOrDefault(tutorial_key) ?? ksDataUtil.Complain<ksDataInfoTutorialScenario?>($"tutorialkey : {tutorial_key} is not founded", null);

    public ksDataInfoQuest? GetWorldBossData(int key) => _worldboss_data.GetValueOrDefault(key);

    /// <summary>
    /// An unknown key gives the default value, with no complaint.
    /// </summary>
    public IntParam3 GetRaidCompleteReward(int key) => _raid_complete_reward.GetValueOrDefault(key);

    /// <summary>
    /// A row covers the distances up to and including its own km. With rows at 100 and 200, km 150
    /// and 200 both get the second row, and 201 gets null.
    /// </summary>
    public ksDataInfoQuestCondition? GetQuestCondition(int km) => All<ksDataInfoQuestCondition>(ksE_DATAINFO_TYPE.QuestCondition).FirstOrDefault(row => row._km >= km);

    public List<ksDataInfoChallengeCondition>? GetChallengeCondition(int km) => _boss_challenge_condition.GetValueOrDefault(km);

    /// <summary>The challenges on either side of the distance cleared. A side that has none keeps its value.</summary>
    public void GetNextChallengeKM(int cleared_km, ref int prev_km, ref int next_km)
    {
        foreach (var km in _boss_challenge_condition.Keys)
        {
            // The comparison is strict, so a challenge at the cleared distance counts as behind.
            // With challenges at 100, 200 and 300, a cleared 200 gives 200 and 300, and a cleared
            // 300 leaves next_km as it was.
            if (cleared_km < km)
            {
                next_km = km;
                return;
            }
            prev_km = km;
        }
    }

    /// <summary>
    /// Gives 0 when no challenge lies ahead.
    /// </summary>
    public int GetNextChallengeKM(int cleared_km) => _boss_challenge_condition.Keys.FirstOrDefault(km => cleared_km < km);

    /// <summary>
    /// Past the last challenge the default pair has a null Value, so the result is null.
    /// </summary>
    public List<ksDataInfoChallengeCondition>? GetNextChallengeCondition(int cleared_km) => _boss_challenge_condition.FirstOrDefault(pair => cleared_km < pair.Key).Value;

    /// <summary>
    /// A row covers the sectors up to its own. A sector beyond the last row falls back to key 1,
    /// not to the last row's key.
    /// </summary>
    public int GetCrackInfoKey(int sector) => All<ksDataInfoCrackInfo>(ksE_DATAINFO_TYPE.CrackInfo).FirstOrDefault(row => row._sector >= sector)?._key ?? 1;

    public int GetCrackRaidTicketBaseValue(int play_sector) => GetCrackInfoAt(play_sector)?._raid_ticket_base_value ?? 0;

    public int GetCrackSoulBaseValue(int play_sector) => GetCrackInfoAt(play_sector)?._soul_base_value ?? 0;

    public int GetCrackSoulMaxValue(int play_sector) => GetCrackInfoAt(play_sector)?._soul_max_value ?? 0;

    /// <summary>Draws CrackReward keys by their rates, each draw on its own.</summary>
    public List<int> GetCrackReward(ksE_CRACK_DIFFICULTY difficulty, int count, Random random)
    {
        var rewards = _crack_rewards.GetValueOrDefault(difficulty, []);
        // Built in the same order as the rewards, so an index drawn from the rates also picks the
        // reward.
        var rates = rewards.ConvertAll(reward => reward.f_value);
        // A draw that gives a negative index is dropped, so the result can hold fewer keys than
        // count. A difficulty without rewards has an empty list to draw from.
        return [.. Enumerable.Range(0, count).Select(_ => random.Draw(rates, rates.Sum())).Where(index => index >= 0).Select(index => rewards[index].i_value)];
    }

    /// <summary>Leaves the three values alone when the key is not that of a daily goods product.</summary>
    public void GetDailyGoodsValue(int shop_key, ref int start_reward_key, ref int daily_reward_key, ref int vip_point)
    {
        foreach (var value in _daily_goos_shop_value.Where(value => value._param1 == shop_key).Take(1))
            (start_reward_key, daily_reward_key, vip_point) = (value._param2, value._param3, value._param4);
    }

    /// <summary>Only the achievement point shop is listed.</summary>
    public List<ksDataInfoShop>? GetShopTypeList(ksE_SHOP_TYPE type) =>
        _dic_shop_list.GetValueOrDefault(type) ?? ksDataUtil.Complain<List<ksDataInfoShop>?>($"SHOP_TYPE : {type} is not founded", null);

    /// <summary>
    /// Matches the grade column, not the record's key.
    /// </summary>
    public ksDataInfoVIPGrade? GetVIPGradeInfo(int grade) => All<ksDataInfoVIPGrade>(ksE_DATAINFO_TYPE.VIPGrade).FirstOrDefault(row => row._grade == grade);

    /// <summary>
    /// Stops at the first row the points do not reach. With thresholds of 0, 100 and 300, 150
    /// points give the second row's grade; points below the first threshold give 0.
    /// </summary>
    public int GetVIPLevel(BigInt vip_point) => All<ksDataInfoVIPGrade>(ksE_DATAINFO_TYPE.VIPGrade).TakeWhile(row => vip_point >= row._exp).LastOrDefault()?._grade ?? 0;

    /// <summary>
    /// Null when either the grade is unknown or it has no reward of that type.
    /// </summary>
    public ksDataInfoVIPReward? GetVIPReward(int grade, ksE_VIP_CONTENTS_TYPE type) => GetVIPGradeInfo(grade)?._contents_rewards.Find(reward => reward._contents_type == type);

    /// <summary>
    /// Goes from sector to key to record, so the three value lookups above share the fallback to
    /// key 1 and give 0 only when the record itself is missing.
    /// </summary>
    public ksDataInfoCrackInfo? GetCrackInfoAt(int sector) => GetDataInfo<ksDataInfoCrackInfo>(GetCrackInfoKey(sector), ksE_DATAINFO_TYPE.CrackInfo);
}
