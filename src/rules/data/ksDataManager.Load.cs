namespace Durvik.Data;

public sealed partial class ksDataManager
{
    /// <summary>Raised before a load, for whoever keeps records of the last one.</summary>
    public event Action? Clearing;

    /// <summary>The row being loaded; after a failed load, the row that failed it. Null when no single row is to blame.</summary>
    public (ksE_DATAINFO_TYPE Kind, int Key)? CurrentRow { get; private set; }

    /// <summary>
    /// Drops everything and loads the coordinate and game data files, whose bytes <paramref name="loadBytes"/> gives by name.
    /// Load the game texts first. False, with the cause in the log, leaves the tables partly filled.
    /// </summary>
    public bool LoadData(Func<string, byte[]?> loadBytes)
    {
        _Clear();
        var loader = new ksDataLoader();
        if (!ksCoordinateLoader.LoadBinary(loadBytes(GetCoordDataFileName()), _coord_info)
            || !loader.LoadBinary(GetDataFileName(), loadBytes(GetDataFileName())))
            return false;

        _data_version = loader.p_iDataVersion;
        RulesLog.Info("Data Version - " + _data_version);
        if (!Kinds.All(kind => _LoadDataInfo(loader, kind))
            || !EveryRecord(record => record.DoAfterLoad())
            || !_other_data.DoAfterLoad()
            || !EveryRecord(record => record.DoSubAfterLoad()))
            return false;

        IndexShops();
        RulesLog.Info("_DIC_REWARD_SIZE : " + _dic_reward.Count);
        RulesLog.Info($"Data Load Complete!! : {GetDataFileName()} ({_data_version})");
        return true;
    }

    /// <summary>Translates every record again, after the text table changed language.</summary>
    public bool LoadGameDataText() => EveryRecord(record => record.Load_Trans(null, true));

    public void _Clear()
    {
        foreach (var table in _data_list)
            table.Clear();
        _coord_info.Clear();
        ClearHeroIndexes();
        ClearContentsIndexes();
        _other_data = new();
        CurrentRow = null;
        Clearing?.Invoke();
    }

    public bool _LoadDataInfo(ksDataLoader dataLoader, ksE_DATAINFO_TYPE kind)
    {
        if (dataLoader.FindSheet(kind.ToString()) is not { } sheet)
        {
            RulesLog.Error($"Error SheetName data! : {kind}");
            return false;
        }
        return sheet.Rows().All(_ => Step(kind, sheet.p_iDataKey, () => LoadRow(sheet, kind)));
    }

    private bool LoadRow(ksDataSheet sheet, ksE_DATAINFO_TYPE kind)
    {
        if (_CreateDataInfo(kind) is not { } record || !record.Load(sheet))
            return false;

        // These rows hand themselves to the balance settings as they load.
        if (kind is ksE_DATAINFO_TYPE.OtherDataOne or ksE_DATAINFO_TYPE.OtherDataList)
            return true;
        if (!record.Load_Trans(sheet, true))
            return false;
        if (_data_list[(int)kind].TryAdd(record._key, record))
            return true;

        RulesLog.Error($"duplicate : type ( {kind} ) key ( {record._key} )");
        return false;
    }

    private bool EveryRecord(Func<ksDataInfoBase, bool> step) =>
        Kinds.All(kind => _data_list[(int)kind].Values.All(record => Step(kind, record._key, () => step(record))));

    /// <summary>The file comes from outside, so whatever a row's values make it throw fails the load like any other bad row.</summary>
    private bool Step(ksE_DATAINFO_TYPE kind, int key, Func<bool> step)
    {
        CurrentRow = (kind, key);
        try
        {
            if (step())
            {
                CurrentRow = null;
                return true;
            }
        }
        catch (Exception error)
        {
            RulesLog.Error(error.Message);
        }
        RulesLog.Error($"Data Load Failed : sheet ( {kind} ) row ( {key} )");
        return false;
    }
}

internal static class ListIndex
{
    /// <summary>Adds to the list of a key, which is made on first use.</summary>
    public static void Append<TKey, TValue>(this IDictionary<TKey, List<TValue>> index, TKey key, TValue value)
    {
        if (!index.TryGetValue(key, out var list))
            index[key] = list = [];
        list.Add(value);
    }
}
