/*
 * Handles a click on a candidate's card and builds the list those cards come from. OnClickItem
 * either takes a material off again or puts it through the refusals (group, lock, level, room)
 * before Choose records its id, and then writes the expected set level into the preview card. The
 * ids live in _sub_item_ids, which the popup's other methods share. ItemGradeUpScrollview.Init
 * filters and sorts the candidates, and OnUpdateItem gives each row the callback that leads back
 * to OnClickItem.
 */
namespace Durvik.Client;

// Choosing materials. A material below its top level, or below set level 5 for a grade up, goes to the max-level popup first.
public sealed partial class ksUIPopUp_ItemGradeUp
{
    public void OnClickItem(ksItemListItem card)
    {
        if (card.p_info is not { } item || p_info is not { } main)
            return;
        // A grade up takes one material, so with one chosen a click on any card only clears the
        // choice, and the next click chooses.
        if (_state == ksE_STATE.GradeUp && _sub_item_ids.Count > 0)
        {
            p_sv.OnSelect(item.p_item_id, true);
            // OnSelect reaches only active cards, so the mark is also taken off the item itself.
            foreach (var id in _sub_item_ids)
                ksItemManager.Instance.FindItem(id)?.p_select = false;
            _sub_item_ids.Clear();
            card.SelectItem(false);
            SubCard.Node.Active = false;
            return;
        }
        if (_state == ksE_STATE.SetLevelUp && _sub_item_ids.Contains(item.p_item_id))
        {
            _sub_item_ids.Remove(item.p_item_id);
            card.SelectItem(false);
            // The id is removed first, because the sum runs over the ids left: a main at 2 with
            // two materials of 1 shows 4, then 3.
            SetPreviewSetLevel(Math.Max(main.p_set_level + ChosenSetLevels(), 1));
            SubCard.Node.Active = _sub_item_ids.Count > 0;
            if (ksItemManager.Instance.FindItem(_sub_item_ids.LastOrDefault()) is { } last)
                SubCard.SetData(new ksItemInfo(last, is_hero: false), ksItemListItem.ksE_ITEM_USE_TYPE.ItemPopup);
            return;
        }
        // Stands below the branches that take a material off, so a chosen item can be dropped even
        // if it has been grouped or locked since.
        if (item.p_is_group)
        {
            Screens.Tell("GT_Item_State_OnGroup");
            return;
        }
        if (item.p_lock)
        {
            Screens.Tell("GT_Item_State_Lock");
            return;
        }

        var maxLevel = Balance.GetItemMaxLevel((int)item.p_data._grade);
        if (_state == ksE_STATE.SetLevelUp)
        {
            // Summed before Choose adds the id, or this item's set level would count twice in the
            // preview.
            var total = main.p_set_level + ChosenSetLevels();
            if (item.p_level < maxLevel)
            {
                Screens.Main?.p_pu_item_max_levelup?.Show(true, item, false);
                return;
            }
            // Room is judged without the new material: at a total of 4 one more is taken whatever
            // its set level, and the preview stops at 5; at 5 it is refused.
            if (total > MaxSetLevel - 1)
            {
                Screens.Tell("GT_Max_SubItem");
                return;
            }
            Choose(card, item);
            SetPreviewSetLevel(Math.Min(total + item.p_set_level, MaxSetLevel));
        }
        else
        {
            if (item.p_level < maxLevel || item.p_set_level < MaxSetLevel)
            {
                Screens.Main?.p_pu_item_max_levelup?.Show(true, item, true);
                return;
            }
            Choose(card, item);
            SetPreviewSetLevel(1);
        }

        ksEffectManager.Instance.Destroy(ref _eff_sub_item);
        _eff_sub_item = ksEffectManager.Instance.CreateUIEffect(ksE_EFFECT_TYPE.EquipSubItem, SubCard.Node, MaterialEffectQueue);
        ksSoundManager.Instance.PlayEffect(ksE_SOUND_TYPE.ItemComposeItemOn);
    }

    private int ChosenSetLevels() => _sub_item_ids.Sum(id => ksItemManager.Instance.FindItem(id)?.p_set_level ?? 0);

    private void Choose(ksItemListItem card, ksItemInfo item)
    {
        SubCard.SetData(new ksItemInfo(item, is_hero: false), ksItemListItem.ksE_ITEM_USE_TYPE.ItemPopup);
        SubCard.Node.Active = true;
        card.SelectItem(true);
        _sub_item_ids.Add(item.p_item_id);
    }

