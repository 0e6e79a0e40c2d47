namespace Durvik.Server;

/// <summary>How far the account's stage battles have come: the league, the km and the battle being fought.</summary>
public sealed class LeagueState
{
    public int Number { get; set; } = 1;

    /// <summary>The deck's power when the last battle began.</summary>
    public long Power { get; set; }

    /// <summary>The next league whose promotion reward is still to be claimed.</summary>
    public int NextReward { get; set; } = 2;

    /// <summary>Stage battles won.</summary>
    public int Km { get; set; }

    /// <summary>Stage battles begun.</summary>
    public long Battles { get; set; }

    public OpenBattle? Open { get; set; }

    /// <summary>No league-up match may begin before this time.</summary>
    public DateTimeOffset UpAt { get; set; }
}
