namespace Durvik.Client;

/// <summary>The first scene. It walks the road from an empty process to the title, and has a box and a cover of its own for the way.</summary>
public sealed partial class ksStartScene : Component
{
    /// <summary>The main scene's first frames, and a little more: its first fight begins half a second in.</summary>
    private const float SecondsBeforeRehearsal = 1;

    /// <summary>Whether this process has set about readying the code that reads replies.</summary>
    private static bool s_rehearsed;

    private ksE_STATUS _status;
    private bool _web_version_checked;

    private enum ksE_STATUS { None, CheckVersion, Loading, Complete }

    public Node p_go_ui_root => field ??= World.Roots.First(root => root.Name == "UI_Root");

    public ksUIG_MessageBox p_msg_box => field ??= p_go_ui_root.Require<ksUIG_MessageBox>("Start_MessageBox");

    public ksUIG_Loading p_loading => field ??= p_go_ui_root.Require<ksUIG_Loading>("Start_LoadingBar");

    /// <summary>A return from the main scene finds everything still loaded, unless the language or the data has changed.</summary>
    private static bool IsLoadedAlready => GlobalObject.Instance is { _data_patch: false } && GlobalObject._prev_scene == ksE_GAMESCENE_TYPE.MainScene;

    private Label _label_state => field ??= p_go_ui_root.Require<Label>("StateLabel");

    private ProgressBar _progress => field ??= p_go_ui_root.Require<ProgressBar>("Progress_Bar");

    private ksEnterMainScene _enter_mainscene => field ??= p_go_ui_root.Require<ksEnterMainScene>("EnterBG");

    /// <summary>Ends the boot: the box's one button leaves the game.</summary>
    public void ShowErrorMsg(string message)
    {
        _status = ksE_STATUS.None;
        _label_state.Text = "";
        p_loading.Show(false);
        p_msg_box.ShowMessage(message, ksE_MESSAGE_BOX_TYPE.OK, _ => GlobalObject.Quit());
    }

    /// <summary>Goes on to the title once the bar has filled, or stops the boot if the tables could not be read.</summary>
    public void Loading(bool tables_loaded)
    {
        if (tables_loaded)
        {
            ksCommonPromotionManager.Instance.DownloadData("", () => this.Live?.CompeteLoad());
            return;
        }

        // A damaged copy would otherwise stop every start until the server's version changes.
        string[] copies = [ksDataManager.GetDataFileName(), ksDataManager.GetCoordDataFileName(), ksGameText.p_bin_text_file_service_name];
        Array.ForEach(copies, ksLocalFileManager.Delete);
        StopUnreadable();
    }

    public void CompeteLoad()
    {
        Log.Info("Entered CompeteLoad");
        _status = ksE_STATUS.Complete;
        ShowReadying();
        _enter_mainscene.Open = true;
        GlobalObject.Instance!._data_patch = false;
        PlaceCopyRight("CopyRightPos2");
        ksAppTracking.SendTrackingEvent("5 데이터 로딩 완료 및 터치 스타트 화면");
        ksPushMessaging.Initialize();
        ksLoginMethod.InitializeLogin();
        ksAttribution.TrackFirstOpen();
        if (!ksNativeSystem.IsShowTOS())
            _enter_mainscene.OnClick();
    }

    protected override void OnAwake()
    {
        ksGameServiceType.LANGUAGE_TYPE = ksUserConfig.GetLanguageType();
        Fonts.Language = Game.LanguageTag;
        if (GlobalObject.Instance is null)
        {
            var global = new Node(nameof(GlobalObject));
            global.Add<SoundListener>();
            global.Add<GlobalObject>();
            global.Add<ksResolution>();
        }
        if (ksPushNotification.Instance is null)
            new Node("PushNotification").Add<ksPushNotification>();
        new ksCrashReport().Initialize();

        // The scene's labels wake next, and look their texts up as they do.
        if (!IsLoadedAlready)
            ksGameText.Instance.LoadStartText(out _);
        Log.Info("StartScene_Awawke");
    }

    protected override void OnStart()
    {
        ksAppTracking.Initialize();
        InitUI();
        ksUserConfig.LoadOption();
        ksUserConfig.LoadNofityOption();
        ksUserConfig.LoadWorldBossInfo();
        ksSoundManager.Instance.Init();
        if (IsLoadedAlready)
        {
            CompeteLoad();
            return;
        }

        // A boot that is cut short leaves half of everything unloaded.
        GlobalObject.Instance!._data_patch = true;
        GlobalObject.SetOption();
        Log.Info("Load Option");
        var downloads = ksDownloadManager.Init();
        ksResourceManager.Instance.Init();
        ksWeb.Instance.Init();
        Run(C_CheckVersions(downloads));
    }

    protected override void OnFrame()
    {
        if (_status == ksE_STATUS.Loading)
            ShowProgress();
        else if (_status == ksE_STATUS.Complete)
        {
            ShowReadying();
            if (Input.WasPressed(Key.Back))
                _enter_mainscene.Enter();
        }
    }

    /// <summary>
    /// The start is over once the main scene shows. What the loading readied for ways of drawing that it does not draw in may go,
    /// and a moment later, once its first frames are drawn, the code that reads each kind of reply and writes each request is
    /// readied on another thread, which the runtime would otherwise make and compile in the frame of the first reply of its kind,
    /// such as the income's. Beside the login chain, or beside the main scene's first frames, it took the processor and the
    /// runtime's compiler from the start's own work.
    /// </summary>
    public static void OnMainSceneShown(Component scene)
    {
        ShaderWays.NoteFirstScreen();
        scene.After(Wait.RealSeconds(SecondsBeforeRehearsal), RehearseReplies);
    }

    /// <summary>Once a process, and only where frames are shown. Only the paths the game sends: what is made for a record stays for the whole run.</summary>
    private static void RehearseReplies()
    {
        if (s_rehearsed || !World.Host.IsDrawing)
            return;
        s_rehearsed = true;
        var records = Wire.Sent.SelectMany(path => (Type[])[path.Request, path.Reply]).ToList();
        Task.Run(() => WireJson.Rehearse(records));
    }

    private void InitUI()
    {
        ksUIManager.Instance.SetRoot(p_go_ui_root);
        PlaceCopyRight("CopyRightPos1");
        _enter_mainscene.Open = false;
        ksVersionInfo._BUILD_VERSION = ksClientVersion.ApplicationVersion;
        ShowVersion();
    }

    /// <summary>Again once the game server has named its version, so that the title reads as the options do.</summary>
    private void ShowVersion() => p_go_ui_root.Require<Label>("Version").Text = ksClientVersion.GetBuildVersion(ksPlayerInfo.Instance._server_version);

    private void PlaceCopyRight(string place) => p_go_ui_root.Require("CopyRight").LocalPosition = p_go_ui_root.Require(place).LocalPosition;

    // A failed load may have taken the start texts with it.
    private void StopUnreadable()
    {
        ksGameText.Instance.LoadStartText(out _);
        ShowErrorMsg(ksGameText.GetText("GT_Data_Load_Error"));
    }
}
