/*
 * Shows a hero's state before and after a break limit and lets the player ask for one more step
 * without leaving. Show stores the hero, opens the scene, then writes the cost and both columns. A
 * click on the limit button sends a request for the next break limit, and OneMoreAck redraws the
 * scene from the same stored hero. That object must therefore hold the new values before
 * OneMoreAck is called.
 */
namespace Durvik.Client;

/// <summary>Celebrates a break limit, and offers the next one on the spot.</summary>
public sealed class ksHeroBreakLimitScene : GrowthScene
{
    public const string BTN_LIMIT_UP = "BTN_LimitUp";
    public const string BTN_CLOSE = "BTN_Close";

    private ksCharacterBaseInfo _info = null!;

    public static bool p_show { get; private set; }

    protected override Node Ui => field ??= Node.Require("HeroBreakLimit_UI");

    protected override Graphic Prize => _break_limit_label;

    protected override Node Exit => field ??= Ui.Require("BottomUI");

    private Node _go_btn_limit_up => field ??= Ui.Require(BTN_LIMIT_UP);

    private Label _break_limit_label => field ??= Ui.Require<Label>("BreakLimitLabel");

    private Label _cost_overlap => field ??= Ui.Require("Overlap").Require<Label>("Cost");

    /// <summary>
    /// Asked for on each read and not stored, so a change in _info reaches the cost label, the
    /// button's colour and the click alike.
    /// </summary>
    private int NextCost => ksDataFormula.GetBreakLimitNeedOverlapCount(_info, 1);

    private bool CanPay => _info.p_overlap >= NextCost;

    /// <param name="add_level">The steps just taken.</param>
    public void Show(bool show, ksCharacterBaseInfo? info, int add_level)
    {
        if (!show || info is null)
        {
            Close();
            return;
        }
        _info = info;
        Open(info, ksE_SOUND_TYPE.HeroTranscend);
        SetCost();
        UpdateStateValue(info, add_level);
    }

    public void SetCost()
    {
        ksUIManager.SetUIButton_EnableGrayColor(_go_btn_limit_up, CanPay);
        StatLabels.WriteCost(_cost_overlap, $"{NextCost}", CanPay);
    }

    public void UpdateStateValue(ksCharacterBaseInfo info, int add_level)
    {
        // Steps back from the break limit already reached: at 3 with an add_level of 1, the left
        // column is worked out for 2. The floor of 0 covers an add_level larger than the current
        // limit.
        var before = Math.Max(info.p_break_limit - add_level, 0);
        StatLabels.Write(_go_state, StatLabels.Before, info.ComputeState(info.p_level, info.p_grade, info.p_soul_intensify_level, break_limit: before));
        // The level is written apart from the stats, as p_level plus the levels that the earlier
        // break limit gave.
        StatLabels.Write(_go_state, StatLabels.Before, "Level", ksDataUtil.AddLvString(info.p_level + info.GetBreakLimitAddLevelValue(before)));
        StatLabels.Write(_go_state, StatLabels.After, StatLabels.Present(info));
        StatLabels.Write(_go_state, StatLabels.After, "Level", ksDataUtil.AddLvString(info.p_total_level));
        _break_limit_label.Text = ksDataUtil.AddLvString(info.p_total_level);
    }

    /// <summary>A step asked for from within the scene has been granted.</summary>
    public void OneMoreAck()
    {
        // The answer may arrive after the player has closed the scene, and is then dropped before
        // anything is redrawn or played.
        if (!p_show)
            return;
        SetCost();
        Celebrate();
        // Each click asks for p_break_limit + 1, so the state before lies one step back.
        UpdateStateValue(_info, 1);
        PlaySound(ksE_SOUND_TYPE.HeroTranscendShort);
    }

    public override void Event_Click(string name)
    {
        switch (name)
        {
            // The guard is read at the moment of the click. Without enough overlap the same name
            // falls to the case below, which tells the player and sends nothing.
            case BTN_LIMIT_UP when CanPay:
                ksNetManager.Instance.m_web_hero.BreakLimit(_info._key, _info.p_break_limit + 1, true);
                break;
            case BTN_LIMIT_UP:
                Screens.Tell("GT_Not_Enough_OverlapHero");
                break;
            case BTN_CLOSE:
                Show(false, null, 0);
                break;
        }
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        ksUIEventButton.EventClicks(Node, BTN_CLOSE, BTN_LIMIT_UP);
    }

    protected override void OnEnable() => p_show = true;

    protected override void OnDisable() => p_show = false;
}
