/*
 * Presents one package and keeps its time and price tag current. SetData stores the package and
 * starts C_Time, which calls UpdateTimeStr every half second; once time is up, that stops the
 * clock and has SetPrice swap the price for the lock text. The scroll view calls UpdateEffect on a
 * timer of its own, and it relies on the _priced flag SetPrice left. A click checks the time
 * again, then opens the details or goes to PromotionBuying.Offer, which may call back
 * PurchaseItem.
 */
namespace Durvik.Client;

/// <summary>A banner of the strip: the package's picture, name, worth, price, purchases left and time left. A touch buys it.</summary>
public sealed class ksShopPromotionListItem : Component, IClickReceiver
{
    public const string BTN_SHOW_DETAIL_INFO = "btnShowDetailInfo";
    public const string BTN_BANNER = "Banner";

    private ksShopPackageInfo? _pack_info;
    private int _index;
    private Routine? _co;
    private ksEffectObject? _effect;
    /// <summary>
    /// Whether the price was last shown as on sale. Kept in a field because UpdateEffect runs
    /// later, apart from SetPrice.
    /// </summary>
    private bool _priced;

    public ksShopPackageInfo? p_pack_info => _pack_info;

    public void SetData(int index, ksShopPackageInfo? info)
    {
        (_pack_info, _index) = (info, index);
        // The scroll view passes null when its index lies outside the list; the banner then hides
        // and the rest of the filling is skipped.
        Node.Active = info is not null;
        if (info is null)
            return;

        Node.GetOrAdd<ksDownLoadTextureSetter>().LoadTexture(Node.Require<Picture>("texPromotionItem"), info._image_name);
        // A _buy_max_count below 1 means no limit: the package never counts as sold out and the
        // label stays blank. With a maximum of 3 and one trade made, the label gets 2/3.
        bool soldOut = info._buy_max_count >= 1 && info._buy_count < 1;
        ksUIManager.SetUILabel(Node, "lblBuyCount", info._buy_max_count < 1 ? ""
            : ksGameText.Format("GT_Shop_BuyCount", ("Value", $"{info._buy_max_count - info.p_trade_count}/{info._buy_max_count}")));
        ksUIManager.SetUILabel(Node, "lblItemName", info._name);
        // The same banner is refilled for each page, so the last package's clock must stop first
        // or two would run together. A package without an end time starts none.
        _co?.Stop();
        Node.Require("RemainTime").Active = !info._time.p_isEmpty;
        if (!info._time.p_isEmpty)
            _co = Run(C_Time());
        info.GetRewardDesc();
        ksUIManager.SetUILabel(Node, "lblPriceDesc", ksGameText.GetText("GT_Worth"));
        ksUIManager.SetUILabel(Node, "lblPriceDescValue", "x" + info._price_desc);
        // The price is on sale when purchases are left and the package either has no end time or
        // still has time remaining.
        SetPrice(!soldOut && (info._time.p_isEmpty || info._time.IsExistRemainTime()));

        // The package is worth its VIP points also once it is sold out or its time is up.
        var vip = ksDataUtil.GetPromotionRewardGroupInRewardDatas(info._sell_value).Find(line => line._type == ksE_REWARD_TYPE.VIPPoint);
        ksUIManager.SetUILabel(Node, "VIPPoint", ksGameText.GetNumberLong(vip?._count ?? 0));
    }

    public void SetPrice(bool active)
    {
        _priced = active;
        // The lock text and the price grid are opposites, so just one of them is visible.
        Node.Require("lblLockDesc").Active = !active;
        Node.Require("gridPrice").Active = active;
        if (!active || _pack_info is null)
            return;
        ksUIManager.SetSprite(Node, "imgPriceIcon", ksDataUtil.GetGoodsIcon(_pack_info._buy_type));
        // A price of 0 or less is shown as the free text instead of a number.
        ksUIManager.SetUILabel(Node, "lblPrice", _pack_info._price > 0 ? ksGameText.GetNumberLong(_pack_info._price) : ksGameText.GetText("GT_Promo_Free"));
        Node.Require("gridPrice").Get<Table>()?.Reposition();
    }

