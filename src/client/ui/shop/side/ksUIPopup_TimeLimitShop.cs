/*
 * Sells one-off packages in a popup that counts down and then hides itself. Showing it builds the
 * cells from the shop rows if none exist yet, then restarts a countdown routine that writes the
 * time left. A click on a cell goes through that cell's own checks before the row is handed to
 * SideShopBuying. BuyAck later finds the cell by its shop key and turns on its mark. Cells stay in
 * the list between showings, so their marks carry over.
 */
namespace Durvik.Client;

/// <summary>One-off packages on sale while the account's time-limit window runs; it closes itself when the window ends.</summary>
public sealed class ksUIPopup_TimeLimitShop : ksUIPopUp, IClickReceiver
{
    public const string BTN_CLOSE = "BTN_Close";
    public const string ITEM_TEMPLATE = "TimeLimitShopItem";
    private const string BLACK_BACK = "BlackBack";

    private readonly List<ksTimeLimitShopItem> _item_list = [];
    /// <summary>
    /// Null until the first showing and again once the countdown ends by itself; after a manual
    /// close it still holds the stopped routine.
    /// </summary>
    private Routine? _co;

    private Table _table => field ??= Node.Require<Table>("Items");
    private Label _remain_time => field ??= Node.Require<Label>("QuestTime");

    public IReadOnlyList<ksTimeLimitShopItem> p_items => _item_list;

    public void Show(bool show)
    {
        p_show = show;
        if (!show)
        {
            _co?.Stop();
            return;
        }

        SetData();
        _co?.Stop();
        // The remaining seconds become a fixed end time here, so a later change to the account's
        // value reaches the label only at the next showing. With zero or less left, the loop is
        // skipped and the routine goes straight to closing.
        _co = Run(C_CountDown(Clock.Now.AddSeconds(ksAccountInfo.Instance._time_limit_remain_time)));
    }

    /// <summary>Makes the cells at the first showing; later showings keep them.</summary>
    public void SetData()
    {
        // An empty list counts as not yet built, so if no cell could be made, the next showing
        // tries again.
        if (_item_list.Count > 0)
            return;
        foreach (var row in ksDataManager.Instance._time_limit_shop_datas)
        {
            // A cell that can't be created is skipped and the other rows still get theirs.
            if (ksUIManager.CreateUI<ksTimeLimitShopItem>(_table.Node, ITEM_TEMPLATE) is not { } cell)
                continue;
            cell.Node.Name = "Item" + row._key;
            cell.SetData(row);
            _item_list.Add(cell);
        }

        _table.Reposition();
    }

    /// <summary>
    /// A key without a cell is ignored.
    /// </summary>
    public void BuyAck(int shop_key) => _item_list.Find(cell => cell.p_data?._key == shop_key)?.Complete();

    public void Event_Click(string name)
    {
        if (name is BTN_CLOSE or BLACK_BACK)
            Show(false);
    }

    protected override void OnAwake()
    {
        ksUIEventButton.EventClicks(Node, BTN_CLOSE, BLACK_BACK);
        ksUIManager.SetUILabel(Node, "TitleLabel", ksGameText.GetText("GT_Shop_Name_Time"));
    }

    private IEnumerator<Wait> C_CountDown(DateTime target)
    {
        while (Clock.Now < target)
        {
            _remain_time.Text = ksGameText.GetTimeShortString(target - Clock.Now);
            // Waits a second at most, and less at the end: with 2.4 seconds left the waits are
            // about 1, 1 and 0.4, so the popup doesn't close up to a second late.
            yield return Wait.RealSeconds(Math.Min(1, (float)(target - Clock.Now).TotalSeconds));
        }

        // Cleared first, so that Show(false) doesn't call Stop on the very routine that is running
        // this line.
        _co = null;
        Show(false);
    }
}

/// <summary>A time-limit package: its picture, worth, VIP points, contents and price, bought once.</summary>
public sealed class ksTimeLimitShopItem : Component, IClickReceiver
{
    public const string BTN_BG = "BTN_BG";

    private readonly List<ksRewardCardItem> _reward_card_items = [];
    private ksDataInfoShop? _data;

    /// <summary>The cell's own mark, not the ones its reward cards carry.</summary>
    private Node CompleteMark => field ??= Node.Child("Complete") ?? throw new InvalidOperationException($"{Node.Path} has no Complete");

    public ksDataInfoShop? p_data => _data;

    public void SetData(ksDataInfoShop row)
    {
        _data = row;
        CompleteMark.Active = false;
        // _buy_count is what is left to buy, so 0 means sold out. A row with no reset info doesn't
        // match the pattern and stays unmarked.
        if (ksPlayerInfo.Instance.GetShopItemResetInfo(row._key) is { _buy_count: <= 0 })
            Complete();
        ksUIManager.SetUILabel(Node, "NameLabel", row.GetName());
        ksUIManager.SetSprite(Node, "ItemIcon", row._icon_name);
        var points = ksDataUtil.GetRewardGroupVipPointCount(row._sell_value);
        ksUIManager.SetUILabel(Node, "VIPPointLabel", ksGameText.GetNumberLong(points));
        Node.Find("VIPPointLabel")?.Parent?.Active = points > 0;
        ksUIManager.SetUILabel(Node, "lblPriceDescValue", ksGameText.GetPercent(row._int_param, 0));
        ksGameObject.SetActive(Node, "Worth", row._int_param > 0);
        SideShopBuying.ShowPrice(Node.Find(BTN_BG), row);

        var holder = Node.Require("RewardPos");
        var lines = ksDataUtil.GetRewardGroupInRewardData(row._sell_value) ?? [];
        foreach (var (index, line) in lines.Index())
        {
            // Cards are reused by position: with three cards and two lines, the first two are
            // refilled and the third is hidden below.
            if (index < _reward_card_items.Count)
            {
                _reward_card_items[index].Node.Active = true;
                _reward_card_items[index].SetData(line.ConvertRewardMetaInfo());
            }
            else if (ksDataUtil.SetRewardData(holder, line.ConvertRewardMetaInfo())?.Get<ksRewardCardItem>() is { } card)
            {
                _reward_card_items.Add(card);
            }
        }

        foreach (var spare in _reward_card_items.Skip(lines.Count))
            spare.Node.Active = false;
        holder.Get<Table>()?.RepositionLater();
        holder.Get<Grid>()?.RepositionLater();
    }

    public void Complete() => CompleteMark.Active = true;

    public bool p_complete => CompleteMark.Active;

    public void Event_Click(string name)
    {
        if (name != BTN_BG || _data is not { } row)
            return;
        // The count is read again at the click, not taken from the mark. It is tested before the
        // time, so a bought package gives the count message even after the window has ended.
        if (ksPlayerInfo.Instance.GetShopItemResetInfo(row._key) is { _buy_count: <= 0 })
            Screens.Tell("GT_Error_Shop_BuyCount");
        else if (ksAccountInfo.Instance._time_limit_remain_time <= 0)
            Screens.Tell("GT_End_TimeLimit_Shop");
        else
            SideShopBuying.Buy(row);
    }

    protected override void OnAwake()
    {
        Node.Find("BTN_BG2")?.Get<BoxCollider>()?.Destroy();
        ksUIEventButton.EventClick(Node, BTN_BG);
    }
}
