/*
 * Compares the main screen's widgets with the battle beneath them: health gauges, shield bars,
 * damage numbers, countdowns, buff icons, drops, the fade and the pause. Tests boot the game,
 * steer the fight through RunningGame's helpers, and collect widgets by type with Showing. Many
 * conditions given to Until do more than wait, as they also gather or check values each time they
 * are evaluated. PausedHero gives a still fight without status effects, where just the widgets a
 * test causes should appear.
 */
namespace Durvik.Client.Tests;

/// <summary>What the main screen shows of a running battle.</summary>
public sealed class BattleScreenTests : RunningGame
{
    /// <summary>
    /// Looked up at each use, so it needs a booted game but never holds on to an earlier screen.
    /// </summary>
    private static ksUI_Main Main => ksUI.instance!;

    [Fact]
    public void EveryLivingFighterHasOneTrueGauge()
    {
        Boot(Deck(level: 5, 138, 135, 141, 143, 139) + "league: 16");
        NextFight();
        Main.p_bottom_alarm.AutoSetItemSkill(true);
        for (var battle = 0; battle < 8; battle++)
        {
            // The remainder runs through 0 to 5 fallen heroes and then 0 and 1 again, covering
            // both an untouched party and a wiped-out one.
            Fell(Heroes.Take(battle % 6));
            var fought = Fight._str_battle_uid;
            // The gauges are checked inside the condition, so they are compared again and again
            // across the whole change to the next fight and not just at its end.
            Until(() =>
            {
                // ToDictionary throws if a fighter has two gauges, and the lookup below throws if
                // it has none; the pair enforces exactly one.
                var gauges = Showing<ksUI_HP>().ToDictionary(gauge => (ksCharacter)gauge.GetData()!, gauge => gauge.Node.Get<ProgressBar>()!.Value);
                foreach (var fighter in Fight._charcter_list.Where(fighter => fighter is { p_live: true, p_helper: false }))
                {
                    // Those who only rest between fights are redrawn when the next one starts.
                    if (Fight.IsUndecided || fighter.State == AI_STATE_TYPE.Revival)
                        Assert.Equal(fighter.p_hp_rate, gauges[fighter], 0.01f);
                }
                return Fight._str_battle_uid != fought && Fight.IsUndecided;
            });
        }
    }

    [Fact]
    public void ARevivedHeroWaitsOutOfSightBehindTheBottomRowUntilItWalksOn()
    {
        Boot(Deck(level: 5, 138, 135, 141, 143, 139));
        NextFight();
        var fallen = Heroes[1];
        Fell([fallen]);
        Fell(Enemies);

        ksUI_HP? gauge = null;
        // The condition also stores the gauge it finds, for use after the wait.
        Until(() => fallen.State == AI_STATE_TYPE.Revival && (gauge = Showing<ksUI_HP>().Find(hp => hp.GetData() == fallen)) is not null);
        // Gives the new gauge a frame to be placed before its rectangle is read.
        Host.RunFrame();

        // Half a figure poking over the buttons looks like a fault; a whole one walking out from behind them looks like an entrance.
        var row = Main.Node.Require<Widget>("BTN_LeagueUpMatch").WorldRect;
        Assert.True(gauge!.Node.Get<Widget>()!.WorldRect.Max.Y < row.Max.Y, "The revived hero shows over the bottom row");
    }

    [Fact]
    public void TheLastTenSecondsAreCountedDownAndTheCountEndsWithTheFight()
    {
        Boot(Deck(level: 1, 113, 117, 115, 120));
        NextFight();
        Host.Run(1.1f);
        Fight._remain_boss_time_attack = 12.5f;
        List<string> counted = [];
        Until(() =>
        {
            // Refilling everybody's health keeps the fight from being decided before the count
            // gets to 8.
            Fight._charcter_list.ForEach(fighter => fighter.SetFullHP(false));
            counted.AddRange(Showing<ksBattleTimeAlert>().Select(alert => alert.Node.Require<Label>("TimeAttackAlert").Text));
            return counted.Contains("8");
        });
        // The same number is read many times while it shows, so repeats are dropped; the half
        // seconds above 10 must not have shown any.
        Assert.Equal(["10", "9", "8"], counted.Distinct());

        Fell(Enemies);
        Host.Run(1.1f);
        Assert.Empty(Showing<ksBattleTimeAlert>());
    }

