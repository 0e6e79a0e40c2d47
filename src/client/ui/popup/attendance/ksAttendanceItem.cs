/*
 * Shows one day of the attendance calendar with its reward card and check mark. SetData fills it
 * in and, for today's fresh check-in, schedules Stamp, which plays the sound and effect, then sets
 * the mark and reports to ksUIPopUp_Attendance.
 */
namespace Durvik.Client;

/// <summary>A day of the calendar, its reward and its stamp. Today's stamp is played when it is freshly checked in.</summary>
public sealed class ksAttendanceItem : Component
{
    public const string Template = "AttendanceItem";

    private const float StampDelay = 0.5f;
    private const float StampSeconds = 1.3f;
    private const int EffectDepth = 30;

    private Node _go_position = null!;
    private Node _go_check = null!;
    private int _index;
    private ksEffectObject? _eo;

    public int p_index => _index;

    private static ksAccountInfo Account => ksAccountInfo.Instance;

    public void SetData(ksDataInfoReward data, int index, kswRewardMetaInfo? reward)
    {
        var (attended, done) = (Account._attendance, Account._is_attendance);
        _index = index;
        // Index attended - 1 is today. With three days attended, indexes 0 and 1 are marked at
        // once, and index 2 only if today is already done.
        _go_check.Active = index < attended - 1 || (done && index == attended - 1);
        ksUIManager.SetUILabel(Node, "Name", NameText(index, ksDataUtil.GetRewardName(data._type, -1)));
        ksUIManager.CreateUI<ksRewardCardItem>(_go_position, ksRewardCardItem.Template)?.SetData(data.ConvertRewardMetaInfo());

        // Only today's item is stamped, and only when a reward was passed in; without one it stays
        // unmarked here.
        if (!done && index == attended - 1 && !_go_check.Active && reward is not null)
            ksCoroutineUtilities.SetCoroutineRealTime(StampDelay, () => Stamp(reward));
    }

    /// <summary>The day's place in the calendar, counted from 1 as the language counts days ("Day 3", "3日目"), over its reward's name.</summary>
    public static string NameText(int index, string reward) =>
        ksGameText.Format("GT_Attendance_Day_Reward", ("Day", ksGameText.Format("GT_Attendance_Day", ("n", ksGameText.GetNumberLong(index + 1)))), ("Reward", reward));

    protected override void OnAwake()
    {
        _go_position = Node.Require("Position");
        _go_check = Node.Require("Check");
        _go_check.Active = false;
    }

    protected override void OnDisable()
    {
        _go_check.Active = Account._is_attendance && _index < Account._attendance;
        // A stamp effect still playing is removed with the view, so it does not show again on
        // reopening.
        _eo.Live?.Node.Destroy();
        _eo = null;
    }

    private void Stamp(kswRewardMetaInfo reward)
    {
        // The delay may outlast the item. If it is gone by then, there is no sound or effect, and
        // Stamped is not called.
        if (Node.IsDestroyed)
            return;
        ksSoundManager.Instance.PlayEffect(ksE_SOUND_TYPE.Attendence);
        _eo = ksEffectManager.Instance.CreateUIEffect(ksE_EFFECT_TYPE.Attendance, Node, EffectDepth);
        ksCoroutineUtilities.SetCoroutineRealTime(StampSeconds, () =>
        {
            // Once the stamp has begun, an item destroyed in the meantime only misses its mark;
            // the popup is still told, with the reward.
            if (!Node.IsDestroyed)
                _go_check.Active = true;
            ksUIPopUp_Attendance.Stamped(reward);
        });
    }
}
