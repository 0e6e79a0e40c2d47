namespace Durvik.Server;

/// <summary>
/// The day's crack board. Its squares are drawn again from (account, day, generation) whenever they are needed, so only what the
/// player did on it is kept: per crack, the squares taken with what they paid, and the heroes in chain order.
/// </summary>
public sealed class CrackState
{
    public DateOnly Day { get; set; }

    /// <summary>Counts the resets of the day: each makes a new board.</summary>
    public int Generation { get; set; }

    /// <summary>The km whose rewards the board pays, fixed by the first run or a reset; 0 until then.</summary>
    public int Km { get; set; }

    public int ResetsUsed { get; set; }

    /// <summary>By crack index, 1 to 4.</summary>
    public Dictionary<int, CrackProgress> Cracks { get; init; } = [];

    public int ResetsLeft => Math.Max(GameData.Balance._crack_reset_count - ResetsUsed, 0);

    public CrackProgress Of(int index) => Cracks.TryGetValue(index, out var progress) ? progress : Cracks[index] = new();

    /// <summary>A board of an earlier day gives way to a fresh one of the account's day, with the day's resets back.</summary>
    public CrackState On(DateOnly today)
    {
        if (Calendar.HasBegun(today, Day))
        {
            (Day, Generation, Km, ResetsUsed) = (today, 0, 0, 0);
            Cracks.Clear();
        }

        return this;
    }

    /// <summary>The next board of the day, made for <paramref name="km"/>.</summary>
    public void Renew(int km)
    {
        Generation++;
        ResetsUsed++;
        Km = km;
        Cracks.Clear();
    }
}

public sealed class CrackProgress
{
    public List<CrackTaken> Taken { get; init; } = [];

    /// <summary>In chain order.</summary>
    public List<CrackHero> Heroes { get; init; } = [];
}

/// <summary>A square taken, with what it paid before the VIP bonus: its amount times the combo and the multiplier.</summary>
public sealed class CrackTaken
{
    public int Sector { get; set; }

    public int Cell { get; set; }

    public BigInt Paid { get; set; }
}

public sealed class CrackHero
{
    public int Key { get; set; }

    public int X { get; set; }

    public int Y { get; set; }

    public int Combo { get; set; }
}
