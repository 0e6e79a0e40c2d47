/*
 * Lists the shop rows of type DailyGoods and offers each one for sale, or shows its countdown
 * while it runs. Showing the tab rebuilds the whole list from the data tables, while OnUpdateItem
 * redraws only the rows with one shop key. A row keeps its data in SetData and then, in
 * UpdateInfo, derives its lock, buy button and timer from the player's reset record. When the
 * countdown ends it calls UpdateInfo again, which opens the row for buying. A click checks the
 * record once more before it hands the row to SideShopBuying.Buy.
 */
namespace Durvik.Client;

/// <summary>The daily packages tab.</summary>
public sealed class ksDailyShop : Component
{
    private ksDailyShopScrollView _sv => field ??= Node.Require<ksDailyShopScrollView>("Scrollview");

    public void Show(bool show)
    {
        Node.Active = show;
        if (show)
            _sv.Init();
    }

    public void OnUpdateItem(int shop_key)
    {
        // A hidden tab can skip the update, because Show(true) builds every row again from current
        // data.
        if (Node.Active)
            _sv.OnUpdateItem(shop_key);
    }
}

/// <summary>A row for each daily package, in table order.</summary>
public sealed class ksDailyShopScrollView : ksUIScrollView
{
    public const string ITEM_TEMPLATE = "DailyShopItem";

    private readonly List<ksDataInfoShop> _daily_list = [];

    private ksUIListView _lv => field ??= Node.Require<ksUIListView>("Grid");

    public void Init()
    {
        _daily_list.Clear();
        _lv.Clear();
        _daily_list.AddRange(ksDataManager.Instance.All<ksDataInfoShop>(ksE_DATAINFO_TYPE.Shop).Where(row => row._shop_type == ksE_SHOP_TYPE.DailyGoods));
        // The callback reads _daily_list by index, so the list must be filled before this call and
        // stay unchanged until the next Init. GetOrAdd can return an item that was set before, so
        // SetData has to overwrite all it shows.
        _lv.Init(ITEM_TEMPLATE, _daily_list.Count, (index, row) => row.GetOrAdd<DailyShopItem>().SetData(_daily_list[index]));
    }

    public void OnUpdateItem(int shop_key)
    {
        // Inactive rows are passed over, so a key still held by one of them does not count as a
        // match.
        foreach (var row in _lv.GetComponentList<DailyShopItem>().Where(row => row.Node.Active && row.GetShopKey() == shop_key))
            row.UpdateInfo();
    }
}

/// <summary>A daily package: what it pays at once, each day and in all, its price, and how long it still runs once bought.</summary>
public sealed class DailyShopItem : Component, IClickReceiver
{
    public const string BTN_BUY = "BTN_Buy";
    private const int EffectQueue = 10;
    private const int VipLines = 2;

    /// <summary>
    /// Entries 0 to 2 belong to Backgrounds by index and entry 3 colours all the Inks. A fourth
    /// background would therefore take the ink colour unless the table grows with it.
    /// </summary>
    private static readonly (string Base, string Premium)[] Colours = [("3C91F2FF", "FFB700FF"), ("52A2FDFF", "FFD000FF"), ("5ABBFF7F", "FFED727F"), ("1C44BCFF", "CE601CFF")];
    private static readonly string[] Backgrounds = ["BG", "BG2", "LabelBG"];
    private static readonly string[] Inks = ["Line", "NameLabel", "TotalName", "DayName", "NowName", "DayValue", "NowValue", "VIP0/VIPName", "VIP1/VIPName", "VIP0/VIPValue", "VIP1/VIPValue"];

    private ksDataInfoShop? _data;
    private ksShopItemResetInfo? _reset_info;
    private ksEffectObject? _eff;
    private Routine? _co;

    private static ksAccountInfo Account => ksAccountInfo.Instance;

    public ksDataInfoShop? p_data => _data;

    public int GetShopKey() => _data?._key ?? 0;

