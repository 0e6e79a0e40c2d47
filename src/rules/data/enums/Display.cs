namespace Durvik.Data;

/// <summary>What a hero is busy with, as the mark on its card shows it.</summary>
public enum ksE_CHARACTER_USED_TYPE { None, Reservation, Battle, Quest, Expedition, WorldBoss, Crack, ExpReward, ItemGroup, BlackHole, HeroInfo, Count, All }

/// <summary>What decides a mission's chance of success.</summary>
public enum ksE_QUEST_FORMULA_TYPE { None, CombatPower, Coordinate, All, Count }

public enum ksE_QUEST_GOODS_REWARD_TYPE { Base, Buff, World, Great, GreatBuff, Total }

public enum ksE_CONTRIBUTION_BOX_TYPE { None, Wood, Silver, Gold }

public enum ksE_HERALD_SUB_TYPE { None, ExpeditionExpect, Shop, Mission, WorldBoss, Attendance, Raid }

public enum ksE_REWARD_UI_TYPE { Quest, Tutorial, Captain_level, WorldBoss, Hardcore, Mission }

/// <summary>Why a letter came.</summary>
public enum MESSAGE_TYPE
{
    MSGT_NONE, MSGT_PLAYER_LEVEL_UP, MSGT_DUPLICATE_HERO, MSGT_SUPPLIES, MSGT_COLLECTION, MSGT_ATTEND, MSGT_MAX_HERO_LEVEL,
    MSGT_FLOOR_REWARD, MSGT_CRACK_REWARD, MSGT_SHOP_REWARD, MSGT_COUPON_REWARD,
}
