/*
 * Shows either a hero list or an item list in one popup, for looking into a shop's reward group or
 * for choosing owned things for a set or a compose. Show hides both lists, then the mode picks
 * which one to fill and what the parameters mean. The item side passes through ksDetailItemList to
 * the scroll view, which builds the data and binds a ksDetailItemItem to each row. A click on such
 * a row reports back to the shop detail popup, which holds the picked row and the selector mark.
 * OnAwake has to run before Show, since it fills the nodes that Show uses.
 */
namespace Durvik.Client;

using CardUse = ksCollectionHeroListItem.ksE_EVENT_TYPE;

/// <summary>A list of what a draw holds, or of what may go into an equipment set: a hero part and an item part.</summary>
public sealed class ksUIPopUp_ShopItemDetailList : ksUIPopUp, IClickReceiver
{
    public enum ksE_UI_TYPE { None, ShopHero, ShopItem, ItemGroup_Hero, ItemGroup_Item, ItemCompose }

    public const string BTN_CLOSE = "BTN_Close";
    public const string SHOP_MILEAGE_ROOT = "ShopMileageButtons";
    public const string BTN_MILEAGE_CLOSE = "BTN_Mileage_Close";
    public const string BTN_OK = "BTN_Ok";
    public const string HERO_SELECTOR_TEMPLATE_NAME = "HeroSelect_Coord";

    private Node _btn_close = null!;
    private Node _shop_mileage_root = null!;

    public ksDetailHeroList p_hero_list { get; private set; } = null!;

    public ksDetailItemList p_item_list { get; private set; } = null!;

    public ksHeroSelect p_selector { get; private set; } = null!;

    /// <summary>The row last picked in the mileage item mode.</summary>
    public Node? p_selected_item { get; set; }

    public ksE_UI_TYPE p_show_ui_type { get; private set; }

    /// <param name="param">The reward group's key for the shop modes; for a set's slot, its item type and the id of the item it holds.</param>
    public void Show(bool show, ksE_UI_TYPE ui_type, string[]? param, callback_Param1? cb, bool is_mileage)
    {
        p_selector.Show(false);
        p_show = show;
        _btn_close.Active = !is_mileage;
        _shop_mileage_root.Active = is_mileage;
        // Both lists go off before one is chosen, so changing the mode while the popup is open
        // does not leave the former list behind the new one.
        p_hero_list.Show(false);
        p_item_list.Show(false, 0);
        if (!show)
        {
            // The picked row is forgotten only on this path; HideList leaves it as it is.
            p_selected_item = null;
            return;
        }

        p_show_ui_type = ui_type;
        var choosing = ui_type is ksE_UI_TYPE.ItemGroup_Hero or ksE_UI_TYPE.ItemGroup_Item or ksE_UI_TYPE.ItemCompose;
        ksUIManager.SetUILabelButton(Node, "Title", ksGameText.GetText(choosing ? "GT_Item_Choose" : "GT_Package_Contents"));
        // A null or empty array, or text that is no number, gives 0; "12" gives 12. In the
        // ItemGroup_Item mode the same number is the item type instead of a group key.
        var group = param is [var first, ..] && int.TryParse(first, CultureInfo.InvariantCulture, out var key) ? key : 0;
        switch (ui_type)
        {
            case ksE_UI_TYPE.ShopHero:
                p_hero_list.ShowRewardGroup(true, group, CardUse.Shop);
                break;
            case ksE_UI_TYPE.ShopItem:
                p_item_list.Show(true, group);
                break;
            case ksE_UI_TYPE.ItemGroup_Hero:
                p_hero_list.ShowItemGroupHero(true, cb);
                break;
            case ksE_UI_TYPE.ItemGroup_Item:
                // With only the type given, the equipped id becomes an empty string, which means
                // that no item is put first.
                p_item_list.ShowItemGroup(true, (ksE_ITEM_TYPE)group, param?.ElementAtOrDefault(1) ?? "", cb);
                break;
            case ksE_UI_TYPE.ItemCompose:
                p_item_list.ShowItemCompose(true, cb);
                break;
        }
    }

    public void HideList()
    {
        p_show = false;
        p_hero_list.Show(false);
        p_item_list.Show(false, 0);
    }

    public void Event_Click(string name)
    {
        if (name is BTN_CLOSE or BTN_MILEAGE_CLOSE)
            HideList();
    }

    public override bool OnBack()
    {
        // False tells the caller that the back key was not used here. Otherwise back takes the
        // same path as the close button.
        if (!Node.Active)
            return false;
        Event_Click(BTN_CLOSE);
        return true;
    }

    protected override void OnAwake()
    {
        p_hero_list = Node.Require<ksDetailHeroList>("Hero");
        p_item_list = Node.Require<ksDetailItemList>("Item");
        _btn_close = ksUIEventButton.EventClick(Node, BTN_CLOSE)!;
        ksUIManager.SetUILabel(_btn_close, ksGameText.GetText("GT_Shop_Close"));
        _shop_mileage_root = Node.Require(SHOP_MILEAGE_ROOT);
        ksUIEventButton.EventClicks(Node, BTN_MILEAGE_CLOSE, BTN_OK);
        p_selector = ksUIManager.CreateUI<ksHeroSelect>(Node, HERO_SELECTOR_TEMPLATE_NAME)!;
    }
}

