/*
 * Runs the Shop page around the product list that Main holds. ChangePage prepares the page, fills
 * the list through ShowUI, refreshes the VIP button and then scrolls if it was given a section.
 * Move takes another path: it leaves its target on the list and changes the page, and
 * CheckFreeQuest uses the target up when ShowUI next runs. Where the list is missing, the calls on
 * it are skipped.
 */
namespace Durvik.Client;

/// <summary>The Shop page: its title, the VIP button, the product list and, above it, the promotions.</summary>
public sealed class ksCS_Shop : ksComponentScene, IClickReceiver
{
    public const string BTN_CLOSE = "BTN_Close";
    public const string BTN_VIP = "BTN_VIP";
    public const string BTN_SHOP = "BTN_Tap_Shop";

    private Node _go_btn_vip = null!;
    private Node _vip_notify = null!;
    private Label _vip_level = null!;

    /// <summary>The hero section's mileage block, which registers itself here when it is made.</summary>
    public ksShopMileageRoot? p_mileage_root { get; set; }

    private static ksShopList? _ShopList => Main.p_shop_list;

    public override void ChangePage(int param)
    {
        InitComponent(Node);
        ShowUI();
        SetVIP();
        // Comes after ShowUI, so a section given here has the last word over a target left by
        // Move. Zero is ksE_MOVE.None and leaves the scroll alone.
        if (param != 0)
            _ShopList?.p_sv.MoveScroll((ksShopList.ksE_MOVE)param);
    }

    public void ShowUI()
    {
        // Must come before CheckFreeQuest: showing the list sets up its scroll view, which the
        // target then moves.
        _ShopList?.Show(true);
        ksUIManager.CheckToggleGroup(ksE_UI_GROUP_NO.ShopType, BTN_SHOP);
        CheckFreeQuest();
        Main.UpdatePlayerInfo(false, false);
        ksNetManager.Instance.m_web_shop.RequestPublicPromotionVerCheck();
    }

    public void SetVIP()
    {
        var vip = ksAccountInfo.Instance.p_vip_info;
        // The mark lights once the level reaches p_reward_level: with a reward level of 3, level 2
        // leaves it dark and level 3 lights it.
        _vip_notify.Active = vip.p_level >= vip.p_reward_level;
        _vip_level.Text = ksDataUtil.AddLvString(vip.p_level);
    }

    /// <summary>Opens the page at a section, now or at the next showing.</summary>
    public void Move(int type)
    {
        // Stored before the page changes, because ShowUI reads it during the showing.
        _ShopList?.p_free_event_type = (ksShopList.ksE_MOVE)type;
        Main.ChangePage(ksE_PAGE_INDEX.Shop);
    }

    public void CheckFreeQuest()
    {
        if (_ShopList is not { p_free_event_type: not ksShopList.ksE_MOVE.None } list)
            return;
        list.p_sv.MoveScroll(list.p_free_event_type);
        // Cleared after use, so a later showing or a press on the shop tab does not jump to the
        // same section again.
        list.p_free_event_type = ksShopList.ksE_MOVE.None;
    }

    public void UpdateButtonBuy() => _ShopList?.UpdateButtonBuy();

    public override void Close() { }

    public override bool OnBack()
    {
        // Back leads to the Mission page, as the close button does, and true reports the key as
        // handled.
        Main.ChangePage(ksE_PAGE_INDEX.Mission);
        return true;
    }

    public void Event_Click(string name)
    {
        switch (name)
        {
            case BTN_CLOSE:
                Main.ChangePage(ksE_PAGE_INDEX.Mission);
                break;
            case BTN_SHOP:
                ShowUI();
                break;
            case BTN_VIP:
                Main.p_pu_vip_info?.Show(true);
                break;
        }
    }

    public void ClickShop() => Event_Click(BTN_SHOP);

    protected override void OnAwake()
    {
        // The button comes first because the level label and the mark are looked up beneath it.
        _go_btn_vip = ksUIEventButton.EventClick(Node, BTN_VIP)!;
        _vip_level = _go_btn_vip.Require<Label>("VIPLevel");
        _vip_notify = _go_btn_vip.Require("VIPNotify");
        ksUIEventButton.EventClicks(Node, BTN_CLOSE, BTN_SHOP);
        ResetUILabe();
    }

    private void ResetUILabe()
    {
        ksUIManager.SetUILabelButton(Node, BTN_SHOP, ksGameText.GetText("GT_Shop_Tap_Normal"));
        var title = ksGameText.Format("GT_Shop_Name_Format", ("Planet", ksDataManager.Instance._other_data.GetPlanetName(1)),
            ("Shop", ksGameText.GetText("GT_Shop")));
        ksUIManager.SetUILabel(Node, title);
    }
}
