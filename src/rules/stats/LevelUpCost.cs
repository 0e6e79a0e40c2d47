namespace Durvik.Rules;

/// <summary>
/// What a hero's levels cost: exp and gold, but soul points in place of gold for the step from a tenth level. The hero screens, the
/// level-up lesson and the server all price levels by it.
/// </summary>
public readonly record struct LevelUpCost(BigInt Exp, BigInt Gold, BigInt Soul)
{
    private const int LevelsPerSoulStep = 10;

    public static bool TakesSoul(long level) => level % LevelsPerSoulStep == 0;

    /// <summary>The one step from this level to the next.</summary>
    public static LevelUpCost From(int grade, long level)
    {
        long exp = ksDataFormula.GetNextHeroLevelUpExp(grade, level + 1);
        return TakesSoul(level)
            ? new(exp, 0, ksDataManager.Instance._other_data.GetHeroSoulIntensifyCost(grade, (int)(level / LevelsPerSoulStep)))
            : new(exp, ksDataFormula.GetNextHeroLevelUpGold(grade, level + 1), 0);
    }

    /// <summary>Every step from one level up to another.</summary>
    public static LevelUpCost Between(int grade, long from, long to)
    {
        var sum = default(LevelUpCost);
        for (var level = from; level < to; level++)
            sum += From(grade, level);
        return sum;
    }

    /// <summary>The highest level, up to the cap, that these goods pay for from this level.</summary>
    public static long Reachable(int grade, long level, long cap, BigInt exp, BigInt gold, BigInt soul)
    {
        var sum = default(LevelUpCost);
        for (; level < cap; level++)
        {
            sum += From(grade, level);
            if (!sum.IsPaidBy(exp, gold, soul))
                break;
        }
        return level;
    }

    public static LevelUpCost operator +(LevelUpCost a, LevelUpCost b) => new(a.Exp + b.Exp, a.Gold + b.Gold, a.Soul + b.Soul);

    public bool IsPaidBy(BigInt exp, BigInt gold, BigInt soul) => exp >= Exp && gold >= Gold && soul >= Soul;
}
