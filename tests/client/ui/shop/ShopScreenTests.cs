/*
 * Drives the shop's popups in a running scripted game and reads back what their nodes show. The
 * constructor signs a player in and waits for DamageUI, and since xUnit builds the class anew for
 * every test case, each one starts from the same heroes and ends its game in Dispose. Tests set
 * values on the shared account object or build reward lines, call the popup or shop directly, and
 * let `_game.Do` run time and taps in between. The drawn state follows the account only when
 * something redraws it, so the order of setting, showing and checking matters.
 */
namespace Durvik.Client.Tests;

/// <summary>The Shop page's popups against the real game and server, opened as their callers would.</summary>
public sealed class ShopScreenTests : IDisposable
{
    /// <summary>
    /// 145 and 137 are owned with a spare copy and 113 is owned once, while 138 is absent from the
    /// starting heroes. The purchase test depends on that absence to prove that its reward arrived.
    /// </summary>
    private const int HeroDraw = 5001, ItemDraw = 5002, HeroSS = 145, HeroS = 137, HeroS2 = 138, HeroC = 113;

    // One spare copy each of an SS, an S, an A and a B hero: 80, 40, 20 and 10 transform points.
    private readonly ScriptedGame _game = ScriptedGame.SignedIn("""
        league: 3
        heroes: [{ key: 113 }, { key: 114 }, { key: 116 }, { key: 119 }, { key: 115 }, { key: 145, copies: 2 }, { key: 137, copies: 2 }, { key: 129, copies: 2 }, { key: 121, copies: 2 }]
        """);

    public ShopScreenTests() => _game.Do("until DamageUI");

    /// <summary>
    /// Looked up at every use, so it must not be touched before the constructor's wait has brought
    /// the UI up.
    /// </summary>
    private static ksUI_Main Main => ksUI.instance!;

    private static ksAccountInfo Account => ksAccountInfo.Instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void RatesPutTheHigherGradeAndThenTheRarerFirstAndAnEquipmentDrawListsItsItems()
    {
        // The rates run against the grades on purpose: SS has the lowest rate, so a sort by rate
        // alone in either direction could not give the expected order of 0.2, 0.5, 1.5.
        HeroRateInfo[] entries = [Rate(HeroS, 1.5f), Rate(HeroSS, 0.2f), Rate(HeroS2, 0.5f)];
        Array.Sort(entries, HeroRateInfo.Compare);
        Assert.Equal([(HeroSS, 0.2f), (HeroS2, 0.5f), (HeroS, 1.5f)], entries.Select(entry => (entry.key, entry.rate)));

        var items = HeroRateInfo.Of(ItemDraw);
        Assert.Equal(48, items.Count);
        Assert.All(items, entry => Assert.Equal(ksE_REWARD_TYPE.Item, entry.reward_type));
        // The first item is only S because this draw holds no SS, which agrees with the 0.0%
        // awaited below.
        Assert.Equal((int)ksE_GRADE.S, items[0].reward_grade);

        var popup = Main.p_pu_hero_rate!;
        popup.Show(true, ItemDraw);
        // These steps are checks as well as waits: each passes only once the label reads exactly
        // this total for its grade.
        _game.Do("until Popup_HeroRate/C_Rate 60.0%", "until Popup_HeroRate/S_Rate 2.0%", "until Popup_HeroRate/SS_Rate 0.0%");
        var rows = popup.Node.Require<ksUIListView>("Grid").GetList();
        Assert.NotEmpty(rows);
        Assert.Contains(rows, row => row.m_GameObject.Require<Label>("Name").Text == items[0].name);

        var grades = Main.p_pu_grade_rate!;
        grades.Show(true, ItemDraw);
        // The first row is found by its lowest `m_Index`, so the test does not lean on the order
        // in which the list returns its rows.
        var first = grades.Node.Require<ksUIListView>("Grid").GetList().MinBy(row => row.m_Index)!.m_GameObject;
        Assert.Equal((items[0].name, ksDataUtil.GetGradeIcon(ksE_GRADE.S)), (first.Require<Label>("Name").Text, first.Require<Sprite>("Icon").SpriteName));
        grades.Show(false, 0);

        // Another product's rates replace the first one's.
        popup.Show(true, HeroDraw);
        // C is 60.0% for both products, so it is the SS total, going from 0.0% to 0.5%, that
        // proves the change.
        _game.Do("until Popup_HeroRate/SS_Rate 0.5%", "until Popup_HeroRate/C_Rate 60.0%");
    }

