/*
 * Shows one equipment set and turns touches on its row into requests. SetData draws everything
 * from an ItemGroupInfo, and UpdateInfo repeats it with the same object after a change. Clicks
 * arrive at Event_Click, which opens the choice list, takes all items off or shows the set skill.
 * Replacing an item takes two requests: ChangeUnequipItem stores the new id and takes the old item
 * out, and ChangeEquipItem puts the stored one in. The row does not alter the set itself.
 */
namespace Durvik.Client;

/// <summary>One equipment set on its row: the hero of its deck position, a slot for each item type, and its set skill.</summary>
public sealed partial class ksItemGroupSlot : Component, IClickReceiver
{
    public const string BTN_WEAPON = "WeaponEmpty";
    public const string BTN_ARMOUR = "ArmourEmpty";
    public const string BTN_ACCESSORY = "AccessoryEmpty";
    public const string BTN_AUTO_OFF = "BTN_AutoOff";
    public const string BTN_SET_SKILL = "BTN_SetSkill";

    /// <summary>
    /// Item types 1 to 3 serve directly as indexes, so the arrays have 4 places and loops start at
    /// 1.
    /// </summary>
    private const int SlotCount = 4;
    private static readonly string[] SlotNames = ["", "Weapon", "Armour", "Accessory"];
    /// <summary>
    /// The order must match the item types, since Event_Click turns a button name into a type by
    /// its index here.
    /// </summary>
    private static readonly string[] EmptyNames = ["", BTN_WEAPON, BTN_ARMOUR, BTN_ACCESSORY];

    private readonly ksItemListItem?[] _items = new ksItemListItem?[SlotCount];
    /// <summary>
    /// Carries the picked item's id from ChangeUnequipItem to ChangeEquipItem.
    /// </summary>
    private readonly string[] _change_equip_item = [""];
    private ksItemGroupDeckItem? _hero_item;

    public ItemGroupInfo? p_info { get; private set; }

    private Node _go_hero_pos => field ??= Node.Require("HeroPosition");
    private Node _go_lock => field ??= Node.Require("Lock");

    private static ksItemGroup? View => Screens.Main?.Loaded<ksItemGroup>(ksE_UI_COMPONENT_TYPE.ItemGroup);

    private static ksWPH_Item Requests => ksNetManager.Instance.m_web_item;

    public void SetData(ItemGroupInfo set)
    {
        p_info = set;
        for (var slot = 1; slot < SlotCount; slot++)
        {
            // Items come before the hero and the effects, because DrawSetEffects looks for the
            // worn items among these cards.
            DrawSlot((ksE_ITEM_TYPE)slot, set.items[slot]);
            // The drop target is added once and given the set again at each draw, as a list row
            // may be reused for another set.
            Node.Require(EmptyNames[slot]).GetOrAdd<ksItemGroupDragDropEmptySlot>().SetData(set.group_no, (ksE_ITEM_TYPE)slot);
        }
        // The hero card is made when a set with a hero first appears on this row; after that
        // UpdateHeroItem only shows or hides it.
        if (set.p_hero_key != 0 && _hero_item is null)
        {
            _hero_item = ksUIManager.CreateUI<ksItemGroupDeckItem>(_go_hero_pos, "HeroInfoItem");
            _hero_item?.SetHideCombatPower();
        }
        UpdateHeroItem();
        DrawSetEffects();
        UpdateAlram();

        // A set that wears nothing has nothing to take off, so its button does not offer it.
        ksUIManager.SetUIButton_EnableGrayColor(Node.Require(BTN_AUTO_OFF), GetOffItemIds().Length > 0);
    }

    public void UpdateInfo()
    {
        if (p_info is { } set)
            SetData(set);
    }

    public void UpdateAlram()
    {
        if (p_info is not { } set)
            return;
        // A slot is marked only while it wears nothing and the set lists a possible item for it.
        for (var slot = 1; slot < SlotCount; slot++)
            Node.Require(SlotNames[slot]).Require("Notify").Active = !set.IsEquipItem((ksE_ITEM_TYPE)slot) && set.is_possible_equip_item[slot];
    }

    public void ShowLock(bool show) => _go_lock.Active = show;

    /// <summary>
    /// Index 0 belongs to no item type and is skipped. Before SetData there is no set, and the
    /// result has no ids.
    /// </summary>
    public string[] GetOffItemIds() => [.. (p_info?.items ?? []).Skip(1).Where(static id => id != "")];

    /// <summary>The choice list picked an item for the empty slot.</summary>
    public void OnSelectItem(ksItemListItem card)
    {
        // The choice list closes even when no request follows.
        Screens.Main?.p_pu_shop_detail?.HideList();
        if (p_info is { } set && card.p_info is { } item)
            Requests.EquipItemInGroup(set.group_no, [item.p_item_id], false);
    }

