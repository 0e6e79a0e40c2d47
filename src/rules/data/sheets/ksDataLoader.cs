namespace Durvik.Data;

/// <summary>Holds the sheets of one data file, or one text sheet, for as long as they are being read.</summary>
public sealed partial class ksDataLoader
{
    private readonly Dictionary<string, ksDataSheet> _DataList = [];

    public string p_iDataVersion { get; private set; } = "";

    public void Clear() => _DataList.Clear();

    public ksDataSheet? FindSheet(string strName) => _DataList.GetValueOrDefault(strName);

    /// <summary>The first sheet of a name wins; false for a later one.</summary>
    public bool AddDataSheet(ksDataSheet dataSheet) => _DataList.TryAdd(dataSheet.m_strName, dataSheet);

    /// <summary>Reads a data file: its version, then sheets stored column by column. False, with a log line, when it is absent or damaged.</summary>
    public bool LoadBinary(string strFileName, byte[]? bytes)
    {
        if (bytes is null or [])
            return Missing("LoadBinary", strFileName);

        Clear();
        try
        {
            var reader = new DataReader(bytes);
            p_iDataVersion = reader.Text();
            for (var sheets = reader.Int(); sheets > 0; sheets--)
            {
                var sheet = new ksDataSheet(reader.Text());
                RulesLog.Detail("Data - " + sheet.m_strName);
                for (var columns = reader.Int(); columns > 0; columns--)
                    sheet.AddColum(ReadColumn(ref reader));
                if (!AddDataSheet(sheet))
                    throw new InvalidDataException($"two sheets are named {sheet.m_strName}");
            }
            return true;
        }
        catch (InvalidDataException error)
        {
            RulesLog.Error("DataFormat Load Error - " + error.Message);
            return false;
        }
    }

    private static ksDataColum ReadColumn(ref DataReader reader)
    {
        var column = new ksDataColum(reader.Text(), (ksE_DATA_TYPE)reader.Int());
        RulesLog.Detail($"Data Column- {column.m_strName} Type - {column.m_DataType}");
        for (var cells = reader.Int(); cells > 0; cells--)
        {
            column.AddData(new(reader.Int(), column.m_DataType switch
            {
                ksE_DATA_TYPE.INT => reader.Int(),
                ksE_DATA_TYPE.LONG => reader.Long(),
                ksE_DATA_TYPE.FLOAT => reader.Float(),
                ksE_DATA_TYPE.BOOL => reader.Bool(),
                ksE_DATA_TYPE.STRING or ksE_DATA_TYPE.STRINGTRANS => reader.Text(),
                _ => null,
            }));
        }
        return column;
    }

    private static bool Missing(string operation, string fileName)
    {
        RulesLog.Error($"Error {operation} : {fileName}");
        return false;
    }
}
