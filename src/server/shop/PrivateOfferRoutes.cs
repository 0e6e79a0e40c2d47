namespace Durvik.Server;

/// <summary>
/// The personal offer: one package at a time, opened when the client finds its condition met. Each group offers a few packages in
/// its period, each package once, and offers wait a while after one another unless the client had queued them.
/// </summary>
public static class PrivateOfferRoutes
{
    public const string MailTitle = "Offer";

    public static void Map(Routes routes)
    {
        routes.Change(Wire.ShopPrivateAdd, Add);
        routes.Change(Wire.ShopPrivateBuy, Buy);
        routes.Change(Wire.ShopPrivateCancel, Cancel);
    }

    /// <summary>The state of every group, each in its current period.</summary>
    public static List<kswPrivateShopPromotionGroupInfo> DescribeGroups(Player player) =>
        [.. GameData.Tables.GetDataList(ksE_DATAINFO_TYPE.PrivateShopPackageGroup).OfType<ksDataInfoPrivateShopPackageGroup>()
            .Select(group => Describe(group._key, GroupOf(player, group)))];

    /// <summary>Fills the four offer fields of a reply.</summary>
    public static (int Key, int Left, int Seconds, int Wait) Offer(Player player)
    {
        var promotions = player.Account.Promotions;
        var offer = promotions.Offer;
        int wait = player.SecondsLeft(promotions.NextOfferAt);
        return offer.LivesFor(player) ? (offer.Key, offer.Left, player.SecondsLeft(offer.End), wait) : (0, 0, 0, wait);
    }

    /// <summary>Counts a package as offered already in its group's current period, as a starting account may say.</summary>
    public static void MarkOffered(Player player, int package_key)
    {
        var package = GameData.Tables.GetDataInfo<ksDataInfoPrivateShopPackage>(package_key, ksE_DATAINFO_TYPE.PrivateShopPackage, false);
        Refusal.Unless(package is not null, $"There is no personal package {package_key}");
        var group = GroupOf(player, ksDataInfoPrivateShopPackageGroup.Get(package!._groupKey)!);
        if (group.Offered.Contains(package_key))
            return;
        group.Offered.Add(package_key);
        group.Left = Math.Max(0, group.Left - 1);
    }

    private static kswAddShopPrivatePromotion Add(Player player, kswAddShopPrivatePromotion_Request request)
    {
        var package = GameData.Tables.GetDataInfo<ksDataInfoPrivateShopPackage>(request.private_key, ksE_DATAINFO_TYPE.PrivateShopPackage, false);
        Refusal.Unless(package is { _open: true }, $"There is no open package {request.private_key}");
        var groupRow = ksDataInfoPrivateShopPackageGroup.Get(package!._groupKey)!;
        var shopRow = GameData.Row<ksDataInfoShop>(package._shopKey, ksE_DATAINFO_TYPE.Shop);
        var promotions = player.Account.Promotions;
        var group = GroupOf(player, groupRow);

        // An offer that came due while another was on show, or during the wait, waits in the game's queue, which asks for it when its
        // turn comes, past the wait, and has let it go by then: refused, it would be lost. Each group's count for its period holds it.
        bool opens = !promotions.Offer.LivesFor(player) && group.Left > 0 && !group.Offered.Contains(package._key)
            && (request.is_ignore_time || promotions.NextOfferAt <= player.Now);
        if (opens)
        {
            promotions.Offer = new PersonalOffer
            {
                Key = package._key,
                Left = Math.Max(shopRow._buy_count, 1),
                End = player.Now.AddSeconds(GameData.Balance._private_offer_life),
            };
            group.Left--;
            group.Offered.Add(package._key);
            promotions.NextOfferAt = player.Now.AddSeconds(GameData.Balance._private_offer_wait);
        }

        var (key, left, seconds, wait) = Offer(player);
        return new kswAddShopPrivatePromotion
        {
            private_key = key,
            private_buy_count = left,
            private_buy_remain_time = seconds,
            private_add_remain_time = wait,
            private_info = Describe(groupRow._key, group),
        };
    }

    private static kswBuyShopPrivatePromotion Buy(Player player)
    {
        var offer = player.Account.Promotions.Offer;
        Refusal.Unless(offer.LivesFor(player), "No personal offer is on sale");
        var package = GameData.Row<ksDataInfoPrivateShopPackage>(offer.Key, ksE_DATAINFO_TYPE.PrivateShopPackage);
        var shopRow = GameData.Row<ksDataInfoShop>(package._shopKey, ksE_DATAINFO_TYPE.Shop);
        PromotionSales.Pay(player, shopRow._buy_type, shopRow._buy_value);
        offer.Left--;

        // What the offer holds waits in the mail box, as the game tells the buyer; the crowns a purchase earns count at once.
        foreach (var line in player.DrawGroup(shopRow._sell_value))
        {
            if (line._type == ksE_REWARD_TYPE.VIPPoint)
                player.Grant(line);
            else
                player.Post(MailTitle, line._type, line._value, line._count, TimeSpan.Zero);
        }

        var (key, left, seconds, wait) = Offer(player);
        return new kswBuyShopPrivatePromotion { private_key = key, private_buy_count = left, private_buy_remain_time = seconds, private_add_remain_time = wait };
    }

    private static kswResult Cancel(Player player)
    {
        var promotions = player.Account.Promotions;
        if (promotions.Offer.LivesFor(player))
        {
            promotions.Offer = new PersonalOffer();
            promotions.NextOfferAt = player.Now;
        }

        return new kswResult();
    }

    private static OfferGroup GroupOf(Player player, ksDataInfoPrivateShopPackageGroup row)
    {
        var groups = player.Account.Promotions.Groups;
        if (!groups.TryGetValue(row._key, out var group) || Calendar.HasReached(player.Day, group.PeriodEnd))
        {
            groups[row._key] = group = new OfferGroup { PeriodEnd = PeriodEnd(player.Day, row._resetType), Left = row._dayMaxCount };
        }

        return group;
    }

    private static DateTimeOffset PeriodEnd(DateOnly day, ksE_PRIVATE_PROMOTION_RESET_TYPE reset)
    {
        DateOnly? end = reset switch
        {
            ksE_PRIVATE_PROMOTION_RESET_TYPE.Day => day.AddDays(1),
            ksE_PRIVATE_PROMOTION_RESET_TYPE.Week => Calendar.WeekOf(day).AddDays(7),
            ksE_PRIVATE_PROMOTION_RESET_TYPE.Month => Calendar.MonthOf(day).AddMonths(1),
            _ => null,
        };
        return end is { } date ? Calendar.StartOf(date) : DateTimeOffset.MaxValue;
    }

    private static kswPrivateShopPromotionGroupInfo Describe(int key, OfferGroup group) =>
        new() { key = key, count = group.Left, package_keys = [.. group.Offered] };
}
