using static Durvik.Scenarios.Lessons;

namespace Durvik.Scenarios;

/// <summary>The lessons of the Contents page: the quest, the expedition, the crack and the black hole, each played from an account at its content's opening league.</summary>
public sealed class ContentsLessonTests : SideLessons
{
    /// <summary>The tap that the lesson asks for on the honor panel takes the income there, as the panel's own button does.</summary>
    [Fact]
    public void TheQuestLessonRunsTheRealTutorialQuestWithAPartyOfFiveAndTakesItsReward()
    {
        var lines = _game.Play($"""
            until Tutorial_ArrowQuest
            quests now
            {ArrowQuestToRun}
            tap Tutorial_ArrowQuest/Step23/BTN_Run
            sent /quest/mission/complete 1
            {ArrowQuestReward}
            sent /honor/reward 1
            sent /player/tutorial 1
            quests
            """, Account(5, 2));
        var (before, after) = Halves(lines);

        // The run quest leaves its slot and the others stand as they were; a sign-in's read tops the slots up with a new draw.
        string[] run = [.. Rows(before).Except(Rows(after))];
        Assert.Single(run);
        Assert.Equal(Rows(after), Rows(before).Except(run));
        var fresh = Quests(_game.Play(PrintQuests));
        Assert.Equal(before.Length, fresh.Length);
        Assert.Equal(Rows(after), Rows(fresh).Intersect(Rows(after)));
    }

    /// <summary>
    /// A player with more heroes than the starting five, as at the fifth league, whose list starts with a hero who steps away from the
    /// quest's target: the hand drags heroes whose steps end on it, none leading the party away, as the lesson's line says to pick them.
    /// </summary>
    [Fact]
    public void TheQuestLessonsPartyEndsOnItsTarget()
    {
        var lines = _game.Play($"""
            until Tutorial_ArrowQuest
            {ArrowQuestToRun.Split("tap Tutorial_ArrowQuest/Step22/BTN_OK")[0]}
            print QuestMissionInfo/Info
            """, AccountOf(5, TwoRowsOfHeroes, 2));
        Assert.StartsWith("Steps to the target | 0 | 0 |", lines[^1]);
    }

    [Theory]
    [InlineData(13)] // while the hand drags the second hero
    [InlineData(23)] // on the run button, the party of five ready
    public void AQuestLessonSkippedMidwayLeavesTheQuestListAsItWas(int step)
    {
        string[] walk = ArrowQuestToRun.Split('\n');
        int stop = Array.FindIndex(walk, line => line.StartsWith($"until Tutorial_ArrowQuest/Step{step}/", StringComparison.Ordinal)
            || line == $"hand Tutorial_ArrowQuest Step{step}");
        Assert.True(stop > 0);
        // A hand's drag is stopped while the hand shows, before the drag.
        var last = walk[stop].StartsWith("hand", StringComparison.Ordinal) ? $"until Tutorial_ArrowQuest/Step{step}/TutorialHand" : walk[stop];
        var lines = _game.Play($"""
            until Tutorial_ArrowQuest
            quests now
            {string.Join('\n', walk[..stop])}
            {last}
            until Tutorial_ArrowQuest/TutorialSkip/Btn_Skip
            tap Tutorial_ArrowQuest/TutorialSkip/Btn_Skip
            gone Tutorial_ArrowQuest
            sent /player/tutorial 1
            sent /quest/mission/complete 0
            quests
            """, Account(5, 2));
        var (before, after) = Halves(lines);
        Assert.Equal(before, after);
        Assert.Equal(after, Quests(_game.Play(PrintQuests)));
    }

    /// <summary>
    /// In the window, the list's cards stay open to a drag, and each drag's line finds a place clear of them, also where the party plan
    /// takes a card of the list's second row.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void TheExpeditionLessonWalksAPracticeExpeditionsPartyAndSendsNoExpedition(bool window, bool two_rows)
    {
        var account = two_rows ? AccountOf(5, TwoRowsOfHeroes, 8) : Account(5, 8);
        AssertExpeditionsKept($"""
            {Watch(window, two_rows ? "expedition-two-rows" : "expedition")}
            {ExpeditionLesson}
            sent /quest/expedition/start 0
            sent /quest/expedition/startcomplete 0
            """, account, window);
    }

    [Fact]
    public void AnExpeditionLessonSkippedWhileItsHandDragsGivesThePlayersOwnExpeditionsBack()
    {
        AssertExpeditionsKept($"""
            {ExpeditionLessonToParty}
            until Tutorial_Expedition/Step12/TutorialHand
            until Tutorial_Expedition/TutorialSkip/Btn_Skip
            tap Tutorial_Expedition/TutorialSkip/Btn_Skip
            gone Tutorial_Expedition
            sent /player/tutorial 1
            sent /quest/expedition/start 0
            tap BTN_Battle
            """, Account(5, 8));
    }

    [Theory]
    [InlineData(false)]
    public void TheCrackLessonPlacesTwoHeroesOnAPreparedCrackAndGivesCrackOneBack(bool window)
    {
        var lines = _game.Play($"""
            {Watch(window, "crack")}
            until Tutorial_Crack
            {CrackLesson}
            until CrackListItem_1
            print CrackListItem_1/CountInfo
            sent /quest/crack/start 0
            sent /quest/crack/end 0
            {PrintCrack}
            """, Account(6, 21, 9), window: window);
        Assert.Equal("0/10", lines[^3]);
        Assert.All(lines[^2..], line => Assert.Contains(" | ", line));
        Assert.Equal(lines[^2..], _game.Play(PrintCrack)[^2..]);
    }

    [Fact]
    public void TheBlackHoleLessonFillsTheFirstStagesPartyEntersTheBlackHoleAndTheSecondGreetsTheReturn()
    {
        _game.Play($"""
            {BlackHoleToRun}
            sent /blackhole/start 1
            {BlackHoleReturn}
            sent /player/tutorial 2
            """, Account(15, 27, 28).Replace(Deck, StrongDeck, StringComparison.Ordinal));
    }
}
