namespace Durvik.Client.Tests;

/// <summary>The League Up bar measures the battle deck's power, as the party shows it, and follows a level-up at once.</summary>
public sealed class LeagueUpBarTests : IDisposable
{
    private readonly ScriptedGame _game = ScriptedGame.SignedIn("""
        goods: { Gold: 100000000, ExpPoint: 100000000, SoulPoint: 100000 }
        heroes: [{ key: 113 }, { key: 114 }, { key: 116 }, { key: 119 }, { key: 115 }]
        """);

    public void Dispose() => _game.Dispose();

    private static string Bar => ksUI.instance!.p_bottom_alarm.p_go_btn_league_up_match.Require<Label>("MyLeaguePower").Text;

    private static string Party => Targets.Find("CP_Value")!.Get<Label>()!.Text;

    [Fact]
    public void TheBarReadsThePartysPowerBeforeAndRightAfterALevelUp()
    {
        _game.Do("until DamageUI", "until CP_Value");
        var before = Party;
        Assert.EndsWith(before, Bar);

        _game.Do("tap HeroDeck/1", "until HeroView", "hold BTN_LevelUP 1", "sent /hero/levelup 1", "wait 0.3");

        Assert.NotEqual(before, Party);
        Assert.EndsWith(Party, Bar);
    }
}

/// <summary>The League Up bar after a lost league-up match, for a party strong enough to be offered the next.</summary>
public sealed class LostLeagueUpMatchTests : IDisposable
{
    private readonly ScriptedGame _game = ScriptedGame.SignedIn("""
        league: 2
        offered: [1, 2, 3, 4, 5]
        heroes: [{ key: 113, level: 60, grade: SS }, { key: 114, level: 60, grade: SS }, { key: 116, level: 60, grade: SS }, { key: 119, level: 60, grade: SS }, { key: 115, level: 60, grade: SS }]
        """);

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// A strong party loses a league-up match: the end's reply says how long the next waits, the bar counts it down with the match
    /// unlit and a tap telling of the wait, and the match lights again once the wait is over, with no refused start between.
    /// </summary>
    [Fact]
    public void ALostMatchWaitsAsTheEndsReplySaysAndThenLightsAgain()
    {
        var league = ksLeagueManager.Instance;
        _game.Do("until DamageUI", "until LeagueUpClick");
        league.SetLeagueState(ksLeagueManager.ksE_LEAGUE_BATTLE_STATE.LeagueUpBattle);
        var account = ksAccountInfo.Instance;
        ksNetManager.Instance.m_web_new_battle.BattleEndRes(new kswBattleEnd
        {
            battle_result_type = (int)ksE_BATTLE_RESULT.Fail,
            league_key = account._league,
            max_clear_stage = account._max_clear_stage,
            max_clear_sector = account._max_clear_sector,
            is_up = true,
            league_up_at = 20,
        });

        Assert.False(league.IsLeagueUpMatch());
        _game.Do("wait 2", "gone LeagueUpClick", "until BTN_LeagueUpMatch/Time");
        Assert.InRange(league.p_league_up_cool_time, 20, 30);
        _game.Script.Until(() => league.p_league_up_cool_time <= 0, () => "the wait never ends");
        // The server starts the match it is asked for: a refused start would leave the state as it was before the tap.
        _game.Do("until LeagueUpClick", "tap BTN_LeagueUpMatch/Label2");
        _game.Script.Until(() => league.p_league_state == ksLeagueManager.ksE_LEAGUE_BATTLE_STATE.LeagueUpBattle, () => "the league-up match never started");
    }

}
