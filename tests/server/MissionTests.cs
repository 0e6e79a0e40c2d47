/*
 * Checks quests from listing to reward, and the purchase of further quest slots. Quest ids come
 * from the server, so a test lists the quests first and builds its requests from the ids it gets.
 * Running a quest and taking its reward happen in one request, which is checked as a whole before
 * anything is paid.
 */
namespace Durvik.Server.Tests;

public sealed class MissionTests
{
    /// <summary>
    /// Only these four heroes are owned, which the batch test relies on when it sends hero 130. The
    /// 1000 carats pay for the slots.
    /// </summary>
    private const string Player = "league: 5\ngoods: { CaratReward: 1000, HonorPoint: 0 }\nheroes: [{ key: 113 }, { key: 114 }, { key: 116 }, { key: 119 }]\ntutorials: all";

    [Fact]
    public async Task QuestsFillTheSlotsOnceADayAndPayWhenRunTogether()
    {
        await using var server = await TestServer.Start(Player);
        var client = await server.Guest();
        var quests = (await client.Ask<kswQuestList>(Wire.QuestList.Path, Page)).quests;
        Assert.Equal(GameData.Balance._quest_start_count, quests.Count);
        Assert.All(quests, quest => Assert.Equal((0, 0), (quest.state, quest.rate)));

        // Two quests run in one request with a different hero each, and the reply keeps the order
        // of the request.
        var reply = await client.Ask<kswQuestReceive>(Wire.QuestReceive.Path, Receive((quests[0].quest_id, 113), (quests[1].quest_id, 114)));
        Assert.Equal([quests[0].quest_id, quests[1].quest_id], reply.quests.Select(quest => quest.quest_id));

        // The day's draws are used up: the emptied slots wait for tomorrow.
        Assert.Single((await client.Ask<kswQuestList>(Wire.QuestList.Path, Page)).quests);
        // One quest was left after two were taken, so this test needs a starting count of three;
        // the new day fills the two empty slots.
        server.Now += TimeSpan.FromDays(1);
        Assert.Equal(quests.Count, (await client.Ask<kswQuestList>(Wire.QuestList.Path, Page)).quests.Count);
    }

    [Fact]
    public async Task OneBadEntryRefusesTheWholeBatch()
    {
        await using var server = await TestServer.Start(Player);
        var client = await server.Guest();
        var quests = (await client.Ask<kswQuestList>(Wire.QuestList.Path, Page)).quests;
        var (a, b) = (quests[0].quest_id, quests[1].quest_id);

        // Each batch breaks one rule after a good first entry: the same quest twice, a hero not
        // owned, an unknown quest. The fourth is six copies of one run.
        await client.IsRefused(Wire.QuestReceive.Path, Receive((a, 113), (a, 114)));
        await client.IsRefused(Wire.QuestReceive.Path, Receive((a, 113), (b, 130)));
        await client.IsRefused(Wire.QuestReceive.Path, Receive((a, 113), ("unknown", 114)));
        await client.IsRefused(Wire.QuestReceive.Path, Receive([.. Enumerable.Range(0, 6).Select(_ => (a, 113))]));
        await client.IsRefused(Wire.QuestRemove.Path, new kswQuestRemove_Request { quest_id = "unknown" });
        // Had the good entry (a, 113) been carried out in any of these batches, a quest would be
        // missing here.
        Assert.Equal(quests.Count, (await client.Ask<kswQuestList>(Wire.QuestList.Path, Page)).quests.Count);
        // An empty batch is no error: it succeeds and returns no quests.
        Assert.Empty((await client.Ask<kswQuestReceive>(Wire.QuestReceive.Path, Receive())).quests);
        Assert.Equal(a, (await client.Ask<kswQuestRemove>(Wire.QuestRemove.Path, new kswQuestRemove_Request { quest_id = a })).quest_id);
    }

    [Fact]
    public async Task SlotsCostTheirOwnPricesUpToTheGreatestCount()
    {
        await using var server = await TestServer.Start(Player);
        var client = await server.Guest();
        int start = GameData.Balance._quest_start_count, most = GameData.Balance._quest_max_count;

        // The slot count already held, one fewer, and one above the maximum are refused.
        foreach (var next in new[] { start, start - 1, most + 1 })
            await client.IsRefused(Wire.QuestSlotExpend.Path, new kswQuestSlotExpend_Request { next_slot = next });
        var reply = await client.Ask<kswQuestSlotExpend>(Wire.QuestSlotExpend.Path, new kswQuestSlotExpend_Request { next_slot = start + 2 });

        Assert.Equal(start + 2, reply.quest_slot_count);
        // One request may open several slots, and each has its own price: from 3 slots to 5, the
        // costs of slot 4 and slot 5 are added. The exact balance also shows that the refusals
        // took nothing.
        var price = ksDataFormula.GetQuestSlotExpendCost(start + 1) + ksDataFormula.GetQuestSlotExpendCost(start + 2);
        Assert.Equal(1000 - price, (await client.Goods(ksE_GOODS_TYPE.CaratReward)).ToInt());
        Assert.Equal(start + 2, (await client.Login()).player.quest_slot_count);
    }

    private static kswPage_Request Page => new() { page = 1 };

    /// <summary>
    /// The hero list is sent with five places, one hero and four zeros. Called without runs, this
    /// gives an empty batch.
    /// </summary>
    private static kswQuestReceive_Request Receive(params (string Id, int Hero)[] runs) => new()
    {
        quest_list = [.. runs.Select(run => new kswQuestReceive_ReqInfo { quest_id = run.Id, hero_keys = [run.Hero, 0, 0, 0, 0] })],
    };
}
