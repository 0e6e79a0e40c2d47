namespace Durvik.Server;

/// <summary>What the account has taken of the collections' rewards.</summary>
public sealed class CollectionState
{
    /// <summary>The count of the last reward taken from each collection.</summary>
    public Dictionary<COLLECT_TYPE, int> RewardsTaken { get; init; } = [];
}
