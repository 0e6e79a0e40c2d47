/*
 * Shows the result of a beaten boss, then runs the caller's callback and lets the battle go on.
 * Show(true) stops a running battle and picks one of three endings: closing at once, a visible
 * countdown, or a silent delay. All of them, like the close button, run the callback through
 * RunCallback and then call Show(false), which ends in Close. The next region's popup can take
 * over that same callback, and a separate component swaps a reward hero for its soul value after
 * an effect.
 */
namespace Durvik.Client;

/// <summary>A boss beaten: its reward, the km reached, a mark for every hundredth boss, and a close that counts itself down.</summary>
public sealed class ksUIPopUp_BossClear : ksUIPopUp, IClickReceiver
{
    public const string BTN_CLOSE = "BTN_Close";

    private const int CountFrom = 5, Hundred = 100;
    private const float SlowSeconds = 3, SlowSpeed = 1.5f, CloseDelay = 2;

    private Callback? _cb;
    private Routine? _co_time;

    private ksRewardPart _reward => field ??= Node.GetOrAdd<ksRewardPart>();
    private Label _stage => field ??= Node.Require<Label>("Stage");
    private Node _go_100_boss => field ??= Node.Require("100Boss");
    private Label _time_count => field ??= Node.Require<Label>("TimeCount");

    private static ksPlayerInfo Player => ksPlayerInfo.Instance;

    public void Show(bool show, bool main_quest, kswRewardMetaInfo? info, Callback? cb)
    {
        // Stopped on opening as well as closing, so a countdown left from before cannot close a
        // newer result.
        _co_time?.Stop();
        _co_time = null;
        if (!show)
        {
            Close();
            return;
        }

        _reward.Show(true, false, info);
        var sector = Player.GetRealCurSector();
        // Reports a multiple of 100 only while it equals the cleared sector: 300 with 300 cleared
        // is sent, 300 with 450 cleared is not.
        if (sector == Player.GetRealClearSector() && sector % Hundred == 0)
            ksAppTracking.SendTrackingEvent(sector.ToString(CultureInfo.InvariantCulture) + " 보스 최초 클리어");
        // Only a battle in play is stopped; one in another state is left as it is.
        if (ksBattle.Instance?.p_game_state == ksE_GAME_STATE.Play)
            ksBattle.Instance.GameState(ksE_GAME_STATE.Stop);
        GlobalObject.TimeSlow(SlowSeconds, SlowSpeed);
        ksSoundManager.Instance.PlayEffect(ksE_SOUND_TYPE.BossClear);

        _stage.Text = ksGameText.GetNumberLong(sector);
        // The mark and the countdown text are reset because the endings below set them only in
        // some cases.
        _go_100_boss.Active = false;
        _cb = cb;
        _time_count.Text = "";
        if (cb is not null)
        {
            // The end of a cycle outranks a main quest: both together give 1. Only 1 shows the
            // mark, and 0 rules out the countdown.
            var result = Player.Is100CycleEnd() ? 1 : main_quest ? 2 : 0;
            _go_100_boss.Active = result == 1;
            // With no reward to look at the window closes within this same call, so the callback
            // has run by the time Show returns.
            if (info is null || info.type == 0)
            {
                ResultClick(result);
                return;
            }

            // The countdown needs a result other than 0 and the mission page open on its battle.
            // Anything else falls through to the silent delay.
            if (result != 0 && Screens.Main is { p_cur_page: ksE_PAGE_INDEX.Mission } main && main.p_cs_mission?.p_cur_contents == ksE_BATTLE_MISSION_TYPE.Battle)
            {
                _co_time = Run(CountDown());
                return;
            }
        }

        DelayClose();
    }

    public void Event_Click(string name)
    {
        if (name != BTN_CLOSE)
            return;
        // The callback comes first, so it runs before Close sets the battle back to play.
        RunCallback();
        Show(false, false, null, null);
    }

    /// <summary>
    /// Takes the close button's path, so the countdown and an empty reward end just as a press
    /// does.
    /// </summary>
    public void ResultClick(int result) => Event_Click(BTN_CLOSE);

    /// <summary>
    /// The field is emptied before the call, so whichever of button, countdown, delay or next
    /// region's popup comes first runs the callback and the others find nothing.
    /// </summary>
    public void RunCallback() => Interlocked.Exchange(ref _cb, null)?.Invoke();

