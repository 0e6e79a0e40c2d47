/*
 * Handles the shop's buy request. Types that PromotionSales sells go there; for the rest, Buy
 * checks the Shop row, the league, the limits and the inventory, then pays, counts the purchase in
 * ShopLimits and grants through ShopGrants. Both ways end in WithGachaMileage, which adds the
 * account's mileages to the reply.
 */
namespace Durvik.Server;

/// <summary>The Shop page's products. Every price, limit and reward comes from the Shop table, never from the request.</summary>
public static class ShopRoutes
{
    /// <summary>Shops sold through their own paths: the personal offer and the contents mileage shops.</summary>
    private static readonly HashSet<ksE_SHOP_TYPE> LaterShops =
    [
        ksE_SHOP_TYPE.PrivatePromotion, ksE_SHOP_TYPE.MileageShopExpedition, ksE_SHOP_TYPE.MileageShopCrack, ksE_SHOP_TYPE.MileageShopRaid,
        ksE_SHOP_TYPE.MileageShopWorldBoss,
    ];

    public static void Map(Routes routes)
    {
        routes.Change(Wire.ShopBuy, Buy);
    }

    private static kswPurchaseShopItem Buy(Player player, kswPurchaseShopItem_Request request)
    {
        // The requested type alone decides here, and PromotionSales compares it with the row
        // itself.
        if (PromotionSales.Sells((ksE_SHOP_TYPE)request.shop_type))
        {
            return WithGachaMileage(PromotionSales.Buy(player, request), player.Account);
        }

        var account = player.Account;
        var row = GameData.Tables.GetDataInfo<ksDataInfoShop>(request.shop_key, ksE_DATAINFO_TYPE.Shop, false);
        Refusal.Unless(row is { _active: true }, $"There is no product {request.shop_key}");
        var type = (ksE_SHOP_TYPE)request.shop_type;
        // An advert product may be asked for under the Carat type although its row belongs to
        // another shop; otherwise the two types must match.
        Refusal.Unless(
            row!._shop_type == type || (type == ksE_SHOP_TYPE.Carat && row._buy_type == ksE_SHOP_BUY_TYPE.AD),
            $"Product {row._key} is not sold in that shop");
        // This looks at the row's own type, since the advert exception above could let through a
        // row of a shop with its own path. Sold here, it would miss that shop's checks and
        // records.
        Refusal.Unless(!LaterShops.Contains(row._shop_type) && !PromotionSales.Sells(row._shop_type), $"Product {row._key} is not on sale here");
        Refusal.Unless(row._buy_type != ksE_SHOP_BUY_TYPE.Cash, "Nothing is sold for money");
        Refusal.Unless(account.League.Number >= GameData.Tables.Leagues.GetContentsOpenLeague(ksE_CONTENTS_OPEN_TYPE.Shop), "The shop is not open yet");
        Refusal.Unless(account.League.Number >= row._buy_sector, $"Product {row._key} needs a higher league");
        Refusal.Unless(ShopLimits.Left(player, row) > 0, $"Product {row._key} is sold out");
        Refusal.Unless(!ShopLimits.CoolingDown(player, row), $"Product {row._key} is cooling down");
        // Applies to the Item shop alone and asks for one free slot: 49 items in 50 slots pass, 50
        // do not.
        Refusal.Unless(row._shop_type != ksE_SHOP_TYPE.Item || account.Items.Owned.Count < account.Items.Slots, "The inventory is full");

        Pay(player, row);
        // Must be read before the key is added below, or the first purchase would not be seen as
        // one. Keys are stored for the Carat shop alone, so first stays true for products of other
        // shops.
        var first = !account.Shop.BoughtOnce.Contains(row._key);
        if (row._shop_type == ksE_SHOP_TYPE.Carat && first)
        {
            account.Shop.BoughtOnce.Add(row._key);
        }

        // Has to come before Describe, so that the reply shows the lowered count and the new
        // cool-down.
        ShopLimits.Count(player, row);
        // A purchase without an advert passes 0, which adds nothing to the achievement.
        QuestProgress.Count(player, ksE_SEASON_ACHIEVEMENT_TYPE.BuyAdCarat, row._buy_type == ksE_SHOP_BUY_TYPE.AD ? 1 : 0);
        var rewards = ShopGrants.Grant(player, row, first);
        Refusal.Unless(rewards.Count > 0, $"Product {row._key} gives nothing");

        var record = ShopLimits.Describe(player, row);
        // The mileage is added after the grant because a hero draw raises it.
        return WithGachaMileage(new kswPurchaseShopItem
        {
            shop_key = row._key,
            buy_count = record.buy_count,
            remain_time = record.remain_time,
            reset_remain_time = record.reset_remain_time,
            rewards = rewards,
        }, account);
    }

    /// <summary>Every purchase reply tells the gacha mileages, whatever was bought: the client takes them as they stand.</summary>
    public static kswPurchaseShopItem WithGachaMileage(kswPurchaseShopItem reply, Account account)
    {
        reply.hero_gacha_mileage = account.Shop.HeroGachaMileage;
        reply.item_gacha_mileage = account.Shop.ItemGachaMileage;
        return reply;
    }

    private static void Pay(Player player, ksDataInfoShop row)
    {
        var goods = row._buy_type switch
        {
            ksE_SHOP_BUY_TYPE.Free or ksE_SHOP_BUY_TYPE.AD => ksE_GOODS_TYPE.None,
            ksE_SHOP_BUY_TYPE.MileageRaid => ksE_GOODS_TYPE.MileageRaid,
            _ => ksDataUtil.ConverGoodsType(row._buy_type),
        };
        // For Free and AD the goods are None on purpose, so they skip the check that refuses None
        // as an unknown price.
        if (row._buy_type is not (ksE_SHOP_BUY_TYPE.Free or ksE_SHOP_BUY_TYPE.AD))
        {
            Refusal.Unless(goods != ksE_GOODS_TYPE.None, $"Product {row._key} has no price the server knows");
            player.Spend(goods, row._buy_value);
        }
    }
}
