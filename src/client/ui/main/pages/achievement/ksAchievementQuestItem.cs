/*
 * Draws one goal as a row and answers its clicks. SetData keeps the goal and its page type, works
 * out title and icon, then hands the numbers to SetData2, which fills the bar and picks between
 * the button and the completed mark. A click on the button claims the points once the count has
 * reached its limit, and otherwise leads to where the goal is done. Complete turns the row to its
 * taken state without a full redraw. The goal object is shared with the list that supplied it, so
 * marking it here is seen there too.
 */
namespace Durvik.Client;

/// <summary>A goal: how far it is, its points, and a button that takes them or leads to where the goal is done.</summary>
public sealed class ksAchievementQuestItem : Component, IClickReceiver
{
    public const string Template = "AchievementQuestItem";
    public const string BTN_OK = "BTN_OK";
    public const string BTN_ICON = "AchievementIcon";
    public const string BTN_ATTENDENCE = "BTN_Attendence_2";
    public const string BTN_RIVAL = "BTN_Rival";

    /// <summary>
    /// Kinds may share a picture, as the two boss kinds do. A kind left out gets an empty sprite
    /// name from GetIcon rather than an exception.
    /// </summary>
    private static readonly Dictionary<ksE_SEASON_ACHIEVEMENT_TYPE, string> Icons = new()
    {
        [ksE_SEASON_ACHIEVEMENT_TYPE.BattleBoss] = "Achiev_3",
        [ksE_SEASON_ACHIEVEMENT_TYPE.ClearBoss] = "Achiev_3",
        [ksE_SEASON_ACHIEVEMENT_TYPE.BlackHole] = "BlackHole",
        [ksE_SEASON_ACHIEVEMENT_TYPE.GetItem] = "Achiev_23",
        [ksE_SEASON_ACHIEVEMENT_TYPE.Expedition] = "Achiev_5",
        [ksE_SEASON_ACHIEVEMENT_TYPE.HeroBreakLimit] = "Achiev_21",
        [ksE_SEASON_ACHIEVEMENT_TYPE.Crack] = "Achiev_8",
        [ksE_SEASON_ACHIEVEMENT_TYPE.ConsumeCarat] = "Achiev_22",
        [ksE_SEASON_ACHIEVEMENT_TYPE.ItemLevelUp] = "Achiev_1",
        [ksE_SEASON_ACHIEVEMENT_TYPE.CompleteDayAchievement] = "Achiev_19",
        [ksE_SEASON_ACHIEVEMENT_TYPE.ItemDismantle] = "Achiev_4",
        [ksE_SEASON_ACHIEVEMENT_TYPE.Attendance] = "Achiev_17",
        [ksE_SEASON_ACHIEVEMENT_TYPE.HeroLevelUp] = "Achiev_20",
        [ksE_SEASON_ACHIEVEMENT_TYPE.CheckRank] = "Achiev_14",
        [ksE_SEASON_ACHIEVEMENT_TYPE.WorldBoss] = "Achiev_7",
        [ksE_SEASON_ACHIEVEMENT_TYPE.BuyAdCarat] = "Achiev_2",
        [ksE_SEASON_ACHIEVEMENT_TYPE.TimeLeap] = "Achiev_18",
        [ksE_SEASON_ACHIEVEMENT_TYPE.GetHero] = "Achiev_24",
        [ksE_SEASON_ACHIEVEMENT_TYPE.BuyHero] = "Achiev_24",
    };

    private ksE_ACHIEVEMENT_QUEST_TYPE _type;

    public SeasonPassAchievementInfo? p_info { get; private set; }

    private ProgressBar _progress => field ??= Node.Require<ProgressBar>("Progress");
    private Sprite _icon => field ??= Node.Require<Sprite>(BTN_ICON);
    private Label _title => field ??= Node.Require<Label>("Name");
    private Node _go_btn_ok => field ??= Node.Require(BTN_OK);
    private Label _point => field ??= _go_btn_ok.Require<Label>("Count");
    private Label _progress_label => field ??= _progress.Node.Require<Label>("AchieveCount");
    private Label _btn_ok_label => field ??= _go_btn_ok.Require<Label>("Label");
    private Sprite _btn_ok_bg => field ??= _go_btn_ok.Require<Sprite>("Background");
    private Node _go_complete => field ??= Node.Require("Complete");

