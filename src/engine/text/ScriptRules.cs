using ICU4N.Text;

namespace Durvik.Engine;

/// <summary>One text whose line starts are being marked, with what the rules of its scripts share: its kept words and its dictionary words.</summary>
internal sealed class LineText(string text, string language, List<LineStart> starts, BreakIterator words, IReadOnlyList<KeptWord> kept)
{
    private List<int>? _words;

    public string Text { get; } = text;

    public string Language { get; } = language;

    public List<LineStart> Starts { get; } = starts;

    /// <summary>The game's words found in the text, which a line keeps whole where it can.</summary>
    public IReadOnlyList<KeptWord> Kept { get; } = kept;

    /// <summary>
    /// Where the dictionary of the language ends its words, from the start of the text to its end, in order. A kept word is one word
    /// whatever the dictionary makes of it: its ends are among these, and nothing inside it is.
    /// </summary>
    public List<int> Words
    {
        get
        {
            if (_words is null)
            {
                var bounds = new SortedSet<int>();
                words.SetText(Text);
                for (var at = words.First(); at != BreakIterator.Done; at = words.Next())
                    bounds.Add(at);
                foreach (var word in Kept)
                {
                    bounds.RemoveWhere(at => at > word.Start && at < word.End);
                    bounds.Add(word.Start);
                    bounds.Add(word.End);
                }
                _words = [.. bounds];
            }
            return _words;
        }
    }

    public bool IsWordEnd(int at) => Words.BinarySearch(at) >= 0;

    /// <summary>The ends of the paragraphs: the line feeds and the end of the text.</summary>
    public IEnumerable<int> ParagraphEnds()
    {
        for (var at = Text.IndexOf('\n'); at >= 0; at = Text.IndexOf('\n', at + 1))
            yield return at;
        yield return Text.Length;
    }
}

/// <summary>A word of the game's list found in a text: it spans <see cref="Start"/> to <see cref="End"/>, and is <see cref="Alone"/> when it is the whole text.</summary>
internal readonly record struct KeptWord(int Start, int End, bool Alone);

/// <summary>
/// The line-breaking rules of one script, in one place: how its words answer the general rules of numbers and labels, and its own
/// rules, a row each, which run in order after the general rules and the kept words. A text follows the rules of every script it is
/// written in; Chinese and Japanese, which share their letters, are told apart by the language.
/// </summary>
internal abstract class ScriptRules
{
    public static readonly ScriptRules Spaced = new SpacedScript();

    public static readonly ScriptRules Cyrillic = new CyrillicScript();

    public static readonly ScriptRules Korean = new KoreanScript();

    public static readonly ScriptRules Thai = new ThaiWords();

    public static readonly ScriptRules Chinese = new ChineseScript();

    public static readonly ScriptRules Japanese = new JapanesePhrases();

    private static readonly ScriptRules[] s_all = [Spaced, Cyrillic, Korean, Thai, Chinese, Japanese];

    /// <summary>The script of a letter, which answers the general rules for the words it writes.</summary>
    public static ScriptRules Of(char c, string language) => c switch
    {
        >= '\u0400' and <= '\u04FF' => Cyrillic,
        >= '\u0E00' and <= '\u0E7F' => Thai,
        >= '\uAC00' and <= '\uD7A3' => Korean,
        _ when IsHan(c) || c is >= '\u3040' and <= '\u30FF' => IsJapanese(language) ? Japanese : Chinese,
        _ => Spaced,
    };

    /// <summary>The scripts whose rules a text follows, in the order they run.</summary>
    public static IEnumerable<ScriptRules> In(string text, string language) => s_all.Where(script => script.Writes(text, language));

    /// <summary>Runs the script's rows on the text.</summary>
    public void Mark(LineText line)
    {
        foreach (var rule in Rules)
            rule(line);
    }

    /// <summary>The script's own rules, in order: each marks what it knows of a text's line starts.</summary>
    protected abstract Action<LineText>[] Rules { get; }

    /// <summary>Whether the text is written, in part, in this script.</summary>
    protected abstract bool Writes(string text, string language);

