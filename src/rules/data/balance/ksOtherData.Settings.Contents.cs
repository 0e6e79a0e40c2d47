/*
 * Declares the settings for game contents such as the crack, black hole, honor, raid, hardcore and
 * world boss modes. The Named string, and not the field's name, ties a field to its setting in the
 * data, and the two often differ, so renaming a field is harmless to the data while editing the
 * string is not. None of the fields has an initial value, so a setting that the data leaves out
 * reads as 0.
 */
namespace Durvik.Data;

public sealed partial class ksOtherData
{
    [Named("CrackSectorSize")] public int _crack_sector_size; // Cells along a sector's side.
    [Named("CrackCellSize")] public int _crack_cell_size;
    [Named("CrackUseHeroCount")] public int _crack_use_hero_count;
    [Named("CrackPlayCost")] public int _crack_play_cost;
    [Named("CrackResetCount")] public int _crack_reset_count;
    /// <summary>
    /// This is 0 until the settings are loaded, so code that divides a distance by it has to run
    /// after that.
    /// </summary>
    [Named("HonorLevelUpKm")] public int _honor_levelup_km; // Km between honor levels.
    [Named("CrackMultiRate")] public int _crack_multi_rate;
    [Named("MaxBlackHoleStage")] public int _max_black_hole;
    /// <summary>
    /// A value of 50 means 50 / 1000, or 5 percent.
    /// </summary>
    [Named("BlackHoleBuffRate")] public int _black_hole_buff_rate; // Per mille.
    [Named("BlackHoleMakeCount")] public int _black_hole_make_count;
    [Named("AutoSetItemSkillLeague")] public int _auto_setitem_skill_league; // The league from which set skills may fire by themselves.

    // The client stores these without reading them.
    [Named("WorldBossPlayCount")] public int _world_boss_play_count;
    [Named("WorldBossCellDecrease")] public float _world_boss_cell_decrease;
    [Named("ArenaAttackCarat")] public int _arena_attack_carat;
    [Named("AutoBossChallengeCount")] public int _auto_boss_challenge_count;
    [Named("MaxBossWeaken")] public int _max_bossweaken;
    [Named("DisaccordBossWeaken")] public int _disaccord_boss_weaken;
    [Named("MissionRewardGold")] public int _mission_reward_gold;
    [Named("MissionRewardExp")] public int _mission_reward_exp;
    [Named("CrackEasyRewardCount")] public int _crack_easy_reward_count;
    [Named("CrackNormalRewardCount")] public int _crack_normal_reward_count;
    [Named("CrackHardRewardCount")] public int _crack_hard_reward_count;
    /// <summary>
    /// Loaded under its own name and not summed from the three counts above, so changing one of
    /// those leaves it as it was.
    /// </summary>
    [Named("CrackAllRewardCount")] public int _crack_all_reward_count;
    [Named("BossClearCarat")] public int _boss_clear_carat;
    [Named("CrackPlayCount")] public int _crack_play_count;
    [Named("RivalInterval")] public int _rival_interval;
    [Named("HelpDeckGroupKey")] public int _help_deck_group_key;
    /// <summary>
    /// The setting's name starts with Free and the field's doesn't, so a search for one won't find
    /// the other.
    /// </summary>
    [Named("FreeHelpCardGroupKey")] public int _help_card_group_key;
    [Named("HardcoreOpenClearSector")] public int _hard_core_open_sector;
    /// <summary>
    /// This and the world boss season time can hold a fraction; the mission rank season time below
    /// is an int and can't.
    /// </summary>
    [Named("HardcoreSeasonTime")] public float _hardcore_season_time;
    [Named("WorldBossSeasonTime")] public float _world_boss_season_time;
    [Named("HardcoreBattleTime")] public float _hardcore_battle_time;
    [Named("HardcoreHeroExpBack")] public float _hardcore_exp_back;
    [Named("RaidJoinLimitRemainTime")] public int _raid_join_limit_remain_time;
    [Named("RaidJoinLimitCompleteRate")] public int _raid_join_limit_complete_rate;
    [Named("RaidJoinCount")] public int _raid_join_count;
    [Named("RaidBettingTime")] public int _raid_betting_time;
    [Named("RaidMinContribution")] public int _raid_min_contribution;
    [Named("HardcoreResetCount")] public int _hardcore_reset_count;
    [Named("RivalGroupInterval")] public int _rival_group_interval;
    [Named("MissionRankSeasonTime")] public int _mission_rank_season_time;
    /// <summary>
    /// The starting and the maximum number of tickets are separate settings, so changing one in the
    /// data doesn't move the other.
    /// </summary>
    [Named("StartRaidTicket")] public int _start_raid_ticket;
    [Named("MaxRaidTicket")] public int _max_raid_ticket;
    [Named("BoardRegisterRemainTime")] public int _board_register_remain_time;
    [Named("BuffBossChallengeBuyKm")] public int _buff_boss_challenge_km;
    [Named("RaidFailRewardRate")] public int _raid_fail_reward_rate;
    [Named("Crack10ComboBonus")] public int _crack_10combo_bonus;
    [Named("RaidConditionAddRate")] public int _raid_condition_add_rate;
    [Named("RaidCompleteGoldValue")] public int _raid_complete_gold_value;
    [Named("BettingMaxCount")] public int _betting_max_count;
    [Named("BettingTopCareTime")] public int _betting_top_care_time;
    [Named("HonorTimeLeapCount")] public int _honor_time_leap_count;
    [Named("BlackHoleSkipBattleParsec")] public int _black_hole_skip_battle_parsec;

    [Named("HonorMaxLevel")] public int _honor_max_level;

    // No row fills this, so it stays 0.
    public int _battle_set_item_global_cool_time;
}
