namespace Durvik.Client.Tests;

/// <summary>
/// The account links that this device cannot make are listed as unavailable, with the reason, and the rest as they are; a tap on
/// one of their buttons is answered with that reason.
/// </summary>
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

        // The reward that a link here cannot earn is drawn grey, where the nickname's beside it, in the same row's shape, keeps its colours.
        (Color Count, bool[] Grey) Reward(ksE_ACHIEVEMENT_TYPE type)
        {
            var reward = rows.Single(row => row.p_type == type).Node.Require("Reward");
            Assert.True(reward.ActiveInTree);
            return (reward.Require<Label>("Count").Color, [.. reward.GetAllInChildren<Sprite>().Select(sprite => sprite.Grayed)]);
        }

        var nickname = Reward(ksE_ACHIEVEMENT_TYPE.ChangeNickname);
        Assert.NotEmpty(nickname.Grey);
        Assert.DoesNotContain(true, nickname.Grey);
        foreach (var link in (ksE_ACHIEVEMENT_TYPE[])[ksE_ACHIEVEMENT_TYPE.GoogleConnect, ksE_ACHIEVEMENT_TYPE.FacebookConnect])
        {
            var (count, grey) = Reward(link);
            Assert.NotEqual(nickname.Count, count);
            Assert.DoesNotContain(false, grey);
        }
    }

    [Theory]
    [InlineData("BTN_Google")]
    [InlineData("BTN_FaceBook")]
    public void ALinkButtonOfTheProfileSaysWhyItCannotBeDone(string button)
    {
        _game.Do("until Opponent", "tap BTN_Etc", "tap BTN_Option", "until GameOption/FrameRateHigh", "tap BTN_Goods", $"until {button}");
        _game.Do($"tap {button}", $"until UIG_MessageBox/Message {ksGameText.GetText("GT_Account_Link_Local")}");
    }
}
