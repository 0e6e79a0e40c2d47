/*
 * Loads a content folder in the constructor: first the tables, then the promotion tables, then the
 * texts of each language. Folder must be set before ReadTables uses it, and Problems is filled
 * along the way by the tables and text sets. Duplicate keys only add to Problems, while input that
 * cannot be read throws and leaves no Sources.
 */
namespace Durvik.Pack;

/// <summary>The tables and texts of a content folder, read but not yet packed.</summary>
public sealed class Sources
{
    public const string English = nameof(ksE_LANGUAGE_TYPE.ENG);

    private const string MapSheet = "Coord";
    private const string TargetSheet = "CoordTarget";

    public Sources(string folder)
    {
        Folder = folder;
        Tables = ReadTables("tables", [.. NamesOf<ksE_DATAINFO_TYPE>(), MapSheet, TargetSheet]);
        Promotions = ReadTables("promotion", NamesOf<ksE_COMMON_PROMOTION_DATATYPE>());

        foreach (string language in Languages)
            StartTexts[language] = TextSet.Read(SourceFiles.Under(folder, "texts/start", $"{language}.tsv"), null, Problems);
        // A loop of its own, because each language's game texts are checked against the English
        // start texts, which must be read by then.
        foreach (string language in Languages)
            GameTexts[language] = TextSet.Read(SourceFiles.Under(folder, $"texts/{language}", "*.tsv"), StartTexts[English], Problems);
    }

    public static IReadOnlyList<string> Languages { get; } = NamesOf<ksE_LANGUAGE_TYPE>();

    public string Folder { get; }

    /// <summary>What is wrong but does not keep a pack from being made. The content check reports it.</summary>
    public List<Problem> Problems { get; } = [];

    /// <summary>Every sheet of the game data, and the two that describe the quest maps.</summary>
    public OrderedDictionary<string, Table> Tables { get; }

    public OrderedDictionary<string, Table> Promotions { get; }

    public IEnumerable<Table> GameData => Tables.Values.Except([Maps, MapTargets]);

    public Table Maps => Tables[MapSheet];

    public Table MapTargets => Tables[TargetSheet];

    public Dictionary<string, TextSet> StartTexts { get; } = [];

    public Dictionary<string, TextSet> GameTexts { get; } = [];

    /// <summary>
    /// Only English is asked, so a key that exists in another language alone counts as missing.
    /// </summary>
    public bool HasText(string key) => GameTexts[English].Texts.ContainsKey(key) || StartTexts[English].Texts.ContainsKey(key);

    private static string[] NamesOf<T>() where T : struct, Enum => [.. Enum.GetNames<T>().Where(name => name != "Count")];

    private OrderedDictionary<string, Table> ReadTables(string subfolder, string[] sheets)
    {
        // Each known sheet gets its table before any file is read, so a sheet without a file is
        // present but empty, and the order follows the names rather than the files.
        var tables = new OrderedDictionary<string, Table>(sheets.Select(name => KeyValuePair.Create(name, new Table(name))));
        // Files with fewer dots come first, so Reward.csv sets the columns, and wins a repeated
        // key, before Reward.leagues.csv is added.
        foreach (AssetFile file in SourceFiles.Under(Folder, subfolder, "*.csv"))
        {
            if (!tables.TryGetValue(file.Sheet, out Table? table))
                throw file.Place.Error($"there is no sheet called {file.Sheet}");
            table.Add(file, Problems);
        }
        return tables;
    }
}
