namespace Durvik.Server.Tests;

public class TutorialRouteTests
{
    private static kswCompleteTutorial_Request Key(int key) => new() { key = key };

    [Fact]
    public async Task ALessonIsRecordedOncePaysItsRowAndRefusesKeysOfNoActiveRow()
    {
        await using var server = await TestServer.Start();
        var client = await server.Guest();

        // Out of range, no row, inactive: refused and nothing changes.
        var before = await client.Snapshot();
        foreach (var key in new[] { 0, -3, 54, 99, (int)ksE_TUTORIAL_TYPE.Betting })
            Assert.Equal(ksE_RESULT.FailedParameter, await client.Code(Wire.CompleteTutorial.Path, Key(key)));
        Assert.Equal(before, await client.Snapshot());

        // The opening's end brings the rest of the deck's heroes, in table order, and the goods for their first levels.
        var first = await client.Ask(Wire.CompleteTutorial, Key((int)ksE_TUTORIAL_TYPE.LeagueTutorial1));
        Assert.Equal([114, 116, 119, 115], first.rewards.Where(line => line.type == (int)ksE_REWARD_TYPE.Hero).Select(line => line.value));
        Assert.Equal(6, first.rewards.Count);
        Assert.Equal([113, 114, 115, 116, 119], (await client.Heroes()).Select(hero => hero.hero_key).Order());

        // A second completion answers but grants nothing.
        var again = await client.Ask(Wire.CompleteTutorial, Key((int)ksE_TUTORIAL_TYPE.LeagueTutorial1));
        Assert.Empty(again.rewards);
        Assert.Equal(5, (await client.Heroes()).Count);

        // Gold comes with the goods list as the new amount.
        var gold = await client.Goods(ksE_GOODS_TYPE.Gold);
        var paid = await client.Ask(Wire.CompleteTutorial, Key((int)ksE_TUTORIAL_TYPE.HeroExpGoods));
        Assert.True(await client.Goods(ksE_GOODS_TYPE.Gold) > gold);
        Assert.NotEmpty(paid.goods_infos);
        Assert.Contains((int)ksE_TUTORIAL_TYPE.HeroExpGoods, (await client.Login()).player.tutorial_complete_keys);
    }

    [Fact]
    public async Task ALessonsGiftIsPaidOnceWhateverRestarts()
    {
        await using var server = await TestServer.Start($"km: {GameData.Balance._grade_up_tutorial_km}\nheroes: [{{ key: 113 }}, {{ key: {GameData.Balance._grade_up_tutorial_hero} }}]");
        var gift = Key((int)ksE_TUTORIAL_TYPE.GradeUpResources);
        var paid = await (await server.Guest()).Ask(Wire.CompleteTutorial, gift);
        Assert.NotEmpty(paid.rewards);

        await server.Restart();
        var client = await server.Guest();
        var before = await client.Snapshot();
        var again = await client.Ask(Wire.CompleteTutorial, gift);

        Assert.Empty(again.rewards);
        Assert.Equal(before, await client.Snapshot());
        Assert.Contains(gift.key, (await client.Login()).player.tutorial_complete_keys);
    }

