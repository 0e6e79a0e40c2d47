/*
 * Words what a reward package can give. GetRewardSimpleDesc takes the lines to show from
 * GetRewardDataList and chooses the wording by reward type: a lone line of some types is described
 * by itself, several become a range of grades or counts, and buffs are counted. The range helpers
 * work only on the list they are given, so they also serve lines that come from elsewhere.
 */
namespace Durvik.Data;

public partial class ksDataInfoRewardPackage
{
    /// <summary>
    /// Only a finished text is held: the empty text and null are worked out again at each call.
    /// </summary>
    private string? _cached_reward_desc;

    public override string GetDesc() => ksGameText.GetText(_desc);

    /// <summary>A few words on what the package can give; null for a type that has none.</summary>
    public string? GetRewardSimpleDesc()
    {
        if (_cached_reward_desc != null)
            return _cached_reward_desc;

        var lines = GetRewardDataList();
        if (lines.Count == 0)
            return "";
        return _cached_reward_desc = _type switch
        {
            ksE_REWARD_TYPE.Item or ksE_REWARD_TYPE.Hero or ksE_REWARD_TYPE.HeroSkin or ksE_REWARD_TYPE.Buff when lines is [var only] => Describe(only),
            ksE_REWARD_TYPE.Item => DescribeGrades(GetMinMaxItemGrade(lines), "GT_RewardDesc_Item", "GT_RewardDesc_ItemOtherGrade"),
            ksE_REWARD_TYPE.Hero => DescribeGrades(GetMinMaxCharGrade(lines), "GT_RewardDesc_Hero", "GT_RewardDesc_HeroOtherGrade"),
            ksE_REWARD_TYPE.HeroSkin => DescribeGrades(GetMinMaxCharSkinGrade(lines), "GT_RewardDesc_Skin", "GT_RewardDesc_SkinOtherGrade"),
            ksE_REWARD_TYPE.Buff => ksGameText.FormatCount("GT_RewardDesc_Buff", lines.Count, "Count"),
            _ when _type == ksE_REWARD_TYPE.HeroGachaTicket || ksDataUtil.GetBundleDescKey(_type) != null => DescribeCounts(lines),
            _ => ksDataUtil.Complain<string?>($"not defined type - ksDataInfoRewardPackage(GetDesc) / key : {_key}", null),
        };
    }

    /// <summary>
    /// Counts of 10, 50 and 30 give (10, 50). An empty list gives (0, 0), because Min and Max would
    /// throw on it.
    /// </summary>
    public static (int Min, int Max) GetMinMaxCount(List<ksDataInfoReward> reward_list) =>
        reward_list.Count == 0 ? default : (reward_list.Min(line => line._count), reward_list.Max(line => line._count));

    public static (ksE_GRADE Min, ksE_GRADE Max) GetMinMaxItemGrade(List<ksDataInfoReward> lines) => GradeRange(lines, ksE_REWARD_TYPE.Item, nameof(GetMinMaxItemGrade));

    public static (ksE_GRADE Min, ksE_GRADE Max) GetMinMaxCharGrade(List<ksDataInfoReward> lines) => GradeRange(lines, ksE_REWARD_TYPE.Hero, nameof(GetMinMaxCharGrade));

    public static (ksE_GRADE Min, ksE_GRADE Max) GetMinMaxCharSkinGrade(List<ksDataInfoReward> lines) => GradeRange(lines, ksE_REWARD_TYPE.HeroSkin, nameof(GetMinMaxCharSkinGrade));

    private static (ksE_GRADE Min, ksE_GRADE Max) GradeRange(List<ksDataInfoReward> lines, ksE_REWARD_TYPE type, string caller)
    {
        var grades = lines.Select(line => ksDataUtil.GetRewardGrade(type, line._value)).OfType<ksE_GRADE>().ToList();
        // At least one grade must be above None. Otherwise, as with an empty list, on which Min
        // would throw, the caller's name is reported and C is passed as both ends.
        return grades.Any(grade => grade > ksE_GRADE.None) ? (grades.Min(), grades.Max()) : ksDataUtil.Complain($"err : {caller}", (ksE_GRADE.C, ksE_GRADE.C));
    }

    /// <summary>
    /// The two texts have different placeholders, Grade for one grade and Grade1 and Grade2 for a
    /// range, so the keys must be passed in this order.
    /// </summary>
    private static string DescribeGrades((ksE_GRADE Min, ksE_GRADE Max) grades, string oneGradeKey, string rangeKey)
    {
        string lowest = ksDataUtil.GetGradeString(grades.Min, true), highest = ksDataUtil.GetGradeString(grades.Max, true);
        return grades.Min == grades.Max
            ? ksGameText.Format(oneGradeKey, ("Grade", lowest))
            : ksGameText.Format(rangeKey, ("Grade1", lowest), ("Grade2", highest));
    }

    // The face-down card of a random package has no description of its own, only a name.
    private string Describe(ksDataInfoReward line) => _package_type == ksE_REWARD_PACKAGE_TYPE.None ? line.GetDesc() : ksDataUtil.GetRewardName(line._type);

    private string DescribeCounts(List<ksDataInfoReward> lines)
    {
        var (min, max) = GetMinMaxCount(lines);
        var least = ksDataUtil.GetBundleRewardCount(_type, min);
        // The number of lines decides, not their counts: two lines of 10 each still go through
        // GetRange, with the same text at both ends.
        return lines.Count == 1 ? least : ksGameText.GetRange(least, ksDataUtil.GetBundleRewardCount(_type, max));
    }
}
