/*
 * Switches the achievement page between its four tabs. ChangePage prepares the page and picks the
 * first tab, and every tab change goes through ShowUI, which hides the panels, selects the tab and
 * then shows the achievements at once or sends the request for the day, season or reward data. A
 * tab asked for through SetFocusUI is used by the next ChangePage and forgotten once ShowUI has
 * run. Notification marks are lit on entry and put out when their tab is opened.
 */
namespace Durvik.Client;

/// <summary>The achievement page: the day's goals, the lasting achievements, the month's goals and the month's pass.</summary>
public sealed class ksCS_Achievement : ksComponentScene, IClickReceiver
{
    public const string BTN_HELP = "HelpIcon";
    public const string BTN_TAB_DAY = "Tab_Day";
    public const string BTN_TAB_ACHIEVEMENT = "Tab_Achievement";
    public const string BTN_TAB_SEASON = "Tab_Season";
    public const string BTN_TAB_REWARD = "Tab_Reward";

    /// <summary>
    /// The values index _go_notify, and Count gives its size, so a new tab belongs before Count.
    /// </summary>
    public enum ksE_ACHIEVEMENT_UI_TYPE { None, Day, Achievement, Season, Reward, Count }

    /// <summary>
    /// The None and Achievement slots stay null, as those have no mark.
    /// </summary>
    private readonly Node?[] _go_notify = new Node?[(int)ksE_ACHIEVEMENT_UI_TYPE.Count];
    private BoxCollider? _bc;
    private ksE_ACHIEVEMENT_UI_TYPE _focus_ui;

    public ksE_ACHIEVEMENT_UI_TYPE p_cur_ui { get; private set; }

    private static ksAchievementInfo State => ksPlayerInfo.Instance._achievement;

    public override void ChangePage(int param)
    {
        // The counts are read before ResetAlarm is called below, so the marks show what was
        // waiting on entry.
        Notify(ksE_ACHIEVEMENT_UI_TYPE.Day)?.Active = State._day_quest_noti_count > 0;
        Notify(ksE_ACHIEVEMENT_UI_TYPE.Season)?.Active = State._season_quest_noti_count > 0;
        Notify(ksE_ACHIEVEMENT_UI_TYPE.Reward)?.Active = State._season_alarm_count > 0;
        State.ResetAlarm();
        _bc = Node.Find("UIBG")?.Get<BoxCollider>();
        InitComponent(Node);
        // A requested tab wins; without one, a param other than 0 opens the achievements and 0
        // opens the day's goals. ShowUI puts out the opened tab's mark, even if it was lit just
        // above.
        ShowUI(_focus_ui != ksE_ACHIEVEMENT_UI_TYPE.None ? _focus_ui : param != 0 ? ksE_ACHIEVEMENT_UI_TYPE.Achievement : ksE_ACHIEVEMENT_UI_TYPE.Day);
    }

    public void ShowUI(ksE_ACHIEVEMENT_UI_TYPE ui_type)
    {
        // The panels are hidden first whatever tab comes next, so the old one does not stay up
        // while a request is under way.
        Main.p_achievement_quest?.Show(false, null);
        Main.p_achievement?.Show(false);
        Main.p_achievement_reward?.Show(false);
        var net = ksNetManager.Instance.m_web_achievement;
        switch (ui_type)
        {
            case ksE_ACHIEVEMENT_UI_TYPE.Day:
                _bc?.Enabled = false;
                Select(BTN_TAB_DAY);
                // Nothing is shown here for this tab, nor for the season and reward tabs; this
                // method just sends their request.
                net.DayAchievementList();
                Notify(ui_type)?.Active = false;
                break;
            case ksE_ACHIEVEMENT_UI_TYPE.Achievement:
                Select(BTN_TAB_ACHIEVEMENT);
                Main.p_achievement?.Show(true);
                break;
            case ksE_ACHIEVEMENT_UI_TYPE.Season:
                Select(BTN_TAB_SEASON);
                net.SeasonAchievementList();
                Notify(ui_type)?.Active = false;
                break;
            case ksE_ACHIEVEMENT_UI_TYPE.Reward:
                Select(BTN_TAB_REWARD);
                net.GetSeasonRewardInfo();
                Notify(ui_type)?.Active = false;
                break;
        }

        (p_cur_ui, _focus_ui) = (ui_type, ksE_ACHIEVEMENT_UI_TYPE.None);
    }

