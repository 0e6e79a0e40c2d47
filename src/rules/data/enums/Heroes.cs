namespace Durvik.Data;

/// <summary>The four hero classes come first, the bosses last.</summary>
public enum ksE_CHARACTER_TYPE
{
    None = -1, Tanker, Attacker, Healer, Supporter, Player, Monster, EventNormal, EventRare, EventEpic, BossNormal,
    BossForceReward, BossMainQuest, Count,
}

public enum ksE_GRADE { None, C, B, A, S, SS, SSS, SR, SSR, Count }

/// <summary>The values above <c>Count</c> stand for that content's list of elements.</summary>
public enum ksE_ELEMENT_TYPE { None, Light, Darkness, Fire, Water, Tree, Metal, Soil, Count, Worldboss, Quest, Raid, BlackHole }

public enum ksE_HERO_BORN_TYPE { None, Brisklan1, Brisklan2, Merrowgate, Count }

public enum ksE_HERO_GROUP_OPTION_TYPE { None, Attack, Defense, Hp, Critical, Evade, CombatPower, Count }

public enum ksE_STATE_TYPE { Attack, Defense, HP, Count, Critical, Evade }

public enum ksE_DECK_TYPE { None = -1, Battle, WorldBoss1, WorldBoss2, WorldBoss3, WorldBoss4, WorldBoss5, BlackHole, Count }

public enum ksE_HERO_GET_TYPE { None, MainQuest, Mission, BaseReward, Raid, Start, tutorial, Attendence }

public enum ksE_TEAM_ID { None, Our, Enemy, All }

/// <summary>The shares that a stat is made of.</summary>
public enum ksE_STATE_VALUE_TYPE { Base, Item, ItemOption, SoulIntensify, Rune, SetItem }
