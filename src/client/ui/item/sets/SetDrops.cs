namespace Durvik.Client;

/// <summary>The hero who wears a set, on its row. A click does nothing.</summary>
public sealed class ksItemGroupDeckItem : ksHeroCardBase;

/// <summary>An empty slot of a set: an item of its type dropped here leaves its own set and goes into this one.</summary>
public sealed class ksItemGroupDragDropEmptySlot : Component, IDropHandler
{
    private readonly string[] _item_id = [""];
    private ksE_ITEM_TYPE _item_type;
    private int _item_group;

    public void SetData(int group_no, ksE_ITEM_TYPE type) => (_item_group, _item_type) = (group_no, type);

    public void OnDropItem(Node dropped)
    {
        if (dropped.Get<ksItemListItem>()?.p_info is not { } item || item.p_group_no == _item_group)
            return;
        if (item.p_position != _item_type || ksDataUtil.IsBeingEquipItem(_item_group, _item_type))
            return;
        _item_id[0] = item.p_item_id;

        // An item in no set has nothing to leave, so it goes straight in.
        if (item.p_group_no == 0)
            ksNetManager.Instance.m_web_item.EquipItemInGroup(_item_group, [.. _item_id], false);
        else
            ksNetManager.Instance.m_web_item.OffItemInGroup(item.p_group_no, [.. _item_id], false, _item_group, item.p_item_id);
    }
}

/// <summary>The area that shows while a set's item is dragged: a drop here takes the item out of its set.</summary>
public sealed class ksItemDragEropUnEquip : Component, IDropHandler
{
    public void OnDropItem(Node dropped)
    {
        if (dropped.Get<ksItemListItem>()?.p_info is { p_is_group: true } item)
            ksNetManager.Instance.m_web_item.OffItemInGroup(item.p_group_no, [item.p_item_id]);
        Node.Active = false;
    }
}
