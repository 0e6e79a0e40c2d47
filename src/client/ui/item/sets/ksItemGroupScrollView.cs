namespace Durvik.Client;

/// <summary>The rows of the equipment sets, over the item manager's own list of them.</summary>
public sealed class ksItemGroupScrollView : ksUIScrollView
{
    private List<ItemGroupInfo> _data_list = [];

    private ksUIListView _lv => field ??= Node.Require<ksUIListView>("Grid");

    /// <summary>The rows made so far that show a set.</summary>
    public List<ksItemGroupSlot> Rows => _lv.GetComponentList<ksItemGroupSlot>().FindAll(static row => row.Node.Active && row.p_info is not null);

    public void Init()
    {
        DeleteItemAll();
        _data_list = ksItemManager.Instance.p_item_group_info.p_data_list;
        _lv.Init("ItemGroupSlot", _data_list.Count, OnUpdateItem);
    }

    private void OnUpdateItem(int index, Node row) => row.GetOrAdd<ksItemGroupSlot>().SetData(_data_list[index]);
}
