/*
 * Declares the ranking paths, for rivals and the world boss, with the player detail lookup beside
 * them. Claiming one rival reward has a request record of its own, while claiming all sends only
 * the credential.
 */
namespace Durvik.Net;

public static partial class Wire
{
    /// <summary>
    /// Shares its reply record with the retired LeagueRankList, though their request records
    /// differ.
    /// </summary>
    public static readonly WirePath<kswRivalMissionRankLIst_Request, kswMissionRankList> RivalList = new("/rival/list");
    public static readonly WirePath<kswDataBaseCredential, kswMissionRankResult> RivalResult = new("/rival/result");
    public static readonly WirePath<kswMissionRankReward_Request, kswMissionRankReward> RivalReward = new("/rival/rankreward");
    public static readonly WirePath<kswDataBaseCredential, kswMissionRankRewardAll> RivalRewardAll = new("/rival/rankrewardall");
    public static readonly WirePath<kswWorldBossRank_Request, kswWorldBossRankList> WorldBossRank = new("/worldboss/rank");
    public static readonly WirePath<kswUserDetailInfo_Request, kswUserDetailInfo> PlayerDetail = new("/player/info");
}
