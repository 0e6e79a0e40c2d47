namespace Durvik.Battle;

/// <summary>What every kind of battle shares: its states, its fighters and the stepping of them.</summary>
public abstract partial class ksBattleBase : BattleInterface
{
    public ksE_BATTLE_STATE _battle_state;

    /// <summary>The state to enter when the current fight is over.</summary>
    public ksE_BATTLE_STATE _next_battle_state = ksE_BATTLE_STATE.Ready;

    /// <summary>None from the start request until the server has answered the end.</summary>
    public ksE_BATTLE_RESULT _battle_result;
    public ksE_BATTLE_RESULT _prev_battle_result;

    /// <summary>The server's id of the current fight; empty when there is none.</summary>
    public string _str_battle_uid = "";
    public bool _wait_battle_start_ack;
    public bool _wait_battle_end_ack;

    /// <summary>The battle id of the fight's boss, 0 without one.</summary>
    public int _mob_battle_id;

    /// <summary>Battle seconds left of the time attack.</summary>
    public float _remain_boss_time_attack;

    /// <summary>The next fight opens with the hero-group buff show.</summary>
    public bool _hero_group_buff;

    public readonly ksBulletPool _bullet_pool = new();
    public readonly List<ksSkill_Summon> _set_item_summon_skills = [];

    private Callback? _state_cb;

    public ksBattleSceneBase p_main { get; set; } = null!;

    public ksE_GAME_STATE p_game_state { get; set; }

    /// <summary>The planet is about to turn or turning, and fighters may only walk along.</summary>
    public bool p_is_move_stage => _battle_state is ksE_BATTLE_STATE.NextSector or ksE_BATTLE_STATE.NextStage;

    /// <param name="cb">Runs once, at the next change of the game state.</param>
    /// <param name="tutorial">Play also frees the fighters that a tutorial holds.</param>
    public void GameState(ksE_GAME_STATE state, Callback? cb = null, bool tutorial = false)
    {
        if (state != p_game_state && _state_cb is { } held)
        {
            _state_cb = null;
            held();
        }

        var wasStopped = p_game_state == ksE_GAME_STATE.Stop;
        p_game_state = state;
        _state_cb = cb;
        if (state == ksE_GAME_STATE.Stop)
            CharacterAllStop(ksE_TEAM_ID.All);
        else if (state == ksE_GAME_STATE.Play && tutorial)
            Array.ForEach(Fighters(), fighter => fighter.ChangeAIState(AI_STATE_TYPE.Wait, null, true));
        else if (state == ksE_GAME_STATE.Play && wasStopped)
            ReleaseHalted();
    }

    public override void Update()
    {
        if (_dead_info_list.Count > 0)
        {
            CharacterDeadReq();
            _dead_info_list.Clear();
        }

        if (p_game_state == ksE_GAME_STATE.Stop || _charcter_list.Count == 0)
            return;
        StepFighters(static (fighter, _) => fighter.Update(), 0);
        _bullet_pool.Update();
    }

    /// <param name="delta">Battle seconds.</param>
    public void UpdateForFrame(float delta)
    {
        StepFighters(static (fighter, seconds) => fighter.UpdateForFrame(seconds), delta);
        using var summons = Scratch<ksSkill_Summon>.CopyOf(_set_item_summon_skills);
        foreach (var skill in summons.List)
            skill.Update(delta);
    }

    public void SetHeroGroupBuff()
    {
        foreach (var hero in DeckFighters)
            ksEffectManager.Instance.CreateEffect(ksE_EFFECT_TYPE.HeroGroupBuff, hero._game_object, false);
        ksSoundManager.Instance.PlayEffect(ksE_SOUND_TYPE.HeroGroupBuffApply);
        ksaUI.Instance?.SetHeroGroupBuff();
        if (GlobalObject._cur_scene == ksE_GAMESCENE_TYPE.BlackHoleScene)
            ksUIManager.Instance.p_tost_message_box.Show(true, "GT_BlackHole_Apply_Group_Buff", true);
    }

    /// <summary>The end of the buff show.</summary>
    public void HeroGroupBuff() => SetBattleState(ksE_BATTLE_STATE.Ready);

    public ksBullet? CreateBullet(ksAttackInfo attack_info, ksBulletInfo bullet_info, float attacker_scale) =>
        _bullet_pool.Create(attack_info, bullet_info, attacker_scale);

    public void DestroyBullet(ksBullet? bullet)
    {
        if (bullet is not null)
            _bullet_pool.Destroy(bullet);
    }

    public void AddSummonSkill(ksSkill_Summon skill) => _set_item_summon_skills.Add(skill);

    public void RemoveSummonSkill(ksSkill_Summon? skill)
    {
        if (skill is null)
            return;
        skill.Clear();
        _set_item_summon_skills.Remove(skill);
    }

    /// <summary>A step may summon fighters, who wait for the next one, and remove fighters, who are passed over.</summary>
    protected void StepFighters(Action<ksCharacter, float> step, float delta)
    {
        using var fighters = Scratch<ksCharacter>.CopyOf(_charcter_list);
        foreach (var fighter in fighters.List)
        {
            if (_charcter_list.Contains(fighter))
                step(fighter, delta);
        }
    }

    /// <summary>Those under a real stun stay as they are, since their state machine refuses the change.</summary>
    private void ReleaseHalted()
    {
        foreach (var fighter in Fighters().Where(fighter => fighter.State == AI_STATE_TYPE.Stun))
            fighter.ChangeAIState(AI_STATE_TYPE.Wait);
    }
}
