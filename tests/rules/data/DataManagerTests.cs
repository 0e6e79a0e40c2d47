/*
 * Checks how ksDataManager loads the data sheets, links their rows to each other and answers
 * lookups on them. Each loading test builds a DataFile with just the rows it needs and loads it
 * into the shared manager, replacing what an earlier test left there. The base class gathers
 * logged errors in Errors, which the tests of bad data compare with the expected wording. The last
 * test needs no load, as it asks an effect directly whom it may touch.
 */
using static Durvik.Data.ksE_DATAINFO_TYPE;

namespace Durvik.Rules.Tests;

public class DataManagerTests : LoggingTest
{
    /// <summary>
    /// Each key is both the name of a case and a fragment of the error that its file must log, so a
    /// change to a message in the rules must be repeated here.
    /// </summary>
    private static readonly Dictionary<string, DataFile> BadRows = new()
    {
        ["duplicate : type ( Skill ) key ( 7 )"] = new DataFile().With(Skill, new { Key = 7 }, new { Key = 7 }),
        ["Not found Colum Name ( HP )"] = new DataFile { MissingColumn = "HP" }.With(State, new { Key = 1 }),
        ["Can not find State. CharacterStatData(key-1): State key - 0"] = new DataFile().With(CharacterState, new { Key = 1 }),
        ["ksDataInfoCharacterStateGroup key - 1"] = new DataFile().With(CharacterStateGroup, new { Key = 1, State0 = 5 }),
        ["Not exist skill data! [Abnormal key 1]"] = new DataFile().With(Abnormal, new { Key = 1, SkillKey = 5 }),
        ["Param1 is not a number of seconds : soon"] = new DataFile().With(Skill, new { Key = 1, SkillType = "Aura", Param1 = "soon" }),
        ["Param1 is not a number of seconds : later"] = new DataFile().With(Skill, new { Key = 1, SkillType = "Passive", Param1 = "later" }),
        ["Not Exist Character Data!! skin data key - 1"] = new DataFile().With(CharacterSkin, new { Key = 1, Open = true }),
        ["Empty Model Name!! skin data key - 1"] = new DataFile().With(Character, new { Key = 5 }).With(CharacterSkin, new { Key = 1, Open = true, Original = 5 }),
        ["Error - SetItemSkill!! key -1"] = new DataFile().With(SetItemSkill, new { Key = 1, SkillInfoKey = 5 }),
        ["Not Find data type(SetItem) key(5)"] = new DataFile().With(SetItemSkill, new { Key = 1, SetItemKey = 5, Type = "Attack" }),
    };

    /// <summary>
    /// Only the keys are handed to the theory: a string can be serialized by the test runner, which
    /// then lists each case by its complaint, while a DataFile could not.
    /// </summary>
    public static TheoryData<string> Complaints => [.. BadRows.Keys];

    [Theory]
    [MemberData(nameof(Complaints))]
    public void ABadRowFailsTheLoadAndIsNamed(string complaint)
    {
        Assert.False(BadRows[complaint].Load());

        // The complaint may stand anywhere among the errors, but the last one must name the sheet
        // and row at which the load stopped.
        Assert.Contains(Errors, line => line.Contains(complaint));
        var (kind, key) = Data.CurrentRow!.Value;
        Assert.Equal($"Data Load Failed : sheet ( {kind} ) row ( {key} )", Errors[^1]);
    }

    [Fact]
    public void EverySheetIsRequired()
    {
        Assert.False(new DataFile { MissingSheet = DayAchievement_2 }.Load());
        // The missing sheet is the only error: no closing line with a sheet and row follows,
        // unlike after a bad row.
        Assert.Equal(["Error SheetName data! : DayAchievement_2"], Errors);
    }

