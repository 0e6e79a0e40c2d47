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

    /// <summary>The language list opens at its top with its first entry whole, or, for a language further down, with that one in sight.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    [InlineData(-1)]
    public void TheLanguageListOpensWithTheLanguageInUseInSight(int place)
    {
        var languages = ksDataManager.Instance._other_data.GetOnLanguageType();
        var index = place < 0 ? languages.Count + place : place;
        var before = ksGameServiceType.LANGUAGE_TYPE;
        try
        {
            ksGameServiceType.LANGUAGE_TYPE = languages[index];
            var tab = ksResourceManager.Instance.LoadTemplate("ChangeLanguage", ksE_ASSET_BUNDLE_TYPE.UI)!.Instantiate(UI.p_ui_root!.Child("Scene"));
            tab.Get<ksUILanguageOption>()!.Show(true);
            for (var frame = 0; frame < 150; frame++)
                Host.RunFrame();

            var list = tab.Require<ksLanguageOptionScrollview>("ScrollView");
            bool Whole(int row) => ksUIScrollView.IsShow(list.p_panel, list.GetChild<Widget>(row)!);
            Assert.True(Whole(index), $"{languages[index]} is out of sight");
            // The first seven rows fit the view.
            Assert.True(index > 6 || Whole(0), "the list does not start at its top");
            tab.DestroyNow();
        }
        finally
        {
            ksGameServiceType.LANGUAGE_TYPE = before;
        }
    }
}
