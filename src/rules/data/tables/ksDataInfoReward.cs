/*
 * Loads one line of a reward package and gives its description and its server form. DoAfterLoad
 * settles the type, joins the package and then registers the line with the game data. Meta rows
 * reach it through AddMeta from their own DoAfterLoad, so the meta values are complete only after
 * those have run. GetDesc builds its text on first use and keeps it.
 */
namespace Durvik.Data;

/// <summary>One reward line: what is given, and how many.</summary>
public class ksDataInfoReward : ksDataInfoRewardBase
{
    public int _package_key;

    /// <summary>The key of the item, hero, skin or buff. Above 0, it makes a box of gold, experience, parts or souls.</summary>
    public int _value;
    public int _value2, _value3;
    public int _count;

    public readonly List<int> _meta_key = [];
    public readonly kswMeta _meta = new();

    /// <summary>
    /// Filled by the first GetDesc and not cleared in this class. A later change of type, value,
    /// count or language does not show, so ask for the text after loading is done.
    /// </summary>
    private string? _cached_desc;

    public override bool DoAfterLoad()
    {
        // The type is converted before the line joins its package, so the package already gets the
        // final type.
        if (_value >= 1)
            _type = ksDataUtil.ConvertRewardTypeToBoxType(_type);
        // A line whose package is missing stops here and is not registered.
        if (!JoinPackage())
            return false;
        Data.AddReward(this);
        return true;
    }

    /// <summary>
    /// For a buff, _count is a duration in seconds and not a number of pieces. Bundle types are
    /// recognised by having a description key, so a new bundle needs one to avoid the complaint in
    /// the last case.
    /// </summary>
    public override string GetDesc() => _cached_desc ??= _type switch
    {
        ksE_REWARD_TYPE.Item or ksE_REWARD_TYPE.Hero => GradedDesc("GT_RewardDescGrade"),
        ksE_REWARD_TYPE.HeroSkin => GradedDesc("GT_RewardDescSkin"),
        ksE_REWARD_TYPE.Buff => Data.GetDataInfo<ksDataInfoBuff>(_value, ksE_DATAINFO_TYPE.Buff) is { } buff
            ? $"{buff.GetRewardBuffDesc()}({ksGameText.GetTimeString(_count, 2, true)})"
            : "",
        _ when ksDataUtil.GetBundleDescKey(_type) != null => ksDataUtil.GetBundleRewardDesc(_type, _count),
        _ => ksDataUtil.Complain($"not defined type - ksDataInfoReward(GetDesc) / key : {_key}", ""),
    };

    /// <summary>False when an option's value is not the key of an option.</summary>
    public bool AddMeta(int key, ksDataInfoRewardMeta meta_data)
    {
        _meta_key.Add(key);
        if (meta_data._meta_type == ksE_META.SupplementOption)
        {
            // An option's value has to be a whole number: "12" gives option 12, while "abc" fails
            // the row.
            if (!int.TryParse(meta_data._value, CultureInfo.InvariantCulture, out var option))
                return Fail($"The option \"{meta_data._value}\" is not a number");
            _meta.AddData(meta_data._meta_type, option, "0");
        }
        _meta.AddData(meta_data._meta_type, meta_data._value);
        return true;
    }

    /// <summary>The line as the server sends it. Its meta values are this record's own, so leave them unchanged.</summary>
    public kswRewardMetaInfo ConvertRewardMetaInfo() =>
        new((int)_type, _value, _count.ToString(CultureInfo.InvariantCulture)) { value2 = _value2, value3 = _value3, meta = _meta };

    protected bool JoinPackage()
    {
        // The lookup goes to the game data or the promotion data, depending on
        // p_isCommonPromotionData.
        if (GetRewardPackageData(_package_key) is not { } package)
            return Fail($"Reward Package! Not Exist reward key - {_key}");
        package.AddReward(this);
        return true;
    }

    protected override void Read(SheetRow row)
    {
        _type = row.Enum("Type", ksDataType.GetRewardType);
        _package_key = row.Key("Package_Key", ksE_DATAINFO_TYPE.RewardPackage);
        _value = row.Int("Value");
        _value2 = row.Int("Value2");
        _value3 = row.Int("Value3");
        _rate = row.Float("Rate");
        _count = row.Int("Count");
    }

    private string GradedDesc(string textKey)
    {
        var text = ksGameText.GetText(textKey);
        // Without both the reward's data and its grade there is nothing to fill in, so the text is
        // returned as it is stored.
        if (ksDataUtil.GetRewardData(_type, _value) is not { } given || ksDataUtil.GetRewardGrade(_type, _value) is not { } grade)
            return text;
        return ksGameText.Fill(text, ("Grade", ksDataUtil.GetGradeString(grade, true)), ("Name", given.GetName()));
    }
}
