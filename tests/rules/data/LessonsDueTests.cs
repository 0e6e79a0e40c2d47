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
}
