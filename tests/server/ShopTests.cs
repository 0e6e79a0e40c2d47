/*
 * Buys products over the shop's HTTP path and checks the price, the payout, the limits and the
 * refusals. Each test starts its own server from a short account text, signs a guest in and sends
 * requests built by Product. What a purchase left behind is then read back through a goods, login
 * or account reset request, the last of these by way of Record. Waiting times are passed by moving
 * server.Now, so the order of purchases and clock moves within a test matters.
 */
namespace Durvik.Server.Tests;

public sealed class ShopTests
{
    private const string Buy = "/shop/buy";
    private const int HeroDraw10 = 2, ItemDraw = 11, FreeItem = 13, CaratGift = 21, CaratAdvert = 22;
    /// <summary>
    /// It begins with a line break because it is appended to account text that ends without one;
    /// lacking it, the heroes would run into the line before.
    /// </summary>
    private const string Party = "\nheroes: [{ key: 113 }, { key: 114 }, { key: 116 }, { key: 119 }, { key: 115 }]";
    private const int StarterPack = 31, HeroPack = 32, GoldPack = 33;

    /// <summary>
    /// The shop type comes from the game's table unless a test gives one. A key that the table
    /// lacks must therefore come with a type, as 9999 does below, since the lookup is skipped only
    /// then and would otherwise fail on null.
    /// </summary>
    private static kswPurchaseShopItem_Request Product(int key, ksE_SHOP_TYPE? type = null) =>
        new() { shop_key = key, shop_type = (int)(type ?? GameData.Tables.GetDataInfo<ksDataInfoShop>(key, ksE_DATAINFO_TYPE.Shop)!._shop_type) };

    /// <summary>
    /// Single makes a product that is missing from the day's records, or stands there twice, fail
    /// the test.
    /// </summary>
    private static kswShopResetDataInfo Record(kswResetData day, int key) => day.shop_infos.Single(info => info.key == key);

    [Fact]
    public async Task ATenHeroDrawTakesEarnedCaratsFirstAndEveryHeroJoinsAndFillsTheMileage()
    {
        // The draw costs 2700 carats: all 2000 earned ones go first, then 700 of the 1000
        // purchased, which leaves 300.
        await using var server = await TestServer.Start("league: 3\ngoods: { CaratReward: 2000, CaratPurchase: 1000 }" + Party);
        var client = await server.Guest();

        var reply = await client.Ask<kswPurchaseShopItem>(Buy, Product(HeroDraw10));

        Assert.Equal(10, reply.rewards.Count(line => line.type == (int)ksE_REWARD_TYPE.Hero));
        Assert.Equal(10, reply.hero_gacha_mileage);
        Assert.Equal(0, await client.Goods(ksE_GOODS_TYPE.CaratReward));
        Assert.Equal(300, await client.Goods(ksE_GOODS_TYPE.CaratPurchase));
        // Copies are summed because a hero drawn again may raise a count instead of adding a line:
        // five from the party and ten drawn.
        var copies = (await client.Heroes()).Sum(hero => hero.count);
        Assert.Equal(5 + 10, copies);
        Assert.Equal(10, (await client.Login()).player.hero_gacha_mileage);
    }

    [Fact]
    public async Task AFreeGiftPaysTwiceOnlyAtFirstAndWaitsOutItsCoolDown()
    {
        await using var server = await TestServer.Start("league: 3" + Party);
        var client = await server.Guest();

        // The first taking pays 40, twice the usual 20 that the second one pays after the wait.
        Assert.Equal("40", (await client.Ask<kswPurchaseShopItem>(Buy, Product(CaratGift))).rewards.Single().count);
        var waiting = Record(await client.Ask<kswResetData>("/account/reset"), CaratGift);
        // One taking is left, but only after six hours, 21600 seconds. The reset time is zero, so
        // this gift waits on its cool-down and not on the day's turn.
        Assert.Equal((1, 6 * 3600, 0), (waiting.buy_count, waiting.remain_time, waiting.reset_remain_time));
        await client.IsRefused(Buy, Product(CaratGift));

        server.Now = server.Now.AddHours(6);
        Assert.Equal("20", (await client.Ask<kswPurchaseShopItem>(Buy, Product(CaratGift))).rewards.Single().count);
        // Two takings still leave a single entry in the login's list.
        Assert.Equal([CaratGift], (await client.Login()).player.inapp_shop_infos.Select(info => info.key));
    }

