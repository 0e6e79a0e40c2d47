/*
 * Covers the popups that show what a player has earned: timed honor income, single and listed
 * rewards, quest results, reward cards, group descriptions and league rewards. The constructor
 * enters the main scene and waits for an opponent, since the popups hang on the main screen. Tests
 * show a popup with rewards built by Line, play through it with script commands, then compare its
 * nodes or the player's goods. Totals and Amounts write and read the same two balances, gold and
 * experience.
 */
namespace Durvik.Client.Tests;

public sealed class RewardPopupTests : GameFixture
{
    /// <summary>
    /// The player must not own this hero at the start: the income test first asserts that it is
    /// missing and then counts a single copy.
    /// </summary>
    private const int NewHero = 130;

    public RewardPopupTests() => Game.Do("scene MainScene", "until Opponent");

    private static ksUI_Main Main => ksUI.instance!;

    [Fact]
    public void IncomeIsAppliedOnceHoweverItsPopupClosesAndNeverOverNewerAmounts()
    {
        Main.p_pu_honor_reward!.Show(true, [Line(ksE_REWARD_TYPE.Hero, NewHero), Line(ksE_REWARD_TYPE.Gold, count: 100)], Totals(gold: 100, exp: 50));
        Assert.Null(Player.GetCharacterBaseInfo(NewHero));
        // This gold arrives while the popup still holds its own total of 100. Closing must keep
        // the newer 70 yet still apply the 50 experience, which nothing has replaced.
        Player.UpdateGoodsInfo(new kswGoodslist { goods_infos = [new((int)ksE_GOODS_TYPE.Gold, "70")] });

        Main.AllClosePopUpUI();
        Assert.Equal(1, Player.GetCharacterBaseInfo(NewHero)?._have_count);
        Assert.Equal((70, 50), Amounts());

        Player.UpdateGoodsInfo(Totals(gold: 1, exp: 2));
        // An empty list with unchanged totals shows that closing by button does not grant the
        // first income's hero a second time.
        Main.p_pu_honor_reward.Show(true, [], Totals(gold: 1, exp: 2));
        Game.Do("until BTN_ReceiveAll Close", "tap BTN_ReceiveAll", "gone HonorReward");
        Assert.Equal((1, 2), Amounts());
        Assert.Equal(1, Player.GetCharacterBaseInfo(NewHero)?._have_count);
    }

    [Fact]
    public void ALeapsGoodsJoinTheirLinesAndAFullBoxSaysSo()
    {
        // 90000 seconds is 25 hours, beyond the 12 the label shows, so the time is capped and
        // marked as full.
        Player._honor_info.p_play_second = 90000;
        var popup = Main.p_pu_honor_reward!;
        popup.Show(true, [Line(ksE_REWARD_TYPE.Gold, count: 100), Line(ksE_REWARD_TYPE.Hero, NewHero)]);
        Game.Do("until TimeLabel 12h");
        Assert.EndsWith("(Max)", popup.Node.Require<Label>("TimeLabel").Text);

        // Three leaps left is one past the end of the list.
        popup.AddRewards([Line(ksE_REWARD_TYPE.Gold, count: 30), Line(ksE_REWARD_TYPE.Hero, NewHero), Line(ksE_REWARD_TYPE.Exp, count: 5)], Totals(gold: 130, exp: 5));
        // Gold joins its line as 100 + 30 = 130, but the second hero gets a card of its own. The
        // order is then gold, hero, hero, experience, which puts the experience at index 3.
        Game.Do("until Scrollview/0 130", "until Scrollview/2/CollectionHeroItem", "until Scrollview/3 5");
    }

