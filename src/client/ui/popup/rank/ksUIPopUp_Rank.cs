/*
 * Shows one ranking at a time, chosen by the type given to the three-argument Show. That call
 * fills the list first, then draws tabs, own place, title and buttons from the matching Look, and
 * starts the countdown for the running rival season. A type without a Look leaves tabs, own place
 * and title as they were. When the countdown ends it asks for the season result, so control
 * returns through a reply that calls Show again.
 */
namespace Durvik.Client;

/// <summary>
/// The ranking window: the rival season under way with its countdown and rewards, the season before, and the world boss seasons.
/// It never asks for its own rows: a tab sends a request, and the reply shows the window with the ranking it brought.
/// </summary>
public sealed partial class ksUIPopUp_Rank : ksUIPopUp, IClickReceiver
{
    /// <summary>
    /// The values serve as positions in _tab_ui, so their order must match the names listed there:
    /// Mission 0, HardCore 1, WorldBoss 2.
    /// </summary>
    public enum ksE_RANK_MAIN_TAB_TYPE { Mission, HardCore, WorldBoss, Count }

    public enum ksE_RANK_SUB_TAB_TYPE { None, MyRank, PreRank, HardCoreRank, HardCorePreRank, WorldBossRank, WorldBossPreRank }

    /// <summary>What each ranking shows: its tabs, title, help page, reward table and own row.</summary>
    private sealed record Look(
        string MainTab, ksE_RANK_MAIN_TAB_TYPE Group, ksE_RANK_SUB_TAB_TYPE SubTab, string SubButton, ksE_UI_GROUP_NO SubGroup,
        string? Title, ksE_HELPER_TYPE Help, ksE_REWARD_UI_TYPE Rewards, bool IsRival);

    /// <summary>
    /// A null title, as for the previous rival season, leaves the title label untouched. Adding a
    /// ranking takes an entry here and also a list for it in ksRankScrollView.UpdateRank.
    /// </summary>
    private static readonly Dictionary<ksE_RANK_TYPE, Look> Looks = new()
    {
        [ksE_RANK_TYPE.MissionRank] = new(BTN_TAB_MISSION, ksE_RANK_MAIN_TAB_TYPE.Mission, ksE_RANK_SUB_TAB_TYPE.MyRank, BTN_SUB_TAB_RANK,
            ksE_UI_GROUP_NO.RankMission, "GT_Rival", ksE_HELPER_TYPE.MissionRank, ksE_REWARD_UI_TYPE.Mission, true),
        [ksE_RANK_TYPE.PreMissionRank] = new(BTN_TAB_MISSION, ksE_RANK_MAIN_TAB_TYPE.Mission, ksE_RANK_SUB_TAB_TYPE.PreRank, BTN_SUB_TAB_PRE_RANK,
            ksE_UI_GROUP_NO.RankMission, null, ksE_HELPER_TYPE.MissionRank, ksE_REWARD_UI_TYPE.Mission, true),
        [ksE_RANK_TYPE.WorldBossRank] = new(BTN_TAB_WORLD_BOSS, ksE_RANK_MAIN_TAB_TYPE.WorldBoss, ksE_RANK_SUB_TAB_TYPE.WorldBossRank,
            BTN_SUB_TAB_WB_RANK, ksE_UI_GROUP_NO.RankWorldBoss, "GT_WorldBoss", ksE_HELPER_TYPE.WorldBossRank, ksE_REWARD_UI_TYPE.WorldBoss, false),
        [ksE_RANK_TYPE.PreWorldBossRank] = new(BTN_TAB_WORLD_BOSS, ksE_RANK_MAIN_TAB_TYPE.WorldBoss, ksE_RANK_SUB_TAB_TYPE.WorldBossPreRank,
            BTN_SUB_TAB_WB_PRE_RANK, ksE_UI_GROUP_NO.RankWorldBoss, "GT_WorldBoss", ksE_HELPER_TYPE.WorldBossRank, ksE_REWARD_UI_TYPE.WorldBoss, false),
    };

