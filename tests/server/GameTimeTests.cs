using System.Diagnostics;
using System.Globalization;
using Xunit.Abstractions;

namespace Durvik.Server.Tests;

/// <summary>
/// The game keeps its own time for each account, which a computer's clock moved back and forth neither turns back nor holds still.
/// Set back, the clock gives nothing again and lengthens nothing, while what runs goes on at the real pace; set forward by mistake and
/// then right, the game goes on from the later time; and no refusal blames the clock for what has its own reason.
/// </summary>
public sealed class GameTimeTests(ITestOutputHelper output)
{
    private const string Account = ClockTests.Account;

    private const string Beginner = "league: 3\nheroes: [{ key: 113 }, { key: 114 }, { key: 116 }, { key: 119 }, { key: 115 }]";

    /// <summary>The code that a refusal because of the clock had, which no reply may carry.</summary>
    private const int RefusedForTheClock = 1104;

    private const int FreeItem = 13, CaratGift = 21, AdvertCarats = 22, GoldBuffProduct = 41, IncomeLeague = 3;

    /// <summary>Noon on a Tuesday: no day turn is near.</summary>
    private static readonly DateTimeOffset Start = new(2030, 1, 1, 12, 0, 0, TimeSpan.Zero);

    public static TheoryData<string, int[], int[]> Steps => new()
    {
        { "24, 18, 12 and 6 hours back, then right", [-24, -18, -12, -6, 0], [CaratGift, FreeItem] },
        { "6 hours back, then right", [-6, 0], [CaratGift, FreeItem, AdvertCarats] },
    };

    /// <summary>
    /// As a cheater does it, once the game has seen the right time: the server started again with its clock moved, a login after
    /// each move, and a try at each product with a wait, all within seconds. Each is sold at the first try and never again.
    /// </summary>
    [Theory]
    [MemberData(nameof(Steps))]
    public async Task StepsOfTheClockSellAProductWithAWaitOnce(string steps, int[] hours, int[] products)
    {
        await using var server = await RunningServer(Beginner);
        var client = await server.Guest();
        var sold = products.ToDictionary(key => key, _ => 0);
        async Task TryAll()
        {
            foreach (var key in products)
                sold[key] += await client.Code(Wire.ShopBuy.Path, Product(key)) == ksE_RESULT.Success ? 1 : 0;
        }

        foreach (var hour in hours)
        {
            await MoveClock(server, Start.AddHours(hour));
            await client.Login();
            await TryAll();
        }

        var told = string.Join(", ", sold.Select(product => $"{product.Key} sold {product.Value} times"));
        Assert.True(sold.Values.All(count => count == 1), $"{steps}: {told}");
    }

    /// <summary>
    /// A cheater who starts the computer with its clock a day forward, and then again as it was, three times over: the first start
    /// brings the free carats back, as a clock that is wrong does once, and no later one does. Where no boot can be told, every start of
    /// the server is a run of its own, and a day forward for every other one does no more. The game stays within a day of the real time.
    /// </summary>
    [Theory]
    [InlineData("boot")]
    [InlineData(null)]
    public async Task StartsOfTheComputerWithTheClockADayForwardAndThenRightGainTheGameADayOnce(string? boot)
    {
        var real = Stopwatch.StartNew();
        await using var server = await RunningServer(Beginner);
        var client = await server.Guest();
        var sold = await client.Code(Wire.ShopBuy.Path, Product(CaratGift)) == ksE_RESULT.Success ? 1 : 0;
        for (var start = 1; start <= 6; start++)
        {
            // The computer's uptime runs on through each start that a boot id made up for; a server without one counts from its start.
            var (run, since) = (boot is null ? $"server {start}" : start % 2 == 1 ? $"made up {start}" : boot, Stopwatch.StartNew());
            server.Run = () => new ComputerRun(run, boot is null ? since.Elapsed : real.Elapsed);
            await MoveClock(server, Start + real.Elapsed + (start % 2 == 1 ? TimeSpan.FromDays(1) : TimeSpan.Zero));
            await client.Login();
            sold += await client.Code(Wire.ShopBuy.Path, Product(CaratGift)) == ksE_RESULT.Success ? 1 : 0;
        }

        var ahead = AccountJson.Read(Saves.Documents(server.Options.Home).Values.Single()).Time.Now - (Start + real.Elapsed);
        Assert.True(sold == 2 && ahead <= TimeSpan.FromDays(1), $"the free carats sold {sold} times, the game {ahead} ahead of the real time");
    }

