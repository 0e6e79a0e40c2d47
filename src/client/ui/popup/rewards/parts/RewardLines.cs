namespace Durvik.Client;

/// <summary>What the parts of the reward popup have in common.</summary>
internal static class RewardLines
{
    public const int EffectQueue = 10;

    /// <summary>The words beside a reward's card; null for a key that has no row.</summary>
    public static string? Describe(kswRewardInfo line)
    {
        var type = (ksE_REWARD_TYPE)line.type;
        return type switch
        {
            ksE_REWARD_TYPE.Item or ksE_REWARD_TYPE.Hero => ksDataUtil.GetRewardData(type, line.value)?.GetName(),
            ksE_REWARD_TYPE.Quest when line._count <= 0 => ksGameText.GetText("GT_System_Quest_Drop_Fail"),
            ksE_REWARD_TYPE.Quest => ksDataManager.Instance.GetDataInfo<ksDataInfoQuest>(line.value, ksE_DATAINFO_TYPE.Quest)?.GetName(),
            ksE_REWARD_TYPE.Buff => "",
            ksE_REWARD_TYPE.HeroSkin => ksDataUtil.GetRewardData(type, line.value) is { } skin ? $"{ksGameText.GetText("GT_Skin")}-{skin.GetName()}" : null,
            _ => ksDataUtil.GetRewardName(type),
        };
    }
}