    [Fact]
    public void ABuffIconCountsDownTellsWhatItDoesAndLeaves()
    {
        Boot(Deck(level: 1, 113, 114) + "buffs: { 2: 3700, 3: 20 }");
        Until(() => Showing<ksUIPlayerBuff>().Count == 2);
        var gold = Showing<ksUIPlayerBuff>().Single(icon => icon.p_buff_key == 2);
        // 3700 s is 1 hour, 1 minute and 40 seconds, shown as hours and minutes.
        Assert.Equal("01:01", gold.Node.Require<Label>("Time").Text);

        gold.OnClick();
        Assert.Contains(ksUIManager.Instance.p_tooltip.Node.GetAllInChildren<Label>(), label => label.Text == ksPlayerBuffManager.Instance.GetBuffDesc());

        // One second more than the shorter buff lasts, so just the longer one is left.
        Host.Run(21);
        Assert.Equal(2, Assert.Single(Showing<ksUIPlayerBuff>()).p_buff_key);
    }

    [Fact]
    public void TheShieldBarStaysWithTheLatestShield()
    {
        var hero = PausedHero();
        var (first, second) = (Shield(), Shield());
        Assert.Same(second, Assert.Single(Gauge().GetAllInChildren<ksUI_HPShield>())._ab);

        // Ending the older shield must not take away the bar, which already belongs to the newer
        // one.
        hero.p_abnormal_controller.Remove(first);
        Assert.Same(second, Assert.Single(Gauge().GetAllInChildren<ksUI_HPShield>())._ab);
        Assert.Same(second, Assert.Single(Gauge().GetAllInChildren<ksUI_Icon>())._abnormal);

        hero.p_abnormal_controller.Remove(second);
        Assert.Empty(Gauge().GetAllInChildren<ksUI_HPShield>());

        // An effect that ends on a hero who has left brings no gauge back.
        var last = Shield();
        // The gauge goes with the hero, and the removal that follows must not create it anew.
        Main.BattleOut(hero);
        hero.p_abnormal_controller.Remove(last);
        Assert.DoesNotContain(Showing<ksUI_HP>(), gauge => gauge.GetData() == hero);

        // Searched afresh at each call; Single also fails if the hero has lost its gauge or has
        // two.
        Node Gauge() => Showing<ksUI_HP>().Single(gauge => gauge.GetData() == hero).Node;

        ksAbnormal Shield()
        {
            var row = ksDataManager.Instance.All<ksDataInfoAbnormal>(ksE_DATAINFO_TYPE.Abnormal).First(row => row._type == ksE_ABNORMAL_TYPE.Shield);
            hero.p_abnormal_controller.Add(hero, ksE_STATE_TYPE.HP, row, skill_level: 1);
            // The newest effect is the last in the list.
            return hero.p_abnormal_controller.p_abnormal_list[^1];
        }
    }

    [Fact]
    public void AHitShowsOneNumberAndAtMostOneMark()
    {
        var hero = PausedHero();
        (ksE_DAMAGE_TYPE Flags, int Amount, string[] Shown, Color? Color)[] hits =
        [
            (ksE_DAMAGE_TYPE.Normal, 7, ["DamageUI"], Color.Red),
            (ksE_DAMAGE_TYPE.Heal | ksE_DAMAGE_TYPE.Dot, -7, ["DamageUI"], Color.Green),
            (ksE_DAMAGE_TYPE.Evade, 7, ["DamageUI", "EvadeMark"], Color.Gray),
            (ksE_DAMAGE_TYPE.Critical | ksE_DAMAGE_TYPE.Evade | ksE_DAMAGE_TYPE.SetDamage2, 7, ["CriticalDamageUI", "CriticalMark"], ksUI_Damage.SetSkillColor),
            (ksE_DAMAGE_TYPE.Invincible, 7, [], null),
        ];

        // An amount of -7 is shown as 7, with the colour telling that it heals. Critical wins over
        // Evade when both are set, and an invincible target shows nothing at all.
        foreach (var (flags, amount, shown, color) in hits)
        {
            // Waits for the previous case's widgets to go, as they would be counted with the new
            // ones.
            Until(() => Showing<TweenedInstant>().Count == 0);
            Main.SetDamage(Enemies[0], hero, flags, amount);

            var widgets = Showing<TweenedInstant>();
            // Names are sorted first, so the expected ones in the table have to be in alphabetical
            // order.
            Assert.Equal(shown, widgets.Select(widget => widget.Name).Order());
            // The number may already be fading, so its alpha is set to 1 before the colours are
            // compared.
            if (color is not null)
                Assert.Contains(widgets, widget => widget.Node.Find("Damage")?.Get<Label>() is { Text: "7" } number && number.Color.WithAlpha(1) == color);
        }
    }