/// <summary>The items of a reward group that the player may not own yet, or the owned ones free for a set's slot or a compose.</summary>
public sealed class ksDetailItemList : Component
{
    private ksDetailItemScrollView _list => field ??= Node.Require<ksDetailItemScrollView>("ScrollView");

    private Label _desc => field ??= Node.Require<Label>("ItemDescLabel");

    public ksDetailItemScrollView p_list => _list;

    public void Show(bool show, int reward_group_key)
    {
        if (Node.Active != show)
            Node.Active = show;
        // Hidden on each call, because an earlier ShowItemGroup may have left the text for an
        // empty list on show.
        _desc.Node.Active = false;
        if (show)
            _list.Init(reward_group_key);
    }

    /// <param name="equip_item_id">Listed first even though it is in a set, or empty.</param>
    public void ShowItemGroup(bool show, ksE_ITEM_TYPE item_type, string equip_item_id, callback_Param1? cb)
    {
        // This has to come first: Show clears the scroll view's lists through Init and hides the
        // description, and the lines below then fill the one and may bring back the other.
        Show(show, 0);
        if (!show)
            return;
        var empty = _list.InitItemGroup(item_type, equip_item_id, cb) == 0;
        _desc.Node.Active = empty;
        if (empty)
            _desc.Text = ksGameText.GetText("GT_Item_Equip_Desc");
    }

    public void ShowItemCompose(bool show, callback_Param1? cb)
    {
        Show(show, 0);
        if (show)
            _list.InitItemCompose(cb);
    }

    public ksItemListItem? GetItemGroupItem(string item_id) => _list.GetItem(item_id);

    public bool FocusTutorialItem(string id) => _list.FocusTutorialItem(id);
}

public sealed partial class ksDetailItemScrollView : ksUIScrollView
{
    /// <summary>
    /// The row callback in Init reads this field by index, so its order is the order on screen.
    /// </summary>
    private List<ksDataInfoItem> _data_list = [];

    public ksUIListView p_lv => field ??= Node.Require<ksUIListView>("Grid");

    /// <summary>One package drawn as the group draws it: with one package a draw, the whole draw.</summary>
    public void Init(int reward_group_key)
    {
        _data_list = [];
        // Entries of the set and compose modes are cleared too, so that they do not outlive a
        // switch to a reward group.
        _item_info_data_list.Clear();
        var data = ksDataManager.Instance;
        var package = data.GetDataInfo<ksDataInfoRewardGroup>(reward_group_key, ksE_DATAINFO_TYPE.RewardGroup, false)?.GetRewardPackage(Rng.Cosmetic);
        foreach (var line in package?.GetLines() ?? [])
        {
            // Lines whose value has no item row are skipped, and an item found twice is listed
            // once: lines for items 7, 7 and 9 give two rows.
            if (data.GetDataInfo<ksDataInfoItem>(line._value, ksE_DATAINFO_TYPE.Item, false) is { } item && !_data_list.Contains(item))
                _data_list.Add(item);
        }

        // Highest grade first. The sort is stable, so items of equal grade keep the package's
        // order: grades 2, 5, 2 become 5, 2, 2 with the two 2s in their old order.
        _data_list = [.. _data_list.OrderByDescending(item => item._grade)];
        p_lv.Init("HeroItem", _data_list.Count, (index, row) =>
            row.GetOrAdd<ksDetailItemItem>().SetData(_data_list[index], ksItemListItem.ksE_ITEM_USE_TYPE.ShopMileageItem));
    }
}

/// <summary>An item of the game data that the player may not own: the card shows that options will come, not which.</summary>
public sealed class ksDetailItemItem : ksItemListItem
{
    private ksE_ITEM_USE_TYPE _use_type;

    public ksDataInfoItem? p_data { get; private set; }

    public void SetData(ksDataInfoItem row, ksE_ITEM_USE_TYPE use_type)
    {
        // The base card is set up by key before the option slots below, so the icons set there are
        // the last word.
        SetData(row._key, null, false, true);
        (p_data, _use_type) = (row, use_type);
        // Limited by the slots the card has: 6 options on a card with 4 slots light 4. Slots past
        // the count stay as the base call left them.
        var count = Math.Min(ksDataManager.Instance._other_data.GetSupplementOptionCount((int)row._grade), p_item_options.Length);
        for (var slot = 0; slot < count; slot++)
        {
            p_item_options[slot].Node.Active = true;
            p_item_options[slot].SpriteName = ksItemManager.Instance.GetOptionIconSpriteName(ksE_ITEM_VALUE_TYPE.None);
        }
    }

    public override void OnClick()
    {
        // Only cards made for the mileage list react, and only while the shop detail popup exists.
        if (_use_type != ksE_ITEM_USE_TYPE.ShopMileageItem || ksUI.instance?.p_pu_shop_detail is not { } popup)
            return;
        popup.p_selected_item = Node;
        // The selector must share the row's parent before it is placed, because LocalPosition is
        // measured from that parent.
        popup.p_selector.Node.SetParent(Node.Parent);
        popup.p_selector.Show(true, Node.LocalPosition);
    }
}
