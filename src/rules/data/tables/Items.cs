/*
 * Turns the rows of the equipment sheets into typed records: items, accessory recipes, tier rates
 * and option lines with their powers. Each record fills its fields in Read. An item then hands its
 * key to the set it names in DoAfterLoad, so a set learns its members from the items and not from
 * a list of its own. A recipe does its extra step inside Load, where a marker in the first
 * material gives way to a value taken from the day of the week.
 */
namespace Durvik.Data;

/// <summary>A piece of equipment at one grade.</summary>
public sealed class ksDataInfoItem : ksDataInfoBase
{
    public ksE_ITEM_TYPE _item_type;
    public ksE_ITEM_VALUE_TYPE _item_value_type;
    public ksE_GRADE _grade;
    public ksE_ELEMENT_TYPE _element;
    /// <summary>
    /// _item_value is the value at level 1, and _add_value is what each further level adds.
    /// </summary>
    public int _item_value, _add_value, _cost, _set_item_key;

    /// <summary>The item that a grade-up turns this one into, or 0.</summary>
    public int _upgrade_key;
    public string _icon_name = "";

    public override bool DoAfterLoad()
    {
        // An item whose set key finds no set is skipped here and still loads. AddItem logs an
        // error when the element differs from that of the set's earlier items, but adds the key
        // all the same. The set later cuts the list down to one item per slot.
        Data.GetDataInfo<ksDataInfoSetItem>(_set_item_key, ksE_DATAINFO_TYPE.SetItem)?.AddItem(_grade, _element, _key);
        return true;
    }

    /// <summary>
    /// Level 1 and anything below it give the plain _item_value. With a value of 100 and an added
    /// 5, level 4 gives 100 + 5 * 3 = 115.
    /// </summary>
    public BigInt GetItemValue(long level) => _item_value + _add_value * Math.Max(level - 1, 0);

    public string GetDesc(long level) => ksGameText.GetNumberShort(GetItemValue(level));

    protected override void Read(SheetRow row)
    {
        _item_type = row.Enum("ItemType", ksDataType.GetItemType);
        _item_value_type = row.Enum("ValueType", ksDataType.GetItemValueType);
        _grade = row.Number<ksE_GRADE>("Grade");
        _element = row.Enum("Element", ksDataType.GetElementType);
        _item_value = row.Int("ItemValue");
        _add_value = row.Int("AddValue");
        _cost = row.Int("Cost");
        _upgrade_key = row.Key("UpgradeKey", ksE_DATAINFO_TYPE.Item);
        _set_item_key = row.Key("SetItemKey", ksE_DATAINFO_TYPE.SetItem);
        _icon_name = row.Text("Icon");
        _name_key = row.Trans("Name");
    }
}

/// <summary>A recipe of the accessory forge. No table holds these.</summary>
public sealed class ksDataInfoItemAccessoryCombine : ksDataInfoBase
{
    private const int MaterialOfTheDay = -1;

    public ksE_ITEM_VALUE_TYPE _combine_type;
    public ksE_GRADE _min_grade, _max_grade;
    public int _material_key_1, _material_cnt_1, _material_key_2, _material_cnt_2, _material_key_3, _material_cnt_3;
    public int _open_level, _cost, _group_key;
    public string _icon_name = "";

    /// <summary>The first material changes with the day of the week.</summary>
    public bool _is_today_accessory;

    /// <summary>The day of the week on the player's account.</summary>
    public static Func<int> WeekDay { get; set; } = () => 0;

    public override bool Load(ksDataSheet sheet)
    {
        // The base call has to come first, because reading the row is what sets
        // _is_today_accessory and the material key that TodayMaterial overwrites.
        var loaded = base.Load(sheet);
        if (_is_today_accessory)
            TodayMaterial();
        return loaded;
    }

    /// <summary>
    /// Asks WeekDay again at each call, so the key stays that of the last call until someone calls
    /// this again. Until WeekDay is assigned, it yields 0. The flag is not checked here: call this
    /// only for a recipe with _is_today_accessory, or its real first material is lost.
    /// </summary>
    public void TodayMaterial() => _material_key_1 = WeekDay();

    protected override void Read(SheetRow row)
    {
        _combine_type = row.Enum("CombineType", ksDataType.GetItemValueTypeAddAll);
        _min_grade = row.Number<ksE_GRADE>("MinGrade");
        _max_grade = row.Number<ksE_GRADE>("MaxGrade");
        (_material_key_1, _material_cnt_1) = (row.Int("MaterialKey1"), row.Int("MaterialCount1"));
        (_material_key_2, _material_cnt_2) = (row.Int("MaterialKey2"), row.Int("MaterialCount2"));
        (_material_key_3, _material_cnt_3) = (row.Int("MaterialKey3"), row.Int("MaterialCount3"));
        // Has to be noted now, since Load replaces the marker in _material_key_1 and only this
        // flag still tells that the material follows the day.
        _is_today_accessory = _material_key_1 == MaterialOfTheDay;
        _open_level = row.Int("OpenLevel");
        _cost = row.Int("Cost");
        _group_key = row.Int("GroupKey");
        _icon_name = row.Text("Icon");
        _name_key = row.Trans("Name");
    }
}

public sealed class ksDataInfoItemTier : ksDataInfoBase
{
    public int _group_key;
    public ksE_GRADE _grade;
    public ksE_TIER_CONTENTS_TYPE _tier_contents_type;

    /// <summary>By tier, from 1.</summary>
    public readonly int[] _rate = new int[6];

    protected override void Read(SheetRow row)
    {
        _group_key = row.Int("GroupKey");
        _grade = row.Number<ksE_GRADE>("Grade");
        // Starts at 1 so that a tier number indexes the array directly: the columns Tier_1 to
        // Tier_5 fill slots 1 to 5, and slot 0 stays 0.
        for (var tier = 1; tier < _rate.Length; tier++)
            _rate[tier] = row.Int("Tier_" + tier);
        _tier_contents_type = row.Enum("TierContentsType", ksDataType.GetITierContentsType);
    }
}

/// <summary>An option line that an item can carry, and the range its value is drawn from.</summary>
public sealed class ksDatainfoSupplementOption : ksDataInfoBase
{
    public ksE_ITEM_VALUE_TYPE _item_value_type;
    public ksE_SUPPLEMENT_GRADE _supplement_type;
    public int _min, _max;

    protected override void Read(SheetRow row)
    {
        _item_value_type = row.Enum("Type", ksDataType.GetItemValueType);
        _supplement_type = row.Enum("OptionGrade", ksDataType.GetSupplementType);
        _min = row.Int("Min");
        _max = row.Int("Max");
    }
}

/// <summary>The combat power of an option line on an item of one grade. A row without a grade has none.</summary>
public sealed class ksDataInfoSupplementPower : ksDataInfoBase
{
    public ksE_SUPPLEMENT_GRADE _option_grade;
    public ksE_GRADE _grade;
    public int _power;

    protected override void Read(SheetRow row)
    {
        _option_grade = row.Enum("OptionGrade", ksDataType.GetSupplementType);
        _grade = row.Number<ksE_GRADE>("Grade", optional: true);
        // The test is on Grade, not on Power: without a grade, _power stays 0 even if the Power
        // cell is filled.
        if (row.Has("Grade"))
            _power = row.Int("Power");
    }
}
