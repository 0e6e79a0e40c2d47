namespace Durvik.Client;

/// <summary>
/// The day's board: four cracks over the corners of one picture, the daily reset with its price, and the time to the day's turn.
/// A tap on a crack asks for its squares, and the reply opens its map.
/// </summary>
public sealed class ksCrackList() : ksUIComponent(ksE_UI_COMPONENT_TYPE.CrackList), IClickReceiver
{
    public const string BTN_HELP = "HelpIcon";
    public const string BTN_RESET = "BTN_Reset";
    public const string BTN_CONTENTS_SHOP = "BTN_ContentsShop";
    private const string PlayResetEvent = "(다이아소모처)탐사 리셋";

    /// <summary>The part of the board's picture that each start corner shows, in texture coordinates from the lower left.</summary>
    public static readonly Rect[] _bg_uv_info =
    [
        new(0.52f, 0.52f, 0.4f, 0.4f), new(0.02f, 0.52f, 0.4f, 0.4f), new(0.02f, 0.02f, 0.4f, 0.4f), new(0.52f, 0.02f, 0.4f, 0.4f),
    ];

    private Routine? _co_update_time;

    public List<ksCrackListItem> p_crack_list => field ??= [.. Enumerable.Range(1, ksCracks.Count).Select(MakeItem)];

    private static ksPlayerInfo Player => ksPlayerInfo.Instance;

    private static ksOtherData Balance => ksDataManager.Instance._other_data;

    /// <summary>The picture rectangle of a start corner, 1 to 4.</summary>
    public static Rect GetBGRect(int start_index) => _bg_uv_info.ElementAtOrDefault(start_index - 1) is { Width: > 0 } rect ? rect : _bg_uv_info[0];

    public void Show(bool show)
    {
        p_show = show;
        if (show)
        {
            ksUIManager.SetUILabel(Node, "TitleLabel", Player._crack._data_info?.GetName() ?? "");
            p_crack_list.ForEach(item => item.SetData());
            SetBtnReset();
            _co_update_time?.Stop();
            _co_update_time = Run(UpdateRefreshSecond());
            Screens.UpdateAlarms(ksE_UI_ALARM_UPDATE.MileageShopCrack);
        }

        p_show_func?.Invoke(show, null);
    }

    public void SetBtnReset()
    {
        ksUIManager.SetUILabel(Node, "ResetCount", ksGameText.WithCount(ksGameText.GetText("GT_Reset"), $"{Player._crack_reset_count}/{Balance._crack_reset_count}"));
        var tickets = ksAccountInfo.Instance[ksE_GOODS_TYPE.CrackResetTicket];
        var (icon, price) = tickets >= 1
            ? (ksE_GOODS_TYPE.CrackResetTicket, ksGameText.GetNumberShort(tickets))
            : (ksE_GOODS_TYPE.CaratReward, ksGameText.GetNumberShort(Balance._crack_play_cost));
        ksUIManager.SetSprite(Node.Find(BTN_RESET)?.Find("Icon"), ksDataUtil.GetGoodsIcon(icon));
        ksUIManager.SetUILabel(Node.Find("ResetInfo"), "CostLabel", price);
    }

    public void Event_Click(string name)
    {
        switch (name)
        {
            case BTN_HELP:
                Screens.Main?.p_helper.Show(ksE_HELPER_TYPE.CrackList);
                break;
            case BTN_RESET:
                AskReset();
                break;
            case BTN_CONTENTS_SHOP:
                ksContentsMileageShopManager.Instance.ShowContentMileageShop(ksE_SHOP_TYPE.MileageShopCrack);
                break;
        }

        p_event_func?.Invoke(name);
    }

    public void ClickSectorItem(int index) => ksCS_Crack.p_instance.Live?.ShowUI(ksCS_Crack.ksE_SHOW_UI_TYPE.Info, index);

    protected override void OnAwake()
    {
        ksUIEventButton.EventClicks(Node, BTN_HELP, BTN_RESET, BTN_CONTENTS_SHOP);
        ksUI.instance?.AddAlarmUI(ksE_UI_ALARM_TYPE.MileageShopCrack, Node.Find(BTN_CONTENTS_SHOP));
        _ = p_crack_list;
    }

    protected override void OnDisable() => _co_update_time?.Stop();

    private static void AskReset()
    {
        if (Player._crack_reset_count <= 0)
        {
            Screens.Tell("GT_Not_Reset");
            return;
        }

        // A chisel pays by itself, so the carats are not looked at.
        if (ksAccountInfo.Instance[ksE_GOODS_TYPE.CrackResetTicket] >= 1)
        {
            Screens.Tell("GT_Crack_Rest_Desc", Reset, ksE_MESSAGE_BOX_TYPE.OK_CANCEL);
            return;
        }

        int cost = Balance._crack_play_cost;
        if (ksAccountInfo.Instance.p_carat < cost)
        {
            Screens.Tell(ksDataUtil.GetNotEnoughGoodsMessag(ksE_GOODS_TYPE.CaratReward));
            return;
        }

        Screens.Tell("GT_Crack_Rest_Desc", answer =>
        {
            Reset(answer);
            if (answer == ksE_MESSAGE_BOX_CONFIRM_TYPE.OK)
                ksAppTracking.SendTrackingEvent(PlayResetEvent, "Carat", cost.ToString(CultureInfo.InvariantCulture));
        }, ksE_MESSAGE_BOX_TYPE.OK_CANCEL);
    }

    private static void Reset(ksE_MESSAGE_BOX_CONFIRM_TYPE answer)
    {
        if (answer == ksE_MESSAGE_BOX_CONFIRM_TYPE.OK)
            ksNetManager.Instance.m_web_crack.CrackReset();
    }

    private ksCrackListItem MakeItem(int index)
    {
        var item = Node.Require("ScrollCrack").Require<ksCrackListItem>($"CrackListItem_{index}");
        item.p_crack_index = index;
        return item;
    }

    private IEnumerator<Wait> UpdateRefreshSecond()
    {
        var message = ksGameText.GetText("GT_Reset_RemainTime");
        var turn = Player._dt_reset_remain_time;
        while (turn > Clock.Now)
        {
            ksUIManager.SetUILabel(Node, "RemainTimeLabel", ksGameText.Fill(message, ("n", ksGameText.GetTimeShortString(turn))));
            yield return Wait.RealSeconds(1);
        }

        // The server starts the day's cracks afresh at the turn, so the list asks for them; their reply shows it again. It waits for
        // the day's reset first, which moves the turn on, or the new list would find the turn passed and ask again.
        yield return Wait.RealSeconds(1);
        while (Player._dt_reset_remain_time <= Clock.Now)
            yield return Wait.RealSeconds(1);
        ksNetManager.Instance.m_web_crack.GetCrackInfoList(false);
    }
}
