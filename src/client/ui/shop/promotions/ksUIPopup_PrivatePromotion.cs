/*
 * Presents the current personal offer held by ksPrivatePromotionManager and carries out the
 * popup's buttons. Show fills it through SetPromotionInfo and starts C_Time, which rewrites the
 * time left until Hide stops it. The contents go into a fixed set of lines collected in OnAwake;
 * unused lines are hidden, and FollowLines then moves the blocks above and below to fit. Buying
 * goes through PromotionBuying.Offer, while putting off and removing go to the manager and the
 * server.
 */
namespace Durvik.Client;

/// <summary>The personal offer on show: its picture, worth, contents, price and time left, to buy, put off for the day or remove.</summary>
public sealed class ksUIPopup_PrivatePromotion : ksUIPopUp, IClickReceiver
{
    public const string BTN_BUY = "BTN_Buy", BTN_CLOSE = "Btn_Close", BLACK_BACK = "BlackBack", BTN_CLOSE_TODAY = "Btn_CloseToday";
    public const string BTN_SHOWDETAILINFO = "btnShowDetailInfo", BTN_REMOVE = "BTN_Remove";

    /// <summary>
    /// The template's contents lines, in child order. Their number is the limit: contents beyond
    /// the last line are not shown.
    /// </summary>
    private readonly List<Node> _simplePackageDesc = [];
    private ksShopPackageInfo? _package_info;

    /// <summary>How far the "Top" block stands from the first contents line and the "Bottom" block from the last.</summary>
    private (float Top, float Bottom)? _block_gaps;
    private Routine? _co;

    private static ksPrivatePromotionManager Offers => ksPrivatePromotionManager.Instance;

    /// <param name="enable_btn_close_today">Only an offer that opened by itself can be put off for the day.</param>
    public void Show(bool enable_btn_close_today)
    {
        Node.Require(BTN_CLOSE_TODAY).Active = enable_btn_close_today;
        // With no current offer this closes the popup, and the method returns before filling
        // anything.
        p_show = Offers._current_private_package is not null;
        if (Offers._current_private_package is not { } offer)
            return;
        SetPromotionInfo(offer);
        // Show may be called while the popup is already open; without this stop a second clock
        // would run beside the first.
        _co?.Stop();
        _co = Run(C_Time());
    }

    public void Hide()
    {
        _co?.Stop();
        p_show = false;
    }

    public void SetPromotionInfo(ksShopPackageInfo info)
    {
        _package_info = info;
        // Writes the time at once, so that the previous offer's time does not stay on show; it
        // reads _package_info, set just above.
        UpdateTimeStr();
        ksUIManager.SetSprite(Node, "imgPriceIcon", ksDataUtil.GetGoodsIcon(info._buy_type));
        ksUIManager.SetUILabel(Node, "lblPrice", ksGameText.GetNumberLong(info._price));
        Node.Find("gridPrice")?.Get<Table>()?.Reposition();
        ksUIManager.CreateTexture(Node, "texPromotionItem", info._image_name, ksE_CREATE_TEXTRUE_OPETION.Transparant);
        ksUIManager.SetUILabel(Node, "lblItemName", info._name);
        ksUIManager.SetUILabel(Node, "lblItemName_shadow", info._name);
        ksUIManager.SetUILabel(Node, "lblPriceDesc", ksGameText.GetText("GT_Worth"));
        ksUIManager.SetUILabel(Node, "lblPriceDescValue", "x" + info._price_desc);
        var desc = info.GetRewardDesc();
        var table = Node.Find("RewardInfo")?.Get<Table>();
        // Has to come before the loop that hides unused lines, since the gaps must be taken from
        // the full template. Later offers reuse the stored values.
        if (_block_gaps is null && _simplePackageDesc.Count > 0)
        {
            // Measured once, with every line of the template shown.
            table?.Reposition();
            // With lines at 200, 160 and 120, Top at 260 and Bottom at 80, the gaps are 60 and
            // -40.
            _block_gaps = (Node.Require("Top").Position.Y - _simplePackageDesc[0].Position.Y,
                Node.Require("Bottom").Position.Y - _simplePackageDesc[^1].Position.Y);
        }

        for (int i = 0; i < _simplePackageDesc.Count; i++)
        {
            var line = desc?.GetRewardDescInfo(i);
            // Set both ways, because a line hidden for a short offer must return for a longer one.
            // Without a description all lines are hidden.
            _simplePackageDesc[i].Active = line is not null;
            if (line is null)
                continue;
            ksUIManager.SetSprite(_simplePackageDesc[i], "imgIcon", line._icon);
            ksUIManager.SetUILabel(_simplePackageDesc[i], "lblName", line._name);
        }

        // The table must close up the hidden lines first, as FollowLines reads the positions this
        // produces.
        table?.Reposition();
        FollowLines();
    }

