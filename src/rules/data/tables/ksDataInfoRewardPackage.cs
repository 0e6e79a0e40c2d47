namespace Durvik.Data;

/// <summary>Reward lines of one type, of which one is drawn. Lines of equal rate form one step and share its chance.</summary>
public partial class ksDataInfoRewardPackage : ksDataInfoRewardBase
{
    public string _desc = "";

    /// <summary>A package of this kind shows as one face-down card, not as its lines.</summary>
    public ksE_REWARD_PACKAGE_TYPE _package_type;

    public float _total_rate;

    /// <summary>The rates of the steps; ascending once the data is loaded.</summary>
    public readonly List<float> _key_list = [];

    /// <summary>The reward keys of each step.</summary>
    public readonly Dictionary<float, List<int>> _package = [];

    public override bool DoSubAfterLoad()
    {
        _key_list.Sort();
        return true;
    }

    public bool AddReward(ksDataInfoReward data)
    {
        if (ksDataUtil.ConvertRewardBoxTypeToRewardType(data._type) != _type)
            return Fail($"Reward type not matching!! reward data key - {data._key}");

        if (!_package.ContainsKey(data._rate))
        {
            _key_list.Add(data._rate);
            _total_rate += data._rate;
        }
        _package.Append(data._rate, data._key);
        return true;
    }

    public List<int> GetRewardList() => [.. _key_list.SelectMany(rate => _package[rate])];

    /// <summary>The lines that can be drawn, also of a random package.</summary>
    public IEnumerable<ksDataInfoReward> GetLines() => GetRewardList().Select(key => GetRewardData(key)).OfType<ksDataInfoReward>();

    /// <summary>The lines to show: for a random package, one that stands for them all.</summary>
    public List<ksDataInfoReward> GetRewardDataList() => _package_type == ksE_REWARD_PACKAGE_TYPE.None
        ? [.. GetLines()]
        : [new() { _type = ksE_REWARD_TYPE.RandomHeroC + (_package_type - ksE_REWARD_PACKAGE_TYPE.RandomHeroC), _count = 1 }];

    public ksDataInfoReward? GetPackageReward(Random random)
    {
        var step = random.Draw(_key_list, _total_rate);
        if (step < 0)
            return null;
        var keys = _package[_key_list[step]];
        return GetRewardData(keys[random.Next(keys.Count)]);
    }

    public bool isRandomHeroPackage() => _type == ksE_REWARD_TYPE.Hero && GetRewardList().Count > 1;

    protected override void Read(SheetRow row)
    {
        _type = row.Enum("Type", ksDataType.GetRewardType);
        _rate = row.Float("Rate");
        if (!p_isCommonPromotionData)
            _desc = row.TextKey("Desc");
        _package_type = row.Enum("PackageType", ksDataType.GetRewardPackageType);
    }
}
