namespace Durvik.Data;

/// <summary>What a time leap costs, and the seconds of income it brings.</summary>
public sealed record TimeLeap(ksE_GOODS_TYPE Goods, int Price, int Seconds)
{
    /// <summary>An advert pays for it, whatever its price says.</summary>
    public bool IsFree => Goods == ksE_GOODS_TYPE.None;
}

public sealed partial class ksOtherData
{
    private readonly Dictionary<ksE_GOODS_TYPE, (float Normal, float Add, bool IsActive)> _dic_honor_values = [];
    private readonly List<int> _honor_reward_second = [];
    private readonly List<IntParam3> _honor_timeleap_cost = [];
    private readonly List<IntParam5> _offline_params = [];
    private readonly Dictionary<int, int> _honor_level_price = [];

    /// <summary>The honor points that a level up from this honor level costs; at the top level, those of the grade up.</summary>
    public int GetHonorLevelPrice(int level) => _honor_level_price.GetValueOrDefault(level);

    /// <summary>Income per second that every honor grade has on top of its own.</summary>
    public float GetHonorNormalValue(ksE_GOODS_TYPE goods) => _dic_honor_values.GetValueOrDefault(goods).Normal;

    /// <summary>Income per second that each honor level adds, before the grade's rate.</summary>
    public float GetHonorAddValue(ksE_GOODS_TYPE goods) => _dic_honor_values.GetValueOrDefault(goods).Add;

    /// <summary>The goods that honor pays, in table order.</summary>
    public Dictionary<ksE_GOODS_TYPE, bool> GetActiveHonorScond() =>
        _dic_honor_values.Where(goods => goods.Value.IsActive).ToDictionary(goods => goods.Key, _ => true);

    /// <summary>How full the honor box looks after that many seconds, from 1.</summary>
    public int GetHonorBoxTime(float time) =>
        Math.Min(_honor_reward_second.TakeWhile(seconds => seconds <= time).Count() + 1, _honor_reward_second.Count);

    public List<IntParam3> GetHonorTimeLeapList() => _honor_timeleap_cost;

    /// <summary>The leap that follows so many others in a day. The list's last entry stands for all beyond it.</summary>
    public TimeLeap? GetHonorTimeLeap(int used) =>
        _honor_timeleap_cost.Take(Math.Max(used, 0) + 1).LastOrDefault() is { } entry ? new((ksE_GOODS_TYPE)entry._param1, entry._param2, entry._param3) : null;

    public IntParam5 GetOfflineRewardParams(int level) => _offline_params.Find(entry => entry._param1 > level) ?? IntParam5.zero;

    public bool AddHonorValues(BalanceRow row) =>
        _dic_honor_values.TryAdd(ksDataType.GetGoodsType(row.Text(1)), (row.Float(2), row.Float(3), row.Flag(4)));

    public bool AddHonorBoxTime(BalanceRow row) => Append(_honor_reward_second, row.Int(1));

    /// <summary>A leap whose goods are "None" is paid for with an advert.</summary>
    public bool AddHonorTimeLeapCost(BalanceRow row)
    {
        var goods = row.Text(1) == nameof(ksE_GOODS_TYPE.None) ? ksE_GOODS_TYPE.None : ksDataType.GetGoodsType(row.Text(1));
        return Append(_honor_timeleap_cost, new() { _param1 = (int)goods, _param2 = row.Int(2), _param3 = row.Int(3) });
    }

    public bool AddHonorLevelPrice(BalanceRow row) => _honor_level_price.TryAdd(row.Int(1), row.Int(2));

    public bool AddOfflineRewardParams(BalanceRow row) => Append(_offline_params, BalanceRow.Int5(row.LenientInt));
}
