/*
 * Checks the crack, a set of four boards on which heroes step from square to square and collect
 * rewards, together with its resets. Each test starts a server from the text of Account, sends
 * runs built by Run to the End route, and reads a board back through the Start route. Results are
 * compared with the goods balance, the crack list and the game's own tables. A hero used on a
 * board stays used there until a reset or a new day, so later requests in a test depend on the
 * earlier ones.
 */
namespace Durvik.Server.Tests;

public sealed class CrackTests
{
    private static readonly string List = Wire.CrackInfos.Path;
    private static readonly string Start = Wire.CrackStart.Path;
    private static readonly string End = Wire.CrackEnd.Path;
    private static readonly string Reset = Wire.CrackReset.Path;

    // Crack 1 starts in the upper right corner, so heroes that go left or down cross its board.
    private static readonly int[] Walkers = [115, 116, 118, 119, 121, 124, 113, 114, 117, 120, 122];

    /// <summary>
    /// The km of 120 returns as a plain number in the expected reward and in crack_last_floor, so
    /// change them together. League 6 opens the crack, while 5 does not.
    /// </summary>
    private static string Account(int league = 6, string goods = "CaratReward: 100") =>
        $"league: {league}\nkm: 120\ngoods: {{ {goods} }}\nheroes: [{string.Join(", ", Walkers.Select(key => $"{{ key: {key}, level: 30 }}"))}]";

    [Fact]
    public async Task ARunPaysItsSquaresByTheServersOwnChainAndTheBoardKeepsIt()
    {
        await using var server = await TestServer.Start(Account());
        var client = await server.Guest();
        var board = await client.Ask<kswCrackRewards>(Start, Play(1));
        Assert.NotEmpty(board.sectors);
        Assert.All(board.sectors, square => Assert.False(square.is_get));
        var souls = await client.Goods(ksE_GOODS_TYPE.SoulPoint);
        var carats = await client.Goods(ksE_GOODS_TYPE.CaratReward);

        // Run claims a combo of 99 for each hero, so the combos of 1, 2, 3 and so on checked below
        // can only be the server's own count.
        var run = Run(1, pack: "run", Walkers[..10]);
        var reply = await client.Ask<kswSetCrackHeroesReward>(End, run);

        Assert.NotEmpty(reply.rewards);
        // A hero that takes no square has a combo of 0 and no reward line, so the lines match the
        // heroes with a combo above 0.
        Assert.Equal(reply.rewards.Count, reply.heroes.Count(hero => hero.combo_count > 0));
        Assert.Equal(Enumerable.Range(1, reply.rewards.Count), reply.rewards.Select(line => line.meta.GetDataInt(ksE_META.ComboCount)));
        Assert.Equal(Walkers[..10], reply.heroes.Select(hero => hero.hero_key));
        Assert.Equal(souls + Paid(reply, ksE_REWARD_TYPE.SoulPoint), await client.Goods(ksE_GOODS_TYPE.SoulPoint));
        // Bonus rewards are kept apart from the square rewards, and the whole bonus sum is
        // expected in carats.
        Assert.Equal(carats + Paid(reply, ksE_REWARD_TYPE.CaratReward) + Paid(reply.bonus_rewards), await client.Goods(ksE_GOODS_TYPE.CaratReward));

        // The first line pays the square's amount for the hero's power at the player's km, times its combo of 1.
        var first = reply.rewards[0];
        // The reward line names its square only by the two indexes in its meta, so the square is
        // looked up on the board fetched before the run.
        var square = board.sectors.Single(cell => cell.sector_index == first.meta.GetDataInt(ksE_META.SectorIndex)
            && cell.cell_index == first.meta.GetDataInt(ksE_META.CellIndex));
        var taker = reply.heroes.First(hero => hero.combo_count == 1);
        var power = (await client.Heroes()).Single(hero => hero.hero_key == taker.hero_key).combat_power;
        // GetReward takes the grade by reference, so it needs a variable; the value it leaves
        // there is not used.
        var grade = ksE_QUEST_GRADE.Good;
        var amount = GameData.Row<ksDataInfoCrackReward>(square.reward_key, ksE_DATAINFO_TYPE.CrackReward).GetReward(BigInt.Parse(power), ref grade, 120);
        Assert.Equal(ksDataFormula.GetCrackPay(amount, 1, square.multi_rate).ToString(), first.count);

        // A resend is answered alike and pays nothing more.
        Assert.Equal(WireJson.Write(reply), WireJson.Write(await client.Ask<kswSetCrackHeroesReward>(End, run)));
        Assert.Equal(souls + Paid(reply, ksE_REWARD_TYPE.SoulPoint), await client.Goods(ksE_GOODS_TYPE.SoulPoint));

        await server.Restart();
        // The client signs in again after the restart, and the board it gets must then come from
        // what the server stored.
        client = await server.Guest();
        var after = await client.Ask<kswCrackRewards>(Start, Play(1));
        Assert.Equal(reply.heroes.Select(hero => (hero.hero_key, hero.x, hero.y, hero.combo_count)), after.heroes.Select(hero => (hero.hero_key, hero.x, hero.y, hero.combo_count)));
        // Rewards come in the order they were taken and squares in board order, so both sides are
        // sorted. The square's count is turned into text because the reward line holds its count
        // as text.
        Assert.Equal(
            reply.rewards.Select(line => (line.meta.GetDataInt(ksE_META.SectorIndex), line.meta.GetDataInt(ksE_META.CellIndex), line.count)).Order(),
            after.sectors.Where(cell => cell.is_get).Select(cell => (cell.sector_index, cell.cell_index, $"{cell.reward_count}")).Order());
        Assert.Equal([10, 0, 0, 0], (await client.Ask<kswCrackInfoList>(List)).cracks.Select(crack => crack.hero_count));
        Assert.Equal(120, (await client.Ask<kswCrackInfoList>(List)).crack_last_floor);

        // The heroes used here may run on another crack.
        Assert.NotEmpty((await client.Ask<kswSetCrackHeroesReward>(End, Run(2, pack: "other", Walkers[..3]))).heroes);
    }

