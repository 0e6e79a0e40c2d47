/*
 * Sorts the game's contents, from missions and quests to cracks and raids, into ordinals that
 * mostly keep 0 for None.
 */
namespace Durvik.Data;

public enum ksE_ARROW_TYPE { None, Right, Left, Up, Down, Count }

public enum ksE_MISSION_TYPE { None, Kill, Supression, Bring, Collect, Save, Defense, Reclaim, Use, Meet, Find, Count }

public enum ksE_QUEST_TYPE { None, Quest, WorldBoss, Expedition, Count }

/// <summary>
/// The steps are uneven, 0, 20, 30 and on to 60, 80, 100, so a percentage can't be worked out from
/// the ordinal; it needs a lookup.
/// </summary>
public enum ksE_QUEST_RATE { None, C0_P100, C20_P80, C30_P70, C40_P60, C50_P50, C60_P40, C80_P20, C100_P0, Count }

/// <summary>
/// All is 3 and stands below Count, so a loop up to Count meets it after the three real
/// difficulties.
/// </summary>
public enum ksE_CRACK_DIFFICULTY { Easy, Normal, Hard, All, Count }

public enum ksE_CRACK_REWARD_TYPE { None, SoulPoint, Carat, Count }

public enum ksE_RAID_QUEST_COMPLETE_TYPE { None, ShareHP, ShareCount, Count }

public enum ksE_RAID_QUEST_FILTER_TYPE { None, CoordX, CoordY, Element, Class, Count }

public enum ksE_RAID_MAP_OBJECT_TYPE { UI, Effect, Road, Count }

public enum ksE_CONTENTS_OPEN_TYPE
{
    None, Rank, Expedition, SoulIntensify, Crack, Raid, WorldBoss, BlackHole, Shop, KmShop, TimeLimitShop, FirstPurchaseGift,
    Contents, Achievement, SeasonPassShop, HonorReward, MileageShopList, Count,
}

public enum ksE_CHALLENGE_CONDITION_TYPE { None, Hero, ItemPower, Count }

public enum ksE_CONTENTS_TYPE { None, Quest, WorldBoss, Crack, ItemPowerUpRate, HeroExpReward, BlackHole, Count }

/// <summary>
/// None comes last, at 6, so an unset field reads as Good; set None explicitly where there is no
/// grade.
/// </summary>
public enum ksE_QUEST_GRADE { Good, Great, Excellent, Perfect, Fantastic, Count, None }
