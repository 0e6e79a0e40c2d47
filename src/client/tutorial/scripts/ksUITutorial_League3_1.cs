/*
 * Runs as numbered steps that OnAwake registers and Init starts, once it has found the hero and
 * fixed the level to reach. After the match, a player who already has a graded-up hero is sent to
 * the end; otherwise the steps lead through the hero's card, the level-up and the grade-up. Input
 * comes back through the event overrides, which act on the hero and, for the card and the
 * grade-up, move to the next step. The level and the grade-up scene are polled instead.
 */
namespace Durvik.Client;

/// <summary>A practice match that the partner wins, then the grade-up hero levelled to its grade's top at once and graded up.</summary>
public sealed class ksUITutorial_League3_1 : ksUITutorial
{
    private const string BTN_GRADE_UP = "BTN_GradeUp";
    private const string BTN_SOUL_INTENSIFY = "BTN_SoulIntensify";
    private const string BTN_EXP_BACK = "BTN_ExpBack";
    private const string EVENT_BG = "EventBG";

    private ksCharacterBaseInfo? _hero_info;
    /// <summary>
    /// Set once in Init, so the level asked for and the level waited for are the same number.
    /// </summary>
    private long _hero_max_level;
    private string _btn_item_name = "";

    protected override void OnAwake()
    {
        AddStep(ShowTutorailLeagueBtn, null, 1);
        AddStep(ClickTutorialLeagueBtn, null, 2);
        AddStep(StartBattle, null, 3);
        AddStep(null, WaitUntilAppearance, 4);
        AddStep(null, WaitUntilLose, 5);
        AddStep(CheckAlreadyGradeUp, null, 6);
        AddStep(() => Talk("GT_T_Grade_Up_Desc2"), null, 7);
        AddStep(AutoClickBattleTab, null, 8);
        AddStep(() => { FocusHero(_hero_info!._key); NextStep(0.5f); }, null, 9);
        AddStep(InitWait_0_5_SecStep, UpdateWait_0_5_SecStep, 10);
        AddStep(() => _btn_item_name = PressHeroCard(_hero_info) ?? "", null, 11);
        AddStep(PressLevelUpButton, UpdateClickLevelupbutton, 12);

        // The grade up that the presentation waits for is asked by this copy.
        AddStep(() => ClickGradeUpAtItsPrice(BTN_GRADE_UP), null, 13);
        AddStep(null, UpdateWaitGradeUpDirecting, 14);
        AddStep(AutoClickCloseButton, null, 15);
        AddStep(FocusResetButton, null, 16);
        AddStep(EndTutorial, null, 17);
    }

    protected override void Init()
    {
        base.Init();
        _hero_info = Owned(Balance._grade_up_tutorial_hero);
        if (_hero_info is null)
        {
            EndTutorialWithMessage();
            return;
        }
        _hero_max_level = MaxLevelOf(_hero_info);
        NextStep(0.5f);
    }

    protected override void _Event_Click(string name)
    {
        base._Event_Click(name);
        if (name != BTN_GRADE_UP)
            return;
        HeroInfo?.ClickGradeUp();
        NextStep(0.5f);
    }

    /// <summary>
    /// One press asks for the whole climb: for a hero at level 30 with a top of 100 the request
    /// carries 100, and UpdateClickLevelupbutton holds the step until the hero's level reads 100.
    /// </summary>
    public override void Event_Press(string name)
    {
        if (name == BTN_INFO_LEVEL_UP && _hero_info is not null)
            ksNetManager.Instance.m_web_hero.HeroLevelUP(_hero_info._key, _hero_max_level);
    }

    public override void Event_Up(string name)
    {
        // The name must be the one step 11 stored from the hero's card; a release of either level
        // button must not select the hero and advance the lesson.
        if (name is not (BTN_INFO_LEVEL_UP or BTN_SOUL_INTENSIFY) && name == _btn_item_name && _hero_info is not null)
        {
            SelectHero(_hero_info);
            NextStep(0.5f);
        }
    }

    private void CheckAlreadyGradeUp()
    {
        // Closing this talk ends the lesson, so the levelling and grade-up steps are passed over.
        if (Player.p_has_grade_up_hero)
            ShowTalkBox("GT_T_Grade_Up_Desc3", EndTutorial);
        else
            NextStep(0.5f);
    }

    private void PressLevelUpButton()
    {
        if (_hero_info!.p_level < _hero_max_level)
            EventPress(Main?.p_cs_mission?.Node, BTN_INFO_LEVEL_UP, StepObject);
        else
            NextStep(0.5f);
    }

    private void UpdateClickLevelupbutton()
    {
        if (_hero_info is { } hero && hero.p_level >= _hero_max_level)
            NextStep(0.5f);
    }

    private void UpdateWaitGradeUpDirecting()
    {
        // The background click of the next step is held back until the scene shows its tap label.
        if (Main?.p_transcend_scene?.GetTapLabelActive() == true)
            NextStep(0.5f);
    }

    private void AutoClickCloseButton()
    {
        Main?.p_transcend_scene?.Event_Click(EVENT_BG);
        NextStep(0.5f);
    }

    private void FocusResetButton()
    {
        FocusOwnChild(BTN_EXP_BACK, HeroInfo?.Node);
        Talk("GT_T_You_Can_Reset");
    }
}
