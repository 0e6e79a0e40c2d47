namespace Durvik.Server;

/// <summary>
/// The state of the side contents, which the client asks for at login. None of them can be played yet, so each is untouched.
/// </summary>
public static class SideContentRoutes
{
    private const int CrackCount = 4;

    public static void Map(Routes routes)
    {
        routes.Read(Wire.ExpeditionList, ListExpeditions);
        routes.Read(Wire.CrackInfos, ListCracks);
    }

    // TODO(expeditions): draw the day's offers
    private static kswExpeditiontList ListExpeditions(Player player) => new kswExpeditiontList
    {
        expedition_count = GameData.Balance._expedition_play_count,
        max_expedition_count = GameData.Balance._expedition_play_count,
        expedition_change_count = GameData.Balance._expedition_change_count,
        expedition_reset_count = GameData.Balance._expedition_reset_count,
        remain_time = DailyRoutes.Countdown(player, player.Account.Today.End),
    };

    private static kswCrackInfoList ListCracks(Player player) =>
        new kswCrackInfoList { cracks = [.. Enumerable.Range(1, CrackCount).Select(index => new kswCrackInfo { crack_index = index })] };
}
