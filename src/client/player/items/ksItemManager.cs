namespace Durvik.Client;

/// <summary>The player's inventory and equipment sets.</summary>
public sealed partial class ksItemManager : ksSingleton<ksItemManager>, IAccountState
{
    private static readonly ksE_ITEM_TYPE[] Slots = [ksE_ITEM_TYPE.Weapon, ksE_ITEM_TYPE.Armour, ksE_ITEM_TYPE.Accessory];

    // The items not yet seen: their slots by id.
    private readonly Dictionary<string, ksE_ITEM_TYPE> _new_items = [];

    /// <summary>In order of arrival.</summary>
    public List<ksItemInfo> p_item_list { get; } = [];

    public int p_item_count => p_item_list.Count;

    /// <summary>How many kinds of item the game has.</summary>
    public int p_total_count => ksDataManager.Instance.GetDataCount(ksE_DATAINFO_TYPE.Item);

    public bool p_is_full_inventory => p_item_count >= ksAccountInfo.Instance._inven_slot_count;

    /// <summary>False, with nothing added, for an item that the game data lacks or that is already held.</summary>
    public bool AddItem(ksItemInfo? item, bool check_new)
    {
        if (item?.p_data is null)
        {
            return false;
        }

        if (FindItem(item.p_item_id) is not null)
        {
            Log.Error($"Skipped a second copy of item {item.p_item_id}");
            return false;
        }

        if (check_new)
        {
            AddNewItem(item);
        }

        p_item_list.Add(item);
        return true;
    }

    public ksItemInfo? RemoveItem(string item_id)
    {
        if (FindItem(item_id) is not { } item)
        {
            return null;
        }

        p_item_list.Remove(item);
        PopNewItem(item);
        ksUI.instance?.UpdateAlarm(ksE_UI_ALARM_UPDATE.ItemFull);
        return item;
    }

    /// <summary>Empties the inventory, its badges and its sets.</summary>
    public void Clear()
    {
        p_item_list.Clear();
        _new_items.Clear();
        p_item_group_info.p_data_list.Clear();
    }

    /// <summary>The empty id of a free slot finds nothing.</summary>
    public ksItemInfo? FindItem(string? item_id) => string.IsNullOrEmpty(item_id) ? null : p_item_list.Find(item => item.p_item_id == item_id);

    public List<ksItemInfo> FindItems(int key) => p_item_list.FindAll(item => item.p_item_key == key);

    public bool IsHaveItem(int item_key) => p_item_list.Exists(item => item.p_item_key == item_key);

    public int GetItemKey(string item_id) => FindItem(item_id)?.p_item_key ?? 0;

    /// <summary>The items of one slot, or all of them for None.</summary>
    public ksItemInfo[] GetItemArray(ksE_ITEM_TYPE filter) =>
        [.. p_item_list.Where(item => filter == ksE_ITEM_TYPE.None || item.p_position == filter)];

    public ksE_GRADE GetItemGrade(int key) => ItemData(key)?._grade ?? ksE_GRADE.None;

    public ksE_ITEM_VALUE_TYPE GetItemValueType(int key) => ItemData(key)?._item_value_type ?? ksE_ITEM_VALUE_TYPE.None;

    public void ShowInventoryFullMessage() => Screens.Tell("GT_Full_Inventory");

    public void AddNewItem(ksItemInfo item) => _new_items[item.p_item_id] = item.p_position;

    public bool IsNewItem(ksItemInfo item) => _new_items.ContainsKey(item.p_item_id);

    public void PopNewItem(ksItemInfo item) => _new_items.Remove(item.p_item_id);

    public void ClearNewItem(ksE_ITEM_TYPE type) => NewItemIds(type).ToList().ForEach(id => _new_items.Remove(id));

    public int GetNewItemCount(ksE_ITEM_TYPE type) => NewItemIds(type).Count();

    private static ksDataInfoItem? ItemData(int key) => ksDataManager.Instance.GetDataInfo<ksDataInfoItem>(key, ksE_DATAINFO_TYPE.Item, true);

    private IEnumerable<string> NewItemIds(ksE_ITEM_TYPE type) =>
        _new_items.Where(entry => type == ksE_ITEM_TYPE.All || entry.Value == type).Select(entry => entry.Key);
}
