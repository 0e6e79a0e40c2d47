global using BalanceRow = Durvik.Data.ksDataInfoOtherDataList;

namespace Durvik.Data;

/// <summary>
/// The balance settings: named numbers, and small tables by grade or category. Every data load makes a new one, so fetch
/// it from <see cref="ksDataManager"/> at each use. The lists and maps it hands out are its own; do not change them.
/// </summary>
public sealed partial class ksOtherData
{
    /// <summary>False when a row that a lookup cannot do without is missing.</summary>
    public bool DoAfterLoad()
    {
        _data_per_sector[(int)ksE_DATA_PER_SECTOR.ExpeditionGroup]?.Sort((a, b) => a._param1.CompareTo(b._param1));

        // The shares become running totals, ready to compare with one roll.
        _named_mob_rare += _named_mob_epic;
        _named_mob_normal += _named_mob_rare;

        string[] missing = [.. FindMissingRows()];
        foreach (string row in missing)
            RulesLog.Error("Error OtherDataList : missing " + row);
        return missing.Length == 0;
    }

    private IEnumerable<string> FindMissingRows()
    {
        foreach (int grade in _hero_grade_max_level.Keys)
        {
            if (!_hero_soul_intensify_cost.ContainsKey(grade))
                yield return $"HeroSoulIntensifyCost row of grade {grade}";
            if (!_soul_intensify_value.ContainsKey(grade) && !_soul_intensify_value.ContainsKey((int)ksE_GRADE.C))
                yield return $"SoulIntensifyValue row of grade {grade}";
            if (!_dic_break_limit_add_level.ContainsKey(grade))
                yield return $"BreakLimitAddLevel row of grade {grade}";
            if (!_dic_gradeup_limit_level.ContainsKey(grade))
                yield return $"GradeUpLimitLevel row of grade {grade}";
        }

        foreach (int key in _world_boss_reward.RewardKeys.Concat(_mission_rank_reward.RewardKeys).Concat(_rival_reward_group_kye.Select(row => row._param2)))
        {
            if (FindReward(key, false) is null)
                yield return $"Reward row {key} of a ranking band or a rival reward";
        }
    }

    private static ksDataInfoReward? FindReward(int key, bool logMiss) =>
        ksDataManager.Instance.GetDataInfo<ksDataInfoReward>(key, ksE_DATAINFO_TYPE.Reward, logMiss);

    /// <summary>The second field of the first entry whose first field is the key, or 0.</summary>
    private static int FindValue(List<IntParam2> entries, int key) => entries.Find(entry => entry._param1 == key)._param2;

    private static T LogMiss<T>(string message, T answer)
    {
        RulesLog.Error(message);
        return answer;
    }

    private static int CutCost(int cost) => ksDataFormula.CutValue(cost, ksDataFormula.CostDigits).ToInt();

    // The ways in which a table takes a row. Each answers whether the row was taken.
    private static bool Append<T>(List<T> table, T entry)
    {
        table.Add(entry);
        return true;
    }

    private static bool Overwrite<TKey, T>(Dictionary<TKey, T> table, TKey key, T entry) where TKey : notnull
    {
        table[key] = entry;
        return true;
    }

    private static bool Store<T>(T[] table, int index, T entry)
    {
        if (index < 0 || index >= table.Length)
            return false;

        table[index] = entry;
        return true;
    }

    private static bool AddForGrade<T>(Dictionary<int, T> table, int grade, T entry) =>
        grade != (int)ksE_GRADE.None && table.TryAdd(grade, entry);
}
