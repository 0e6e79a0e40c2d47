namespace Durvik.Client.Tests;

/// <summary>Ranges, counts and days as each language writes them, on the screens that show them.</summary>
public sealed class LanguageFormsTests : UiFixture
{
    /// <summary>
    /// The world boss's fourth and last reward bands, a rival band of two places, the crack list's resets and a day before a clock.
    /// English keeps the game's first marks; European languages join a range with a dash and part a count from its word.
    /// </summary>
    [Theory]
    [InlineData(ksE_LANGUAGE_TYPE.ENG, "4~5", "81~100%", "11~12", "Start Over (0/2)", "01\u00A0Day\u00A002:03:04")]
    [InlineData(ksE_LANGUAGE_TYPE.ESP, "4–5", "81–100\u00A0%", "11–12", "Empezar de nuevo\u00A0(0/2)", "1\u00A0d\u00A002:03:04")]
    [InlineData(ksE_LANGUAGE_TYPE.SWE, "4–5", "81–100\u00A0%", "11–12", "Börja om\u00A0(0/2)", "1\u00A0d\u00A002:03:04")]
    [InlineData(ksE_LANGUAGE_TYPE.TUR, "4–5", "%81–100", "11–12", "Baştan başla\u00A0(0/2)", "1\u00A0g\u00A002:03:04")]
    [InlineData(ksE_LANGUAGE_TYPE.IDN, "4–5", "81–100%", "11–12", "Ulangi\u00A0(0/2)", "1\u00A0hari\u00A002:03:04")]
    [InlineData(ksE_LANGUAGE_TYPE.JPN, "4〜5", "81〜100%", "11〜12", "リセット（0/2）", "1日\u00A002:03:04")]
    [InlineData(ksE_LANGUAGE_TYPE.DEU, "4–5", "81–100\u00A0%", "11–12", "Zurücksetzen\u00A0(0/2)", "1\u00A0Tg.\u00A002:03:04")]
    [InlineData(ksE_LANGUAGE_TYPE.FRA, "4–5", "81–100\u202F%", "11–12", "Recommencer\u00A0(0/2)", "1\u00A0j\u00A002:03:04")]
    [InlineData(ksE_LANGUAGE_TYPE.KOR, "4~5", "81~100%", "11~12", "초기화(0/2)", "1일\u00A002:03:04")]
    [InlineData(ksE_LANGUAGE_TYPE.CHN, "4~5", "81~100%", "11~12", "重置（0/2）", "1天\u00A002:03:04")]
    [InlineData(ksE_LANGUAGE_TYPE.THA, "4–5", "81–100%", "11–12", "รีเซ็ต\u00A0(0/2)", "1\u00A0วัน\u00A002:03:04")]
    [InlineData(ksE_LANGUAGE_TYPE.VNM, "4–5", "81–100%", "11–12", "Làm mới\u00A0(0/2)", "1\u00A0ngày\u00A002:03:04")]
    public void RangesCountsAndDaysReadAsTheLanguageWritesThem(ksE_LANGUAGE_TYPE language, string band, string lastBand, string rivalBand, string resets, string days) =>
        InLanguage(language, () =>
        {
            var info = ksResourceManager.Instance.LoadTemplate("WorldBossInfo", ksE_ASSET_BUNDLE_TYPE.UI)!.Instantiate(UI.p_ui_root!.Child("Scene"));
            var rewards = info.Get<ksWorldBossInfo>()!.p_reward_ui;
            rewards.Node.Active = true;
            var crack = ksResourceManager.Instance.LoadTemplate("CrackList", ksE_ASSET_BUNDLE_TYPE.UI)!.Instantiate(UI.p_ui_root!.Child("Scene"));
            // The count is the player's own; a test before this one in the process may have left a game's count behind.
            ksPlayerInfo.Instance._crack_reset_count = 0;
            crack.Get<ksCrackList>()!.SetBtnReset();
            Host.RunFrame();

            var ranks = rewards.Node.GetAllInChildren<Label>().Where(label => label.Node.Name == "Rank").Select(label => label.PlainText).ToList();
            var (rank, count, type) = ("", BigInt.Zero, ksE_REWARD_TYPE.None);
            ksDataManager.Instance._other_data.GetMissionRankingReward(11, ref rank, ref count, ref type);
            Assert.Equal(
                (band, lastBand, rivalBand, resets, days),
                (ranks.ElementAtOrDefault(3), ranks.LastOrDefault(), rank, crack.Require<Label>("ResetCount").PlainText, ksGameText.GetTimeShortString(new TimeSpan(1, 2, 3, 4))));
        });

