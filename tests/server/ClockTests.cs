namespace Durvik.Server.Tests;

/// <summary>
/// A player who moves the computer's clock. The rules go by the game's own time, which the clock moves on and never back, so a day, a
/// week or a month set back brings back no allowance, no fresh board and no empty paid list, and stops no timer, and a clock set
/// forward by mistake and then right goes on from the later time.
/// </summary>
public sealed class ClockTests
{
    /// <summary>A player at the top league with every content open and the means to buy anything twice.</summary>
    internal const string Account = """
        league: 40
        km: 300
        goods: { CaratReward: 1000000, Gold: 100000000 }
        heroes: [{ key: 115, level: 60, grade: SSR }, { key: 116, level: 60, grade: SSR }, { key: 118, level: 60, grade: SSR },
                 { key: 119, level: 60, grade: SSR }, { key: 121, level: 60, grade: SSR }]
        """;

    private static readonly int[] Party = [115, 116, 118, 119, 121];

    /// <summary>Early on a Tuesday, while the day's rivals have not left the player behind.</summary>
    private static readonly DateTimeOffset Start = new(2030, 1, 1, 0, 5, 0, TimeSpan.Zero);

    private const int SeasonPass = 2901, WeeklyGift = 9004, AdvertCarats = 22, CaratOffer = 2;

    private enum Period { Day, Week, Month }

    /// <summary>Each takes all that the period under way still allows and says how much that was.</summary>
    private static readonly Dictionary<string, Allowance> Allowances = new()
    {
        ["a crack run by the same heroes"] = new(Period.Day, async (_, client) =>
            await client.Code(Wire.CrackEnd.Path, CrackRun(1, Party[..3])) == ksE_RESULT.Success ? 1 : 0),
        ["the crack resets"] = new(Period.Day, (_, client) => Repeat(() => client.Code(Wire.CrackReset.Path, new kswDataBaseCredential()))),
        ["the rival places outranked"] = new(Period.Day, async (_, client) =>
            (await client.Ask(Wire.RivalRewardAll, new kswDataBaseCredential())).rank_list.Count),
        ["the check-in"] = new(Period.Day, (_, client) => Repeat(() => client.Code(Wire.Attendance.Path, new kswDataBaseCredential()))),
        ["the time leaps"] = new(Period.Day, (_, client) => Repeat(() => client.Code(Wire.HonorTimeLeap.Path, new kswTimeleaperReward_Request()))),
        ["the points of the day's check-in goal"] = new(Period.Day, async (_, client) =>
        {
            await client.Code(Wire.Attendance.Path, new kswDataBaseCredential());
            var points = await client.Code(Wire.ReceiveDayAchievementPoint.Path, new kswReceiveDayAchievementPoint_Request { key = 1 });
            return points == ksE_RESULT.Success ? 1 : 0;
        }),
        ["the advert carats"] = new(Period.Day, (server, client) => Repeat(async () =>
        {
            // Past the cool-down after each, so that only the day's limit stops them.
            server.Now += TimeSpan.FromSeconds(GameData.Tables.GetDataInfo<ksDataInfoShop>(AdvertCarats, ksE_DATAINFO_TYPE.Shop)!._remain_time);
            return await client.Code(Wire.ShopBuy.Path, Product(AdvertCarats));
        })),
        ["the mileage shop's free reset"] = new(Period.Day, async (_, client) =>
        {
            var shop = new kswContentMileageShop_Request { shop_type = (int)ksE_SHOP_TYPE.MileageShopExpedition };
            var free = (await client.Ask(Wire.MileageShopList, shop)).reset_count;
            for (var reset = 0; reset < free; reset++)
                await client.Ask(Wire.MileageShopReset, shop);
            return free;
        }),
        ["the expedition plays"] = new(Period.Day, (_, client) => Repeat(async () =>
        {
            var offer = (await client.Ask(Wire.ExpeditionList)).expeditions.First(offer => offer.state == (int)ksE_QUEST_STATE.Ready);
            var party = new kswExpeditionStart_Request { quest_id = offer.quest_id, hero_keys = [115, 0, 0, 0, 0] };
            return await client.Code(Wire.ExpeditionStartAndReceive.Path, party);
        })),
        ["the world boss attacks that count"] = new(Period.Day, async (_, client) =>
        {
            await client.Ask(Wire.DeckChange, Deck(ksE_DECK_TYPE.WorldBoss1, Party));
            var before = await Deeds(client, ksE_ACHIEVEMENT_TYPE.WorldBoss);
            var season = (await client.Ask(Wire.WorldBossInfo)).season_no;
            for (var attack = 0; attack <= GameData.Balance._world_boss_play_count; attack++)
                await client.Ask(Wire.WorldBossAttack, new kswWorldBoss_Request { season_no = season });
            return await Deeds(client, ksE_ACHIEVEMENT_TYPE.WorldBoss) - before;
        }),
        ["the rank checks that count"] = new(Period.Day, (_, client) => Counted(client, ksE_SEASON_ACHIEVEMENT_TYPE.CheckRank, async () =>
        {
            for (var check = 0; check < 3; check++)
                await client.Ask(Wire.RivalResult);
        })),
        ["the black hole fights that count"] = new(Period.Day, (_, client) => Counted(client, ksE_SEASON_ACHIEVEMENT_TYPE.BlackHole, async () =>
        {
            await client.Ask(Wire.DeckChange, Deck(ksE_DECK_TYPE.BlackHole, Party));
            for (var fight = 0; fight < 3; fight++)
            {
                var start = await client.Ask(Wire.BlackHoleStart, new kswBlackHoleBattleStart_Request { stage = 1 });
                var lost = new kswBlackHoleBattleEnd_Request { battle_uid = start.battle_uid, result_type = (int)ksE_BATTLE_RESULT.Fail };
                await client.Ask(Wire.BlackHoleEnd, lost);
            }
        })),
        ["the day's personal offer"] = new(Period.Day, async (_, client) =>
        {
            var queued = new kswAddShopPrivatePromotion_Request { private_key = CaratOffer, is_ignore_time = true };
            var added = await client.Ask(Wire.ShopPrivateAdd, queued);
            await client.Ask(Wire.ShopPrivateCancel, new kswDataBaseCredential());
            return added.private_key == CaratOffer ? 1 : 0;
        }),
        ["the week's gift"] = new(Period.Week, (_, client) => Repeat(() => client.Code(Wire.ShopBuy.Path, Package(WeeklyGift)))),
        ["the month's season pass"] = new(Period.Month, (_, client) => Repeat(() => client.Code(Wire.ShopBuy.Path, Product(SeasonPass)))),
    };

