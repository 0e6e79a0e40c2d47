/*
 * Sells the side shop products that ShopRoutes passes on. Sells tells whether a shop type belongs
 * here, and Buy then sends public packages to PublicPackages, or finds the Shop row, checks the
 * league and calls the handler from ByShop. Handlers check that the product can still be bought,
 * pay, and record the purchase under the account's promotions or in ShopLimits. The shared Pay
 * also serves PublicPackages.
 */
namespace Durvik.Server;

/// <summary>
/// The products of "/shop/buy" that the side shops sell: public packages from the promotion file, daily packages, km passes,
/// achievement point products, the season pass and the time-limit packages.
/// </summary>
public static class PromotionSales
{
    private static readonly Dictionary<ksE_SHOP_TYPE, Func<Player, ksDataInfoShop, kswPurchaseShopItem>> ByShop = new()
    {
        [ksE_SHOP_TYPE.DailyGoods] = DailyPackages.Buy,
        [ksE_SHOP_TYPE.Km] = BuyKmPass,
        [ksE_SHOP_TYPE.AchievementPoint] = BuyAchievementPoints,
        [ksE_SHOP_TYPE.Achievement] = BuySeasonPass,
        [ksE_SHOP_TYPE.TimeLimit] = BuyTimeLimited,
    };

    /// <summary>
    /// The content whose opening league a shop waits for. A type without an entry, such as
    /// DailyGoods, gets no league check in Buy.
    /// </summary>
    private static readonly Dictionary<ksE_SHOP_TYPE, ksE_CONTENTS_OPEN_TYPE> Opens = new()
    {
        [ksE_SHOP_TYPE.Km] = ksE_CONTENTS_OPEN_TYPE.KmShop,
        [ksE_SHOP_TYPE.TimeLimit] = ksE_CONTENTS_OPEN_TYPE.TimeLimitShop,
        [ksE_SHOP_TYPE.Achievement] = ksE_CONTENTS_OPEN_TYPE.SeasonPassShop,
        [ksE_SHOP_TYPE.AchievementPoint] = ksE_CONTENTS_OPEN_TYPE.Achievement,
    };

    /// <summary>
    /// Call this before Buy: a type that is neither PublicPromotion nor a key of ByShop has no
    /// handler, and the lookup at the end of Buy would throw.
    /// </summary>
    public static bool Sells(ksE_SHOP_TYPE type) => type == ksE_SHOP_TYPE.PublicPromotion || ByShop.ContainsKey(type);

    public static kswPurchaseShopItem Buy(Player player, kswPurchaseShopItem_Request request)
    {
        var type = (ksE_SHOP_TYPE)request.shop_type;
        // Public package keys belong to the promotion data, not the Shop table, so they must
        // branch off before the row lookup.
        if (type == ksE_SHOP_TYPE.PublicPromotion)
        {
            return PublicPackages.Buy(player, request.shop_key);
        }

        var row = GameData.Tables.GetDataInfo<ksDataInfoShop>(request.shop_key, ksE_DATAINFO_TYPE.Shop, false);
        // The row must be of the very type requested, because that type picks both the league
        // check and the handler below.
        Refusal.Unless(row is { _active: true } && row._shop_type == type, $"There is no product {request.shop_key} in that shop");
        if (Opens.TryGetValue(type, out var content))
        {
            Refusal.Unless(player.Account.League.Number >= GameData.Tables.Leagues.GetContentsOpenLeague(content), $"{content} is not open yet");
        }

        return ByShop[type](player, row!);
    }

    /// <summary>Goods for a price; Free costs nothing, and nothing is sold for money.</summary>
    public static void Pay(Player player, ksE_SHOP_BUY_TYPE buyType, int price)
    {
        if (buyType == ksE_SHOP_BUY_TYPE.Free)
        {
            return;
        }

        Refusal.Unless(buyType != ksE_SHOP_BUY_TYPE.Cash, "Nothing is sold for money");
        var goods = ksDataUtil.ConverGoodsType(buyType);
        // A buy type that converts to no goods is refused here, so Spend is not called without a
        // currency.
        Refusal.Unless(goods != ksE_GOODS_TYPE.None, $"Nothing is sold for {buyType}");
        player.Spend(goods, price);
    }

    /// <summary>The account's month, as year x 100 + month.</summary>
    public static int MonthStamp(Player player) => player.Day.Year * 100 + player.Day.Month;

    private static kswPurchaseShopItem BuyKmPass(Player player, ksDataInfoShop row)
    {
        var floors = player.Account.Promotions.KmFloors;
        Refusal.Unless(!floors.ContainsKey(row._key), $"Km pass {row._key} is bought already");
        Pay(player, row._buy_type, row._buy_value);
        // The key's presence marks the pass as owned, and the value 0 says that no league step is
        // taken yet. The check above keeps a second purchase from setting the progress back to 0.
        floors[row._key] = 0;
        return new kswPurchaseShopItem { shop_key = row._key, buy_count = 0, max_floor = 0 };
    }

    private static kswPurchaseShopItem BuyAchievementPoints(Player player, ksDataInfoShop row)
    {
        Refusal.Unless(ShopLimits.Left(player, row) > 0, $"Product {row._key} is sold out");
        Pay(player, row._buy_type, row._buy_value);
        // Counting comes before the reply reads Left again: with a limit of 3 and nothing bought,
        // the reply says 2.
        ShopLimits.Count(player, row);
        // Passing false for first means that a carat product sold here is not doubled.
        var rewards = ShopGrants.Grant(player, row, false);
        Refusal.Unless(rewards.Count > 0, $"Product {row._key} gives nothing");
        return new kswPurchaseShopItem { shop_key = row._key, buy_count = ShopLimits.Left(player, row), rewards = rewards };
    }

    /// <summary>The pass marks the season paid, which opens the paid track of the month's achievement steps; it gives nothing itself.</summary>
    private static kswPurchaseShopItem BuySeasonPass(Player player, ksDataInfoShop row)
    {
        var promotions = player.Account.Promotions;
        var pass = QuestProgress.Current(player).Pass;
        // Stamps grow with time, even over a year's end: month 12 of 2030 gives 203012 and month 1
        // of 2031 gives 203101. Last month's payment is therefore smaller and lets the pass be
        // sold again.
        Refusal.Unless(promotions.SeasonPassPaid < MonthStamp(player) && !pass.Paid, "The season pass is paid already");
        Pay(player, row._buy_type, row._buy_value);
        // Both marks are set together: the stamp is what the day's reset compares, while Paid
        // belongs to the current quest pass.
        promotions.SeasonPassPaid = MonthStamp(player);
        pass.Paid = true;
        return new kswPurchaseShopItem { shop_key = row._key, buy_count = 0 };
    }

    private static kswPurchaseShopItem BuyTimeLimited(Player player, ksDataInfoShop row)
    {
        var promotions = player.Account.Promotions;
        // A null end means that the window has not opened, and it is refused just like one that
        // has run out. TimeLimitWindow sets the end on promotion.
        Refusal.Unless(promotions.TimeLimitEnd is { } end && !player.HasEnded(end), "The time-limit shop is closed");
        Refusal.Unless(!promotions.TimeLimitBought.Contains(row._key), $"Product {row._key} is bought already");
        Pay(player, row._buy_type, row._buy_value);
        promotions.TimeLimitBought.Add(row._key);
        return new kswPurchaseShopItem { shop_key = row._key, buy_count = 0, rewards = player.GrantGroup(row._sell_value) };
    }
}
