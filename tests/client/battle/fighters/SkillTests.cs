/*
 * Covers the skills of fighters and the set skills that come from worn items: when they may start,
 * whom their blows reach, and how they end. Ready brings a caster to the point where a cast is
 * under way, and many tests then call OnAttack themselves instead of waiting for the animation's
 * blow. Cooldowns are written directly to isolate one reason for a skill to run or not. Own skills
 * hold the time still left, while set skills hold the time already gathered.
 */
namespace Durvik.Client.Tests;

public sealed class SkillTests : Duel
{
    private const int Summoner = 138;
    private const int FallingStrikeSet = 4, SummonSet = 11;

    [Fact]
    public void AReadySkillIsCastOnceAndThenCoolsDown()
    {
        var skill = Hero.p_skill_controller._list_skill[0];
        // The stun hands over the target and keeps the hero from acting until its skill is due.
        Hero.ChangeAIState(AI_STATE_TYPE.Stun, new AI_Param { _target = Foe });
        Hero.p_skill_controller.SetSkillTime(1);

        // Uses up the one second just set, which starts the cast; the blow itself comes later in
        // the clip.
        Hero.UpdateForSecond(1);
        Assert.Equal(AI_STATE_TYPE.Skill, Hero.State);
        Assert.False(IsHurt(Foe));

        RunUntil(() => Hero.State == AI_STATE_TYPE.Wait);
        Assert.True(IsHurt(Foe));
        Assert.Null(Hero.p_skill_controller._cur_skill);
        Assert.Equal(skill._data_skill._cooltime, skill._cur_cool_time);
    }

    [Fact]
    public void AShotKeepsItsOwnSkillWhenATwinModelCastsAnother()
    {
        // Both casters are given the same object, so anything a cast stored in it would be
        // overwritten by the next one. The archer's shot is already flying when Foe casts, and it
        // must still hurt Foe.
        var shared = new ksBulletInfo { _effect_name = StandIn.Shot };
        Ready(Spawn(Archer, ksE_TEAM_ID.Our, z: 0)).OnAttack(shared);
        Ready(Foe, Hero).OnAttack(shared);
        Assert.False(IsHurt(Foe));

        RunUntil(() => IsHurt(Foe), seconds: 0.6f);
    }

    [Fact]
    public void AChainHopsThroughEveryFoe()
    {
        ksCharacter[] foes = [Foe, Spawn(Swordsman, ksE_TEAM_ID.Enemy, z: 7), Spawn(Swordsman, ksE_TEAM_ID.Enemy, z: 9)];
        var archer = Ready(Spawn(Archer, ksE_TEAM_ID.Our, z: -2));
        archer.OnAttack(new ksBulletInfo { _effect_name = StandIn.Shot });
        RunUntil(() => IsHurt(Foe));
        // Once stunned the archer adds no attacks of its own, so the remaining hits have to come
        // from the chain.
        archer.ChangeAIState(AI_STATE_TYPE.Stun);

        RunUntil(() => foes.All(IsHurt));
    }

    [Theory]
    [InlineData("")]
    [InlineData("NoSuchEffect")]
    public void AChainWithNoProjectileEndsAndCanStartAgain(string effect)
    {
        var archer = Ready(Spawn(Archer, ksE_TEAM_ID.Our, z: -2));
        var chain = archer.p_skill_controller._cur_skill!;
        archer.ChangeAIState(AI_STATE_TYPE.Stun);
        chain.Excute(new ksBulletInfo { _effect_name = effect });
        // With the cooldown gone, the chain still being under way is what keeps the skill from
        // running again.
        chain._cur_cool_time = 0;
        Assert.False(chain.CheckRunSkill());

        Run(0.3f);

        Assert.True(chain.CheckRunSkill());
        // Takes out just the errors this case provokes; others stay in the list and remain
        // visible.
        Errors.RemoveAll(error => error == "Missing effect " + effect || error.StartsWith("Error Create Bullet Effect", StringComparison.Ordinal));
    }

    [Fact]
    public void ATemporaryAttackOnlyShowsAndKeepsTheCastGoing()
    {
        Ready(Hero).OnAttack(new ksBulletInfo { _temp_attack = true });

        Assert.False(IsHurt(Foe));
        Assert.NotNull(Hero.p_skill_controller._cur_skill);
    }

    [Fact]
    public void ASummonedCopyLeavesWhenItsTimeIsUp()
    {
        var summoner = Ready(Spawn(Summoner, ksE_TEAM_ID.Our, z: -2));
        summoner.OnAttack(new ksBulletInfo());
        Run(0.2f);
        // Single also proves that one cast makes one copy.
        var copy = Assert.Single(Fighters, fighter => fighter.p_helper);
        Assert.True(copy.Model!.Active);
        Assert.True(copy.MaxHp < summoner.MaxHp);

        // Moves the skill alone forward by 60 s, which ends the copy's time without playing a
        // minute of battle.
        summoner.p_skill_controller._list_skill[0].Update(60);

        RunUntil(() => !Fighters.Contains(copy));
    }

