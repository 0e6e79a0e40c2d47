namespace Durvik.Client;

/// <summary>One registered step of a script: what it does when it starts, what it checks every frame, and its own child object.</summary>
public sealed class ksUITutorialStepInfo(Callback? init, Callback? update, Node ui, int part)
{
    public readonly Callback? _init = init;
    public readonly Callback? _update = update;
    public readonly Node _ui = ui;
    public readonly int _part = part;
    public double _start_time;
}

/// <summary>
/// The base of every step script. A script walks through numbered steps; each copies a real screen element above a dark cover so that
/// only the copy can be touched, speaks in the talk box or waits for the screens, and goes on. The last step ends the tutorial, which
/// asks the server to record it. While a script runs it holds the battle's enemies, turns sleep off, blocks stray input between steps
/// and offers a skip button once its countdown has run out.
/// </summary>
public partial class ksUITutorial : Component, IClickReceiver, IPressReceiver
{
    public const string GOLD_BOX = "GoldBox";
    public const string BTN_SKIP = "Btn_Skip";
    public const string BTN_DECK_1 = "1";
    public const string BTN_TUTORIAL_LEAGUE = "BTN_TutorialLeague";
    public const string BTN_RECEIVE_ALL = "BTN_ReceiveAll";
    public const string BTN_INFO_LEVEL_UP = "BTN_LevelUP";

    private const float StartSeconds = 0.5f;
    private const float SkipSeconds = 60;
    private const float DarkCover = 0.5f;
    private const float LightCover = 0.1f;
    private const int DraggedOrderInTutorial = 7000;
    private const int SelectEffectQueue = 10;

    protected readonly List<ksUITutorialStepInfo> _step_info_list = [];
    protected ksUITutorialStepInfo? _cur_step;
    protected Node? _go_select;
    protected ksCharacterBaseInfo? _target_hero;
    protected float _delay = SkipSeconds;

    private Node? _bg;
    private Node? _go_skip;
    private Node? _go_btn_skip;
    private Label? _skip_time;
    private int _key;
    private ksE_TUTORIAL_TYPE _type;
    private bool _save_sleep_value;
    private bool _sleep_saved;
    private bool _update;
    private bool _completing;
    private bool _match_lifted;
    private (Node Copy, Callback Tap)? _own_click;
    private Panel? drag_drop_root_panel;
    private int origin_render_queue;

    // The routines this script started; it stops only these.
    private Routine? _step_routine;
    private Routine? _skip_routine;
    private Routine? _start_routine;

    public static bool p_is_blackhole_tutor { get; set; }

    public int p_key => _key;

    public ksE_TUTORIAL_TYPE p_type => _type;

    /// <summary>Whether the skip button shows.</summary>
    public bool p_can_skip => _go_btn_skip.Live is { Active: true };

    protected static ksUI_Main? Main => Screens.Main;

    protected static ksPlayerInfo Player => ksPlayerInfo.Instance;

    protected static ksOtherData Balance => ksDataManager.Instance._other_data;

    protected static Durvik.Battle.Battle? Fight => ksBattle.Instance;

    /// <summary>The current step's own object, where its copies and hands go.</summary>
    protected Node StepObject => _cur_step?._ui ?? Node;

    /// <summary>What the current step shows of its own, its copies and marks; none between steps.</summary>
    public Node? p_step_object => _cur_step?._ui;

    /// <summary>
    /// Where what the current step speaks of shows, in world space: its copies, marks and hand, and a copy the lesson keeps beside its
    /// steps, such as the shop's scroll count; nothing between steps. The cover and the skip plate are no part of it.
    /// </summary>
    public IEnumerable<Rect> p_focus => _cur_step is null
        ? []
        : Node.Children.Where(child => child.ActiveInTree && child != _bg.Live && child != _go_skip.Live)
            .SelectMany(child => child.GetAllInChildren<Area>())
            .Where(part => part.Node.ActiveInTree && !part.LocalRect.IsEmpty)
            .Select(part => part.WorldRect);

