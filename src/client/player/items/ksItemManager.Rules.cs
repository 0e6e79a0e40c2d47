namespace Durvik.Client;

// What can be done with an item, and how its option lines look.
public sealed partial class ksItemManager
{
    private const int MaterialSetLevel = 5;

    private static ksOtherData Balance => ksDataManager.Instance._other_data;

    public bool IsItemLevelup(ksItemInfo item_info) => !IsMaxLevel(item_info)
        && CanPay(ksDataFormula.GetCostLevelUpItemPoint(item_info), ksDataFormula.GetCostItemLevelUpGold(item_info));

    public bool IsItemUpgrade(ksItemInfo item_info)
    {
        int grade = (int)item_info.p_data._grade;
        return grade < (int)ksE_GRADE.SSR && IsMaxLevel(item_info)
            && CanPay(Balance.GetItemUpgradeCost_ItemPoint(grade), Balance.GetItemUpgradeCost_Gold(grade));
    }

    /// <summary>It may be used up to raise another item's set level.</summary>
    public bool IsSubItemInSetLevelUp(ksItemInfo item_info) => !item_info.p_is_group && !item_info.p_lock;

    /// <summary>It may be used up to raise another item's grade.</summary>
    public bool IsSubItemInGradeUp(ksItemInfo item_info) => IsSubItemInSetLevelUp(item_info) && item_info.p_set_level >= MaterialSetLevel;

    public ksE_ITEM_VALUE_TYPE GetItemSupplementOptionValudType(int supplement_key) => ksItemInfo.OptionValueType(supplement_key);

    public ksE_SUPPLEMENT_GRADE GetItemOptionGrade(int supplement_key) =>
        ksItemInfo.OptionData(supplement_key)?._supplement_type ?? ksE_SUPPLEMENT_GRADE.None;

    public string GetOptionIconSpriteName(ksE_ITEM_VALUE_TYPE type) => type switch
    {
        ksE_ITEM_VALUE_TYPE.Attack => "AttackOption",
        ksE_ITEM_VALUE_TYPE.Defense => "DefenseOption",
        ksE_ITEM_VALUE_TYPE.Hp => "HpOption",
        ksE_ITEM_VALUE_TYPE.Critical => "CriticalOption",
        ksE_ITEM_VALUE_TYPE.Evade => "EvadsOption",
        _ => "Lock4",
    };

    public Color GetOptionColor(int option_key) => GetItemOptionGrade(option_key) switch
    {
        ksE_SUPPLEMENT_GRADE.VeryLow => new Color(0.008f, 0.776f, 0.133f),
        ksE_SUPPLEMENT_GRADE.Low => new Color(0.157f, 0.475f, 1f),
        ksE_SUPPLEMENT_GRADE.Middle => new Color(1f, 0.604f, 0.216f),
        ksE_SUPPLEMENT_GRADE.High => new Color(0.949f, 0.129f, 0.169f),
        ksE_SUPPLEMENT_GRADE.VeryHigh => new Color(0.788f, 0.216f, 1f),
        _ => Color.White,
    };

    /// <summary>The lowest grade whose items have lines enough to share a kind.</summary>
    public ksE_GRADE GetOptionLineItemGrade() =>
        (ksE_GRADE)Enumerable.Range(0, (int)ksE_GRADE.SSR + 1).FirstOrDefault(grade => Balance.GetSupplementOptionCount(grade) > 1);

    /// <summary>The kind that all the lines share. Stricter than <see cref="ksItemInfo.p_option_line"/>, which needs only two.</summary>
    public ksE_ITEM_VALUE_TYPE GetOptionLine(List<kswItemOption>? options) =>
        options is { Count: > 1 } && options.Select(option => ksItemInfo.OptionValueType(option.key)).Distinct().ToList() is [var kind]
            ? kind
            : ksE_ITEM_VALUE_TYPE.None;

    private static bool IsMaxLevel(ksItemInfo item) => item.p_level >= Balance.GetItemMaxLevel((int)item.p_data._grade);

    private static bool CanPay(BigInt item_point, BigInt gold) =>
        ksAccountInfo.Instance.p_item_point >= item_point && ksAccountInfo.Instance.p_gold >= gold;
}
