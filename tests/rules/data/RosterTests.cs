/*
 * Checks the content of the built pack and the descriptions made from it. xUnit creates the class
 * anew for each test, so the constructor reloads the pack and its English texts into the shared
 * managers before the body runs. The sweeps then walk whole tables, so that a failure points at a
 * row of content as often as at code. The last test builds its own skill instead, to pin the exact
 * wording and number format.
 */
using static Durvik.Data.ksE_DATAINFO_TYPE;

namespace Durvik.Rules.Tests;

/// <summary>Sweeps over the heroes, skills and equipment of the built pack, so that new ones are covered as they are added.</summary>
public class RosterTests : LoggingTest
{
    /// <summary>
    /// Starts at 1, so the zero value of ksE_GRADE is not asked for a state or a set.
    /// </summary>
    private static readonly int[] Grades = [.. Enumerable.Range(1, (int)ksE_CONST.MAX_GRADE)];
    private static readonly BigIntParam3 Stats = new(1000, 500, 12_340);

    public RosterTests() => BuiltPack.Load();

    [Fact]
    public void EveryHeroCanReachEveryGradeAndStandsOnOneAxis() => Assert.All(Data._hero_data_list, hero =>
    {
        Assert.All(Grades, grade => Assert.True(Data.GetCharacterState(hero._state_group_no, grade) is { p_base._hp: > 0, p_level_up._hp: > 0 }));
        Assert.True(hero._coordinate is (0, not 0) or (not 0, 0));
        Assert.NotEmpty(hero._base_skill_list);
        // Hero keys and item keys may not overlap: a hero's key looked up among the items must
        // find nothing.
        Assert.Null(Data.GetDataInfo<ksDataInfoItem>(hero._key, Item, false));
    });

    [Fact]
    public void EveryKindOfSkillAndEffectIsInUse()
    {
        // Skip(1) leaves out the first name of the enum, which no row has to use; what remains
        // after Except is the kinds without a row.
        static IEnumerable<T> Unused<T>(IEnumerable<T> used) where T : struct, Enum => ksDataType.Texts<T>().Skip(1).Select(Enum.Parse<T>).Except(used);

        Assert.Empty(Unused(Data.All<ksDataInfoSkill>(Skill).Select(skill => skill._skill_type)));
        Assert.Empty(Unused(Data.All<ksDataInfoSetItemSkill>(SetItemSkill).Select(skill => skill._type)));

        // The battle has no effect that raises attack speed.
        Assert.Equal([ksE_ABNORMAL_TYPE.IncAttackSpeed], Unused(Data.All<ksDataInfoAbnormal>(Abnormal).Select(effect => effect._type)));
    }

    [Fact]
    public void EverySetIsWholeInEveryGradeAndItsPiecesUpgradeWithinIt()
    {
        Assert.All(Data.All<ksDataInfoSetItem>(SetItem), set => Assert.All(Grades.Cast<ksE_GRADE>(), grade =>
            Assert.True(set.GetSetItem(grade) is { Count: 3 } && set.GetSetItemSkill(grade, 2) != null && set.GetSetItemSkill(grade, 3) != null)));
        Assert.All(Data.All<ksDataInfoItem>(Item).Where(item => item._grade < ksE_CONST.MAX_GRADE), item =>
        {
            // The last grade is filtered out above because it has no next piece to compare. The
            // upgrade must keep set and type and raise the grade by exactly one.
            var next = Data.GetDataInfo<ksDataInfoItem>(item._upgrade_key, Item)!;
            Assert.Equal((item._set_item_key, item._item_type, item._grade + 1), (next._set_item_key, next._item_type, next._grade));
        });
    }

    [Fact]
    public void ARewardedSkinIsDescribedByItsTranslatedName() => Assert.All(Data.All<ksDataInfoCharacterSkin>(CharacterSkin), skin =>
        Assert.Contains(ksGameText.GetText(skin._name), new ksDataInfoReward { _type = ksE_REWARD_TYPE.HeroSkin, _value = skin._key }.GetDesc()));

    [Fact]
    public void NoDescriptionShowsAKeyOrAPlaceholder()
    {
        var heroSkills = Data._hero_data_list.SelectMany(hero => hero._base_skill_list).Select(key => Data.GetDataInfo<ksDataInfoSkill>(key, Skill)!);
        string[] texts =
        [
            .. heroSkills.SelectMany(skill => new[] { skill.GetDesc(3, Stats, 5), skill.GetDesc(3, Stats, 5, Compare: true) }),
            .. Data.All<ksDataInfoSetItemSkill>(SetItemSkill).Select(skill => skill.GetDesc(3, skill._grade, 4, Stats)),
            .. Data.All<ksDataInfoSetItem>(SetItem).SelectMany(set => set._set_info.Values).Select(info => info.GetCurSkillDesc()),
            .. Data.All<ksDataInfoBuff>(Buff).Select(buff => buff.GetName() + buff.GetRewardBuffDesc()),
        ];

        // GT_ left in a text is a key that found no translation, and a brace is a placeholder that
        // was not filled.
        Assert.All(texts, text => Assert.DoesNotMatch("GT_|[{}]", text));
    }

    [Fact]
    public void DescriptionsIgnoreTheSystemCulture()
    {
        ksGameText.Instance._AddText("GT_Test_Skill", "Hits for {d}");
        var skill = new ksDataInfoSkill { _desc = "GT_Test_Skill", _main_state = ksE_STATE_TYPE.HP, _damage_rate = 0.1f };
        skill._abnormal_list.Add(new() { _type = ksE_ABNORMAL_TYPE.IncCritical, _value = 150, _time = 2.5f, _desc = "+{v} for {t}" });
        skill._abnormal_list.Add(new() { _type = ksE_ABNORMAL_TYPE.Stun, _time = 1.5f, _level_up_value = 1, _desc = "stuns {v}" });

        var culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new("de-DE");
        try
        {
            // 12,340 × 0.1 is 1,234, shown as 1.23K where German would put a comma. 150 shows as
            // 15%, so the value counts in thousandths. The stun has no _value: its {v} is the
            // time, 1.5 plus 1 for each of the two levels from 1 to 3.
            Assert.Equal("Hits for 1.23K\n+15% for 2.5, stuns 3.5", skill.GetDesc(1, Stats, 3, Compare: true));
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }
}
