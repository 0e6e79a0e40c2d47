namespace Durvik.Server;

/// <summary>
/// The state of the side contents, which the client asks for at login. None of them can be played yet, so each is untouched.
/// </summary>
public static class SideContentRoutes
{
    private const int CrackCount = 4;

    public static void Map(Routes routes)
    {
        routes.Read(Wire.CrackInfos, ListCracks);
    }

    private static kswCrackInfoList ListCracks(Player player) =>
        new kswCrackInfoList { cracks = [.. Enumerable.Range(1, CrackCount).Select(index => new kswCrackInfo { crack_index = index })] };

    public static int WorldBossSeasonAt(DateTimeOffset time) => WorldBossSeasons.Number(time);
}
