/*
 * Holds three popups: the achievement point products, the season's pass or point product, and the
 * first purchase gift. The point shop builds its cells once in OnAwake and refills them in
 * Refresh, while the season shop looks up its row on each Show. Both send their purchases through
 * SideShopBuying.Buy, which does the checks and the question. The gift popup sells nothing: it
 * picks one of two buttons from the account's state and asks the server for the reward.
 */
namespace Durvik.Client;

/// <summary>The products bought with goods for achievement points, a cell each.</summary>
public sealed class ksUIPopup_AchievementPointShop : ksUIPopUp, IClickReceiver
{
    public const string GRID = "grid", BTN_CLOSE = "BTN_Close", BLACK_BACK = "BlackBack", CHILD_TEMPLATE_NAME = "AchievementShopitemSlot";

    private readonly List<ksAchievementPointShopItem> _item_list = [];
    /// <summary>
    /// Runs parallel to _item_list: the row at an index belongs to the cell at the same index,
    /// which Refresh relies on.
    /// </summary>
    private readonly List<ksDataInfoShop> _rows = [];
    private Grid _grid = null!;

    public IReadOnlyList<ksAchievementPointShopItem> p_items => _item_list;

    public void Show(bool show) => p_show = show;

    /// <summary>Fills the cells again from the same rows, after a purchase.</summary>
    public void Refresh()
    {
        // Init looks up each reset record again, so a cell holds the state after the purchase.
        foreach (var (cell, row) in _item_list.Zip(_rows))
            cell.Init(row);
    }

    public void Event_Click(string name)
    {
        if (name is BTN_CLOSE or BLACK_BACK)
            p_show = false;
    }

    protected override void OnAwake()
    {
        ksUIEventButton.EventClicks(Node, BTN_CLOSE, BLACK_BACK);
        _grid = Node.Require<Grid>(GRID);
        // The cells are made once, so the products are those in the table at that moment; a
        // missing list yields an empty grid.
        foreach (var row in ksDataManager.Instance.GetShopTypeList(ksE_SHOP_TYPE.AchievementPoint) ?? [])
        {
            // A row whose cell can't be created is left out of both lists, which keeps them in
            // step.
            if (ksUIManager.CreateUI<ksAchievementPointShopItem>(_grid.Node, CHILD_TEMPLATE_NAME) is not { } cell)
                continue;
            cell.Init(row);
            _item_list.Add(cell);
            _rows.Add(row);
        }

        _grid.Reposition();
    }
}

/// <summary>An achievement point product: its picture, name and price.</summary>
public sealed class ksAchievementPointShopItem : Component, IClickReceiver
{
    public const string ICON_NAME = "imgNormalIcon", COST_TYPE_ICON_NAME = "imgPriceIcon", TITLE_LABEL_NAME = "lblName", COST_LABEL_NAME = "lblPrice";
    public const string BTN_BUY = "btnBuy";

    private ksDataInfoShop? _data;
    private ksShopItemResetInfo? _reset_info;

    public ksDataInfoShop? p_data => _data;

    public ksShopItemResetInfo? p_reset_info => _reset_info;

    public void Init(ksDataInfoShop row)
    {
        _data = row;
        _reset_info = ksPlayerInfo.Instance.GetShopItemResetInfo(row._key);
        ksUIManager.SetUILabel(Node, TITLE_LABEL_NAME, row.GetName());
        ksUIManager.SetUILabel(Node, COST_LABEL_NAME, ksGameText.GetNumberLong(row._buy_value));
        ksUIManager.SetSprite(Node, ICON_NAME, row._icon_name);
        ksUIManager.SetSprite(Node, COST_TYPE_ICON_NAME, ksDataUtil.GetGoodsIcon(ksDataUtil.ConverGoodsType(row._buy_type)));
        // The table is laid out again because the price's width changes with its number.
        Node.Find(COST_LABEL_NAME)?.Parent?.Get<Table>()?.RepositionLater();
    }

