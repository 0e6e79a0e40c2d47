/*
 * Covers the list of expedition offers: changing the offers, resetting the day's plays, and what
 * the turn of the day renews. Every test starts its own server from the Player text, and requests
 * for a run are built by ExpeditionTests.Party. The price order is what matters: free changes go
 * before carats, and a ticket goes before carats for a reset.
 */
namespace Durvik.Server.Tests;

public sealed class ExpeditionListTests
{
    private const string List = "/quest/expedition/list";
    /// <summary>
    /// One ticket and 100 carats are enough to see each price taken in turn.
    /// </summary>
    private const string Player = "league: 5\ngoods: { CaratReward: 100, ExpeditionResetTicket: 1 }\nheroes: [{ key: 113 }, { key: 114 }, { key: 116 }]";

    [Fact]
    public async Task FreeChangesComeFirstThenCaratsAndAStaleCountIsRefused()
    {
        await using var server = await TestServer.Start(Player);
        var client = await server.Guest();
        var list = await client.Ask<kswExpeditiontList>(List);
        var running = list.expeditions[2];
        // A started run must survive every change of offers, so one is sent off first and looked
        // for at its own index afterwards.
        await client.Ask<kswExpeditionStart>(Wire.ExpeditionStart.Path, ExpeditionTests.Party(running.quest_id, 113));

        // Each request names the number of free changes the client believes are left, and the
        // reply must be one lower, down to 0.
        for (int free = list.expedition_change_count; free > 0; free--)
        {
            var changed = await client.Ask<kswExpeditionChange>(Wire.ExpeditionChange.Path, Change(free));
            Assert.Equal(free - 1, changed.expedition_change_count);
            Assert.Equal(running.quest_id, changed.expeditions[2].quest_id);
            Assert.DoesNotContain(list.expeditions[0].quest_id, changed.expeditions.Select(offer => offer.quest_id));
        }
        Assert.Equal(100, (await client.Goods(ksE_GOODS_TYPE.CaratReward)).ToInt());
        // No free change is left, so a request that still claims one is refused and takes no
        // carats. Only a request that says 0 goes on to the paid change.
        await client.IsRefused(Wire.ExpeditionChange.Path, Change(1));
        await client.Ask<kswExpeditionChange>(Wire.ExpeditionChange.Path, Change(0));
        Assert.Equal(100 - GameData.Balance._expedition_change_carat, (await client.Goods(ksE_GOODS_TYPE.CaratReward)).ToInt());
    }

    [Fact]
    public async Task AResetWaitsForThePlaysToBeUsedAndTakesATicketBeforeCarats()
    {
        await using var server = await TestServer.Start(Player);
        var client = await server.Guest();
        var reset = Wire.ExpeditionReset.Path;
        // Refused while plays are left, although the ticket is there to pay for it.
        await client.IsRefused(reset, new kswDataBaseCredential());

        await UseAllPlays(client);
        var first = await client.Ask<kswExpeditionReset>(reset);
        Assert.Equal(GameData.Balance._expedition_play_count, first.expedition_count);
        // The ticket went and the carats stayed at 100. The second reset finds no ticket and has
        // to take carats.
        Assert.Equal(0, (await client.Goods(ksE_GOODS_TYPE.ExpeditionResetTicket)).ToInt());
        Assert.Equal(100, (await client.Goods(ksE_GOODS_TYPE.CaratReward)).ToInt());

        await UseAllPlays(client);
        var second = await client.Ask<kswExpeditionReset>(reset);
        Assert.Equal(GameData.Balance._expedition_reset_count - 2, second.expedition_reset_count);
        Assert.Equal(100 - GameData.Balance._expedition_reset_cost, (await client.Goods(ksE_GOODS_TYPE.CaratReward)).ToInt());
        // One more than the changes that are really left, so the count is stale in the other
        // direction as well.
        await client.IsRefused(Wire.ExpeditionChange.Path, Change(second.expedition_change_count + 1));
    }

    [Fact]
    public async Task TheDaysTurnRenewsTheCountersButKeepsTheOffers()
    {
        await using var server = await TestServer.Start(Player);
        var client = await server.Guest();
        await UseAllPlays(client);
        var spent = await client.Ask<kswExpeditiontList>(List);
        Assert.Equal(0, spent.expedition_count);

        // Moves the clock by just the countdown the server sent, which has to be enough to reach
        // the new day.
        server.Now += TimeSpan.FromSeconds(spent.remain_time);
        var renewed = await client.Ask<kswExpeditiontList>(List);
        Assert.Equal(GameData.Balance._expedition_play_count, renewed.expedition_count);
        Assert.Equal(spent.expeditions.Select(offer => offer.quest_id), renewed.expeditions.Select(offer => offer.quest_id));
    }

    /// <summary>
    /// Despite its name, reset_count carries the number of free changes the client thinks it has
    /// left.
    /// </summary>
    private static kswExpeditionRefresh_Request Change(int free_left) => new() { reset_count = free_left };

    private static async Task UseAllPlays(TestClient client)
    {
        // The list is asked for again after each run, because a finished run puts a new offer with
        // a new id in its place. Hero 113 can go every time, since these runs start and finish in
        // one request.
        for (var list = await client.Ask<kswExpeditiontList>(List); list.expedition_count > 0; list = await client.Ask<kswExpeditiontList>(List))
            await client.Ask<kswExpeditionStartAndReceive>(Wire.ExpeditionStartAndReceive.Path, ExpeditionTests.Party(list.expeditions[0].quest_id, 113));
    }
}
