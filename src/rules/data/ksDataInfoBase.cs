namespace Durvik.Data;

/// <summary>
/// A row of a table. The manager calls <see cref="Load"/> and <see cref="Load_Trans"/> as it reads the row,
/// <see cref="DoAfterLoad"/> once every table is read, and <see cref="DoSubAfterLoad"/> once the indexes and the balance settings
/// are final. False from any of them fails the whole load.
/// </summary>
public abstract class ksDataInfoBase
{
    public int _key;

    /// <summary>The display name in the current language.</summary>
    public string _name = "";
    public string _name_key = "";

    protected static ksDataManager Data => ksDataManager.Instance;

    /// <summary>The columns that this kind of record reads. Ask an empty record: it is overwritten with defaults.</summary>
    public IReadOnlyList<SheetColumn> Columns() => SheetRow.Describe(ReadWithKey);

    public virtual bool Load(ksDataSheet sheet)
    {
        var row = new SheetRow(sheet);
        ReadWithKey(row);
        return row.Ok;
    }

    /// <summary>Translates the stored text keys, again after a change of language. A name without a text does not fail the load.</summary>
    public virtual bool Load_Trans(ksDataSheet? sheet, bool load_text)
    {
        Load_Trans_String(null, "Name", ref _name_key, ref _name, load_text);
        return true;
    }

    /// <summary>Translates one text key, which is first read from the sheet if there is one.</summary>
    public bool Load_Trans_String(ksDataSheet? sheet, string name, ref string key_name, ref string name_value, bool load_text)
    {
        if (sheet != null && !sheet.GetData(name, ref key_name, bTrans: true))
            return false;
        if (!load_text || key_name == "")
            return true;

        name_value = ksGameText.GetText(key_name, true);
        if (name_value == "")
            PrintError($"Can not find key string : {key_name} (field : {name})", true);
        return name_value != "";
    }

    public virtual bool DoAfterLoad() => true;

    public virtual bool DoSubAfterLoad() => true;

    public virtual string GetName() => _name;

    /// <summary>A shallow copy: lists and linked records are shared.</summary>
    public object Copy() => MemberwiseClone();

    public void PrintError(string strError, bool print_name) =>
        RulesLog.Error($"DataType({GetType().FullName}) Key({_key}) {(print_name ? $"Name({_name}) " : "")}: {strError}");

    /// <summary>
    /// Copies the columns after "Key" into fields, and does nothing else: it also runs without a sheet, for <see cref="Columns"/>.
    /// Checks and look-ups belong in <see cref="Load"/> or the later steps.
    /// </summary>
    protected virtual void Read(SheetRow row)
    {
    }

    /// <summary>Logs why a step fails, and answers false for it to return.</summary>
    protected static bool Fail(string message)
    {
        RulesLog.Error(message);
        return false;
    }

    private void ReadWithKey(SheetRow row)
    {
        _key = row.Int("Key");
        Read(row);
    }
}
