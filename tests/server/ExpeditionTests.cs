/*
 * Covers single expedition runs: instant and timed ones, double pay, cancelling, refusals and the
 * league that opens them. Every test starts its own server; most take the Player account, and one
 * league lower shows everything closed. A run is asked for with the quest_id of an offer from the
 * list and five hero slots, and a paid run gives way to a new offer at the same index. Expected
 * pay is worked out here with the shared formulas and compared with the reply.
 */
namespace Durvik.Server.Tests;

public sealed class ExpeditionTests
{
    private const string List = "/quest/expedition/list";
    /// <summary>
    /// Only 113, 114 and 116 have level 30, the level that Rate assumes for each hero it is given.
    /// </summary>
    private const string Heroes = "heroes: [{ key: 113, level: 30 }, { key: 114, level: 30 }, { key: 116, level: 30 }, { key: 119 }, { key: 115 }, { key: 117 }]";
    /// <summary>
    /// The doubled braces are escapes of the interpolated string and come out as single ones.
    /// </summary>
    private static readonly string Player = $"league: 5\ngoods: {{ Gold: 1000, CaratReward: 500 }}\n{Heroes}";

    [Fact]
    public async Task ARunPaysByTheServersRateAndANewOfferTakesItsPlace()
    {
        await using var server = await TestServer.Start(Player);
        var client = await server.Guest();
        var list = await client.Ask<kswExpeditiontList>(List);
        Assert.Equal(GameData.Balance._expedition_count, list.expeditions.Count);
        // Untouched offers have state 0, no rate and no heroes; the rate comes only with a party.
        Assert.All(list.expeditions, offer => Assert.Equal((0, 0, 0), (offer.state, offer.rate, offer.hero_keys.Count)));
        Assert.Equal(GameData.Balance._expedition_play_count, list.expedition_count);
        Assert.InRange(list.remain_time, 1, 24 * 3600 + 1);

        var offer = list.expeditions[1];
        var row = GameData.Row<ksDataInfoQuest>(offer.quest_key, ksE_DATAINFO_TYPE.Quest);
        var reply = await client.Ask<kswExpeditionStartAndReceive>(Wire.ExpeditionStartAndReceive.Path, Party(offer.quest_id, 113, 114));

        var paid = Assert.Single(reply.quests);
        Assert.Equal(offer.quest_id, paid.quest_id);
        var rate = Rate(row, offer, 113, 114);
        var plain = paid.rewards.Single(line => Kind(line) == ksE_QUEST_GET_REWARD_TYPE.Reward);
        Assert.Equal(ksDataFormula.GetQuestRewardCount(row, rate), plain._count.ToInt());
        Assert.All(paid.rewards, line => Assert.NotEqual("", line.meta.GetDataString(ksE_META.GetType)));
        // The request had five slots, but the reply lists only the heroes sent, without the empty
        // ones.
        Assert.Equal([113, 114], paid.heroes.Select(hero => hero.hero_key));
        Assert.All(paid.heroes, hero => Assert.Equal(30, hero.level));
        Assert.Equal(list.expedition_count - 1, reply.expedition_count);

        var after = await client.Ask<kswExpeditiontList>(List);
        // The new offer sits at index 1, where the finished one was, and the restart below shows
        // that it was stored.
        Assert.Equal(reply.new_expedition.quest_id, after.expeditions[1].quest_id);
        Assert.NotEqual(offer.quest_id, reply.new_expedition.quest_id);
        Assert.Equal(reply.expedition_count, after.expedition_count);

        await server.Restart();
        client = await server.Guest();
        Assert.Equal(reply.new_expedition.quest_id, (await client.Ask<kswExpeditiontList>(List)).expeditions[1].quest_id);
    }

