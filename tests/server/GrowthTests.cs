/*
 * Checks hero growth from the client's side: a test server starts from a short account text, a
 * guest client sends growth requests, and heroes and goods are then read back through that client.
 * Expected balances are worked out from GameData.Balance, ksDataFormula, LevelUpCost and
 * SoulBoostCost, so most amounts follow the tables and are not written out. Tests start their own
 * servers and share only constants and the request builders at the end.
 */
namespace Durvik.Server.Tests;

public sealed class GrowthTests
{
    private const string LevelUp = "/hero/levelup";
    private const string GradeUp = "/hero/soulgradeup";
    private const string BreakLimit = "/hero/breaklimit";
    private const string ExpBack = "/hero/expback";
    private const string SoulBoost = "/hero/soulintensify";
    /// <summary>
    /// The same number as the Gold, ExpPoint and SoulPoint in Rich; the balances below are computed
    /// from it, so the two have to change together.
    /// </summary>
    private const int Funds = 1_000_000;
    private const string Rich = "goods: { Gold: 1000000, ExpPoint: 1000000, SoulPoint: 1000000, CaratReward: 60, HeroResetTicket: 1 }";

    /// <summary>
    /// Going from 9 to 12 is three steps, reaching 10, 11 and 12. Exp is charged for all three, but
    /// the step out of level 10 takes soul points, which is why Gold(11) is missing from the gold
    /// sum and one soul cost stands in its place.
    /// </summary>
    [Fact]
    public async Task TheStepFromATenthLevelTakesSoulPointsInPlaceOfGold()
    {
        await using var server = await TestServer.Start($"{Rich}\nheroes: [{{ key: 113, level: 9 }}]");
        var client = await server.Guest();

        var reply = await client.Ask<kswHeroLevelUp>(LevelUp, Level(113, 12));

        Assert.Equal(12, reply.next_level);
        Assert.Equal(Funds - Exp(10) - Exp(11) - Exp(12), await client.Goods(ksE_GOODS_TYPE.ExpPoint));
        Assert.Equal(Funds - Gold(10) - Gold(12), await client.Goods(ksE_GOODS_TYPE.Gold));
        Assert.Equal(Funds - GameData.Balance.GetHeroSoulIntensifyCost(1, 1), await client.Goods(ksE_GOODS_TYPE.SoulPoint));
    }

    [Fact]
    public async Task BadRequestsAreRefusedAndChangeNothing()
    {
        // The heroes are set up for different refusals: 113 is below its grade's top level, 114
        // has reached it, 115 has not grown at all and 116 is already SSR. Soul points, carats and
        // reset tickets are absent, so valid requests can still fail for lack of goods.
        await using var server = await TestServer.Start("""
            goods: { Gold: 1000000, ExpPoint: 1000000, SoulPoint: 0, CaratReward: 0 }
            heroes: [{ key: 113, level: 5, copies: 2 }, { key: 114, level: 20 }, { key: 115 }, { key: 116, level: 90, grade: SSR }]
            """);
        var client = await server.Guest();

        // Level 113 stands at 5, so 4 and 5 are no step up, and 21 lies past level 20, from which
        // grade 1 is graded up.
        foreach (var level in new[] { -1, 4, 5, 21, long.MaxValue })
            await client.IsRefused(LevelUp, Level(113, level));
        // Two is refused although the hero holds two copies. Jumping two limits is not wrong in
        // itself, as the next test goes from 3 to 5 in one request.
        foreach (var limit in new[] { -1, 0, 2, int.MaxValue })
            await client.IsRefused(BreakLimit, Limit(113, limit));
        await client.IsRefused(LevelUp, Level(130, 2));
        await client.IsRefused(BreakLimit, Limit(130, 1));
        // Hero 130 is not in the account, 113 is still at level 5, and 116 has no grade-up open to
        // it even at level 90.
        foreach (var key in new[] { 130, 113, 116 })
            await client.IsRefused(GradeUp, Key(key));
        foreach (var key in new[] { 130, 115 })
            await client.IsRefused(ExpBack, Key(key));

        // The first five of these levels could be paid for.
        await client.IsRefused(LevelUp, Level(113, 11), ksE_RESULT.InsufficientGoods);
        await client.IsRefused(GradeUp, Key(114), ksE_RESULT.InsufficientGoods);
        await client.IsRefused(ExpBack, Key(114), ksE_RESULT.InsufficientGoods);
    }

