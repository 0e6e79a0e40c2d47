namespace Durvik.Client;

// What the growth replies change.
public sealed partial class ksCharacterBaseInfo
{
    public void OnLevelUp(long level)
    {
        p_level = level;
        ComputeState();
    }

    /// <summary>
    /// A new grade starts over at level 1 and without soul levels, whose price a reset no longer gives back. The set is formed anew
    /// because its bonuses grow with the grade.
    /// </summary>
    public void OnGradeUp(int grade)
    {
        p_grade = grade;
        p_level = 1;
        p_soul_intensify_level = 0;
        p_soul_paid = 0;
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

    /// <summary>A level-up reply: the level, the power when it names one, and the highest level ever reached.</summary>
    /// <param name="combat_power">0 leaves the power as it is.</param>
    public void ApplyLevelUp(long level, BigInt combat_power)
    {
        OnLevelUp(level);
        if (!combat_power.IsZero)
        {
            SetCombatPower(combat_power);
        }

        _top_level = Math.Max(_top_level, p_level);
    }

    /// <param name="soul_paid">What all the soul levels the hero now has were bought for.</param>
    public void ApplySoulIntensify(int soul_intensify_level, BigInt soul_paid, BigInt combat_power)
    {
        p_soul_paid = soul_paid;
        OnSoulIntensify(p_grade, p_level, soul_intensify_level);
        SetCombatPower(combat_power);
    }

    public void ApplyGradeUp(int grade, BigInt combat_power)
    {
        OnGradeUp(grade);
        SetCombatPower(combat_power);
    }

    /// <summary>A reset of the growth: level, skill level and soul intensify start over, at the grade the hero was drawn with.</summary>
    public void ApplyExpBack(BigInt combat_power)
    {
        _exp = 0;
        OnElementLevelUp(1);
        OnLevelUp(1);
        OnSoulIntensify(_data._grade, p_level, 0);
        p_soul_paid = 0;
        SetCombatPower(combat_power);
    }

    /// <summary>False for a skin the game data does not know; 0 is the hero's own look.</summary>
    public bool ApplySkin(int skin)
    {
        if (skin > 0 && ksDataManager.Instance.GetDataInfo<ksDataInfoCharacterSkin>(skin, ksE_DATAINFO_TYPE.CharacterSkin, true) is null)
        {
            return false;
        }

        _cur_skin = skin;
        return true;
    }

    public void SetCombatPower(BigInt combat_power)
    {
        if (p_orignal_combat_power != combat_power)
        {
            p_orignal_combat_power = combat_power;
            Screens.Main?.OnUpdateInfo(ksE_UI_UPDATA_INFO.CombatPower, _key, false);
        }
    }
}
