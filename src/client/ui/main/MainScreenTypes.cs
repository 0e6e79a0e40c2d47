/*
 * Gives the main screen its vocabulary of pages, popups, red dots, notify buttons and kinds of
 * change. No member has an explicit value, so its number is its position, and inserting or moving
 * one shifts those behind it. The popup names also matter as text, since ViewTemplates falls back
 * to a member's own name as the template name. ksE_UI_ALARM_UPDATE is what callers hand to
 * ksUI_Main.UpdateAlarm, which turns an area into dots and notify buttons.
 */
namespace Durvik.Client;

public enum ksE_PAGE_INDEX { Shop, Mission, Contents, Item, Achievement }

/// <summary>The shop buttons at the side of the battle.</summary>
public enum ksE_MAIN_SHOP_TYPE { Km, PrivatePromotion, TimeLimit, FirstPurchaseGift, MileageShopList }

/// <summary>The popups that the main screen caches.</summary>
public enum ksE_UI_POPUP_TYPE
{
    /// <summary>
    /// None and Count are bounds, not popups: ViewTemplates.Of answers an empty name for both, so a
    /// new popup belongs between them.
    /// </summary>
    None, HeroLevelUp, HeroElementLevelUp, MailBox, Achievement, ItemInfo, FadeInOut, Reward, GoodsInfo, Collection, PopHeroInfo, TalkBox,
    ShopDirecting, ShopDetail, Attendance, WorldBossAttack, Rank, ItemDismantle, ItemDismantleAni, RewardMission, BossView, BossClear,
    DeckInfo, ExpeditionInfo, StoryBoard, Mileage, RivalResult, AddQuestSlot, WarpZoneReservation, HeroSoulIntensify, RankReward,
    AddInventory, NumPad, PopNumPad, RaidBetting, HeroExpBack, ExpeditionReward, NextStage, QuestAllReward, CrackSkipReward,
    LevelUpRewardList, ItemCompose, BettingPad, CrackRewardBonus, ReturnSector, PrivatePromotion, PublicPromotion, CaratShop,
    DetailPackageInfo, ItemGradeUp, GamePause, PopItemMaxLevelUp, Coupon, ContentsShop, RaidList, WarpList, Review, GradeRate, DailyShop,
    MailPopview, BossClear2, HonorReward, HeroBreakLimit, PlanetMap, VIPInfo, VIPLevelUp, HeroMileageTrans, AchivementPointShop,
    AchievementSeasonShop, TimeLimitShop, FirstPurchaseGift, SubmitEmail, HeroSelect, HeroRate, LoadAccount, ChangeFlag, MileageShopList,
    Count,
}

/// <summary>The red dots.</summary>
public enum ksE_UI_ALARM_TYPE
{
    Mail, HeroAdd, HeroList, HeroLevelUp, HeroSkin, Shop, Contents, Contents_Quest, Contents_Expedition, Contents_Crack, Contents_WorldBoss,
    Item, Item_Accessory, Collection, SoulShop, Rank, Attendence, Achievement, HeroGradeUp, ETC, Betting, MileageShopCrack, MileageShopRaid,
    MileageShopWorldBoss, MileageShopExpedition, BreakLimit, HeroOverlap, PlayerLevel, HeroFate, ScrollShop,
}

/// <summary>The areas whose red dots and notify buttons are worked out together.</summary>
public enum ksE_UI_ALARM_UPDATE
{
    /// <summary>
    /// Areas and marks do not pair one to one: Collection sets two dots and three notify buttons,
    /// while SelectHeroTicket sets two buttons and no dot.
    /// </summary>
    Hero, HeroItemEquip, Shop, Contents_Quest, Contents_Expedition, Contents_Crack, Contents_WorldBoss, Item, Collection, AccessoryCombine,
    StageClearReward, Attendence, Achievement, ItemGroupItemSlot, ItemFull, MissionQuest, Mail, MileageShopCrack, MileageShopWorldBoss,
    MileageShopExpedition, HonorBox, VIP, SelectHeroTicket, HeroFate,
}

/// <summary>The buttons that appear under the goods bar when something is waiting.</summary>
public enum ksE_UI_NOTIFY_TYPE
{
    /// <summary>
    /// There is no None here, so the default value is Item. Count must stay last to equal the
    /// number of buttons, 22 as the list stands.
    /// </summary>
    Item, Quest, WorldBoss, Herolist, Expedition, FreeQuest, Rival, Attendence, Achievement, Collection_Hero, Collection_HeroGroup,
    Collection_Item, Mail, ItemFull, HeroSkin, NewMainReward, OpenBetting, KmShop, HeroTicket, SHeroSelect, SSHeroSelect, SubmitEmail,
    Count,
}

/// <summary>What changed about a hero.</summary>
public enum ksE_UI_UPDATA_INFO
{
    None, LevelUp, GradeUp, TranscendenceUp, SoulIntensify, ItemLevelUp, SuccessItemSetLevel, FailItemSetLevel, OnGroupHero, OffGroupHero,
    CombatPower, Alarm, ExpBack, ItemCompose, Skin, BreakLimit, All,
}

/// <summary>What changed about an item.</summary>
public enum ksE_ITEM_INFO_UPDATE_TYPE { None, LevelUp, GradeUp, ItemOption, SetLevelUp, ItemLock }