    /// <summary>
    /// Break limit 3 to 5 uses four of the five copies, leaving one. The gold and soul totals are
    /// short by the grade-up price alone, which shows that the break limit took neither.
    /// </summary>
    [Fact]
    public async Task AGradeStartsOverAtLevelOneAndABreakLimitCostsOnlyCopies()
    {
        await using var server = await TestServer.Start($"{Rich}\nheroes: [{{ key: 113, level: 20, breakLimit: 3, copies: 5 }}]");
        var client = await server.Guest();

        await client.Ask<kswHeroGradeUp>(GradeUp, Key(113));
        await client.Ask<kswHerobreakLimit>(BreakLimit, Limit(113, 5));

        var hero = Assert.Single(await client.Heroes());
        Assert.Equal((2, 1, 5, 1), (hero.soul_grade, hero.level, hero.breaklimit, hero.breaklimit_count));
        Assert.Equal(Funds - GameData.Balance.GetNextGradeGold(1), await client.Goods(ksE_GOODS_TYPE.Gold));
        Assert.Equal(Funds - GameData.Balance.GetNextGradeSoulPoint(1), await client.Goods(ksE_GOODS_TYPE.SoulPoint));
    }

    [Fact]
    public async Task AResetTakesATicketBeforeCaratsAndNeverPaysMoreThanWasSpent()
    {
        await using var server = await TestServer.Start($"{Rich}\nheroes: [{{ key: 113, breakLimit: 1 }}]");
        var client = await server.Guest();

        // The values are the carats expected after each round, so their order matters. The first
        // reset uses up the only ticket and leaves 60; the second finds none and pays
        // _hero_reset_grow_up_cost.
        foreach (var carats in new[] { 60, 60 - GameData.Balance._hero_reset_grow_up_cost })
        {
            // Level 20 has to come before the grade-up. The two levels bought afterwards make the
            // reset cover costs from both grades.
            await client.Ask<kswHeroLevelUp>(LevelUp, Level(113, 20));
            await client.Ask<kswHeroGradeUp>(GradeUp, Key(113));
            await client.Ask<kswHeroLevelUp>(LevelUp, Level(113, 3));
            await client.Ask<kswHeroExpBack>(ExpBack, Key(113));

            var hero = Assert.Single(await client.Heroes());
            Assert.Equal((1, 1, 1), (hero.soul_grade, hero.level, hero.breaklimit));
            Assert.Equal(carats, await client.Goods(ksE_GOODS_TYPE.CaratReward));
            Assert.Equal(Funds, await client.Goods(ksE_GOODS_TYPE.ExpPoint));
            // Exp comes back in full, but gold and soul points are only bounded from above: a
            // refund may be smaller than the cost, and a larger one would let resets create goods.
            Assert.True(await client.Goods(ksE_GOODS_TYPE.Gold) <= Funds && await client.Goods(ksE_GOODS_TYPE.SoulPoint) <= Funds);
        }
    }

    [Fact]
    public async Task AResetReturnsTheExpAndSoulOfEveryLevelButNotTheGoldOfTheLevels()
    {
        const long plenty = 1_000_000_000;
        await using var server = await TestServer.Start(
            $"goods: {{ Gold: {plenty}, ExpPoint: {plenty}, SoulPoint: {plenty}, HeroResetTicket: 1 }}\nheroes: [{{ key: 137 }}]");
        var client = await server.Guest();
        // The prices below are looked up for grade S, so this stops the test early if the table
        // gives hero 137 another grade.
        Assert.Equal((int)ksE_GRADE.S, GameData.Character(137)._grade);

        await client.Ask<kswHeroLevelUp>(LevelUp, Level(137, 40));
        await client.Ask<kswHeroExpBack>(ExpBack, Key(137));

        var levels = LevelUpCost.Between((int)ksE_GRADE.S, 1, 40);
        // With a zero soul or gold cost the final comparison would pass without showing that one
        // is returned and the other kept.
        Assert.True(levels.Soul > 0 && levels.Gold > 0);
        var goods = (await client.Goods(ksE_GOODS_TYPE.ExpPoint), await client.Goods(ksE_GOODS_TYPE.SoulPoint), await client.Goods(ksE_GOODS_TYPE.Gold));
        Assert.Equal(((BigInt)plenty, (BigInt)plenty, plenty - levels.Gold), goods);
    }

