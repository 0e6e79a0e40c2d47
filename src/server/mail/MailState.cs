namespace Durvik.Server;

/// <summary>The account's mail box, oldest first.</summary>
public sealed class MailState
{
    /// <summary>The number of the last mail posted; numbers are never used twice.</summary>
    public long LastNumber { get; set; }

    public List<Mail> Box { get; init; } = [];
}

/// <summary>A mail and the one reward it carries, which may be taken from <see cref="Due"/> on.</summary>
public sealed class Mail
{
    public long Number { get; init; }

    /// <summary>A title key of the mail texts.</summary>
    public string Title { get; init; } = "";

    public ksE_REWARD_TYPE Type { get; init; }

    /// <summary>Of the hero, item, skin or buff.</summary>
    public int Key { get; init; }

    public BigInt Count { get; init; }

    public DateTimeOffset Due { get; init; }

    public bool HasReward => Type != ksE_REWARD_TYPE.None && Count > 0;
}
