/*
 * Draws one hero's slot in the deck bar and keeps its widgets in step with the battle. _SetData
 * refreshes the mark, the alarm badge, the HP and the cool time, and covers the slot if its
 * fighter is dead. The widgets are created when first needed, then hidden and reused. A press
 * decides whether the slot may be dragged, and in which direction.
 */
namespace Durvik.Client;

/// <summary>A slot of the deck bar, with its fighter's HP and skill cool time where a list card has its combat power.</summary>
public sealed class ksHeroDeckItem : ksHeroBattleDeckItemBase
{
    private const float HelpMarkDelay = 0.1f;

    private ksUITween? _tw;

    /// <summary>The hero is greyed: it waits for the next battle.</summary>
    public bool p_change_color { get; private set; }

    /// <summary>
    /// Looked up on each use, and null for an empty slot or when there is no battle.
    /// </summary>
    private ksCharacter? Fighter => p_info is null ? null : ksaBattle.Instance?.GetCharacter(p_info);

    public void ClickHeroDeck() => OnClick();

    public void SetGrayColor(bool set)
    {
        _icon.Grayed = p_change_color = set;
        SetCooltimeAndHp();
    }

    /// <summary>The hero that was to leave stays after all.</summary>
    public void CancelReservation()
    {
        ClearDeckMark();
        SetData(p_info, ksE_CHARACTER_USED_TYPE.Battle);
    }

    public override void SetCooltimeAndHp()
    {
        // Applies only when a mission UI exists and shows contents other than a battle. The
        // widgets then stay as they are.
        if (ksUI.instance?.p_cs_mission is { p_cur_contents: not ksE_BATTLE_MISSION_TYPE.Battle })
            return;
        var fights = p_used_type == ksE_CHARACTER_USED_TYPE.Battle && p_info is not null;
        ShowWidget(ref _cooltime, ksHeroDeckCooltime.Template, fights);
        ShowWidget(ref _deck_hp, ksHeroDeckHp.Template, fights);
        if (!fights)
            return;
        _cooltime?.SetData(Fighter);
        // Without a fighter in the battle the bar shows full.
        SetHp(Fighter?.p_hp_rate ?? 1);
    }

    public override void OnDead()
    {
        // A hero in the reservation gets no revival cover, nor does any slot while IsContentsSet
        // holds.
        if (p_info is null || ksBattle.Instance?.IsInReservation(p_info.p_key) == true || ksUI.instance?.IsContentsSet() == true)
            return;
        ShowWidget(ref _revival_ui, ksHeroDeckRevival.Template, true);
        _revival_ui?.SetData(p_info.p_key);
        SetHp(0);
    }

    public void ShowHelpMark(bool show, bool play_tw)
    {
        if (show)
        {
            _tw ??= ksUIManager.CreateUI<ksUITween>(Node, "HelpHeroMark");
            this.After(Wait.Seconds(HelpMarkDelay), () => _tw?.Node.Active = true);
        }
        else
        {
            _tw?.Node.Active = false;
        }

        if (show && play_tw)
        {
            _tw?.Forward();
            // A missing fighter counts as not alive, so the cover can appear before the hero has
            // ever been in the battle.
            if (Fighter is not { p_live: true })
                OnDead();
        }
        else if (_tw is not null)
        {
            // Also reached when the mark is shown without its tween, so the tween rests at its
            // start and the cover goes away.
            _tw.ResetBeginnig(play: false);
            _revival_ui?.Node.Active = false;
        }
    }

    protected override void _Awake()
    {
        Node.Get<DragScroll>()?.Destroy();
        SetHideCombatPower();
    }

    protected override void _SetData()
    {
        // The &= can only hide the mark. One that is already hidden is not brought back here.
        _coord_info.Active &= p_used_type != ksE_CHARACTER_USED_TYPE.Battle;
        _go_notify.Active = p_info is { _alarm: true };
        // The cover may belong to the slot's previous hero, so it is taken down before OnDead puts
        // it back for a dead one.
        _revival_ui?.Node.Active = false;
        SetCooltimeAndHp();
        if (Fighter is { p_live: false, Team: ksE_TEAM_ID.Our })
            OnDead();
    }

    protected override void _Clear()
    {
        _icon.Grayed = p_change_color = false;
        UpdateGradeEffect();
    }

    protected override void _OnPress(bool press)
    {
        if (!press)
        {
            DestoryDragDrop();
            return;
        }

        // While the list shows, drags belong to its cards. Only a black hole party is reordered by dragging its slots.
        var listDrags = HeroList is { p_show: true, p_show_type: not ksE_CHARACTER_USED_TYPE.BlackHole };
        // The level test also fails for an empty slot, since a null p_info does not match the
        // pattern.
        if (listDrags || p_info is not { p_level: > 0 })
            return;
        // Sideways drags reorder a black hole party, while vertical ones lead off the bar. A
        // reserved hero matches neither branch and gets no drag.
        if (p_used_type == ksE_CHARACTER_USED_TYPE.BlackHole)
            AllowDrag(DragRestriction.Horizontal);
        else if (p_used_type is ksE_CHARACTER_USED_TYPE.None or ksE_CHARACTER_USED_TYPE.Battle)
            AllowDrag(DragRestriction.Vertical);
    }

    /// <summary>
    /// Taken by ref so that the created widget lands in the caller's field. Hiding a widget that
    /// was never made creates nothing.
    /// </summary>
    private void ShowWidget<T>(ref T? widget, string template, bool show) where T : Component
    {
        if (show)
            widget ??= ksUIManager.CreateUI<T>(Node, template);
        widget?.Node.Active = show;
    }
}
