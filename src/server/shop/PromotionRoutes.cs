/*
 * Ties the side shops into the server: Map registers the public version read and hands the routes
 * over to the mileage, private offer and km pass classes. AddToReset completes the day's reset
 * reply, paying due daily packages first and then filling in the shop records, the mileage resets
 * and the private offer. The Records table decides which shop types are described here and how.
 */
namespace Durvik.Server;

/// <summary>What the side shops add to the day's reset and the promotion check, and the paths of their own.</summary>
public static class PromotionRoutes
{
    private static readonly ksE_SHOP_TYPE[] MileageShops = [.. MileageShopRules.Shops.Keys];

    /// <summary>
    /// In the two inline entries buy_count means purchases left: 1 while the product can still be
    /// bought, 0 once it is. The season pass compares month stamps, so a pass paid last month shows
    /// 1 again.
    /// </summary>
    private static readonly Dictionary<ksE_SHOP_TYPE, Func<Player, ksDataInfoShop, kswShopResetDataInfo>> Records = new()
    {
        [ksE_SHOP_TYPE.Km] = KmPassRoutes.Describe,
        [ksE_SHOP_TYPE.DailyGoods] = DailyPackages.Describe,
        [ksE_SHOP_TYPE.TimeLimit] = (player, row) =>
            new() { key = row._key, buy_count = player.Account.Promotions.TimeLimitBought.Contains(row._key) ? 0 : 1 },
        [ksE_SHOP_TYPE.Achievement] = (player, row) =>
            new() { key = row._key, buy_count = player.Account.Promotions.SeasonPassPaid >= PromotionSales.MonthStamp(player) ? 0 : 1 },
        [ksE_SHOP_TYPE.AchievementPoint] = ShopLimits.Describe,
    };

    public static void Map(Routes routes)
    {
        routes.Read(Wire.ShopPublicVersion, Version);
        MileageShopRoutes.Map(routes);
        PrivateOfferRoutes.Map(routes);
        KmPassRoutes.Map(routes);
    }

    /// <summary>The day's reset pays what daily packages owe, then describes every side shop product.</summary>
    public static void AddToReset(Player player, kswResetData reply)
    {
        DailyPackages.PayDue(player);
        // Entries already in the reply for these shop types are dropped before the own records are
        // appended, so a product is not told twice with differing counts.
        reply.shop_infos = [.. reply.shop_infos.Where(info => !Records.ContainsKey(TypeOf(info.key))), .. DescribeRecords(player)];
        reply.mileage_shop_infos = [.. MileageShops.Select(type => new kswMileageShopResetInfo { type = (int)type, reset_count = MileageShopRoutes.FreeResetsLeft(player, type) })];
        reply.private_infos = PrivateOfferRoutes.DescribeGroups(player);
        (reply.private_key, reply.private_buy_count, reply.private_buy_remain_time, reply.private_add_remain_time) = PrivateOfferRoutes.Offer(player);
    }

    private static List<kswShopResetDataInfo> DescribeRecords(Player player) =>
        [.. ShopLimits.Rows().Where(row => Records.ContainsKey(row._shop_type)).Select(row => Records[row._shop_type](player, row))];

    /// <summary>
    /// A key without a Shop row becomes None, which has no entry in Records, so AddToReset leaves
    /// that info in the reply.
    /// </summary>
    private static ksE_SHOP_TYPE TypeOf(int key) =>
        GameData.Tables.GetDataInfo<ksDataInfoShop>(key, ksE_DATAINFO_TYPE.Shop, false)?._shop_type ?? ksE_SHOP_TYPE.None;

    private static kswShopPublicPromotionInfos Version(Call call, Player player) => new()
    {
        game_data_shop_promotion_version = call.Service.Content.PromotionVersion,
        game_data_shop_promotion_url = call.Origin + LocalPaths.Content,
        public_shop_infos = PublicPackages.Describe(player),
    };
}
