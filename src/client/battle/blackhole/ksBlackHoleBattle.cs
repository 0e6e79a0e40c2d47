namespace Durvik.Battle;

/// <summary>
/// The one fight of a visit to the black hole: the stage's monsters against the black hole party under a single time limit.
/// The server gives out the fighters, hears of the deaths and says how it ended; the scene walks the fight through its states.
/// </summary>
public sealed partial class ksBlackHoleBattle : ksBattleBase
{
    private const float DecidingDeathSlowSeconds = 3;
    private const float DecidingDeathSlowSpeed = 0.1f;

    /// <summary>The places of each formation row, by <see cref="BattleInterface.ksE_CHARACTER_POS"/>.</summary>
    public readonly List<Vector3>[] _char_type_pos = [.. Enumerable.Range(0, (int)ksE_CHARACTER_POS.Count).Select(_ => new List<Vector3>())];

    /// <summary>The start reply; null until it arrives.</summary>
    public kswBlackHoleBattleStart? _battle_info;

    /// <summary>The time attack may still end the fight; cleared once its end is sent.</summary>
    public bool _show_boss;

    /// <summary>The fight has begun.</summary>
    public bool p_is_battle { get; set; }

    public string p_battle_uid => _battle_info?.battle_uid ?? "";

    private static ksWPH_BlackHole Server => ksNetManager.Instance.m_web_blackhole;

    public override void Init()
    {
        p_is_battle = false;
        Array.ForEach(_char_type_pos, static row => row.Clear());
        GameState(ksE_GAME_STATE.Play);
        GlobalObject.SetOption();
        if (ksPlayerInfo.Instance.IsHeroGroupBuff())
            _hero_group_buff = true;
        _show_boss = true;
        _remain_boss_time_attack = ksDataManager.Instance._other_data._mission_boss_time_attack;
    }

    public override void BattleStartReq()
    {
        _battle_result = _prev_battle_result = ksE_BATTLE_RESULT.None;
        Server.StartBattle(ksAccountInfo.Instance._black_hole_stage);
    }

    public void SetBattleData(kswBlackHoleBattleStart info) => _battle_info = info;

    public override void SetBattleState(ksE_BATTLE_STATE state)
    {
        _battle_state = state;
        switch (state)
        {
            case ksE_BATTLE_STATE.HeroGroupBuff:
                SetHeroGroupBuff();
                _hero_group_buff = false;
                break;
            case ksE_BATTLE_STATE.BlackHole_Move:
                GameState(ksE_GAME_STATE.Play);
                CharacterSetPosition(ksE_SET_POS_TYPE.BlackHole_Move);
                break;
            case ksE_BATTLE_STATE.BlackHole_Battle:
                Array.ForEach(Fighters(), static fighter => fighter.ChangeAIState(AI_STATE_TYPE.Wait));
                break;
        }
    }

    public override void UpdateForSecond(float delta)
    {
        if (p_game_state != ksE_GAME_STATE.Play || _battle_state == ksE_BATTLE_STATE.None || _charcter_list.Count == 0)
            return;
        StepFighters(static (fighter, seconds) => fighter.UpdateForSecond(seconds), delta);
        if (_battle_state != ksE_BATTLE_STATE.BlackHole_Battle)
            return;

        if (_battle_result is >= ksE_BATTLE_RESULT.Clear and <= ksE_BATTLE_RESULT.Retry)
        {
            CharacterAllStop(ksE_TEAM_ID.Enemy);
            OnBattleEnd();
        }
        else if (_battle_result != ksE_BATTLE_RESULT.None)
        {
            CharacterAllStop(ksE_TEAM_ID.Enemy);
        }
        else
        {
            MoveBattleCamera(delta);
            _remain_boss_time_attack -= delta;
            if (_remain_boss_time_attack <= 0)
                CharacterAllStop(ksE_TEAM_ID.All);
        }
    }

    /// <summary>Checked every frame, so the time attack ends the fight at once and once.</summary>
    public override void UpdateForRealTimeSecond()
    {
        if (_battle_state != ksE_BATTLE_STATE.BlackHole_Battle || _battle_result != ksE_BATTLE_RESULT.None || _remain_boss_time_attack > 0
            || _wait_battle_end_ack || !_show_boss)
            return;
        Server.EndBattle(ksE_BATTLE_RESULT.Timeless);
        CharacterAllStop(ksE_TEAM_ID.All);
        _show_boss = false;
    }

    /// <summary>The screen takes over; nothing moves any more.</summary>
    public override void OnBattleEnd()
    {
        p_game_state = ksE_GAME_STATE.Idle;
        ksBH.Instance?.OnBattleEnd(_battle_result);
    }

    public override void OnBattleResult(ksE_BATTLE_RESULT result) => _battle_result = result;

    public override void CharacterDeadReq() => Server.ChracterDead(_dead_info_list);

    /// <summary>The fight is lost, once, rather than left without an end.</summary>
    protected override void OnDeathFault()
    {
        if (_battle_result == ksE_BATTLE_RESULT.None && !_wait_battle_end_ack)
            Server.EndBattle(ksE_BATTLE_RESULT.Fail);
    }

    protected override void Fell(ksCharacter target)
    {
        ksaUI.Instance?.DeadCharacter(target);
        target.OnDead();
        if (target.p_helper)
            return;
        QueueDeath(target._battle_id, target.Team);
        if (target.p_data._character_type > ksE_CHARACTER_TYPE.Player && GetBattleResult() != ksE_BATTLE_RESULT.None)
            GlobalObject.TimeSlow(DecidingDeathSlowSeconds, DecidingDeathSlowSpeed, null);
    }
}
