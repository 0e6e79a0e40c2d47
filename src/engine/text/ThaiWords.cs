using System.Reflection;

namespace Durvik.Engine;

/// <summary>
/// Thai is written without spaces between words, and the line-breaking dictionary cuts words it lacks into pieces it knows:
/// compounds ("ความเสีย|หาย", "ราย|เดือน") and words taken from English ("คอล|เลก|ชัน"). The words of thai-words.txt are kept
/// whole and may begin or end a line. A number stays with the word before it. A space parts phrases: a line ends there rather than between two words where it can.
/// </summary>
internal static class ThaiWords
{
    private static readonly string[] s_words = Load();

    private static readonly string[] s_numbers = ["หนึ่ง", "สอง", "สาม", "สี่", "ห้า", "หก", "เจ็ด", "แปด", "เก้า", "สิบ"];

    private static readonly string[] s_counters = ["ตัว", "คน", "ชิ้น", "ครั้ง", "วัน", "กล่อง"];

    private const char RepetitionMark = 'ๆ';

    public static bool IsThai(char c) => c is >= '\u0E00' and <= '\u0E7F';

    public static void Mark(string text, List<LineStart> starts)
    {
        for (var at = 1; at < text.Length; at++)
        {
            if (starts[at] == LineStart.Word && text[at - 1] == ' ' && IsThai(text[at]))
                starts[at] = LineStart.Phrase;
        }

        var inside = new bool[text.Length + 1];
        var edges = new List<int>();
        foreach (var word in s_words)
        {
            for (var at = text.IndexOf(word, StringComparison.Ordinal); at >= 0; at = text.IndexOf(word, at + 1, StringComparison.Ordinal))
            {
                var end = at + word.Length;
                if (!IsWholeSyllables(text, at, end))
                    continue;
                for (var i = at + 1; i < end; i++)
                    inside[i] = true;
                edges.Add(at);
                edges.Add(end);
            }
        }

        for (var at = 1; at < text.Length; at++)
        {
            if (inside[at] && starts[at] != LineStart.Phrase)
                starts[at] = LineStart.Never;
        }
        foreach (var edge in edges)
        {
            if (edge > 0 && edge < text.Length && !inside[edge] && IsThai(text[edge - 1]) && IsThai(text[edge]) && starts[edge] == LineStart.Never)
                starts[edge] = LineStart.Word;
        }

        // A number written in words keeps the counter after it: "สี่ตัว", "หนึ่งครั้ง".
        foreach (var number in s_numbers)
        {
            for (var at = text.IndexOf(number, StringComparison.Ordinal); at >= 0; at = text.IndexOf(number, at + 1, StringComparison.Ordinal))
            {
                var end = at + number.Length;
                if (IsWholeSyllables(text, at, end) && s_counters.Any(counter => string.CompareOrdinal(text, end, counter, 0, counter.Length) == 0))
                    starts[end] = LineStart.Never;
            }
        }

        // A number belongs to the word before it, across the space written between them: "อันดับ 5", "เลเวล 10".
        for (var at = 1; at < text.Length; at++)
        {
            if (char.IsDigit(text[at]) && WordBefore(text, at) is var before && before >= 0 && IsThai(text[before]) && starts[at] == LineStart.Word)
                starts[at] = LineStart.InPhrase;
        }

        // The repetition mark doubles the word before it, across the space that is written before it: "เล็ก ๆ".
        for (var at = 1; at < text.Length; at++)
        {
            if (text[at] == RepetitionMark)
                starts[at] = LineStart.Never;
        }
    }

    private static int WordBefore(string text, int at)
    {
        var before = at - 1;
        while (before >= 0 && text[before] is ' ' or '\u00A0')
            before--;
        return before;
    }

    /// <summary>Whether a match begins and ends between syllables: not after a vowel written before its consonant, nor before a mark or a trailing vowel.</summary>
    private static bool IsWholeSyllables(string text, int start, int end) =>
        !(start > 0 && text[start - 1] is >= '\u0E40' and <= '\u0E44')
        && !(end < text.Length && (char.GetUnicodeCategory(text[end]) == UnicodeCategory.NonSpacingMark || text[end] is 'ะ' or 'า' or 'ำ' or 'ๅ'));

    private static string[] Load()
    {
        using var stream = Assembly.GetExecutingAssembly().GetManifestResourceStream("Durvik.Engine.thai-words.txt")
            ?? throw new InvalidDataException("The Thai word list is not in the engine.");
        using var reader = new StreamReader(stream);
        return [.. reader.ReadToEnd().Split('\n').Select(line => line.Trim()).Where(line => line.Length > 0 && !line.StartsWith('#')).OrderByDescending(word => word.Length)];
    }
}
