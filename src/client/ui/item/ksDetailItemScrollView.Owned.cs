/*
 * Lists owned items for two choices: one for a slot of a set, or those to compose. InitItemGroup
 * and InitItemCompose each pick and sort their rows, then pass them to InitOwned, which stores
 * rows, use and callback before it starts the list. OnUpdateOwned reads all three back when it
 * fills a card, so they have to be in place by then.
 */
namespace Durvik.Client;

// The owned items of the list popup: those in no set that fit a set's slot, or those free to be composed.
public sealed partial class ksDetailItemScrollView
{
    private readonly List<ksItemInfo> _item_info_data_list = [];
    private callback_Param1? _cb;
    private ksItemListItem.ksE_ITEM_USE_TYPE _owned_use;

    public IReadOnlyList<ksItemInfo> OwnedRows => _item_info_data_list;

    private List<ksItemListItem> Cards => p_lv.GetComponentList<ksItemListItem>().FindAll(static card => card.Node.Active);

    /// <param name="equip_item_id">The item the slot holds, listed first; empty for none.</param>
    public int InitItemGroup(ksE_ITEM_TYPE item_type, string equip_item_id, callback_Param1? cb)
    {
        var items = ksItemManager.Instance;
        // Items of equal grade keep their inventory order, as the sort is stable.
        List<ksItemInfo> rows = [.. items.p_item_list.Where(item => !item.p_is_group && item.p_position == item_type).OrderByDescending(static item => item.p_data._grade)];
        // An item in a set fails the filter above, so the one in the slot is looked up by id and
        // put back on top.
        if (items.FindItem(equip_item_id) is { } worn)
            rows.Insert(0, worn);
        return InitOwned(rows, ksItemListItem.ksE_ITEM_USE_TYPE.ItemGroupSelect, cb);
    }

    /// <summary>
    /// Locked items are left out here, though InitItemGroup offers them.
    /// </summary>
    public int InitItemCompose(callback_Param1? cb) => InitOwned(
        [.. ksItemManager.Instance.p_item_list.Where(static item => !item.p_is_group && !item.p_lock).OrderByDescending(static item => item.p_data._grade)],
        ksItemListItem.ksE_ITEM_USE_TYPE.ItemCompose, cb);

    public ksItemListItem? GetItem(string item_id) => Cards.Find(card => card.p_info?.p_item_id == item_id);

    public bool FocusTutorialItem(string id)
    {
        // Rows and list share their indexes, so the position found can be focused directly.
        var index = _item_info_data_list.FindIndex(item => item.p_item_id == id);
        if (index < 0)
        {
            Log.Info("Not found tutorial item");
            return false;
        }
        p_lv.SetFocus(index, true, false);
        return true;
    }

    private int InitOwned(List<ksItemInfo> rows, ksItemListItem.ksE_ITEM_USE_TYPE use, callback_Param1? cb)
    {
        (_cb, _owned_use) = (cb, use);
        _data_list = [];
        _item_info_data_list.Clear();
        _item_info_data_list.AddRange(rows);
        p_lv.Init("HeroItem", rows.Count, OnUpdateOwned);
        return rows.Count;
    }

    // The set being edited decides whose values the cards compare.
    private void OnUpdateOwned(int index, Node row)
    {
        var card = row.GetOrAdd<ksItemListItem>();
        if (_owned_use == ksItemListItem.ksE_ITEM_USE_TYPE.ItemGroupSelect)
        {
            var view = Screens.Main?.Loaded<ksItemGroup>(ksE_UI_COMPONENT_TYPE.ItemGroup);
            // Without a loaded view, slot 0 is looked up; if that finds no set, DrawAdvice leaves
            // the card without advice.
            card.p_edited_set = ksItemManager.Instance.FindGroupInfo(view?.p_update_slot_no ?? 0);
        }
        card.SetData(_item_info_data_list[index], _owned_use, _cb, false, true, true);
    }
}
