/*
 * Checks three ways to gain or trade heroes: claims on the mileage that draws build up, select
 * tickets, and spare copies given up for points. Each test starts a server on an account written
 * for it and sends requests that must be refused before those that must pass. The exact totals
 * checked at the end therefore also show that the refusals took nothing.
 */
namespace Durvik.Server.Tests;

public sealed class GachaTests
{
    private const string Buy = "/shop/buy";
    private const string Claim = "/shop/select";
    private const string Ticket = "/hero/select";
    private const string Transform = "/hero/breaklimittransform";
    /// <summary>
    /// A random pick sends a group's key where a chosen one sends a hero's. GroupS yields grade 4
    /// and GroupSS grade 5.
    /// </summary>
    private const int HeroDraw10 = 2, GroupS = 5003, GroupSS = 5004, HeroS = 137, HeroSS = 145;

    private static kswShopSelect_Request Step(int idx, int value, bool random = false) =>
        new() { idx = idx, reward_type = (int)ksE_REWARD_TYPE.Hero, reward_value = value, is_rand = random };

    /// <summary>
    /// Passes keys and counts on as given, so that a test can also send repeated keys and counts of
    /// zero or less.
    /// </summary>
    private static kswHeroBreakLimitTransform_Request Copies(params (int Key, int Count)[] heroes) =>
        new() { hero_list = [.. heroes.Select(hero => new kswHeroBreakLimitTransform_Request.ksHeroInfo { hero_key = hero.Key, count = hero.Count })] };

    /// <summary>
    /// Throws unless the account holds the hero. The count includes the first copy, so a hero owned
    /// once gives 1.
    /// </summary>
    private static async Task<int> Copies(TestClient client, int key) => (await client.Heroes()).Single(hero => hero.hero_key == key).count;

    [Fact]
    public async Task TheSStepKeepsTheMileageAndTheSSStepSpendsItAndStartsOver()
    {
        await using var server = await TestServer.Start($"league: 3\ngoods: {{ CaratReward: 24300 }}\nheroes: [{{ key: {HeroS} }}, {{ key: {HeroSS} }}]");
        var client = await server.Guest();
        await client.IsRefused(Claim, Step(1, HeroS));
        // Three purchases bring the mileage to 30, enough for the S step. The carats in the
        // account must last for these and the six further down.
        for (var draw = 0; draw < 3; draw++)
            await client.Ask<kswPurchaseShopItem>(Buy, new kswPurchaseShopItem_Request { shop_key = HeroDraw10, shop_type = (int)ksE_SHOP_TYPE.Shop_Hero });

        await client.IsRefused(Claim, Step(2, HeroSS));
        await client.IsRefused(Claim, Step(1, 113));
        var owned = (await client.Heroes()).Select(hero => hero.hero_key).ToList();
        // Draws are random, so the S hero not yet owned is looked up among keys 137 to 144: with
        // only 137 and 138 owned, it is 139.
        await client.IsRefused(Claim, Step(1, Enumerable.Range(HeroS, 8).First(key => !owned.Contains(key))));
        await client.IsRefused(Claim, Step(1, GroupSS, random: true));
        // Counted only now, as the draws may have added copies of this hero; the claim must add
        // exactly one.
        var copies = await Copies(client, HeroS);
        var s = await client.Ask<kswShopSelect>(Claim, Step(1, HeroS));
        Assert.Equal((2, 30), (s.next_hero_gacha_idx, s.hero_gacha_mileage));
        Assert.Equal(copies + 1, await Copies(client, HeroS));

        // Thirty more draws bring the mileage to the SS mark.
        await client.IsRefused(Claim, Step(2, GroupSS, random: true));
        // These purchases add to the 30 that the S step left in place.
        for (var draw = 0; draw < 6; draw++)
            await client.Ask<kswPurchaseShopItem>(Buy, new kswPurchaseShopItem_Request { shop_key = HeroDraw10, shop_type = (int)ksE_SHOP_TYPE.Shop_Hero });
        var ss = await client.Ask<kswShopSelect>(Claim, Step(2, GroupSS, random: true));
        Assert.Equal((1, 0), (ss.next_hero_gacha_idx, ss.hero_gacha_mileage));
        Assert.Equal(5, GameData.Character(ss.rewards.Single().value)._grade);
    }

