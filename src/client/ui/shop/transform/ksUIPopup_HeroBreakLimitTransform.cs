/*
 * Lets the player pick spare hero copies and requests their transform. Refresh turns each owned
 * hero into one entry per spare copy, sorts the entries and gives them to the scroll view. Card
 * taps and grade toggles then change the selection, and the count label and point preview follow.
 * An entry's _selected flag must agree with its presence in _selected_heros, so the methods that
 * select, deselect or reset change both. Closing or disabling the popup empties the lists.
 */
namespace Durvik.Client;

using CardUse = ksCollectionHeroListItem.ksE_EVENT_TYPE;

/// <summary>
/// Spare copies of heroes, one card each, to be turned into hero gacha points and soul points: up to 100 at a time, by hand or a whole
/// grade at once, with a preview of the bars as they will stand.
/// </summary>
public sealed partial class ksUIPopup_HeroBreakLimitTransform : ksUIPopUp, IClickReceiver
{
    public const string BTN_CLOSE = "BTN_Close";
    public const string BTN_CONFIRM = "BTN_Confirm";
    public const string HERO_ITEM_TEMPLATE_NAME = "HeroTransformDetailHero";
    public const string MILEAGE_PROGRESSBAR = "GachaMileageProgressBar";
    public const string POINT_PROGRESSBAR = "PointProgressbar";
    public const string LBL_COUNT = "Count";
    public const string MILEAGE = "Mileage";
    public const int SELECT_COUNT_LIMIT = 100;

    public const string BTN_FILTER_C = "BTN_FilterC_BG";
    public const string BTN_FILTER_B = "BTN_FilterB_BG";
    public const string BTN_FILTER_A = "BTN_FilterA_BG";
    public const string BTN_FILTER_S = "BTN_FilterS_BG";
    public const string BTN_FILTER_SS = "BTN_FilterSS_BG";

    private static readonly (string Button, ksE_GRADE Grade)[] Filters =
    [
        (BTN_FILTER_C, ksE_GRADE.C), (BTN_FILTER_B, ksE_GRADE.B), (BTN_FILTER_A, ksE_GRADE.A), (BTN_FILTER_S, ksE_GRADE.S), (BTN_FILTER_SS, ksE_GRADE.SS),
    ];

    private readonly List<ksCHDataInfo> _data_list = [];
    /// <summary>
    /// Holds the same objects as _data_list, in the order they were chosen.
    /// </summary>
    private readonly List<ksCHDataInfo> _selected_heros = [];
    private readonly Dictionary<ksE_GRADE, Toggle> _dic_filter_toggles = [];
    private readonly HashSet<ksE_GRADE> _garde_checker = [];
    private ksDetailHeroScrollView _sv = null!;
    private Label _count_label = null!;
    private Node _table = null!;

    public IReadOnlyList<ksCHDataInfo> p_selected_heros => _selected_heros;

    public void Show(bool show)
    {
        p_show = show;
        if (show)
            Refresh();
        else
            Clear();
    }

    public void Refresh()
    {
        _data_list.Clear();
        foreach (var hero in ksPlayerInfo.Instance._character_list)
        {
            // A hero with p_overlap 3 gives three entries, each with its own _selected flag, so
            // copies can be chosen one by one; 0 gives none.
            for (var copy = 0; copy < hero.p_overlap; copy++)
                _data_list.Add(new ksCHDataInfo(hero._data, true));
        }

        // Higher grades come first, then higher keys within a grade, which puts copies of the same
        // hero side by side.
        _data_list.Sort((a, b) => a._grade != b._grade ? b._grade.CompareTo(a._grade) : b._data!._key.CompareTo(a._data!._key));
        SetDefaultPointUI();
        SetCountLabel();
        _garde_checker.Clear();
        // A filter button shows only if the list holds at least one copy of its grade.
        _garde_checker.UnionWith(_data_list.Select(data => data._grade));
        foreach (var (button, grade) in Filters)
            Node.Require(button).Active = _garde_checker.Contains(grade);
        _table.Get<Arranger>()?.RepositionLater();
        // The callback reads _data_list by index whenever a row is filled, so the list must keep
        // its order and length while the view can ask for rows. GetOrAdd lets a reused row keep
        // its component.
        _sv.SetHeroList(HERO_ITEM_TEMPLATE_NAME, _data_list.Count, (index, row) =>
            row.GetOrAdd<ksHeroTransformDetailHeroItem>().SetData(_data_list[index], CardUse.HeroToMileage, null, true, false));
    }

    /// <summary>A card's tap: a chosen copy goes back, another joins unless 100 are chosen.</summary>
    public void ToggleSelectHero(ksCHDataInfo data)
    {
        // Tested before the limit, so that a chosen copy can still be put back when 100 are
        // chosen.
        if (data._selected)
        {
            _selected_heros.Remove(data);
            data._selected = false;
        }
        else if (_selected_heros.Count >= SELECT_COUNT_LIMIT)
        {
            Screens.Tell("GT_Out_Of_Range_100");
            return;
        }
        else
        {
            _selected_heros.Add(data);
            data._selected = true;
        }

        SetCountLabel();
        RefreshPointUI();
    }

