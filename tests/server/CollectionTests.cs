/*
 * Checks the rules of hero groups and collection rewards by sending requests to a running server.
 * Each test starts its own server from an account written as text, signs in with Guest, then mixes
 * requests that must succeed with ones that must be refused. The order matters, since a refusal
 * often holds only before or after a neighbouring step.
 */
namespace Durvik.Server.Tests;

public sealed class CollectionTests
{
    private const string Complete = "/hero/group/complete";
    private const string LevelUp = "/hero/group/levelup";
    private const string Claim = "/collection/reward";

    [Fact]
    public async Task AGroupIsCompletedOnceAndOnlyWithAllItsMembers()
    {
        await using var server = await TestServer.Start("heroes: [{ key: 113 }, { key: 114 }, { key: 115 }, { key: 116 }]");
        var client = await server.Guest();
        // All three heroes of group 1 are here, but a group has to be completed before it can gain
        // a level.
        await client.IsRefused(LevelUp, Group(1));
        await client.IsRefused(Complete, Group(2));
        await client.IsRefused(Complete, Group(999));

        var reply = await client.Ask<kswHeroGroupComplete>(Complete, Group(1));

        Assert.Equal([(1, true, 0)], reply.groups.Select(group => (group.hero_group_key, group.is_complete, group.level)));
        Assert.Equal(GameData.Tables.GetHeroGroupDate(1)!.GetCombatPower(0), reply.hero_group_power);
        await client.IsRefused(Complete, Group(1));
    }

    [Fact]
    public async Task AGroupLevelTakesACopyOfEveryMemberOrOfNone()
    {
        // The heroGroups entry starts group 1 completed at level 0, so no Complete request is
        // needed first.
        await using var server = await TestServer.Start(
            "{ heroes: [{ key: 113, copies: 3 }, { key: 114, copies: 2 }, { key: 115, copies: 1 }], heroGroups: { 1: 0 } }");
        var client = await server.Guest();

        var reply = await client.Ask<kswHeroGroupLevelUp>(LevelUp, Group(1));

        Assert.Equal(1, reply.level);
        Assert.Equal([(113, 2), (114, 1), (115, 0)], reply.heroes.Select(hero => (hero.hero_key, hero.count)));
        // Hero 115 is out of copies, so the level is refused, and the unchanged 2 and 1 below show
        // that nothing was taken from the other two.
        await client.IsRefused(LevelUp, Group(1));
        Assert.Equal([2, 1, 0], (await client.Heroes()).Select(hero => hero.count));
    }

    [Fact]
    public async Task AGroupStopsAtItsHighestLevel()
    {
        // The copies must outnumber the levels, so that the last refusal comes from the cap and
        // not from a lack of copies.
        await using var server = await TestServer.Start(
            "{ heroes: [{ key: 113, copies: 9999 }, { key: 114, copies: 9999 }, { key: 115, copies: 9999 }], heroGroups: { 1: 0 } }");
        var client = await server.Guest();

        for (var level = 0; level < GameData.Balance._character_group_max_level; level++)
            await client.Ask<kswHeroGroupLevelUp>(LevelUp, Group(1));

        await client.IsRefused(LevelUp, Group(1));
    }

    [Fact]
    public async Task RewardsArePaidOnceEachAndInOrder()
    {
        var nineHeroes = string.Join(", ", Enumerable.Range(113, 9).Select(key => $"{{ key: {key} }}"));
        await using var server = await TestServer.Start($"heroes: [{nineHeroes}]");
        var client = await server.Guest();
        // Nine heroes are enough for step 8, but step 6 has to be claimed before it.
        await client.IsRefused(Claim, Step(COLLECT_TYPE.hero, 8));
        await client.IsRefused(Claim, Step(COLLECT_TYPE.hero_group, 6));
        await client.IsRefused(Claim, Step(COLLECT_TYPE.item, 3));
        var before = await client.Goods(ksE_GOODS_TYPE.CaratReward);

        var first = await client.Ask<kswCollectionReceive>(Claim, Step(COLLECT_TYPE.hero, 6));

        // The flag tells whether the next step can be claimed already: nine heroes reach 8 here,
        // but not 10 after the second claim.
        Assert.Equal((true, 8), (first.is_next_reward, first.next_reward_count));
        Assert.Equal(before + GameData.Row<ksDataInfoReward>(2001, ksE_DATAINFO_TYPE.Reward)._count, await client.Goods(ksE_GOODS_TYPE.CaratReward));
        await client.IsRefused(Claim, Step(COLLECT_TYPE.hero, 6));

        var second = await client.Ask<kswCollectionReceive>(Claim, Step(COLLECT_TYPE.hero, 8));

        Assert.Equal((false, 10), (second.is_next_reward, second.next_reward_count));
        await client.IsRefused(Claim, Step(COLLECT_TYPE.hero, 10));
    }

    private static kswHeroGroupUpdate_Request Group(int key) => new() { hero_group_key = key };

    private static kswCollectionReceive_Request Step(COLLECT_TYPE type, int count) => new() { type = (int)type, reward_count = count };
}
