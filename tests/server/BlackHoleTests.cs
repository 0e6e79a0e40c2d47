/*
 * Fights black hole stages through three requests: start, which hands out the battle_uid and the
 * fighters' ids, dead, which reports the fallen, and end. The server keeps its own count of who is
 * left, and that count, not the result the client claims, decides whether a stage is cleared and
 * paid. A black hole deck must be saved before the first start. As with other battles, a new start
 * replaces the open one.
 */
namespace Durvik.Server.Tests;

public class BlackHoleTests
{
    private const string StartPath = "/blackhole/start", DeadPath = "/blackhole/dead", EndPath = "/blackhole/end";

    /// <summary>
    /// Seven heroes leave two outside a deck of five, and league 15 is high enough for the black
    /// hole to be open.
    /// </summary>
    private const string Account = """
        league: 15
        heroes: [{ key: 113 }, { key: 114 }, { key: 115 }, { key: 116 }, { key: 117 }, { key: 118 }, { key: 119 }]
        """;

    /// <summary>
    /// The keys are not in ascending order, so a server that sorted the deck would fail the
    /// comparison with start.heroes.
    /// </summary>
    private static readonly int[] Party = [118, 119, 113, 114, 115];

    [Fact]
    public async Task AClearTheServerSawPaysItsFirstTimeAndOpensTheNextStage()
    {
        await using var server = await TestServer.Start(Account);
        var client = await server.Guest();
        await client.Ask<kswResult>("/deck/change", Deck(Party));

        var start = await Start(client, 1);
        var row = GameData.Row<ksDataInfoBlackHoleInfo>(1, ksE_DATAINFO_TYPE.BlackHoleInfo);
        Assert.Equal(Party, start.heroes.Select(hero => hero.key));
        Assert.Equal(row._mob_list.Select(mob => (mob._param1, mob._param2)), start.mobs.Select(mob => (mob.key, mob.level)));
        int[] ids = [.. start.heroes.Select(hero => hero.id), .. start.mobs.Select(mob => mob.id)];
        // Heroes and monsters share one range of ids, since a death report is resolved by id
        // alone.
        Assert.Equal(ids, ids.Distinct());
        Assert.All(ids, id => Assert.True(id > ksE_CONST.SERVER_BATTLE_ID_START));

        // The side is the server's: a report that calls the monsters heroes still empties the enemy side.
        var carats = await client.Goods(ksE_GOODS_TYPE.CaratReward);
        // One of five heroes falling decides nothing, so the answer is None.
        Assert.Equal(ksE_BATTLE_RESULT.None, await Dead(client, start, start.heroes[0].id));
        Assert.Equal(ksE_BATTLE_RESULT.Clear, await Dead(client, start, [.. start.mobs.Select(mob => mob.id)]));
        // The fight was decided by the report before, so a later death answers None and does not
        // undo the clear.
        Assert.Equal(ksE_BATTLE_RESULT.None, await Dead(client, start, start.heroes[1].id));

        // The client claims a loss, yet the reply is a clear, because every monster was reported
        // dead.
        var end = End(start, ksE_BATTLE_RESULT.Fail);
        var reply = await client.Ask<kswBlackHoleBattleEnd>(EndPath, end);
        await server.Restart();
        var resent = await client.Ask<kswBlackHoleBattleEnd>(EndPath, end);
        Assert.Equal((ksE_BATTLE_RESULT.Clear, 1, 2), ((ksE_BATTLE_RESULT)resent.battle_result_type, resent.clear_black_hole_stage, resent.cur_black_hole_stage));
        // The reply sent again after the restart must match the first in full, and the carats
        // below must have risen by one payment, not two.
        Assert.Equal(WireJson.Write(reply), WireJson.Write(resent));
        var paid = BigInt.Parse(reply.rewards.Single(line => line.type == (int)ksE_REWARD_TYPE.CaratReward).count);
        Assert.Equal(carats + paid, await client.Goods(ksE_GOODS_TYPE.CaratReward));
        Assert.Equal(1, (await client.Login()).player.clear_black_hole_stage);

        // Cleared once, a stage pays no more.
        var again = await Start(client, 1);
        await Dead(client, again, [.. again.mobs.Select(mob => mob.id)]);
        var replay = await client.Ask<kswBlackHoleBattleEnd>(EndPath, End(again));
        Assert.Equal((ksE_BATTLE_RESULT.Clear, 1), ((ksE_BATTLE_RESULT)replay.battle_result_type, replay.clear_black_hole_stage));
        Assert.Empty(replay.rewards);
        Assert.Empty(replay.goods_infos);
    }

