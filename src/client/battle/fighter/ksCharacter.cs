namespace Durvik.Battle;

/// <summary>
/// One fighter: a deck hero, an opponent or a summoned helper. It holds what only lives during a battle; its record holds the rest.
/// The hero screens also make one just for its model, and never call <see cref="Init"/>.
/// </summary>
public sealed partial class ksCharacter
{
    private const float ExtraSearchDistance = 100;

    public readonly ksCharacterBaseInfo _base_info;
    public readonly float _search_dist;
    public int _battle_id;

    /// <summary>The side it fights for now, which a temptation changes.</summary>
    public ksE_TEAM_ID _cur_team_id;

    /// <summary>May fall below 0.</summary>
    public BigInt _cur_hp;

    /// <summary>The stuns in force.</summary>
    public int _disable;
    public float _add_attack_speed;

    /// <summary>Where it last stood alive.</summary>
    public Vector3 _dead_pos;

    // What the server rolled ahead for this battle; 1 stands for yes.
    public readonly List<int> _critical_info = [];
    public readonly List<int> _evade_info = [];
    public readonly List<float> _skill_remain_time = [];

    public ksCharacter(ksCharacterBaseInfo info)
    {
        _base_info = info;
        _cur_team_id = info._team_id;
        _search_dist = (info._team_id == ksE_TEAM_ID.Our ? Balance._our_force_search_dist : Balance._enemy_search_dist) + ExtraSearchDistance;
    }

    public AIStateManager p_state_manager { get; private set; } = null!;

    public ksSkillController p_skill_controller { get; private set; } = null!;

    public ksAbnormalController p_abnormal_controller { get; private set; } = null!;

    public ksSetItemSkillController p_set_item_skill_controller => _base_info._set_item_skill_constroller;

    public ksCharacterBaseInfo p_base_info => _base_info;

    public ksDataInfoCharacter p_data => _base_info.p_data;

    /// <summary>Divides the speed of a swing, so more is slower.</summary>
    public float p_attack_speed => _base_info._attack_speed + _add_attack_speed;

    public bool p_live => _cur_hp > 0;

    /// <summary>Out of hit points but still falling: to the eye it has not fallen yet.</summary>
    public bool p_falling => !p_live && p_state_manager.p_cur_state is AIStateDead { p_falling: true };

    public float p_hp_rate => MaxHp is { IsZero: false } max ? (float)(_cur_hp.ToDouble() / max.ToDouble()) : 0;

    public ksCharacter? p_target => p_state_manager?.p_target;

    public bool p_helper => _base_info.p_is_helper;

    public BigInt MaxHp => _base_info.GetFinalStateValue(ksE_STATE_TYPE.HP);

    public BigInt Defense => _base_info.GetFinalStateValue(ksE_STATE_TYPE.Defense);

    /// <summary>The side of its record, whatever side it fights for now.</summary>
    public ksE_TEAM_ID Team => _base_info._team_id;

    public bool IsBoss => p_data._character_type >= ksE_CHARACTER_TYPE.BossNormal;

    public bool IsSupporter => p_data._character_type == ksE_CHARACTER_TYPE.Supporter;

    public bool IsHidden => IsAbnormal(ksE_ABNORMAL_TYPE.Hide);

    /// <summary>Null once a fallen monster has been put away.</summary>
    public AI_STATE_TYPE? State => p_state_manager.p_cur_state?.GetState();

    internal static ksOtherData Balance => ksDataManager.Instance._other_data;

    public void Init()
    {
        _cur_hp = MaxHp;
        SetAniController();
        p_state_manager = new AIStateManager(this);
        p_abnormal_controller = new ksAbnormalController(this);
        p_skill_controller = new ksSkillController(this);
        if (IsBoss)
            AttachEffect(ksE_EFFECT_TYPE.MissionBossEffect);
    }

    public void ChangeAIState(AI_STATE_TYPE type, AI_Param? param = null, bool compulsion = false)
    {
        p_ani_controller?.PlaySpeed(p_data._ani_speed);
        p_state_manager.ChangeAIState(type, param ?? new AI_Param(), compulsion);
    }

    public void Update()
    {
        p_state_manager.Update();
        p_set_item_skill_controller.UpdateSetSkill();
    }

    public void UpdateForFrame(float delta) => p_abnormal_controller.Upate(delta);

    public void UpdateForSecond(float delta)
    {
        if (ksaBattle.IsBattleState())
            p_skill_controller.Update(delta);
        if (p_live)
            _dead_pos = p_pos;
    }

    public void TutorialStateUpdate() => p_state_manager.TutorialStateUpdate();

    public bool IsAbnormal(ksE_ABNORMAL_TYPE type) => p_abnormal_controller.IsExist(type);

    public bool IsAbnormal(int key) => p_abnormal_controller.IsExist(key);

    public bool ExistBuffType(ksE_ABNORMAL_BUFF_TYPE type) => p_abnormal_controller.ExistBuffType(type);

    public void AddAbnormalState(ksE_STATE_TYPE type, BigInt value) => _base_info.AddAbnormalState(type, value);

    public void ChangeTeam(ksE_TEAM_ID team) => _cur_team_id = team;

    public void OnLevelUp(long level) => _base_info.OnLevelUp(level);

    /// <summary>A grade does not show on the model.</summary>
    public void OnGradeUp() { }
}