    [Fact]
    public void AFreeLeapThatWaitsItsTurnIsAskedForOnceAndClaimStillCloses()
    {
        // Read before the advert and compared at the end, because a leap earned by watching must
        // leave this balance as it was.
        var carats = Player.GetGoods(ksE_GOODS_TYPE.CaratReward);
        Game.Do("tap BTN_HonorReward", "tap BTN_AD", "until TipCard", "wait 3", "delay /buff/remaintime 4");

        // A slow reply holds the line as the advert ends, so the leap it earned waits its turn; the popup stays covered until the leap
        // is answered, and no tap on the free button can ask for it again meanwhile.
        ksNetManager.Instance.m_web_system.BuffRemainTime();
        Game.Do("gone TipCard");
        // Waits for the leap to begin; otherwise the loop below could end at once without checking
        // the cover.
        Game.Script.Until(() => ksWPH_Honor.IsLeaping, () => "the advert asked for no leap");
        for (; ksWPH_Honor.IsLeaping; Game.Script.Frame())
            Assert.True(GlobalObject.p_loading.p_is_loading, "the leap waits its turn with the popup open to taps");
        Game.Do("until BTN_TimeLeap", "wait 6", "tap BTN_ReceiveAll", "gone HonorReward");

        Assert.Single(Requests, request => request == "POST /honor/timeleapreward");
        Assert.Equal(carats, Player.GetGoods(ksE_GOODS_TYPE.CaratReward));
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(4, true)]
    [InlineData(13, false)]
    public void AShortHaulRestsInTheMiddleOfTheWellAndALongOneStartsAtItsTop(int lines, bool middle)
    {
        var popup = Main.p_pu_honor_reward!;
        popup.Show(true, [.. Enumerable.Range(0, lines).Select(_ => Line(ksE_REWARD_TYPE.Gold, count: 100))]);
        // The first line still reads 100, so equal lines given to Show stay separate and the row
        // count follows the test's argument.
        Game.Do("until Scrollview/0 100", "wait 0.5");

        var view = popup.Node.Require<ScrollView>("Scrollview");
        // The clip rect is shrunk by the panel's softness, so the rows are compared with the area
        // inside its soft edges.
        var (rows, well) = (Layout.BoundsOfChildren(view.Node)!.Value, view.Panel.ClipRect.Grown(-view.Panel.Softness));
        if (middle)
            Assert.Equal(well.Center.Y, rows.Center.Y, 1f);
        else
            Assert.Equal(well.Max.Y, rows.Max.Y, 1f);
    }

    [Fact]
    public void TheRewardPopupIgnoresEarlyTapsAndIsNeverLeftLocked()
    {
        var (popup, closed) = (Main.p_pu_reward!, 0);
        popup.Great_Show(true, Line(ksE_REWARD_TYPE.Gold), Line(ksE_REWARD_TYPE.Gold), null);
        Game.Do("back", "until GreatReward");
        Main.AllClosePopUpUI();

        popup.ShowList([Line(ksE_REWARD_TYPE.Hero, NewHero)], () => closed++);
        // Drops the running coroutines just after the list is shown. The popup must still open to
        // taps later, so its release may not hang on one of them.
        ksCoroutineUtilities.Clear();
        Game.Do("gone GreatReward", "wait 0.3");
        popup.EventClickBG();
        Assert.True(popup.p_show);
        Game.Do("wait 0.3", "tap TotalReward/BlackBack", "gone TotalReward");

        // An empty list leaves the popup shut, and the callbacks of both calls together have run
        // once.
        popup.ShowList([], () => closed++);
        Assert.Equal((false, 1), (popup.p_show, closed));
    }

    [Fact]
    public void AQuestsBonusesAddUpAndItsHeroesCountTheirLevels()
    {
        var quest = new ksQuestRewardInfo
        {
            _quest_key = 1098,
            _is_godds_reward = true,
            _base_reward = Line(ksE_REWARD_TYPE.Gold, count: 100),
            _great_reward = Line(ksE_REWARD_TYPE.Gold, count: 50),
        };
        (quest._bonus[1], quest._bonus[2]) = (20, 10);
        // The level is the one reached after the gains, so the display starts at 9 - 2 = 7 and
        // counts up to 9.
        quest._heroes_exp.Add(new ksQuestExpRewardInfo { hero_key = 116, level = 9, _level_up_count = 2, _prev_exp = 5, _prev_max_exp = 0 });

        Main.p_pu_reward!.ShowQuestReward(quest);
        Game.Do("until Reward/RewardCardItem 170", "until HeroExpReward/Level 7", "until HeroExpReward/Level 9", "until GoodsReward/Total 170");
        Assert.False(Main.p_pu_reward.Node.Require("World").Active);
    }

