/*
 * Holds a hero's growth, rates and element beside its character row.
 */
namespace Durvik.Rules;

public partial class HeroStats
{
    /// <summary>
    /// Starts as null despite its type, so assign it before reading.
    /// </summary>
    public ksDataInfoCharacter _data = null!;
    public long p_level, p_skill_level;
    public int p_grade, p_break_limit, p_soul_intensify_level;
    public float p_critical, p_evade;
    public ksE_ELEMENT_TYPE p_element;

    public BigIntParam3 ComputeState(long level, int grade, int intensify, bool is_item_value, int break_limit) => new();
}
