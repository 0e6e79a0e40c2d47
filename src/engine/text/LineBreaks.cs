using ICU4N.Text;

namespace Durvik.Engine;

/// <summary>
/// Where a line may end, by the Unicode line-breaking rules of the player's language: at spaces and after hyphens in most scripts,
/// in Korean at spaces only, between most characters in Chinese and Japanese (never before a closing mark), and between words in Thai, found in a dictionary.
/// </summary>
internal static class LineBreaks
{
    private static (string Language, BreakIterator Breaker)? s_breaker;

    public static bool IsSpace(char c) => c is ' ' or '\u3000' or '\u200B' or '\t' or '\r' or '\n';

    /// <summary>Marks each character before which a line may begin. A new line after a line feed is not marked: it always begins.</summary>
    public static void Find(List<char> characters, List<bool> mayStart)
    {
        mayStart.Clear();
        mayStart.AddRange(Enumerable.Repeat(false, characters.Count));
        if (characters.Count < 2)
            return;

        var breaker = BreakerFor(Fonts.Language);
        breaker.SetText(string.Concat(characters));
        for (var at = breaker.Next(); at != BreakIterator.Done && at < characters.Count; at = breaker.Next())
            mayStart[at] = characters[at - 1] != '\n' && !(IsHangul(characters[at - 1]) && IsHangul(characters[at]));
    }

    // Korean is set like English, a word at a time, though the rules allow a break between any two syllables.
    private static bool IsHangul(char c) => c is >= '\uAC00' and <= '\uD7A3';

    private static BreakIterator BreakerFor(string language)
    {
        if (s_breaker is not { } known || known.Language != language)
            s_breaker = known = (language, BreakIterator.GetLineInstance(new CultureInfo(language)));
        return known.Breaker;
    }
}
