using System.Runtime.CompilerServices;

namespace Durvik.Data;

/// <summary>The type of a column. A <c>STRINGTRANS</c> cell holds a key of the text table.</summary>
public enum ksE_DATA_TYPE { NONE, INT, STRING, FLOAT, BOOL, STRINGTRANS, LONG }

/// <summary>One cell: an int, long, float, bool or string, or null in a column without a type.</summary>
public readonly record struct ksDataElement(int m_Key, object? m_Data);

public sealed class ksDataColum(string name, ksE_DATA_TYPE type)
{
    public string m_strName { get; } = name;

    public ksE_DATA_TYPE m_DataType { get; } = type;

    public OrderedDictionary<int, ksDataElement> m_DataList { get; } = [];

    public ksDataElement? GetData(int key) => m_DataList.TryGetValue(key, out var cell) ? cell : null;

    /// <summary>The first cell of a row key wins; false for a later one.</summary>
    public bool AddData(ksDataElement data) => m_DataList.TryAdd(data.m_Key, data);
}

/// <summary>Named, typed columns and a cursor over their rows. The rows are the cells of the first column.</summary>
public sealed class ksDataSheet(string name)
{
    private int[] _key_list = [];
    private int _iDataIndex;

    public string m_strName { get; } = name;

    public OrderedDictionary<string, ksDataColum> m_ColumList { get; } = [];

    /// <summary>The key of the row that cells are read from.</summary>
    public int p_iDataKey { get; set; }

    public ksDataColum? GetColum(string colum_name) => m_ColumList.GetValueOrDefault(colum_name);

    /// <summary>The first column of a name wins.</summary>
    public void AddColum(ksDataColum colum) => m_ColumList.TryAdd(colum.m_strName, colum);

    public void Begin()
    {
        _key_list = m_ColumList.Count > 0 ? [.. m_ColumList.GetAt(0).Value.m_DataList.Keys] : [];
        _iDataIndex = 0;
    }

    public bool Next()
    {
        if (_iDataIndex >= _key_list.Length)
            return false;
        p_iDataKey = _key_list[_iDataIndex++];
        return true;
    }

    /// <summary>Walks the rows from the top, for lists that read their columns straight from a sheet.</summary>
    public IEnumerable<SheetRow> Rows()
    {
        Begin();
        while (Next())
            yield return new SheetRow(this);
    }

    /// <summary>
    /// Reads a cell of the current row, which must have exactly the type asked for; an enumeration reads an int cell.
    /// A failure is logged and leaves <paramref name="dataValue"/> alone. Without <paramref name="error"/> the column is optional.
    /// </summary>
    public bool GetData<T>(string strName, ref T dataValue, bool bTrans = false, bool error = true)
    {
        if (GetColum(strName) is not { } column)
            return error && Fail($"Not found Colum Name ( {strName} )");
        if (bTrans != (column.m_DataType == ksE_DATA_TYPE.STRINGTRANS))
            return Fail($"Colum type is {(bTrans ? "not " : "")}STRINGTRANS type( {strName} )");

        var cell = column.GetData(p_iDataKey);
        if (cell == null && !bTrans)
            return Fail($"Not found data type( {strName} )");

        switch (cell == null ? "" : cell.Value.m_Data)
        {
            case T value:
                dataValue = value;
                return true;
            case int number when typeof(T).IsEnum:
                dataValue = Unsafe.BitCast<int, T>(number);
                return true;
            default:
                return Fail($"Not match datatype {strName} (a {column.m_DataType} cell is no {typeof(T).Name})");
        }
    }

    private bool Fail(string message)
    {
        RulesLog.Error($"Error DataSheet({m_strName}) : {message}");
        return false;
    }
}
