/*
 * Checks status effects on fighters: shields, raised values, stuns, hiding, poison, reflection,
 * conditions, dispelling, resistance and invincibility. Give places an effect from one fighter on
 * another, Hit deals damage, and UpdateForFrame moves a fighter's effects forward by a chosen
 * number of seconds without running the battle. Several tests end or add effects while the list is
 * being walked, so the order in which effects are given is part of the case.
 */
using static Durvik.Data.ksE_ABNORMAL_TYPE;

namespace Durvik.Client.Tests;

public sealed class StatusEffectTests : Duel
{
    [Fact]
    public void AShieldOf100HitTwiceFor60Lets20Through()
    {
        Give(Hero, Hero, Shield, value: 100);
        var effects = Hero.p_abnormal_controller;
        var shield = (ksAbnormal_Shield)effects.p_abnormal_list[0];

        // The shield takes 60 and keeps 40, a rate of 0.4. The next 60 meets those 40 and 20 pass;
        // the last 60 meets nothing and passes whole.
        Assert.Equal(0, effects.OnDamage(Foe, 60));
        Assert.Equal(0.4f, shield.p_rate, 3);
        Assert.Equal(20, effects.OnDamage(Foe, 60));
        Assert.Equal(60, effects.OnDamage(Foe, 60));
    }

    [Fact]
    public void AnEmptyShieldAndAFighterWithoutHealthHaveARateOf0()
    {
        Give(Hero, Hero, Shield, value: 0);
        // Brings the maximum down to 0, where dividing current by maximum health would give no
        // usable rate.
        Hero.AddAbnormalState(ksE_STATE_TYPE.HP, -Hero.MaxHp);

        Assert.Equal(0, ((ksAbnormal_Shield)Hero.p_abnormal_controller.p_abnormal_list[0]).p_rate);
        Assert.Equal(0, Hero.p_hp_rate);
    }

    [Fact]
    public void RaisesStackAndEachTakesItsOwnBack()
    {
        var plain = Hero.Defense;
        Give(Hero, Hero, IncDefense, value: 10, seconds: 1);
        Give(Hero, Hero, IncDefense, value: 5, seconds: 3);
        Assert.Equal(plain + 15, Hero.Defense);

        // After 2 s the raise of 10 is over and the raise of 5 has a second left.
        Hero.UpdateForFrame(2);
        Assert.Equal(plain + 5, Hero.Defense);

        // Leaving the battle does not freeze the effect: two more seconds end it and give back its
        // 5.
        Hero.OnBattleOut();
        Hero.UpdateForFrame(2);
        Assert.Equal(plain, Hero.Defense);
    }

    [Fact]
    public void TheLastStunToEndFreesTheFighter()
    {
        Give(Foe, Hero, Stun, seconds: 1);
        Give(Foe, Hero, Stun, seconds: 3);

        // The first stun is over, the second has a second to go, so neither a new state nor a new
        // target is accepted yet.
        Hero.UpdateForFrame(2);
        Hero.ChangeAIState(AI_STATE_TYPE.Wait);
        Assert.False(Hero.ChangeTarget(Foe));
        Assert.Equal(AI_STATE_TYPE.Stun, Hero.State);

        Hero.UpdateForFrame(2);
        Assert.Equal(AI_STATE_TYPE.Wait, Hero.State);
    }

    /// <summary>
    /// 60.5 leaves the same half second within its minute as 0.5, so the check fails if anything
    /// but the whole elapsed time is compared.
    /// </summary>
    [Theory]
    [InlineData(0.5f, true)]
    [InlineData(1.5f, false)]
    [InlineData(60.5f, false)]
    public void AHitEndsHidingAfterItsFirstSecond(float seconds, bool staysHidden)
    {
        Give(Hero, Hero, Hide, seconds: -1);
        World.Step(seconds);

        Hit(Foe, Hero, 1);
        // The hit only marks the effect; an update of zero length lets it end without adding time.
        Hero.UpdateForFrame(0);

        Assert.Equal(staysHidden, Hero.IsHidden);
    }

