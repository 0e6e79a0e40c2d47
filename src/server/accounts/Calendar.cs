namespace Durvik.Server;

/// <summary>
/// When a day, a week or a month has begun. Every allowance, board, paid list and count that starts afresh with a period goes by the
/// account's day (<see cref="Player.Day"/>), the day of the game's time, which never goes back however the computer's clock is moved.
/// </summary>
public static class Calendar
{
    /// <summary>The UTC day of a time.</summary>
    public static DateOnly DayOf(DateTimeOffset time) => DateOnly.FromDateTime(time.UtcDateTime);

    public static DateTimeOffset StartOf(DateOnly day) => new(day, TimeOnly.MinValue, TimeSpan.Zero);

    /// <summary>The Monday that begins the week of the day.</summary>
    public static DateOnly WeekOf(DateOnly day) => day.AddDays(-(((int)day.DayOfWeek + 6) % 7));

    public static DateOnly MonthOf(DateOnly day) => new(day.Year, day.Month, 1);

    /// <summary>
    /// Whether the period that begins on <paramref name="current"/> is later than the one stamped <paramref name="stamp"/>, so that
    /// what was kept for the stamped one starts afresh. Never for the same period, and never for an earlier one.
    /// </summary>
    public static bool HasBegun(DateOnly current, DateOnly stamp) => current > stamp;

    /// <summary>Whether the day has come to <paramref name="turn"/>, the day turn at which something ends.</summary>
    public static bool HasReached(DateOnly day, DateTimeOffset turn) => StartOf(day) >= turn;
}
