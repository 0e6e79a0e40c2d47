/*
 * Plays black hole stages from sign-in to result through scripted steps and then reads the
 * client's own state. Each test first calls Enter, which signs in, saves the party, points the
 * client at the stage after the last cleared one and waits for the scene; only then does _game
 * exist and steps can run. Three tests follow a fight to a win, a loss or the time limit and count
 * the end calls sent, while the fourth drags one skill onto the field. Dispose ends the game even
 * if Enter never ran.
 */
using Durvik.Battle;
using Xunit.Abstractions;
using static Durvik.Data.ksE_BATTLE_RESULT;

namespace Durvik.Client.Tests;

public sealed class BlackHoleBattleTests(ITestOutputHelper output) : IDisposable
{
    private static readonly int[] Party = [137, 138, 130, 131, 132];

    private ScriptedGame? _game;

    private static ksAccountInfo Account => ksAccountInfo.Instance;

    public void Dispose() => _game?.Dispose();

    [Fact]
    public void AStrongPartyClearsTheNextStageOnceTheServerHasCountedTheDeaths()
    {
        Enter(lenders: "level: 60, grade: SS");
        // Read before the fight, since the reward is checked as a rise over this balance.
        var carats = Account[ksE_GOODS_TYPE.CaratReward];
        _game!.Do("until BlackHoleResult/ClearInfo");

        var battle = ksBHBattle.Instance!;
        Assert.Equal(Clear, battle._battle_result);
        // Enter started with nothing cleared, so the win moves the pair from (0, 1) to (1, 2).
        Assert.Equal((1, 2), (Account._clear_black_hole_stage, Account._black_hole_stage));
        Assert.NotEmpty(ksPlayerInfo.Instance._black_hole_clear_reward_list);
        Assert.True(Account[ksE_GOODS_TYPE.CaratReward] > carats);
        Assert.All(battle._charcter_list.Where(fighter => fighter.Team == ksE_TEAM_ID.Enemy), enemy => Assert.False(enemy.p_live));
        Assert.Equal(1, _game.Script.CountSent("/blackhole/end"));
    }

    [Fact]
    public void AWeakPartyLosesOnceAndItsSwitchesAreRemembered()
    {
        // With 39 stages cleared the party enters stage 40, where level-one lenders cannot win.
        Enter(lenders: "level: 1", cleared: 39, auto: true);
        _game!.Do("until BTN_Exit");
        // Enter saved the switch before the scene loaded, so this shows that the battle picked it
        // up and that the saved setting survived.
        Assert.True(ksBH.Instance!.p_is_auto_skill && ksUserConfig.GetAutoSetItemSkill());
        _game.Do("tap BTN_Speed", "wait 0.5");
        Assert.True(ksUserConfig.GetBlackHoelSpeed());
        Assert.Equal(2.25f, Clock.Scale, 3);

        _game.Do("until BlackHoleResult/FailedInfo");
        // A hopeless party may be killed or may run out of time first; both count as the loss, and
        // neither moves the stage on from 40.
        Assert.Contains(ksBHBattle.Instance!._battle_result, (ksE_BATTLE_RESULT[])[Fail, Timeless]);
        Assert.Equal((39, 40), (Account._clear_black_hole_stage, Account._black_hole_stage));
        Assert.Equal(1, _game.Script.CountSent("/blackhole/end"));

        _game.Do("tap BTN_FailedClose", "scene MainScene");
    }

    // Level-one lenders in armour and charms of the top grade hold the twentieth stage's monsters off: two tankers who guard and
    // shield the party and three healers, none with a blow that grows with defence or health, barely scratch them in turn.
    [Fact]
    public void APartyThatOutlastsTheStageFreezesAtTheTimeLimitAndIsPaidNothing()
    {
        Enter(lenders: "level: 1", cleared: 19, party: [147, 141, 139, 129, 131], items: Armoured);
        var carats = Account[ksE_GOODS_TYPE.CaratReward];
        // The exit button shows that the battle screen is up, so the speed button can be tapped;
        // the faster clock shortens the wait for the limit.
        _game!.Do("until BTN_Exit", "tap BTN_Speed", "until BlackHoleResult/FailedInfo");

        var battle = ksBHBattle.Instance!;
        Assert.Equal(Timeless, battle._battle_result);
        Assert.True(battle._remain_boss_time_attack <= 0);
        var (ours, enemies) = (HealthLeft(battle, ksE_TEAM_ID.Our), HealthLeft(battle, ksE_TEAM_ID.Enemy));
        output.WriteLine($"At the limit the party keeps {ours:P0} of its health and the monsters {enemies:P0} of theirs.");
        // Far from the point where either side would fall in time.
        Assert.True(ours > 0.5 && enemies > 0.5, $"party {ours:P0}, monsters {enemies:P0}");
        var standing = battle._charcter_list.Where(fighter => fighter.p_live).ToList();
        Assert.Equal(10, standing.Count);
        // Places are copied before two more seconds run, so that any later step by a fighter shows
        // as a difference.
        var places = standing.Select(fighter => fighter.p_pos).ToList();
        _game.Do("wait 2");
        Assert.All(standing, fighter => Assert.Equal(AI_STATE_TYPE.Stun, fighter.State));
        Assert.Equal(places, standing.Select(fighter => fighter.p_pos));

        Assert.Equal((19, 20), (Account._clear_black_hole_stage, Account._black_hole_stage));
        Assert.Equal(carats, Account[ksE_GOODS_TYPE.CaratReward]);
        Assert.Empty(ksPlayerInfo.Instance._black_hole_clear_reward_list);
        Assert.Equal(1, _game.Script.CountSent("/blackhole/end"));
    }

