/*
 * Feeds made-up replies to the web handler, or calls the mail box directly, and checks the rows,
 * popups and requests that follow. The constructor loads the main scene first, because the
 * handler, box and list are looked up through live objects at each use. Open delivers a page of
 * mails and waits for it to show. Tests that count requests clear Traffic after that, so Requests
 * holds only what the step under test sent.
 */
namespace Durvik.Client.Tests;

/// <summary>The mail box as the replies drive it.</summary>
public sealed class MailBoxTests : GameFixture
{
    private const string MailList = "POST /mail/list";
    private const string Receive = "POST /mail/receive";

    public MailBoxTests() => Game.Do("scene MainScene");

    private static ksWPH_System Handler => ksNetManager.Instance.m_web_system;

    private static ksUIPopup_Mail MailBox => ksUI.instance!.p_pu_mail_box!;

    private static ksUIPopup_MailScrollview List => MailBox.Node.Require<ksUIPopup_MailScrollview>("Scrollview");

    /// <summary>
    /// Two mails on page 1 of 3 make three children, the third being the row that leads to page 2.
    /// In the later check, a comes back with no time left and loses its row, b stays with its wait
    /// cut from 3600 to 60 seconds, and c, which the check does not name, stays as it was.
    /// </summary>
    [Fact]
    public void PagesAddTheirRowsAndOnlyTheLastPageHasNoMoreRow()
    {
        Open(page: 1, pages: 3, Mail("a", 0), Mail("b", 3600));
        Assert.Equal((3, 2), (List.GetChildCount(), MailBox.p_next_page));
        Assert.True(List.GetChild<ksUIPopup_MailItem>(2)!.p_is_next_page);

        Open(page: 3, pages: 3, Mail("c", 0));
        Assert.Equal(["a", "b", "c"], List.Rows.Select(row => row.p_mail_id));
        Assert.Equal(["a", "b", "c"], MailBox.p_pending_ids);

        MailBox.ReceiveCheck([new() { mail_id = "a" }, new() { mail_id = "b", remain_time = 60 }]);
        Game.Do("wait 0.1");
        Assert.Equal(["b", "c"], List.Rows.Select(row => row.p_mail_id));
        Assert.Equal("Ready in 1m", List.Rows.First().Node.Require<Label>("ExpireTime").Text);
    }

    /// <summary>
    /// Indexes count from 1, so with two mails 0, 3 and -1 all miss. Item 1 still has 60 seconds to
    /// wait and gives the error message; item 2 is due and sends the one request counted at the
    /// end.
    /// </summary>
    [Fact]
    public void ClickItemPressesTheRowsReceiveAndIgnoresIndexesOutsideTheList()
    {
        Open(page: 1, pages: 1, Mail("waits", 60, "Missing"), Mail("due", 0, "Missing"));
        Traffic.Clear();
        Forge(Receive, () => null);

        foreach (var index in new[] { 0, 3, -1 })
            MailBox.ClickItem(index);
        Assert.False(GlobalObject.p_message_box.p_is_show);

        MailBox.ClickItem(1);
        Assert.Equal(ksGameText.GetText("GT_Mail_Error"), GlobalObject.p_message_box.p_message);
        MailBox.ClickItem(2);
        Game.Do("wait 0.5");
        Assert.Single(Requests, Receive);
    }

    [Fact]
    public void AutoCloseClosesOnTheLastMailAndOtherwiseAsksForTheFirstPage()
    {
        Open(page: 1, pages: 2, Mail("a", 0), Mail("b", 0));
        Traffic.Clear();
        Forge(MailList, () => null);

        MailBox.AutoClose("a");
        Game.Do("wait 0.5");
        Assert.Single(Requests, MailList);
        Assert.True(MailBox.p_show);

        // This page 1 holds a alone, with no further page, so closing a now shuts the box where
        // the call above asked for the list again.
        Open(page: 1, pages: 1, Mail("a", 0));
        MailBox.AutoClose("a");
        Assert.False(MailBox.p_show);
        Assert.Equal(0, List.GetChildCount());
    }

    [Fact]
    public void RewardsTheBoxHoldsBackAreShownInPlaceOfTheReceiptsOwnOnceAndTheFirstPageComesAgain()
    {
        Open(page: 1, pages: 1, Mail("a", 0), Mail("b", 0));
        Traffic.Clear();
        Forge(MailList, () => null);
        var gold = new kswRewardMetaInfo((int)ksE_REWARD_TYPE.Gold, 0, "500");
        // The held item is what the wait below looks for: the receipt itself carries only gold,
        // which would not put a HeroItem on the card.
        MailBox.AddWaitReward(new kswRewardMetaInfo(new kswRewardInfo((int)ksE_REWARD_TYPE.Item, 2101, "1")));

        Handler.Update_ReceiveMailReward(new kswReceiveMail { mails = [new() { mail_id = "a" }], rewards = [gold] }, false);
        Game.Do("until TotalReward/RewardCardItem/RewardPos/HeroItem", "wait 0.5");
        Assert.Empty(MailBox.GetWaitReward());
        Assert.Single(Requests, MailList);

        // The next answer has nothing held back, and its one line of gold flies to the bar as ever.
        ksUI.instance!.p_pu_reward!.Hide();
        Traffic.Clear();
        Handler.Update_ReceiveMailReward(new kswReceiveMail { mails = [new() { mail_id = "b" }], rewards = [gold] }, false);
        Game.Do("wait 0.5");
        Assert.False(ksUI.instance.p_pu_reward.p_show);
        Assert.DoesNotContain(MailList, Requests);
    }

    private void Open(int page, int pages, params kswMailInfo[] mails)
    {
        Handler.GetMailListRes(new kswMailList { mails = [.. mails], page = page, pages = pages, total = mails.Length });
        Game.Do("until Mail/Scrollview/MailItem", "gone Mail/LoadingUI");
    }

    /// <summary>
    /// The wait is in seconds: 0 is ready at once, and 60 reads as 1m in the row.
    /// </summary>
    private static kswMailInfo Mail(string id, int wait, string title = "Welcome") =>
        new() { mail_id = id, title_key = title, remain_time = wait, attach = new((int)ksE_REWARD_TYPE.Gold, 0, "500") };
}
