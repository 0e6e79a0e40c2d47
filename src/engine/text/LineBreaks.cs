using ICU4N.Globalization;
using ICU4N.Text;

namespace Durvik.Engine;

/// <summary>How well a line may begin before a character. A line ends at the best place that fits, and shrinks before it cuts.</summary>
internal enum LineStart : byte
{
    Never,

    /// <summary>Between two letters of a Japanese or Chinese word: allowed by the rules, but it cuts the word.</summary>
    InWord,

    /// <summary>Between two words of a Japanese phrase or name: it cuts the phrase.</summary>
    InPhrase,

    /// <summary>
    /// Where a reader would rather a line did not begin, though it is no fault: between the syllables of a word that the language
    /// writes apart ("anh | hùng"), between the verbs of a Japanese compound ("戦い | 続けます"), before a short last word of Chinese
    /// ("吓 | 一跳。"). A line ends there when it has no better place, and a text does not shrink to avoid it.
    /// </summary>
    Weak,

    /// <summary>Where the language breaks a line: a space, after a hyphen, between Japanese phrases, between Thai words.</summary>
    Word,

    /// <summary>At a space in Thai, which parts its phrases: a line ends there rather than between two words.</summary>
    Phrase,
}

/// <summary>
/// Where a line may begin, by the Unicode line-breaking rules of the player's language: at spaces and after hyphens in most scripts,
/// in Korean at spaces only, in Japanese between phrases (a word with the particles and endings that follow it), and in Thai between
/// words found in a dictionary. The general rules hold for every script: a number never ends a line before its unit, nor begins one
/// after the label it belongs to, and a short prefix keeps its hyphen. The game's own <see cref="KeptWords"/> stay whole where they
/// can. Then each <see cref="ScriptRules"/> the text is written in adds its own rules.
/// </summary>
internal static class LineBreaks
{
    /// <summary>
    /// The iterators of the last language asked for. They hold the text they were last given, so each thread that lays out text has
    /// its own.
    /// </summary>
    [ThreadStatic]
    private static (string Language, BreakIterator Lines, BreakIterator Words)? t_breakers;

    public static bool IsSpace(char c) => c is ' ' or '\u3000' or '\u200B' or '\t' or '\r' or '\n';

    /// <summary>A colon, in any width.</summary>
    public static bool IsColon(char c) => c is ':' or '\uFF1A';

    // Korean is set like English, a word at a time, though the rules allow a break between any two syllables.
    public static bool IsHangul(char c) => c is >= '\uAC00' and <= '\uD7A3';

    /// <summary>Marks each character before which a line may begin. A new line after a line feed is not marked: it always begins.</summary>
    public static void Find(List<char> characters, List<LineStart> starts)
    {
        starts.Clear();
        starts.AddRange(Enumerable.Repeat(LineStart.Never, characters.Count));
        if (characters.Count < 2)
            return;

        var text = string.Concat(characters);
        var language = Fonts.Language;
        var (_, lines, words) = BreakersFor(language);
        lines.SetText(text);
        for (var at = lines.Next(); at != BreakIterator.Done && at < characters.Count; at = lines.Next())
        {
            starts[at] = text[at - 1] == '\n' || EndsNumber(text, at, language) || PartsValue(text, at, language) || EndsShortPrefix(text, at)
                ? LineStart.Never
                : LineStart.Word;
        }

        var line = new LineText(text, language, starts, words, KeptWords.Find(text, language));
        KeptWords.Mark(line);
        foreach (var script in ScriptRules.In(text, language))
            script.Mark(line);
    }

    /// <summary>
    /// Whether a line beginning at <paramref name="at"/> would part a number from the word after it: "10,001 km", "2 ชิ้น", "3개", "30日",
    /// "9.72K點". The script of that word says whether it may be a unit.
    /// </summary>
    private static bool EndsNumber(string text, int at, string language)
    {
        if (char.IsDigit(text[at]) || IsSpace(text[at]) || !ScriptRules.Of(text[at], language).BeginsUnit(text, at))
            return false;
        var before = at - 1;
        while (before > 0 && text[before] is ' ' or '\u00A0')
            before--;
        return char.IsDigit(text[before]) || EndsShortNumber(text, before + 1);
    }

    /// <summary>Whether a number written short, in thousands and up, ends before <paramref name="end"/>: "1.62K", "3.5M", "1.00aa".</summary>
    private static bool EndsShortNumber(string text, int end)
    {
        var unit = end;
        while (unit > 0 && end - unit < 2 && text[unit - 1] is 'K' or 'M' or 'B' or 'T' or (>= 'a' and <= 'j'))
            unit--;
        var letters = end - unit;
        var named = letters == 1 && text[unit] is 'K' or 'M' or 'B' or 'T' || letters == 2 && text[unit] is >= 'a' and <= 'j' && text[unit + 1] is >= 'a' and <= 'j';
        return named && unit > 0 && char.IsDigit(text[unit - 1]);
    }

    /// <summary>
    /// Whether a line beginning at <paramref name="at"/> would part a label from the value it holds: a number written onto its word
    /// ("Sv.|60", "x|26"), a signed amount after the word or the colon it belongs to, in any script, spaced or written onto it
    /// ("Pertahanan | -1,62K", "3個で | +109", "3 ชิ้น: | +109", "防御力|+1.62K"). A line may still begin before the word, so the label and its value move down together.
    /// </summary>
    private static bool PartsValue(string text, int at, string language)
    {
        var signed = IsSign(text[at]) && at + 1 < text.Length;
        if (!char.IsDigit(text[signed ? at + 1 : at]))
            return false;
        if (signed)
        {
            var label = text[at - 1] is ' ' or '\u00A0' ? at - 2 : at - 1;
            return label >= 0 && (char.IsLetter(text[label]) || text[label] == '.' || IsColon(text[label]));
        }
        bool Labels(char c) => char.IsLetter(c) && ScriptRules.Of(c, language).LabelsNumbers;
        return Labels(text[at - 1]) || text[at - 1] == '.' && at >= 2 && Labels(text[at - 2]);
    }

    private static bool IsSign(char c) => c is '+' or '-' or '\u2212' or '±';

    /// <summary>
    /// Whether a line beginning at <paramref name="at"/> would leave a prefix of one to three letters alone before its hyphen:
    /// "S-|hjälteinbjudan", "SS-|Held". A longer word ends a line at its hyphen as the language allows.
    /// </summary>
    private static bool EndsShortPrefix(string text, int at)
    {
        if (text[at - 1] is not ('-' or '\u2010') || !char.IsLetter(text[at]))
            return false;
        var start = at - 1;
        while (start > 0 && char.IsLetterOrDigit(text[start - 1]))
            start--;
        return at - 1 - start is > 0 and <= 3;
    }

    private static (string, BreakIterator Lines, BreakIterator Words) BreakersFor(string language)
    {
        if (t_breakers is not { } known || known.Language != language)
        {
            // Strict: a line never begins with a small kana or a prolonged sound mark.
            var locale = new UCultureInfo(ScriptRules.IsJapanese(language) ? "ja@lb=strict" : language);
            t_breakers = known = (language, BreakIterator.GetLineInstance(locale), BreakIterator.GetWordInstance(locale));
        }
        return known;
    }
}
