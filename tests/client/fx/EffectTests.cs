/*
 * Exercises the effect manager: loading its lists, creating effects, timing their removal, scaling
 * them and placing them on a screen. The constructor adds small templates to the Effects bundle
 * that FxWorld has already mounted, so expected sizes and times follow from the numbers written
 * there. The timing test compares Clock.Time with a life directly and so relies on the clock
 * starting near zero.
 */
namespace Durvik.Client.Tests;

public sealed class EffectTests : FxWorld
{
    private readonly ksEffectManager _effects = new();

    public EffectTests()
    {
        Effects.Add("Empty.template", "children: []")
            .Add("Puff.template", "{ ParticleSystem: {}, children: [{ name: Smoke, position: [0, 1, 0], ParticleSystem: { burst: 3, life: 0.5, size: 2 } }] }")
            .Add("Aura.template", "ParticleSystem: { loop: true, duration: 2, rate: 5 }");
    }

    [Fact]
    public void TheCatalogueKeepsWhatItCouldReadAndSaysWhatItCouldNot()
    {
        // HoldPress gets no row, so its absence is reported. The last row repeats Hit with spaces
        // around its cells, which checks that cells are trimmed and that the later row wins.
        WriteSheet("EffectList.txt", "Name,FileName", [.. Enum.GetNames<ksE_EFFECT_TYPE>().Where(name => name != "HoldPress").Select(name => name + ",Puff"), " Hit , Aura "]);
        WriteSheet("AbnormalEffectList.txt", "Name,BuffEffect,Attach", ["Stun,Aura,Nowhere"]);

        // Loading returns true although the error text is set: bad or missing rows are logged and
        // the others stay usable.
        Assert.True(_effects.LoadDataEffectList(new ksDataLoader(), out var error));
        Assert.Equal("DataLoad  error !!! Load Common effect failed!!!", error);
        Assert.Equal(["Error SetEffectData data!Count", "Error SetEffectData data!None", "Error EffectList data null !HoldPress"], Errors);
        Assert.Equal("Aura", _effects.CreateEffect(ksE_EFFECT_TYPE.Hit, Vector3.Zero)!.Name);
        Assert.All([ksE_EFFECT_TYPE.HoldPress, ksE_EFFECT_TYPE.None, (ksE_EFFECT_TYPE)(-1)], type => Assert.Null(_effects.CreateEffect(type, Vector3.Zero)));
        Assert.Equal(Vector3.One, _effects.CreateAbnormalEffect(ksE_ABNORMAL_TYPE.Stun, null, Vector3.One)!.Node.Position);
    }

    /// <summary>
    /// Puff is gone soon after its particles' life of 0.5 seconds. Aura loops, so without an ending
    /// it reaches 9, which is the limit of the loop below.
    /// </summary>
    [Theory]
    [InlineData("Empty", "", 0.02)]
    [InlineData("Puff", "", 0.54)]
    [InlineData("Aura", "", 9)]
    [InlineData("Aura", "soft", 2.3)]
    [InlineData("Aura", "countdown", 0.1)]
    public void AnEffectRemovesItselfInTime(string name, string ending, double life)
    {
        var effect = _effects.CreateEffect(name)!;
        // Destroy returns the seconds left until removal, and the clock check at the end holds it
        // to the same figure.
        if (ending == "soft")
            Assert.Equal(life, effect.Destroy(), 0.001);
        if (ending == "countdown")
            effect.SetDestroyLoop(0);
        while (!effect.IsDestroyed && Clock.Time < 9)
            Host.RunFrame();
        Assert.Equal(life, Clock.Time, 0.03);
    }

    [Fact]
    public void AScaledEffectGrowsWhereItWasAskedForAndItsRootComesBack()
    {
        // Destroying the shared root first forces the next call to build it again.
        _effects.CreateEffect("Puff")!.Node.Root.DestroyNow();
        var smoke = _effects.CreateEffect("Puff", new Vector3(5, 0, 0), Quaternion.Identity, 3)!.arrayParticleSystem[1];
        // Scale 3 lifts Smoke from height 1 to 3 and its size from 2 to 6, while the x of 5 is the
        // place asked for.
        Assert.Equal(("Root_EffectObject/Puff/Smoke", new Vector3(5, 3, 0), 6), (smoke.Node.Path, smoke.Node.Position, smoke.Size.Max));
        // Scaling must leave no trace in what later effects are made from, so the size is 2 again.
        Assert.Equal(2, _effects.CreateEffect("Puff")!.arrayParticleSystem[1].Size.Max);
    }

    [Fact]
    public void AScreensEffectTakesItsWidgetsScaleLayerAndPlaceInTheDrawOrder()
    {
        var panel = new Node { Layer = 5, LocalScale = new Vector3(0.01f) }.Add<Panel>();
        var button = new Node("Button", panel.Node) { LocalPosition = new Vector3(100, 0, 0) };
        var smoke = _effects.CreateUIEffect("Puff", button, 20)!.arrayParticleSystem[1];
        // Smoke is a child of the effect, so this also shows that layer and render queue reach
        // below its root.
        Assert.Equal((panel.Order + 20, 5, button.WorldScale), (smoke.RenderQueue, smoke.Node.Layer, smoke.Node.WorldScale));
        Assert.NotEqual(smoke.RenderQueue, _effects.CreateEffect("Puff")!.arrayParticleSystem[1].RenderQueue);
    }
}
