/*
 * Opens the mail box in a game whose account holds the mails listed here, and follows them from
 * the full list to what is left after receiving and removing. The steps build on one another: the
 * notice has to close before everything is received, and the rewards before read mails are
 * removed.
 */
namespace Durvik.Tools;

/// <summary>The mail box with gifts of every kind, a mail's notice, and the box after receiving what is due.</summary>
public sealed class MailSet : GameSet
{
    protected override string Account =>
        """
        heroes: [{ key: 113 }, { key: 114 }]
        mails:
          - { title: Welcome, type: CaratReward, count: 100 }
          - { title: Coupon, type: Gold, count: 25000 }
          - { title: Coupon, type: Item, key: 2101, count: 1 }
          - { title: Coupon, type: Buff, key: 2, count: 3600 }
          - { title: RankSeason, type: Hero, key: 116, count: 1, wait: 7200 }
          - { title: Coupon, type: CaratReward, count: 10, copies: 20 }
        """;

    protected override void Show()
    {
        Do("until BTN_Etc", "tap BTN_Etc", "tap BTN_Mail", "until Mail/Scrollview/MailItem");
        Shot("box", after: 0.5f);
        // The mail with 20 copies makes the list long enough to reach this item.
        Do("scroll Mail/Scrollview MailItem#21");
        Shot("more", after: 0.5f);
        // Closing and reopening the box leaves the scrolled list behind before a mail is viewed.
        Do("back", "gone Mail", "tap BTN_Etc", "tap BTN_Mail", "until Mail/Scrollview/MailItem", "tap Mail/Scrollview/MailItem/BTN_View", "until MailPopview/Desc");
        Shot("notice", after: 0.5f);
        Do("tap MailPopview/BTN_OK", "gone MailPopview", "wait 1", "tap BTN_ReceiveAll", "until TotalReward");
        Shot("received", after: 1);
        Do("wait 1", "back", "gone TotalReward", "tap BTN_RemoveReadMail");
        Shot("kept", after: 1);
    }
}
