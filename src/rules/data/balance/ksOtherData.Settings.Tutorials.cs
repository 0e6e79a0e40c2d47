/*
 * Keeps the numbers that say where tutorials start and which heroes, quests and items they use.
 * SetData fills them by name like the other settings. Many start at -1 and the rest at 0, and that
 * start value is what a reader sees when the data has no row for the field. Keep the two kinds
 * apart when adding a field, since 0 may be a real position while -1 marks a setting that was not
 * given.
 */
namespace Durvik.Data;

public sealed partial class ksOtherData
{
    [Named("GradeUpTutorialKm")] public int _grade_up_tutorial_km = -1;
    [Named("League3TutorialLeague")] public int _league_3_tutorial_league = -1;
    [Named("GradeUpTutorialHero")] public int _grade_up_tutorial_hero = -1;
    [Named("League2TutorialLeague")] public int _league_2_tutorial_league = -1;
    [Named("League1TutorialLeague")] public int _league_1_tutorial_league = -1;
    [Named("TutorialArrowQuestKey")] public int _tutorial_arrow_quest_key;
    [Named("TutorialHeroHeroKey")] public int _tutorial_hero_hero_key;
    [Named("MainQuestRewardTutorialSector")] public int _main_quest_reward_tutorial_sector;
    [Named("RandomboxShopId")] public int _randombox_shop_id;
    [Named("GoToNextPlanetTutorialStartSector")] public int _go_to_next_planet_tutorial_start_sector;

    // The client stores these without reading them.
    [Named("SetSkillConditionKm ")] public int _set_skill_condition_km = -1;
    [Named("ItemTotorialPreCondKm")] public int _item_precondition_km = -1;
    [Named("BreakLimitTutorialKm")] public int _break_limit_tutorial_km = -1;
    [Named("TouchEffectDisableKm")] public int _touch_effect_disable_km = -1;
    /// <summary>
    /// The field says km while the data name says Lv; the row's number is stored as it is, with no
    /// conversion between the two.
    /// </summary>
    [Named("LvUpOpenLv")] public int _lv_up_open_km = -1;
    [Named("HeroGachaRealOpenKm")] public int _hero_gacha_real_open_km = -1;
    [Named("BreakLimitTutorialHero")] public int _break_limit_tutorial_hero = -1;
    [Named("TutorialQuestKey")] public int _tutorial_quest_key;
    [Named("TutorialQuestHero")] public int _tutorial_quest_hero_key;
    [Named("TutorialWorldBossHero")] public int _tutorial_worldboss_hero_key;
    [Named("TutorialGambleHero")] public int _tutorial_gamble_hero;
    [Named("TutorialExpeditionQuestKey")] public int _tutorial_expedition_quest_key;
    [Named("TutorialRewardKey")] public int _tutorial_reward_key;
    [Named("TutorialHelpCardGroupKey")] public int _tutorial_help_card_group_key;
    [Named("NicknameSector")] public int _nickname_sector;
    [Named("TutorialRewardQuestSector")] public int _tutorial_rewardquest_sector;
    [Named("TutorialReceiveHeroStoryBoardSector")] public int _tutorial_receive_hero_story_board_sector;
    [Named("TutorialItemKey")] public int _tutorial_item_item_key;
    [Named("TutorialReceiveHeroSector")] public int _tutorial_receive_hero_sector;
    [Named("ReturnSectorOpen")] public int _return_sector_open;
    [Named("RandomboxTutorialSector")] public int _randombox_tutorial_sector;
    [Named("RandomboxHero")] public int _randombox_hero;
    [Named("BossChallengeFinger")] public int _boss_challenge_finger_km;
}
