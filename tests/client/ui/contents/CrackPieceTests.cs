/*
 * Covers the crack's smaller parts one at a time, mostly without playing a crack. The text and
 * total tests call static methods with made-up reward lines and need no boot. The others boot the
 * game, wait for Opponent so that the main interface is there, and then create a template under it
 * or show one of its own windows. Ink measures how much of its box a sprite fills, for the test
 * that compares the empty row's mark with the reward icons.
 */
namespace Durvik.Client.Tests;

/// <summary>The crack's texts and totals, and the result banner that no screen shows yet.</summary>
public sealed class CrackPieceTests : RunningGame
{
    /// <summary>
    /// The list counts heroes used and the strip those left, so 3 of 10 gives 3 and 7. Beyond the
    /// limit both are held to it: 12 of 10 still reads 10 used and 0 left.
    /// </summary>
    [Theory]
    [InlineData(3, 10, "3/10", "7/10")]
    [InlineData(10, 10, "[ff0000]10[-]/10", "[ff0000]0[-]/10")]
    [InlineData(12, 10, "[ff0000]10[-]/10", "[ff0000]0[-]/10")]
    public void AFullCrackShowsItsLimitInRed(int used, int limit, string list, string strip)
    {
        Assert.Equal(list, ksCrackListItem.CountText(used, limit));
        Assert.Equal(strip, ksCrackHeroInfo.CountText(used, limit));
    }

    [Fact]
    public void RowsShowTheComboAndASoulsVipBonusOnAGreenLine()
    {
        var line = new kswRewardMetaInfo((int)ksE_REWARD_TYPE.SoulPoint, 0, "120");
        line.meta.AddData(ksE_META.VIPBonus, "19");

        // The combo is written only above 1, and the bonus only for the soul row: the same line
        // shown as Carat with combo 1 is plain 120.
        Assert.Equal("120x2\n[00ff00]+19", ksCrackRewardInfoUIItem.RowText(ksE_CRACK_REWARD_TYPE.SoulPoint, line, 2));
        Assert.Equal("120", ksCrackRewardInfoUIItem.RowText(ksE_CRACK_REWARD_TYPE.Carat, line, 1));
        // The value is in tenths of a percent, so 50 reads as 5%.
        Assert.Equal("VIP\n+5%", ksCrackRewardInfoUI.VipText(50));
        Assert.Equal("120\n[00ff00](+19)", ksCrackSkipRewardItem.ValueText(line));
    }

    /// <summary>
    /// A hero that takes nothing has a row of its own with no amount, whose mark stands in the place of a reward's icon and is drawn
    /// as large as the icons of the rows that pay, so that the row reads as the one that took nothing and not as a small reward.
    /// </summary>
    [Fact]
    public void AnEmptyRowsMarkIsAsLargeAsTheIconsOfTheRowsThatPay()
    {
        Boot();
        Do("until Opponent");
        var row = ksUIManager.CreateUI<ksCrackRewardInfoUIItem>(ksUI.instance!.Node, "CrackRewardInfoUIItem")!;
        row.SetEmpty(116);
        Assert.Equal((116, "", "Crack_Failed", false),
            (row.p_hero_key, row.p_text, row.Node.Require<Sprite>("Icon").SpriteName, row.Node.Require("MultiRate").Active));

        var paying = ksDataManager.Instance.GetDataList(ksE_DATAINFO_TYPE.CrackReward).Cast<ksDataInfoCrackReward>().Select(reward => reward._icon).Distinct().ToList();
        Assert.NotEmpty(paying);
        // The smallest width and the smallest height are taken separately, so they may come from
        // two different icons.
        var least = paying.Select(Ink).Aggregate((a, b) => Vector2.Min(a, b));
        var mark = Ink("Crack_Failed");
        Assert.True(mark.X >= least.X && mark.Y >= least.Y, $"the mark spans {mark} of its box, the rewards' icons at least {least}");
        row.Node.Destroy();
    }

    /// <summary>How much of its box a sprite's drawing spans across and up, each from 0 to 1.</summary>
    private static Vector2 Ink(string sprite)
    {
        // Samples are taken at the centres of a 32 by 32 grid, from 0.5 / 32 to 31.5 / 32. A
        // sprite that fills its box therefore measures 31 / 32, about 0.97, and not 1.
        const int Samples = 32;
        var art = Sprites.Find(sprite)!;
        // The corners start inside out, so the first opaque sample sets both of them.
        var (low, high) = (new Vector2(1), new Vector2(0));
        for (var x = 0; x < Samples; x++)
        {
            for (var y = 0; y < Samples; y++)
            {
                var at = new Vector2((x + 0.5f) / Samples, (y + 0.5f) / Samples);
                if (art.OpacityAt(at * art.Size) > 0.5f)
                    (low, high) = (Vector2.Min(low, at), Vector2.Max(high, at));
            }
        }
        // With no opaque sample the corners are still inside out and their difference is -1, which
        // is raised to 0.
        return Vector2.Max(high - low, Vector2.Zero);
    }

