namespace Durvik.Rules;

/// <summary>The rate of the idle income. The client shows it and the server pays it.</summary>
public static class HonorIncome
{
    /// <summary>0 for a grade without a row, and for goods that honor does not pay.</summary>
    public static float PerSecond(ksE_GOODS_TYPE goods, int grade, int level)
    {
        ksDataManager data = ksDataManager.Instance;
        var row = data.All<ksDataInfoHonorBase>(ksE_DATAINFO_TYPE.HonorBaseGoods).FirstOrDefault(row => row.grade == grade);
        if (row is null || !row._dic_base_value.TryGetValue(goods, out float start))
        {
            return 0;
        }

        float growth = data._other_data.GetHonorAddValue(goods) * (level - 1) * row._dic_grade_rate.GetValueOrDefault(goods);
        return ksDataFormula.FloatToFloat(start + (data._other_data.GetHonorNormalValue(goods) + growth));
    }

    /// <summary>The share that a VIP grade adds on top, such as 0.05.</summary>
    public static float VipBonus(int vipGrade) => (ksDataManager.Instance.GetVIPReward(vipGrade, ksE_VIP_CONTENTS_TYPE.HonorRate)?._value ?? 0) / 1000f;
}
