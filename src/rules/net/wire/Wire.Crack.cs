/*
 * Binds the crack paths; listing and resetting need just the credential.
 */
namespace Durvik.Net;

public static partial class Wire
{
    public static readonly WirePath<kswDataBaseCredential, kswCrackInfoList> CrackInfos = new("/quest/crack/infos");
    public static readonly WirePath<kswCrackPlay_Request, kswCrackRewards> CrackStart = new("/quest/crack/start");
    /// <summary>
    /// The types are named for setting heroes, though the path is the crack's end.
    /// </summary>
    public static readonly WirePath<kswSetCrackHeroes_Request, kswSetCrackHeroesReward> CrackEnd = new("/quest/crack/end");
    public static readonly WirePath<kswDataBaseCredential, kswCrackReset> CrackReset = new("/quest/crack/reset");
}
