namespace Durvik.Client;

/// <summary>
/// The opening: the tutorial hero alone against the partner's party. Two foes fall, then the player collects the income, holds the
/// hero's level-up to level 10, hears of skills and finishes the match.
/// </summary>
public sealed class ksUITutorial_League1 : ksUITutorial
{
    private const int TargetLevel = 10;
    private const float OurReleaseSeconds = 2;

    private bool _this_update;

    /// <summary>Whether the opening, in this run of the game, spoke of skills: a skip or a game started again leaves it false.</summary>
    public static bool p_taught_skills { get; private set; }

    /// <summary>
    /// How the opening ended in this run of the game: won by play, ended without the win (a skip), or not run at all (a game started
    /// again after it), so that the lesson after it praises only a win it saw.
    /// </summary>
    public static bool? p_won_by_play { get; private set; }

    /// <summary>A sign-out forgets how the opening went: the next account's lessons speak only of an opening it played.</summary>
    public static void ForgetOpening() => (p_taught_skills, p_won_by_play) = (false, null);

    protected override void OnAwake()
    {
        AddStep(StartTutorialBattle, null, 1);
        AddStep(() => Talk("GT_Scenario_3_1"), null, 2);
        AddStep(() => Talk("GT_Scenario_3_2"), null, 3);
        AddStep(() => TalkPartner("GT_Scenario_3_3"), null, 4);
        AddStep(() => Talk("GT_Scenario_3_4"), null, 5);
        AddStep(Release, null, 6);
        AddStep(null, WaitUntilAppearance, 7);
        AddStep(null, WaitUntilEnemyHPRate, 8);
        AddStep(StopBattle, null, 9);
        AddStep(ChangeToMissionScreen, null, 10);
        AddStep(TalkForgotLevelUp, null, 11);
        AddStep(ClickGoldBox, UpdateClickHonorBox, 12);
        AddStep(ClickReceiveAll, UpdateClickRecevieAll, 13);
        AddStep(ClickHeroDeck, UpdateClickHeroDeck, 14);
        AddStep(() => AutoClickTargetHero(_target_hero), null, 15);
        AddStep(ShowTalkBoxAndFucusLevelUpBtn, null, 16);
        AddStep(PressLevelUpButton, UpdateLevelup, 17);
        AddStep(null, WaitUntilLv10, 18);
        AddStep(ClickClose, null, 19);
        AddStep(() => Talk("GT_T_SetSkill_Desc"), null, 20);
        AddStep(TouchScreen, null, 21);
        AddStep(TalkEndOfSkills, null, 22);
        AddStep(Release, null, 23);
        AddStep(null, WaitUntilBeaten, 24);
        AddStep(ChangeToMissionScreenAfterTheWin, null, 25);
        AddStep(EndTutorial, null, 26);
    }

    public override void Event_Press(string name)
    {
        if (name == BTN_INFO_LEVEL_UP)
            Main?.p_hero_Info?.OnPressLevelUp();
    }

    public override void Event_Up(string name)
    {
        if (name != BTN_INFO_LEVEL_UP)
            return;
        Main?.p_hero_Info?.Event_Up(BTN_INFO_LEVEL_UP);
        ksUIManager.Instance.p_tost_message_box.Show(true, "GT_LevelUp_OnPress", true);
    }

    protected override void Init()
    {
        base.Init();
        (p_taught_skills, p_won_by_play) = (false, false);
        _target_hero = Player.GetCharacterBaseInfo(Balance._tutorial_hero_hero_key);
        if (_target_hero is null)
            EndTutorialWithMessage();
        else
            NextStep(0.5f);
    }

    protected override void _Update()
    {
        if (!_this_update || !Input.WasReleased())
            return;
        _this_update = false;
        NextStep(0.5f);
    }

    private void StartTutorialBattle()
    {
        ksTutorialGameServer.Instance.NewBattleStartReq(p_key);
        Main?.p_bottom_alarm.SetVisibleTutorialLeagueBtn(false, null);
        NextStep(0.5f);
    }

    /// <summary>The enemies go at once; our team a moment later, on the shared scheduler.</summary>
    private void Release()
    {
        ReleaseEnemyHold();
        ShowWhiteback(false);
        ChangeAIWait(ksE_TEAM_ID.Enemy);
        ksCoroutineUtilities.SetCoroutineRealTime(OurReleaseSeconds, () => ChangeAIWait(ksE_TEAM_ID.Our));
        NextStep(0f);
    }

    /// <summary>The partner's party is beaten. The match itself stays open for the drags of the lesson after, whose end ends it.</summary>
    private void WaitUntilBeaten()
    {
        if (!AnyAlive(ksE_TEAM_ID.Enemy))
            NextStep(0.5f);
    }

    /// <summary>Goes on at the second enemy found fallen.</summary>
    private void WaitUntilEnemyHPRate()
    {
        if (Fight?._charcter_list.Count(fighter => fighter._cur_team_id == ksE_TEAM_ID.Enemy && !fighter.p_live) >= 2)
            NextStep(0.5f);
    }

    private void ChangeToMissionScreen()
    {
        Main?.ClickMission();
        NextStep(0.5f);
    }

    /// <summary>
    /// Says the level the hero stands at, which a game started again during the lesson's hold has raised already; a hero at the
    /// lesson's target has nothing left to level, and the line is not said.
    /// </summary>
    private void TalkForgotLevelUp()
    {
        if (_target_hero is not { } hero || hero.p_level >= TargetLevel)
        {
            NextStep(0.5f);
            return;
        }
        var line = ksGameText.Format("GT_T_Forgot_Level_Up", ("level", ksGameText.GetNumberLong(hero.p_level)));
        ShowTalkBox(line, () => NextStep(0.5f), false, false);
    }

    private void TalkEndOfSkills()
    {
        p_taught_skills = true;
        Talk("GT_T_SetSkill_EndTutorial");
    }

    private void ChangeToMissionScreenAfterTheWin()
    {
        p_won_by_play = true;
        ChangeToMissionScreen();
    }

    private void PressLevelUpButton()
    {
        if (EventPress(Main?.p_hero_Info?.Node, BTN_INFO_LEVEL_UP, StepObject) is { } copy)
            ksUIManager.SetUILabelColor(copy, "LevelUPLabel", Color.White);
    }

    private void UpdateLevelup()
    {
        if (_target_hero is not { } hero || Main?.p_hero_Info is not { } info)
            return;
        if (hero.p_level + info.GetAddLevelCount() < TargetLevel)
            return;
        info.Event_Up(BTN_INFO_LEVEL_UP);
        info.ResetAddLevel();
        NextStep(0.5f);
    }

    private void WaitUntilLv10()
    {
        if (Main?.p_hero_Info?.p_info is { p_level: >= TargetLevel })
            NextStep(0.5f);
    }

    private void TouchScreen()
    {
        _this_update = true;
        ShowBlackBack(true);
        ksEffectManager.Instance.CreateUIEffect(ksE_EFFECT_TYPE.TutorialSelect, StepObject, 1);
        SayBeside(StepObject, FieldLine);
    }
}
