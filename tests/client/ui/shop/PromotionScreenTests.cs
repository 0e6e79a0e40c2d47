/*
 * Boots a game with a league, a party and sometimes goods, then works the screens directly through
 * Show and Event_Click and reads the outcome from their nodes and the message box. The public
 * packages come in a server reply to a version check, so tests that use them start with
 * BootWithPackages. Data rows, language and platform services are shared by the whole process; a
 * test that swaps one of these puts it back in a finally block.
 */
namespace Durvik.Client.Tests;

/// <summary>The public packages' strip and popup, the personal offers' queue, and the screens that nothing opens yet.</summary>
public sealed class PromotionScreenTests : RunningGame
{
    private const string VersionPath = "/shop/public/version";

    private static ksUI_Main Main => ksUI.instance!;

    private static ksUIG_MessageBox Box => GlobalObject.p_message_box;

    /// <summary>
    /// The manager's own list, not a copy: removing an entry here changes what the strip shows
    /// after its next refresh.
    /// </summary>
    private static List<ksShopPackageInfo> Packages => ksCommonPromotionManager.Instance.shop_infos;

    private static ksShopPackageInfo Package(int key) => Packages.First(package => package._shop_key == key);

    private static string Text(Node node, string child) => node.Require<Label>(child).Text;

    /// <summary>
    /// Returns only once the four packages have arrived. The reply comes some frames after the
    /// request, and Package throws for a key that is not in the list yet.
    /// </summary>
    private void BootWithPackages()
    {
        Boot("league: 3\n" + Deck(20, 113, 114, 116, 119, 115));
        Do("until Opponent");
        ksNetManager.Instance.m_web_shop.RequestPublicPromotionVerCheck();
        Until(() => Packages.Count == 4);
    }

    [Fact]
    public void ThePopupShowsPurchasesLeftRefusesASoldOutPackageAndKeepsItsContentsLines()
    {
        BootWithPackages();
        var popup = Main.p_pu_public_promotion!;

        popup.Show(Package(9001));
        // Package 9001 has three lines of contents and one purchase left of one.
        Assert.Equal(3, popup.p_reward_items.Count(item => item._gameObject.Active));
        Assert.Equal(ksGameText.GetText("GT_Shop_BuyCount").Replace("{Value}", "1/1"), Text(popup.Node, "lblBuyCount"));

        // A package of two lines after one of three hides the third and makes no new one.
        var forge = Package(9003);
        // Sold out on the client's side only; the popup reads the count from this object when it
        // is shown.
        forge._buy_count = 0;
        popup.Show(forge);
        Assert.Equal([true, true, false], popup.p_reward_items.Select(item => item._gameObject.Active));
        Assert.Equal(ksGameText.GetText("GT_Shop_BuyCount").Replace("{Value}", "0/3"), Text(popup.Node, "lblBuyCount"));
        // Sold out, the price gives way to the lock text, but the buy button still answers a
        // click.
        Assert.False(popup.Node.Require("gridPrice").Active);
        Assert.True(popup.Node.Require("lblLockDesc").Active);

        // The refusal leaves the popup open, unlike a package that has run out of time, which
        // closes it.
        popup.Event_Click(ksUIPopup_PublicPromotion.BTN_BUY);
        Assert.Equal(ksGameText.GetText("GT_Error_Shop_BuyCount"), Box.p_message);
        Assert.True(popup.p_show);

        // Showing null is how the popup is closed, and it lets go of the package too.
        popup.Show(null);
        Assert.False(popup.p_show);
        Assert.Null(popup.p_pack_info);
    }

    [Fact]
    public void APackagesWorthIsWrittenWithTheLanguagesDecimalMark()
    {
        BootWithPackages();
        Assert.Equal("3.5", Package(9001)._price_desc);

        var before = ksGameServiceType.LANGUAGE_TYPE;
        ksGameServiceType.LANGUAGE_TYPE = ksE_LANGUAGE_TYPE.DEU;
        try
        {
            // A new info is built after the switch, so the check holds whether the text is made on
            // construction or on reading.
            Assert.Equal("3,5", new ksShopPackageInfo(new kswPublicShopInfo { key = 9001, remain_time = 60, buy_count = 1 })._price_desc);
        }
        finally
        {
            ksGameServiceType.LANGUAGE_TYPE = before;
        }
    }

