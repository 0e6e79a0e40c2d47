/*
 * Checks the shops that sell for mileage: what an offer holds, how long it lasts, what a reset and
 * a purchase cost, and who is refused. A test starts a server from an account text, lists a shop
 * to get its offer, then resets or buys with keys taken from that offer. The offer is held by the
 * server between calls, so the tests compare a later listing with an earlier one to see what
 * changed. Price and tier are looked up from the shop's own rows instead of being written out.
 */
namespace Durvik.Server.Tests;

public sealed class MileageShopTests
{
    /// <summary>
    /// The leading line break lets this be appended to any account text as a further top-level key.
    /// </summary>
    private const string Party = "\nheroes: [{ key: 113 }, { key: 114 }, { key: 116 }, { key: 119 }, { key: 115 }]";
    /// <summary>
    /// 60 carats pay for exactly one reset at 50 and leave 10, too few for a second.
    /// </summary>
    private const string Crack = "league: 5\nkm: 150\ngoods: { MileageCrack: 5000, CaratReward: 60 }" + Party;

    private static kswContentMileageShop_Request Shop(ksE_SHOP_TYPE type) => new() { shop_type = (int)type };

    private static Task<kswGetContentsMileageShop> List(TestClient client, ksE_SHOP_TYPE type = ksE_SHOP_TYPE.MileageShopCrack) =>
        client.Ask(Wire.MileageShopList, Shop(type));

    private static int[] Keys(kswGetContentsMileageShop offer) => [.. offer.products.Select(product => product.shop_key)];

    [Fact]
    public async Task AnOfferHoldsSixRowsOfTheTierReachedAndLastsToTheDayTurn()
    {
        await using var server = await TestServer.Start(Crack);
        var client = await server.Guest();

        var offer = await List(client);

        // Distinct keys are counted, so six rows with a repeat among them would fail.
        Assert.Equal(6, Keys(offer).Distinct().Count());
        // At 150 km the tier reached is the one that starts at 100, and no row of a lower or
        // higher tier may be mixed in.
        Assert.All(offer.products, product => Assert.Equal(100, MileageShopRules.Row(product.shop_key)!._buy_sector));
        Assert.All(offer.products, product => Assert.Equal(ksE_SHOP_TYPE.MileageShopCrack, MileageShopRules.Row(product.shop_key)!._shop_type));
        // The clock starts at noon, so twelve hours remain. Unlike the daily countdown at login,
        // this one has no extra second: at midnight it reads 86400.
        Assert.Equal(12 * 3600, offer.remain_time);
        Assert.Equal(1, offer.reset_count);
        // Listing again must not draw again; the keys are compared in order as well.
        Assert.Equal(Keys(offer), Keys(await List(client)));

        server.Now = server.Now.AddHours(12);
        var renewed = await List(client);
        Assert.Equal(24 * 3600, renewed.remain_time);
        Assert.Contains(renewed.products, product => product.reward is { type: (int)ksE_REWARD_TYPE.Hero or (int)ksE_REWARD_TYPE.Item });
    }

    [Fact]
    public async Task TheDaysFreeResetRenewsTheOfferThenEachResetCostsCarats()
    {
        await using var server = await TestServer.Start(Crack);
        var client = await server.Guest();
        await List(client);

        var free = await client.Ask(Wire.MileageShopReset, Shop(ksE_SHOP_TYPE.MileageShopCrack));
        // The count is of free resets left, so it falls from 1 to 0, and no goods are reported
        // because none were spent.
        Assert.Equal(0, free.reset_count);
        Assert.Equal(6, free.products.Count);
        Assert.Empty(free.goods_infos);

        var paid = await client.Ask(Wire.MileageShopReset, Shop(ksE_SHOP_TYPE.MileageShopCrack));
        Assert.Equal(10, await client.Goods(ksE_GOODS_TYPE.CaratReward));
        // The reply carries the new balance, 60 - 50 = 10, not the amount paid.
        Assert.Contains(paid.goods_infos, goods => goods.type == (int)ksE_GOODS_TYPE.CaratReward && goods.count == "10");
        await client.IsRefused(Wire.MileageShopReset.Path, Shop(ksE_SHOP_TYPE.MileageShopCrack), ksE_RESULT.InsufficientGoods);
        // The refused reset must leave the offer that the paid one drew.
        Assert.Equal(Keys(paid), Keys(await List(client)));

        var day = await client.Ask<kswResetData>(Wire.AccountReset.Path);
        // The pairs are sorted by shop type, so the order in the reply does not matter. One shop
        // still has its free reset.
        Assert.Equal([(20, 1), (21, 0), (23, 0)], day.mileage_shop_infos.Select(info => (info.type, info.reset_count)).Order());
        server.Now = server.Now.AddDays(1);
        // The free reset comes back with the next day.
        Assert.Equal(1, (await List(client)).reset_count);
    }