    /// <summary>
    /// A place or a range of places stands whole on its badge at its own size, in every language and ranking: "11〜12", "11至12" and
    /// "81–100 %" widen the badge rather than shrink past its sides, keep clear of its slanted ends, and push the reward along rather
    /// than run into its icon.
    /// </summary>
    [Fact]
    public void ARangeOfPlacesStandsWholeOnItsBadge() => Assert.All(Enum.GetValues<ksE_LANGUAGE_TYPE>().Where(language => language != ksE_LANGUAGE_TYPE.Count), language =>
        InLanguage(language, () =>
        {
            var popup = ksResourceManager.Instance.LoadTemplate("RankReward", ksE_ASSET_BUNDLE_TYPE.UI)!.Instantiate(UI.p_ui_root!.Child("Scene"));
            var rewards = popup.Get<ksUIPopUp_RankReward>()!;
            foreach (var ranking in new[] { ksE_REWARD_UI_TYPE.Mission, ksE_REWARD_UI_TYPE.WorldBoss })
            {
                rewards.Show(true, ranking);
                Host.RunFrame();
                foreach (var row in rewards.Node.GetAllInChildren<Sprite>().Where(sprite => sprite.Node.Name == "RankBG" && sprite.SpriteName == "Rank4"))
                {
                    var rank = row.Node.Parent!.Require<Label>("Rank");
                    var icon = row.Node.Parent!.Require("CaratIcon");
                    var gap = icon.LocalPosition.X - 20 - (row.Node.LocalPosition.X + row.Width / 2);
                    Assert.True(
                        rank.FittedFontSize >= rank.FontSize && rank.TextSize.X + (row.Width > 60 ? 40 : 24) <= row.Width && MathF.Abs(rank.Node.LocalPosition.X - row.Node.LocalPosition.X) < 0.5f && gap >= 8,
                        $"{language} {ranking}: \"{rank.PlainText}\" at {rank.FittedFontSize}, {rank.TextSize.X} wide on a badge {row.Width} wide, {gap} before the icon");
                }
            }

            popup.Destroy();
        }));

    /// <summary>
    /// A day named in the middle of a sentence: the languages that write a weekday in lower case
    /// there do so, and each keeps its own order of day, month and year.
    /// </summary>
    [Theory]
    [InlineData(ksE_LANGUAGE_TYPE.ENG, "Tuesday 2030-1-1")]
    [InlineData(ksE_LANGUAGE_TYPE.DEU, "Dienstag, 1.1.2030")]
    [InlineData(ksE_LANGUAGE_TYPE.FRA, "mardi 1/1/2030")]
    [InlineData(ksE_LANGUAGE_TYPE.ESP, "martes 1/1/2030")]
    [InlineData(ksE_LANGUAGE_TYPE.ITA, "martedì 1/1/2030")]
    [InlineData(ksE_LANGUAGE_TYPE.PRT, "terça-feira, 1/1/2030")]
    [InlineData(ksE_LANGUAGE_TYPE.SWE, "tisdag 1/1 2030")]
    [InlineData(ksE_LANGUAGE_TYPE.RUS, "вторник, 1.1.2030")]
    [InlineData(ksE_LANGUAGE_TYPE.KOR, "2030년 1월 1일 화요일")]
    [InlineData(ksE_LANGUAGE_TYPE.CHN, "2030年1月1日 星期二")]
    public void ADayInASentenceReadsAsTheLanguageWritesIt(ksE_LANGUAGE_TYPE language, string date) =>
        InLanguage(language, () => Assert.Equal(date, ksGameText.GetDateYMDW(new DateTime(2030, 1, 1, 13, 0, 0), week: true)));

