namespace Durvik.Engine;

/// <summary>
/// Thai is written without spaces between words, and the line-breaking dictionary cuts words it lacks into pieces it knows:
/// compounds ("ความเสีย|หาย", "ราย|เดือน") and words taken from English ("คอล|เลก|ชัน"). The game names such words among its
/// <see cref="KeptWords"/>. A number stays with the word before it, and with the counter after it. A space parts phrases: a line
/// ends there rather than between two words where it can. Only a counter is the unit of a number, as Thai writes no space between
/// its words: "+73 | เมื่อมี" may part.
/// </summary>
internal sealed class ThaiWords : ScriptRules
{
    private static readonly string[] s_numbers = ["หนึ่ง", "สอง", "สาม", "สี่", "ห้า", "หก", "เจ็ด", "แปด", "เก้า", "สิบ"];

    private static readonly string[] s_counters = ["ตัว", "คน", "ชิ้น", "ครั้ง", "วัน", "กล่อง", "วินาที", "นาที", "ชั่วโมง", "เท่า"];

    private const char RepetitionMark = 'ๆ';

    public static bool IsThai(char c) => c is >= '\u0E00' and <= '\u0E7F';

    /// <summary>Whether a counter begins at <paramref name="at"/>, which is the unit of the number before it: "2 ชิ้น", "สี่ตัว".</summary>
    public static bool BeginsCounter(string text, int at) =>
        s_counters.Any(counter => string.CompareOrdinal(text, at, counter, 0, counter.Length) == 0 && IsWholeSyllables(text, at, at + counter.Length));

    protected override bool Writes(string text, string language) => text.Any(IsThai);

    protected override Action<LineText>[] Rules => [KeepUnknownWords, PartPhrases, KeepCountedNumbers, KeepNumbersToWords, KeepRepetitions];

    public override bool BeginsUnit(string text, int at) => BeginsCounter(text, at);

    public override bool IsWhole(string text, int start, int end) => IsWholeSyllables(text, start, end);

    /// <summary>Where the dictionary found no end to a kept word it does not know, the word still begins and ends a line.</summary>
    private static void KeepUnknownWords(LineText line)
    {
        var (text, starts) = (line.Text, line.Starts);
        foreach (var word in line.Kept)
        {
            foreach (var edge in (ReadOnlySpan<int>)[word.Start, word.End])
            {
                if (edge > 0 && edge < text.Length && !line.Kept.Any(other => other.Start < edge && edge < other.End) && IsThai(text[edge - 1]) && IsThai(text[edge])
                    && starts[edge] == LineStart.Never)
                    starts[edge] = LineStart.Word;
            }
        }
    }

    private static void PartPhrases(LineText line)
    {
        var (text, starts) = (line.Text, line.Starts);
        for (var at = 1; at < text.Length; at++)
        {
            if (starts[at] == LineStart.Word && text[at - 1] == ' ' && IsThai(text[at]))
                starts[at] = LineStart.Phrase;
        }
    }

    /// <summary>A number written in words keeps the counter after it: "สี่ตัว", "หนึ่งครั้ง".</summary>
    private static void KeepCountedNumbers(LineText line)
    {
        var (text, starts) = (line.Text, line.Starts);
        foreach (var number in s_numbers)
        {
            for (var at = text.IndexOf(number, StringComparison.Ordinal); at >= 0; at = text.IndexOf(number, at + 1, StringComparison.Ordinal))
            {
                var end = at + number.Length;
                if (IsWholeSyllables(text, at, end) && end < text.Length && BeginsCounter(text, end))
                    starts[end] = LineStart.Never;
            }
        }
    }

    /// <summary>A number belongs to the word before it, across the space written between them: "อันดับ 5", "เลเวล 10".</summary>
    private static void KeepNumbersToWords(LineText line)
    {
        var (text, starts) = (line.Text, line.Starts);
        for (var at = 1; at < text.Length; at++)
        {
            if (char.IsDigit(text[at]) && LetterBefore(text, at) is var before && before >= 0 && IsThai(text[before]) && starts[at] == LineStart.Word)
                starts[at] = LineStart.InPhrase;
        }
    }

    /// <summary>The repetition mark doubles the word before it, across the space that is written before it: "เล็ก ๆ".</summary>
    private static void KeepRepetitions(LineText line)
    {
        var (text, starts) = (line.Text, line.Starts);
        for (var at = 1; at < text.Length; at++)
        {
            if (text[at] == RepetitionMark)
                starts[at] = LineStart.Never;
        }
    }

    private static int LetterBefore(string text, int at)
    {
        var before = at - 1;
        while (before >= 0 && text[before] is ' ' or '\u00A0')
            before--;
        return before;
    }

    /// <summary>Whether a match begins and ends between syllables: not after a vowel written before its consonant, nor before a mark or a trailing vowel.</summary>
    public static bool IsWholeSyllables(string text, int start, int end) =>
        !(start > 0 && text[start - 1] is >= '\u0E40' and <= '\u0E44')
        && !(end < text.Length && (char.GetUnicodeCategory(text[end]) == UnicodeCategory.NonSpacingMark || text[end] is 'ะ' or 'า' or 'ำ' or 'ๅ'));
}
