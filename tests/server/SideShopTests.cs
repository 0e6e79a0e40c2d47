/*
 * Tests the shop's products that run over time or in steps: daily packages, the km pass, the
 * time-limit shop, the season pass and point packs. A test buys through Buy, reads what is left
 * through Record, and moves server.Now forwards or back to see what the server pays out or closes.
 * Record itself sends an account reset request, and that request also pays the daily packages' due
 * days. A test that looks at such a payout must therefore send its own reset before it calls
 * Record.
 */
namespace Durvik.Server.Tests;

public sealed class SideShopTests
{
    private const string Party = "\nheroes: [{ key: 113 }, { key: 114 }, { key: 116 }, { key: 119 }, { key: 115 }]";
    private const int DailyBase = 2601, KmPass = 2701, PointPack = 2801, SeasonPass = 2901, Hoard = 3001;

    /// <summary>
    /// The type is the table's own, so a key must exist there. A test that wants a product under
    /// the wrong shop builds its request by hand.
    /// </summary>
    private static kswPurchaseShopItem_Request Product(int key) =>
        new() { shop_key = key, shop_type = (int)GameData.Tables.GetDataInfo<ksDataInfoShop>(key, ksE_DATAINFO_TYPE.Shop)!._shop_type };

    private static Task<kswPurchaseShopItem> Buy(TestClient client, int key) => client.Ask<kswPurchaseShopItem>(Wire.ShopBuy.Path, Product(key));

    /// <summary>
    /// This is not a mere read: the reset request behind it hands out whatever a daily package owes
    /// at that moment.
    /// </summary>
    private static async Task<kswShopResetDataInfo> Record(TestClient client, int key) =>
        (await client.Ask<kswResetData>(Wire.AccountReset.Path)).shop_infos.Single(info => info.key == key);

    [Fact]
    public async Task ADailyPackagePaysItsStartAndFirstDayThenEachDayAtTheResetAndNoMoreDaysThanItHas()
    {
        // The package costs 500 carats and pays 300 at its start and 60 on each of seven days. The
        // first day is paid with the purchase, hence 360.
        await using var server = await TestServer.Start("league: 3\ngoods: { CaratReward: 1000 }" + Party);
        var client = await server.Guest();

        var bought = await Buy(client, DailyBase);
        // The start's carats and the first day's stand on one line.
        Assert.Equal([(ksE_REWARD_TYPE.CaratReward, "360"), (ksE_REWARD_TYPE.VIPPoint, "30")], bought.rewards.Select(line => ((ksE_REWARD_TYPE)line.type, line.count)));
        // Bought at noon, it runs for the 12 hours left of that day and six whole days more,
        // 561600 seconds.
        Assert.Equal((6 * 24 + 12) * 3600, bought.reset_remain_time);
        Assert.Equal(1000 - 500 + 360, await client.Goods(ksE_GOODS_TYPE.CaratReward));
        await client.IsRefused(Wire.ShopBuy.Path, Product(DailyBase));

        server.Now = server.Now.AddDays(1);
        var nextDay = await client.Ask<kswResetData>(Wire.AccountReset.Path);
        // The day's 60 carats raise 860 to 920. The second reset on the same day has no goods to
        // report, so a day is paid once.
        Assert.Contains(nextDay.goods_infos, goods => goods.type == (int)ksE_GOODS_TYPE.CaratReward && goods.count == "920");
        Assert.Empty((await client.Ask<kswResetData>(Wire.AccountReset.Path)).goods_infos);
        Assert.Equal(5 * 24 * 3600 + 12 * 3600, (await Record(client, DailyBase)).reset_remain_time);

        // Away for a month: the five days still owed, and no more.
        server.Now = server.Now.AddDays(30);
        await client.Ask<kswResetData>(Wire.AccountReset.Path);
        // Two of the seven days were paid before the absence, which leaves five: 860 + 60 + 300 =
        // 1220.
        Assert.Equal(860 + 60 + 5 * 60, await client.Goods(ksE_GOODS_TYPE.CaratReward));
        Assert.Equal((1, 0), ((await Record(client, DailyBase)).buy_count, (await Record(client, DailyBase)).reset_remain_time));

        // On sale again it stays, with the clock set back into the days it ran.
        server.Now = server.Now.AddDays(-28);
        // The clock now stands three days after the purchase, inside the old run. The package
        // still counts as finished, with one to buy and no time left, and the last line buys it
        // again.
        Assert.Equal((1, 0), ((await Record(client, DailyBase)).buy_count, (await Record(client, DailyBase)).reset_remain_time));
        Assert.NotEmpty((await Buy(client, DailyBase)).rewards);
    }

