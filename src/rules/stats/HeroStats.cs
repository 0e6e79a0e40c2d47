namespace Durvik.Rules;

/// <summary>
/// The growth and equipment of one character and the attack, defence and HP that follow from them.
/// The client's hero record derives from it; the server uses it as it is, so the two cannot disagree.
/// </summary>
public partial class HeroStats
{
    public int _key;
    public ksDataInfoCharacter _data = null!;
    public ksE_TEAM_ID _team_id;

    /// <summary>Chooses the scene multipliers, together with the team. None applies none.</summary>
    public ksE_STATE_BATTLE_SCENE _battle_scene;

    public int _element_add_rate;
    public readonly List<ksSkillInfo> _skill_list = [];

    private long _level = 1;
    private int _break_limit;
    private int _show_grade;

    public HeroStats()
    {
        p_base_critical = Balance._critical_rate;
        p_evade = Balance._evade_rate;
    }

    /// <summary>A hero with its stats computed. Grade 0 stands for the grade it is born with.</summary>
    public HeroStats(ksDataInfoCharacter data, long level, int grade = 0, int break_limit = 0) : this()
    {
        _key = data._key;
        _data = data;
        _break_limit = break_limit;
        p_grade = grade == 0 ? data._grade : grade;
        p_level = level;
        ComputeState();
    }

    protected static ksOtherData Balance => ksDataManager.Instance._other_data;

    public ksDataInfoCharacter p_data => _data;

    public int p_key => _data._key;

    public ksE_ELEMENT_TYPE p_element => _data._element;

    /// <summary>One of the four classes, as opposed to a monster, boss or event character.</summary>
    public bool IsHero => _data._character_type <= ksE_CHARACTER_TYPE.Supporter;

    public long p_level
    {
        get => _level;
        set
        {
            _level = value;
            SetTotalLevel();
        }
    }

    /// <summary>The level plus the levels granted by break limits.</summary>
    public long p_total_level { get; private set; } = 1;

    public long p_break_limit_level => p_total_level - _level;

    public virtual int p_break_limit
    {
        get => _break_limit;
        set
        {
            _break_limit = value;
            SetTotalLevel();
        }
    }

    /// <summary>A <see cref="ksE_GRADE"/> number. While it is 0 the stats use the grade of the Character row.</summary>
    public int p_grade
    {
        get => _show_grade;
        set
        {
            if (value == 0)
            {
                RulesLog.Info("grade 0");
            }

            _show_grade = value;
            _element_add_rate = value * Balance._add_element_rate_for_grade;
        }
    }

    public int p_soul_intensify_level { get; set; }

    /// <summary>The soul points that the present soul levels were bought for, which a growth reset gives back.</summary>
    public BigInt p_soul_paid { get; set; }

    /// <summary>The main skill.</summary>
    public ksSkillInfo? p_skill => _skill_list.Count > 0 ? _skill_list[0] : null;

    public long p_skill_level
    {
        get => p_skill?._level ?? 1;
        set => p_skill?._level = value;
    }

    public void SetTotalLevel() => p_total_level = _level + GetBreakLimitAddLevelValue(_break_limit);

    /// <summary>The step follows the grade a hero is born with, so a grade-up does not change it.</summary>
    public long GetBreakLimitAddLevelValue(int break_limit) =>
        break_limit == 0 ? 0 : (long)break_limit * Balance.GetbreakLimitAddLevel(_data._grade);

    /// <summary>Appends every base skill of the Character row at one level.</summary>
    public void AddBaseSkills(long level)
    {
        foreach (int key in _data._base_skill_list)
        {
            if (ksDataManager.Instance.GetDataInfo<ksDataInfoSkill>(key, ksE_DATAINFO_TYPE.Skill, true) is { } skill)
            {
                _skill_list.Add(new ksSkillInfo(level, skill));
            }
        }
    }
}
