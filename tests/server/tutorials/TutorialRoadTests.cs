/*
 * Each test starts an account at the point where a lesson's goods are due, completes that lesson,
 * and then asks for the spending it teaches. Ask fails on any code but success, so a call whose
 * reply is ignored still proves that the goods were enough.
 */
namespace Durvik.Server.Tests;

/// <summary>What the tutorials pay covers every level-up, grade-up and break limit that their lessons ask for.</summary>
public class TutorialRoadTests
{
    private static kswCompleteTutorial_Request Key(ksE_TUTORIAL_TYPE type) => new() { key = (int)type };

    [Fact]
    public async Task ANewPlayersGoodsAndTheOpeningsPayTakeTheTutorialHeroToLevelTen()
    {
        await using var server = await TestServer.Start();
        var client = await server.Guest();
        await client.Ask(Wire.CompleteTutorial, Key(ksE_TUTORIAL_TYPE.HeroExpGoods));

        // Goes to level 10 in one request, so the goods must cover the sum of the levels.
        var reply = await client.Ask(Wire.HeroLevelUp, new kswHeroLevelUp_Request { hero_key = 113, next_level = 10 });
        Assert.Equal(10, reply.next_level);
    }

    [Fact]
    public async Task TheGradeUpHeroComesWithWhatItsLevelsToTheCapAndItsGradeUpCost()
    {
        // This gift is due from league 4 on and after an earlier lesson, so the account file sets
        // both.
        await using var server = await TestServer.Start("league: 4\ntutorials: [47]\nheroes: [{ key: 113, level: 20 }]");
        var client = await server.Guest();
        await client.Ask(Wire.CompleteTutorial, Key(ksE_TUTORIAL_TYPE.LeagueTutorialResc3_1));
        var hero = GameData.Balance._grade_up_tutorial_hero;
        // The cap follows from the hero's grade in the tables, and the grade up is asked for once
        // it is reached.
        var cap = GameData.Balance.GetHeroGradeMaxLevel(GameData.Character(hero)._grade);

        Assert.Equal(cap, (await client.Ask(Wire.HeroLevelUp, new kswHeroLevelUp_Request { hero_key = hero, next_level = cap })).next_level);
        await client.Ask(Wire.HeroGradeUp, new kswHeroKey_Request { hero_key = hero });
    }

    [Theory]
    [InlineData(ksE_TUTORIAL_TYPE.BreakLimitResources)]
    [InlineData(ksE_TUTORIAL_TYPE.BreakLimit2Resources)]
    [InlineData(ksE_TUTORIAL_TYPE.BreakLimit3Resources)]
    public async Task EachBreakLimitLessonsHeroComesWithTheCopyAndGoldOfOneBreakLimit(ksE_TUTORIAL_TYPE resources)
    {
        // The lesson's number is also the key to its hero and starting km, so the account begins
        // right where the gift falls due; for BreakLimitResources, km 79 is refused and 80 pays.
        var info = GameData.Balance.GetBreakLimitHeroInfo((int)resources)!;
        await using var server = await TestServer.Start($"km: {info.p_start_km}\nheroes: [{{ key: 113 }}]");
        var client = await server.Guest();
        await client.Ask(Wire.CompleteTutorial, Key(resources));
        var hero = info.p_hero_key;

        await client.Ask(Wire.HeroBreakLimit, new kswHeroBreakLimit_Request { hero_key = hero, next_breaklimit = 1 });
    }
}
