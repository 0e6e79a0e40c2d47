/*
 * Keeps one stored offer per shop type and serves listing, resetting and buying from it. Listing
 * draws an offer only when there is none or its day has ended, while a reset always replaces it.
 * Buying works on the stored offer alone, so one must have been drawn by a listing or a reset on
 * the same day. Each request first passes ShopOf, which checks the shop type and the player's
 * league.
 */
namespace Durvik.Server;

/// <summary>
/// The expedition, crack and world boss mileage shops: six products of the player's km tier, renewed at the day turn, with one free
/// reset a day and paid ones after it.
/// </summary>
public static class MileageShopRoutes
{
    public const int FreeResetsADay = 1;
    private const int ProductsOnOffer = 6;

    public static void Map(Routes routes)
    {
        routes.Change(Wire.MileageShopList, List);
        routes.Change(Wire.MileageShopReset, Reset);
        routes.Change(Wire.MileageShopBuy, Buy);
    }

    /// <summary>The world boss shop has no reset, so none is ever left.</summary>
    public static int FreeResetsLeft(Player player, ksE_SHOP_TYPE type) =>
        !MileageShopRules.CanReset(type) || !Calendar.HasBegun(player.Day, player.Account.Promotions.FreeResetDay.GetValueOrDefault(type))
            ? 0
            : FreeResetsADay;

    private static kswGetContentsMileageShop List(Player player, kswContentMileageShop_Request request)
    {
        var type = ShopOf(player, request.shop_type, MileageShopRules.Shops.ContainsKey);
        var offers = player.Account.Promotions.Mileage;
        // A live offer is returned as it stands, so opening the shop again neither rerolls the
        // products nor refills what was bought.
        if (!offers.TryGetValue(type, out var offer) || Calendar.HasReached(player.Day, offer.End))
        {
            offers[type] = offer = Draw(player, type);
        }

        return Describe(player, type, offer);
    }

    private static kswGetContentsMileageShop Reset(Player player, kswContentMileageShop_Request request)
    {
        var type = ShopOf(player, request.shop_type, MileageShopRules.CanReset);
        var promotions = player.Account.Promotions;
        // Using the free reset records the player's day, which makes the next reset on that day
        // cost carats.
        if (FreeResetsLeft(player, type) > 0)
        {
            promotions.FreeResetDay[type] = player.Day;
        }
        else
        {
            player.Spend(ksDataUtil.ConverGoodsType(ksE_SHOP_BUY_TYPE.Carat), GameData.Balance.GetMileageShopResetCost(type));
        }

        promotions.Mileage[type] = Draw(player, type);
        return Describe(player, type, promotions.Mileage[type]);
    }

    private static kswPurchaseShopItem Buy(Player player, kswBuyContentMileageShopItem_Request request)
    {
        var row = MileageShopRules.Row(request.shop_key);
        Refusal.Unless(row is not null, $"There is no mileage product {request.shop_key}");
        // Called only for its checks; the shop type comes from the row, not from the request.
        ShopOf(player, (int)row!._shop_type, MileageShopRules.Shops.ContainsKey);
        var offer = player.Account.Promotions.Mileage.GetValueOrDefault(row._shop_type);
        var product = offer is not null && !Calendar.HasReached(player.Day, offer.End) ? offer.Products.Find(p => p.Key == row._key) : null;
        Refusal.Unless(product is not null, $"Mileage product {row._key} is not on offer");
        Refusal.Unless(product!.Left > 0, $"Mileage product {row._key} is sold out");
        var items = player.Account.Items;
        // This must be checked before paying, because granting an item does not look at the free
        // slots.
        Refusal.Unless(product.Type != ksE_REWARD_TYPE.Item || items.Owned.Count < items.Slots, "The inventory is full");

        // The price is computed from the same item that the listing sends, and the row decides
        // which currency pays it.
        player.Spend(ksDataUtil.ConverGoodsType(row._buy_type), Item(product).GetPrice());
        // This changes the stored offer itself, so a sold-out product stays in later listings with
        // a count of 0.
        product.Left--;
        return ShopRoutes.WithGachaMileage(new kswPurchaseShopItem
        {
            shop_key = row._key,
            buy_count = product.Left,
            rewards = player.Grant(product.Type, product.Value, product.Count),
        }, player.Account);
    }

    /// <summary>
    /// The caller passes the test for its action: any mileage shop for listing and buying, only the
    /// resettable ones for a reset. A number that is no known shop type still casts to the enum,
    /// and the test then turns it away.
    /// </summary>
    private static ksE_SHOP_TYPE ShopOf(Player player, int shopType, Func<ksE_SHOP_TYPE, bool> sold)
    {
        var type = (ksE_SHOP_TYPE)shopType;
        Refusal.Unless(sold(type), $"Shop type {shopType} sells nothing for contents mileage here");
        var opens = GameData.Tables.Leagues.GetContentsOpenLeague(ksE_CONTENTS_OPEN_TYPE.MileageShopList);
        Refusal.Unless(player.Account.League.Number >= opens, "The mileage shops are not open yet");
        return type;
    }

    /// <summary>Different rows of the highest tier reached, each with its line drawn now; on sale until the day turn.</summary>
    private static MileageOffer Draw(Player player, ksE_SHOP_TYPE type)
    {
        // A negative km counts as 0 when the tier is looked up.
        int tier = MileageShopRules.Tier(type, Math.Max(player.Account.League.Km, 0));
        var rows = MileageShopRules.Rows(type).Where(row => row._buy_sector == tier).ToArray();
        player.Random.Shuffle(rows);
        return new MileageOffer
        {
            End = player.Account.Today.End,
            Products = [.. rows.Take(ProductsOnOffer).Select(row => MileageLines.Offer(player, row)).OfType<MileageProduct>()],
        };
    }

    private static kswGetContentsMileageShop Describe(Player player, ksE_SHOP_TYPE type, MileageOffer offer) => new()
    {
        shop_type = (int)type,
        remain_time = Math.Max(1, player.SecondsLeft(offer.End)),
        reset_count = FreeResetsLeft(player, type),
        products = [.. offer.Products.Select(Item)],
    };

    private static kswContentsMileageShopItem Item(MileageProduct product) =>
        new() { shop_key = product.Key, buy_count = product.Left, reward = Line(product) };

    /// <summary>
    /// Only describes the product for the listing and the price; nothing is granted until Buy.
    /// </summary>
    private static kswRewardMetaInfo Line(MileageProduct product) => new((int)product.Type, product.Value, product.Count.ToString(CultureInfo.InvariantCulture));
}
