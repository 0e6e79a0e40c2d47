namespace Durvik.Rules;

/// <summary>
/// What a hero's soul levels cost in soul points, and how many its grade holds. They are bought in the soul boost popup apart from
/// the soul points that a tenth level takes in place of gold, and they count for the stats of the present grade only. The popup and
/// the server price them by it.
/// </summary>
public static class SoulBoostCost
{
    private static ksOtherData Balance => ksDataManager.Instance._other_data;

    /// <summary>The highest soul level of a grade.</summary>
    public static int Limit(int grade) => Balance.GetMaxSoulIntensify(grade);

    /// <summary>Every step from one soul level up to another, each step priced on its own.</summary>
    public static BigInt Between(int grade, int from, int to)
    {
        BigInt sum = 0;
        for (var level = from; level < to; level++)
            sum += Balance.GetHeroSoulIntensifyCost(grade, level);
        return sum;
    }

    /// <summary>What the steps are sold for: their sum cut to a price's digits, as the popup shows it.</summary>
    public static BigInt Price(int grade, int from, int to) => ksDataFormula.CutValue(Between(grade, from, to), ksDataFormula.CostDigits);
}