    public static TheoryData<string> AllowanceNames => [.. Allowances.Keys];

    [Theory]
    [MemberData(nameof(AllowanceNames))]
    public async Task AClockMovedBackAndForthGivesEachPeriodOfTheGamesTimeItsAllowanceOnce(string allowance)
    {
        var (period, take) = Allowances[allowance];
        DateTimeOffset Shift(int periods) => period switch
        {
            Period.Day => Start.AddDays(periods),
            Period.Week => Start.AddDays(7 * periods),
            _ => Start.AddMonths(periods),
        };

        await using var server = await TestServer.Start(Account);
        server.Now = Start;
        var client = await server.Guest();

        // Set back two periods before anything is taken, it gives what the game's period allows, and nothing further back. Moved on
        // by periods from there, the game's time moves on as far and gives afresh; back or standing, nothing.
        (int Periods, bool Gives)[] moves = [(-2, true), (-2, false), (-3, false), (0, true), (-1, false), (-1, false), (0, true), (0, false)];
        foreach (var (periods, gives) in moves)
        {
            server.Now = Shift(periods);
            var taken = await take(server, client);
            Assert.True(gives ? taken > 0 : taken == 0, $"{taken} taken at {server.Now:O}");
        }
    }

    /// <summary>An account that a won league-up match takes into the time-limit shop's league.</summary>
    private const string Promotable = """
        league: 5
        goods: { CaratReward: 2000 }
        heroes: [{ key: 113, level: 40, grade: B }, { key: 114, level: 40, grade: B }, { key: 115, level: 40, grade: B },
                 { key: 116, level: 40, grade: B }, { key: 117, level: 40, grade: B }]
        """;

    private const int GoldBuff = 2, GoldBuffProduct = 41;

    /// <summary>Long enough for a poll or two, short enough for every window to be still open.</summary>
    private static readonly TimeSpan Waited = TimeSpan.FromMinutes(10);

