using System.Text.Json.Serialization;

namespace Durvik.Server;

/// <summary>The account's decks, by the use they are for.</summary>
public sealed class DeckState
{
    /// <summary>Five hero keys each, 0 for an empty slot.</summary>
    public Dictionary<ksE_DECK_TYPE, int[]> Lists { get; init; } = [];

    [JsonIgnore]
    public int[] Battle => Of(ksE_DECK_TYPE.Battle);

    public int[] Of(ksE_DECK_TYPE type) => Lists.GetValueOrDefault(type) ?? new int[Account.DeckSize];
}