    [Fact]
    public void PoisonThatKillsEndsTheEffectsBehindItSafely()
    {
        var plain = Hero.Defense;
        // Poison is given first, so the raise stands behind it in the list when the death clears
        // everything in the middle of the update.
        Give(Foe, Hero, DotDamage, value: 30);
        Give(Hero, Hero, IncDefense, value: 10);
        Hero._cur_hp = 1;

        Hero.UpdateForFrame(1.1f);

        Assert.Equal(AI_STATE_TYPE.Dead, Hero.State);
        Assert.Empty(Hero.p_abnormal_controller.p_abnormal_list);
        Assert.Equal(plain, Hero.Defense);
    }

    [Fact]
    public void AReflectedKillMayCurseTheReflectorWhileItsEffectsAreWalked()
    {
        const int CurseOnDeath = 2;
        Give(Hero, Hero, Reflection, value: 50);
        Give(Foe, Foe, Reflection, value: 50);
        Give(Foe, Foe, Empty, condition: CurseOnDeath);
        Foe._cur_hp = 1;

        // The reflected part kills Foe, and its death condition then puts DecAttack on the hero
        // while the hero's own effects are still being gone through.
        Hit(Foe, Hero, 10);

        Assert.False(Foe.p_live);
        Assert.True(Hero.IsAbnormal(DecAttack));
        // The upper bound shows that two reflections do not keep throwing the same blow back and
        // forth.
        Assert.InRange((Hero.MaxHp - Hero._cur_hp).ToLong(), 1, 10);
    }

    [Fact]
    public void AnEndConditionHandsOutItsEffectOnceTheStunHasComeAndGone()
    {
        const int RustAfterStun = 1;
        Give(Foe, Hero, Empty, condition: RustAfterStun);
        Give(Foe, Hero, Stun, seconds: 1);
        Hero.UpdateForFrame(1.5f);
        Assert.False(Hero.IsAbnormal(DecDefense));

        // Two updates of no length give the condition its turns to notice that the stun is gone
        // and to hand out its effect.
        Hero.UpdateForFrame(0);
        Hero.UpdateForFrame(0);

        Assert.Equal(DecDefense, Assert.Single(Hero.p_abnormal_controller.p_abnormal_list)._type);
    }

    [Theory]
    [InlineData(true, IncDefense)]
    [InlineData(false, DecAttack)]
    public void AFriendCleansesAndAFoeDispels(bool byFriend, ksE_ABNORMAL_TYPE left)
    {
        Give(Hero, Hero, IncDefense);
        Give(Foe, Hero, DecAttack);

        // Zero seconds lets Dispel act without staying in the list, so Single sees just the effect
        // that is left.
        Give(byFriend ? Hero : Foe, Hero, Dispel, seconds: 0);

        Assert.Equal(left, Assert.Single(Hero.p_abnormal_controller.p_abnormal_list)._type);
    }

    [Fact]
    public void AResistanceKeepsOnlyItsOwnKindsOff()
    {
        const int AgainstStunAndTemptation = 1;
        Give(Hero, Hero, Resistance, value: AgainstStunAndTemptation);

        // Temptation would move the hero to the other team, which is why the team is what gets
        // checked.
        Give(Foe, Hero, Temptation);
        Give(Foe, Hero, DecAttack);

        Assert.Equal(ksE_TEAM_ID.Our, Hero._cur_team_id);
        Assert.True(Hero.IsAbnormal(DecAttack));
    }

    [Fact]
    public void TheInvincibleTakeNothingButAreHealed()
    {
        Give(Hero, Hero, Invincible);
        Hero._cur_hp = 10;

        Hit(Foe, Hero, 500);
        // Healing travels the damage path as a negative amount: 10 - (-5) = 15.
        Hit(Hero, Hero, -5, ksE_DAMAGE_TYPE.Heal);

        Assert.Equal(15, Hero._cur_hp);
    }
}
