/*
 * Checks which settings and table rows the balance data takes, and how its lookups answer from
 * them. Set and Add fill the Balance that the base constructor has emptied, so a test rests only
 * on the rows it names. Checks passed to Cultures.InEach run three times within one test and must
 * empty the data themselves.
 */
namespace Durvik.Rules.Tests;

public class BalanceSettingsTests : BalanceFixture
{
    [Fact]
    public void SettingsAreKnownOnlyByTheirExactNames()
    {
        // Names that differ in case or spelling are passed over without an error, so the defaults
        // 2 and -1 remain.
        Set("StageMoveTime=5", "statgemovetime=5", "SetSkillConditionKm=5", "Formula_Element_Point_Grade_Rate=5");
        Assert.Equal((2f, -1), (Balance._stage_move_time, Balance._set_skill_condition_km));

        // The accepted key is spelled StatgeMoveTime. Set doesn't trim, so "SetSkillConditionKm "
        // reaches SetData with its space and still matches. A repeated name overwrites: StartGold
        // ends at 200.
        Set("StatgeMoveTime=1.5", "SetSkillConditionKm =5", "StartGold=100", "StartGold=200", "RewardVideoMain=1", "RewardVideoSub=1");
        Assert.Equal((1.5f, 5, 200), (Balance._stage_move_time, Balance._set_skill_condition_km, Balance._start_gold));
        Assert.Equal((true, false), (Balance._reward_video_main, Balance._reward_video_sub));

        // One healer setting fills the last two places of the rate array.
        Set("HealerTranscendCostRate=1.5", "QGS_Reward_Gold_CurveValue=2.5");
        Assert.Equal([0, 0, 1.5f, 1.5f], Balance._transcend_cost_rate);
        Assert.Equal(2.5f, Balance._qgs_reward_value[2]._param2);

        // A setting added or removed changes this number. The next line then needs every listed
        // name to be stored without an exception.
        Assert.Equal(308, ksOtherData.SettingNames.Count);
        Set([.. ksOtherData.SettingNames.Select(name => name + "=1")]);
    }

    [Theory]
    [InlineData(true, "ItemDropRate x")]
    [InlineData(true, "MileageShopResetCost Item 5", "MileageShopResetCost Item abc")]
    [InlineData(true, "CollectionHeroReward 0 1", "CollectionHeroReward 0 2")]
    [InlineData(false, "CollectionHeroReward 5 1", "CollectionHeroReward 5 2")]
    [InlineData(false, "ItemMaxLevel 3 10", "ItemMaxLevel 3 20")]
    [InlineData(false, "MaxHeroLevel 1 10", "MaxHeroLevel 1 20")]
    [InlineData(false, "MaxHeroLevel 1")]
    [InlineData(false, "ChangeSoulValuePerGrade 0 5")]
    [InlineData(false, "HonorValues Gold 1,5 0 TRUE")]
    [InlineData(false, "BreakLimitValue 1 lots 1")]
    [InlineData(false, "BreakLimitHeroInfo 5 abc 101")]
    [InlineData(false, "RegionName 11 GT_Days")]
    [InlineData(false, "QuestGrade 5 0 0 0")]
    [InlineData(false, "InitDeck 1001")]
    public void ABadRowIsRefused(bool taken, params string[] rows) => Cultures.InEach(() =>
    {
        // Rows left by the previous culture would count as duplicates here and change the answer.
        ksDataManager.Instance._Clear();
        Assert.Equal(taken, Add(rows));
    });

    [Fact]
    public void AGradeWithoutItsGrowthRowsFailsTheLoad()
    {
        Assert.True(Add("MaxHeroLevel 2 30", "HeroSoulIntensifyCost 2 1 1 1 1", "SoulIntensifyValue 1 5 0 0 0", "BreakLimitAddLevel 2 1"));
        // The load fails until grade 2, which has a level cap, also has its GradeUpLimitLevel row.
        Assert.False(Balance.DoAfterLoad());
        Assert.True(Add("GradeUpLimitLevel 2 30"));
        Assert.True(Balance.DoAfterLoad());
    }

    [Fact]
    public void RankingBandsGoByPlaceAndThenByPercent()
    {
        // The first column tells places (0) from percents (1). Rank 5 falls in places 2 to 1500;
        // rank 5000 of 100000 is 5 %, inside 1 to 10 %; 50 % has no band.
        Assert.True(Add("WorldBossRankingReward 0 1 1 7", "WorldBossRankingReward 0 2 1500 8", "WorldBossRankingReward 1 1 10 9"));
        Assert.Equal(["-", "1", "2~1,500", "1~10%", "-"], Enumerable.Range(0, 5).Select(RankText));
        Assert.Equal([1, 2, -1], new[] { 5, 5000, 50000 }.Select(rank => Balance.GetWorldBossRewardGroupIndex(rank, 100000)));
        // Without a player total there is no percent, and place 5000 is beyond the last place
        // band.
        Assert.Equal(-1, Balance.GetWorldBossRewardGroupIndex(5000, 0));

        static string RankText(int index)
        {
            (string rank, BigInt reward, ksE_REWARD_TYPE type) = ("-", 0, default);
            Balance.GetWorldBossReward(index, ref rank, ref reward, ref type);
            return rank;
        }
    }

    [Theory]
    [InlineData(250, 4, ksE_QUEST_GRADE.Excellent, 2)]
    [InlineData(450, 4, ksE_QUEST_GRADE.Fantastic, 2)]
    [InlineData(99, 4, ksE_QUEST_GRADE.Good, 3)]
    [InlineData(100, 4, ksE_QUEST_GRADE.Great, 0)]
    [InlineData(250, 0, ksE_QUEST_GRADE.Excellent, 0)]
    public void AScoreHasAGradeAndAStep(int score, int steps, ksE_QUEST_GRADE grade, int step)
    {
        // Grades start 100 apart, so four steps are 25 points each: 250 is 50 into its grade, step
        // 2. The top grade has no next bound, and FantasticRange gives its width.
        Set("FantasticRange=100", $"QuestGradeDivideCount={steps}");
        Assert.True(Add([.. Enumerable.Range(0, 5).Select(index => $"QuestGrade {index} {index * 100} 0 0")]));
        Assert.Equal((grade, step), (Balance.GetQuestGrade(score), Balance.GetQuestGradeStep(score)));
    }

    [Fact]
    public void HonorTablesAnswerByGoodsAndTime() => Cultures.InEach(() =>
    {
        ksDataManager.Instance._Clear();
        Assert.Equal(0, Balance.GetHonorBoxTime(10));
        Assert.True(Add("HonorBoxTime 60", "HonorBoxTime 120", "HonorBoxTime 180", "HonorValues Gold 1.5 0 TRUE", "HonorValues ExpPoint 2 0 true"));
        // A time on a bound belongs to the next box, so 60 gives 2, and times past the last bound
        // stay at box 3.
        Assert.Equal([1, 2, 3, 3], new float[] { 0, 60, 179, 500 }.Select(Balance.GetHonorBoxTime));
        Assert.Equal([ksE_GOODS_TYPE.Gold], Balance.GetActiveHonorScond().Keys);
        Assert.Equal(1.5f, Balance.GetHonorNormalValue(ksE_GOODS_TYPE.Gold));
    });
}