    /// <summary>Each opens something that runs for a while, and reads its time left as the game does.</summary>
    private static readonly Dictionary<string, Window> Windows = new()
    {
        ["a buff"] = new(Account + $"\nbuffs: {{ {GoldBuff}: 3600 }}", _ => Task.CompletedTask, async client =>
            Assert.Single((await client.Ask(Wire.BuffList)).buff_infos).remain_time),
        ["a personal offer"] = new(
            Account,
            client => client.Ask(Wire.ShopPrivateAdd, new kswAddShopPrivatePromotion_Request { private_key = CaratOffer, is_ignore_time = true }),
            async client => (await client.Ask(Wire.AccountReset)).private_buy_remain_time),
        ["the time-limit shop"] = new(
            Promotable,
            async client =>
            {
                var match = await client.Ask(Wire.BattleStart, new kswNewBattleStart_Request { is_up = true });
                var won = new kswBattleEnd_Request { battle_uid = match.battle_uid, result_type = (int)ksE_BATTLE_RESULT.Clear, is_up = true };
                await client.Ask(Wire.BattleEnd, won);
            },
            async client => (await client.Login()).time_limit_remain_time),
        ["a mail's wait"] = new(
            Account + "\nmails: [{ title: Welcome, type: CaratReward, count: 100, wait: 3600 }]",
            _ => Task.CompletedTask,
            async client => Assert.Single((await client.Ask(Wire.MailList, new kswPage_Request { page = 1 })).mails).remain_time),
        ["an expedition"] = new(
            Account,
            async client =>
            {
                var offer = (await client.Ask(Wire.ExpeditionList)).expeditions.First(offer => offer.state == (int)ksE_QUEST_STATE.Ready);
                await client.Ask(Wire.ExpeditionStart, new kswExpeditionStart_Request { quest_id = offer.quest_id, hero_keys = [115, 0, 0, 0, 0] });
            },
            async client => (await client.Ask(Wire.ExpeditionList)).expeditions.Single(offer => offer.state == (int)ksE_QUEST_STATE.Doing).remain_time),
    };

    private static readonly Dictionary<string, TimeSpan> Setbacks = new()
    {
        ["an hour"] = TimeSpan.FromHours(1),
        ["a day"] = TimeSpan.FromDays(1),
        ["a month"] = TimeSpan.FromDays(31),
    };

    public static TheoryData<string> SetbackNames => [.. Setbacks.Keys];

    public static TheoryData<string, string> WindowsAndSetbacks() => Pairings.Of(Windows.Keys, Setbacks.Keys);

    /// <summary>
    /// What runs for a while counts its time left by the game's time, which a poll moves on as well as a change: a clock set back
    /// lengthens none of it, and from there it runs down at the clock's pace, not standing until the clock is back where it was.
    /// </summary>
    [Theory]
    [MemberData(nameof(WindowsAndSetbacks))]
    public async Task AClockSetBackLeavesTheTimeLeftAsItWasAndRunsItDownAtTheClocksPace(string window, string setback)
    {
        var (account, open, secondsLeft) = Windows[window];
        await using var server = await TestServer.Start(account);
        server.Now = Start;
        var client = await server.Guest();
        await open(client);
        var length = await secondsLeft(client);
        Assert.True(length > Waited.TotalSeconds, $"{window} runs for {length} s");

        server.Now = Start + Waited;
        await client.Ask(Wire.BuffList);
        var left = length - (int)Waited.TotalSeconds;
        server.Now = Start + Waited - Setbacks[setback];
        Assert.Equal(left, await secondsLeft(client));
        server.Now += Waited;
        Assert.Equal(left - (int)Waited.TotalSeconds, await secondsLeft(client));
    }

