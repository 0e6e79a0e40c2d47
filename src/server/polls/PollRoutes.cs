namespace Durvik.Server;

/// <summary>What a running game asks again and again. A poll repeats its <c>pack_uid</c>, so these must stay reads.</summary>
public static class PollRoutes
{
    public static void Map(Routes routes)
    {
        // Heralds tell of other players' finds, and a local server has no other players.
        routes.Read(Wire.Herald, (_, request) => new kswHeraldInfoList { herald_no = request.herald_no });

        routes.Read(Wire.PollingCount, CountWaiting);
        routes.Read(Wire.AccountAlarm, player => new kswAccountAlarm { alarmSeason = SeasonRoutes.Waiting(player) });

        routes.Read(Wire.BuffList, ListBuffs);
        routes.Read(Wire.BuffRemainTime, ListBuffs);
        routes.Read(Wire.PlayerGoods, player => new kswGoodslist { goods_infos = player.DescribeGoods(Player.AllGoods) });
    }

    private static kswGetPollingCount CountWaiting(Player player)
    {
        var (day, month) = QuestRoutes.Waiting(player);
        return new kswGetPollingCount { mail_count = MailRoutes.DueCount(player), is_daily = day, is_season = month };
    }

    private static kswBuffList ListBuffs(Player player)
    {
        var running = player.Account.Buffs.Where(buff => !player.HasEnded(buff.Value));
        return new kswBuffList
        {
            buff_infos = [.. running.Select(buff => new kswBuffInfo { key = buff.Key, remain_time = player.SecondsLeft(buff.Value) })],
        };
    }
}
