/*
 * Lets the player choose how many break limits to take in one request and previews the cost and
 * the resulting stats. SetData starts at one step; plus, minus and max then change _add_level
 * together with the running totals, and UpdateStateValue redraws from them. The totals hold only
 * for the break limit they were counted from, so OnFrame starts over when the hero's limit
 * changes. ClickOk only sends the request, and OnAck plays the scene and resets the choice.
 */
namespace Durvik.Client;

/// <summary>Takes several break limits at once, for spare copies of the hero and gold.</summary>
public sealed class ksUIPopUp_HeroBreakLimit() : StepperPopUp(BTN_PLUS, BTN_MINUS, repeat_delay: 0.5f)
{
    public const string BTN_OK = "BTN_OK";
    public const string BG = "BG";
    public const string BTN_PLUS = "BTN_Plus";
    public const string BTN_MINUS = "BTN_Minus";
    public const string BTN_MAX = "BTN_Max";

    /// <summary>
    /// The upper bound on steps, which also ends the loop in OnClickMax however much the player
    /// owns.
    /// </summary>
    private const int MostSteps = 101;

    /// <summary>
    /// Null until the first SetData, which is why OnFrame tests p_info before it reads the hero.
    /// </summary>
    private ksCharacterBaseInfo _info = null!;
    private int _add_level;
    /// <summary>
    /// The gold for steps 1 to _add_level together, not for the last step alone; _overlap counts
    /// copies in the same way.
    /// </summary>
    private BigInt _gold;
    private int _overlap;

    /// <summary>The break limit that the totals were counted from.</summary>
    private int _counted_from;

    public ksCharacterBaseInfo? p_info => _info;

    private ksHeroCardBase _cur_hero_card => field ??= MakeCard("CurHeroPosition");

    private bool HasCopies => _info.p_overlap >= _overlap;

    private bool HasGold => Account.p_gold >= _gold;

    public override void Show(bool show, ksCharacterBaseInfo? info = null)
    {
        p_show = show;
        if (show && info is not null)
            SetData(info, false);
        UpdateGoodsBar();
    }

    /// <summary>Starts over at one step.</summary>
    /// <param name="update">Keeps the hero that is shown.</param>
    public void SetData(ksCharacterBaseInfo info, bool update)
    {
        // An update redraws the card of the same hero. Otherwise _info is assigned here, which
        // must happen before Clear, as that reads the hero's break limit.
        if (update)
            _cur_hero_card.OnUpdateInfo(ksE_UI_UPDATA_INFO.BreakLimit);
        else
            _cur_hero_card.SetData(_info = info);
        Clear();
        // Passing false keeps the first step even if it cannot be paid, so the popup always has a
        // step to preview.
        OnClickPlus(false);
    }

    public void Clear() => (_add_level, _overlap, _gold, _counted_from) = (0, 0, 0, _info.p_break_limit);

    /// <param name="is_max">Takes the step back if it cannot be paid.</param>
    /// <returns>Whether a step was added that the player can pay for.</returns>
    public bool OnClickPlus(bool is_max)
    {
        if (_add_level >= MostSteps)
            return false;
        // Raised before the costs are read, because they are asked for by the number of the step
        // being added.
        _add_level++;
        _overlap += ksDataFormula.GetBreakLimitNeedOverlapCount(_info, _add_level);
        _gold += ksDataFormula.GetBreakLimitNeedGold(_info, _add_level);
        UpdateStateValue();

        var affordable = HasCopies && HasGold;
        // Suppose the steps cost 100, 200 and 300 gold, the player has 350 and enough copies. Max
        // reaches totals of 100, 300 and 600; the third step is taken back, leaving two steps for
        // 300, and the false result ends the loop.
        if (!affordable && is_max)
            OnClickMinus();
        return affordable;
    }

    public void OnClickMinus()
    {
        // One step always remains, so max also rests on one step when not even that can be paid.
        if (_add_level <= 1)
            return;
        // Mirrors the plus step in reverse: the costs are subtracted while _add_level still names
        // the step being removed, and only then is it lowered.
        _overlap -= ksDataFormula.GetBreakLimitNeedOverlapCount(_info, _add_level);
        _gold -= ksDataFormula.GetBreakLimitNeedGold(_info, _add_level);
        _add_level--;
        UpdateStateValue();
    }

