/*
 * Plays the shop's hero draws, packages, free gift, advert, copy transformation, mileage steps and
 * VIP rewards through scripts and compares the printed labels. Each script begins with
 * OpenTheShop, and the account text sets the goods so that the expected numbers can be worked out
 * from it. Tests about lasting state call Play twice on the same _game, the second time without an
 * account, and join both runs' prints into one expected list.
 */
namespace Durvik.Scenarios;

public sealed class ShopTests : IDisposable
{
    /// <summary>
    /// Hero 113 has four copies, which leaves three to spare for the transformation test, and hero
    /// 137 is already owned, so the ticket test can choose a hero the player has.
    /// </summary>
    private const string Party = "heroes: [{ key: 113, copies: 4 }, { key: 114 }, { key: 116 }, { key: 119 }, { key: 137 }]";

    /// <summary>
    /// The blank last line ends the text with a newline, so that the steps joined with + begin on a
    /// line of their own.
    /// </summary>
    private const string OpenTheShop = """
        until Opponent
        tap BTN_Shop
        until ScrollShop/Box1

        """;

    private readonly Installation _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Ten heroes add ten to the mileage, from 0 to 10 of 90, and the draw takes 2,700 of the 3,000
    /// carats. The restart must show the same mileage and the 300 left.
    /// </summary>
    [Fact]
    public void ATenHeroDrawPlaysItsRevealAndItsHeroesAndMileageOutlastARestart()
    {
        var before = _game.Play(OpenTheShop + """
            print MileageAmountLabel
            tap Box1/BTN_Buy
            until BuyItem10/AniBox10
            until AniBox1/HeroInfoItem
            print MileageAmountLabel
            """, $"league: 3\ngoods: {{ CaratReward: 3000 }}\n{Party}");
        var after = _game.Play(OpenTheShop + "print MileageAmountLabel\nprint Top/Carat");

        Assert.Equal(["0 / 90", "10 / 90", "10 / 90", "300"], [.. before, .. after]);
    }

    /// <summary>
    /// A single draw first brings the mileage to 1, so that a package wrongly counted as a draw, or
    /// one that reset the count, would show. The package asks before it takes its 500 carats; after
    /// a restart it is still locked, with the mileage at 1 and the crown's 50 in place.
    /// </summary>
    [Fact]
    public void APackageAsksForItsPriceAndKeepsTheDrawsMileageAndItsCrownOnceSoldOut()
    {
        var bought = _game.Play(OpenTheShop + """
            tap Box0/BTN_Buy
            until AniBox1/HeroInfoItem
            wait 4
            tap BlackBack
            gone BuyItem10
            print MileageAmountLabel
            tap ShopPromotionItem/Banner
            until UIG_MessageBox/Message
            print UIG_MessageBox/Message
            tap OKButton
            until TotalReward
            wait 1.5
            back
            gone TotalReward
            until ShopPromotionItem/lblLockDesc
            print MileageAmountLabel
            """, $"league: 3\ngoods: {{ CaratReward: 3000 }}\n{Party}");
        var later = _game.Play(OpenTheShop + """
            until ShopPromotionItem/lblLockDesc
            print MileageAmountLabel
            print ShopPromotionItem/VIP
            """);

        Assert.Equal(["1 / 90", "Buy this for 500 carats?", "1 / 90", "1 / 90", "50"], [.. bought, .. later]);
    }

    /// <summary>
    /// The first gift is doubled and pays 40; the next pays the plain 20 and no longer carries the
    /// 2Times mark. Between them the gift shows a timer in place of that mark.
    /// </summary>
    [Fact]
    public void TheFreeGiftWaitsOutItsCoolDownAndAnAdvertIsCountedOff()
    {
        var first = _game.Play(OpenTheShop + """
            scroll ScrollShop Box1#3/BTN_WatchAD
            until Box0#3/2Times
            gone Box1#3/2Times
            tap Box0#3/BTN_Buy
            until TotalReward 40
            back
            gone TotalReward
            until Box0#3/TimerLabel
            gone Box0#3/2Times
            tap Box1#3/BTN_WatchAD
            until TipCard
            until TotalReward 30
            back
            gone TotalReward
            """, $"league: 3\n{Party}");
        // At 19:00 on the same day the gift can be taken again, while the advert watched earlier
        // still counts: four of five are left.
        var later = _game.Play(OpenTheShop + """
            scroll ScrollShop Box1#3/LockDesc
            until Box0#3/BTN_Buy
            gone Box0#3/2Times
            print Box1#3/LockDesc
            tap Box0#3/BTN_Buy
            until TotalReward 20
            """, now: "2030-01-01T19:00:00Z");

        // The first run prints nothing, so the one expected text comes from the second.
        Assert.Equal(["(4/5)"], [.. first, .. later]);
    }

