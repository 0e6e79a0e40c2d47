/*
 * Checks how level, grade, items, sets and temporary states add up to a hero's values. Records
 * made with Create or HeroStats give plain numbers, while the fixture's Hero(1) has a scene and
 * its attack is multiplied by 1.5. Set bonuses are brought up to date by RunSkill_SetItem, so a
 * test calls it after the equipment changes it wants counted.
 */
namespace Durvik.Client.Tests;

public class HeroStatTests : PlayerFixture
{
    /// <summary>
    /// From 1001 at level 1, ten more levels add 100, two break limits at grade 2 add 60 and a soul
    /// value of 3 adds 150.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0, 0, 1001)]
    [InlineData(11, 1, 0, 0, 1101)]
    [InlineData(1, 2, 2, 0, 1061)] // Break limits step by the grade the hero was born with.
    [InlineData(1, 1, 0, 3, 1151)]
    public void AttackFollowsGrowth(int level, int grade, int breakLimit, int soul, long attack)
    {
        var hero = ksCharacterBaseInfo.Create(1, level, soul, grade: grade)!;
        hero.OnBreakLimit(breakLimit, 0);

        Assert.Equal(attack, Attack(hero));
    }

    [Fact]
    public void OnlyARecordWithASceneIsScaled()
    {
        Assert.Equal(1501, Attack(Hero(1)));
        Assert.Equal(1001, Attack(Hero(1).GetCloningInstance(Hero(1))!));
    }

    [Fact]
    public void OptionsArePercentagesOfBaseAndItemsAndTwoOfAKindEarnABonus()
    {
        var hero = ksCharacterBaseInfo.Create(1, 1)!;
        hero.OnItemEquipOn([Own(Mail, (AttackLine, 12.3f))]);
        Assert.Equal(123, hero.GetSupplementOptionValue(ksE_ITEM_VALUE_TYPE.Attack, 1000).ToLong());

        // The mail stays on. Its 12.3 and the sword's 1 and 2 make 15.3, and the bonus for two of
        // a kind brings the rate to 20.3.
        hero.OnItemEquipOn([Own(FineSword, (AttackLine, 1), (CriticalLine, 4), (AttackLine, 2))]);
        hero.RunSkill_SetItem();

        Assert.Equal(1201 + 243, Attack(hero)); // 20.3 % of 1201
        Assert.Equal(0.04f, hero.p_add_item_option_critical, 1e-6f);
    }

    [Fact]
    public void ChangingAWornItemsOptionsChangesBothRates()
    {
        var ring = Own(Ring, (CriticalLine, 4));
        Items.OnEquipItem([ring.p_item_id], 1, true);

        ring.SetItemOption(Lines((EvadeLine, 2)));

        Assert.Equal(0, Hero(1).p_add_item_option_critical);
        Assert.Equal(0.02f, Hero(1).p_add_item_option_evade, 1e-6f);
    }

    [Fact]
    public void ASetNeedsOneSetKeyAndOneGradeAndItsBonusLeavesWithIt()
    {
        var hero = new HeroStats(Hero(1)._data, level: 1);
        ksItemInfo fine = Own(FineSword), ring = Own(Ring);
        hero.OnItemEquipOn([fine, Own(Mail)]);
        hero.RunSkill_SetItem();
        Assert.Equal((0, 1, false), (hero._set_item_skill_piece, hero.p_item_total_level, hero.p_is_set_effect));

        hero.OnItemEquipOff([fine]);
        hero.OnItemEquipOn([Own(Sword), ring]);
        hero.RunSkill_SetItem();
        // Run a second time to show that the bonus is not added again.
        hero.RunSkill_SetItem();
        Assert.Equal((3, 6, true, false), (hero._set_item_skill_piece, hero.p_item_total_level, hero.p_is_set_effect, hero.p_is_set_skill));
        // The sword's 99 and the set's 30 + 1 + 20 = 51 bring 1001 to 1151.
        Assert.Equal(1001 + 99 + (5 * 6 + 1 + 20), Attack(hero));

        hero.OnItemEquipOff([ring]);
        hero.RunSkill_SetItem();
        Assert.Equal(1100, Attack(hero));
    }

    [Fact]
    public void BattleValuesAddTheGroupBonusOnceAndStopAtZero()
    {
        Net.m_web_hero.UpadateHeroGroupInfo([new kswHeroGroupInfo { hero_group_key = 1, level = 3, is_complete = true }]);
        Player.RefrashHeroGroupBuff();
        Assert.Equal(0.045f, Player._hero_group_critical, 1e-6f);

        Hero(1).AddAbnormalState(ksE_STATE_TYPE.Attack, -5000);

        // 1501 + 160 - 5000 would be negative, so the value stops at 0. The abnormal value below
        // leaves out the -5000 and shows the group bonus counted once.
        Assert.Equal(0, Hero(1).GetFinalStateValue(ksE_STATE_TYPE.Attack).ToLong());
        Assert.Equal(1501 + 160, Hero(1).GetFinalStateValueAbnormal(ksE_STATE_TYPE.Attack).ToLong());
        Assert.Equal(1501, Attack(Hero(1)));
    }

    [Fact]
    public void AFullSetIsRecommendedOnlyAtTheBestGrade()
    {
        Array.ForEach([Ring, Sword, Mail], key => Own(key));
        Assert.Equal(["item1", "item2", "item0"], Items.GetRecommendSetItemIds());

        // The finer sword takes the weapon place, though it breaks up the full set the other three
        // make.
        Own(FineSword);
        Assert.Equal(["item3", "item2", "item0"], Items.GetRecommendSetItemIds());
    }
}
