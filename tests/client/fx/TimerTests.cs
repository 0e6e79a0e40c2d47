/*
 * Checks the timed changes made to a model or the camera: callbacks, fades, tints, shakes, zooms,
 * outlines and shader swaps, and particles that pause out of view. The constructor builds one
 * skinned model with a Toon material, and tests start a change on it, run the host and read the
 * result back. Several start a second change over the first, because what was stored at the start
 * must survive that for the undo to be right.
 */
namespace Durvik.Client.Tests;

public sealed class TimerTests : FxWorld
{
    private readonly Node _model;
    private readonly SkinnedMeshRenderer _skin;

    public TimerTests()
    {
        _model = Make("SkinnedMeshRenderer: { material: { shader: Toon, _Color: FFFFFFCC } }");
        _skin = _model.Get<SkinnedMeshRenderer>()!;
    }

    /// <summary>
    /// Half a second ends on frame 26 or 27. A zero or negative duration still waits for a frame
    /// and does not call back from inside Begin.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 26)]
    [InlineData(0, 1)]
    [InlineData(-1, 1)]
    public void ATimerEndsOnceHoweverShort(float duration, int frames)
    {
        List<long> calls = [];
        var start = Clock.Frame;
        ksTimer_Callback.Begin(_model, duration, () => calls.Add(Clock.Frame - start));
        Host.Run(1f);
        Assert.InRange(Assert.Single(calls), frames, frames + 1);
    }

    [Fact]
    public void ACallbackMayStartItsTimerAgain()
    {
        var calls = 0;
        // The inner Begin runs while the outer timer is ending, so finishing the first must not
        // also remove the second.
        ksTimer_Callback.Begin(_model, 0.1f, () => ksTimer_Callback.Begin(_model, 0.1f, () => calls++));
        Host.Run(1f);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void AFadeHidesAndTheNextRestoresTheFirstShader()
    {
        var timer = ksTimer_ObjectAlpha.Begin(_model, 0.5f, show: false)!;
        Host.Run(0.26f);
        // The fade starts from 1 and not from the material's own alpha of 0.8 (CC): after 0.26 of
        // 0.5 seconds about 0.48 is left.
        Assert.Equal(0.5, _skin.Material.Color.A, 0.05);
        Host.Run(0.4f);
        Assert.Equal((false, "Toon_ALPHA"), (timer.IsEnable(), _skin.Material.Shader.Name));

        // The opposite fade takes over the same timer, which still knows Toon. A new one would
        // find Toon_ALPHA on the model and restore that.
        Assert.Same(timer, ksTimer_ObjectAlpha.Begin(_model, 0.5f, show: true));
        Host.Run(0.6f);
        Assert.Equal((true, "Toon", 1), (timer.IsEnable(), _skin.Material.Shader.Name, _skin.Material.Color.A));
    }

    [Fact]
    public void EveryTintComesBackToTheColourBeforeTheFirstChange()
    {
        var original = _skin.Material.Color;
        Action<Color>[] tints =
        [
            color => ksTimer_CharacterColor.Begin(_model, color, 0.2f),
            _ => ksTimer_HitColor.Begin(_model, 0.2f),
            color => _model.GetOrAdd<ksCharacterBlow>().ChangeColor(_model, 0.2f, color),
        ];
        foreach (var tint in tints)
        {
            tint(Color.Red);
            Host.Run(0.1f);
            Assert.NotEqual(original, _skin.Material.Color);
            // This starts while red still shows, so a tint that stored the current colour at each
            // start would bring back the wrong one.
            tint(Color.Blue);
            Host.Run(0.4f);
            // The first kind of tint is taken back by a further call with no colour and a duration
            // of zero; the other two return without one.
            if (tint == tints[0])
                ksTimer_CharacterColor.Begin(_model, duration: 0);
            Host.RunFrame();
            Assert.Equal(original, _skin.Material.Color);
        }
    }

    [Fact]
    public void ShakesAndZoomsLeaveTheCameraAsTheyShould()
    {
        var camera = Make("{ position: [1, 2, 3], Camera: { isMain: true, fieldOfView: 40 } }").Get<Camera>()!;
        // With both of the last two arguments at zero there is nothing to shake, and no timer is
        // made.
        Assert.Null(ksTimer_ShakeCamera.Begin(0.5f, 0.1f, 0, 0));
        ksTimer_ShakeCamera.Begin(0.5f, 0.1f, 1, 1);
        // The second shake begins while the camera is displaced and must not take that spot as the
        // place to return to.
        ksTimer_ShakeCamera.Begin(0.3f, 0.3f, 1, 1);
        ksTimer_ZoomInOut.Begin(_model, 60, 0.4f, Curve.Of(0, 1), isReturnOrigin: true);
        Host.Run(0.16f);
        Assert.True(Vector3.Distance(new Vector3(1, 2, 3), camera.Node.Position) > 0.01f);
        Assert.InRange(camera.FieldOfView, 5, 20);

        Host.Run(0.5f);
        Assert.Equal(0, Vector3.Distance(new Vector3(1, 2, 3), camera.Node.Position), 0.0001);
        Assert.Null(camera.Node.Get<ksTimer_ShakeCamera>());
        Assert.Equal(40, camera.FieldOfView);

        ksTimer_ZoomInOut.Begin(_model, 60, 0.1f, Curve.Of(0, 1), isReturnOrigin: false);
        Host.Run(0.2f);
        // Zooming by 60 from 40 would pass below zero, so the field of view stops at 5, and
        // without a return it stays there.
        Assert.Equal(5, camera.FieldOfView);
    }

    [Fact]
    public void MarksAndShaderSwapsAreUndoneHoweverOftenTheyWereMade()
    {
        foreach (var shader in new[] { "Unlit", "Sky" })
        {
            ksCharacter_OutLine.EanbleOutLine(_model, Color.Red, 0.1f);
            ksChanger_CharacterShader.Change(_model, shader);
        }
        // The repeated outline adds one material only, and the later shader replaces the earlier.
        Assert.Equal(["Sky", "KS_Character/FX_CharacterOutline"], _skin.Materials.Select(material => material.Shader.Name));

        // One undo of each must do for two rounds, and it leads back to Toon and not to Unlit,
        // which the second swap found in place.
        ksCharacter_OutLine.DisableOutLine(_model);
        ksChanger_CharacterShader.RollBack(_model);
        Assert.Equal(Shader.Toon, Assert.Single(_skin.Materials).Shader);
    }

    [Fact]
    public void ParticlesRestWhileOutOfView()
    {
        Make("Camera: { isMain: true }");
        var system = Make("{ position: [0, 0, -50], ParticleSystem: { loop: true, rate: 5 }, ksParticles_EnableVisible: {} }").Get<ParticleSystem>()!;
        // At z = -50 the system is behind the camera; 0.14 seconds is time enough for the change
        // of view to be noticed, here and after the move.
        Host.Run(0.14f);
        Assert.True(system.IsPaused);
        system.Node.Position = Vector3.Forward * 10;
        Host.Run(0.14f);
        Assert.True(system.IsPlaying);
    }
}