    [Fact]
    public async Task ADoubleRunIsPaidOnceThroughAResendAndDoublesEveryLine()
    {
        await using var server = await TestServer.Start(Player);
        var client = await server.Guest();
        var offer = (await client.Ask<kswExpeditiontList>(List)).expeditions[0];
        var row = GameData.Row<ksDataInfoQuest>(offer.quest_key, ksE_DATAINFO_TYPE.Quest);
        var request = Party(offer.quest_id, 113, 114, 116);
        (request.is_double, request.pack_uid) = (true, "double");

        var first = await client.Ask<kswExpeditionStartAndReceive>(Wire.ExpeditionStartAndReceive.Path, request);
        var again = await client.Ask<kswExpeditionStartAndReceive>(Wire.ExpeditionStartAndReceive.Path, request);

        Assert.Equal(WireJson.Write(first), WireJson.Write(again));
        // The fee for doubling depends on the quest's grade and is taken from the 500 carats once,
        // not once per send.
        Assert.Equal(500 - ksDataFormula.GetQuestImmediatelyRun((int)row._grade), (await client.Goods(ksE_GOODS_TYPE.CaratReward)).ToInt());
        var plain = first.quests[0].rewards.Single(line => Kind(line) == ksE_QUEST_GET_REWARD_TYPE.Reward);
        Assert.Equal(2 * ksDataFormula.GetQuestRewardCount(row, Rate(row, offer, 113, 114, 116)), plain._count.ToInt());
    }

    [Fact]
    public async Task AStartedRunIsFreeToCollectOnceHomeAndCancelledGivesThePlayBack()
    {
        await using var server = await TestServer.Start(Player);
        var client = await server.Guest();
        var list = await client.Ask<kswExpeditiontList>(List);
        var (first, second) = (list.expeditions[0], list.expeditions[1]);
        var time = GameData.Row<ksDataInfoQuest>(first.quest_key, ksE_DATAINFO_TYPE.Quest)._time;

        var started = await client.Ask<kswExpeditionStart>(Wire.ExpeditionStart.Path, Party(first.quest_id, 113));
        Assert.Equal(((int)ksE_QUEST_STATE.Doing, time), (started.expedition.state, started.expedition.remain_time));
        // Hero 113 is already away, so the second offer cannot have him even though it is free
        // itself.
        await client.IsRefused(Wire.ExpeditionStart.Path, Party(second.quest_id, 113));
        Assert.Equal(first.quest_id, (await client.Heroes()).Single(hero => hero.hero_key == 113).quest_id);

        await client.Ask<kswExpeditionStart>(Wire.ExpeditionStart.Path, Party(second.quest_id, 114));
        var cancelled = await client.Ask<kswExpeditionCancel>(Wire.ExpeditionCancel.Path, new kswExpeditionCancel_Request { quest_id = second.quest_id });
        // Two starts took two plays and the cancel returned one, so the count is one below the
        // beginning.
        Assert.Equal((list.expedition_count - 1, (int)ksE_QUEST_STATE.Ready), (cancelled.expedition_count, cancelled.expedition.state));

        // Exactly the run's length later it is complete with 0 seconds left, with no further
        // second to wait.
        server.Now += TimeSpan.FromSeconds(time);
        var home = (await client.Ask<kswExpeditiontList>(List)).expeditions[0];
        Assert.Equal(((int)ksE_QUEST_STATE.Complete, 0), (home.state, home.remain_time));
        var carats = await client.Goods(ksE_GOODS_TYPE.CaratReward);
        var collected = await client.Ask<kswExpeditionReceive>(Wire.ExpeditionReceive.Path, new kswExpeditionReceive_Request { quest_id = first.quest_id });
        Assert.Equal(first.quest_id, collected.quests.Single().quest_id);
        // Collecting a run that came home by itself costs no carats, and the hero's quest_id is
        // empty again.
        Assert.Equal(carats, await client.Goods(ksE_GOODS_TYPE.CaratReward));
        Assert.Equal("", (await client.Heroes()).Single(hero => hero.hero_key == 113).quest_id);
    }

