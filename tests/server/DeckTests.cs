/*
 * Covers how hero decks are stored, refused, cleared and swapped. Every test starts its own server
 * from the Account text and talks to it as a guest client; two of them restart the server to see
 * that the outcome was stored. A deck is a list of five hero keys in order, where 0 is an empty
 * slot, and a number names which deck is meant. Deck 0 is the one that client.Deck() reads without
 * an argument, and it starts with heroes 113 to 117.
 */
namespace Durvik.Server.Tests;

public class DeckTests
{
    /// <summary>
    /// Hero 118 is owned but starts outside the deck. The items answer to ids 1, 2 and 3 in the
    /// order listed, as the groups read after the swap show.
    /// </summary>
    private const string Account = """
        heroes: [{ key: 113 }, { key: 114 }, { key: 115 }, { key: 116 }, { key: 117 }, { key: 118 }]
        items: [{ key: 102, set: 1 }, { key: 2101, set: 3 }, { key: 2101, set: 4 }]
        """;

    [Fact]
    public async Task ADeckKeepsTheOrderSentUntilItIsCleared()
    {
        await using var server = await TestServer.Start(Account);
        var client = await server.Guest();

        var reply = await client.Ask<kswDeckInfoWithType>("/deck/change", Change(0, 118, 116, 113, 0, 0));
        // Deck 2 may have gaps between its heroes, while the same kind of gap in deck 0 is refused
        // in the next test.
        await client.Ask<kswResult>("/deck/change", Change(2, 0, 114, 0, 118, 0));
        Assert.Equal([118, 116, 113, 0, 0], reply.Keys);
        Assert.Equal([0, 114, 0, 118, 0], await client.Deck(ksE_DECK_TYPE.WorldBoss2));

        await client.Ask<kswClearDeck>("/deck/clear", new kswClearDeck_Request { deck_types = [1, 2, 3, 4, 5] });
        await server.Restart();
        Assert.Equal(new int[5], await client.Deck(ksE_DECK_TYPE.WorldBoss2));
        // Deck 0 was not among the cleared types, so it still holds what was sent first.
        Assert.Equal(reply.Keys, await client.Deck());
    }

    [Fact]
    public async Task ADeckThatCannotBeFieldedIsRefused()
    {
        await using var server = await TestServer.Start(Account);
        var client = await server.Guest();
        await client.Ask<kswResult>("/deck/change", Change(1, 113, 0, 0, 0, 0));

        // In order: a hero the account does not own, a hero twice, a negative key, no hero at all,
        // one slot instead of five, a gap in deck 0, and an unknown deck type.
        await client.IsRefused("/deck/change", Change(0, 194, 0, 0, 0, 0));
        await client.IsRefused("/deck/change", Change(0, 113, 113, 0, 0, 0));
        await client.IsRefused("/deck/change", Change(0, 113, -1, 0, 0, 0));
        await client.IsRefused("/deck/change", Change(0, 0, 0, 0, 0, 0));
        await client.IsRefused("/deck/change", Change(0, 113));
        await client.IsRefused("/deck/change", Change(0, 113, 0, 114, 0, 0));
        await client.IsRefused("/deck/change", Change(7, 113, 0, 0, 0, 0));
        // Deck 1 was filled above and could be cleared, so it is the 0 that gets the whole request
        // refused.
        await client.IsRefused("/deck/clear", new kswClearDeck_Request { deck_types = [1, 0] });
        // 118 is not in the deck, and a hero cannot change places with itself.
        await client.IsRefused("/deck/changehero", new kswSwitchingDeck_Request { hero_key = 113, change_hero_key = 118 });
        await client.IsRefused("/deck/changehero", new kswSwitchingDeck_Request { hero_key = 113, change_hero_key = 113 });
    }

    [Fact]
    public async Task ASwapTakesTheEquipmentAlongAndHappensOnceHoweverOftenItIsSent()
    {
        await using var server = await TestServer.Start(Account);
        var client = await server.Guest();
        var swap = new kswSwitchingDeck_Request { pack_uid = "swap", hero_key = 113, change_hero_key = 115 };

        // Swapping the same pair twice puts it back, so a resend that ran again would show in the
        // deck. All the sends share one pack_uid and must get the first reply, even after the
        // restart.
        var replies = await Task.WhenAll(Enumerable.Range(0, 3).Select(_ => client.Ask<kswSwitchingDeck>("/deck/changehero", swap)));
        await server.Restart();
        var late = await client.Ask<kswSwitchingDeck>("/deck/changehero", swap);

        Assert.All(
            [.. replies, late],
            (kswSwitchingDeck reply) => Assert.Equal((115, 113, 1, 3), (reply.key_1, reply.key_3, reply.group_no, reply.change_group_no)));
        Assert.Equal([115, 114, 113, 116, 117], await client.Deck());
        // Sets 1 and 3 have traded items 1 and 2, following their heroes, while item 3 stays in
        // set 4, which took no part.
        Assert.Equal(
            ["2", "", "1", "3", ""],
            (await client.Ask<kswItemGroupList>("/itemgroup/list")).groups.Select(set => string.Concat(set.item_ids)));

        // The next run, which signs in afresh, may come upon the same request id, while a login of this one answers it as before.
        await client.Login();
        Assert.Equal(115, (await client.Ask<kswSwitchingDeck>("/deck/changehero", swap)).key_1);
        var nextRun = await server.Guest();
        // Here the swap runs anew and undoes the first one, so 113 is back in front; a repeated
        // answer would have said 115.
        Assert.Equal(113, (await nextRun.Ask<kswSwitchingDeck>("/deck/changehero", swap)).key_1);
    }

    /// <summary>
    /// Adds no padding, so Change(0, 113) really sends a single slot.
    /// </summary>
    private static kswPlayerDeckUpdate_Request Change(short type, params List<int> keys) => new() { type = type, keys = keys };
}
