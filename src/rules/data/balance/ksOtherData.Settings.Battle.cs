namespace Durvik.Data;

public sealed partial class ksOtherData
{
    [Named("StatgeMoveTime")] public float _stage_move_time = 2f; // Seconds the party takes to reach the next block; must be above 0.7.
    [Named("CriticalRate")] public float _critical_rate; // Every hero's critical rate before items.
    [Named("CriticalDamageRate")] public float _critical_damage_rate; // What a critical hit multiplies its damage by.
    [Named("CriticalMaxRate")] public float _critical_max_rate;
    [Named("EvadeRate")] public float _evade_rate; // Every hero's evade rate before items.
    [Named("ClassAggroValueTanker")] public int _class_aggro_value_taker;
    [Named("ClassAggroValueDealer")] public int _class_aggro_value_dealer;
    [Named("ClassAggroValueHealer")] public int _class_aggro_value_healer; // Supporters use it too.
    [Named("StageCycleCount")] public int _stage_cycle_count; // The road is this many thousand km long.
    [Named("MissionBossTimeAttack")] public float _mission_boss_time_attack; // Seconds a fight may last.
    [Named("ShortAttackerDecreaseDamage")] public float _short_attacker_decrease_damage; // The share of damage that melee heroes are spared.
    [Named("EvadeMaxRate")] public float _max_evads_rate;
    [Named("ItemSetSkillGlobalCoolTime")] public float _set_item_global_cool_time; // Seconds between two set skills.
    [Named("EvadeDamageRate")] public int _evede_damage_rage; // Per mille of an evaded hit that still lands.
    [Named("AddValueAttackerBalanceRate")] public int _add_value_attacker_balance_rate; // Per mille of a status effect's added value that holds against a target of a lower grade.

    // The client stores these without reading them.
    [Named("NameMobRate")] public int _named_mob_rate;
    [Named("NameMobNormal")] public int _named_mob_normal;
    [Named("NameMobRare")] public int _named_mob_rare;
    [Named("NameMobEpic")] public int _named_mob_epic;
    [Named("MaxAttackSpeed")] public float _max_attack_speed = 0.3f;
    [Named("SearchDistOurTeam")] public float _our_force_search_dist;
    [Named("SearchDistEnemy")] public float _enemy_search_dist;
    [Named("DropMileage_Item")] public int _drop_mileage_item;
    [Named("DropMileage_Quest")] public int _drop_mileage_quest;
    [Named("DropMileage_Highest_Grade")] public int _drop_mileage_highest_grade;
    [Named("DropMileage_highest_Rate")] public int _drop_mileage_highest_rate;
    [Named("DropMileage_higher_Rate")] public int _drop_mileage_higher_rate;
    [Named("MaxDecreaseAttackRate")] public float _max_decrease_attack_rate;
    [Named("MaxDecreaseDefenseRate")] public float _max_decrease_defense_rate;
    [Named("FailedAttackTime")] public int _failed_attack_time;
    [Named("LastStageKey")] public int _last_stage_key = 100;
    [Named("UserBattleDamagePercent")] public int _user_battle_damage_percent;
    [Named("BossSkillSetApplySector")] public int _boss_skill_set_apply_sector;
    [Named("SkipBattleSector")] public int _skip_battle_sector;
}
