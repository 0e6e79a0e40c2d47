namespace Durvik.Battle;

/// <summary>Adds to a stat for as long as the set is worn.</summary>
public abstract class ksSetItemSkill_Bonus(ksE_STATE_TYPE stat) : ksSetItemSkill
{
    private BigInt _value;

    protected override void _Set() => _owner.AddItemState(stat, _value = GetValue());

    protected override void _Stop() => _owner.AddItemState(stat, -_value);
}

public sealed class ksSetItemSkill_Attack() : ksSetItemSkill_Bonus(ksE_STATE_TYPE.Attack);

public sealed class ksSetItemSkill_Defense() : ksSetItemSkill_Bonus(ksE_STATE_TYPE.Defense);

public sealed class ksSetItemSkill_HP() : ksSetItemSkill_Bonus(ksE_STATE_TYPE.HP);
