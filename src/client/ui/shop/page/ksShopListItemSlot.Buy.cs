/*
 * Decides what the buy button of a product cell shows and what a press on it does. UpdateButtonBuy
 * first lets the scroll balance switch the row, then weighs the wait, the purchase limit and the
 * league in turn. While a wait runs, C_CountDown updates the timer and sets the cell up again at
 * its end. Buy makes its own checks against the player's current record and balance, then turns to
 * the store for cash rows or sends a purchase request for the others.
 */
namespace Durvik.Client;

// The buy button: which of limit, cool-down and league holds it back, and the checks in front of a purchase.
public sealed partial class ksShopListItemSlot
{
    private static readonly Color TicketGrey = new(0.6f, 0.65f, 0.8f);

    private static ksWPH_Shop Requests => ksNetManager.Instance.m_web_shop;

    public void UpdateButtonBuy()
    {
        if (p_info is not { } row)
            return;
        UpdateTicketCount();
        // Read again because UpdateTicketCount may have switched the cell to its scroll row; the
        // limit, the price kind and the league below must come from the row now shown.
        row = p_info;
        var opened = IsOpened();
        _lock_desc.Active = false;
        _reset_info = Player.GetShopItemResetInfo(row._key);

        if (_reset_info is { } waiting && (waiting._remain_time > 0 || waiting._reset_time > 0))
        {
            _btn_buy.Active = false;
            (_timer.Active, _img_lock.Active) = (true, true);
            // The earlier countdown is stopped so that only one writes the timer and sets the cell
            // up at its end.
            _co?.Stop();
            _co = Run(C_CountDown());
        }
        else
        {
            _btn_buy.Active = row._buy_type != ksE_SHOP_BUY_TYPE.AD;
            (_timer.Active, _img_lock.Active) = (false, false);
            if (row._buy_count > 0)
            {
                // The record's _buy_count is what is left, while the row's is the limit: 2 left of
                // 3 shows (2/3). With no record the count is taken as 0, which reads as sold out.
                var left = _reset_info?._buy_count ?? 0;
                ShowLockDesc($"({left}/{row._buy_count})");
                if (left <= 0)
                {
                    ShowLockDesc($"{ksGameText.GetText("GT_OneShot_Item")}\n({left}/{row._buy_count})");
                    _img_lock.Active = true;
                    EnableButtons(false);
                    // Leaves here because EnableButtons(opened) below would light the buttons of a
                    // sold-out product again.
                    return;
                }

                _img_notify.Active = opened && _reset_info is { _remain_time: <= 0 };
            }
        }

        EnableButtons(opened);
        if (!opened)
        {
            // Replaces the limit text when the league is not reached, since both use the same
            // label.
            ShowLockDesc(ksGameText.Format("GT_Shop_Item_Open_Sector", ("0", ksLeagueManager.Instance.GetLeagueNameAndLevel(row._buy_sector))));
            _img_lock.Active = true;
        }
    }

    /// <summary>Switches the cell to the scroll row of its draw while the scrolls pay for it.</summary>
    public bool SetTicketItem(BigInt ticket_balance, int ticket_row_key)
    {
        if (ksDataManager.Instance.GetDataInfo<ksDataInfoShop>(ticket_row_key, ksE_DATAINFO_TYPE.Shop, false) is not { } ticket)
            return false;
        // The counter is set before the price is compared, so the player sees the scrolls held
        // even when they are too few.
        Counter()?.SetData(ticket._buy_type, ticket_balance, TicketGrey);
        // An exact match pays: at a price of 10, a balance of 9 keeps the current row and 10
        // switches it.
        if (ticket_balance < ticket._buy_value)
            return false;
        _SetData(ticket);
        return true;
    }

    public void Event_Click(string name)
    {
        switch (name)
        {
            case BTN_BUY:
                Buy();
                break;
            case BTN_WATCH_AD when p_info is { } row:
                // A missing record fails this pattern too, so no ad is shown without a record that
                // has purchases left.
                if (Player.GetShopItemResetInfo(row._key) is not { _buy_count: > 0 })
                    Log.Info("ramin buying count is <= 0 you can not buy");
                else
                    ksAD.Instance?.ShowAdShop(row._key);
                break;
            case BTN_DETAIL when p_info is { } row:
                if (row._sell_type is ksE_SHOP_SELL_TYPE.Item or ksE_SHOP_SELL_TYPE.Hero)
                    ksUI.instance?.p_pu_hero_rate?.Show(true, row._sell_value);
                else if (row._desc.Length > 0)
                    ksUIManager.Instance.p_tooltip.Show(true, row._desc);
                break;
        }
    }

