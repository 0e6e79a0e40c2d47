/*
 * Exercises the main screen on a booted game: the release and closing order of popups, the banner
 * and message line over the field, the promotion result, the goods bar, alarm dots and the skill
 * switch. Tests either call Main directly, feeding UpdatePopup its time by hand, or let the game
 * run with Do and Until when something must fly, fade or cool down. AddPopup supplies bare popups
 * with a chosen panel order, so that popup rules can be checked without any real popup's
 * behaviour.
 */
namespace Durvik.Client.Tests;

public sealed class MainScreenTests : RunningGame
{
    private static ksUI_Main Main => ksUI.instance!;

    [Fact]
    public void HiddenTimeAddsUpAndOnePopupIsReleasedPerTick()
    {
        Boot();
        var (first, second) = (AddPopup(ksE_UI_POPUP_TYPE.MailBox, 4000), AddPopup(ksE_UI_POPUP_TYPE.Rank, 4000));
        // Both popups are showing during these 600, so none of it may count as hidden time.
        Main.UpdatePopup(600);
        first.p_show = second.p_show = false;
        Main.UpdatePopup(100);
        // Showing the first popup for a moment must not wipe the 100 it has already gathered.
        first.p_show = true;
        first.p_show = false;

        // Both popups have now been hidden for 100 + 81 = 181, which is enough for release, but
        // one call lets go of only one; the second has to wait for the next call.
        Main.UpdatePopup(81);
        Assert.Equal((false, true), (Main.IsLoadPopup(ksE_UI_POPUP_TYPE.MailBox), Main.IsLoadPopup(ksE_UI_POPUP_TYPE.Rank)));
        Main.UpdatePopup(81);
        Assert.False(Main.IsLoadPopup(ksE_UI_POPUP_TYPE.Rank));
    }

    /// <summary>The league-up banner crosses the field where the side menu opens, so it gives way to the open menu and comes back after.</summary>
    [Fact]
    public void TheLeagueUpBannerGivesWayToTheOpenSideMenu()
    {
        Boot();
        Do("until DamageUI");
        Main.ShowBossAlert(true);
        // A banner that is not in the tree at all reads as hidden, the same as an inactive one.
        bool Banner() => Main.Node.Find("BossChallengeMsg")?.ActiveInTree == true;
        Assert.True(Banner());

        Do("tap BTN_Etc", "until BTN_Mail");
        Assert.False(Banner());
        Do("back", "gone Left/Menu");
        Assert.True(Banner());
    }

    [Fact]
    public void SystemMessagesShowOneAtATimeInTheOrderTheyWerePosted()
    {
        Boot();
        var line = Main.p_system_message;
        string Shown() => line.Node.Require("SMItem").Require<Label>("Label").Text;
        line.Show(ksE_SYSTEM_MESSAGE_TYPE.Drop_ItemPoint, 7);
        line.Show(ksE_SYSTEM_MESSAGE_TYPE.Quest_Complete, 0);
        line.Show(ksE_SYSTEM_MESSAGE_TYPE.Boss_Clear_Carat, 30);

        Assert.Equal("Found 7 parts!", Shown());
        // Called by hand in place of the end of the message's display; each call must bring up the
        // next message in line.
        line.CB_ShowEnd();
        Assert.Equal("A quest is complete!", Shown());
        line.CB_ShowEnd();
        Assert.Equal("The boss dropped 30 carats!", Shown());
    }

