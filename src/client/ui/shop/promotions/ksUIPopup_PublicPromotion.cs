/*
 * Shows one shop package in a popup and passes its purchase on to the shop's network code. OnAwake
 * finds the nodes, takes the template's contents line as the first of a pool and registers the
 * buttons, so it has to run before Show. Show stores the package in _pack_info, which the
 * countdown, the contents lines and the buy path all read, then fills the labels and starts the
 * countdown. A click goes from Event_Click to Buy, which checks the row and the time before
 * PromotionBuying.Offer gets PurchaseItem as its callback. The two components at the end are a
 * separate fixed-size contents list, fed from a reward group.
 */
namespace Durvik.Client;

/// <summary>
/// One public package by itself: its banner, name, worth, what it gives, its price or sold-out text, the purchases left and the
/// time left. The buy button buys it with the game's goods; the purchase reply closes it.
/// </summary>
public sealed class ksUIPopup_PublicPromotion : ksUIPopUp, IClickReceiver
{
    public const string BTN_SHOW_DETAIL_INFO = "btnShowDetailInfo", BTN_BUY = "btnBuy", BLACK_BACK = "BlackBack", BTN_CLOSE = "BTN_Close";

    // The picture's top above the first line, and the buy button's foot below the last, as the template lays them out.
    private const float AboveLines = 358, BelowLines = 218, LineHeight = 60, Margin = 30;

    private ksDownLoadTextureSetter _texSetter = null!;
    private ksUIGridAnchor _anchor_top = null!;
    private Picture _texPromotionItem = null!;
    private Node _lblItemName = null!, _lblPriceDescValue = null!, _lblPriceDesc = null!;
    private Grid _gridReward = null!;
    /// <summary>
    /// Entry 0 is the template's own line, added in OnAwake; GetRewardItemObject copies it for the
    /// others, so the list must not be empty when that runs.
    /// </summary>
    private readonly List<ksPublicPromotionRewardItem> _rewardItemList = [];
    private ksUIGridAnchor _anchor_bottom = null!;
    private Node _go_BTN_BUY = null!, _lblPrice = null!, _imgPriceIcon = null!, _lblRemainTime = null!, _lblBuyCount = null!, _lblLockDesc = null!;
    private Table _gridPrice = null!;
    private Node _go_RemainTime = null!;
    /// <summary>
    /// Hide leaves this set; only Show replaces it, with null when it is given no package.
    /// </summary>
    private ksShopPackageInfo? _pack_info;
    /// <summary>
    /// The countdown started by Show, null until a package with a time limit has been shown.
    /// </summary>
    private Routine? _co;

    public ksShopPackageInfo? p_pack_info => _pack_info;

    /// <summary>The contents lines made so far; they are kept for the popup's life.</summary>
    public IReadOnlyList<ksPublicPromotionRewardItem> p_reward_items => _rewardItemList;

    /// <summary>
    /// Passing null closes the popup. Otherwise the package is stored first, because SetRewardItem
    /// and the countdown take it from the field and not as an argument.
    /// </summary>
    public void Show(ksShopPackageInfo? info)
    {
        _pack_info = info;
        if (info is null)
        {
            Hide();
            return;
        }

        p_show = true;
        _texSetter.LoadTexture(_texPromotionItem, info._image_name);
        ksUIManager.SetUILabel(_lblItemName, info._name);
        ksUIManager.SetUILabel(_lblPriceDesc, ksGameText.GetText("GT_Worth"));
        ksUIManager.SetUILabel(_lblPriceDescValue, "x" + info._price_desc);
        ksUIManager.SetSprite(_imgPriceIcon, ksDataUtil.GetGoodsIcon(info._buy_type));
        _imgPriceIcon.Active = true;
        // A price of zero or less shows the free text in place of a number.
        ksUIManager.SetUILabel(_lblPrice, info._price > 0 ? ksGameText.GetNumberLong(info._price) : ksGameText.GetText("GT_Promo_Free"));
        SetRewardItem();

        // Stops the last package's countdown first, so that showing another package while the
        // popup is open doesn't leave two of them writing the same label.
        _co?.Stop();
        _go_RemainTime.Active = !info._time.p_isEmpty;
        if (!info._time.p_isEmpty)
            _co = Run(UpdateTime());

        bool buyable = true;
        // A maximum of zero or less means no purchase limit: the count stays blank and the package
        // stays buyable.
        if (info._buy_max_count <= 0)
        {
            ksUIManager.SetUILabel(_lblBuyCount, "");
        }
        else
        {
            // With a maximum of 5 and 3 bought, left is 2 and the label gets "2/5"; with 5 bought
            // it gets "0/5" and the price gives way to the sold-out text.
            int left = info._buy_max_count - info.p_trade_count;
            ksUIManager.SetUILabel(_lblBuyCount, ksGameText.Format("GT_Shop_BuyCount", ("Value", $"{left}/{info._buy_max_count}")));
            buyable = left > 0;
        }

        _gridPrice.Node.Active = buyable;
        _lblLockDesc.Active = !buyable;
        if (buyable)
            _gridPrice.Reposition();
        // Both blocks hang on the contents grid, so they are placed only after SetRewardItem has
        // moved it and switched its lines.
        _anchor_top.Reposition();
        _anchor_bottom.Reposition();
    }

