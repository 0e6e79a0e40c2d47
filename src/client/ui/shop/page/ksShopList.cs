namespace Durvik.Client;

/// <summary>The product list of the Shop page: a section for each show group of the Shop table.</summary>
public sealed class ksShopList() : ksUIComponent(ksE_UI_COMPONENT_TYPE.ShopList), IClickReceiver
{
    /// <summary>Where the list opens: the section of the shop type that the target stands for.</summary>
    public enum ksE_MOVE { None, FreeItem, HeroTicket, ItemTicket, Diamond }

    public ksShopListScrollView p_sv => field ??= Node.Require<ksShopListScrollView>("ScrollShop");

    /// <summary>The section that the page opens at when it next shows.</summary>
    public ksE_MOVE p_free_event_type { get; set; }

    public void Show(bool show)
    {
        p_show = show;
        if (show)
            p_sv.Init();
        p_show_func?.Invoke(this, show);
    }

    public void Event_Click(string name) => p_event_func?.Invoke(name);

    public void UpdateButtonBuy()
    {
        foreach (var cell in p_sv.p_item_list.SelectMany(section => section.slot_list))
        {
            if (cell.p_info?._int_param < 0)
                cell.UpdateSlotInfo();
            else
                cell.UpdateButtonBuy();
        }
    }

    /// <summary>Every section's mileage block.</summary>
    public void RefreshMileage()
    {
        foreach (var section in p_sv.p_item_list)
            section.p_shop_mileage_root?.Refresh();
    }

    public ksShopListItemSlot? GetItem(int shop_key) => p_sv.GetItem(shop_key);

    public ksShopListItemSlot? GetHeroItem() => p_sv.GetItem(1, 1);

    public ksShopListItemSlot? GetHelpCardItem() => p_sv.GetItem(3, 1);
}

/// <summary>The small loading cover on a promotion banner while its picture comes.</summary>
public sealed class ksShopLoadingPromotion : Component
{
    public bool p_is_loading => Node.Active;

    public void Show(bool show) => Node.Active = show;
}
