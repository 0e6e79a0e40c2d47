/*
 * Joins the picks in p_multi, the item list in p_sv and the animation that follows a dismantle.
 * UpdateInfo takes the free items and the tap callback from p_multi and hands both to the list.
 * OnDismantleAck only keeps the points and starts the animation; when that ends,
 * Event_EndDismantleAni shows the reward, rebuilds the list and closes the popup if no free item
 * is left.
 */
namespace Durvik.Client;

/// <summary>Turns up to fifty free items into item points: the list, the count of the inventory and the help button.</summary>
public sealed class ksUIPopUp_ItemDismantle : ksUIPopUp, IClickReceiver
{
    public const string BTN_CLOSE = "BTN_Close";
    public const string BTN_HELP = "HelpIcon";

    /// <summary>
    /// Carries the points from the answer to the end of the animation, whose callback has no
    /// parameter.
    /// </summary>
    private BigInt _reward_count;

    public ksUIPopUp_ItemDismantle_Multi p_multi => field ??= Node.Require("MultiDismantle").GetOrAdd<ksUIPopUp_ItemDismantle_Multi>();

    public ksUIPopUp_ItemDismantleScrollview p_sv => field ??= Node.Require("ScrollItem").GetOrAdd<ksUIPopUp_ItemDismantleScrollview>();

    public void Show(bool show)
    {
        p_show = show;
        if (show)
            UpdateInfo();
        Screens.Main?.UpdatePlayerInfo(false, false);
    }

    /// <returns>How many items can be dismantled.</returns>
    public int UpdateInfo()
    {
        ksUIManager.SetUILabelButton(Node, "ItemCount", $"({ksItemManager.Instance.p_item_count}/{ksAccountInfo.Instance._inven_slot_count})");
        p_multi.GetSlotInfo(out var list, out var callback);
        p_sv.Init(list, callback);
        return list.Count;
    }

    public void SlotUpdateInfo() => p_sv.Updqteinfo();

    public void OnDismantleAck(BigInt reward_count)
    {
        _reward_count = reward_count;
        Screens.Main?.p_pu_item_dismantle_ani?.Show(true, ksE_DISMENTLE_WHAT.Item);
    }

    public void Event_EndDismantleAni()
    {
        // Resets the picks before UpdateInfo rebuilds the list, so that no new row is drawn with
        // an old mark.
        p_multi.OnDismantleAck(_reward_count);
        if (UpdateInfo() == 0)
            Show(false);
    }

    public void Event_Click(string name)
    {
        if (name == BTN_CLOSE)
            Show(false);
        else if (name == BTN_HELP)
            Screens.Main?.p_helper.Show(ksE_HELPER_TYPE.ItemDismandle);
    }

    protected override void OnAwake()
    {
        ksUIEventButton.EventClicks(Node, BTN_CLOSE, BTN_HELP);
        ksUIManager.SetUILabelButton(Node, "TitleLabel", ksGameText.GetText("GT_Item_Dismantle"));
    }

    /// <summary>
    /// Takes the marks off the items only; the picks themselves are emptied by ResetSelect when
    /// p_multi is next enabled.
    /// </summary>
    protected override void OnDisable() => p_multi.RemoveAllSelectUI();
}

/// <summary>The dismantle popup's list, from the lowest grade up.</summary>
public sealed class ksUIPopUp_ItemDismantleScrollview : ksUIScrollView
{
    private readonly List<Node> _go_item_list = [];
    private List<ksItemInfo> _data_list = [];
    private callback_Param1? _on_click_cb;

    public IReadOnlyList<ksItemInfo> Items => _data_list;

    private ksUIListView _lv => field ??= Node.Require<ksUIListView>("Grid");

    public void Init(List<ksItemInfo> list, callback_Param1? callback)
    {
        _go_item_list.Clear();
        // Sorts the caller's own list, which p_multi also holds as _sort_item_list. A grade pick
        // that reaches the limit therefore takes the items with the lowest set level, then the
        // lowest level, first.
        list.Sort(static (a, b) => (a.p_data._grade, a.p_set_level, a.p_level, a.p_item_key).CompareTo((b.p_data._grade, b.p_set_level, b.p_level, b.p_item_key)));
        (_data_list, _on_click_cb) = (list, callback);
        _lv.Init("HeroItem", list.Count, OnUpdateItem);
    }

    /// <summary>
    /// Redraws the rows in place after a change of marks, without sorting or building the list
    /// again.
    /// </summary>
    public void Updqteinfo()
    {
        // Rows that are no longer live are dropped first, so that Get is not called on them.
        _go_item_list.RemoveAll(static row => row.Live is null);
        foreach (var row in _go_item_list)
            row.Get<ksItemListItem>()?.OnUpdateInfo();
    }

    private void OnUpdateItem(int index, Node row)
    {
        row.GetOrAdd<ksItemListItem>().SetData(_data_list[index], ksItemListItem.ksE_ITEM_USE_TYPE.ItemDismantlePopup, _on_click_cb);
        // A row may come back for another index, and is then kept only once.
        if (!_go_item_list.Contains(row))
            _go_item_list.Add(row);
    }
}
