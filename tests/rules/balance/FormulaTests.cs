/*
 * Checks the balance formulas for prices, hero growth, refunds, combat and crack cells against
 * numbers worked out by hand. Each test sets the few settings and rows its formula reads, then
 * calls the formula through the static import. Most checks run through InEachCulture, which
 * empties the data before each pass, so the settings must be made inside the check.
 */
using System.Numerics;
using static Durvik.Data.ksDataFormula;

namespace Durvik.Rules.Tests;

public class FormulaTests : BalanceFixture
{
    /// <summary>
    /// Digits after the third character become zeros. A minus sign counts as a character, so -12345
    /// keeps only two digits.
    /// </summary>
    [Theory]
    [InlineData("123456", "123000")]
    [InlineData("1299", "1290")]
    [InlineData("999", "999")]
    [InlineData("45", "45")]
    [InlineData("100000", "100000")]
    [InlineData("-12345", "-12000")]
    [InlineData("98765432109876543210987", "98700000000000000000000")]
    public void APriceKeepsThreeCharacters(string value, string cut) =>
        Cultures.InEach(() => Assert.Equal(cut, CutValue(BigInt.Parse(value), 3).ToString()));

    /// <summary>
    /// The ones are lost: level 55 costs 50 and level 98 costs 90. A block rate of 1 changes
    /// nothing at 98 but doubles the cost at 100, the cap of grade 1.
    /// </summary>
    [Theory]
    [InlineData(1, 55, 0, 0, 50)]
    [InlineData(1, 98, 1, 0, 90)]
    [InlineData(1, 100, 1, 0, 200)]
    [InlineData(3, 55, 0, 41.5f, 12500)]
    public void LevelCostsUseGradeCsCapInEveryGrade(int grade, int level, int blockRate, float gradeRate, long cost) => InEachCulture(() =>
    {
        Assert.True(Add("MaxHeroLevel 1 100", "MaxHeroLevel 3 300"));
        UseStraightCurve("Formula_Exp_Point");
        // The rates are written straight into the curve object that Balance hands out, after the
        // settings have filled it.
        var curve = (ksFormulaData_LevelUp)Balance.GetFormulaData(ksE_FORMULA_TYPE.LevelUp, true);
        (curve._transcend_rate, curve._grade_rate) = (blockRate, gradeRate);
        Assert.Equal(cost, GetNextHeroLevelUpExp(grade, level));
    });

    /// <summary>
    /// Copies double once for every five limits, counting the one being bought: 4 done makes the
    /// fifth, so 2 copies, and 9 done makes the tenth, so 4. Gold only reaches twice its base by
    /// then.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 700)]
    [InlineData(4, 2, 700)]
    [InlineData(9, 4, 1400)]
    public void BreakLimitCopiesDoubleWhileGoldGrowsEvenly(int done, int copies, int gold) => InEachCulture(() =>
    {
        Set("BreakLimitAddValue=5");
        Assert.True(Add("BreakLimitValue 1 700 0"));
        var hero = new HeroStats { _data = new() { _grade = 1 }, p_break_limit = done };
        Assert.Equal((copies, gold), (GetBreakLimitNeedOverlapCount(hero, 1), GetBreakLimitNeedGold(hero, 1).ToInt()));
    });

    // A level costs ten exp per level reached here, and the step from a tenth level soul points in place of gold. The share paid back
    // is the setting's whole percent, each sum rounded down: 805 per mille pays 80 %.
    [Theory]
    [InlineData(10, 1000, 100, 10 * (2 + 3 + 4 + 5 + 6 + 7 + 8 + 9 + 10 + 11 + 12) + 10 * (2 + 3 + 4 + 5 + 6 + 7 + 8 + 9 + 10), 6 + 100, 9000)]
    [InlineData(11, 1000, 100, 10 * (2 + 3 + 4 + 5 + 6 + 7 + 8 + 9 + 10 + 11 + 12) + 10 * (2 + 3 + 4 + 5 + 6 + 7 + 8 + 9 + 10 + 11), 6 + 100 + 8, 9000)]
    [InlineData(10, 805, 80, 1048, 84, 7200)]
    [InlineData(10, 0, 0, 0, 0, 0)]
    public void AResetRefundsEveryGradeTheHeroPassedThroughAtTheShareItNames(int level, int setting, int percent, int exp, int soul, int gold) =>
        InEachCulture(() =>
        {
            Set("Formula_Exp_Point_Base_Value=10", "Formula_Exp_Point_Graph_Rate=1", "Formula_Exp_Point_Add_Rate=1", $"HeroExpBackRate={setting}");
            // Grade 1 ends at level 12, so its levels 2 to 12 return 770 exp and its one soul step
            // 6. Leaving the grade had cost 100 soul points and 9000 gold. Grade 2 up to level 10
            // adds 540 exp; its soul step of 8 counts only from level 11.
            Assert.True(Add("MaxHeroLevel 1 12", "HeroSoulIntensifyCost 1 5 1 100 9000", "HeroSoulIntensifyCost 2 7 1 1 1"));
            var hero = new HeroStats { _data = new() { _grade = 1 }, p_grade = 2, p_level = level };
            // The ones must be overwritten, or the case with a share of 0 would fail.
            var refund = new BigIntParam3(1, 1, 1);
            GetHeroResetGrowUpBackValue(hero, refund);
            Assert.Equal([exp, soul, gold], new[] { refund._param1, refund._param2, refund._param3 });
            Assert.Equal(percent, GetHeroResetBackPercent());
        });