    private ksE_RANK_TYPE _rank_type;
    /// <summary>
    /// Written only by SetTab and read by the click guards, so it must always name the sub-tab
    /// whose rows are on screen.
    /// </summary>
    private ksE_RANK_SUB_TAB_TYPE _cur_sub_tab_type;
    /// <summary>
    /// The running countdown, or null when the ranking shown has none.
    /// </summary>
    private Routine? _co_time;

    public ksRankScrollView p_sv => field ??= Node.Require<ksRankScrollView>("ScrollView");

    public ksE_RANK_TYPE p_rank_type => _rank_type;

    private static ksPlayerInfo Player => ksPlayerInfo.Instance;

    private Node _go_my_rank => field ??= Node.Require("MyRank");

    /// <summary>The strip under the list that gives the player's own place.</summary>
    public Node p_my_place => _go_my_rank;
    private Label _my_rank => field ??= _go_my_rank.Require<Label>("Rank");
    private Label _my_name => field ??= _go_my_rank.Require<Label>("Name");
    private Label _my_point => field ??= _go_my_rank.Require<Label>("Point");
    private Node _go_btn_mission => field ??= Node.Require(BTN_TAB_MISSION);
    private Node _go_btn_world_boss => field ??= Node.Require(BTN_TAB_WORLD_BOSS);
    private Node _go_empty => field ??= Node.Require("List").Require("Empty");
    private Node _go_remain_time => field ??= Node.Require("Time");
    private Label _remain_time => field ??= _go_remain_time.Require<Label>("RemainTimeLabel");
    private Node _go_btn_change_name => field ??= Node.Require(BTN_CHANGE_NAME);
    private Node _go_btn_receive_all => field ??= Node.Require(BTN_RECEIVEALL);
    /// <summary>
    /// The order of these names must follow ksE_RANK_MAIN_TAB_TYPE, since ShowSubTabUI compares
    /// positions with its values.
    /// </summary>
    private Node[] _tab_ui => field ??= [.. new[] { "Mission", "HardCore", "WorldBoss" }.Select(name => Node.Require("SubTab").Require(name))];

    public override void PlaySound(bool show) => ksSoundManager.Instance.PlayEffect(show ? ksE_SOUND_TYPE.RankingOpen : ksE_SOUND_TYPE.RankingClose);

    /// <param name="result_info">The season result that led here; the window does not show it.</param>
    public void Show(bool show, ksE_RANK_TYPE type, kswMissionRankResult? result_info)
    {
        // A reply often arrives while the window is already open; p_show is then not assigned
        // again and only the contents are redrawn.
        if (p_show != show)
            p_show = show;
        if (!show)
            return;

        // The type comes first because SetTab, SetMyRank and SetLeagueNameAndSprite read the
        // field. The list comes next because the empty notice and the focus on the player's place
        // both depend on its row count.
        _rank_type = type;
        p_sv.UpdateRank(type);
        _go_empty.Active = p_sv.p_count == 0;
        SetLockRankButton();
        SetTab(false);
        SetMyRank();
        SetLeagueNameAndSprite();
        // Has to follow SetMyRank, which puts the ranking entry's name in the strip, or an empty
        // text without an entry. This call replaces it with the account's nickname.
        UpdateNicNameButton();
        UpdateReceiveAllButton();

        // The old countdown is stopped whatever the new type is. Left running, it would write to
        // the same label as a new one and send a second request at its end, or pull the window
        // back from another tab.
        _co_time?.Stop();
        _co_time = null;
        _go_remain_time.Active = type == ksE_RANK_TYPE.MissionRank;
        if (type == ksE_RANK_TYPE.MissionRank)
            _co_time = Run(UpdateRefreshSecond());
    }

    /// <summary>
    /// Changes visibility only; the ranking, its rows and the tabs stay as the last full Show left
    /// them.
    /// </summary>
    public void Show(bool show) => p_show = show;

    public void ShowReceiveAllButton(bool show) => _go_btn_receive_all.Active = show;

    /// <summary>Asks for the result of the season that has ended; the list follows.</summary>
    public void Refresh() => ksNetManager.Instance.m_web_raknig.MissionRankResult();

