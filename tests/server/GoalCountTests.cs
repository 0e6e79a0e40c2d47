/*
 * Plays single deeds through the server's public requests and measures how far the counters move.
 * Cases holds deeds that must count, Nothings holds resends and refusals that must not, and two
 * theories run them by name against a fresh server and guest. Both read the lasting achievements
 * through the ordinary list and the day's and month's goals through a route that the tests add
 * themselves, before and after the deed. A separate test repeats world boss attacks past the daily
 * plays and into the next day.
 */
namespace Durvik.Server.Tests;

/// <summary>Each deed, done once through its own path, moves its lasting achievement and its goals of the day and the month.</summary>
public sealed class GoalCountTests
{
    // Every side content open, a board to cross, things to level, take apart and draw, a hero and an item waiting in the mail.
    private const string Account = """
        league: 15
        km: 120
        goods: { Gold: 10000000, ExpPoint: 10000000, SoulPoint: 10000000, ItemPoint: 10000000, CaratReward: 10000 }
        heroes: [{ key: 115, level: 60, grade: SSR }, { key: 116, level: 60, grade: SSR }, { key: 118, level: 60, grade: SSR },
                 { key: 119, level: 60, grade: SSR }, { key: 121, level: 60, grade: SSR }, { key: 124, copies: 3 }, { key: 113 }]
        items: [{ key: 101, count: 3 }]
        mails:
          - { title: Coupon, type: Item, key: 2101, count: 1 }
          - { title: Coupon, type: Hero, key: 113, count: 1 }
        """;

    /// <summary>
    /// All five are level 60 in the account. Cracks use the first three, the boss and black hole
    /// decks use the whole row.
    /// </summary>
    private static readonly int[] Party = [115, 116, 118, 119, 121];

    /// <summary>The counts as the server keeps them, for the kinds that no goal of the tables lists too.</summary>
    private static readonly WirePath<kswDataBaseCredential, kswDayAchievementList> GoalsPath = new("/test/goals");