    /// <summary>
    /// What is bought with the clock set back an hour waits its whole length, which the clock set right again shortens by nothing:
    /// each has its wait less the real seconds gone by.
    /// </summary>
    [Fact]
    public async Task AClockSetBackAnHourLeavesEveryWaitWhole()
    {
        int[] products = [CaratGift, FreeItem, AdvertCarats];
        await using var server = await RunningServer(Beginner);
        var client = await server.Guest();
        await MoveClock(server, Start.AddHours(-1));
        await client.Login();
        var real = Stopwatch.StartNew();
        foreach (var key in products)
            await client.Ask(Wire.ShopBuy, Product(key));

        await MoveClock(server, Start);
        await client.Login();
        var waits = (await client.Ask(Wire.AccountReset)).shop_infos
            .Where(info => products.Contains(info.key))
            .ToDictionary(info => info.key, info => info.remain_time);
        var gone = (int)Math.Ceiling(real.Elapsed.TotalSeconds);
        foreach (var key in products)
        {
            var wait = GameData.Tables.GetDataInfo<ksDataInfoShop>(key, ksE_DATAINFO_TYPE.Shop)!._remain_time;
            Assert.InRange(waits[key], wait - gone, wait);
        }
    }

    /// <summary>
    /// Reads sent side by side, as a scene change, a retry while the server is slow or a client of one's own sends them, move the
    /// game's time altogether by the real time that they took, however they come to the account: not a hundredth of a second more, nor
    /// less. That each reads the clock once it has its turn is held below, and that a reading older than the latest moves nothing, by
    /// the readings answered out of order in <see cref="GameTimeMovesTests"/>: neither changes how far all of them move it.
    /// Each sender sends its share one after another; <c>RAVENMIR_IN_FLIGHT_SECONDS</c> has them go on for that long instead.
    /// </summary>
    [Theory]
    [InlineData(24)]
    [InlineData(32)]
    public async Task RequestsInFlightAtOnceMoveTheGameAltogetherByTheRealTimeTheyTook(int inFlight)
    {
        const int EachSends = 15;
        var seconds = double.TryParse(Environment.GetEnvironmentVariable("RAVENMIR_IN_FLIGHT_SECONDS"), CultureInfo.InvariantCulture, out var asked)
            ? asked
            : 0;
        await using var server = await RunningServer(Account);
        var client = await server.Guest();
        DateTimeOffset GameTime() => AccountJson.Read(Saves.Documents(server.Options.Home).Values.Single()).Time.Now;

        var outer = Stopwatch.StartNew();
        await client.Ask(Wire.PlayerGoods);
        var start = GameTime();
        var inner = Stopwatch.StartNew();
        var reads = 0;
        await Task.WhenAll(Enumerable.Range(0, inFlight).Select(async _ =>
        {
            for (var sent = 0; sent < EachSends || inner.Elapsed.TotalSeconds < seconds; sent++, Interlocked.Increment(ref reads))
                await client.Ask(Wire.PlayerGoods);
        }));
        inner.Stop();
        await client.Ask(Wire.PlayerGoods);
        outer.Stop();

        // The computer counts its real time to the hundredth of a second.
        var hundredth = TimeSpan.FromMilliseconds(10);
        var game = GameTime() - start;
        output.WriteLine($"{reads} reads, {inFlight} at a time: the game's time went {game.TotalSeconds:0.000} s in {inner.Elapsed.TotalSeconds:0.000} to {outer.Elapsed.TotalSeconds:0.000} real seconds");
        Assert.InRange(game, inner.Elapsed - hundredth, outer.Elapsed + hundredth);
    }

