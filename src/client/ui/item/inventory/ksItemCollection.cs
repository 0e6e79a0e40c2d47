/*
 * Drives the inventory screen: tabs, filters and sort direction are kept here, and the scroll view
 * builds the list from them. Show opens the All tab, and Event_Click changes one setting and calls
 * OnUpdateSlotList, which passes all four to the scroll view's Init. That call filters and sorts
 * the owned items afresh, so a changed setting has no effect on the list until it is made. Updates
 * to a single item go straight to its card and leave the list's order as it was.
 */
namespace Durvik.Client;

/// <summary>The inventory: every owned item under tabs by type, sorted by grade, with set filters, the count and its slots.</summary>
public sealed class ksItemCollection() : ksUIComponent(ksE_UI_COMPONENT_TYPE.ItemInventory), IClickReceiver
{
    public const string TAB_WEAPON = "BTN_Tab1";
    public const string TAB_ARMOUR = "BTN_Tab2";
    public const string TAB_ACCESSORY = "BTN_Tab3";
    public const string BTN_SORT_GRADE = "BTN_Grade";
    public const string BTN_SORT_ON_EQUIP = "BTN_SortOnEquip";
    public const string BTN_SORT_OFF_EQUIP = "BTN_SortOffEquip";
    public const string BTN_ITEMDISMANTLE = "BTN_ItemDismantle";
    public const string BTN_INVENTORY = "BTN_Inventory";

    private const int SlotGainEffectQueue = 20;

    /// <summary>
    /// Indexed by ksE_BTN_TAB, and TabKeys is matched to the tabs by the same positions. A new tab
    /// needs an entry at the same place in the enum and both arrays.
    /// </summary>
    private static readonly ksE_ITEM_TYPE[] TabTypes = [ksE_ITEM_TYPE.All, ksE_ITEM_TYPE.Weapon, ksE_ITEM_TYPE.Armour, ksE_ITEM_TYPE.Accessory];
    private static readonly string[] TabKeys = ["GT_Everything", "GT_Weapon", "GT_Armour", "GT_Accessory"];

    private ksE_ITEM_TYPE _cur_type;
    private ksEffectObject? _eff;

    public enum ksE_BTN_TAB { BTN_TabAll, BTN_TabWeapon, BTN_TabArmour, BTN_TabAccessory, Count }

    /// <summary>The reversed sort order.</summary>
    public bool p_is_grade_order { get; private set; }

    /// <summary>Lists only the items in a set.</summary>
    public bool p_is_equip { get; private set; }

    /// <summary>Lists only the items in no set.</summary>
    public bool p_is_off_equip { get; private set; }

    public ksItemCollectionScrollView p_sv => _sv;

    public ScrollView? p_ui_sv => _sv.Node.Get<ScrollView>();

    private ksItemCollectionScrollView _sv => field ??= Node.Require<ksItemCollectionScrollView>("ScrollItem");
    private Toggle _toggle_on_equip => field ??= Node.Require<Toggle>(BTN_SORT_ON_EQUIP);
    private Toggle _toggle_off_equip => field ??= Node.Require<Toggle>(BTN_SORT_OFF_EQUIP);
    private Node _go_btn_inventory => field ??= Node.Require(BTN_INVENTORY);
    private Label _inventory_count_label => field ??= _go_btn_inventory.Require<Label>("Label");
    private Sprite _grade_sort_up_down => field ??= Node.Require(BTN_SORT_GRADE).Require<Sprite>("UpDown");

    public void Show(bool show)
    {
        p_show = show;
        if (!show)
            return;
        // No tab stands for None, so OnTab sees a change and rebuilds the list even if All was the
        // last tab. The sort direction and filters are kept from the last visit.
        _cur_type = ksE_ITEM_TYPE.None;
        OnTab(ksE_BTN_TAB.BTN_TabAll);
        SetInventoryCount();
        UpdateAlarm();
    }

    public void OnTab(ksE_BTN_TAB tab)
    {
        // Values outside the enum's tabs fall back to index 0, All. A numeric name such as "7" can
        // bring one, because Enum.TryParse accepts it.
        var type = TabTypes[tab is >= ksE_BTN_TAB.BTN_TabAll and < ksE_BTN_TAB.Count ? (int)tab : 0];
        if (type != _cur_type)
        {
            _cur_type = type;
            OnUpdateSlotList();
        }
        // Runs after _cur_type is set. Should switching the toggle lead back here, the type is
        // already the same and the list isn't built twice.
        if (Node.Find(tab.ToString())?.Get<Toggle>() is { Value: false } toggle)
            toggle.Value = true;
    }

