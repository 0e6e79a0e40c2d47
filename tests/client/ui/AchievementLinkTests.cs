namespace Durvik.Client.Tests;

/// <summary>The account links that this device cannot make are listed as unavailable, with the reason, and the rest as they are.</summary>
public sealed class AchievementLinkTests : IDisposable
{
    private readonly ScriptedGame _game = ScriptedGame.SignedIn();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ALinkRowSaysWhyItCannotBeDone()
    {
        _game.Do("until BTN_Achievement", "tap BTN_Achievement", "tap Tab_Achievement", "until Achievement/Scrollview/AchievementItem");
        var rows = Targets.Find("Achievement/Scrollview/Grid")!.Children.Select(row => row.Get<ksUIAchievementItem>()).OfType<ksUIAchievementItem>().ToList();
        string Desc(ksE_ACHIEVEMENT_TYPE type) => rows.Single(row => row.p_type == type).Node.Require<Label>("Desc").Text;

        var unavailable = ksGameText.GetText("GT_Achievement_Link_Unavailable");
        Assert.Equal(unavailable, Desc(ksE_ACHIEVEMENT_TYPE.GoogleConnect));
        Assert.Equal(unavailable, Desc(ksE_ACHIEVEMENT_TYPE.FacebookConnect));
        Assert.All(
            rows.Where(row => row.p_type is not (ksE_ACHIEVEMENT_TYPE.GoogleConnect or ksE_ACHIEVEMENT_TYPE.FacebookConnect)),
            row => Assert.Equal(ksGameText.GetText("GT_Achievement_Doing"), row.Node.Require<Label>("Desc").Text));
        Assert.All(
            rows.Where(row => row.p_type is ksE_ACHIEVEMENT_TYPE.GoogleConnect or ksE_ACHIEVEMENT_TYPE.FacebookConnect),
            row => Assert.False(row.Node.Require(ksUIAchievementItem.BTN_RECEIVE).Active));
    }
}