    /// <summary>
    /// Every row that pays, by the account it is asked for: its league and km, its heroes and lessons, and whether the gift is due there.
    /// A km row is due from its km on, a content's from the league that opens it, a league's from that league once the lesson before
    /// is done, whatever the client names.
    /// </summary>
    public static TheoryData<string, ksE_TUTORIAL_TYPE, bool> Gifts => new()
    {
        { "league: 1", ksE_TUTORIAL_TYPE.LeagueTutorialResc3_1, false },
        { "league: 4", ksE_TUTORIAL_TYPE.LeagueTutorialResc3_1, false },
        { $"league: 3\ntutorials: [{(int)ksE_TUTORIAL_TYPE.LeagueTutorial2_2}]", ksE_TUTORIAL_TYPE.LeagueTutorialResc3_1, false },
        { $"league: 4\ntutorials: [{(int)ksE_TUTORIAL_TYPE.LeagueTutorial2_2}]", ksE_TUTORIAL_TYPE.LeagueTutorialResc3_1, true },
        { $"league: 9\ntutorials: [{(int)ksE_TUTORIAL_TYPE.LeagueTutorial2_2}]", ksE_TUTORIAL_TYPE.LeagueTutorialResc3_1, true },
        { "league: 1", ksE_TUTORIAL_TYPE.LeagueTutorialResc1, false },
        { "league: 2", ksE_TUTORIAL_TYPE.LeagueTutorialResc1, true },
        { "league: 3", ksE_TUTORIAL_TYPE.LeagueTutorialResc2_2, false },
        { $"league: 3\ntutorials: [{(int)ksE_TUTORIAL_TYPE.LeagueTutorial2_1}]", ksE_TUTORIAL_TYPE.LeagueTutorialResc2_2, true },
        { "km: 0", ksE_TUTORIAL_TYPE.GradeUpResources, false },
        { "league: 9\nkm: 59", ksE_TUTORIAL_TYPE.GradeUpResources, false },
        // The grade up's goods come with its km once the hero they are for is there.
        { "km: 60", ksE_TUTORIAL_TYPE.GradeUpResources, false },
        { "km: 60\nheroes: [{ key: 113 }, { key: 128 }]", ksE_TUTORIAL_TYPE.GradeUpResources, true },
        { "km: 0", ksE_TUTORIAL_TYPE.BreakLimitResources, false },
        { "km: 79", ksE_TUTORIAL_TYPE.BreakLimitResources, false },
        { "km: 80", ksE_TUTORIAL_TYPE.BreakLimitResources, true },
        { "km: 80", ksE_TUTORIAL_TYPE.BreakLimit2Resources, false },
        { "km: 150", ksE_TUTORIAL_TYPE.BreakLimit2Resources, true },
        { "km: 249", ksE_TUTORIAL_TYPE.BreakLimit3Resources, false },
        { "km: 400", ksE_TUTORIAL_TYPE.BreakLimit3Resources, true },
        { "heroes: [{ key: 114 }]", ksE_TUTORIAL_TYPE.HeroExpGoods, false },
        { "league: 1", ksE_TUTORIAL_TYPE.HeroExpGoods, true },
        { "league: 5\nkm: 300", ksE_TUTORIAL_TYPE.CrackResources, false },
        { "league: 6", ksE_TUTORIAL_TYPE.CrackResources, true },
        { "league: 2", ksE_TUTORIAL_TYPE.RandomboxResource, false },
        { "league: 3", ksE_TUTORIAL_TYPE.RandomboxResource, true },
        { "league: 9", ksE_TUTORIAL_TYPE.ItemGoods, false },
        { $"league: 4\ntutorials: [{(int)ksE_TUTORIAL_TYPE.BlackholeStep2}]", ksE_TUTORIAL_TYPE.ItemGoods, false },
        { $"league: 5\ntutorials: [{(int)ksE_TUTORIAL_TYPE.BlackholeStep2}]", ksE_TUTORIAL_TYPE.ItemGoods, true },
    };

    [Theory]
    [MemberData(nameof(Gifts))]
    public async Task AGiftIsPaidOnceAndOnlyOnceTheAccountMakesItDue(string account, ksE_TUTORIAL_TYPE gift, bool due)
    {
        // The tutorial hero, unless the case names the heroes.
        var heroes = account.Contains("heroes:", StringComparison.Ordinal) ? "" : "\nheroes: [{ key: 113 }]";
        await using var server = await TestServer.Start(account + heroes);
        var client = await server.Guest();
        var before = await client.Snapshot();
        var request = new kswCompleteTutorial_Request { key = (int)gift, pack_uid = "gift" };

        if (!due)
        {
            Assert.Equal(ksE_RESULT.FailedParameter, await client.Code(Wire.CompleteTutorial.Path, request));
            Assert.Equal(before, await client.Snapshot());
            Assert.DoesNotContain(request.key, (await client.Login()).player.tutorial_complete_keys);
            return;
        }

        var first = await client.Ask(Wire.CompleteTutorial, request);
        Assert.NotEmpty(first.rewards);
        var paid = await client.Snapshot();
        var again = await client.Ask(Wire.CompleteTutorial, request);
        Assert.Equal(WireJson.Write(first), WireJson.Write(again));
        Assert.Equal(paid, await client.Snapshot());
    }
}