    /// <summary>
    /// A product given away writes its price as words ("Prendilo gratis") where an amount stands; the words keep inside the button
    /// as the same words on the advert button beside it do, not out to its rounded ends.
    /// </summary>
    [Fact]
    public void AWordedPriceKeepsInsideItsButtonAsTheLabelBesideIt() => Assert.All(Enum.GetValues<ksE_LANGUAGE_TYPE>().Where(language => language != ksE_LANGUAGE_TYPE.Count), language =>
        InLanguage(language, () =>
        {
            var cell = ksResourceManager.Instance.LoadTemplate("ShopCell", ksE_ASSET_BUNDLE_TYPE.UI)!.Instantiate(UI.p_ui_root!.Child("Scene"));
            var price = cell.Require<Label>("PriceLabel");
            var advert = cell.Require("BTN_WatchAD").Require<Label>("Label");
            (price.Text, advert.Text) = (ksGameText.GetText("GT_AD_Free_Get"), ksGameText.GetText("GT_AD_Free_Get"));
            Host.RunFrame();
            Assert.True(price.FittedFontSize <= advert.FittedFontSize + 0.5f, $"{language}: \"{price.Text}\" at {price.FittedFontSize}, beside {advert.FittedFontSize}");
            cell.Destroy();
        }));

    /// <summary>
    /// A line that passes over the screen keeps to three lines in every language, shrinking a longer text to them rather than growing
    /// over the rows below it (the black hole's word on a lent hero over its element row), and stays readable doing so.
    /// </summary>
    [Fact]
    public void APassingLineKeepsToThreeLines() => Assert.All(Enum.GetValues<ksE_LANGUAGE_TYPE>().Where(language => language != ksE_LANGUAGE_TYPE.Count), language =>
        InLanguage(language, () =>
        {
            var toast = ksUIManager.Instance.p_tost_message_box;
            var text = ksGameText.Format("GT_BlackHole_Insert_Lent", ("n", "5"), ("grade", "SS"), ("level", ksDataUtil.AddLvString(60)));
            toast.Show(true, text);
            Host.RunFrame();
            var label = toast.Node.Require<Label>("Desc");
            Assert.True(label.LineCount <= 3 && !label.ShrunkBelow(16), $"{language}: {label.LineCount} lines at {label.FittedFontSize}");
            toast.Node.Active = false;
        }));

    /// <summary>The price question names the goods inside its sentence as the language writes a common noun there.</summary>
    [Theory]
    [InlineData(ksE_LANGUAGE_TYPE.ESP, "¿Comprar esto por 500 quilates?")]
    [InlineData(ksE_LANGUAGE_TYPE.ITA, "Comprare questo per 500 carati?")]
    [InlineData(ksE_LANGUAGE_TYPE.SWE, "Köpa det här för 500 karat?")]
    [InlineData(ksE_LANGUAGE_TYPE.TUR, "Bu, 500 karat karşılığında satın alınsın mı?")]
    [InlineData(ksE_LANGUAGE_TYPE.DEU, "Das für 500 Karat kaufen?")]
    public void ThePriceQuestionNamesTheGoodsAsASentenceDoes(ksE_LANGUAGE_TYPE language, string question) =>
        InLanguage(language, () =>
        {
            SideShopBuying.Confirm(ksE_GOODS_TYPE.CaratReward, 500, () => { });
            Assert.Equal(question, GlobalObject.p_message_box.p_message);
            GlobalObject.p_message_box.Node.Active = false;
        });

    /// <summary>A square of the crack's result counts the combo it was won at as the language counts: "4 combos", "4 combo".</summary>
    [Theory]
    [InlineData(ksE_LANGUAGE_TYPE.ENG, "1 combo", "4 combos")]
    [InlineData(ksE_LANGUAGE_TYPE.ESP, "1 combo", "4 combos")]
    [InlineData(ksE_LANGUAGE_TYPE.ITA, "1 combo", "4 combo")]
    [InlineData(ksE_LANGUAGE_TYPE.PRT, "1 combo", "4 combos")]
    public void ACrackSquareCountsItsComboAsTheLanguageCounts(ksE_LANGUAGE_TYPE language, string one, string four) =>
        InLanguage(language, () => Assert.Equal([one, four], new[] { 1, 4 }.Select(ksCrackSkipRewardItem.ComboText)));
}
