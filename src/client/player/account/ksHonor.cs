namespace Durvik.Client;

/// <summary>The idle income: play seconds pile up, and are collected at a rate that grows with the honor grade and level.</summary>
public sealed class ksHonor
{
    public int _level = 1;
    public int _grade = 1;

    // The pair before the last promotion, for before-and-after displays.
    public int _prev_level = 1;
    public int _prev_grade = 1;

    /// <summary>Seconds not yet collected.</summary>
    public float p_play_second { get; set; }

    /// <summary>Time leaps left today.</summary>
    public int p_timeleap_count { get; set; }

    public int p_timeleap_max_count { get; set; }

    public void SetGradeAndLevel(int grade, int level)
    {
        (_prev_grade, _prev_level) = (_grade, _level);
        (_grade, _level) = (grade, level);
    }

    /// <summary>The income per second. A grade or level of 0 stands for the current one.</summary>
    public float GetScondValue(ksE_GOODS_TYPE goods_type, int grade = 0, int level = 0) =>
        HonorIncome.PerSecond(goods_type, grade == 0 ? _grade : grade, level == 0 ? _level : level);

    public float GetPrevScondValue(ksE_GOODS_TYPE goods_type) => HonorIncome.PerSecond(goods_type, _prev_grade, _prev_level);

    /// <summary>What the box holds now, as the client counts it; the server pays by its own clock.</summary>
    public BigInt p_gold => Held(ksE_GOODS_TYPE.Gold);

    public BigInt p_exp => Held(ksE_GOODS_TYPE.ExpPoint);

    /// <summary>Whether the box holds something to take: its Claim sends nothing before both goods have come in.</summary>
    public bool p_has_income => p_exp >= 1 && p_gold >= 1;

    private BigInt Held(ksE_GOODS_TYPE goods) => (long)MathF.Floor(GetScondValue(goods) * VipBoost * p_play_second);

    /// <summary>As the server pays it, the VIP grade's share included.</summary>
    public float GetSecondGoldValue() => GetScondValue(ksE_GOODS_TYPE.Gold) * VipBoost;

    public float GetSecondExpValue() => GetScondValue(ksE_GOODS_TYPE.ExpPoint) * VipBoost;

    public BigInt GetNeedHonorPoint(int level) => HonorPrices.Need(level);

    private static float VipBoost => 1 + HonorIncome.VipBonus(ksDataManager.Instance.GetVIPLevel(ksAccountInfo.Instance[ksE_GOODS_TYPE.VIPPoint]));
}
