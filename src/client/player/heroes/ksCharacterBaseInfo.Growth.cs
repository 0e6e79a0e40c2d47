namespace Durvik.Client;

// What the growth replies change.
public sealed partial class ksCharacterBaseInfo
{
    public void OnLevelUp(long level)
    {
        p_level = level;
        ComputeState();
    }

    /// <summary>A new grade starts over at level 1. The set is formed anew because its bonuses grow with the grade.</summary>
    public void OnGradeUp(int grade)
    {
        p_grade = grade;
        p_level = 1;
        p_soul_intensify_level = 0;
        RunSkill_SetItem();
    }

    public void OnBreakLimit(int break_limit, int overlap_count)
    {
        p_break_limit = break_limit;
        p_overlap = overlap_count;
        ComputeState();
    }

    public void OnSoulIntensify(int grade, long level, int soul_intensify_level)
    {
        bool regraded = grade != p_grade;
        p_grade = grade;
        p_level = level;
        p_soul_intensify_level = soul_intensify_level;
        if (regraded)
        {
            RunSkill_SetItem();
        }
        else
        {
            ComputeState();
        }
    }

    public void OnElementLevelUp(long level) => p_skill_level = level;

    public void SetCombatPower(BigInt combat_power)
    {
        if (p_orignal_combat_power != combat_power)
        {
            p_orignal_combat_power = combat_power;
            Screens.Main?.OnUpdateInfo(ksE_UI_UPDATA_INFO.CombatPower, _key, false);
        }
    }
}
