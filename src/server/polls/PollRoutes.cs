namespace Durvik.Server;

/// <summary>What a running game asks again and again. A poll repeats its <c>pack_uid</c>, so these must stay reads.</summary>
public static class PollRoutes
{
    public static void Map(Routes routes)
    {
        // Heralds tell of other players' finds, and a local server has no other players.
        routes.Read<kswHerald_Request>("/polling/herald", (_, request) => new kswHeraldInfoList { herald_no = request.herald_no });

        routes.Read("/polling/count", CountWaiting);
        routes.Read("/account/alarm", player => new kswAccountAlarm { alarmSeason = SeasonRoutes.Waiting(player) });

        routes.Read("/buff/list", ListBuffs);
        routes.Read("/buff/remaintime", ListBuffs);
        routes.Read("/player/goods", player => new kswGoodslist { goods_infos = player.DescribeGoods(Player.AllGoods) });
    }

    private static kswResult CountWaiting(Player player)
    {
        var (day, month) = QuestRoutes.Waiting(player);
        return new kswGetPollingCount { mail_count = MailRoutes.DueCount(player), is_daily = day, is_season = month };
    }

    private static kswResult ListBuffs(Player player)
    {
        var running = player.Account.Buffs.Where(buff => buff.Value > player.Now);
        return new kswBuffList
        {
            buff_infos = [.. running.Select(buff => new kswBuffInfo { key = buff.Key, remain_time = player.SecondsUntil(buff.Value) })],
        };
    }
}
