namespace Durvik.Client;

/// <summary>
/// The break-limit lessons: the hero found in the list, its card pressed, its break-limit button pressed, the presentation closed and
/// the two levels explained. A hero already past a break limit gets one line; the second and third lessons say nothing at all.
/// </summary>
public sealed class ksUITutorial_BreakLimit : ksUITutorial
{
    private const string BTN_CLOSE = "BTN_Close";

    private string _btn_item_name = "";
    private ksCharacterBaseInfo? _hero;

    private bool IsSilent => p_type is ksE_TUTORIAL_TYPE.BreakLimit2 or ksE_TUTORIAL_TYPE.BreakLimit3;

    protected override void Init()
    {
        base.Init();
        var resources = ksTutorialBreakLimit.ResourceKey(p_type);
        _hero = Balance.GetBreakLimitHeroInfo(resources) is { } info ? Owned(info.p_hero_key) : null;

        // Without its hero there is nothing to break, nor anything broken already to speak of.
        if (_hero is null)
        {
            EndTutorialWithMessage();
            return;
        }
        if (_hero.p_break_limit <= 0)
        {
            AddStep(() => Say("GT_T_Break_Limit_Desc_1_1"), null, 1);
            AddStep(() => Say("GT_T_Break_Limit_Desc_1_2"), null, 2);
            AddStep(AutoClickBattleTab, null, 3);
            AddStep(() => { FocusHero(_hero._key); NextStep(0.5f); }, null, 4);
            AddStep(() => _btn_item_name = PressHeroCard(_hero) ?? "", null, 5);
            AddStep(ClickBreakLimitButton, null, 6);
            AddStep(null, WaitUntilBreakLimitDirecting, 7);
            AddStep(() => { Main?.p_hero_break_limit_scene?.Event_Click(BTN_CLOSE); NextStep(0.5f); }, null, 8);
            AddStep(ShowLevels, null, 9);
            AddStep(EndTutorial, null, 10);
        }
        else
        {
            AddStep(() => Say("GT_T_Break_Limit_Desc_2_1"), null, 1);
            AddStep(EndTutorial, null, 2);
        }
        NextStep(0.5f);
    }

    protected override void _Event_Click(string name)
    {
        base._Event_Click(name);
        if (name != BTN_OVERLAP)
            return;
        HeroInfo?.ClickBreakLimit();
        NextStep(0.5f);
    }

    public override void Event_Up(string name)
    {
        if (name != _btn_item_name || _hero is null)
            return;
        SelectHero(_hero);
        NextStep(0.5f);
    }

    /// <summary>The explaining steps of the second and third lessons pass in silence.</summary>
    private void Say(string key)
    {
        if (IsSilent)
            NextStep(0.5f);
        else
            Talk(key);
    }

    private void ShowLevels()
    {
        if (IsSilent)
        {
            NextStep(0.5f);
            return;
        }
        foreach (var name in new[] { "BreakLimitLevel", "BaseLevel" })
        {
            if (CopyUI(HeroInfo?.Node, name, StepObject) is not { } copy)
                continue;
            copy.Active = true;
            ksEffectManager.Instance.CreateUIEffect(ksE_EFFECT_TYPE.UI_Focus_Small, copy, SelectQueue);
        }
        Talk("GT_T_Break_Limit_Desc_1_3");
    }
}
