namespace Durvik.Scenarios;

/// <summary>Steps that several lessons share, as a player takes them: by taps and drags on the copies a lesson shows.</summary>
public static class Lessons
{
    /// <summary>The lesson's grade-up of its hero at league four, then the story board of the last practice match.</summary>
    public static readonly string GradeUp = $"""
        until Tutorial_League3_1/Step2/BTN_TutorialLeague
        tap Tutorial_League3_1/Step2/BTN_TutorialLeague
        {Talk("grade up")}
        until Tutorial_League3_1/Step11
        tap Tutorial_League3_1/Step11/0
        until Tutorial_League3_1/Step12/BTN_LevelUP
        tap Tutorial_League3_1/Step12/BTN_LevelUP
        until Tutorial_League3_1/Step13/BTN_GradeUp
        tap Tutorial_League3_1/Step13/BTN_GradeUp
        until Tutorial_League3_1/Step16/BTN_ExpBack
        {Talk("Reset")}
        gone Tutorial_League3_1
        wait 1
        back
        until Tutorial_League3_2/Step2/BTN_TutorialLeague
        tap Tutorial_League3_2/Step2/BTN_TutorialLeague
        until StoryBoard/BTN_Close
        tap StoryBoard/BTN_Close
        gone Tutorial_League3_2
        """;

    /// <summary>The quest lesson from its first line to its run button.</summary>
    public static readonly string ArrowQuestToRun = $"""
        {Talk("show you how")}
        until Tutorial_ArrowQuest/Step2/BTN_Contents
        tap Tutorial_ArrowQuest/Step2/BTN_Contents
        until Tutorial_ArrowQuest/Step3/BTN_Action
        tap Tutorial_ArrowQuest/Step3/BTN_Action
        {Talk("This boot")}
        {Talk("target")}
        until Tutorial_ArrowQuest/Step6/BTN_Party
        tap Tutorial_ArrowQuest/Step6/BTN_Party
        {Talk("steps are still")}
        {Talk("arrow on each card")}
        {Talk("Now pick heroes")}
        {PartyOfFive("Tutorial_ArrowQuest", 10)}
        {Talk("closer the party")}
        until Tutorial_ArrowQuest/Step22/BTN_OK
        tap Tutorial_ArrowQuest/Step22/BTN_OK
        until Tutorial_ArrowQuest/Step23/BTN_Run
        """;

    /// <summary>The quest lesson from its run's rewards to its last line.</summary>
    public static readonly string ArrowQuestReward = $"""
        until TotalReward
        wait 1
        tap TotalReward/BlackBack
        gone TotalReward
        {Talk("adds honor")}
        until Tutorial_ArrowQuest/Step25/BTN_Receive
        tap Tutorial_ArrowQuest/Step25/BTN_Receive
        {Talk("New quests come")}
        gone Tutorial_ArrowQuest
        """;

    public static string Talk(string words) => $"until TalkBox/Desc {words}\nwait 0.7\ntap TalkBox/BlackBack";

    /// <summary>The back key is not for a popup that is still easing in, nor while a request is waiting on the server.</summary>
    public static string Close(string popup) => $"wait 1\ngone UIG_LoadingBar\nback\ngone {popup}";

    /// <summary>A lesson's hand shows the drag of the hero it picked into a party slot copy, whose own card is numbered from 0.</summary>
    public static string PartyDrag(string lesson, int step, int slot) =>
        $"until {lesson}/Step{step}/TutorialHand\ndrag {lesson}/Step{step}/DraggedHero {lesson}/Step{step}/{slot}/HeroInfoItem{slot - 1}";

    /// <summary>
    /// The party walk that the quest lesson and the practice expeditions share, from the first hero's drag at step
    /// <paramref name="first"/>: an arrow turned after the first and the second hero, the recommendation after the third.
    /// </summary>
    public static string PartyOfFive(string lesson, int first) => $"""
        {PartyDrag(lesson, first, 1)}
        {Talk("Tap an arrow")}
        until {lesson}/Step{first + 2}/Right
        tap {lesson}/Step{first + 2}/Right
        {PartyDrag(lesson, first + 3, 2)}
        until {lesson}/Step{first + 4}/Up
        tap {lesson}/Step{first + 4}/Up
        {PartyDrag(lesson, first + 5, 3)}
        {Talk("recommend")}
        until {lesson}/Step{first + 7}/CheckRecommend
        tap {lesson}/Step{first + 7}/CheckRecommend
        {PartyDrag(lesson, first + 8, 4)}
        {PartyDrag(lesson, first + 10, 5)}
        """;
}
