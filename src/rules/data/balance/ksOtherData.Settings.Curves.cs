/*
 * Builds the table that maps a setting's name to the action that writes its value into a curve.
 * AddCurveSetters is the entry point, and its helpers register one group of names per curve. A
 * setter receives the settings object and the row when it runs, so registering touches no settings
 * and the same table can serve any instance. Curve objects are looked up at that later moment too.
 */
namespace Durvik.Data;

// The settings that fill a curve's coefficients. Their names are a curve's name joined to a coefficient's.
public sealed partial class ksOtherData
{
    /// <summary>
    /// Names are assigned through the indexer, so registering a name twice silently replaces the
    /// earlier setter.
    /// </summary>
    private static void AddCurveSetters(Dictionary<string, Setter> setters)
    {
        AddCostCurve(setters, "Formula_Exp_Point", ksE_FORMULA_TYPE.LevelUp, point: true);
        AddCostCurve(setters, "Formula_Exp_Gold", ksE_FORMULA_TYPE.LevelUp, point: false);
        AddCostCurve(setters, "Formula_Transcend_Point", ksE_FORMULA_TYPE.Transcend, point: true);
        AddCostCurve(setters, "Formula_Transcend_Gold", ksE_FORMULA_TYPE.Transcend, point: false);
        AddCostCurve(setters, "Formula_Element_Point", ksE_FORMULA_TYPE.ElementLevelUp, point: true);
        AddCostCurve(setters, "Formula_Element_Gold", ksE_FORMULA_TYPE.ElementLevelUp, point: false);
        AddCostCurve(setters, "Formula_Item_Point", ksE_FORMULA_TYPE.ItemLevelUp, point: true);
        AddCostCurve(setters, "Formula_Item_Gold", ksE_FORMULA_TYPE.ItemLevelUp, point: false);

        // The order is part of the data layout: a name's position is its index in
        // _qgs_reward_value, so Exp fills entry 0 and Element entry 4. Reordering the names would
        // send values to the wrong goods.
        string[] questRewards = ["QGS_Reward_Exp", "QGS_Reward_Carat", "QGS_Reward_Gold", "QGS_Reward_ItemPoint", "QGS_Reward_Element"];
        foreach (var (goods, name) in questRewards.Index())
        {
            // The bare name sets the first number; the two suffixed names set the second and
            // third.
            setters[name] = (settings, row) => settings._qgs_reward_value[goods]._param1 = row._float_data1;
            setters[name + "_CurveValue"] = (settings, row) => settings._qgs_reward_value[goods]._param2 = row._float_data1;
            setters[name + "_AddValue"] = (settings, row) => settings._qgs_reward_value[goods]._param3 = row._float_data1;
        }

        // The goods name goes at the end here, as in BattleRewardStartValue_Gold. The curve is
        // passed as a function because it belongs to the settings object, which isn't known yet.
        AddDropCurve(setters, "_Gold", settings => settings._battle_reward_data_gold);
        AddDropCurve(setters, "_Exp", settings => settings._battle_reward_data_exp);

        AddHardcoreCurve(setters, "Hardcore_Gold", ksE_HARDCORE_GOODS.Gold);
        AddHardcoreCurve(setters, "Hardcore_Exp", ksE_HARDCORE_GOODS.Exp);
        AddHardcoreCurve(setters, "Hardcore_Soul", ksE_HARDCORE_GOODS.SoulPoint);

        setters["TankerTranscendCostRate"] = SetTranscendCostRate(ksE_CHARACTER_TYPE.Tanker);
        setters["AttackerTranscendCostRate"] = SetTranscendCostRate(ksE_CHARACTER_TYPE.Attacker);
        // Adding the two delegates makes one setter that runs both, so a single row writes the
        // same rate for healers and supporters.
        setters["HealerTranscendCostRate"] =
            SetTranscendCostRate(ksE_CHARACTER_TYPE.Healer) + SetTranscendCostRate(ksE_CHARACTER_TYPE.Supporter);
    }

    private static void AddCostCurve(Dictionary<string, Setter> setters, string name, ksE_FORMULA_TYPE type, bool point)
    {
        // The cast runs when a row is applied, not here, so a coefficient registered for a curve
        // of the wrong class would fail only during loading.
        void Add<T>(string suffix, Action<T, float> set) where T : ksFormulaData =>
            setters[name + suffix] = (settings, row) => set((T)settings.GetFormulaData(type, point), row._float_data1);

        Add<ksFormulaData>("_Base_Value", (curve, value) => curve._base_value = value);
        Add<ksFormulaData>("_Graph_Rate", (curve, value) => curve._graph_rate = value);
        Add<ksFormulaData>("_Add_Rate", (curve, value) => curve._add_rate = value);
        // Element and item curves stop at the three names above. Transcend curves get a fourth and
        // level-up curves a fifth, so the level-up class has to be castable to both types used
        // here.
        if (type is ksE_FORMULA_TYPE.LevelUp or ksE_FORMULA_TYPE.Transcend)
            Add<ksFormulaData_Transcend>("_Transcend_Rate", (curve, value) => curve._transcend_rate = value);
        if (type is ksE_FORMULA_TYPE.LevelUp)
            Add<ksFormulaData_LevelUp>("_Grade_Rate", (curve, value) => curve._grade_rate = value);
    }

    private static void AddDropCurve(Dictionary<string, Setter> setters, string goods, Func<ksOtherData, ksBattleRewardData> curve)
    {
        setters["BattleRewardStartValue" + goods] = (settings, row) => curve(settings)._start_value = row._int_data1;
        setters["BattleRewardApplyValue" + goods] = (settings, row) => curve(settings)._apply_value = row._int_data1;
        setters["BattleRewardAddValue" + goods] = (settings, row) => curve(settings)._add_value = row._int_data1;
        // Only the curve value is read from the row's float field; the other four come from its
        // int field, so a number put in the wrong column is missed.
        setters["BattleRewardCurveValue" + goods] = (settings, row) => curve(settings)._curve_value = row._float_data1;
        setters["BattleRewardAddSubValue" + goods] = (settings, row) => curve(settings)._add_sub_value = row._int_data1;
    }

    /// <summary>
    /// For Hardcore_Gold this registers names such as Hardcore_Gold_Base, with all five values read
    /// from the float field.
    /// </summary>
    private static void AddHardcoreCurve(Dictionary<string, Setter> setters, string name, ksE_HARDCORE_GOODS goods)
    {
        setters[name + "_Base"] = (settings, row) => settings.GetHardcoreGoodsdata(goods)._base = row._float_data1;
        setters[name + "_Apply"] = (settings, row) => settings.GetHardcoreGoodsdata(goods)._apply = row._float_data1;
        setters[name + "_Increase"] = (settings, row) => settings.GetHardcoreGoodsdata(goods)._increase = row._float_data1;
        setters[name + "_Curve"] = (settings, row) => settings.GetHardcoreGoodsdata(goods)._curve = row._float_data1;
        setters[name + "_Add"] = (settings, row) => settings.GetHardcoreGoodsdata(goods)._add = row._float_data1;
    }

    /// <summary>
    /// The enum's numeric value is the slot, so renumbering the character types would move the
    /// rates.
    /// </summary>
    private static Setter SetTranscendCostRate(ksE_CHARACTER_TYPE type) =>
        (settings, row) => settings._transcend_cost_rate[(int)type] = row._float_data1;
}
