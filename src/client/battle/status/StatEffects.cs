/*
 * Status effects that shift one of a fighter's numbers while they are applied and shift it back on
 * removal. The base classes keep that pairing: ksAbnormal_Stat works from the value computed out
 * of the giver's stats, ksAbnormal_Rate from the row alone. The sealed classes only choose the
 * number and, for a stat, the sign.
 */
namespace Durvik.Battle;

/// <summary>Raises or cuts attack or defence by its value.</summary>
public abstract class ksAbnormal_Stat(ksE_STATE_TYPE stat, int sign) : ksAbnormal
{
    protected override void _SetData() => ComputeAddValueAttacker();

    protected override void _Excute() => _owner.AddAbnormalState(stat, _add_value * sign);

    /// <summary>
    /// The value is computed only in _SetData, so this takes off what _Excute put on, even if the
    /// giver's stats have changed since.
    /// </summary>
    protected override void _Remove() => _owner.AddAbnormalState(stat, _add_value * -sign);
}

public sealed class ksAbnormal_IncAttack() : ksAbnormal_Stat(ksE_STATE_TYPE.Attack, +1);

public sealed class ksAbnormal_DecAttack() : ksAbnormal_Stat(ksE_STATE_TYPE.Attack, -1);

public sealed class ksAbnormal_IncDefense() : ksAbnormal_Stat(ksE_STATE_TYPE.Defense, +1);

public sealed class ksAbnormal_DecDefense() : ksAbnormal_Stat(ksE_STATE_TYPE.Defense, -1);

/// <summary>Adds its row's value, in thousandths, to a rate.</summary>
public abstract class ksAbnormal_Rate : ksAbnormal
{
    /// <summary>
    /// A row value of 150 goes into FloatToFloat as 0.15; the f keeps the division from dropping
    /// the fraction.
    /// </summary>
    private float Rate => ksDataFormula.FloatToFloat(_data._value / 1000f);

    protected override void _Excute() => Add(Rate);

    protected override void _Remove() => Add(-Rate);

    protected abstract void Add(float rate);
}

public sealed class ksAbnormal_DecAttack_Speed : ksAbnormal_Rate
{
    protected override void Add(float rate) => _owner._add_attack_speed += rate;
}

public sealed class ksAbnormal_IncCritical : ksAbnormal_Rate
{
    protected override void Add(float rate) => _owner.AddCritical(rate);
}

public sealed class ksAbnormal_Evade : ksAbnormal_Rate
{
    protected override void Add(float rate) => _owner.AddEvade(rate);
}
