/*
 * Binds the key exchange, version, error and notice paths.
 */
namespace Durvik.Net;

public static partial class Wire
{
    public static readonly WirePath<kswRSA_Request, kswRSAResult> KeyExchange = new("/getkey");
    public static readonly WirePath<kswClientVersion, kswCheckVersionFromGateway> GatewayVersion = new("/getversion");
    /// <summary>
    /// Sends the same kswClientVersion as GatewayVersion but reads a different answer type.
    /// </summary>
    public static readonly WirePath<kswClientVersion, kswCheckVersionFromGameServer> ServerVersion = new("/server/version");
    /// <summary>
    /// Carries a message text with the credential and gets back a bare kswResult.
    /// </summary>
    public static readonly WirePath<kswError_Request, kswResult> ClientError = new("/system/clienterror");
    public static readonly WirePath<kswGameNotice_Request, kswGameNotice> GameNotice = new("/notice/info");
}
