/*
 * Numbers the tutorial steps and the sides a scenario can align to.
 */
namespace Durvik.Data;

/// <summary>
/// The numbers don't follow the names: InsertHero is 5 but InsertHero2 is 33, so a next step can't
/// be found by adding 1. A step inserted in the middle renumbers the later ones, which matters
/// wherever a number is kept.
/// </summary>
public enum ksE_TUTORIAL_TYPE
{
    None, RewardQuest, ArrowQuest, QuestAdditional, Hero, InsertHero, ItemGoods, ItemGroup, Expedition, Crack, Raid, RaidMap,
    WorldBoss, RankRival, ElementLevelUp, ItemDismantle, SoulIntensity, ItemCompose, HeroExpGoods, Betting, SetSkill,
    CrackResources, MainQuestReward, RandomboxResource, Randombox, GoToNextPlanet, LvUpPreCondition, BlackholeStep1,
    BlackholeStep2, GradeUpResources, GradeUp, BreakLimitResources, BreakLimit, InsertHero2, InsertHero3, InsertHero4,
    InsertHero5, EntranceScenario, BreakLimit2Resources, BreakLimit2, SetSkillPreCondition, BreakLimit3Resources, BreakLimit3,
    InsertHeroResources1, InsertHeroResources2, LeagueTutorial1, LeagueTutorial2_1, LeagueTutorial2_2, LeagueTutorial3_1,
    LeagueTutorial3_2, LeagueTutorialResc1, LeagueTutorialResc2_1, LeagueTutorialResc2_2, LeagueTutorialResc3_1,
    LeagueTutorialResc3_2, Count,
}

public enum ksE_SCENARIO_ALIGN { None, Left, Right, Center, Count }
