namespace Durvik.Data;

public sealed partial class ksOtherData
{
    [Named("DismantleGrade")] public int _dismantle_message_box_grade; // Dismantling items of this grade or better asks first.
    [Named("MaxInventoryCount")] public int _max_inventory_count;
    [Named("AddInventoryCost")] public int _inventory_cost;
    [Named("InventoryAddCount")] public int _inventory_add_count;
    [Named("InventoryCostDoubleUp")] public int _inventory_double_up_count; // Slots per doubling of the slot price.
    [Named("ItemBonusOption")] public int _item_bonus_option; // In tenths of a percent.
    [Named("ItemPointGoodsBackRate")] public int _item_point_goods_back_rate; // Per mille of the item points spent that dismantling returns.

    // The client stores these without reading them.
    [Named("ItemMaxGrade")] public int _item_max_grade;
    [Named("ItemCostPerLevel")] public int _item_const_per_level;
    [Named("StartInventoryCount")] public int _start_inventory_count;
    [Named("ItemGroupSlotStartCount")] public int _item_group_start_cout;
    [Named("ItemGroupSlotMaxCount")] public int _item_group_max_cout;
    [Named("ItemGroupAddSlotCost")] public int _item_group_add_slot_cost;
    [Named("ItemGroupDoubleUpCost")] public int _item_group_double_up_cost;
    [Named("ItemGroupAddSlotCount")] public int _item_group_add_slot_count;
}
