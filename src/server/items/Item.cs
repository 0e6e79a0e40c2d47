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

    /// <summary>A new item, with as many random options as its grade allows.</summary>
    public static Item Forge(int key, long number, Random random)
    {
        var rows = GameData.Tables.All<ksDatainfoSupplementOption>(ksE_DATAINFO_TYPE.SupplementOption).ToArray();
        var count = GameData.Balance.GetSupplementOptionCount((int)GameData.Item(key)._grade);
        var drawn = rows.Length > 0 ? random.GetItems(rows, count) : [];
        return new Item
        {
            Id = number.ToString(CultureInfo.InvariantCulture),
            Key = key,
            Options = [.. drawn.Select(row => Roll(row, random))],
        };
    }

    public kswItemInfo Describe() => new()
    {
        item_key = Key,
        item_id = Id,
        level = Level,
        options = [.. Options.Select(option => new kswItemOption { key = option.Key, value = option.Tenths })],
        set_level = SetLevel,
        is_lock = IsLocked,
        is_supplement = Options.Count > 0,
    };

    private static ItemOption Roll(ksDatainfoSupplementOption row, Random random) =>
        new(row._key, random.Next(row._min * TenthsPerPercent, row._max * TenthsPerPercent + 1));

    private int OptionPower(ItemOption option)
    {
        var rarity = ksItemInfo.OptionData(option.Key)?._supplement_type;
        return GameData.Tables.All<ksDataInfoSupplementPower>(ksE_DATAINFO_TYPE.SupplementPower)
            .FirstOrDefault(row => row._option_grade == rarity && row._grade == Data._grade)?._power ?? 0;
    }
}
