/*
 * Fills the item list of a popup either with table rows that a reward group can give or with the
 * player's own items for a set slot or a compose. ksDetailItemList switches the part on and passes
 * the request to ksDetailItemScrollView, which refills its row lists and hands the list view a
 * count and a callback that looks rows up by index. The lists must therefore keep step with that
 * count until the next fill.
 */
namespace Durvik.Client;

/// <summary>The item part of the list popup.</summary>
public sealed class ksDetailItemList : Component
{
    private ksDetailItemScrollView _list => field ??= Node.Require("ScrollView").GetOrAdd<ksDetailItemScrollView>();
    private Label _desc => field ??= Node.Require<Label>("ItemDescLabel");

    public ksDetailItemScrollView p_list => _list;

    /// <summary>
    /// Draws the list anew on each show, even when the part is already visible, since SetShown
    /// answers true for that case too; hiding leaves the rows as they are.
    /// </summary>
    public void Show(bool show, int reward_group_key)
    {
        if (!SetShown(show) || !show)
            return;
        _list.Init(reward_group_key);
    }

    /// <param name="equip_item_id">Listed first even though it is in a set, or empty.</param>
    public void ShowItemGroup(bool show, ksE_ITEM_TYPE item_type, string equip_item_id, callback_Param1? cb)
    {
        // Enabling hides the label, so the part is switched on before ShowEmpty decides whether
        // the label is seen.
        SetShown(show);
        if (show)
            ShowEmpty(_list.InitItemGroup(item_type, equip_item_id, cb) == 0, "GT_Item_Equip_Desc");
    }

    public void ShowItemCompose(bool show, callback_Param1? cb)
    {
        SetShown(show);
        if (show)
            _list.InitItemCompose(cb);
    }

    public ksItemListItem? GetItemGroupItem(string item_id) => _list.GetItem(item_id);

    public bool FocusTutorialItem(string id) => _list.FocusTutorialItem(id);

    protected override void OnEnable() => _desc.Node.Active = false;

    private bool SetShown(bool show)
    {
        if (Node.Active == show)
            return show;
        Node.Active = show;
        return true;
    }

    private void ShowEmpty(bool empty, string key)
    {
        _desc.Node.Active = empty;
        if (empty)
            _desc.Text = ksGameText.GetText(key);
    }
}

/// <summary>The rows of the item part: owned items for a set slot or a compose, or the items that a reward group can give.</summary>
public sealed class ksDetailItemScrollView : ksUIScrollView
{
    private readonly List<ksDataInfoItem> _data_list = [];
    private readonly List<ksItemInfo> _item_info_data_list = [];
    private callback_Param1? _cb;
    private ksItemListItem.ksE_ITEM_USE_TYPE _owned_use;

    public ksUIListView p_lv => field ??= Node.Require<ksUIListView>("Grid");

    public IReadOnlyList<ksItemInfo> OwnedRows => _item_info_data_list;

    public IReadOnlyList<ksDataInfoItem> DataRows => _data_list;

    private List<ksItemListItem> Cards => p_lv.GetComponentList<ksItemListItem>().FindAll(static card => card.Node.Active);

    /// <summary>One package of the group is drawn afresh each time; a group that the data lacks lists nothing.</summary>
    public void Init(int reward_group_key)
    {
        _data_list.Clear();
        _item_info_data_list.Clear();
        var data = ksDataManager.Instance;
        if (data.GetDataInfo<ksDataInfoRewardGroup>(reward_group_key, ksE_DATAINFO_TYPE.RewardGroup, true)?.GetRewardPackage(Rng.Cosmetic) is { } package)
        {
            foreach (var line in package.GetLines())
            {
                // A package that names the same item on two lines gives one row, and a line whose
                // item the data lacks gives none.
                if (data.GetDataInfo<ksDataInfoItem>(line._value, ksE_DATAINFO_TYPE.Item, true) is { } row && !_data_list.Exists(known => known._key == row._key))
                    _data_list.Add(row);
            }
        }
        // This sort is not stable, so items of equal grade can come in any order; the owned lists
        // use OrderByDescending, which keeps the order of p_item_list.
        _data_list.Sort(static (a, b) => b._grade.CompareTo(a._grade));
        p_lv.Init("HeroItem", _data_list.Count, (index, row) => row.GetOrAdd<ksDetailItemItem>().SetData(_data_list[index], ksItemListItem.ksE_ITEM_USE_TYPE.ShopMileageItem));
    }

