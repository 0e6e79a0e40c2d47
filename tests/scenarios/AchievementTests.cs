namespace Durvik.Scenarios;

public sealed class AchievementTests : IDisposable
{
    private const string Heroes = "heroes: [{ key: 113 }, { key: 114 }]\n";

    private const string OpenTheList = """
        until BTN_Achievement
        tap BTN_Achievement
        tap Tab_Achievement
        until Achievement/Scrollview/AchievementItem

        """;

    private const string CloseTheRewards = """
        until TotalReward
        wait 1
        back
        gone TotalReward

        """;

    private readonly Installation _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AReachedStepPaysItsCaratsAndThenNeedsMore()
    {
        var lines = _game.Play(OpenTheList + """
            print Achievement/Scrollview/AchievementItem/AchieveCount
            tap Achievement/Scrollview/AchievementItem/BTN_RewardReceive
            until CaratValue 10
            gone Achievement/Scrollview/AchievementItem/BTN_RewardReceive
            print Achievement/Scrollview/AchievementItem/AchieveCount
            """, Heroes + "achievements: { BattleBoss: 10 }");

        Assert.Equal(["10/10", "10/20"], lines);
    }

    [Fact]
    public void AChosenNamePaysOnce()
    {
        var lines = _game.Play(OpenTheList + """
            scroll Achievement/Scrollview AchievementItem#8
            tap Achievement/Scrollview/AchievementItem#8/BTN_RewardReceive
            until CaratValue 100
            gone Achievement/Scrollview/AchievementItem#8/BTN_RewardReceive
            print Achievement/Scrollview/AchievementItem#8/Name
            """, Heroes + "nickname: Rook");

        Assert.Equal(["Choose Your Name"], lines);
    }

    [Fact]
    public void WithThePassBothTracksAreClaimedInTurn()
    {
        var lines = _game.Play($$"""
            until BTN_Achievement
            tap BTN_Achievement
            tap Tab_Reward
            until AchievementReward/Scrollview/Grid/0/BTN_Reward
            tap AchievementReward/Scrollview/Grid/0/BTN_Reward
            {{CloseTheRewards}}
            tap AchievementReward/Scrollview/Grid/0/BTN_PassReward
            {{CloseTheRewards}}
            tap AchievementReward/Scrollview/Grid/1/BTN_PassReward
            {{CloseTheRewards}}
            gone AchievementReward/Scrollview/Grid/0/BTN_Reward
            until AchievementReward/Scrollview/Grid/2/BTN_Reward
            until AchievementReward/Scrollview/Grid/2/BTN_PassReward
            print AchievementReward/PointLabel
            """, Heroes + "goods: { AchievementPoint: 250 }\nseasonPass: true");

        Assert.Equal(["250"], lines);
    }

    [Fact]
    public void WithoutThePassEveryStepShowsItsLock()
    {
        var lines = _game.Play("""
            until BTN_Achievement
            tap BTN_Achievement
            tap Tab_Reward
            until AchievementReward/Scrollview/Grid/0/Lock
            until AchievementReward/Scrollview/Grid/3/Lock
            gone AchievementReward/Scrollview/Grid/0/BTN_PassReward
            print AchievementReward/Scrollview/Grid/0/CompletePoint
            """, Heroes + "goods: { AchievementPoint: 250 }");

        Assert.Equal(["25"], lines);
    }
}
