namespace Durvik.Battle;

/// <summary>What a skill passes on to its status effects.</summary>
/// <param name="_d_type">Added to the flags of the damage that the effect deals.</param>
/// <param name="_int_param1">The giver's grade.</param>
/// <param name="_int_param2">The item grade of an equipment set's skill, else 0.</param>
/// <param name="_str_param1">The icon of an equipment set's skill.</param>
public readonly record struct ksAbnormalParams(ksE_DAMAGE_TYPE _d_type, int _int_param1, int _int_param2, string _str_param1);

/// <summary>A status effect on one fighter. It waits for its condition, is applied, and is undone when it is removed. Effects never merge.</summary>
public abstract class ksAbnormal
{
    public ksCharacter _owner = null!;

    /// <summary>The giver.</summary>
    public ksCharacter _attacker = null!;
    public ksDataInfoAbnormal _data = null!;
    public ksE_ABNORMAL_TYPE _type;
    public ksAbnormalParams _params;
    public long _level;
    public BigInt _add_value;
    public float _remain_time;
    public bool _dont_check_time;
    public bool _is_apply;

    protected ksAbnormalCondition? _condition;

    private ksE_STATE_TYPE _main_state;
    private ksEffectObject? _eo;

    /// <summary>A removed effect takes no further part, though it stays listed until the end of the next tick.</summary>
    public bool IsRemoved { get; private set; }

    /// <summary>False for a supporter's raise on a fellow supporter, which would let them feed each other without end.</summary>
    public static bool CheckSupport(ksCharacter giver, ksCharacter target, ksE_ABNORMAL_TYPE type) =>
        CheckSupportBuff(giver, target, type) || !giver.IsSupporter || !target.IsSupporter;

    public static BigInt ComputeValue(ksDataInfoAbnormal data, ksCharacterBaseInfo info, int item_grade, long level, BigInt state) =>
        data.GetValue(info.p_grade, item_grade, state, level);

    /// <summary>False when the row names a condition of no known kind; such an effect is not given.</summary>
    public bool SetData(ksE_ABNORMAL_TYPE type, ksE_STATE_TYPE main_state, ksCharacter attacker, ksCharacter owner, ksDataInfoAbnormal data, long level)
    {
        (_type, _main_state, _attacker, _owner, _data, _level) = (type, main_state, attacker, owner, data, level);
        SetRemainTime(data._time);
        if (data._condition_key > 0
            && ksDataManager.Instance.GetDataInfo<ksDataInfoAbnormalCondition>(data._condition_key, ksE_DATAINFO_TYPE.AbnormalCondition) is { } row
            && (_condition = ksAbnormalCondition.Create(owner, row, level, _params)) is null)
        {
            return false;
        }
        _SetData();
        return true;
    }

    public bool CheckCondition(float delta) => _condition?.Update(delta) ?? true;

    public void Excute()
    {
        if (!CheckSupport(_attacker, _owner, _type))
            return;
        _eo = ksEffectManager.Instance.CreateAbnormalEffect(_type, _owner, _owner.p_pos);
        _Excute();
        _is_apply = true;
    }

    /// <summary>Its time runs whether or not it is applied. False when that is up.</summary>
    public bool Update(float delta)
    {
        _Update(delta);
        return _dont_check_time || (_remain_time -= delta) > 0;
    }

    public void Remove()
    {
        IsRemoved = true;
        ksEffectManager.Instance.Destroy(ref _eo);
        if (_is_apply)
            _Remove();
    }

    public virtual void OnAttack(ksCharacter target) { }

    /// <summary>Answers what is left of a hit on the owner.</summary>
    public virtual BigInt OnDamage(ksCharacter attacker, BigInt damage) => damage;

    public virtual void OnDead() { }

    /// <summary>Whether it keeps effects of that kind off its owner.</summary>
    public virtual bool CheckResistance(ksE_ABNORMAL_TYPE type) => false;

    protected virtual void _SetData() { }

    protected virtual void _Excute() { }

    protected virtual void _Remove() { }

    protected virtual void _Update(float delta) { }

    /// <summary>For the kinds whose time, rather than their value, grows with the level.</summary>
    protected void ResetRemainTime() => SetRemainTime(_data._time + _level * _data._level_up_value);

    protected void ComputeAddValueAttacker()
    {
        var giver = _attacker.p_base_info;
        // A supporter's raises do not grow from the raises it has been given.
        var stat = _attacker.IsSupporter && ksDataUtil.CheckSupportStateSkill(_type)
            ? giver.GetFinalStateValueAbnormal(_main_state)
            : giver.GetFinalStateValue(_main_state);
        _add_value = ComputeValue(_data, giver, _params._int_param2, _level, stat);
        if (giver.p_grade > _owner.p_base_info.p_grade)
            _add_value = BigInt.MulDiv(_add_value, ksCharacter.Balance._add_value_attacker_balance_rate, 1000);
    }

    /// <summary>Sends an amount down the battle's damage road, with the giver's critical roll.</summary>
    protected void Deal(ksCharacter from, ksCharacter to, BigInt amount, ksE_DAMAGE_TYPE d_type)
    {
        amount = _attacker.RollCritical(amount, ref d_type);
        ksaBattle.Instance?.SetDamage(from._battle_id, _data._key, to, amount, false, d_type);
    }

    protected void Expire() => _owner.p_abnormal_controller.Remove(this);

    private static bool CheckSupportBuff(ksCharacter giver, ksCharacter target, ksE_ABNORMAL_TYPE type) =>
        giver.Team != target.Team || type is not (ksE_ABNORMAL_TYPE.IncAttack or ksE_ABNORMAL_TYPE.IncAttackSpeed or ksE_ABNORMAL_TYPE.IncDefense);

    private void SetRemainTime(float seconds) => (_remain_time, _dont_check_time) = (seconds, seconds < 0);
}