    public void Hide()
    {
        _co?.Stop();
        p_show = false;
    }

    /// <summary>
    /// Switches every pooled line off before filling, so a package with two lines shown after one
    /// with five doesn't keep three old ones. Without a package, reward group or description it
    /// stops there.
    /// </summary>
    public void SetRewardItem()
    {
        foreach (var item in _rewardItemList)
            item._gameObject.Active = false;
        if (_pack_info?.GetRewardGroupData() is null || _pack_info.GetRewardDesc() is not { } desc)
            return;

        int count = desc.RewardCount();
        for (int i = 0; i < count; i++)
        {
            var item = GetRewardItemObject(i);
            var line = desc.GetRewardDescInfo(i);
            // An entry without data keeps its place in the pool but stays hidden.
            item._gameObject.Active = line is not null;
            if (line is not null)
                item.Set(line._icon, line._name);
        }

        // The grid is moved to suit the number of lines before it lays them out.
        FitWindow(count);
        _gridReward.Reposition();
    }

    public ksPublicPromotionRewardItem GetRewardItemObject(int index)
    {
        if (index < _rewardItemList.Count)
        {
            _rewardItemList[index]._gameObject.Active = true;
            return _rewardItemList[index];
        }

        var copy = _rewardItemList[0]._gameObject.Copy(_gridReward.Node);
        copy.Active = false;
        var item = new ksPublicPromotionRewardItem(copy);
        _rewardItemList.Add(item);
        return item;
    }

    /// <summary>
    /// Refreshes the text about twice a second and ends by itself once the popup's node is
    /// inactive.
    /// </summary>
    public IEnumerator<Wait> UpdateTime()
    {
        while (Node.Active)
        {
            UpdateTimeStr();
            yield return Wait.RealSeconds(0.5f);
        }
    }

    /// <summary>
    /// Has three outcomes: no package or no time limit hides the label, time left is written out,
    /// and a time that has run out ends the countdown with the time-out text.
    /// </summary>
    public void UpdateTimeStr()
    {
        _lblRemainTime.Active = _pack_info is { _time.p_isEmpty: false };
        if (_pack_info is null || !_lblRemainTime.Active)
            return;
        if (_pack_info._time.IsExistRemainTime())
        {
            ksUIManager.SetUILabel(_lblRemainTime, ksGameText.Format("GT_RemainTime", ("n", _pack_info._time.GetString(2))));
            return;
        }

        // This stops the routine that is usually the caller; the label below is still set, as it
        // belongs to the same call.
        _co?.Stop();
        ksUIManager.SetUILabel(_lblRemainTime, ksGameText.GetText("GT_ShopItem_TimeOut"));
    }

    /// <summary>
    /// Buy hands this to PromotionBuying.Offer, so it sends the request only when that calls it
    /// back.
    /// </summary>
    public void PurchaseItem()
    {
        if (_pack_info is { } info)
            ksNetManager.Instance.m_web_shop.PurchaseShopItem(info._shop_key, ksE_SHOP_TYPE.PublicPromotion, false);
    }

