/*
 * Shows _data_list through a list view that creates rows only for what is in view. InitRows
 * announces the count, and the view calls OnUpdateItem to bind a hero to each row as it appears.
 * Deck marks are kept in the heroes' _used_type, so a card that scrolls back in is marked again
 * from there, while Cards and FindCard reach only the rows in view. Selecting waits in a routine
 * until the view is ready, and scroll events end in OnMove, which sets the side arrows.
 */
namespace Durvik.Client;

/// <summary>
/// None is the state before any move has been reported; the others tell where the list rests.
/// </summary>
public enum ksE_SCROLL_MOVE_STATE { None, First, End, Move }

/// <summary>The rows of the hero list. Only those in view exist, so whatever must outlast a scroll is kept in the heroes' own flags.</summary>
public sealed partial class ksHeroListScrollView : ksUIScrollView
{
    /// <summary>
    /// A hero's position here is its row index. Rebuilding or sorting replaces the list, so an
    /// index found earlier must not be kept across that.
    /// </summary>
    private List<ksCharacterBaseInfo> _data_list = [];
    private ksE_SCROLL_MOVE_STATE _sv_move_state;
    private Routine? _co_select;

    /// <summary>The content that the rows were built for.</summary>
    public ksE_CHARACTER_USED_TYPE p_show_type { get; set; }

    public ksHeroSelect p_hero_select => field ??= ksUIManager.CreateUI<ksHeroSelect>(Node, "HeroSelect_Coord")!;

    public IReadOnlyList<ksCharacterBaseInfo> Heroes => _data_list;

    private ksUIListView _lv => field ??= Node.Require<ksUIListView>("Grid");
    private ksHeroList List => field ??= Node.GetInParents<ksHeroList>()!;

    /// <summary>Rows past the end of the list still hold the hero they showed last, and are left out.</summary>
    private List<ksHeroListItem> Cards => _lv.GetComponentList<ksHeroListItem>().FindAll(static card => card.Node.Active);

    public void ChangeHeroList(List<ksCharacterBaseInfo> list)
    {
        // Keeps the caller's list itself, neither filtered nor sorted. Its count is handed to the
        // view at once, so the caller should not add or remove heroes afterwards.
        _data_list = list;
        InitRows();
    }

    public void UpdateDeckMark(ksE_CHARACTER_USED_TYPE type, int key)
    {
        var hero = ksPlayerInfo.Instance.GetCharacterBaseInfo(key);
        EndReservation(hero, type);
        // Set on the hero before a card is looked for, so the mark also holds for a hero out of
        // view and is drawn when its row is bound.
        hero?._used_type[(int)type] = true;
        if (FindCard(key) is not { } card)
            return;
        card.UpdateDeckMark(type);
        p_hero_select.Show(false);
    }

    public void ClearDeckMark(ksE_CHARACTER_USED_TYPE type, int key)
    {
        var hero = ksPlayerInfo.Instance.GetCharacterBaseInfo(key);
        EndReservation(hero, type);
        // A card in view is told to clear its own mark; without one, the hero's flag is cleared
        // directly.
        if (FindCard(key) is { } card)
            card.ClearDeckMark();
        else
            hero?._used_type[(int)type] = false;
    }

    public void ClearQuestDeckAll(string id)
    {
        foreach (var card in Cards)
        {
            if (card.p_used_type is ksE_CHARACTER_USED_TYPE.Quest or ksE_CHARACTER_USED_TYPE.Expedition && card.p_info?._contents_id == id)
                card.ClearDeckMark();
        }
    }

    public void ClearDeckAll()
    {
        Cards.ForEach(static card => card.ClearDeckMark());
        // Makes ksHeroList.Show see a changed content next time, and so rebuild the rows.
        p_show_type = ksE_CHARACTER_USED_TYPE.None;
    }

    public void OnUpdateInfo(ksE_UI_UPDATA_INFO type, int key) => FindCard(key)?.OnUpdateInfo(type);

    public void OnUpdateInfo(ksE_UI_UPDATA_INFO type) => Cards.ForEach(card => card.OnUpdateInfo(type));

    public ksCharacterBaseInfo? GetFirstHeroData() => _data_list.FirstOrDefault();

    public ksHeroListItem? GetItem(int key)
    {
        var card = FindCard(key);
        if (card is null)
            Log.Info("Not founded");
        return card;
    }

    /// <summary>Frames the hero's card, if it is in view.</summary>
    public void OnSelect(int key)
    {
        // Only the latest selection counts; an earlier one still waiting would otherwise move the
        // frame afterwards.
        _co_select?.Stop();
        if (IsRunning)
            _co_select = Run(C_Select(key));
    }

