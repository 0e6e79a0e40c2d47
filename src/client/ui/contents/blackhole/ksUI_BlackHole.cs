/*
 * Runs the screen over a black hole fight, from the party's bar to the result. OnAwake finds the
 * nodes and leaves the bar and the title hidden, OnStart applies the saved automatic switch, and
 * initBattle fills the bar from the saved deck and sets the speed, so it needs the fighters on the
 * field. During the fight, HP, deaths and skills go on to _deck, while UpdatePerSeconds moves the
 * clock and ages the hidden popups. OnBattleEnd waits, then opens a result popup or leaves.
 */
namespace Durvik.Client;

/// <summary>
/// The screen over a black hole fight: the party's bar with HP and set skills, the time left, the way out, and the speed and
/// automatic set-skill switches, which are remembered.
/// </summary>
public sealed partial class ksUI_BlackHole : ksGameUI, IClickReceiver
{
    public const string BTN_EXIT = "BTN_Exit";
    public const string BTN_SPEED = "BTN_Speed";
    public const string BTN_AUTO_SET_ITEM_SKILL = "BTN_AutoSetItemSkill";

    private const float FastRate = 0.5f;
    private const float StageTitleExtra = 1;
    private const float ResultDelay = 2;

    private ksBH_DeckInfo _deck = null!;
    private Node _go_btn_exit = null!, _go_btn_speed = null!, _go_btn_auto = null!;
    private Sprite _speed_icon = null!;
    private TweenRotation _auto_skill_rotation = null!;
    private Label _time_label = null!;
    private Animator? _ani_stage_start;
    private Label _stage_info = null!;
    private bool _is_speed;

    public bool p_is_auto_skill { get; private set; }

    private static ksBlackHoleBattle? Battle => ksBHBattle.Instance;

    public void ShowButtons(bool show) => _go_btn_exit.Active = _go_btn_speed.Active = _go_btn_auto.Active = show;

    /// <summary>The party's bar, once the heroes are on the field.</summary>
    public void initBattle()
    {
        _deck.Node.Active = true;
        foreach (var key in ksPlayerInfo.Instance.GetDeckHeroKeys(ksE_DECK_TYPE.BlackHole))
        {
            // A key of 0 is an empty place, and a hero with no fighter on the field is not added
            // to the bar.
            if (key > 0 && Battle?.GetCharacter(key) is { } fighter)
            {
                _deck.AddCharacter(fighter.p_base_info);
                if (TypeOf(fighter) != ksE_CHARACTER_TYPE.Monster)
                    GaugesOf(fighter).Add(fighter);
            }
        }

        AddSetItemSkill();
        _deck.InitCooltime();
        // Set to the opposite of the saved choice because ToggleSpeed flips it back while applying
        // it: a saved fast speed gives false here, then true, with the icon and game speed to
        // match.
        _is_speed = !ksUserConfig.GetBlackHoelSpeed();
        ToggleSpeed();
    }

    /// <returns>The seconds the title shows.</returns>
    public float ShowStageInfo()
    {
        _ani_stage_start?.Node.Active = true;
        _stage_info.Text = ksGameText.Format("GT_BlackHole_Stage", ("n", ksGameText.GetNumberLong(ksAccountInfo.Instance._black_hole_stage)));
        _ani_stage_start?.Play("Show");
        // The clip's length is divided by its speed, held to at least 0.01 so that a stopped
        // animator does not divide by zero: a 2-second clip at speed 0.5 takes 4 seconds, and the
        // extra second makes 5. Without an animator only the extra second remains.
        var seconds = (_ani_stage_start is { } animator ? animator.Length / MathF.Max(animator.Speed, 0.01f) : 0) + StageTitleExtra;
        this.After(Wait.RealSeconds(seconds), () => _ani_stage_start?.Node.Active = false);
        return seconds;
    }

    /// <param name="delta">Battle seconds.</param>
    public void UpdatePerSeconds(float delta)
    {
        // The cast drops fractions, so at 0.9 seconds, or without a battle, this is 0 and the
        // label keeps its last text.
        var left = (int)(Battle?._remain_boss_time_attack ?? 0);
        if (left > 0)
            _time_label.Text = ksGameText.GetTimeTwoPartShortString(TimeSpan.FromSeconds(left));
        UpdatePopup(delta);
    }

    public override bool IsPlayBattleSound(ksE_REWARD_TYPE type) => true;

    public override bool OnBack() => true;

    /// <summary>Only heroes of the party hold slots, so only they go dead there.</summary>
    public override void DeadCharacter(ksCharacter? ch)
    {
        if (ch is null)
            return;
        GaugesOf(ch).Delete(ch);
        // The comparison leans on the order of ksE_CHARACTER_TYPE: a type inserted before
        // Supporter would count as a party hero here.
        if (TypeOf(ch) <= ksE_CHARACTER_TYPE.Supporter && !ch.p_helper && ch.Team == ksE_TEAM_ID.Our)
            _deck.OnDead(ch.p_base_info.p_key);
    }

    public override void SetDeckHp(ksCharacter target)
    {
        if (target.Team == ksE_TEAM_ID.Our)
            _deck.SetDeckHp(_deck.IndexOf(target.p_base_info.p_key), target.p_hp_rate);
    }