    /// <summary>Starts the script; the trigger calls it once, right after making it.</summary>
    public void SetData(int key, ksE_TUTORIAL_TYPE type)
    {
        (_key, _type) = (key, type);
        (_save_sleep_value, _sleep_saved) = (ksUserConfig._sleep, true);
        ksUserConfig._sleep = false;
        InterceptEvent(true);
        ksAppTracking.SendTrackingEvent($"({type})튜토리얼 시작", "", "");
        Init();
        if (_cur_step is null && _step_routine is null && !_completing)
        {
            CannotGoOn("its start found nothing to show");
            return;
        }
        _start_routine = this.After(Wait.RealSeconds(StartSeconds), AfterStart);
    }

    /// <summary>
    /// A lesson that cannot go on lets go of everything at once: it is taken down unrecorded, the battle fights on, the income and the
    /// league-up match come back, and it does not begin again until the main screen is made anew.
    /// </summary>
    protected void CannotGoOn(string why)
    {
        Log.Error($"Tutorial {_key} ({_type}) cannot go on: {why}");
        DropCurrentStep();
        _step_info_list.Clear();
        Main?.p_bottom_alarm.SetVisibleTutorialLeagueBtn(false, null);
        ksTutorialManager.Instance.LetGo(this);
        InterceptEvent(false);
    }

    public void AddStep(Callback? init, Callback? update, int part)
    {
        var ui = ksGameObject.FindChild(Node, $"Step{part}");
        if (ui is null)
        {
            ui = new Node($"Step{part}", Node);
            ui.LocalScale = Vector3.One;
        }
        ui.Active = false;
        _step_info_list.Add(new(init, update, ui, part));
    }

    public void NextStep(float delay)
    {
        InterceptEvent(true);
        DropCurrentStep();
        StartStepRoutine(null, delay);
    }

    public void JumpStep(int part, float delay)
    {
        InterceptEvent(true);
        var index = _step_info_list.FindIndex(step => step._part >= part);
        var skipped = index < 0 ? _step_info_list.Count : index;
        var chosen = index < 0 ? null : _step_info_list[index];
        _step_info_list.RemoveRange(0, skipped);
        if (_step_info_list.Count == 0)
        {
            EndTutorial();
            return;
        }
        DropCurrentStep();
        StartStepRoutine(chosen, delay);
    }

    public int GetCurrentStep() => _cur_step?._part ?? -1;

    /// <summary>Asks the server to record the tutorial. The script stays until the answer comes; a second call sends nothing.</summary>
    public void EndTutorial()
    {
        if (_completing)
            return;
        _completing = true;
        Main?.p_bottom_alarm.SetVisibleTutorialLeagueBtn(false, null);
        bool end_battle;
        if (_type == ksE_TUTORIAL_TYPE.LeagueTutorial1)
        {
            Fight?.AllDead(ksE_TEAM_ID.Enemy);
            end_battle = false;
        }
        else
        {
            end_battle = _type == ksE_TUTORIAL_TYPE.InsertHero;
        }
        ksNetManager.Instance.m_web_system.CompleteTutorial(_key, end_battle, OnCompleteFailed);
        DropCurrentStep();
        _step_info_list.Clear();
        Restore();
    }

    public void EndTutorialWithMessage()
    {
        GlobalObject.p_message_box.ShowMessageFromGameText("GT_AUTO_COMPLETE_FORCE", ksE_MESSAGE_BOX_TYPE.OK);
        EndTutorial();
    }

    public void InterceptEvent(bool state) => ksUIManager.Instance.p_Intercept_event = state;

    public void AddLog(string text) { }

    public void Event_Click(string name)
    {
        if (name == BTN_SKIP)
        {
            ksAppTracking.SendTrackingEvent($"({_type})튜토리얼 스킵", "", "");
            Skip();
            return;
        }
        if (_go_select.Live is { } selected)
        {
            selected.Active = false;
            ShowBlackBack(false);
            // The line said what the copy does; with the copy tapped it points at nothing while the step waits on what the tap opens.
            DropLine();
        }
        // A step shared by the lessons answers its own copy's tap; the lesson's own answers are for its own copies.
        if (_own_click is { } own && own.Copy.Live is not null && own.Copy.Name == name)
        {
            _own_click = null;
            own.Tap();
            return;
        }
        _Event_Click(name);
    }

    /// <summary>Makes <paramref name="copy"/>, a copy the current step shows, do <paramref name="tap"/> when tapped, whatever the lesson.</summary>
    protected void OwnClick(Node? copy, Callback tap) => _own_click = copy is null ? null : (copy, tap);

