namespace Durvik.Battle;

// The effects that act on other effects.

/// <summary>From a friend it cleanses debuffs; from a foe it strips buffs.</summary>
public sealed class ksAbnormal_Dispel : ksAbnormal
{
    protected override void _Excute()
    {
        var unwanted = _attacker.Team == _owner.Team ? ksE_ABNORMAL_BUFF_TYPE.Debuff : ksE_ABNORMAL_BUFF_TYPE.Buff;
        var controller = _owner.p_abnormal_controller;
        foreach (var effect in controller.p_abnormal_list.Where(effect => effect is { _is_apply: true, _data._dispel: true } && effect._data._buff_type == unwanted).ToList())
            controller.Remove(effect);
    }
}

/// <summary>Removes the first effect of the row that its value names.</summary>
public sealed class ksAbnormal_Remove : ksAbnormal
{
    protected override void _Excute() => _owner.p_abnormal_controller.Remove(_data._value);
}

/// <summary>Once applied, keeps the kinds on its list off its owner. An empty list stands for all.</summary>
public sealed class ksAbnormal_Resistance : ksAbnormal
{
    private ksDataInfoAbnormalResistance? _resistance_data;

    public override bool CheckResistance(ksE_ABNORMAL_TYPE type) => _resistance_data?._resistance_list is { } kinds && (kinds.Count == 0 || kinds.Contains(type));

    protected override void _Excute() =>
        _resistance_data = ksDataManager.Instance.GetDataInfo<ksDataInfoAbnormalResistance>(_data._value, ksE_DATAINFO_TYPE.AbnormalResistance);
}

/// <summary>Only carries a condition, which hands out a follow-up effect.</summary>
public sealed class ksAbnormal_Empty : ksAbnormal
{
    public override void OnDead() => _condition?.OnDead();

    protected override void _Excute()
    {
        _condition?.Execute();
        Expire();
    }
}