    [Fact]
    public void APublicPackageSoldForMoneyGoesToTheStoreWithItsOwnRowAndSendsNothing()
    {
        BootWithPackages();
        // This is the shared data row itself, so its buy type is saved next to the platform
        // services and both are restored below.
        var row = PromotionData.Instance.GetDataInfo<ksDataInfoCommonPromotionShop>(9001, ksE_COMMON_PROMOTION_DATATYPE.ShopPromotion)!;
        var (services, type) = (PlatformServices.Current, row._buy_type);
        var store = new RecordingStore();
        try
        {
            row._buy_type = ksE_SHOP_BUY_TYPE.Cash;
            // Copies the services with only the store replaced; the rest of the platform stays as
            // it was.
            PlatformServices.Current = services with { Store = store };
            var popup = Main.p_pu_public_promotion!;
            popup.Show(new ksShopPackageInfo(new kswPublicShopInfo { key = 9001, buy_count = 1, remain_time = 3600 }));
            popup.Event_Click(ksUIPopup_PublicPromotion.BTN_BUY);
            // A second is given for a request to go out, and the count of buy requests must still
            // be 0.
            Do("wait 1", "sent /shop/buy 0");
        }
        finally
        {
            (row._buy_type, PlatformServices.Current) = (type, services);
        }

        Assert.Equal([row], store.Packages);
        Assert.False(Box.p_is_show);
    }

    /// <summary>
    /// Stands in for the platform's store and keeps what it is asked to sell, so the test can
    /// compare it with the data row.
    /// </summary>
    private sealed class RecordingStore : IStoreService
    {
        public List<ksDataInfoCommonPromotionShop> Packages { get; } = [];

        /// <summary>
        /// Throwing here makes a purchase that takes the ordinary shop's route fail with a clear
        /// message.
        /// </summary>
        public void Buy(ksDataInfoShop product) => throw new InvalidOperationException("a public package has no Shop row");

        public void Buy(ksDataInfoCommonPromotionShop package) => Packages.Add(package);
    }

    /// <summary>
    /// Key 9999 has time left but no place in the list; 9002 has its timer set to 0 after the popup
    /// is shown. Both must end the same way.
    /// </summary>
    [Theory]
    [InlineData(9999, 3600)]
    [InlineData(9002, 0)]
    public void AGonePackageOrOneOutOfTimeClosesThePopupAndAsksForTheListAgain(int key, int seconds)
    {
        BootWithPackages();
        int replies = 0;
        // Hooked in after the boot, whose own version check would otherwise be counted as the
        // reply awaited below.
        Tamper<kswShopPublicPromotionInfos>(VersionPath, _ => replies++);
        var popup = Main.p_pu_public_promotion!;
        var package = new ksShopPackageInfo(new kswPublicShopInfo { key = key, remain_time = 3600, buy_count = 2 });
        popup.Show(package);
        package._time.SetTimer(seconds);
        Do("wait 0.6");

        popup.Event_Click(ksUIPopup_PublicPromotion.BTN_BUY);

        Assert.False(popup.p_show);
        Assert.Equal(ksGameText.GetText("GT_Error_PublicShopItem_TimeOut"), Box.p_message);
        // The closing popup asks for the version again, and the test waits for that one answer.
        Until(() => replies == 1);
    }

    [Fact]
    public void TheStripHasADotAPageTurnsRoundAndAShorterListHidesTheDotsItNoLongerNeeds()
    {
        BootWithPackages();
        Main.ChangePage(ksE_PAGE_INDEX.Shop);
        // The strip may not exist yet just after the page changes, hence the null checks; its
        // banner must be visible before it is worked.
        Until(() => Main.p_shop_promotion?.Node.Find("Banner")?.ActiveInTree == true);
        var strip = Main.p_shop_promotion!;
        // One dot node for each of the four packages. Later checks still expect four nodes, with
        // the spare ones inactive rather than removed.
        var dots = strip.Node.Require("gridPromotionItemIndex").Children;
        Assert.Equal(4, dots.Count(dot => dot.Active));

        // From the first package, back leads round to the last, 9004, and forward from there to
        // 9001. Each step waits 0.3 seconds before the name is read.
        strip.Event_Click(ksShopPromotion.BTN_Promotion_Prev);
        Do("wait 0.3");
        Assert.Equal(Package(9004)._name, Text(strip.Node, "lblItemName"));
        strip.Event_Click(ksShopPromotion.BTN_Promotion_Next);
        Do("wait 0.3");
        Assert.Equal(Package(9001)._name, Text(strip.Node, "lblItemName"));

        // Takes out the third and fourth packages, so two dots stay lit and two go dark.
        Packages.RemoveRange(2, 2);
        strip.Refrash(true);
        Assert.Equal([true, true, false, false], dots.Select(dot => dot.Active));

        // With a single package left there is nothing to page through, so arrow and dots go.
        Packages.RemoveAt(1);
        strip.Refrash(true);
        Assert.False(strip.Node.Require(ksShopPromotion.BTN_Promotion_Next).Active);
        Assert.False(strip.Node.Require("gridPromotionItemIndex").Active);
    }

