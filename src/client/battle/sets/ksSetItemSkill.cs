namespace Durvik.Battle;

public enum ksE_ITEM_SET_SKILL_RUN_RESULT { Success, Owner_Dead, CoolTime, Empty, None_Target, None_Owner }

/// <summary>One thing that a worn equipment set gives: a stat bonus or an action. It belongs to the hero's record and outlives its fighters.</summary>
public abstract partial class ksSetItemSkill
{
    public ksCharacterBaseInfo _owner = null!;
    public ksDataInfoSetItemSkill _data = null!;

    /// <summary>The skill that an action runs at its moment of impact.</summary>
    public ksDataInfoSkill? _skill_data;

    /// <summary>An action, as opposed to a bonus.</summary>
    public bool _active_skill;

    /// <summary>Battle seconds since it was last fired or the battle began.</summary>
    public float _cool_time;

    /// <summary>The action is running.</summary>
    protected bool _update;

    private ksCharacter? _owner_char;

    /// <summary>It has not been fired in this battle yet.</summary>
    private bool _reset;

    /// <summary>The hero's fighter. It is found by record, since an opponent may be the same hero.</summary>
    public ksCharacter? p_char => _owner_char?.Model is null ? Bind() : _owner_char;

    public int p_key => _data._key;

    public float p_start_cool_time => _skill_data?._start_cooltime ?? 0;

    /// <summary>What <see cref="_cool_time"/> has to reach.</summary>
    public float p_reset_cooltime => _reset ? p_start_cool_time : _data._set_skill_info?._cool_time ?? 0;

    /// <summary>Answers the row of an action, and null for a bonus.</summary>
    public ksDataInfoSetItemSkill? Set(ksCharacterBaseInfo owner, ksDataInfoSetItemSkill data)
    {
        (_owner, _data, _active_skill, _cool_time) = (owner, data, data.IsSkill, 0);
        if (_active_skill)
            _skill_data = ksDataManager.Instance.GetDataInfo<ksDataInfoSkill>(data._value, ksE_DATAINFO_TYPE.Skill);
        _Set();
        return _active_skill ? data : null;
    }

    /// <summary>Looks the hero's fighter up again.</summary>
    public void UpdateSetEffect(bool set) => Bind();

    public BigInt GetValue() => _data.GetValue(_owner.p_item_total_level, _data._grade, _owner.p_grade);

    public string GetDesc()
    {
        var stats = _owner._set_item_skill_constroller._active_skill is null ? new BigIntParam3() : _owner.GetDescStateValue();
        return _data.GetDesc(_owner.p_item_total_level, _data._grade, _owner.p_grade, stats);
    }

    public bool IsActiveSkill() => _cool_time > p_reset_cooltime;

    public void ResetCool() => (_reset, _cool_time) = (true, 0);

    public void Update()
    {
        if (!_active_skill)
            return;
        _cool_time += Clock.RealDelta / GlobalObject.TIME_RATE;
        _Update();
        FireByItself();
    }

    public void End()
    {
        _update = false;
        _End();
    }

    /// <summary>The set is taken off.</summary>
    public void Stop()
    {
        Clear(is_next_sector: true);
        _Stop();
    }

    public virtual void Clear(bool is_next_sector) { }

    protected virtual void _Set() { }

    protected virtual void _Stop() { }

    protected virtual void _Start(ksCharacter fighter) { }

    protected virtual void _Update() { }

    protected virtual void _End() { }

    private ksCharacter? Bind() => _owner_char = ksaBattle.Instance?.GetCharacter(_owner);
}
