namespace Durvik.Client.Tests;

/// <summary>The boss challenge's conditions, a line each, in a panel that grows with them.</summary>
public sealed class ConditionPanelTests : UiFixture
{
    [Fact]
    public void ThePanelGrowsByALineForEachConditionAndForgetsThemWhenClosed()
    {
        var panel = ksUIManager.CreateUI<ksChallengeConditionInfo>(UI.p_global_root, "ChallengeConditionInfo")!;
        var (background, tap, info) = (panel.Node.Require<Sprite>("EventBG"), panel.Node.Require("TaptoClose"), panel.Node.Require("Info"));
        var (height, tapAt) = (background.Size.Y, tap.LocalPosition.Y);

        panel.SetData([Row(10), Row(20), Row(30)]);
        Assert.True(panel.p_show);
        Assert.Equal(3, info.Children.Count);
        Assert.Equal(height + 522, background.Size.Y);
        Assert.Equal(tapAt - 522, tap.LocalPosition.Y);

        // A second filling measures from the panel as it was made, not from the grown one.
        panel.SetData([Row(40)]);
        Assert.Single(info.Children);
        Assert.Equal(height + 174, background.Size.Y);
        Assert.Equal(tapAt - 174, tap.LocalPosition.Y);

        panel.Event_Click(ksChallengeConditionInfo.BG);
        Assert.False(panel.p_show);
        Assert.Empty(info.Children);
    }

    private static ksDataInfoChallengeCondition Row(int power) => new() { _km = 500, _param1 = power };
}
