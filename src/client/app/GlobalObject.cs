namespace Durvik.Client;

/// <summary>The one component that lives for the whole process. It owns the scene changes, the game speed and the applying of options.</summary>
public sealed partial class GlobalObject : Component, IFocusListener, IQuitListener
{
    /// <summary>The time scale with no speed buff.</summary>
    public const float GAME_SPEED = 1.5f;

    private const float SpeedTolerance = 0.01f;
    private const float DropTargetRange = 1000;
    private const int DropTargetLayers = 0b1111;

    private static readonly Dictionary<string, (int FramesPerSecond, int Quality)> s_frameRates = new()
    {
        [ksUserConfig.FRAMERATE_HIGH] = (50, 0),
        [ksUserConfig.FRAMERATE_MIDDLE] = (30, 1),
        [ksUserConfig.FRAMERATE_LOW] = (15, 1),
    };

    /// <summary>The next pass through the start scene must download and load everything.</summary>
    public bool _data_patch = true;

    public static GlobalObject? Instance { get => field.Live; private set; }

    public static bool p_auto_login { get; set; }

    /// <summary>0 is the best.</summary>
    public static int QualityLevel { get; private set; }

    /// <summary>1 at the base speed, a half at double speed.</summary>
    public static float TIME_RATE => GAME_SPEED / Clock.Scale;

    /// <summary>The start scene has a box of its own, since it must speak before the UI bundle is there.</summary>
    public static ksUIG_MessageBox p_message_box => StartScene?.p_msg_box ?? ksUIManager.Instance.p_message_box;

    public static ksUIG_Loading p_loading => StartScene?.p_loading ?? ksUIManager.Instance.p_loading;

    private static ksStartScene? StartScene => World.Find(nameof(ksE_GAMESCENE_TYPE.StartScene))?.Get<ksStartScene>();

    /// <param name="rate">What is added to the base speed: 0 for none, 1 to double it.</param>
    public static void SetGameSpeed(float rate) => Clock.Scale = (rate + 1) * GAME_SPEED;

    /// <summary>Slow motion. At any speed but the base one it is dropped, and <paramref name="finish_cb"/> with it.</summary>
    public static void TimeSlow(float time, float speed, Callback? finish_cb = null)
    {
        if (MathF.Abs(Clock.Scale - GAME_SPEED) <= SpeedTolerance)
            ksCoroutineUtilities.TimeSlow(time, speed, finish_cb);
    }

    public static void SetOption()
    {
        ksSoundManager.Instance.SetVolume(ksUserConfig._bgm ? 1 : 0, ksUserConfig._sfx ? 1 : 0);
        SetFrameRate(ksUserConfig._frameRate);
    }

    public static void SetFrameRate(string frame_rate)
    {
        (World.TargetFrameRate, QualityLevel) = s_frameRates.GetValueOrDefault(frame_rate, (World.TargetFrameRate, 0));
        ksaBattle.Instance?.SetQuality();
    }

    /// <summary>The point of the stage that lies under a widget.</summary>
    public static Vector3 GetBattleDropTargetPos(Node ui)
    {
        if (Camera.Main is not { } camera || ui.GetInParents<UiRoot>() is not { } root)
            return Vector3.Zero;
        var ray = camera.ScreenRay(root.WorldToScreen(ui.Position));
        return Physics.Raycast(ray, out var hit, DropTargetRange, new LayerMask(DropTargetLayers)) ? hit.Point : Vector3.Zero;
    }

    public static void Quit() => World.Quit();

    public void OnFocus(bool focused)
    {
        if (focused)
            ksLocalNotification.CancelAllNotification();
    }

    public void OnQuit() => Clear();

    protected override void OnAwake()
    {
        Instance = this;
        Clock.Scale = GAME_SPEED;
        Node.Persistent = true;
    }

    protected override void OnFrame()
    {
        ksUIManager.Instance.Update();
        ksSoundManager.Instance.Update();
        SavingNotice.Update();
        ServerRefusal.Update();
    }
}