    public void SelectByFilter(ksE_GRADE grade)
    {
        // The toggle's present value decides the direction for the whole grade, whatever was
        // chosen by hand before.
        var on = _dic_filter_toggles[grade].Value;
        foreach (var data in _data_list.Where(data => data._grade == grade).ToList())
        {
            if (on)
                SelectHero(data);
            else
                DeselectHero(data);
        }

        // The loop above changes only the entries, so the cards that exist have to be told. A card
        // without an entry counts as not chosen.
        foreach (var card in _sv.p_lv.GetComponentList<ksHeroTransformDetailHeroItem>())
            card.OnSelectionChanged(card.p_info?._selected == true);
        RefreshPointUI();
    }

    public void SelectHero(ksCHDataInfo data)
    {
        // A grade filter can stop partway here: with 95 chosen and 8 more copies in the grade, 5
        // are added and 3 refused.
        if (_selected_heros.Count >= SELECT_COUNT_LIMIT)
        {
            ksUIManager.Instance.p_tost_message_box.Show(true, "GT_Out_Of_Range_100", is_gametext: true);
            return;
        }

        // A copy already chosen by hand isn't added again when its grade is switched on, so the
        // count and the request hold it once.
        if (!data._selected)
            _selected_heros.Add(data);
        data._selected = true;
        SetCountLabel();
        RefreshPointUI();
    }

    public void DeselectHero(ksCHDataInfo data)
    {
        _selected_heros.Remove(data);
        data._selected = false;
        SetCountLabel();
        RefreshPointUI();
    }

    public void ResetFilter()
    {
        // Changes only the toggles; the selection itself is emptied by ResetSelectedHero.
        foreach (var toggle in _dic_filter_toggles.Values)
            toggle.Value = false;
    }

    public void ResetSelectedHero()
    {
        ResetFilter();
        // The flags are cleared while the list still holds the entries; emptying it first would
        // leave them marked as chosen.
        foreach (var data in _selected_heros)
            data._selected = false;
        _selected_heros.Clear();
        SetCountLabel();
    }

    /// <summary>
    /// Called from both Show(false) and OnDisable, so it may run twice for one closing; the second
    /// run finds the lists empty.
    /// </summary>
    public void Clear()
    {
        ResetSelectedHero();
        _data_list.Clear();
    }

    /// <summary>
    /// Counts different heroes, not copies: three copies of one hero and one of another give 2.
    /// </summary>
    public int GetSelectedHeroesKindCount() => _selected_heros.Select(data => data._data!._key).Distinct().Count();

    public void Event_Click(string name)
    {
        switch (name)
        {
            case BTN_CLOSE:
                Show(false);
                break;
            // Has to stand ahead of the plain BTN_CONFIRM case, which would otherwise take the
            // click with nothing chosen.
            case BTN_CONFIRM when _selected_heros.Count == 0:
                Screens.Tell("GT_Please_Select_Item");
                break;
            case BTN_CONFIRM:
                Screens.Tell("GT_Are_You_Sure", OnConfirm, ksE_MESSAGE_BOX_TYPE.OK_CANCEL);
                break;
            default:
                // FindIndex gives -1 for a name that isn't a filter button, and the click is then
                // ignored.
                if (Array.FindIndex(Filters, filter => filter.Button == name) is var index and >= 0)
                    SelectByFilter(Filters[index].Grade);
                break;
        }
    }

    public override bool OnBack()
    {
        // False reports that there was nothing open here to close.
        if (!Node.Active)
            return false;
        Show(false);
        return true;
    }

    protected override void OnAwake()
    {
        _sv = Node.GetInChildren<ksDetailHeroScrollView>(includeHidden: true)!;
        _count_label = Node.Require<Label>(LBL_COUNT);
        _table = Node.Require("Table");
        ksUIEventButton.EventClicks(Node, BTN_CLOSE, BTN_CONFIRM);
        foreach (var (button, grade) in Filters)
        {
            ksUIEventButton.EventClick(Node, button, ksE_SOUND_TYPE.OptionCheck);
            _dic_filter_toggles[grade] = Node.Require<Toggle>(button);
        }

        AwakePoints();
    }

    protected override void OnDisable() => Clear();

    private void SetCountLabel() => _count_label.Text = $"{_selected_heros.Count}/{SELECT_COUNT_LIMIT}";

    private void OnConfirm(ksE_MESSAGE_BOX_CONFIRM_TYPE answer)
    {
        // The selection is read when the answer arrives, and the request gets its own list, so
        // clearing _selected_heros later doesn't alter what was passed.
        if (answer == ksE_MESSAGE_BOX_CONFIRM_TYPE.OK)
            ksNetManager.Instance.m_web_hero.RequestHeroBreakLimitTransform([.. _selected_heros]);
    }
}

/// <summary>A spare copy on offer for the transform, marked while it is chosen.</summary>
public sealed class ksHeroTransformDetailHeroItem : ksCollectionHeroListItem
{
    public const string SELECTOR_TEMPLATE_NAME = "HeroSelect";

    private Node? _selector;

    public override void OnSelectionChanged(bool selected)
    {
        base.OnSelectionChanged(selected);
        Selector()?.Active = selected;
    }

    protected override void _SetData()
    {
        base._SetData();
        // The mark is set from the entry at each fill, so a row reused for another copy doesn't
        // keep the previous one's mark.
        Selector()?.Active = p_info?._selected == true;
    }

    /// <summary>
    /// Looks for an existing mark before creating one, then keeps it. If neither works the field
    /// stays null, callers skip the mark, and the next call tries again.
    /// </summary>
    private Node? Selector() => _selector ??= Node.Find(SELECTOR_TEMPLATE_NAME) ?? ksUIManager.CreateUI(Node, SELECTOR_TEMPLATE_NAME);
}
