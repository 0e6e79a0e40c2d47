namespace Durvik.Client.Tests;

/// <summary>The quest lesson as a player meets it at the league that opens quests, with the quests the league offers.</summary>
public sealed class QuestLessonLineTests : IDisposable
{
    private readonly ScriptedGame _game = ScriptedGame.SignedIn(
        "league: 5\nheroes: [{ key: 113 }, { key: 114 }, { key: 116 }, { key: 119 }, { key: 115 }]\noffered: [1, 2, 3, 4, 5]\n"
        + $"tutorials: [{string.Join(", ", Enumerable.Range(1, 53).Except([(int)ksE_TUTORIAL_TYPE.ArrowQuest]))}]");

    public void Dispose() => _game.Dispose();

    public static TheoryData<ksE_LANGUAGE_TYPE> Languages => [.. Enum.GetValues<ksE_LANGUAGE_TYPE>().Where(language => language != ksE_LANGUAGE_TYPE.Count)];

    /// <summary>
    /// The line over the quest page, where a line of full height hides a part of some control wherever it stands, keeps each quest's
    /// small close button whole in sight, rather than half of one that a finger no longer finds, and each quest's name, which the line
    /// asks the player to choose by, in every language, however many rows its words take.
    /// </summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void TheLineOverTheQuestsLeavesEachCloseButtonAndNameWholeInSight(ksE_LANGUAGE_TYPE language)
    {
        if (language != ksE_LANGUAGE_TYPE.ENG)
        {
            ksUserConfig.SaveLanguageType(language);
            _game.Restart();
            _game.Do("scene MainScene");
        }
        Assert.Equal(language, ksGameServiceType.LANGUAGE_TYPE);
        _game.Do("until TalkBox/BlackBack", "wait 0.7", "tap TalkBox/BlackBack", "until Tutorial_ArrowQuest/Step2/BTN_Contents",
            "tap Tutorial_ArrowQuest/Step2/BTN_Contents", "until Tutorial_ArrowQuest/Step3/TutorialLine", "wait 1");

        var line = Targets.Find("Tutorial_ArrowQuest/Step3/TutorialLine")!.Get<Area>()!.WorldRect;
        var closes = ksUI.instance!.Node.GetAllInChildren<ksQuestItem>().Select(row => row.Node.Find("BTN_Remove")?.Get<Area>())
            .OfType<Area>().Where(close => close.Node.ActiveInTree).ToList();
        Assert.True(closes.Count > 1);
        Assert.DoesNotContain(closes, close => close.WorldRect.Overlaps(line));
        var names = ksUI.instance!.Node.GetAllInChildren<ksQuestItem>().Select(row => row.Node.Find("TitleLabel")?.Get<Label>())
            .OfType<Label>().Where(name => name.Node.ActiveInTree && name.Text.Length > 0).ToList();
        Assert.True(names.Count > 1);
        Assert.DoesNotContain(names, name => name.WorldRect.Overlaps(line));
    }
}
