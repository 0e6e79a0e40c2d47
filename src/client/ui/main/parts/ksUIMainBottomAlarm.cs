/*
 * Runs the row of buttons over the deck bar and keeps the setting for automatic set skills.
 * OnAwake finds the nodes, including those of the league-up button, and OnStart then brings the
 * button and the saved setting up to date. Clicks arrive by name in Event_Click, which asks for a
 * league-up match, sends the battle to the next planet or flips the setting. ClickNextPlanet and
 * ClickJumpChallenge take the same path from code.
 */
namespace Durvik.Client;

/// <summary>The row above the deck bar, with the league-up button and the switch of the automatic set skills.</summary>
public sealed partial class ksUIMainBottomAlarm : Component, IClickReceiver
{
    public const string BTN_BOSS_CONDITION = "BTN_BossCondition";
    public const string BTN_RETRY = "BTN_Retry";
    public const string BTN_LEAGUE_UP_MATCH = "BTN_LeagueUpMatch";
    public const string BTN_NEXT_PLANET = "BTN_NextPlanet";
    public const string BTN_AUTO_SET_ITEM_SKILL = "BTN_AutoSetItemSkill";
    public const string BTN_TUTORIAL_LEAGUE = "BTN_TutorialLeague";

    private Table _tb_left_side = null!;
    private Node _go_retry = null!;
    private Node _go_btn_auto = null!;
    private Node _go_btn_tutorial_league = null!;
    private TweenRotation _auto_skill_rotation = null!;

    /// <summary>Whether set skills fire by themselves.</summary>
    public bool p_is_auto_skill { get; private set; }

    private static ksAccountInfo Account => ksAccountInfo.Instance;

    private static ksLeagueManager Leagues => ksLeagueManager.Instance;

    private static int AutoSkillLeague => ksDataManager.Instance._other_data._auto_setitem_skill_league;

    /// <summary>Hiding the bar hides the boss conditions shown above it.</summary>
    public void Show(bool show)
    {
        // Conditions that are already hidden, or not there, are left alone.
        if (!show && Node.Child("ChallengeConditionPos")?.GetInChildren<ksChallengeConditionInfo>() is { p_show: true } conditions)
            conditions.Show(false);
        Node.Active = show;
    }

    public void AutoSetItemSkill(bool auto)
    {
        // The league has the last word over the request. If the skills open at league 20, a player
        // in league 19 who asks for them gets false, and false is also what is saved.
        p_is_auto_skill = auto && Account._league >= AutoSkillLeague;
        ShowAutoSkill();
        ksUserConfig.SaveAutoSetItemSkill(p_is_auto_skill);
    }

    public void EnableRetryButton(bool enable) => ksUIManager.SetUIButton_EnableColor(_go_retry, enable);

    /// <summary>
    /// Does no more than lay out the left side's table again.
    /// </summary>
    public void ShowWarpReturn() => _tb_left_side.Reposition();

    /// <summary>Puts the tutorial's stand-in where the league-up button is.</summary>
    public void SetVisibleTutorialLeagueBtn(bool visible, string? gt_txt)
    {
        _go_btn_tutorial_league.Active = visible;
        // The two buttons trade places: showing the tutorial's one hides the real one, and hiding
        // it brings the real one back.
        HideLeagueUpMatch(visible);
        // Without a text key the label keeps its present words.
        if (!string.IsNullOrEmpty(gt_txt))
            _go_btn_tutorial_league.Require<Label>("Label").Text = ksGameText.GetText(gt_txt);
    }

    public void ClickNextPlanet() => Event_Click(BTN_NEXT_PLANET);

    public void ClickJumpChallenge() => Event_Click(BTN_LEAGUE_UP_MATCH);

    public void Event_Click(string name)
    {
        switch (name)
        {
            case BTN_LEAGUE_UP_MATCH:
                AskForLeagueUpMatch();
                break;
            case BTN_NEXT_PLANET:
                ksBattle.Instance?.SetBattleState(ksE_BATTLE_STATE.NextPlanet);
                break;
            // Takes the click only once the league is reached. The plain case below is therefore
            // left with players under that league and tells them which one they need.
            case BTN_AUTO_SET_ITEM_SKILL when Account._league >= AutoSkillLeague:
                AutoSetItemSkill(!p_is_auto_skill);
                break;
            case BTN_AUTO_SET_ITEM_SKILL:
                GlobalObject.p_message_box.ShowMessage(ksGameText.Replace("GT_NotOpen_AutoSetItemSkill", "{n}", Leagues.GetLeagueNameAndLevel(AutoSkillLeague)));
                break;
        }
    }

    protected override void OnAwake()
    {
        ksUIEventButton.EventClicks(Node, BTN_BOSS_CONDITION, BTN_RETRY, BTN_LEAGUE_UP_MATCH, BTN_AUTO_SET_ITEM_SKILL);
        _tb_left_side = Node.Require<Table>("LeftSide");
        _go_retry = Node.Require(BTN_RETRY);
        _go_btn_tutorial_league = Node.Require(BTN_TUTORIAL_LEAGUE);
        _go_btn_auto = Node.Require(BTN_AUTO_SET_ITEM_SKILL);
        _auto_skill_rotation = _go_btn_auto.Require<TweenRotation>("BG");
        // Has to be done before OnStart, whose UpdateLeagueUpMatch writes to these widgets.
        FindLeagueUpWidgets();
        // The setting is still false here, so the button starts grey and still until OnStart loads
        // the saved choice.
        ShowAutoSkill();
    }

    protected override void OnStart()
    {
        UpdateLeagueUpMatch(Leagues.IsLeagueUpMatch());
        // The saved choice passes the same league check as a click and is written back with the
        // result.
        AutoSetItemSkill(ksUserConfig.GetAutoSetItemSkill());
    }

    private void ShowAutoSkill()
    {
        _auto_skill_rotation.Enabled = p_is_auto_skill;
        ksUIManager.SetGrayColor(_go_btn_auto, !p_is_auto_skill);
    }
}