    public void OnClickItem(ksItemListItem card)
    {
        if (card.p_info is { } item)
            Screens.Main?.p_pu_item_info?.SetData(item, ksItemListItem.ksE_ITEM_USE_TYPE.ItemList);
    }

    /// <summary>Replaces the item of the card's slot with the card's item: the old one comes out first.</summary>
    public void ChangeUnequipItem(ksItemListItem card)
    {
        Screens.Main?.p_pu_shop_detail?.HideList();
        Screens.Main?.Shown<ksUIPopUp_ItemInfo>(ksE_UI_POPUP_TYPE.ItemInfo)?.Show(false);
        if (p_info is not { } set || card.p_info is not { } item)
            return;
        // The slot is found from the picked item's own type, so the caller need not name it.
        var current = set.items[(int)item.p_position];
        if (current == item.p_item_id || current == "")
            return;
        // The id must be stored before the request goes out, because the second half reads it. If
        // set 2 wears A and B is picked, A is taken out of set 2 here and ChangeEquipItem then
        // puts B into it.
        _change_equip_item[0] = item.p_item_id;
        Requests.OffItemInGroup(set.group_no, [current], change: true);
    }

    public void ChangeEquipItem()
    {
        // The request gets its own copy of the array, so a later pick cannot change one already
        // handed over.
        if (p_info is { } set)
            Requests.EquipItemInGroup(set.group_no, [.. _change_equip_item], false);
    }

    public void ClickArmour() => Event_Click(BTN_ARMOUR);

    public void ClickAutoOff() => Event_Click(BTN_AUTO_OFF);

    public void Event_Click(string name)
    {
        if (p_info is not { } set)
            return;
        // Set before the choice list opens, since the list compares items for the hero of this
        // set.
        View?.p_update_slot_no = set.group_no;
        switch (name)
        {
            case BTN_WEAPON or BTN_ARMOUR or BTN_ACCESSORY:
                // The index is the item type, passed to the list as text: BTN_ACCESSORY becomes 3.
                var slot = Array.IndexOf(EmptyNames, name);
                Screens.Main?.p_pu_shop_detail?.Show(
                    true, ksUIPopUp_ShopItemDetailList.ksE_UI_TYPE.ItemGroup_Item, [slot.ToString(CultureInfo.InvariantCulture)], OnSelectItemCard, false);
                break;
            // When the set has no ids to take off, the case does not match and the click sends
            // nothing.
            case BTN_AUTO_OFF when GetOffItemIds() is { Length: > 0 } ids:
                Requests.OffItemInGroup(set.group_no, ids);
                break;
            case BTN_SET_SKILL:
                ShowSetSkill(set);
                break;
        }
    }

    protected override void OnAwake()
    {
        ksUIEventButton.EventClicks(Node, BTN_AUTO_OFF, BTN_WEAPON, BTN_ARMOUR, BTN_ACCESSORY, BTN_SET_SKILL);
        ksUIManager.SetUILabelButton(Node, BTN_AUTO_OFF, ksGameText.GetText("GT_AllItemOff"));
        ksUIManager.SetUILabelButton(Node, BTN_SET_SKILL, ksGameText.GetText("GT_SetItem_Effect"));
        _go_lock.Active = false;
        _power_up_down.Node.Active = false;
    }

    /// <summary>
    /// A row that is hidden while locked must not come back still locked when it is used again.
    /// </summary>
    protected override void OnDisable() => _go_lock.Active = false;

    private void OnSelectItemCard(object? card)
    {
        if (card is ksItemListItem picked)
            OnSelectItem(picked);
    }

    private void DrawSlot(ksE_ITEM_TYPE type, string id)
    {
        var slot = (int)type;
        var empty = Node.Require(EmptyNames[slot]);
        // An id the item manager cannot find is drawn as an empty slot. The card is only hidden,
        // ready for the next item.
        if (ksItemManager.Instance.FindItem(id) is not { } item)
        {
            _items[slot]?.Node.Active = false;
            empty.Active = true;
            return;
        }
        _items[slot] ??= ksUIManager.CreateUI<ksItemListItem>(Node.Require(SlotNames[slot]).Require("ItemPosition"), "HeroItem");
        _items[slot]?.Node.Active = true;
        // The ItemGroup type is what lets the card be dragged between sets. The new mark is kept
        // off, and the collider must be on for clicks and drags.
        _items[slot]?.SetData(item, ksItemListItem.ksE_ITEM_USE_TYPE.ItemGroup, OnClickCard, false, false, true);
        empty.Active = false;
    }

    /// <summary>
    /// The card passes itself as a plain object. Its popup is then opened with the ItemList type,
    /// not the card's own ItemGroup.
    /// </summary>
    private void OnClickCard(object? card)
    {
        if (card is ksItemListItem clicked)
            OnClickItem(clicked);
    }
}
