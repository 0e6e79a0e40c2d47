namespace Durvik.Server;

/// <summary>How the player is known to others, and the once-only things done for the game.</summary>
public sealed class ProfileState
{
    /// <summary>Null until the player chooses one.</summary>
    public string? Name { get; set; }

    public bool NameRewardTaken { get; set; }

    /// <summary>The name of a <see cref="ksE_COUNTRY_TYPE"/>.</summary>
    public string Flag { get; set; } = nameof(ksE_COUNTRY_TYPE.NON);

    public bool Reviewed { get; set; }

    /// <summary>Codes as they are listed, upper case.</summary>
    public List<string> CouponsUsed { get; init; } = [];

    public List<int> CouponGroupsUsed { get; init; } = [];
}