    /// <summary>
    /// The message line keeps clear of the buttons beside it, as many as show: with three shop buttons the column rises into its row,
    /// and the line moves into the room the buttons leave, every word of a long gift's name still reading whole.
    /// </summary>
    [Fact]
    public void TheMessageLineKeepsClearOfTheButtonsBesideIt()
    {
        Boot();
        Do("until DamageUI");
        var field = Main.Node.Require("Field");
        // The buttons are switched on whatever the account would offer, and the table is laid out
        // again before the message is shown, so that the line meets a column of three.
        foreach (var shop in new[] { "BTN_DailyShop", "BTN_TimeLimitShop", "BTN_GiftShop" })
            field.Require(shop).Active = true;
        field.Require<Table>("ShopList").Reposition();

        Main.p_system_message.ShowGift(new kswRewardInfo((int)ksE_REWARD_TYPE.Item, 2101, "1"));

        var line = Main.p_system_message.Node.Require("SMItem");
        var words = line.Require<Label>("Label");
        Assert.Contains("Dented Breastplate", words.PlainText, StringComparison.Ordinal);
        // Collects the visible widgets that take taps, leaving out those of the message line
        // itself, which would overlap their own background.
        var buttons = field.GetAllInChildren<Widget>().Where(widget => widget.Hit && widget.Node.ActiveInTree && widget.Node.GetInParents<ksUISystemMessage>() is null)
            .Select(widget => (widget.Node.Path, widget.WorldRect)).ToList();
        var pill = line.Get<Sprite>()!.WorldRect;
        // Guards the next check, which an empty or incomplete list of buttons would pass without
        // proving anything.
        Assert.Contains(buttons, button => button.Path.EndsWith("BTN_GiftShop", StringComparison.Ordinal));
        Assert.False(buttons.Exists(button => button.WorldRect.Overlaps(pill)), $"the line at {pill} under {string.Join(", ", buttons.Where(button => button.WorldRect.Overlaps(pill)).Select(button => $"{button.Path} {button.WorldRect}"))}");
        // The text's corners are in the label's own space and have to be turned into world space
        // before they can be compared with the sprite's rectangle.
        var (from, to) = (words.Node.ToWorld(new(words.TextRect.Min, 0)), words.Node.ToWorld(new(words.TextRect.Max, 0)));
        Assert.True(pill.Contains(Rect.FromCorners(new(from.X, from.Y), new(to.X, to.Y))), $"the words at {from} to {to}, the line at {pill}");
        Assert.False(words.Overflows);
    }

    [Fact]
    public void ThePromotionResultClosesOnlyAfterItsShowThenShowsWhatWaitedAndItsRewardButtonNeverWaits()
    {
        Boot();
        var result = Main.p_pu_boss_clear2!;
        var waiting = ksGlobalState.Instance._boss_clear_end_wait_popup;
        // Puts a popup in the queue that is to be shown once the promotion result has closed.
        waiting[ksE_UI_POPUP_TYPE.VIPLevelUp] = new ksShowPopupInfo { popup_type = ksE_UI_POPUP_TYPE.VIPLevelUp, param = { "2" } };
        result.Show(true);

        result.Event_Click(ksUIPopUp_BossClear2.BTN_CLOSE);
        // Back returns true because the popup takes the key, yet it stays open, and the queued
        // popup must not come up before it closes.
        Assert.True(result.OnBack());
        Assert.True(result.p_show);
        Assert.False(Main.IsLoadAndShowPopup(ksE_UI_POPUP_TYPE.VIPLevelUp));

        // Clicks close again on every check until it is accepted, so the test does not depend on
        // how long the show lasts.
        Until(() =>
        {
            result.Event_Click(ksUIPopUp_BossClear2.BTN_CLOSE);
            return !result.p_show;
        });
        Assert.True(Main.IsLoadAndShowPopup(ksE_UI_POPUP_TYPE.VIPLevelUp));
        Assert.Empty(waiting);

        result.Show(true);
        // Directly after Show, where the close button was still refused above, the reward button
        // must already work.
        result.Event_Click(ksUIPopUp_BossClear2.BTN_REWARD);
        Assert.False(result.p_show);
        Assert.True(Main.IsLoadAndShowPopup(ksE_UI_POPUP_TYPE.LevelUpRewardList));
    }

    /// <summary>
    /// The promotion's income columns: a rate the promotion raised reads as grown, one it left as it was reads as the one before,
    /// rather than "+12 → +12" in the colour of growth.
    /// </summary>
    [Fact]
    public void ThePromotionShowsAsGrownOnlyTheRatesThatGrew()
    {
        Boot();
        var result = Main.p_pu_boss_clear2!;
        var honor = ksPlayerInfo.Instance._honor_info;
        (string Text, Color Color) Cell(string column, ksUIPopUp_BossClear2.ksE_GOODS row) =>
            result.Node.Require(column).Require(row.ToString()).Require<Label>("Value") is var value ? (value.Text, value.Color) : default;
        // Same means that the old and new columns carry equal text, Quiet that they carry equal
        // colour. Count only ends the enum and has no row in the popup, so it is left out.
        List<(bool Same, bool Quiet)> Rows() => [.. Enum.GetValues<ksUIPopUp_BossClear2.ksE_GOODS>().Where(row => row != ksUIPopUp_BossClear2.ksE_GOODS.Count)
            .Select(row => (Cell("PrevInfo", row).Text == Cell("CurInfo", row).Text, Cell("PrevInfo", row).Color == Cell("CurInfo", row).Color))];

        // Repeating the present level first makes the previous and current rates equal, so the
        // second call leaves a difference of exactly one level.
        honor.SetGradeAndLevel(honor._grade, honor._level);
        honor.SetGradeAndLevel(honor._grade, honor._level + 1);
        result.Show(true);
        // Without at least one grown rate, the next check could pass on rows that are all
        // unchanged.
        Assert.Contains(Rows(), row => !row.Same);
        Assert.All(Rows(), row => Assert.Equal(row.Same, row.Quiet));

        result.Show(false);
        // The same level set again leaves nothing grown, so every row must now match in both text
        // and colour.
        honor.SetGradeAndLevel(honor._grade, honor._level);
        result.Show(true);
        Assert.All(Rows(), row => Assert.Equal((true, true), row));
    }

