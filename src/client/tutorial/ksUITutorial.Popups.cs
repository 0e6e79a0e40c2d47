namespace Durvik.Client;

// A popup that comes of itself while a lesson runs (a promotion, the league rewards it leads to, the day's check-in, a limited offer)
// takes the screen. The lesson steps out of its way: its copies, cover, talk and skip button hide, the taps and the back key go to the
// popup, and the lesson's steps wait. Once the popup is closed the lesson comes back where it was.
public partial class ksUITutorial
{
    private static readonly ksE_UI_POPUP_TYPE[] s_unbidden_popups =
    [
        ksE_UI_POPUP_TYPE.BossClear, ksE_UI_POPUP_TYPE.BossClear2, ksE_UI_POPUP_TYPE.BossView, ksE_UI_POPUP_TYPE.LevelUpRewardList,
        ksE_UI_POPUP_TYPE.Attendance, ksE_UI_POPUP_TYPE.TimeLimitShop, ksE_UI_POPUP_TYPE.ExpeditionReward,
    ];

    private bool _waiting_for_popup;
    private bool _blocker_before_popup;
    private bool _cover_before_popup;

    /// <summary>Whether the lesson stands aside for a popup that came of itself.</summary>
    public bool p_waiting_for_popup => _waiting_for_popup;

    /// <summary>The popups that this lesson opens itself, and so does not wait for.</summary>
    protected virtual ksE_UI_POPUP_TYPE[] p_own_popups => [];

    private bool PopupInTheWay() =>
        Main is { } main && Array.Exists(s_unbidden_popups, type => Array.IndexOf(p_own_popups, type) < 0 && main.IsLoadAndShowPopup(type));

    /// <summary>Steps aside when such a popup shows, and comes back when it has gone. True while the lesson waits.</summary>
    private bool WaitForPopup()
    {
        var in_the_way = !_completing && PopupInTheWay();
        if (in_the_way == _waiting_for_popup)
            return in_the_way;
        _waiting_for_popup = in_the_way;
        var talk = ksUIPopUp_TalkBox.Current;
        if (in_the_way)
        {
            (_blocker_before_popup, _cover_before_popup) = (ksUIManager.Instance.p_Intercept_event, p_cover_shown);
            InterceptEvent(false);
            _bg.Live?.Active = false;
            _go_skip.Live?.Active = false;
            _cur_step?._ui.Active = false;
            talk?.SetAside(true);
        }
        else
        {
            InterceptEvent(_blocker_before_popup);
            _bg.Live?.Active = _cover_before_popup;
            _go_skip.Live?.Active = true;
            _cur_step?._ui.Active = true;
            talk?.SetAside(false);
        }
        return in_the_way;
    }
}
