/*
 * Describes status effects: whom they take hold of, how strong they are, what follows them and who
 * resists them. Read fills an effect from its sheet row, then DoAfterLoad hangs it on its skill
 * and swaps the description key for the text, so skills and texts must be loaded by then. In
 * battle terms, CheckTarget picks the targets and GetValue gives the strength, which GetDesc also
 * shows to the player.
 */
using static Durvik.Data.Placeholders;

namespace Durvik.Data;

/// <summary>What decides whether a status effect takes on a fighter. The teams differ while a fighter is charmed.</summary>
public readonly record struct AbnormalParty(long BattleId, int Team, int CurrentTeam, bool IsAlive, bool IsHelper);

/// <summary>A status effect that a skill puts on its targets.</summary>
public sealed class ksDataInfoAbnormal : ksDataInfoBase
{
    public int _skill_key, _condition_key;
    public ksE_ABNORMAL_TYPE _type;
    public ksE_ABNORMAL_TARGET_TYPE _target_type;
    public ksE_ABNORMAL_BUFF_TYPE _buff_type;
    public float _value_rate, _time;

    /// <summary>Thousandths for speed and critical effects.</summary>
    public int _value;
    /// <summary>
    /// For a stun, the level-up value lengthens the time; in GetLevelValue it adds to the flat
    /// value.
    /// </summary>
    public int _level_up_value, _damage_group_no;

    /// <summary>A text key in the sheet; the text itself once loaded.</summary>
    public string _desc = "";
    public string _icon = "";
    public bool _dispel = true;

    /// <summary>
    /// Must run once per load: a second run would add the effect to its skill again and look up the
    /// finished text as if it were a key.
    /// </summary>
    public override bool DoAfterLoad()
    {
        if (_skill_key > 0)
        {
            if (Data.GetDataInfo<ksDataInfoSkill>(_skill_key, ksE_DATAINFO_TYPE.Skill) is not { } skill)
                return Fail($"Error - Not exist skill data! [Abnormal key {_key}]");
            skill._abnormal_list.Add(this);
            // The first effect with a time of at least 1 sets the skill's time, unless it already
            // has one. The fraction is cut: 2.7 gives 2, while 0.5 gives 0 and leaves the place to
            // the next effect.
            if (skill._abnormal_remain_time == 0)
                skill._abnormal_remain_time = (int)_time;
        }
        if (_desc != "")
            _desc = ksGameText.GetText(_desc);
        return true;
    }

    /// <summary>
    /// Level 1 gets the plain value and each further level one step more, all scaled by the damage
    /// group. With rate 1.5, value 100, step 10 and level 3 this is 150 + 30 = 180. Without a
    /// damage row for the grade the result is 0.
    /// </summary>
    public long GetLevelValue(int hero_grade, long level)
    {
        var rate = Data.GetDamageInfo(_damage_group_no, hero_grade)?._f_rate ?? 0;
        return (long)(rate * _value + rate * _level_up_value * (level - 1));
    }

    /// <summary>
    /// The item grade raises only the flat part, and only when both grades are at least 1. The
    /// share of the state is added afterwards: state 1000, value rate 0.5 and flat 180 give 680.
    /// </summary>
    public BigInt GetValue(int hero_grade, int item_grade, BigInt state, long level)
    {
        var flat = GetLevelValue(hero_grade, level);
        if (hero_grade >= 1 && item_grade >= 1)
            flat = (long)ksDataFormula.ComputeItemPowerUpValuePerHeroGrade(flat, item_grade, hero_grade);
        return state * _value_rate + flat;
    }