    /// <summary>
    /// Returns the row count with the worn item included, and ShowItemGroup shows its empty text at
    /// 0: two free items and a worn one give 3. An id that finds no item adds no row.
    /// </summary>
    public int InitItemGroup(ksE_ITEM_TYPE item_type, string equip_item_id, callback_Param1? cb)
    {
        var items = ksItemManager.Instance;
        List<ksItemInfo> rows = [.. items.p_item_list.Where(item => !item.p_is_group && item.p_position == item_type).OrderByDescending(static item => item.p_data._grade)];
        if (items.FindItem(equip_item_id) is { } worn)
            rows.Insert(0, worn);
        return InitOwned(rows, ksItemListItem.ksE_ITEM_USE_TYPE.ItemGroupSelect, cb);
    }

    public int InitItemCompose(callback_Param1? cb) => InitOwned(
        [.. ksItemManager.Instance.p_item_list.Where(static item => !item.p_is_group && !item.p_lock).OrderByDescending(static item => item.p_data._grade)],
        ksItemListItem.ksE_ITEM_USE_TYPE.ItemCompose, cb);

    /// <summary>
    /// Searches the active cards, not the rows behind them, so null can also mean that a listed
    /// item has no active card at the moment.
    /// </summary>
    public ksItemListItem? GetItem(string item_id) => Cards.Find(card => card.p_info?.p_item_id == item_id);

    /// <summary>
    /// Searches the owned rows by index, so the item needs no card yet; after Init with a reward
    /// group those rows are empty and the answer is false.
    /// </summary>
    public bool FocusTutorialItem(string id)
    {
        var index = _item_info_data_list.FindIndex(item => item.p_item_id == id);
        if (index < 0)
        {
            Log.Info("Not found tutorial item");
            return false;
        }
        p_lv.SetFocus(index, true, false);
        return true;
    }

    /// <summary>
    /// The callback and the use go into fields because OnUpdateOwned is given only an index and a
    /// node; both must be set before the list view starts to draw.
    /// </summary>
    private int InitOwned(List<ksItemInfo> rows, ksItemListItem.ksE_ITEM_USE_TYPE use, callback_Param1? cb)
    {
        (_cb, _owned_use) = (cb, use);
        _data_list.Clear();
        _item_info_data_list.Clear();
        _item_info_data_list.AddRange(rows);
        p_lv.Init("HeroItem", rows.Count, OnUpdateOwned);
        return rows.Count;
    }

    private void OnUpdateOwned(int index, Node row)
    {
        var card = row.GetOrAdd<ksItemListItem>();
        if (_owned_use == ksItemListItem.ksE_ITEM_USE_TYPE.ItemGroupSelect)
        {
            // Only the set slot listing tells the card which set is being edited; the slot number
            // falls back to 0 while the item group screen is not loaded.
            var view = Screens.Main?.Loaded<ksItemGroup>(ksE_UI_COMPONENT_TYPE.ItemGroup);
            card.p_edited_set = ksItemManager.Instance.FindGroupInfo(view?.p_update_slot_no ?? 0);
        }
        card.SetData(_item_info_data_list[index], _owned_use, _cb, false, true, true);
    }
}

/// <summary>A row of an item the player need not own, with its option slots shown but not what they hold.</summary>
public sealed class ksDetailItemItem : ksItemListItem
{
    public ksDataInfoItem? p_data { get; private set; }

    public void SetData(ksDataInfoItem row, ksE_ITEM_USE_TYPE use_type)
    {
        SetData(row._key, null, false, true);
        p_data = row;
        SetUseType(use_type);
        // The grade's option count is capped by the slots the card has: a count of 4 on a card
        // with 3 slots lights 3.
        var slots = Math.Min(ksDataManager.Instance._other_data.GetSupplementOptionCount((int)row._grade), p_item_options.Length);
        for (var slot = 0; slot < slots; slot++)
        {
            p_item_options[slot].Node.Active = true;
            p_item_options[slot].SpriteName = ksItemManager.Instance.GetOptionIconSpriteName(ksE_ITEM_VALUE_TYPE.None);
        }
    }

    public override void OnClick()
    {
        if (UseType != ksE_ITEM_USE_TYPE.ShopMileageItem || Screens.Main?.p_pu_shop_item_detail_list is not { } popup)
            return;
        popup.p_selected_item = Node;
        // The selector moves under the row's own parent first, so that the row's local position
        // means the same place for both.
        popup.p_selector.Node.SetParent(Node.Parent);
        popup.p_selector.Show(true, Node.LocalPosition, 0);
    }
}
