/*
 * Stores balance numbers for items, mostly keyed by grade, and answers lookups on them. An Add
 * method copies the fields of one BalanceRow into a dictionary or list and returns a bool; where
 * it uses TryAdd, the first row for a key stays and a repeat returns false. The Get methods only
 * read, so the rows have to be added before the answers mean anything. In the dictionary lookups a
 * missing key gives 0, which a caller can't tell from a stored 0.
 */
namespace Durvik.Data;

public sealed partial class ksOtherData
{
    /// <summary>
    /// Callers read this dictionary directly, so the fallback to 0 that the lookups below give
    /// doesn't apply: indexing a missing key throws.
    /// </summary>
    public readonly Dictionary<int, int> _supplement_bonus_power = [];

    /// <summary>
    /// By grade: the gold and the item points of the first level, then what gold and item points
    /// rise by per further level.
    /// </summary>
    private readonly Dictionary<int, IntParam4> _item_levelup_cost = [];
    private readonly Dictionary<int, IntParam2> _item_upgrade_cost = [];
    private readonly Dictionary<int, int> _item_max_level = [];
    private readonly Dictionary<int, int> _item_dismantle_count = [];
    private readonly Dictionary<int, int> _sell_mileage_value = [];
    private readonly Dictionary<int, IntParam2> _supplement_option_cost = [];
    private readonly Dictionary<int, int> _supplement_option_count = [];
    private readonly Dictionary<int, int> _item_power_up_per_grade = [];
    private readonly Dictionary<int, int> _dic_item_option_change_cost = [];
    private readonly List<(ksE_ITEM_TYPE Type, int Grade, int GroupKey)> _item_comose_reward_group = [];
    /// <summary>
    /// Row order matters here, because GetMaxSetLevel takes the last entry as the highest level.
    /// </summary>
    private readonly List<IntParam2> _set_level_rate = [];
    private readonly List<IntParam2> _set_level_change_cost = [];

    /// <summary>
    /// Gold uses the first and third numbers of the row, item points the second and fourth;
    /// swapping a pair would mix the two currencies.
    /// </summary>
    public int GetItemLevelupCost_Gold(int grade, int level) =>
        _item_levelup_cost.TryGetValue(grade, out var cost) ? GetLevelCost(cost._param1, cost._param3, level) : 0;

    public int GetItemLevelupCost_ItemPoint(int grade, int level) =>
        _item_levelup_cost.TryGetValue(grade, out var cost) ? GetLevelCost(cost._param2, cost._param4, level) : 0;

    public int GetItemSetLevelupCost_ItemPoint(int grade, int level, int set_level) => GetItemLevelupCost_ItemPoint(grade, level);

    public int GetItemUpgradeCost_Gold(int grade) => _item_upgrade_cost.GetValueOrDefault(grade)._param1;

    public int GetItemUpgradeCost_ItemPoint(int grade) => _item_upgrade_cost.GetValueOrDefault(grade)._param2;

    public int GetItemMaxLevel(int grade) => _item_max_level.GetValueOrDefault(grade);

    public int GetItemDismantleCount(int grade) => _item_dismantle_count.GetValueOrDefault(grade);

    public int GetSellMileageValuePerGrade(int grade) => _sell_mileage_value.GetValueOrDefault(grade);

    /// <summary>
    /// Item points come first and gold second in this table, the reverse of the upgrade cost above.
    /// </summary>
    public int GetSupplementOptionItemPointCost(int grade) => _supplement_option_cost.GetValueOrDefault(grade)._param1;

    public int GetSupplementOptionGoldCost(int grade) => _supplement_option_cost.GetValueOrDefault(grade)._param2;

    public int GetSupplementOptionCount(int grade) => _supplement_option_count.GetValueOrDefault(grade);

    /// <summary>The per mille an item gains for each grade its wearer has above C.</summary>
    public int GetItemPowerUpPerItemGrade(int item_grade) => _item_power_up_per_grade.GetValueOrDefault(item_grade);

    public int GetItemOptionChangeCost(int index) => _dic_item_option_change_cost.GetValueOrDefault(index);

    /// <summary>
    /// Find gives a default tuple on a miss, so the key is then 0. If two rows share a type and
    /// grade, the earlier one answers.
    /// </summary>
    public int GetItemComposeRewardGroup(ksE_ITEM_TYPE type, int grade) =>
        _item_comose_reward_group.Find(entry => entry.Type == type && entry.Grade == grade).GroupKey;

    public int GetSetLevelRate(int level) => FindValue(_set_level_rate, level);

    /// <summary>
    /// With levels 1, 2 and 3 added in that order this gives 3; rows out of order would give
    /// whichever level came last. An empty table gives 0.
    /// </summary>
    public int GetMaxSetLevel() => _set_level_rate.LastOrDefault()._param1;

    public int GetSetLevelChangeCost(int grade) => FindValue(_set_level_change_cost, grade);

    public bool AddItemLevelupCost(BalanceRow row) => _item_levelup_cost.TryAdd(row.Int(1), row.Int4(2));

    public bool AddItemUpgradeCost(BalanceRow row) => _item_upgrade_cost.TryAdd(row.Int(1), row.Int2(2));

    public bool AddItemMaxLevel(BalanceRow row) => _item_max_level.TryAdd(row.Int(1), row.Int(2));

    public bool AddItemDismantleCount(BalanceRow row) => AddForGrade(_item_dismantle_count, row.Int(1), row.Int(2));

    public bool ADDSellMileageValuePerGrade(BalanceRow row) => AddForGrade(_sell_mileage_value, row.Int(1), row.Int(2));

    public bool AddSupplementCost(BalanceRow row) => AddForGrade(_supplement_option_cost, row.Int(1), row.Int2(2));

    public bool AddSupplementOptionCount(BalanceRow row) => _supplement_option_count.TryAdd(row.Int(1), row.Int(2));

    public bool AddSupplementBonusPower(BalanceRow row) => _supplement_bonus_power.TryAdd(row.Int(1), row.Int(2));

    public bool AddItemPowerUpPerItemGrade(BalanceRow row) => _item_power_up_per_grade.TryAdd(row.Int(1), row.Int(2));

    public bool AddItemOptionChangeCost(BalanceRow row) => _dic_item_option_change_cost.TryAdd(row.Int(1), row.Int(2));

    public bool AddItemComposeRewardGroup(BalanceRow row) =>
        Append(_item_comose_reward_group, (ksDataType.GetItemType(row.Text(1)), row.Int(2), row.Int(3)));

    public bool AddSetLevelRate(BalanceRow row) => Append(_set_level_rate, row.Int2(1));

    public bool AddSetLevelChangeCost(BalanceRow row) => Append(_set_level_change_cost, row.Int2(1));

    /// <summary>
    /// The first level costs the base alone, and levels below 1 are treated as level 1. With a base
    /// of 100 and 20 per level, level 4 comes to 100 + 3 * 20 = 160, which then goes through
    /// CutCost.
    /// </summary>
    private static int GetLevelCost(int first, int perLevel, int level) => CutCost(first + Math.Max(level - 1, 0) * perLevel);
}
