/*
 * Shows a daily or monthly goal list with its points bar, five reward boxes and a countdown to the
 * reset. Show takes the info object, fills the list, calls SetData and starts the countdown. The
 * boxes are claimed strictly in order, and gain_seq in p_info holds how many have been taken. A
 * tap only sends the request; the panel changes when ReceivePointAck or ReceiveRewardAck writes
 * the new value into p_info and redraws.
 */
namespace Durvik.Client;

/// <summary>The goals of the day or of the month, the points they have given and the five boxes the points open in turn.</summary>
public sealed class ksAchievementQuest() : ksUIComponent(ksE_UI_COMPONENT_TYPE.AchievementQues), IClickReceiver
{
    public const string BTN_HELP = "Help";
    private const int BoxCount = 5;
    private const float BoxShare = 1f / BoxCount;
    private const float WaitingBoxScale = 0.7f;
    private const int GlowQueue = 10;
    private const string Reached = "[FFB900FF]";

    /// <summary>
    /// One pair per box in table order: _param1 is the points needed and _param2 the key of the
    /// reward group.
    /// </summary>
    private readonly List<IntParam2> _reward_datas = [];
    private Sprite[] _reward_boxs = [];
    private Label[] _progress_label = [];
    private Node[] _go_notify = [];
    private ksEffectObject? _eff;
    private Routine? _co;

    public SeasonPassAchievement? p_info { get; private set; }

    private ksAchievementQuestScrollview _sv => field ??= Node.Require<ksAchievementQuestScrollview>("Scrollview");
    private ProgressBar _progress => field ??= Node.Require<ProgressBar>("Progress Bar");
    private Label _time => field ??= Node.Require<Label>("RemainTime");
    private Label _title_label => field ??= Node.Require<Label>("DayAchieveTitle");

    public void Show(bool show, SeasonPassAchievement? info)
    {
        p_show = show;
        // Stopped on hiding as well as on showing, so that two countdowns never run together and a
        // hidden panel does not announce the reset.
        _co?.Stop();
        if (!show || info is null)
            return;
        p_info = info;
        _sv.Init(info.list, info.table_index, info.type);
        SetData();
        _co = Run(SetRemainTime());
    }

    public void ReceivePointAck(int key, int cur_point)
    {
        if (p_info is null)
            return;
        p_info.current_point = cur_point;
        // The points affect the bar, the labels and the boxes, so everything is redrawn before the
        // goal's row is marked complete.
        SetData();
        _sv.Complete(key);
    }

    public void ReceiveRewardAck(int gain_seq)
    {
        if (p_info is null)
            return;
        p_info.gain_seq = gain_seq;
        // Only the number of claimed boxes has changed, so the bar is left alone.
        SetRewardBox();
    }

    public void SetData()
    {
        if (p_info is not { } info)
            return;
        _reward_datas.Clear();
        _title_label.Text = ksGameText.GetText(info.type == ksE_ACHIEVEMENT_QUEST_TYPE.Day ? "GT_DayAchievement" : "GT_SeasonAchievement");
        // Table index 1 uses the first reward group; any other index uses the second. Rows past
        // the fifth are ignored.
        foreach (var box in ksDataManager.Instance.All<PointReward>(SeasonPassAchievement.BoxTable(info.type)).Take(BoxCount))
            _reward_datas.Add(new IntParam2(box._point, info.table_index == 1 ? box._reward_group_key : SecondGroup(box)));

        // Labels are first written in the plain colour; SetRewardBox at the end turns those of
        // opened or claimable boxes gold, so it has to come after this.
        foreach (var (index, label) in _progress_label.Index())
            label.Text = index < _reward_datas.Count ? $"[9AA6DD]{ksGameText.GetNumberLong(_reward_datas[index]._param1)}[-]" : "";

        // Each box is worth a fifth of the bar. With boxes at 20 and 40 points, 30 points give 0.2
        // for the first and 30 * 0.2 / 40 = 0.15 for the second, 0.35 in all. The loop stops at
        // the first box not reached, so the rows must be in rising order of points.
        float value = 0;
        foreach (var points in _reward_datas.Select(pair => pair._param1))
        {
            if (info.current_point < points)
            {
                // The test for more than zero keeps a row with no points from being divided by.
                value += points > 0 ? info.current_point * BoxShare / points : 0;
                break;
            }

            value += BoxShare;
        }

        _progress.Value = Math.Clamp(value, 0, 1);
        SetRewardBox();
    }