    /// <summary>
    /// The checks run in order and the first that fails shows its message and ends the purchase.
    /// Nothing is deducted here.
    /// </summary>
    private void Buy()
    {
        if (p_info is not { } row)
            return;
        var record = Player.GetShopItemResetInfo(row._key);
        if (record is { _remain_time: > 0 } || record is { _reset_time: > 0 })
        {
            // The remaining time wins when both waits are positive; C_CountDown chooses the same
            // way, so the message and the timer agree.
            var wait = record._remain_time > 0 ? record._remain_time : record._reset_time;
            // Balance gives null for kinds not checked here, and the pattern then fails, so those
            // rows go on to the next test.
            Refuse(ksGameText.Format("GT_Shop_Buy_Remain_Time", ("n", WaitText(wait))));
        }
        else if (Balance(row) is { } balance && balance < row._buy_value)
        {
            Refuse(ksGameText.GetText(ksDataUtil.GetNotEnoughGoodsMessag(ksDataUtil.ConverGoodsType(row._buy_type))));
        }
        else if (row._shop_type == ksE_SHOP_TYPE.Item && Account._inven_slot_count < ksItemManager.Instance.p_item_count + 1)
        {
            Refuse(ksGameText.GetText("GT_Full_Inventory"));
        }
        else if (Player.GetShopItemResetInfo(row._key) is { _remain_time: > 0 })
        {
            Refuse(ksGameText.GetText("GT_Re_Main_Time"));
        }
        else if (row._buy_type == ksE_SHOP_BUY_TYPE.Cash)
        {
            PlatformServices.Current.Store.Buy(row);
        }
        else
        {
            Requests.PurchaseShopItem(row._key, row._shop_type, _tutorial);
            // The tutorial flag goes with one request only; a refused press or a cash purchase
            // leaves it set.
            _tutorial = false;
        }
    }

    /// <summary>What the row's price is paid from; null for the kinds that no balance holds back.</summary>
    private static BigInt? Balance(ksDataInfoShop row) => row._buy_type switch
    {
        ksE_SHOP_BUY_TYPE.Carat => Account.p_carat,
        ksE_SHOP_BUY_TYPE.AD or ksE_SHOP_BUY_TYPE.Free or ksE_SHOP_BUY_TYPE.MileageRaid or ksE_SHOP_BUY_TYPE.Cash => null,
        _ => Account[ksDataUtil.ConverGoodsType(row._buy_type)],
    };

    private static void Refuse(string text) => GlobalObject.p_message_box.ShowMessage(text, ksE_MESSAGE_BOX_TYPE.OK, null);

    /// <summary>
    /// Rounded up, so 0.4 seconds left reads as 1 second and not as 0.
    /// </summary>
    private static string WaitText(float seconds) => ksGameText.GetTimeShortString(TimeSpan.FromSeconds(Math.Ceiling(seconds)));

    private void UpdateTicketCount()
    {
        if (p_info is not { } row || row._sell_type is not (ksE_SHOP_SELL_TYPE.Hero or ksE_SHOP_SELL_TYPE.Item))
            return;
        var hero = row._sell_type == ksE_SHOP_SELL_TYPE.Hero;
        var balance = hero ? Account.p_hero_ticket : Account.p_item_ticket;
        // A positive _int_param is the key of the scroll row to try. A negative one has no row to
        // look up and only shows the scroll balance, in white. Zero shows no counter.
        if (row._int_param > 0)
            SetTicketItem(balance, row._int_param);
        else if (row._int_param < 0)
            Counter()?.SetData(hero ? ksE_SHOP_BUY_TYPE.HeroTicket : ksE_SHOP_BUY_TYPE.ItemTicket, balance, Color.White);
    }

    /// <summary>
    /// Made on first use and kept, at TicketPos if the cell has one and otherwise on the cell
    /// itself.
    /// </summary>
    private ksShopTicketCount? Counter() => _ticket_count ??= ksUIManager.CreateUI<ksShopTicketCount>(Node.Find("TicketPos") ?? Node, "ShopTicketCount");

    private void ShowLockDesc(string text)
    {
        _lock_desc.Active = true;
        ksUIManager.SetUILabel(_lock_desc, text);
    }

    private void EnableButtons(bool enable)
    {
        ksUIManager.SetUIButton_EnableColor(_btn_buy, enable);
        ksUIManager.SetUIButton_EnableColor(_btn_watch_ad, enable);
    }

    /// <summary>
    /// Only reads the times and does not lower them. It ends when both waits are over or when the
    /// player's record is no longer the one being watched, and then SetData sets the cell up from
    /// its current row.
    /// </summary>
    private IEnumerator<Wait> C_CountDown()
    {
        while (_reset_info is { } record && (record._remain_time > 0 || record._reset_time > 0))
        {
            _timer_label.Text = WaitText(record._remain_time > 0 ? record._remain_time : record._reset_time);
            yield return Wait.RealSeconds(1);
            if (Player.GetShopItemResetInfo(record._key) != record)
                break;
        }

        if (p_info is { } row)
            SetData(row);
    }
}

/// <summary>The scrolls a draw can be paid with, shown on its cell.</summary>
public sealed class ksShopTicketCount : Component
{
    /// <summary>
    /// The colour tells the two uses apart: SetTicketItem passes grey while it tries the scroll
    /// row, and UpdateTicketCount passes white for a negative _int_param.
    /// </summary>
    public void SetData(ksE_SHOP_BUY_TYPE buy_type, BigInt count, Color color)
    {
        ksUIManager.SetSprite(Node, "Icon", ksDataUtil.GetGoodsIcon(buy_type));
        ksUIManager.SetUILabel(Node, "Count", count.ToString())?.Color = color;
    }
}
