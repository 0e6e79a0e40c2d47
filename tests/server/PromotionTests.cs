/*
 * Checks the two kinds of promotion: packages on sale to all for a week, and private offers that
 * open for one account and run out. An offer is added, then bought, cancelled or left to expire,
 * and the account holds at most one at a time. Three limits work together: the life of the offer,
 * a wait before the next one, and a count for each group of offers within its period. The tests
 * move server.Now to cross these limits and read the state back from the replies or from the
 * account reset call.
 */
namespace Durvik.Server.Tests;

public sealed class PromotionTests
{
    private const string Party = "\nheroes: [{ key: 113 }, { key: 114 }, { key: 116 }, { key: 119 }, { key: 115 }]";
    private const int Starter = 9001, WeeklyGift = 9004;
    private const int ClimberOffer = 1, CaratOffer = 2;

    private static kswPurchaseShopItem_Request Package(int key) => new() { shop_key = key, shop_type = (int)ksE_SHOP_TYPE.PublicPromotion };

    /// <summary>
    /// queued is sent as is_ignore_time: it skips the wait between offers, but neither a live offer
    /// nor a used-up group.
    /// </summary>
    private static kswAddShopPrivatePromotion_Request Offer(int key, bool queued = false) => new() { private_key = key, is_ignore_time = queued };

    [Fact]
    public async Task PackagesAreOnSaleEachWeekFromMondayAndTheirLimitsCountPerWeek()
    {
        // 2030-01-01 is a Tuesday; from noon it is five and a half days to the window's end.
        await using var server = await TestServer.Start("league: 3\ngoods: { CaratReward: 2000 }" + Party);
        var client = await server.Guest();
        var version = await client.Ask(Wire.ShopPublicVersion, new kswDataBaseCredential());
        Assert.EndsWith("/content/", version.game_data_shop_promotion_url);
        var starter = version.public_shop_infos!.Single(info => info.key == Starter);
        Assert.Equal((5 * 24 + 12) * 3600, starter.remain_time);
        // buy_count is what may still be bought this week, so the purchase below takes it from 1
        // to 0.
        Assert.Equal(1, starter.buy_count);

        var bought = await client.Ask<kswPurchaseShopItem>(Wire.ShopBuy.Path, Package(Starter));
        Assert.Equal((0, starter.remain_time), (bought.buy_count, bought.remain_time));
        Assert.Equal(["800", "50", "100000"], bought.rewards.Select(line => line.count));
        // The package costs 500 carats and holds 800, so the balance goes from 2000 to 2300.
        Assert.Equal(2000 - 500 + 800, await client.Goods(ksE_GOODS_TYPE.CaratReward));
        await client.IsRefused(Wire.ShopBuy.Path, Package(Starter));
        await client.IsRefused(Wire.ShopBuy.Path, Package(99));

        // This is the Monday on which the next window opens: the full seven days remain and the
        // limit is back at 1, although the package was bought the week before.
        server.Now = new DateTimeOffset(2030, 1, 7, 0, 0, 0, TimeSpan.Zero);
        var login = await client.Login();
        Assert.Equal((7 * 24 * 3600, 1), login.player.public_shop_infos.Where(info => info.key == Starter).Select(info => (info.remain_time, info.buy_count)).Single());
        await client.Ask<kswPurchaseShopItem>(Wire.ShopBuy.Path, Package(WeeklyGift));
    }

    [Fact]
    public async Task AnOfferOpensOnceForItsLifeAndBuyingItPostsWhatItHoldsToTheMailBox()
    {
        await using var server = await TestServer.Start("league: 3\ngoods: { Gold: 200000 }" + Party);
        var client = await server.Guest();

        var added = await client.Ask(Wire.ShopPrivateAdd, Offer(ClimberOffer));
        // The offer lives for six hours, while the wait before another is 1800 seconds; both start
        // when it opens.
        Assert.Equal((ClimberOffer, 1, 6 * 3600, 1800), (added.private_key, added.private_buy_count, added.private_buy_remain_time, added.private_add_remain_time));
        // private_info describes the offer's group, not the offer: its key, how many offers it has
        // left, and the packages already offered.
        Assert.Equal((1, 2), (added.private_info!.key, added.private_info.count));
        Assert.Equal([ClimberOffer], added.private_info.package_keys);

        // A second offer while one lives changes nothing.
        var refused = await client.Ask(Wire.ShopPrivateAdd, Offer(CaratOffer, queued: true));
        // The reply names the offer that is still live, but the group of the one asked for. That
        // group's count stays at 1, so the failed attempt used nothing up.
        Assert.Equal((ClimberOffer, 2), (refused.private_key, refused.private_info!.key));
        Assert.Equal(1, refused.private_info.count);

        var bought = await client.Ask(Wire.ShopPrivateBuy, new kswDataBaseCredential());
        Assert.Equal((0, 0), (bought.private_key, bought.private_buy_count));
        // The price of 80000 gold is taken at once and the VIP points are paid at once; the carats
        // alone go by mail.
        Assert.Equal(200000 - 80000, await client.Goods(ksE_GOODS_TYPE.Gold));
        Assert.Contains(bought.goods_infos, goods => goods.type == (int)ksE_GOODS_TYPE.VIPPoint && goods.count == "100");
        // The purchase closed the offer, so a second one finds nothing to buy.
        await client.IsRefused(Wire.ShopPrivateBuy.Path, new kswDataBaseCredential());

        // The game says the purchase waits in the mail, and there it is, once: the carats come when the mail is taken.
        Assert.Equal(0, await client.Goods(ksE_GOODS_TYPE.CaratReward));
        var mail = Assert.Single((await client.Ask(Wire.MailList, new kswPage_Request { page = 1 })).mails);
        Assert.Equal(("Offer", (int)ksE_REWARD_TYPE.CaratReward, "1000", 0), (mail.title_key, mail.attach.type, mail.attach.count, mail.remain_time));
        await client.Ask(Wire.ReceiveMail, new kswReceiveMailReward_Request { mail_ids = [mail.mail_id] });
        Assert.Equal(1000, await client.Goods(ksE_GOODS_TYPE.CaratReward));

        // The wait holds off a new offer unless the client had queued it.
        Assert.Equal(0, (await client.Ask(Wire.ShopPrivateAdd, Offer(CaratOffer))).private_key);
        // The clock has not moved since the first offer opened, so its wait still runs even though
        // it was bought. An offer held back this way is answered with key 0, not with an error.
        Assert.Equal(CaratOffer, (await client.Ask(Wire.ShopPrivateAdd, Offer(CaratOffer, queued: true))).private_key);

        var day = await client.Ask<kswResetData>(Wire.AccountReset.Path);
        Assert.Equal(CaratOffer, day.private_key);
        Assert.Equal(5, day.private_infos.Count);
    }

