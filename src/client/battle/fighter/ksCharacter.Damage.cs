namespace Durvik.Battle;

// Taking blows. A heal travels the same road as a negative amount.
public sealed partial class ksCharacter
{
    private const float DamageSpread = 0.05f;

    /// <summary>The evade rate that status effects add.</summary>
    public float _add_evade;

    private float EvadeRate => MathF.Min(_base_info.p_total_evade + _add_evade + ksPlayerInfo.Instance._hero_group_evade, Balance._max_evads_rate);

    /// <summary>What is left of a hit after evading, defence and the spread; never less than 1. Changes no HP. May add Evade.</summary>
    public BigInt SetDamage(int attacker_uid, ref ksE_DAMAGE_TYPE d_type, BigInt damage)
    {
        if (damage < 0 || ksDataFormula.IsIn(d_type, ksE_DAMAGE_TYPE.Heal))
            return damage.IsZero ? -1 : damage;

        if (!ksDataFormula.IsIn(d_type, ksE_DAMAGE_TYPE.Reflection))
        {
            if (p_data.IsHero && ksDataFormula.IsIn(d_type, ksE_DAMAGE_TYPE.Normal) && Rng.Value < EvadeRate)
            {
                damage = BigInt.MulDiv(damage, Balance._evede_damage_rage, 1000);
                d_type |= ksE_DAMAGE_TYPE.Evade;
            }
            damage = ksDataFormula.GetDamage(damage, Defense) * (1 + Rng.Range(-DamageSpread, DamageSpread));
        }
        return BigInt.Max(damage, 1);
    }

    /// <summary>Writes a hit to HP and answers what was written. May add Invincible.</summary>
    public BigInt ApplyDamage(BigInt damage, ref ksE_DAMAGE_TYPE d_type)
    {
        if (damage > 0 && _cur_team_id == ksE_TEAM_ID.Enemy)
            ShowHitLook();
        if (damage > 0 && IsAbnormal(ksE_ABNORMAL_TYPE.Invincible))
        {
            d_type |= ksE_DAMAGE_TYPE.Invincible;
            return 0;
        }
        _cur_hp = BigInt.Min(_cur_hp - damage, MaxHp);
        return damage;
    }

    /// <summary>By the server's outcomes while there are any. <see cref="SetDamage"/> always rolls its own.</summary>
    public bool IsEvade() => TakeOutcome(_evade_info) ?? Rng.Value < EvadeRate;

    public void AddEvade(float value)
    {
        _evade_info.Clear();
        _add_evade = MathF.Max(_add_evade + value, 0);
    }
}
