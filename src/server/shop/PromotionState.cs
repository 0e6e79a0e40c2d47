namespace Durvik.Server;

/// <summary>The account's part of the side shops: contents mileage offers, promotions, daily packages, km passes and windows.</summary>
public sealed class PromotionState
{
    /// <summary>By contents shop type: the offer now on sale.</summary>
    public Dictionary<ksE_SHOP_TYPE, MileageOffer> Mileage { get; init; } = [];

    /// <summary>By contents shop type: the day of the last free reset.</summary>
    public Dictionary<ksE_SHOP_TYPE, DateOnly> FreeResetDay { get; init; } = [];

    /// <summary>By promotion package: the purchases in the week that began on <see cref="PublicBuys.Week"/>.</summary>
    public Dictionary<int, PublicBuys> Public { get; init; } = [];

    public PersonalOffer Offer { get; set; } = new();

    /// <summary>No new personal offer opens before this time, unless it waited in the client's queue.</summary>
    public DateTimeOffset NextOfferAt { get; set; }

    /// <summary>By PrivateShopPackageGroup key.</summary>
    public Dictionary<int, OfferGroup> Groups { get; init; } = [];

    /// <summary>By Shop key: the daily packages bought.</summary>
    public Dictionary<int, DailyPackage> Daily { get; init; } = [];

    /// <summary>By Shop key of a km pass bought: the highest league step taken.</summary>
    public Dictionary<int, int> KmFloors { get; init; } = [];

    /// <summary>The time-limit shop sells until then; it opens once, at the first promotion into its league.</summary>
    public DateTimeOffset? TimeLimitEnd { get; set; }

    public List<int> TimeLimitBought { get; init; } = [];

    /// <summary>The month, as year x 100 + month, whose season pass was paid.</summary>
    public int SeasonPassPaid { get; set; }
}

public sealed class MileageOffer
{
    public DateTimeOffset End { get; set; }

    public List<MileageProduct> Products { get; init; } = [];
}

/// <summary>A row of the contents mileage shop with the very line it sells.</summary>
public sealed class MileageProduct
{
    public int Key { get; init; }

    public int Left { get; set; }

    public ksE_REWARD_TYPE Type { get; init; }

    public int Value { get; init; }

    public long Count { get; init; }
}

public sealed class PublicBuys
{
    public DateOnly Week { get; set; }

    public int Bought { get; set; }
}

public sealed class PersonalOffer
{
    public int Key { get; set; }

    public int Left { get; set; }

    public DateTimeOffset End { get; set; }

    public bool LivesFor(Player player) => Key > 0 && Left > 0 && !player.HasEnded(End);
}

public sealed class OfferGroup
{
    /// <summary>When the offers start over; the greatest time for a group that never does.</summary>
    public DateTimeOffset PeriodEnd { get; set; }

    public int Left { get; set; }

    public List<int> Offered { get; init; } = [];
}

public sealed class DailyPackage
{
    public DateOnly First { get; set; }

    /// <summary>Days paid, the day of purchase included.</summary>
    public int DaysPaid { get; set; }

    public int Days { get; set; }

    public DateTimeOffset End => new(First.AddDays(Days), TimeOnly.MinValue, TimeSpan.Zero);
}
