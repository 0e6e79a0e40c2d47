namespace Durvik.Rules;

/// <summary>
/// What a hero's soul levels cost in soul points, and how many its grade holds. They are bought in the soul boost popup apart from
/// the soul points that a tenth level takes in place of gold, and they count for the stats of the present grade only. The popup and
/// the server price them by it,
/// and a growth reset gives back what a hero's soul levels were paid, which the hero keeps (<see cref="HeroStats.p_soul_paid"/>).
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

    /// <summary>
    /// The least that soul levels up to <paramref name="to"/> can have cost, bought in whatever pieces: each piece is cut to a price's
    /// digits on its own, so some ways of buying pay a little less than the whole at once. For a hero whose payments were not kept.
    /// </summary>
    public static BigInt Least(int grade, int to)
    {
        var least = new BigInt[Math.Max(to, 0) + 1];
        least[0] = 0;
        for (var level = 1; level <= to; level++)
        {
            least[level] = Price(grade, 0, level);
            for (var piece = 1; piece < level; piece++)
            {
                var cost = least[piece] + Price(grade, piece, level);
                if (cost < least[level])
                    least[level] = cost;
            }
        }

        return least[Math.Max(to, 0)];
    }
}