    [Fact]
    public void ARareBoxWantsATapForEachStepUpTheHintToCloseWaitsForItAndLinesPastTheElevenBoxesWaitForTheRewardPopup()
    {
        var reveal = Main.p_pu_shop_directing!;
        // Twelve lines for the eleven boxes, 0 to 10: the SS hero takes box 0, ten C heroes fill
        // the others, and the last line has no box.
        List<kswRewardMetaInfo> lines = [Line(ksE_REWARD_TYPE.Hero, HeroSS), .. Enumerable.Range(0, 11).Select(_ => Line(ksE_REWARD_TYPE.Hero, HeroC))];
        reveal.Show(true, lines, 2, false);
        Assert.Equal("BuyItem", reveal.Node.Get<Animator>()!.State);
        Assert.True(reveal.GetDirectingItem(10).Node.Active);

        // The routine gives every box one tap; an SS hero needs four.
        _game.Do("wait 15");
        var rare = reveal.GetDirectingItem(0);
        // The routine's single tap has moved the SS box one step, to Key_1, without opening it.
        Assert.Equal((false, "Key_1"), (rare.p_opened, rare.Node.Require<Sprite>("Box").SpriteName));
        Assert.All(Enumerable.Range(1, 10), box => Assert.True(reveal.GetDirectingItem(box).p_opened));
        Assert.Equal(HeroC, reveal.GetDirectingItem(1).Node.GetInChildren<ksHeroCardBase>()?.p_info?._key);

        // A hero that came out of its box is named below its card; one still boxed is not named yet.
        var named = reveal.GetDirectingItem(1).Node.Require<Label>("Name");
        Assert.Equal((true, ksDataManager.Instance.GetDataInfo<ksDataInfoCharacter>(HeroC, ksE_DATAINFO_TYPE.Character)!._name), (named.Node.ActiveInTree, named.Text));
        Assert.False(rare.Node.Require("Name").Active);
        var hint = reveal.Node.Require("Hint");
        Assert.False(hint.ActiveInTree);
        // With box 0 still closed, a tap on the background must leave the reveal open.
        reveal.ClickBG();
        Assert.True(reveal.p_show);
        // Three taps here and the routine's one make the four an SS hero needs. Each is followed
        // by 2.1 seconds so that its step can play before the next.
        for (var tap = 0; tap < 3; tap++)
        {
            rare.OnClick();
            _game.Do("wait 2.1");
        }

        Assert.True(rare.p_opened);

        // Once a tap closes the reveal, and not before, it says so.
        Assert.True(hint.ActiveInTree);
        reveal.ClickBG();
        Assert.False(reveal.p_show);
        // Closing the reveal brings up the total, where the twelfth line is shown. That popup is
        // then closed so that the next reveal starts with nothing over it.
        _game.Do("until TotalReward");
        Main.AllClosePopUpUI();

        // A single reward drops one box into the middle.
        reveal.Show(true, [Line(ksE_REWARD_TYPE.Item, 101)], 11, false);
        Assert.Equal("BuyItem1", reveal.Node.Get<Animator>()!.State);
        // The reveal before had boxes 1 and 10 in use, so this also proves that a new Show puts
        // away what the last one left.
        Assert.Equal((false, false), (reveal.GetDirectingItem(1).Node.Active, reveal.GetDirectingItem(10).Node.Active));

        // The item shows as its own card, which only shows.
        _game.Do("wait 3");
        var card = reveal.GetDirectingItem(0).Node.GetInChildren<ksItemListItem>()!;
        Assert.Equal(101, card.p_info?.p_item_key);
        // Only heroes are named under their card; an item leaves the label off.
        Assert.False(reveal.GetDirectingItem(0).Node.Require("Name").Active);
        // Hidden children are searched too, so a collider on a part that is switched on later
        // cannot go unnoticed.
        Assert.All(card.Node.GetAllInChildren<BoxCollider>(includeHidden: true), collider => Assert.False(collider.Enabled));
    }