    /// <summary>
    /// The cool-down after an advert's carats, ten minutes, goes by the game's time, like everything else that ends: a clock set back
    /// lengthens it by nothing while it runs, and opens it again by nothing once it is over.
    /// </summary>
    [Theory]
    [MemberData(nameof(SetbackNames))]
    public async Task AClockSetBackNeitherLengthensNorReopensACoolDown(string setback)
    {
        await using var server = await TestServer.Start(Account);
        server.Now = Start;
        var client = await server.Guest();
        async Task<int> SecondsLeft() => (await client.Ask(Wire.AccountReset)).shop_infos.Single(info => info.key == AdvertCarats).remain_time;
        Assert.Equal(ksE_RESULT.Success, await client.Code(Wire.ShopBuy.Path, Product(AdvertCarats)));

        server.Now = Start.AddMinutes(4);
        await client.Ask(Wire.BuffList);
        server.Now = Start.AddMinutes(4) - Setbacks[setback];
        Assert.Equal(6 * 60, await SecondsLeft());

        server.Now = Start.AddHours(2);
        await client.Ask(Wire.BuffList);
        server.Now = Start.AddHours(2) - Setbacks[setback];
        Assert.Equal(0, await SecondsLeft());
        Assert.Equal(ksE_RESULT.Success, await client.Code(Wire.ShopBuy.Path, Product(AdvertCarats)));
    }

    /// <summary>
    /// A purchase sent again, with the clock set back and then forward, gets its first reply and changes nothing, not even how far the
    /// clock has gone: the hour's buff it bought still has its hour.
    /// </summary>
    [Fact]
    public async Task APurchaseSentAgainWithTheClockMovedChangesNothing()
    {
        await using var server = await TestServer.Start(Account);
        server.Now = Start;
        var client = await server.Guest();
        var buy = Product(GoldBuffProduct);
        var bought = await client.Ask(Wire.ShopBuy, buy);
        var carats = await client.Goods(ksE_GOODS_TYPE.CaratReward);

        foreach (var moved in new[] { TimeSpan.FromDays(-1), TimeSpan.FromHours(2) })
        {
            server.Now = Start + moved;
            Assert.Equivalent(bought, await client.Ask(Wire.ShopBuy, buy));
        }

        server.Now = Start;
        Assert.Equal(carats, await client.Goods(ksE_GOODS_TYPE.CaratReward));
        Assert.Equal(3600, Assert.Single((await client.Ask(Wire.BuffList)).buff_infos).remain_time);
    }

    /// <summary>Each is taken once a day: the reason it is refused the second time that day, or null where it is then only empty.</summary>
    private static readonly Dictionary<string, (Func<TestClient, Task<kswResult>> Take, string? Refusal)> TakenOnceADay = new()
    {
        ["the check-in"] = (client => client.Reply<kswResult>(Wire.Attendance.Path, new kswDataBaseCredential()), "Today's check-in is done"),
        ["a crack run by the same heroes"] = (
            client => client.Reply<kswResult>(Wire.CrackEnd.Path, CrackRun(1, Party[..3])), $"Hero {Party[0]} has run on this crack already"),
        ["the honor box"] = (async client => await client.Reply<kswHonorReward>(Wire.HonorReward.Path, new kswDataBaseCredential()), null),
    };

    public static TheoryData<string> TakenOnceADayNames => [.. TakenOnceADay.Keys];

    private static bool IsTaken(kswResult reply) => reply.code == 0 && reply is not kswHonorReward { rewards: [] };

    /// <summary>
    /// A clock set forward a month by mistake and then set right leaves the game on the later day, which it plays on from: what the
    /// day has given is refused for its own reason, and the next day gives it again a day of the clock later, not a month.
    /// </summary>
    [Theory]
    [MemberData(nameof(TakenOnceADayNames))]
    public async Task AClockSetForwardAndThenRightGoesOnFromTheLaterDay(string request)
    {
        var (take, refusal) = TakenOnceADay[request];
        await using var server = await TestServer.Start(Account);
        server.Now = Start;
        var client = await server.Guest();
        server.Now = Start.AddDays(30);
        Assert.True(IsTaken(await take(client)));

        server.Now = Start;
        var before = await client.Snapshot();
        var again = await take(client);
        Assert.False(IsTaken(again));
        Assert.Equal(refusal, again.code == 0 ? null : again.message);
        Assert.Equal(before, await client.Snapshot());

        server.Now = Start.AddDays(1);
        Assert.True(IsTaken(await take(client)));
    }

