namespace Durvik.Client.Tests;

/// <summary>Where a lesson's skip plate and its guide's portrait stand on the screens a lesson leads through.</summary>
public sealed class LessonPlacementTests : IDisposable
{
    private readonly ScriptedGame _game = ScriptedGame.SignedIn(
        "league: 3\nheroes: [{ key: 113 }, { key: 114 }, { key: 116 }, { key: 119 }, { key: 115 }]\n"
        + "goods: { Gold: 100000, ExpPoint: 100000, SoulPoint: 1000, ItemPoint: 1000 }\n"
        + $"tutorials: [{string.Join(", ", Enumerable.Range(1, 53).Except([(int)ksE_TUTORIAL_TYPE.RandomboxResource, (int)ksE_TUTORIAL_TYPE.Randombox]))}]");

    public LessonPlacementTests() => _game.Do("until Tutorial_Randombox", "until TalkBox/Desc Let us open a box", "wait 0.7", "tap TalkBox/BlackBack",
        "until Tutorial_Randombox/Step2/BTN_Shop", "tap Tutorial_Randombox/Step2/BTN_Shop", "until TalkBox/Desc how many scrolls", "wait 1");

    public void Dispose() => _game.Dispose();

    private static Rect WorldRectOf(string target) => Targets.Find(target)!.Get<Area>()!.WorldRect;

    /// <summary>
    /// In the Shop, whose window leaves the plate's own place no room, the plate keeps off the goods bar: lying on the bar's edge it
    /// reads as a part of the bar.
    /// </summary>
    [Fact]
    public void TheSkipPlateKeepsOffTheGoodsBar()
    {
        var skip = Targets.Find("Tutorial_Randombox/TutorialSkip")!;
        Assert.NotEqual(skip.Get<ksTutorialSkipPlate>()!.Home, skip.LocalPosition);

        Assert.False(ksTutorialSkipPlate.Room(skip)!.Value.Overlaps(WorldRectOf("UI_Main/Top")));
    }
}

/// <summary>Where a lesson's line stands on a full screen.</summary>
public sealed class LessonLinePlacementTests : IDisposable
{
    private readonly ScriptedGame _game = ScriptedGame.SignedIn(
        "league: 5\nheroes: [{ key: 113 }, { key: 114 }, { key: 116 }, { key: 119 }, { key: 115 }]\n"
        + "goods: { Gold: 100000, ExpPoint: 100000, SoulPoint: 1000, ItemPoint: 1000 }\n"
        + $"tutorials: [{string.Join(", ", Enumerable.Range(1, 53).Except([(int)ksE_TUTORIAL_TYPE.ArrowQuest]))}]");

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The quest lesson's line over the quest list, whose rows leave it no place clear of their names and buttons, stands in the room
    /// beside the list's count, where it hides no quest's name, rather than over the name of the row above the one it points at.
    /// </summary>
    [Fact]
    public void ALineOnAFullListHidesNoRowsName()
    {
        _game.Do("until TalkBox/Desc Let me show you how one works", "wait 0.7", "tap TalkBox/BlackBack", "until Tutorial_ArrowQuest/Step2/BTN_Contents",
            "tap Tutorial_ArrowQuest/Step2/BTN_Contents", "until Tutorial_ArrowQuest/Step3/TutorialLine", "wait 1");
        var line = Targets.Find("Tutorial_ArrowQuest/Step3/TutorialLine")!.Get<Area>()!.WorldRect;

        // Touching the air above a name's letters hides none of them.
        var names = Targets.Find("QuestList")!.GetAllInChildren<Label>().Where(label => label.Node.Name == "TitleLabel")
            .Select(label => (label.PlainText, Letters: Clearance.LettersShown(label))).Where(name => name.Letters is not null).ToList();
        Assert.NotEmpty(names);
        Assert.All(names, name => Assert.True(line.Intersect(name.Letters!.Value) is var under && (under.IsEmpty || under.Height < name.Letters.Value.Height * 0.2f),
            $"the line hides \"{name.PlainText}\""));
    }
}