    /// <summary>
    /// With no goal set the pattern fails and the result is false; a goal already taken is not
    /// ready either, however high its count.
    /// </summary>
    private bool IsReady => p_info is { bComplete: false } info && info.count >= info.limit_count;

    public static string GetIcon(ksE_SEASON_ACHIEVEMENT_TYPE kind) => Icons.GetValueOrDefault(kind, "");

    public void SetData(ksE_ACHIEVEMENT_QUEST_TYPE type, SeasonPassAchievementInfo info)
    {
        (p_info, _type) = (info, type);
        // A goal without its table row falls back to None. The title key is built from the
        // member's name, so Crack reads GT_DayAchievement_Crack, and renaming a member would lose
        // its text.
        var kind = info.data?._type ?? ksE_SEASON_ACHIEVEMENT_TYPE.None;
        _title.Text = ksGameText.GetText("GT_DayAchievement_" + kind);
        _icon.SpriteName = GetIcon(kind);
        SetData2(info, info.data?._count ?? info.limit_count, info.data?._point ?? 0);
    }

    /// <summary>
    /// With a null goal the row shows 0 out of the given count and a move button. With a goal, its
    /// own limit_count is the target and count is not used.
    /// </summary>
    public void SetData2(SeasonPassAchievementInfo? info, int count, int point)
    {
        _go_complete.Active = _go_btn_ok.Active = false;
        var (done, target) = (info?.count ?? 0, info?.limit_count ?? count);
        // The cast keeps the fraction, so 3 of 5 gives 0.6, and the clamp holds 7 of 5 at 1. A
        // target of 0 skips the division and leaves the bar empty.
        _progress.Value = target > 0 ? Math.Clamp((float)done / target, 0, 1) : 0;
        _progress_label.Text = $"{Math.Min(done, target)}/{target}";
        _point.Text = ksGameText.GetNumberLong(point);
        if (info is { bComplete: true })
        {
            _go_complete.Active = true;
            return;
        }

        _go_btn_ok.Active = true;
        SetOKButton(info is not null && done >= target);
    }

    /// <summary>
    /// Sets looks alone. What a click does is decided in Event_Click through IsReady, so the two
    /// conditions have to stay in step.
    /// </summary>
    public void SetOKButton(bool is_ok)
    {
        _btn_ok_label.Text = ksGameText.GetText(is_ok ? "GT_OK" : "GT_Move");
        _btn_ok_bg.SpriteName = is_ok ? "UI_BTN_Type1_1" : "UI_BTN_Type1_2";
    }

    public void Complete()
    {
        ksUIManager.SetUIButton_EnableColor(_go_btn_ok, false, collider: false);
        _go_btn_ok.Active = false;
        _go_complete.Active = true;
        // Makes IsReady false, so a further click on this row cannot send the claim again.
        p_info?.bComplete = true;
    }

    public void Event_Click(string name)
    {
        if (p_info is not { } info)
            return;
        // The page type picks which request carries the claim. The row is not marked as taken
        // here; that is left to Complete. The icon skips this branch, so it leads to the goal's
        // place even when points are ready.
        if (name == BTN_OK && IsReady)
        {
            var net = ksNetManager.Instance.m_web_achievement;
            if (_type == ksE_ACHIEVEMENT_QUEST_TYPE.Season)
                net.ReceiveSeasonAchievementPoint(info.key);
            else
                net.ReceiveDayAchievementPoint(info.key);
        }
        else if (name is BTN_OK or BTN_ICON)
        {
            AchievementGo.To(info.data?._type ?? ksE_SEASON_ACHIEVEMENT_TYPE.None);
        }
    }

    protected override void OnAwake()
    {
        ksUIEventButton.EventClicks(Node, BTN_OK, "Complete", BTN_ICON);
        ksUIManager.SetUILabelButton(Node, BTN_OK, "Label", "GT_OK", translate: true);
    }
}