    /// <summary>
    /// With nobody reported dead, a claimed clear becomes a loss while a claimed timeout stands. In
    /// the last row the heroes have fallen, and claiming a clear does not help.
    /// </summary>
    [Theory]
    [InlineData(false, ksE_BATTLE_RESULT.Clear, ksE_BATTLE_RESULT.Fail)]
    [InlineData(false, ksE_BATTLE_RESULT.Timeless, ksE_BATTLE_RESULT.Timeless)]
    [InlineData(true, ksE_BATTLE_RESULT.Clear, ksE_BATTLE_RESULT.Fail)]
    public async Task AFightTheHeroesLostOrNobodyDecidedPaysNothing(bool heroesFall, ksE_BATTLE_RESULT claimed, ksE_BATTLE_RESULT outcome)
    {
        await using var server = await TestServer.Start(Account);
        var client = await server.Guest();
        await client.Ask<kswResult>("/deck/change", Deck(Party));

        // With four heroes in the battle deck, the fifth place lends no strength and its hero does not fight.
        await client.Ask<kswResult>("/deck/change", Deck([113, 114, 115, 116, 0], ksE_DECK_TYPE.Battle));
        var start = await Start(client, 1);
        Assert.Equal(0, start.heroes[4].id);
        if (heroesFall)
        {
            // The four heroes who fight are enough for a loss although five are listed, and a
            // monster falling in the same report does not change that.
            Assert.Equal(ksE_BATTLE_RESULT.Fail, await Dead(client, start, [.. start.heroes.Take(4).Select(hero => hero.id), start.mobs[0].id]));
        }

        var end = await client.Ask<kswBlackHoleBattleEnd>(EndPath, End(start, claimed));
        Assert.Equal((outcome, 0, 1), ((ksE_BATTLE_RESULT)end.battle_result_type, end.clear_black_hole_stage, end.cur_black_hole_stage));
        Assert.Empty(end.rewards);
    }

    [Fact]
    public async Task WhatCannotBeFoughtIsRefused()
    {
        await using var server = await TestServer.Start(Account);
        var client = await server.Guest();
        // No black hole deck has been saved yet, so there is nobody to send.
        await client.IsRefused(StartPath, Stage(1));
        // The three decks have an empty place, the same hero twice, and a hero the account does
        // not own. A battle deck may have an empty place, but this one may not.
        await client.IsRefused("/deck/change", Deck([113, 114, 0, 116, 117]));
        await client.IsRefused("/deck/change", Deck([113, 114, 113, 116, 117]));
        await client.IsRefused("/deck/change", Deck([113, 114, 194, 116, 117]));
        await client.Ask<kswResult>("/deck/change", Deck(Party));
        await client.IsRefused(StartPath, Stage(0));
        // Stage 2 opens only once stage 1 is cleared.
        await client.IsRefused(StartPath, Stage(2));

        // Each start replaces the one before, and ending the third without any deaths closes it
        // uncleared. The fourth start, kept in open, is then the only live fight, which leaves one
        // replaced uid, one ended uid and one invented uid to try.
        var replaced = await Start(client, 1);
        var open = await Start(client, 1);
        var ended = await Start(client, 1);
        await client.Ask<kswBlackHoleBattleEnd>(EndPath, End(ended));
        open = await Start(client, 1);
        foreach (var uid in new[] { replaced.battle_uid, ended.battle_uid, "made up" })
        {
            // The monster's id is a real one from the open fight, so only the uid can be the
            // reason for the refusal.
            await client.IsRefused(DeadPath, new kswBlackHoleBattleCharacterDead_Request { battle_uid = uid, dead_list = [new() { id = open.mobs[0].id }] });
            await client.IsRefused(EndPath, new kswBlackHoleBattleEnd_Request { battle_uid = uid, result_type = (int)ksE_BATTLE_RESULT.Clear });
        }

        // The six refused requests have left the open fight running, and it can still be won.
        Assert.Equal(ksE_BATTLE_RESULT.Clear, await Dead(client, open, [.. open.mobs.Select(mob => mob.id)]));
    }

    [Fact]
    public async Task BelowItsLeagueTheBlackHoleIsClosed()
    {
        // Replace does nothing when its text is not found, so this must follow any change to the
        // league in Account, or the start would succeed.
        await using var server = await TestServer.Start(Account.Replace("league: 15", "league: 6"));
        var client = await server.Guest();
        await client.Ask<kswResult>("/deck/change", Deck(Party));
        await client.IsRefused(StartPath, Stage(1), ksE_RESULT.Error_Condition);
    }

    /// <summary>
    /// A key of 0 stands for an empty place, and the order of the keys is the order of the places.
    /// </summary>
    private static kswPlayerDeckUpdate_Request Deck(int[] keys, ksE_DECK_TYPE type = ksE_DECK_TYPE.BlackHole) =>
        new() { type = (short)type, keys = [.. keys] };

    private static kswBlackHoleBattleStart_Request Stage(int stage) => new() { stage = stage };

    private static Task<kswBlackHoleBattleStart> Start(TestClient client, int stage) => client.Ask<kswBlackHoleBattleStart>(StartPath, Stage(stage));

    /// <summary>
    /// Reports every id as being on the player's own side, monsters included, and returns what the
    /// server makes of the fight after the report.
    /// </summary>
    private static async Task<ksE_BATTLE_RESULT> Dead(TestClient client, kswBlackHoleBattleStart start, params int[] ids)
    {
        var request = new kswBlackHoleBattleCharacterDead_Request
        {
            battle_uid = start.battle_uid,
            dead_list = [.. ids.Select(id => new kswBattleDeadCharacterInfo { id = id, team_type = (int)ksE_TEAM_ID.Our })],
        };
        return (ksE_BATTLE_RESULT)(await client.Ask<kswBlackHoleBattleCharacterDead>(DeadPath, request)).result_type;
    }

    /// <summary>
    /// Claims a clear unless told otherwise, so a caller expecting a clear has to report the
    /// monsters' deaths first.
    /// </summary>
    private static kswBlackHoleBattleEnd_Request End(kswBlackHoleBattleStart start, ksE_BATTLE_RESULT result = ksE_BATTLE_RESULT.Clear) =>
        new() { battle_uid = start.battle_uid, result_type = (int)result };
}
