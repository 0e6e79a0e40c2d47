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
}
