namespace Durvik.Client;

/// <summary>A list of what may be chosen or won: the heroes or items of a shop's reward group, or owned items and heroes for a set.</summary>
public sealed class ksUIPopUp_ShopItemDetailList : ksUIPopUp, IClickReceiver
{
    public const string BTN_CLOSE = "BTN_Close";
    public const string SHOP_MILEAGE_ROOT = "ShopMileageButtons";
    public const string BTN_MILEAGE_CLOSE = "BTN_Mileage_Close";
    public const string BTN_OK = "BTN_Ok";
    public const string HERO_SELECTOR_TEMPLATE_NAME = "HeroSelect_Coord";

    public enum ksE_UI_TYPE { None, ShopHero, ShopItem, ItemGroup_Hero, ItemGroup_Item, ItemCompose }

    public ksDetailHeroList p_hero_list => field ??= Node.Require<ksDetailHeroList>("Hero");

    public ksDetailItemList p_item_list => field ??= Node.Require("Item").GetOrAdd<ksDetailItemList>();

    /// <summary>The row picked last in the mileage item mode. Only hiding the popup forgets it.</summary>
    public Node? p_selected_item { get; set; }

    public ksE_UI_TYPE p_show_ui_type { get; private set; }

    public ksHeroSelect p_selector => field ??= ksUIManager.CreateUI<ksHeroSelect>(Node, HERO_SELECTOR_TEMPLATE_NAME)!;

    /// <param name="param">ItemGroup_Item: the slot type, and the id of the item that the slot holds; the shop modes: the reward group.</param>
    public void Show(bool show, ksE_UI_TYPE ui_type, string[] param, callback_Param1? cb, bool is_mileage)
    {
        p_selector.Show(false);
        p_show = show;
        Node.Require(BTN_CLOSE).Active = !is_mileage;
        Node.Require(SHOP_MILEAGE_ROOT).Active = is_mileage;
        p_hero_list.Show(false);
        p_item_list.Show(false, 0);
        if (!show)
        {
            p_selected_item = null;
            return;
        }
        p_show_ui_type = ui_type;
        int Number(int index) => int.TryParse(param.ElementAtOrDefault(index), CultureInfo.InvariantCulture, out var value) ? value : 0;
        switch (ui_type)
        {
            case ksE_UI_TYPE.ShopHero:
                p_hero_list.ShowRewardGroup(true, Number(0), ksCollectionHeroListItem.ksE_EVENT_TYPE.Shop);
                break;
            case ksE_UI_TYPE.ShopItem:
                p_item_list.Show(true, Number(0));
                break;
            case ksE_UI_TYPE.ItemGroup_Hero:
                p_hero_list.ShowItemGroupHero(true, cb);
                break;
            case ksE_UI_TYPE.ItemGroup_Item:
                p_item_list.ShowItemGroup(true, (ksE_ITEM_TYPE)Number(0), param.ElementAtOrDefault(1) ?? "", cb);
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

    public override bool OnBack()
    {
        if (!p_show)
            return false;
        Event_Click(BTN_CLOSE);
        return true;
    }

    // TODO(shop): what the mileage list's OK confirms
    public void Event_Click(string name)
    {
        if (name is BTN_CLOSE or BTN_MILEAGE_CLOSE)
            HideList();
    }

    protected override void OnAwake()
    {
        ksUIEventButton.EventClicks(Node, BTN_CLOSE, BTN_MILEAGE_CLOSE, BTN_OK);
        ksUIManager.SetUILabelButton(Node, BTN_CLOSE, ksGameText.GetText("GT_OK"));
        _ = p_selector;
    }
}
