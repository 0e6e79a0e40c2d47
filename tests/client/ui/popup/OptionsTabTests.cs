namespace Durvik.Client.Tests;

public sealed class OptionsTabTests : UiFixture
{
    /// <summary>
    /// The five tabs read as one row: a name that needs its tab's whole room, or more ("Language", "Pengaturan"), does not
    /// stand smaller than its neighbours, lit or not.
    /// </summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryTabOfTheOptionsWindowNamesItselfAtOneSize(ksE_LANGUAGE_TYPE language) => InLanguage(language, () =>
    {
        var sizes = TabNames().Select(name => $"{name.Tab} {name.Size}").ToList();
        Assert.Equal(10, sizes.Count);
        Assert.True(sizes.Select(size => size.Split(' ')[^1]).Distinct().Count() == 1, string.Join(", ", sizes));
    });

    /// <summary>
    /// Where each tab's name fits its room ("Profil", "Push" over the page "Benachrichtigungen", "アカウント"), the row stands at the size
    /// players read, 20 or more, rather than shrinking every name to the longest one's.
    /// </summary>
    [Theory]
    [InlineData(ksE_LANGUAGE_TYPE.ENG)]
    [InlineData(ksE_LANGUAGE_TYPE.DEU)]
    [InlineData(ksE_LANGUAGE_TYPE.JPN)]
    [InlineData(ksE_LANGUAGE_TYPE.KOR)]
    [InlineData(ksE_LANGUAGE_TYPE.CHN)]
    [InlineData(ksE_LANGUAGE_TYPE.THA)]
    [InlineData(ksE_LANGUAGE_TYPE.VNM)]
    public void TheOptionsTabsStandAtTheSizePlayersRead(ksE_LANGUAGE_TYPE language) => InLanguage(language, () =>
    {
        var names = TabNames();
        Assert.True(names.Min(name => name.Size) >= 20, string.Join(", ", names.Select(name => $"{name.Text} {name.Size}")));
    });

    /// <summary>Each tab's names, lit and not, as the options window shows them.</summary>
    private List<(string Tab, string Text, float Size)> TabNames()
    {
        var window = ksResourceManager.Instance.LoadTemplate("GoodsInfo", ksE_ASSET_BUNDLE_TYPE.UI)!.Instantiate(UI.p_ui_root!.Child("Scene"));
        window.Active = true;
        Host.RunFrame();
        var names = window.Require("TapButtons").GetAllInChildren<Label>(includeHidden: true)
            .Select(label => ($"{label.Node.Parent!.Parent!.Name}/{label.Node.Parent.Name}", label.PlainText, label.FittedFontSize)).ToList();
        window.DestroyNow();
        return names;
    }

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
