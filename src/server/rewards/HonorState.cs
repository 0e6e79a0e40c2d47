namespace Durvik.Server;

/// <summary>The honor box: its level and grade, and how much of its income has been paid.</summary>
public sealed class HonorState
{
    public int Level { get; set; } = 1;

    public int Grade { get; set; } = 1;

    /// <summary>Income has been paid up to this time.</summary>
    public DateTimeOffset PaidUntil { get; set; }

    /// <summary>Income below one unit, kept so that collecting often loses nothing.</summary>
    public Dictionary<ksE_GOODS_TYPE, decimal> Fractions { get; init; } = [];

    /// <summary>Collected time that counts toward the box's next hero or item.</summary>
    public int SecondsSinceFind { get; set; }

    /// <summary>The seconds of income in the box at the game's time <paramref name="now"/>, up to the cap.</summary>
    public int Seconds(DateTimeOffset now) =>
        (int)Math.Clamp((now - PaidUntil).TotalSeconds, 0, GameData.Balance._offline_max_honor_reset_time);
}
