/*
 * Queues the lesson's steps in OnAwake, then has Init look up the hero and its level cap and ask
 * for the first step. The hero card and the grade-up button move the lesson on from the input
 * handlers, the level-up from a check on the hero's level. Steps and handlers share the hero and
 * the cap, so Init must fill both before a step reads them.
 */
namespace Durvik.Client;

/// <summary>The grade-up lesson: the grade-up hero raised to its grade's top in one press and graded up; one line for a player who knows.</summary>
public sealed class ksUITutorial_GradeUp : ksUITutorial
{
    private const string BTN_LEVELUP = "BTN_LevelUP";
    private const string BTN_GRADEUP = "BTN_GradeUp";
    private const string BTN_RESET = "BTN_ExpBack";
    private const string EVENT_BG = "EventBG";

    private ksCharacterBaseInfo? _hero_info;
    private long _hero_max_level;
    private string _btn_item_name = "";

    protected override void OnAwake()
    {
        if (Player.p_has_grade_up_hero)
        {
            AddStep(() => ShowTalkBox("GT_T_Grade_Up_Desc3", EndTutorial), null, 0);
            return;
        }
        AddStep(() => Talk("GT_T_Grade_Up_Desc2"), null, 1);
        AddStep(AutoClickBattleTab, UpdateClickHeroDeck, 2);
        // The lambda reads _hero_info only when the step runs, since Init has not set it yet here.
        AddStep(() => { FocusHero(_hero_info!._key); NextStep(0.5f); }, null, 3);
        AddStep(UpdateWait_0_5_SecStep, UpdateWait_0_5_SecStep, 4);
        AddStep(() => _btn_item_name = PressHeroCard(_hero_info) ?? "", null, 5);
        AddStep(PressLevelUp, () => { if (_hero_info!.p_level >= _hero_max_level) NextStep(0.5f); }, 6);
        AddStep(() => ClickGradeUpAtItsPrice(BTN_GRADEUP), null, 7);
        // A scene not there yet compares as not true, so the step keeps waiting.
        AddStep(null, () => { if (Main?.p_transcend_scene?.GetTapLabelActive() == true) NextStep(0.5f); }, 8);
        AddStep(() => { Main?.p_transcend_scene?.Event_Click(EVENT_BG); NextStep(0.5f); }, null, 9);
        AddStep(() => { FocusOwnChild(BTN_RESET, HeroInfo?.Node); Talk("GT_T_You_Can_Reset"); }, null, 10);
        AddStep(EndTutorial, null, 11);
    }

    protected override void Init()
    {
        base.Init();
        _hero_info = Owned(Balance._grade_up_tutorial_hero);
        // Returning before NextStep keeps the steps that use _hero_info! from being started here
        // without a hero.
        if (_hero_info is null)
            return;
        _hero_max_level = MaxLevelOf(_hero_info);
        NextStep(0.5f);
    }

    protected override void _Event_Click(string name)
    {
        base._Event_Click(name);
        if (name != BTN_GRADEUP)
            return;
        HeroInfo?.ClickGradeUp();
        // Moves on without awaiting the outcome; step 8 does the waiting.
        NextStep(0.5f);
    }

    /// <summary>The whole way to the top in one press: the optimistic levels, then one request.</summary>
    public override void Event_Press(string name)
    {
        if (name != BTN_LEVELUP || _hero_info is null)
            return;
        // From level 7 with a cap of 10 this adds three levels, and the request then carries the
        // level to reach, 10, not the count.
        for (var level = _hero_info.p_level; level < _hero_max_level; level++)
            HeroInfo?.AddLevel();
        ksNetManager.Instance.m_web_hero.HeroLevelUP(_hero_info._key, _hero_max_level);
    }

    public override void Event_Up(string name)
    {
        // Only a release on the card whose name step 5 stored selects the hero.
        if (name != _btn_item_name || _hero_info is null)
            return;
        SelectHero(_hero_info);
        NextStep(0.5f);
    }

    private void PressLevelUp()
    {
        if (_hero_info!.p_level < _hero_max_level)
            EventPress(Main?.p_cs_mission?.Node, BTN_LEVELUP, StepObject);
        else
            NextStep(0.5f);
    }
}