    [Fact]
    public void ASlotCarriedOntoTheFieldFiresOnlyItsHerosSetSkill()
    {
        Enter(lenders: "level: 30");
        _game!.Do("until BTN_Exit");
        var skills = ksBH.Instance!.Node.Require("Deck").Get<ksBH_DeckInfo>()!._hero_set_item_skill.Select(button => button.p_cur_skill!).ToList();
        // Puts every skill's counter one past its reset value, so that a skill which has fired can
        // be told by a counter below that value.
        skills.ForEach(skill => skill._cool_time = skill.p_reset_cooltime + 1);
        ksPlayerInfo.Instance._set_item_skill_global_cool_itme = float.MaxValue;

        _game.Do("drag Deck/Grid/4/HeroInfoItem3 TapDeckSkill");

        // The drag began on HeroInfoItem3, so index 3 alone may have started its cooldown again;
        // any other index would mean that the drop fired a neighbour's skill too.
        Assert.Equal([3], skills.Index().Where(skill => skill.Item._cool_time < skill.Item.p_reset_cooltime).Select(skill => skill.Index));
        Assert.False(ksHeroBattleDeckItemBase._is_skill_drag);
    }

    /// <summary>A top-grade armour and charm in each of the five equipment sets.</summary>
    private static readonly string Armoured = "items: [" + string.Join(", ", Enumerable.Range(1, 5).Select(set =>
        $"{{ key: 2802, level: 80, set: {set} }}, {{ key: 4808, level: 80, set: {set} }}")) + "]";

    /// <summary>The share of its whole health that a side keeps.</summary>
    private static double HealthLeft(ksBlackHoleBattle battle, ksE_TEAM_ID team)
    {
        var side = battle._charcter_list.Where(fighter => fighter.Team == team).ToList();
        // Health below zero counts as zero, so a heavy last blow does not eat into the others'
        // share: fighters at 100 and -50 of 100 each give 100 / 200 = 0.5, not 0.25. The fallen
        // still count in the divisor.
        return side.Sum(fighter => BigInt.Max(fighter._cur_hp, 0).ToDouble()) / side.Sum(fighter => fighter.MaxHp.ToDouble());
    }

    /// <summary>
    /// Signs in with a battle deck of these lenders and five others for the black hole, and enters the next stage with the automatic
    /// set-skill switch saved so.
    /// </summary>
    private void Enter(string lenders, int cleared = 0, bool auto = false, int[]? party = null, string items = "")
    {
        party ??= Party;
        // Keys 113 to 117 form the battle deck and carry the lenders' text, while the party's
        // heroes are listed by key alone.
        var deck = string.Join(", ", Enumerable.Range(113, 5).Select(key => $"{{ key: {key}, {lenders} }}"));
        var owned = string.Join(", ", party.Select(key => $"{{ key: {key} }}"));
        _game = ScriptedGame.SignedIn($"league: 15\nblackHoleCleared: {cleared}\nheroes: [{deck}, {owned}]\n{items}");
        _game.Do("until Opponent");
        // The deck goes through the web system like a player's own change, and the second's wait
        // after it lets the reply arrive before the stage is entered.
        ksNetManager.Instance.m_web_system.UpdateDeck(ksE_DECK_TYPE.BlackHole, new ksDeckInfo(party));
        _game.Do("wait 1");
        // The stage number and its data row are set together, as both must name the same stage:
        // cleared 19 gives 20 for each.
        Account._black_hole_stage = cleared + 1;
        ksPlayerInfo.Instance._black_hole.p_data_info = ksDataManager.Instance.GetDataInfo<ksDataInfoBlackHoleInfo>(cleared + 1, ksE_DATAINFO_TYPE.BlackHoleInfo);
        // Saved before the scene is entered, because the battle takes its switch from this
        // setting.
        ksUserConfig.SaveAutoSetItemSkill(auto);
        GlobalObject.GoBlackHole();
        _game.Do("scene BlackHoleScene");
    }
}
