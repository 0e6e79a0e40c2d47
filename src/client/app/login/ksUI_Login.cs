/*
 * Opens the login screen and signs in without waiting for a tap. ksLoginScene creates the scene's
 * UI and switches it to the login part. ksUI_Login fills in its labels and server address on
 * waking; on being enabled it makes sure that there is a login, falling back to the guest, hides
 * the sign-in buttons and connects. The server address shown follows the local-connect switch,
 * which is kept in ksWebPacket.
 */
namespace Durvik.Client;

public sealed class ksLoginScene : Component
{
    protected override void OnAwake()
    {
        ksUIManager.Instance.CreateSceneUI();
        ksUIManager.Instance.ChangeScene(ksE_UI_TYPE.N_Login, ksE_UI_PART.L_Login);
    }
}

/// <summary>Signs in with the stored login, or as this device's guest. Its panels stay hidden on that road.</summary>
public sealed partial class ksUI_Login : ksUIScene, IClickReceiver
{
    private const string _LOCAL_CONNECT = "WebServer_LocalConnect";

    private static ksUI_Login? _instance;

    public static ksUI_Login? Instance
    {
        get
        {
            // A missing screen is logged but still answered with null, so callers have to allow
            // for it.
            if (_instance.Live is null)
                Log.Error("ksUI_Login is not initialized");
            return _instance.Live;
        }
    }

    private static ksPlayerInfo Player => ksPlayerInfo.Instance;

    private Toggle _local_connect => field ??= Node.Require<Toggle>(_LOCAL_CONNECT);

    private TextInput _server => field ??= Node.Require<TextInput>("IPInput");

    public void ConnectServer() => ksLoginMethod.LoginToGameServer();

    public void LoginOfflineServer()
    {
        // The flag has to be set before connecting; ksAccountConfig.LoadInfo clears it again.
        Player._offline_play = true;
        ConnectServer();
    }

    public string GetServerIP() => _server.Value;

    public void ShowLogin(bool show)
    {
        // The panel for typed ids is hidden in either case; only the Facebook and Google entries
        // follow the argument.
        Node.Require<ksUIN_Login_Login>("LoginScene").Show(false);
        Node.Require("FacebookLogin").Active = Node.Require("GoogleLogin").Active = show;
        if (!show)
            return;
        Node.Require("ServerIP").Active = false;
        _local_connect.Value = ksWebPacket.LOCAL_CONNET;
        Node.Require<Table>("Platform").RepositionLater();
    }

    public void UpdateServerIP()
    {
        // The switch also decides whether the address field's collider is on.
        var local = _server.Node.Get<BoxCollider>()!.Enabled = _local_connect.Value;
        // With the switch off this is the game server's address. With it on, a stored local
        // address wins, and LOCAL_URL stands in when none is stored.
        _server.Value = !local ? ksVersionInfo._GAME_SERVER_URL : ksUserConfig.GetLocalIP() is { Length: > 0 } stored ? stored : ksWebPacket.LOCAL_URL;
    }

    public void Event_Click(string name)
    {
        if (name != _LOCAL_CONNECT)
            return;
        // The shared setting is updated too, because ShowLogin sets the switch from it.
        ksWebPacket.LOCAL_CONNET = _local_connect.Value;
        UpdateServerIP();
    }

    /// <summary>
    /// Leaves the server selection for the login part; from anywhere else it quits. The answer is
    /// true both ways.
    /// </summary>
    public override bool OnBack()
    {
        if (p_cur_part is ksE_UI_PART.L_ServerSelect)
            ksUIManager.Instance.ChangeScene(ksE_UI_TYPE.N_Login, ksE_UI_PART.L_Login);
        else
            ksUIManager.Instance.QuitGame();
        return true;
    }

    protected override void OnAwake()
    {
        ksUIEventButton.EventClick(Node, _LOCAL_CONNECT);
        Node.Require<ksUI_StartSceneGameNoticeButton>("BTN_GameNotice").Initialize();
        Node.Require<Label>("Version").Text = ksClientVersion.GetBuildVersion(Player._server_version);
        Node.Require<Label>("Tip").Text = ksGameText.GetGameTip();
        // Showing comes first, because it sets the switch that UpdateServerIP then reads.
        ShowLogin(true);
        UpdateServerIP();
        _instance = this;
    }

    protected override void OnEnable()
    {
        // With no stored platform the guest's data is filled in, so the connection below has a
        // login to use.
        if (Player._login_platform == ksE_PLATFORM.None)
        {
            Player.SetCurrentLoginDataToGuest();
            Log.Info("there is not login data, so set login data to guest data");
        }
        Log.Info($"Platfrom : {Player._login_platform}");
        // Drops a wait left over from before: the requests that fill the player model pause for as
        // long as this is set.
        ksWebPacket.WAIT_RESPONSE = false;
        ShowLogin(false);
        GlobalObject._re_login = false;
        ksLoginMethod.LoginToGameServer();
    }

    protected override void _ChangeScene(ksE_UI_PART part) => Log.Info($"Change Scene : {part}");

    protected override void _ChangePart(ksE_UI_PART prev_part, ksE_UI_PART part) { }

    protected override void _CloseScene() { }
}
