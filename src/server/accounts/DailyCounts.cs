namespace Durvik.Server;

/// <summary>What has been used of the day's allowances. Days turn at midnight UTC.</summary>
public sealed class DailyCounts
{
    public DateOnly Day { get; init; }

    public int TimeLeaps { get; set; }

    public int TimeLeapsLeft => Math.Max(GameData.Balance._honor_time_leap_count - TimeLeaps, 0);

    /// <summary>World boss attacks made today, of which the first few count for the achievements and goals.</summary>
    public int WorldBossAttacks { get; set; }

    public DateTimeOffset End => new(Day.AddDays(1), TimeOnly.MinValue, TimeSpan.Zero);

    /// <summary>These counts, or fresh ones on a later day. A clock set back brings no allowance a second time.</summary>
    public DailyCounts At(DateTimeOffset now) => now < End ? this : new DailyCounts { Day = DateOnly.FromDateTime(now.UtcDateTime) };
}
