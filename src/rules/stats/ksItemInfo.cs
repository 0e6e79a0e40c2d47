namespace Durvik.Rules;

/// <summary>One piece of equipment: owned, worn by an enemy, or shown in a reward list or preview.</summary>
public sealed partial class ksItemInfo
{
    private const int LinesForBonus = 2;

    /// <summary>The wearer, 0 for nobody.</summary>
    public int p_hero_key { get; set; }

    /// <summary>The equipment set it is placed in, 0 for none.</summary>
    public int p_group_no { get; set; }

    public int p_item_key { get; }

    /// <summary>The server's id of this instance.</summary>
    public string p_item_id { get; set; } = "";

    /// <summary>Absent only for a key that the game data lacks. The inventory takes no such item.</summary>
    public ksDataInfoItem p_data { get; }

    public ksE_ITEM_TYPE p_position => p_data._item_type;

    public int p_level { get; set; } = 1;

    public int p_set_level { get; set; } = 1;

    /// <summary>Values are in percent and key 0 is an empty line. Preview copies share the list.</summary>
    public List<kswItemOption>? p_item_options { get; set => field = value is [] ? null : value; }

    public bool p_is_supplement { get; set; }

    public bool p_lock { get; set; }

    public bool p_alarm { get; set; }

    public bool p_select { get; set; }

    public bool p_is_group => p_group_no != 0;

    public bool p_is_equip_hero => p_hero_key != 0;

    public int p_item_option_count => p_item_options?.Count(option => option.key != 0) ?? 0;

    /// <summary>The first kind that two option lines share, or None.</summary>
    public ksE_ITEM_VALUE_TYPE p_option_line
    {
        get
        {
            var kinds = (p_item_options ?? []).Where(option => option.key > 0).Select(option => OptionValueType(option.key)).ToList();
            return kinds.Find(kind => kinds.Count(other => other == kind) >= LinesForBonus);
        }
    }

    /// <summary>The percentage that a shared kind earns on top of its lines.</summary>
    public float p_item_bonus_option =>
        p_option_line == ksE_ITEM_VALUE_TYPE.None ? 0 : ksDataManager.Instance._other_data._item_bonus_option * 0.1f;

    /// <summary>The row of an option line; none for an empty line.</summary>
    public static ksDatainfoSupplementOption? OptionData(int option_key) => option_key == 0
        ? null
        : ksDataManager.Instance.GetDataInfo<ksDatainfoSupplementOption>(option_key, ksE_DATAINFO_TYPE.SupplementOption, true);

    public static ksE_ITEM_VALUE_TYPE OptionValueType(int option_key) =>
        OptionData(option_key)?._item_value_type ?? ksE_ITEM_VALUE_TYPE.None;

    public bool IsItemOption() => p_item_option_count > 0;

    /// <summary>The stat it gives to a hero of that grade. Level 0 stands for its own level.</summary>
    public BigInt GetItemValue(int level = 0, int hero_grade = 0)
    {
        BigInt value = p_data.GetItemValue(level == 0 ? p_level : level);
        return hero_grade < (int)ksE_GRADE.B
            ? value
            : (long)ksDataFormula.ComputeItemPowerUpValuePerHeroGrade(value.ToDouble(), (int)p_data._grade, hero_grade);
    }
}
