using Durvik.Data;
using static Durvik.Scenarios.Lessons;

namespace Durvik.Scenarios;

/// <summary>The league-rewards lesson, which waits for the party to have cleared its km.</summary>
public sealed class LeagueRewardsLessonTests : IDisposable
{
    private readonly Installation _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// One km short of the lesson, the fight that clears it brings the lesson in the same run: its step rings the league badge, whose
    /// copy opens League Rewards, and the lesson speaks over the list. In the window, with a picture of each step.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheLessonComesInTheRunWhoseFightClearsItsKm(bool window)
    {
        var lines = _game.Play($"""
            {Watch(window, "league-rewards")}
            until DamageUI
            gone Tutorial_MainQuestReward
            sent /battle/end_pvp 1
            {LeagueRewardsLesson}
            print Popup_LevelUpRewardList/TitleLabel
            """, Account, window: window);

        Assert.Equal("League Rewards", lines[^1]);
        Assert.Contains("Complete Tutorial - uid : 22", _game.Log, StringComparison.Ordinal);
    }

    /// <summary>
    /// The km of the lesson is cleared by a player who has taken every league's reward from its promotion: the lesson comes all the
    /// same, as its line speaks of every league to come, and the list it opens shows the next league's reward still to earn.
    /// </summary>
    [Fact]
    public void TheLessonComesAtItsKmThoughEveryLeagueRewardIsTaken()
    {
        var lines = _game.Play($"""
            until DamageUI
            sent /battle/end_pvp 1
            {LeagueRewardsLesson}
            print Popup_LevelUpRewardList/TitleLabel
            """, Account.Replace("league: 2\n", "league: 2\nnextLeagueReward: 3\n", StringComparison.Ordinal));

        Assert.Equal("League Rewards", lines[^1]);
        Assert.Contains("Complete Tutorial - uid : 22", _game.Log, StringComparison.Ordinal);
    }

    /// <summary>
    /// The km of the lesson is cleared while the player has the question whether to quit before them: the question stays in front and
    /// the lesson waits for its answer, then comes.
    /// </summary>
    [Fact]
    public void TheLessonWaitsForTheAnswerToTheQuestionThePlayerHasOpen()
    {
        _game.Play("""
            until DamageUI
            back
            until UIG_MessageBox
            sent /battle/end_pvp 1
            wait 3
            gone Tutorial_MainQuestReward
            until UIG_MessageBox
            tap UIG_MessageBox/CloseButton
            gone UIG_MessageBox
            until Tutorial_MainQuestReward
            """, Account);
    }

    /// <summary>
    /// The km of the lesson is cleared while the player is on the goals page: the lesson leaves the player there, and comes once the
    /// player is back at the battle.
    /// </summary>
    [Fact]
    public void TheLessonLeavesThePlayerOnTheGoalsPageUntilTheyComeBack()
    {
        _game.Play("""
            until DamageUI
            tap BTN_Achievement
            until BTN_Achievement/On
            sent /battle/end_pvp 1
            wait 3
            gone Tutorial_MainQuestReward
            until BTN_Achievement/On
            tap BTN_Battle
            until Tutorial_MainQuestReward
            """, Account);
    }

    /// <summary>
    /// The km that pays the grade-up lesson's goods is cleared while the player claims on the goals page: the gift waits, so that it is
    /// not taken for what a claim there pays, and comes once the player is back at the battle.
    /// </summary>
    [Fact]
    public void AGiftWaitsForThePlayerToLeaveTheGoalsPage()
    {
        _game.Play("""
            until DamageUI
            tap BTN_Achievement
            until BTN_Achievement/On
            sent /battle/end_pvp 1
            wait 3
            sent /player/tutorial 0
            tap BTN_Battle
            sent /player/tutorial 1
            """, "league: 4\nkm: 59\noffered: [1, 2, 3, 4, 5]\n"
            + "heroes: [{ key: 113, level: 60, grade: SS }, { key: 114, level: 60, grade: SS }, { key: 116, level: 60, grade: SS }, "
            + "{ key: 119, level: 60, grade: SS }, { key: 115, level: 60, grade: SS }, { key: 128 }]\n"
            + $"tutorials: [{string.Join(", ", Enumerable.Range(1, 53).Except([(int)ksE_TUTORIAL_TYPE.GradeUpResources, (int)ksE_TUTORIAL_TYPE.GradeUp]))}]");
    }

    // A strong party at league 2, one km short of the lesson's, with every other lesson behind it.
    private static readonly string Account =
        "league: 2\nkm: 19\nheroes: [{ key: 113, level: 60, grade: SS }, { key: 114, level: 60, grade: SS }, { key: 116, level: 60, grade: SS }, "
        + "{ key: 119, level: 60, grade: SS }, { key: 115, level: 60, grade: SS }]\n"
        + $"tutorials: [{string.Join(", ", Enumerable.Range(1, 53).Except([(int)ksE_TUTORIAL_TYPE.MainQuestReward]))}]";
}