    [Fact]
    public void TheTransformPreviewCarriesEveryHundredPointsIntoAUnitOfMileage()
    {
        var popup = Main.p_pu_hero_to_mileage!;
        Account.p_hero_gacha_point = 40;
        popup.Show(true);
        // Each filter button picks the one spare copy of its grade: SS 80, S 40 and B 10 make 130
        // points from three heroes.
        _game.Do("until BTN_FilterSS_BG", "tap BTN_FilterSS_BG", "tap BTN_FilterS_BG", "tap BTN_FilterB_BG", "until Popup_HeroBreakLimitTransform/Count 3/100");

        // 40 and 130 are 170: 70 of the next hundred, both segments, and one unit more.
        var (points, mileage) = (Bar(popup, "PointProgressbar"), Bar(popup, "GachaMileageProgressBar"));
        Assert.Equal(3, popup.p_selected_heros.Count);
        Assert.EndsWith("70/100", points.Node.Require<Label>("Value").Text);
        // The present 40 is below the resulting 70, so its segment stays visible along with the
        // new one.
        Assert.True(points.p_foregrounds[0].Node.Active && points.p_foregrounds[1].Node.Active);
        // The bracket closes the markup before the number, so this matches exactly 1 and not, say,
        // 11.
        Assert.EndsWith("]1", popup.Node.Require("Mileage").Require<Label>("Value").Text);
        Assert.True(mileage.p_foregrounds[1].Node.Active);

        // 90 and 30 are 120: 20 on the bar, which hides the larger present value.
        Account.p_hero_gacha_point = 90;
        // A second tap on a filter drops its grade again: without SS and S only B's 10 is left,
        // and A's 20 then makes 30. The popup is not shown anew, so the changed 90 reaches the bar
        // through these selections.
        _game.Do("tap BTN_FilterSS_BG", "until Popup_HeroBreakLimitTransform/Count 2/100", "tap BTN_FilterS_BG", "until Popup_HeroBreakLimitTransform/Count 1/100");
        _game.Do("tap BTN_FilterA_BG", "until Popup_HeroBreakLimitTransform/Count 2/100");
        Assert.EndsWith("20/100", points.Node.Require<Label>("Value").Text);
        Assert.False(points.p_foregrounds[0].Node.Active);
        Assert.EndsWith("]1", popup.Node.Require("Mileage").Require<Label>("Value").Text);
    }

    [Fact]
    public void TheVipMarkAndTheReceiveButtonFollowTheLevelAndTheOldestRewardLeft()
    {
        _game.Do("tap BTN_Shop", "until ScrollShop/Box1");
        // `vip` is the account's own object. Changing it redraws nothing, which is why SetVIP is
        // called after each change.
        var (shop, vip) = (Main.p_cs_shop!, Account.p_vip_info);
        (vip.p_level, vip.p_reward_level) = (0, 1);
        shop.SetVIP();
        // The mark needs a reward left at or below the player's level: 1 is above level 0, so
        // nothing is due, while 3 at level 3 is.
        Assert.False(shop.Node.Require("VIPNotify").Active);
        (vip.p_level, vip.p_reward_level) = (3, 3);
        shop.SetVIP();
        Assert.True(shop.Node.Require("VIPNotify").Active);

        var popup = Main.p_pu_vip_info!;
        vip.p_reward_level = 2;
        popup.Show(true);
        // The popup opens on the oldest reward left, level 2, although the player is at level 3.
        Assert.Equal((ksDataUtil.AddLvString(2), true), Page(popup));
        popup.Event_Click(ksUIPopUp_VIPInfo.BTN_NEXT);
        // Level 3 is reached, but its reward cannot be received while level 2's is still waiting.
        Assert.Equal((ksDataUtil.AddLvString(3), false), Page(popup));

        (vip.p_level, vip.p_reward_level) = (0, 1);
        popup.Show(true);
        popup.Event_Click(ksUIPopUp_VIPInfo.BTN_BACK);
        // Going back ends on level 1, the lowest page, and at level 0 its reward is out of reach.
        Assert.Equal((ksDataUtil.AddLvString(1), false), Page(popup));
    }

