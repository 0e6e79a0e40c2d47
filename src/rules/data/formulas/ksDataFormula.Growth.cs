namespace Durvik.Data;

public static partial class ksDataFormula
{
    private const int PerMillePerPercent = 10;
    private const int WholePercent = 100;

    public static long GetNextHeroLevelUpExp(int cur_grade, long next_level) => ComputeLevelUp(cur_grade, next_level, true);

    public static long GetNextHeroLevelUpGold(int cur_grade, long next_level) => ComputeLevelUp(cur_grade, next_level, false);

    public static long GetNextHeroLevelUpSoul(int cur_grade, long next_level) =>
        (long)(Balance._hero_level_up_soul_point_rate * GetNextHeroLevelUpExp(cur_grade, next_level));

    /// <summary>The experience (<paramref name="point"/>) or gold that takes a hero of this grade to the next level.</summary>
    public static long ComputeLevelUp(int cur_grade, long next_level, bool point)
    {
        // Keeps an exact multiple of the block size from rounding down into the block before.
        const float BlockSlack = 0.01f;

        // Costs step up once per block of levels, and in every grade a block is as long as grade C.
        long blockSize = Balance.GetHeroGradeMaxLevel((int)ksE_GRADE.C);
        int blocks = (int)((double)next_level / blockSize + BlockSlack);
        var curve = (ksFormulaData_LevelUp)Balance.GetFormulaData(ksE_FORMULA_TYPE.LevelUp, point);
        float blockTerm = MathF.Pow(blockSize * blocks, curve._transcend_rate);
        double progress = (double)(blockSize * cur_grade) * curve._grade_rate + blockTerm + (double)next_level * curve._base_value;
        return GetPrice(curve, progress).ToLong();
    }

    /// <summary>False, with the grade's cap in <paramref name="limit_level"/>, when the level is above it.</summary>
    public static bool CheckLevelUp(int cur_grade, long cur_level, ref long limit_level)
    {
        long cap = Balance.GetHeroGradeMaxLevel(cur_grade);
        if (cur_level > cap)
            limit_level = cap;
        return cur_level <= cap;
    }

    public static long ComputeValue(ksE_FORMULA_TYPE type, long x, bool point)
    {
        var curve = Balance.GetFormulaData(type, point);
        return GetPrice(curve, (double)x * curve._base_value).ToInt();
    }

    /// <summary>The gold that element level <c>cur_level + add_level</c> costs.</summary>
    public static long GetNextSkillLevelUpPoint(long cur_level, long add_level) =>
        ComputeValue(ksE_FORMULA_TYPE.ElementLevelUp, cur_level + add_level, true);

    /// <summary>The copies needed double every few break limits.</summary>
    public static int GetBreakLimitNeedOverlapCount(HeroStats hero_info, int add_level) =>
        Math.Max((int)Math.Pow(2, GetBreakLimitTier(hero_info, add_level)), 1);

    public static BigInt GetBreakLimitNeedGold(HeroStats hero_info, int add_level) =>
        Balance.GetBreakLimitGold(hero_info._data._grade) * Math.Max(GetBreakLimitTier(hero_info, add_level), 1);

    public static int GetOverlapHeroCaratValue(int grade) =>
        (int)(Balance._overlap_hero_base_value + Balance._overlap_hero_base_value * (Balance._overlap_hero_grade_value * grade));

    /// <summary>The carats that a growth reset costs, the same for every hero.</summary>
    public static int GetExpSoulBackGold(HeroStats info) => Balance._hero_reset_grow_up_cost;

    /// <summary>
    /// The share of its growth that a reset gives back, in whole percent: the setting is in per mille, and what lies below a whole
    /// percent is not paid, so that the reset question names the share exactly.
    /// </summary>
    public static int GetHeroResetBackPercent() => Balance._hero_exp_back_rate / PerMillePerPercent;

    /// <summary>
    /// Fills the triple with the experience, soul points and gold that a growth reset gives back: the exp of every level and the soul
    /// points of every soul step the hero climbed, in each grade it passed through; what the soul levels of its present grade were bought for; what
    /// each grade-up out of a lower grade cost; and the gold of its element levels. The gold that the levels themselves cost is not returned. Each sum is paid at the share
    /// <see cref="GetHeroResetBackPercent"/> names, rounded down.
    /// </summary>
    public static void GetHeroResetGrowUpBackValue(HeroStats info, BigIntParam3 refund)
    {
        GetHeroResetGrowUpCost(info, refund);
        var percent = GetHeroResetBackPercent();
        refund._param1 = refund._param1 * percent / WholePercent;
        refund._param2 = refund._param2 * percent / WholePercent;
        refund._param3 = refund._param3 * percent / WholePercent;
    }

    // What the growth cost, all of it.
    private static void GetHeroResetGrowUpCost(HeroStats info, BigIntParam3 refund)
    {
        refund.Clear();
        RefundGrade(refund, info.p_grade, info.p_level);
        refund._param2 += info.p_soul_paid;
        for (int grade = info._data._grade; grade < info.p_grade; grade++)
        {
            RefundGrade(refund, grade, Balance.GetHeroGradeMaxLevel(grade));
            refund._param2 += Balance.GetNextGradeSoulPoint(grade);
            refund._param3 += Balance.GetNextGradeGold(grade);
        }

        for (long level = 2; level <= info.p_skill_level; level++)
            refund._param3 += ComputeValue(ksE_FORMULA_TYPE.ElementLevelUp, level, true);
    }

    // A grade's soul steps are the soul points paid in place of gold at its tenth levels, so they come back as they were paid.
    private static void RefundGrade(BigIntParam3 refund, int grade, long level)
    {
        var paid = LevelUpCost.Between(grade, 1, level);
        refund._param1 += paid.Exp;
        refund._param2 += paid.Soul;
    }

    private static int GetBreakLimitTier(HeroStats hero, int added) => Divide(hero.p_break_limit + added, Balance._break_limit_add_value);

    // A point on a cost curve, cut to whole tens and then to a price's digits.
    private static BigInt GetPrice(ksFormulaData curve, double progress)
    {
        long tens = (long)(Math.Pow(progress, curve._graph_rate) / curve._add_rate * 0.1f);
        return CutValue((long)(tens * 10.0), CostDigits);
    }
}