    [Fact]
    public void TheFirstFightOpensWithTheHeroGroupsBonus()
    {
        Boot(Deck(level: 1, 113, 114, 115) + "heroGroups: { 1: 0 }");

        Until(() => Showing<ksHeroGroupBuff>().Count >= 3);
        NextFight();
        // The group display is gone when the fight starts, and the bonus lives on as a single buff
        // icon.
        Assert.Empty(Showing<ksHeroGroupBuff>());
        Assert.Equal((int)ksE_BUFF_TYPE.HeroGroupBuff, Assert.Single(Showing<ksUIPlayerBuff>()).p_buff_key);
    }

    [Fact]
    public void EverythingThatFliesArrives()
    {
        PausedHero();
        var arrived = false;
        var flights = new ksDropItemManager(Main.Node.Require("2D"), 1, "UIDropItem");
        var gold = new kswRewardInfo { type = (int)ksE_REWARD_TYPE.Gold };
        // Start and end are the same point; a flight of no length still has to call back, and
        // within one frame.
        flights.Add(new ksDropItemInfo(gold, random: false, Vector3.Zero, Vector3.Zero, is_3d: false, () => arrived = true));
        Host.RunFrame();
        Assert.True(arrived);

        var types = Enum.GetValues<ksE_REWARD_TYPE>();
        // Drops each reward type once, with parameters cycling through 0 to 6, so a type that
        // cannot fly would leave the list filled and the wait below unfinished.
        foreach (var (index, type) in types.Index())
            Fight.AddDropItem(Vector3.Forward, Vector3.Zero, type, ksE_GRADE.SS, param: index % 7);
        Assert.Equal(types.Length, Fight._drop_item_list.Count);
        Fight.GettingDropItem();
        Until(() => Fight._drop_item_list.Count == 0);
    }

    [Fact]
    public void TheFadeRunsItsStepsInGameTimeAndSwallowsTheBackKey()
    {
        Boot();
        NextFight();
        var (fade, start) = (Main.p_pu_fade!, Clock.Time);
        List<double> steps = [];

        // The two callbacks note game time since the start: the first is due at 0.7 s, the second
        // after the 1.5 s hold and another 0.75 s, at 2.95 s.
        fade.Run(1.5f, () => steps.Add(Clock.Time - start), () => steps.Add(Clock.Time - start));
        Host.Run(1);
        // OnBack returns true because the fade takes the key, yet the fade stays up.
        Assert.True(Main.OnBack() && fade.p_show);
        Until(() => !fade.p_show);
        Assert.Equal([0.7, 0.7 + 1.5 + 0.75], steps, (expected, actual) => Math.Abs(expected - actual) < 0.2);

        // A fade-out by itself has no end: it holds until FadeIn is called, even after 5 s.
        fade.FadeOut(null);
        Host.Run(5);
        Assert.True(fade.p_show);
        fade.FadeIn(null);
        Until(() => !fade.p_show);
    }

    [Fact]
    public void ThePauseHoldsTheFightAndEverybodyFightsOnAfterIt()
    {
        PausedHero();
        // Lets the pause settle before the remaining time is noted.
        Host.Run(2);
        var left = Fight._remain_boss_time_attack;
        Host.Run(5);
        Assert.Equal(left, Fight._remain_boss_time_attack);

        Assert.True(Main.OnBack());
        Assert.Equal(ksE_GAME_STATE.Play, Fight.p_game_state);
        // PausedHero has cleared the status effects, so a stun found here would be one that the
        // pause left behind.
        Assert.DoesNotContain(Fight._charcter_list, fighter => fighter.State == AI_STATE_TYPE.Stun);
    }

    private static List<T> Showing<T>() where T : class => Main.Node.GetAllInChildren<T>();

    /// <summary>A hero without status effects, in a fight that stands still.</summary>
    private ksCharacter PausedHero()
    {
        Boot();
        NextFight();
        Main.p_pu_game_pause!.Show(true);
        // Cleared after the pause has begun, since a fight still running could hand out new
        // effects.
        Fight._charcter_list.ForEach(fighter => fighter.p_abnormal_controller.Clear());
        return Heroes[0];
    }
}