    /// <summary>
    /// Does not switch tabs by itself. Call it before the page opens; a ShowUI in between clears
    /// it.
    /// </summary>
    public void SetFocusUI(ksE_ACHIEVEMENT_UI_TYPE ui_type) => _focus_ui = ui_type;

    public void Event_Click(string name)
    {
        switch (name)
        {
            case BTN_TAB_DAY:
                ShowUI(ksE_ACHIEVEMENT_UI_TYPE.Day);
                break;
            case BTN_TAB_ACHIEVEMENT:
                ShowUI(ksE_ACHIEVEMENT_UI_TYPE.Achievement);
                break;
            case BTN_TAB_SEASON:
                ShowUI(ksE_ACHIEVEMENT_UI_TYPE.Season);
                break;
            case BTN_TAB_REWARD:
                ShowUI(ksE_ACHIEVEMENT_UI_TYPE.Reward);
                break;
            // The reward tab has no help topic here, so HelpOf gives null, the case does not match
            // and the click is ignored.
            case BTN_HELP when HelpOf(p_cur_ui) is { } help:
                Main.p_helper.Show(help);
                break;
        }
    }

    public void ResetUILabel()
    {
        // The tab names are also the node names, so a tab renamed in the layout must be renamed in
        // the constants.
        ksUIManager.SetUILabel(Node.Find(BTN_TAB_DAY), "GT_DayAchievement", translate: true);
        ksUIManager.SetUILabel(Node.Find(BTN_TAB_REWARD), "GT_SeasonPassReward", translate: true);
        ksUIManager.SetUILabel(Node.Find(BTN_TAB_SEASON), "GT_SeasonAchievement", translate: true);
        ksUIManager.SetUILabel(Node.Find(BTN_TAB_ACHIEVEMENT), "GT_Achievement", translate: true);
        ksUIManager.SetUILabel(Node, "TitleLabel", "GT_Achievement", translate: true);
    }

    protected override void OnAwake()
    {
        // These three tabs carry a Notify mark, which is looked up under the button while its
        // click is wired. The achievement tab is wired below without one.
        foreach (var (tab, type) in new[] { (BTN_TAB_DAY, ksE_ACHIEVEMENT_UI_TYPE.Day), (BTN_TAB_SEASON, ksE_ACHIEVEMENT_UI_TYPE.Season), (BTN_TAB_REWARD, ksE_ACHIEVEMENT_UI_TYPE.Reward) })
            _go_notify[(int)type] = ksUIEventButton.EventClick(Node, tab)?.Find("Notify");
        ksUIEventButton.EventClicks(Node, BTN_HELP, BTN_TAB_ACHIEVEMENT);
        ResetUILabel();
    }

    private static ksE_HELPER_TYPE? HelpOf(ksE_ACHIEVEMENT_UI_TYPE type) => type switch
    {
        ksE_ACHIEVEMENT_UI_TYPE.Day => ksE_HELPER_TYPE.DayAchievement,
        ksE_ACHIEVEMENT_UI_TYPE.Achievement => ksE_HELPER_TYPE.Achievement,
        ksE_ACHIEVEMENT_UI_TYPE.Season => ksE_HELPER_TYPE.SeasonAchievement,
        _ => null,
    };

    private static void Select(string tab) => ksUIManager.CheckToggleGroup(ksE_UI_GROUP_NO.Achievement, tab);

    /// <summary>
    /// May be null, for a tab without a mark or a layout that lacks one, so callers set Active
    /// through a null check.
    /// </summary>
    private Node? Notify(ksE_ACHIEVEMENT_UI_TYPE type) => _go_notify[(int)type].Live;
}