    [Fact]
    public void AQueuedOfferWaitsForTheServersAnswerAndNothingStirsBelowTheOfferMark()
    {
        // At km 10 the player is below the offer mark. The 40 carats make the diamond condition
        // true, so a refusal can only come from the mark.
        Boot("league: 3\nkm: 10\ngoods: { CaratReward: 40 }\n" + Deck(20, 113, 114, 116, 119, 115));
        Do("until Opponent");
        var offers = ksPrivatePromotionManager.Instance;
        var climber = ksDataManager.Instance.GetDataInfo<ksDataInfoPrivateShopPackage>(1, ksE_DATAINFO_TYPE.PrivateShopPackage)!;
        Assert.True(offers.EnqueueAfterwardsPromotion(climber));

        // Below the mark not even the queue is looked at, though carats are short.
        Assert.False(offers.CheckPrivatePromotion(ksE_PRIVATE_PROMOTION_CONDITION_TYPE.MyDiamond));
        Assert.Equal([1], offers.p_afterwardsPromotionList);

        Assert.True(offers.ShowAfterwardsPromotion());
        // Asking for the offer does not take it off the queue. The key leaves only when the answer
        // has made the promotion exist, so it is still there right after the call.
        Assert.Equal([1], offers.p_afterwardsPromotionList);
        Until(() => offers.ExistPromotion());
        Assert.Empty(offers.p_afterwardsPromotionList);
        Until(() => Main.p_pu_private_promotion?.p_show == true);
    }

    [Fact]
    public void TheOffersPictureAndTimeBlocksKeepTheirDistanceFromItsFirstAndLastShownLines()
    {
        Boot("league: 3\nkm: 10\n" + Deck(20, 113, 114, 116, 119, 115));
        Do("until Opponent");
        var offers = ksPrivatePromotionManager.Instance;
        var popup = Main.p_pu_private_promotion!;
        var (top, bottom) = (popup.Node.Require("Top"), popup.Node.Require("Bottom"));
        var lines = popup.Node.Require("RewardInfo").Children.Where(line => line.Name.Contains("SimplePackageDesc", StringComparison.Ordinal)).ToList();

        // Every offer of the content, whatever the number of its lines.
        var seen = new Dictionary<int, (float Top, float Bottom)>();
        // Each offer is set as the current one by hand, without asking the server, and the popup
        // is shown and hidden once for it.
        foreach (var package in ksDataManager.Instance.GetDataList(ksE_DATAINFO_TYPE.PrivateShopPackage).Cast<ksDataInfoPrivateShopPackage>())
        {
            offers._current_private_package = new ksShopPackageInfo(package, 1, 3600);
            popup.Show(false);
            var shown = lines.Where(line => line.Active).Select(line => line.Position.Y).ToList();
            // Up is positive, so the highest Y is the first line and the lowest the last.
            // Distances are kept by number of lines: a later offer of the same length overwrites
            // the earlier entry, and one with no line shown is left out.
            if (shown.Count > 0)
                seen[shown.Count] = (top.Position.Y - shown.Max(), bottom.Position.Y - shown.Min());
            popup.Hide();
        }

        // With only one length, the two entries compared below would be the same and the check
        // would prove nothing.
        Assert.True(seen.Count > 1, "the offers need contents of different lengths");
        var (first, second) = (seen.Values.First(), seen.Values.Last());
        Assert.Equal(first.Top, second.Top, 0.001f);
        Assert.Equal(first.Bottom, second.Bottom, 0.001f);
    }

