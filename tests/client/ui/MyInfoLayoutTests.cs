using System.Globalization;

namespace Durvik.Client.Tests;

public sealed class MyInfoLayoutTests : UiFixture
{
    [Fact]
    public void TheAccountLinesKeepAMarginInsideTheirWell()
    {
        var view = ksResourceManager.Instance.LoadTemplate("MyInfo", ksE_ASSET_BUNDLE_TYPE.UI)!.Instantiate(UI.p_ui_root!.Child("Scene"));
        Host.RunFrame();
        var well = view.Require("DetailedInformation");
        var inside = Layout.BoundsOf(well, well)!.Value;
        foreach (var line in well.Children)
        {
            var rect = Layout.BoundsOf(line, well)!.Value;
            var (above, below) = (inside.Max.Y - (rect.Y + rect.Height), rect.Y - inside.Y);
            Assert.True(above >= 8 && below >= 8, $"{line.Name} lies {above} below the top and {below} above the bottom");
        }
    }

    public static TheoryData<ksE_LANGUAGE_TYPE> Languages => [.. Enum.GetValues<ksE_LANGUAGE_TYPE>().Where(language => language != ksE_LANGUAGE_TYPE.Count)];

    /// <summary>Japanese keeps a short name on one line, so the longest of them, "SSヒーロー招待状", needs the row's width.</summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryGoodsNameReadsAtTheFloorOrLargerInItsRow(ksE_LANGUAGE_TYPE language)
    {
        var (before, tag) = (ksGameServiceType.LANGUAGE_TYPE, Fonts.Language);
        try
        {
            ksGameServiceType.LANGUAGE_TYPE = language;
            Fonts.Language = Game.LanguageTag;
            Assert.True(ksGameText.Instance.ReloadText(Storage.Read(Path.Combine(Storage.BuiltIn, ksGameText.p_bin_text_file_service_name)), out var error), error);
            var floor = float.Parse(Variables.Theme["floor"].AsText(), CultureInfo.InvariantCulture);
            var list = UI.p_ui_root!.Child("Scene");
            var small = new List<string>();
            foreach (var type in GoodsListItemScrollview.Shown)
            {
                var row = ksResourceManager.Instance.LoadTemplate("GoodsListItem", ksE_ASSET_BUNDLE_TYPE.UI)!.Instantiate(list);
                var name = row.Require<Label>("Name");
                name.Text = ksDataUtil.GetGoodsName(type);
                if (name.Overflows || name.ShrunkBelow(floor))
                    small.Add($"{name.Text} at {name.FittedFontSize}");
                row.DestroyNow();
            }
            Assert.Empty(small);
        }
        finally
        {
            (ksGameServiceType.LANGUAGE_TYPE, Fonts.Language) = (before, tag);
        }
    }
}
