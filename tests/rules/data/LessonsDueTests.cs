namespace Durvik.Rules.Tests;

/// <summary>Sweeps the built pack's rows that pay the moment they are due, so that a row added later is judged as it comes.</summary>
public sealed class LessonsDueTests : LoggingTest
{
    public LessonsDueTests() => BuiltPack.Load();

    /// <summary>Active rows with a gift and no step script: nothing but the account tells when they may pay.</summary>
    private static List<ksDataInfoTutorial> Gifts => [.. Data.All<ksDataInfoTutorial>(ksE_DATAINFO_TYPE.Tutorial)
        .Where(row => row._active && row._ui_template == "" && (row._reward_1 != 0 || row._reward_2 != 0))];

    [Fact]
    public void NoGiftIsDueToAnAccountWithNothingYetAndEveryGiftToOneWithEverything()
    {
        var nothing = new LessonsDue.Standing(League: 1, ClearedKm: 0, Done: [], Owns: _ => false);
        var everything = new LessonsDue.Standing(
            Data.Leagues.p_last_league, ClearedKm: 1_000_000, [.. Enumerable.Range(1, (int)ksE_TUTORIAL_TYPE.Count)], Owns: _ => true);

        Assert.NotEmpty(Gifts);
        Assert.All(Gifts, row => Assert.False(LessonsDue.IsDue(row._type, nothing), $"{row._type} is due to an account with nothing"));
        Assert.All(Gifts, row => Assert.True(LessonsDue.IsDue(row._type, everything), $"{row._type} is never due"));
        Assert.Empty(Errors);
    }

    /// <summary>
    /// A lesson that speaks of a hero, and the goods paid for it, wait for the hero: the grade up's goods come by km and hero together,
    /// never by km alone, so that no lesson begins for a hero that is not there.
    /// </summary>
    [Theory]
    [InlineData(ksE_TUTORIAL_TYPE.GradeUpResources, false, false)]
    [InlineData(ksE_TUTORIAL_TYPE.GradeUpResources, true, true)]
    [InlineData(ksE_TUTORIAL_TYPE.GradeUp, false, false)]
    [InlineData(ksE_TUTORIAL_TYPE.GradeUp, true, true)]
    [InlineData(ksE_TUTORIAL_TYPE.LeagueTutorial3_1, false, false)]
    [InlineData(ksE_TUTORIAL_TYPE.Hero, false, false)]
    [InlineData(ksE_TUTORIAL_TYPE.Hero, true, true)]
    [InlineData(ksE_TUTORIAL_TYPE.MainQuestReward, false, true)]
    public void ALessonAboutAHeroWaitsForTheHero(ksE_TUTORIAL_TYPE type, bool owned, bool due)
    {
        var balance = Data._other_data;
        var hero = type is ksE_TUTORIAL_TYPE.Hero ? balance._tutorial_hero_hero_key : balance._grade_up_tutorial_hero;
        var account = new LessonsDue.Standing(
            League: 1, ClearedKm: balance._grade_up_tutorial_km + 1, Done: [], Owns: key => key != hero || owned);

        Assert.Equal(due, LessonsDue.IsDue(type, account));
        Assert.Equal(due, LessonsDue.HasWhatItNeeds(type, account));
    }
}
