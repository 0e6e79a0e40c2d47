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
/// words found in a dictionary, which <see cref="ThaiWords"/> completes. The game's own <see cref="KeptWords"/> stay whole where
/// they can. A number never ends a line before its unit, nor begins one after the label it belongs to.
/// </summary>
internal static class LineBreaks
{
    /// <summary>A Chinese word this short at the end of a text would make a last line too short to read as one.</summary>
    private const int ShortLastWord = 2;

    private static (string Language, BreakIterator Lines, BreakIterator Words)? s_breakers;

    public static bool IsSpace(char c) => c is ' ' or '\u3000' or '\u200B' or '\t' or '\r' or '\n';

    /// <summary>Marks each character before which a line may begin. A new line after a line feed is not marked: it always begins.</summary>
    public static void Find(List<char> characters, List<LineStart> starts)
    {
        starts.Clear();
        starts.AddRange(Enumerable.Repeat(LineStart.Never, characters.Count));
        if (characters.Count < 2)
            return;

        var text = string.Concat(characters);
        var (_, lines, words) = BreakersFor(Fonts.Language);
        lines.SetText(text);
        for (var at = lines.Next(); at != BreakIterator.Done && at < characters.Count; at = lines.Next())
        {
            starts[at] = text[at - 1] == '\n' || IsHangul(text[at - 1]) && IsHangul(text[at]) || EndsNumber(text, at) || PartsValue(text, at)
                || EndsShortPrefix(text, at)
                ? LineStart.Never
                : FollowsKoreanWord(text, at) ? LineStart.InPhrase : LineStart.Word;
        }

        KeptWords.Mark(text, starts);
        if (IsJapanese(Fonts.Language))
            JapanesePhrases.Mark(text, words, starts);
        else if (Fonts.Language.StartsWith("zh", StringComparison.Ordinal))
            KeepChineseWords(text, words, starts);
        else if (text.Any(ThaiWords.IsThai))
            ThaiWords.Mark(text, starts);
    }

    /// <summary>
    /// Chinese may break between any two characters, but a line ends inside a word ("上|限", "奖|励") only when nothing else fits,
    /// so that no word is parted and no character is left alone on the last line. A short last word keeps to the word before it as
    /// well ("吓一跳。", not "吓|一跳。"), so that the last line does not hold it alone. A colon keeps to the value it names
    /// ("3件：+109"), which would otherwise stand alone on a line of its own.
    /// </summary>
    private static void KeepChineseWords(string text, BreakIterator words, List<LineStart> starts)
    {
        var bounds = new HashSet<int>();
        words.SetText(text);
        for (var at = words.First(); at != BreakIterator.Done; at = words.Next())
            bounds.Add(at);
        for (var at = 1; at < text.Length; at++)
        {
            if (starts[at] == LineStart.Word && (IsHan(text[at - 1]) && IsHan(text[at]) && !bounds.Contains(at) || IsColon(text[at - 1]) && !IsHan(text[at])))
                starts[at] = LineStart.InWord;
        }

        var end = text.Length;
        while (end > 0 && !IsHan(text[end - 1]))
            end--;
        var lastWord = bounds.Where(at => at < end).DefaultIfEmpty(0).Max();
        if (lastWord > 0 && end - lastWord <= ShortLastWord && IsHan(text[lastWord - 1]) && starts[lastWord] == LineStart.Word)
            starts[lastWord] = LineStart.Weak;
    }

    private static bool IsColon(char c) => c is '：' or ':';

    private static bool IsHan(char c) => c is >= '\u4E00' and <= '\u9FFF';

    private static bool IsJapanese(string language) => language.StartsWith("ja", StringComparison.Ordinal);

    // Korean is set like English, a word at a time, though the rules allow a break between any two syllables.
    public static bool IsHangul(char c) => c is >= '\uAC00' and <= '\uD7A3';

    /// <summary>
    /// Whether a line beginning at <paramref name="at"/> would part a number from the word after it: "10,001 km", "2 ชิ้น", "3개", "30日".
    /// Thai writes no space between its words, so only a counter is a number's unit there: "+73 | เมื่อมี" may part.
    /// </summary>
    private static bool EndsNumber(string text, int at)
    {
        if (char.IsDigit(text[at]) || IsSpace(text[at]) || ThaiWords.IsThai(text[at]) && !ThaiWords.BeginsCounter(text, at))
            return false;
        var before = at - 1;
        while (before > 0 && text[before] is ' ' or '\u00A0')
            before--;
        return char.IsDigit(text[before]);
    }

    /// <summary>
    /// Whether a line beginning at <paramref name="at"/> would part a label from the value it holds: a number written onto its word
    /// ("Sv.|60", "x|26"), a signed amount after the word or the colon it belongs to, in any script, spaced or written onto it
    /// ("Pertahanan | -1,62K", "3個で | +109", "3 ชิ้น: | +109", "防御力|+1.62K"). A line may still begin before the word, so the label and its value move down together.
    /// </summary>
    private static bool PartsValue(string text, int at)
    {
        var signed = IsSign(text[at]) && at + 1 < text.Length;
        if (!char.IsDigit(text[signed ? at + 1 : at]))
            return false;
        if (signed)
        {
            var label = text[at - 1] is ' ' or '\u00A0' ? at - 2 : at - 1;
            return label >= 0 && (char.IsLetter(text[label]) || text[label] == '.' || IsColon(text[label]));
        }
        return IsWordLetter(text[at - 1]) || text[at - 1] == '.' && at >= 2 && IsWordLetter(text[at - 2]);
    }

    /// <summary>
    /// Korean writes a level, a rank or a count after its word, with a space between ("세트 레벨 5여야"): a line ends between them
    /// only where the two do not fit on one line.
    /// </summary>
    private static bool FollowsKoreanWord(string text, int at) => char.IsDigit(text[at]) && at >= 2 && text[at - 1] is ' ' or '\u00A0' && IsHangul(text[at - 2]);

    private static bool IsSign(char c) => c is '+' or '-' or '\u2212' or '±';

    /// <summary>A letter of a script that spaces its words; a Japanese, Chinese or Thai word may end before a number.</summary>
    private static bool IsWordLetter(char c) => char.IsLetter(c) && c < '\u0E00';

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
        if (s_breakers is not { } known || known.Language != language)
        {
            // Strict: a line never begins with a small kana or a prolonged sound mark.
            var locale = new UCultureInfo(IsJapanese(language) ? "ja@lb=strict" : language);
            s_breakers = known = (language, BreakIterator.GetLineInstance(locale), BreakIterator.GetWordInstance(locale));
        }
        return known;
    }
}
