/*
 * Lists the keys of the game's data: one enum for the categories of miscellaneous settings, the
 * other for the tables to load. Both number their members by position and end in Count, so a new
 * member belongs before Count and renumbers what follows it. A name can occur in both with
 * different meanings to the compiler, as DayAchievementReward does, so the enum type has to be
 * right as well as the name.
 */
namespace Durvik.Data;

/// <summary>
/// There is no None: 0 is InitDeck, so an unset category can't be told from a real one.
/// </summary>
public enum ksE_OTHER_CATEGORY_TYPE
{
    InitDeck, RegionName, ItemLevelupCost, ItemUpgradeCost, ItemDropRate, ItemMaxLevel, WorldBossRankingReward,
    ExpeditionGroupPerSector, ADRewardList, MaxHeroLevel, ChangeSoulValuePerGrade, SellMileageValuePerGrade,
    CollectionHeroReward, CollectionItemReward, Attendance, QuestGrade, ItemDismantleCount, MissionClearReward,
    SupplementOptionRate, SupplementCost, SupplementOptionCount, LeagueCutLine, ShopMileage, RivalRewardGroupKey, Achievement,
    HeroSoulIntensifyCost, MaxSoulIntensify, ExpeditionExpectRewardRate, SoulIntensifyValue, RaidRewardItemLevelMinMax,
    RaidBettingMinGold, ShopBuyGoldBalance, MissionRankingReward, ExpBackGradeGold, SetLevelRate, SoulBackGradeGold,
    MaxHeroLevelReward, SetLevelChangeCost, ItemComposeRewardGroup, BossCompulsionReward, TranscendGradeLimit, RaidBoxOpenCost,
    LeagueBuffKey, SupplementBonusPower, OfflineRewardParams, SleepOptionWaitValue, RaidBettingBuyNow, ItemPowerUpPerItemGrade,
    ExpeditionMaxMileage, RaidMileage, MileageShopResetCost, PlanetName, ContentsMileageShopBuyValue, HonorValues, HonorBoxTime,
    HonorDropGroupKey, HonorTimeLeapCost, BreakLimitValue, HeroGachaMileage, ItemGachaMileage, ExpeditionCost,
    BreakLimitAddLevel, BreakLimitTransformPoint, GradeUpLimitLevel, DayAchievementReward, ItemOptionChangeCost,
    BossSectorClearReward, WorldBossGoldRewardValue, WorldBossGoldRewardApplyGrade, WorldBossGoldRewardQuestGradeRate,
    InsertHeroInfo, BreakLimitHeroInfo, BlackholeTutorialHero, ComebackRewardList, OnLanguageType, HonorLevelPrice, Count,
}

/// <summary>The tables, in load order. Each name is also the name of its sheet.</summary>
public enum ksE_DATAINFO_TYPE
{
    /// <summary>
    /// A member's place decides when its table loads, so a table that needs another while loading
    /// must stand below it. Renaming a member also changes the sheet it refers to.
    /// </summary>
    DamageInfo, Skill, Abnormal, AbnormalCondition, AbnormalResistance, BossSkillSet, State, CharacterState,
    CharacterStateGroup, Character, EventCharacter, CharacterSkin, Stage, StageResource, StageSky, StageBossLevel,
    SectorBossData, Sector, CycleSectorBoss, Reward, RewardPackage, RewardGroup, Quest, Mission, WeakPoint, QuestCondition,
    SetItem, SetItemSkillInfo, SetItemSkill, Item, SupplementOption, Shop, PrivateShopPackage, PrivateShopPackageGroup, Buff,
    ScenarioTitle, Scenario, CrackInfo, Crack, CrackReward, LeagueReward, Cycle, ItemTier, SupplementPower, Tutorial,
    ContentsOpen, RewardMeta, ChallengeCondition, HonorBaseGoods, ContentsMileageShop, CharacterGroupInfo, CharacterGroupList,
    CharacterGroupStat, KmShopReward, BreakLimitState, VIPGrade, VIPReward, BlackHoleInfo, DayAchievement, DayAchievementReward,
    /// <summary>
    /// The tables ending in _2 are members of their own, with their own sheets, and load after the
    /// ones without the suffix.
    /// </summary>
    SeasonAchievement, SeasonAchievementReward, AchievementReward, AchievementDownloadTexture, DayAchievement_2,
    SeasonAchievement_2, DummyNickname, LeagueGroup, League, MapSky, TutorialLeague, TutorialScenario, CharacterValueScaleUp,
    /// <summary>
    /// These two load last, so a table added below them would load after the miscellaneous data.
    /// </summary>
    OtherDataOne, OtherDataList, Count,
}