    /// <summary>
    /// One copy always stays with the hero, so four copies offer 3/100, and those three pay 30 soul
    /// points. The account starts with no soul points, which lets the label be compared with the
    /// reward itself. The single ticket is then spent on hero 137, leaving 0.
    /// </summary>
    [Fact]
    public void SpareCopiesTransformAfterTheAnimationAndTheTicketBuysAnOwnedHero()
    {
        var lines = _game.Play(OpenTheShop + """
            scroll ScrollShop Transformation
            tap Transformation
            until Popup_HeroBreakLimitTransform
            tap BTN_FilterC_BG
            until Popup_HeroBreakLimitTransform/Count 3/100
            tap BTN_Confirm
            tap OKButton
            until ItemDismandle_Ani
            until TotalReward 30
            gone ItemDismandle_Ani
            back
            gone TotalReward
            print Top/Soul
            back
            gone Popup_HeroBreakLimitTransform
            scroll ScrollShop BTN_S_Ticket
            tap BTN_S_Ticket
            until PopUp_HeroSelect
            tap Hero137
            tap BTN_Ok
            until TotalReward
            back
            gone TotalReward
            print BTN_S_Ticket/Count
            """, $"league: 3\ngoods: {{ SHeroSelectTicket: 1, SoulPoint: 0 }}\n{Party}");

        Assert.Equal(["30", "0"], lines);
    }

    /// <summary>
    /// Forty copies leave 39 to transform, enough to make the S step claimable. The mileage reads
    /// 31 / 90 both before and after the claim, so claiming takes nothing from it, and the SS step
    /// then shows its own amount of 90.
    /// </summary>
    [Fact]
    public void TransformedCopiesFillTheMileageWhoseSStepClaimsAHeroAndOpensTheSSStep()
    {
        var lines = _game.Play(OpenTheShop + """
            scroll ScrollShop Transformation
            tap Transformation
            until Popup_HeroBreakLimitTransform
            tap BTN_FilterSS_BG
            until Popup_HeroBreakLimitTransform/Count 39/100
            tap BTN_Confirm
            tap OKButton
            until TotalReward
            gone ItemDismandle_Ani
            back
            gone TotalReward
            back
            gone Popup_HeroBreakLimitTransform
            print MileageAmountLabel
            scroll ScrollShop BTN_S_Mileage
            tap BTN_S_Mileage
            until PopUp_HeroSelect
            tap Hero137
            tap BTN_Ok
            until TotalReward
            back
            gone TotalReward
            print MileageAmountLabel
            print SS_Mileage/Amount
            """, "league: 3\nheroes: [{ key: 145, copies: 40 }, { key: 114 }, { key: 116 }, { key: 119 }, { key: 137 }]");

        Assert.Equal(["31 / 90", "31 / 90", "90"], lines);
    }

    /// <summary>
    /// At league 3 the neighbouring box is still locked and names the league that opens it. The
    /// package raises the VIP level, whose 100 reward is not paid with the purchase but received in
    /// the popup. The script then leaves the shop to reach that popup a second way, where the
    /// player's window must have closed behind it.
    /// </summary>
    [Fact]
    public void APackageRaisesTheVipLevelWhoseRewardIsReceivedInThePopup()
    {
        var lines = _game.Play(OpenTheShop + """
            scroll ScrollShop Box0#4/BTN_Buy
            print Box1#4/LockDesc
            tap Box0#4/BTN_Buy
            until VIPLevelUp
            until TotalReward
            back
            gone TotalReward
            tap BTN_Info
            until VIPInfo
            tap BTN_Receive
            until TotalReward 100
            back
            gone TotalReward
            print VIPInfo/Level
            back
            gone VIPInfo
            tap CS_Shop/BTN_Close
            until Opponent
            tap BTN_Etc
            tap BTN_Option
            tap BTN_Goods
            tap MyInfo/BTN_VIP
            until VIPInfo
            gone MyInfo
            print VIPInfo/RewardTitle
            """, $"league: 3\ngoods: {{ CaratReward: 600 }}\n{Party}");

        // The player's own window opens the same popup, on the level reached, whose reward is taken.
        Assert.Equal(["Opens in Acorn 2", "Lv.1", "Lv.1 Rewards"], lines);
    }
}
