namespace Durvik.Client;

/// <summary>Where a host enters the client, once it has started the world.</summary>
public static partial class Game
{
    static Game()
    {
        ComponentTypes.Register(typeof(Game).Assembly);
        RulesLog.Info = Log.Info;
        RulesLog.Error = Log.Error;
        Label.Translate = key => ksGameText.GetText(key);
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
        GlobalObject.LoadScene(ksE_GAMESCENE_TYPE.StartScene);
    }
}