    [Fact]
    public void TheOfferButtonsPopupHasNoCloseTodayShowsOneLineAPackageAndTheMarkForAMissingPicture()
    {
        Boot("league: 3\nkm: 10\n" + Deck(20, 113, 114, 116, 119, 115));
        Do("until Opponent");
        var climber = ksDataManager.Instance.GetDataInfo<ksDataInfoPrivateShopPackage>(1, ksE_DATAINFO_TYPE.PrivateShopPackage)!;
        var shop = ksDataManager.Instance.GetDataInfo<ksDataInfoShop>(climber._shopKey, ksE_DATAINFO_TYPE.Shop)!;
        var offers = ksPrivatePromotionManager.Instance;
        offers._current_private_package = new ksShopPackageInfo(climber, 1, 3600);
        var popup = Main.p_pu_private_promotion!;

        // The argument decides on the close-today button: false, as here, hides it, and the later
        // Show(true) brings it out.
        popup.Show(false);
        Assert.True(popup.p_show);
        Assert.False(popup.Node.Require(ksUIPopup_PrivatePromotion.BTN_CLOSE_TODAY).Active);
        Assert.Equal(shop._icon_name, popup.Node.Require<Picture>("texPromotionItem").Image);
        int lines = offers._current_private_package.GetRewardDesc()!.RewardCount();
        var shown = popup.Node.Require("RewardInfo").Children.Where(line => line.Name.Contains("SimplePackageDesc", StringComparison.Ordinal)).Select(line => line.Active);
        // The popup has three line nodes and lights as many as there are rewards: two rewards give
        // true, true, false.
        Assert.Equal(Enumerable.Range(0, 3).Select(i => i < lines), shown);

        var icon = shop._icon_name;
        try
        {
            // The icon name belongs to the shared shop row. A new package info is made after the
            // change, so that it cannot carry the old name.
            shop._icon_name = "NoSuchPicture";
            offers._current_private_package = new ksShopPackageInfo(climber, 1, 3600);
            popup.Show(true);
            Assert.True(popup.Node.Require(ksUIPopup_PrivatePromotion.BTN_CLOSE_TODAY).Active);
            Assert.Equal("UI_Mark", popup.Node.Require<Picture>("texPromotionItem").Image);
        }
        finally
        {
            shop._icon_name = icon;
        }
    }

    [Fact]
    public void AMileageCellSellingAHeroSaysWhenThePlayerDoesNotOwnIt()
    {
        OpenTheCrackMileageShop("offered: [1, 2, 3, 4, 5]\n", "PopupContentsShop/grid/ContentsShopitemSlot");
        var cell = Main.p_pu_contents_shop!.Node.Require("grid").Children[0].Get<ksContentsShopItemSlot>()!;
        // Searched for rather than fixed, so the test does not depend on which heroes the account
        // starts with.
        var notOwned = ksDataManager.Instance.GetDataList(ksE_DATAINFO_TYPE.Character).OfType<ksDataInfoCharacter>()
            .First(hero => ksPlayerInfo.Instance.GetCharacterBaseInfo(hero._key) is null)._key;

        // One cell is filled three times. An owned hero hides the label, a missing one shows it,
        // and gold must hide it again, so a label left over from the hero would be caught.
        foreach (var (type, value, shown) in new[] { (ksE_REWARD_TYPE.Hero, 113, false), (ksE_REWARD_TYPE.Hero, notOwned, true), (ksE_REWARD_TYPE.Gold, 0, false) })
        {
            cell.SetData(new kswContentsMileageShopItem { shop_key = 21101, buy_count = 1, reward = new kswRewardMetaInfo((int)type, value, "1") });
            Assert.Equal(shown, cell.Node.Require("HaveLabel").Active);
        }

        Assert.Equal(ksGameText.GetText("GT_Not_Had"), Text(cell.Node, "HaveLabel"));
    }

    // The time stands where the language's text puts it, not glued on after the words.
    [Fact]
    public void AShopThatRefreshesSaysWhenItsNewGoodsComeInItsOwnWords()
    {
        OpenTheCrackMileageShop("", "PopupContentsShop/lblResetTime");

        var shown = Text(Main.p_pu_contents_shop!.Node, "lblResetTime");
        // Days and hours are optional: both "New goods in 02 Days 03:04:05" and "New goods in
        // 04:05" match. The anchors keep words from following the time.
        Assert.Matches(@"^New goods in (\d\d Days? )?(\d\d:)?\d\d:\d\d$", shown);
    }

