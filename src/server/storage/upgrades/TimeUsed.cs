using System.Text.Json.Nodes;

namespace Durvik.Server;

/// <summary>
/// The game's time kept how far into the computer's run it had gone under a name it shared with the uptime of a reading of the clock.
/// The value is the same, so it is only renamed.
/// </summary>
public static class TimeUsed
{
    private const string OldName = "Counted";

    public static void Apply(JsonObject document)
    {
        if (document[nameof(Account.Time)] is JsonObject time && time[OldName] is { } used)
        {
            time.Remove(OldName);
            time[nameof(GameTime.RealTimeUsed)] = used.DeepClone();
        }
    }
}
