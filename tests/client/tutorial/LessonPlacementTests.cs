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
