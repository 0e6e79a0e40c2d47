/*
 * Tests how the client picks and keeps the texts it downloads: mail titles, mail notices and event
 * notices. The tests sign in through GameFixture, forge content files where a bad or special one
 * is needed, and then read the results from the one ksMailNoticeManager instance.
 */
using System.Text;

namespace Durvik.Client.Tests;

public sealed class MailTextTests : GameFixture
{
    private const string Titles = "GET /content/MailTitle.json";
    private const string Notices = "GET /content/MailNotice.json";

    private static ksMailNoticeManager Mail => ksMailNoticeManager.Instance;

    /// <summary>
    /// Versions compare part by part as numbers: 1.1.10 is older than 1.2.3, while 1.10.0 is newer.
    /// No version suits every client, an unreadable one none.
    /// </summary>
    [Theory]
    [InlineData("", true)]
    [InlineData("1.2.3", true)]
    [InlineData("1.1.10", true)]
    [InlineData("1.2.4", false)]
    [InlineData("1.10.0", false)]
    [InlineData("1.x", false)]
    public void MailSuitsClientsFromItsVersionOn(string oldest, bool suits) =>
        Assert.Equal(suits, new kswMailTitleItem { ClientVersion = oldest }.Suits("1.2.3"));

    [Fact]
    public void NoticesAreFetchedOncePerVersionAndOutliveABadFile()
    {
        Game.Do("signed-in");
        FetchTitles();
        FetchTitles();
        // Titles are asked for at each download, notices only the first time, as their version has
        // not changed.
        Assert.Equal(2, Requests.Count(request => request == Titles));
        Assert.Single(Requests, Notices);
        Assert.Equal("Welcome to Ravenmir", Mail.GetTitle("Welcome"));
        Assert.Equal("Error! Title key", Mail.GetTitle("welcome"));

        // Neither a 200 without JSON nor a 404 may wipe the notices already held.
        foreach (var status in new[] { 200, 404 })
        {
            Forge(Titles, () => new HttpReply(status, "no JSON"u8.ToArray()));
            FetchTitles();
            Assert.StartsWith("Your heroes", Mail.GetNoticeInfo("Welcome")!.GetDesc(ksE_LANGUAGE_TYPE.ENG));
            Assert.StartsWith("あなたがいない間も", Mail.GetNoticeInfo("Welcome")!.GetDesc(ksE_LANGUAGE_TYPE.JPN));
        }
    }

    [Fact]
    public void OnlyRunningEventsWithReadableDatesAreTold()
    {
        Game.Do("signed-in");
        // The current hour serves as start of one event and end of another: a start counts from
        // its hour on, an end is already over in its hour. Month 13 makes the third date
        // unreadable.
        var thisHour = Clock.UtcNow.ToString("yyyy/M/d/H", System.Globalization.CultureInfo.InvariantCulture);
        var events = new kswEventNoticeInfo
        {
            Event = [Event("Begun", thisHour, "2999/1/1/0"), Event("Broken", "2000/13/1/0", "2999/1/1/0"), Event("Over", "2000/1/1/0", thisHour)],
        };
        // Sent as UTF-16 with its byte order mark, which the client must recognise to read the
        // file.
        Forge("GET /content/EventNotice.json", () => new HttpReply(200, [.. Encoding.Unicode.Preamble, .. Encoding.Unicode.GetBytes(WireJson.Write(events))]));

        Game.Do("until DamageUI", "tap BTN_Etc", "tap BTN_Event", "until UIG_TooltipBox Begun");

        Assert.Equal("Begun\n\n", Mail.GetEventDesc());
    }

    private static kswEventInfo Event(string text, string start, string end) => new() { Start = start, End = end, Desc = [new() { Language = "ENG", Value = text }] };

    private void FetchTitles()
    {
        Mail.DownloadTitleData();
        Game.Do("wait 1");
        Assert.True(Mail.is_down_load_complete);
    }
}
