/*
 * Checks what the app must bring along before any download: start texts for each language and the
 * words that line breaking keeps whole. Both tests set a static language, so the choice outlasts
 * the lines that use it.
 */
namespace Durvik.Client.Tests;

public sealed class StartTextTests
{
    [Fact]
    public void EveryLanguageHasItsOwnStartTextsBeforeAnyDownload()
    {
        HeadlessHost.Start();
        Game.Prepare();

        HashSet<string> questions = [];
        // Count is the end of the range, not a language, and the loop needs the values from KOR up
        // to it to be consecutive.
        for (var language = ksE_LANGUAGE_TYPE.KOR; language < ksE_LANGUAGE_TYPE.Count; language++)
        {
            ksGameServiceType.LANGUAGE_TYPE = language;
            Assert.True(ksGameText.Instance.LoadStartText(out string error), error);
            Assert.Contains("12.5", ksGameText.Replace("GT_MSG_DownLoad", "{n}", "12.5"));
            // Add returns false for a text already in the set, so two languages with the same
            // question fail here.
            Assert.True(questions.Add(ksGameText.p_temp_text), $"{language} repeats another language");
        }
    }

    /// <summary>The words that a language keeps whole come with the app, so that its lines keep them from the first screen on.</summary>
    [Theory]
    [InlineData("vi", "Nhận phần thưởng", "phần thưởng")]
    [InlineData("th", "สร้างความเสียหาย", "ความเสียหาย")]
    public void TheWordsALanguageKeepsWholeComeWithTheApp(string language, string text, string word)
    {
        HeadlessHost.Start();
        Game.Prepare();
        Fonts.Language = language;
        try
        {
            // The word is measured alone, and the box is made one unit wider. The full text must
            // then break into two lines, the widest exactly as wide as the word; a break inside
            // the word would change that.
            var width = new Node("Word").Add<Label>(label => label.Text = word).TextSize.X;
            var lines = new Node("Text").Add<Label>(label => (label.Text, label.Size) = (text, new Vector2(width + 1, 0)));
            Assert.Equal((2, width), (lines.LineCount, lines.TextSize.X));
        }
        finally
        {
            Fonts.Language = "en";
        }
    }
}
