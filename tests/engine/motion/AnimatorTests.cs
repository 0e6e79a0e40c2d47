/*
 * Checks how an animator plays states on a tree of nodes: when a change shows, how poses blend,
 * and which settings a clip drives. The two YAML texts hold a rigged fighter and a popup started
 * by a trigger; Stage builds them and runs time, with or without drawing. Most expected values are
 * a point on a key track, worked out from the seconds run since Play or SetTrigger. The last tests
 * read animation sets without playing them.
 */
namespace Durvik.Engine.Tests;

public sealed class AnimatorTests
{
    /// <summary>
    /// Moves are added to the rest pose, so Body goes from 2 to 3 and back. Tail names no node in
    /// the tree, and the state must play in spite of it.
    /// </summary>
    private const string Fighter = """
        Animator:
          set:
            rig: true
            prefix: Hero
            states:
              Idle: { loop: true, Body.move: { 0: 0, 0.5: [0, 1, 0], 1: 0 } }
              Attack1: { length: 0.6, ease: linear, Arm.turn: { 0: 0, 0.4: [0, 360, 0] }, Tail.turn: 10 }
        children:
          - { name: Body, position: [0, 2, 0], children: [{ name: Arm }] }
        """;

    /// <summary>
    /// Nothing plays until the trigger, as start is null. Open leads on to Shown, which drives
    /// nothing.
    /// </summary>
    private const string Popup = """
        Animator:
          set:
            start: ~
            triggers: { Show: Open }
            states:
              Open: { next: Shown, ease: linear, Box.scale: { 0: 0, 0.2: 2 }, Box.volume: { 0: 0, 0.2: 0.5 }, Box.ParticleSystem.color: { 0: FF0000, 0.2: 0000FF }, Glow.active: { 0: false, 0.15: true } }
              Shown:
        children:
          - { name: Box, SoundSource: {}, ParticleSystem: {} }
          - { name: Glow }
        """;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AStateHoldsAtOnceIsReportedLaterAndRunsPastItsEnd(bool isDrawing)
    {
        var stage = new Stage(isDrawing);
        var animator = Stage.Make(Fighter).Get<Animator>()!;
        List<string> notices = [];
        animator.StateExited += (left, next) => notices.Add($"{left.Name}>{next.Name}");

        animator.Speed = 2;
        animator.Play("Attack1");
        // A name that is not among the states leaves the current one as it is.
        animator.Play("Unknown");
        Assert.Equal(("Attack1", 0.6f, true), (animator.State, animator.Length, animator.IsInTransition));
        Assert.Empty(notices);

        stage.Run(0.6f);
        // At double speed 0.6 seconds play 1.2, twice the length of 0.6, so the time runs on past
        // 1.
        Assert.Equal(2, animator.NormalizedTime, 0.01f);
        Assert.False(animator.IsInTransition);
        Assert.Equal(["Hero_Idle>Hero_Attack1"], notices);

        // Hiding and showing puts the animator back into its first state, and the change is
        // reported in the next frame.
        animator.Node.Active = false;
        animator.Node.Active = true;
        stage.RunFrame();
        Assert.Equal(["Hero_Idle>Hero_Attack1", "Hero_Attack1>Hero_Idle"], notices);
    }

    [Fact]
    public void BonesMoveFromTheirRestPoseBlendBackToItAndNeverUnwind()
    {
        var stage = new Stage();
        var animator = Stage.Make(Fighter).Get<Animator>()!;
        var (body, arm) = (animator.Node.Require("Body"), animator.Node.Require("Arm"));
        stage.Run(1.5f);
        Stage.Near(new(0, 3, 0), body.LocalPosition);

        animator.Play("Attack1");
        stage.Run(0.04f);
        // Attack1 does not mention Body, so it blends from 3 back to its rest height of 2 and is
        // half way here.
        Stage.Near(new(0, 2.5f, 0), body.LocalPosition);
        stage.Run(0.06f);
        Stage.Near(new(0, 2, 0), body.LocalPosition);
        // After 0.1 of 0.4 seconds the arm has turned by 90 of its 360 degrees.
        Stage.Near(Vector3.Right, arm.Forward);

        stage.Run(0.5f);
        animator.Play("Idle");
        stage.Run(0.04f);
        // A blend of plain angles from 360 to 0 would be near 180 here and face the arm backwards.
        Stage.Near(Vector3.Forward, arm.Forward);
        Assert.Equal(0, stage.BytesAllocatedIn(2));
    }

    [Fact]
    public void ATriggeredClipDrivesSettingsEvenUnseenAndThenLetsGo()
    {
        var stage = new Stage(isDrawing: false);
        var animator = Stage.Make(Popup).Get<Animator>()!;
        var (box, glow) = (animator.Node.Require("Box"), animator.Node.Require("Glow"));
        stage.Run(1);
        Assert.Equal(Vector3.One, box.LocalScale);

        animator.SetTrigger("Show");
        stage.Run(0.1f);
        // Half way through 0.2 seconds, numbers and colours are at their middle, but Glow does not
        // change before its key at 0.15.
        Assert.Equal(0.25f, box.Get<SoundSource>()!.Volume, 0.01f);
        Assert.Equal(0.5f, box.Get<ParticleSystem>()!.Color.B, 0.01f);
        Assert.False(glow.Active);

        stage.Run(0.2f);
        Assert.Equal(("Shown", new Vector3(2), true), (animator.State, box.LocalScale, glow.Active));
        // Open's last values stay after it ends, but are not written again, so a value set by hand
        // holds.
        box.LocalScale = Vector3.One;
        stage.RunFrame();
        Assert.Equal(Vector3.One, box.LocalScale);
    }

    [Fact]
    public void ASetTakesItsBasesStatesUnderItsOwnName()
    {
        var bundle = new Bundle()
            .Add("Body.anim", "{ rig: true, states: { Idle: { length: 1 }, Attack1: { length: 2 } } }")
            .Add("Long_Bow.anim", "{ base: Body, states: { Attack1: { length: 3 } } }");
        // The base is looked up among mounted bundles, so the bundle must be mounted while the set
        // is loaded.
        Assets.Mount(bundle);
        var clips = bundle.Load<AnimationSet>("Long_Bow")!.Clips;
        Assets.Unmount(bundle);
        // Idle comes from the base and Attack1 is replaced; both take the set's name without its
        // underscore.
        Assert.Equal([("LongBow_Idle", 1f), ("LongBow_Attack1", 3f)], clips.Select(clip => (clip.Name, clip.Length)));
    }

    [Theory]
    [InlineData("{ A: { next: B } }", "no state 'B'")]
    [InlineData("{ A: { X.move: { 1: 0, 0.5: 1 } } }", "out of order")]
    [InlineData("{ A: { X.move: { 1 wobbly: 0 } } }", "wobbly")]
    public void ABrokenSetSaysWhatIsWrong(string states, string problem) =>
        Assert.Contains(problem, Assert.Throws<ContentException>(() => AnimationSet.Read(Yaml.Parse($"states: {states}", "Set"))).Problem);
}
