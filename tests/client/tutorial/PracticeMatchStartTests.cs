namespace Durvik.Client.Tests;

/// <summary>A lesson's practice match that begins while the road from the fight before is still on its way.</summary>
public sealed class PracticeMatchStartTests : IDisposable
{
    private readonly ScriptedGame _game = ScriptedGame.SignedIn();

    public PracticeMatchStartTests() => _game.Do("until DamageUI");

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Neither the rest after a lost fight, nor the step back after it, which clears the field and asks for the next, nor a next fight
    /// already asked for, nor the second asking after a refused league-up match, replaces the partner's party: the match stands until
    /// its lesson ends it.
    /// </summary>
    [Theory]
    [InlineData("the rest after a lost fight just begun")]
    [InlineData("resting after a lost fight")]
    [InlineData("the next fight asked for")]
    [InlineData("a refused league-up match to be asked again")]
    public void ThePracticeMatchStands(string road)
    {
        var battle = ksBattle.Instance!;
        if (road == "the rest after a lost fight just begun")
        {
            ksNetManager.Instance.m_web_new_battle.BattleEnd(ksE_BATTLE_RESULT.Fail);
            for (var frames = 0; frames < 200 && battle._battle_state != ksE_BATTLE_STATE.PrevSector; frames++)
                _game.Do("wait 0.02");
            Assert.Equal(ksE_BATTLE_STATE.PrevSector, battle._battle_state);
        }
        else if (road == "resting after a lost fight")
        {
            ksNetManager.Instance.m_web_new_battle.BattleEnd(ksE_BATTLE_RESULT.Fail);
            _game.Do("wait 1.5");
            Assert.Equal(ksE_BATTLE_STATE.PrevSector, battle._battle_state);
        }
        else if (road == "a refused league-up match to be asked again")
        {
            ksLeagueManager.Instance.SetLeagueState(ksLeagueManager.ksE_LEAGUE_BATTLE_STATE.Ready);
            battle.NextSector();
            _game.Do("wait 0.5");
            Assert.True(battle._wait_battle_start_ack);
        }
        else
        {
            _game.Do("delay /battle/startPvp 3");
            battle.NextSector();
            Assert.True(battle._wait_battle_start_ack);
        }

        ksTutorialGameServer.Instance.NewBattleStartReq((int)ksE_TUTORIAL_TYPE.LeagueTutorial3_1);
        _game.Do("wait 6");

        Assert.Equal(ksTutorialManager.TUTORIAL_BATTLE_UID, battle._str_battle_uid);
        Assert.Contains(battle._charcter_list, fighter => fighter._cur_team_id == ksE_TEAM_ID.Enemy && fighter.p_live);
        Assert.False(battle._wait_battle_start_ack);
    }
}
