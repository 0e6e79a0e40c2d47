/*
 * Sells km passes and hands out their steps, each of which pairs a league (_param1) with a reward
 * key (_param2). Show takes the first pass, SetData makes a pass the current one, and SetKm
 * compares its steps with the account's league and the record's _max_floor, the highest step
 * taken. The step list and the page list are then drawn from that state. Step and page items hold
 * no reference to the tab but find it through the open popup, so the selection lives in ksKmShop
 * alone. The steps must be in ascending league order, because SetKm stops at the first one out of
 * reach.
 */
namespace Durvik.Client;

/// <summary>The km passes tab: the pass shown with its price, its steps, and the list of passes when there are several.</summary>
public sealed class ksKmShop : Component, IClickReceiver
{
    public const string BTN_RECEIVEALL = "BTN_ReceiveAll", PRODUCT = "Product";

    private ksDataInfoShop? _cur_shop_data;
    private ksShopItemResetInfo? _reset_info;
    /// <summary>
    /// Both are leagues, not indexes, and SetKm alone sets them; 0 stands for none, so a step's
    /// league has to be above 0.
    /// </summary>
    private int _receive_km, _receive_all_km;
    private bool _is_page;

    private ksKmItemScrollView _sv => field ??= Node.Require<ksKmItemScrollView>("Scrollview");
    private ksKmPageItemScrollView _page_sv => field ??= Node.Require<ksKmPageItemScrollView>("PageScrollview");

    public ksDataInfoShop? p_cur_shop_data => _cur_shop_data;

    /// <summary>The league of the next step to take; 0 when every step is taken.</summary>
    public int p_receive_km => _receive_km;

    /// <summary>The last reached step not yet taken; 0 when there is none.</summary>
    public int p_receive_all_km => _receive_all_km;

    private static ksDataManager Data => ksDataManager.Instance;

    public void Show(bool show)
    {
        Node.Active = show;
        if (!show)
            return;
        _page_sv.Node.Active = false;
        // Opening the tab clears its notify mark, even when there is no pass to show.
        Screens.Main?.SetNotify(ksE_UI_NOTIFY_TYPE.KmShop, false);
        var passes = Data._km_shop_data_list;
        if (passes.Count == 0)
            return;
        // This must be set before SetData, which reads it to decide whether to repaint the page
        // list.
        _is_page = passes.Count > 1;
        if (_is_page)
        {
            _page_sv.Node.Active = true;
            _page_sv.Init(passes);
        }

        SetData(passes[0]);
    }

    public void SetData(ksDataInfoShop row)
    {
        _cur_shop_data = row;
        _reset_info = ksPlayerInfo.Instance.GetShopItemResetInfo(row._key);
        var product = Node.Require(PRODUCT);
        ksUIManager.SetSprite(product, "ItemIcon", row._icon_name);
        ksUIManager.SetUILabel(product, "NameLabel", row.GetName());
        var points = ksDataUtil.GetRewardGroupVipPointCount(row._sell_value);
        ksUIManager.SetUILabel(Node, "VIPPoint", ksGameText.GetNumberLong(points));
        // The holder of the points is hidden when the pass grants none, so no bare 0 is shown.
        Node.Find("VIPPoint")?.Parent?.Active = points > 0;
        ShowBought(IsBought(_reset_info));
        if (!IsBought(_reset_info))
            SideShopBuying.ShowPrice(product.Find("PriceTable"), row);

        // SetKm reads the pass and record stored above, and MoveItem searches the steps that Init
        // hands over, so these calls must keep their order.
        SetKm();
        _sv.Init(row, _reset_info);
        _sv.MoveItem();
        if (_is_page)
            _page_sv.UpdateSelect();
    }