    /// <summary>
    /// A null achievement means that no lasting kind may move. Goals are measured only where
    /// listed: an empty list checks none, and a listed 0 demands that the goal stays still.
    /// </summary>
    private static readonly Dictionary<string, Case> Cases = new()
    {
        ["a mission quest comes home"] = new(ksE_ACHIEVEMENT_TYPE.Quest, [], async client =>
        {
            // The quest id comes from the server's own list, so the case does not depend on a
            // fixed id.
            var quest = (await client.Ask(Wire.QuestList, new kswPage_Request { page = 1 })).quests[0];
            // Hero keys fill five slots, with 0 for an empty one.
            await client.Ask(Wire.QuestReceive, new kswQuestReceive_Request { quest_list = [new() { quest_id = quest.quest_id, hero_keys = [115, 0, 0, 0, 0] }] });
        }),
        ["an expedition is run and collected at once"] = new(ksE_ACHIEVEMENT_TYPE.Expedition, [(ksE_SEASON_ACHIEVEMENT_TYPE.Expedition, 1)], async client =>
        {
            var offer = (await client.Ask(Wire.ExpeditionList)).expeditions[0];
            // One request both starts and collects, yet it must count the same single expedition
            // as the two separate requests of the next case.
            await client.Ask(Wire.ExpeditionStartAndReceive, new kswExpeditionStart_Request { quest_id = offer.quest_id, hero_keys = [115, 0, 0, 0, 0] });
        }),
        ["an expedition comes home"] = new(ksE_ACHIEVEMENT_TYPE.Expedition, [(ksE_SEASON_ACHIEVEMENT_TYPE.Expedition, 1)], async client =>
        {
            var offer = (await client.Ask(Wire.ExpeditionList)).expeditions[0];
            await client.Ask(Wire.ExpeditionStart, new kswExpeditionStart_Request { quest_id = offer.quest_id, hero_keys = [115, 0, 0, 0, 0] });
            // The hero is sent and collected with no clock change between, and the pair together
            // must move the goal by 1, not once for each request.
            await client.Ask(Wire.ExpeditionReceive, new kswExpeditionReceive_Request { quest_id = offer.quest_id });
        }),
        ["a crack is explored"] = new(ksE_ACHIEVEMENT_TYPE.Crack, [(ksE_SEASON_ACHIEVEMENT_TYPE.Crack, 1)], async client =>
            Assert.NotEmpty((await CrackRun(client, Party[..3])).rewards)),

        // The first crack starts in its upper right corner, and this hero steps right, off its board: the run is refused and counts nothing.
        ["a crack run that leads off the map"] = new(null, [(ksE_SEASON_ACHIEVEMENT_TYPE.Crack, 0)], client =>
            client.IsRefused(Wire.CrackEnd.Path, CrackRequest([113]))),
        ["the world boss is attacked"] = new(ksE_ACHIEVEMENT_TYPE.WorldBoss, [(ksE_SEASON_ACHIEVEMENT_TYPE.WorldBoss, 1)], async client =>
        {
            // The deck is saved first because the attack request names only the season and carries
            // no heroes.
            await client.Ask(Wire.DeckChange, Deck(ksE_DECK_TYPE.WorldBoss1, Party));
            var season = (await client.Ask(Wire.WorldBossInfo)).season_no;
            await client.Ask(Wire.WorldBossAttack, new kswWorldBoss_Request { season_no = season });
        }),
        ["a league-up match is won"] = new(
            ksE_ACHIEVEMENT_TYPE.BattleBoss, [(ksE_SEASON_ACHIEVEMENT_TYPE.BattleBoss, 1), (ksE_SEASON_ACHIEVEMENT_TYPE.ClearBoss, 1)], async client =>
            {
                // The match id in this reply ties the end request to the started match, and is_up
                // marks both as a league-up match.
                var match = await client.Ask(Wire.BattleStart, new kswNewBattleStart_Request { is_up = true });
                await client.Ask(Wire.BattleEnd, new kswBattleEnd_Request { battle_uid = match.battle_uid, result_type = (int)ksE_BATTLE_RESULT.Clear, is_up = true });
            }),
        ["a league-up match is lost"] = new(null, [(ksE_SEASON_ACHIEVEMENT_TYPE.BattleBoss, 1), (ksE_SEASON_ACHIEVEMENT_TYPE.ClearBoss, 0)], async client =>
        {
            var match = await client.Ask(Wire.BattleStart, new kswNewBattleStart_Request { is_up = true });
            // A loss still counts as a boss battle for the day and month, but neither as a cleared
            // boss nor for the lasting achievement.
            await client.Ask(Wire.BattleEnd, new kswBattleEnd_Request { battle_uid = match.battle_uid, result_type = (int)ksE_BATTLE_RESULT.Fail, is_up = true });
        }),
        ["the black hole is fought"] = new(null, [(ksE_SEASON_ACHIEVEMENT_TYPE.BlackHole, 1)], async client =>
        {
            await client.Ask(Wire.DeckChange, Deck(ksE_DECK_TYPE.BlackHole, Party));
            var fight = await client.Ask(Wire.BlackHoleStart, new kswBlackHoleBattleStart_Request { stage = 1 });
            // The fight is reported as failed on purpose: taking part is what counts for this
            // goal.
            await client.Ask(Wire.BlackHoleEnd, new kswBlackHoleBattleEnd_Request { battle_uid = fight.battle_uid, result_type = (int)ksE_BATTLE_RESULT.Fail });
        }),
        ["an item gains three levels"] = new(null, [(ksE_SEASON_ACHIEVEMENT_TYPE.ItemLevelUp, 3)], async client =>
        {
            var item = (await client.Items())[0];
            // next_level is the level to reach, not the number of steps. An item at level 1 would
            // ask for 4, and the goal must move by 3 although only one request was sent.
            await client.Ask(Wire.ItemLevelUp, new kswItemLevelUp_Request { item_id = item.item_id, next_level = item.level + 3 });
        }),
        ["two items are taken apart"] = new(null, [(ksE_SEASON_ACHIEVEMENT_TYPE.ItemDismantle, 2)], async client =>
        {
            var items = await client.Items();
            // The account starts with three copies of the item, so two can go in one request; the
            // goal counts items, not requests.
            await client.Ask(Wire.ItemDismantle, new kswItemDismantle_Request { item_ids = [.. items.Take(2).Select(item => item.item_id)] });
        }),
        ["two items are composed into one"] = new(null, [(ksE_SEASON_ACHIEVEMENT_TYPE.GetItem, 1)], async client =>
        {
            var items = await client.Items();
            var reply = await client.Ask(Wire.ItemCompose, new ItemCompose_Request { main_item_id = items[0].item_id, sub_item_id = items[1].item_id });
            // One reward came back, which is the one gained item that the goal is expected to
            // count.
            Assert.Single(reply.rewards);
        }),
        ["an item and a hero come by mail"] = new(null, [(ksE_SEASON_ACHIEVEMENT_TYPE.GetItem, 1), (ksE_SEASON_ACHIEVEMENT_TYPE.GetHero, 1)], async client =>
        {
            var mails = (await client.Ask(Wire.MailList, new kswPage_Request { page = 1 })).mails;
            // Both mails are received in one request. Hero 113 is already owned by the account,
            // and its arrival by mail must still count as a hero gained.
            await client.Ask(Wire.ReceiveMail, new kswReceiveMailReward_Request { mail_ids = [.. mails.Select(mail => mail.mail_id)] });
        }),
        ["ten heroes are drawn for carats"] = new(
            null,
            [(ksE_SEASON_ACHIEVEMENT_TYPE.BuyHero, 10), (ksE_SEASON_ACHIEVEMENT_TYPE.GetHero, 10), (ksE_SEASON_ACHIEVEMENT_TYPE.ConsumeCarat, 2700)],
            client => client.Ask(Wire.ShopBuy, new kswPurchaseShopItem_Request { shop_key = 2, shop_type = (int)ksE_SHOP_TYPE.Shop_Hero })),
        ["an advert's carats are taken"] = new(null, [(ksE_SEASON_ACHIEVEMENT_TYPE.BuyAdCarat, 1)], client =>
            client.Ask(Wire.ShopBuy, new kswPurchaseShopItem_Request { shop_key = 22, shop_type = (int)ksE_SHOP_TYPE.Carat })),
        ["the rank is checked"] = new(null, [(ksE_SEASON_ACHIEVEMENT_TYPE.CheckRank, 1)], client => client.Ask(Wire.RivalResult)),
        ["the day is checked in"] = new(null, [(ksE_SEASON_ACHIEVEMENT_TYPE.Attendance, 1)], client => client.Ask(Wire.Attendance)),
        ["time is leapt"] = new(null, [(ksE_SEASON_ACHIEVEMENT_TYPE.TimeLeap, 1)], client =>
            client.Ask(Wire.HonorTimeLeap, new kswTimeleaperReward_Request())),
        ["a hero gains two levels"] = new(null, [(ksE_SEASON_ACHIEVEMENT_TYPE.HeroLevelUp, 2)], client =>
            client.Ask(Wire.HeroLevelUp, new kswHeroLevelUp_Request { hero_key = 124, next_level = 3 })),
        ["a hero breaks its limit twice"] = new(null, [(ksE_SEASON_ACHIEVEMENT_TYPE.HeroBreakLimit, 2)], client =>
            client.Ask(Wire.HeroBreakLimit, new kswHeroBreakLimit_Request { hero_key = 124, next_breaklimit = 2 })),
    };

