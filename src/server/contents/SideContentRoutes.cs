/*
 * Registers three read requests that are answered from the player's time, the game tables and the
 * stored decks. The crack list carries indexes alone, and the reward check gets an empty reply.
 * For the world boss, the season number picks the boss, the boss leads to its weak points, and the
 * season's end gives the countdown.
 */
namespace Durvik.Server;

/// <summary>
/// The state of the side contents, which the client asks for at login. None of them can be played yet, so each is untouched.
/// </summary>
public static class SideContentRoutes
{
    private const int CrackCount = 4;

    private static readonly TimeSpan WorldBossSeason = TimeSpan.FromDays(7);

    public static void Map(Routes routes)
    {
        routes.Read(Wire.CrackInfos, ListCracks);
        routes.Read(Wire.WorldBossInfo, DescribeWorldBoss);
        routes.Read(Wire.WorldBossCheck, _ => new kswIsWorldBossReward());
    }

    private static kswCrackInfoList ListCracks(Player player) =>
        new kswCrackInfoList { cracks = [.. Enumerable.Range(1, CrackCount).Select(index => new kswCrackInfo { crack_index = index })] };

    /// <summary>
    /// Counts whole seven-day spans since the Unix epoch, the cast dropping the fraction: day 20
    /// gives 20 / 7 = 2, a season that ends on day 21.
    /// </summary>
    public static int WorldBossSeasonAt(DateTimeOffset time) => (int)((time - DateTimeOffset.UnixEpoch) / WorldBossSeason);

    /// <summary>The bosses take turns, a season each.</summary>
    private static kswGetWorldBossInfo DescribeWorldBoss(Player player)
    {
        var season = WorldBossSeasonAt(player.Now);
        var bosses = GameData.Tables._worldboss_data.Values.OrderBy(quest => quest._key).ToList();
        // Sorting by key keeps the turns in a fixed order: of 3 bosses, season 7 takes index 1.
        // Without bosses the key goes out as 0.
        var boss = bosses.Count > 0 ? bosses[season % bosses.Count] : null;
        var weakness = GameData.Tables.GetDataInfo<ksDataInfoWeakPoint>(boss?._weak_point ?? 0, ksE_DATAINFO_TYPE.WeakPoint, bError: false);
        var parties = Enum.GetValues<ksE_DECK_TYPE>().Where(type => type is >= ksE_DECK_TYPE.WorldBoss1 and <= ksE_DECK_TYPE.WorldBoss5);
        return new kswGetWorldBossInfo
        {
            season_no = season,
            world_boss_key = boss?._key ?? 0,
            remain_time = DailyRoutes.Countdown(player, DateTimeOffset.UnixEpoch + WorldBossSeason * (season + 1)),
            weak_point_types = [.. weakness?._weak_points.Select(element => (int)element) ?? []],
            decks = [.. parties.Select(type => DeckRoutes.Describe(player.Account, type))],
        };
    }
}