    /// <summary>
    /// Whether a letter of this script written straight before a number makes the number a value that it labels ("Lv.60", "x26"). A
    /// script written without spaces may end a word before a number.
    /// </summary>
    public virtual bool LabelsNumbers => false;

    /// <summary>Whether the word that begins at <paramref name="at"/> may be the unit of a number before it ("10,001 km", "3개", "30日").</summary>
    public virtual bool BeginsUnit(string text, int at) => true;

    /// <summary>Whether a kept word found from <paramref name="start"/> to <paramref name="end"/> is a word of its own, not a part of a longer one.</summary>
    public virtual bool IsWhole(string text, int start, int end) =>
        !(start > 0 && IsLetter(text[start - 1])) && !(end < text.Length && IsLetter(text[end]));

    public static bool IsHan(char c) => c is >= '\u4E00' and <= '\u9FFF';

    public static bool IsJapanese(string language) => language.StartsWith("ja", StringComparison.Ordinal);

    protected static bool IsLetter(char c) => char.IsLetter(c) || char.GetUnicodeCategory(c) is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark;

    /// <summary>The first letter of the word before a space that a line would begin after, or -1.</summary>
    protected static int WordBefore(string text, int at)
    {
        var end = at;
        while (end > 0 && LineBreaks.IsSpace(text[end - 1]))
            end--;
        var start = end;
        while (start > 0 && IsLetter(text[start - 1]))
            start--;
        return start < end ? start : -1;
    }
}

/// <summary>The Latin script and the others that write a space between words: a line begins at a space and after a hyphen, and that is all.</summary>
internal sealed class SpacedScript : ScriptRules
{
    public override bool LabelsNumbers => true;

    protected override bool Writes(string text, string language) => false;

    protected override Action<LineText>[] Rules => [];
}

/// <summary>Russian, whose short prepositions and conjunctions keep to the word after them.</summary>
internal sealed class CyrillicScript : ScriptRules
{
    /// <summary>
    /// The short prepositions, conjunctions and particles that read as left hanging at the end of a line ("и в | первый ранг"). None
    /// is the unit of a number before it ("+73 за 2"), though "с" may be, as seconds are ("5 с").
    /// </summary>
    private static readonly HashSet<string> s_shortWords = ["а", "в", "во", "и", "к", "ко", "о", "об", "от", "у", "до", "за", "из", "на", "не", "ни", "но", "по", "со"];

    private const string With = "с";

    public override bool LabelsNumbers => true;

    public override bool BeginsUnit(string text, int at) => ShortWordAt(text, at) is not { } word || word == With;

    protected override bool Writes(string text, string language) => text.Any(c => Of(c, language) == this);

    protected override Action<LineText>[] Rules => [KeepShortWords];

    /// <summary>A short word keeps to the word after it ("в первый ранг", "за 2 предм."): a line ends before it rather than after it where it can.</summary>
    private static void KeepShortWords(LineText line)
    {
        var text = line.Text;
        for (var at = 1; at < text.Length; at++)
        {
            if (line.Starts[at] >= LineStart.Weak && text[at - 1] == ' ' && WordBefore(text, at) is >= 0 and var word && ShortWordAt(text, word) is not null)
                line.Starts[at] = LineStart.Weak;
        }
    }

    /// <summary>The short word that begins at <paramref name="at"/> and ends at a space, in any case, or null.</summary>
    private static string? ShortWordAt(string text, int at)
    {
        var end = at;
        while (end < text.Length && end - at <= 2 && IsLetter(text[end]))
            end++;
        if (end == at || end - at > 2 || end < text.Length && !LineBreaks.IsSpace(text[end]))
            return null;
        var word = text[at..end].ToLowerInvariant();
        return s_shortWords.Contains(word) || word == With ? word : null;
    }
}

/// <summary>
/// Korean is set like English, a word at a time, though the rules allow a line to begin between any two syllables. A name of two words
/// ("월드 보스") is kept whole with the particle written onto it ("월드 보스를").
/// </summary>
internal sealed class KoreanScript : ScriptRules
{
    protected override bool Writes(string text, string language) => text.Any(LineBreaks.IsHangul);

