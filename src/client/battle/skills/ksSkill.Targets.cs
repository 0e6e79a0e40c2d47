namespace Durvik.Battle;

// Finding targets, and what a skill does to each.
public abstract partial class ksSkill
{
    /// <summary>Only a skill that sweeps the whole other side can do without a target.</summary>
    public bool CheckTarget() => _owner.p_target is not null || _data_skill is
    {
        _skill_search_type: ksE_SKILL_SEARCH_TYPE.Enemy,
        _skill_target_type: ksE_SKILL_TARGET_TYPE.All or ksE_SKILL_TARGET_TYPE.SelfExceptAll,
    };

    public List<ksCharacter> GetTargetList() => ksaBattle.Instance?.SearchTargetList(_owner, new ksSkillSearchTargetParam(
        _data_skill._skill_search_type, _data_skill._skill_search_sub_type, _data_skill._skill_target_type, _data_skill._param1, _data_skill._param2)) ?? [];

    /// <summary>Always positive; a skill aimed at its own side is flagged as a heal.</summary>
    public BigInt GetDamage(ref ksE_DAMAGE_TYPE d_type)
    {
        var heals = _data_skill._skill_search_type is ksE_SKILL_SEARCH_TYPE.Ally or ksE_SKILL_SEARCH_TYPE.Self;
        d_type |= (heals ? ksE_DAMAGE_TYPE.Heal : ksE_DAMAGE_TYPE.Normal) | _set_damage_type;
        return _owner.GetDamage(ref d_type, this, _int_param);
    }

    public void ApplySkill(List<ksCharacter> target_list, BigInt damage, ksE_DAMAGE_TYPE d_type, bool virtual_attack = false)
    {
        if (ksDataFormula.IsIn(d_type, ksE_DAMAGE_TYPE.Heal))
            damage = -damage;
        foreach (var target in target_list)
        {
            if (!damage.IsZero)
                ksaBattle.Instance?.SetDamage(_owner._battle_id, _data_skill._key, target, damage, virtual_attack, d_type);
            AddAbnormal(target);
            _bullet_info?.ShowHit(ksBulletInfo.PointOn(target, _bullet_info._hit_target_type));
        }
    }

    /// <summary>Gives the target each of the skill's status effects that fits it. True when any did.</summary>
    public bool AddAbnormal(ksCharacter target)
    {
        var added = false;
        foreach (var row in _data_skill._abnormal_list)
        {
            if (!row.CheckTarget(PartyOf(_owner), PartyOf(target)) || !ksAbnormal.CheckSupport(_owner, target, row._type))
                continue;
            target.p_abnormal_controller.Add(_owner, _data_skill._main_state, row, _level, _set_damage_type, _int_param, _str_param);
            added = true;
        }
        return added;
    }

    /// <summary>Rolls the skill's amount once and applies it to every target.</summary>
    protected void Strike(List<ksCharacter> targets, ksE_DAMAGE_TYPE d_type = ksE_DAMAGE_TYPE.None)
    {
        var amount = GetDamage(ref d_type);
        ApplySkill(targets, amount, d_type);
    }

    private static AbnormalParty PartyOf(ksCharacter fighter) =>
        new(fighter._battle_id, (int)fighter.Team, (int)fighter._cur_team_id, fighter.p_live, fighter.p_helper);
}
