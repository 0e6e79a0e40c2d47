/*
 * Starts the break limit lesson for a player who lacks the hero it needs, and checks that it
 * closes itself and still counts as completed. The constructor signs in and waits for the battle
 * screen before the test builds the lesson by hand.
 */
namespace Durvik.Client.Tests;

public sealed class BreakLimitLessonTests : IDisposable
{
    private readonly ScriptedGame _game = ScriptedGame.SignedIn("heroes: [{ key: 113 }, { key: 114 }, { key: 116 }, { key: 119 }, { key: 115 }]");

    public BreakLimitLessonTests() => _game.Do("until DamageUI");

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ABreakLimitLessonWhoseHeroIsNotOwnedEndsWithTheForcedCompletion()
    {
        var lesson = ksE_TUTORIAL_TYPE.BreakLimit;
        Assert.Null(ksPlayerInfo.Instance.GetCharacterBaseInfo(ksDataManager.Instance._other_data.GetBreakLimitHeroInfo((int)ksE_TUTORIAL_TYPE.BreakLimitResources)!.p_hero_key));
        // Cleared first, so that finding the key at the end proves this run added it.
        ksAccountInfo.Instance._tutorial_complete_keys.Remove((int)lesson);

        var script = ksUIManager.CreateUI<ksUITutorial>(ksUIManager.Instance.p_global_root, "Tutorial_BreakLimit") as ksUITutorial_BreakLimit;
        Assert.NotNull(script);
        script.SetData((int)lesson, lesson);

        _game.Do("until UIG_MessageBox", "tap CenterButton", "gone UIG_MessageBox", "wait 0.6");
        Assert.Contains((int)lesson, ksAccountInfo.Instance._tutorial_complete_keys);
        // No step is current once the lesson has ended.
        Assert.Equal(-1, script.GetCurrentStep());
        Assert.False(ksUI.instance!.p_pu_talk_box is { p_show: true });
    }
}