    /// <summary>A game's server lets no request hold its clock: one that brings a scripted run's time years ahead moves nothing.</summary>
    [Fact]
    public async Task NoRequestMovesTheClockOfAGamesServer()
    {
        await using var server = await TestServer.Over(new ServerOptions { Home = Directory.CreateTempSubdirectory("ravenmir").FullName });
        var real = TimeProvider.System.GetUtcNow();
        server.Now = real.AddYears(3);
        var client = await server.Guest();
        await client.Ask(Wire.PlayerGoods);
        var time = AccountJson.Read(Saves.Documents(server.Options.Home).Values.Single()).Time;
        // As near as the computer counts its uptime, which a held time years ahead would be far from.
        Assert.InRange(time.Now, real, TimeProvider.System.GetUtcNow() + TimeSpan.FromSeconds(1));
    }

    /// <summary>
    /// A request reads the clock once it has its turn at the saves: one that waits behind another sees the clock as it is when its turn
    /// comes, not as it was when it asked, so that requests answered side by side read it in the order in which they change the saves.
    /// </summary>
    [Fact]
    public void ARequestReadsTheClockOnceItHasItsTurnAtTheSaves()
    {
        var home = Directory.CreateTempSubdirectory("ravenmir");
        var clock = new ServerClock(null, scripted: true);
        clock.Read(Start);
        var later = Start.AddHours(1);
        try
        {
            using var database = Database.Open(home.FullName, forScripts: true);
            var waited = default(ClockReading);
            var behind = new Thread(() => waited = database.Transact(clock, reading => reading));
            var first = database.Transact(clock, reading =>
            {
                // Until the second stands waiting for its turn, having asked for it.
                behind.Start();
                SpinWait.SpinUntil(() => behind.ThreadState.HasFlag(System.Threading.ThreadState.WaitSleepJoin));
                clock.Read(later);
                return reading;
            });
            behind.Join();
            Assert.Equal((Start, later), (first.Time, waited.Time));
        }
        finally
        {
            home.Delete(recursive: true);
        }
    }

    /// <summary>Each starts something that runs for a while, and says how long it has left and whether it is over.</summary>
    private static readonly Dictionary<string, Running> Runnings = new()
    {
        ["a buff"] = new(
            Account,
            client => client.Ask(Wire.ShopBuy, Product(GoldBuffProduct)),
            async client => (await client.Ask(Wire.BuffList)).buff_infos.Select(buff => buff.remain_time).DefaultIfEmpty(0).Max(),
            async client => (await client.Ask(Wire.BuffList)).buff_infos.All(buff => buff.remain_time <= 0)),
        ["a shop wait"] = new(
            Beginner,
            client => client.Ask(Wire.ShopBuy, Product(CaratGift)),
            async client => (await client.Ask(Wire.AccountReset)).shop_infos.Single(info => info.key == CaratGift).remain_time,
            async client => await client.Code(Wire.ShopBuy.Path, Product(CaratGift)) == ksE_RESULT.Success),
        ["an expedition"] = new(
            Account,
            async client =>
            {
                var offer = (await client.Ask(Wire.ExpeditionList)).expeditions.First(offer => offer.state == (int)ksE_QUEST_STATE.Ready);
                var party = new kswExpeditionStart_Request { quest_id = offer.quest_id, hero_keys = [115, 0, 0, 0, 0] };
                await client.Ask(Wire.ExpeditionStart, party);
            },
            async client => (await Expedition(client)).remain_time,
            // Asked to come home before then, a party is sold home for carats; the list tells whether it is home on its own.
            async client => (await client.Ask(Wire.ExpeditionList)).expeditions.Any(offer => offer.state == (int)ksE_QUEST_STATE.Complete)),
    };

    private static readonly Dictionary<string, TimeSpan> Behinds = new()
    {
        ["a day"] = TimeSpan.FromDays(1),
        ["30 days"] = TimeSpan.FromDays(30),
    };

    public static TheoryData<string> BehindNames => [.. Behinds.Keys];

    public static TheoryData<string, string> RunningsAndBehinds() => Pairings.Of(Runnings.Keys, Behinds.Keys);