    [Fact]
    public async Task ASoulBoostSellsTheGradesSoulLevelsAtThePopupsPriceAndTheHeroKeepsThem()
    {
        await using var server = await TestServer.Start($"{Rich}\nleague: 6\nheroes: [{{ key: 137, level: 12 }}]");
        var client = await server.Guest();
        const int s = (int)ksE_GRADE.S;
        var limit = SoulBoostCost.Limit(s);
        // The second purchase goes from 2 to the limit, so it needs at least one level left to
        // buy.
        Assert.True(limit >= 3);
        var before = Assert.Single(await client.Heroes());

        var reply = await client.Ask<kswHeroSoulIntensify>(SoulBoost, Soul(137, 2));
        await client.Ask<kswHeroSoulIntensify>(SoulBoost, Soul(137, limit));

        Assert.Equal((137, s, 2, true), (reply.hero_key, reply.soul_grade, reply.soul_intensify_level, reply.is_intensify_success));
        var hero = Assert.Single(await client.Heroes());
        Assert.Equal((limit, 12), (hero.soul_intensify_level, hero.level));
        // Combat power travels as text. Parsing it compares the numbers; as strings, "9" would
        // sort after "10".
        Assert.True(BigInt.Parse(hero.combat_power) > BigInt.Parse(reply.combat_power));
        Assert.True(BigInt.Parse(reply.combat_power) > BigInt.Parse(before.combat_power));
        // The price is taken per request, from the level held to the level asked for, so the two
        // purchases are summed and not priced as one from 0 to the limit.
        Assert.Equal(Funds - SoulBoostCost.Price(s, 0, 2) - SoulBoostCost.Price(s, 2, limit), await client.Goods(ksE_GOODS_TYPE.SoulPoint));
        // The hero is at the limit now, so these are the level it already has, one beyond it, and
        // values below or far above the range.
        foreach (var level in new[] { limit, limit + 1, 0, -1, int.MaxValue })
            await client.IsRefused(SoulBoost, Soul(137, level));
        // A Key request carries no next_level, and the reply's message has to name the missing
        // field.
        Assert.Contains("next_level", (await client.Reply<kswResult>(SoulBoost, Key(137))).message);

        // A reset gives the soul levels back with the rest; a grade-up starts them over without paying for them.
        await client.Ask<kswHeroExpBack>(ExpBack, Key(137));
        Assert.Equal(0, Assert.Single(await client.Heroes()).soul_intensify_level);
        // The boost price cancels out, leaving Funds. The account text gave the hero level 12
        // without payment, so the soul points of levels 1 to 12 come on top.
        Assert.Equal(Funds + LevelUpCost.Between(s, 1, 12).Soul, await client.Goods(ksE_GOODS_TYPE.SoulPoint));
        await client.Ask<kswHeroSoulIntensify>(SoulBoost, Soul(137, 1));
        await client.Ask<kswHeroLevelUp>(LevelUp, Level(137, 50));
        await client.Ask<kswHeroGradeUp>(GradeUp, Key(137));
        var graded = Assert.Single(await client.Heroes());
        Assert.Equal((s + 1, 0), (graded.soul_grade, graded.soul_intensify_level));
    }