    public void SetRewardBox()
    {
        if (p_info is not { } info)
            return;
        for (var i = 0; i < BoxCount; i++)
        {
            var box = _reward_boxs[i];
            _go_notify[i].Active = false;

            // A box without a row is left out.
            box.Node.Active = i < _reward_datas.Count;
            if (!box.Node.Active)
                continue;
            var points = _reward_datas[i]._param1;
            // With gain_seq at 2, boxes 0 and 1 are open, box 2 can be claimed once its points are
            // reached, and boxes 3 and 4 wait even if theirs are.
            if (info.gain_seq >= i + 1)
            {
                Open(box, "DayAchieveReward2", i);
            }
            else if (info.current_point < points || i != info.gain_seq)
            {
                box.SpriteName = i == BoxCount - 1 ? "DayAchieveReward4" : "DayAchieveReward1";
                box.Node.LocalScale = new Vector3(WaitingBoxScale);
                // Passes on the collider's present state, or true if there is none, because a
                // waiting box must still take a tap that shows its contents.
                ksUIManager.SetGrayColor(box.Node, true, collider: box.Node.Get<BoxCollider>()?.Enabled ?? true);
            }
            else
            {
                Open(box, i == BoxCount - 1 ? "DayAchieveReward4" : "DayAchieveReward1", i);
                // Only one box can be claimable at a time, so one field is enough for the glow,
                // and the earlier effect is destroyed before a new one is made.
                _eff.Live?.Node.Destroy();
                _eff = ksEffectManager.Instance.CreateUIEffect(ksE_EFFECT_TYPE.ShopMonthlyEffectSmall, box.Node, GlowQueue);
                _go_notify[i].Active = true;
            }
        }
    }

    public void Event_Click(string name)
    {
        // The number follows the three letters of Box, so Box3 gives 3 and belongs to index 2.
        // Other names are ignored.
        if (p_info is not { } info || !name.StartsWith("Box", StringComparison.Ordinal) || !int.TryParse(name[3..], CultureInfo.InvariantCulture, out var number))
            return;
        if (number < 1 || number > _reward_datas.Count)
            return;
        // A box already taken, not yet reached or out of turn shows its contents; only the next
        // one in turn goes on to the claim.
        if (number <= info.gain_seq || info.current_point < _reward_datas[number - 1]._param1 || number != info.gain_seq + 1)
        {
            Screens.Main?.p_pu_detail_package_info?.Show(true, _reward_datas[number - 1]._param2, false);
            return;
        }

        var net = ksNetManager.Instance.m_web_achievement;
        if (info.type == ksE_ACHIEVEMENT_QUEST_TYPE.Day)
            net.ReceiveDayAchievementReward(info.gain_seq + 1);
        else
            net.ReceiveSeasonAchievementReward(info.gain_seq + 1);
    }

    protected override void OnAwake()
    {
        // Boxes are named from 1 and labels from 0, so Box1 goes with Label0. Event_Click depends
        // on these box names.
        _reward_boxs = [.. Enumerable.Range(1, BoxCount).Select(number => Node.Require<Sprite>($"Box{number}"))];
        _go_notify = [.. _reward_boxs.Select(box => box.Node.Require("Notify"))];
        foreach (var box in _reward_boxs)
            ksUIEventButton.EventClick(Node, box.Node.Name);
        _progress_label = [.. Enumerable.Range(0, BoxCount).Select(index => _progress.Node.Require<Label>($"Label{index}"))];
        _title_label.Text = ksGameText.GetText("GT_DayAchievement");
    }

    /// <summary>
    /// The second group has a different field name in each table, so the row's class decides; a row
    /// of another class gives 0.
    /// </summary>
    private static int SecondGroup(PointReward box) => box switch
    {
        ksDatainfoDayAchievementReward day => day._reward_group_key2,
        ksDatainfoSeasonAchievementReward month => month._reward_group_key_2,
        _ => 0,
    };

    /// <summary>A box that is open or may be opened stands full size, and its points turn gold.</summary>
    private void Open(Sprite box, string sprite, int index)
    {
        box.SpriteName = sprite;
        box.Node.LocalScale = Vector3.One;
        ksUIManager.SetGrayColor(box.Node, false);
        _progress_label[index].Text = $"{Reached}{ksGameText.GetNumberLong(_reward_datas[index]._param1)}[-]";
    }

    private IEnumerator<Wait> SetRemainTime()
    {
        var type = p_info!.type;
        var message = ksGameText.GetText("GT_Reset_RemainTime");
        // The end is read once, so a changed reset date takes effect only when Show starts the
        // routine again.
        var end = type == ksE_ACHIEVEMENT_QUEST_TYPE.Season ? ksPlayerInfo.Instance._achievement.p_season_reset_date : ksPlayerInfo.Instance._dt_reset_remain_time;
        while (end > Clock.Now)
        {
            _time.Text = ksGameText.Fill(message, ("n", ksGameText.GetTimeShortString(end - Clock.Now)));
            // Waits in real seconds, so the game speed does not affect the countdown.
            yield return Wait.RealSeconds(1);
        }

        // Reached at once if the end has already passed. The new list is requested when the player
        // answers the message.
        Screens.Tell(type == ksE_ACHIEVEMENT_QUEST_TYPE.Season ? "GT_End_SeasonAchievement_Quest" : "GT_End_Achievement_Quest", _ =>
        {
            var net = ksNetManager.Instance.m_web_achievement;
            if (p_info?.type == ksE_ACHIEVEMENT_QUEST_TYPE.Season)
                net.SeasonAchievementList();
            else
                net.DayAchievementList();
        });
    }
}
