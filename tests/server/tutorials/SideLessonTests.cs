/*
 * Checks the quest, equipment and random box lessons from the client's side. Each test starts a
 * server on the Player account, often with lines added for finished lessons or items, signs in a
 * guest and plays the lesson's steps. Ask fails on any code but success, so a bare call is itself
 * a check that the step was allowed and could be paid for. Where nothing may change, snapshots
 * before and after are compared.
 */
namespace Durvik.Server.Tests;

public class SideLessonTests
{
    /// <summary>
    /// Account file text that tests extend by appending, so an added line must begin with a line
    /// break.
    /// </summary>
    private const string Player = "league: 6\nheroes: [{ key: 113 }, { key: 114 }, { key: 116 }, { key: 119 }, { key: 115 }]";

    private static kswCompleteTutorial_Request Key(ksE_TUTORIAL_TYPE type) => new() { key = (int)type };

    /// <summary>
    /// Builds a new request at each use. A shared one would keep its first pack_uid, and the later
    /// days' lists would go out as resends of the first.
    /// </summary>
    private static kswPage_Request Page => new() { page = 1 };

    [Fact]
    public async Task ANewAccountHoldsTheQuestLessonsQuestWhoseRunPaysAtOnceAndWhichNoDrawOffersAgain()
    {
        await using var server = await TestServer.Start(Player);
        var client = await server.Guest();
        var quests = (await client.Ask<kswQuestList>(Wire.QuestList.Path, Page)).quests;
        var lesson = Assert.Single(quests, quest => quest.quest_key == GameData.Balance._tutorial_arrow_quest_key);
        Assert.Equal((int)ksE_QUEST_STATE.Ready, lesson.state);

        // The run is sent with the clock unmoved since the list was read, so rewards in its reply
        // show that this quest needs no waiting.
        var run = new kswQuestReceive_Request { quest_list = [new() { quest_id = lesson.quest_id, hero_keys = [113, 114, 116, 119, 115] }] };
        var paid = Assert.Single((await client.Ask<kswQuestReceive>(Wire.QuestReceive.Path, run)).quests);
        Assert.NotEmpty(paid.rewards);

        // Day after day the draws fill the slots, never with it.
        for (var day = 0; day < 5; day++)
        {
            // Moving the clock is enough, as the next request carries it to the server.
            server.Now += TimeSpan.FromDays(1);
            Assert.DoesNotContain((await client.Ask<kswQuestList>(Wire.QuestList.Path, Page)).quests, quest => quest.quest_key == lesson.quest_key);
        }
    }

    [Fact]
    public async Task AnAccountPastTheQuestLessonHasNoSuchQuest()
    {
        // The same account as in the test above but for one finished lesson, so the missing quest
        // comes down to that lesson.
        await using var server = await TestServer.Start(Player + "\ntutorials: [2]");
        var client = await server.Guest();
        Assert.DoesNotContain((await client.Ask<kswQuestList>(Wire.QuestList.Path, Page)).quests, quest => quest.quest_key == GameData.Balance._tutorial_arrow_quest_key);
    }

    [Fact]
    public async Task ThePracticeIdsAndAnEmptyEquipmentIdAreRefusedAndChangeNothing()
    {
        await using var server = await TestServer.Start(Player + "\nitems: [{ key: 102 }]");
        var client = await server.Guest();
        // Both lists are read before the snapshot, so anything the server settles at a first look
        // is already in it.
        await client.Ask<kswQuestList>(Wire.QuestList.Path, Page);
        await client.Ask(Wire.ExpeditionList, new kswDataBaseCredential());
        var before = await client.Snapshot();

        foreach (var id in new[] { "tutorial", "TUTORIAL" })
            await client.IsRefused(Wire.QuestReceive.Path, new kswQuestReceive_Request { quest_list = [new() { quest_id = id, hero_keys = [113] }] });
        var practice = new kswExpeditionStart_Request { quest_id = "TUTORIAL", hero_keys = [113, 114] };
        await client.IsRefused(Wire.ExpeditionStart.Path, practice);
        await client.IsRefused(Wire.ExpeditionStartAndReceive.Path, practice);
        // One id that is empty, which is a different case from an empty list.
        await client.IsRefused(Wire.EquipItemInGroup.Path, new EquipItemInGroup_Request { group_no = 1, item_ids = [""] });

        // IsRefused compares around each request; this compares across all of them together.
        Assert.Equal(before, await client.Snapshot());
    }

