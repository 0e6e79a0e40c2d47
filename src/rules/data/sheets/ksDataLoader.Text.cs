/*
 * Turns text into a sheet or a plain list. LoadText wraps LoadText_String, which types the columns
 * through GetDataType, fills them row by row in AddRow and stores the finished sheet under its
 * file name for FindSheet. The LoadTextList overloads fill the caller's collection instead, but
 * empty the loader's sheets as well. In the methods that return a bool, an absent text is refused
 * before anything is cleared.
 */
namespace Durvik.Data;

// A text sheet is a line of column names, a line of type words and a line per row, with a tab and a comma between cells.
public sealed partial class ksDataLoader
{
    public const string CellSeparator = "\t,";

    /// <summary>
    /// Both int and long give INT, so a text cell above 2147483647 overflows in AddRow and fails
    /// the load. An unknown word is logged and costs only its column.
    /// </summary>
    public static ksE_DATA_TYPE GetDataType(string strType)
    {
        switch (strType)
        {
            case "int" or "long": return ksE_DATA_TYPE.INT;
            case "string": return ksE_DATA_TYPE.STRING;
            case "float": return ksE_DATA_TYPE.FLOAT;
            case "bool": return ksE_DATA_TYPE.BOOL;
            case "stringTrans": return ksE_DATA_TYPE.STRINGTRANS;
            case "none": return ksE_DATA_TYPE.NONE;
            default:
                RulesLog.Error("Data Type not Exist! -" + strType);
                return ksE_DATA_TYPE.NONE;
        }
    }

    /// <summary>Makes the text the loader's only sheet, named after its file. False, with a log line, when it is absent or malformed.</summary>
    public bool LoadText(string strFileName, string? text)
    {
        if (string.IsNullOrEmpty(text))
            return Missing("LoadText", strFileName);
        try
        {
            LoadText_String(strFileName, text);
            return true;
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            RulesLog.Error($"DataFormat Load Error - {strFileName}: {error.Message}");
            return false;
        }
    }

    /// <summary>As <see cref="LoadText"/>, but throws on a malformed text.</summary>
    public void LoadText_String(string file_name, string strLoadText)
    {
        Clear();
        var lines = Lines(strLoadText).Select(Cells).ToList();
        var names = lines.ElementAtOrDefault(0) ?? [];
        var types = lines.ElementAtOrDefault(1) ?? [];
        // The type line and the rows may be shorter than the name line but not longer. A short row
        // simply has no cell in the last columns.
        if (lines.Find(cells => cells.Length > names.Length) is { } wide)
            throw new FormatException($"the line that starts with {wide[0]} has more cells than there are columns");

        var columns = names.Select((name, i) => new ksDataColum(name, i < types.Length ? GetDataType(types[i].Trim()) : ksE_DATA_TYPE.NONE)).ToList();
        foreach (var cells in lines.Skip(2))
            AddRow(columns, cells);

        var sheet = new ksDataSheet(file_name);
        // Leaves out a column typed none or by an unknown word, but keeps one beyond the end of a
        // short type line, without cells. The first column kept supplies the sheet's rows.
        foreach (var column in columns.Where((column, i) => column.m_DataType != ksE_DATA_TYPE.NONE || i >= types.Length))
            sheet.AddColum(column);
        // Comes last, so a throw above leaves the loader empty instead of holding half a sheet.
        AddDataSheet(sheet);
    }

    /// <summary>Reads lines of a key, a tab and a value. Lines that start with a semicolon are comments.</summary>
    public bool LoadTextList(string strFileName, string? text, Dictionary<string, string> map, ref string strError)
    {
        if (string.IsNullOrEmpty(text))
            return Missing("LoadText", strFileName);

        Clear();
        map.Clear();
        foreach (var line in Lines(text).Where(line => line[0] != ';'))
        {
            // Only the first tab separates; later ones are dropped, so a, tab, b, tab, c gives key
            // a and value bc. After a failure the map still holds the entries before the bad line.
            if (line.Split('\t', 2) is not [var key, var rest])
            {
                strError = $"Error LoadText(Not found Tab!) : {strFileName}({line})";
                return false;
            }
            var value = rest.Replace("\t", "");
            if (!map.TryAdd(key, value))
            {
                strError = $"Error Duplicate key : {strFileName}({value})";
                return false;
            }
        }
        return true;
    }

    /// <summary>Reads the lines that start with neither a semicolon nor a tab.</summary>
    public bool LoadTextList(string strFileName, string? text, List<string> list, ref string strError)
    {
        if (string.IsNullOrEmpty(text))
        {
            strError = "Error LoadText : " + strFileName;
            return false;
        }

        Clear();
        list.Clear();
        list.AddRange(Lines(text).Where(line => line[0] is not (';' or '\t')).Select(line => line.Replace(@"\n", "\n")));
        return true;
    }

    /// <summary>
    /// Blank lines vanish here, which is why callers can read line[0] without a length check.
    /// </summary>
    private static string[] Lines(string text) => text.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    private static string[] Cells(string line) => [.. line.ReadSubStringByTab([])];

    private static void AddRow(List<ksDataColum> columns, string[] cells)
    {
        // Stays 0 until an INT column named Key is read, so that column must stand before the
        // others that hold cells. A repeated key makes AddData refuse the cell, which fails the
        // load.
        var key = 0;
        foreach (var (column, cell) in columns.Zip(cells).Where(pair => pair.First.m_DataType != ksE_DATA_TYPE.NONE))
        {
            object value = column.m_DataType switch
            {
                ksE_DATA_TYPE.INT => int.Parse(cell, CultureInfo.InvariantCulture),
                ksE_DATA_TYPE.FLOAT => float.Parse(cell, NumberStyles.Float, CultureInfo.InvariantCulture),
                ksE_DATA_TYPE.BOOL => bool.Parse(cell),
                _ => cell,
            };
            if (value is int number && column.m_strName == "Key")
                key = number;
            if (!column.AddData(new(key, value)))
                throw new FormatException($"column {column.m_strName} has two cells for row {key}");
        }
    }
}
