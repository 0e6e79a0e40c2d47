namespace Durvik.Data;

/// <summary>What a record asks of one column.</summary>
public sealed record SheetColumn(string Name, ksE_DATA_TYPE Type)
{
    /// <summary>The sheet may lack the column.</summary>
    public bool Optional { get; init; }

    /// <summary>The only texts a cell may hold, for a column of enumeration names.</summary>
    public IReadOnlyCollection<string>? Texts { get; init; }

    /// <summary>The table whose keys the cells name; 0 names nothing.</summary>
    public ksE_DATAINFO_TYPE? Table { get; init; }

    /// <summary>A cell that is not empty is a key of the text table.</summary>
    public bool IsTextKey { get; init; }

    /// <summary>A cell that is not empty names an asset of this bundle.</summary>
    public string? Bundle { get; init; }
}

/// <summary>
/// Reads the current row of a sheet, a column a call. After the first failure the reads answer defaults in silence, so a record
/// lists its columns without checking each. A row without a sheet notes what is asked of it, which is how the content build
/// learns a sheet's columns from the very code that reads them.
/// </summary>
public sealed class SheetRow(ksDataSheet? sheet)
{
    private readonly List<SheetColumn>? _asked = sheet == null ? [] : null;

    public bool Ok { get; private set; } = true;

    /// <summary>The columns that <paramref name="read"/> asks for, in its order.</summary>
    public static IReadOnlyList<SheetColumn> Describe(Action<SheetRow> read)
    {
        var row = new SheetRow(null);
        read(row);
        return row._asked!;
    }

    public int Int(string column, bool optional = false) => Cell(column, ksE_DATA_TYPE.INT, 0, optional);

    public long Long(string column, bool optional = false) => Cell(column, ksE_DATA_TYPE.LONG, 0L, optional);

    public float Float(string column, bool optional = false) => Cell(column, ksE_DATA_TYPE.FLOAT, 0f, optional);

    public bool Bool(string column, bool optional = false) => Cell(column, ksE_DATA_TYPE.BOOL, false, optional);

    public string Text(string column, bool optional = false) => Cell(column, ksE_DATA_TYPE.STRING, "", optional);

    /// <summary>An enumeration stored as its number.</summary>
    public T Number<T>(string column, bool optional = false) where T : struct, Enum => Cell(column, ksE_DATA_TYPE.INT, default(T), optional);

    /// <summary>An enumeration stored as its name.</summary>
    public T Enum<T>(string column, Func<string?, T> parse) where T : struct, Enum
    {
        var text = Text(column);
        if (_asked != null)
            _asked[^1] = _asked[^1] with { Texts = ksDataType.Texts<T>() };
        return Ok && sheet != null ? parse(text) : default;
    }

    /// <summary>As <see cref="Enum"/>, where an empty cell means none.</summary>
    public T? EnumOrEmpty<T>(string column, Func<string?, T> parse) where T : struct, Enum
    {
        var text = Text(column);
        if (_asked != null)
            _asked[^1] = _asked[^1] with { Texts = ["", .. ksDataType.Texts<T>()] };
        return text == "" ? null : parse(text);
    }

    /// <summary>The key of a row of another table, or 0.</summary>
    public int Key(string column, ksE_DATAINFO_TYPE table)
    {
        var key = Int(column);
        if (_asked != null)
            _asked[^1] = _asked[^1] with { Table = table };
        return key;
    }

    /// <summary>The keys above 0 in the columns <paramref name="prefix"/>1 to <paramref name="prefix"/><paramref name="count"/>.</summary>
    public List<int> Keys(string prefix, int count, ksE_DATAINFO_TYPE table) =>
        [.. Enumerable.Range(1, count).Select(n => Key(prefix + n, table)).Where(key => key > 0)];

    /// <summary>The name of an asset of <paramref name="bundle"/>, such as a picture of the UI.</summary>
    public string Asset(string column, string bundle)
    {
        var name = Text(column);
        if (_asked != null)
            _asked[^1] = _asked[^1] with { Bundle = bundle };
        return name;
    }

    /// <summary>A text key in a plain text column.</summary>
    public string TextKey(string column)
    {
        var key = Text(column);
        if (_asked != null)
            _asked[^1] = _asked[^1] with { IsTextKey = true };
        return key;
    }

    /// <summary>The text key in a translated column. A record can do without its name, so a failure is only logged.</summary>
    public string Trans(string column)
    {
        var key = "";
        _asked?.Add(new(column, ksE_DATA_TYPE.STRINGTRANS) { IsTextKey = true });
        if (Ok)
            sheet?.GetData(column, ref key, bTrans: true);
        return key;
    }

    /// <summary>False when the row has no cell in the column; asking is silent.</summary>
    public bool Has(string column) => sheet == null || sheet.GetColum(column)?.GetData(sheet.p_iDataKey) != null;

    private T Cell<T>(string column, ksE_DATA_TYPE type, T value, bool optional)
    {
        _asked?.Add(new(column, type) { Optional = optional });
        if (Ok && sheet != null && !sheet.GetData(column, ref value, error: !optional) && !optional)
            Ok = false;
        return value;
    }
}
