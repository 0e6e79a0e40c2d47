/*
 * Classifies skills, their targets, status effects, battle scenes and results by ordinal, and
 * damage by bit flags that can be combined.
 */
namespace Durvik.Data;

public enum ksE_SKILL_TYPE { None, Active, Active_Once, Active_Target, Active_Chain, Summon, Passive, Aura, Count }

public enum ksE_SKILL_SEARCH_TYPE { None, Ally, Enemy, Self, Count }

public enum ksE_SKILL_SEARCH_SUB_TYPE { None, HPHigher, HPLower, ExistBuff, Count }

public enum ksE_SKILL_TARGET_TYPE { None, All, One, Self, SelfExceptAll, SelfExceptOne, Count }

/// <summary>
/// Count is 23 with None included, so an array of that length has a slot 0 that stands for no
/// effect.
/// </summary>
public enum ksE_ABNORMAL_TYPE
{
    None, IncAttack, DecAttack, IncAttackSpeed, DecAttackSpeed, IncDefense, DecDefense, Stun, DotDamage, IncCritical, Evade,
    DotHeal, Aggro, Reflection, Invincible, Dispel, Hide, Temptation, Resistance, Empty, Shield, Remove, OnDamageHeal, Count,
}

public enum ksE_ABNORMAL_CONDITION_TYPE { None, End, Death, Count }

public enum ksE_ABNORMAL_TARGET_TYPE { None, Self, All, ExceptSelf, Count }

public enum ksE_ABNORMAL_BUFF_TYPE { None, Buff, Debuff, NoDispel, Count }

public enum ksE_STATE_BATTLE_SCENE { None, LeagueNormal, LeagueUpMatch, BlackHole, Tutorial, Count }

public enum ksE_BATTLE_RESULT { None, Clear, Fail, Timeless, Retry }

/// <summary>
/// One value can hold several marks: Normal with Critical is 2 + 8 = 10, so test with a mask and
/// not with equality. SetDamage6 is 16384, four times SetDamage5, so its bit can't be reached by
/// shifting SetDamage1 five places, which gives 8192.
/// </summary>
[Flags]
public enum ksE_DAMAGE_TYPE
{
    None = 0, Normal = 2, Heal = 4, Critical = 8, Dot = 16, Evade = 32, Reflection = 64, Invincible = 128,
    SetDamage1 = 256, SetDamage2 = 512, SetDamage3 = 1024, SetDamage4 = 2048, SetDamage5 = 4096, SetDamage6 = 16384, SetDamage7 = 32768,
}
