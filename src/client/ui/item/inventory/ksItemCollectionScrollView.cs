namespace Durvik.Client;

/// <summary>One entry of the inventory list. Its new mark is taken when the list is built.</summary>
public sealed class ksItemCollectionInfo(ksItemInfo item)
{
    public ksItemInfo p_item_info => item;

    public bool p_is_new { get; } = ksItemManager.Instance.IsNewItem(item);
}

/// <summary>The inventory's recycled list of item cards.</summary>
public sealed class ksItemCollectionScrollView : ksUIScrollView
{
    /// <summary>Up to this many the list stands still.</summary>
    private const int StillRows = 12;

    private readonly List<ksItemCollectionInfo> _data_list = [];
    private ksE_ITEM_TYPE _type;
    private bool _is_descending_order, _is_equip, _is_off_equip;

    public IReadOnlyList<ksItemCollectionInfo> Entries => _data_list;

    private ksUIListView _lv => field ??= Node.Require<ksUIListView>("Grid");

    private List<ksItemListItem> Cards => _lv.GetComponentList<ksItemListItem>().FindAll(static card => card.Node.Active);

    public void Init(ksE_ITEM_TYPE type, bool descending = false, bool equip = false, bool off_equip = false)
    {
        (_type, _is_descending_order, _is_equip, _is_off_equip) = (type, descending, equip, off_equip);
        _data_list.Clear();
        foreach (var item in ksItemManager.Instance.p_item_list)
        {
            if ((type == ksE_ITEM_TYPE.All || item.p_position == type) && !(_is_equip && !item.p_is_group) && !(_is_off_equip && item.p_is_group))
                _data_list.Add(new ksItemCollectionInfo(item));
        }
        _data_list.Sort(Compare);
        _lv.Init("HeroItem", _data_list.Count, OnUpdateItem);
        SetEnable(_data_list.Count > StillRows);
    }

    /// <summary>Lists these items as they are, without filters or order.</summary>
    public void ChangeItemList(IEnumerable<ksItemInfo> items)
    {
        _data_list.Clear();
        _data_list.AddRange(items.Select(static item => new ksItemCollectionInfo(item)));
        _lv.Init("HeroItem", _data_list.Count, OnUpdateItem);
        SetEnable(_data_list.Count > StillRows);
    }

    public void OnUpdateInfo(string item_id) => GetItem(item_id)?.OnUpdateInfo();

    public ksItemListItem? GetItem(string item_id) => Cards.Find(card => card.p_info?.p_item_id == item_id);

    public void UpdateAlarm() => Cards.ForEach(static card => card.UpgradeAlarm());

    private void OnUpdateItem(int index, Node row) =>
        row.GetOrAdd<ksItemListItem>().SetData(_data_list[index].p_item_info, ksItemListItem.ksE_ITEM_USE_TYPE.ItemList_Notify);

    /// <summary>New items first; then a score in which a set beats grade, grade beats key, key beats set level and set level beats level.</summary>
    private int Compare(ksItemCollectionInfo a, ksItemCollectionInfo b)
    {
        if (a.p_is_new != b.p_is_new)
            return a.p_is_new ? -1 : 1;
        var (x, y) = (a.p_item_info, b.p_item_info);
        var (scoreX, scoreY) = (x.p_is_group ? 100000 : 0, y.p_is_group ? 100000 : 0);
        void Award(int points, int valueX, int valueY, bool follows_order)
        {
            if (valueX == valueY)
                return;
            var xWins = (valueX > valueY) != (follows_order && _is_descending_order);
            (scoreX, scoreY) = xWins ? (scoreX + points, scoreY) : (scoreX, scoreY + points);
        }
        Award(10000, (int)x.p_data._grade, (int)y.p_data._grade, true);
        Award(1000, x.p_item_key, y.p_item_key, true);
        Award(100, x.p_set_level, y.p_set_level, true);
        Award(10, x.p_level, y.p_level, false);
        return scoreY.CompareTo(scoreX);
    }
}
