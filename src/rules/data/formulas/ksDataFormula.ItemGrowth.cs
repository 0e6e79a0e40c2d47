namespace Durvik.Data;

// What growing, dismantling and storing items costs. The screens show these prices and the server charges them.
public static partial class ksDataFormula
{
    /// <summary>The most items that one dismantle takes.</summary>
    public const int MaxDismantleCount = 50;

    /// <summary>The item points and gold of every level step from <paramref name="from"/> up to <paramref name="to"/>.</summary>
    public static (BigInt ItemPoint, BigInt Gold) GetItemLevelUpCost(int grade, int from, int to)
    {
        (BigInt points, BigInt gold) = (0, 0);
        for (var level = from; level < to; level++)
        {
            points += Balance.GetItemLevelupCost_ItemPoint(grade, level);
            gold += Balance.GetItemLevelupCost_Gold(grade, level);
        }
        return (points, gold);
    }

    /// <summary>
    /// The item points that dismantling an item gives: a share of the points spent on its levels, cut to a price's digits, and a
    /// fixed amount for each set level.
    /// </summary>
    public static BigInt GetItemPointValue(int grade, int level, int set_level)
    {
        var spent = GetItemLevelUpCost(grade, 1, level).ItemPoint;
        var returned = CutValue(spent, CostDigits) * (Balance._item_point_goods_back_rate * 0.001f);
        return returned + (BigInt)Balance.GetItemDismantleCount(grade) * set_level;
    }

    public static BigInt GetItemPointValue(ksItemInfo item) => GetItemPointValue((int)item.p_data._grade, item.p_level, item.p_set_level);

    /// <summary>The carats of the step of inventory slots that ends at <paramref name="count"/>. The price doubles every so many slots.</summary>
    public static BigInt GetInventorySlotCost(int count)
    {
        var doubling = Balance._inventory_double_up_count;
        var doublings = doubling > 0 ? Math.Max((count - 1) / doubling, 0) : 0;
        BigInt cost = (BigInt)Balance._inventory_add_count * Balance._inventory_cost;
        for (var step = 0; step < doublings; step++)
            cost *= 2;
        return cost;
    }

    /// <summary>The carats of every step from <paramref name="slots"/> up to <paramref name="next"/>.</summary>
    public static BigInt GetInventorySlotPrice(int slots, int next)
    {
        BigInt price = 0;
        for (var count = slots + Balance._inventory_add_count; count <= next && Balance._inventory_add_count > 0; count += Balance._inventory_add_count)
            price += GetInventorySlotCost(count);
        return price;
    }

    /// <summary>
    /// What every hero's shown combat power adds to its own: an even share of the equipment sets' power, and the hero groups' power.
    /// The deck's power is the sum of its heroes' shown powers.
    /// </summary>
    public static BigInt GetSharedCombatPower(BigInt total_item_power, BigInt hero_group_power) =>
        total_item_power / ksDeckInfo.Size + hero_group_power;
}
