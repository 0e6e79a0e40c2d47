/*
 * Loads small data files, built in memory by DataFile, and checks what the content tables make of
 * their rows. Apart from the map positions, which need no data, a test adds rows, calls Load and
 * only then reads the result through Data, the one ksDataManager that the tests share. Texts are
 * loaded before each test because some expected values are worded names.
 */
using System.Numerics;
using static Durvik.Data.ksE_DATAINFO_TYPE;

namespace Durvik.Rules.Tests;

public sealed class ContentsTableTests : LoggingTest
{
    public ContentsTableTests() => BuiltPack.LoadTexts();

    [Fact]
    public void ABrokenRowFailsTheLoadAndIsNamed()
    {
        (ksE_DATAINFO_TYPE Sheet, object Row)[] cases =
        [
            (Reward, new { Key = 9, Package_Key = 404 }),
            (RewardGroup, new { Key = 9, Packages = "404" }),
            (RewardMeta, new { Key = 9, RewardKey = 1, MetaType = "SupplementOption", Value = "twelve" }),
            (KmShopReward, new { Key = 9, RewardKey = 404 }),
            (Mission, new { Key = 9, CoordKey = 404 }),
            (CrackReward, new { Key = 9, CombatPower = 0 }),
            (League, new { Key = 9 }),
            (BlackHoleInfo, new { Key = 9, Reward = 404 }),
            (AchievementReward, new { Key = 9, PassRewardGroupKey = 404 }),
            (VIPReward, new { Key = 9, Grade = 404 }),
            (Scenario, new { Key = 9, TitleKey = 404 }),
            (TutorialLeague, new { Key = 9, TutorialKey = 1 }),
            (TutorialScenario, new { Key = 9, TutorialKey = 1 }),
        ];
        Assert.All(cases, bad =>
        {
            // With changes the file it is called on, so each case builds its own. The two tutorial
            // cases are bad because they repeat TutorialKey 1, which the good rows already use.
            var file = new DataFile()
                .With(Reward, new { Key = 1, Package_Key = 1 })
                .With(RewardPackage, new { Key = 1 })
                .With(TutorialLeague, new { Key = 1, TutorialKey = 1 })
                .With(TutorialScenario, new { Key = 1, TutorialKey = 1 });
            // The good rows must load alone first, so that the failure below can only come from
            // the added row.
            Assert.True(file.Load());

            Assert.False(file.With(bad.Sheet, bad.Row).Load());
            Assert.Equal((bad.Sheet, 9), Data.CurrentRow);
        });
    }

    [Fact]
    public void LeaguesCountDownWithinTheirGroupAndTheTopOneCannotBeLeft()
    {
        Assert.True(new DataFile()
            .With(LeagueGroup, new { Key = 1, StartKey = 1, EndKey = 2, Name = "GT_LeagueGroup_1" }, new { Key = 2, StartKey = 3, EndKey = 3, Name = "GT_LeagueGroup_2" })
            .With(League, new { Key = 1, Power = 100L }, new { Key = 2, Power = 200L }, new { Key = 3, Power = 300L })
            .With(ContentsOpen, new { Key = 1, Type = "Crack", OpenLeague = 4 }, new { Key = 2, Type = "Expedition", OpenLeague = 2 }, new { Key = 3, Type = "Raid", OpenLeague = 1 })
            .Load());
        var leagues = Data.Leagues;

        // The level is EndKey - league + 1, so league 1 in the group 1 to 2 is level 2. Key 0
        // reads like league 1, and key 4, past the last league, gives a bare 1 without a group
        // name.
        Assert.Equal(["Acorn 2", "Acorn 2", "Acorn 1", "Pebble 1", "1"], Enumerable.Range(0, 5).Select(leagues.GetLeagueNameAndLevel));
        // The power must exceed the league's own 200, so 200 itself is refused; league 3 is the
        // last and refuses even 999.
        Assert.Equal((false, true, false), (leagues.CanChallenge(2, 200), leagues.CanChallenge(2, 201), leagues.CanChallenge(3, 999)));
        Assert.Equal((2, ksE_CONTENTS_TYPE.Quest), (Data._first_open_content_league_key, Data._first_open_content_type));
        Assert.Equal((false, true), (leagues.IsContentsOpen(ksE_CONTENTS_OPEN_TYPE.Crack, 3), leagues.IsContentsOpen(ksE_CONTENTS_OPEN_TYPE.Crack, 4)));
        Assert.False(leagues.IsContentsOpen(ksE_CONTENTS_OPEN_TYPE.Shop, 99));
    }

    [Fact]
    public void AVipAdvantageIsNewOnlyWhenItDiffersFromTheGradeBelow()
    {
        static object Rate(int grade, int value) => new { Key = grade, Grade = grade, ContentsType = "HonorRate", Value = value, Desc = "GT_Honor" };
        Assert.True(new DataFile()
            .With(VIPGrade, new { Key = 11, Grade = 1 }, new { Key = 12, Grade = 2 }, new { Key = 13, Grade = 3 })
            .With(VIPReward, Rate(3, 250), Rate(2, 33), Rate(1, 33))
            .Load());

        // Grade 2 repeats the 33 of grade 1, so its line is an old advantage, while the 250 of
        // grade 3 differs and is new. Values are thousandths: 33 reads 3.3%, and 250 of 1000 gives
        // 250.
        Assert.Equal(["Honor [1DDB16](3.3%)"], Data.GetVIPGradeInfo(2)!._advantage_desc);
        Assert.Equal(["Honor [1DDB16](25%)"], Data.GetVIPGradeInfo(3)!._new_advantage_desc);
        Assert.Equal(250, Data.GetVIPReward(3, ksE_VIP_CONTENTS_TYPE.HonorRate)!.GetVIPBonus(ksE_VIP_CONTENTS_TYPE.HonorRate, 1000));
    }

    [Theory]
    [InlineData(0, 10, ksE_QUEST_GRADE.Good)]
    [InlineData(50, 20, ksE_QUEST_GRADE.Excellent)]
    [InlineData(100, 30, ksE_QUEST_GRADE.None)]
    [InlineData(200, 50, ksE_QUEST_GRADE.None)]
    public void ACrackCellPaysByCombatPowerWithoutACap(int power, int amount, ksE_QUEST_GRADE expected)
    {
        Assert.True(new DataFile()
            .With(CrackInfo, new { Key = 1, Sector = 10, SoulBaseValue = 10, SoulMaxValue = 30 })
            .With(CrackReward, new { Key = 1, RewardType = "SoulPoint", CombatPower = 100 })
            .Load());
        var grade = ksE_QUEST_GRADE.None;

        // The amount is 10 + (30 - 10) * power / 100, so double the needed power pays 50, above
        // SoulMaxValue.
        Assert.Equal(amount, Data.GetDataInfo<ksDataInfoCrackReward>(1, CrackReward)!.GetReward(power, ref grade, play_sector: 99));
        Assert.Equal(expected, grade);
    }

    /// <summary>
    /// A cell is 5 pixels wide, so cell 4 lies at 20. Cell 5 would lie at 25 but is held at 22,
    /// which agrees with half of 9 * 5 in whole numbers.
    /// </summary>
    [Theory]
    [InlineData(4, 20)]
    [InlineData(5, 22)]
    [InlineData(-6, -22)]
    public void APartyStopsAtTheEdgeOfTheMap(int cell, float pixels) =>
        Assert.Equal(new Vector2(pixels, 0), ksDataInfoMission.GetPixcelPos(new(9, 9), new(5, 5), new(cell, 0)));
}