    public virtual void Event_Press(string name) { }

    public virtual void Event_Up(string name) { }

    /// <summary>Lets the enemies fight, or holds them again with the heroes at their tutorial places.</summary>
    public void RunBattle(bool run)
    {
        if (run)
        {
            _update = false;
            ChangeAIWait(ksE_TEAM_ID.All);
        }
        else
        {
            Fight?.CharacterSetPosition(BattleInterface.ksE_SET_POS_TYPE.Tutorial);
            _update = true;
        }
    }

    /// <summary>Lets go of the enemies alone; the scripts say when the heroes go.</summary>
    protected void ReleaseEnemyHold() => _update = false;

    /// <summary>By default closes the main screen's popups and moves the honor box and the league-up match button out of the way.</summary>
    protected virtual void Init()
    {
        Main?.AllClosePopUpUI();
        Main?.SetVisibleHonorReward(false);
        if (Main is { } main && !_match_lifted)
        {
            main.p_bottom_alarm.LeagueUpMatchTutorialPosition(true);
            _match_lifted = true;
        }
    }

    protected virtual void _Update() { }

    protected virtual void Skip()
    {
        ShowBlackBack(false);
        if (Main?.Shown<ksUIPopUp_TalkBox>(ksE_UI_POPUP_TYPE.TalkBox) is { } talk)
            talk.Show(false, "", null, false);
        EndTutorial();
    }

    protected virtual void _Event_Click(string name)
    {
        switch (name)
        {
            // The honor box's copies that the income steps show.
            case GOLD_BOX:
                Main?.ClickHonorReward();
                break;
            case BTN_RECEIVE_ALL:
                Main?.p_pu_honor_reward?.ClickReceiveAll();
                break;
            case BTN_TUTORIAL_LEAGUE:
                ksTutorialGameServer.Instance.NewBattleStartReq(_key);
                Main?.p_bottom_alarm.SetVisibleTutorialLeagueBtn(false, null);
                NextStep(0.5f);
                break;
        }
    }

    protected virtual void StartBattle()
    {
        ShowWhiteback(false);
        RunBattle(true);
        NextStep(0.5f);
    }

    protected override void OnFrame()
    {
        var waiting = WaitForPopup();
        ShowLineUnlessTalking();
        KeepLineClear();
        if (!waiting)
            _cur_step?._update?.Invoke();
        if (!_update)
            return;
        if (Fight is { } battle && battle._charcter_list.Count >= 2)
        {
            foreach (var fighter in battle._charcter_list)
            {
                if (fighter._cur_team_id == ksE_TEAM_ID.Enemy && fighter.p_live && fighter.State != AI_STATE_TYPE.Stun)
                    fighter.ChangeAIState(AI_STATE_TYPE.Stun, null, true);
            }
        }
        if (!waiting)
            _Update();
    }

    protected override void OnDisable() => Main?.SetVisibleHonorReward(true);

    /// <summary>A script taken down without its end still gives back what it borrowed.</summary>
    protected override void OnDestroy()
    {
        RestoreExpeditions();
        _step_routine?.Stop();
        _skip_routine?.Stop();
        _start_routine?.Stop();
        LowerDragLayer();
        Restore();
    }

    /// <summary>The sleep option and the league-up match button go back once, and only if this script moved them.</summary>
    private void Restore()
    {
        if (_sleep_saved)
        {
            ksUserConfig._sleep = _save_sleep_value;
            _sleep_saved = false;
        }
        if (_match_lifted)
        {
            _match_lifted = false;
            Main?.p_bottom_alarm.LeagueUpMatchTutorialPosition(false);
        }
    }

    /// <summary>A refused or failed completion leaves the skip button usable, to send it again.</summary>
    private void OnCompleteFailed()
    {
        _completing = false;
        _delay = 0;
        if (_go_btn_skip.Live is null)
            CreateBtnSkipUI();
        else
            ShowSkipButton();
    }

    private void AfterStart()
    {
        if (_completing || IsDestroyed)
            return;
        Fight?.CharacterSetPosition(BattleInterface.ksE_SET_POS_TYPE.Tutorial);
        GoMain();
        CreateBtnSkipUI();
        _update = true;
    }

