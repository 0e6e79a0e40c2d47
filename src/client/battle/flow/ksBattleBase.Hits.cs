namespace Durvik.Battle;

// The road of every blow and every heal, and who has won.
public abstract partial class ksBattleBase
{
    /// <summary>Those of the current fight who have not fallen, whether or not their wave has come.</summary>
    public readonly List<kswBattleDeadCharacterInfo> _battle_id_list = [];

    /// <summary>The deaths since the last frame.</summary>
    public readonly List<kswBattleDeadCharacterInfo> _dead_info_list = [];

    /// <summary>A basic attack. A virtual one only shows.</summary>
    public void SetDamage(ksCharacter attacker, ksCharacter? target, bool virtual_attack)
    {
        if (target is not { p_live: true })
            return;

        var d_type = ksE_DAMAGE_TYPE.Normal;
        var amount = attacker.GetDamage(ref d_type, null, 0);
        if (amount.Sign < 0)
            d_type |= ksE_DAMAGE_TYPE.Heal;
        SetDamage(attacker._battle_id, 0, target, amount, virtual_attack, d_type);

        if (!attacker.IsHidden)
            AlertIdleFighters(target._cur_team_id, attacker);
    }

    /// <summary>Any hit. A heal is a negative amount.</summary>
    /// <param name="skill_key">0 for a basic attack.</param>
    public void SetDamage(int attack_uid, int skill_key, ksCharacter? target, BigInt input_damage, bool virtual_attack, ksE_DAMAGE_TYPE d_type)
    {
        if (_battle_result != ksE_BATTLE_RESULT.None || target is not { p_live: true } || input_damage.IsZero || virtual_attack)
            return;
        if (GetCharacterByUID(attack_uid) is not { } attacker)
            return;

        var amount = ksDataFormula.ReduceShortTarget(target.p_data._character_type, !target.p_data._is_long_attack, input_damage);
        var damage = target.SetDamage(attack_uid, ref d_type, amount);
        var canAbsorb = damage.Sign > 0 && (d_type & ksE_DAMAGE_TYPE.Reflection) == 0;
        var left = canAbsorb ? target.p_abnormal_controller.OnDamage(attacker, damage) : damage;

        // What the status effects set off may already have felled the target, and it dies only once.
        if (!target.p_live)
            return;
        target.ApplyDamage(left, ref d_type);

        if (!target.p_live)
            OnDead(attacker, target, skill_key > 0, d_type, amount);
        else if (attacker.p_live && _charcter_list.Contains(attacker))
            target.SetAggro(attacker, AggroOf(attacker, skill_key, left));
        ksaUI.Instance?.SetDamage(attacker, target, d_type, damage);
    }

    public void UpdateHeroAbnormal(ksCharacter target, ksAbnormal ab, bool add)
    {
        if (ab._data._icon.Length > 0)
            ksaUI.Instance?.UpdateHeroAbnormal(target, ab, add);
    }

    public void ClearBattleID() => _battle_id_list.Clear();

    public void AddBattleID(int id, ksE_TEAM_ID team) => _battle_id_list.Add(new() { team_type = (int)team, id = id });

    /// <summary>Strikes an id off the living and tells whether that leaves one side alone.</summary>
    public ksE_BATTLE_RESULT DeadAndResult(int id)
    {
        if (_battle_id_list.FindIndex(entry => entry.id == id) is >= 0 and var index)
            _battle_id_list.RemoveAt(index);
        return Outcome(_battle_id_list.Count(entry => entry.team_type == (int)ksE_TEAM_ID.Our), _battle_id_list.Count);
    }

    /// <summary>The outcome by the fighters on the field.</summary>
    public ksE_BATTLE_RESULT GetBattleResult() => IsBossSector() && _remain_boss_time_attack <= 0
        ? ksE_BATTLE_RESULT.Timeless
        : Outcome(Fighters(ksE_TEAM_ID.Our).Count(fighter => fighter.p_live), _charcter_list.Count(fighter => fighter.p_live));

    protected void QueueDeath(int id, ksE_TEAM_ID team) => _dead_info_list.Add(new() { team_type = (int)team, id = id });

    private static ksE_BATTLE_RESULT Outcome(int ours, int all) => (ours > 0, all > ours) switch
    {
        (true, false) => ksE_BATTLE_RESULT.Clear,
        (false, true) => ksE_BATTLE_RESULT.Fail,
        _ => ksE_BATTLE_RESULT.None,
    };

    /// <summary>A tanker's swings are weak, so they draw attention by its defence instead.</summary>
    private static BigInt AggroOf(ksCharacter attacker, int skill_key, BigInt dealt) =>
        skill_key == 0 && attacker.p_data._character_type == ksE_CHARACTER_TYPE.Tanker
            ? attacker.Defense
            : dealt;

    private void AlertIdleFighters(ksE_TEAM_ID team, ksCharacter attacker)
    {
        for (var i = 0; i < _charcter_list.Count; i++)
        {
            if (_charcter_list[i] is { _is_miss_target: true, p_target: null } fighter && fighter._cur_team_id == team)
                fighter.ChangeTarget(attacker);
        }
    }
}
