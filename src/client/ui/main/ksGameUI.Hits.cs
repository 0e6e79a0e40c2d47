/*
 * Routes each hit to the pools of gauges, numbers and marks that float over the fighters.
 * SetDamage refreshes the target's gauge, then adds a number and perhaps a mark, while GaugesOf
 * picks the boss or the ordinary gauges by character type. MakeBattlePools creates the pools and
 * is called by GameUIAwake, so nothing here may be used earlier.
 */
namespace Durvik.Client;

// The gauges, numbers and marks that float over the fighters.
public abstract partial class ksGameUI
{
    private const int PoolBatch = 5;
    private const int HeroGroupBuffBatch = 15;

    protected ksGageUIManager _gage_manager = null!;
    protected ksGageUIManager _boss_gage_manager = null!;
    private ksDamageUIManager _damage_manager = null!;
    private ksDamageUIManager _critical_damage_manager = null!;
    private ksDamageUIManager _critical_marker_manager = null!;
    private ksDamageUIManager _evade_marker_manager = null!;

    public void SetDamage(ksCharacter? attacker, ksCharacter target, ksE_DAMAGE_TYPE d_type, BigInt damage)
    {
        UpdateHeroHPGage(target);
        var hit = new ksDamageInfo(target, d_type, damage);
        // A critical hit goes to its own number pool with the mark over the attacker, and returns
        // so that it is not shown a second time as an ordinary number. An evade keeps the ordinary
        // number and adds its mark over the target.
        if (ksDataFormula.IsIn(d_type, ksE_DAMAGE_TYPE.Critical))
        {
            _critical_damage_manager.Add(hit);
            if (attacker is not null)
                _critical_marker_manager.Add(attacker);
            return;
        }
        _damage_manager.Add(hit);
        if (ksDataFormula.IsIn(d_type, ksE_DAMAGE_TYPE.Evade))
            _evade_marker_manager.Add(target);
    }

    public void UpdateHeroHPGage(ksCharacter target)
    {
        // A dead target is left alone, so its gauge and deck HP are not touched after its death.
        if (!target.p_live)
            return;
        GaugesOf(target).UpdateUI(target);
        SetDeckHp(target);
    }

    public void UpdateHeroAbnormal(ksCharacter target, ksAbnormal ab, bool add) => GaugesOf(target).UpdateUI(target, ab, add);

    protected static ksE_CHARACTER_TYPE TypeOf(ksCharacter fighter) => fighter._base_info._data._character_type;

    /// <summary>
    /// Relies on the order of the enum: EventNormal and whatever stands behind it use the boss
    /// gauges.
    /// </summary>
    protected ksGageUIManager GaugesOf(ksCharacter fighter) => TypeOf(fighter) >= ksE_CHARACTER_TYPE.EventNormal ? _boss_gage_manager : _gage_manager;

    protected void ClearNumbers()
    {
        _damage_manager.Clear();
        _critical_damage_manager.Clear();
        _evade_marker_manager.Clear();
        _critical_marker_manager.Clear();
    }

    private void MakeBattlePools(Node layer)
    {
        _hero_group_buff_manager = new(layer, HeroGroupBuffBatch, "HeroGroupBuff");
        _gage_manager = new(layer, PoolBatch, "HP");
        _boss_gage_manager = new(layer, 1, "BossHP");
        _damage_manager = new(layer, PoolBatch, "DamageUI");
        _critical_damage_manager = new(layer, PoolBatch, "CriticalDamageUI");
        _critical_marker_manager = new(layer, PoolBatch, "CriticalMark");
        _evade_marker_manager = new(layer, PoolBatch, "EvadeMark");
    }
}
