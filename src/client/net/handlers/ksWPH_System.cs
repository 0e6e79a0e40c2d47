namespace Durvik.Client;

public sealed class ksWP_GetClientVersionFromGameServer() : ksWebPacket<kswClientVersion, kswCheckVersionFromGameServer>(Wire.ServerVersion)
{
    public override bool Deserialize(string response)
    {
        Log.Info(response);
        return base.Deserialize(response);
    }
}

/// <summary>The account's system matters: the game server's version here, and decks, polls and the daily reset beside it.</summary>
public sealed partial class ksWPH_System
{
    /// <param name="cb">Runs after the reply, and after a refusal too unless <paramref name="on_error"/> takes that.</param>
    public void GetVersion(string version, Callback? cb, Callback_int1? on_error = null)
    {
        Log.Info("version ::::::" + version);
        new ksWP_GetClientVersionFromGameServer().Send(
            new kswClientVersion { client_version = version },
            reply => GetVersionRes(reply, cb),
            on_error ?? (_ => cb?.Invoke()));
    }

    public void UpdateGoodsListRes(kswGoodslist res_data) => ksPlayerInfo.Instance.UpdateGoodsInfo(res_data, true);

    private static void GetVersionRes(kswCheckVersionFromGameServer res_data, Callback? cb)
    {
        Log.Info("version res data clicent ver::::::" + res_data.client_version);
        Log.Info("version res data ::::::" + res_data.bundle_url);
        Log.Info("version res data ser ver::::::" + res_data.server_version);
        ksAppTracking.SendTrackingEvent("7 서버 게임 버전 정보", "", "");
        ksVersionInfo.SetVersionInfo(res_data);
        cb?.Invoke();
    }
}
