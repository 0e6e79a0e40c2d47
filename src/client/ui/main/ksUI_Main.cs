/*
 * Builds the main screen, keeps it ticking and routes the back button. OnAwake finds the fixed
 * nodes and makes the tip and alert widgets, OnStart then runs the Start routine, which fills in
 * player state over time, and UpdatePerSecond drives the popups, the stage panel and the periodic
 * tip.
 */
namespace Durvik.Client;

/// <summary>The screen of the main scene: the running battle with the goods bar, the pages and every popup around it.</summary>
public sealed partial class ksUI_Main : ksGameUI, IClickReceiver
{
    private const float SettleSeconds = 0.5f;
    private const float GameTipSeconds = 180;
    private const int GameTipStyle = 1;

    private float _game_tip_acc_time;

    public ksUIHelper p_helper { get; } = new();

    public ksNotifyMessage? p_game_tip { get; private set; }

    public ksUI_AlertMessage? p_alert { get; private set; }

    /// <summary>
    /// Null until OnAwake has found the node, as are the stage panel and the bottom alarm, so
    /// nothing may use them earlier.
    /// </summary>
    public ksUISystemMessage p_system_message { get; private set; } = null!;

    public ksUIMainStageInfo p_stage_info { get; private set; } = null!;

    public ksUIMainBottomAlarm p_bottom_alarm { get; private set; } = null!;

    private static ksPlayerInfo Player => ksPlayerInfo.Instance;

    private static ksAccountInfo Account => ksAccountInfo.Instance;

    private static ksOtherData Balance => ksDataManager.Instance._other_data;

    /// <param name="delta">The seconds since the last call, stretched by a game speed above the usual.</param>
    public void UpdatePerSecond(float delta)
    {
        UpdatePopup(delta);
        UpdateStageInfo(delta);
        _game_tip_acc_time += delta;
        // The sum uses the stretched delta, so when delta runs at double the real time a tip comes
        // after about 90 real seconds instead of 180.
        if (_game_tip_acc_time <= GameTipSeconds)
            return;
        _game_tip_acc_time = 0;
        p_game_tip?.Show(true, ksGameText.GetGameTip());
    }

    public void UpdateStageInfo(float delta) => p_stage_info.UpdatePerSecond(delta);

    public void ShowMainQuestButton(bool show) => p_bottom_alarm.Show(show);

    /// <summary>
    /// The first handler that returns true ends the chain: popups come before the side menu, and
    /// the page gets the key only when neither used it.
    /// </summary>
    public override bool OnBack() => BackInPopups() || CloseSideMenu() || _scroll_scene.OnBack();

    protected override void OnAwake()
    {
        ksUI.instance = this;
        GameUIAwake();
        MakeDropPools();
        _scroll_scene = Node.Require<ksUI_ComponentScrollScene>("ComponentScrollScene");
        p_system_message = Node.Require<ksUISystemMessage>("SystemMessage");
        p_stage_info = Node.Require<ksUIMainStageInfo>("StageInfo");
        p_bottom_alarm = Node.Require<ksUIMainBottomAlarm>("BottomAlarm");
        _message_pos = Node.Require("MessagePos");
        p_game_tip = ksUIManager.CreateUI<ksNotifyMessage>(Node.Require("GameTipPos"), "NotifyMessage");
        p_game_tip?.Init(GameTipStyle);
        p_alert = ksUIManager.CreateUI<ksUI_AlertMessage>(Node.Require("AlertPos"), "AlertMessage");
        // The alert is made in advance but stays hidden until something activates it.
        p_alert?.Node.Active = false;
        FindGoodsBar();
        InitButtons();
    }

    protected override void OnStart() => Run(Start());

    protected override void _ChangeScene(ksE_UI_PART part)
    {
        _scroll_scene.Init(this);
        UpdatePlayerInfo(false, false);
    }

    protected override void _ChangePart(ksE_UI_PART prev_part, ksE_UI_PART part) { }

    protected override void _CloseScene() => ClearBattleWidgets();

    private static bool IsOpen(ksE_CONTENTS_OPEN_TYPE type) => ksLeagueManager.Instance.IsContentsOpen(type);

    private IEnumerator<Wait> Start()
    {
        UpdateGetReward();
        yield return Wait.Seconds(SettleSeconds);
        ksPlayerBuffManager.Instance.Apply();
        UpdatePlayerBuff();
        UpdateHerald();
        TellTimeAhead();
        ksNetManager.Instance.InitPackets();
        // Runs the page-change handling for the page already shown, without changing the page.
        OnChangePage(p_cur_page);
        yield return DownloadEventNotice();
        // Read only after the wait for the notice download, since the mark depends on whether the
        // description has any text.
        _go_event_notify.Active = ksMailNoticeManager.Instance.GetEventDesc().Length > 0;
    }
}
