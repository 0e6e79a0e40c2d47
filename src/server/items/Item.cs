namespace Durvik.Server;

/// <param name="Key">A row of the SupplementOption table.</param>
/// <param name="Tenths">Tenths of a percent.</param>
public sealed record ItemOption(int Key, int Tenths);

/// <summary>One owned piece of equipment.</summary>
public sealed class Item
{
    private const int TenthsPerPercent = 10;

    public string Id { get; init; } = "";

    public int Key { get; init; }

    public int Level { get; set; } = 1;

    public int SetLevel { get; set; } = 1;

    public bool IsLocked { get; set; }

    /// <summary>The equipment set it is placed in, from 1; 0 for none. A set holds one item of each type.</summary>
    public int Set { get; set; }

    public List<ItemOption> Options { get; init; } = [];

    public ksDataInfoItem Data => GameData.Item(Key);

    /// <summary>Its stat, weighed like a hero's, and what the tables grant for its options.</summary>
    public int Power
    {
        get
        {
            BigInt Stat(ksE_ITEM_VALUE_TYPE type) => Data._item_value_type == type ? Data.GetItemValue(Level) : 0;

            var stat = ksDataFormula.ComputeCombatPower(
                ksE_CHARACTER_TYPE.Attacker,
                Stat(ksE_ITEM_VALUE_TYPE.Attack),
                Stat(ksE_ITEM_VALUE_TYPE.Defense),
                Stat(ksE_ITEM_VALUE_TYPE.Hp),
                critical: 0,
                evade: 0);
            return (stat + Options.Sum(OptionPower)).ToInt();
        }
    }

    /// <summary>As many option lines as its grade allows.</summary>
    public int OptionCount => GameData.Balance.GetSupplementOptionCount((int)Data._grade);

    /// <summary>Draws new lines until the item has as many as its grade allows.</summary>
    public void FillOptions(Random random)
    {
        if (OptionRows is { Length: > 0 } rows && OptionCount > Options.Count)
        {
            Options.AddRange(random.GetItems(rows, OptionCount - Options.Count).Select(row => Roll(row, random)));
        }
    }

    /// <summary>A line such as a new item would get; none when the game has no option rows.</summary>
    public static ItemOption? DrawOption(Random random) =>
        OptionRows is { Length: > 0 } rows ? Roll(rows[random.Next(rows.Length)], random) : null;

    /// <summary>The reward line that brings this item into the client's inventory.</summary>
    public kswRewardMetaInfo RewardLine()
    {
        var line = new kswRewardMetaInfo((int)ksE_REWARD_TYPE.Item, Key, "1");
        line.meta.AddData(ksE_META.ID, Id);
        line.meta.AddData(ksE_META.Level, Level.ToString(CultureInfo.InvariantCulture));
        line.meta.AddData(ksE_META.SetLevel, SetLevel.ToString(CultureInfo.InvariantCulture));
        foreach (var option in Options)
        {
            line.meta.AddData(ksE_META.SupplementOption, option.Key, option.Tenths.ToString(CultureInfo.InvariantCulture));
        }

        return line;
    }

    public List<kswItemOption> DescribeOptions() => [.. Options.Select(option => new kswItemOption { key = option.Key, value = option.Tenths })];

    public kswItemInfo Describe() => new()
    {
        item_key = Key,
        item_id = Id,
        level = Level,
        options = DescribeOptions(),
        set_level = SetLevel,
        is_lock = IsLocked,
        is_supplement = Options.Count > 0,
    };

    private static ksDatainfoSupplementOption[] OptionRows =>
        [.. GameData.Tables.All<ksDatainfoSupplementOption>(ksE_DATAINFO_TYPE.SupplementOption)];

    private static ItemOption Roll(ksDatainfoSupplementOption row, Random random) =>
        new(row._key, random.Next(row._min * TenthsPerPercent, row._max * TenthsPerPercent + 1));

    private int OptionPower(ItemOption option)
    {
        var rarity = ksItemInfo.OptionData(option.Key)?._supplement_type;
        return GameData.Tables.All<ksDataInfoSupplementPower>(ksE_DATAINFO_TYPE.SupplementPower)
            .FirstOrDefault(row => row._option_grade == rarity && row._grade == Data._grade)?._power ?? 0;
    }
}
