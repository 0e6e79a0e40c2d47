namespace Durvik.Client.Tests;

public sealed class GoodsBarCoverTests : UiFixture
{
    /// <summary>
    /// A tall window opens over the goods bar. Its banner and close button lie clear of the bar's figures or wholly over them, never
    /// across: the tail of a comma hidden under an edge reads as a point ("123.4M" beside "1,52K").
    /// </summary>
    [Theory]
    [InlineData("GoodsInfo")]
    [InlineData("Attendance")]
    [InlineData("ItemCompose")]
    [InlineData("ItemDismantle")]
    [InlineData("ItemInfo")]
    [InlineData("PlanetMap")]
    [InlineData("RewardMission")]
    [InlineData("Rank")]
    [InlineData("DailyShop")]
    [InlineData("TimeLimitShop")]
    public void AWindowLeavesTheGoodsBarsFiguresWhole(string template)
    {
        var scene = UI.p_ui_root!.Child("Scene");
        var bar = Make("Panel: { order: 3800, dock: screen }\nchildren:\n  - { name: Top, use: GoodsBar }");
        var window = ksResourceManager.Instance.LoadTemplate(template, ksE_ASSET_BUNDLE_TYPE.UI)!.Instantiate(scene);
        window.Active = true;
        Host.Run(1);

        static Rect Place(Node node) => Layout.BoundsOf(node, node)!.Value.Transformed(node.LocalToWorld);
        var figures = new[] { "ExpValue", "GoldValue", "SoulValue", "CaratValue" }.Select(name => (name, Place(bar.Require(name))));
        var edges = new[] { "Banner", "BTN_Close" }.Select(name => (name, Place(window.Require(name))));
        Assert.All(figures, figure => Assert.All(edges, edge =>
            Assert.True(!edge.Item2.Overlaps(figure.Item2) || edge.Item2.Contains(figure.Item2), $"{edge.name} cuts across {figure.name}")));
    }
}