    [Fact]
    public void TheTotalsKeepTheVipPartApartByKind()
    {
        kswRewardMetaInfo Line(ksE_REWARD_TYPE type, string count, string vip)
        {
            var line = new kswRewardMetaInfo((int)type, 0, count);
            line.meta.AddData(ksE_META.VIPBonus, vip);
            return line;
        }

        // Each count includes its VIP part, which goes to a total of its own. Souls give (110 -
        // 10) + (55 - 5) = 150 with 15 of VIP, and carats 7 + 3 = 10 with 0. The last line has no
        // VIP entry at all and adds none.
        var total = ksUIPopUp_CrackSkipReward.Total([Line(ksE_REWARD_TYPE.SoulPoint, "110", "10"), Line(ksE_REWARD_TYPE.CaratReward, "7", "0"),
            Line(ksE_REWARD_TYPE.SoulPoint, "55", "5"), new kswRewardMetaInfo((int)ksE_REWARD_TYPE.CaratReward, 0, "3")]);

        Assert.Equal((new BigInt(150), 10, new BigInt(15), 0), total);
    }

    [Fact]
    public void TheListShowsItsFourCracksAtItsFirstShowingBelowTheirLeagueToo()
    {
        Boot();
        Do("until Opponent");

        ksUI.instance!.p_crack_List!.Show(true);

        Do("until CrackListItem_4");
        Assert.All(ksUI.instance.p_crack_List.p_crack_list, item => Assert.True(item.Node.ActiveInTree));
        Assert.Equal("0/10", ksUI.instance.p_crack_List.p_crack_list[0].Node.Require<Label>("Label").Text);

        // They read as a page does: one and two side by side, three and four below them.
        var at = ksUI.instance.p_crack_List.p_crack_list.Select(item => Layout.BoundsOf(item.Node, ksUI.instance.p_crack_List.Node)!.Value.Center).ToArray();
        Assert.True(at[0].X < at[1].X && at[0].Y == at[1].Y, $"1 at {at[0]}, 2 at {at[1]}");
        // Y grows upwards, so the lower row has the smaller Y.
        Assert.True(at[2].X < at[3].X && at[2].Y == at[3].Y && at[2].Y < at[0].Y && at[2].X == at[0].X, $"3 at {at[2]}, 4 at {at[3]}");
    }

    [Fact]
    public void TheShopButtonBesideTheBoardOpensTheCracksMileageShop()
    {
        Boot("league: 6\nkm: 120\n" + Deck(10, 113, 114));
        Do("until Opponent");
        ksUI.instance!.p_crack_List!.Show(true);
        var title = ksGameText.GetText("GT_ContentsShop_Crack");
        // The shop must not bear the crack's title yet, or the wait at the end would pass without
        // the click having done anything.
        Assert.NotEqual(title, ksUI.instance.p_pu_contents_shop!.Node.Require<Label>("lblTitle").Text);

        ksUI.instance.p_crack_List.Event_Click(ksCrackList.BTN_CONTENTS_SHOP);

        Until(() => ksUI.instance.p_pu_contents_shop.Node.Require<Label>("lblTitle").Text == title);
    }

    [Fact]
    public void TheBannerShowsTheAmountTimesTheComboAfterItsPauseAndThenGoes()
    {
        Boot();
        Do("until Opponent");
        var banner = ksUIManager.CreateUI<ksCrackResultUI>(ksUI.instance!.Node, "CrackResult")!;
        Assert.False(banner.Node.Active);

        banner.Show(true, 0);
        // A combo of 3 on 40 has to read 120. The banner is still hidden right after this call, is
        // up after 0.7 s and has gone by 2.3 s.
        banner.SetReward(3, 40, new kswRewardInfo((int)ksE_REWARD_TYPE.SoulPoint, 0, "40"));
        Assert.False(banner.p_ui.Active);
        Do("wait 0.7");
        Assert.True(banner.p_ui.Active);
        Assert.Equal("120", banner.p_goods_item!.Node.Require<Label>("Value").Text);
        Do("wait 1.6");
        Assert.False(banner.p_ui.Active);

        // The banner's inner part has hidden itself by now, but its node stays active until it is
        // closed here, after a delay of 0.2 s.
        banner.Show(false, 0.2f);
        Do("wait 0.4");
        Assert.False(banner.Node.Active);
        Assert.Equal("40", ksCrackResultUI.AmountText(1, 40));
    }

    [Fact]
    public void AFloatingRewardGivesItsSlotBackAfterItsTween()
    {
        Boot();
        Do("until Opponent");
        var pool = new ksUIInstantManager(ksUI.instance!.Node, 1, "CrackGetRewardItem");
        var first = pool.Add(new kswRewardInfo((int)ksE_REWARD_TYPE.CaratReward, 0, "1500"));
        Assert.Equal("1.50K", first.Node.Require<Label>("Value").Text);

        Do("wait 1.5");

        Assert.False(first.Node.Active);
        // The same object comes back for another kind of reward, which shows that the slot is
        // reused once its item has gone inactive.
        Assert.Same(first, pool.Add(new kswRewardInfo((int)ksE_REWARD_TYPE.SoulPoint, 0, "2")));
    }
}