    public void OnUpdateSlotList()
    {
        _sv.Init(_cur_type, p_is_grade_order, p_is_equip, p_is_off_equip);
        UpdateAlarm();
        SetInventoryCount();
    }

    /// <summary>
    /// Only active cards are searched, so an item without one is passed over.
    /// </summary>
    public void OnUpdateInfo(string item_id) => _sv.GetItem(item_id)?.OnUpdateInfo();

    public ksItemListItem? GetItem(string item_id) => _sv.GetItem(item_id);

    public void UpdateAlarm() => _sv.UpdateAlarm();

    public void SetInventoryCount() =>
        _inventory_count_label.Text = $"{ksItemManager.Instance.p_item_count}/{ksAccountInfo.Instance._inven_slot_count}";

    public void AddInventoryAck()
    {
        Screens.Main?.Shown<ksUIPopUp_AddInventorySlot>(ksE_UI_POPUP_TYPE.AddInventory)?.Show(false);
        SetInventoryCount();
        ksEffectManager.Instance.Destroy(ref _eff);
        _eff = ksEffectManager.Instance.CreateUIEffect(ksE_EFFECT_TYPE.AddInventory, _inventory_count_label.Node, SlotGainEffectQueue);
        ksSoundManager.Instance.PlayEffect(ksE_SOUND_TYPE.ExpendSlot);
    }

    /// <summary>
    /// "BTN_TabArmour" gives 2. Unknown names, and "Count", which parses but is no tab, give 0, the
    /// All tab.
    /// </summary>
    public static ksE_BTN_TAB GetTabButtonType(string name) => Enum.TryParse<ksE_BTN_TAB>(name, out var tab) && tab != ksE_BTN_TAB.Count ? tab : 0;

    public void Event_Click(string name)
    {
        switch (name)
        {
            case BTN_SORT_GRADE:
                // False lists higher grades first, true lower ones. New items still lead, and
                // among equally new ones those in a set come first.
                p_is_grade_order = !p_is_grade_order;
                _grade_sort_up_down.SpriteName = p_is_grade_order ? "ArrowDown" : "ArrowUp";
                OnUpdateSlotList();
                break;
            // The other filter is cleared first, because both together would match no item: one
            // demands a set, the other forbids it. A second press turns the filter off again.
            case BTN_SORT_ON_EQUIP:
                (p_is_off_equip, _toggle_off_equip.Value) = (false, false);
                p_is_equip = !p_is_equip;
                // Written from the flag, so the toggle shows what the list uses whatever state the
                // click left it in.
                _toggle_on_equip.Value = p_is_equip;
                OnUpdateSlotList();
                break;
            case BTN_SORT_OFF_EQUIP:
                (p_is_equip, _toggle_on_equip.Value) = (false, false);
                p_is_off_equip = !p_is_off_equip;
                _toggle_off_equip.Value = p_is_off_equip;
                OnUpdateSlotList();
                break;
            case BTN_ITEMDISMANTLE:
                Screens.Main?.p_pu_item_dismantle?.Show(true);
                break;
            case BTN_INVENTORY:
                Screens.Main?.p_pu_add_inventory?.Show(true);
                break;
            default:
                // Any name not handled above counts as a tab, so a new button without its own case
                // would open All.
                OnTab(GetTabButtonType(name));
                break;
        }
    }

    protected override void OnAwake()
    {
        // Drops Count, which has to stay the last enum value. The remaining names are also the
        // names of the tab nodes.
        var tabs = Enum.GetNames<ksE_BTN_TAB>()[..^1];
        ksUIEventButton.EventClicks(Node, [.. tabs, BTN_SORT_GRADE, BTN_SORT_ON_EQUIP, BTN_SORT_OFF_EQUIP, BTN_INVENTORY, BTN_ITEMDISMANTLE]);
        ItemLabels.Set(Node, BTN_SORT_ON_EQUIP, "GT_SortOnEeuip");
        ItemLabels.Set(Node, BTN_SORT_OFF_EQUIP, "GT_SortOffEeuip");
        ItemLabels.Set(Node, BTN_SORT_GRADE, "GT_Grade_Text");
        ItemLabels.Set(Node, BTN_ITEMDISMANTLE, "GT_Dismantle");
        // Pairs by position and stops at the shorter list, so a tab without a key would get no
        // label.
        foreach (var (tab, key) in tabs.Zip(TabKeys))
            ItemLabels.Set(Node, tab, key);
    }

    // Leaving the inventory is when its new marks are seen.
    protected override void OnDisable() => Screens.Main?.UpdateAlarm(ksE_UI_ALARM_UPDATE.Item);
}
