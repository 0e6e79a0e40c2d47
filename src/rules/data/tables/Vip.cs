/*
 * Loads the VIP grades and their advantages, and builds the text lines that describe each grade.
 * Rewards are attached in two passes: DoAfterLoad adds each one to the list of its grade, and
 * DoSubAfterLoad then words it through AddVIPReward. The wording compares a reward with the one of
 * the same type a grade below, so the grades and rewards must be in place before the second pass
 * starts. GetVIPBonus works out the extra amount for the rate types.
 */
namespace Durvik.Data;

public sealed class ksDataInfoVIPGrade : ksDataInfoBase
{
    public int _grade, _exp, _reward;
    public string _desc = "";

    public readonly List<ksDataInfoVIPReward> _contents_rewards = [];

    /// <summary>Lines for the advantages that this grade adds or changes, and for those it keeps from the grade below.</summary>
    public readonly List<string> _new_advantage_desc = [], _advantage_desc = [];

    public string GetDesc() => ksGameText.GetText(_desc);

    public void AddVIPReward(ksDataInfoVIPReward vr)
    {
        // The value is worded by type. Rates are per mille and get one decimal when they need it:
        // 125 is passed as 0.125 with one decimal, 120 as 0.12 with none. A daily shop lists the
        // goods of its reward group, and a group that is not found counts as an empty one. Other
        // types have no amount, so their line is the advantage's text alone.
        var amount = vr._contents_type switch
        {
            ksE_VIP_CONTENTS_TYPE.HonorRate or ksE_VIP_CONTENTS_TYPE.CrackRate => ksGameText.GetPercent(vr._value / 1000.0, vr._value % 10 == 0 ? 0 : 1),
            ksE_VIP_CONTENTS_TYPE.HonorTimeLeap or ksE_VIP_CONTENTS_TYPE.Expedition => ksGameText.GetNumberLong(vr._value),
            ksE_VIP_CONTENTS_TYPE.DailyShop_Premium or ksE_VIP_CONTENTS_TYPE.DailyShop_Base => ksGameText.JoinList(
                (ksDataUtil.GetRewardGroupInRewardData(vr._value) ?? []).Select(line => ksGameText.Format(
                    "GT_Count_Of_Goods", ("Count", ksGameText.GetNumberLong(line._count)), ("Name", ksDataUtil.GetRewardName(line._type))))),
            _ => "",
        };
        var advantage = ksGameText.GetText(vr._desc);
        // Kept means that the grade below has the same type with an equal value. If it has no such
        // reward, the comparison with null is false and the line counts as new, as it does when 50
        // rises to 80.
        var isKept = Data.GetVIPReward(vr._grade - 1, vr._contents_type)?._value == vr._value;
        (isKept ? _advantage_desc : _new_advantage_desc).Add(
            amount == "" ? advantage : ksGameText.Format("GT_VIP_Advantage_Line", ("Advantage", advantage), ("Amount", amount)));
    }

    protected override void Read(SheetRow row)
    {
        _grade = row.Int("Grade");
        _exp = row.Int("Exp");
        _reward = row.Key("Reward", ksE_DATAINFO_TYPE.RewardGroup);
        _desc = row.TextKey("Desc");
    }
}

/// <summary>One advantage of a VIP grade.</summary>
public sealed class ksDataInfoVIPReward : ksDataInfoBase
{
    public int _grade;
    public ksE_VIP_CONTENTS_TYPE _contents_type;

    /// <summary>Per mille for the rates, a reward group for the daily shops, otherwise a count.</summary>
    public int _value;
    public string _desc = "";

    public override bool DoAfterLoad()
    {
        // A reward without its grade fails here, whereas the second pass just skips it.
        if (Data.GetVIPGradeInfo(_grade) is not { } grade)
            return Fail($"VIPGrade 해당 등급 데이터가 없다 - 등급{_grade}");
        grade._contents_rewards.Add(this);
        return true;
    }

    // The second pass, because a line depends on what the grade below offers.
    public override bool DoSubAfterLoad()
    {
        Data.GetVIPGradeInfo(_grade)?.AddVIPReward(this);
        return true;
    }

    /// <summary>
    /// Returns the bonus alone, without the value it is based on: a rate of 500 on 2000 gives 1000.
    /// The type passed in decides whether there is a bonus; it is not compared with the row's own
    /// type, so callers have to pick the matching row.
    /// </summary>
    public BigInt GetVIPBonus(ksE_VIP_CONTENTS_TYPE type, BigInt value) =>
        type is ksE_VIP_CONTENTS_TYPE.HonorRate or ksE_VIP_CONTENTS_TYPE.CrackRate ? value * (_value / 1000f) : BigInt.Zero;

    protected override void Read(SheetRow row)
    {
        _grade = row.Int("Grade");
        _contents_type = row.Enum("ContentsType", ksDataType.GetVIPContentsType);
        _value = row.Int("Value");
        _desc = row.TextKey("Desc");
    }
}