    /// <summary>
    /// What is bought or started while the clock is behind the time the game has seen runs down as the clock goes on from there: an
    /// hour's buff bought with the clock a month behind is half gone after half an hour, and over after an hour, not after a month.
    /// </summary>
    [Theory]
    [MemberData(nameof(RunningsAndBehinds))]
    public async Task WhatStartsWhileTheClockIsBehindRunsAtTheRealPace(string running, string behind)
    {
        var (account, open, secondsLeft, isOver) = Runnings[running];
        await using var server = await TestServer.Start(account);
        server.Now = Start;
        var client = await server.Guest();

        server.Now = Start - Behinds[behind];
        await client.Login();
        await open(client);
        var length = await secondsLeft(client);
        Assert.True(length > 60, $"{running} runs for {length} s");

        server.Now += TimeSpan.FromSeconds(length / 2);
        Assert.Equal(length - (length / 2), await secondsLeft(client));
        Assert.False(await isOver(client), $"{running} is over half way");
        server.Now += TimeSpan.FromSeconds(length - (length / 2) + 1);
        Assert.True(await isOver(client), $"{running} is not over {length + 1} s after it started");
    }

    /// <summary>The honor box emptied while the clock is behind fills again at the real pace from then on.</summary>
    [Theory]
    [MemberData(nameof(BehindNames))]
    public async Task TheHonorBoxFillsAtTheRealPaceWhileTheClockIsBehind(string behind)
    {
        await using var server = await TestServer.Start($"{{ league: {IncomeLeague}, heroes: [{{ key: 116 }}] }}");
        server.Now = Start;
        var client = await server.Guest();
        await client.Ask(Wire.HonorReward);

        server.Now = Start - Behinds[behind];
        await client.Login();
        await client.Ask(Wire.HonorReward);
        server.Now += TimeSpan.FromHours(1);
        await client.Ask(Wire.HonorReward);
        var income = (long)((decimal)HonorIncome.PerSecond(ksE_GOODS_TYPE.Gold, IncomeLeague, 1) * 3600);
        Assert.Equal(income, await client.Goods(ksE_GOODS_TYPE.Gold));
    }

    /// <summary>The wait after a lost league-up match is as long with the clock set back an hour, and then over at its time.</summary>
    [Fact]
    public async Task ThePromotionMatchsWaitHoldsWithTheClockSetBack()
    {
        var heroes = string.Join(", ", Enumerable.Range(113, 5).Select(key => $"{{ key: {key}, level: 20 }}"));
        await using var server = await TestServer.Start($"heroes: [{heroes}]");
        server.Now = Start;
        var client = await server.Guest();
        var match = await client.Ask(Wire.BattleStart, new kswNewBattleStart_Request { is_up = true });
        var lost = new kswBattleEnd_Request { battle_uid = match.battle_uid, result_type = (int)ksE_BATTLE_RESULT.Timeless, is_up = true };
        await client.Ask(Wire.BattleEnd, lost);
        var wait = (await client.Ask(Wire.BattleStart, new kswNewBattleStart_Request())).player.league_up_at;
        Assert.True(wait > 0, "a lost match has a wait");

        server.Now = Start.AddHours(-1);
        await client.Login();
        Assert.Equal(wait, (await client.Ask(Wire.BattleStart, new kswNewBattleStart_Request())).player.league_up_at);
        Assert.Equal(ksE_RESULT.LeagueUpCoolTime, await client.Code(Wire.BattleStart.Path, new kswNewBattleStart_Request { is_up = true }));
        server.Now += TimeSpan.FromSeconds(wait);
        Assert.Equal(ksE_RESULT.Success, await client.Code(Wire.BattleStart.Path, new kswNewBattleStart_Request { is_up = true }));
    }

    /// <summary>Each is done once, and then sent again, which the rules refuse for a reason of their own.</summary>
    private static readonly Dictionary<string, (Func<TestClient, Task> Done, string Path, Func<kswDataBase> Request)> Refusals = new()
    {
        ["too few goods"] = (
            _ => Task.CompletedTask,
            Wire.ShopSelect.Path,
            () => new kswShopSelect_Request { idx = 1, reward_type = (int)ksE_REWARD_TYPE.Hero, reward_value = 113 }),
        ["a hero that has run the crack"] = (
            client => client.Ask(Wire.CrackEnd, CrackRun(1, 115)),
            Wire.CrackEnd.Path,
            () => CrackRun(1, 115)),
        ["a done check-in"] = (
            client => client.Ask(Wire.Attendance),
            Wire.Attendance.Path,
            () => new kswDataBaseCredential()),
    };