    [Fact]
    public async Task TheEquipmentLessonsGoodsTakeItsArmourToTheTopLevelAndAGradeUpAndASecondCompletionGrantsNothing()
    {
        // The black hole's second lesson, after which the equipment lesson's goods come.
        await using var server = await TestServer.Start(Player + $"\ntutorials: [{(int)ksE_TUTORIAL_TYPE.BlackholeStep2}]");
        var client = await server.Guest();
        await client.Ask(Wire.CompleteTutorial, Key(ksE_TUTORIAL_TYPE.ItemGoods));
        var items = await client.Items();
        var armour = Assert.Single(items, item => item.item_key == 2101);
        Assert.Equal(1, armour.level);
        Assert.Contains(items, item => item.item_key == 102);

        // The top level for grade 1. The armour goes from level 1 to it in a single request, and
        // the grade up follows only then.
        var top = GameData.Balance.GetItemMaxLevel(1);
        await client.Ask<kswItemLevelUp>(Wire.ItemLevelUp.Path, new kswItemLevelUp_Request { item_id = armour.item_id, next_level = top });
        await client.Ask<kswItemGradeUp>(Wire.ItemGradeUp.Path, new ItemGradeUp_Request { main_item_id = armour.item_id });
        // The grade up turns item 2101 into 2201, so the new key is looked for and not the old
        // one.
        Assert.Contains(await client.Items(), item => item.item_key == 2201);

        foreach (var type in new[] { ksE_TUTORIAL_TYPE.ItemGoods, ksE_TUTORIAL_TYPE.CrackResources, ksE_TUTORIAL_TYPE.RandomboxResource })
        {
            // For ItemGoods this is already a repeat, for the other two the first completion. Key
            // makes a new request each time, so the call after the snapshot is a true second
            // completion and not a resend answered with the first reply.
            await client.Ask(Wire.CompleteTutorial, Key(type));
            var before = await client.Snapshot();
            Assert.Empty((await client.Ask(Wire.CompleteTutorial, Key(type))).rewards);
            Assert.Equal(before, await client.Snapshot());
        }
    }

    [Fact]
    public async Task TheRandomBoxResourcesNameOneHeroWithTheCopyOfOneBreakLimit()
    {
        var row = GameData.Tables.GetDataInfo<ksDataInfoTutorial>((int)ksE_TUTORIAL_TYPE.RandomboxResource, ksE_DATAINFO_TYPE.Tutorial)!;
        // The hero may stand in either reward column, so both are joined, and the test fails if
        // they name none or more than one.
        var hero = Assert.Single(TutorialRoutes.LinesOf(row._reward_1).Concat(TutorialRoutes.LinesOf(row._reward_2)), line => line._type == ksE_REWARD_TYPE.Hero);

        await using var server = await TestServer.Start(Player);
        var client = await server.Guest();
        await client.Ask(Wire.CompleteTutorial, Key(ksE_TUTORIAL_TYPE.RandomboxResource));
        var owned = Assert.Single(await client.Heroes(), owned => owned.hero_key == hero._value);
        // Accepted only if the account, after the lesson, holds what the first break limit costs.
        await client.Ask(Wire.HeroBreakLimit, new kswHeroBreakLimit_Request { hero_key = owned.hero_key, next_breaklimit = 1 });
        Assert.Equal(1, (await client.Heroes()).Single(h => h.hero_key == hero._value).breaklimit);
    }
}