    /// <summary>Each arranges a first deed, unmeasured, and returns the requests that must count nothing: resends and refusals.</summary>
    private static readonly Dictionary<string, Func<TestClient, Task<Func<Task>>>> Nothings = new()
    {
        ["an expedition run at once, sent again"] = async client =>
        {
            var offer = (await client.Ask(Wire.ExpeditionList)).expeditions[0];
            var request = new kswExpeditionStart_Request { quest_id = offer.quest_id, hero_keys = [115, 0, 0, 0, 0] };
            // This first run is left out of the measurement, because the counts are read only
            // after the arranging step has returned.
            await client.Ask(Wire.ExpeditionStartAndReceive, request);
            // The very same request object is sent again. Ask is used rather than Refused, so the
            // repeat is to be answered normally while the counts stand still.
            return () => client.Ask(Wire.ExpeditionStartAndReceive, request);
        },
        ["an expedition collected a second time"] = async client =>
        {
            var offer = (await client.Ask(Wire.ExpeditionList)).expeditions[0];
            await client.Ask(Wire.ExpeditionStart, new kswExpeditionStart_Request { quest_id = offer.quest_id, hero_keys = [115, 0, 0, 0, 0] });
            await client.Ask(Wire.ExpeditionReceive, new kswExpeditionReceive_Request { quest_id = offer.quest_id });
            // A new request object for the same expedition is a new attempt, not a resend, so this
            // one must be refused.
            return () => Refused(client, Wire.ExpeditionReceive.Path, new kswExpeditionReceive_Request { quest_id = offer.quest_id });
        },
        ["an expedition started and cancelled"] = async client =>
        {
            var offer = (await client.Ask(Wire.ExpeditionList)).expeditions[0];
            // Nothing is started while arranging, so start, cancel and the refused collection all
            // fall inside the measured part. A count made already at the start would show here.
            return async () =>
            {
                await client.Ask(Wire.ExpeditionStart, new kswExpeditionStart_Request { quest_id = offer.quest_id, hero_keys = [115, 0, 0, 0, 0] });
                await client.Ask(Wire.ExpeditionCancel, new kswExpeditionCancel_Request { quest_id = offer.quest_id });
                await Refused(client, Wire.ExpeditionReceive.Path, new kswExpeditionReceive_Request { quest_id = offer.quest_id });
            };
        },
        ["a crack run by heroes that ran it already"] = async client =>
        {
            // The first run must pay rewards; otherwise the refusal that follows could have some
            // cause other than the heroes having run already.
            Assert.NotEmpty((await CrackRun(client, Party[..3])).rewards);
            return () => Refused(client, Wire.CrackEnd.Path, CrackRequest(Party[..3]));
        },
        ["a league-up win ended again"] = async client =>
        {
            var match = await client.Ask(Wire.BattleStart, new kswNewBattleStart_Request { is_up = true });
            var end = new kswBattleEnd_Request { battle_uid = match.battle_uid, result_type = (int)ksE_BATTLE_RESULT.Clear, is_up = true };
            await client.Ask(Wire.BattleEnd, end);
            return async () =>
            {
                // The same end request is answered once more, whereas the next line builds a new
                // one for the finished match and must be refused. Neither may count a second win.
                await client.Ask(Wire.BattleEnd, end);
                await Refused(client, Wire.BattleEnd.Path, new kswBattleEnd_Request { battle_uid = match.battle_uid, result_type = end.result_type, is_up = true });
            };
        },
        ["a world boss attack sent again"] = async client =>
        {
            await client.Ask(Wire.DeckChange, Deck(ksE_DECK_TYPE.WorldBoss1, Party));
            // The season number is fetched once while arranging, so that the repeated attack is
            // the identical object and not a fresh attack, which would count as another play.
            var attack = new kswWorldBoss_Request { season_no = (await client.Ask(Wire.WorldBossInfo)).season_no };
            await client.Ask(Wire.WorldBossAttack, attack);
            return () => client.Ask(Wire.WorldBossAttack, attack);
        },
        ["a compose with an item not owned, or with itself"] = async client =>
        {
            var item = (await client.Items())[0];
            return async () =>
            {
                // Two separate refusals: a second item id that the account does not hold, then one
                // item given as both halves of the compose.
                await Refused(client, Wire.ItemCompose.Path, new ItemCompose_Request { main_item_id = item.item_id, sub_item_id = "999999" });
                await Refused(client, Wire.ItemCompose.Path, new ItemCompose_Request { main_item_id = item.item_id, sub_item_id = item.item_id });
            };
        },
        ["a dismantle of an item not owned, and of one already taken apart"] = async client =>
        {
            var item = (await client.Items())[0];
            await client.Ask(Wire.ItemDismantle, new kswItemDismantle_Request { item_ids = [item.item_id] });
            // The request mixes an id that was valid until just now with one that never belonged
            // to the account, and must be refused as a whole.
            return () => Refused(client, Wire.ItemDismantle.Path, new kswItemDismantle_Request { item_ids = [item.item_id, "999999"] });
        },
        ["a purchase the carats do not cover"] = async client =>
        {
            // Spends carats until one more purchase is out of reach. From 10000 at 2700 each, the
            // balance goes 7300, 4600, 1900, and the loop stops there.
            while (await client.Goods(ksE_GOODS_TYPE.CaratReward) >= 2700)
                await client.Ask(Wire.ShopBuy, new kswPurchaseShopItem_Request { shop_key = 2, shop_type = (int)ksE_SHOP_TYPE.Shop_Hero });
            // The exact code is demanded here, so a refusal for some other reason, such as a wrong
            // shop key, does not pass.
            return () => Refused(
                client, Wire.ShopBuy.Path, new kswPurchaseShopItem_Request { shop_key = 2, shop_type = (int)ksE_SHOP_TYPE.Shop_Hero }, ksE_RESULT.InsufficientGoods);
        },
        ["an advert's carats taken past their limit"] = async client =>
        {
            // Builds a new request at each call, so that every try is a purchase of its own.
            // Resending one object could be answered like the first time and never reach the
            // limit.
            static kswPurchaseShopItem_Request Advert() => new() { shop_key = 22, shop_type = (int)ksE_SHOP_TYPE.Carat };
            // The limit is found by buying until the first answer other than Success, so the case
            // holds no number that a change of the tables could make wrong.
            while (await client.Code(Wire.ShopBuy.Path, Advert()) == ksE_RESULT.Success)
            {
            }

            return () => Refused(client, Wire.ShopBuy.Path, Advert());
        },
        ["mails received again, each named twice"] = async client =>
        {
            // The ids are kept from before the mails are received, since the measured request has
            // to name them afterwards.
            var ids = (await client.Ask(Wire.MailList, new kswPage_Request { page = 1 })).mails.Select(mail => mail.mail_id).ToList();
            await client.Ask(Wire.ReceiveMail, new kswReceiveMailReward_Request { mail_ids = [.. ids] });
            // With two mails the request carries four ids, all of them received already. It must
            // be answered without error and grant nothing countable.
            return () => client.Ask(Wire.ReceiveMail, new kswReceiveMailReward_Request { mail_ids = [.. ids, .. ids] });
        },
        ["a second check-in of the day"] = async client =>
        {
            await client.Ask(Wire.Attendance);
            // Attendance takes no fields of its own, so the bare credential request is enough for
            // the refusal check.
            return () => Refused(client, Wire.Attendance.Path, new kswDataBaseCredential());
        },
        ["a day's goal whose points were received, received again"] = async client =>
        {
            await client.Ask(Wire.Attendance);
            // The check-in goes first, so that the goal has something to pay out when its points
            // are received.
            await client.Ask(Wire.ReceiveDayAchievementPoint, new kswReceiveDayAchievementPoint_Request { key = 1 });
            return () => Refused(client, Wire.ReceiveDayAchievementPoint.Path, new kswReceiveDayAchievementPoint_Request { key = 1 });
        },
        ["a hero's level asked for that it has already"] = async client =>
        {
            var request = new kswHeroLevelUp_Request { hero_key = 124, next_level = 3 };
            await client.Ask(Wire.HeroLevelUp, request);
            return async () =>
            {
                // The first object is a resend and is answered; the next line asks anew for level
                // 3, which the hero already has, and must be refused.
                await client.Ask(Wire.HeroLevelUp, request);
                await Refused(client, Wire.HeroLevelUp.Path, new kswHeroLevelUp_Request { hero_key = 124, next_level = 3 });
            };
        },
    };