    [Fact]
    public async Task AKmPassPaysEachReachedStepOnceInOrder()
    {
        await using var server = await TestServer.Start("league: 5\ngoods: { CaratReward: 1000 }" + Party);
        var client = await server.Guest();
        // The sector is the step up to which the rewards are asked for, not a single step.
        var take = (int sector) => new kswGetKmReward_Request { shop_key = KmPass, sector = sector };
        // The pass has not been bought yet, so even a step that is paid out further down is
        // refused.
        await client.IsRefused(Wire.ShopKmReward.Path, take(2));
        Assert.Equal(1, (await Record(client, KmPass)).buy_count);

        // Buying the pass pays nothing by itself; it only opens the steps, with max_floor at 0.
        Assert.Empty((await Buy(client, KmPass)).rewards);
        Assert.Equal((0, 0), ((await Record(client, KmPass)).buy_count, (await Record(client, KmPass)).max_floor));
        await client.IsRefused(Wire.ShopBuy.Path, Product(KmPass));

        var first = await client.Ask(Wire.ShopKmReward, take(2));
        Assert.Equal(2, first.max_floor);
        Assert.Equal(["60"], first.rewards.Select(line => line.count));
        // Asking for step 5 after step 2 pays the steps between as well, in order: 120 for the
        // third, 180 for the fourth and 240 for the fifth.
        var rest = await client.Ask(Wire.ShopKmReward, take(5));
        Assert.Equal(["120", "180", "240"], rest.rewards.Select(line => line.count));
        Assert.Equal(5, (await Record(client, KmPass)).max_floor);

        // Steps 5 and 4 are paid already, while 6 and 7 lie beyond the last step this account was
        // paid for.
        foreach (var sector in new[] { 5, 4, 6, 7 })
        {
            await client.IsRefused(Wire.ShopKmReward.Path, take(sector));
        }

        // A daily package's key is no pass, so it has no steps to pay.
        await client.IsRefused(Wire.ShopKmReward.Path, new kswGetKmReward_Request { shop_key = DailyBase, sector = 2 });
    }

