namespace Durvik.Battle;

/// <summary>Whom a skill or a condition looks for.</summary>
public readonly record struct ksSkillSearchTargetParam(
    ksE_SKILL_SEARCH_TYPE _search_type, ksE_SKILL_SEARCH_SUB_TYPE _search_sub_type, ksE_SKILL_TARGET_TYPE _target_type, string _param1 = "", string _param2 = "");

/// <summary>One skill of a fighter, or a stand-alone instance that an equipment set runs. Its times are battle seconds.</summary>
public abstract partial class ksSkill
{
    public ksDataInfoSkill _data_skill = null!;
    public long _level = 1;

    /// <summary>Ready at 0 or below; it goes on falling while the fighter is busy.</summary>
    public float _cur_cool_time;

    /// <summary>A base skill also waits for the server's timings. No skill is made as one.</summary>
    public bool _base_skill;

    // What an equipment set gives its instance: the flag that shows its damage apart, the item grade and the icon.
    public ksE_DAMAGE_TYPE _set_damage_type;
    public int _int_param;
    public string _str_param = "";

    protected ksCharacter _owner = null!;

    /// <summary>Of the latest execution; null when no attack event started it.</summary>
    protected ksBulletInfo? _bullet_info;

    private float _skill_acc_time;

    public ksE_SKILL_TYPE Kind => _data_skill._skill_type;

    public void SetData(ksCharacter owner, ksDataInfoSkill data_skill, long level)
    {
        (_owner, _data_skill, _level) = (owner, data_skill, level);
        ResetCoolTime(init: false);
    }

    public void OnLevelUp(long level) => _level = level;

    /// <param name="init">Whether a battle begins, for which a skill may have a cool time of its own.</param>
    public void ResetCoolTime(bool init) => _cur_cool_time = init && _data_skill._start_cooltime > 0 ? _data_skill._start_cooltime : _data_skill._cooltime;

    public bool CheckRunSkill()
    {
        var awaitsServerTiming = _base_skill && _owner._skill_remain_time is [var due, ..] && _skill_acc_time < due;
        return _owner.p_live && _cur_cool_time <= 0 && !awaitsServerTiming && _CheckSkill();
    }

    /// <summary>Lets the skill pick its targets, whether or not it could start.</summary>
    public void CheckSkill() => _CheckSkill();

    public void Update(float delta)
    {
        _skill_acc_time += delta;
        _cur_cool_time -= delta;
        _Update(delta);
    }

    /// <summary>A temporary attack shows the cast and restarts the cool time, and does nothing else.</summary>
    public void Excute(ksBulletInfo? info)
    {
        _bullet_info = info;
        if (info is not { _temp_attack: true })
            _Excute();
        ksEffectManager.Instance.CreateEffect(_owner.Team == ksE_TEAM_ID.Our ? ksE_EFFECT_TYPE.Skill_Run_Our : ksE_EFFECT_TYPE.Skill_Run_Enemy, _owner.p_pos);
        if (_base_skill && info is { _temp_attack: false } && _owner._skill_remain_time.Count > 0)
            _owner._skill_remain_time.RemoveAt(0);
        ResetCoolTime(init: false);
    }

    public void Reset()
    {
        _Clear();
        ResetCoolTime(init: true);
    }

    public void Clear() => _Clear();

    public void BattleClear() => _skill_acc_time = 0;

    public string GetDesc() => _data_skill.GetDesc(_owner.p_base_info.p_grade, _owner.p_base_info.GetDescStateValue(), _level);

    protected virtual bool _CheckSkill() => true;

    protected abstract void _Excute();

    protected virtual void _Update(float delta) { }

    protected virtual void _Clear() { }

    protected static T Number<T>(string param) where T : IParsable<T> => T.Parse(param, CultureInfo.InvariantCulture);
}
