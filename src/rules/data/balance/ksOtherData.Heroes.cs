/*
 * Holds the balance of hero growth by grade: level caps, soul levels, break limits, grade ups and
 * what is given back. The Add methods fill the tables from sheet rows, and the getters answer from
 * them. What a missing grade gives depends on the use: mostly 0, but int.MaxValue for the soul and
 * grade up costs and the level needed to leave a grade, where 0 would make the step free or open
 * to all.
 */
namespace Durvik.Data;

public sealed partial class ksOtherData
{
    /// <summary>
    /// Has no getter here, so whoever reads it must deal with a grade that has no row.
    /// </summary>
    public readonly Dictionary<int, int> _transcend_grade_limit = [];

    private readonly Dictionary<int, int> _hero_grade_max_level = [];
    private readonly Dictionary<int, int> _hero_grade_max_level_reward = [];
    /// <summary>
    /// The fields are the base soul points, the soul points added per soul level, then the soul
    /// points and the gold for the next grade. With 100 and 20 in the first two, the step up from
    /// soul level 3 costs 100 + 3 * 20 = 160 before CutCost.
    /// </summary>
    private readonly Dictionary<int, IntParam4> _hero_soul_intensify_cost = [];
    private readonly Dictionary<int, int> _max_soul_intensify = [];
    /// <summary>
    /// GetSoulIntensifyValue falls back to the row of grade C for a grade that has none, so
    /// changing that row also changes every grade without its own.
    /// </summary>
    private readonly Dictionary<int, IntParam4> _soul_intensify_value = [];
    private readonly Dictionary<int, int> _change_soul_value = [];
    private readonly Dictionary<int, BigInt> _dic_break_limit_gold = [];
    private readonly Dictionary<int, int> _dic_break_limit_grade_rate = [];
    /// <summary>
    /// GetbreakLimitAddLevel reads this only for grades from C to SSR and answers 0 outside them,
    /// even where a row exists.
    /// </summary>
    private readonly Dictionary<int, int> _dic_break_limit_add_level = [];
    private readonly Dictionary<int, int> _dic_break_limit_transform_point = [];
    private readonly Dictionary<int, int> _dic_gradeup_limit_level = [];
    private readonly List<IntParam2> _exp_back_grade_gold = [];
    private readonly Dictionary<int, int> _soul_back_grade_gold = [];

    public long GetHeroGradeMaxLevel(int grade) => _hero_grade_max_level.GetValueOrDefault(grade);

    /// <summary>
    /// Elements share the level cap of heroes, so a change to that table moves both.
    /// </summary>
    public long GetElementLevel(int grade) => GetHeroGradeMaxLevel(grade);

    public int GetHeroGradeMaxLevelReward(int grade) => _hero_grade_max_level_reward.GetValueOrDefault(grade);

    /// <summary>Soul points for the step up from this soul level. A grade without costs cannot be paid for.</summary>
    public int GetHeroSoulIntensifyCost(int grade, int level) =>
        _hero_soul_intensify_cost.TryGetValue(grade, out var cost) ? CutCost(cost._param1 + level * cost._param2) : int.MaxValue;

    /// <summary>
    /// Reads the third cost field. The int.MaxValue for a grade without a row does not pass through
    /// CutCost, so no reduction can bring it within reach.
    /// </summary>
    public int GetNextGradeSoulPoint(int grade) =>
        _hero_soul_intensify_cost.TryGetValue(grade, out var cost) ? CutCost(cost._param3) : int.MaxValue;

    /// <summary>
    /// Reads the fourth cost field, from the same row as the soul points, so a grade has both
    /// prices or neither.
    /// </summary>
    public int GetNextGradeGold(int grade) =>
        _hero_soul_intensify_cost.TryGetValue(grade, out var cost) ? CutCost(cost._param4) : int.MaxValue;

    public int GetMaxSoulIntensify(int grade) => _max_soul_intensify.GetValueOrDefault(grade);

    /// <summary>The first field is the per mille of a base stat that each soul level adds.</summary>
    public IntParam4 GetSoulIntensifyValue(int grade) =>
        _soul_intensify_value.TryGetValue(grade, out var value) ? value : _soul_intensify_value.GetValueOrDefault((int)ksE_GRADE.C);

