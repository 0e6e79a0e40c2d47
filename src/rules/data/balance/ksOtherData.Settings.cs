/*
 * Routes rows of named settings into the fields of this class. Reflection builds one table from
 * name to setter when the type is first used, and SetData then looks up each row's name there and
 * runs the setter on its own instance. Names that need more than one plain cell get their setters
 * from AddCurveSetters. The table is static and holds no settings itself, so every new instance
 * shares it.
 */
using System.Reflection;

namespace Durvik.Data;

public sealed partial class ksOtherData
{
    private static readonly Dictionary<string, Setter> s_Setters = ListSetters();

    /// <summary>
    /// First index is the formula type, second is 0 for points and 1 for gold. Cells start null and
    /// GetFormulaData fills them on first use, so a formula type numbered above 4 needs a larger
    /// array.
    /// </summary>
    public readonly ksFormulaData?[,] _formula_data = new ksFormulaData?[5, 2];
    public readonly FloatParam3[] _qgs_reward_value = new FloatParam3[5];
    public readonly ksBattleRewardData _battle_reward_data_gold = new();
    public readonly ksBattleRewardData _battle_reward_data_exp = new();
    public readonly Dictionary<ksE_HARDCORE_GOODS, ksHardcoreGoodsData> _hardcore_goods_data = [];
    public readonly float[] _transcend_cost_rate = new float[4];

    private delegate void Setter(ksOtherData settings, ksDataInfoOtherDataOne row);

    /// <summary>Every name that <see cref="SetData"/> knows.</summary>
    public static IReadOnlyCollection<string> SettingNames => s_Setters.Keys;

    /// <summary>Stores a row in the setting that it names. An unknown name is passed over, so newer data still loads.</summary>
    public void SetData(ksDataInfoOtherDataOne record)
    {
        if (s_Setters.TryGetValue(record._name, out var set))
            set(this, record);
        else
            RulesLog.Doubt("Unknown setting: " + record._name);
    }

    /// <summary>
    /// Leaves the value alone when the name differs, so the caller's default survives.
    /// </summary>
    public static void Parse(ref int value, string key, ksDataInfoOtherDataOne record)
    {
        if (record._name == key)
            value = record._int_data1;
    }

    /// <summary>The coefficients of a cost in points, or else in gold.</summary>
    public ksFormulaData GetFormulaData(ksE_FORMULA_TYPE type, bool point) => _formula_data[(int)type, point ? 0 : 1] ??= type switch
    {
        ksE_FORMULA_TYPE.LevelUp => new ksFormulaData_LevelUp(),
        ksE_FORMULA_TYPE.Transcend => new ksFormulaData_Transcend(),
        _ => new ksFormulaData(),
    };

    /// <summary>
    /// A first request stores a new entry, so later calls, whether they fill or read it, share the
    /// same object.
    /// </summary>
    public ksHardcoreGoodsData GetHardcoreGoodsdata(ksE_HARDCORE_GOODS type) =>
        _hardcore_goods_data.TryGetValue(type, out var curve) ? curve : _hardcore_goods_data[type] = new();

    private static Dictionary<string, Setter> ListSetters()
    {
        var setters = new Dictionary<string, Setter>();
        foreach (var field in typeof(ksOtherData).GetFields())
        {
            // Add throws on a repeated name, which stops the type from loading if two fields claim
            // the same one.
            if (field.GetCustomAttribute<NamedAttribute>() is { } named)
                setters.Add(named.Name, (settings, row) => field.SetValue(settings, GetCell(row, field.FieldType)));
        }

        // Must come after the loop, which has already added a plain setter under this name; the
        // indexer replaces it where Add would throw.
        setters["RewardVideoSub"] = (settings, _) => settings._reward_video_sub = false;
        AddCurveSetters(setters);
        return setters;
    }

    /// <summary>
    /// Only int, float and bool fields fit. A string or long field would fall through to the bool
    /// cell, and SetValue would throw once its row arrived.
    /// </summary>
    private static object GetCell(ksDataInfoOtherDataOne row, Type type) => Type.GetTypeCode(type) switch
    {
        TypeCode.Int32 => row._int_data1,
        TypeCode.Single => row._float_data1,
        _ => row._bool_data1,
    };

    /// <summary>The name a setting has in the data, misspellings included. The field's type picks the row's cell.</summary>
    [AttributeUsage(AttributeTargets.Field)]
    private sealed class NamedAttribute(string name) : Attribute
    {
        public string Name => name;
    }
}
