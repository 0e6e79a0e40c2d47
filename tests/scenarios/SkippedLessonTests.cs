using static Durvik.Scenarios.Lessons;

namespace Durvik.Scenarios;

/// <summary>Lessons the player skips, or leaves alone until their skip shows, from the opening on.</summary>
public sealed class SkippedLessonTests : TutorialPlay
{
    [Fact]
    public void APlayerWhoSkipsTheOpeningIsNotPraisedForAWinAndASkippedDeckLessonFieldsItsHeroesForTheSkillLesson()
    {
        var lines = _game.Play($"""
            {Skip("Tutorial_League1")}
            until Tutorial_InsertHero
            until TalkBox/Desc
            print TalkBox/Desc
            {Skip("Tutorial_InsertHero")}
            until HeroDeck/5/Level
            print HeroDeck
            until Tutorial_SetSkill
            """, Installation.NewPlayer);

        Assert.StartsWith("Skipped the practice?", lines[0], StringComparison.Ordinal);
        Assert.Equal("Lv. | 1 | Lv. | 1 | Lv. | 1 | Lv. | 1 | Lv. | 1", lines[^1]);
    }

    /// <summary>
    /// The party that the deck lesson's skip fills is the server's before the lesson is recorded, so that a game that ends as soon as
    /// the skip is recorded, before its heroes have joined the fight, starts again with the party it showed.
    /// </summary>
    [Fact]
    public void TheDeckLessonsSkippedPartyIsKeptByTheServerThoughTheGameEndsRightAfterTheSkip()
    {
        _game.Play($"""
            {Skip("Tutorial_League1")}
            {Skip("Tutorial_InsertHero")}
            sent /player/tutorial 3
            """, Installation.NewPlayer);
        Assert.Contains("Complete Tutorial - uid : 5RunBattle:True", _game.Log, StringComparison.Ordinal);

        var lines = _game.Play("""
            until HeroDeck/1/Level
            wait 2
            print HeroDeck
            gone Tutorial_InsertHero
            """, Installation.NewPlayer);
        Assert.Equal("Lv. | 1 | Lv. | 1 | Lv. | 1 | Lv. | 1 | Lv. | 1", lines[^1]);
    }

    [Fact]
    public void ANewPlayerWhoSkipsEveryLessonStillReachesLeagueFiveWithAFullParty()
    {
        var lines = _game.Play($"""
            {Skip("Tutorial_League1")}
            {Skip("Tutorial_InsertHero")}
            {Skip("Tutorial_SetSkill")}
            grow 5
            {Skip("Tutorial_Hero")}
            grow 5
            {Skip("Tutorial_League2_1")}
            {Skip("Tutorial_League2_2")}
            {Skip("Tutorial_MainQuestReward")}
            {Skip("Tutorial_Randombox")}
            grow 5
            {Skip("Tutorial_League3_1")}
            {Skip("Tutorial_League3_2")}
            grow 5
            print HeroDeck
            """, Installation.NewPlayer);

        Assert.Contains(lines, line => line.StartsWith("league 5 ", StringComparison.Ordinal));
        Assert.Equal(5, lines[^1].Split(" | ").Count(word => word == "Lv."));
    }

    [Fact]
    public void LessonsLeftAloneOfferTheirSkipAndTheMainScreenWorksOnceTheyAreSkipped()
    {
        _game.Play("""
            until Tutorial_League1
            until Tutorial_League1/TutorialSkip/Frame/Btn_Skip
            tap Tutorial_League1/TutorialSkip/Frame/Btn_Skip
            gone Tutorial_League1
            until Tutorial_InsertHero/TutorialSkip/Frame/Btn_Skip
            tap Tutorial_InsertHero/TutorialSkip/Frame/Btn_Skip
            gone Tutorial_InsertHero
            sent /battle/startPvp 1
            gone TalkBox
            tap BTN_Item
            until CS_Item
            back
            gone CS_Item
            until BTN_Battle/On
            back
            until UIG_MessageBox
            """, Installation.NewPlayer);

        Assert.Contains("Complete Tutorial - uid : 5RunBattle:True", _game.Log, StringComparison.Ordinal);
    }

    /// <summary>A player who skips the opening meets the skill lesson's tap on the field, with its line, and every step clear, in the window.</summary>
    [Fact]
    public void TheSkippedOpeningsStepsAndTheSkillLessonStandClearInTheWindow()
    {
        var pictures = Path.Combine(AppContext.BaseDirectory, "lesson-steps", "skipping");
        _game.Play($"""
            {Watch(window: true, "skipping")}
            {Skip("Tutorial_League1")}
            {Skip("Tutorial_InsertHero")}
            {Talk("skills")}
            until Tutorial_SetSkill/Step2/TutorialLine
            wait 1
            tap Tutorial_SetSkill/BlackBack
            {Talk("finish")}
            gone Tutorial_SetSkill
            """, Installation.NewPlayer, window: true);
        Assert.True(File.Exists(Path.Combine(pictures, "Tutorial_SetSkill-02.png")));
    }
}