    /// <summary>
    /// The theories pass names, not delegates, so each deed is listed as a test under a readable
    /// name and looked up again inside the test. A new entry in the dictionary is therefore run
    /// without further wiring.
    /// </summary>
    public static TheoryData<string> Names => [.. Cases.Keys];

    public static TheoryData<string> NothingNames => [.. Nothings.Keys];

    [Theory]
    [MemberData(nameof(NothingNames))]
    public async Task ARefusedOrResentDeedCountsNothing(string deed)
    {
        // GoalsPath exists on the server only because it is registered here; a test that asks it
        // must start its server this way.
        await using var server = await TestServer.Start(Account, routes => routes.Read(GoalsPath, Goals));
        var client = await server.Guest();
        // Arranges the first deed and hands back the requests to measure. The counts must be read
        // after this line, or the first deed itself would show up as a change.
        var act = await Nothings[deed](client);
        var (deedsBefore, before) = (await Deeds(client), await client.Ask(GoalsPath));

        await act();

        // The dictionaries are compared by content, so a move in any achievement kind fails the
        // test.
        Assert.Equal(deedsBefore, await Deeds(client));
        var after = await client.Ask(GoalsPath);
        // Only key and count are compared, in list order, which covers the day's and the month's
        // goals alike.
        Assert.Equal(before.dailyList.Select(goal => (goal.key, goal.count)), after.dailyList.Select(goal => (goal.key, goal.count)));
    }