    /// <summary>
    /// Waits in game time, unlike the countdown. The battle's stored reward is cleared first, so
    /// the callback no longer finds it there.
    /// </summary>
    public void DelayClose() => this.After(Wait.Seconds(CloseDelay), () =>
    {
        if (ksBattle.Instance is { } battle)
            battle._boss_clear_reward._reward = null;
        RunCallback();
        Show(false, false, null, null);
    });

    /// <summary>At the last km of the road the callback runs at once, since there is no next region to name.</summary>
    public void ShowNextStageName()
    {
        var sector = Player.GetRealCurSector();
        // Hands RunCallback on, so the callback waits until the name has been typed and held.
        // Without that popup it runs at once.
        if (sector < Player.GetMaxKM() && Screens.Main?.p_pu_next_stage is { } next)
            next.Show(true, ksStageManager.Instance?.GetSectorFullName(sector + 1) ?? "", RunCallback);
        else
            RunCallback();
    }

    /// <summary>The result waits for its close; the back key does nothing meanwhile.</summary>
    public override bool OnBack() => p_show;

    protected override void OnAwake()
    {
        ksUIEventButton.EventClicks(Node, BTN_CLOSE);
        ksUIManager.SetUILabelButton(Node, BTN_CLOSE, ksGameText.GetText("GT_OK"));
    }

    private void Close()
    {
        _reward.Show(false, false, null);
        ksBattle.Instance?.GameState(ksE_GAME_STATE.Play);
        ksUIPopUp_Review.OfferAt(Player.GetRealClearSector());
    }

    private IEnumerator<Wait> CountDown()
    {
        var message = ksGameText.GetText("GT_AutoClose");
        // Shows 5, 4, 3, 2, 1 for a real second each, so the close comes after five seconds
        // whatever the game's speed.
        for (var left = CountFrom; left >= 1; left--)
        {
            _time_count.Text = message + left.ToString(CultureInfo.InvariantCulture);
            yield return Wait.RealSeconds(1);
        }

        ResultClick(1);
    }
}

/// <summary>The next region's name, typed out, and gone a moment after.</summary>
public sealed class ksUIPopUp_NextStage : ksUIPopUp
{
    private const float HoldSeconds = 1.5f;

    private Callback? _cb;

    private Label _label => field ??= Node.Require<Label>("Label");
    private Typewriter _effect => field ??= _label.Node.GetOrAdd<Typewriter>();

    public void Show(bool show, string text, Callback? cb)
    {
        p_show = show;
        if (!show)
            return;
        _cb = cb;
        _label.Text = text;
        // Text and handler are both set before Restart, so the new text is typed and its end
        // cannot be missed. The callback runs before the popup hides.
        _effect.OnFinished = () => this.After(Wait.RealSeconds(HoldSeconds), () =>
        {
            Interlocked.Exchange(ref _cb, null)?.Invoke();
            p_show = false;
        });
        _effect.Restart();
    }
}

/// <summary>A boss clear reward's hero that the player had already: it turns into its soul value.</summary>
public sealed class ksUIOverlapItem : Component
{
    private const int RenderQueue = 30;
    private const float TurnSeconds = 1.5f;

    private int _key;
    private Node? _inst;

    private Node _go_ui => field ??= Node.Require("UI");

    public void SetData(int key, Node? inst)
    {
        (_key, _inst) = (key, inst);
        ksEffectManager.Instance.CreateUIEffect(ksE_EFFECT_TYPE.ChangeSoulPoint, Node, RenderQueue);
        // The effect plays alone for 1.5 seconds of game time before the swap. The hero's node may
        // be gone by then, hence the Live check, and the soul value is read only at that point, as
        // 0 without a battle.
        this.After(Wait.Seconds(TurnSeconds), () =>
        {
            _inst.Live?.Active = false;
            _go_ui.Active = true;
            if (ksDataManager.Instance.GetDataInfo<ksDataInfoCharacter>(_key, ksE_DATAINFO_TYPE.Character, false) is not null)
                ksUIManager.SetUILabel(_go_ui, "Value", ksGameText.GetNumberShort(ksBattle.Instance?._boss_clear_reward._param ?? 0));
        });
    }

    protected override void OnAwake() => _go_ui.Active = false;
}