    /// <summary>Scrolls to the hero and selects it.</summary>
    public void SetFocus(int hero_key)
    {
        var index = _data_list.FindIndex(hero => hero.p_key == hero_key);
        if (index < 0)
            return;
        // Installed before the scroll begins. It holds the key and not the index, and selects only
        // when the move is over, because the card may not exist until then.
        _lv._on_focus_move_finish = () => OnSelect(hero_key);
        ScrollTo(index);
    }

    /// <summary>To the first hero, where the list rests on whole cards, or to the last.</summary>
    public void Move(bool to_first)
    {
        if (to_first)
            _lv.FocusStart();
        else
            ScrollTo(_data_list.Count - 1);
    }

    protected override void _Awake()
    {
        _lv._on_move_first = () => OnMove(ksE_SCROLL_MOVE_STATE.First);
        _lv._on_move_end = () => OnMove(ksE_SCROLL_MOVE_STATE.End);
        _lv._on_move = () => OnMove(ksE_SCROLL_MOVE_STATE.Move);
    }

    protected override void OnDisable()
    {
        // Closing the list counts each hero as seen, even those never scrolled to. The flags fall
        // before the labels are refreshed, since UpdateNewLabel would read them as still new.
        foreach (var hero in ksPlayerInfo.Instance._character_list)
            hero._is_new = false;
        Cards.ForEach(static card => card.UpdateNewLabel());
        // The class filter is dropped on the next line without a rebuild, so rows built under it
        // must be marked stale here.
        List.p_list_update |= _class_filter != ksE_HERO_CLASS_FILTER.None;
        (p_coord_filter, _class_filter) = (ksE_HERO_FILTER.None, ksE_HERO_CLASS_FILTER.None);
        p_hero_select.Show(false);
    }

    /// <summary>A hero that joins the battle deck, or is let go from it, waits no longer.</summary>
    private static void EndReservation(ksCharacterBaseInfo? hero, ksE_CHARACTER_USED_TYPE type)
    {
        if (type == ksE_CHARACTER_USED_TYPE.Battle)
            hero?._used_type[(int)ksE_CHARACTER_USED_TYPE.Reservation] = false;
    }

    /// <summary>
    /// Null means only that the hero has no row in view; it may still be in the list.
    /// </summary>
    private ksHeroListItem? FindCard(int key) => Cards.Find(card => card.p_info?.p_key == key);

    private void ScrollTo(int index) => _lv.Reveal(index);

    private void InitRows()
    {
        p_hero_select.Show(false);
        _lv.Init("HeroInfoItem", _data_list.Count, OnUpdateItem);
        // Without this reset, a list already at its start would drop the next call as no change,
        // and the arrows would keep the state that suited the previous rows.
        _sv_move_state = ksE_SCROLL_MOVE_STATE.None;
        OnMove(ksE_SCROLL_MOVE_STATE.First);
    }

    private void OnUpdateItem(int index, Node row)
    {
        var (card, hero) = (row.GetOrAdd<ksHeroListItem>(), _data_list[index]);
        card._panel = p_panel;
        card.SetData(hero, p_show_type);
        // The row may carry the last hero's mark, so each branch sets or clears it. Being used for
        // the content outranks a reservation, which shows only in battle.
        if (IsUsed(hero, p_show_type))
            card.UpdateDeckMark(p_show_type);
        else if (p_show_type == ksE_CHARACTER_USED_TYPE.Battle && IsUsed(hero, ksE_CHARACTER_USED_TYPE.Reservation))
            card.UpdateDeckMark(ksE_CHARACTER_USED_TYPE.Reservation);
        else
            card.ClearDeckMark();
        card.UpdateRecommend();
    }

    /// <summary>An arrow shows on each side that has more heroes.</summary>
    private void OnMove(ksE_SCROLL_MOVE_STATE state)
    {
        if (state == _sv_move_state)
            return;
        _sv_move_state = state;
        // With contents 1200 wide in a panel of 800, the start shows only the right arrow, the end
        // only the left and anywhere between both. Contents of 800 or less show neither.
        var scrolls = _lv.GetContentsSize() > p_panel.Width;
        List.ShowSideButton(left: scrolls && state != ksE_SCROLL_MOVE_STATE.First, right: scrolls && state != ksE_SCROLL_MOVE_STATE.End);
    }

    private IEnumerator<Wait> C_Select(int key)
    {
        // Waits one frame at least, then until the view has laid out its rows, because no card can
        // be found earlier. A hero out of view by then is not framed.
        do
            yield return Wait.Frame;
        while (!_lv._init_done);
        FindCard(key)?.UpdateSelect();
    }
}