    public void SetData(ksDataInfoShop row)
    {
        _data = row;
        ksUIManager.SetUILabel(Node, "NameLabel", row.GetName());
        // Any value but 0 makes the package premium, which picks both the colours here and the
        // kind of VIP bonus below.
        var premium = row._int_param != 0;
        foreach (var (index, name) in Backgrounds.Index())
            Tint(name, Colours[index], premium);
        foreach (var name in Inks)
            Tint(name, Colours[3], premium);

        SideShopBuying.ShowPrice(Node.Find(BTN_BUY), row);
        ksUIManager.SetSprite(Node, "ItemIcon", row._icon_name);
        // SetData can run again on the same row, so the earlier effect is destroyed first;
        // otherwise effects would pile up on the icon.
        ksEffectManager.Instance.Destroy(ref _eff);
        if (Node.Find("ItemIcon") is { } icon)
            _eff = ksEffectManager.Instance.CreateUIEffect(ksE_EFFECT_TYPE.ShopMonthlyEffectSmall, icon, EffectQueue);

        // The keys start at 0, and Reward turns a key that stays 0 into null, so a missing part is
        // shown as 0 instead of failing.
        int start_key = 0, daily_key = 0, vip_key = 0;
        ksDataManager.Instance.GetDailyGoodsValue(row._key, ref start_key, ref daily_key, ref vip_key);
        var start = Reward(start_key);
        var daily = Reward(daily_key);
        var vip = Reward(vip_key);
        var icon_name = start is null ? "" : ksDataUtil.GetRewardIcon(start._type);
        foreach (var name in (string[])["TotalIcon", "DayIcon", "NowIcon"])
            ksUIManager.SetSprite(Node, name, icon_name);
        ksUIManager.SetUILabel(Node, "DayValue", ksGameText.GetNumberLong(daily?._count ?? 0));
        ksUIManager.SetUILabel(Node, "NowValue", ksGameText.GetNumberLong(start?._count ?? 0));
        ksUIManager.SetUILabel(Node, "VIPPointValue", ksGameText.GetNumberLong(vip?._count ?? 0));

        // The total is what is paid at once plus the daily amount for each of the row's reset
        // days: 300 at once and 100 a day for 30 days give 300 + 3000 = 3300. The cast comes
        // before the multiplication, so the product is worked out in 64 bits. VIP points have
        // their own label and are not part of it.
        long total = (start?._count ?? 0) + (long)(daily?._count ?? 0) * row._reset_day;
        total += ShowVipBonus(row, premium);
        ksUIManager.SetUILabel(Node, "TotalValue", ksGameText.GetNumberLong(total));
        UpdateInfo();
    }

    /// <summary>Shows the running state of the package: locked with its time left, or open to buy.</summary>
    public void UpdateInfo()
    {
        if (_data is null)
            return;
        // The record is looked up on each call, since a purchase may have put one where there was
        // none.
        _reset_info = ksPlayerInfo.Instance.GetShopItemResetInfo(_data._key);
        // No record, or one whose time has come down to 0, means the package is open to buy.
        var running = _reset_info is { _reset_time: > 0 };
        ksGameObject.SetActive(Node, "Lock", running);
        ksGameObject.SetActive(Node, BTN_BUY, !running);
        ksGameObject.SetActive(Node, "Timer", running);
        // The earlier countdown must stop before a new one starts, or two routines would write to
        // the same label.
        _co?.Stop();
        _co = running ? Run(C_CountDown(_reset_info!)) : null;
    }

    public void Event_Click(string name)
    {
        if (name != BTN_BUY || _data is not { } row)
            return;
        // The record is fetched anew instead of read from _reset_info, so a package that began to
        // run after the last redraw reports its time left and is not bought again.
        if (ksPlayerInfo.Instance.GetShopItemResetInfo(row._key) is { _reset_time: > 0 } running)
            GlobalObject.p_message_box.ShowMessage(ksGameText.Format("GT_Shop_Buy_Remain_Time", ("n", TimeText(running._reset_time))), ksE_MESSAGE_BOX_TYPE.OK, null);
        else
            SideShopBuying.Buy(row);
    }

