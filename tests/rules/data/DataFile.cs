using System.Text;

namespace Durvik.Rules.Tests;

/// <summary>A game data file with all its sheets empty, to which a test adds rows. Cells it leaves out get harmless values.</summary>
internal sealed class DataFile
{
    private readonly List<(ksE_DATAINFO_TYPE Kind, object Cells)> _rows = [];

    public ksE_DATAINFO_TYPE? MissingSheet { get; init; }

    public string? MissingColumn { get; init; }

    /// <summary>Writes values the way the data files store them.</summary>
    public static byte[] Bytes(params IEnumerable<object> values) => [.. values.SelectMany(value => value switch
    {
        int number => BitConverter.GetBytes(number),
        long number => BitConverter.GetBytes(number),
        float number => BitConverter.GetBytes(number),
        bool flag => BitConverter.GetBytes(flag),
        string text => [.. BitConverter.GetBytes(text.Length), .. Encoding.Unicode.GetBytes(text)],
        _ => (byte[])value,
    })];

    /// <summary>Adds rows, each an anonymous object with a property for a column.</summary>
    public DataFile With(ksE_DATAINFO_TYPE kind, params object[] rows)
    {
        _rows.AddRange(rows.Select(cells => (kind, cells)));
        return this;
    }

    public byte[] Build()
    {
        var kinds = ksDataManager.Kinds.Where(kind => kind != MissingSheet).ToList();
        return Bytes(["v1", kinds.Count, .. kinds.Select(Sheet)]);
    }

    public bool Load() => Load(Build());

    public static bool Load(byte[] gameData) => ksDataManager.Instance.LoadData(name => name == PackFiles.GameData ? gameData : Bytes(0));

    // Rows are numbered from 1, so that a test can repeat a Key.
    private byte[] Sheet(ksE_DATAINFO_TYPE kind)
    {
        var rows = _rows.Where(row => row.Kind == kind).Select(row => row.Cells).ToList();
        var columns = ksDataManager._CreateDataInfo(kind)!.Columns().Where(column => column.Name != MissingColumn).ToList();
        return Bytes([kind.ToString(), columns.Count, .. columns.Select(column =>
            Bytes([column.Name, (int)column.Type, rows.Count, .. rows.Select((cells, i) => Bytes(i + 1, Cell(cells, column)))]))]);
    }

    private static object Cell(object cells, SheetColumn column) => cells.GetType().GetProperty(column.Name)?.GetValue(cells) ?? column.Type switch
    {
        ksE_DATA_TYPE.INT => 0,
        ksE_DATA_TYPE.LONG => 0L,
        ksE_DATA_TYPE.FLOAT => 0f,
        ksE_DATA_TYPE.BOOL => false,
        _ => column.Texts?.First() ?? "",
    };
}

/// <summary>A test that reads what the rules log as errors.</summary>
public abstract class LoggingTest : IDisposable
{
    private readonly Action<string> _previous = RulesLog.Error;

    protected LoggingTest() => RulesLog.Error = Errors.Add;

    protected List<string> Errors { get; } = [];

    protected static ksDataManager Data => ksDataManager.Instance;

    public void Dispose()
    {
        RulesLog.Error = _previous;
        GC.SuppressFinalize(this);
    }
}
