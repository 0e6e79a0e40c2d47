/*
 * Plays out single moments of a fighter's life in a simulated duel: striking, shooting, critical
 * rolls, picking a target, dying and reviving, being interrupted, and dropping loot. The tests
 * start from the Hero and Foe of the Duel base, usually push a fighter into a state with
 * ChangeAIState, and let frames pass with Run or RunUntil before they look at damage, state or
 * position. Damage is read through IsHurt, so a test that expects a delay checks it both before
 * and after the wait.
 */
namespace Durvik.Client.Tests;

public sealed class FighterTests : Duel
{
    [Theory]
    [InlineData(50)]
    [InlineData(15)]
    [InlineData(2)] // One frame carries the whole swing past its end.
    public void AFighterWalksUpAndItsBlowLandsOnTheSwing(int framesPerSecond)
    {
        // At 2 frames per second a step is 0.5 s before any clock scaling, longer than StandIn's
        // 0.45 s Attack1 clip with its blow at 0.3 s.
        Host.FrameSeconds = 1f / framesPerSecond;
        Hero.ChangeAIState(AI_STATE_TYPE.Wait);

        // The second condition is for the slow case, where the swing can be over before its clip
        // is ever seen as the current one.
        RunUntil(() => Hero.p_ani_controller!.GetCurAniName() == "Attack1" || IsHurt(Foe));
        Assert.True(ksBattleBase.CheckDistance(Hero, Foe, Hero.p_data._attack_distance));
        // At normal rates the swing has only begun here and its blow is still to come; at 2 frames
        // per second it has already landed.
        Assert.Equal(framesPerSecond == 2, IsHurt(Foe));

        RunUntil(() => Hero.p_ani_controller!.GetCurAniName() == "Idle");
        Assert.True(IsHurt(Foe));
    }

    [Fact]
    public void AShotHurtsWhenItArrives()
    {
        var archer = Spawn(Archer, ksE_TEAM_ID.Our, z: 1);
        archer.ChangeAIState(AI_STATE_TYPE.Wait);

        RunUntil(() => World.Find(StandIn.Shot) is not null);
        Assert.False(IsHurt(Foe));

        // The node is fetched before the wait, so its position can still be read once the shot has
        // hit.
        var shot = World.Find(StandIn.Shot)!;
        RunUntil(() => IsHurt(Foe));
        Assert.True(Vector3.Distance(shot.Position, Foe.p_center) < 0.1f);
    }

    [Fact]
    public void TheServersCriticalsAreUsedInOrderUntilTheRateChanges()
    {
        // Entries are used from the front: 1 makes the first hit critical, 0 makes the second
        // plain. The third is left over, so that the change of rate below has something to
        // discard.
        Hero._critical_info.AddRange([1, 0, 1]);
        var attack = Hero.p_base_info.GetFinalStateValue(ksE_STATE_TYPE.Attack);
        ksE_DAMAGE_TYPE first = 0, second = 0;

        Assert.Equal(attack * ksDataManager.Instance._other_data._critical_damage_rate, Hero.GetDamage(ref first));
        Assert.Equal(attack, Hero.GetDamage(ref second));
        Assert.Equal((ksE_DAMAGE_TYPE.Critical, ksE_DAMAGE_TYPE.None), (first, second));

        Hero.AddCritical(-0.3f);
        Assert.Empty(Hero._critical_info);
        Assert.Equal(0, Hero._add_critical);
    }

    [Fact]
    public void AggroMustPassItsThresholdAndTheFirstOfEqualsKeepsIt()
    {
        var other = Spawn(Swordsman, ksE_TEAM_ID.Enemy, z: 6);
        Hero.SetAggro(Foe, 1);
        Hero.SetAggro(other, 1);
        Assert.Null(Hero.GetAggroTarget());

        // Both get the same amount, so only the order of the calls can decide for Foe.
        Hero.SetAggro(Foe, 1000);
        Hero.SetAggro(other, 1000);
        Assert.Same(Foe, Hero.p_target);

        Give(other, Hero, ksE_ABNORMAL_TYPE.Aggro);
        Assert.Same(other, Hero.p_target);
    }

    [Fact]
    public void AHeroRevivedAtOnceIsNotPutAwayWithItsCorpse()
    {
        Hero.OnDead();
        // The dead refuse Wait; the request for Revival below is the one that is accepted.
        Hero.ChangeAIState(AI_STATE_TYPE.Wait);
        Assert.Equal(AI_STATE_TYPE.Dead, Hero.State);

        Hero.ChangeAIState(AI_STATE_TYPE.Revival);
        // Long enough for a removal of the corpse that was still pending from the death to strike
        // the revived hero.
        Run(3);

        Assert.True(Hero.Model!.Active);
        Assert.True(IsHurt(Foe));
    }

    [Fact]
    public void ACastThatIsCutShortDoesNotUndoWhatStoppedIt()
    {
        Hero.ChangeAIState(AI_STATE_TYPE.Skill);
        Run(0.1f);

        Hero.ChangeAIState(AI_STATE_TYPE.Stun);
        // With the 0.1 s before it, this runs past the 1 s Skill1 clip, so an end of the cast that
        // still came through would replace the stun.
        Run(1);

        Assert.Equal(AI_STATE_TYPE.Stun, Hero.State);
    }

    [Fact]
    public void ANewSkinInMidCastFightsOn()
    {
        Hero.ChangeAIState(AI_STATE_TYPE.Skill);

        Hero.ChangeSkin();

        RunUntil(() => IsHurt(Foe));
    }

    [Fact]
    public void AFighterWithoutAModelIsReportedAndNotMade()
    {
        var record = ksCharacterBaseInfo.Create(Archer, level: 1)!;
        // The record exists but its model does not, so creation has to return false and leave one
        // error that names the model.
        Models.Remove(record.p_data._model + Template.Extension);

        Assert.False(new ksCharacter(record).CreateGameObject(Vector3.Zero));

        Assert.Contains(record.p_data._model, Assert.Single(Errors));
        Errors.Clear();
    }

    [Fact]
    public void ADropOfGoldWaitsToBeCollectedAndAnItemFliesOffByItself()
    {
        var (gold, item) = (new Node().Add<ksBattleDropItem>(), new Node().Add<ksBattleDropItem>());
        gold.SetData(Vector3.One, ksE_REWARD_TYPE.Gold, ksE_GRADE.C, 0);
        item.SetData(Vector3.One, ksE_REWARD_TYPE.Item, ksE_GRADE.C, 0);

        Run(4);

        Assert.Equal(ksBattleDropItem.ksE_DROP_STATE.OnGround, gold._state);
        Assert.Equal(ksBattleDropItem.ksE_DROP_STATE.Done, item._state);
    }
}
