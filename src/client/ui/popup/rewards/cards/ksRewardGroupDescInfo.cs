namespace Durvik.Client;

/// <summary>What a product or a reward group gives, as a few lines of an icon and a text.</summary>
public sealed class ksRewardGroupDescInfo
{
    private ksRewardPackageDescInfo[] _rewardinfos = [];

    public ksRewardGroupDescInfo(ksDataInfoRewardGroup? group) => SetData(group);

    public ksRewardGroupDescInfo(int group_key) : this(FindGroup(group_key))
    {
    }

    public ksRewardGroupDescInfo(ksDataInfoCommonPromotionShop product)
        : this(PromotionData.Instance.GetDataInfo<ksDataInfoRewardGroup>(product._reward_group_key, ksE_COMMON_PROMOTION_DATATYPE.RewardGroup))
    {
    }

    public ksRewardGroupDescInfo(ksDataInfoShop product)
    {
        if (product._sell_type is ksE_SHOP_SELL_TYPE.Carat or ksE_SHOP_SELL_TYPE.Buff)
            _rewardinfos = [new(product._sell_type, product._sell_value, product._sell_count)];
        else if (product._sell_type == ksE_SHOP_SELL_TYPE.Package)
            SetData(FindGroup(product._sell_value));
    }

    public ksDataInfoRewardGroup? _group_data { get; private set; }

    public int _groupCount => _rewardinfos.Length;

    public int RewardCount() => _groupCount;

    public ksRewardPackageDescInfo? GetRewardDescInfo(int index) => _rewardinfos.ElementAtOrDefault(index);

    /// <summary>A group that gives all its packages has a line for each; one that draws among them has a single line.</summary>
    public void SetData(ksDataInfoRewardGroup? group)
    {
        _rewardinfos = [];
        if (group is null)
            return;
        _group_data = group;
        var packages = group.GetRewardPackageDataList();
        _rewardinfos = group._get_type == ksE_REWARD_GET_TYPE.All
            ? [.. packages.GroupBy(package => package).Select(same => new ksRewardPackageDescInfo(same.Key, same.Count()))]
            : [new([.. packages.Distinct()])];
    }

    private static ksDataInfoRewardGroup? FindGroup(int key) => ksDataManager.Instance.GetDataInfo<ksDataInfoRewardGroup>(key, ksE_DATAINFO_TYPE.RewardGroup);
}
