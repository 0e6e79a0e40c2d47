namespace Durvik.Data;

/// <summary>
/// All static game data: a table per <see cref="ksE_DATAINFO_TYPE"/>, the balance settings, the quest maps and the indexes that
/// records build as they load. Between loads any number of threads may read it, as long as none copies a character.
/// </summary>
public sealed partial class ksDataManager : ksSingleton<ksDataManager>
{
    public const string COORDINATE_FILE = "CoordInfo";

    public static readonly IReadOnlyList<string> TEXTURE_FILE_NAME_LIST = ["AchievementJanuary", "AchievementFeburary"];

    private readonly OrderedDictionary<int, ksDataInfoBase>[] _data_list = [.. Kinds.Select(_ => new OrderedDictionary<int, ksDataInfoBase>())];

    public readonly Dictionary<int, ksCoordinateInfo> _coord_info = [];

    /// <summary>Every table, in load order.</summary>
    public static IEnumerable<ksE_DATAINFO_TYPE> Kinds => Enum.GetValues<ksE_DATAINFO_TYPE>().SkipLast(1);

    /// <summary>Stamped into every request, so that the server can tell a client with stale data.</summary>
    public string _data_version { get; private set; } = "";

    /// <summary>Replaced at every load: do not keep it.</summary>
    public ksOtherData _other_data { get; private set; } = new();

    public static string GetDataFileName() => "GameData_Client.bytes";

    public static string GetCoordDataFileName() => COORDINATE_FILE + ".bytes";

    public static string GetBundlesManifestFileName() => "AssetBundles.manifest";

    public static IReadOnlyList<string> GetTextureFileFileName() => TEXTURE_FILE_NAME_LIST;

    public ksDataInfoBase? _GetDataInfo(int iKey, ksE_DATAINFO_TYPE kind, bool bError)
    {
        if (!_data_list[(int)kind].TryGetValue(iKey, out var record) && bError)
            RulesLog.Error($"Not Find data type({kind}) key({iKey})");
        return record;
    }

    /// <summary>The record of a key, or null. Naming a class that the table does not hold throws.</summary>
    public T? GetDataInfo<T>(int iKey, ksE_DATAINFO_TYPE kind, bool bError = true) where T : ksDataInfoBase => (T?)_GetDataInfo(iKey, kind, bError);

    public T? GetDataInfoByName<T>(string name, ksE_DATAINFO_TYPE kind) where T : ksDataInfoBase =>
        All<T>(kind).FirstOrDefault(record => record._name == name);

    /// <summary>The records of a table in row order, without copying them.</summary>
    public IEnumerable<T> All<T>(ksE_DATAINFO_TYPE kind) where T : ksDataInfoBase => _data_list[(int)kind].Values.Cast<T>();

    public List<ksDataInfoBase> GetDataList(ksE_DATAINFO_TYPE kind) => [.. _data_list[(int)kind].Values];

    public IReadOnlyDictionary<int, ksDataInfoBase> GetDatas(ksE_DATAINFO_TYPE kind) => _data_list[(int)kind];

    public int GetDataCount(ksE_DATAINFO_TYPE kind) => _data_list[(int)kind].Count;

    public ksCoordinateInfo? GetCoordInfo(int key) => _coord_info.GetValueOrDefault(key);
}
