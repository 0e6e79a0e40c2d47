/*
 * Describes a shop offer: the shop it stands in, what it sells, how it is paid for, its product
 * type and its VIP benefit.
 */
namespace Durvik.Data;

public enum ksE_SHOP_TYPE
{
    None, Shop_Hero, Item, Shop_1, Shop_2, Carat, Quest, MileageHero, Gold_1, Gold_2, Buff_1, Buff_2, Buff_3, Buff_4, FreeBuff,
    MileageShop_1, RaidTicket_1, PlayerLevelPackage_1, PrivatePromotion, Exp, MileageShopExpedition, MileageShopCrack,
    MileageShopRaid, MileageShopWorldBoss, PublicPromotion, WebShop, DailyGoods, Km, AchievementPoint, Achievement, TimeLimit,
    Start, Count,
}

/// <summary>
/// PrivatePromotion is 15, above Count at 14, so a loop up to Count skips it. In ksE_SHOP_TYPE the
/// same name is 18 and lies below Count, so the two can't be cast to each other.
/// </summary>
public enum ksE_SHOP_SELL_TYPE
{
    None, Carat, Package, Buff, RaidTicket, Item, HonorLvPerExp, HonorLvPerGold, RandomOne, SoulPoint, ItemPoint, Hero,
    AchievementPoint, NonReward, Count, PrivatePromotion,
}

public enum ksE_SHOP_BUY_TYPE
{
    None, Carat, Cash, AD, Mileage, Free, Gold, MileageExpedition, MileageCrack, MileageRaid, MileageWorldBoss, HeroTicket,
    ItemTicket, Count,
}

public enum ksE_SHOP_MILEAGE { None, Bronze, Silver, Gold, Count }

public enum ksE_PRODUCT_TYPE { Consumable, NonConsumable, Subscription, Count }

public enum ksE_VIP_CONTENTS_TYPE
{
    None, HonorRate, HonorTimeLeap, DailyShop_Premium, DailyShop_Base, CrackRate, Expedition, Count,
}
