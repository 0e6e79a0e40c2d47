namespace Durvik.Client;

// While the player chooses an item for an equipment set, each candidate says how it would do there.
public partial class ksItemListItem
{
    private Node? _go_recommend;

    /// <summary>The set that the item is a candidate for. The choice list sets it before it fills the card.</summary>
    public ItemGroupInfo? p_edited_set { get; set; }

    private Sprite _up_down => field ??= Node.Require<Sprite>("UpDown");

    /// <summary>Whether a free item belongs to the same item set as something that would stay on beside it.</summary>
    private static bool IsRecommended(ksItemInfo item, ItemGroupInfo set, ksItemInfo? replaced) =>
        !item.p_is_group && set.items
            .Select(ksItemManager.Instance.FindItem)
            .OfType<ksItemInfo>()
            .Any(worn => worn.p_item_key != replaced?.p_item_key && SetMembers(worn.p_data).Contains(item.p_item_key));

    private static List<int> SetMembers(ksDataInfoItem row) =>
        ksDataManager.Instance.GetDataInfo<ksDataInfoSetItem>(row._set_item_key, ksE_DATAINFO_TYPE.SetItem, false)
            ?._set_info.GetValueOrDefault(row._grade)?._item_list ?? [];

    private void ClearAdvice()
    {
        _up_down.Node.Active = false;
        _go_recommend?.Active = false;
    }

    private void DrawAdvice(ksItemInfo item)
    {
        ClearAdvice();
        if (_type != ksE_ITEM_USE_TYPE.ItemGroupSelect || p_edited_set is not { } set)
            return;
        _label_item_value.Text = item.GetItemValueString(set.p_hero_key);
        var replaced = ksItemManager.Instance.FindItem(set.items[(int)item.p_position]);
        Node.ShowPart(ref _go_recommend, "ItemRecommend", IsRecommended(item, set, replaced));
        if (replaced is null)
            return;

        var grade = ksPlayerInfo.Instance.GetCharacterBaseInfo(set.p_hero_key)?.p_grade ?? 0;
        var gain = (item.GetItemValue(0, grade) - replaced.GetItemValue(0, grade)).Sign;
        _up_down.Node.Active = gain != 0;
        (_up_down.SpriteName, _up_down.Color) = gain > 0 ? ("eq_up", Color.Green) : ("eq_down", Color.Red);
    }
}
