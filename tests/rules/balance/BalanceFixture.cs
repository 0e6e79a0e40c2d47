namespace Durvik.Rules.Tests;

/// <summary>Starts each test from empty game data, and fills the balance settings from short texts.</summary>
public abstract class BalanceFixture
{
    protected BalanceFixture() => ksDataManager.Instance._Clear();

    protected static ksOtherData Balance => ksDataManager.Instance._other_data;

    /// <summary>Stores settings written as "Name=value".</summary>
    protected static void Set(params string[] settings)
    {
        foreach (string[] pair in settings.Select(setting => setting.Split('=')))
        {
            float value = float.Parse(pair[1], CultureInfo.InvariantCulture);
            Balance.SetData(new() { _name = pair[0], _int_data1 = (int)value, _float_data1 = value, _bool_data1 = value != 0 });
        }
    }

    /// <summary>Adds rows written as "Category p1 p2 ...", and answers whether all were taken.</summary>
    protected static bool Add(params string[] rows) => rows.All(row =>
    {
        string[] cells = (row + "     ").Split(' ');
        return new ksDataInfoOtherDataList
        {
            _type = Enum.Parse<ksE_OTHER_CATEGORY_TYPE>(cells[0]),
            _param1 = cells[1],
            _param2 = cells[2],
            _param3 = cells[3],
            _param4 = cells[4],
            _param5 = cells[5],
        }.AddTo(Balance);
    });
}
