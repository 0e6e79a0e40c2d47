namespace Durvik.Server;

/// <summary>What has been used of the day's allowances. Days turn at midnight UTC.</summary>
public sealed class DailyCounts
{
    public DateOnly Day { get; init; }

    public int TimeLeaps { get; set; }

    public int TimeLeapsLeft => Math.Max(GameData.Balance._honor_time_leap_count - TimeLeaps, 0);

    /// <summary>World boss attacks made today, of which the first few count for the achievements and goals.</summary>
    public int WorldBossAttacks { get; set; }

    /// <summary>A black hole fight has ended today. Fights are free and unlimited, so the day's first alone counts for the goals.</summary>
    public bool BlackHoleFought { get; set; }

    /// <summary>The rank has been checked in today's rival season, which counts for the goals once.</summary>
    public bool RankChecked { get; set; }

    public DateTimeOffset End => Calendar.StartOf(Day.AddDays(1));

    /// <summary>These counts, or fresh ones on a later day of the game's time.</summary>
    public DailyCounts At(DateTimeOffset now) =>
        Calendar.HasBegun(Calendar.DayOf(now), Day) ? new DailyCounts { Day = Calendar.DayOf(now) } : this;
}