    /// <summary>The glitter on the price tag shows while the price is on sale and lies wholly inside the panel.</summary>
    public void UpdateEffect(Panel panel)
    {
        if (_effect?.Node is not { } effect)
            return;
        effect.Active = _priced && Node.ActiveInTree && Node.Find("lblPrice")?.Get<Widget>() is { } price && ksUIScrollView.IsShow(panel, price);
    }

    public void UpdateTimeStr()
    {
        var label = Node.Require("lblRemainTime");
        // Hidden for a package without an end time, and when there is no package.
        label.Active = _pack_info is { _time.p_isEmpty: false };
        if (_pack_info is null || !label.Active)
            return;
        if (_pack_info._time.IsExistRemainTime())
        {
            ksUIManager.SetUILabel(label, ksGameText.Format("GT_RemainTime", ("n", _pack_info._time.GetString(2))));
            return;
        }

        // Nothing changes after the end, so the clock stops and the time-out text stays.
        // SetPrice(false) also clears _priced, which hides the glitter at its next test.
        _co?.Stop();
        ksUIManager.SetUILabel(label, ksGameText.GetText("GT_ShopItem_TimeOut"));
        SetPrice(false);
    }

    public void Event_Click(string name)
    {
        if (_pack_info is not { } info)
            return;
        // The clock ticks only every half second, so the banner can still look on sale just after
        // the end. This refuses details as well as buying, and asks the server to check the
        // promotion version.
        if (!info._time.p_isEmpty && !info._time.IsExistRemainTime())
        {
            Screens.Tell("GT_Error_PublicShopItem_TimeOut");
            ksNetManager.Instance.m_web_shop.RequestPublicPromotionVerCheck();
            return;
        }

        // Only the detail button uses this row; a missing one is logged there and does not hold up
        // buying.
        var row = ksCommonPromotionManager.Instance.GetDataInfo<ksDataInfoCommonPromotionShop>(info._shop_key, ksE_COMMON_PROMOTION_DATATYPE.ShopPromotion);
        if (name == BTN_SHOW_DETAIL_INFO)
        {
            if (row is null)
                Log.Error("not found CommonPromotionShopData");
            else
                ksUI.instance?.p_pu_detail_package_info?.Show(true, row._reward_group_key, true);
        }
        else if (name == BTN_BANNER)
        {
            // Offer calls PurchaseItem only once its purchase limit and price checks pass. A
            // package sold for money goes to the store and never reaches PurchaseItem.
            PromotionBuying.Offer(info, PurchaseItem);
        }
    }

    public void PurchaseItem()
    {
        if (_pack_info is { } info)
            ksNetManager.Instance.m_web_shop.PurchaseShopItem(info._shop_key, ksE_SHOP_TYPE.PublicPromotion, false);
    }

    protected override void OnAwake()
    {
        ksUIEventButton.EventClick(Node, BTN_BANNER);
        ksUIEventButton.EventClick(Node, BTN_SHOW_DETAIL_INFO);
        ksUIManager.SetUILabel(Node, "lblLockDesc", ksGameText.GetText("GT_OneShot_Item"));
        // Attached to the price tag and hidden at first; UpdateEffect switches it on when the
        // price is on sale and in view.
        _effect = ksEffectManager.Instance.CreateUIEffect(ksE_EFFECT_TYPE.ShopCommonPromotion, Node.Find("PriceTag"), EffectQueue);
        _effect?.Node.Active = false;
    }

    private const int EffectQueue = 5000;

    private IEnumerator<Wait> C_Time()
    {
        while (true)
        {
            UpdateTimeStr();
            yield return Wait.RealSeconds(0.5f);
        }
    }
}