    public override void OnRunSkill(int hero_key, bool set_skill, string effect_name) => _deck.OnRunSkill(hero_key, set_skill, effect_name);

    public override void OnBattleEnd() => OnBattleEnd(Battle?._battle_result ?? ksE_BATTLE_RESULT.None);

    /// <summary>After a pause, the rewards of a first clear, the failed view, or straight back to the black hole page.</summary>
    public void OnBattleEnd(ksE_BATTLE_RESULT result) => this.After(Wait.Seconds(ResultDelay), () =>
    {
        // Read after the pause, so rewards that arrive during it still count. They are tested
        // before the result, and a win with an empty list skips the popup.
        var rewards = ksPlayerInfo.Instance._black_hole_clear_reward_list;
        if (rewards.Count > 0)
            p_pu_result?.Show(true, true, rewards);
        else if (result is ksE_BATTLE_RESULT.Fail or ksE_BATTLE_RESULT.Timeless)
            p_pu_result?.Show(true, false, null);
        else
            GlobalObject.GoBlackHoleInfo();
    });

    public void Event_Click(string name)
    {
        switch (name)
        {
            // Leaves without asking when there is no battle, a result is already reached, or the
            // battle has no info. The plain case below takes the remaining exit taps and asks
            // first, so it must stay second.
            case BTN_EXIT when Battle is null or { _battle_result: not ksE_BATTLE_RESULT.None } or { _battle_info: null }:
                GlobalObject.GoBlackHoleInfo();
                break;
            case BTN_EXIT:
                GlobalObject.p_message_box.ShowMessageFromGameText("GT_BlackHoleExit", ksE_MESSAGE_BOX_TYPE.OK_CANCEL, answer =>
                {
                    if (answer == ksE_MESSAGE_BOX_CONFIRM_TYPE.OK)
                        GlobalObject.GoBlackHoleInfo();
                });
                break;
            case BTN_SPEED:
                ToggleSpeed();
                break;
            case BTN_AUTO_SET_ITEM_SKILL:
                AutoSetItemSkill(!p_is_auto_skill);
                break;
        }
    }

    /// <summary>Kept under the main screen's setting, though here it opens in any league.</summary>
    public void AutoSetItemSkill(bool auto)
    {
        ShowAutoSetItemSkill(auto);
        ksUserConfig.SaveAutoSetItemSkill(auto);
    }

    /// <summary>
    /// Changes the flag and the look without saving. OnAwake needs this split: passing its false
    /// through AutoSetItemSkill would overwrite the player's saved switch before OnStart reads it.
    /// </summary>
    private void ShowAutoSetItemSkill(bool auto)
    {
        p_is_auto_skill = auto;
        _auto_skill_rotation.Enabled = auto;
        ksUIManager.SetGrayColor(_go_btn_auto, !auto);
    }

    protected override void OnAwake()
    {
        ksBH.Instance = this;
        GameUIAwake();
        _deck = Node.Require("Deck").GetOrAdd<ksBH_DeckInfo>();
        _deck.Node.Active = false;
        ksUIEventButton.EventClicks(Node, BTN_EXIT, BTN_SPEED, BTN_AUTO_SET_ITEM_SKILL);
        _go_btn_exit = Node.Require(BTN_EXIT);
        _go_btn_speed = Node.Require(BTN_SPEED);
        _go_btn_auto = Node.Require(BTN_AUTO_SET_ITEM_SKILL);
        _speed_icon = _go_btn_speed.Require<Sprite>("Icon");
        // Matches _is_speed, which starts false, until initBattle applies the saved speed.
        _speed_icon.SpriteName = "SpeedUP_2";
        _auto_skill_rotation = _go_btn_auto.Require<TweenRotation>("BG");
        _time_label = Node.Require("TimeAttack").Require<Label>("Time");
        var stageInfo = Node.Require("StageInfo");
        _ani_stage_start = stageInfo.Get<Animator>();
        _stage_info = stageInfo.Require<Label>("Stage");
        stageInfo.Active = false;

        // Only the look: the saved switch is read on the first frame.
        ShowAutoSetItemSkill(false);
    }

    protected override void OnStart()
    {
        UpdateHerald();
        AutoSetItemSkill(ksUserConfig.GetAutoSetItemSkill());
    }

    protected override void _ChangeScene(ksE_UI_PART part) { }

    protected override void _ChangePart(ksE_UI_PART prev_part, ksE_UI_PART part) { }

    protected override void _CloseScene()
    {
        // DeadCharacter removes only the gauges of the fallen, so those of the survivors go here.
        _gage_manager.Clear();
        _boss_gage_manager.Clear();
        ClearNumbers();
    }

    private void ToggleSpeed()
    {
        _is_speed = !_is_speed;
        _speed_icon.SpriteName = _is_speed ? "SpeedUP_1" : "SpeedUP_2";
        // Fast passes 0.5, and the switch turned off passes 0 rather than 1.
        GlobalObject.SetGameSpeed(_is_speed ? FastRate : 0);
        ksUserConfig.SaveBalckHoleSpeed(_is_speed);
    }
}
