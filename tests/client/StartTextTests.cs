namespace Durvik.Client.Tests;

public sealed class StartTextTests
{
    [Fact]
    public void EveryLanguageHasItsOwnStartTextsBeforeAnyDownload()
    {
        HeadlessHost.Start();
        Game.Prepare();

        HashSet<string> questions = [];
        for (var language = ksE_LANGUAGE_TYPE.KOR; language < ksE_LANGUAGE_TYPE.Count; language++)
        {
            ksGameServiceType.LANGUAGE_TYPE = language;
            Assert.True(ksGameText.Instance.LoadStartText(out string error), error);
            Assert.Contains("12.5", ksGameText.Replace("GT_MSG_DownLoad", "{n}", "12.5"));
            Assert.True(questions.Add(ksGameText.p_temp_text), $"{language} repeats another language");
        }
    }
}
