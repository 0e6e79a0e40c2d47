namespace Durvik.Client;

/// <summary>A slot of the black hole party's bar. It does not scroll, and its fallen hero stays covered: there is no revival here.</summary>
public sealed class ksBH_DeckItem : ksHeroBattleDeckItemBase
{
    private BoxCollider? _bc;

    private ksCharacter? Fighter => p_info is null ? null : ksBHBattle.Instance?.GetCharacter(p_info);

    public override void SetCooltimeAndHp()
    {
        var fights = p_used_type == ksE_CHARACTER_USED_TYPE.Battle && p_info is not null;
        Show(ref _cooltime, ksHeroDeckCooltime.Template, fights);
        Show(ref _deck_hp, ksHeroDeckHp.Template, fights);
        if (!fights)
            return;
        _cooltime?.SetData(Fighter);
        SetHp(Fighter?.p_hp_rate ?? 1);
    }

    public override void OnDead()
    {
        (_bc ??= Node.Get<BoxCollider>())?.Enabled = false;
        Show(ref _revival_ui, ksHeroDeckRevival.Template, true);
        if (p_info is not null)
            _revival_ui?.SetData(p_info.p_key);
        SetHp(0);
    }

    // As on the battle's own bar, the bars stand where the card shows its power elsewhere.
    protected override void _Awake()
    {
        Node.Get<DragScroll>()?.Destroy();
        SetHideCombatPower();
    }

    protected override void _SetData()
    {
        if (p_used_type == ksE_CHARACTER_USED_TYPE.Battle)
            _coord_info.Active = false;
        if (p_info is not null)
        {
            SetCooltimeAndHp();
            return;
        }

        _revival_ui?.Node.Active = false;
        _cooltime?.Node.Active = false;
    }

    /// <summary>A slot is carried up onto the field to fire its hero's set skill; a black hole party's slot moves sideways.</summary>
    protected override void _OnPress(bool press)
    {
        if (p_info is not { p_level: > 0 })
            return;
        if (!press)
        {
            DestoryDragDrop();
            return;
        }

        if (_dnd_item is null)
            AllowDrag(p_used_type == ksE_CHARACTER_USED_TYPE.BlackHole ? DragRestriction.Horizontal : DragRestriction.Vertical);
    }

    private void Show<T>(ref T? widget, string template, bool show) where T : Component
    {
        if (show)
            widget ??= ksUIManager.CreateUI<T>(Node, template);
        widget?.Node.Active = show;
    }
}
