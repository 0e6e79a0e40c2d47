/*
 * Puts a player's state in place, opens a side shop's popup and compares its rows, labels and
 * messages with what that state should give. The constructor loads MainScene for every test case;
 * the fixture supplies the game, the player and the recorded requests and log. A popup draws the
 * state it finds when shown or updated, so account values and purchase records are set first, and
 * a later change needs UpdateInfo or SetData before it can be seen.
 */
namespace Durvik.Client.Tests;

/// <summary>The daily packages, the km pass, the time-limit shop and the season shop as the player's state draws them.</summary>
public sealed class SideShopPopupTests : GameFixture
{
    private const int KmPass = 2701, PremiumPackage = 2602, NoWorthPackage = 3003;
    private const string KmReward = "POST /shop/km/reward";

    public SideShopPopupTests() => Game.Do("scene MainScene");

    private static ksAccountInfo Account => ksAccountInfo.Instance;

    private static ksUIPopUp_DailyShop Shop => ksUI.instance!.p_pu_daily_shop!;

    [Fact]
    public void APassNotBoughtRefusesItsStepsAndABoughtOneIsTakenInOrderUpToTheLeague()
    {
        Account._league = 6;
        // With 1 as the fourth argument the pass is still to be bought, and with 0 it counts as
        // bought. The last argument is the league of the last step taken, 0 for none.
        Player.AddShopItemResetInfo(KmPass, 0, 0, 1, 0);
        Shop.ShowKmShop();
        Assert.All(Steps(), step => Assert.Equal(ksGameText.GetText("GT_No_Buy"), State(step)));
        Shop.p_km_shop.Event_Click(ksKmShop.BTN_RECEIVEALL);
        Assert.Equal(ksGameText.GetText("GT_Please_Buy"), GlobalObject.p_message_box.p_message);
        GlobalObject.p_message_box.Close();

        // Steps are at leagues 2 to 9: with leagues 2 and 3 taken at league 6, 4 is next and 6 the last that all-at-once takes.
        Player.AddShopItemResetInfo(KmPass, 0, 0, 0, 3);
        // The shop was drawn from the unbought record, so it has to read the new one before its
        // values are checked.
        Shop.p_km_shop.UpdateInfo();
        Assert.Equal((4, 6), (Shop.p_km_shop.p_receive_km, Shop.p_km_shop.p_receive_all_km));
        var steps = Steps().ToDictionary(step => step.p_league_key);
        Assert.Equal([2, 3], steps.Values.Where(step => step.IsReceive()).Select(step => step.p_league_key));
        Assert.Equal([4, 5, 6], steps.Values.Where(step => step.p_is_possible_reward).Select(step => step.p_league_key));
        // League 7 lies above the player's 6, so its step is bought but still in progress.
        Assert.Equal(ksGameText.GetText("GT_Proceed"), State(steps[7]));

        Forge(KmReward, () => null);
        // Emptied here so that the count below covers only the three taps that follow.
        Traffic.Clear();
        steps[5].OnClick();
        // Step 5 is within reach, but 4 has not been taken yet, so the tap only brings up the
        // message about the order.
        Assert.Equal(ksGameText.GetText("GT_KmShopReward_Order"), GlobalObject.p_message_box.p_message);
        steps[7].OnClick();
        steps[4].OnClick();
        Game.Do("wait 0.3");
        // One request for three taps: step 5 is out of order and 7 is beyond the league, which
        // leaves step 4.
        Assert.Single(Requests, KmReward);
        Assert.False(Shop.p_km_shop.Node.Require("PageScrollview").Active);
    }

    [Fact]
    public void AllStepsTakenLeaveNothingToTakeAtOnce()
    {
        Account._league = 9;
        Player.AddShopItemResetInfo(KmPass, 0, 0, 0, 9);
        Shop.ShowKmShop();
        // Zero stands for no step: the last one, at league 9, is already taken.
        Assert.Equal((0, 0), (Shop.p_km_shop.p_receive_km, Shop.p_km_shop.p_receive_all_km));
        Assert.All(Steps(), step => Assert.True(step.IsReceive()));
    }

    [Theory]
    [InlineData(0, false, "3,000")]
    [InlineData(100, true, "3,280")]
    public void APremiumPackageCountsItsVipCaratsForEveryDay(int vip_points, bool vip_lines, string total)
    {
        // Set before the popup is shown, since the rows are drawn from it. At 100 points the VIP
        // lines appear and add 280 carats to the 3,000.
        Account[ksE_GOODS_TYPE.VIPPoint] = vip_points;
        Shop.Show(true, ksUIPopUp_DailyShop.ksE_DAILY_SHOP_TYPE.Daily);
        Game.Do("wait 0.1");
        var row = Shop.Node.Require<ksUIListView>("Grid").GetComponentList<DailyShopItem>().Single(item => item.GetShopKey() == PremiumPackage);

        Assert.Equal(total, row.Node.Require<Label>("TotalValue").Text);
        Assert.Equal(vip_lines, row.Node.Require("VIP0").Active);
        Assert.Equal(vip_lines, row.Node.Require("VIP1").Active);
        Assert.False(row.Node.Require("Lock").Active);
    }