    /// <summary>Works out the next step to take and the last reached one, and whether all can be taken at once.</summary>
    public void SetKm()
    {
        (_receive_km, _receive_all_km) = (0, 0);
        // With no pass chosen, both leagues stay at the 0 just set.
        if (_cur_shop_data is not { } row)
            return;
        int league = ksAccountInfo.Instance._league, floor = _reset_info?._max_floor ?? 0;
        // With steps 10, 20, 30 and 40, league 35 and floor 10, the next step is 20 and the last
        // reached one is 30; the loop leaves at 40.
        foreach (var step in row._km_reward)
        {
            if (_receive_km == 0 && step._param1 > floor)
                _receive_km = step._param1;
            // The break comes after the check for the next step, so that step may lie above the
            // league. With league 15 and floor 10, the next step is 20 although it can't be taken
            // yet.
            if (step._param1 > league)
                break;
            _receive_all_km = step._param1;
        }

        // When the last reached step is already taken there is nothing to collect. With league 15
        // and floor 10 the loop found 10, which becomes 0 here and dims the button.
        if (floor >= _receive_all_km)
            _receive_all_km = 0;
        // The colour follows the reached steps only; a click on a pass not yet bought is answered
        // in Event_Click.
        ksUIManager.SetUIButton_EnableColor(Node.Find(BTN_RECEIVEALL), _receive_all_km != 0);
    }

    /// <summary>The pass has been bought.</summary>
    public void BuyAck()
    {
        // UpdateInfo leaves the sold-out sign and the price as they are, so they are switched
        // here.
        ShowBought(true);
        Screens.Tell("GT_Buy_KmProduct_Success");
        UpdateInfo();
    }

    /// <summary>Redraws the steps after a purchase or a reward.</summary>
    public void UpdateInfo()
    {
        if (_cur_shop_data is null)
            return;
        // The record is fetched again because a pass without one may have gained it through the
        // purchase.
        _reset_info = ksPlayerInfo.Instance.GetShopItemResetInfo(_cur_shop_data._key);
        SetKm();
        _sv.UpdateInfo(_reset_info);
        _sv.MoveItem();
    }

    public void MoveNoBuyTab() => _page_sv.MoveNoBuyTab();

    public void Event_Click(string name)
    {
        if (_cur_shop_data is not { } row)
            return;
        switch (name)
        {
            // The unbought case must stand before the next one, which looks only at the steps and
            // would send a request for a pass not owned.
            case BTN_RECEIVEALL when !IsBought(_reset_info):
                Screens.Tell("GT_Please_Buy");
                break;
            // With nothing to collect _receive_all_km is 0, the comparison fails and the click
            // does nothing. One request names the last reached step and so covers those below it.
            case BTN_RECEIVEALL when (_reset_info?._max_floor ?? 0) < _receive_all_km:
                ksNetManager.Instance.m_web_shop.ReceiveKmReward(row._key, _receive_all_km);
                break;
            case PRODUCT when !IsBought(_reset_info) && row._buy_type == ksE_SHOP_BUY_TYPE.Cash:
                PlatformServices.Current.Store.Buy(row);
                break;
            case PRODUCT when !IsBought(_reset_info):
                var goods = ksDataUtil.ConverGoodsType(row._buy_type);
                // A price with no goods kind has no balance to check, so it goes straight to the
                // purchase request.
                if (goods != ksE_GOODS_TYPE.None && !SideShopBuying.CanPay(goods, row._buy_value))
                    Screens.Tell(ksDataUtil.GetNotEnoughGoodsMessag(goods));
                else
                    ksNetManager.Instance.m_web_shop.PurchaseShopItem(row._key, row._shop_type, false);
                break;
        }
    }

    /// <summary>A pass is bought once its record has no purchases left; without a record it is still for sale.</summary>
    public static bool IsBought(ksShopItemResetInfo? record) => record is { _buy_count: <= 0 };

    protected override void OnAwake() => ksUIEventButton.EventClicks(Node, BTN_RECEIVEALL, PRODUCT);

    private void ShowBought(bool bought)
    {
        var product = Node.Require(PRODUCT);
        ksGameObject.SetActive(product, "SoldOut", bought);
        ksGameObject.SetActive(product, "Price", !bought);
    }
}

/// <summary>The steps of the pass shown.</summary>
public sealed class ksKmItemScrollView : ksUIScrollView
{
    public const string ITEM_TEMPLATE = "KmItem";

    private List<IntParam2> _km_reward_list = [];
    private ksShopItemResetInfo? _reset_info;

