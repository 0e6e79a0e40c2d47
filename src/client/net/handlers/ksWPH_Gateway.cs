namespace Durvik.Client;

/// <summary>A packet for the gateway, which is asked before the game server's address is known.</summary>
public abstract class ksGatewayPacket<TRequest, TReply>(WirePath<TRequest, TReply> path) : ksWebPacket<TRequest, TReply>(path)
    where TRequest : kswDataBase
    where TReply : kswResult
{
    protected override string Server => ksVersionInfo._GATEWAY_URL;
}

public sealed class ksWP_ReqestRSA() : ksGatewayPacket<kswRSA_Request, kswRSAResult>(Wire.KeyExchange);

public sealed class ksWP_GetClientVersion() : ksGatewayPacket<kswClientVersion, kswCheckVersionFromGateway>(Wire.GatewayVersion);

/// <summary>The key exchange, the first request of every boot.</summary>
public sealed class ksWPH_RSA
{
    /// <param name="on_error">Lets the boot stop with a box of its own.</param>
    public void GetKey(string public_key_pem, Callback_int1? on_error = null) =>
        new ksWP_ReqestRSA().Send(
            new kswRSA_Request { public_key = public_key_pem },
            GetKeyRes,
            on_error,
            show_indicate: false,
            is_cryptography: false);

    private static void GetKeyRes(kswRSAResult res_data)
    {
        ksCryptography.SetKey(res_data.key);
        ksCryptography.SetIV(res_data.iv);
    }
}

/// <summary>Asks the gateway which clients are current and where the game server is.</summary>
public sealed class ksWPH_Gateway
{
    /// <param name="on_error">Lets the boot stop with a box of its own.</param>
    public void GetVersion(string ip, string version, Callback_int1? on_error = null) =>
        new ksWP_GetClientVersion().Send(new kswClientVersion { client_version = version }, GetVersionRes, on_error, show_indicate: false);

    public void GetVersionRes(kswCheckVersionFromGateway res_data)
    {
        if (res_data.server_url.Length == 0)
        {
            Log.Error("Error - Sever_url!");
            return;
        }

        ksAppTracking.SendTrackingEvent("6 게이트 웨이 버전 정보", "", "");
        ksVersionInfo.SetVersionInfo(res_data);
    }
}
