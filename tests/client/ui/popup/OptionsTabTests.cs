namespace Durvik.Client.Tests;

public sealed class OptionsTabTests : UiFixture
{
    /// <summary>
    /// The five tabs read as one row: a name that needs its tab's whole room, or more ("Language", "Pengaturan", "Meine Infos"), does not
    /// stand smaller than its neighbours, lit or not.
    /// </summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryTabOfTheOptionsWindowNamesItselfAtOneSize(ksE_LANGUAGE_TYPE language) => InLanguage(language, () =>
    {
        var window = ksResourceManager.Instance.LoadTemplate("GoodsInfo", ksE_ASSET_BUNDLE_TYPE.UI)!.Instantiate(UI.p_ui_root!.Child("Scene"));
        window.Active = true;
        Host.RunFrame();
        var sizes = window.Require("TapButtons").GetAllInChildren<Label>(includeHidden: true)
            .Select(label => $"{label.Node.Parent!.Parent!.Name}/{label.Node.Parent.Name} {label.FittedFontSize}").ToList();
        window.DestroyNow();
        Assert.Equal(10, sizes.Count);
        Assert.True(sizes.Select(size => size.Split(' ')[^1]).Distinct().Count() == 1, string.Join(", ", sizes));
    });

    /// <summary>
    /// The options window opens over the goods bar. Its banner and close button lie clear of the bar's figures or wholly over them,
    /// never across: the tail of a comma hidden under an edge reads as a point ("123.4M" beside "1,52K").
    /// </summary>
    [Fact]
    public void TheWindowLeavesTheGoodsBarsFiguresWhole()
    {
        var scene = UI.p_ui_root!.Child("Scene");
        var bar = Make("Panel: { order: 3800, dock: screen }\nchildren:\n  - { name: Top, use: GoodsBar }");
        var window = ksResourceManager.Instance.LoadTemplate("GoodsInfo", ksE_ASSET_BUNDLE_TYPE.UI)!.Instantiate(scene);
        window.Active = true;
        Host.Run(1);

        static Rect Place(Node node) => Layout.BoundsOf(node, node)!.Value.Transformed(node.LocalToWorld);
        var figures = new[] { "ExpValue", "GoldValue", "SoulValue", "CaratValue" }.Select(name => (name, Place(bar.Require(name))));
        var edges = new[] { "Banner", "BTN_Close" }.Select(name => (name, Place(window.Require(name))));
        Assert.All(figures, figure => Assert.All(edges, edge =>
            Assert.True(!edge.Item2.Overlaps(figure.Item2) || edge.Item2.Contains(figure.Item2), $"{edge.name} cuts across {figure.name}")));
    }
}
