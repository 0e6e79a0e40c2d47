/*
 * Hosts the daily packages and the km passes in one popup and keeps one of the two tabs visible.
 * Show and the tab buttons both end in OnTab, which hides both tabs and then shows the chosen one,
 * so that tab reloads its content on each switch. The items of the km tab find their shop through
 * p_km_shop of this popup.
 */
namespace Durvik.Client;

/// <summary>The daily packages and the km passes, a tab each.</summary>
public sealed class ksUIPopUp_DailyShop : ksUIPopUp, IClickReceiver
{
    public enum ksE_DAILY_SHOP_TYPE { Daily, Km }

    public const string TAB_DAILY = "Tab_Daily", TAB_KM = "Tab_Km", BTN_CLOSE = "BTN_Close";
    private const string BLACK_BACK = "BlackBack";

    private ksE_DAILY_SHOP_TYPE _type;

    private ksDailyShop _daily_shop => field ??= Node.Require<ksDailyShop>("Daily");
    private ksKmShop _km_shop => field ??= Node.Require<ksKmShop>("Km");

    public ksDailyShop p_daily_shop => _daily_shop;

    public ksKmShop p_km_shop => _km_shop;

    public ksE_DAILY_SHOP_TYPE p_type => _type;

    public void Show(bool show, ksE_DAILY_SHOP_TYPE tab)
    {
        p_show = show;
        if (!show)
            return;
        _type = tab;
        OnTab(tab);
    }

    /// <summary>Opens on the km passes, at the first one not yet bought when there are several.</summary>
    public void ShowKmShop()
    {
        Show(true, ksE_DAILY_SHOP_TYPE.Km);
        // Show has to run first, since it fills the page list that MoveNoBuyTab searches. It
        // leaves the first pass selected, which stays so when all are bought.
        if (ksDataManager.Instance._km_shop_data_list.Count > 1)
            _km_shop.MoveNoBuyTab();
    }

    public void OnTab(ksE_DAILY_SHOP_TYPE tab)
    {
        _type = tab;
        // Both tabs are switched off before one is shown, so the order of the calls can't leave
        // two visible.
        _daily_shop.Show(false);
        _km_shop.Show(false);
        var km = tab == ksE_DAILY_SHOP_TYPE.Km;
        ksUIManager.SetUILabel(Node, "TitleLabel", ksGameText.GetText(km ? "GT_Shop_Km" : "GT_Shop_Name_Daily"));
        ksUIManager.CheckToggleGroup(ksE_UI_GROUP_NO.DailyShopTab, km ? TAB_KM : TAB_DAILY);
        if (km)
            _km_shop.Show(true);
        else
            _daily_shop.Show(true);
    }

    public void Event_Click(string name)
    {
        switch (name)
        {
            case BTN_CLOSE or BLACK_BACK:
                p_show = false;
                break;
            case TAB_DAILY:
                OnTab(ksE_DAILY_SHOP_TYPE.Daily);
                break;
            case TAB_KM:
                OnTab(ksE_DAILY_SHOP_TYPE.Km);
                break;
        }
    }

    protected override void OnAwake() => ksUIEventButton.EventClicks(Node, BTN_CLOSE, BLACK_BACK, TAB_DAILY, TAB_KM);
}