    [Fact]
    public void BackClosesTheTopPopupThenTheNextThenLeavesTheItemPage()
    {
        Boot();
        Main.ChangePage(ksE_PAGE_INDEX.Item);
        // Each tuple reads: key handled, high popup shown, low popup shown, current page. The
        // panel order of 4500 against 4000 puts high on top, so it has to close first.
        var (low, high) = (AddPopup(ksE_UI_POPUP_TYPE.MailBox, 4000), AddPopup(ksE_UI_POPUP_TYPE.Rank, 4500));
        (bool, bool, bool, ksE_PAGE_INDEX) Back() => (Main.OnBack(), high.p_show, low.p_show, Main.p_cur_page);

        Assert.Equal((true, false, true, ksE_PAGE_INDEX.Item), Back());
        Assert.Equal((true, false, false, ksE_PAGE_INDEX.Item), Back());
        Assert.Equal((true, false, false, ksE_PAGE_INDEX.Mission), Back());
        // On the Mission page with nothing open there is nothing left to close, so back reports
        // the key as unhandled.
        Assert.False(Main.OnBack());
    }

    [Fact]
    public void APopupWithoutATemplateIsLoggedOnceAndSkipped()
    {
        Boot();
        // Shows that booting left no faults, so the single one counted at the end belongs to the
        // missing template.
        Assert.Equal(0, TakeFaults());
        Assert.Null(Main.GetUIPopUp<ksUIPopUp>(ksE_UI_POPUP_TYPE.RaidList));
        // The tick, the closing of all popups and the back key must each get past the type that
        // failed to load; asking for it again returns null without a second log entry.
        Main.UpdatePopup(200);
        Main.AllClosePopUpUI();
        Assert.False(Main.OnBack());
        Assert.Null(Main.GetUIPopUp<ksUIPopUp>(ksE_UI_POPUP_TYPE.RaidList));

        Assert.Equal(1, TakeFaults());
    }

    [Fact]
    public void FlyingGoldUpdatesTheBarAndTheWaitingMarksWhenItArrives()
    {
        Boot(Deck(1, 113, 114, 116));
        var (hero, gold) = (Player.GetCharacterBaseInfo(113)!, Main.Node.Require<Label>("GoldValue"));
        // With both balances at zero the bar shows 0 and hero 113 cannot pay for a level, which
        // gives the later change a known start.
        Player._account_info.p_exp_point = Player._account_info.p_gold = 0;
        Main.UpdatePlayerInfo(true, false);

        // The account has its 900 at once, but the bar and the level-up mark must hold back until
        // the gold has landed.
        Player._account_info.p_exp_point = Player._account_info.p_gold = 900;
        Main.AddUpdateGoodsInfo(true, false);
        Main.SetRewardInfo([new kswRewardMetaInfo((int)ksE_REWARD_TYPE.Gold, 0, "900")], Main.p_honor_reward_pos);
        // Waits until something is in flight, as the old values checked next would prove nothing
        // before it started.
        Until(() => Main.Node.Require("2D").GetInChildren<ksUIInstant>() is not null);
        Assert.Equal(("0", false), (gold.Text, hero._alarm_level_up));

        Until(() => gold.Text == "900");
        Assert.True(hero._alarm_level_up);
    }

