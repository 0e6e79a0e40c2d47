/*
 * Puts the first league lesson by hand over a running battle, holds the fighters, then jumps to
 * step 6 and samples each team's AI states twice. The constructor must bring the battle up first,
 * as the states are read from its fighter list.
 */
namespace Durvik.Client.Tests;

/// <summary>The opening match lets the partner's party come first: the enemies go at once, the hero a moment later.</summary>
public sealed class OpeningReleaseTests : IDisposable
{
    private readonly ScriptedGame _game = ScriptedGame.SignedIn("heroes: [{ key: 113 }]");

    public OpeningReleaseTests() => _game.Do("until DamageUI");

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Lazy, so each assertion reads the states at the moment it enumerates them; dead fighters are
    /// left out.
    /// </summary>
    private static IEnumerable<AI_STATE_TYPE?> States(ksE_TEAM_ID team) =>
        ksBattle.Instance!._charcter_list.Where(fighter => fighter._cur_team_id == team && fighter.p_live).Select(fighter => fighter.State);

    [Fact]
    public void TheReleaseFreesTheEnemiesAtOnceAndTheHeroTwoSecondsLater()
    {
        var script = ksUIManager.CreateUI<ksUITutorial>(ksUIManager.Instance.p_global_root, "Tutorial_League1") as ksUITutorial_League1;
        Assert.NotNull(script);
        script.SetData((int)ksE_TUTORIAL_TYPE.LeagueTutorial1, ksE_TUTORIAL_TYPE.LeagueTutorial1);
        _game.Do("until TalkBox/Desc Welcome");
        Assert.True(ksTutorial.IsTutorialBattle());
        _game.Do("wait 1");

        // Held: the hero at its place, the enemies stunned.
        script.RunBattle(false);
        _game.Do("wait 0.5");
        Assert.All(States(ksE_TEAM_ID.Our), state => Assert.Equal(AI_STATE_TYPE.Tutorial, state));

        script.JumpStep(6, 0);
        // One second after the jump lies between the two releases.
        _game.Do("wait 1");
        Assert.DoesNotContain(AI_STATE_TYPE.Stun, States(ksE_TEAM_ID.Enemy));
        Assert.All(States(ksE_TEAM_ID.Our), state => Assert.Equal(AI_STATE_TYPE.Tutorial, state));

        // 1 + 1.5 = 2.5 seconds since the jump, half a second past the hero's two.
        _game.Do("wait 1.5");
        Assert.DoesNotContain(AI_STATE_TYPE.Tutorial, States(ksE_TEAM_ID.Our));
        // The check above would also pass on an empty team, so a living hero must be there.
        Assert.NotEmpty(States(ksE_TEAM_ID.Our));
    }
}
