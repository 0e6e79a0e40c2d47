/*
 * Keeps the shop tables: gold product bands, reset costs, mileage prices and the mileage steps of
 * the hero gacha. The Add and Set methods each take one balance row, whose columns count from 1
 * here, and answer whether it was taken. The getters read the finished tables, so the rows have to
 * be loaded first. A missing entry gives a fallback value and not an exception.
 */
using System.Diagnostics.CodeAnalysis;

namespace Durvik.Data;

public sealed partial class ksOtherData
{
    public readonly List<IntParam3> _shop_buy_gold_balance = [];
    public int _hero_gacha_max_mileage = -1;
    public IntParam2 _private_shop_pomotion_time;

    private readonly Dictionary<ksE_SHOP_TYPE, int> _mileage_shop_resetcost = [];
    private readonly Dictionary<(ksE_REWARD_TYPE Type, int Grade), int> _contents_mileage_shop_buy_values = [];
    private readonly Dictionary<int, ksGachaMileageInfo> _hero_gacha_mileages = [];

    public int GetMileageShopResetCost(ksE_SHOP_TYPE shop) =>
        _mileage_shop_resetcost.TryGetValue(shop, out int cost) ? cost : LogMiss("not found MileageShopResetcost - Type : " + shop, 0);

    /// <summary>
    /// A missing price gives -1 and no log entry, unlike the reset cost above, which logs an error
    /// and gives 0.
    /// </summary>
    public int GetContentsMileageShopBuyValue(ksE_REWARD_TYPE reward_type, int grade) =>
        _contents_mileage_shop_buy_values.GetValueOrDefault((reward_type, grade), -1);

    public Dictionary<int, ksGachaMileageInfo> p_hero_gacha_mileages => _hero_gacha_mileages;

    public bool TryGetHeroGachaMileageData(int index, [NotNullWhen(true)] out ksGachaMileageInfo? info) =>
        _hero_gacha_mileages.TryGetValue(index, out info);

    /// <summary>How many rewards a gold product can give at this progress, and the least and most of them. Zeros without a band.</summary>
    public void GetShopBuyGoldBalance(int shop_key, int cleared_km, out int count, out int min, out int max)
    {
        // The first fitting band wins, so a shop's rows must come in rising order of km. With
        // bands up to 100 and 500, progress 100 takes the first, 101 the second, and 501 finds
        // none; Find then gives an empty entry whose group key is 0.
        int groupKey = _shop_buy_gold_balance.Find(band => band._param1 == shop_key && band._param2 >= cleared_km)._param3;
        var lines = (groupKey == 0 ? null : ksDataUtil.GetRewardGroupInRewardData(groupKey)) ?? [];
        count = lines.Count;
        (min, max) = count > 0 ? ksDataInfoRewardPackage.GetMinMaxCount(lines) : (0, 0);
    }

    public bool AddShopBuyGoldBalance(BalanceRow row) => Append(_shop_buy_gold_balance, row.Int3(1));

    public bool AddMileageShopResetCost(BalanceRow row) =>
        Overwrite(_mileage_shop_resetcost, ksDataType.GetShopType(row.Text(1)), row.LenientInt(2));

    /// <summary>
    /// One row prices both kinds for a grade: column 2 for heroes, column 3 for items. Overwrite
    /// answers true, so the second store runs too.
    /// </summary>
    public bool AddContentsMileageShopBuyValue(BalanceRow row) =>
        Overwrite(_contents_mileage_shop_buy_values, (ksE_REWARD_TYPE.Hero, row.Int(1)), row.Int(2))
        && Overwrite(_contents_mileage_shop_buy_values, (ksE_REWARD_TYPE.Item, row.Int(1)), row.Int(3));

    public bool AddHeroGachaMileage(BalanceRow row)
    {
        var step = new ksGachaMileageInfo(row.Text(1), row.Text(2), row.Text(3));
        // Keeps the highest amount whatever order the rows come in; -1 means that no row has come.
        _hero_gacha_max_mileage = Math.Max(_hero_gacha_max_mileage, step.p_amount);
        return _hero_gacha_mileages.TryAdd(step.p_order, step);
    }

    public bool SetPrivateShopPromotionTime(BalanceRow row)
    {
        _private_shop_pomotion_time = new() { _param1 = row.LenientInt(1), _param2 = row.LenientInt(2) };
        return true;
    }
}
