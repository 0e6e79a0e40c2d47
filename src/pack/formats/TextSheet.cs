/*
 * Parses a sheet with Table and writes it out again as lines of text: the column names, then the
 * type words, then one line for each row. Bake stops at the first problem, so a sheet that was
 * read only in part never becomes an asset.
 */
using System.Text;

namespace Durvik.Pack;

/// <summary>Writes a table as the text asset that the effect, sound and view lists are read from.</summary>
public static class TextSheet
{
    private const string Separator = "\t,";

    public static AssetFile Bake(AssetFile source)
    {
        List<Problem> problems = [];
        var table = new Table(source.Stem).Add(source, problems);
        if (problems is [var first, ..])
            throw first.Place.Error(first.Message);
        return new AssetFile(source.Stem + TextAsset.Extension, source.Source, ToBytes(table));
    }

    private static byte[] ToBytes(Table table)
    {
        IEnumerable<Column> columns = table.Columns.Values;
        IEnumerable<IEnumerable<string?>> lines =
        [
            columns.Select(column => column.Name),
            columns.Select(TypeWord),
            .. table.Rows.Values.Select(row => columns.Select(column => Convert.ToString(row[column], CultureInfo.InvariantCulture))),
        ];
        // Every line ends in a newline, the last one too.
        return Encoding.UTF8.GetBytes(string.Concat(lines.Select(cells => string.Join(Separator, cells) + "\n")));
    }

    /// <summary>
    /// Lower-casing is invariant, so the words do not change with the culture of the machine that
    /// builds the pack.
    /// </summary>
    private static string TypeWord(Column column) =>
        column.Type == ksE_DATA_TYPE.STRINGTRANS ? "stringTrans" : column.Type.ToString().ToLowerInvariant();
}