    // Two like heroes graded up to SSR, where a few soul levels bought together cost less than each on its own: the reset of the one
    // that bought soul levels gives back just what they were paid on top of what the other's gives, round after round, and a
    // restart keeps what was paid.
    [Fact]
    public async Task AResetGivesBackWhatTheSoulLevelsWerePaidHoweverTheyWereBought()
    {
        const int ssr = (int)ksE_GRADE.SSR;
        await using var server = await TestServer.Start(
            "goods: { Gold: 1000000, ExpPoint: 1000000, SoulPoint: 10000000, HeroResetTicket: 9 }\nleague: 6\n"
            + "heroes: [{ key: 145, level: 12, grade: SSR }, { key: 146, level: 12, grade: SSR }]");
        var client = await server.Guest();

        // Resets the hero and levels it to 12 again, so it is ready for the next round. The result
        // is the refund less the soul cost of those levels, which is equal for both heroes and
        // drops out when one result is subtracted from the other.
        async Task<BigInt> Refund(int key)
        {
            var before = await client.Goods(ksE_GOODS_TYPE.SoulPoint);
            await client.Ask<kswHeroExpBack>(ExpBack, Key(key));
            await client.Ask<kswHeroLevelUp>(LevelUp, Level(key, 12));
            return await client.Goods(ksE_GOODS_TYPE.SoulPoint) - before;
        }

        // The first round in SSR, the second in SS, where the reset left the heroes.
        foreach (var grade in new[] { ssr, (int)ksE_GRADE.SS })
        {
            var limit = SoulBoostCost.Limit(grade);
            Assert.Equal(grade, (await client.Heroes()).Single(hero => hero.hero_key == 145).soul_grade);
            var start = await client.Goods(ksE_GOODS_TYPE.SoulPoint);
            // Buying in two requests, up to 3 and then up to the limit, makes the amount paid
            // depend on how the levels were bundled.
            foreach (var level in new[] { 3, limit })
                await client.Ask<kswHeroSoulIntensify>(SoulBoost, Soul(145, level));
            var paid = start - await client.Goods(ksE_GOODS_TYPE.SoulPoint);
            // Guards the premise: if the bundles were no cheaper than single levels, a refund at
            // list price would pass unnoticed.
            Assert.True(paid < SoulBoostCost.Between(grade, 0, limit));
            Assert.Equal((ulong)paid.ToLong(), (await client.Heroes()).Single(hero => hero.hero_key == 145).total_soul_point);
            // The restart comes between payment and refund, so the refund must rest on what was
            // stored. The client logs in again before it goes on.
            await server.Restart();
            await client.Login();

            // Two rounds with two resets use four of the nine tickets; the account has no carats
            // to fall back on.
            Assert.Equal(paid, await Refund(145) - await Refund(146));
        }
    }

    [Fact]
    public async Task ASoulBoostWaitsForItsLeagueAndTheSoulPointsAndChangesNothingWhenRefused()
    {
        await using var early = await TestServer.Start("goods: { SoulPoint: 1000000 }\nleague: 5\nheroes: [{ key: 137 }]");
        await (await early.Guest()).IsRefused(SoulBoost, Soul(137, 1), ksE_RESULT.Error_Condition);

        // One and a half times the first price pays for one soul level but not for two. With a
        // price of 100 the account holds 150, and buying one level leaves 50.
        var first = GameData.Balance.GetHeroSoulIntensifyCost((int)ksE_GRADE.S, 0);
        await using var server = await TestServer.Start($"goods: {{ SoulPoint: {first + first / 2} }}\nleague: 6\nheroes: [{{ key: 137 }}]");
        var client = await server.Guest();
        // Hero 113 is not in this account.
        await client.IsRefused(SoulBoost, Soul(113, 1));
        await client.IsRefused(SoulBoost, Soul(137, 2), ksE_RESULT.InsufficientGoods);
        Assert.Equal(0, Assert.Single(await client.Heroes()).soul_intensify_level);
        // The refused request for two levels must not have bought the one that was affordable.
        Assert.Equal(first + first / 2, await client.Goods(ksE_GOODS_TYPE.SoulPoint));

        await client.Ask<kswHeroSoulIntensify>(SoulBoost, Soul(137, 1));
        Assert.Equal(first / 2, await client.Goods(ksE_GOODS_TYPE.SoulPoint));
    }

    /// <summary>
    /// The level is the one reached, not the one left, and the grade is fixed at 1, so this fits
    /// only heroes still in their first grade.
    /// </summary>
    private static long Exp(int level) => ksDataFormula.GetNextHeroLevelUpExp(1, level);

    private static long Gold(int level) => ksDataFormula.GetNextHeroLevelUpGold(1, level);

    private static kswHeroKey_Request Key(int key) => new() { hero_key = key };

    /// <summary>
    /// Takes a long so that long.MaxValue can be sent as a level.
    /// </summary>
    private static kswHeroLevelUp_Request Level(int key, long level) => new() { hero_key = key, next_level = level };

    private static kswHeroSoulIntensify_Request Soul(int key, int level) => new() { hero_key = key, next_level = level };

    private static kswHeroBreakLimit_Request Limit(int key, int limit) => new() { hero_key = key, next_breaklimit = limit };
}
