namespace Durvik.Data;

/// <summary>Carries one row of a small table from its sheet to <see cref="ksOtherData"/>; nothing keeps it afterwards.</summary>
public sealed class ksDataInfoOtherDataList : ksDataInfoBase
{
    public ksE_OTHER_CATEGORY_TYPE _type = ksE_OTHER_CATEGORY_TYPE.Count;
    public string _param1 = "";
    public string _param2 = "";
    public string _param3 = "";
    public string _param4 = "";
    public string _param5 = "";

    public override bool Load(ksDataSheet sheet) => base.Load(sheet) && AddTo(Data._other_data);

    /// <summary>Hands the row to its category's table. A row that the table cannot take is logged and answers false.</summary>
    public bool AddTo(ksOtherData settings)
    {
        try
        {
            return settings.AddRow(this) || Refuse("a repeated key, or a key or index out of range");
        }
        catch (FormatException error)
        {
            return Refuse(error.Message);
        }
    }

    /// <summary>Parameter 1 to 5.</summary>
    internal string Text(int n) => n switch
    {
        1 => _param1,
        2 => _param2,
        3 => _param3,
        4 => _param4,
        _ => _param5,
    };

    internal int Int(int n) => int.TryParse(Text(n), CultureInfo.InvariantCulture, out int value) ? value : throw NotANumber(n);

    internal int LenientInt(int n) => int.TryParse(Text(n), CultureInfo.InvariantCulture, out int value) ? value : 0;

    internal float Float(int n) =>
        float.TryParse(Text(n), NumberStyles.Float, CultureInfo.InvariantCulture, out float value) && float.IsFinite(value)
            ? value
            : throw NotANumber(n);

    internal bool Flag(int n) => Text(n) == "TRUE";

    /// <summary>Two parameters in a row, the first being number <paramref name="from"/>; the others likewise.</summary>
    internal IntParam2 Int2(int from) => new() { _param1 = Int(from), _param2 = Int(from + 1) };

    internal IntParam3 Int3(int from) => new() { _param1 = Int(from), _param2 = Int(from + 1), _param3 = Int(from + 2) };

    internal IntParam4 Int4(int from) =>
        new() { _param1 = Int(from), _param2 = Int(from + 1), _param3 = Int(from + 2), _param4 = Int(from + 3) };

    internal static IntParam5 Int5(Func<int, int> read) =>
        new() { _param1 = read(1), _param2 = read(2), _param3 = read(3), _param4 = read(4), _param5 = read(5) };

    protected override void Read(SheetRow row)
    {
        _type = row.Enum("Type", ksDataType.GetOtherCategoryType);
        _param1 = row.Text("Param1");
        _param2 = row.Text("Param2");
        _param3 = row.Text("Param3");
        _param4 = row.Text("Param4");
        _param5 = row.Text("Param5");
    }

    private FormatException NotANumber(int n) => new($"Param{n} \"{Text(n)}\" is not a number");

    private bool Refuse(string reason) => Fail($"Error OtherDataList key({_key}) {_type} : {reason}");
}
