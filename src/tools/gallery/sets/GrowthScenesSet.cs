/*
 * Starts the two scenes directly on the main screen and pictures them at set moments. Where a
 * stage shows a node of its own the script waits for that node, and elsewhere a fixed delay picks
 * the moment, so a change to the animation's timing shifts those pictures.
 */
namespace Durvik.Tools;

/// <summary>The scenes of a grade up and of a break limit.</summary>
public sealed class GrowthScenesSet : GameSet
{
    protected override string Account =>
        "heroes: [{ key: 113 }, { key: 114, grade: B }, { key: 130, level: 25, breakLimit: 1, copies: 3 }, { key: 119 }, { key: 115 }]";

    protected override void Show()
    {
        Do("until DamageUI");
        ksUI.instance!.ShowTranscendScene(true, ksPlayerInfo.Instance.GetCharacterBaseInfo(114));
        Shot("grade-1-spin", after: 0.6f);
        Shot("grade-2-skill", after: 1.2f);
        Do("until Fanfare");
        Shot("grade-3-burst", after: 0.15f);
        Do("until TapLabel");
        Shot("grade-4-end");
        Do("tap EventBG", "gone TranscendScene");

        ksUI.instance.ShowHeroBreakLimitScene(true, ksPlayerInfo.Instance.GetCharacterBaseInfo(130), 1);
        Shot("limit-1-spin", after: 0.4f);
        Do("until BottomUI");
        Shot("limit-2-end");
        Do("tap BTN_LimitUp");
        Shot("limit-3-again", after: 0.6f);
        // This brings up a message box over the running scene, which has to be closed before the
        // scene's own button is tapped.
        ksUIManager.Instance.QuitGame();
        Shot("limit-4-question");
        Do("tap CloseButton", "gone UIG_MessageBox", "tap BottomUI/BTN_Close", "gone HeroBreakLimitScene");
    }
}