    public bool CheckTarget(AbnormalParty attacker, AbnormalParty target)
    {
        // Side is judged by Team, which charm leaves out of account, so a debuff is refused for a
        // charmed teammate too. ExceptSelf below goes by CurrentTeam instead. A buff type that is
        // neither Buff nor Debuff passes on both sides.
        var wrongSide = attacker.Team == target.Team ? ksE_ABNORMAL_BUFF_TYPE.Debuff : ksE_ABNORMAL_BUFF_TYPE.Buff;
        if (!target.IsAlive || _buff_type == wrongSide || (_type == ksE_ABNORMAL_TYPE.Hide && target.IsHelper))
            return false;

        return _target_type switch
        {
            ksE_ABNORMAL_TARGET_TYPE.All => true,
            ksE_ABNORMAL_TARGET_TYPE.Self => attacker.BattleId == target.BattleId,
            ksE_ABNORMAL_TARGET_TYPE.ExceptSelf => attacker.CurrentTeam == target.CurrentTeam && attacker.BattleId != target.BattleId,
            _ => false,
        };
    }

    /// <summary>
    /// Needs the text that DoAfterLoad puts in _desc. A stun of time 2 and step 1 shows 4 at level
    /// 3. Speed and critical effects show _value as a rate, 150 being 0.15, whatever the level and
    /// grades.
    /// </summary>
    public string GetDesc(int hero_grade, BigInt state_value, long level, int item_grade) => _type switch
    {
        ksE_ABNORMAL_TYPE.Stun => ksGameText.Fill(_desc, ("v", Plain(_time + (level - 1) * _level_up_value))),
        ksE_ABNORMAL_TYPE.Aggro => ksGameText.Fill(_desc, ("v", Plain(_time))),
        ksE_ABNORMAL_TYPE.DecAttackSpeed or ksE_ABNORMAL_TYPE.IncCritical =>
            WithValueAndTime(ksGameText.GetPercent(ksDataFormula.FloatToFloat(_value / 1000f), 0)),
        _ => WithValueAndTime(ksGameText.GetNumberShort(GetValue(hero_grade, item_grade, state_value, level))),
    };

    protected override void Read(SheetRow row)
    {
        _skill_key = row.Key("SkillKey", ksE_DATAINFO_TYPE.Skill);
        _condition_key = row.Key("ConditionKey", ksE_DATAINFO_TYPE.AbnormalCondition);
        _type = row.Enum("AbnormalType", ksDataType.GetAbnormalType);
        _target_type = row.Enum("Target", ksDataType.GetTargetType);
        _buff_type = row.Enum("BuffType", ksDataType.GetAbnormalBuffType);
        _value_rate = row.Float("ValueRate");
        _value = row.Int("Value");
        _level_up_value = row.Int("LevelUpValue");
        _damage_group_no = row.Int("DamageGroupNo");
        _time = row.Float("Time");
        _desc = row.TextKey("Desc");
        _icon = row.Text("Icon");
        _dispel = row.Bool("Dispel");
    }

    private string WithValueAndTime(string value) => ksGameText.Fill(_desc, ("v", value), ("t", Plain(_time)));
}

/// <summary>What follows when a status effect ends or its bearer dies.</summary>
public sealed class ksDataInfoAbnormalCondition : ksDataInfoBase
{
    public ksE_ABNORMAL_CONDITION_TYPE _type;
    /// <summary>
    /// Kept as text, so loading does not check them as numbers.
    /// </summary>
    public string _param1 = "", _param2 = "", _param3 = "", _param4 = "";

    protected override void Read(SheetRow row)
    {
        _type = row.Enum("ConditionType", ksDataType.GetAbnormalConditionType);
        _param1 = row.Text("Param1");
        _param2 = row.Text("Param2");
        _param3 = row.Text("Param3");
        _param4 = row.Text("Param4");
    }
}

/// <summary>Status effects that do not take on whoever has this resistance.</summary>
public sealed class ksDataInfoAbnormalResistance : ksDataInfoBase
{
    /// <summary>
    /// Holds up to three types; empty columns are skipped, so a position here need not match the
    /// column number.
    /// </summary>
    public List<ksE_ABNORMAL_TYPE> _resistance_list = [];

    protected override void Read(SheetRow row) => _resistance_list =
        [.. Enumerable.Range(1, 3).Select(n => row.EnumOrEmpty("Resistance" + n, ksDataType.GetAbnormalType)).OfType<ksE_ABNORMAL_TYPE>()];
}
