namespace Durvik.Server;

/// <summary>
/// The ranking of a world boss season as the player sees it: the rival field as it stands at that point of the season, with the
/// player placed among them by the season's best. A player who has not scored in the season is listed apart, without a place.
/// </summary>
public static class WorldBossRanking
{
    public static kswWorldBossRankList Of(Player player, int season_no)
    {
        var reply = new kswWorldBossRankList { season_no = season_no };
        var current = WorldBossSeasons.Number(player);
        if (season_no < 1 || season_no > current)
        {
            return reply;
        }

        var season = Season(player.Account, season_no, current);
        var field = WorldBossRivals.For(player.Id, season);
        var level = PlayerDetailRoutes.LevelAt(player.Account.League.Km);
        var own = new kswWorldBossRankInfo
        {
            account_id = RivalRoutes.AccountId(player),
            name = PlayerDetailRoutes.Nickname(player),
            level = level,
            score = season.Best.ToString(CultureInfo.InvariantCulture),
            my_info = true,
        };

        // The player goes first among equals, as the place the attack reported does.
        var place = field.Place(season.Best, WorldBossSeasons.Progress(season_no, player.Now));
        var rivals = field.Standing(WorldBossSeasons.Progress(season_no, player.Now)).Select((rival, index) => new kswWorldBossRankInfo
        {
            account_id = rival.Id,
            name = rival.Name,
            level = field.LevelOf(rival.Id, level),
            score = rival.Score.ToString(CultureInfo.InvariantCulture),
        }).ToList();
        if (place > 0)
        {
            own.ranking = place;
            rivals.Insert(place - 1, own);
        }

        foreach (var (index, row) in rivals.Index())
        {
            row.ranking = index + 1;
        }

        reply.rank = own;
        reply.list = rivals;
        return reply;
    }

    /// <summary>The saved season of that number, or an unplayed one ranked against the league the player is in now.</summary>
    private static WorldBossSeason Season(Account account, int season_no, int current) =>
        season_no == current ? WorldBossSeasons.Current(account, current)
        : WorldBossSeasons.Last(account, current) is { } last && last.Number == season_no ? last
        : new WorldBossSeason { Number = season_no, RivalLeague = account.League.Number };
}
