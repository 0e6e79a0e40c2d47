/*
 * Describes what wearing pieces of a set gives, and works out and words the bonus. The type
 * decides how _value is read: as a number for a stat bonus, or as a key into the Skill table.
 * After loading, DoAfterLoad links the record that says how the skill runs, and DoSubAfterLoad
 * adds the row's key to its set, which is how the set finds it. GetValue supplies the numbers for
 * all the stat texts.
 */
namespace Durvik.Data;

/// <summary>What a set gives at one grade and piece count: a stat bonus or a skill.</summary>
public sealed class ksDataInfoSetItemSkill : ksDataInfoBase
{
    public int _set_item_key, _grade, _piece, _skill_info_key, _add_value;

    /// <summary>A stat bonus per set level, or the Skill key of a skill.</summary>
    public int _value;
    public ksE_SET_ITEM_SKILL_TYPE _type;
    public ksDataInfoSetItemSkillInfo? _set_skill_info;

    /// <summary>
    /// Compares by the order of the enum: DefaultSkill and whatever follows it are skills, so a new
    /// stat type has to stand before it.
    /// </summary>
    public bool IsSkill => _type >= ksE_SET_ITEM_SKILL_TYPE.DefaultSkill;

    /// <summary>
    /// Makes sense only when IsSkill holds, since otherwise _value is an amount and not a key.
    /// </summary>
    private ksDataInfoSkill? Skill => Data.GetDataInfo<ksDataInfoSkill>(_value, ksE_DATAINFO_TYPE.Skill);

    public override bool DoAfterLoad()
    {
        // No key is a valid case and leaves _set_skill_info null. A positive key that finds no
        // record ends in Fail instead.
        if (_skill_info_key <= 0)
            return true;
        _set_skill_info = Data.GetDataInfo<ksDataInfoSetItemSkillInfo>(_skill_info_key, ksE_DATAINFO_TYPE.SetItemSkillInfo);
        return _set_skill_info != null || Fail("Error - SetItemSkill!! key -" + _key);
    }

    public override bool DoSubAfterLoad()
    {
        // A DefaultSkill row is left out of the set's lists, although IsSkill counts it as a
        // skill; the skill types after it are added.
        if (_type == ksE_SET_ITEM_SKILL_TYPE.DefaultSkill)
            return true;
        var set = Data.GetDataInfo<ksDataInfoSetItem>(_set_item_key, ksE_DATAINFO_TYPE.SetItem);
        // The set stores only the key and looks the row up again when it needs a text. A row whose
        // set does not exist returns false.
        set?.AddSetSkill((ksE_GRADE)_grade, _piece, _key);
        return set != null;
    }

    public BigInt GetValue(long level, int item_grade, int hero_grade)
    {
        var value = _value * level + 1 + _add_value;
        // Hero grades below 2 get the plain value. From 2 on it is scaled by item and hero grade
        // as a double, then turned back into a whole number.
        return hero_grade < 2 ? value : ksDataFormula.DoubleToLong(ksDataFormula.ComputeItemPowerUpValuePerHeroGrade(value, item_grade, hero_grade));
    }

    /// <summary>The bonus as a player reads it, its digits grouped as the language groups them.</summary>
    public string GetValueString(long level, int item_grade, int hero_grade) => ksGameText.GetNumberLong(GetValue(level, item_grade, hero_grade));

    /// <summary>The description for a hero who wears the set.</summary>
    public string GetDesc(long level, int item_grade, int hero_grade, BigIntParam3 state)
    {
        // The line break in front puts the skill on a line of its own; a missing skill gives an
        // empty text without the break.
        if (IsSkill)
            return Skill is { } skill ? "\r\n" + skill.GetDescWithOutTitleSetSkill(hero_grade, state, item_grade, level) : "";
        // The text key ends in the name of the enum member, so each stat type needs a text under
        // that name, here and in GetSetSkillDesc.
        return ksGameText.Format("GT_SetSkill_Desc_" + _type, ("n", ksGameText.GetNumberShort(GetValue(level, item_grade, hero_grade))));
    }

    /// <summary>The description without a wearer, over a range of set levels.</summary>
    public string GetSetSkillDesc(int min, int max, int item_grade)
    {
        // With no wearer to ask, the skill is described for hero grade SSS with a fresh state and
        // zeros for item grade and level; min, max and item_grade play no part.
        if (IsSkill)
            return Skill?.GetDescWithOutTitleSetSkill((int)ksE_GRADE.SSS, new(), 0, 0) ?? "";
        // Hero grade 1 keeps both values free of the scaling in GetValue. The set's own
        // description passes its piece count as min and 3 as max, so a bonus for 2 pieces shows
        // the values at levels 2 and 3.
        return ksGameText.FormatCount(
            "GT_SetSkill_Desc2_" + _type,
            min,
            ksGameText.GetNumberShort(min),
            "l1",
            ("l2", ksGameText.GetNumberShort(max)),
            ("a", GetValueString(min, item_grade, 1)),
            ("b", GetValueString(max, item_grade, 1)));
    }

    protected override void Read(SheetRow row)
    {
        _set_item_key = row.Key("SetItemKey", ksE_DATAINFO_TYPE.SetItem);
        _grade = row.Int("Grade");
        _piece = row.Int("Piece");
        _value = row.Int("Value");
        _skill_info_key = row.Key("SkillInfoKey", ksE_DATAINFO_TYPE.SetItemSkillInfo);
        _add_value = row.Int("AddValue");
        _type = row.Enum("Type", ksDataType.GetSetItemSkillType);
    }
}

/// <summary>How a set's skill runs, looks and sounds. The effects and the sound are asset names.</summary>
public sealed class ksDataInfoSetItemSkillInfo : ksDataInfoBase
{
    /// <summary>
    /// Several SetItemSkill rows may name the same record through SkillInfoKey, so a changed row
    /// here affects each of them.
    /// </summary>
    public float _cool_time, _set_effect_scale, _bullet_effect_scale, _target_effect_scale;
    public int _run_rate, _remain_time, _bullet_speed;
    public string _set_effect = "", _bullet_effect = "", _target_effect = "", _icon = "", _sound = "", _run_ui_effect = "";

    protected override void Read(SheetRow row)
    {
        _cool_time = row.Float("CoolTime");
        _run_rate = row.Int("RunRate");
        _remain_time = row.Int("RemainTime");
        _set_effect = row.Text("SetEffect");
        _set_effect_scale = row.Float("SetEffectScale");
        _bullet_effect = row.Text("BulletEffect");
        _bullet_effect_scale = row.Float("BulletEffectScale");
        _bullet_speed = row.Int("BulletSpeed");
        _target_effect = row.Text("TargetEffect");
        _target_effect_scale = row.Float("TargetEffectScale");
        _icon = row.Text("Icon");
        _sound = row.Text("Sound");
        _run_ui_effect = row.Text("RunUIEffect");
    }
}
