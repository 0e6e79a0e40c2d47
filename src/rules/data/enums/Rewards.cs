/*
 * Numbers the currencies, rewards, buffs and exchange points that the game pays out. The same good
 * has different numbers in different enums, Gold being 2 in ksE_GOODS_TYPE and 1 in
 * ksE_REWARD_TYPE, so convert by name and not by cast. Members without a set value follow the one
 * before them.
 */
namespace Durvik.Data;

/// <summary>
/// The goods start at 0, so they can index an array of Count entries directly; None is -1 and must
/// be ruled out first. An unset field reads as CaratReward.
/// </summary>
public enum ksE_GOODS_TYPE
{
    None = -1, CaratReward, CaratPurchase, Gold, ExpPoint, SoulPoint, ItemPoint, RaidTicket, Mileage, HonorPoint,
    MileageExpedition, MileageCrack, MileageRaid, MileageWorldBoss, HeroGachaTicket, ItemGachaTicket, VIPPoint,
    SHeroSelectTicket, SSHeroSelectTicket, ExpeditionResetTicket, CrackResetTicket, TimeLeapTicket, HeroResetTicket,
    AchievementPoint, Count,
}

/// <summary>The codes above <c>Count</c> never travel: the client uses them to show boxes and random draws.</summary>
public enum ksE_REWARD_TYPE
{
    None, Gold, CaratPurchase, CaratReward, Item, Quest, Exp, Hero, Buff, SoulPoint, HeroGachaTicket, ItemGachaTicket,
    ItemPoint, RaidTicket, Mileage, HeroSkin, HonorPoint, MileageExpedition, MileageCrack, MileageRaid, MileageWorldBoss,
    VIPPoint, SHeroSelectTicket, SSHeroSelectTicket, ExpeditionResetTicket, CrackResetTicket, TimeLeapTicket, HeroResetTicket,
    /// <summary>
    /// Numbering restarts at 10000, so RandomHeroC is 10001 and SoulPointBox 10014; a member
    /// inserted here shifts those behind it.
    /// </summary>
    AchievementPoint, Count, Captain_Exp = 9997, HeroGachaPoint = 10000, RandomHeroC, RandomHeroB, RandomHeroA, RandomHeroS,
    RandomHeroSS, RandomItemC, RandomItemB, RandomItemA, RandomItemS, RandomItemSS, GoldBox, ExpBox, ItemPointBox, SoulPointBox,
}

public enum ksE_REWARD_GET_TYPE { One, All, Count }

public enum ksE_BUFF_TYPE
{
    None, WorldBuff, Gold, Exp, EventMob_Rate, Captain_Exp, GameSpeed, EventMobDouble, BossChallenge, HeroGroupBuff, Count,
}

/// <summary>
/// The day points run from Sunday as DayOfWeek does, so SunPoint plus the day gives the member:
/// Wednesday is 3 + 3 = 6, WedPoint.
/// </summary>
public enum ksE_EXCHANGE_TYPE
{
    Gold, ExpPoint, ItemPoint, SunPoint, MonPoint, TuePoint, WedPoint, ThuPoint, FriPoint, SatPoint, Count,
}

/// <summary>
/// The draws keep the order they have in ksE_REWARD_TYPE, 10000 lower: RandomItemC is 6 here and
/// 10006 there. A change to one order breaks that offset.
/// </summary>
public enum ksE_REWARD_PACKAGE_TYPE
{
    None, RandomHeroC, RandomHeroB, RandomHeroA, RandomHeroS, RandomHeroSS, RandomItemC, RandomItemB, RandomItemA, RandomItemS,
    RandomItemSS, Count,
}

public enum ksE_HARDCORE_GOODS { Gold, Exp, SoulPoint, Count }

public enum COLLECT_TYPE { hero, hero_group, item, max, none }
