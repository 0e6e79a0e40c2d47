namespace Durvik.Client;

// The mark says what the hero is busy with. It lives on the card and in the hero's own flags, which outlast a recycled card.
public partial class ksHeroCardBase
{
    protected Node? _go_deck_mark;

    public ksE_CHARACTER_USED_TYPE p_used_type { get; private set; }

    public void UpdateDeckMark(ksE_CHARACTER_USED_TYPE type)
    {
        p_used_type = type;
        p_info?._used_type[(int)type] = true;
        SetMarkString(type);
        _UpdateDeckMark();
    }

    public void ClearDeckMark()
    {
        if (p_used_type != ksE_CHARACTER_USED_TYPE.None)
            p_info?._used_type[(int)p_used_type] = false;
        SetMarkString(ksE_CHARACTER_USED_TYPE.None);
        _UpdateDeckMark();
    }

    public void SetMarkString(ksE_CHARACTER_USED_TYPE type)
    {
        var marked = type != ksE_CHARACTER_USED_TYPE.None;
        ShowPart(ref _go_deck_mark, "HeroDeckMark", marked);
        if (!marked)
        {
            p_used_type = ksE_CHARACTER_USED_TYPE.None;
            return;
        }
        var key = type == ksE_CHARACTER_USED_TYPE.Reservation ? "GT_Character_Reserve" : "GT_Character_Used";
        ksUIManager.SetUILabel(_go_deck_mark, "Label", key, translate: true);
    }

    protected virtual void _UpdateDeckMark() { }
}
