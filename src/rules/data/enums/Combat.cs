namespace Durvik.Data;

public enum ksE_SKILL_TYPE { None, Active, Active_Once, Active_Target, Active_Chain, Summon, Passive, Aura, Count }

public enum ksE_SKILL_SEARCH_TYPE { None, Ally, Enemy, Self, Count }

public enum ksE_SKILL_SEARCH_SUB_TYPE { None, HPHigher, HPLower, ExistBuff, Count }

public enum ksE_SKILL_TARGET_TYPE { None, All, One, Self, SelfExceptAll, SelfExceptOne, Count }

public enum ksE_ABNORMAL_TYPE
{
    None, IncAttack, DecAttack, IncAttackSpeed, DecAttackSpeed, IncDefense, DecDefense, Stun, DotDamage, IncCritical, Evade,
    DotHeal, Aggro, Reflection, Invincible, Dispel, Hide, Temptation, Resistance, Empty, Shield, Remove, OnDamageHeal, Count,
}

public enum ksE_ABNORMAL_CONDITION_TYPE { None, End, Death, Count }

public enum ksE_ABNORMAL_TARGET_TYPE { None, Self, All, ExceptSelf, Count }

public enum ksE_ABNORMAL_BUFF_TYPE { None, Buff, Debuff, NoDispel, Count }

public enum ksE_STATE_BATTLE_SCENE { None, LeagueNormal, LeagueUpMatch, BlackHole, Count }

public enum ksE_BATTLE_RESULT { None, Clear, Fail, Timeless, Retry }
