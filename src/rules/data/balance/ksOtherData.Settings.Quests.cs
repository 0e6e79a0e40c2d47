/*
 * Keeps the quest and expedition side of the balance settings: board size, slot and change costs,
 * success rates and reward groups. SetData fills the fields by the text of their Named attributes,
 * and they stay 0 until their row has been read. They must stay public, because ListSetters asks
 * reflection for public fields only and would pass over a private one without a word.
 */
namespace Durvik.Data;

public sealed partial class ksOtherData
{
    [Named("QuestCellDecrease")] public float _quest_cell_decrease; // The rate lost per cell off target, and the lowest that rate can be.
    [Named("QuestBGSizeWidth")] public int _quest_bg_width;
    [Named("QuestBGSizeHeight")] public int _quest_bg_height;
    [Named("ExpeditionCount")] public int _expedition_count;
    [Named("ExpeditionChangeCount")] public int _expedition_change_count;
    [Named("ExpeditionChangeCarat")] public int _expedition_change_carat;
    [Named("ExpeditionPlayCount")] public int _expedition_play_count;
    [Named("QuestSlotCost")] public int _quest_slot_cost;
    /// <summary>
    /// With 20 here, for example, a rate could reach 120.
    /// </summary>
    [Named("FantasticRange")] public int _fantastic_range; // How far above 100 a success rate can go.
    [Named("QuestGradeDivideCount")] public int _quest_grade_divide_count;
    [Named("ExpeditionResetCount")] public int _expedition_reset_count;
    [Named("ExpeditionResetCost")] public int _expedition_reset_cost;
    [Named("QuestMaxCount")] public int _quest_max_count;

    // The client stores these without reading them.
    [Named("QuestGradeRate")] public float _quest_grade_rate;
    [Named("QuestGradeCurveRate")] public float _quest_grade_curve_rate;
    /// <summary>
    /// The data name lacks the "rate" of the field name, and so does the expedition's below; the
    /// match goes by the attribute alone.
    /// </summary>
    [Named("QuestGreatSuccess")] public float _quest_great_success_rate;
    [Named("ExpeditionGreatSuccess")] public float _expedition_great_success_rate;
    [Named("QuestTimeCurveValue")] public float _quest_time_curve_value;
    [Named("ExpeditionRewardMin")] public int _expedition_reward_min;
    [Named("ExpeditionRewardMax")] public int _expedition_reward_max;
    [Named("ExpeditionAddRewardGroupB")] public int _expedition_reward_group_b;
    [Named("ExpeditionAddRewardGroupA")] public int _expedition_reward_group_a;
    [Named("ExpeditionAddRewardGroupS")] public int _expedition_reward_group_s;
    [Named("GreatSuccessRewardBonusRate")] public int _great_success_reward_bonus_rate;
    [Named("QuestStartCount")] public int _quest_start_count;
    [Named("MainQuestListShowCount")] public int _main_quest_list_show_count;
}