    /// <summary>The picture block keeps its distance above the topmost shown line, and the time block below the lowest.</summary>
    private void FollowLines()
    {
        // Y grows upwards, so the first entry is the topmost line and the last the lowest. Hidden
        // lines are left out because they no longer mark the edge of the contents.
        var shown = _simplePackageDesc.Where(line => line.Active).OrderByDescending(line => line.Position.Y).ToList();
        // With no line shown or no gaps measured there is nothing to align to, and both blocks
        // stay where they are.
        if (shown.Count == 0 || _block_gaps is not var (top_gap, bottom_gap))
            return;
        var (top, bottom) = (Node.Require("Top"), Node.Require("Bottom"));
        // With gaps of 60 and -40 and lines left at 200 and 160, Top goes to 260 and Bottom to
        // 120.
        top.Position = top.Position with { Y = shown[0].Position.Y + top_gap };
        bottom.Position = bottom.Position with { Y = shown[^1].Position.Y + bottom_gap };
    }

    public void UpdateTimeStr()
    {
        // False without a package or without an end time; both time labels are then hidden. The
        // clock only writes text: it neither closes the popup nor blocks buying.
        bool timed = _package_info is { _time.p_isEmpty: false };
        Node.Require("lblRemainTime").Active = Node.Require("lblRemain").Active = timed;
        if (timed)
            ksUIManager.SetUILabel(Node, "lblRemainTime", _package_info!._time.GetString(2));
    }

    public void Event_Click(string name)
    {
        switch (name)
        {
            // Must stand before the plain BTN_BUY case. It asks the manager afresh at the click,
            // and it ensures that the next case has a package.
            case BTN_BUY when !Offers.ExistPromotion() || _package_info is null:
                Screens.Tell("GT_BuyShopItemFail_RemainTime");
                break;
            case BTN_BUY:
                // The request is sent only if Offer's checks lead to it; an offer sold for money
                // goes to the store instead.
                PromotionBuying.Offer(_package_info, ksNetManager.Instance.m_web_shop.RequestBuyShopPrivatePromotion);
                break;
            case BTN_CLOSE or BLACK_BACK:
                Hide();
                break;
            case BTN_CLOSE_TODAY:
                // Closing with the other buttons only hides the popup; this one also records the
                // block for the day.
                Offers.SetBlockToday(ksE_SHOP_PROMOTION_TYPE.Private, true);
                Hide();
                break;
            // Without a description the press does nothing. Without group data the details are
            // opened with key 0.
            case BTN_SHOWDETAILINFO when _package_info?.GetRewardDesc() is { } desc:
                ksUI.instance?.p_pu_detail_package_info?.Show(true, desc._group_data?._key ?? 0, false);
                break;
            case BTN_REMOVE:
                // The answer arrives through the callback, and only OK sends the cancellation; any
                // other answer leaves the offer as it is.
                Screens.Tell("GT_Confirm_PrivateShop_Remove", answer =>
                {
                    if (answer == ksE_MESSAGE_BOX_CONFIRM_TYPE.OK)
                        ksNetManager.Instance.m_web_shop.CancelShopPrivatePromotion();
                }, ksE_MESSAGE_BOX_TYPE.OK_CANCEL);
                break;
        }
    }

    protected override void OnAwake()
    {
        foreach (var button in (string[])[BTN_BUY, BTN_CLOSE, BLACK_BACK, BTN_CLOSE_TODAY, BTN_SHOWDETAILINFO, BTN_REMOVE])
            ksUIEventButton.EventClick(Node, button);
        // Child order matters: SetPromotionInfo measures from the first and last entries, so the
        // lines must stand from top to bottom in the template.
        _simplePackageDesc.AddRange(Node.Require("RewardInfo").Children.Where(child => child.Name.Contains("SimplePackageDesc", StringComparison.Ordinal)));
        ksUIManager.SetUILabel(Node, "lblCloseToday", ksGameText.GetText("GT_PrivatePromotion_BlockToday"));
        ksUIManager.SetUILabel(Node, "lblRemain", ksGameText.GetText("GT_Remain_Time_Label"));
    }

    private IEnumerator<Wait> C_Time()
    {
        // The loop has no end of its own; Hide or the next filled Show stops it through _co.
        while (true)
        {
            UpdateTimeStr();
            yield return Wait.RealSeconds(0.5f);
        }
    }
}
