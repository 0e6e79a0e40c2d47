/*
 * Describes a table column and converts its cells. Parse reads a header cell into a Column, and
 * Read then turns cell text into a boxed value of that column's type, reporting text that does not
 * fit as an error at the cell's own place. Target is only recorded here, not checked.
 */
using System.Text.RegularExpressions;

namespace Durvik.Pack;

/// <summary>One cell of a table's header: <c>Name:type=default>target</c>.</summary>
/// <param name="Target">The sheet whose keys, or the bundle whose assets, the cells must name.</param>
public sealed partial record Column(string Name, ksE_DATA_TYPE Type, string Default, string? Target, Place Place)
{
    private static readonly Dictionary<string, ksE_DATA_TYPE> Types = new()
    {
        ["int"] = ksE_DATA_TYPE.INT,
        ["long"] = ksE_DATA_TYPE.LONG,
        ["float"] = ksE_DATA_TYPE.FLOAT,
        ["bool"] = ksE_DATA_TYPE.BOOL,
        ["string"] = ksE_DATA_TYPE.STRING,
        ["trans"] = ksE_DATA_TYPE.STRINGTRANS,
    };

    public static Column Parse(string cell, Place place)
    {
        GroupCollection parts = Header().Match(cell).Groups;
        // A header that does not match has empty groups, so this one lookup rejects bad syntax and
        // unknown types alike.
        if (!Types.TryGetValue(parts["type"].Value, out ksE_DATA_TYPE type))
            throw place.Error($"'{cell}' is no column: write Name:type with one of {string.Join(", ", Types.Keys)}");
        return new Column(parts["name"].Value, type, parts["default"].Value, parts["target"].Success ? parts["target"].Value : null, place);
    }

    /// <summary>The value of a cell, in the column's exact type. Whole numbers are rounded, since series compute them.</summary>
    public object Read(string cell, Place place)
    {
        string text = cell.Length > 0 ? cell : Default;
        try
        {
            // Halves round away from zero: 2.5 becomes 3 and -2.5 becomes -3. A decimal outside
            // the range of int or long makes the cast throw OverflowException, which the catch
            // below turns into a content error.
            return Type switch
            {
                ksE_DATA_TYPE.INT => (object)(int)Math.Round(Number(text), MidpointRounding.AwayFromZero),
                ksE_DATA_TYPE.LONG => (long)Math.Round(Number(text), MidpointRounding.AwayFromZero),
                ksE_DATA_TYPE.FLOAT => (float)Number(text),
                ksE_DATA_TYPE.BOOL => text.Length > 0 && bool.Parse(text),
                _ => text,
            };
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            throw place.Error($"'{text}' does not fit the {Type} column {Name}");
        }
    }

    private static decimal Number(string text) => text.Length == 0 ? 0 : decimal.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);

    /// <summary>
    /// Default and target may come in either order, and if one is repeated the last wins.
    /// </summary>
    [GeneratedRegex(@"^(?<name>[^:]+):(?<type>\w+)(=(?<default>[^>]*)|>(?<target>\w+))*$")]
    private static partial Regex Header();
}