    public static TheoryData<string> RefusalNames => [.. Refusals.Keys];

    /// <summary>With the clock behind, a refusal gives the same code and reason as with the clock right, never the clock.</summary>
    [Theory]
    [MemberData(nameof(RefusalNames))]
    public async Task ARefusalWhileTheClockIsBehindSaysItsOwnReason(string refusal)
    {
        var (done, path, request) = Refusals[refusal];
        await using var server = await TestServer.Start(Account);
        server.Now = Start;
        var client = await server.Guest();
        await done(client);
        var right = await client.Reply<kswResult>(path, request());
        Assert.NotEqual(ksE_RESULT.Success, (ksE_RESULT)right.code);

        server.Now = Start.AddDays(-1);
        await client.Login();
        var before = await client.Snapshot();
        var behind = await client.Reply<kswResult>(path, request());
        Assert.Equal(((ksE_RESULT)right.code, right.message), ((ksE_RESULT)behind.code, behind.message));
        Assert.Equal(before, await client.Snapshot());
    }

    /// <summary>Each is taken with the clock set forward, and again once the clock, set right, has gone on by the wait.</summary>
    private static readonly Dictionary<string, (Func<TestClient, Task<kswResult>> Take, TimeSpan Wait)> TakenAgainAfter = new()
    {
        ["the check-in"] = (client => client.Reply<kswResult>(Wire.Attendance.Path, new kswDataBaseCredential()), TimeSpan.FromDays(1)),
        ["the honor box"] = (client => client.Reply<kswResult>(Wire.HonorReward.Path, new kswDataBaseCredential()), TimeSpan.FromHours(1)),
        ["the free carats"] = (client => client.Reply<kswResult>(Wire.ShopBuy.Path, Product(CaratGift)), TimeSpan.FromHours(6)),
    };

    public static TheoryData<string> TakenAgainNames => [.. TakenAgainAfter.Keys];

    /// <summary>
    /// A clock set forward a month by mistake and then set right leaves the game at the later day, which it goes on from: nothing is
    /// refused for the clock, and what comes again after a wait comes once the clock has gone on by that wait.
    /// </summary>
    [Theory]
    [MemberData(nameof(TakenAgainNames))]
    public async Task AClockSetForwardAndThenRightGoesOnFromTheLaterDay(string taken)
    {
        var (take, wait) = TakenAgainAfter[taken];
        await using var server = await TestServer.Start(Account);
        server.Now = Start;
        var client = await server.Guest();
        server.Now = Start.AddDays(30);
        await client.Login();
        Assert.Equal(ksE_RESULT.Success, (ksE_RESULT)(await take(client)).code);

        server.Now = Start;
        await client.Login();
        var next = await take(client);
        Assert.NotEqual(RefusedForTheClock, next.code);
        server.Now += wait;
        var after = await take(client);
        Assert.True(after.code == 0, $"{taken} after {wait}: {(ksE_RESULT)after.code} {after.message}");
    }

    /// <summary>A server whose clock runs on in real time from the start, as a player's computer does.</summary>
    private static async Task<TestServer> RunningServer(string account)
    {
        var server = await TestServer.Start(account);
        await MoveClock(server, Start);
        return server;
    }

    /// <summary>The server started again with its clock set to this time, as a player does who changes the computer's clock.</summary>
    private static async Task MoveClock(TestServer server, DateTimeOffset time)
    {
        server.Options = server.Options with { Scripted = false, Now = time };
        await server.Restart();
    }

    private static async Task<kswQuestInfo> Expedition(TestClient client) =>
        (await client.Ask(Wire.ExpeditionList)).expeditions.Single(offer => offer.state is (int)ksE_QUEST_STATE.Doing or (int)ksE_QUEST_STATE.Complete);

    private static kswSetCrackHeroes_Request CrackRun(int crack, params int[] keys) => ClockTests.CrackRun(crack, keys);

    private static kswPurchaseShopItem_Request Product(int key) => ClockTests.Product(key);

    private sealed record Running(
        string Account,
        Func<TestClient, Task> Open,
        Func<TestClient, Task<int>> SecondsLeft,
        Func<TestClient, Task<bool>> IsOver);
}
