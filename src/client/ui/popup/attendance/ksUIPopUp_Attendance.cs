namespace Durvik.Client;

/// <summary>The check-in calendar. While today's check-in is still being stamped it cannot be closed.</summary>
public sealed class ksUIPopUp_Attendance : ksUIPopUp, IClickReceiver
{
    public const string BTN_CLOSE = "BTN_Close";

    private Routine? _co_remain;

    /// <summary>Where the player came from, when that is not the page under the calendar: taken up by the next opening.</summary>
    private Callback? _return_asked;

    /// <summary>Runs once when the calendar that shows now closes.</summary>
    private Callback? _on_close;

    private Grid _grid => field ??= Node.Require<Grid>("List");
    private Label _remain_time => field ??= Node.Require<Label>("RemainTime");

    private static ksAccountInfo Account => ksAccountInfo.Instance;

    /// <param name="reward">The line of a fresh check-in, which the calendar then stamps and shows.</param>
    public void Show(bool show, kswRewardMetaInfo? reward = null)
    {
        p_show = show;
        _co_remain?.Stop();
        if (!show)
            return;
        if (_return_asked is not null)
            (_on_close, _return_asked) = (_return_asked, null);

        // A fresh check-in builds the rows again, so that today's row plays its stamp whatever day it is.
        if (reward is not null)
            _grid.Node.DiscardChildren();
        if (_grid.Node.Children.Count == 0)
            BuildRows(reward);
        if (reward is not null && !HasRowForToday())
            Stamped(reward);
        _co_remain = Run(C_RemainTime());
    }

    public void Event_Click(string name)
    {
        if (name == BTN_CLOSE && Account._is_attendance)
            p_show = false;
    }

    public override bool OnBack() => Account._is_attendance && base.OnBack();

    /// <summary>
    /// Makes the calendar lead back, once it closes, to where the player asked for it: the one that shows now, or else the next
    /// opening, which a check-in still under way brings.
    /// </summary>
    public void ReturnOnClose(Callback back)
    {
        if (p_show)
            _on_close = back;
        else
            _return_asked = back;
    }

    /// <summary>A way back that no opening took, as when its check-in was refused, is not the way back of a later opening.</summary>
    public void ForgetReturn() => _return_asked = null;

    /// <summary>Only its own closing counts; the whole screen going away leads nowhere.</summary>
    protected override void OnDisable()
    {
        if (Node.Active)
            return;
        var back = _on_close;
        _on_close = null;
        back?.Invoke();
    }

    /// <summary>Today counts as attended once its stamp is shown, and only then may the calendar close.</summary>
    public static void Stamped(kswRewardMetaInfo reward)
    {
        Screens.Main?.p_pu_reward?.Show(true, reward);
        Account._is_attendance = true;
        Screens.UpdateAlarms(ksE_UI_ALARM_UPDATE.Attendence);
    }

    protected override void OnAwake()
    {
        ksUIEventButton.EventClick(Node, BTN_CLOSE);
        ksUIManager.SetUILabel(Node, "TitleLabel", "GT_Attendance", translate: true);
        ksUIManager.SetUILabel(Node, "Label", "GT_Attendance_Desc", translate: true);
    }

    private bool HasRowForToday() =>
        _grid.Node.Children.Any(row => row.Get<ksAttendanceItem>() is { p_index: var index } && index == Account._attendance - 1);

    private void BuildRows(kswRewardMetaInfo? reward)
    {
        var data = ksDataManager.Instance;
        foreach (var (index, groups) in data._other_data._attendance_list.Index())
        {
            var key = Account._is_attendance_rotation ? groups._param2 : groups._param1;
            var package = data.GetDataInfo<ksDataInfoRewardGroup>(key, ksE_DATAINFO_TYPE.RewardGroup, bError: false)?.GetRewardPackageDataList().FirstOrDefault();
            if (package?.GetPackageReward(Rng.Cosmetic) is { } line && ksUIManager.CreateUI<ksAttendanceItem>(_grid.Node, ksAttendanceItem.Template) is { } row)
                row.SetData(line, index, reward);
        }

        _grid.Reposition();
    }

    private IEnumerator<Wait> C_RemainTime()
    {
        var text = ksGameText.GetText("GT_RemainTime");
        var target = Clock.Now.AddSeconds(ksPlayerInfo.Instance.p_param_reset_remain_time);
        while (Clock.Now < target)
        {
            _remain_time.Text = ksGameText.Fill(text, ("n", ksGameText.GetTimeShortString(target - Clock.Now)));
            yield return Wait.RealSeconds(1);
        }

        yield return Wait.RealSeconds(1);
        Show(true);
    }
}
