using System.Globalization;
using static Durvik.Scenarios.Lessons;

namespace Durvik.Scenarios;

/// <summary>The guided opening of a new account, played by taps, a hold and drags on the copies that the tutorials show.</summary>
public sealed class TutorialTests : TutorialPlay
{
    [Fact]
    public void ANewPlayersSingleHeroWinsThePracticeMatchGrowsToTenAndDragsFourFriendsIntoTheDeck()
    {
        // The skill lesson that waits for a full deck is the opening's two lines again: it is recorded, and not played twice. On
        // every screen of the opening the skip countdown hides no text, picture or button.
        var lines = _game.Play($"""
            {Opening()}
            sent /player/tutorial 5
            # The game's clock stands still while a request is out, so this passes once the answer is in.
            wait 0.5
            gone TalkBox
            gone Tutorial_SetSkill
            """, Installation.NewPlayer);

        Assert.Contains("Partner", lines[0], StringComparison.Ordinal);
        Assert.Equal("Lv. | 10 | Lv. | 1 | Lv. | 1 | Lv. | 1 | Lv. | 1", lines[^1]);
        Assert.Contains("Complete Tutorial - uid : 20RunBattle:False", _game.Log, StringComparison.Ordinal);
    }

    private static string Opening(Func<string, string>? shot = null)
    {
        shot ??= _ => "";
        return $"""
            until Tutorial_League1
            {Talk("Welcome")}
            {Talk("practice")}
            {Talk("easy")}
            {Talk("Watch")}
            print Opponent
            until TalkBox/Desc still
            clear Tutorial_League1/TutorialSkip/Frame
            {shot("talk")}
            {Talk("still")}
            wait 1
            {shot("focus")}
            tap Tutorial_League1/Step12/GoldBox
            until Tutorial_League1/Step13/BTN_ReceiveAll
            wait 1
            tap Tutorial_League1/Step13/BTN_ReceiveAll
            gone HonorReward
            until Tutorial_League1/Step14/1/HeroInfoItem0
            wait 1
            tap Tutorial_League1/Step14/1/HeroInfoItem0
            {Talk("Hold")}
            until Tutorial_League1/Step17/BTN_LevelUP
            clear Tutorial_League1/TutorialSkip/Frame
            hold Tutorial_League1/Step17/BTN_LevelUP 8
            {Talk("skills")}
            until Tutorial_League1/Step21/TutorialLine
            wait 1
            tap Tutorial_League1/BlackBack
            {Talk("finish")}
            until Tutorial_InsertHero
            sent /battle/startPvp 0
            {Talk("amazing")}
            {Talk("friends")}
            until Tutorial_InsertHero/Step5/TutorialHand
            wait 1
            clear Tutorial_InsertHero/TutorialSkip/Frame
            {shot("drag")}
            {FirstHours.Drag("Tutorial_InsertHero", 5, 0, 2)}
            {FirstHours.Drag("Tutorial_InsertHero", 6, 1, 3)}
            {FirstHours.Drag("Tutorial_InsertHero", 7, 2, 4)}
            {FirstHours.Drag("Tutorial_InsertHero", 8, 3, 5)}
            until Tutorial_InsertHero/Step10/Close
            wait 1
            tap Tutorial_InsertHero/Step10/Close
            sent /battle/startPvp 0
            {Talk("Shall")}
            gone Tutorial_InsertHero
            sent /battle/startPvp 1
            print HeroDeck
            """;
    }

    [Fact]
    public void APlayerWhoFollowsTheOpeningWinsTheFirstPromotionWithinThreeMinutes()
    {
        _game.Play(FirstHours.Opening + "\n" + FirstHours.LeagueOne, Installation.NewPlayer);

        // The log counts the game's seconds; the promotion's end is the last fight's.
        var promoted = _game.Log.Split('\n').Last(line => line.Contains("/battle/end_pvp", StringComparison.Ordinal));
        Assert.True(double.Parse(promoted.TrimStart().Split(' ')[0], CultureInfo.InvariantCulture) < 180, promoted);
    }

    [Fact]
    public void ALessonCutShortByClosingTheGameStartsOverAndAFinishedOneNeverReturns()
    {
        _game.Play($"""
            until Tutorial_League1
            {Talk("Welcome")}
            until TalkBox/Desc practice
            """, Installation.NewPlayer);
        _game.Play("""
            until TalkBox/Desc Welcome
            """, Installation.NewPlayer);
        _game.Play(Opening(), Installation.NewPlayer);
        _game.Play("""
            until DamageUI
            wait 5
            gone Tutorial_League1
            gone Tutorial_InsertHero
            """, Installation.NewPlayer);
    }

    /// <summary>
    /// In the window, at its size and pace, every step of the opening is pictured, and none that rings leaves its skip plate or its
    /// line over a control the step names or leaves open, nor the plate inside the honor rewards; the field's tap has its line too.
    /// </summary>
    [Fact]
    public void TheOpeningsTalkFocusAndHandLookRightInTheWindow()
    {
        var pictures = Path.Combine(AppContext.BaseDirectory, "lesson-steps", "opening");
        _game.Play(Watch(window: true, "opening") + "\n" + Opening(name => $"shot {Path.Combine(pictures, $"tutorial-{name}.png")}"), Installation.NewPlayer, window: true);
        Assert.All(new[] { "talk", "focus", "drag" }, name => Assert.True(File.Exists(Path.Combine(pictures, $"tutorial-{name}.png"))));
        string[] ringing = ["Tutorial_League1-12", "Tutorial_League1-13", "Tutorial_League1-14", "Tutorial_League1-17", "Tutorial_League1-21",
            "Tutorial_InsertHero-05", "Tutorial_InsertHero-06", "Tutorial_InsertHero-07", "Tutorial_InsertHero-08", "Tutorial_InsertHero-10"];
        Assert.All(ringing, step => Assert.True(File.Exists(Path.Combine(pictures, $"{step}.png")), step));
    }
}