    [Fact]
    public async Task TheTimeLimitShopOpensAtItsLeaguesFirstPromotionAndSellsEachPackageOnceWhileItRuns()
    {
        // Five heroes, keys 113 to 117, strong enough for the promotion match below. The doubled
        // braces come out as single ones in the account text.
        var heroes = string.Join(", ", Enumerable.Range(113, 5).Select(key => $"{{ key: {key}, level: 40, grade: B }}"));
        await using var server = await TestServer.Start($"league: 5\ngoods: {{ CaratReward: 2000 }}\nheroes: [{heroes}]");
        var client = await server.Guest();
        await client.IsRefused(Wire.ShopBuy.Path, Product(Hoard));
        Assert.Equal(0, (await client.Login()).time_limit_remain_time);

        // The match must be both started and ended as a promotion, and the end must name the uid
        // that the start gave out. Winning it opens the shop.
        var match = await client.Ask<kswNewBattleStart>("/battle/startPvp", new kswNewBattleStart_Request { is_up = true });
        await client.Ask<kswBattleEnd>("/battle/end_pvp", new kswBattleEnd_Request { battle_uid = match.battle_uid, result_type = (int)ksE_BATTLE_RESULT.Clear, is_up = true });
        int window = GameData.Balance._time_limit_open_time;
        // The whole window is still left, as the server's clock has not been moved since the win.
        Assert.Equal(window, (await client.Login()).time_limit_remain_time);

        Assert.Equal(0, (await Buy(client, Hoard)).buy_count);
        Assert.Equal(0, (await Record(client, Hoard)).buy_count);
        await client.IsRefused(Wire.ShopBuy.Path, Product(Hoard));
        server.Now = server.Now.AddSeconds(window);
        // Exactly at the window's end the shop is closed. Hoard is sold out by now, so another
        // package is asked for, whose refusal can only come from the time.
        await client.IsRefused(Wire.ShopBuy.Path, Product(Hoard + 1));
        Assert.Equal(0, (await client.Login()).time_limit_remain_time);

        // Nor does it open again on a clock set back into its time.
        server.Now = server.Now.AddSeconds(-window / 2);
        // Half the window would be left by this clock, yet once found closed the shop stays
        // closed.
        await client.IsRefused(Wire.ShopBuy.Path, Product(Hoard + 1));
        Assert.Equal(0, (await client.Login()).time_limit_remain_time);
    }

    [Fact]
    public async Task TheSeasonPassIsPaidOnceASeasonAndPointsAreBoughtWithinTheirLimit()
    {
        // League and carats are set high so that neither stops a purchase here.
        await using var server = await TestServer.Start("league: 40\ngoods: { CaratReward: 5000 }" + Party);
        var client = await server.Guest();

        Assert.False((await client.Ask<kswSeasonRewardInfo>(Wire.SeasonRewardInfo.Path)).is_paid);
        // The pass gives no goods of its own; its effect shows in is_paid, which turns from false
        // to true.
        Assert.Empty((await Buy(client, SeasonPass)).rewards);
        Assert.Equal(0, (await Record(client, SeasonPass)).buy_count);
        Assert.True((await client.Ask<kswSeasonRewardInfo>(Wire.SeasonRewardInfo.Path)).is_paid);
        await client.IsRefused(Wire.ShopBuy.Path, Product(SeasonPass));
        server.Now = server.Now.AddMonths(1);
        // A month later a new season has begun, and the pass can be bought again.
        Assert.Equal(1, (await Record(client, SeasonPass)).buy_count);

        // Four left after one purchase makes a limit of five.
        Assert.Equal(4, (await Buy(client, PointPack)).buy_count);
        Assert.Equal(100, await client.Goods(ksE_GOODS_TYPE.AchievementPoint));
        // None of the purchases above opens the billing gift.
        await client.IsRefused("/shop/billing/firstgift", new kswDataBaseCredential());
    }

    /// <summary>
    /// The first two keys are asked for under the shop types of offers and mileage products, which
    /// this path does not sell. The third is a product it does sell, under a type that is not its
    /// own. The account is rich and far advanced, so the refusals do not come from price or league.
    /// </summary>
    [Theory]
    [InlineData(ksE_SHOP_TYPE.PrivatePromotion, 1801)]
    [InlineData(ksE_SHOP_TYPE.MileageShopCrack, 21101)]
    [InlineData(ksE_SHOP_TYPE.DailyGoods, KmPass)]
    public async Task TheShopSellsNoOfferOrMileageProductAndNoProductUnderAnotherShop(ksE_SHOP_TYPE type, int key)
    {
        await using var server = await TestServer.Start("league: 40\ngoods: { CaratReward: 5000, Gold: 100000, MileageCrack: 1000 }" + Party);
        var client = await server.Guest();

        await client.IsRefused(Wire.ShopBuy.Path, new kswPurchaseShopItem_Request { shop_key = key, shop_type = (int)type });
    }
}