    [Theory]
    [MemberData(nameof(Names))]
    public async Task TheDeedCountsForItsAchievementAndItsGoalsOnce(string deed)
    {
        var (lasting, goals, act) = Cases[deed];
        await using var server = await TestServer.Start(Account, routes => routes.Read(GoalsPath, Goals));
        var client = await server.Guest();
        // Lasting counts may start above zero for this account, so the test works with differences
        // from this reading.
        var deedsBefore = await Deeds(client);
        var before = await client.Ask(GoalsPath);
        // Setting up the account, with its heroes, items and league, must not count as deeds of
        // the day or month.
        Assert.All(before.dailyList, goal => Assert.Equal(0, goal.count));

        await act(client);

        var deeds = await Deeds(client);
        var after = await client.Ask(GoalsPath);
        // Count closes the enum as a number of kinds and is no achievement, so it is left out.
        // Each remaining kind is checked: the case's own must move by exactly 1 and the others by
        // 0, which also covers a null achievement.
        foreach (var kind in Enum.GetValues<ksE_ACHIEVEMENT_TYPE>().Where(kind => kind < ksE_ACHIEVEMENT_TYPE.Count))
            Assert.True(deeds[kind] - deedsBefore[kind] == (kind == lasting ? 1 : 0), $"{kind}: {deedsBefore[kind]} before, {deeds[kind]} after");
        foreach (var (kind, moved) in goals)
        {
            // Follows the numbering that Goals writes. If there were 20 kinds, kind 3 would have
            // its day count under 3 and its month count under 23.
            var (day, month) = ((int)kind, (int)kind + (int)ksE_SEASON_ACHIEVEMENT_TYPE.Count);
            // The kind stands on both sides only to be named in the failure message. Day and month
            // must both move by the same amount.
            Assert.Equal((kind, moved, moved), (kind, Count(after, day) - Count(before, day), Count(after, month) - Count(before, month)));
        }
    }

