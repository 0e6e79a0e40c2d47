namespace Durvik.Battle;

// Dealing blows.
public sealed partial class ksCharacter
{
    /// <summary>Where its target stood at the last attack. A shot whose target is gone flies there.</summary>
    public Vector3 _target_pos;

    /// <summary>The critical rate that status effects add.</summary>
    public float _add_critical;

    /// <summary>The moment of an animation at which the blow lands or the shot leaves.</summary>
    public void OnAttack(ksBulletInfo bullet_info)
    {
        // A plain swing means that the cast was cut short.
        if (State == AI_STATE_TYPE.Attack)
            p_skill_controller._cur_skill = null;

        var target = p_target;
        if (target is not null)
            _target_pos = target.p_pos;

        if (p_skill_controller._cur_skill is { _data_skill: var skill })
            Cast(skill, target, bullet_info with { _skill_key = skill._key });
        else if (target is not null)
            Swing(target, bullet_info);
    }

    /// <summary>A blow or a shot has reached its target. A skill key of 0 stands for a normal attack.</summary>
    public void SetAttackDamage(int skill_key, ksCharacter? target, ksBulletInfo bullet_info)
    {
        if (skill_key != 0)
            p_skill_controller.ExcuteSkill(bullet_info);
        else
            ksaBattle.Instance?.SetDamage(this, target, bullet_info._temp_attack);
    }

    /// <summary>What a normal attack or a skill is worth before the target has its say. May add Critical.</summary>
    public BigInt GetDamage(ref ksE_DAMAGE_TYPE d_type, ksSkill? skill = null, int item_grade = 0)
    {
        var amount = skill is { _data_skill: var row }
            ? row.GetDamageValue(_base_info.p_grade, _base_info.GetFinalStateValue(row._main_state), skill._level, item_grade)
            : _base_info.GetFinalStateValue(ksE_STATE_TYPE.Attack);
        var rolled = amount > 0 ? RollCritical(amount, ref d_type) : amount;
        var mustHurt = !ksDataFormula.IsIn(d_type, ksE_DAMAGE_TYPE.Heal) && (skill is null || amount > 0);
        return mustHurt && rolled <= 0 ? 1 : rolled;
    }

    /// <summary>Uses up one of the server's outcomes while there are any.</summary>
    public bool IsCritical()
    {
        if (TakeOutcome(_critical_info) is { } outcome)
            return outcome;
        if (!p_data.IsHero)
            return false;
        var standingRate = _base_info.p_total_critical + ksPlayerInfo.Instance._hero_group_critical;
        return Rng.Value < MathF.Min(standingRate, Balance._critical_max_rate) + _add_critical;
    }

    /// <summary>The server rolled at the old rate, so its outcomes are dropped.</summary>
    public void AddCritical(float value)
    {
        _critical_info.Clear();
        _add_critical = MathF.Max(_add_critical + value, 0);
    }

    internal BigInt RollCritical(BigInt amount, ref ksE_DAMAGE_TYPE d_type)
    {
        if (!IsCritical())
            return amount;
        d_type |= ksE_DAMAGE_TYPE.Critical;
        return amount * Balance._critical_damage_rate;
    }

    private static bool? TakeOutcome(List<int> outcomes)
    {
        if (outcomes is not [var next, ..])
            return null;
        outcomes.RemoveAt(0);
        return next == 1;
    }

    private void Cast(ksDataInfoSkill skill, ksCharacter? target, ksBulletInfo bullet_info)
    {
        if (skill._is_use_bullet)
            ksaBattle.Instance?.CreateBullet(new ksAttackInfo(this, target, skill), bullet_info, p_data._scale);
        else
            p_skill_controller.ExcuteSkill(bullet_info);
    }

    private void Swing(ksCharacter target, ksBulletInfo bullet_info)
    {
        if (p_data._is_long_attack)
        {
            ksaBattle.Instance?.CreateBullet(new ksAttackInfo(this, target, null), bullet_info, p_data._scale);
            return;
        }
        SetAttackDamage(0, target, bullet_info);
        ksEffectManager.Instance.CreateEffect(ksE_EFFECT_TYPE.Hit, target.p_center);
        ksSoundManager.Instance.PlayHitSound(target.Model);
    }
}
