/*
 * Makes the transcend and break-limit scenes on demand and passes each show or hide on to them. A
 * scene is kept for the next showing, and DestroyTranscendScene releases the first of them.
 */
namespace Durvik.Client;

// The two staged scenes of a hero's growth. They stand outside the UI and are made when first shown.
public sealed partial class ksUI_Main
{
    public ksTranscendScene? p_transcend_scene { get => field.Live; private set; }

    public ksHeroBreakLimitScene? p_hero_break_limit_scene { get => field.Live; private set; }

    public override bool IsShowLayerUI(int layer) => p_transcend_scene is not null && ksTranscendScene.p_show;

    public void ShowTranscendScene(bool show, ksCharacterBaseInfo? info)
    {
        // Hiding makes no scene: if none exists, the call below does nothing.
        if (show)
            p_transcend_scene ??= ksUIManager.CreateUI<ksTranscendScene>(null, "TranscendScene");
        // Without a hero the grade passed is 0.
        p_transcend_scene?.Show(show, info, info?.p_grade ?? 0);
    }

    public void ShowHeroBreakLimitScene(bool show, ksCharacterBaseInfo? info, int add_level)
    {
        if (show)
            p_hero_break_limit_scene ??= ksUIManager.CreateUI<ksHeroBreakLimitScene>(null, "HeroBreakLimitScene");
        p_hero_break_limit_scene?.Show(show, info, add_level);
    }

    public void DestroyTranscendScene()
    {
        p_transcend_scene?.Node.Destroy();
        // Cleared so that the next showing makes a new scene.
        p_transcend_scene = null;
    }
}
