namespace Durvik.Engine;

/// <summary>
/// Words that a line keeps whole where it can, which the game names for each language as it names its texts. In Thai, written
/// without spaces, they are words that the line-breaking dictionary cuts in pieces ("ความเสียหาย", "คอลเลกชัน"), and a line ends
/// inside one only when nothing else fits. Vietnamese writes every syllable apart, and a break between two is not wrong, but a
/// word the game uses often ("anh hùng", "phần thưởng") moves whole to the next line where that line has room for it, and a
/// label that holds the word alone ("Thông báo" on a tab) shrinks rather than part it. A Korean name of two words ("월드 보스")
/// moves whole in the same way, with the particle written onto it.
/// </summary>
public static class KeptWords
{
    private static (string Language, string[] Words)? s_known;

    /// <summary>
    /// The list of a language tag such as "th" or "vi": a word or a short name a line, letters in any case; lines that begin with "#"
    /// are notes. Null where the language keeps none.
    /// </summary>
    public static Func<string, string?> Source
    {
        get;
        set
        {
            field = value;
            s_known = null;
            Label.RefreshAll();
        }
    } = _ => null;

    internal static void Mark(string text, List<LineStart> starts)
    {
        var words = WordsOf(Fonts.Language);
        if (words.Length == 0)
            return;

        // The most a line may make of a space inside a word: a word that is the whole text, as on a tab, shrinks to stay on one line.
        var inside = new LineStart?[text.Length + 1];
        var edges = new List<int>();
        foreach (var word in words)
        {
            for (var at = text.IndexOf(word, StringComparison.OrdinalIgnoreCase); at >= 0; at = text.IndexOf(word, at + 1, StringComparison.OrdinalIgnoreCase))
            {
                var end = at + word.Length;
                if (!IsWhole(text, at, end))
                    continue;
                var alone = text.AsSpan(0, at).IsWhiteSpace() && text.AsSpan(end).IsWhiteSpace();
                var hold = alone ? LineStart.InPhrase : LineStart.Weak;
                for (var i = at + 1; i < end; i++)
                    inside[i] = inside[i] < hold ? inside[i] : hold;
                edges.Add(at);
                edges.Add(end);
            }
        }

        for (var at = 1; at < text.Length; at++)
        {
            if (inside[at] is { } most)
                starts[at] = LineBreaks.IsSpace(text[at - 1]) ? (LineStart)Math.Min((int)starts[at], (int)most) : LineStart.Never;
        }

        // Where the Thai dictionary found no end to a word it does not know, the word still begins and ends a line.
        foreach (var edge in edges)
        {
            if (edge > 0 && edge < text.Length && inside[edge] is null && ThaiWords.IsThai(text[edge - 1]) && ThaiWords.IsThai(text[edge]) && starts[edge] == LineStart.Never)
                starts[edge] = LineStart.Word;
        }
    }

    /// <summary>
    /// A match is a whole word: in Thai it begins and ends between syllables, elsewhere between letters and what is not one, but for
    /// the particles that Korean writes onto its words ("월드 보스를").
    /// </summary>
    private static bool IsWhole(string text, int start, int end) => ThaiWords.IsThai(text[start])
        ? ThaiWords.IsWholeSyllables(text, start, end)
        : !(start > 0 && IsLetter(text[start - 1])) && !(end < text.Length && IsLetter(text[end]) && !LineBreaks.IsHangul(text[end - 1]));

    private static bool IsLetter(char c) => char.IsLetter(c) || char.GetUnicodeCategory(c) is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark;

    private static string[] WordsOf(string language)
    {
        if (s_known is not { } known || known.Language != language)
        {
            var words = (Source(language) ?? "").Split('\n').Select(line => line.Trim()).Where(line => line.Length > 0 && !line.StartsWith('#'));
            s_known = known = (language, [.. words.OrderByDescending(word => word.Length)]);
        }
        return known.Words;
    }
}
