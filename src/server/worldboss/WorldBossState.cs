namespace Durvik.Server;

/// <summary>The player's world boss seasons: the one under way, and the last one before it, whose reward may wait.</summary>
public sealed class WorldBossState
{
    public WorldBossSeason? Current { get; set; }

    public WorldBossSeason? Last { get; set; }
}

public sealed class WorldBossSeason
{
    public int Number { get; init; }

    /// <summary>The best score of the season's attacks.</summary>
    public long Best { get; set; }

    public int Attacks { get; set; }

    /// <summary>The five parties of the last attack, none before the first.</summary>
    public List<int[]> Parties { get; set; } = [];

    /// <summary>The league whose strength the rival field is drawn from, fixed when the season is first played.</summary>
    public int RivalLeague { get; init; }

    public bool RewardPaid { get; set; }
}
