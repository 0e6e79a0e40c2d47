namespace Durvik.Client.Tests;

/// <summary>Titles that the longest words of a language once squeezed, read in every language at the size they were drawn for.</summary>
public sealed class TitleRoomTests : UiFixture
{
    private static IEnumerable<ksE_LANGUAGE_TYPE> AllLanguages => Enum.GetValues<ksE_LANGUAGE_TYPE>().Where(language => language != ksE_LANGUAGE_TYPE.Count);

    private static float Unit => UI.p_ui_root!.WorldScale.X;

    private static Rect Letters(Label label) => Rect.FromCorners(
        label.LetterRect.Transformed(label.Node.LocalToWorld).Min / Unit, label.LetterRect.Transformed(label.Node.LocalToWorld).Max / Unit);

    /// <summary>
    /// The five page titles of the bar keep nine tenths of their size or more, apart from each other and within the bar: «Приключения»
    /// and «Снаряжение», side by side, once shrank to seven tenths.
    /// </summary>
    [Fact]
    public void ThePageTitlesShareTheBarAtTheirSize() => Assert.All(AllLanguages, language => InLanguage(language, () =>
    {
        var taps = Make("""
            children:
              - { name: BTN_Shop, use: PageButton, with: { icon: Shop, key: GT_Shop }, position: [-284, 0] }
              - { name: BTN_Battle, use: PageButton, with: { icon: AttackOption, key: GT_Battle }, position: [-142, 0] }
              - { name: BTN_Contents, use: PageButton, with: { icon: Planet, key: GT_Contents } }
              - { name: BTN_Item, use: PageButton, with: { icon: Chest, key: GT_Item }, position: [142, 0] }
              - { name: BTN_Achievement, use: PageButton, with: { icon: Star, key: GT_Quest }, position: [284, 0] }
            """);
        ksUI_Main.ShareBarByTitles([.. taps.Children]);
        Host.RunFrame();
        var titles = taps.Children.Select(button => button.Require<Label>("Title")).ToArray();
        for (var i = 0; i < titles.Length; i++)
        {
            var (title, letters) = (titles[i], Letters(titles[i]));
            Assert.True(title.FittedFontSize >= title.FontSize * 0.9f && letters.X >= -355 && letters.Max.X <= 355
                && (i == 0 || letters.X - Letters(titles[i - 1]).Max.X >= 8),
                $"{language}: \"{title.PlainText}\" at {title.FittedFontSize} from {letters.X:0} to {letters.Max.X:0}");
        }
        taps.Destroy();
    }));

    /// <summary>The title of a side button keeps clear of its button's rim: «Товары дня» once ran against it.</summary>
    [Fact]
    public void ASideButtonsTitleKeepsInsideItsRim() => Assert.All(AllLanguages, language => InLanguage(language, () =>
    {
        foreach (var key in new[] { "GT_Shop_Name_Event", "GT_Shop_Name_Time", "GT_Shop_Name_Gift", "GT_Shop_MileageShopLIst", "GT_MSGT_ATTEND", "GT_Collection", "GT_Mail" })
        {
            var button = Make($"children: [{{ name: Side, use: MenuButton, with: {{ icon: Shop, key: {key} }} }}]").Child("Side")!;
            Host.RunFrame();
            var (title, face) = (button.Require<Label>("TitleLabel"), button.Get<Sprite>()!.WorldRect);
            var (letters, rim) = (Letters(title), Rect.FromCorners(face.Min / Unit, face.Max / Unit));
            Assert.True(letters.X - rim.X >= 8 && rim.Max.X - letters.Max.X >= 8 && title.FittedFontSize >= Floor,
                $"{language}: \"{title.PlainText}\" at {title.FittedFontSize} from {letters.X - rim.X:0.#} to {rim.Max.X - letters.Max.X:0.#} inside its rim");
            button.Parent!.Destroy();
        }
    }));

    /// <summary>"Tap to close" on a button stands on one line at its size: «Нажмите, чтобы закрыть» once took two inside the story's button.</summary>
    [Fact]
    public void TapToCloseStandsOnOneLineInItsButton() => Assert.All(AllLanguages, language => InLanguage(language, () =>
    {
        foreach (var template in new[] { "StoryBoard", "BlackHoleResult", "CrackRewardBonus" })
        {
            var made = ksResourceManager.Instance.LoadTemplate(template, ksE_ASSET_BUNDLE_TYPE.UI)!.Instantiate(UI.p_ui_root!.Child("Scene"));
            var label = made.Require("BTN_Close").Require<Label>("Label");
            Assert.True(label.LineCount == 1 && label.FittedFontSize >= label.FontSize * 0.9f,
                $"{language} {template}: \"{label.PlainText}\" in {label.LineCount} lines at {label.FittedFontSize}");
            made.Destroy();
        }
    }));

    /// <summary>
    /// Every advantage of every VIP level stands at the size of the others, a long one on a second line that its row grows to hold: the
    /// last line of a level's list once shrank in Russian.
    /// </summary>
    [Fact]
    public void EveryVipAdvantageStandsAtItsSize() => Assert.All(AllLanguages, language => InLanguage(language, () =>
    {
        Assert.True(Game.LoadTables(name => Storage.Read(Path.Combine(Storage.BuiltIn, name))));
        var rows = ksDataManager.Instance.All<ksDataInfoVIPGrade>(ksE_DATAINFO_TYPE.VIPGrade);
        foreach (var desc in rows.SelectMany(row => row._new_advantage_desc.Concat(row._advantage_desc)).Distinct())
        {
            var item = ksResourceManager.Instance.LoadTemplate("VIPDescItem", ksE_ASSET_BUNDLE_TYPE.UI)!.Instantiate(UI.p_ui_root!.Child("Scene"));
            item.Add<ksVIPDescItem>().SetData(desc, false);
            Host.RunFrame();
            var (label, row) = (item.Require<Label>("Desc"), item.Get<Area>()!);
            Assert.True(label.FittedFontSize >= label.FontSize && !label.Overflows && label.TextSize.Y <= row.Size.Y,
                $"{language}: \"{desc}\" at {label.FittedFontSize} in {label.LineCount} lines, {label.TextSize.Y:0} high in a row {row.Size.Y:0} high");
            item.Destroy();
        }
    }));
}
