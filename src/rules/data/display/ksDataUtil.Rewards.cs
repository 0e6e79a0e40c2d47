namespace Durvik.Data;

public static partial class ksDataUtil
{
    /// <summary>Everything a reward group can give, package by package in key order; null for an unknown group.</summary>
    public static List<ksDataInfoReward>? GetRewardGroupInRewardData(int reward_group_key) =>
        FindGroup(reward_group_key)?.GetRewardPackageDataList().OrderBy(package => package._key).SelectMany(package => package.GetRewardDataList()).ToList();

    /// <summary>The same for a group of the promotion data, with the rarest package first.</summary>
    public static List<ksDataInfoReward> GetPromotionRewardGroupInRewardDatas(int reward_group_key) =>
        PromotionData.Instance.GetDataInfo<ksDataInfoRewardGroup>(reward_group_key, ksE_COMMON_PROMOTION_DATATYPE.RewardGroup)
            ?.GetRewardPackageDataList().SelectMany(package => package.GetRewardDataList()).ToList() ?? [];

    /// <summary>The VIP points a group gives; 0 for a product that names no group (key 0), which is not looked up.</summary>
    public static int GetRewardGroupVipPointCount(int reward_group_key) => reward_group_key == 0 ? 0
        : GetRewardGroupInRewardData(reward_group_key)?.Where(line => line._type == ksE_REWARD_TYPE.VIPPoint).Sum(line => line._count) ?? 0;

    public static List<ksE_GRADE> GetRaidRewardGroupGradeList(int reward_group_key) =>
        FindGroup(reward_group_key)?.GetRewardPackageList().SelectMany(GetRaidRewardPackageGradeList).Distinct().ToList() ?? [];

    public static List<ksE_GRADE> GetRaidRewardPackageGradeList(int reward_package_key) =>
        ksDataManager.Instance.GetDataInfo<ksDataInfoRewardPackage>(reward_package_key, ksE_DATAINFO_TYPE.RewardPackage, true)
            ?.GetLines().Select(line => FindItem(line._value)?._grade).OfType<ksE_GRADE>().Distinct().ToList() ?? [];

    /// <summary>The row that a reward line of this type points to; null for goods.</summary>
    public static ksDataInfoBase? GetRewardData(ksE_REWARD_TYPE type, int key) => type switch
    {
        ksE_REWARD_TYPE.Item => FindItem(key),
        ksE_REWARD_TYPE.Hero => FindHero(key),
        ksE_REWARD_TYPE.HeroSkin => FindSkin(key),
        ksE_REWARD_TYPE.Quest => ksDataManager.Instance.GetDataInfo<ksDataInfoQuest>(key, ksE_DATAINFO_TYPE.Quest, true),
        _ => null,
    };

    /// <summary>The grade of a rewarded item or hero, or of the hero who wears a rewarded skin; null for goods and missing rows.</summary>
    public static ksE_GRADE? GetRewardGrade(ksE_REWARD_TYPE type, int key) => GetRewardData(type, key) switch
    {
        ksDataInfoItem item => item._grade,
        ksDataInfoCharacter hero => (ksE_GRADE)hero._grade,
        ksDataInfoCharacterSkin skin => GetRewardGrade(ksE_REWARD_TYPE.Hero, skin._original_key),
        _ => null,
    };

    public static kswRewardMetaInfo ConvertRewardInfo(ksE_REWARD_TYPE type, int value, BigInt count) => new((int)type, value, count.ToString());

    public static string GetBundleRewardCount(ksE_REWARD_TYPE type, BigInt count) =>
        type is ksE_REWARD_TYPE.CaratPurchase or ksE_REWARD_TYPE.CaratReward ? ksGameText.GetNumberLong(count) : ksGameText.GetNumberShort(count);

    public static string GetBundleRewardDesc(ksE_REWARD_TYPE type, BigInt count) => GetBundleDescKey(type) is { } key
        ? ksGameText.Fill(Text(key), ("Name", GetRewardName(type)), ("Count", GetBundleRewardCount(type, count)))
        : Complain($"undefined type - {type}", "");

    /// <summary>A line for each type of reward with its total ("Gold: 50"), worded by the language. Boxes are counted, not their contents.</summary>
    public static string GetRewardListCountString(IEnumerable<ksDataInfoReward> reward_list) => string.Concat(
        reward_list.GroupBy(line => line._type)
            .Select(lines => ksGameText.Format("GT_Name_Value", ("Name", GetRewardName(lines.Key)),
                ("Value", lines.Sum(line => ISRewardGoodsBoxType(line._type) ? 1L : line._count).ToString(CultureInfo.InvariantCulture))) + "\r\n"));

    /// <summary>The text that describes an amount of this reward; null for rewards that are not described by an amount.</summary>
    internal static string? GetBundleDescKey(ksE_REWARD_TYPE type) => type switch
    {
        ksE_REWARD_TYPE.Gold or ksE_REWARD_TYPE.CaratPurchase or ksE_REWARD_TYPE.CaratReward or ksE_REWARD_TYPE.Quest or ksE_REWARD_TYPE.Exp
            or ksE_REWARD_TYPE.SoulPoint or ksE_REWARD_TYPE.VIPPoint or ksE_REWARD_TYPE.Captain_Exp => "GT_RewardDescCountNone",
        ksE_REWARD_TYPE.ItemPoint or ksE_REWARD_TYPE.RaidTicket or ksE_REWARD_TYPE.SHeroSelectTicket or ksE_REWARD_TYPE.SSHeroSelectTicket
            or ksE_REWARD_TYPE.HeroGachaTicket or ksE_REWARD_TYPE.ItemGachaTicket => "GT_RewardDescCount",
        _ => null,
    };

    private static ksDataInfoRewardGroup? FindGroup(int key) => ksDataManager.Instance.GetDataInfo<ksDataInfoRewardGroup>(key, ksE_DATAINFO_TYPE.RewardGroup, true);

    private static ksDataInfoItem? FindItem(int key) => ksDataManager.Instance.GetDataInfo<ksDataInfoItem>(key, ksE_DATAINFO_TYPE.Item, true);

    private static ksDataInfoCharacter? FindHero(int key) => ksDataManager.Instance.GetDataInfo<ksDataInfoCharacter>(key, ksE_DATAINFO_TYPE.Character, true);

    private static ksDataInfoCharacterSkin? FindSkin(int key) => ksDataManager.Instance.GetDataInfo<ksDataInfoCharacterSkin>(key, ksE_DATAINFO_TYPE.CharacterSkin, true);
}
