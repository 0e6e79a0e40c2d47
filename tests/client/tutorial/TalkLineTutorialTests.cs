/*
 * Follows the element level-up popup's lesson from its start to its record: showing the popup
 * starts it, a tap on the talk box completes it, and showing the popup again starts nothing.
 */
namespace Durvik.Client.Tests;

public sealed class TalkLineTutorialTests : IDisposable
{
    // Every lesson but the element popup's line is behind this player.
    private readonly ScriptedGame _game = ScriptedGame.SignedIn(
        "heroes: [{ key: 113, level: 12 }, { key: 114 }, { key: 116 }, { key: 119 }, { key: 115 }]\n"
        + "tutorials: [4, 5, 15, 17, 18, 20, 22, 26, 29, 30, 31, 32, 37, 38, 39, 40, 41, 42, 45, 46, 47, 48, 49, 50, 51, 52, 53]");

    public TalkLineTutorialTests() => _game.Do("until DamageUI");

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheElementPopupSpeaksItsLineOnceAndTheTapRecordsIt()
    {
        var manager = ksTutorialManager.Instance;
        Assert.False(manager.IsRunTutorial());
        ksUI.instance!.p_pu_hero_element_level_up!.Show(true, ksPlayerInfo.Instance.GetCharacterBaseInfo(113)!);

        _game.Do("until TalkBox/Desc Element");
        Assert.True(manager.IsRunTutorial(ksE_TUTORIAL_TYPE.ElementLevelUp));

        // The popup closed before the tap still lets the tap complete the lesson.
        ksUI.instance!.p_pu_hero_element_level_up!.p_show = false;
        // The 0.6 seconds let the line become tappable, and the last half second leaves time for
        // the completion to be recorded before it is checked.
        _game.Do("wait 0.6", "tap TalkBox/BlackBack", "gone TalkBox", "wait 0.5");
        Assert.True(manager.IsCompleteTutorial(ksE_TUTORIAL_TYPE.ElementLevelUp));
        Assert.False(manager.IsRunTutorial());

        ksUI.instance!.p_pu_hero_element_level_up!.Show(true, ksPlayerInfo.Instance.GetCharacterBaseInfo(113)!);
        // A lesson does not have to start in the same frame as Show, so checking at once could
        // pass too early.
        _game.Do("wait 1");
        Assert.False(manager.IsRunTutorial());
    }
}