    public void Event_Click(string name)
    {
        switch (name)
        {
            case BTN_BUY:
                Buy();
                break;
            case BTN_SHOW_DETAIL_INFO:
                // The detail popup needs the reward group key from the promotion row, so without a
                // row the click does nothing beyond Row's log entry.
                if (Row() is { } row)
                    ksUI.instance?.p_pu_detail_package_info?.Show(true, row._reward_group_key, true);
                break;
            // BLACK_BACK and BTN_CLOSE both end here. A newly registered button needs its own
            // case, or it closes the popup.
            default:
                Hide();
                break;
        }
    }

    protected override void OnAwake()
    {
        _texSetter = Node.GetOrAdd<ksDownLoadTextureSetter>();
        var top = Node.Require("Top");
        _texPromotionItem = top.Require<Picture>("texPromotionItem");
        _lblItemName = top.Require("lblItemName");
        _lblPriceDescValue = top.Require("lblPriceDescValue");
        _lblPriceDesc = top.Require("lblPriceDesc");
        _gridReward = Node.Require<Grid>("gridReward");
        _rewardItemList.Add(new ksPublicPromotionRewardItem(_gridReward.Node.Require("RewardItem")));
        var bottom = Node.Require("Bottom");
        _go_BTN_BUY = bottom.Require(BTN_BUY);
        _lblPrice = _go_BTN_BUY.Require("lblPrice");
        _imgPriceIcon = _go_BTN_BUY.Require("imgPriceIcon");
        _go_RemainTime = bottom.Require("RemainTime");
        _lblRemainTime = _go_RemainTime.Require("lblRemainTime");
        _lblBuyCount = bottom.Require("lblBuyCount");
        _lblLockDesc = _go_BTN_BUY.Require("lblLockDesc");
        _gridPrice = _go_BTN_BUY.Require<Table>("gridPrice");

        // The two blocks keep their distance from the first and last contents lines.
        _anchor_top = Anchor(top, ksE_GridAnchorType.Top);
        _anchor_bottom = Anchor(bottom, ksE_GridAnchorType.Bottom);
        foreach (var button in (string[])[BTN_BUY, BTN_SHOW_DETAIL_INFO, BLACK_BACK, BTN_CLOSE])
            ksUIEventButton.EventClick(Node, button);
        ksUIManager.SetUILabel(_lblLockDesc, ksGameText.GetText("GT_OneShot_Item"));
        _lblLockDesc.Active = false;
    }

    /// <summary>
    /// The offset comes to 40: half of a 60 line plus a gap of 10. GetOrAdd keeps an anchor the
    /// template already has.
    /// </summary>
    private ksUIGridAnchor Anchor(Node block, ksE_GridAnchorType side)
    {
        var anchor = block.GetOrAdd<ksUIGridAnchor>();
        (anchor.grid, anchor.type, anchor.offset) = (_gridReward, side, LineHeight / 2 + 10);
        return anchor;
    }

    /// <summary>
    /// The buy checks. A package whose row has left the promotion file since the list came is treated as over: the list is asked
    /// for again.
    /// </summary>
    private void Buy()
    {
        if (_pack_info is not { } info)
            return;
        var row = Row();
        // A package with an empty time has no end, so only a missing row can make it count as
        // over.
        if (row is null || (!info._time.p_isEmpty && !info._time.IsExistRemainTime()))
        {
            if (row is null)
                Log.Warning($"Public package {info._shop_key} is no longer in the promotion file; it is treated as over");
            Hide();
            Screens.Tell("GT_Error_PublicShopItem_TimeOut");
            ksNetManager.Instance.m_web_shop.RequestPublicPromotionVerCheck();
            return;
        }

        PromotionBuying.Offer(info, PurchaseItem);
    }

    /// <summary>
    /// Looks the row up by shop key on each call and keeps no copy, so a promotion file that
    /// changed while the popup was open is noticed. Null means no package or no row, and both are
    /// logged.
    /// </summary>
    private ksDataInfoCommonPromotionShop? Row()
    {
        var row = _pack_info is { } info
            ? ksCommonPromotionManager.Instance.GetDataInfo<ksDataInfoCommonPromotionShop>(info._shop_key, ksE_COMMON_PROMOTION_DATATYPE.ShopPromotion, false)
            : null;
        if (row is null)
            Log.Error("not found CommonPromotionShopData");
        return row;
    }

