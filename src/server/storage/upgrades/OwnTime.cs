using System.Text.Json.Nodes;

namespace Durvik.Server;

/// <summary>
/// The documents that went by the computer's clock kept, beside it, the latest time it had shown. That time becomes the account's
/// game time, from which the clock moves it on, so every end, wait and day reads as it did; and a purchase's cool-down, which kept an
/// end on either time, keeps the earlier, as the smaller time left was the one that held.
/// </summary>
public static class OwnTime
{
    public static void Apply(JsonObject document)
    {
        if (document["Today"] is JsonObject today && today["Latest"] is { } latest)
        {
            today.Remove("Latest");
            if (Read(latest) is { } seen && seen != default)
            {
                document["Time"] = new JsonObject { ["Now"] = Write(seen), ["Clock"] = Write(seen) };
            }
        }

        if (document["Shop"]?["Records"] is JsonObject records)
        {
            foreach (var record in records.Select(pair => pair.Value).OfType<JsonObject>())
            {
                var latestEnd = Read(record["CoolDownLatestEnd"]);
                record.Remove("CoolDownLatestEnd");
                if (latestEnd is { } end && (Read(record["CoolDownEnd"]) is not { } clockEnd || end < clockEnd))
                {
                    record["CoolDownEnd"] = Write(end);
                }
            }
        }
    }

    private static DateTimeOffset? Read(JsonNode? time) =>
        time?.GetValue<string>() is { } text && DateTimeOffset.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var value)
            ? value
            : null;

    private static string Write(DateTimeOffset time) => time.ToString("O", CultureInfo.InvariantCulture);
}
