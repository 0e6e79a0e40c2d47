/*
 * Checks the events that frame data ties to moments of an animation clip: how they are read from
 * XML, how often they fire, where their effects and models appear, and what happens to them when
 * the clip is left. Show wraps the given clips in a StandIn model, registers it and returns its
 * ksAnimationController. The playback tests then start a state, let Host run, and inspect the
 * nodes that the events created or changed.
 */
namespace Durvik.Client.Tests;

public sealed class FrameEventTests : Duel
{
    [Fact]
    public void GroupsOfOneIndexMergeInTimeOrderAndWhatIsUnknownIsSkipped()
    {
        var file = new ksFrameCharacter();
        // The class without a name and the Fireworks entry are the unknown parts and must vanish.
        // Groups One and Two carry no index and both land in group 0; Extra names index 1.
        file.LoadXml("""
            <Root>
              <Class Value="Anim"/>
              <Class Value="Anim" Name="A_Skill1">
                <Type Value="One"><Type Value="Attack" Time="0.5" BulletAngle="_45" BulletLocalPosition="(0, 1.5, 0)"/><Type Value="Fireworks"/></Type>
                <Type Value="Two"><Type Value="Sound" Time="0.2"><SoundInfo ResName="a" Volume="0.5"/><SoundInfo ResName="b" Rate="3"/></Type></Type>
                <Type Value="Extra"><Index Value="1"/><Type Value="Effect"/></Type>
              </Class>
            </Root>
            """);

        var clip = Assert.Single(file.Clone().GetChilds<ksFrameAnim>());

        // The sound at 0.2 precedes the attack at 0.5 although its group is written later. Sound a
        // gets rate 1 and sound b volume 0.5 without stating them.
        Assert.Collection(
            clip.GetFrameData(0),
            first => Assert.Equal([new("a", 0.5f, 1), new("b", 0.5f, 3)], ((ksFrameSound)first)._audioInfos),
            second => Assert.Equal(new() { _angle = ksE_BULLET_ANGLE_TYPE._45, _local_position = new(0, 1.5f, 0) }, ((ksFrameAttack)second).p_bullet_info));
        // A clone must own its events; sharing them with the loaded file would let one model's
        // playback disturb another's.
        Assert.NotSame(Assert.Single(file.GetChilds<ksFrameEffect>()), Assert.Single(clip.GetFrameData(1)));
    }

    [Theory]
    [InlineData("Idle", "", 3)]
    [InlineData("Idle", "OnlyOne='true'", 1)]
    [InlineData("Death", "", 1)]
    public void AnEventFiresOncePerLoop(string state, string attributes, int effects)
    {
        var model = Show(StandIn.Clip(state, $"<Type Value='Effect' Time='0.1' ResName='{StandIn.Shot}' Life='9' {attributes}/>"));

        model.Play(state);
        // Dividing by the clock's scale gives 2.5 s of clip time. The looping 1 s Idle passes 0.1,
        // 1.1 and 2.1, hence 3 effects; Death does not loop, hence 1. Life 9 keeps them all alive
        // for the count.
        Host.Run(2.5f / Clock.Scale);

        Assert.Equal(effects, model.Node.GetAllInChildren<ksEffectObject>().Count);
    }

    [Fact]
    public void LeavingAClipEndsItsLoopingEffectAndSettlesItsParts()
    {
        var model = Show(StandIn.Clip("Move", $"""
            <Type Value='Effect' ResName='{StandIn.Shot}' Bone='Weapon' Pos='0/1/0'/> <Type Value='EnableTag' Time='0.9' Tag='Blade'/>
            """));
        var weapon = model.Node.Require("Weapon");
        model.Play("Move");
        Host.Run(0.3f);
        var effect = weapon.GetInChildren<ksEffectObject>()!;
        Assert.Equal(Vector3.UnitY, effect.Node.LocalPosition);
        // The EnableTag event at 0.9 is still pending, so the blade shows.
        Assert.True(weapon.Get<MeshRenderer>()!.Enabled);

        model.Play("Idle");
        Host.Run(0.3f);

        Assert.True(effect.IsDestroyed);
        // Leaving the clip early applies the pending tag event, so a part cannot stay in a
        // half-finished state.
        Assert.False(weapon.Get<MeshRenderer>()!.Enabled);
    }

    [Fact]
    public void AnExtraModelStandsAtTheFightersMiddleUntilItHasPlayed()
    {
        var model = Show(StandIn.Clip("Death", $"<Type Value='Model' ModelName='{Hero.p_data._model}' AnimationName='Attack1' Target='false' PositionType='Center'/>"));
        model.p_character = Hero;

        model.Play("Death");
        Host.Run(0.1f);
        var extra = model.Node.GetInChildren<ksFrameModelController>()!;
        // 0.8 is the height of the capsule's centre in StandIn.Model.
        Assert.Equal(new Vector3(0, 0.8f, 0), extra.Node.LocalPosition);

        // Outlasts the 0.45 s Attack1 clip that the extra model plays.
        Host.Run(1);
        Assert.True(extra.IsDestroyed);
    }

    [Fact]
    public void ABrokenFileIsReportedAndPlaysAsEmpty()
    {
        // The time is not a number, so the file cannot be read; the model must still run, with one
        // error that names it.
        Show(StandIn.Clip("Idle", "<Type Value='Attack' Time='soon'/>"));

        Host.Run(1);

        Assert.Contains("Shown", Assert.Single(Errors));
        Errors.Clear();
    }

    private ksAnimationController Show(string clips)
    {
        Models.Add("Shown.template", StandIn.Model(clips));
        return Models.Load<Template>("Shown")!.Instantiate().Add<ksAnimationController>();
    }
}
