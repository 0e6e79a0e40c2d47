/*
 * Reads a setting's name and its four typed values from a sheet row, then hands itself to the
 * shared settings.
 */
namespace Durvik.Data;

/// <summary>Carries one named setting from its sheet to <see cref="ksOtherData"/>; nothing keeps it afterwards.</summary>
public sealed class ksDataInfoOtherDataOne : ksDataInfoBase
{
    public int _int_data1;
    public string _string_data1 = "";
    public float _float_data1;
    public bool _bool_data1;

    public override bool Load(ksDataSheet sheet)
    {
        // A row that did not load must not reach the settings, so the load stops here before
        // SetData.
        if (!base.Load(sheet))
            return false;

        Data._other_data.SetData(this);
        return true;
    }

    protected override void Read(SheetRow row)
    {
        _name = row.Text("Name");
        _int_data1 = row.Int("Int1");
        _string_data1 = row.Text("String1");
        _float_data1 = row.Float("Float1");
        _bool_data1 = row.Bool("Bool1");
    }
}
