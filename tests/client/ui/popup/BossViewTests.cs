/*
 * Boots a battle, lends its first enemy's model to the boss camera and compares the model's
 * parent, place and navigation with what they were before. Show may be called only once an enemy
 * exists and the fight is undecided; one test lets the preview end by itself, the other hides it
 * early.
 */
namespace Durvik.Client.Tests;

/// <summary>The boss preview films the boss away from the battle and gives it back where it stood.</summary>
public sealed class BossViewTests : RunningGame
{
    private static ksUIPopUp_BossView Preview => ksUI.instance!.p_pu_boss_view!;

    [Fact]
    public void TheBossStandsStillBeforeTheCameraAndReturnsWhereItFought()
    {
        Boot();
        Until(() => Enemies.Count > 0 && Fight.IsUndecided);
        var boss = Enemies[0];
        var body = boss.Model!;
        // Read before Show, which moves the model under the camera. A model without a NavAgent
        // gives null both times and still compares equal.
        var (fought, walking) = (body.Position, body.Get<NavAgent>()?.Enabled);
        var camera = World.Find("BossCamera")!;

        Preview.Show(true, boss);
        Do("wait 0.5");
        Assert.Equal(ksE_GAME_STATE.Stop, Fight.p_game_state);
        Assert.Same(camera.Find("Pos"), body.Parent);
        Assert.Equal(Vector3.Zero, body.LocalPosition);
        Assert.True(camera.Get<Camera>()!.Enabled);

        Until(() => !Preview.p_show);
        Assert.Null(body.Parent);
        Assert.Equal((fought, walking), (body.Position, body.Get<NavAgent>()?.Enabled));
        Assert.Equal(ksE_GAME_STATE.Play, Fight.p_game_state);
    }

    [Fact]
    public void APreviewCutShortStillGivesTheBossBackAndOneWithoutABossIsNotShown()
    {
        Boot();
        Until(() => Enemies.Count > 0 && Fight.IsUndecided);
        var body = Enemies[0].Model!;
        var walking = body.Get<NavAgent>()?.Enabled;

        Preview.Show(true, Enemies[0]);
        Do("wait 0.2");
        // The other test finds the preview still running after 0.5 seconds, so this cuts it short.
        Preview.Show(false, null);
        Assert.Null(body.Parent);
        Assert.Equal(walking, body.Get<NavAgent>()?.Enabled);

        Preview.Show(true, null);
        Assert.False(Preview.p_show);
        Assert.Equal(ksE_GAME_STATE.Play, Fight.p_game_state);
    }
}
