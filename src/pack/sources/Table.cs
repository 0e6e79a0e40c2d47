/*
 * Builds a sheet from one or more CSV files. Each call of Add reads one file's header and then its
 * rows by that header, while Columns and Rows gather what all calls brought, so the order of calls
 * decides which column definition and which row is kept. Split cuts both header lines and rows
 * into cells, and errors carry the place of the line at fault.
 */
using System.Text.RegularExpressions;

namespace Durvik.Pack;

/// <summary>
/// Cells holds only the columns of the row's own file, by name, so a column that another file
/// brought can be absent.
/// </summary>
public sealed record Row(int Key, Place Place, Dictionary<string, object> Cells)
{
    /// <summary>A row from a file that does not have the column gets the column's default.</summary>
    public object this[Column column] => Cells.GetValueOrDefault(column.Name) ?? column.Read("", column.Place);

    /// <summary>
    /// Nothing is converted: an int cell asked for as float throws, just as an absent column does.
    /// </summary>
    public T Get<T>(string column) => Cells.GetValueOrDefault(column) is T value ? value : throw Place.Error($"a column {column} of type {typeof(T).Name} is needed");
}

/// <summary>A sheet as its CSV files give it, remembering where every row came from.</summary>
public sealed partial class Table(string name)
{
    public string Name { get; } = name;

    public OrderedDictionary<string, Column> Columns { get; } = [];

    public OrderedDictionary<int, Row> Rows { get; } = [];

    /// <summary>The header of the sheet's first file, or where that file would be.</summary>
    public Place Place => Columns.Count > 0 ? Columns.GetAt(0).Value.Place : new Place($"content/tables/{Name}.csv");

    /// <summary>Adds a file's rows. Of two rows with one key the first is kept and the second reported.</summary>
    public Table Add(AssetFile file, ICollection<Problem> problems)
    {
        List<SourceLine> lines = file.ReadLines();
        // The first line is taken as header whatever it starts with; lines after it that start
        // with + carry the header on.
        int headerLines = 1 + lines.Skip(1).TakeWhile(line => line.Text.StartsWith('+')).Count();
        Column[] header = [.. lines.Take(headerLines).SelectMany(ReadHeader)];
        // An empty file has an empty header and stops here, so lines[0] exists from here on.
        if (header is not [{ Name: "Key", Type: ksE_DATA_TYPE.INT }, ..])
            throw (lines.Count > 0 ? lines[0].Place : file.Place).Error("the first column must be Key:int");
        // ReadHeader lets a repeat of the same type pass, as it looks the same as a column from an
        // earlier file. With no repeat, the default pair has a null Key and nothing is thrown.
        if (header.CountBy(column => column.Name).FirstOrDefault(name => name.Value > 1).Key is { } repeated)
            throw lines[0].Place.Error($"the column {repeated} is there twice");

        foreach (SourceLine line in lines.Skip(headerLines))
        {
            Row row = ReadRow(line, header);
            if (!Rows.TryAdd(row.Key, row))
                problems.Add(line.Place.Problem($"{Name} {row.Key} is already at {Rows[row.Key].Place}"));
        }
        return this;
    }

    private IEnumerable<Column> ReadHeader(SourceLine line)
    {
        // Trailing commas go first, so "+Power:int,," gives one column and no nameless ones.
        foreach (string cell in Split(line with { Text = line.Text.TrimStart('+').TrimEnd(',', ' ') }))
        {
            var column = Column.Parse(cell, line.Place);
            if (!Columns.TryAdd(column.Name, column) && Columns[column.Name] is var first && first.Type != column.Type)
                throw line.Place.Error($"the column {column.Name} is {first.Type} at {first.Place}");
            yield return column;
        }
    }

    private static Row ReadRow(SourceLine line, Column[] header)
    {
        string[] cells = Split(line);
        if (cells.Skip(header.Length).Any(cell => cell.Length > 0))
            throw line.Place.Error($"{cells.Length} cells under {header.Length} columns");

        // A short row is filled up with empty cells: under three columns, "7,5" reads its third
        // cell from "".
        var values = header.Index().ToDictionary(
            column => column.Item.Name, column => column.Item.Read(cells.ElementAtOrDefault(column.Index) ?? "", line.Place));
        return new Row((int)values["Key"], line.Place, values);
    }

    private static string[] Split(SourceLine line)
    {
        // The added comma lets each cell, the last included, end in one, as the pattern demands.
        string text = line.Text + ",";
        MatchCollection cells = Cell().Matches(text);
        // Matches must join up, so they stop at the first bad cell: 1,a"b becomes six characters
        // with the comma, of which only "1," matches, and 2 is not 6.
        if (cells.Sum(cell => cell.Length) != text.Length)
            throw line.Place.Error("a quote is out of place");
        return [.. cells.Select(cell => cell.Groups["quoted"].Success ? cell.Groups["quoted"].Value.Replace("\"\"", "\"") : cell.Groups["plain"].Value.Trim())];
    }

    [GeneratedRegex("""\G(\s*"(?<quoted>([^"]|"")*)"\s*|(?<plain>[^",]*)),""", RegexOptions.ExplicitCapture)]
    private static partial Regex Cell();
}