    /// <summary>
    /// Writes into the info that SetData made for the reward card, so the main item keeps its own
    /// set level.
    /// </summary>
    private void SetPreviewSetLevel(int set_level)
    {
        if (_reward_item?.p_info is not { } preview)
            return;
        preview.p_set_level = set_level;
        _reward_item.OnUpdateInfo();
    }
}

/// <summary>The items that could feed the popup's main item, usable ones first.</summary>
public sealed class ItemGradeUpScrollview : ksUIScrollView
{
    private readonly List<ksItemInfo> _data_list = [];
    private callback_Param1? _cb;

    public int p_list_count => _data_list.Count;

    public IReadOnlyList<ksItemInfo> Candidates => _data_list;

    private ksUIListView _lv => field ??= Node.Require<ksUIListView>("Grid");

    private ksUIPopUp_ItemGradeUp Popup => field ??= Node.GetInParents<ksUIPopUp_ItemGradeUp>()!;

    /// <summary>
    /// Holds just the rows that are active now, so GetItem can return null for an item that is a
    /// candidate.
    /// </summary>
    private List<ksItemListItem> Cards => _lv.GetComponentList<ksItemListItem>().FindAll(static card => card.Node.Active);

    public void Init(ksItemInfo main, callback_Param1 cb)
    {
        DeleteItemAll();
        _data_list.Clear();
        _cb = cb;
        var gradeUp = main.p_set_level >= 5;
        var items = ksItemManager.Instance;
        _data_list.AddRange(items.p_item_list.Where(item => item.p_item_id != main.p_item_id
            && (gradeUp ? item.p_item_key == main.p_item_key : item.p_data._grade == main.p_data._grade)));
        // The weights rank the rules: usable (10000) before set level (1000) before key (100), so
        // a usable item beats an unusable one that wins both others, 10000 to 1100.
        int Score(ksItemInfo item) => (gradeUp ? items.IsSubItemInGradeUp(item) : items.IsSubItemInSetLevelUp(item)) ? 10000 : 0;
        _data_list.Sort((a, b) =>
        {
            var (x, y) = (Score(a), Score(b));
            // For a set level up the lower set level goes first, for a grade up the higher: of 1
            // and 3, the 1 leads in the first case and the 3 in the second.
            if (a.p_set_level != b.p_set_level)
                (x, y) = (a.p_set_level < b.p_set_level) != gradeUp ? (x + 1000, y) : (x, y + 1000);
            if (a.p_item_key != b.p_item_key)
                (x, y) = a.p_item_key > b.p_item_key ? (x + 100, y) : (x, y + 100);
            return y.CompareTo(x);
        });
        // Comes last, because filling a row reads _data_list and _cb.
        _lv.Init("HeroItem", _data_list.Count, OnUpdateItem);
    }

    public ksItemListItem? GetItem(string item_id) => Cards.Find(card => card.p_info?.p_item_id == item_id);

    public ksItemListItem? GetItem() => Cards.FirstOrDefault();

    public List<ksItemListItem> GetItems() => Cards;

    public void OnSelect(string item_id, bool select) => Cards.ForEach(card => card.SelectItem(card.p_info?.p_item_id == item_id));

    public bool FocusTutorialItem(string id)
    {
        // Searched in the full list and not among the cards, so an item without an active row can
        // be focused too.
        var index = _data_list.FindIndex(item => item.p_item_id == id);
        if (index < 0)
        {
            Log.Info("Not found tutorial item");
            return false;
        }
        _lv.SetFocus(index, true, false);
        return true;
    }

    private void OnUpdateItem(int index, Node row)
    {
        var (card, item) = (row.GetOrAdd<ksItemListItem>(), _data_list[index]);
        card.SetData(item, ksItemListItem.ksE_ITEM_USE_TYPE.ItemGradeUp, _cb);
        // Called with false as well, so a reused row does not keep the state of its previous item.
        if (Popup.p_state is ksUIPopUp_ItemGradeUp.ksE_STATE.SetLevelUp or ksUIPopUp_ItemGradeUp.ksE_STATE.GradeUp)
            card.DisableUI(item.p_lock || item.p_is_group);
    }
}
