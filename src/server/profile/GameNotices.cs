/*
 * Loads the notices from one JSON file in the content folder into a static list, which All and
 * Find then serve from memory. Load replaces the whole list, so before it has run, or where the
 * file is missing, there are no notices. A notice holds its title and body as texts by language,
 * and In picks the one to show when a request comes.
 */
using System.Text.Json;

namespace Durvik.Server;

/// <summary>The game's notices, newest first, each in one or more languages.</summary>
public static class GameNotices
{
    public const string FileName = "GameNotice.json";

    private static List<Notice> _notices = [];

    public static IReadOnlyList<Notice> All => _notices;

    /// <exception cref="FormatException">The file is not a list of notices.</exception>
    public static void Load(string contentFolder)
    {
        var path = Path.Combine(contentFolder, FileName);
        if (!File.Exists(path))
        {
            _notices = [];
            return;
        }

        try
        {
            var file = JsonSerializer.Deserialize<NoticeFile>(File.ReadAllBytes(path)) ?? new NoticeFile();
            // The sort parses Created, so a date in another form throws its own FormatException
            // here. The list is replaced only once sorting is done, so a failed load leaves the
            // earlier one.
            _notices = [.. file.Notice.OrderByDescending(notice => notice.CreatedAt)];
        }
        catch (JsonException error)
        {
            throw new FormatException($"{FileName}: {error.Message}", error);
        }
    }

    public static Notice? Find(string id) => _notices.Find(notice => notice.Id == id);

    public sealed class NoticeFile
    {
        public List<Notice> Notice { get; init; } = [];
    }

    public sealed class Notice
    {
        public string Id { get; init; } = "";

        /// <summary>In UTC, such as 2026-12-01 00:00.</summary>
        public string Created { get; init; } = "";

        public List<Text> Title { get; init; } = [];

        public List<Text> Body { get; init; } = [];

        /// <summary>
        /// Without AssumeUniversal the text would be read in the server's local time zone.
        /// </summary>
        public DateTimeOffset CreatedAt =>
            DateTimeOffset.ParseExact(Created, "yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal);

        /// <summary>In the language asked for, or in English where it has none.</summary>
        public static string In(List<Text> texts, int language)
        {
            var name = Enum.IsDefined((ksE_LANGUAGE_TYPE)language) ? ((ksE_LANGUAGE_TYPE)language).ToString() : "";
            // With only an ENG text, a request for another language gets that one; with neither,
            // the answer is empty, not null.
            return (texts.Find(text => text.Language == name) ?? texts.Find(text => text.Language == nameof(ksE_LANGUAGE_TYPE.ENG)))?.Value ?? "";
        }
    }

    public sealed class Text
    {
        public string Language { get; init; } = "";

        public string Value { get; init; } = "";
    }
}