    /// <summary>Shown while some rival below the player still has a reward, whichever ranking is shown.</summary>
    public void UpdateReceiveAllButton() =>
        ShowReceiveAllButton(Player._battle_rank_list.Any(row => row._rank > Player.p_my_rank && !row._is_reward));

    public void UpdateNicNameButton()
    {
        var account = Player._account_info;
        // The button is offered only until the account has a nickname. The new name then goes to
        // the strip and to the player's own row, if the list has made one.
        _go_btn_change_name.Active = !account._is_nick_name;
        _my_name.Text = account._nick_name;
        p_sv.UpdateMyRankItem();
    }

    private void SetLockRankButton()
    {
        var main = Screens.IsMainScene;
        ksUIManager.SetUIButton_EnableColor(_go_btn_mission, main);
        // The boss tab needs the main scene and its content opened; outside the main scene the
        // second test is not made.
        ksUIManager.SetUIButton_EnableColor(
            _go_btn_world_boss, main && ksLeagueManager.Instance.IsContentsOpen(ksE_CONTENTS_OPEN_TYPE.WorldBoss));
    }

    private void SetTab(bool sound)
    {
        if (!Looks.TryGetValue(_rank_type, out var look))
            return;
        if (sound)
            ksSoundManager.Instance.PlayEffect(ksE_SOUND_TYPE.RankingTap);
        ksUIManager.CheckToggleGroup(ksE_UI_GROUP_NO.Rank, look.MainTab);
        ShowSubTabUI(look.Group);
        // Recorded together with the toggle, so that the next tap on this same sub-tab is
        // recognised and sends no request.
        _cur_sub_tab_type = look.SubTab;
        ksUIManager.CheckToggleGroup(look.SubGroup, look.SubButton);
    }

    private void ShowSubTabUI(ksE_RANK_MAIN_TAB_TYPE index)
    {
        foreach (var (tab, group) in _tab_ui.Index())
            group.Active = tab == (int)index;
    }

    private void SetMyRank()
    {
        if (!Looks.TryGetValue(_rank_type, out var look))
            return;
        // Either entry may be null for a player without a place. Rank and points then fall back to
        // 0, and rank 0 is shown as the "no data" text instead of a number.
        var own = look.IsRival ? Player._account_info._my_rank_info : Player._world_boss._my_rank_info;
        var rank = own?._rank ?? 0;
        var point = own?._point ?? BigInt.Zero;
        _my_point.Text = look.IsRival ? ksDataUtil.ConvertKmToPlayerLevelString(point.ToInt()) : ksGameText.GetNumberLong(point);
        _my_rank.Text = rank == 0 ? ksGameText.GetText("GT_Prev_Rank_NoData") : ksGameText.GetNumberLong(rank);
        _my_name.Text = own?._name ?? "";
        // Rank 0 gives position 0, the top of the list. In a list of 12, rank 4 gives position 4,
        // which is the row of rank 5, and rank 12 is held to position 11, the last row.
        p_sv.SetFocus(rank);
    }

    private void SetLeagueNameAndSprite()
    {
        if (Looks.TryGetValue(_rank_type, out var look) && look.Title is { } title)
            ksUIManager.SetUILabel(Node, "TitleLabel", ksGameText.GetText(title));
    }

    /// <summary>Counts the season down once a real second; at its end asks for the result, whose list shows the window anew.</summary>
    private IEnumerator<Wait> UpdateRefreshSecond()
    {
        var message = ksGameText.GetText("GT_RemainTime");
        // The end is fixed once as a moment, and each tick subtracts the clock from it. Late ticks
        // therefore do not add up: a 90 second countdown ends 90 seconds after it began, however
        // uneven the waits.
        var end = Clock.Now.AddSeconds(Player._account_info._rival_remain_time);
        while (end > Clock.Now)
        {
            _remain_time.Text = ksGameText.Fill(message, ("n", ksGameText.GetTimeShortString(end - Clock.Now)));
            yield return Wait.RealSeconds(1);
        }

        // With no time left the loop is skipped, and this pause still comes before the request. If
        // the reply again brings 0 seconds, the window asks about once a second instead of without
        // a break.
        yield return Wait.RealSeconds(1);
        Refresh();
    }
}
