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
        bool read = base.Load(sheet)
            && sheet.GetData("Name", ref _name, false, true)
            && sheet.GetData("Int1", ref _int_data1, false, true)
            && sheet.GetData("String1", ref _string_data1, false, true)
            && sheet.GetData("Float1", ref _float_data1, false, true)
            && sheet.GetData("Bool1", ref _bool_data1, false, true);
        if (read)
            ksDataManager.Instance._other_data.SetData(this);
        return read;
    }
}
