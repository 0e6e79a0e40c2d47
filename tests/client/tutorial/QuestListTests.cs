namespace Durvik.Client.Tests;

/// <summary>The quest lesson's quest comes with the player's mission quests, which the game asks for once quests are open.</summary>
public sealed class QuestListTests : IDisposable
{
    private readonly ScriptedGame _game = ScriptedGame.SignedIn("league: 5\nheroes: [{ key: 113 }, { key: 114 }, { key: 116 }, { key: 119 }, { key: 115 }]");

    public void Dispose() => _game.Dispose();

    private static List<ksQuest> Quests => ksPlayerInfo.Instance._quest_list;

    [Fact]
    public void TheQuestsComeAtSignInAndAgainWithThePromotionThatOpensThemButNotWithLaterOnes()
    {
        _game.Do("until DamageUI", "sent /quest/mission/list 1");
        Assert.NotEmpty(Quests);

        // As if the sign-in had come before quests opened: the promotion into their league asks for them.
        Quests.Clear();
        ksAccountInfo.Instance._league = 4;
        ksLeagueManager.Instance.CheckLeagueUp(5, true);
        _game.Do("sent /quest/mission/list 2", "wait 1");
        Assert.NotEmpty(Quests);

        ksLeagueManager.Instance.CheckLeagueUp(6, true);
        _game.Do("wait 1", "sent /quest/mission/list 2");
    }
}