    [Fact]
    public async Task AnAdvertIsBoughtAsACaratProductAndItsDailyLimitStartsOverAtTheDayTurn()
    {
        await using var server = await TestServer.Start("league: 3" + Party);
        var client = await server.Guest();

        // Five adverts a day, counted down from 4 left to 0. Each starts a wait of 600 seconds, so
        // the clock must move ten minutes before the next one.
        for (var left = 4; left >= 0; left--)
        {
            var reply = await client.Ask<kswPurchaseShopItem>(Buy, Product(CaratAdvert, ksE_SHOP_TYPE.Carat));
            Assert.Equal(("30", left, 600), (reply.rewards.Single().count, reply.buy_count, reply.remain_time));
            server.Now = server.Now.AddMinutes(10);
        }

        // Twelve noon and fifty minutes on: the period ends at midnight.
        var soldOut = Record(await client.Ask<kswResetData>("/account/reset"), CaratAdvert);
        // From 12:50 to midnight is 11 hours and 10 minutes, 40200 seconds.
        Assert.Equal((0, 11 * 3600 + 10 * 60), (soldOut.buy_count, soldOut.reset_remain_time));
        // The last cool-down has passed by now, so the refusal comes from the used-up limit alone.
        await client.IsRefused(Buy, Product(CaratAdvert, ksE_SHOP_TYPE.Carat));

        // This lands at 00:50 on the next day, where the full five are back.
        server.Now = server.Now.AddHours(12);
        Assert.Equal(5, Record(await client.Ask<kswResetData>("/account/reset"), CaratAdvert).buy_count);
        await client.Ask<kswPurchaseShopItem>(Buy, Product(CaratAdvert, ksE_SHOP_TYPE.Carat));
    }

    [Fact]
    public async Task BadPurchasesAreRefusedAndChangeNothing()
    {
        await using var server = await TestServer.Start("""
            league: 3
            goods: { CaratReward: 600, Gold: 20000 }
            items: [{ key: 102, count: 100 }]
            """ + Party);
        var client = await server.Guest();
        // These two purchases must succeed first: they are what makes the repeated StarterPack and
        // CaratGift in the list below refusable.
        await client.Ask<kswPurchaseShopItem>(Buy, Product(StarterPack));
        await client.Ask<kswPurchaseShopItem>(Buy, Product(CaratGift));

        // The first entry is an unknown key, and the two with a type of their own name a real
        // product under a shop it does not belong to. Those without one carry the table's type, so
        // there the shop type is not the reason.
        kswPurchaseShopItem_Request[] bad =
        [
            Product(9999, ksE_SHOP_TYPE.Carat),
            Product(HeroDraw10, ksE_SHOP_TYPE.Carat),
            Product(ItemDraw),
            Product(StarterPack, ksE_SHOP_TYPE.Shop_Hero),
            Product(CaratGift),
            Product(StarterPack),
            Product(FreeItem),
        ];
        foreach (var request in bad)
            await client.IsRefused(Buy, request);

        // The shop is open at league 3; the hero package only from league 4.
        await client.IsRefused(Buy, Product(HeroPack));
        // The account's few hundred carats are far below the draw's 2700. Here the result code is
        // checked too, which tells a lack of goods from the refusals above.
        await client.IsRefused(Buy, Product(HeroDraw10), ksE_RESULT.InsufficientGoods);
        await client.IsRefused(Buy, Product(GoldPack), ksE_RESULT.InsufficientGoods);
    }

    [Fact]
    public async Task APurchaseBeforeTheShopsLeagueIsRefused()
    {
        // With 10000 carats the account could pay for the draw, so the league is what stands in
        // the way.
        await using var server = await TestServer.Start("league: 2\ngoods: { CaratReward: 10000 }" + Party);
        var client = await server.Guest();

        foreach (var key in new[] { CaratGift, HeroDraw10, HeroPack })
            await client.IsRefused(Buy, Product(key));
    }

    [Fact]
    public async Task APackageRaisesTheVipLevelWhoseRewardIsTakenOnce()
    {
        await using var server = await TestServer.Start("league: 3\ngoods: { CaratReward: 500 }" + Party);
        var client = await server.Guest();
        // Without VIP points no level has been reached, so there is nothing to take. The package
        // then brings the 100 points that open the first reward.
        await client.IsRefused("/vip/reward", new kswDataBaseCredential());

        var package = await client.Ask<kswPurchaseShopItem>(Buy, Product(StarterPack));
        Assert.Equal(3, package.rewards.Count);
        Assert.Equal(100, await client.Goods(ksE_GOODS_TYPE.VIPPoint));
        Assert.Equal(0, Record(await client.Ask<kswResetData>("/account/reset"), StarterPack).buy_count);

        var reward = await client.Ask<kswVIPGetReward>("/vip/reward");
        Assert.Equal((2, "100"), (reward.next_vip_reward, reward.rewards.Single().count));
        await client.IsRefused("/vip/reward", new kswDataBaseCredential());
        // The login repeats the next reward's number, so the taking was recorded and not only
        // answered.
        Assert.Equal(2, (await client.Login()).player.next_vip_reward);
    }
}
