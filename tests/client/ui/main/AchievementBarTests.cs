/*
 * Checks the achievement bar twice over: the share it fills for a number of points, and the place
 * of the five boxes and their labels above it in the loaded template.
 */
namespace Durvik.Client.Tests;

public sealed class AchievementBarTests : UiFixture
{
    [Theory]
    [InlineData(0, 0)]
    [InlineData(10, 0.1f)]
    [InlineData(20, 0.2f)]
    [InlineData(30, 0.3f)]
    [InlineData(90, 0.9f)]
    [InlineData(150, 1)]
    public void TheBarReachesEachBoxAsItsPointsDo(int points, float share)
    {
        // With boxes at 20 to 100, 10 points are half way to the first and fill 0.1, while 150
        // stay at 1. The tenfold table must give the same shares, so no total may be built in.
        Assert.Equal(share, ksAchievementQuest.BarShare([20, 40, 60, 80, 100], points), 3);
        Assert.Equal(share, ksAchievementQuest.BarShare([200, 400, 600, 800, 1000], points * 10), 3);
    }

    [Fact]
    public void EachBoxAndItsPointsStandOverTheirMarkOnTheBar()
    {
        var head = ksResourceManager.Instance.LoadTemplate("AchievementQuest", ksE_ASSET_BUNDLE_TYPE.UI)!.Instantiate(UI.p_ui_root!.Child("Scene")).Require("Head");
        head.Parent!.Active = true;
        Host.RunFrame();
        var gauge = head.Require("Progress Bar");
        var (middle, width) = (gauge.LocalPosition.X, gauge.Get<Area>()!.Width);
        foreach (var box in Enumerable.Range(1, 5))
        {
            // Box 2 on a bar 500 wide belongs at middle - 250 + 200, 50 left of the centre. Labels
            // count from zero, so Label1 goes with it.
            var mark = middle - width / 2 + width * box / 5;
            Assert.Equal(mark, Layout.BoundsOf(head.Require($"Box{box}"), head)!.Value.Center.X, 1f);
            Assert.Equal(mark, Layout.BoundsOf(head.Require($"Label{box - 1}"), head)!.Value.Center.X, 1f);
        }
    }
}
