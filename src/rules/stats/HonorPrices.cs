namespace Durvik.Rules;

/// <summary>What honor levels and grades cost in honor points. The honor panel offers them and the server sells them.</summary>
public static class HonorPrices
{
    private static ksOtherData Balance => ksDataManager.Instance._other_data;

    public static int MaxLevel => Balance._honor_max_level;

    /// <summary>The grade of the last income row; no grade up goes past it.</summary>
    public static int TopGrade =>
        ksDataManager.Instance.All<ksDataInfoHonorBase>(ksE_DATAINFO_TYPE.HonorBaseGoods).LastOrDefault()?.grade ?? 1;

    /// <summary>A level up from this level; at the top level, the grade up.</summary>
    public static BigInt Need(int level) => ksDataFormula.CutValue(Balance.GetHonorLevelPrice(level), ksDataFormula.CostDigits);

    public static BigInt GradeUpPrice => Need(MaxLevel);

    /// <summary>How many level ups in a row the points pay for, from a level, up to the top level.</summary>
    public static int Affordable(BigInt points, int level)
    {
        int count = 0;
        for (int at = level; at < MaxLevel; at++)
        {
            points -= Need(at);
            if (points < 0)
                break;
            count++;
        }
        return count;
    }

    /// <summary>The price of that many level ups in a row.</summary>
    public static BigInt Sum(int level, int count) =>
        Enumerable.Range(level, count).Aggregate(BigInt.Zero, (sum, at) => sum + Need(at));
}