    public void Event_Click(string name)
    {
        if (name == BTN_BUY && _data is { } row)
            SideShopBuying.Buy(row);
    }

    protected override void OnAwake() => ksUIEventButton.EventClick(Node, BTN_BUY);
}

/// <summary>The season pass, or the achievement point product, of the current achievement season, with the time the season has left.</summary>
public sealed class ksUIPopup_AchievementSeasonShop : ksUIPopUp, IClickReceiver
{
    public const int SeasonPass = 1, PointProduct = 2;
    private const string BTN_CLOSE = "BTN_Close", BTN_BUY = "BTN_Buy", BLACK_BACK = "BlackBack";

    private int _param;
    private ksDataInfoShop? _shop_data;

    public ksDataInfoShop? p_shop_data => _shop_data;

    private static ksPlayerInfo Player => ksPlayerInfo.Instance;

    public void Show(bool show, int param)
    {
        p_show = show;
        if (!show)
            return;
        _param = param;
        var data = ksDataManager.Instance;
        // Both titles are hidden first, since the popup may have been opened before with the other
        // product.
        ksGameObject.SetActive(Node, "TitleGroupPass", false);
        ksGameObject.SetActive(Node, "TitleGroupPoint", false);
        var pass = param == SeasonPass;
        // The parameter picks which of two configured keys is looked up: SeasonPass takes the
        // pass, any other value the point product.
        _shop_data = data.GetDataInfo<ksDataInfoShop>(pass ? data._season_pass_shop_key : data._achievement_point_shop_key, ksE_DATAINFO_TYPE.Shop, false);
        ksGameObject.SetActive(Node, "RewardTotalCount", pass);
        ksGameObject.SetActive(Node, pass ? "TitleGroupPass" : "TitleGroupPoint", true);
        if (pass)
            SetRewardTotalCountDesc();

        // The time left is worked out once per Show, so the text stands still while the popup is
        // open.
        var left = Player._achievement.p_season_reset_date - Clock.Now;
        ksUIManager.SetUILabel(Node, "TimeDesc", ksGameText.GetTimeTwoPartShortString(left));
        // The title and the time are already drawn at this point; without a row the product's
        // labels stay as they were, and the buy button does nothing.
        if (_shop_data is not { } row)
            return;
        ksUIManager.SetUILabel(Node, "ProductName", row.GetName());
        ksUIManager.SetUILabel(Node, "Cost", ksGameText.GetNumberLong(row._buy_value));
        ksUIManager.SetSprite(Node, "CostIcon", ksDataUtil.GetGoodsIcon(ksDataUtil.ConverGoodsType(row._buy_type)));
        Node.Find("Cost")?.Parent?.Get<Table>()?.RepositionLater();
    }

    /// <summary>What the pass holds this season, and in a second line what the points already reached would pay at once.</summary>
    public void SetRewardTotalCountDesc() => ksUIManager.SetUILabel(Node, "RewardTotalCount", RewardTotalText(
        (ksE_MONTH)Player._achievement._current_season, ksAccountInfo.Instance[ksE_GOODS_TYPE.AchievementPoint]));

    public static string RewardTotalText(ksE_MONTH season, BigInt points)
    {
        List<ksDataInfoReward> all = [], reached = [];
        // A season without an entry in the table gives no steps, and so two empty lists.
        foreach (var step in ksDataManager.Instance._achievement_reward.GetValueOrDefault(season) ?? [])
        {
            all.AddRange(step._pass_rewards);
            // Reaching the exact number is enough: 50 points against steps at 20, 50 and 80 put
            // the first two into the reached list, while all three count for the whole pass.
            if (points >= step._point)
                reached.AddRange(step._pass_rewards);
        }

        var text = ksDataUtil.GetRewardListCountString(all);
        // The second part appears only when something has been reached. The bracketed codes colour
        // the heading and the list separately, and each [-] ends its colour.
        if (reached.Count > 0)
            text += "\r\n[FFFF00FF]" + ksGameText.GetText("GT_Buy_Now_Reward") + "[-]\r\n" + "[00FF00FF]" + ksDataUtil.GetRewardListCountString(reached) + "[-]";
        return text;
    }

