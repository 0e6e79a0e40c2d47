/*
 * Turns a shop sale, a repeated package or a draw among packages into an icon, a name and optional
 * sub-lines. Each constructor handles one of these cases. The icon and name are fixed from then
 * on.
 */
namespace Durvik.Client;

/// <summary>One line of a reward description. When it stands for several rewards, each has a sub-line.</summary>
public sealed class ksRewardPackageDescInfo
{
    /// <summary>The Reward row of each sub-line.</summary>
    public readonly List<int> _reward_key = [];

    public ksRewardPackageDescInfo(ksE_SHOP_SELL_TYPE sell_type, int sell_value, int count)
    {
        // Carat uses only the count and Buff only the value, as the key of its row. Another sell
        // type is logged and leaves icon and name empty.
        if (sell_type == ksE_SHOP_SELL_TYPE.Carat)
        {
            _icon = ksDataUtil.GetRewardIcon(ksE_REWARD_TYPE.CaratReward);
            _name = ksDataUtil.GetBundleRewardDesc(ksE_REWARD_TYPE.CaratReward, count);
        }
        else if (sell_type == ksE_SHOP_SELL_TYPE.Buff)
        {
            _icon = ksDataUtil.GetRewardIcon(ksE_REWARD_TYPE.Buff);
            _name = ksDataManager.Instance.GetDataInfo<ksDataInfoBuff>(sell_value, ksE_DATAINFO_TYPE.Buff)?.GetRewardBuffDesc() ?? "";
        }
        else
        {
            Log.Error("지원하지 않는 생성자 - ksRewardDescInfo");
        }
    }

    /// <summary>A package that is given <paramref name="count"/> times.</summary>
    public ksRewardPackageDescInfo(ksDataInfoRewardPackage package, int count)
    {
        (_icon, _name) = Summary(package);
        // For these types the package's short description already says it all, so no rewards are
        // listed.
        if (IsPlainAmount(package._type))
            return;
        // A lone reward lends the line its own description and gets no sub-line; several keep the
        // package's name and get one each.
        var rewards = package.GetRewardDataList();
        if (rewards is [var only])
            _name = only.GetDesc();
        else
            rewards.ForEach(AddSubLine);
        if (count > 1)
            _name += FormattableString.Invariant($" x{count}");
    }

    /// <summary>Packages of which one is drawn.</summary>
    public ksRewardPackageDescInfo(List<ksDataInfoRewardPackage> packages)
    {
        (_icon, _name) = packages is [var only] ? Summary(only) : ("Crack_Box4", ksGameText.GetText("GT_RewardGroupOneDesc"));
        foreach (var reward in packages.SelectMany(package => package.GetRewardDataList()).DistinctBy(reward => reward._key))
            AddSubLine(reward);
    }

    public string _icon { get; } = "";

    public string _name { get; } = "";

    public List<(ksE_REWARD_TYPE Type, string Text)> _reward_desc_list { get; } = [];

    private static (string Icon, string Name) Summary(ksDataInfoRewardPackage package) =>
        (ksDataUtil.GetRewardIcon(package._type), package.GetRewardSimpleDesc() ?? "");

    private static bool IsPlainAmount(ksE_REWARD_TYPE type) => type
        is ksE_REWARD_TYPE.Gold or ksE_REWARD_TYPE.CaratPurchase or ksE_REWARD_TYPE.CaratReward or ksE_REWARD_TYPE.Exp
        or ksE_REWARD_TYPE.SoulPoint or ksE_REWARD_TYPE.ItemPoint or ksE_REWARD_TYPE.RaidTicket or ksE_REWARD_TYPE.VIPPoint;

    private void AddSubLine(ksDataInfoReward reward)
    {
        // Both lists grow together, so the same index in each means the same sub-line.
        _reward_desc_list.Add((reward._type, reward.GetDesc()));
        _reward_key.Add(reward._key);
    }
}
