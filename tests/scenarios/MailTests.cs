/*
 * Plays scripted visits to the mailbox and checks what they do to the carats and the list. A test
 * joins OpenTheBox to its own steps, hands the script to the Installation, and asserts on the
 * lines that the print steps give back or leaves the judging to the script's own waits. xUnit
 * makes a new instance of the class for each test, so runs inside one test share an Installation
 * and separate tests do not.
 */
namespace Durvik.Scenarios;

public sealed class MailTests : IDisposable
{
    // Twenty-nine gifts of 10 carats, and a hero that waits an hour.
    private const string FullBox = """
        heroes: [{ key: 113 }, { key: 114 }]
        mails:
          - { title: Coupon, type: CaratReward, count: 10, copies: 29 }
          - { title: Coupon, type: Hero, key: 116, count: 1, wait: 3600 }
        """;

    /// <summary>
    /// The blank last line leaves a line break at the end, so that steps added with + start on a
    /// line of their own.
    /// </summary>
    private const string OpenTheBox = """
        until BTN_Etc
        tap BTN_Etc
        tap BTN_Mail

        """;

    private const string CloseTheRewards = """
        until TotalReward
        wait 1
        back
        gone TotalReward

        """;

    private readonly Installation _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheWelcomeGiftIsTakenOnceAndStaysTaken()
    {
        var first = _game.Play(OpenTheBox.Replace("until BTN_Etc", "until BTN_Etc/Notify") + """
            until Mail/Scrollview/MailItem/BTN_View
            tap Mail/Scrollview/MailItem/BTN_View
            until MailPopview/Desc Your heroes
            tap MailPopview/BTN_OK
            gone MailPopview
            until CaratValue 200
            gone BTN_Mail/Notify
            """);
        var second = _game.Play(OpenTheBox + """
            until UIG_MessageBox empty
            print CaratValue
            """);

        // The first script prints nothing, so the one expected line comes from the second run:
        // still 200, with no second gift.
        Assert.Equal(["200"], [.. first, .. second]);
    }

    [Fact]
    public void TheBoxSaysItIsEmptyOnceItsLastMailIsTaken() => _game.Play(OpenTheBox + """
        until Mail/Scrollview/MailItem/BTN_View
        tap Mail/Scrollview/MailItem/BTN_View
        tap MailPopview/BTN_OK
        gone MailPopview
        gone Mail/Scrollview/MailItem
        until Mail/Empty empty
        """);

    [Fact]
    public void TheBoxPagesTakesWhatIsDueAndKeepsWhatWaits()
    {
        // Entry 21 is at first the MoreItem row, and tapping it brings the list to 30: the 29
        // gifts and the hero. 29 gifts of 10 carats make the 290 awaited.
        var lines = _game.Play(OpenTheBox + $$"""
            until Mail/Scrollview/MailItem#21/MoreItem
            scroll Mail/Scrollview MailItem#21
            tap Mail/Scrollview/MailItem#21
            until Mail/Scrollview/MailItem#30/ExpireTime
            tap BTN_ReceiveAll
            {{CloseTheRewards}}
            tap BTN_ReceiveAll
            {{CloseTheRewards}}
            tap BTN_ReceiveAll
            {{CloseTheRewards}}
            until CaratValue 290
            tap BTN_RemoveReadMail
            wait 1
            print Mail/Scrollview/MailItem/ExpireTime
            tap Mail/Scrollview/MailItem/BTN_View
            tap MailPopview/BTN_OK
            gone MailPopview
            tap BTN_ReceiveAll
            until UIG_MessageBox nothing to receive
            print Mail/Scrollview
            """, FullBox);

        Assert.Equal(["Ready in 59m"], lines.Take(1));
        Assert.Single(lines.Skip(1), line => line.Contains("59m"));
    }
}