    [Fact]
    public async Task BadRunsAndStartsAreRefusedAndChangeNothing()
    {
        await using var server = await TestServer.Start(Account());
        var client = await server.Guest();
        await client.Ask<kswSetCrackHeroesReward>(End, Run(1, pack: "first", 115, 116));
        // Taken after heroes 115 and 116 have run, this snapshot is what each refused request
        // below must leave as it was.
        var before = WireJson.Write(await client.Ask<kswCrackRewards>(Start, Play(1)));

        // The boards are numbered 1 to 4, so 0 and 5 lie just outside on either side.
        foreach (var crack in new[] { 0, 5 })
        {
            await client.IsRefused(Start, Play(crack));
            await client.IsRefused(End, Run(crack, pack: "", 118));
        }

        var wrongVector = Run(1, pack: "", 118);
        // Run fills in the hero's own vector, so the wrong step has to be written over it
        // afterwards.
        wrongVector.heroes[0].x = 5;
        // From the upper left corner where the second crack starts, Posy's step left and Wick's step up both lead off the map.
        var standingStill = Run(2, pack: "", 115, 114);
        // In order: no heroes, a hero the account lacks, the same hero twice, a used hero alone,
        // and a new hero beside a used one. Then come nine heroes on top of the two already there,
        // which would make eleven, a step that is not the hero's own, and a run that cannot move.
        foreach (var run in new[] { Run(1, pack: ""), Run(1, pack: "", 123), Run(1, pack: "", 118, 118), Run(1, pack: "", 115), Run(1, pack: "", 118, 116), Run(1, pack: "", Walkers[2..11]), wrongVector, standingStill })
            await client.IsRefused(End, run);

        Assert.Equal(before, WireJson.Write(await client.Ask<kswCrackRewards>(Start, Play(1))));
        Assert.Equal([2, 0, 0, 0], (await client.Ask<kswCrackInfoList>(List)).cracks.Select(crack => crack.hero_count));
    }

    [Fact]
    public async Task BelowItsLeagueTheCrackOnlyListsItself()
    {
        // The account can pay for a reset with a ticket or carats, so the refused reset below
        // comes from the league and not from missing goods.
        await using var server = await TestServer.Start(Account(league: 5, goods: "CaratReward: 100, CrackResetTicket: 1"));
        var client = await server.Guest();

        Assert.Equal(4, (await client.Ask<kswCrackInfoList>(List)).cracks.Count);
        await client.IsRefused(Start, Play(1));
        await client.IsRefused(End, Run(1, pack: "", 115));
        await client.IsRefused(Reset, new kswDataBaseCredential());
    }