    protected override void OnAwake()
    {
        ksUIEventButton.EventClick(Node, BTN_BUY);
        ksGameObject.SetActive(Node, "VIP0", false);
        ksGameObject.SetActive(Node, "VIP1", false);
    }

    protected override void OnDestroy() => ksEffectManager.Instance.Destroy(ref _eff);

    /// <summary>The VIP lines of the account's level; what they add to the total in carats.</summary>
    private long ShowVipBonus(ksDataInfoShop row, bool premium)
    {
        // Both lines go dark first, so the early return below leaves none showing from an earlier
        // call.
        ksGameObject.SetActive(Node, "VIP0", false);
        ksGameObject.SetActive(Node, "VIP1", false);
        var data = ksDataManager.Instance;
        int level = data.GetVIPLevel(Account[ksE_GOODS_TYPE.VIPPoint]);
        var kind = premium ? ksE_VIP_CONTENTS_TYPE.DailyShop_Premium : ksE_VIP_CONTENTS_TYPE.DailyShop_Base;
        if (level <= 0 || data.GetVIPReward(level, kind) is not { } bonus)
            return 0;

        long added = 0;
        var lines = ksDataUtil.GetRewardGroupInRewardData(bonus._value) ?? [];
        // The layout has the two groups VIP0 and VIP1, so lines after the second are neither shown
        // nor added.
        foreach (var (index, line) in lines.Take(VipLines).Index())
        {
            var group = Node.Find("VIP" + index);
            if (group is null)
                continue;
            group.Active = true;
            ksUIManager.SetSprite(group, "VIPIcon", ksDataUtil.GetRewardIcon(line._type));
            ksUIManager.SetUILabel(group, "VIPValue", ksGameText.GetNumberLong(line._count));
            // A carat line is paid on each reset day, so 10 carats over 30 days add 300. Other
            // kinds are shown but add nothing, because the total counts carats.
            if (line._type is ksE_REWARD_TYPE.CaratPurchase or ksE_REWARD_TYPE.CaratReward)
                added += (long)row._reset_day * line._count;
        }

        return added;
    }

    /// <summary>
    /// The loop only reads the record's _reset_time, once per real second, and ends when it is no
    /// longer above 0. The closing UpdateInfo then unlocks the row.
    /// </summary>
    private IEnumerator<Wait> C_CountDown(ksShopItemResetInfo record)
    {
        var label = Node.Find("TimerLabel")?.Get<Label>();
        while (record._reset_time > 0)
        {
            label?.Text = TimeText(record._reset_time);
            yield return Wait.RealSeconds(1);
        }

        UpdateInfo();
    }

    private void Tint(string path, (string Base, string Premium) colours, bool premium)
    {
        var colour = Color.Hex(premium ? colours.Premium : colours.Base);
        var parts = path.Split('/');
        // A path is either one part name or a group and a part. "VIP0/VIPName" is searched inside
        // VIP0, because VIP1 holds a part of the same name. A label is tried before a sprite, and
        // a node with neither keeps its colour.
        switch (parts.Length == 1 ? ksGameObject.FindPart(Node, path) : ksGameObject.FindPart(ksGameObject.FindPart(Node, parts[0]), parts[1]))
        {
            case { } node when node.Get<Label>() is { } label:
                label.Color = colour;
                break;
            case { } node when node.Get<Sprite>() is { } sprite:
                sprite.Color = colour;
                break;
        }
    }

    /// <summary>
    /// Rounding up shows 0.4 seconds as 1, so the text does not reach zero while the package is
    /// still locked.
    /// </summary>
    private static string TimeText(float seconds) => ksGameText.GetTimeShortString(TimeSpan.FromSeconds(Math.Ceiling(seconds)));

    private static ksDataInfoReward? Reward(int key) =>
        key <= 0 ? null : ksDataManager.Instance.GetDataInfo<ksDataInfoReward>(key, ksE_DATAINFO_TYPE.Reward, false);
}
