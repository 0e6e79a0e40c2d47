/*
 * Pins down the formats that settings, versions and the notice file are read by. Each test works
 * on static client state without launching a game, so the constructor opens Preferences anew
 * before every case.
 */
using static Durvik.Client.ksVersionInfo;

namespace Durvik.Client.Tests;

public sealed class SettingsTests
{
    public SettingsTests() => Preferences.Open(null);

    [Fact]
    public void TheStoredFormStaysWhatPlayersFilesHold()
    {
        ksGameConfig.Set("abc", -1);
        Assert.Equal("gcNMfOh2ZLQ=", Preferences.Get("14418015260210791762141506312540225127114"));
        // A value read as another type gives the fallback, and keys are case-sensitive.
        Assert.Equal((-1, false, 7), (ksGameConfig.Read("abc", 7), ksGameConfig.Read("abc", true), ksGameConfig.Read("ABC", 7)));
        ksGameConfig.Set("abc", 1.5f);
        // Unlike the bool above, a stored float read as an int gives 0, not the fallback 7.
        Assert.Equal(0, ksGameConfig.Read("abc", 7));
    }

    [Theory]
    [InlineData("not Base64!")]
    [InlineData("AAAA")]
    [InlineData("AAAAAAAAAAA=")]
    public void ADamagedValueCountsAsAbsent(string stored)
    {
        Preferences.Set(ksGameConfig.EncodeMD5("FrameRate"), stored);
        Assert.Equal("absent", ksGameConfig.Read("FrameRate", "absent"));
    }

    /// <summary>
    /// A higher second part makes the update necessary, a higher third part only advisable. Parts
    /// compare as numbers, so 1.10 beats 1.9; a fourth is ignored. An older server, a missing part,
    /// or one unreadable or too large asks for nothing.
    /// </summary>
    [Theory]
    [InlineData("1.5.0", "1.4.9", ksE_CLIENT_UPDATE_TYPE.Necessary)]
    [InlineData("1.10.0", "1.9.0", ksE_CLIENT_UPDATE_TYPE.Necessary)]
    [InlineData("1.5.3.x", "1.5.1", ksE_CLIENT_UPDATE_TYPE.Advice)]
    [InlineData("1.5.0", "2.0.0", ksE_CLIENT_UPDATE_TYPE.None)]
    [InlineData("2.0", "1.0.0", ksE_CLIENT_UPDATE_TYPE.None)]
    [InlineData("2.x.-1", "1.0.0", ksE_CLIENT_UPDATE_TYPE.None)]
    [InlineData("99999999999.0.0", "1.0.0", ksE_CLIENT_UPDATE_TYPE.None)]
    public void TheClientVersionRule(string server, string build, ksE_CLIENT_UPDATE_TYPE update) => Assert.Equal(update, CompareVersions(server, build));

    /// <summary>
    /// Keys ignore case and a leading byte order mark. The last notice with a value wins, so an
    /// empty one leaves 2 standing; without a readable number the result is 0.
    /// </summary>
    [Theory]
    [InlineData("\uFEFFNOTICE=1\r\nnotice_time=a=b\r\n", 1)]
    [InlineData("notice=1\nnotice=2\nnotice=", 2)]
    [InlineData(";notice=1\nnotice\n=\n", 0)]
    [InlineData("notice=soon", 0)]
    [InlineData("", 0)]
    public void TheNoticeFile(string text, int notice)
    {
        LoadInfo(text);
        Assert.Equal(notice, (int)p_client_notice_type);
    }
}