    public void Event_Click(string name)
    {
        switch (name)
        {
            case BTN_CLOSE or BLACK_BACK:
                p_show = false;
                break;
            case BTN_BUY when _shop_data is { } row:
                // Only the season pass is stopped by _is_paid; a point product goes on to the
                // usual checks even when the pass is paid.
                if (row._shop_type == ksE_SHOP_TYPE.Achievement && Player._achievement._is_paid)
                    Screens.Tell("GT_Error_Shop_BuyCount");
                else
                    SideShopBuying.Buy(row);
                break;
        }
    }

    protected override void OnAwake() => ksUIEventButton.EventClicks(Node, BTN_CLOSE, BTN_BUY, BLACK_BACK);
}

/// <summary>The gift that follows an account's first paid purchase, with a way to the time-limit shop meanwhile.</summary>
public sealed class ksUIPopup_FirstPurchaseGift : ksUIPopUp, IClickReceiver
{
    public const string BTN_CLOSE = "Btn_Close", BTN_GO_TIME_LIMIT_SHOP = "BTN_GoTimeLimitShop", BTN_RECEIVE = "BTN_Receive";
    /// <summary>
    /// The limited shop is offered only with more than this left; at exactly 3600 seconds the
    /// dimmed receive button is shown instead.
    /// </summary>
    private const float GoShopSeconds = 3600;

    public void Show(bool show)
    {
        p_show = show;
        if (!show)
            return;
        var account = ksAccountInfo.Instance;
        var receive = Node.Require(BTN_RECEIVE);
        var go = Node.Require(BTN_GO_TIME_LIMIT_SHOP);
        (receive.Active, go.Active) = (false, false);
        // The gift can be taken after at least one paid purchase while _is_first_inapp is still
        // false. This is tested before the shop time, so a waiting gift wins over the way to the
        // limited shop.
        if (account._inapp_buy_count > 0 && !account._is_first_inapp)
        {
            receive.Active = true;
            ksUIManager.SetUIButton_EnableColor(receive, true);
        }
        else if (account._time_limit_remain_time > GoShopSeconds)
        {
            go.Active = true;
        }
        else
        {
            // With nothing to take and too little shop time left, the receive button stays visible
            // in its disabled colour.
            receive.Active = true;
            ksUIManager.SetUIButton_EnableColor(receive, false);
        }
    }

    public void Event_Click(string name)
    {
        switch (name)
        {
            case BTN_RECEIVE:
                ksNetManager.Instance.m_web_shop.FirstPurchaseGiftReward();
                break;
            case BTN_GO_TIME_LIMIT_SHOP:
                // The limited shop is opened before this popup closes; without a main screen only
                // the closing happens.
                Screens.Main?.p_pu_time_limit_shop?.Show(true);
                p_show = false;
                break;
            case BTN_CLOSE:
                p_show = false;
                break;
        }
    }

    protected override void OnAwake()
    {
        ksUIEventButton.EventClicks(Node, BTN_CLOSE, BTN_GO_TIME_LIMIT_SHOP, BTN_RECEIVE);
        var holder = Node.Require("RewardPos");
        // The reward icons are added once here rather than in Show, so opening the popup again
        // does not double them. A missing group leaves the holder empty.
        foreach (var line in ksDataUtil.GetRewardGroupInRewardData(ksDataManager.Instance._other_data._first_purchase_gift_reward_group) ?? [])
            ksDataUtil.SetRewardData(holder, line.ConvertRewardMetaInfo());
        holder.Get<Table>()?.RepositionLater();
        holder.Get<Grid>()?.RepositionLater();
    }
}
