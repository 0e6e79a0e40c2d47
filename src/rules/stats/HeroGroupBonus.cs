namespace Durvik.Rules;

/// <summary>What the completed hero groups add to every hero.</summary>
public sealed class HeroGroupBonus
{
    /// <summary>Rates at or below this count as none.</summary>
    public const float SmallestRate = 0.001f;

    // Keeps a sum of exact thousandths from printing one step low.
    private const float Nudge = 0.00000001f;

    /// <summary>Attack, defence and HP.</summary>
    public BigIntParam3 State { get; } = new();

    public float Critical { get; private set; }

    public float Evade { get; private set; }

    /// <summary>The groups counted.</summary>
    public List<int> Keys { get; } = [];

    public bool IsAny => State.IsData() || Critical > SmallestRate || Evade > SmallestRate;

    public void Clear()
    {
        State.Clear();
        Critical = 0;
        Evade = 0;
        Keys.Clear();
    }

    /// <summary>Counts one completed group. An unknown group adds nothing.</summary>
    public void Add(int group_key, int level)
    {
        if (ksDataManager.Instance.GetHeroGroupDate(group_key) is not { } group)
        {
            return;
        }

        foreach (ksDataInfoCharacterGroupStat option in group._option_list.Values)
        {
            Add(option._statType, option._defaultStat + option._levelUpStat * level);
        }

        if (!Keys.Contains(group_key))
        {
            Keys.Add(group_key);
        }
    }

    private void Add(ksE_HERO_GROUP_OPTION_TYPE type, int amount)
    {
        switch (type)
        {
            case ksE_HERO_GROUP_OPTION_TYPE.Attack:
                State._param1 += amount;
                break;
            case ksE_HERO_GROUP_OPTION_TYPE.Defense:
                State._param2 += amount;
                break;
            case ksE_HERO_GROUP_OPTION_TYPE.Hp:
                State._param3 += amount;
                break;
            case ksE_HERO_GROUP_OPTION_TYPE.Critical:
                Critical = amount / 1000f + Critical + Nudge;
                break;
            case ksE_HERO_GROUP_OPTION_TYPE.Evade:
                Evade = amount / 1000f + Evade + Nudge;
                break;
        }
    }
}
