/*
 * Binds the item paths to their types. Work on single items and the inventory goes under /item,
 * while equipping through groups goes under /itemgroup. Request names come with and without the
 * ksw prefix, so copy them exactly.
 */
namespace Durvik.Net;

public static partial class Wire
{
    public static readonly WirePath<kswItemLevelUp_Request, kswItemLevelUp> ItemLevelUp = new("/item/levelup");
    /// <summary>
    /// Uses ItemGradeUp_Request; kswItemGradeUp_Request is a separate type that this path does not
    /// take.
    /// </summary>
    public static readonly WirePath<ItemGradeUp_Request, kswItemGradeUp> ItemGradeUp = new("/item/upgrade");
    public static readonly WirePath<ItemOptionChagne_Request, kswItemOptionChange> ItemOptionChange = new("/item/optchange");
    public static readonly WirePath<kswItemID_Request, kswItemLock> ItemLock = new("/item/lock");
    public static readonly WirePath<ItemCompose_Request, kswItemCompose> ItemCompose = new("/item/combine");
    /// <summary>
    /// The path says disassemble where the field and types say dismantle.
    /// </summary>
    public static readonly WirePath<kswItemDismantle_Request, kswItemDismantle> ItemDismantle = new("/item/disassemble");
    public static readonly WirePath<kswItemCombination_Request, kswItemCombination> ItemCombination = new("/item/accessorycombine");
    public static readonly WirePath<kswInventorySlotExpend_Request, kswAddInventory> AddInventory = new("/item/addinvenslot");
    public static readonly WirePath<EquipItemInGroup_Request, kswEquipItemInGroup> EquipItemInGroup = new("/itemgroup/equipon");
    public static readonly WirePath<OffItemInGroup_Request, kswOffItemInGroup> OffItemInGroup = new("/itemgroup/equipoff");
    public static readonly WirePath<kswPage_Request, kswItemList> ItemList = new("/item/list");
    /// <summary>
    /// Has its own request type, where ItemList takes the shared page request.
    /// </summary>
    public static readonly WirePath<GetItemInGroupList_Request, kswItemGroupList> ItemGroupList = new("/itemgroup/list");
}
