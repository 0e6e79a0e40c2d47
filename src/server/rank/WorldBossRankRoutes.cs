namespace Durvik.Server;

/// <summary>The world boss ranking of a season, by each attacker's best score in it.</summary>
public static class WorldBossRankRoutes
{
    public static void Map(Routes routes) => routes.Read(Wire.WorldBossRank, Rank);

    private static kswWorldBossRankList Rank(Player player, kswWorldBossRank_Request request) => WorldBossRanking.Of(player, request.season_no);
}