    [Fact]
    public async Task APurchasePaysTheGradePriceInTheShopsMileageAndGivesTheOfferedLine()
    {
        await using var server = await TestServer.Start(Crack);
        var client = await server.Guest();
        // First throws if the offer holds no hero, so the test relies on the draw for this account
        // having one.
        var product = (await List(client)).products.First(product => product.reward is { type: (int)ksE_REWARD_TYPE.Hero });
        int price = product.GetPrice();
        // A price of zero would let the balance check below pass without anything being paid.
        Assert.True(price > 0);

        var bought = await client.Ask(Wire.MileageShopBuy, new kswBuyContentMileageShopItem_Request { shop_key = product.shop_key });

        // buy_count is what may still be bought, so 0 means sold out.
        Assert.Equal(0, bought.buy_count);
        Assert.Equal((product.reward!.type, product.reward.value), (bought.rewards.Single().type, bought.rewards.Single().value));
        Assert.Equal(5000 - price, await client.Goods(ksE_GOODS_TYPE.MileageCrack));
        Assert.Contains(await client.Heroes(), hero => hero.hero_key == product.reward.value);
        // A sold product stays in the offer with nothing left, instead of being dropped or
        // replaced; buying it again is refused.
        Assert.Equal(0, (await List(client)).products.Single(p => p.shop_key == product.shop_key).buy_count);
        await client.IsRefused(Wire.MileageShopBuy.Path, new kswBuyContentMileageShopItem_Request { shop_key = product.shop_key });
    }

    [Theory]
    [InlineData("list", ksE_SHOP_TYPE.MileageShopRaid)]
    [InlineData("list", ksE_SHOP_TYPE.PrivatePromotion)]
    [InlineData("reset", ksE_SHOP_TYPE.MileageShopWorldBoss)]
    [InlineData("reset", ksE_SHOP_TYPE.Carat)]
    public async Task OnlyTheContentsShopsListAndOnlyExpeditionAndCrackReset(string path, ksE_SHOP_TYPE type)
    {
        await using var server = await TestServer.Start(Crack);
        var client = await server.Guest();

        // The word "list" picks the listing path and any other word the reset path, so a misspelt
        // case would test the reset.
        await client.IsRefused(path == "list" ? Wire.MileageShopList.Path : Wire.MileageShopReset.Path, Shop(type));
    }

    [Fact]
    public async Task AProductOutsideTheOfferTooDearOrBeforeTheShopsLeagueIsRefused()
    {
        await using var server = await TestServer.Start("league: 5\nkm: 150\ngoods: { MileageCrack: 10 }" + Party);
        var client = await server.Guest();
        var offer = await List(client);
        // This key exists in the shop's table but was not drawn for the account, whereas 999999
        // below is in no offer and stands for an unknown key.
        var other = MileageShopRules.Rows(ksE_SHOP_TYPE.MileageShopCrack).First(row => !Keys(offer).Contains(row._key));

        await client.IsRefused(Wire.MileageShopBuy.Path, new kswBuyContentMileageShopItem_Request { shop_key = other._key });
        await client.IsRefused(Wire.MileageShopBuy.Path, new kswBuyContentMileageShopItem_Request { shop_key = 999999 });
        // The account holds 10 mileage, so any product priced above that will do; this refusal has
        // its own code, unlike the two before it.
        var dear = offer.products.First(product => product.GetPrice() > 10);
        await client.IsRefused(Wire.MileageShopBuy.Path, new kswBuyContentMileageShopItem_Request { shop_key = dear.shop_key }, ksE_RESULT.InsufficientGoods);

        // A second server runs beside the first with an account in league 4, one below the league
        // in which the other tests list this shop. Its text also leaves out km and goods.
        await using var early = await TestServer.Start("league: 4" + Party);
        await (await early.Guest()).IsRefused(Wire.MileageShopList.Path, Shop(ksE_SHOP_TYPE.MileageShopCrack));
    }

    [Fact]
    public async Task AGearProductIsRefusedWhileTheInventoryIsFull()
    {
        // One item for each place the starting inventory has leaves no room for gear. The doubled
        // braces in the text below are literal braces.
        var items = string.Join(", ", Enumerable.Repeat("{ key: 102 }", GameData.Balance._start_inventory_count));
        await using var server = await TestServer.Start($"league: 5\nkm: 150\ngoods: {{ MileageCrack: 5000, CaratReward: 100000 }}\nitems: [{items}]" + Party);
        var client = await server.Guest();
        var offer = await List(client);
        // An offer need not hold gear, so it is reset up to 20 times until one does. The first
        // reset is free and the large carat balance pays for the rest; without gear after that,
        // First throws.
        for (int reset = 0; reset < 20 && !offer.products.Exists(product => product.reward?.type == (int)ksE_REWARD_TYPE.Item); reset++)
            offer = await client.Ask(Wire.MileageShopReset, Shop(ksE_SHOP_TYPE.MileageShopCrack));
        var gear = offer.products.First(product => product.reward?.type == (int)ksE_REWARD_TYPE.Item);

        await client.IsRefused(Wire.MileageShopBuy.Path, new kswBuyContentMileageShopItem_Request { shop_key = gear.shop_key });
    }
}
