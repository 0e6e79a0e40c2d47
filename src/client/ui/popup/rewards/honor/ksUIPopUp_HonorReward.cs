namespace Durvik.Client;

/// <summary>
/// What the honor box held, with what the time leaps taken here added. The server has paid it already; the player's own state
/// follows when this closes, so that the goods bar changes as the rewards fly to it and Claim adds what the list shows.
/// </summary>
public sealed partial class ksUIPopUp_HonorReward : ksUIPopUp, IClickReceiver
{
    private const string BTN_RECEIVE_ALL = "BTN_ReceiveAll";

    private List<kswRewardMetaInfo> reward_list = [];

    /// <summary>The goods lists of the box and of each leap since, oldest first, applied in that order when this closes.</summary>
    private List<HeldGoods> goods = [];

    /// <summary>The play time shown.</summary>
    private float second;

    private static ksPlayerInfo Player => ksPlayerInfo.Instance;
    private static ksHonor Honor => Player._honor_info;
    private static ksOtherData Balance => ksDataManager.Instance._other_data;

    private HonorRewardScrollView sv => field ??= Node.Require<HonorRewardScrollView>("Scrollview");
    private Label receive_all_label => field ??= Node.Require(BTN_RECEIVE_ALL).Require<Label>("Label");
    private ksUIG_League? ui_league => field ??= ksUIG_League.Make(Node.Require("LeagueIconPos"));

    public void Show(bool show, List<kswRewardMetaInfo>? rewards = null, kswGoodslist? goods_list = null)
    {
        TakeRewards();
        p_show = show;
        if (!show)
            return;

        reward_list = [.. rewards ?? []];
        goods = goods_list is null ? [] : [new HeldGoods(goods_list)];
        ShowLines();
        SetSecondGoods();
        SetBtnTimeLeap();
        SetPlayTime(Honor.p_play_second);
        Honor.p_play_second = 0;
        ui_league?.SetData(ksAccountInfo.Instance._league, true);
    }

    public void ClickReceiveAll() => Event_Click(BTN_RECEIVE_ALL);

    public void Event_Click(string name)
    {
        if (!p_show)
            return;
        if (name != BTN_RECEIVE_ALL)
        {
            AskForTimeLeap(name);
            return;
        }
        Show(false);
    }

    /// <summary>Only its button closes it.</summary>
    public override bool OnBack() => true;

    protected override void OnAwake() => ksUIEventButton.EventClicks(Node, BTN_RECEIVE_ALL, BTN_AD, BTN_TIME_LEAP, BTN_TICKET);

    // The main screen may close every popup at once, as a lesson does when it starts: the rewards then fly from the box as Claim
    // has them do. When the whole scene goes, the next sign-in brings them.
    protected override void OnDisable()
    {
        if (!p_show)
            TakeRewards();
    }

    private void TakeRewards()
    {
        // Applying one list would make the next look out of date, so each is judged against the replies that came after it first.
        var (lines, held) = (reward_list, goods.Select(list => list.StillCurrent()).ToList());
        (reward_list, goods) = ([], []);
        if (ksUI.instance is { IsDestroyed: false } main)
            main.SetRewardInfo(lines, main.p_honor_reward_pos);
        Player.AddRewards(lines);
        foreach (var list in held)
            Player.UpdateGoodsInfo(list);
        ksUI.instance?.SetHonorRewardBoxIcon();
    }

    private void ShowLines()
    {
        receive_all_label.Text = ksGameText.GetText(reward_list.Count == 0 ? "GT_Close" : "GT_ReceiveAll");
        sv.Init(reward_list);
    }

    private void SetPlayTime(float seconds)
    {
        second = seconds;
        var limit = Balance._offline_max_honor_reset_time;
        Node.Require<Label>("TimeLabel").Text = PlayTimeText(seconds, limit);
    }

    /// <summary>How long the heroes fought, as a length of time in the language's units ("1h 3m"), never a clock; the most that counts ends in the max mark.</summary>
    public static string PlayTimeText(float seconds, int limit)
    {
        var span = TimeSpan.FromSeconds(Math.Floor(Math.Min(seconds, limit)));
        var time = span >= TimeSpan.FromSeconds(1) ? ksGameText.GetTwoPartTimeString(span) : ksGameText.GetTimeString(0, 1, false);
        return ksGameText.Format("GT_Honor_Play_Time", ("n", time)) + (seconds >= limit ? MaxMark(ksGameText.GetText("GT_Reached_Max")) : "");
    }

    /// <summary>A mark in half-width brackets stands a space from the sentence it closes; full-width brackets carry their own.</summary>
    private static string MaxMark(string mark) => mark is ['(', ..] ? "\u00A0" + mark : mark;
}