    [Theory]
    [InlineData(ksE_CHARACTER_TYPE.Tanker, 0, 0, 1001 + 2000 + 4000)]
    [InlineData(ksE_CHARACTER_TYPE.Tanker, 0.25f, 0.25f, 1501 + 3000 + 4000)]
    [InlineData(ksE_CHARACTER_TYPE.Healer, 0, 0, 3500)]
    public void CombatPowerWeighsTheStats(ksE_CHARACTER_TYPE type, float critical, float evade, int power) => InEachCulture(() =>
    {
        // The weight 1.0019 acts as 1.001, so 1000 attack counts 1001. The healer's half of 7001
        // is cut to 3500.
        Set("CombatPower_Attack=1.0019", "CombatPower_Defense=1", "CombatPower_HP=1", "CombatPower_Healer_Value=0.5", "CriticalDamageRate=2");
        Assert.Equal(power, ComputeCombatPower(type, 1000, 2000, 4000, critical, evade));
    });

    [Fact]
    public void DefenceAndCloseRangeSoftenOnlyHits() => InEachCulture(() =>
    {
        Set("ShortAttackerDecreaseDamage=0.25");
        // Defence equal to the hit halves it, while zero and negative amounts pass unchanged.
        Assert.Equal([50, 0, -5], new BigInt[] { 100, 0, -5 }.Select(damage => GetDamage(damage, 100)));
        Assert.Equal(100, ReduceShortTarget(ksE_CHARACTER_TYPE.Monster, true, 100));
        Assert.Equal(100, ReduceShortTarget(ksE_CHARACTER_TYPE.Tanker, false, 100));
        Assert.Equal(-100, ReduceShortTarget(ksE_CHARACTER_TYPE.Tanker, true, -100));

        // A quarter off leaves the last digit exact, which a calculation in double would lose.
        var huge = BigInt.Parse("400000000000000000000000000004");
        Assert.Equal("300000000000000000000000000003", ReduceShortTarget(ksE_CHARACTER_TYPE.Supporter, true, huge).ToString());
        Assert.Equal(4e29, huge.ToDouble(), 1e15);
    });

    /// <summary>
    /// At 0.1 a cell, distance 101 counts as three cells and gives about 0.7. Distance 5000 stops
    /// at the floor of about 0.1.
    /// </summary>
    [Theory]
    [InlineData(0, 1f)]
    [InlineData(101, 0.700001f)]
    [InlineData(5000, 0.100001f)]
    public void TheCoordinateRateFallsByCellToAFloor(float distance, float rate) => InEachCulture(() =>
    {
        Set("QuestCellDecrease=0.1");
        // The tolerance is smaller than the extra 0.000001 in the expected rates, so that part is
        // checked too.
        Assert.Equal(rate, GetCoordRate(new Vector2(distance, 0), Vector2.Zero, new Vector2(40, 60)), 2e-7f);
    });

    /// <summary>
    /// Cells count from 1, left to right and from the top row down. A sector is 1000 wide; x = 0
    /// belongs to the right half and y = 0 to the lower one.
    /// </summary>
    [Theory]
    [InlineData(50, 950, 1, 1)]
    [InlineData(50, 50, 1, 91)]
    [InlineData(950, 50, 1, 100)]
    [InlineData(-1000, 1000, 2, 1)]
    [InlineData(-1, 1, 2, 100)]
    [InlineData(-1, 0, 3, 10)]
    [InlineData(0, 0, 4, 1)]
    [InlineData(999, -999, 4, 100)]
    public void ACrackPointLiesInOneCell(int x, int y, int sector, int cell) => InEachCulture(() =>
    {
        Set("CrackSectorSize=10", "CrackCellSize=100");
        Assert.Equal((sector, cell), (GetCrackSectorIndex(new(x, y)), GetCrackCellIndex(new(x, y))));
    });

    [Fact]
    public void StepsAndKeysTurnOverAtTheirEdges() => InEachCulture(() =>
    {
        Set("QuestSlotCost=10");
        // The price doubles at every fifth slot, and -5 gives the price of 5 with its sign turned.
        Assert.Equal([10, 20, 20, 40, -20], new[] { 4, 5, 9, 10, -5 }.Select(GetQuestSlotExpendCost));
        Assert.Equal([1, 1000, 1, 1000, 2000], new[] { 10, 10000, 10010, 50001, 60000 }.Select(GetStageBossLevelDataKey));
        // A value just under 3 counts as 3, where a plain cast would give 2.
        Assert.Equal([3, -2, 0], new[] { 2.99999f, -2.5f, 0 }.Select(FloatToInt));
        Assert.Equal((20, 30), (GetAchievementReward(100, 5, 3), GetAchievementNextCount(2, 10)));
    });

    private static void InEachCulture(Action check) => Cultures.InEach(() =>
    {
        // The base constructor runs once for a test, not once for each culture.
        ksDataManager.Instance._Clear();
        check();
    });

    /// <summary>
    /// Takes the prefix of a curve's settings and sets base, graph and add rate all to 1.
    /// </summary>
    private static void UseStraightCurve(string name) => Set(name + "_Base_Value=1", name + "_Graph_Rate=1", name + "_Add_Rate=1");
}
