namespace Durvik.Battle;

/// <summary>Hurts or heals when it is applied and after every further second, by the giver's stats of that moment.</summary>
public sealed class ksAbnormal_DotDamage : ksAbnormal
{
    private float _acc_time;

    protected override void _SetData() => ComputeAddValueAttacker();

    protected override void _Excute() => Tick();

    protected override void _Update(float delta)
    {
        _acc_time += delta;
        if (_acc_time <= 1)
            return;
        _acc_time -= 1;
        Tick();
    }

    private void Tick()
    {
        ComputeAddValueAttacker();
        var d_type = ksE_DAMAGE_TYPE.Dot | _params._d_type;
        if (_type == ksE_ABNORMAL_TYPE.DotHeal)
            Deal(_attacker, _owner, -_add_value, d_type | ksE_DAMAGE_TYPE.Heal);
        else
            Deal(_attacker, _owner, _add_value, d_type);
    }
}

/// <summary>Strikes back at whoever hits its owner. What is reflected is not reflected again.</summary>
public sealed class ksAbnormal_Reflection : ksAbnormal
{
    public override BigInt OnDamage(ksCharacter attacker, BigInt damage)
    {
        ComputeAddValueAttacker();
        Deal(_owner, attacker, _add_value, ksE_DAMAGE_TYPE.Reflection | _params._d_type);
        return damage;
    }

    protected override void _SetData() => ComputeAddValueAttacker();
}

/// <summary>Heals its owner at every hit.</summary>
public sealed class ksAbnormal_OnDamageHeal : ksAbnormal
{
    public override BigInt OnDamage(ksCharacter attacker, BigInt damage)
    {
        Deal(_attacker, _owner, -_add_value, ksE_DAMAGE_TYPE.Heal);
        return damage;
    }

    protected override void _SetData() => ComputeAddValueAttacker();
}

/// <summary>Soaks up damage until it is spent.</summary>
public sealed class ksAbnormal_Shield : ksAbnormal
{
    private BigInt _hp;

    /// <summary>The share that is left.</summary>
    public float p_rate => _add_value > 0 ? (float)(_hp.ToDouble() / _add_value.ToDouble()) : 0;

    public override BigInt OnDamage(ksCharacter attacker, BigInt damage)
    {
        var soaked = BigInt.Min(_hp, damage);
        _hp -= soaked;
        if (_hp <= 0)
            Expire();
        return damage - soaked;
    }

    protected override void _SetData()
    {
        ComputeAddValueAttacker();
        _hp = _add_value;
    }
}

/// <summary>Its presence is all there is to it: <see cref="ksCharacter.ApplyDamage"/> looks for it.</summary>
public sealed class ksAbnormal_Invincible : ksAbnormal;