    [Fact]
    public async Task ACancelEndsTheOfferAndTheWaitAndAnOfferTimesOut()
    {
        await using var server = await TestServer.Start("league: 3" + Party);
        var client = await server.Guest();
        await client.Ask(Wire.ShopPrivateAdd, Offer(CaratOffer));

        await client.Ask(Wire.ShopPrivateCancel, new kswDataBaseCredential());
        var day = await client.Ask<kswResetData>(Wire.AccountReset.Path);
        // The cancel clears the wait as well as the offer, which is why the climber offer below
        // opens without being queued.
        Assert.Equal((0, 0, 0), (day.private_key, day.private_buy_count, day.private_add_remain_time));

        // Its group offers once a day, and each package once in the period.
        Assert.Equal(0, (await client.Ask(Wire.ShopPrivateAdd, Offer(CaratOffer))).private_key);
        Assert.Equal(ClimberOffer, (await client.Ask(Wire.ShopPrivateAdd, Offer(ClimberOffer))).private_key);
        // Seven hours is past the six-hour life but, counted from noon, still within the same day.
        server.Now = server.Now.AddHours(7);
        await client.IsRefused(Wire.ShopPrivateBuy.Path, new kswDataBaseCredential());
        // The expired offer was never bought, yet its package counts as offered and does not open
        // again.
        Assert.Equal(0, (await client.Ask(Wire.ShopPrivateAdd, Offer(ClimberOffer))).private_key);

        // A clock set back into its life brings the offer back neither to the game nor to the till.
        server.Now = server.Now.AddHours(-6);
        var back = await client.Ask<kswResetData>(Wire.AccountReset.Path);
        Assert.Equal((0, 0), (back.private_key, back.private_buy_remain_time));
        await client.IsRefused(Wire.ShopPrivateBuy.Path, new kswDataBaseCredential());
    }

    [Fact]
    public async Task AnUnknownPackageOrAnOfferShortOfGoodsIsRefused()
    {
        await using var server = await TestServer.Start("league: 3\ngoods: { Gold: 10 }" + Party);
        var client = await server.Guest();

        // A key that does not exist is refused outright, unlike a known offer that is merely held
        // back.
        await client.IsRefused(Wire.ShopPrivateAdd.Path, Offer(99));
        await client.Ask(Wire.ShopPrivateAdd, Offer(ClimberOffer));
        await client.IsRefused(Wire.ShopPrivateBuy.Path, new kswDataBaseCredential(), ksE_RESULT.InsufficientGoods);
        // The failed purchase leaves the offer open with its one purchase unspent, so the player
        // can find the gold and try again.
        Assert.Equal(1, (await client.Ask<kswResetData>(Wire.AccountReset.Path)).private_buy_count);
    }

    [Fact]
    public async Task AStartingAccountsOfferedPackagesCountAsOfferedInTheirPeriods()
    {
        await using var server = await TestServer.Start("league: 3\noffered: [1, 2]" + Party);
        var client = await server.Guest();

        // ToDictionary throws on a repeated key, so this also checks that each group is listed
        // once.
        var groups = (await client.Ask<kswResetData>(Wire.AccountReset.Path)).private_infos.ToDictionary(info => info.key);
        // The counts match those after a real offer: group 1 has two left and group 2 none, each
        // with one package marked as offered.
        Assert.Equal((1, 2), (Assert.Single(groups[1].package_keys!), groups[1].count));
        Assert.Equal((2, 0), (Assert.Single(groups[2].package_keys!), groups[2].count));
        // Group 1 still has offers left, but its package was already used in this period, and
        // queueing does not get round that.
        Assert.Equal(0, (await client.Ask(Wire.ShopPrivateAdd, Offer(ClimberOffer, queued: true))).private_key);

        // The carat group's period is a day; the next day offers its package again.
        server.Now = server.Now.AddDays(1);
        Assert.Equal(CaratOffer, (await client.Ask(Wire.ShopPrivateAdd, Offer(CaratOffer))).private_key);
    }
}