    [Fact]
    public async Task ACancelGivesThePlayBackOnlyToTheDayThatSpentItAndNeverAboveTheDaysLimit()
    {
        await using var server = await TestServer.Start(Player);
        // Two minutes before midnight, so the three minutes added below bring the clock to 00:01
        // on the next day.
        server.Now = new DateTimeOffset(2030, 1, 1, 23, 58, 0, TimeSpan.Zero);
        var client = await server.Guest();
        var list = await client.Ask<kswExpeditiontList>(List);
        int limit = list.max_expedition_count;
        // Both local functions return the plays left after the request, so each step can be
        // checked against the limit.
        async Task<int> Start(string id) => (await client.Ask<kswExpeditionStart>(Wire.ExpeditionStart.Path, Party(id, 113))).expedition_count;
        async Task<int> Cancel(string id) =>
            (await client.Ask<kswExpeditionCancel>(Wire.ExpeditionCancel.Path, new kswExpeditionCancel_Request { quest_id = id })).expedition_count;

        // Started before midnight, cancelled after it: the new day has its plays whole already.
        var id = list.expeditions[0].quest_id;
        Assert.Equal(limit - 1, await Start(id));
        server.Now += TimeSpan.FromMinutes(3);
        // The play was spent yesterday and today's count is already full, so a refund would make
        // it limit + 1.
        Assert.Equal(limit, await Cancel(id));

        // A run of the same day cancelled after a reset gave the day its plays afresh.
        Assert.Equal(limit - 1, await Start(id));
        var other = list.expeditions[1].quest_id;
        // One play is out with 113, so limit - 1 instant runs use up the rest, which a reset
        // requires. They send 114, and each reply names the offer for the next round.
        for (int plays = limit - 1; plays > 0; plays--)
            other = (await client.Ask<kswExpeditionStartAndReceive>(Wire.ExpeditionStartAndReceive.Path, Party(other, 114))).new_expedition.quest_id;
        Assert.Equal(limit, (await client.Ask<kswExpeditionReset>(Wire.ExpeditionReset.Path, new kswDataBaseCredential())).expedition_count);
        // The run is still there after the reset, but the count is at the limit again, so its
        // cancel adds nothing.
        Assert.Equal(limit, await Cancel(id));

        // Within the day a cancel gives the play back.
        Assert.Equal(limit - 1, await Start(id));
        Assert.Equal(limit, await Cancel(id));
        Assert.Equal(limit, (await client.Ask<kswExpeditiontList>(List)).expedition_count);
    }

    [Fact]
    public async Task BadRunsAreRefusedAndChangeNothing()
    {
        await using var server = await TestServer.Start(Player);
        var client = await server.Guest();
        var offer = (await client.Ask<kswExpeditiontList>(List)).expeditions[0];
        var path = Wire.ExpeditionStartAndReceive.Path;

        // In order: no hero at all, one hero twice, a hero the account does not own, four slots,
        // and six slots.
        foreach (var keys in new[] { new int[5], [113, 113, 0, 0, 0], [113, 130, 0, 0, 0], [113, 114, 0, 0], [113, 0, 0, 0, 0, 0] })
            await client.IsRefused(path, new kswExpeditionStart_Request { quest_id = offer.quest_id, hero_keys = keys });
        await client.IsRefused(path, Party("unknown", 113));
        // This offer was never started, so there is nothing to collect and nothing to cancel.
        await client.IsRefused(Wire.ExpeditionReceive.Path, new kswExpeditionReceive_Request { quest_id = offer.quest_id });
        await client.IsRefused(Wire.ExpeditionCancel.Path, new kswExpeditionCancel_Request { quest_id = offer.quest_id });
        Assert.Equal(offer.quest_id, (await client.Ask<kswExpeditiontList>(List)).expeditions[0].quest_id);

        // All the day's plays must still be there, which shows that the refusals above spent none.
        // The list is read again each time because every run replaces its offer.
        for (int play = 0; play < GameData.Balance._expedition_play_count; play++)
            await client.Ask<kswExpeditionStartAndReceive>(path, Party((await client.Ask<kswExpeditiontList>(List)).expeditions[0].quest_id, 113));
        var spent = (await client.Ask<kswExpeditiontList>(List)).expeditions[0];
        await client.IsRefused(path, Party(spent.quest_id, 113));
    }

