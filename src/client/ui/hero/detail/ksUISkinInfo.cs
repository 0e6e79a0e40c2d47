/*
 * Lists a hero's looks as cells and keeps the button below in step with the chosen one. Show
 * clears the cells, has the scroll view build them again and then selects one, in that order,
 * because Select searches the cells that exist. Select moves the mark, and its answer on the lock
 * sets both the button's text and the flag that a click hands to the popup's SkinApply.
 */
namespace Durvik.Client;

/// <summary>The looks of a hero under its details, with the button that wears or buys the chosen one.</summary>
public sealed class ksUISkinInfo : Component, IClickReceiver
{
    private const string BTN_SELECT = "BTN_Select";

    /// <summary>The chosen look is not locked.</summary>
    private bool _bool_select = true;

    private ksUISkinScrollview _sv => field ??= Node.Require<ksUISkinScrollview>("ScrollView");
    private Label _select => field ??= Node.Require(BTN_SELECT).Require<Label>("Label");

    public void Show(bool show, int hero_key, int skin_key)
    {
        // Cells go on hiding as well as on showing, so Init starts from an empty grid.
        _sv.DeleteItemAll();
        Node.Active = show;
        if (show)
        {
            _sv.Init(hero_key, skin_key);
            Select(skin_key);
        }
        ksUI.instance?.SetNotify(ksE_UI_NOTIFY_TYPE.HeroSkin, false);
    }

    public void Select(int skin_key)
    {
        // A key without a cell counts as not locked, because the scroll view answers true only for
        // a locked cell that it has found.
        _bool_select = !_sv.Select(skin_key);
        _select.Key = _bool_select ? "GT_Select" : "GT_Buy";
    }

    public void Event_Click(string name) => Node.GetInParents<ksUIPopUp_PopHeroInfo>()?.SkinApply(_bool_select);

    protected override void OnAwake() => ksUIEventButton.EventClick(Node, BTN_SELECT);
}

/// <summary>A cell for the hero's own look, then one for each of its skins.</summary>
public sealed class ksUISkinScrollview : ksUIScrollView
{
    /// <summary>Goes with the cell it lies on.</summary>
    private ksHeroSelect? _select;

    private List<ksDetailHeroItem> Cells => p_go_grid?.GetAllInChildren<ksDetailHeroItem>(includeHidden: true) ?? [];

    public void Init(int hero_key, int skin_key)
    {
        _select = null;
        var hero = ksPlayerInfo.Instance.GetCharacterBaseInfo(hero_key);
        // The hero's own look has key 0 and comes first; it is neither new nor locked.
        AddCell(0, ksDataUtil.GetBaseHeroIcon(hero_key) ?? "", is_new: false);
        foreach (var key in ksDataManager.Instance.GetCharacterSkinList(hero_key) ?? [])
        {
            var owned = ksPlayerInfo.Instance.GetCharacterSkinData(hero_key, key) is not null;
            var is_new = owned && hero?._is_new_skin == key;
            var cell = AddCell(key, ksDataManager.Instance.FindSkin(key)?._icon ?? "", is_new);
            // The mark for a new skin is used up once its cell is made, so the next opening shows
            // the skin as an ordinary one. `is_new` was read beforehand and still holds for this
            // cell.
            if (is_new)
                hero?._is_new_skin = 0;
            if (!owned)
                cell?.SetLock();
        }
        // FindIndex gives -1 for a look without a cell, and Max turns that into 0, the hero's own
        // look.
        SetPivot(Pivot.Center, Math.Max(Cells.FindIndex(cell => cell.p_key == skin_key), 0));
    }

    /// <returns>Whether that look is locked.</returns>
    public bool Select(int skin_key)
    {
        var chosen = Cells.Find(cell => cell.p_key == skin_key);
        ShowSelect(chosen is not null, chosen?.Node);
        return chosen is { p_is_lock: true };
    }

    public void ShowSelect(bool show, Node? cell)
    {
        if (show)
        {
            // One mark serves all cells: it moves to the chosen cell, and a new one is made only
            // when none is alive.
            _select = _select.Live ?? ksUIManager.CreateUI<ksHeroSelect>(cell, "HeroSelect");
            _select?.Node.SetParent(cell);
        }
        _select.Live?.Show(show);
    }

    private ksDetailHeroItem? AddCell(int skin_key, string icon, bool is_new)
    {
        var cell = AddItem<ksDetailHeroItem>("DetailHero");
        cell?.SetSkinData(skin_key, icon, is_new);
        return cell;
    }
}
