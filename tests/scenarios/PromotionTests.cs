/*
 * Drives the shop's promotion strip, the personal offers and the crack mileage shop with scripted
 * runs of the game, then checks what the scripts printed. A test hands Play a script, an account
 * text and sometimes a clock, and the printed texts come back in script order, so the asserts read
 * them by index. Runs within one test share the installation in _game: a later Play without an
 * account goes on from what the earlier one left. The until and gone steps are checks too, and
 * some outcomes are held by them alone.
 */
using System.Globalization;

namespace Durvik.Scenarios;

public sealed class PromotionTests : IDisposable
{
    /// <summary>
    /// One line of the account text, so an account that uses it must put it on a line of its own,
    /// after a newline.
    /// </summary>
    private const string Party = "heroes: [{ key: 113, level: 20 }, { key: 114, level: 20 }, { key: 116, level: 20 }, { key: 119, level: 20 }, { key: 115, level: 20 }]";

    /// <summary>
    /// The blank line before the closing quotes leaves a newline at the end, so a script appended
    /// with + starts on its own line; without it, the first added step would run into the Starter
    /// Chest text. The last wait also fixes the strip's starting banner, from which the paging is
    /// counted.
    /// </summary>
    private const string OpenTheShop = """
        until Opponent
        tap BTN_Shop
        until ScrollShop/Box1
        until Promotion/Banner/lblItemName Starter Chest

        """;

    /// <summary>
    /// The picture names allowed under the game's home: a PNG found there by another name fails the
    /// strip's test.
    /// </summary>
    private static readonly string[] s_banners = ["Promo_Starter.png", "Promo_Heroes.png", "Promo_Forge.png", "Promo_Gift.png"];

    /// <summary>
    /// xUnit builds a new instance of the class for each test, so tests do not see one another's
    /// purchases, while the runs inside one test do.
    /// </summary>
    private readonly Installation _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Dragging left moves from Starter Chest to Hero Caravan, and Prev moves back. A second Prev,
    /// from the first banner, arrives at Weekly Gift, so the strip goes round at its end. The gift
    /// can be had once: its count falls from 1/1 to 0/1, and a further touch brings a message
    /// instead of a reward.
    /// </summary>
    [Fact]
    public void TheStripPagesThroughThePackagesWithTheirDownloadedPicturesAndAPurchaseLowersItsCount()
    {
        var lines = _game.Play(OpenTheShop + """
            print Promotion/Banner/lblBuyCount
            drag Promotion/Banner -300,0
            until Promotion/Banner/lblItemName Hero Caravan
            tap BTN_Promotion_Prev
            until Promotion/Banner/lblItemName Starter Chest
            tap BTN_Promotion_Prev
            until Promotion/Banner/lblItemName Weekly Gift
            shot strip.png
            tap Promotion/Banner
            until TotalReward
            back
            gone TotalReward
            until Promotion/Banner/lblBuyCount Left: 0/1
            print Promotion/Banner/lblLockDesc
            tap Promotion/Banner
            until UIG_MessageBox
            print UIG_MessageBox
            """, $"league: 3\ngoods: {{ CaratReward: 100 }}\n{Party}");

        // The first two prints are single labels and are compared whole; the third prints a whole
        // message box, so only the sentence that matters is looked for in it.
        Assert.Equal(["Left: 1/1", "Sold out"], lines[..2]);
        Assert.Contains("You have bought all there is of it.", lines[2]);

        // Each banner came from the content server, beside the promotion file, and none was refused.
        var downloaded = Directory.EnumerateFiles(_game.Home, "*.png", SearchOption.AllDirectories).Select(file => Path.GetFileName(file));
        Assert.Subset(s_banners.ToHashSet(), downloaded.ToHashSet());
        Assert.DoesNotContain("refused the picture", _game.Log, StringComparison.Ordinal);
    }

    /// <summary>
    /// The clock starts thirty seconds before midnight, so the offer runs out while the script
    /// waits. The banner then carries the same lock text as one bought out, and the message box
    /// tells the two cases apart. Closing the box brings the new week's packages: seven days less
    /// the moments already gone read as 6d 23h.
    /// </summary>
    [Fact]
    public void ABannerTimesOutAtTheWindowsEndAndATouchAsksForTheNextWeeksPackages()
    {
        var lines = _game.Play(OpenTheShop + """
            until Promotion/Banner/lblRemainTime Offer over
            print Promotion/Banner/lblLockDesc
            tap Promotion/Banner
            until UIG_MessageBox
            print UIG_MessageBox
            tap CenterButton
            gone UIG_MessageBox
            until Promotion/Banner/lblRemainTime Ends in 6d 23h
            """, $"league: 3\n{Party}", now: "2030-01-06T23:59:30Z");

        Assert.Equal("Sold out", lines[0]);
        Assert.Contains("This offer has ended.", lines[1]);
    }