    [Fact]
    public async Task ADoubleRunWithoutItsCaratsAndAMissionForAHeroAwayAreRefused()
    {
        await using var server = await TestServer.Start($"league: 5\ngoods: {{ CaratReward: 0 }}\n{Heroes}");
        var client = await server.Guest();
        var offers = (await client.Ask<kswExpeditiontList>(List)).expeditions;
        var twice = Party(offers[0].quest_id, 113);
        twice.is_double = true;
        // The reason is checked here too: the offer and the party are good, and only the carats
        // are short.
        await client.IsRefused(Wire.ExpeditionStartAndReceive.Path, twice, ksE_RESULT.InsufficientGoods);

        await client.Ask<kswExpeditionStart>(Wire.ExpeditionStart.Path, Party(offers[1].quest_id, 113));
        var quest = (await client.Ask<kswQuestList>(Wire.QuestList.Path, new kswPage_Request { page = 1 })).quests[0];
        var mission = new kswQuestReceive_Request { quest_list = [new() { quest_id = quest.quest_id, hero_keys = [113, 0, 0, 0, 0] }] };
        // Hero 113 is out on an expedition, and that keeps him from a mission on the quest page as
        // well.
        await client.IsRefused(Wire.QuestReceive.Path, mission);
    }

    [Fact]
    public async Task NothingOpensBeforeTheLeagueThatOpensIt()
    {
        // Honor points enough for a level, which the quest page sells once it opens.
        await using var server = await TestServer.Start($"league: 4\ngoods: {{ HonorPoint: 100000 }}\n{Heroes}");
        var client = await server.Guest();

        // The list still answers, but without offers, whereas the other requests are refused
        // outright.
        Assert.Empty((await client.Ask<kswExpeditiontList>(List)).expeditions);
        await client.IsRefused(Wire.QuestList.Path, new kswPage_Request { page = 1 });
        await client.IsRefused(Wire.ExpeditionReset.Path, new kswDataBaseCredential());
        await client.IsRefused(Wire.HonorLevelUp.Path, new kswDataBaseCredential());
    }

    /// <summary>
    /// Fills the slots up to five with zeros: heroes 113 and 114 become [113, 114, 0, 0, 0]. More
    /// than five would ask for an array of negative length and throw, so tests of a wrong slot
    /// count build their request themselves.
    /// </summary>
    public static kswExpeditionStart_Request Party(string id, params int[] heroes) =>
        new() { quest_id = id, hero_keys = [.. heroes, .. new int[5 - heroes.Length]] };

    /// <summary>
    /// Tells the reward lines of a run apart by a number in their meta, so the plain reward can be
    /// picked out from the others.
    /// </summary>
    private static ksE_QUEST_GET_REWARD_TYPE Kind(kswRewardMetaInfo line) => (ksE_QUEST_GET_REWARD_TYPE)line.meta.GetDataInt(ksE_META.GetType);

    /// <summary>The rate as the shared formulas give it for these heroes at their starting grade.</summary>
    private static int Rate(ksDataInfoQuest row, kswQuestInfo offer, params int[] keys)
    {
        // Each hero is built first because his combat power is computed from key, level and grade.
        // Level 30 is fixed here, so the result fits only heroes the account holds at that level.
        IReadOnlyList<QuestHero> party = [.. keys.Select(key => new Hero { Key = key, Level = 30, Grade = GameData.Character(key)._grade })
            .Select(hero => new QuestHero(hero.Key, hero.Data._coordinate, hero.CombatPower, hero.Grade))];
        // The lookup returns this party for number 1 and nobody for any other number. The required
        // grade comes from the offer and not from the quest's row.
        return QuestParty.SuccessRate(row, (ksE_GRADE)offer.filter_grade, number => number == 1 ? party : []);
    }
}