    [Fact]
    public async Task OnlyTheDaysPlaysOfTheWorldBossCountAsBattles()
    {
        await using var server = await TestServer.Start(Account, routes => routes.Read(GoalsPath, Goals));
        var client = await server.Guest();
        await client.Ask(Wire.DeckChange, Deck(ksE_DECK_TYPE.WorldBoss1, Party));
        var plays = GameData.Balance._world_boss_play_count;
        // With no plays at all, the first comparison below would hold at 0, 0, 0 without showing
        // that an attack counts.
        Assert.True(plays > 0);
        // Returns running totals, not differences. This works because the guest is new and has
        // fought no world boss before.
        async Task<(int Lasting, int Day, int Month)> AttackTimes(int times)
        {
            var season = (await client.Ask(Wire.WorldBossInfo)).season_no;
            // Each attack is a new request object, so none passes as a resend. Ask is used
            // throughout, so attacks beyond the day's plays are still expected to be answered.
            for (var attack = 0; attack < times; attack++)
                await client.Ask(Wire.WorldBossAttack, new kswWorldBoss_Request { season_no = season });
            var goals = await client.Ask(GoalsPath);
            var kind = (int)ksE_SEASON_ACHIEVEMENT_TYPE.WorldBoss;
            return ((await Deeds(client))[ksE_ACHIEVEMENT_TYPE.WorldBoss], Count(goals, kind), Count(goals, kind + (int)ksE_SEASON_ACHIEVEMENT_TYPE.Count));
        }

        // Tapping on past the day's plays pays nothing more; the next day counts afresh.
        Assert.Equal((plays, plays, plays), await AttackTimes(plays + 5));
        // Only the day's count starts over. With 3 plays a day, eight attacks give 3, 3, 3, and
        // one more on the next day gives 4, 1, 4.
        server.Now = server.Now.AddDays(1);
        Assert.Equal((plays + 1, 1, plays + 1), await AttackTimes(1));
    }