    /// <summary>
    /// The login tells how far the game's time runs ahead of the clock once it has parted from it by more than a minute, and then not
    /// again until it has parted further.
    /// </summary>
    [Fact]
    public async Task TheLoginTellsOnceHowFarTheGamesTimeIsAheadOfTheClock()
    {
        await using var server = await TestServer.Start(Account);
        server.Now = Start;
        var client = await server.Guest();
        var told = new List<long>();
        foreach (var clock in new[] { Start.AddDays(30), Start, Start.AddSeconds(30), Start.AddSeconds(-20), Start.AddHours(-1) })
        {
            server.Now = clock;
            told.Add((await client.Login()).time_ahead);
        }

        var month = (long)TimeSpan.FromDays(30).TotalSeconds;
        Assert.Equal([0, month, 0, 0, month + 3600 + 30], told);
    }

    /// <summary>
    /// A party sent out with the clock set forward, with the clock set right, still has the time left that it had, and comes home
    /// once that much time has passed on the clock from there.
    /// </summary>
    [Fact]
    public async Task APartySentWithTheClockForwardComesHomeAfterItsLengthOnceTheClockIsSetRight()
    {
        var (account, open, secondsLeft) = Windows["an expedition"];
        await using var server = await TestServer.Start(account);
        server.Now = Start.AddDays(30);
        var client = await server.Guest();
        await open(client);
        var length = await secondsLeft(client);
        var id = (await client.Ask(Wire.ExpeditionList)).expeditions.Single(offer => offer.state == (int)ksE_QUEST_STATE.Doing).quest_id;

        server.Now = Start;
        Assert.Equal(length, await secondsLeft(client));
        server.Now = Start.AddSeconds(length);
        var home = (await client.Ask(Wire.ExpeditionList)).expeditions.Single(offer => offer.quest_id == id);
        Assert.Equal(((int)ksE_QUEST_STATE.Complete, 0), (home.state, home.remain_time));
    }

    /// <summary>The board the game shows after a clock set back is the one played, not a blank one.</summary>
    [Fact]
    public async Task AfterAClockSetBackTheCrackBoardIsTheOnePlayed()
    {
        await using var server = await TestServer.Start(Account);
        server.Now = Start;
        var client = await server.Guest();
        await client.Ask(Wire.CrackReset, new kswDataBaseCredential());
        var run = await client.Ask(Wire.CrackEnd, CrackRun(2, Party[..3]));
        var board = await client.Ask(Wire.CrackStart, new kswCrackPlay_Request { crack_index = 2 });
        var resets = (await client.Ask(Wire.AccountReset)).crack_reset_count;

        server.Now = Start.AddDays(-1);
        var list = await client.Ask(Wire.CrackInfos, new kswDataBaseCredential());
        Assert.Equal([0, 3, 0, 0], list.cracks.Select(crack => crack.hero_count));
        var shown = await client.Ask(Wire.CrackStart, new kswCrackPlay_Request { crack_index = 2 });
        Assert.Equivalent(board.sectors, shown.sectors);
        Assert.Equal(run.heroes.Select(hero => hero.hero_key), shown.heroes.Select(hero => hero.hero_key));
        Assert.Equal(resets, (await client.Ask(Wire.AccountReset)).crack_reset_count);
    }

    /// <summary>The rivals have gone as far as the game's time, so a clock set back within the season outranks none again.</summary>
    [Fact]
    public async Task AClockSetBackWithinTheSeasonHoldsNoRivalBack()
    {
        await using var server = await TestServer.Start(Account);
        var client = await server.Guest();
        async Task<int> Outranked(DateTimeOffset at)
        {
            server.Now = at;
            return (await client.Ask(Wire.RivalRewardAll, new kswDataBaseCredential())).rank_list.Count;
        }

        // Late in the day the rivals have left the player behind; early on they had not, which a clock set back must not bring back.
        await Outranked(Start.AddHours(20));
        Assert.Equal(0, await Outranked(Start));
        Assert.Equal(0, await Outranked(Start.AddDays(-1)));
        // A day and four hours of the clock on from there, the game's time is early in a later season.
        Assert.True(await Outranked(Start.AddHours(4)) > 0, "the next season starts with the rivals beside the player");
    }