    /// <summary>The window grows with the contents lines and keeps the block in its middle.</summary>
    private void FitWindow(int lines)
    {
        // For 5 lines the block is 358 + 4 * 60 + 218 = 816, the grid sits at y = 408 - 358 + 30 =
        // 80 and the window is 876 high. Zero lines give the same 576 block as one line, because
        // of the Max.
        float block = AboveLines + Math.Max(0, lines - 1) * LineHeight + BelowLines;
        _gridReward.Node.LocalPosition = new Vector3(0, block / 2 - AboveLines + LineHeight / 2, 0);
        Node.Require("Window").Get<Sprite>()?.Size = new Vector2(680, block + 2 * Margin);
    }

    /// <summary>One contents line: an icon and a name.</summary>
    public sealed class ksPublicPromotionRewardItem
    {
        public readonly Node _gameObject;
        public readonly Node _imgIcon;
        public readonly Node _lblName;

        /// <summary>
        /// The line must have children named imgIcon and lblName; copies of the first line bring
        /// them along.
        /// </summary>
        public ksPublicPromotionRewardItem(Node line) => (_gameObject, _imgIcon, _lblName) = (line, line.Require("imgIcon"), line.Require("lblName"));

        public void Set(string icon, string name)
        {
            ksUIManager.SetSprite(_imgIcon, icon);
            ksUIManager.SetUILabel(_lblName, name);
        }
    }
}

/// <summary>A line of a package's contents: its icon and name.</summary>
public sealed class ksShopSimplePackageDescListItem : Component
{
    private Node? _imgIcon, _lblName;

    public void Init() => (_imgIcon, _lblName) = (Node.Require("imgIcon"), Node.Require("lblName"));

    /// <summary>
    /// Finds its nodes on first use if Init hasn't run, so callers need not call Init themselves.
    /// </summary>
    public void Set(string icon, string name)
    {
        if (_imgIcon is null || _lblName is null)
            Init();
        ksUIManager.SetSprite(_imgIcon!, icon);
        ksUIManager.SetUILabel(_lblName!, name);
    }
}

/// <summary>A list of six contents lines, made from its first line "SimplePackageDesc" and placed beside it.</summary>
public sealed class ksShopSimplePackageDescScrollView : Component
{
    private const int Lines = 6;

    /// <summary>
    /// Empty until Init, so a SetData before it has no lines to fill.
    /// </summary>
    private ksShopSimplePackageDescListItem[] _objs = [];

    public IReadOnlyList<ksShopSimplePackageDescListItem> p_objs => _objs;

    /// <summary>
    /// Meant to run once, as each call makes five more copies of the first line.
    /// </summary>
    public void Init()
    {
        var first = Node.Require("SimplePackageDesc");
        _objs = new ksShopSimplePackageDescListItem[Lines];
        _objs[0] = first.GetOrAdd<ksShopSimplePackageDescListItem>();
        for (int i = 1; i < Lines; i++)
            _objs[i] = first.Copy(Node).GetOrAdd<ksShopSimplePackageDescListItem>();
        foreach (var line in _objs)
            line.Init();
        Node.Get<Table>()?.Reposition();
    }

    /// <summary>Shows the group's first lines, as far as there are lines for them, and hides the rest.</summary>
    public void SetData(ksDataInfoRewardGroup? group_data)
    {
        // A null group leaves desc null, so every lookup below gives null and all six lines are
        // hidden.
        var desc = group_data is null ? null : new ksRewardGroupDescInfo(group_data);
        for (int i = 0; i < _objs.Length; i++)
        {
            var line = desc?.GetRewardDescInfo(i);
            _objs[i].Node.Active = line is not null;
            if (line is not null)
                _objs[i].Set(line._icon, line._name);
        }
        // Laid out again after the lines have been switched, since a different number of them may
        // now show.
        Node.Get<Table>()?.Reposition();
    }
}