    /// <summary>
    /// The purchase says it waits in the mail, and it does: the carats are not paid at once but come when the mail is taken, once.
    /// </summary>
    [Fact]
    public void FewCaratsPastTheOfferMarkOpenAnOfferAtTheStartWhosePurchaseWaitsInTheMail()
    {
        // The 40 carats are the balance to watch: it must still read 40 after the purchase and 440
        // once the mail's 400 are taken.
        const string Poor = $"league: 4\nkm: 60\ngoods: {{ CaratReward: 40, Gold: 50000 }}\n{Party}";
        // Two message boxes follow each other here, the question and then the answer. The message
        // is printed only after the offer popup has gone, so that the answer is read and not the
        // question. The carats are printed before and after the purchase to show that nothing is
        // paid until the mail is opened.
        var bought = _game.Play("""
            until PopupPrivatePromotion/BTN_Buy
            print PopupPrivatePromotion/lblItemName
            print Top/Carat
            shot offer.png
            tap PopupPrivatePromotion/BTN_Buy
            until UIG_MessageBox
            tap OKButton
            until UIG_MessageBox
            gone PopupPrivatePromotion
            print UIG_MessageBox/Window/Message
            tap CenterButton
            gone UIG_MessageBox
            print Top/Carat
            gone ShopPrivatePromotion
            until BTN_Etc/Notify
            tap BTN_Etc
            tap BTN_Mail
            until Mail/Scrollview/MailItem/BTN_View
            print Mail/Scrollview/MailItem
            tap Mail/Scrollview/MailItem/BTN_View
            until MailPopview/BTN_OK
            tap MailPopview/BTN_OK
            gone MailPopview
            until CaratValue 440
            """, Poor);
        // No account is given, so this run signs in to what the first one left. The three seconds
        // give a popup time to open before gone checks that none is there.
        var later = _game.Play("until Opponent\nwait 3\ngone PopupPrivatePromotion\nprint Top/Carat", now: "2030-01-01T13:00:00Z");

        // The first run prints five texts and the second one, joined here in that order; the
        // closing 440 shows that the mail's carats outlast a restart and are not paid again.
        Assert.Equal(
            ["Carat Cache", "40", "Your purchase is waiting in your mail.", "40", "400 | Your personal offer | View", "440"],
            [.. bought, .. later]);
    }

    /// <summary>
    /// Closing for the day hides the popup but keeps the offer, whose button opens it again, now
    /// with Remove and without the close-today button. Removing takes the button away as well. The
    /// two later runs then show that the day's choice also holds back the next offer's popup, and
    /// only until the date changes.
    /// </summary>
    [Fact]
    public void CloseTodayKeepsTheNextOfferShutThatDayAndRemoveEndsItWhenTheServerHasAnswered()
    {
        // This account qualifies for two offers in turn: the one removed in the first run, and the
        // carat offer that the later runs expect after it.
        const string Climber = $"league: 6\nkm: 160\ngoods: {{ CaratReward: 40 }}\n{Party}";
        // The printed lines are not kept, as this run prints none; its waits do the checking.
        _game.Play("""
            until PopupPrivatePromotion/Btn_CloseToday
            tap Btn_CloseToday
            gone PopupPrivatePromotion
            tap BTN_PrivatePromotion
            until PopupPrivatePromotion/BTN_Remove
            gone PopupPrivatePromotion/Btn_CloseToday
            tap BTN_Remove
            until UIG_MessageBox
            tap OKButton
            gone PopupPrivatePromotion
            gone ShopPrivatePromotion
            """, Climber);

        // The carat offer comes the same day without its popup, and its button shows it; the next day it opens again.
        var sameDay = _game.Play("""
            until ShopPrivatePromotion/BTN_PrivatePromotion
            wait 2
            gone PopupPrivatePromotion
            tap BTN_PrivatePromotion
            until PopupPrivatePromotion/lblItemName
            print PopupPrivatePromotion/lblItemName
            """, now: "2030-01-01T13:00:00Z");
        // Here the popup must open without a tap, and the close-today button must be back on it.
        var nextDay = _game.Play("until PopupPrivatePromotion/Btn_CloseToday\nprint PopupPrivatePromotion/lblItemName", now: "2030-01-02T12:00:00Z");

        Assert.Equal(["Carat Cache", "Carat Cache"], [.. sameDay, .. nextDay]);
    }

    /// <summary>
    /// The offered list keeps personal offers from opening over the menu. The first renewal uses up
    /// the free count of 1/1, after which the button shows a price; the script reads that price
    /// without paying it. The Boss Exchange tab must have neither a reset button nor a reset time.
    /// </summary>
    [Fact]
    public void TheCrackMileageShopRenewsFreeThenForCaratsAndAPurchaseLocksItsCell()
    {
        var lines = _game.Play("""
            until Opponent
            tap BTN_Etc
            tap BTN_MileageShopList
            until PopupContentsShop/grid/ContentsShopitemSlot
            print PopupContentsShop/lblGoods
            print btnReset/FreeReset/lblFreeResetCount
            tap btnReset
            until UIG_MessageBox
            tap OKButton
            gone UIG_MessageBox
            until btnReset/PayReset/lblResetPrice
            print btnReset/PayReset/lblResetPrice
            tap grid/ContentsShopitemSlot/btnBuy
            until UIG_MessageBox
            tap OKButton
            until TotalReward
            back
            gone TotalReward
            until grid/ContentsShopitemSlot/Lock
            print PopupContentsShop/lblGoods
            tap BTN_Expedition
            until PopupContentsShop/lblTitle Trail Exchange
            tap BTN_WorldBoss
            until PopupContentsShop/lblTitle Boss Exchange
            gone PopupContentsShop/btnReset
            gone PopupContentsShop/lblResetTime
            """, $"league: 5\nkm: 150\noffered: [1, 2, 3, 4, 5]\ngoods: {{ CaratReward: 560, MileageCrack: 2400 }}\n{Party}");

        Assert.Equal("2,400", lines[0]);
        Assert.Equal("1/1", lines[1]);
        Assert.NotEqual("0", lines[2]);
        // Labels group their thousands, as in 2,400, so the parse has to allow the comma. Only a
        // drop below the starting 2400 is required, which leaves the test free of the bought
        // item's price.
        Assert.True(int.Parse(lines[3], NumberStyles.AllowThousands, CultureInfo.InvariantCulture) < 2400, lines[3]);
    }
}
