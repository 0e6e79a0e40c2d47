/*
 * Holds the title keys that Player.Post checks a mail against; until Load has run there are none,
 * and every title is refused.
 */
using System.Text.Json;

namespace Durvik.Server;

/// <summary>The title keys of the mail texts that the client downloads.</summary>
public static class MailTitles
{
    public const string FileName = "MailTitle.json";

    private static HashSet<string> _keys = [];

    public static bool Contains(string key) => _keys.Contains(key);

    public static void Load(string contentFolder)
    {
        using var document = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(contentFolder, FileName)));
        // The set is replaced only once the whole list has been read.
        _keys = [.. document.RootElement.GetProperty("Title").EnumerateArray().Select(title => title.GetProperty("TitleKey").GetString() ?? "")];
    }
}
