namespace Durvik.Server;

/// <summary>The lasting achievements, the goals of the day and of the month, and the month's pass.</summary>
public sealed class AchievementState
{
    /// <summary>Everything counted, by kind, since the account began.</summary>
    public Dictionary<ksE_ACHIEVEMENT_TYPE, int> Deeds { get; init; } = [];

    /// <summary>The steps whose carats have been taken, by kind.</summary>
    public Dictionary<ksE_ACHIEVEMENT_TYPE, int> Steps { get; init; } = [];

    public QuestPage Day { get; set; } = new();

    public QuestPage Month { get; set; } = new();

    public SeasonPass Pass { get; set; } = new();
}

/// <summary>A page of goals for one day or one month, with its points and the boxes they have opened.</summary>
public sealed class QuestPage
{
    /// <summary>The day, or the first day of the month, that the page counts for.</summary>
    public DateOnly Since { get; init; }

    public Dictionary<ksE_SEASON_ACHIEVEMENT_TYPE, int> Progress { get; init; } = [];

    /// <summary>The goals whose points have been received.</summary>
    public List<int> Completed { get; init; } = [];

    public int Points { get; set; }

    public int Boxes { get; set; }
}

/// <summary>The month's reward track: a free step and, once bought, a paid one.</summary>
public sealed class SeasonPass
{
    public DateOnly Month { get; init; }

    /// <summary>Set by the shop that sells the pass.</summary>
    public bool Paid { get; set; }

    /// <summary>The index of the last step taken on each track.</summary>
    public int FreeStep { get; set; }

    public int PaidStep { get; set; }
}
