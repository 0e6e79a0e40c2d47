namespace Durvik.Data;

/// <summary>Coefficients of a growth curve.</summary>
public class ksFormulaData
{
    public float _base_value, _graph_rate, _add_rate;
}

public class ksFormulaData_Transcend : ksFormulaData
{
    public float _transcend_rate;
}

public sealed class ksFormulaData_LevelUp : ksFormulaData_Transcend
{
    public float _grade_rate;
}

public sealed class ksHardcoreGoodsData
{
    public float _base, _apply, _increase, _curve, _add;
}

/// <summary>The curve of gold or experience that a battle drops.</summary>
public sealed class ksBattleRewardData
{
    public int _start_value, _apply_value, _add_value, _add_sub_value;
    public float _curve_value;
}

/// <summary>One step of the hero draw mileage. A text that is no integer throws, which fails the load of its row.</summary>
public sealed class ksGachaMileageInfo(string order, string amount, string group_key)
{
    public int p_order { get; set; } = int.Parse(order, CultureInfo.InvariantCulture);

    public int p_amount { get; set; } = int.Parse(amount, CultureInfo.InvariantCulture);

    public int p_group_key { get; set; } = int.Parse(group_key, CultureInfo.InvariantCulture);
}

/// <summary>The heroes that a tutorial puts into the deck. A tutorial key that is no integer throws, which fails the load of its row.</summary>
public sealed class ksInsertHeroInfo
{
    public ksInsertHeroInfo(string tutorial_key, IEnumerable<string> hero_keys)
    {
        p_tutorial_key = int.Parse(tutorial_key, CultureInfo.InvariantCulture);
        foreach (var text in hero_keys)
        {
            // A record of fewer heroes leaves its last parameters empty.
            if (text.Length == 0)
                continue;
            if (int.TryParse(text, CultureInfo.InvariantCulture, out var key))
                p_hero_keys.Add(key);
            else
                RulesLog.Error($"{text} is not Integer, so it is skipped");
        }
    }

    public int p_tutorial_key { get; }

    public List<int> p_hero_keys { get; } = [];
}

/// <summary>The hero of a break-limit tutorial and the km at which it starts.</summary>
public sealed class ksBreakLimitHeroInfo
{
    private readonly int _tutorial_key, _start_km, _hero_key;

    public ksBreakLimitHeroInfo(string tutorial_key, string km, string hero_key) =>
        IsValid = Parse(tutorial_key, "tutorial key", out _tutorial_key)
            && Parse(km, "km", out _start_km)
            && Parse(hero_key, "hero key ", out _hero_key);

    /// <summary>False when a text was no integer; that value and those after it are 0.</summary>
    public bool IsValid { get; }

    public int p_tutorial_key => _tutorial_key;

    public int p_start_km => _start_km;

    public int p_hero_key => _hero_key;

    private static bool Parse(string text, string label, out int value)
    {
        if (int.TryParse(text, CultureInfo.InvariantCulture, out value))
            return true;
        RulesLog.Error($"{label}({text})is invalid");
        return false;
    }
}