    public int GetChangeSoulValuePerGrade(int grade) => _change_soul_value.GetValueOrDefault(grade);

    public BigInt GetBreakLimitGold(int grade) => _dic_break_limit_gold.GetValueOrDefault(grade);

    public int GetBreakLimitGradeRate(int grade) => _dic_break_limit_grade_rate.GetValueOrDefault(grade);

    /// <summary>The levels that one break limit is worth to a hero born in this grade.</summary>
    public int GetbreakLimitAddLevel(int grade) =>
        grade is >= (int)ksE_GRADE.C and <= (int)ksE_GRADE.SSR ? _dic_break_limit_add_level.GetValueOrDefault(grade) : 0;

    /// <summary>
    /// A grade without a row is logged and gives -1, which would take points away if it were
    /// multiplied by a number of copies. ShopRules.Transform raises it to 0 first, and other sums
    /// need the same.
    /// </summary>
    public int GetBreakLimitTransformPoint(int grade) =>
        _dic_break_limit_transform_point.TryGetValue(grade, out int point)
            ? point
            : LogMiss($"{(ksE_GRADE)grade} is not supported GetBreakLimitTransformPoint", -1);

    /// <summary>The level, break limits included, that a hero needs to leave this grade.</summary>
    public int GetGradeUpLimitTotalLevel(int grade) => _dic_gradeup_limit_level.GetValueOrDefault(grade, int.MaxValue);

    public int GetExpBackGradeGold(int grade) => FindValue(_exp_back_grade_gold, grade);

    public int GetSoulBackGradeGold(int grade) => _soul_back_grade_gold.GetValueOrDefault(grade);

    public bool AddHeroGradeMaxLevel(BalanceRow row) => _hero_grade_max_level.TryAdd(row.Int(1), row.Int(2));

    public bool AddHeroGradeMaxLevelReward(BalanceRow row) => _hero_grade_max_level_reward.TryAdd(row.Int(1), row.Int(2));

    /// <summary>
    /// Takes parameters 2 to 5 after the grade, which uses up all five that a row has.
    /// </summary>
    public bool AddHeroSoulIntensifyCost(BalanceRow row) => _hero_soul_intensify_cost.TryAdd(row.Int(1), row.Int4(2));

    public bool AddMaxSoulIntensify(BalanceRow row) => _max_soul_intensify.TryAdd(row.Int(1), row.Int(2));

    public bool AddSoulIntensifyValue(BalanceRow row) => _soul_intensify_value.TryAdd(row.Int(1), row.Int4(2));

    public bool ADDChangeSoulValuePerGrade(BalanceRow row) => AddForGrade(_change_soul_value, row.Int(1), row.Int(2));

    /// <summary>
    /// One row feeds two tables: parameter 2 is the gold, kept as BigInt, and parameter 3 the rate.
    /// A repeated grade is refused by the gold table, and the rate table is then not touched.
    /// </summary>
    public bool AddBreakLimitValue(BalanceRow row) =>
        _dic_break_limit_gold.TryAdd(row.Int(1), BigInt.Parse(row.Text(2))) && _dic_break_limit_grade_rate.TryAdd(row.Int(1), row.Int(3));

    public bool AddBreakLimitAddLevel(BalanceRow row) => _dic_break_limit_add_level.TryAdd(row.Int(1), row.Int(2));

    public bool AddBreakLimitTransformPoint(BalanceRow row) => _dic_break_limit_transform_point.TryAdd(row.Int(1), row.Int(2));

    public bool AddGradeUpLimitLevel(BalanceRow row) => _dic_gradeup_limit_level.TryAdd(row.Int(1), row.Int(2));

    /// <summary>
    /// Kept as a list of grade and gold pairs that GetExpBackGradeGold searches through FindValue,
    /// unlike the soul table below, which is looked up by exact grade.
    /// </summary>
    public bool AddExpBackGradeGold(BalanceRow row) => Append(_exp_back_grade_gold, row.Int2(1));

    public bool AddSoulBackGradeGold(BalanceRow row) => _soul_back_grade_gold.TryAdd(row.Int(1), row.Int(2));

    public bool AddTranscendGradeLimit(BalanceRow row) => _transcend_grade_limit.TryAdd(row.Int(1), row.Int(2));
}