    private ksUIListView _lv => field ??= Node.Require<ksUIListView>("Grid");

    public void Init(ksDataInfoShop row, ksShopItemResetInfo? record)
    {
        (_km_reward_list, _reset_info) = (row._km_reward, record);
        _lv.Init(ITEM_TEMPLATE, _km_reward_list.Count, OnUpdateItem);
    }

    public void UpdateInfo(ksShopItemResetInfo? record)
    {
        // Only the record changes here; the steps stay those of the last Init.
        _reset_info = record;
        _lv.Refresh();
    }

    /// <summary>Brings the first step at or above the floor into view.</summary>
    public void MoveItem()
    {
        int floor = _reset_info?._max_floor ?? 0;
        // With steps 10, 20 and 30 and floor 20 the focus goes to index 1, the step last taken,
        // next to the one that follows. If no step matches, FindIndex gives -1, which is raised to
        // 0 below.
        int index = _km_reward_list.FindIndex(step => step._param1 >= floor);
        _lv.SetFocus(Math.Max(index, 0), animation: false);
    }

    private void OnUpdateItem(int index, Node row)
    {
        var step = _km_reward_list[index];
        var item = row.GetOrAdd<ksKmItem>();
        // SetData must come first, because SetBtnReceive works from the league and record it
        // stores.
        item.SetData(step._param1, step._param2, _reset_info);
        item.SetBtnReceive();
    }
}

/// <summary>One step of a km pass: its league, its reward and whether it can be taken.</summary>
public sealed class ksKmItem : Component, IClickHandler
{
    private static readonly Color Idle = Color.Hex("A6D4FFFF");

    private int _league_key, _reward_key;
    private ksShopItemResetInfo? _reset_info;
    /// <summary>
    /// Set by SetBtnReceive and trusted by OnClick, so the button has to be worked out again
    /// whenever the record or the league changes.
    /// </summary>
    private bool _is_possible_reward;

    public int p_league_key => _league_key;

    public bool p_is_possible_reward => _is_possible_reward;

    public void SetData(int league_key, int reward_key, ksShopItemResetInfo? record)
    {
        (_league_key, _reward_key, _reset_info) = (league_key, reward_key, record);
        var reward = ksDataManager.Instance.GetDataInfo<ksDataInfoReward>(reward_key, ksE_DATAINFO_TYPE.Reward, false);
        ksUIManager.SetUILabel(Node, "Value", ksGameText.GetNumberLong(reward?._count ?? 0));
        ksUIManager.SetSprite(Node, "Icon", reward is null ? "" : ksDataUtil.GetRewardIcon(reward._type));
        ksUIManager.SetUILabel(Node, "League", ksLeagueManager.Instance.GetLeagueNameAndLevel(league_key));
    }

    public void SetBtnReceive()
    {
        var bought = ksKmShop.IsBought(_reset_info);
        // A step can be taken when it is above the floor, the pass is bought and the account has
        // reached its league.
        _is_possible_reward = !IsReceive() && bought && ksAccountInfo.Instance._league >= _league_key;
        var league = Node.Find("League")?.Get<Label>();
        var state = Node.Find("StateLabel")?.Get<Label>();
        // Both labels go back to the idle look first, since the row may have been lit by an
        // earlier call and the taken branch returns early.
        foreach (var label in (Label?[])[league, state])
        {
            if (label is null)
                continue;
            label.Outline = 0;
            label.Color = Idle;
        }

        if (IsReceive())
        {
            // A taken step shows only the stamp, without the state text or the lit background.
            ksGameObject.SetActive(Node, "ReceiveBG", false);
            ksGameObject.SetActive(Node, "StateLabel", false);
            ksGameObject.SetActive(Node, "Stemp", true);
            return;
        }

        ksGameObject.SetActive(Node, "StateLabel", true);
        ksGameObject.SetActive(Node, "Stemp", false);
        ksGameObject.SetActive(Node, "ReceiveBG", _is_possible_reward);
        if (_is_possible_reward)
        {
            foreach (var label in (Label?[])[league, state])
            {
                if (label is null)
                    continue;
                label.Outline = 3;
                label.Color = Color.White;
            }
        }

        // The text tells why a step is closed: a bought pass still has to reach the league, an
        // unbought one has to be paid for.
        state?.Text = ksGameText.GetText(_is_possible_reward ? "GT_Receive" : bought ? "GT_Proceed" : "GT_No_Buy");
    }