    [Fact]
    public void NothingSurvivesAReload()
    {
        // Skin 9 points to a character that does not exist, but it is not Open, so it is left out
        // instead of failing the load.
        var file = new DataFile()
            .With(Character, new { Key = 5 })
            .With(CharacterSkin, new { Key = 8, Open = true, Original = 5, Model = "m", Icon = "i" }, new { Key = 9, Original = 404 })
            .With(Buff, new { Key = 1, Type = "Gold", Value = 200f });

        // The same file is loaded twice, so lists or rates that were added to and not reset would
        // show skin 8 twice or a count of 2. A Buff value of 200 gives a rate of 3, that is 1 +
        // 200 / 100.
        Assert.True(file.Load() && file.Load());
        Assert.Equal([8], Data.GetCharacterSkinList(5)!);
        Assert.Equal((1, 3), (Data._hero_data_list.Count, Data._golf_buff_rate));

        Assert.True(new DataFile().Load());
        // Without a Gold buff row the rate is 0, not 1.
        Assert.Equal((0, 0, false), (Data._hero_data_list.Count, Data._golf_buff_rate, Data.IsCharacterSkin(5)));
    }

    [Fact]
    public void HelperCopiesAreMadeOnceAndShareNoLists()
    {
        new DataFile().With(Character, new { Key = 5, BaseSkill2 = 1005 }).Load();

        var copy = Data.CopyDataInfoCharacter(5)!;
        Assert.Same(copy, Data.CopyDataInfoCharacter(5));
        // The copy is also entered in the Character table, under the hero's key plus
        // 1,000,000,000, so a second request finds it there.
        Assert.Same(copy, Data.GetDataInfo<ksDataInfoCharacter>(1_000_000_005, Character));
        Assert.Equal([1005], copy._base_skill_list);
        // A shared list would let a change to the helper's skills reach the hero it was copied
        // from.
        Assert.NotSame(copy._base_skill_list, Data.GetDataInfo<ksDataInfoCharacter>(5, Character)!._base_skill_list);
        Assert.Null(Data.CopyDataInfoCharacter(6));
    }

    [Fact]
    public void AStageRowCoversFiftyStagesAndTheFirstStandsIn()
    {
        new DataFile().With(Stage, new { Key = 1 }, new { Key = 2 }).Load();
        // Row n covers stages 50 * (n - 1) + 1 to 50 * n, so 50 is still row 1 and 51 is row 2.
        // Stage 101 would need a row 3 and gets the first row instead.
        Assert.Equal([1, 1, 2, 1], new[] { 1, 50, 51, 101 }.Select(stage => Data.GetStageData(stage)!._key));
    }

    [Fact]
    public void AHeroJoinsAGroupOnce()
    {
        Assert.True(new DataFile()
            .With(Character, new { Key = 5 })
            .With(CharacterGroupInfo, new { Key = 1 })
            .With(CharacterGroupList, new { Key = 1, GroupKey = 1, CharacterKey = 5, Cost = 3 }, new { Key = 2, GroupKey = 1, CharacterKey = 5 })
            .With(CharacterGroupStat, new { Key = 1, GroupKey = 1, StatType = "CombatPower", DefaultStat = 100, LevelUpStat = 20 })
            .Load());
        // The repeated hero is reported but does not fail the load, and the first row's Cost of 3
        // is the one kept.
        Assert.Equal(2, Errors.Count);

        var group = Data.GetHeroGroupDate(1)!;
        // Power is 100 + 20 * (level - 1), which makes 180 at level 5; level 0 counts as level 1.
        Assert.Equal([100, 100, 180], new[] { 0, 1, 5 }.Select(group.GetCombatPower));
        Assert.Equal(3, group._member_infos[5].GetLevelUpCost(9));
        // The step was 0 until now, which left the cost at 3 even for level 9. It is read at each
        // call, so setting it after the load works: level 4 still costs 3 and level 5 costs 6.
        Data._other_data._character_group_levelup_cost = 5;
        Assert.Equal([3, 6], new[] { 4, 5 }.Select(group._member_infos[5].GetLevelUpCost));
    }