    [Theory]
    [InlineData(ksE_SHOP_TYPE.Shop_1)]
    [InlineData(ksE_SHOP_TYPE.MileageShopExpedition)]
    [InlineData(ksE_SHOP_TYPE.MileageShopCrack)]
    [InlineData(ksE_SHOP_TYPE.MileageShopRaid)]
    [InlineData(ksE_SHOP_TYPE.MileageShopWorldBoss)]
    [InlineData(ksE_SHOP_TYPE.PublicPromotion)]
    public void APurchaseOfAProductThisClientHasNoRowOfStillTakesAndShowsItsLinesAndRefreshesTheShop(ksE_SHOP_TYPE type)
    {
        const int Unknown = 999999;
        _game.Do("tap BTN_Shop", "until ScrollShop/Box1");
        var (shop, vip) = (Main.p_cs_shop!, Account.p_vip_info);
        (vip.p_level, vip.p_reward_level) = (3, 3);
        // A reward is due by now, but the shop has not been redrawn since, so the mark is still
        // off. That it is on at the end can then only come from the purchase reply.
        Assert.False(shop.Node.Require("VIPNotify").Active);
        Assert.Null(ksPlayerInfo.Instance.GetCharacterBaseInfo(HeroS2));

        var reply = new kswPurchaseShopItem { shop_key = Unknown, rewards = [Line(ksE_REWARD_TYPE.Hero, HeroS2)] };
        // The reply is handed straight to its handler, so no request is sent and the server need
        // not know the product either.
        ksNetManager.Instance.m_web_shop.Update_PurchaseShopItem(reply, type);

        Assert.NotNull(ksPlayerInfo.Instance.GetCharacterBaseInfo(HeroS2));
        Assert.True(Main.p_pu_reward?.p_show);
        Assert.True(shop.Node.Require("VIPNotify").Active);
    }

    private static HeroRateInfo Rate(int hero, float rate) =>
        new(ksDataManager.Instance.GetDataInfo<ksDataInfoCharacter>(hero, ksE_DATAINFO_TYPE.Character), hero, rate);

    private static kswRewardMetaInfo Line(ksE_REWARD_TYPE type, int key) => ksDataUtil.ConvertRewardInfo(type, key, 1);

    private static ksMultiProgressBar Bar(ksUIPopup_HeroBreakLimitTransform popup, string name) => popup.Node.Require<ksMultiProgressBar>(name);

    /// <summary>The level whose rewards the page shows, and whether they can be received.</summary>
    private static (string Level, bool Receivable) Page(ksUIPopUp_VIPInfo popup)
    {
        var title = popup.Node.Require<Label>("RewardTitle").Text;
        // The last match is taken because the text for level 1 can be contained in the text for
        // level 10. A title that names no level from 1 to 10 throws.
        var level = Enumerable.Range(1, 10).Select(level => ksDataUtil.AddLvString(level)).Last(text => title.Contains(text, StringComparison.Ordinal));
        // The button can be tapped only while its collider is enabled, so that stands for whether
        // the reward can be received.
        return (level, popup.Node.Require("BTN_Receive").Get<BoxCollider>()!.Enabled);
    }
}
