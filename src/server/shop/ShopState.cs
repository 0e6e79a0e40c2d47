namespace Durvik.Server;

/// <summary>The account's part of the shop: what limits and cool-downs hold, the gacha mileage, and the VIP rewards taken.</summary>
public sealed class ShopState
{
    /// <summary>By Shop key: each product that was bought since its limit's period or its cool-down last mattered.</summary>
    public Dictionary<int, ShopRecord> Records { get; init; } = [];

    /// <summary>The carat products ever bought, which pay only once twice.</summary>
    public List<int> BoughtOnce { get; init; } = [];

    /// <summary>The mileage step that can be claimed next: 1 for S, 2 for SS.</summary>
    public int HeroGachaIdx { get; set; } = 1;

    public int HeroGachaMileage { get; set; }

    /// <summary>Transform points short of a unit of mileage.</summary>
    public int HeroGachaPoint { get; set; }

    /// <summary>Equipment draws fill no mileage yet; the two values travel as they stand.</summary>
    public int ItemGachaIdx { get; set; } = 1;

    public int ItemGachaMileage { get; set; }

    /// <summary>The next VIP level whose reward is still to be taken.</summary>
    public int NextVipReward { get; set; } = 1;
}

/// <summary>The purchases of one product in its limit's current period, and the end of its cool-down.</summary>
public sealed class ShopRecord
{
    public int Bought { get; set; }

    /// <summary>When the purchases start over; the greatest time for a limit that never does.</summary>
    public DateTimeOffset PeriodEnd { get; set; }

    public DateTimeOffset CoolDownEnd { get; set; }
}
