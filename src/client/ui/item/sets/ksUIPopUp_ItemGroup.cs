/*
 * Shows the equipment sets as rows of a scroll view and binds them again whenever the popup is
 * shown. Show(true) runs SetData, which has the scroll view take the item manager's set list and
 * fill one ksPopItemGroupSlot per index. A slot keeps its set in p_info, so UpdateSlot can find
 * the row by group number and redraw it without rebuilding the list. Slots create their item and
 * hero widgets on first need and later refill or hide them, because SetData can run again on the
 * same row.
 */
namespace Durvik.Client;

/// <summary>Every equipment set at a glance, marking those whose hero is not the one the hero info shows.</summary>
public sealed class ksUIPopUp_ItemGroup : ksUIPopUp, IClickReceiver
{
    public const string BTN_CLOSE = "BTN_Close";

    public ksPopItemGroupScrollView p_sv => field ??= Node.Require("ScrollSlot").GetOrAdd<ksPopItemGroupScrollView>();

    public void Show(bool show)
    {
        p_show = show;
        if (show)
            SetData();
    }

    public void SetData() => p_sv.Init();

    public void UpdateSlot(int group_no) => p_sv.UpdateSlot(group_no);

    public void Event_Click(string name)
    {
        if (name == BTN_CLOSE)
            Show(false);
    }

    protected override void OnAwake()
    {
        ksUIEventButton.EventClick(Node, BTN_CLOSE);
        ksUIManager.SetUILabelButton(Node, "TitleLabel", ksGameText.GetText("GT_Item_Group"));
    }
}

/// <summary>The rows of the set overview.</summary>
public sealed class ksPopItemGroupScrollView : ksUIScrollView
{
    private List<ItemGroupInfo> _data_list = [];

    private ksUIListView _lv => field ??= Node.Require<ksUIListView>("Grid");

    /// <summary>
    /// Rows whose node is switched off are left out, so a leftover row is not redrawn by
    /// UpdateSlot.
    /// </summary>
    public List<ksPopItemGroupSlot> Rows => _lv.GetComponentList<ksPopItemGroupSlot>().FindAll(static row => row.Node.Active);

    public void Init()
    {
        DeleteItemAll();
        // The list must be in the field before the list view is initialised, because the row
        // callback reads _data_list by index.
        _data_list = ksItemManager.Instance.p_item_group_info.p_data_list;
        _lv.Init("PopItemGroupSlot", _data_list.Count, (index, row) => row.GetOrAdd<ksPopItemGroupSlot>().SetData(_data_list[index]));
    }

    /// <summary>
    /// A row not yet filled has a null p_info, which equals no group number and is passed over.
    /// </summary>
    public void UpdateSlot(int group_no) => Rows.FindAll(row => row.p_info?.group_no == group_no).ForEach(static row => row.UpdateInfo());
}

/// <summary>One set of the overview: its name, its hero and its items, none of which answer a click.</summary>
public sealed class ksPopItemGroupSlot : Component, IClickReceiver
{
    public const string BTN_HERO_SLOT = "HeroSlot";

    /// <summary>
    /// Indexed by the item slot, which counts from 1: the empty entry holds place 0, so that
    /// "Weapon" lines up with set.items[1] and _items[1].
    /// </summary>
    private static readonly string[] SlotNames = ["", "Weapon", "Armour", "Accessory"];

    private readonly ksItemListItem?[] _items = new ksItemListItem?[SlotNames.Length];
    private ksItemGroupDeckItem? _hero_item;

    public ItemGroupInfo? p_info { get; private set; }

    private Node _go_arrow => field ??= Node.Require("SelectSlotArrow");

    public void SetData(ItemGroupInfo set)
    {
        p_info = set;
        ksUIManager.SetUILabelButton(Node, "TitleLabel", set.name != "" ? set.name : ksGameText.GetText("GT_No_Name") + set.group_no);
        for (var slot = 1; slot < SlotNames.Length; slot++)
        {
            if (ksItemManager.Instance.FindItem(set.items[slot]) is not { } item)
            {
                // Hides the widget left by the set this row showed before; if none was made there
                // is nothing to hide.
                _items[slot]?.Node.Active = false;
                continue;
            }
            _items[slot] ??= ksUIManager.CreateUI<ksItemListItem>(Node.Require(SlotNames[slot]).Require("ItemPosition"), "HeroItem");
            _items[slot]?.SetData(item, ksItemListItem.ksE_ITEM_USE_TYPE.ItemPopup);
            _items[slot]?.Node.Active = true;
        }

        // A set with nobody at its position has no one to point at either.
        if (ksPlayerInfo.Instance.GetCharacterBaseInfo(set.p_hero_key) is not { } hero)
        {
            _hero_item?.Node.Active = false;
            _go_arrow.Active = false;
            return;
        }
        _hero_item ??= ksUIManager.CreateUI<ksItemGroupDeckItem>(Node.Require("HeroPosition"), "HeroInfoItem");
        _hero_item?.SetData(hero, ksE_CHARACTER_USED_TYPE.ItemGroup);
        _hero_item?.Node.Active = true;
        // The arrow is also on when no hero info is loaded or it shows nobody, because a null key
        // differs from the hero's key.
        _go_arrow.Active = Screens.Main?.Loaded<ksHeroInfo>(ksE_UI_COMPONENT_TYPE.HeroInfo)?.p_info?._key != hero._key;
    }

    public void UpdateInfo()
    {
        if (p_info is { } set)
            SetData(set);
    }

    public void Event_Click(string name) { }

    protected override void OnAwake() => ksUIEventButton.EventClick(Node, BTN_HERO_SLOT);
}