    /// <summary>The day's count of each kind under its number, then the month's under its number plus the count of kinds.</summary>
    private static kswDayAchievementList Goals(Player player)
    {
        // Runs inside the server, on the player's current progress for the day and the month. A
        // kind without recorded progress is written as 0 and not left out, so that Count can look
        // it up.
        var state = QuestProgress.Current(player);
        var kinds = Enum.GetValues<ksE_SEASON_ACHIEVEMENT_TYPE>();
        return new()
        {
            dailyList =
            [
                .. kinds.Select(kind => new kswAchievementQuestInfo { key = (int)kind, count = state.Day.Progress.GetValueOrDefault(kind) }),
                .. kinds.Select(kind => new kswAchievementQuestInfo
                {
                    key = (int)kind + (int)ksE_SEASON_ACHIEVEMENT_TYPE.Count,
                    count = state.Month.Progress.GetValueOrDefault(kind),
                }),
            ],
        };
    }

    /// <summary>
    /// Single throws when a key is missing or listed twice, so a slip in the numbering fails the
    /// test instead of reading as 0.
    /// </summary>
    private static int Count(kswDayAchievementList goals, int key) => goals.dailyList.Single(entry => entry.key == key).count;

    /// <summary>
    /// Maps each achievement kind to its total. A kind missing from the server's list makes the
    /// lookup by kind throw, so it cannot pass for an unmoved count.
    /// </summary>
    private static async Task<Dictionary<ksE_ACHIEVEMENT_TYPE, int>> Deeds(TestClient client) =>
        (await client.Ask(Wire.AchievementList)).achievements.ToDictionary(entry => (ksE_ACHIEVEMENT_TYPE)entry.type, entry => entry.total_count);

    /// <summary>
    /// For runs that should succeed; the refusal cases send CrackRequest by themselves to look at
    /// the result code.
    /// </summary>
    private static Task<kswSetCrackHeroesReward> CrackRun(TestClient client, int[] keys) => client.Ask(Wire.CrackEnd, CrackRequest(keys));

    /// <summary>
    /// Takes each hero's step from the game tables, so the request follows them when they change.
    /// The heroes are sent in the order of the keys.
    /// </summary>
    private static kswSetCrackHeroes_Request CrackRequest(int[] keys)
    {
        var heroes = keys.Select(key => (Key: key, Vector: GameData.Character(key)._coordinate));
        return new()
        {
            crack_index = 1,
            heroes = [.. heroes.Select(hero => new kswCrackHeroInfo { hero_key = hero.Key, x = hero.Vector._x, y = hero.Vector._y })],
        };
    }

    /// <summary>
    /// Without a code, anything but Success passes; with one, the answer must be exactly that code.
    /// The path and the actual answer go into the failure message.
    /// </summary>
    private static async Task Refused(TestClient client, string path, kswDataBase request, ksE_RESULT? code = null)
    {
        var answer = await client.Code(path, request);
        Assert.True(code is null ? answer != ksE_RESULT.Success : answer == code, $"{path}: {answer}");
    }

    /// <summary>
    /// The request holds the deck type as a short, hence the narrowing cast. The keys are sent in
    /// the order given.
    /// </summary>
    private static kswPlayerDeckUpdate_Request Deck(ksE_DECK_TYPE type, int[] keys) => new() { type = (short)type, keys = [.. keys] };

    /// <summary>
    /// Moved is the exact change expected in both the day's and the month's count, for example 10
    /// for ten heroes drawn in one purchase.
    /// </summary>
    private sealed record Case(ksE_ACHIEVEMENT_TYPE? Lasting, (ksE_SEASON_ACHIEVEMENT_TYPE Kind, int Moved)[] Goals, Func<TestClient, Task> Act);
}
