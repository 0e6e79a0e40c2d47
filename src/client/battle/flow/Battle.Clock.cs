namespace Durvik.Battle;

// The work of each second: skills, the camera and the time attack.
public sealed partial class Battle
{
    private const float CameraSlack = 1;
    private const float CameraMoveSeconds = 1.5f;

    /// <summary>The time attack is running.</summary>
    public bool _showing_boss;

    /// <summary>Where the deck stood when the fight began.</summary>
    private Vector3 _battle_pos;

    /// <summary>Where the deck stood when the camera last followed it.</summary>
    private Vector3 _cur_cam_pos;

    /// <summary>A fight is on, and nothing has ended it yet.</summary>
    public bool IsUndecided => _battle_state == ksE_BATTLE_STATE.Battle && _battle_result == ksE_BATTLE_RESULT.None && !_wait_battle_end_ack;

    private bool IsPlaying => p_game_state == ksE_GAME_STATE.Play && _battle_state != ksE_BATTLE_STATE.None && _charcter_list.Count > 0;

    public override void UpdateForSecond(float delta)
    {
        if (!IsPlaying || ksTutorialManager.Instance.IsRunTutorial())
            return;
        StepFighters(static (fighter, seconds) => fighter.UpdateForSecond(seconds), delta);
        if (_battle_state != ksE_BATTLE_STATE.Battle)
            return;

        if (_battle_result == ksE_BATTLE_RESULT.None)
        {
            MoveBattleCamera(delta);
            CountDown(delta);
        }
        else if (ksLeagueManager.Instance.p_league_state != ksLeagueManager.ksE_LEAGUE_BATTLE_STATE.LeagueUpSuccess)
        {
            // A promotion holds the field until the stage strip has celebrated it.
            WindUpFight();
        }
    }

    public override void UpdateForRealTimeSecond()
    {
        if (!_showing_boss || _remain_boss_time_attack > 0 || !IsPlaying || !IsUndecided)
            return;
        Server.BattleEnd(ksE_BATTLE_RESULT.Timeless);
        BossTimeClear();
        Timeless();
    }

    public override void MoveBattleCamera(float delta)
    {
        var center = GetCharactersCenter();
        if (Vector3.Distance(center, _cur_cam_pos) <= CameraSlack || center.Z <= _battle_pos.Z)
            return;
        _cur_cam_pos = center;
        Stage?.SetBattleCameraPos(center - _battle_pos, CameraMoveSeconds);
    }

    /// <summary>Starts the time attack afresh.</summary>
    public override void OnShowingBoss(ksCharacter? boss) => (_showing_boss, _remain_boss_time_attack) = (true, Balance._mission_boss_time_attack);

    public void BossTimeClear() => (_showing_boss, _remain_boss_time_attack) = (false, 0);

    public void Timeless() => CharacterAllStop(ksE_TEAM_ID.All);

    private void CountDown(float delta)
    {
        _remain_boss_time_attack = _showing_boss ? _remain_boss_time_attack - delta : MathF.Min(_remain_boss_time_attack, 0);
        if (_showing_boss && _remain_boss_time_attack <= 0)
            Timeless();
    }
}
