namespace Durvik.Client;

/// <summary>Where a host enters the client, once it has started the world.</summary>
public static partial class Game
{
    static Game()
    {
        ComponentTypes.Register(typeof(Game).Assembly);
        RulesLog.Info = Log.Info;
        RulesLog.Error = Log.Error;
        RulesLog.Fault = Log.Fault;
        Label.Translate = key => ksGameText.GetText(key);
        KeptWords.Source = ReadKeptWords;
        ksGameText.Emoticons = () => ksUIManager.Emoticons;
        ksGameText.MissingKey += key => Log.Fault("Missing text " + key);
    }

    /// <summary>Makes the client's components and built-in assets known to the engine.</summary>
    public static void Prepare() => ksResourceManager.Instance.LoadAll();

    /// <summary>Enters the start scene with the next frame.</summary>
    public static void Launch(GameSettings settings, string gateway)
    {
        ksVersionInfo._GATEWAY_URL = gateway;
        ksGameConfig.s_strEncodeKey = settings.PassPhrase;
        NetSettings.Apply(settings);
        PlatformServices.Current = PlatformServices.KeepingFilesIn(Storage.Home);
        SavingNotice.Reset();
        GlobalObject.LoadScene(ksE_GAMESCENE_TYPE.StartScene);
    }

    /// <summary>Tells the game that it is over, and forgets what lasts for one run, since tests and tools launch again in the same process.</summary>
    public static void End()
    {
        World.Broadcast<IQuitListener>(listener => listener.OnQuit());
        Preferences.Save();
        ServerRefusal.Reset();
        ksWebPacket.LOCK_PACKET = ksWebPacket.WAIT_RESPONSE = GlobalObject._re_login = false;
        GlobalObject._prev_scene = GlobalObject._cur_scene = ksE_GAMESCENE_TYPE.StartScene;
        ksVersionInfo.p_client_update_type = ksVersionInfo.ksE_CLIENT_UPDATE_TYPE.None;
    }
}