    public void OnClickMax()
    {
        Clear();
        while (OnClickPlus(true))
        {
        }
    }

    public void UpdateStateValue()
    {
        // The limit to be reached, not the number of steps: a hero at 4 with 3 steps shows 4 ▶ 7,
        // and ClickOk sends 7.
        var target = _info.p_break_limit + _add_level;
        ksUIManager.SetUILabel(Node, "AddValue", $"{_info.p_break_limit} ▶ {target}");
        StatLabels.WriteCost(Node.Require<Label>("OverlapLabel"), $"{_overlap}", HasCopies);
        StatLabels.WriteCost(Node.Require<Label>("GoldLabel"), ksGameText.GetNumberShort(_gold), HasGold);

        // Level, grade and soul intensify level stay as they are, so the difference between the
        // two columns comes from the break limits alone.
        var stats = _info.ComputeState(_info.p_level, _info.p_grade, _info.p_soul_intensify_level, break_limit: target);
        StatLabels.Write(StateTable, StatLabels.Before, StatLabels.Present(_info), _info.p_combat_power);
        StatLabels.Write(StateTable, StatLabels.After, stats, StatLabels.PowerWith(_info, stats));
        StatLabels.Write(StateTable, StatLabels.Before, "BaseLevel", ksDataUtil.AddLvString(_info.p_level));
        StatLabels.Write(StateTable, StatLabels.After, "BaseLevel", ksDataUtil.AddLvString(_info.p_level));
        StatLabels.Write(StateTable, StatLabels.Before, "BreakLimitLevel", ksDataUtil.AddLvString(_info.p_break_limit_level));
        StatLabels.Write(StateTable, StatLabels.After, "BreakLimitLevel", BreakLimitText(ksDataUtil.AddLvString(_info.GetBreakLimitAddLevelValue(target)), target));
    }

    public void OnAck()
    {
        UpdateGoodsBar();
        // Must come before SetData, which sets _add_level back to 1, while the scene needs the
        // number of steps taken.
        Screens.Main?.ShowHeroBreakLimitScene(true, _info, _add_level);
        SetData(_info, true);
    }

    public override void Event_Click(string name)
    {
        switch (name)
        {
            case BTN_OK:
                ClickOk();
                break;
            case BTN_MAX:
                ClickMax();
                break;
            case BTN_CLOSE:
                Show(false);
                break;
        }
    }

    public void ClickMax() => OnClickMax();

    public void ClickOk()
    {
        // Gold is tested first, so a player short of both is told only about the gold.
        if (!HasGold)
            Screens.Tell(ksDataUtil.GetNotEnoughGoodsMessag(ksE_GOODS_TYPE.Gold));
        else if (!HasCopies)
            Screens.Tell("GT_Not_Enough_OverlapHero");
        else
            Requests.BreakLimit(_info._key, _info.p_break_limit + _add_level, false);
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        ksUIEventButton.EventClicks(Node, BTN_OK, BTN_CLOSE, BG, BTN_MAX);
    }

    // No reply tells this popup of a break limit, and the scene above it can take more.
    protected override void OnFrame()
    {
        // SetData records the new limit in _counted_from, so this fires once per change and not
        // every frame.
        if (p_info is { } hero && hero.p_break_limit != _counted_from)
        {
            SetData(hero, true);
            UpdateGoodsBar();
        }
        // Comes after the restart, so a held button's repeat is added to the fresh totals.
        base.OnFrame();
    }

    // A scene that the player is watching is left to finish.
    protected override void OnDestroy()
    {
        if (!ksTranscendScene.p_show)
            Screens.Main?.DestroyTranscendScene();
    }

    /// <summary>
    /// A held plus button may go past what the player can pay; the cost labels then change colour
    /// and ClickOk refuses.
    /// </summary>
    protected override void StepUp() => OnClickPlus(false);

    protected override void StepDown() => OnClickMinus();
}