    private void DropCurrentStep()
    {
        if (_cur_step is not { } step)
            return;
        step._ui.Active = false;
        _step_info_list.Remove(step);
        _cur_step = null;
        _own_click = null;
    }

    private void StartStepRoutine(ksUITutorialStepInfo? chosen, float delay)
    {
        _step_routine?.Stop();
        _step_routine = Run(StepRoutine(chosen, delay));
    }

    private IEnumerator<Wait> StepRoutine(ksUITutorialStepInfo? chosen, float delay)
    {
        yield return Wait.RealSeconds(delay);

        // A step does not start under a popup that came of itself.
        while (_waiting_for_popup || PopupInTheWay())
            yield return Wait.Frame;
        if (_completing)
            yield break;
        var step = chosen ?? _step_info_list.FirstOrDefault();
        _cur_step = step;
        if (step is null)
        {
            InterceptEvent(false);
            yield break;
        }
        InterceptEvent(false);
        step._ui.Active = true;
        step._init?.Invoke();
    }

    private void CreateBtnSkipUI()
    {
        if (_go_skip.Live is not null)
            return;
        _go_skip = ksUIManager.CreateUI(Node, "TutorialSkip");
        if (_go_skip is null)
            return;
        // The plate starts at its own place, the same in every lesson, and keeps itself off what the screens show; a lesson may keep
        // a place of its own for it, tried first where the plate's own place is not clear.
        var own = ksGameObject.FindChild(Node, "SkipPlace")?.LocalPosition;
        _go_skip.LocalPosition = _go_skip.Get<ksTutorialSkipPlate>()?.Home ?? new Vector3(0, -200, 0);
        if (_go_skip.Get<ksTutorialSkipPlate>() is { } plate)
        {
            plate.p_first = own;
            plate.Place();
        }
        _go_btn_skip = ksGameObject.FindChild(_go_skip, BTN_SKIP);
        ksUIManager.SetUILabel(_go_btn_skip, "Label", ksGameText.GetText("GT_Tutorial_Skip"));
        _skip_time = ksGameObject.FindChild(_go_skip, "Time")?.Get<Label>();
        ksUIEventButton.EventClick(_go_skip, Node, BTN_SKIP);
        _go_btn_skip?.Active = false;
        _skip_routine = Run(SkipCountdown());
    }

    private IEnumerator<Wait> SkipCountdown()
    {
        var text = ksGameText.GetText("GT_Tutorial_Time");
        while (_delay > 0)
        {
            _skip_time?.Text = ksGameText.Fill(text, ("0", ((int)_delay).ToString(CultureInfo.InvariantCulture)));
            yield return Wait.RealSeconds(1);
            _delay -= 1;
        }
        ShowSkipButton();
    }

    /// <summary>The button takes the countdown's place, plate and all, so that nothing of the plate shows beside it.</summary>
    private void ShowSkipButton()
    {
        _go_btn_skip?.Active = true;
        _skip_time?.Node.Active = false;
        ksGameObject.FindChild(_go_skip, "TimePlate")?.Active = false;
    }

    /// <summary>Stops the routines this script started for its own steps; the skip countdown always runs out.</summary>
    protected void StopStepRoutines(params Routine?[] routines)
    {
        foreach (var routine in routines)
            routine?.Stop();
    }

    // The drag-and-drop layer, drawn above the script while cards are dragged into the deck.
    private Panel? DragLayer => drag_drop_root_panel ??= World.Find("Dragged")?.Get<Panel>();

    public void SetDragAndDrop()
    {
        if (DragLayer is { } layer && layer.Order != DraggedOrderInTutorial)
        {
            origin_render_queue = layer.Order;
            layer.Order = DraggedOrderInTutorial;
        }
        NextStep(0.5f);
    }

    public void ResetDragAndDrop()
    {
        LowerDragLayer();
        NextStep(0.5f);
    }

    protected void LowerDragLayer()
    {
        // Only a lesson that raised the layer looks it up, a search of the whole world that a lesson ending should not pay for.
        if (origin_render_queue != 0 && DragLayer is { } layer)
        {
            layer.Order = origin_render_queue;
            origin_render_queue = 0;
        }
    }

    protected int SelectQueue => SelectEffectQueue;
}
