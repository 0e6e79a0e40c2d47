/*
 * Compares sheets with their records and follows the references between them. Check looks at
 * column names and types, then at the cells of columns that match, through Complaint; CheckTargets
 * follows the references that headers declare. Both go through CheckCells, which takes a function
 * that returns a message, or null for a good cell. Keys are looked up among the sheets passed as
 * file, so promotion keys resolve within the promotion sheets.
 */
namespace Durvik.Pack;

/// <summary>Holds each sheet against the columns that its record reads, and each cell against what it names.</summary>
internal sealed class TableCheck(ContentPack pack)
{
    private readonly Sources _sources = pack.Sources;

    public IEnumerable<Problem> Run() =>
    [
        .. _sources.GameData.SelectMany(table => Check(table, ksDataManager._CreateDataInfo(Enum.Parse<ksE_DATAINFO_TYPE>(table.Name))!, _sources.Tables)),
        .. _sources.Promotions.Values.SelectMany(table => Check(table, PromotionData._CreateDataInfo(Enum.Parse<ksE_COMMON_PROMOTION_DATATYPE>(table.Name))!, _sources.Promotions)),
        .. _sources.Tables.Values.Concat(TextSheets()).SelectMany(table => CheckTargets(table, _sources.Tables)),
        .. _sources.Promotions.Values.SelectMany(table => CheckTargets(table, _sources.Promotions)),
    ];

    /// <summary>
    /// These get only the check of header references, since Run holds them against no record.
    /// </summary>
    private IEnumerable<Table> TextSheets() => SourceFiles.Under(_sources.Folder, "gamedata", "*.csv").Select(file => new Table(file.Sheet).Add(file, []));

    private IEnumerable<Problem> Check(Table table, ksDataInfoBase record, OrderedDictionary<string, Table> file)
    {
        // A sheet without columns has nothing to compare, so its required columns are not reported
        // as missing either.
        if (table.Columns.Count == 0)
            yield break;

        var read = record.Columns();
        foreach (var column in table.Columns.Values.ExceptBy(read.Select(wanted => wanted.Name), column => column.Name))
            yield return column.Place.Problem($"{table.Name} has no column called {column.Name}");

        foreach (var wanted in read)
        {
            if (!table.Columns.TryGetValue(wanted.Name, out var column))
            {
                if (!wanted.Optional)
                    yield return table.Place.Problem($"the {wanted.Type} column {wanted.Name} is missing");
            }
            else if (column.Type != wanted.Type)
            {
                // The cells of a wrongly typed column are not checked, since Complaint picks its
                // rule by the type of the cell.
                yield return column.Place.Problem($"the column {column.Name} must be {wanted.Type}, not {column.Type}");
            }
            else
            {
                foreach (var problem in CheckCells(table, column, cell => Complaint(cell, wanted, file)))
                    yield return problem;
            }
        }
    }

    /// <summary>
    /// The first arm that matches decides. An allowed text fails the condition of the first arm and
    /// goes on to the next, while a name with a Bundle ends there even when the asset exists. Empty
    /// strings reach the last arm and pass.
    /// </summary>
    private string? Complaint(object cell, SheetColumn wanted, OrderedDictionary<string, Table> file) => cell switch
    {
        string text when wanted.Texts is { } texts && !texts.Contains(text) && text != "" => $"'{text}' is none of {Listed(texts)}",
        string name when wanted.Bundle is { } bundle && name != "" =>
            pack.Bundles.TryGetValue(bundle, out var found) ? AbsentAsset(name, bundle, found) : $"there is no bundle {bundle}",
        string key when wanted.IsTextKey && key != "" && !_sources.HasText(key) => $"there is no text {key}",
        int key when wanted.Table is { } target => DanglingKey(key, file[target.ToString()]),
        _ => null,
    };

    /// <summary>The references that a header declares, for what the record itself does not know to be one.</summary>
    private IEnumerable<Problem> CheckTargets(Table table, OrderedDictionary<string, Table> file) => table.Columns.Values.SelectMany(column => column.Target switch
    {
        null => [],
        var name when file.TryGetValue(name, out var target) => CheckCells(table, column, cell => DanglingKeys(cell, target)),
        var name when pack.Bundles.TryGetValue(name, out var bundle) => CheckCells(table, column, cell => AbsentAsset($"{cell}", name, bundle)),
        var name => [column.Place.Problem($"{name} is neither a sheet nor a bundle")],
    });

    /// <summary>
    /// The problem is placed on the row, so the column's name goes in front of the message to lead
    /// to the cell.
    /// </summary>
    private static IEnumerable<Problem> CheckCells(Table table, Column column, Func<object, string?> complaint) =>
        from row in table.Rows.Values
        let message = complaint(row[column])
        where message != null
        select row.Place.Problem($"{column.Name}: {message}");

    /// <summary>
    /// The cell "3,0,99" gives three keys: 0 passes as no reference, and 99 is reported if the
    /// target has no such row. Only the first fault in a cell is returned.
    /// </summary>
    private static string? DanglingKeys(object cell, Table target) => $"{cell}".Split(',', StringSplitOptions.RemoveEmptyEntries)
        .Select(piece => int.TryParse(piece, CultureInfo.InvariantCulture, out var key) ? DanglingKey(key, target) : $"'{piece}' is not a key")
        .FirstOrDefault(message => message != null);

    /// <summary>
    /// Zero and negative keys mean no reference and pass without a lookup.
    /// </summary>
    private static string? DanglingKey(int key, Table target) => key <= 0 || target.Rows.ContainsKey(key) ? null : $"there is no {target.Name} {key}";

    private static string? AbsentAsset(string name, string bundleName, Bundle bundle) =>
        name == "" || bundle.Files.Any(file => file.Stem.Equals(name, StringComparison.OrdinalIgnoreCase)) ? null : $"there is no asset {name} in {bundleName}";

    private static string Listed(IReadOnlyCollection<string> texts)
    {
        const int Shown = 12;
        return string.Join(", ", texts.Where(text => text != "").Take(Shown)) + (texts.Count > Shown ? ", ..." : "");
    }
}
