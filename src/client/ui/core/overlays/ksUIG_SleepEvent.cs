/*
 * Counts real seconds in OnFrame and, past the limit, calls Show(true), which dims the screen,
 * raises the panel, changes the cameras and starts the device routine. Show(false), reached by a
 * double tap or the back key, restores the saved brightness and camera options. Initialize sets
 * the callback and reads the limit from the player's setting. The count starts over only through
 * Reset, so callers that see input must call it.
 */
namespace Durvik.Client;

/// <summary>After a time without input, stops drawing the game and shows only the state of the device. A double tap wakes it.</summary>
public sealed partial class ksUIG_SleepEvent : ksUIGlobal, IClickReceiver, IPauseListener
{
    private const float SleepingDepth = 100;
    private const float DoubleTapSeconds = 0.3f;
    private const float SleepingBrightness = 0.5f;

    /// <summary>
    /// The options each camera had when it was first put to sleep. A repeated Show(true) does not
    /// overwrite them with the sleeping ones.
    /// </summary>
    private readonly Dictionary<Camera, CameraOptions> _prev_option_dic = [];
    private callback_Param1? _cb;
    private float _sleep_acc_time;
    private float _sleep_time = 30;
    private float _start_brightness = 1;
    /// <summary>
    /// What waking restores, read again at each fall asleep, whereas _start_brightness stays as
    /// OnAwake found it and serves Clear.
    /// </summary>
    private float _brightness = 1;
    /// <summary>
    /// Negative infinity puts the first tap infinitely far from any earlier one, so it cannot pass
    /// for the second of a pair.
    /// </summary>
    private double _prev_touch_time = double.NegativeInfinity;

    private Node _pnlSleep => field ??= Node.Require("pnlSleep");

    private bool _show => _pnlSleep.Active;

    /// <param name="cb">Told whether it now sleeps.</param>
    public void Initialize(callback_Param1? cb)
    {
        _cb = cb;
        ResetWaitSleepTime();
    }

    public void Show(bool show)
    {
        // Read only on the way from awake to asleep, or a second Show(true) would take the dimmed
        // value for the player's own.
        if (show && !_show)
            _brightness = ksGetPhoneStatus.GetBrightness();
        // Sleep never brightens the screen: 0.8 drops to 0.5, but 0.3 stays 0.3.
        ksGetPhoneStatus.SetBrightness(show ? MathF.Min(_brightness, SleepingBrightness) : _brightness);
        _pnlSleep.Active = show;
        SetCameraMode(show);
        // Stopped in both directions, so that a repeated Show(true) does not leave two device
        // routines running.
        StopRoutines();
        if (show)
            Run(WatchDevice());
        _cb?.Invoke(show);
        // The count goes on rising during sleep, so without this the frame after waking could put
        // the screen to sleep again.
        Reset();
    }

    public void Reset() => _sleep_acc_time = 0;

    public void ResetWaitSleepTime()
    {
        Reset();
        // The option's value counts as minutes: 5 becomes 300 seconds.
        _sleep_time = ksDataManager.Instance._other_data.GetSleepOptionWaitValue(ksUserConfig._sleep_wait_value) * TimeSpan.SecondsPerMinute;
    }

    public void Clear()
    {
        ksGetPhoneStatus.SetBrightness(_start_brightness);
        ResetWaitSleepTime();
    }

    public void Event_Click(string name)
    {
        if (_show && Clock.RealTime - _prev_touch_time < DoubleTapSeconds)
            Show(false);
        _prev_touch_time = Clock.RealTime;
    }

    public override bool OnBack()
    {
        var sleeping = _show;
        if (sleeping)
            Show(false);
        return sleeping;
    }

    /// <summary>
    /// Resets on leaving and on return, so idle time from before a pause is not added to that after
    /// it.
    /// </summary>
    public void OnPause(bool paused) => Reset();

    protected override void OnAwake()
    {
        _start_brightness = _brightness = ksGetPhoneStatus.GetBrightness();

        // With the usual delay the second tap of a quick pair would be dropped.
        ksUIEventButton.EventClick(Node, _pnlSleep.Name)?.Get<ksUIEventButton>()?.m_delayTime = 0;
        _pnlSleep.Active = false;
    }

    protected override void OnFrame()
    {
        // The main scene needs both options on, while other scenes sleep regardless of them. The
        // count is held here, not cleared.
        if (Screens.IsMainScene && !(ksUserConfig._sleep && ksUserConfig._sleep_wait))
            return;
        _sleep_acc_time += Clock.RealDelta;
        if (_sleep_acc_time > _sleep_time && !_show)
            Show(true);
    }

    // A UI is drawn whole or not at all, so its camera keeps its layers and the panel covers the rest in black.
    private static CameraOptions Sleeping(CameraOptions awake, bool isUi) =>
        isUi ? new CameraOptions(awake.curringMask, SleepingDepth, ClearMode.Color, Color.Black) : awake with { curringMask = LayerMask.None };

    private void SetCameraMode(bool sleep)
    {
        if (p_ui_mgr.p_camera is not { } ui)
        {
            Log.Warning("The sleep screen found no UI camera");
            return;
        }
        foreach (var camera in Camera.All.Where(camera => camera.Target is null).ToList())
        {
            if (sleep)
                _prev_option_dic.TryAdd(camera, new CameraOptions(camera.Layers, camera.Depth, camera.Clear, camera.Background));
            // A camera that appeared during sleep has no saved options and is left as it is on
            // waking.
            if (_prev_option_dic.TryGetValue(camera, out var awake))
                (sleep ? Sleeping(awake, isUi: camera == ui) : awake).ApplyOption(camera);
        }
    }

    private readonly record struct CameraOptions(LayerMask curringMask, float depth, ClearMode clearFlag, Color backgroundColor)
    {
        /// <summary>
        /// The record deconstructs in the order of its parameters, so that order and this tuple
        /// must change together.
        /// </summary>
        public void ApplyOption(Camera camera) => (camera.Layers, camera.Depth, camera.Clear, camera.Background) = this;
    }
}
