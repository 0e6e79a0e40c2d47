/*
 * Lists and sells the packages of the promotion data with a purchase limit per week. Left works
 * out what remains from the account's PublicBuys record, and both Describe and Buy rely on it. No
 * job clears the counts at the week's turn: Left ignores a record from an earlier week, and the
 * next purchase replaces it.
 */
namespace Durvik.Server;

/// <summary>The packages of the promotion file: each is on sale every week from Monday 00:00 UTC, its limit counting per week.</summary>
public static class PublicPackages
{
    /// <summary>The week of the account's day.</summary>
    public static DateOnly WeekOf(Player player) => Calendar.WeekOf(player.Day);

    /// <summary>
    /// The first moment of the following week, so it also closes the current one.
    /// </summary>
    public static DateTimeOffset WeekEnd(Player player) => Calendar.StartOf(WeekOf(player).AddDays(7));

    public static IEnumerable<ksDataInfoCommonPromotionShop> Rows() =>
        PromotionData.Instance.GetDataList(ksE_COMMON_PROMOTION_DATATYPE.ShopPromotion).OfType<ksDataInfoCommonPromotionShop>();

    /// <summary>Purchases left this week; one for a package without a limit.</summary>
    public static int Left(Player player, ksDataInfoCommonPromotionShop row)
    {
        if (row._buy_count <= 0)
        {
            return 1;
        }

        var bought = player.Account.Promotions.Public.GetValueOrDefault(row._key);
        // With a limit of 3 and 2 bought this week, 1 is left; once a new week has begun the old
        // record counts as 0 and 3 are left. The floor of 0 covers a count above the limit.
        return Math.Max(0, row._buy_count - (bought is not null && !Calendar.HasBegun(WeekOf(player), bought.Week) ? bought.Bought : 0));
    }

    /// <summary>
    /// The remaining time is held at 1 second or more, even at the very turn of the week.
    /// </summary>
    public static List<kswPublicShopInfo> Describe(Player player) =>
        [.. Rows().Select(row => new kswPublicShopInfo { key = row._key, remain_time = Math.Max(1, player.SecondsLeft(WeekEnd(player))), buy_count = Left(player, row) })];

    public static kswPurchaseShopItem Buy(Player player, int key)
    {
        var row = PromotionData.Instance.GetDataInfo<ksDataInfoCommonPromotionShop>(key, ksE_COMMON_PROMOTION_DATATYPE.ShopPromotion, false);
        Refusal.Unless(row is not null, $"Package {key} is not on sale");
        Refusal.Unless(Left(player, row!) > 0, $"Package {key} is sold out this week");
        PromotionSales.Pay(player, row!._buy_type, row._buy_value);

        var week = WeekOf(player);
        var bought = player.Account.Promotions.Public.GetValueOrDefault(key);
        // A stale record must be replaced before the increment, or last week's purchases would
        // count against the new week.
        if (bought is null || Calendar.HasBegun(week, bought.Week))
        {
            player.Account.Promotions.Public[key] = bought = new PublicBuys { Week = week };
        }

        bought.Bought++;
        var group = PromotionData.Instance.GetDataInfo<ksDataInfoCommonPromotionRewardGroup>(row._reward_group_key, ksE_COMMON_PROMOTION_DATATYPE.RewardGroup, false);
        Refusal.Unless(group is not null, $"Package {key} gives nothing");
        // Left is read after the increment, so a package with a limit of 1 replies 0.
        return new kswPurchaseShopItem
        {
            shop_key = key,
            buy_count = Left(player, row),
            remain_time = player.SecondsLeft(WeekEnd(player)),
            rewards = [.. group!.DrawRewards(player.Random).SelectMany(player.Grant)],
        };
    }
}
