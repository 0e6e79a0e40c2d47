/*
 * Measures the laid-out account screen and goods rows to catch text that crowds its frame, its
 * neighbour or its own room. Views are instantiated from their templates under the UI root, and
 * the account view gets one frame before its bounds are read. Most checks run once per language
 * through InLanguage, and those that visit several lines or goods gather the failures in a list,
 * so one run names all the offenders.
 */
namespace Durvik.Client.Tests;

public sealed class MyInfoLayoutTests : UiFixture
{
    [Fact]
    public void TheAccountLinesKeepAMarginInsideTheirWell()
    {
        var view = ksResourceManager.Instance.LoadTemplate("MyInfo", ksE_ASSET_BUNDLE_TYPE.UI)!.Instantiate(UI.p_ui_root!.Child("Scene"));
        Host.RunFrame();
        var well = view.Require("DetailedInformation");
        // Well and lines are both measured in the well's own space, where Y grows upward. For a
        // well from -100 to 100 and a line from 70 to 90, above is 10 and below is 170.
        var inside = Layout.BoundsOf(well, well)!.Value;
        foreach (var line in well.Children)
        {
            var rect = Layout.BoundsOf(line, well)!.Value;
            var (above, below) = (inside.Max.Y - (rect.Y + rect.Height), rect.Y - inside.Y);
            Assert.True(above >= 8 && below >= 8, $"{line.Name} lies {above} below the top and {below} above the bottom");
        }
    }

    /// <summary>A line's name stops short of its value, even where it fills its room ("Record de distance", "Рекорд, км").</summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryAccountLineKeepsItsNameClearOfItsValue(ksE_LANGUAGE_TYPE language) => InLanguage(language, () =>
    {
        var view = ksResourceManager.Instance.LoadTemplate("MyInfo", ksE_ASSET_BUNDLE_TYPE.UI)!.Instantiate(UI.p_ui_root!.Child("Scene"));
        Host.RunFrame();
        var joined = new List<string>();
        foreach (var line in view.Require("DetailedInformation").Children)
        {
            var (name, value) = (line.Get<Label>()!, (line.Find("Value") ?? line.Require("Label")).Get<Label>()!);
            // The same short value goes on every line, so the gap depends on the name and the
            // layout and not on the account's data.
            value.Text = "0 km";
            var (ends, starts) = (name.TextRect.Transformed(name.Node.LocalToWorld).Max.X, value.TextRect.Transformed(value.Node.LocalToWorld).Min.X);
            // The edges are in world space, so the gap is divided by the root's scale to compare
            // it in UI units: at a scale of 1/640, a world gap of 0.0125 is 8.
            if ((starts - ends) / name.Node.GetInParents<UiRoot>()!.Node.WorldScale.X < 8)
                joined.Add($"{name.PlainText}{value.Text}");
        }
        view.DestroyNow();
        Assert.Empty(joined);
    });

    /// <summary>The best distance's value carries its unit ("0 km"), so its name does not say it again ("Km terjauh 0 km").</summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void TheBestDistanceLeavesItsUnitToItsValue(ksE_LANGUAGE_TYPE language) => InLanguage(language, () =>
    {
        // Taking the placeholder out of the sector text leaves the bare unit: "{n} km" gives "km".
        // Case is ignored below so that a name opening with "Km" is caught too.
        var unit = ksGameText.GetText("GT_Sector").Replace("{n}", "", StringComparison.Ordinal).Trim();
        Assert.DoesNotContain(unit, ksGameText.GetText("GT_Mission_Clear"), StringComparison.OrdinalIgnoreCase);
    });

    /// <summary>Japanese keeps a short name on one line, so the longest of them, "SSヒーロー招待状", needs the row's width.</summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryGoodsNameReadsAtTheFloorOrLargerInItsRow(ksE_LANGUAGE_TYPE language) => InLanguage(language, () =>
    {
        var small = new List<string>();
        foreach (var type in GoodsListItemScrollview.Shown)
        {
            var row = ksResourceManager.Instance.LoadTemplate("GoodsListItem", ksE_ASSET_BUNDLE_TYPE.UI)!.Instantiate(UI.p_ui_root!.Child("Scene"));
            var name = row.Require<Label>("Name");
            name.Text = ksDataUtil.GetGoodsName(type);
            // A label can shrink its text to fit, so a name may stay inside its room and still be
            // too small to read; both outcomes count.
            if (name.Overflows || name.ShrunkBelow(Floor))
                small.Add($"{name.Text} at {name.FittedFontSize}");
            row.DestroyNow();
        }
        Assert.Empty(small);
    });
}
