/*
 * Holds a skill's numbers, computes its value and writes its descriptions. GetStateValue picks the
 * stat, GetLevelValue gives the flat part, and GetDamageValue joins the two with the bonus for
 * item grade. The description methods all build on these, then add the texts of the status
 * effects. Read must run before DoAfterLoad, which checks the first parameter and takes a duration
 * from it for some skill types.
 */
using static Durvik.Data.Placeholders;

namespace Durvik.Data;

/// <summary>A skill. Its value is a share of one stat plus a flat part that grows with level and grade.</summary>
public sealed class ksDataInfoSkill : ksDataInfoBase
{
    public ksE_SKILL_SEARCH_TYPE _skill_search_type;
    public ksE_SKILL_SEARCH_SUB_TYPE _skill_search_sub_type;
    public ksE_SKILL_TARGET_TYPE _skill_target_type;
    public ksE_STATE_TYPE _main_state;
    public ksE_SKILL_TYPE _skill_type;
    public bool _is_use_bullet;
    /// <summary>
    /// _damage_rate is the share of the stat that counts: 0.5 adds half of it.
    /// </summary>
    public float _start_cooltime, _cooltime, _damage_rate, _bullet_speed;
    /// <summary>
    /// _damage_group_no and the hero's grade together find the rate that multiplies both _damage
    /// and _level_up_damage.
    /// </summary>
    public int _damage, _level_up_damage, _damage_group_no;

    /// <summary>What these mean depends on the skill type.</summary>
    public string _param1 = "", _param2 = "";
    public string _icon_name = "";

    /// <summary>A text key.</summary>
    public string _desc = "";

    /// <summary>Seconds that an aura or a summon lasts; for other skills, the first status effect.</summary>
    public int _abnormal_remain_time;
    /// <summary>
    /// Read does not fill this list. An empty one adds nothing to a description, not even a line
    /// break.
    /// </summary>
    public readonly List<ksDataInfoAbnormal> _abnormal_list = [];

    public override bool DoAfterLoad()
    {
        if (_param1 == "" || _skill_type is not (ksE_SKILL_TYPE.Aura or ksE_SKILL_TYPE.Summon or ksE_SKILL_TYPE.Passive))
            return true;
        // Only whole numbers pass: "10" is accepted, while "2.5" fails the row.
        if (!int.TryParse(_param1, CultureInfo.InvariantCulture, out var seconds))
            return Fail($"Param1 is not a number of seconds : {_param1}");

        // A passive's number is checked but not stored, since for passives the field belongs to
        // the first status effect. GetDesc shows the number straight from _param1.
        if (_skill_type != ksE_SKILL_TYPE.Passive)
            _abnormal_remain_time = seconds;
        return true;
    }

    /// <summary>
    /// Level 1 has no growth. With a rate of 1.5, _damage 100 and _level_up_damage 10, level 3
    /// gives 150 + 15 * 2 = 180. The cast cuts off any fraction, and without damage info for the
    /// grade the result is 0.
    /// </summary>
    public long GetLevelValue(int hero_grade, long level)
    {
        double rate = Data.GetDamageInfo(_damage_group_no, hero_grade)?._f_rate ?? 0;
        return (long)(rate * _damage + rate * _level_up_damage * (level - 1));
    }

    /// <summary>
    /// A stat of 1000 at a _damage_rate of 0.5 with a flat part of 180 gives 680. Below level 1 the
    /// flat part is 0 and only the share of the stat remains.
    /// </summary>
    public BigInt GetDamageValue(int hero_grade, BigInt state, long level, int item_grade)
    {
        var flat = level < 1 ? 0 : GetLevelValue(hero_grade, level);
        // The item bonus raises the flat part alone, never the share of the stat, and needs a hero
        // grade of at least 2 and an item grade of at least 1.
        if (hero_grade >= 2 && item_grade >= 1)
            flat = (long)ksDataFormula.ComputeItemPowerUpValuePerHeroGrade(flat, item_grade, hero_grade);
        return state * _damage_rate + flat;
    }

    /// <summary>The stat that the skill scales with.</summary>
    public BigInt GetStateValue(BigIntParam3 state) => _main_state switch
    {
        ksE_STATE_TYPE.Attack => state._param1,
        ksE_STATE_TYPE.Defense => state._param2,
        _ => state._param3,
    };