    [Fact]
    public async Task AResetTakesAChiselBeforeCaratsAndTheDayBringsTheResetsBack()
    {
        await using var server = await TestServer.Start(Account(goods: "CaratReward: 60, CrackResetTicket: 1"));
        var client = await server.Guest();
        var allowance = GameData.Balance._crack_reset_count;
        await client.Ask<kswSetCrackHeroesReward>(End, Run(1, pack: "run", 115, 116));
        // Only the squares are kept for comparison. The reset also clears the heroes, and
        // including them would make the boards differ even if the squares stayed the same.
        var board = WireJson.Write((await client.Ask<kswCrackRewards>(Start, Play(1))).sectors);

        var first = await client.Ask<kswCrackReset>(Reset, new kswDataBaseCredential { pack_uid = "reset" });
        // One ticket minus one leaves 0, and the reset uses up one of the day's allowance even
        // when a ticket pays for it.
        Assert.Equal((allowance - 1, 0), (first.crack_reset_count, (int)await client.Goods(ksE_GOODS_TYPE.CrackResetTicket)));
        Assert.Equal([0, 0, 0, 0], first.cracks.Select(crack => crack.hero_count));
        Assert.Equal(allowance - 1, (await client.Ask<kswResetData>("/account/reset")).crack_reset_count);
        Assert.NotEqual(board, WireJson.Write((await client.Ask<kswCrackRewards>(Start, Play(1))).sectors));
        // A reset clears the boards but keeps the last floor at 120; only the new day further down
        // brings it to 0.
        Assert.Equal(120, (await client.Ask<kswCrackInfoList>(List)).crack_last_floor);

        // The heroes of the old board may run again; the second reset costs carats, and then none are left.
        await client.Ask<kswSetCrackHeroesReward>(End, Run(1, pack: "again", 115, 116));
        // Read after the second run, because a run can pay carats itself and would blur the cost
        // of the reset.
        var carats = await client.Goods(ksE_GOODS_TYPE.CaratReward);
        await client.Ask<kswCrackReset>(Reset, new kswDataBaseCredential { pack_uid = "reset 2" });
        Assert.Equal(carats - GameData.Balance._crack_play_cost, await client.Goods(ksE_GOODS_TYPE.CaratReward));
        await client.IsRefused(Reset, new kswDataBaseCredential());

        // Moving the server's clock is enough for the new day: the list shows empty boards without
        // any reset being asked for.
        server.Now += TimeSpan.FromDays(1);
        var list = await client.Ask<kswCrackInfoList>(List);
        Assert.Equal(0, list.crack_last_floor);
        Assert.Equal([0, 0, 0, 0], list.cracks.Select(crack => crack.hero_count));
        Assert.Equal(allowance, (await client.Ask<kswResetData>("/account/reset")).crack_reset_count);
    }

    [Fact]
    public async Task AResetNeedsAChiselOrTheCarats()
    {
        // No ticket and only 10 carats, less than a reset costs, so the refusal must carry the
        // code for missing goods.
        await using var server = await TestServer.Start(Account(goods: "CaratReward: 10"));
        var client = await server.Guest();

        await client.IsRefused(Reset, new kswDataBaseCredential(), ksE_RESULT.InsufficientGoods);
    }

    private static kswCrackPlay_Request Play(int crack) => new() { crack_index = crack };

    /// <summary>A run whose heroes move by their own vectors, each claiming a combo of 99.</summary>
    private static kswSetCrackHeroes_Request Run(int crack, string pack, params int[] heroes) => new()
    {
        pack_uid = pack,
        crack_index = crack,
        heroes = [.. heroes.Select(key => GameData.Character(key)._coordinate)
            .Zip(heroes, (vector, key) => new kswCrackHeroInfo { hero_key = key, x = vector._x, y = vector._y, combo_count = 99 })],
    };

    /// <summary>
    /// Counts the square rewards of one type only; bonus rewards are left to the caller to add.
    /// </summary>
    private static BigInt Paid(kswSetCrackHeroesReward reply, ksE_REWARD_TYPE type) => Paid(reply.rewards.Where(line => line.type == (int)type));

    /// <summary>
    /// Counts travel as text and are summed as BigInt; with no lines the sum is zero.
    /// </summary>
    private static BigInt Paid(IEnumerable<kswRewardMetaInfo> lines) => lines.Aggregate(BigInt.Zero, (sum, line) => sum + BigInt.Parse(line.count));
}