    [Fact]
    public async Task ASelectTicketBuysAnOwnedHeroOfItsGradeOrARandomOne()
    {
        await using var server = await TestServer.Start($"goods: {{ SHeroSelectTicket: 2, SSHeroSelectTicket: 0 }}\nheroes: [{{ key: {HeroS} }}, {{ key: 113 }}]");
        var client = await server.Guest();

        // Index 1 takes an S ticket and index 2 an SS one. Refused in turn: two indexes out of
        // range, a hero of a lower grade, an S hero not owned, and the SS group for an S ticket.
        foreach (var (key, idx, random) in new[] { (HeroS, 3, false), (HeroS, 0, false), (113, 1, false), (138, 1, false), (GroupSS, 1, true) })
            await client.IsRefused(Ticket, new kswHeroSelect_Request { hero_key = key, idx = idx, is_rand = random });
        // The account lacks both the SS ticket and this hero; the ticket is the reason that must
        // be given.
        await client.IsRefused(Ticket, new kswHeroSelect_Request { hero_key = HeroSS, idx = 2 }, ksE_RESULT.InsufficientGoods);

        var chosen = await client.Ask<kswHeroSelect_Result>(Ticket, new kswHeroSelect_Request { hero_key = HeroS, idx = 1 });
        Assert.Equal(HeroS, chosen.rewards.Single().value);
        // Checked before the random draw, which could bring this same hero and make it 3.
        Assert.Equal(2, await Copies(client, HeroS));
        var drawn = await client.Ask<kswHeroSelect_Result>(Ticket, new kswHeroSelect_Request { hero_key = GroupS, idx = 1, is_rand = true });
        Assert.Equal(4, GameData.Character(drawn.rewards.Single().value)._grade);
        Assert.Equal(0, await client.Goods(ksE_GOODS_TYPE.SHeroSelectTicket));
    }

    [Fact]
    public async Task SpareCopiesTurnIntoSoulPointsAndPointsThatFillTheMileage()
    {
        await using var server = await TestServer.Start("heroes: [{ key: 113, copies: 4 }, { key: 145, copies: 3 }, { key: 114 }]");
        var balance = GameData.Balance;
        var client = await server.Guest();

        (int, int)[][] bad = [[], [(114, 1)], [(130, 1)], [(113, 4)], [(113, 0)], [(113, 1), (113, 1)], [(113, -1), (145, 2)]];
        // In turn: nothing at all, a hero without a spare, one not owned, four copies where three
        // are spare, a count of zero, one hero listed twice, and a negative count beside a valid
        // entry.
        foreach (var copies in bad)
            await client.IsRefused(Transform, Copies(copies));

        var reply = await client.Ask<kswHeroBreakLimitTransform_Result>(Transform, Copies((113, 3), (145, 2)));
        // Points go by grade, 1 for hero 113 and 5 for hero 145. Whole multiples of the maximum
        // become mileage and the rest stays as points: 250 points at 100 each would give 2 and 50.
        var points = 3 * balance.GetBreakLimitTransformPoint(1) + 2 * balance.GetBreakLimitTransformPoint(5);
        var perMileage = balance._max_break_limit_transform_point;
        Assert.Equal((points % perMileage, points / perMileage), (reply.hero_gacha_point, reply.hero_gacha_mileage));
        var soul = 3 * balance.GetChangeSoulValuePerGrade(1) + 2 * balance.GetChangeSoulValuePerGrade(5);
        Assert.Equal(soul.ToString(System.Globalization.CultureInfo.InvariantCulture), reply.rewards.Single(line => line.type == (int)ksE_REWARD_TYPE.SoulPoint).count);
        var heroes = await client.Heroes();
        // Giving up copies lowers breaklimit_count, here from 3 to 0, while count stays at 4.
        Assert.Equal((4, 0), heroes.Where(hero => hero.hero_key == 113).Select(hero => (hero.count, hero.breaklimit_count)).Single());
        Assert.Equal(0, heroes.Single(hero => hero.hero_key == 145).breaklimit_count);
        Assert.Equal((points % perMileage, points / perMileage), ((await client.Login()).player.hero_gacha_point, (await client.Login()).player.hero_gacha_mileage));
    }

    [Fact]
    public async Task NoMoreThanAHundredCopiesGoAtOnce()
    {
        await using var server = await TestServer.Start("heroes: [{ key: 113, copies: 102 }]");
        var client = await server.Guest();

        // Of 102 copies 101 are spare, so only the limit can refuse this one.
        await client.IsRefused(Transform, Copies((113, 101)));
        await client.Ask<kswHeroBreakLimitTransform_Result>(Transform, Copies((113, 100)));
    }
}