    public void UpdateInfo() => SetBtnReceive();

    /// <summary>Whether the step has been taken.</summary>
    public bool IsReceive() => (_reset_info?._max_floor ?? 0) >= _league_key;

    public void OnClick()
    {
        if (!_is_possible_reward || Screens.Main?.Shown<ksUIPopUp_DailyShop>(ksE_UI_POPUP_TYPE.DailyShop)?.p_km_shop is not { } shop)
            return;
        ksSoundManager.Instance.PlayEffect(ksE_SOUND_TYPE.Button);
        // Steps are taken in order: with 20 next, a click on 30 only tells the player so, while a
        // click on 20 sends the request. Receive-all is the way to take several at once.
        if (shop.p_receive_km < _league_key)
            Screens.Tell("GT_KmShopReward_Order");
        else if (shop.p_cur_shop_data is { } pass)
            ksNetManager.Instance.m_web_shop.ReceiveKmReward(pass._key, _league_key);
    }
}

/// <summary>The passes, when there are several; the one shown is yellow.</summary>
public sealed class ksKmPageItemScrollView : ksUIScrollView
{
    public const string ITEM_TEMPLATE = "KmPageItem";

    private List<ksDataInfoShop> _list = [];

    private ksUIListView _lv => field ??= Node.Require<ksUIListView>("Grid");

    public void Init(List<ksDataInfoShop> rows)
    {
        _list = rows;
        _lv.Init(ITEM_TEMPLATE, _list.Count, (index, row) => row.GetOrAdd<ksKmPageItem>().SetData(_list[index]));
    }

    public void UpdateSelect()
    {
        foreach (var row in _lv.GetComponentList<ksKmPageItem>())
            row.UpdateSelect();
    }

    /// <summary>
    /// The first visible pass not yet bought is selected; when all are bought Find gives null and
    /// the current one stays.
    /// </summary>
    public void MoveNoBuyTab() => _lv.GetComponentList<ksKmPageItem>().Find(row => row.Node.Active && !row.IsBuy())?.Select();
}

/// <summary>A pass's name in the list of passes.</summary>
public sealed class ksKmPageItem : Component, IClickHandler
{
    private static readonly Color Shown = Color.Hex("FFFF00FF");

    private ksDataInfoShop? _cur_shop_data;

    public ksDataInfoShop? p_data => _cur_shop_data;

    /// <summary>A page names a whole pass, never one of its steps.</summary>
    public static int GetKmRewardKey() => 0;

    public void SetData(ksDataInfoShop row)
    {
        _cur_shop_data = row;
        ksUIManager.SetUILabel(Node, "PageLabel", row.GetName());
        // While the list is being filled the tab may still hold the pass shown earlier, so this
        // colour can be outdated. ksKmShop.SetData paints the pages again once the new pass is
        // set.
        UpdateSelect();
    }

    public void UpdateSelect()
    {
        // Without an open popup there is no shown pass, and the name is painted white.
        var shown = Shop()?.p_cur_shop_data;
        ksUIManager.SetUILabelColor(Node, "PageLabel", shown is not null && shown == _cur_shop_data ? Shown : Color.White);
    }

    /// <summary>Whether the pass has been bought.</summary>
    public bool IsBuy() => _cur_shop_data is { } row && ksKmShop.IsBought(ksPlayerInfo.Instance.GetShopItemResetInfo(row._key));

    public void Select()
    {
        // The tab's SetData redraws product and steps, then calls UpdateSelect on the pages, so
        // nothing is recoloured here.
        if (_cur_shop_data is { } row)
            Shop()?.SetData(row);
    }

    public void OnClick() => Select();

    private static ksKmShop? Shop() => Screens.Main?.Shown<ksUIPopUp_DailyShop>(ksE_UI_POPUP_TYPE.DailyShop)?.p_km_shop;
}
