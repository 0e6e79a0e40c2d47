/*
 * Fills a shop cell from one data row: which button shows, the icon, name, price, marks, VIP
 * points and effect. SetData remembers its row in _org_info and passes it to _SetData, which may
 * also be called with another row to show that one in p_info instead; UpdateSlotInfo then returns
 * to the remembered row. OnAwake has to run before the cell is filled, because it looks up the
 * nodes that the filling writes to.
 */
namespace Durvik.Client;

/// <summary>One product of the Shop page: its icon, name and price, and a buy button that waits out limits and cool-downs.</summary>
public sealed partial class ksShopListItemSlot : Component, IClickReceiver
{
    public const string BTN_BUY = "BTN_Buy";
    public const string BTN_WATCH_AD = "BTN_WatchAD";
    public const string BTN_DETAIL = "DescIcon";

    private const int EffectQueue = 30;

    /// <summary>
    /// The row last passed to SetData. UpdateSlotInfo refills from it, so a different row shown
    /// through _SetData in between is replaced.
    /// </summary>
    private ksDataInfoShop? _org_info;
    private ksShopItemResetInfo? _reset_info;
    private ksShopListItem? _list_item;
    private bool _tutorial;
    private ksShopTicketCount? _ticket_count;
    /// <summary>
    /// Owned by this cell: _SetData destroys it before making another, and OnDestroy destroys the
    /// last one.
    /// </summary>
    private ksEffectObject? _effect;
    private Routine? _co;

    private Node _btn_buy = null!, _btn_watch_ad = null!, _btn_detail = null!, _lock_desc = null!, _img_lock = null!, _img_notify = null!;
    private Node _best = null!, _timer = null!, _two_times = null!;
    private Node? _vip_point;
    private Sprite _item_icon = null!, _price_icon = null!, _bg2 = null!;
    private Label _name = null!, _price = null!, _timer_label = null!;

    /// <summary>The row shown: the given one, or the row that sells the same draw for scrolls.</summary>
    public ksDataInfoShop? p_info { get; private set; }

    private static ksPlayerInfo Player => ksPlayerInfo.Instance;

    private static ksAccountInfo Account => ksAccountInfo.Instance;

    public void SetSlotList(ksShopListItem section) => _list_item = section;

    public void SetData(ksDataInfoShop row)
    {
        _org_info = row;
        _SetData(row);
    }

    /// <summary>Fills the cell with a row and keeps the row it was given.</summary>
    public void _SetData(ksDataInfoShop row)
    {
        p_info = row;
        _reset_info = Player.GetShopItemResetInfo(row._key);
        // Exactly one of the two buttons is shown. Only the AD type gets the ad button; a Free row
        // still uses the buy button.
        var ad = row._buy_type == ksE_SHOP_BUY_TYPE.AD;
        (_btn_watch_ad.Active, _btn_buy.Active) = (ad, !ad);
        _item_icon.SpriteName = row._icon_name;
        _name.Text = row.GetName();

        var free = row._buy_type == ksE_SHOP_BUY_TYPE.Free;
        _price_icon.Node.Active = !free;
        _price_icon.SpriteName = ksDataUtil.GetGoodsIcon(row._buy_type);
        _price.Text = free ? ksGameText.GetText("GT_AD_Free_Get") : ksGameText.GetNumberLong(row._buy_value);
        // The icon may have been switched on or off and the text may have changed width, so the
        // table around the price needs a new layout.
        _price.Node.Parent?.Get<Table>()?.RepositionLater();

        _img_notify.Active = row._buy_type == ksE_SHOP_BUY_TYPE.HeroTicket;
        // Rows of the Shop_Hero and Item types get the detail button even when their description
        // is empty.
        _btn_detail.Active = row._desc.Length > 0 || row._shop_type is ksE_SHOP_TYPE.Shop_Hero or ksE_SHOP_TYPE.Item;
        // Destroyed whether or not the new row has an effect; otherwise a refill would leave the
        // previous row's effect on the cell.
        ksEffectManager.Instance.Destroy(ref _effect);
        if (row._effect is not (ksE_EFFECT_TYPE.Count or ksE_EFFECT_TYPE.None))
            _effect = ksEffectManager.Instance.CreateUIEffect(row._effect, Node, Node.LocalPosition, EffectQueue);

        // A Hero row leaves the mark as it stands. For the others both conditions must hold: the
        // row doubles a first purchase, and this player has not used that up.
        if (row._sell_type != ksE_SHOP_SELL_TYPE.Hero)
            SetVisibleTwoTimes(ShopRules.DoublesFirstPurchase(row) && Player.IsFirstPurchase(row._key));
        // The node is optional, so it is tested first. Only a Package row can have points; other
        // types count 0, which hides the node.
        if (_vip_point is not null)
        {
            var points = row._sell_type == ksE_SHOP_SELL_TYPE.Package ? ksDataUtil.GetRewardGroupVipPointCount(row._sell_value) : 0;
            _vip_point.Active = points > 0;
            ksUIManager.SetUILabel(_vip_point, "VIPPoint", ksGameText.GetNumberLong(points));
        }

        // Runs last, when p_info and _reset_info already belong to the new row.
        UpdateButtonBuy();
    }

    public void UpdateSlotInfo()
    {
        if (_org_info is not null)
            _SetData(_org_info);
    }

    /// <summary>
    /// False until a row is shown. The league must reach the row's sector, and an equal one is
    /// enough: sector 3 opens at league 3, not at league 2.
    /// </summary>
    public bool IsOpened() => p_info is { } row && Account._league >= row._buy_sector;

    public void SetVisibleTwoTimes(bool on) => _two_times.Active = on;

    /// <summary>
    /// Works both ways, so an effect hidden earlier comes back once the cell is open and its
    /// background is in view. Without a live effect nothing is evaluated or set.
    /// </summary>
    public void HideEffectIfNeed(Panel panel) => _effect.Live?.Node.Active = IsOpened() && ksUIScrollView.IsShow(panel, _bg2);

    /// <summary>A tutorial's tap on the cell.</summary>
    public void ClickItem()
    {
        // Set before the click is raised, so that it is already in place when Event_Click runs as
        // if the buy button had been pressed.
        _tutorial = true;
        Event_Click(BTN_BUY);
    }

    protected override void OnAwake()
    {
        _btn_buy = ksUIEventButton.EventClick(Node, BTN_BUY)!;
        _btn_watch_ad = ksUIEventButton.EventClick(Node, BTN_WATCH_AD)!;
        _btn_detail = ksUIEventButton.EventClick(Node, BTN_DETAIL)!;
        ksUIManager.SetUILabel(_btn_watch_ad, "Label", ksGameText.GetText("GT_AD_Free_Get"));
        _item_icon = Node.Require<Sprite>("ItemIcon");
        _price_icon = _btn_buy.Require<Sprite>("PriceIcon");
        _price = Node.Require<Label>("PriceLabel");
        _name = Node.Require<Label>("NameLabel");
        _bg2 = Node.Require<Sprite>("BG2");
        _lock_desc = Node.Require("LockDesc");
        _lock_desc.Active = false;
        _img_lock = Node.Require("imgLock");
        _img_notify = Node.Require("imgNotify");
        _best = Node.Require("Best");
        _best.Active = false;
        _timer = Node.Require("Timer");
        _timer_label = _timer.Require<Label>("TimerLabel");
        // Find is used here because a cell may lack this node; _SetData checks the field for null.
        _vip_point = Node.Find("VIP_Point");
        _two_times = Node.Require("2Times");
    }

    protected override void OnDestroy() => ksEffectManager.Instance.Destroy(ref _effect);
}