    protected override Action<LineText>[] Rules => [KeepSyllables, KeepCounts];

    public override bool IsWhole(string text, int start, int end) => !(start > 0 && IsLetter(text[start - 1]));

    private static void KeepSyllables(LineText line)
    {
        for (var at = 1; at < line.Text.Length; at++)
        {
            if (LineBreaks.IsHangul(line.Text[at - 1]) && LineBreaks.IsHangul(line.Text[at]))
                line.Starts[at] = LineStart.Never;
        }
    }

    /// <summary>
    /// Korean writes a level, a rank or a count after its word, with a space between ("세트 레벨 5여야"): a line ends between them
    /// only where the two do not fit on one line.
    /// </summary>
    private static void KeepCounts(LineText line)
    {
        var text = line.Text;
        for (var at = 2; at < text.Length; at++)
        {
            if (char.IsDigit(text[at]) && text[at - 1] is ' ' or '\u00A0' && LineBreaks.IsHangul(text[at - 2]) && line.Starts[at] == LineStart.Word)
                line.Starts[at] = LineStart.InPhrase;
        }
    }
}

/// <summary>
/// Chinese may break between any two characters, but a line ends inside a word ("上|限", "奖|励") only when nothing else fits, so that
/// no word is parted. The dictionary does not know the game's own words ("升階", "品階"), which its list of kept words names.
/// </summary>
internal sealed class ChineseScript : ScriptRules
{
    /// <summary>The words a last line of this few would hold alone, read as one too short.</summary>
    private const int ShortLastLine = 2;

    protected override bool Writes(string text, string language) => language.StartsWith("zh", StringComparison.Ordinal);

    protected override Action<LineText>[] Rules => [KeepWords, KeepColonsToValues, KeepShortLastLines];

    // A kept word of Chinese lies among other letters with no space to begin or end it.
    public override bool IsWhole(string text, int start, int end) => true;

    private static void KeepWords(LineText line)
    {
        for (var at = 1; at < line.Text.Length; at++)
        {
            if (line.Starts[at] == LineStart.Word && IsHan(line.Text[at - 1]) && IsHan(line.Text[at]) && !line.IsWordEnd(at))
                line.Starts[at] = LineStart.InWord;
        }
    }

    /// <summary>A colon keeps to the value it names ("3件：+109"), which would otherwise stand alone on a line of its own.</summary>
    private static void KeepColonsToValues(LineText line)
    {
        for (var at = 1; at < line.Text.Length; at++)
        {
            if (line.Starts[at] == LineStart.Word && LineBreaks.IsColon(line.Text[at - 1]) && !IsHan(line.Text[at]))
                line.Starts[at] = LineStart.InWord;
        }
    }

    /// <summary>
    /// The last line of a paragraph holds more than a word or two: a short last word keeps to the word before it ("吓一跳。", not
    /// "吓|一跳。"; "9.72K點傷害。"), and so does a number ("花費的100%。"): a line ends there only when nothing better fits.
    /// </summary>
    private static void KeepShortLastLines(LineText line)
    {
        var text = line.Text;
        foreach (var end in line.ParagraphEnds())
        {
            var words = 0;
            for (var at = end - 1; at > 0 && text[at] != '\n'; at--)
            {
                if (IsHan(text[at]) || IsRunLetter(text[at]) && !IsRunLetter(text[at - 1]) && !IsNumberPart(text[at - 1]))
                    words++;
                if (words > ShortLastLine)
                    break;
                // A last line of one letter or one number is a line cut short; it begins only where nothing else fits.
                if (line.Starts[at] >= LineStart.Weak && char.IsLetterOrDigit(text[at - 1]))
                    line.Starts[at] = words == 1 ? LineStart.InWord : LineStart.Weak;
            }
        }
    }

    // A number or a word of another script counts as one word, as a Chinese word does.
    private static bool IsRunLetter(char c) => char.IsLetterOrDigit(c) && !IsHan(c);

    private static bool IsNumberPart(char c) => c is '.' or ',';
}