    /// <summary>A league 5 player with a party of level 20 opens the crack's mileage shop and waits for a part of it.</summary>
    private void OpenTheCrackMileageShop(string account, string shown)
    {
        // The account text is put between two lines of the setup, so it must be empty or end with
        // a line break.
        Boot("league: 5\n" + account + Deck(20, 113, 114, 116, 119, 115));
        Do("until Opponent");
        ksContentsMileageShopManager.Instance.ShowContentMileageShop(ksE_SHOP_TYPE.MileageShopCrack);
        Do("until " + shown);
    }

    [Fact]
    public void TheBettingPadStartsAtTheLeastBetAndCountsTheGoldAlreadyBet()
    {
        Boot("league: 3\ngoods: { Gold: 10000 }\n" + Deck(20, 113, 114, 116, 119, 115));
        Do("until Opponent");
        var pad = Main.p_pu_betting_pad!;

        // The arguments after the flag are the least bet, the gold already bet and the value of
        // the first key. The next keys are worth ten and a hundred times that: 500, 5,000 and
        // 50,000.
        pad.Show(true, 1000, 0, 500, null);
        Assert.Equal(["1,000", "500", "5.00K", "50.0K"],
            [Text(pad.Node, "LongNumLabel"), .. new[] { "BTN0", "BTN1", "BTN2" }.Select(key => Text(pad.Node.Require(key), "Label"))]);

        BigInt? taken = null;
        // Gold already bet counts as the player's to spend: 10,000 held plus 4,000 bet pays for
        // 14,000 and leaves 0. A further press is refused and the number stays.
        pad.Show(true, 4000, 4000, 10000, value => taken = value);
        pad.Event_Click(ksUIPopUp_BettingPad.BTN_0);
        Assert.Equal(("14,000", "0"), (Text(pad.Node, "LongNumLabel"), Text(pad.Node, "RemainderValue")));
        pad.Event_Click(ksUIPopUp_BettingPad.BTN_0);
        Assert.Equal(ksGameText.GetText("GT_Not_Enough_Gold"), Box.p_message);
        Assert.Equal("14,000", Text(pad.Node, "LongNumLabel"));

        // Delete goes back to the least bet, not to zero.
        pad.Event_Click(ksUIPopUp_BettingPad.BTN_DEL);
        Assert.Equal("4,000", Text(pad.Node, "LongNumLabel"));
        // Closing drops the bet without calling back; only OK hands over the number, and it is the
        // whole bet of 4,000, not what was added.
        pad.Event_Click(ksUIPopUp_BettingPad.BTN_CLOSE);
        Assert.Null(taken);
        Assert.False(pad.p_show);

        pad.Show(true, 4000, 4000, 10000, value => taken = value);
        pad.Event_Click(ksUIPopUp_BettingPad.BTN_OK);
        Assert.Equal(new BigInt(4000), taken);
    }

    [Fact]
    public void TheMileageHeroShopListsHigherGradesFirstGreysOwnedHeroesAndAsksForMileage()
    {
        Boot("league: 3\ngoods: { Mileage: 50 }\n" + Deck(20, 113, 114, 116, 119, 115));
        Do("until Opponent");
        var shop = Main.p_mileage_hero_shop!;
        shop.Show(true);
        shop._sv.Init(5001);
        var cards = shop._sv.Cards.ToList();

        Assert.NotEmpty(cards);
        // Compares the cards with their own sorted copy, so cards of equal grade may stand in any
        // order.
        Assert.Equal(cards.Select(card => card.p_info!._data!._grade).OrderDescending(), cards.Select(card => card.p_info!._data!._grade));
        var owned = cards.First(card => card.p_owned);
        Assert.True(owned.Node.Require("Disable").Active);
        Assert.True(owned.Node.GetInChildren<Picture>()!.Grayed);

        // Dearer than the 50 mileage the account holds. The card is dimmed like an owned one, but
        // a click on it must still explain why.
        var dear = cards.First(card => !card.p_owned && card.p_price > 50);
        Assert.True(dear.Node.Require("Disable").Active);
        dear.Event_Click(ksMileageHeroItem.BTN_BUY);
        Assert.Equal(ksGameText.GetText("GT_Not_Enough_Mileage"), Box.p_message);
    }
}
