/*
 * Prices an item's next level and set level, and works out the power it gains from its wearer's
 * grade. Level prices come straight from the balance settings, while the set level price adds them
 * up and cuts the result with CutValue.
 */
namespace Durvik.Data;

public static partial class ksDataFormula
{
    /// <summary>The share that an item gains from its wearer's grade.</summary>
    public static double GetItemPowerUpValuePerHeroGrade(int item_grade, int hero_grade) =>
        Balance.GetItemPowerUpPerItemGrade(item_grade) / 1000.0 * (hero_grade - 1);

    /// <summary>
    /// A hero of grade 1 adds nothing. With a setting of 50, a grade 3 hero adds 50 / 1000 * 2 =
    /// 0.1, so 200 becomes 220 plus the small nudge that guards a later truncation.
    /// </summary>
    public static double ComputeItemPowerUpValuePerHeroGrade(double Item_value, int item_grade, int hero_grade) =>
        DoubleToDouble((GetItemPowerUpValuePerHeroGrade(item_grade, hero_grade) + 1) * Item_value);

    /// <summary>
    /// The price of the one step that starts at the item's present level; GetItemLevelUpCost adds
    /// up the same prices over a range.
    /// </summary>
    public static BigInt GetCostLevelUpItemPoint(ksItemInfo item_info) =>
        Balance.GetItemLevelupCost_ItemPoint((int)item_info.p_data._grade, item_info.p_level);

    public static BigInt GetCostItemLevelUpGold(ksItemInfo item_info) =>
        Balance.GetItemLevelupCost_Gold((int)item_info.p_data._grade, item_info.p_level);

    /// <summary>A set level costs the item points that dismantling the item at its top level would give.</summary>
    public static BigInt GetCostSetLevelUpItemPoint(ksItemInfo item_info)
    {
        // Only the grade is taken from the item, so its present level and set level do not change
        // the price.
        int grade = (int)item_info.p_data._grade;
        BigInt spent = 0;
        for (int level = 1; level < Balance.GetItemMaxLevel(grade); level++)
            spent += Balance.GetItemLevelupCost_ItemPoint(grade, level);

        // The sum is cut before the rate, in thousandths, is applied, and the total is cut again
        // below. Moving either cut can change the price.
        var returned = CutValue(spent, CostDigits) * (Balance._item_point_goods_back_rate * 0.001f);
        return CutValue(returned + Balance.GetItemDismantleCount(grade), CostDigits);
    }

    public static int GetChangeSetLevelCost(ksE_GRADE grade) => 0;
}
