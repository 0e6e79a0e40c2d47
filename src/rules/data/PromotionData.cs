/*
 * Reads the promotion file into one table for each sheet and answers lookups from them by kind and
 * key. LoadData puts empty tables in place and lets Fill load all sheets, then run two follow-up
 * passes over the records. Every row goes through Step, which keeps CurrentRow pointing at the one
 * that failed. When Fill answers false, the earlier tables return.
 */
namespace Durvik.Data;

/// <summary>The sheets of the promotion data file.</summary>
public enum ksE_COMMON_PROMOTION_DATATYPE { ShopPromotion, Reward, RewardPackage, RewardGroup, RewardMeta, Count }

/// <summary>The tables of the promotion data file, which has its own version so that offers can change without new game data.</summary>
public sealed class PromotionData : ksSingleton<PromotionData>
{
    /// <summary>
    /// Drops Count, which has to stay the last member: the other values, from 0 without gaps, are
    /// the indexes into _data_list. A new kind goes before Count and needs a case in
    /// _CreateDataInfo and a sheet of the same name.
    /// </summary>
    private static readonly ksE_COMMON_PROMOTION_DATATYPE[] Kinds = Enum.GetValues<ksE_COMMON_PROMOTION_DATATYPE>()[..^1];

    /// <summary>
    /// Indexed by the number of the kind. The dictionaries keep insertion order, so GetDataList
    /// returns rows in the order they were loaded.
    /// </summary>
    private OrderedDictionary<int, ksDataInfoBase>[] _data_list = NewTables();

    /// <summary>The row being loaded; after a failed load, the row that failed it.</summary>
    public (ksE_COMMON_PROMOTION_DATATYPE Kind, int Key)? CurrentRow { get; private set; }

    public static ksDataInfoBase? _CreateDataInfo(ksE_COMMON_PROMOTION_DATATYPE type) => type switch
    {
        ksE_COMMON_PROMOTION_DATATYPE.ShopPromotion => new ksDataInfoCommonPromotionShop(),
        ksE_COMMON_PROMOTION_DATATYPE.Reward => new ksDataInfoCommonPromotionReward(),
        ksE_COMMON_PROMOTION_DATATYPE.RewardPackage => new ksDataInfoCommonPromotionRewardPackage(),
        ksE_COMMON_PROMOTION_DATATYPE.RewardGroup => new ksDataInfoCommonPromotionRewardGroup(),
        ksE_COMMON_PROMOTION_DATATYPE.RewardMeta => new ksDataInfoCommonPromotionRewardMeta(),
        _ => ksDataUtil.Complain<ksDataInfoBase?>($"Error CreateInfoBase : {type}", null),
    };

    /// <summary>False, with the cause in the log, keeps the tables that were there.</summary>
    public bool LoadData(byte[]? bytes)
    {
        // The new tables must be in place before Fill, since _LoadDataInfo adds to _data_list and
        // lookups made during the follow-up passes should find the new rows.
        var before = _data_list;
        (_data_list, CurrentRow) = (NewTables(), null);
        if (Fill(bytes))
            return true;
        _data_list = before;
        return false;
    }

    /// <summary>
    /// A missing key gives null, and is logged unless bError is false. A row of another class than
    /// T makes the cast throw.
    /// </summary>
    public T? GetDataInfo<T>(int key, ksE_COMMON_PROMOTION_DATATYPE type, bool bError = true) where T : ksDataInfoBase
    {
        if (!_data_list[(int)type].TryGetValue(key, out var record) && bError)
            RulesLog.Error($"Not Find shopdata type({type}) key({key})");
        return (T?)record;
    }

    /// <summary>
    /// The list is a new one, but its records are those of the table.
    /// </summary>
    public List<ksDataInfoBase> GetDataList(ksE_COMMON_PROMOTION_DATATYPE type) => [.. _data_list[(int)type].Values];

    private static OrderedDictionary<int, ksDataInfoBase>[] NewTables() => [.. Kinds.Select(_ => new OrderedDictionary<int, ksDataInfoBase>())];

    private bool Fill(byte[]? bytes)
    {
        var loader = new ksDataLoader();
        if (!loader.LoadBinary(PackFiles.Promotions, bytes))
            return false;

        RulesLog.Info("Shop Data Version - " + loader.p_iDataVersion);
        // The order counts: all sheets are loaded before any DoAfterLoad, and every DoAfterLoad
        // has succeeded before the first DoSubAfterLoad, so a record can rely on the earlier stage
        // of all others. The first failure stops the rest.
        if (!Kinds.All(type => _LoadDataInfo(loader, type)) || !EveryRecord(record => record.DoAfterLoad()) || !EveryRecord(record => record.DoSubAfterLoad()))
            return false;

        RulesLog.Info($"Data Load Complete!! : {PackFiles.Promotions} ({loader.p_iDataVersion})");
        return true;
    }

    private bool _LoadDataInfo(ksDataLoader loader, ksE_COMMON_PROMOTION_DATATYPE type)
    {
        // The sheet is found by the enum member's name, so renaming a member breaks the load. A
        // missing sheet fails it, while a sheet without rows passes.
        if (loader.FindSheet(type.ToString()) is not { } sheet)
            return ksDataUtil.Complain($"Error SheetName data! : {type}", false);

        // The record reads from the sheet itself and not from the enumerated item, so each row
        // must be handled before the enumeration moves on. A repeated key fails the load.
        return sheet.Rows().All(_ => Step(type, sheet.p_iDataKey, () =>
            _CreateDataInfo(type) is { } record && record.Load(sheet) && record.Load_Trans(sheet, true)
            && (_data_list[(int)type].TryAdd(record._key, record) || ksDataUtil.Complain($"duplicate : type ( {type} ) key ( {record._key} )", false))));
    }

    private bool EveryRecord(Func<ksDataInfoBase, bool> step) =>
        Kinds.All(type => _data_list[(int)type].Values.All(record => Step(type, record._key, () => step(record))));

    private bool Step(ksE_COMMON_PROMOTION_DATATYPE type, int key, Func<bool> step)
    {
        // Set before the step and cleared only after success, so a step that answers false or
        // throws leaves its row here.
        CurrentRow = (type, key);
        if (!step())
            return ksDataUtil.Complain($"Shop Data Load Failed : sheet ( {type} ) row ( {key} )", false);
        CurrentRow = null;
        return true;
    }
}
