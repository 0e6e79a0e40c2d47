namespace Durvik.Data;

/// <summary>A record of the reward tables, which the game data and the promotion data both have. Each finds its partners in its own file.</summary>
public abstract class RewardRecord : ksDataInfoBase
{
    public virtual bool p_isCommonPromotionData => false;

    public ksDataInfoReward? GetRewardData(int key) => p_isCommonPromotionData
        ? PromotionData.Instance.GetDataInfo<ksDataInfoReward>(key, ksE_COMMON_PROMOTION_DATATYPE.Reward)
        : Data.GetDataInfo<ksDataInfoReward>(key, ksE_DATAINFO_TYPE.Reward);

    public ksDataInfoRewardPackage? GetRewardPackageData(int key) => p_isCommonPromotionData
        ? PromotionData.Instance.GetDataInfo<ksDataInfoRewardPackage>(key, ksE_COMMON_PROMOTION_DATATYPE.RewardPackage)
        : Data.GetDataInfo<ksDataInfoRewardPackage>(key, ksE_DATAINFO_TYPE.RewardPackage);
}

/// <summary>What reward lines and packages share: a type and a weight to be drawn by.</summary>
public abstract class ksDataInfoRewardBase : RewardRecord
{
    public ksE_REWARD_TYPE _type = ksE_REWARD_TYPE.CaratReward;
    public float _rate;

    public static ksDataInfoRewardBase? GetRewardData(int key, bool random) =>
        Data.GetDataInfo<ksDataInfoRewardBase>(key, random ? ksE_DATAINFO_TYPE.RewardPackage : ksE_DATAINFO_TYPE.Reward);

    public abstract string GetDesc();
}

/// <summary>An extra value of a reward line, such as the level an item comes with.</summary>
public class ksDataInfoRewardMeta : RewardRecord
{
    public int _reward_key;
    public string _value = "";
    public ksE_META _meta_type;

    public override bool DoAfterLoad() => GetRewardData(_reward_key)?.AddMeta(_key, this) ?? true;

    protected override void Read(SheetRow row)
    {
        _reward_key = row.Key("RewardKey", ksE_DATAINFO_TYPE.Reward);
        _value = row.Text("Value");
        _meta_type = row.Enum("MetaType", ksDataType.GetMetaType);
    }
}

public static class WeightedDraw
{
    /// <summary>The index of one of the weights, by its share of the total; -1 when rounding or an empty list leaves none.</summary>
    public static int Draw(this Random random, IEnumerable<float> weights, float total)
    {
        float mark = random.NextSingle() * total, sum = 0;
        foreach (var (index, weight) in weights.Index())
        {
            sum += weight;
            if (weight > 0 && mark <= sum)
                return index;
        }
        return -1;
    }
}
