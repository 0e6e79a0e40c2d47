namespace Durvik.Engine;

/// <summary>
/// Japanese breaks a line between phrases: a word with the particles and endings written in hiragana after it ("プレゼントを",
/// "同意します。"). Between the words of a phrase, or the letters of a word ("カレンダー"), a line ends only when nothing else fits.
/// Katakana words written one after another are one compound ("ワールドボス"), kept whole as a phrase is.
/// A short text without punctuation is a name ("ポケットの太陽", "最大レベル報酬"): it keeps to one line, as a word does.
/// </summary>
internal sealed class JapanesePhrases : ScriptRules
{
    /// <summary>A phrase that has grown this long takes no more hiragana words, so that a sentence in kana still finds places to end.</summary>
    private const int LongPhrase = 10;

    private const int LongestName = 12;

    /// <summary>
    /// Particles that close the phrase of the word before them, so that a word in hiragana after them begins a new one, unless it is a
    /// particle too: stacked particles ("と|は", "で|は") stay with their word. "や" is left out, since after a kanji it is most often
    /// the kana of a verb ("増や|します").
    /// </summary>
    private static readonly HashSet<string> s_particles = ["を", "は", "が", "に", "へ", "で", "と", "の", "から", "まで", "より", "では", "には", "とは", "への", "での", "との"];

    /// <summary>The kana that end the stem of a verb before another verb it is compounded with ("戦い|続ける", "駆け|上がる"); not "に", "て" or "で", which part phrases.</summary>
    private const string StemEndings = "いきぎしじちびみりえけげせぜべめれ";

    protected override bool Writes(string text, string language) => IsJapanese(language);

    protected override Action<LineText>[] Rules => [MarkPhrases];

    // A kept word of Japanese lies among other letters with no space to begin or end it.
    public override bool IsWhole(string text, int start, int end) => true;

    private static void MarkPhrases(LineText line)
    {
        var (text, starts, bounds) = (line.Text, line.Starts, line.Words);

        var between = new LineStart?[text.Length + 1];
        var isName = IsName(text);
        var phraseStart = 0;
        for (var k = 1; k < bounds.Count - 1; k++)
        {
            var at = bounds[k];
            var previous = text[bounds[k - 1]..at];
            var closed = s_particles.Contains(previous) && k >= 2 && !IsHiragana(text[bounds[k - 2]]) && !LineBreaks.IsSpace(text[at - 1 - previous.Length])
                && !s_particles.Contains(text[at..bounds[k + 1]]);
            // A counter keeps its suffix with the number: "28日目", "3回目".
            var counted = previous.Length == 1 && char.IsLetter(previous[0]) && bounds[k - 1] > 0 && char.IsDigit(text[bounds[k - 1] - 1]) && bounds[k + 1] - at == 1;
            if (LineBreaks.IsSpace(text[at - 1]) || LineBreaks.IsSpace(text[at]))
                phraseStart = at;
            else if (IsCompoundVerb(text, bounds, k) && !isName)
                between[at] = LineStart.Weak;
            else if (isName || counted || IsKatakana(text[at - 1]) && IsKatakana(text[at]) || IsCompound(text, bounds, k) || IsHiragana(text[at]) && !closed && at - phraseStart < LongPhrase)
                between[at] = LineStart.InPhrase;
            else
                phraseStart = at;
        }

        for (var at = 1; at < text.Length; at++)
        {
            if (starts[at] == LineStart.Word && !LineBreaks.IsSpace(text[at - 1]) && !LineBreaks.IsSpace(text[at]))
                starts[at] = bounds.BinarySearch(at) < 0 ? LineStart.InWord : between[at] ?? LineStart.Word;
        }
    }

    private static bool IsName(string text) =>
        text.Length <= LongestName && !text.Any(c => c is '。' or '、' or '！' or '？' or '!' or '?' or '\n' or '「' or '」');

    /// <summary>
    /// Whether the boundary <paramref name="k"/> lies inside a compound written in kanji, or a kanji prefix or suffix with its word:
    /// "限界|突破", "再|購入", "全|ステージ", "挑戦|者". The dictionary finds its parts, but a line ends there only when nothing else fits.
    /// A verb or an adjective after a word of two or more letters begins a phrase of its own: "全員|倒した", "以上|増やせる".
    /// </summary>
    private static bool IsCompound(string text, List<int> bounds, int k)
    {
        var at = bounds[k];
        if (!IsWordLetter(text[at - 1]) || !IsWordLetter(text[at]))
            return false;
        var prefix = IsKanji(text[at - 1]) && bounds[k] - bounds[k - 1] == 1 && !(at >= 2 && char.IsDigit(text[at - 2]));
        if (prefix)
            return true;
        if (IsKanji(text[at]) && IsStem(text, at + 1))
            return false;
        return IsKanji(text[at - 1]) && IsKanji(text[at]) || IsKanji(text[at]) && bounds[k + 1] - at == 1;
    }

    /// <summary>
    /// Whether the boundary <paramref name="k"/> parts a verb's stem from the verb compounded with it: a kanji and one kana of the stem,
    /// then a kanji with the kana of a verb ("戦い|続けます", "駆け|上がりましょう"). A line rather ends before the compound, but where
    /// the compound is too long for a line, between its verbs rather than inside one.
    /// </summary>
    private static bool IsCompoundVerb(string text, List<int> bounds, int k)
    {
        var at = bounds[k];
        if (at < 2 || !IsKanji(text[at - 2]) || StemEndings.IndexOf(text[at - 1]) < 0 || !IsKanji(text[at]))
            return false;
        return IsStem(text, at + 1) || bounds[k + 1] > at + 1 && at + 1 < text.Length && IsHiragana(text[at + 1]);
    }

    /// <summary>Whether the letter before <paramref name="after"/> is the stem of a verb or an adjective ("増やす", "倒した"), which begins a phrase, rather than a suffix that a particle follows ("中です").</summary>
    private static bool IsStem(string text, int after) =>
        after < text.Length && IsHiragana(text[after]) && "でがをにのともへはだ".IndexOf(text[after]) < 0;

    private static bool IsWordLetter(char c) => IsKanji(c) || IsKatakana(c);

    private static bool IsKanji(char c) => c is >= '\u4E00' and <= '\u9FFF';

    private static bool IsHiragana(char c) => c is >= '\u3041' and <= '\u309F';

    // Katakana written together is one compound ("ワールドボス", "ブラックホール"); the middle dot parts its words and may end a line.
    private static bool IsKatakana(char c) => c is >= '\u30A1' and <= '\u30FF' and not '\u30FB';
}
