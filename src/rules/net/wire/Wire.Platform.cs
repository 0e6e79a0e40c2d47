/*
 * Binds the paths that check, connect, reward and disconnect a platform, and the one that secedes
 * the account.
 */
namespace Durvik.Net;

public static partial class Wire
{
    public static readonly WirePath<kswIsPlatformConnected_Request, kswIsPlatformConectedResult> PlatformIsConnected =
        new("/platform/isconnected");

    /// <summary>
    /// The request is kswPlatformConnect itself, without the _Request ending of its neighbours.
    /// </summary>
    public static readonly WirePath<kswPlatformConnect, kswPlatformConnectResult> PlatformConnect = new("/platform/connect");
    public static readonly WirePath<kswPlatformReard_Request, kswPlatformRewardResult> PlatformReward = new("/platform/reward");

    public static readonly WirePath<kswDisconnectPlatform_Request, kswDisconnectPlatformResult> PlatformDisconnect =
        new("/platform/disconnect");

    /// <summary>
    /// Sits under /account and answers with a bare kswResult.
    /// </summary>
    public static readonly WirePath<kswSeced_Request, kswResult> Secede = new("/account/secede");
}
