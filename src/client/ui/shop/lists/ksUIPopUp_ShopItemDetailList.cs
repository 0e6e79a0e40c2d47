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

    /// <param name="param">The reward group's key for the shop modes.</param>
    public void Show(bool show, ksE_UI_TYPE ui_type, string[]? param, callback_Param1? cb, bool is_mileage)
    {
        p_selector.Show(false);
        p_show = show;
        _btn_close.Active = !is_mileage;
        _shop_mileage_root.Active = is_mileage;
        p_hero_list.Show(false);
        p_item_list.Show(false, 0);
        if (!show)
        {
            p_selected_item = null;
            return;
        }

        p_show_ui_type = ui_type;
        var group = param is [var first, ..] && int.TryParse(first, CultureInfo.InvariantCulture, out var key) ? key : 0;
        switch (ui_type)
        {
            case ksE_UI_TYPE.ShopHero:
                p_hero_list.ShowRewardGroup(true, group, CardUse.Shop);
                break;
            case ksE_UI_TYPE.ShopItem:
                p_item_list.Show(true, group);
                break;
            default:
                // TODO(item): the owned heroes and items of an equipment set, and those that may be composed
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

/// <summary>The items of a reward group that the player may not own yet.</summary>
public sealed class ksDetailItemList : Component
{
    private ksDetailItemScrollView _list => field ??= Node.Require<ksDetailItemScrollView>("ScrollView");

    private Label _desc => field ??= Node.Require<Label>("ItemDescLabel");

    public void Show(bool show, int reward_group_key)
    {
        if (Node.Active != show)
            Node.Active = show;
        _desc.Node.Active = false;
        if (show)
            _list.Init(reward_group_key);
    }
}

public sealed class ksDetailItemScrollView : ksUIScrollView
{
    private List<ksDataInfoItem> _data_list = [];

    public ksUIListView p_lv => field ??= Node.Require<ksUIListView>("Grid");

    /// <summary>One package drawn as the group draws it: with one package a draw, the whole draw.</summary>
    public void Init(int reward_group_key)
    {
        _data_list = [];
        var data = ksDataManager.Instance;
        var package = data.GetDataInfo<ksDataInfoRewardGroup>(reward_group_key, ksE_DATAINFO_TYPE.RewardGroup, false)?.GetRewardPackage(Rng.Cosmetic);
        foreach (var line in package?.GetLines() ?? [])
        {
            if (data.GetDataInfo<ksDataInfoItem>(line._value, ksE_DATAINFO_TYPE.Item, false) is { } item && !_data_list.Contains(item))
                _data_list.Add(item);
        }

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
        SetData(row._key, null, false, true);
        (p_data, _use_type) = (row, use_type);
        var count = Math.Min(ksDataManager.Instance._other_data.GetSupplementOptionCount((int)row._grade), p_item_options.Length);
        for (var slot = 0; slot < count; slot++)
        {
            p_item_options[slot].Node.Active = true;
            p_item_options[slot].SpriteName = ksItemManager.Instance.GetOptionIconSpriteName(ksE_ITEM_VALUE_TYPE.None);
        }
    }

    public override void OnClick()
    {
        if (_use_type != ksE_ITEM_USE_TYPE.ShopMileageItem || ksUI.instance?.p_pu_shop_detail is not { } popup)
            return;
        popup.p_selected_item = Node;
        popup.p_selector.Node.SetParent(Node.Parent);
        popup.p_selector.Show(true, Node.LocalPosition);
    }
}
