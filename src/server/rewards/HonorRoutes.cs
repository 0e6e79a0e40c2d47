namespace Durvik.Server;

/// <summary>The idle income. It piles up by this server's clock, whether or not the game is running.</summary>
public static class HonorRoutes
{
    private const int SecondsPerFind = 3600;

    /// <summary>The reward group of what is found in league group n is this plus n.</summary>
    private const int FindGroups = 2300;
    private const int LeaguesPerGroup = 5;

    public static void Map(Routes routes)
    {
        routes.Change(Wire.HonorReward, EmptyBox);
        routes.Change(Wire.HonorTimeLeap, Leap);
    }

    private static kswHonorReward EmptyBox(Player player)
    {
        var account = player.Account;
        var seconds = account.Honor.Seconds(player.Now);

        // What a full box had no room for is gone. Otherwise the part of a second that is left stays for next time.
        account.Honor.PaidUntil = seconds == GameData.Balance._offline_max_honor_reset_time ? player.Now : account.Honor.PaidUntil.AddSeconds(seconds);
        return new kswHonorReward { rewards = [.. PayIncome(player, seconds), .. PayFinds(player, seconds)] };
    }

    private static kswHonorTimeLeap Leap(Player player, kswTimeleaperReward_Request request)
    {
        var today = player.Account.Today;
        var leap = GameData.Balance.GetHonorTimeLeap(today.TimeLeaps) ?? throw new Refusal("There are no time leaps");
        if (request.is_ticket)
        {
            player.Spend(ksE_GOODS_TYPE.TimeLeapTicket, 1);
        }
        else
        {
            Refusal.Unless(today.TimeLeapsLeft > 0, "Today's time leaps are used up");
            today.TimeLeaps++;
            if (!leap.IsFree)
            {
                player.Spend(leap.Goods, leap.Price);
            }
        }

        QuestProgress.Count(player, ksE_SEASON_ACHIEVEMENT_TYPE.TimeLeap);
        return new kswHonorTimeLeap { honor_time_leap_count = today.TimeLeapsLeft, rewards = PayIncome(player, leap.Seconds) };
    }

    private static List<kswRewardMetaInfo> PayIncome(Player player, int seconds)
    {
        var account = player.Account;
        var boost = 1 + HonorIncome.VipBonus(GameData.Tables.GetVIPLevel(player.Funds(ksE_GOODS_TYPE.VIPPoint)));
        List<kswRewardMetaInfo> lines = [];
        foreach (var goods in GameData.Balance.GetActiveHonorScond().Keys)
        {
            // By way of decimal, a rate of 0.18 is 0.18 and not the nearest float below it.
            var rate = (decimal)(HonorIncome.PerSecond(goods, account.Honor.Grade, account.Honor.Level) * boost);
            var earned = rate * seconds + account.Honor.Fractions.GetValueOrDefault(goods);
            account.Honor.Fractions[goods] = earned % 1;
            lines.AddRange(player.Grant(goods, (long)earned));
        }

        return lines;
    }

    /// <summary>A hero or a piece of equipment for each hour, however the hour was divided among visits.</summary>
    private static List<kswRewardMetaInfo> PayFinds(Player player, int seconds)
    {
        var account = player.Account;
        (var finds, account.Honor.SecondsSinceFind) = Math.DivRem(account.Honor.SecondsSinceFind + seconds, SecondsPerFind);
        var group = GameData.Row<ksDataInfoRewardGroup>(FindGroups + 1 + (account.League.Number - 1) / LeaguesPerGroup, ksE_DATAINFO_TYPE.RewardGroup);

        // Chance alone never fills the inventory.
        bool HasRoomFor(ksDataInfoReward find) => find._type != ksE_REWARD_TYPE.Item || account.Items.Owned.Count + 1 < account.Items.Slots;
        return [.. Enumerable.Range(0, finds).SelectMany(_ => group.DrawRewards(player.Random)).Where(HasRoomFor).SelectMany(player.Grant)];
    }
}