    // The km pass names no reward group, so it shows no VIP points, and nothing asks for a group of key 0.
    [Fact]
    public void BothTabsShowTheirProductsWithoutAskingForARecordThatIsNotThere()
    {
        Account[ksE_GOODS_TYPE.VIPPoint] = 100;
        Shop.Show(true, ksUIPopUp_DailyShop.ksE_DAILY_SHOP_TYPE.Daily);
        Game.Do("wait 0.1");
        Shop.Event_Click(ksUIPopUp_DailyShop.TAB_KM);
        Game.Do("wait 0.1");
        Shop.Event_Click(ksUIPopUp_DailyShop.TAB_DAILY);
        Game.Do("wait 0.1");

        // Going back to the daily tab does not clear the product that the km shop holds.
        Assert.Equal(KmPass, Shop.p_km_shop.p_cur_shop_data?._key);
        Assert.False(Shop.p_km_shop.Node.Require("VIPPoint").Parent!.Active);
        // A lookup that finds nothing is reported in the log, so the log is where an unwanted one
        // would show.
        Assert.DoesNotContain(Logged, line => line.StartsWith("Not Find data", StringComparison.Ordinal));
    }

    [Fact]
    public void TheTimeLimitShopClosesItselfWhenItsWindowEndsAndShowsNoWorthOfNothing()
    {
        Account._time_limit_remain_time = 0.4f;
        var shop = ksUI.instance!.p_pu_time_limit_shop!;
        shop.Show(true);
        var cell = shop.p_items.Single(item => item.p_data?._key == NoWorthPackage);
        Assert.Equal("0%", cell.Node.Require<Label>("lblPriceDescValue").Text);
        Assert.False(cell.Node.Require("Worth").Active);

        // The worth is a percentage as the player's language writes it.
        var language = ksGameServiceType.LANGUAGE_TYPE;
        ksGameServiceType.LANGUAGE_TYPE = ksE_LANGUAGE_TYPE.DEU;
        try
        {
            // The cell is filled again because its text was written in the language before. German
            // sets a no-break space between the number and the percent sign.
            cell.SetData(cell.p_data!);
            Assert.Equal("0\u00A0%", cell.Node.Require<Label>("lblPriceDescValue").Text);
        }
        finally
        {
            // The language is static and would carry over into other tests, so it is put back even
            // when the check fails.
            ksGameServiceType.LANGUAGE_TYPE = language;
        }
        // No game time has been run since the shop was shown, so the 0.4 seconds are not used up
        // yet.
        Assert.True(shop.p_show);

        // The cell's own mark covers it; the reward cards inside keep theirs off.
        shop.BuyAck(NoWorthPackage);
        Assert.True(cell.p_complete);
        // The reward cards have a node of the same name, so their whole subtree is searched for
        // one that is switched on.
        Assert.DoesNotContain(cell.Node.Require("RewardPos").Subtree(), node => node.Name == "Complete" && node.Active);

        // Runs well past the 0.4 seconds, with time left for the shop to notice and close.
        Game.Do("wait 1.2");
        Assert.False(shop.p_show);
    }

    [Fact]
    public void TheSeasonPassNamesWhatThePointsReachedWouldPayOnlyWhenTheyReachAStep()
    {
        var (season, steps) = ksDataManager.Instance._achievement_reward.First(entry => entry.Value.Count > 1);
        // The lowest step is the boundary: one point less pays nothing, and exactly that many pays
        // the first reward.
        var first = steps.Min(step => step._point);

        Assert.DoesNotContain("[00FF00FF]", ksUIPopup_AchievementSeasonShop.RewardTotalText(season, first - 1));
        var reached = ksUIPopup_AchievementSeasonShop.RewardTotalText(season, first);
        Assert.Contains(ksGameText.GetText("GT_Buy_Now_Reward"), reached);
        // The payout stands in a colour tag, opened by [00FF00FF] and closed by [-], so the text
        // must end with it.
        Assert.EndsWith("[-]", reached);
    }

    private static List<ksKmItem> Steps()
    {
        // Updates the shop first, so every call reads the steps as the current record and league
        // give them. Rows that are switched off are left out.
        Shop.p_km_shop.UpdateInfo();
        return Shop.Node.Require("Steps").Require<ksUIListView>("Grid").GetComponentList<ksKmItem>().Where(step => step.Node.Active).ToList();
    }

    private static string State(ksKmItem step) => step.Node.Require<Label>("StateLabel").Text;
}
