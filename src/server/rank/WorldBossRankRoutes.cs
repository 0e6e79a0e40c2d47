namespace Durvik.Server;

/// <summary>
/// The world boss ranking of a season: the season's field of attackers and the player, by each one's best score in it, placed as
/// the boss's own state places the player. A player without a score has no place and no row.
/// </summary>
public static class WorldBossRankRoutes
{
    public static void Map(Routes routes) => routes.Read(Wire.WorldBossRank, Rank);

    /// <summary>An attacker's id, which no account's id looks like.</summary>
    public static string AttackerId(int place) => "B" + place.ToString("D2", CultureInfo.InvariantCulture);

    private static kswWorldBossRankList Rank(Player player, kswWorldBossRank_Request request)
    {
        var reply = new kswWorldBossRankList { season_no = request.season_no };
        var number = WorldBossSeasons.Number(player.Now);
        if (request.season_no < 1 || request.season_no > number)
        {
            return reply;
        }

        var season = Season(player.Account, request.season_no, number);
        var progress = request.season_no == number ? WorldBossSeasons.Progress(number, player.Now) : 1;
        var field = WorldBossRivals.For(player.Id, season);
        var level = PlayerDetailRoutes.LevelAt(player.Account.League.Km);
        var own = new kswWorldBossRankInfo
        {
            account_id = RivalRoutes.AccountId(player),
            name = PlayerDetailRoutes.Nickname(player),
            level = level,
            my_info = true,
        };

        // The player stands above an attacker of the same score, as the boss's state counts the place.
        var attackers = field.Standing(progress).ToList();
        var ahead = season.Best > 0 ? field.Rank(season.Best, progress) - 1 : attackers.Count;
        for (var index = 0; index < attackers.Count; index++)
        {
            if (index == ahead)
                reply.list.Add(Place(own, season.Best, reply.list.Count + 1));
            reply.list.Add(new kswWorldBossRankInfo
            {
                account_id = AttackerId(index + 1),
                name = attackers[index].Name,
                score = attackers[index].Score.ToString(CultureInfo.InvariantCulture),
                level = level,
                ranking = reply.list.Count + 1,
            });
        }

        if (season.Best > 0 && ahead >= attackers.Count)
            reply.list.Add(Place(own, season.Best, reply.list.Count + 1));
        reply.rank = own;
        return reply;
    }

    private static kswWorldBossRankInfo Place(kswWorldBossRankInfo own, long best, int ranking)
    {
        own.ranking = ranking;
        own.score = best.ToString(CultureInfo.InvariantCulture);
        return own;
    }

    /// <summary>The player's record of that season, or an unplayed one, drawn against the league the player is in now.</summary>
    private static WorldBossSeason Season(Account account, int season_no, int number)
    {
        if (season_no == number)
            return WorldBossSeasons.Current(account, number);
        return new[] { account.WorldBoss.Current, account.WorldBoss.Last }.FirstOrDefault(saved => saved?.Number == season_no)
            ?? new WorldBossSeason { Number = season_no, RivalLeague = account.League.Number };
    }
}
