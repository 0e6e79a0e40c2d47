/*
 * Keeps the hero side of the balance settings: combat power weights, costs and rates of growth,
 * and captain experience. The fields are plain storage that SetData fills by name, one row for
 * each, in whatever order the rows come. If a name comes twice, the later row wins. No field here
 * has an initial value of its own, so a missing row reads as 0 and can't be told from a row that
 * holds 0.
 */
namespace Durvik.Data;

public sealed partial class ksOtherData
{
    [Named("MaxBreakLimitTransformPoint")] public int _max_break_limit_transform_point;
    /// <summary>
    /// The field's type decides the cell: a float field reads _float_data1, an int field
    /// _int_data1. Turning one into the other therefore also moves the column that the data has to
    /// fill.
    /// </summary>
    [Named("CombatPower_Attack")] public float _combat_power_attack;
    [Named("CombatPower_Defense")] public float _combat_power_defense;
    [Named("CombatPower_HP")] public float _combat_power_hp;
    [Named("CombatPower_Healer_Value")] public float _combat_power_healer_value;
    [Named("OverlapHeroBaseValue")] public float _overlap_hero_base_value;
    [Named("OverlapHeroGradeValue")] public float _overlap_hero_grade_value;
    [Named("LevelUpSoulPointRate")] public float _hero_level_up_soul_point_rate;
    [Named("HeroElementOpenLevel")] public int _hero_element_open_level;
    /// <summary>
    /// A value of 250, for example, stands for a quarter.
    /// </summary>
    [Named("HeroExpBackRate")] public int _hero_exp_back_rate; // Per mille.
    [Named("CharacterGroupMaxLevel")] public int _character_group_max_level;
    [Named("CharacterGroupLevelUpCost")] public int _character_group_levelup_cost;
    [Named("HeroResetGrowUpCost")] public int _hero_reset_grow_up_cost;
    [Named("AddElementRateForGrade")] public int _add_element_rate_for_grade;
    [Named("BreakLimitAddValue")] public int _break_limit_add_value; // Break limits per doubling of the copies needed.

    // The client stores these without reading them.
    [Named("MaxHeroGrade")] public int _max_hero_grade;
    [Named("MaxHeroTranscendence")] public int _max_hero_transcendence;
    /// <summary>
    /// The data name and the field name differ here. Only the attribute's text is compared with the
    /// row, so that is the one to search for in the data.
    /// </summary>
    [Named("MaxJewelleryLevelPerTranscendence")] public int _max_element_level_per_transcendence;
    [Named("CaptainExp_HeroLevelup")] public int _captain_exp_level_up;
    [Named("CaptainExp_HeroGradeup")] public int _captain_exp_grade_up;
    [Named("CaptainExp_HeroTranscendup")] public int _captain_exp_transcend_up;
    [Named("CaptainExp_TranscendUp_Grade")] public int _captain_exp_transcend_up_grade;
    [Named("CaptainExp_TranscendUp_Transcend")] public int _captain_exp_transcend_up_transcend;
    [Named("CaptainExp_ElementUp_Base")] public int _captain_exp_element_up_base;
    [Named("CaptainExp_ElementUp_Curve")] public float _captain_exp_element_up_curve;
    [Named("CaptainExp_ElementUp_Range")] public int _captain_exp_element_up_range;
    [Named("CaptainExp_GradeUp_Base")] public int _captain_exp_grade_up_base;
    [Named("CaptainExp_GradeUp_Curve")] public float _captain_exp_grade_up_curve;
    [Named("CaptainExp_GradeUp_Subtraction")] public float _captain_exp_grade_up_subtraction;
    [Named("OverlapHeroTierValue")] public float _overlap_hero_tier_value;
    [Named("SoulIntensifyLevelUpRate")] public float _soul_intensify_rate;
    [Named("SoulIntensifyLuckyRate")] public int _soul_intensify_lucky_rate;
    [Named("SoulIntensifyDoubleUpRate")] public int _soul_intensify_double_up_rate;
    [Named("HeroExpBackBaseLevel")] public int _hero_exp_back_base_level;
    /// <summary>
    /// The short spelling in the attribute is part of the key; correcting it on this side alone
    /// would leave the field at 0.
    /// </summary>
    [Named("HeroExpBackCurvValue")] public float _hero_exp_back_curv_value;
    [Named("SoulBackCurvValue")] public float _hero_soul_back_curv_value;
    [Named("SoulBackReferenceValue")] public int _soul_back_reference_value;
}
