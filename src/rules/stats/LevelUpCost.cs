namespace Durvik.Rules;

/// <summary>What a hero's levels cost: exp and gold, but soul points in place of gold for the step from a tenth level.</summary>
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
}