    [Fact]
    public void ARecycledCardShowsOnlyItsLastRewardAndExplainsIt()
    {
        Main.p_pu_honor_reward!.Show(true, [Line(ksE_REWARD_TYPE.Item, 102)]);
        Game.Do("tap Scrollview/0", "until UIG_TooltipBox Slow Mallet");
        var card = Main.p_pu_honor_reward.Node.Require<ksRewardCardItem>("0");

        foreach (var (line, text) in new[] { (Line(ksE_REWARD_TYPE.GoldBox, 0, 7), "7"), (Line(ksE_REWARD_TYPE.GoldBox, 1, 7), ""), (Line(ksE_REWARD_TYPE.Buff), "") })
        {
            // Each reward follows a hero on the same card, so a hero item left active under
            // RewardPos, or text left over from it, would show up in the checks.
            card.SetData(Line(ksE_REWARD_TYPE.Hero, NewHero));
            card.SetData(line);
            Assert.Equal(text, Targets.TextOf(card.Node).Trim());
            Assert.DoesNotContain(card.Node.Require("RewardPos").Children, embedded => embedded.Active);
        }
    }

    /// <summary>
    /// When all packages are given, repeats merge: four entries become two descriptions, and the
    /// first carries "x2". When one is drawn, the whole group is a single description that lists
    /// each package key once, so index 1 has nothing.
    /// </summary>
    [Fact]
    public void AGroupIsDescribedByPackageOrAsOneDraw()
    {
        var twice = new ksDataInfoRewardGroup { _get_type = ksE_REWARD_GET_TYPE.All, _reward_package = [1001, 1301, 1001, 1301] };
        var all = twice.GetRewardDesc();
        Assert.Equal(2, all.RewardCount());
        // The closing color tag is taken out first, as it would otherwise stand in the way of
        // matching the end of the name.
        Assert.EndsWith("Clank x2", all.GetRewardDescInfo(0)!._name.Replace("[-]", ""));
        Assert.DoesNotContain(" x2", all.GetRewardDescInfo(1)!._name);

        var draw = new ksRewardGroupDescInfo(new ksDataInfoRewardGroup { _get_type = ksE_REWARD_GET_TYPE.One, _reward_package = twice._reward_package });
        Assert.Equal([1001, 1301], draw.GetRewardDescInfo(0)!._reward_key);
        Assert.Null(draw.GetRewardDescInfo(1));
    }

    /// <summary>
    /// With league 4 reached and the reward index at 2, rows 2, 3 and 4 are ready; gold marks the
    /// lowest, which is the next in turn.
    /// </summary>
    [Fact]
    public void OfTheLeaguesReadyToReceiveOnlyTheNextWearsGold()
    {
        (ksAccountInfo.Instance._league, ksAccountInfo.Instance._league_up_reward_index) = (4, 2);
        Main.p_pu_level_up_reward_list!.Show();
        Game.Do("until Popup_LevelUpRewardList/Stemp");

        var ready = Main.p_pu_level_up_reward_list.Node.GetAllInChildren<ksLevelUpRewardListItem>()
            .Where(row => row.Node.Require("ReceiveBG").Active)
            .ToDictionary(row => row.p_index, row => row.Node.Require<Sprite>("Button").SpriteName);
        Assert.Equal(new Dictionary<int, string> { [2] = "ButtonGold", [3] = "ButtonBlue", [4] = "ButtonBlue" }, ready);
    }

    private static kswRewardMetaInfo Line(ksE_REWARD_TYPE type, int key = 0, int count = 1) => ksDataUtil.ConvertRewardInfo(type, key, count);

    /// <summary>
    /// These are whole balances, not gains: the leap test adds 30 gold to a line of 100 and passes
    /// a total of 130.
    /// </summary>
    private static kswGoodslist Totals(int gold, int exp) =>
        new() { goods_infos = [new((int)ksE_GOODS_TYPE.Gold, $"{gold}"), new((int)ksE_GOODS_TYPE.ExpPoint, $"{exp}")] };

    private static (int Gold, int Exp) Amounts() => (Player.GetGoods(ksE_GOODS_TYPE.Gold).ToInt(), Player.GetGoods(ksE_GOODS_TYPE.ExpPoint).ToInt());
}
