namespace Durvik.Data;

/// <summary>
/// When a paying lesson whose start reads nothing but the account is due: its league reached or passed, and the lesson before it
/// done. The client starts these lessons by it and the server pays them by it; a lesson that walks through screens is not judged
/// here, since only the client sees when it ends.
/// </summary>
public static class LessonsDue
{
    /// <summary>Whether the lesson may start and pay now. A lesson not judged here is never held back by it.</summary>
    public static bool IsDue(ksE_TUTORIAL_TYPE type, int league, IReadOnlyCollection<int> completed, ksOtherData balance) =>
        Needs(type, balance) is not { } needs
        || ((needs.before == ksE_TUTORIAL_TYPE.None || completed.Contains((int)needs.before)) && league >= needs.league);

    private static (ksE_TUTORIAL_TYPE before, int league)? Needs(ksE_TUTORIAL_TYPE type, ksOtherData balance) => type switch
    {
        ksE_TUTORIAL_TYPE.LeagueTutorialResc1 => (ksE_TUTORIAL_TYPE.None, balance._league_1_tutorial_league),
        ksE_TUTORIAL_TYPE.LeagueTutorialResc2_1 => (ksE_TUTORIAL_TYPE.LeagueTutorial1, balance._league_2_tutorial_league),
        ksE_TUTORIAL_TYPE.LeagueTutorialResc2_2 => (ksE_TUTORIAL_TYPE.LeagueTutorial2_1, balance._league_2_tutorial_league),
        ksE_TUTORIAL_TYPE.LeagueTutorialResc3_1 => (ksE_TUTORIAL_TYPE.LeagueTutorial2_2, balance._league_3_tutorial_league),
        _ => null,
    };
}
