/*
 * Keeps the account's VIP level and looks up what a level gives in the game data. The points stay
 * in ksAccountInfo; p_level is a stored result that CheckLevelUp refreshes, so new points do not
 * show in it until that call.
 */
namespace Durvik.Client;

/// <summary>The VIP level, which follows from the VIP points.</summary>
public sealed class ksVIPInfo
{
    /// <summary>0 below the first grade.</summary>
    public int p_level { get; set; }

    /// <summary>The next level whose reward is unclaimed.</summary>
    public int p_reward_level { get; set; } = 1;

    public BigInt p_vip_point => ksAccountInfo.Instance.p_vip_point;

    public BigInt GetVIPPoint() => p_vip_point;

    public int GetLevel(BigInt vip_point) => ksDataManager.Instance.GetVIPLevel(vip_point);

    public void CheckLevelUp(BigInt vip_point, bool show_result)
    {
        int level = GetLevel(vip_point);
        // Compares with the old p_level, so it must come before the assignment below. A jump from
        // 2 to 5 shows one popup, for 5.
        if (show_result && level > p_level)
        {
            Screens.Main?.p_pu_vip_levelup?.Show(true, level);
        }

        p_level = level;
    }

    public List<kswRewardMetaInfo> GetRewards(int level)
    {
        ksDataManager data = ksDataManager.Instance;
        // A missing grade row or reward group gives an empty list, not null.
        if (data.GetVIPGradeInfo(level) is not { } row
            || data.GetDataInfo<ksDataInfoRewardGroup>(row._reward, ksE_DATAINFO_TYPE.RewardGroup, true) is not { } group)
        {
            return [];
        }

        return [.. group.GetRewardPackageDataList().SelectMany(package => package.GetLines()).Select(reward => reward.ConvertRewardMetaInfo())];
    }

    public string GetAdvantageDesc(int level) =>
        level <= 0 ? ksGameText.GetText("GT_None") : ksDataManager.Instance.GetVIPGradeInfo(level)?.GetDesc() ?? "";
}