    [Theory]
    [InlineData(50)]
    [InlineData(7)] // Each step is longer than what is left of the fall.
    public void AnOpponentsFallingStrikeComesFromItsOwnFighterAndLands(int framesPerSecond)
    {
        Host.FrameSeconds = 1f / framesPerSecond;
        // The twin has the hero's own key but stands on the other side, so a search for the owner
        // by key alone could return the hero.
        var twin = Spawn(Hero.p_data._key, ksE_TEAM_ID.Enemy, z: 3, set: FallingStrikeSet);
        var strike = twin.p_set_item_skill_controller.p_skill!;
        Assert.Same(twin, strike.p_char);

        strike.RunByClick();
        Assert.False(IsHurt(Hero));

        RunUntil(() => IsHurt(Hero), seconds: 1);
        // The strike must not fall on the fighter that called it.
        Assert.False(IsHurt(twin));
    }

    [Fact]
    public void AFallenOpponentFiresNoSetSkill()
    {
        var fallen = Spawn(Swordsman, ksE_TEAM_ID.Enemy, z: 3, set: FallingStrikeSet);
        fallen.OnDead();
        // Both the skill's own time and its side's shared time are filled up, so death is the only
        // thing left to hold the skill back.
        fallen.p_set_item_skill_controller.p_skill!._cool_time = 1000;
        ksBattlePlayerInfo.Instance._set_item_skill_global_cool_itme = 1000;

        Run(1);

        Assert.False(IsHurt(Hero));
    }

    [Fact]
    public void TheDeckButtonWaitsForTheSkillAndThenForTheWholeSide()
    {
        var first = Spawn(Swordsman, ksE_TEAM_ID.Our, z: 1, set: SummonSet).p_set_item_skill_controller;
        var second = Hero.p_set_item_skill_controller;
        Assert.Null(second.p_skill);
        // The hero wears no set and so has no skill; the default one gives the side a second
        // button to compare with.
        second.CreateDefaultSkill()!._cool_time = 1000;
        ksPlayerInfo.Instance._set_item_skill_global_cool_itme = 1000;
        // Empties the first skill's own time while the shared time stays full, so its CoolTime
        // result is its own and the second button is unaffected.
        first.Reset();
        Assert.Equal(ksE_ITEM_SET_SKILL_RUN_RESULT.CoolTime, first.CheckRunByClick());
        Assert.Equal(ksE_ITEM_SET_SKILL_RUN_RESULT.Success, second.CheckRunByClick());

        // Reaching the starting cooldown exactly is enough.
        first.p_skill!._cool_time = first.p_skill.p_start_cool_time;
        Assert.Equal(ksE_ITEM_SET_SKILL_RUN_RESULT.Success, first.CheckRunByClick());
        first.RunByClick();

        Assert.Contains(Fighters, fighter => fighter.p_helper);
        // The second skill's own time is still far beyond its need, so this refusal comes from the
        // shared time that the first skill has just used.
        Assert.Equal(ksE_ITEM_SET_SKILL_RUN_RESULT.CoolTime, second.CheckRunByClick());
    }

    [Fact]
    public void ASetBonusComesAndGoesWithTheSet()
    {
        var record = Record(Swordsman, ksE_TEAM_ID.Our, set: 1);
        Assert.True(record.GetSetItemValue(ksE_ITEM_VALUE_TYPE.Attack) > 0);

        // The spread copies the items first, so the list handed over does not change while they
        // are being taken off.
        record.OnItemEquipOff([.. record._item_list.Values]);
        record.RunSkill_SetItem();

        Assert.Equal(0, record.GetSetItemValue(ksE_ITEM_VALUE_TYPE.Attack));
    }

    /// <summary>Starts the cast of a fighter's first skill, at the foe unless told otherwise.</summary>
    private ksCharacter Ready(ksCharacter caster, ksCharacter? target = null)
    {
        // Three steps in a fixed order: the stun sets the target, the cooldown is zeroed, and an
        // update of 0 seconds starts the cast without letting time pass. The caster is returned so
        // that OnAttack can follow directly.
        caster.ChangeAIState(AI_STATE_TYPE.Stun, new AI_Param { _target = target ?? Foe });
        caster.p_skill_controller.SetSkillTime(0);
        caster.UpdateForSecond(0);
        Assert.NotNull(caster.p_skill_controller._cur_skill);
        return caster;
    }
}
