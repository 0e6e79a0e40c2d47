/*
 * Holds the damage scale of a skill group, the skill sets of bosses and the timed account bonuses.
 * Damage rows and some bonuses hand themselves to Data in DoAfterLoad, and other code such as the
 * status effects reads them from there.
 */
using static Durvik.Data.Placeholders;

namespace Durvik.Data;

/// <summary>Scales the flat part of the skills and effects of one damage group at one hero grade.</summary>
public sealed class ksDataInfoDamageInfo : ksDataInfoBase
{
    public int _group_no, _grade, _rate;

    /// <summary>
    /// The sheet stores thousandths: 1500 gives 1.5.
    /// </summary>
    public float _f_rate => _rate / 1000f;

    public override bool DoAfterLoad()
    {
        Data.AddDamageInfo(_group_no, this);
        return true;
    }

    protected override void Read(SheetRow row)
    {
        _group_no = row.Int("GroupNo");
        _grade = row.Int("Grade");
        _rate = row.Int("Rate");
    }
}

/// <summary>The skills that a boss has up to a km.</summary>
public sealed class ksDataInfoBossSkillSet : ksDataInfoBase
{
    public int _boss_key, _km;
    public List<int> _skill_key_list = [];

    protected override void Read(SheetRow row)
    {
        _boss_key = row.Key("BossKey", ksE_DATAINFO_TYPE.Character);
        _km = row.Int("Km");
        _skill_key_list = row.Keys("Skill", 5, ksE_DATAINFO_TYPE.Skill);
    }
}

/// <summary>A timed bonus on the account.</summary>
public sealed class ksDataInfoBuff : ksDataInfoBase
{
    public ksE_BUFF_TYPE _type;

    /// <summary>Percent.</summary>
    public float _value;
    public string _icon = "";

    /// <summary>
    /// A whole multiplier: 100 percent gives 1 + 1 = 2 and 200 percent gives 3. It cannot express a
    /// factor such as 1.5.
    /// </summary>
    private int WholeFactor => ksDataFormula.FloatToInt(_value * 0.01f) + 1;

    /// <summary>
    /// Each of these three types has a single slot, so a later row of the same type replaces the
    /// earlier one. Other types are accepted without being put in a slot.
    /// </summary>
    public override bool DoAfterLoad()
    {
        if (_type == ksE_BUFF_TYPE.HeroGroupBuff)
            Data._hero_group_buff_data = this;
        else if (_type == ksE_BUFF_TYPE.Gold)
            Data._golf_buff_rate = WholeFactor;
        else if (_type == ksE_BUFF_TYPE.Exp)
            Data._exp_buff_rate = WholeFactor;
        return true;
    }

    public override string GetName() => ksGameText.Fill(_name, ("n", Plain(_value)));

    /// <summary>
    /// The text key contains the enumeration member's name, as in GT_Buff_Gold, so renaming a
    /// member means renaming its text.
    /// </summary>
    public string GetRewardBuffDesc() => ksGameText.Format("GT_Buff_" + _type, ("n", Plain(_value)));

    protected override void Read(SheetRow row)
    {
        _type = row.Enum("Type", ksDataType.GetBuffType);
        _value = row.Float("Value");
        _icon = row.Text("Icon");
        _name_key = row.Trans("Name");
    }
}