    /// <summary>A clock set back into the last week shows the world boss's rivals as far on as they were, not back at nothing.</summary>
    [Fact]
    public async Task AClockSetBackShowsTheWorldBossRankingAsFarOnAsItWas()
    {
        await using var server = await TestServer.Start(Account);
        server.Now = Start.AddHours(20);
        var client = await server.Guest();
        await client.Ask(Wire.DeckChange, Deck(ksE_DECK_TYPE.WorldBoss1, Party));
        var season = (await client.Ask(Wire.WorldBossInfo)).season_no;
        var attack = await client.Ask(Wire.WorldBossAttack, new kswWorldBoss_Request { season_no = season });
        var ranking = await client.Ask(Wire.WorldBossRank, new kswWorldBossRank_Request { season_no = season });

        server.Now = Start.AddDays(-7);
        var info = await client.Ask(Wire.WorldBossInfo);
        var shown = await client.Ask(Wire.WorldBossRank, new kswWorldBossRank_Request { season_no = season });
        Assert.Equal((season, attack.rank), (info.season_no, info.rank));
        Assert.Equal(ranking.list.Select(row => row.score), shown.list.Select(row => row.score));
    }

    /// <summary>Sending a crack's heroes one at a time explores it once, as sending them together does.</summary>
    [Fact]
    public async Task ACrackIsExploredOnceHoweverItsHeroesAreSent()
    {
        await using var server = await TestServer.Start(Account);
        server.Now = Start;
        var client = await server.Guest();
        var before = await Deeds(client, ksE_ACHIEVEMENT_TYPE.Crack);
        var finding = 0;
        foreach (var hero in Party)
            finding += (await client.Ask(Wire.CrackEnd, CrackRun(1, hero))).rewards.Count > 0 ? 1 : 0;
        Assert.True(finding > 1, $"{finding} runs uncovered a square");
        Assert.Equal(1, await Deeds(client, ksE_ACHIEVEMENT_TYPE.Crack) - before);

        await client.Ask(Wire.CrackEnd, CrackRun(2, Party));
        Assert.Equal(2, await Deeds(client, ksE_ACHIEVEMENT_TYPE.Crack) - before);
    }

    /// <summary>Successes of the request until it is refused.</summary>
    private static async Task<int> Repeat(Func<Task<ksE_RESULT>> request)
    {
        var done = 0;
        while (done < 100 && await request() == ksE_RESULT.Success)
            done++;
        return done;
    }

    /// <summary>What the deeds moved the month's goal of that kind by.</summary>
    private static async Task<int> Counted(TestClient client, ksE_SEASON_ACHIEVEMENT_TYPE kind, Func<Task> deeds)
    {
        var before = await MonthsCount(client, kind);
        await deeds();
        return await MonthsCount(client, kind) - before;
    }

    private static async Task<int> MonthsCount(TestClient client, ksE_SEASON_ACHIEVEMENT_TYPE kind)
    {
        var page = await client.Ask(Wire.SeasonAchievementList);
        var table = page.table_index == 1 ? ksE_DATAINFO_TYPE.SeasonAchievement : ksE_DATAINFO_TYPE.SeasonAchievement_2;
        return page.seasonList.Single(goal => GameData.Tables.GetDataInfo<ksDataInfoDayAchievement>(goal.key, table)!._type == kind).count;
    }

    private static async Task<int> Deeds(TestClient client, ksE_ACHIEVEMENT_TYPE kind) =>
        (await client.Ask(Wire.AchievementList)).achievements.Single(entry => entry.type == (int)kind).total_count;

    internal static kswSetCrackHeroes_Request CrackRun(int crack, params int[] keys) => new()
    {
        crack_index = crack,
        heroes = [.. keys.Select(key => (Key: key, Vector: GameData.Character(key)._coordinate))
            .Select(hero => new kswCrackHeroInfo { hero_key = hero.Key, x = hero.Vector._x, y = hero.Vector._y })],
    };

    internal static kswPurchaseShopItem_Request Product(int key) =>
        new() { shop_key = key, shop_type = (int)GameData.Tables.GetDataInfo<ksDataInfoShop>(key, ksE_DATAINFO_TYPE.Shop)!._shop_type };

    private static kswPurchaseShopItem_Request Package(int key) => new() { shop_key = key, shop_type = (int)ksE_SHOP_TYPE.PublicPromotion };

    private static kswPlayerDeckUpdate_Request Deck(ksE_DECK_TYPE type, int[] keys) => new() { type = (short)type, keys = [.. keys] };

    private sealed record Allowance(Period Period, Func<TestServer, TestClient, Task<int>> Take);

    private sealed record Window(string Account, Func<TestClient, Task> Open, Func<TestClient, Task<int>> SecondsLeft);
}
