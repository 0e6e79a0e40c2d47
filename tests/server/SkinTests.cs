/*
 * Buys hero skins, puts them on and takes them off, and checks which requests are refused. The
 * account text sets the carats and heroes that the prices and refusals are worked out from.
 */
namespace Durvik.Server.Tests;

public class SkinTests
{
    // Skins 7001 to 7003 cost 300 each and belong to heroes 113 to 115.
    private const string Account = """
        goods: { CaratReward: 100, CaratPurchase: 450 }
        heroes: [{ key: 113 }, { key: 114 }]
        """;

    [Fact]
    public async Task ABoughtSkinIsPaidOnceAndWornUntilItIsTakenOff()
    {
        await using var server = await TestServer.Start(Account);
        var client = await server.Guest();
        var purchase = new kswBuyHeroSkin_Request { pack_uid = "skin", skin_key = 7001 };

        await client.Ask<kswBuyHeroSkin>("/hero/skin/buy", purchase);
        // The repeat carries the same pack_uid and is not charged again: 550 carats less 300
        // leaves 250, whichever kind paid.
        await client.Ask<kswBuyHeroSkin>("/hero/skin/buy", purchase);
        await server.Restart();
        Assert.Equal(250, await client.Goods(ksE_GOODS_TYPE.CaratReward) + await client.Goods(ksE_GOODS_TYPE.CaratPurchase));
        // The bought skin is worn at once by hero 113, and hero 114 stays without one.
        Assert.Equal([7001, 0], (await client.Heroes()).Select(hero => hero.skin_key));

        // Skin 0 takes the look off; 7001 can then be put on again because it is owned.
        foreach (var look in new[] { 0, 7001 })
        {
            await client.Ask<kswChangeHeroSkin>("/hero/skin/change", Wear(113, look));
            Assert.Equal(look, (await client.Heroes())[0].skin_key);
        }
    }

    [Fact]
    public async Task ASkinThatCannotBeBoughtOrWornIsRefused()
    {
        await using var server = await TestServer.Start(Account + "\nskins: [7002]");
        var client = await server.Guest();

        // In turn: already owned, for a hero the account lacks, and two keys that are no skin.
        foreach (var key in new[] { 7002, 7003, 0, 9999 })
            await client.IsRefused("/hero/skin/buy", new kswBuyHeroSkin_Request { skin_key = key });
        // In turn: not owned, owned but another hero's, no skin at all, and a hero the account
        // lacks.
        foreach (var (hero, skin) in new[] { (113, 7001), (113, 7002), (113, -1), (115, 0) })
            await client.IsRefused("/hero/skin/change", Wear(hero, skin));
    }

    [Fact]
    public async Task TooFewCaratsBuyNothing()
    {
        // One carat short of the price of 300.
        await using var server = await TestServer.Start("{ goods: { CaratReward: 299 }, heroes: [{ key: 113 }] }");
        var client = await server.Guest();

        await client.IsRefused("/hero/skin/buy", new kswBuyHeroSkin_Request { skin_key = 7001 }, ksE_RESULT.InsufficientGoods);
    }

    private static kswChangeHeroSkin_Request Wear(int hero, int skin) => new() { hero_key = hero, skin_key = skin };
}
