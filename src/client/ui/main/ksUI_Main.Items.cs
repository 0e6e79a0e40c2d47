/*
 * Gives the other screens their way to the item views and popups. Views with an enum type go
 * through GetUIComponent, GetUIPopUp or Loaded, which look them up by that type. Three popups have
 * no type, so each has a field here, and its getter makes the popup when Live gives nothing.
 * UntypedPopups adds those three to ShownPopups, which serves the back key and the check that
 * holds back the limited offer.
 */
namespace Durvik.Client;

// The item screens. The popups that have no type of their own are made from their templates once and kept.
public sealed partial class ksUI_Main
{
    /// <summary>
    /// These fields stand in for entries of _popup_list. UpdatePopup walks only that list, so its
    /// timed release does not reach these three.
    /// </summary>
    private ksUIPopUp_ItemGroup? _pu_item_group;
    private ksUIPopUp_AccessoryCombine? _pu_accessory_combine;
    private ksUIPopUp_AccessoryCombineExecute? _pu_accessory_combine_execute;

    public ksItemGroup? p_item_inven_group => GetUIComponent<ksItemGroup>(ksE_UI_COMPONENT_TYPE.ItemGroup);
    public ksItemCollection? p_item_inven_collection => GetUIComponent<ksItemCollection>(ksE_UI_COMPONENT_TYPE.ItemInventory);
    /// <summary>
    /// For callers that only want to refresh an inventory that already exists.
    /// </summary>
    public ksItemCollection? p_item_inven_collection_loaded => Loaded<ksItemCollection>(ksE_UI_COMPONENT_TYPE.ItemInventory);

    /// <summary>
    /// Reading a getter of this kind makes the popup if it has no entry yet. To ask only whether it
    /// exists or shows, use Loaded or Shown.
    /// </summary>
    public ksUIPopUp_ItemInfo? p_pu_item_info => GetUIPopUp<ksUIPopUp_ItemInfo>(ksE_UI_POPUP_TYPE.ItemInfo);
    public ksUIPopUp_ItemGradeUp? p_pu_item_grade_up => GetUIPopUp<ksUIPopUp_ItemGradeUp>(ksE_UI_POPUP_TYPE.ItemGradeUp);
    public ksUIPopUp_ItemMaxLevelUp? p_pu_item_max_levelup => GetUIPopUp<ksUIPopUp_ItemMaxLevelUp>(ksE_UI_POPUP_TYPE.PopItemMaxLevelUp);
    public ksUIPopUp_ItemCompose? p_pu_item_compose => GetUIPopUp<ksUIPopUp_ItemCompose>(ksE_UI_POPUP_TYPE.ItemCompose);
    public ksUIPopUp_ItemDismantle? p_pu_item_dismantle => GetUIPopUp<ksUIPopUp_ItemDismantle>(ksE_UI_POPUP_TYPE.ItemDismantle);
    public ksUIPopUp_AddInventorySlot? p_pu_add_inventory => GetUIPopUp<ksUIPopUp_AddInventorySlot>(ksE_UI_POPUP_TYPE.AddInventory);
    public ksUIPopUp_AddQuestSlot? p_pu_add_quest_slot => GetUIPopUp<ksUIPopUp_AddQuestSlot>(ksE_UI_POPUP_TYPE.AddQuestSlot);
    public ksUIPopUp_ShopItemDetailList? p_pu_shop_item_detail_list => GetUIPopUp<ksUIPopUp_ShopItemDetailList>(ksE_UI_POPUP_TYPE.ShopDetail);

    /// <summary>
    /// If MakeView gives null, the field stays null and the next read tries again, unlike a typed
    /// popup, whose failure is remembered in _popup_list.
    /// </summary>
    public ksUIPopUp_ItemGroup? p_pu_item_group => _pu_item_group.Live ?? (_pu_item_group = MakeView<ksUIPopUp_ItemGroup>("PopItemGroup"));
    public ksUIPopUp_AccessoryCombine? p_pu_accessory_combine =>
        _pu_accessory_combine.Live ?? (_pu_accessory_combine = MakeView<ksUIPopUp_AccessoryCombine>("AccessoryCombine"));
    public ksUIPopUp_AccessoryCombineExecute? p_pu_accessory_combine_execute =>
        _pu_accessory_combine_execute.Live ?? (_pu_accessory_combine_execute = MakeView<ksUIPopUp_AccessoryCombineExecute>("AccessoryCombineExecute"));
    /// <summary>
    /// Does for this popup what Loaded does for the typed ones, since it has no type to look up.
    /// </summary>
    public ksUIPopUp_AccessoryCombineExecute? p_pu_accessory_combine_execute_loaded => _pu_accessory_combine_execute.Live;

    /// <summary>The popups without a type, which the back key closes like the others.</summary>
    private IEnumerable<ksUIPopUp?> UntypedPopups => [_pu_item_group.Live, _pu_accessory_combine.Live, _pu_accessory_combine_execute.Live];

    /// <summary>The popup if it has been made, shown or not. This never makes it.</summary>
    public T? Loaded<T>(ksE_UI_POPUP_TYPE type) where T : ksUIPopUp => CachedPopup(type) as T;
}
