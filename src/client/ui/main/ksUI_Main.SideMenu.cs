namespace Durvik.Client;

// The side menu, the shop buttons beside the battle, and the event notice.
public sealed partial class ksUI_Main
{
    private const float SideMenuSeconds = 5;
    private const string SideMenuOpenState = "MainSideUI_Show";

    private Animator _ani_side_ui = null!;
    private Routine? _co_side_menu;
    private Node _go_event_notify = null!;

    public Node p_go_btn_event { get; private set; } = null!;

    /// <returns>Whether the click started or stopped the wait after which the menu closes.</returns>
    public bool ClickEventSideMenu(string name)
    {
        switch (name)
        {
            case BTN_ETC:
                SetSideMenuCoroutine(ToggleSideMenu(true, false));
                return true;
            case BTN_ACHIEVEMENT_NOTIFY:
                if (Player._achievement._season_alarm_count > 0)
                    p_cs_achievement?.SetFocusUI(ksCS_Achievement.ksE_ACHIEVEMENT_UI_TYPE.Reward);
                if (p_cur_page != ksE_PAGE_INDEX.Achievement)
                    ChangePage(ksE_PAGE_INDEX.Achievement);
                SetSideMenuCoroutine(false);
                return true;
            case BTN_COLLECTION:
                ShowCollection(COLLECT_TYPE.hero);
                break;
            case BTN_HERO_FATE:
                ShowCollection(COLLECT_TYPE.hero_group);
                break;
            case BTN_RANK when !IsOpen(ksE_CONTENTS_OPEN_TYPE.Rank):
                ksDataUtil.ShowOpenSectorDesc(ksE_CONTENTS_OPEN_TYPE.Rank);
                break;
            case BTN_TIME_LIMIT_SHOP when Account._time_limit_remain_time <= 0:
                Screens.Tell("GT_End_TimeLimit_Shop");
                OpenGameContents(ksE_CONTENTS_OPEN_TYPE.TimeLimitShop, false);
                break;
            case BTN_RANK when Account._rival_remain_time <= 0:
                ksNetManager.Instance.m_web_raknig.MissionRankResult();
                break;
            case BTN_RANK:
                ksNetManager.Instance.m_web_raknig.MissionRankList(true, null);
                break;
            case BTN_MAIL or BTN_MAIL_NOTIFY:
                ksNetManager.Instance.m_web_system.GetMailList(1);
                break;
            case BTN_ATTENDENCE_TYPE1 or BTN_ATTENDENCE_TYPE2:
                OpenAttendance();
                break;
            case BTN_DAILY_SHOP:
                p_pu_daily_shop?.Show(true, ksUIPopUp_DailyShop.ksE_DAILY_SHOP_TYPE.Daily);
                break;
            case BTN_TIME_LIMIT_SHOP:
                p_pu_time_limit_shop?.Show(true);
                break;
            case BTN_OPEN_KM_SHOP:
                p_pu_daily_shop?.ShowKmShop();
                return false;
            case BTN_MILEAGE_SHOP_LIST:
                ksContentsMileageShopManager.Instance.ShowContentMileageShop(ksE_SHOP_TYPE.MileageShopCrack);
                return false;
            case BTN_GIFT_SHOP:
                p_pu_first_purchase_gift?.Show(true);
                return false;
            default:
                return false;
        }
        SetSideMenuCoroutine(true);
        return true;
    }

    /// <summary>
    /// The banner that announces a league-up match crosses the field where the open menu stands, so it gives way while the menu is open
    /// and comes back as the menu closes: the player is reading the menu then.
    /// </summary>
    /// <param name="force_set">Whether to set the menu to <paramref name="show"/> rather than toggle it.</param>
    /// <returns>Whether the menu is now open.</returns>
    public bool ToggleSideMenu(bool show, bool force_set)
    {
        var wasOpen = _ani_side_ui.State == SideMenuOpenState;
        var open = force_set ? show : !wasOpen;
        if (open != wasOpen)
            _ani_side_ui.SetTrigger(open ? "Show" : "Hide");
        _message_pos.Active = !open;
        return open;
    }

    /// <summary>The back key closes an open side menu, and does nothing else.</summary>
    /// <returns>Whether the menu was open.</returns>
    private bool CloseSideMenu()
    {
        if (_ani_side_ui.State != SideMenuOpenState)
            return false;
        SetSideMenuCoroutine(false);
        ToggleSideMenu(false, true);
        return true;
    }

    public void ClickToggleSideMenu() => ToggleSideMenu(true, true);

    public void SetSideMenuCoroutine(bool run)
    {
        _co_side_menu?.Stop();
        _co_side_menu = run ? Run(C_CloseSideMenu()) : null;
    }

    /// <summary>
    /// The menu closes a while after it was last used, but not under a finger on one of its buttons, nor while a click is on its way:
    /// the buttons would slide away from the tap.
    /// </summary>
    private IEnumerator<Wait> C_CloseSideMenu()
    {
        yield return Wait.RealSeconds(SideMenuSeconds);
        yield return Wait.Until(() => Pointer.Pressed?.IsWithin(_ani_side_ui.Node) != true && !ksUIEventButton.p_is_delivering);
        ToggleSideMenu(false, true);
    }

    private static Wait DownloadEventNotice()
    {
        var notices = ksMailNoticeManager.Instance;
        notices.DownloadEventData();
        return Wait.Until(() => notices.is_event_down_load_complete);
    }

    /// <summary>Opens the calendar with today's reward, checking in first if today is still open.</summary>
    public void ShowAttendanceReward(kswRewardMetaInfo reward) => p_pu_attendance?.Show(true, reward);

    private static void OpenAttendance()
    {
        ksUI.instance?.p_pu_attendance?.ForgetReturn();
        if (Account._is_attendance)
            ksUI.instance?.p_pu_attendance?.Show(true);
        else
            ksNetManager.Instance.m_web_system.Attendance();
    }

    private void InitSideMenu()
    {
        _ani_side_ui = Node.Require<Animator>("Left");
        p_go_btn_event = Button(BTN_EVENT);
        _go_event_notify = p_go_btn_event.Require("Notify");
    }

    private IEnumerator<Wait> C_ShowEventNotice()
    {
        _go_event_notify.Active = false;
        GlobalObject.p_loading.Show(true);
        yield return DownloadEventNotice();
        GlobalObject.p_loading.Show(false);
        var events = ksMailNoticeManager.Instance.GetEventDesc();
        if (events.Length == 0)
            Screens.Tell("GT_No_Event");
        else
            ksUIManager.Instance.p_tooltip.Show(true, events);
    }
}
