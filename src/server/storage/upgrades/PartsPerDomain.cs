using System.Text.Json.Nodes;

namespace Durvik.Server;

/// <summary>The first documents kept every domain's state side by side; this gives each domain its part.</summary>
public static class PartsPerDomain
{
    /// <summary>Where each old field goes: the part, and the field's name in it.</summary>
    private static readonly (string Old, string Part, string New)[] Moves =
    [
        ("Heroes", "Heroes", "Owned"),
        ("Skins", "Heroes", "Skins"),
        ("HeroGroups", "Heroes", "Groups"),
        ("Decks", "Decks", "Lists"),
        ("Items", "Items", "Owned"),
        ("LastItemNumber", "Items", "LastNumber"),
        ("InventorySlots", "Items", "Slots"),
        ("CollectedItems", "Items", "Collected"),
        ("League", "League", "Number"),
        ("LeaguePower", "League", "Power"),
        ("NextLeagueReward", "League", "NextReward"),
        ("Km", "League", "Km"),
        ("Battles", "League", "Battles"),
        ("Battle", "League", "Open"),
        ("LeagueUpAt", "League", "UpAt"),
        ("HonorLevel", "Honor", "Level"),
        ("HonorGrade", "Honor", "Grade"),
        ("HonorPaidUntil", "Honor", "PaidUntil"),
        ("HonorFractions", "Honor", "Fractions"),
        ("SecondsSinceFind", "Honor", "SecondsSinceFind"),
        ("CollectionRewardsTaken", "Collection", "RewardsTaken"),
        ("CompletedTutorials", "Tutorials", "Completed"),
    ];

    /// <summary>A copy of the battle deck, written alongside the decks, that nothing read.</summary>
    private const string DeckCopy = "BattleDeck";

    public static void Apply(JsonObject document)
    {
        // Taken out first, since a part may have the name of the field that moves into it.
        var old = Moves.Where(move => document.ContainsKey(move.Old)).Select(move => (move, value: Take(document, move.Old))).ToList();
        document.Remove(DeckCopy);
        foreach (var ((_, part, name), value) in old)
        {
            if (document[part] is not JsonObject target)
            {
                document[part] = target = [];
            }

            target[name] = value;
        }
    }

    private static JsonNode? Take(JsonObject document, string name)
    {
        var value = document[name];
        document.Remove(name);
        return value;
    }
}