    /// <summary>
    /// Each case empties one currency and leaves the others at 1,000,000. At level 9 the next level
    /// needs gold and no soul points; at level 10 it is the other way round, so a hero without gold
    /// is still marked.
    /// </summary>
    [Theory]
    [InlineData(9, ksE_GOODS_TYPE.Gold, false)]
    [InlineData(9, ksE_GOODS_TYPE.SoulPoint, true)]
    [InlineData(10, ksE_GOODS_TYPE.Gold, true)]
    [InlineData(10, ksE_GOODS_TYPE.SoulPoint, false)]
    public void ATenthLevelIsMarkedBySoulPointsInPlaceOfGold(int level, ksE_GOODS_TYPE lacking, bool marked)
    {
        Boot(Deck(level, 113, 114) + "goods: { Gold: 1000000, ExpPoint: 1000000, SoulPoint: 1000000 }");
        Player._account_info[lacking] = 0;
        // The balance was changed behind the screen's back, so the marks have to be worked out
        // again before one is read.
        Main.NotifyCheckHero();

        Assert.Equal(marked, Player.GetCharacterBaseInfo(113)!._alarm_level_up);
    }

    [Fact]
    public void TheMenuWearsADotExactlyWhileOneOfItsFourDoesShownOrNot()
    {
        Boot();
        var dot = Main.Node.Require(ksUI_Main.BTN_ETC).Require("Notify");
        ksE_UI_ALARM_TYPE[] four = [ksE_UI_ALARM_TYPE.Mail, ksE_UI_ALARM_TYPE.Collection, ksE_UI_ALARM_TYPE.Attendence, ksE_UI_ALARM_TYPE.HeroFate];
        string[] buttons = [ksUI_Main.BTN_MAIL, ksUI_Main.BTN_COLLECTION, ksUI_Main.BTN_ATTENDENCE_TYPE1, ksUI_Main.BTN_HERO_FATE];
        // A new account has its welcome mail and first check-in waiting.
        foreach (var type in four)
            Main.ShowAlarm(type, false);
        Assert.False(dot.Active);

        foreach (var (type, button) in four.Zip(buttons))
        {
            // An alarm counts even while its button is hidden, so the menu's dot must not be
            // derived from the buttons that happen to show.
            foreach (bool shown in (bool[])[true, false])
            {
                Main.Node.Require(button).Active = shown;
                Main.ShowAlarm(type, true);
                Assert.True(dot.Active, $"{type} shown {shown}");
                Main.ShowAlarm(type, false);
                Assert.False(dot.Active, $"{type} shown {shown}");
            }
        }
    }

    [Fact]
    public void TheAutoSwitchIsRememberedFromItsLeagueOn()
    {
        Boot("league: 2\n" + Deck(1, 113, 114));
        Main.p_bottom_alarm.Event_Click(ksUIMainBottomAlarm.BTN_AUTO_SET_ITEM_SKILL);
        Assert.True(ksUserConfig.GetAutoSetItemSkill());

        // Back in league 1 the switch is closed: asking for it must leave both the running state
        // and the remembered setting off.
        Player._account_info._league = 1;
        Main.p_bottom_alarm.AutoSetItemSkill(true);
        Assert.False(Main.p_bottom_alarm.p_is_auto_skill || ksUserConfig.GetAutoSetItemSkill());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATapOrTheAutoSwitchFiresASkillAndStartsTheSharedCoolDown(bool auto)
    {
        Boot("league: 2\n" + Deck(1, 113, 114, 116));
        NextFight();
        var coolDown = ksDataManager.Instance._other_data._set_item_global_cool_time;
        // The counter runs upwards and a skill is ready once it has passed coolDown; falling below
        // it again is the sign that a skill was fired.
        Until(() => Fight.IsUndecided && Player._set_item_skill_global_cool_itme > coolDown);
        // Kept to make sure the counter fell within this battle, since a change of battle could be
        // mistaken for a fired skill.
        var battle = Fight._str_battle_uid;

        Main.p_bottom_alarm.AutoSetItemSkill(auto);
        // By hand, the battle is tapped on every check until a skill fires; with the switch on,
        // nothing is tapped and the skill has to fire by itself.
        Until(() =>
        {
            if (!auto)
                Main.OnTapBattle();
            return Player._set_item_skill_global_cool_itme < coolDown;
        });
        Assert.True(Fight.IsUndecided && battle == Fight._str_battle_uid);
    }

    /// <summary>
    /// Registers a bare popup under the type and returns it already shown; callers hide it
    /// themselves, and order decides which of two popups lies on top.
    /// </summary>
    private static ksUIPopUp AddPopup(ksE_UI_POPUP_TYPE type, int order)
    {
        var node = new Node(type.ToString(), Main.Node);
        node.Add<Panel>().Order = order;
        var popup = node.Add<ksUIPopUp>();
        Main.AddPopUp(type, popup);
        popup.p_show = true;
        return popup;
    }
}
