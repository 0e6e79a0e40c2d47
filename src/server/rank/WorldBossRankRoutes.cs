namespace Durvik.Server;

/// <summary>The world boss ranking of a season, by each attacker's best score in it.</summary>
public static class WorldBossRankRoutes
{
    public static void Map(Routes routes) => routes.Read(Wire.WorldBossRank, Rank);

    private static kswWorldBossRankList Rank(Player player, kswWorldBossRank_Request request)
    {
        var reply = new kswWorldBossRankList { season_no = request.season_no };
        if (request.season_no < 1 || request.season_no > WorldBossSeasons.Number(player.Now))
        {
            return reply;
        }

        // The player has no score until attacks are fought, and a row without a score has no place.
        // TODO(world boss): rank the season's attackers and the player's best score among them
        reply.rank = new kswWorldBossRankInfo
        {
            account_id = RivalRoutes.AccountId(player),
            name = PlayerDetailRoutes.Nickname(player),
            level = PlayerDetailRoutes.LevelAt(player.Account.League.Km),
            my_info = true,
        };
        return reply;
    }
}