    [Fact]
    public void ASetKeepsOneItemPerSlotInSlotOrder()
    {
        static object Piece(int key, string type) => new { Key = key, ItemType = type, Grade = 3, SetItemKey = 1 };

        Assert.True(new DataFile()
            .With(SetItem, new { Key = 1 })
            .With(Item, Piece(10, "Accessory"), Piece(11, "Weapon"), Piece(12, "Armour"), Piece(13, "Weapon"), Piece(14, "All"))
            .With(SetItemSkill, new { Key = 1, SetItemKey = 1, Grade = 3, Piece = 2, Type = "Attack", Value = 5, AddValue = 20 })
            .With(SetItemSkill, new { Key = 2, SetItemKey = 1, Grade = 3, Piece = 2, Type = "DefaultSkill" })
            .Load());

        var set = Data.GetDataInfo<ksDataInfoSetItem>(1, SetItem)!;
        // Item 13 takes the weapon slot from item 11 because it comes later, and item 14, of type
        // All, takes no slot. The order follows the slots and not the keys.
        Assert.Equal([13, 12, 10], set.GetSetItem(ksE_GRADE.A)!);
        // Bonus 2 has the same grade and piece count but is a DefaultSkill, so it is not listed.
        Assert.Equal([1], set.GetSetItemSkill(ksE_GRADE.A, 2)!);
        Assert.Null(set.GetSetItemSkill(ksE_GRADE.A, 3));
        Assert.Equal(71, Data.GetDataInfo<ksDataInfoSetItemSkill>(1, SetItemSkill)!.GetValue(10, 3, 1).ToInt());
    }

    [Fact]
    public void SkillsGrowWithLevelAndTakeTheirTimeFromTheFirstEffect()
    {
        new DataFile()
            .With(DamageInfo, new { Key = 1, GroupNo = 1, Grade = 1, Rate = 1500 })
            .With(Skill, new { Key = 1, DamageGroupNo = 1, Damage = 100, LevlUpDamage = 10, DamageRate = 2f }, new { Key = 2, SkillType = "Aura", Param1 = "5" })
            .With(Abnormal, new { Key = 1, SkillKey = 1, Time = 3.7f }, new { Key = 2, SkillKey = 1, Time = 8f }, new { Key = 3, SkillKey = 2, Time = 8f })
            .Load();
        var skills = Data.All<ksDataInfoSkill>(Skill).ToList();

        // The base is 1000 * 2. From level 1 on, (100 + 10 * (level - 1)) * 1500 / 1000 is added:
        // 150 at level 1 and 190 * 1.5 = 285 at level 10.
        Assert.Equal([2000, 2150, 2285], new[] { 0, 1, 10 }.Select(level => skills[0].GetDamageValue(1, 1000, level, 0).ToInt()));
        // DamageInfo has a row for grade 1 only, so grade 2 finds no rate and adds nothing.
        Assert.Equal(0, skills[0].GetLevelValue(2, 10));
        // Skill 1 takes the 3.7 of its first effect, cut to 3, and ignores the later 8. Skill 2 is
        // an Aura, so the 5 in Param1 wins over its effect's 8.
        Assert.Equal([3, 5], skills.Select(skill => skill._abnormal_remain_time));
    }

    [Theory]
    [InlineData(ksE_ABNORMAL_BUFF_TYPE.Buff, ksE_ABNORMAL_TARGET_TYPE.All, "self ally")]
    [InlineData(ksE_ABNORMAL_BUFF_TYPE.Debuff, ksE_ABNORMAL_TARGET_TYPE.All, "foe charmed")]
    [InlineData(ksE_ABNORMAL_BUFF_TYPE.Debuff, ksE_ABNORMAL_TARGET_TYPE.Self, "")]
    [InlineData(ksE_ABNORMAL_BUFF_TYPE.Buff, ksE_ABNORMAL_TARGET_TYPE.Self, "self")]
    [InlineData(ksE_ABNORMAL_BUFF_TYPE.NoDispel, ksE_ABNORMAL_TARGET_TYPE.ExceptSelf, "ally charmed")]
    public void EffectsTakeOnlyOnTheirSide(ksE_ABNORMAL_BUFF_TYPE kind, ksE_ABNORMAL_TARGET_TYPE target, string expected)
    {
        // The charmed fighter shares self's third number but not the second. Buff and Debuff go by
        // the second and NoDispel by the third, which is why charmed is hit by both of the last
        // two. The dead one is never chosen.
        Dictionary<string, AbnormalParty> fighters = new()
        {
            ["self"] = new(1, 1, 1, true, false),
            ["ally"] = new(2, 1, 1, true, false),
            ["dead"] = new(3, 1, 1, false, false),
            ["foe"] = new(4, 2, 2, true, false),
            ["charmed"] = new(5, 2, 1, true, false),
        };
        var effect = new ksDataInfoAbnormal { _buff_type = kind, _target_type = target };

        Assert.Equal(expected, string.Join(' ', fighters.Keys.Where(name => effect.CheckTarget(fighters["self"], fighters[name]))));
    }
}