    /// <summary>The whole description; for a comparison, without the name and cool time.</summary>
    public string GetDesc(int hero_grade, BigIntParam3 state, long level, bool Compare = false)
    {
        // Both wordings leave out the item bonus: the full one passes an item grade of 0. The
        // comparison calls GetLevelValue directly, so it expects a level of 1 or more.
        var stat = GetStateValue(state);
        var text = Compare
            ? ksGameText.Format(_desc, ("d", ksGameText.GetNumberShort(stat * _damage_rate + GetLevelValue(hero_grade, level))))
            : ksGameText.Format(
                "GT_Skill_Desc",
                ("n", ksDataUtil.AddLvString(level) + " " + _name),
                ("c", Plain(_cooltime)),
                ("desc", GetDescWithOutTitle(hero_grade, stat, 0, level)));

        // Filled after the rest, since a description without a value keeps its own {s} for the duration.
        if (_skill_type is ksE_SKILL_TYPE.Passive or ksE_SKILL_TYPE.Summon && _param1 != "")
            text = ksGameText.Fill(text, ("s", _param1));
        return text + GetAbnormalDesc(hero_grade, stat, level, 0);
    }

    public string GetDescWithOutTitle(int hero_grade, BigInt attack_value, int item_grade, long level)
    {
        var value = GetDamageValue(hero_grade, attack_value, level, item_grade);
        // With nothing to show, a blank takes the place of the number and {s} is not filled, which
        // leaves it for GetDesc.
        if (value <= 0)
            return ksGameText.Format(_desc, ("d", " "));

        // A skill may word itself differently once there is a number to show.
        var withValue = _desc + "_Value";
        // The text with the _Value ending is optional; without it the plain one gets the same
        // numbers.
        return ksGameText.Format(
            ksGameText.IsHasText(withValue) ? withValue : _desc,
            ("d", ksGameText.GetNumberShort(value)),
            ("s", Plain(_abnormal_remain_time)));
    }

    /// <summary>
    /// The leading line break sets the effects apart from the text they are appended to.
    /// </summary>
    public string GetAbnormalDesc(int hero_grade, BigInt state_value, long level, int item_grade) => _abnormal_list.Count == 0
        ? ""
        : "\n" + ksGameText.JoinList(_abnormal_list.Select(effect => effect.GetDesc(hero_grade, state_value, level, item_grade)));

    public string GetDescWithOutTitleSetSkill(int hero_grade, BigIntParam3 state, int item_grade, long level)
    {
        var stat = GetStateValue(state);
        var text = GetDescWithOutTitle(hero_grade, stat, item_grade, level);
        // The effect texts depend on this check, but the skill's own text is written either way.
        if (state.IsData())
            text += GetAbnormalDesc(hero_grade, stat, level, item_grade);
        return ksGameText.Format("GT_SetSkill_Effect_Desc", ("n", text));
    }

    protected override void Read(SheetRow row)
    {
        _skill_search_type = row.Enum("SearchType", ksDataType.GetSkillSearchType);
        _skill_search_sub_type = row.Enum("SearchSubType", ksDataType.GetSkillSearchSubType);
        _skill_target_type = row.Enum("TargetType", ksDataType.GetSkillTargetType);
        _main_state = row.Enum("MainState", ksDataType.GetStateType);
        _skill_type = row.Enum("SkillType", ksDataType.GetSkillType);
        _is_use_bullet = row.Bool("IsUseBullet");
        _start_cooltime = row.Float("StartCooltime");
        _cooltime = row.Float("Cooltime");
        _damage_rate = row.Float("DamageRate");
        _damage = row.Int("Damage");
        _level_up_damage = row.Int("LevlUpDamage");
        _damage_group_no = row.Int("DamageGroupNo");
        _bullet_speed = row.Float("BulletSpeed");
        // Both parameters stay text because their meaning changes with the skill type; DoAfterLoad
        // parses the first only where it must be a number.
        _param1 = row.Text("Param1");
        _param2 = row.Text("Param2");
        _icon_name = row.Text("Icon");
        _desc = row.TextKey("Desc");
        _name_key = row.Trans("Name");
    }
}

/// <summary>Numbers as descriptions show them, whatever the system's culture.</summary>
internal static class Placeholders
{
    /// <summary>
    /// Whole seconds can be passed too, as an int widens to float. Cool times and durations both
    /// come through here, so they look alike.
    /// </summary>
    public static string Plain(float number) => ksGameText.GetNumberPlain(number, 3);
}
