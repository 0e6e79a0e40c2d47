namespace Durvik.Data;

/// <summary>What a spare copy turns into: hero gacha points, whole units of mileage from them, and soul points.</summary>
/// <param name="Points">The points kept after the mileage is taken out.</param>
public readonly record struct HeroTransform(int Points, int Mileage, BigInt Soul);

/// <summary>The shop's arithmetic, the same for the screens that preview it and the server that does it.</summary>
public static class ShopRules
{
    private static ksOtherData Balance => ksDataManager.Instance._other_data;

    /// <summary>Each of the product's draws opens its reward group once, at the rates that the rate popup lists.</summary>
    public static List<ksDataInfoReward> Draw(ShopProduct product, Random random)
    {
        var group = ksDataManager.Instance.GetDataInfo<ksDataInfoRewardGroup>(product._sell_value, ksE_DATAINFO_TYPE.RewardGroup, false);
        return group is null ? [] : [.. Enumerable.Range(0, product._sell_count).SelectMany(_ => group.DrawRewards(random))];
    }

    /// <summary>The carat products that pay twice at their first purchase; an advert never does.</summary>
    public static bool DoublesFirstPurchase(ShopProduct product) =>
        product._shop_type == ksE_SHOP_TYPE.Carat && product._buy_type != ksE_SHOP_BUY_TYPE.AD;

    /// <param name="points">The hero gacha points held now.</param>
    /// <param name="copies">The born grade of each hero handed back, with its number of copies.</param>
    public static HeroTransform Transform(int points, IEnumerable<(int Grade, int Count)> copies)
    {
        var total = (long)points;
        var soul = BigInt.Zero;
        foreach (var (grade, count) in copies)
        {
            // A grade that the balance does not price turns into no points at all.
            total += (long)count * Math.Max(0, Balance.GetBreakLimitTransformPoint(grade));
            soul += (BigInt)count * Balance.GetChangeSoulValuePerGrade(grade);
        }

        var perMileage = Math.Max(1, Balance._max_break_limit_transform_point);
        var kept = int.CreateSaturating(total);
        return new HeroTransform(kept % perMileage, kept / perMileage, soul);
    }
}
