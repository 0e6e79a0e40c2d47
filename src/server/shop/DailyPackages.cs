namespace Durvik.Server;

/// <summary>
/// A daily package pays its start group at purchase and its daily group, with the VIP bonus of the buyer's level, on each of its days.
/// A day missed is paid at the next reset, but never more days than the package has.
/// </summary>
public static class DailyPackages
{
    private const int VipLines = 2;

    public static kswPurchaseShopItem Buy(Player player, ksDataInfoShop row)
    {
        var daily = player.Account.Promotions.Daily;
        Refusal.Unless(
            !daily.TryGetValue(row._key, out var running) || Calendar.HasReached(player.Day, running.End), $"Daily package {row._key} is still running");
        PromotionSales.Pay(player, row._buy_type, row._buy_value);

        var package = daily[row._key] = new DailyPackage { First = player.Day, Days = Math.Max(row._reset_day, 1), DaysPaid = 1 };
        var rewards = Player.Gathered([.. player.GrantGroup(row.daily_start_value), .. PayDay(player, row)]);
        return new kswPurchaseShopItem { shop_key = row._key, buy_count = 0, reset_remain_time = player.SecondsLeft(package.End), rewards = rewards };
    }

    /// <summary>Every day due and not yet paid, of every package bought.</summary>
    public static List<kswRewardMetaInfo> PayDue(Player player)
    {
        var lines = new List<kswRewardMetaInfo>();
        foreach (var (key, package) in player.Account.Promotions.Daily)
        {
            var row = GameData.Tables.GetDataInfo<ksDataInfoShop>(key, ksE_DATAINFO_TYPE.Shop, false);
            int due = Math.Min(player.Day.DayNumber - package.First.DayNumber + 1, package.Days);
            for (; row is not null && package.DaysPaid < due; package.DaysPaid++)
            {
                lines.AddRange(PayDay(player, row));
            }
        }

        return lines;
    }

    /// <summary>A package runs until the account's day reaches its end.</summary>
    public static kswShopResetDataInfo Describe(Player player, ksDataInfoShop row)
    {
        int left = player.Account.Promotions.Daily.TryGetValue(row._key, out var package) && !Calendar.HasReached(player.Day, package.End)
            ? Math.Max(1, player.SecondsLeft(package.End))
            : 0;
        return new kswShopResetDataInfo { key = row._key, buy_count = left > 0 ? 0 : 1, reset_remain_time = left };
    }

    private static List<kswRewardMetaInfo> PayDay(Player player, ksDataInfoShop row)
    {
        var lines = player.GrantGroup(row._sell_value);
        int level = GameData.Tables.GetVIPLevel(player.Funds(ksE_GOODS_TYPE.VIPPoint));
        var kind = row._int_param == 0 ? ksE_VIP_CONTENTS_TYPE.DailyShop_Base : ksE_VIP_CONTENTS_TYPE.DailyShop_Premium;
        if (level > 0 && GameData.Tables.GetVIPReward(level, kind) is { } bonus
            && GameData.Tables.GetDataInfo<ksDataInfoRewardGroup>(bonus._value, ksE_DATAINFO_TYPE.RewardGroup, false) is { } group)
        {
            lines.AddRange(group.GetRewardPackageDataList().SelectMany(package => package.GetLines()).Take(VipLines).SelectMany(player.Grant));
        }

        return lines;
    }
}
