/*
 * Drives the talk box and the story board in a signed-in game, mixing direct calls on the popups
 * with scripted taps and waits. The constructor runs the game until DamageUI is there, before a
 * test reaches the screens through Main. Each test takes its popup from Main, shows it, and checks
 * which lines appear, which callbacks run and when it closes.
 */
namespace Durvik.Client.Tests;

public sealed class TalkAndStoryTests : IDisposable
{
    private readonly ScriptedGame _game = ScriptedGame.SignedIn("heroes: [{ key: 113 }, { key: 114 }]");

    public TalkAndStoryTests() => _game.Do("until DamageUI");

    private static ksUI_Main Main => ksUI.instance!;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void QueuedLinesShowOnePerTapWithTheLatestPortraitAndEarlyTapsAreIgnored()
    {
        var talk = Main.p_pu_talk_box!;
        List<string> called = [];
        talk.Show(true, "one", () => called.Add("one"), false);
        talk.Show(true, "two", () => called.Add("two"), false);
        talk.Show(true, "three", () => called.Add("three"), true);
        // "one" is on screen and two lines wait behind it, hence 2 and not 3. The partner flag is
        // already true although "one" was shown with false: it follows the latest Show call, not
        // the line on screen.
        Assert.Equal(("one", 2, true), (talk.p_text, talk.p_queued, talk.p_is_partner));
        Assert.True(talk.Node.Require("NPC_PARTNER").Active);

        // Within half a second of a line a tap does nothing.
        talk.Event_Click(ksUIPopUp_TalkBox._BG);
        Assert.Empty(called);

        foreach (var next in new[] { "two", "three" })
        {
            _game.Do("wait 0.6", "tap TalkBox/BlackBack", $"until TalkBox/Desc {next}");
            Assert.Equal(next, talk.p_text);
        }
        _game.Do("wait 0.6", "tap TalkBox/BlackBack", "gone TalkBox");
        Assert.Equal(["one", "two", "three"], called);
    }

    [Fact]
    public void ALineWhoseCallbackSpeaksAgainShowsItNextAndClearingDropsTheRest()
    {
        var talk = Main.p_pu_talk_box!;
        var second = false;
        // The callback asks for "second" while "first" is being tapped away, so the box must go on
        // to the new line instead of hiding.
        talk.Show(true, "first", () => talk.Show(true, "second", () => second = true, false), false);
        _game.Do("wait 0.6", "tap TalkBox/BlackBack", "until TalkBox/Desc second");

        talk.Show(true, "queued", () => second = true, false);
        talk.Clear();
        Assert.False(talk.p_show);
        talk.Show(true, "fresh", null, false);
        _game.Do("wait 0.6", "tap TalkBox/BlackBack", "gone TalkBox");
        // The line on screen and the queued one set the same flag, so false shows that Clear ran
        // neither callback and that the later tap closed only "fresh".
        Assert.False(second);
    }

    [Fact]
    public void TheStoryAddsItsLinesInTurnAndClosesOnlyOnceTheyAreAllIn()
    {
        var board = Main.p_pu_story_board!;
        var closed = 0;
        board.Show(true, 1047, () => closed++);
        Assert.False(board.OnBack());

        // A tap on the board brings the next line at once.
        _game.Do("until StoryBoard/Grid/StoryItem_Left");
        board.Event_Click(ksUIPopUp_StoryBoard.BG);
        _game.Do("until StoryBoard/Grid/StoryItem_Right");
        _game.Do("until StoryBoard/BTN_Close");
        // One tap was made for three lines, so the others came by themselves.
        Assert.Equal(3, board.p_sv.GetChildCount());

        Assert.True(board.OnBack());
        Assert.False(board.p_show);
        // OnBack has already hidden the board; closing it again must leave the callback count at
        // 1.
        board.Close();
        Assert.Equal(1, closed);
    }

    /// <summary>A lesson's skip plate over the board's title, above its window, would read as the board's own Skip.</summary>
    [Fact]
    public void APlateOverTheBoardsTitleLiesOverTheBoard()
    {
        var board = Main.p_pu_story_board!;
        board.Show(true, 1047, null);
        _game.Do("until StoryBoard/BTN_Close");
        var title = board.Node.Require<Label>("TitleLabel");
        var words = title.TextRect.Transformed(title.Node.LocalToWorld);
        var unit = words.Width / title.TextRect.Width;
        // Sizes are in the title's own units, scaled to the world by unit. At -12 the plate starts
        // 12 units inside the title's rectangle and overlaps it; at 40 it starts 40 units clear of
        // it.
        Rect Plate(float above) => new(words.X, words.Max.Y + (above * unit), 180 * unit, 46 * unit);

        Assert.Same(board.Node, ksTutorialSkipPlate.PopupUnder(Plate(above: -12)));
        Assert.Null(ksTutorialSkipPlate.PopupUnder(Plate(above: 40)));
    }
}
