namespace Durvik.Engine;

/// <summary>
/// Words that a line keeps whole where it can, which the game names for each language as it names its texts. In Thai, written
/// without spaces, they are words that the line-breaking dictionary cuts in pieces ("ความเสียหาย", "คอลเลกชัน"), and a line ends
/// inside one only when nothing else fits. Vietnamese writes every syllable apart, and a break between two is not wrong, but a
/// word the game uses often ("anh hùng", "phần thưởng") moves whole to the next line where that line has room for it, and a
/// label that holds the word alone ("Thông báo" on a tab) shrinks rather than part it. A Korean name of two words ("월드 보스")
/// moves whole in the same way, with the particle written onto it. Chinese writes its words without spaces, and its dictionary parts
/// the game's own ("升|階", "重複|卡"), which its list keeps whole.
/// </summary>
public static class KeptWords
{
    /// <summary>The list of the last language asked for, replaced whole, never changed, so that any thread may read it.</summary>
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

    /// <summary>The words of the language's list found in the text, each where the script it begins in takes it for a whole word.</summary>
    internal static IReadOnlyList<KeptWord> Find(string text, string language)
    {
        var words = WordsOf(language);
        if (words.Length == 0)
            return [];
        var found = new List<KeptWord>();
        foreach (var word in words)
        {
            for (var at = text.IndexOf(word, StringComparison.OrdinalIgnoreCase); at >= 0; at = text.IndexOf(word, at + 1, StringComparison.OrdinalIgnoreCase))
            {
                var end = at + word.Length;
                if (ScriptRules.Of(text[at], language).IsWhole(text, at, end))
                    found.Add(new KeptWord(at, end, text.AsSpan(0, at).IsWhiteSpace() && text.AsSpan(end).IsWhiteSpace()));
            }
        }
        return found;
    }

    /// <summary>
    /// A line begins inside a kept word only where nothing else fits: at a space inside it where the line would rather not, and where
    /// the word is the whole text, as on a tab, only when shrinking cannot keep it on one line.
    /// </summary>
    internal static void Mark(LineText line)
    {
        var (text, starts) = (line.Text, line.Starts);
        var inside = new LineStart?[text.Length + 1];
        foreach (var word in line.Kept)
        {
            var hold = word.Alone ? LineStart.InPhrase : LineStart.Weak;
            for (var i = word.Start + 1; i < word.End; i++)
                inside[i] = inside[i] < hold ? inside[i] : hold;
        }

        for (var at = 1; at < text.Length; at++)
        {
            if (inside[at] is { } most)
                starts[at] = LineBreaks.IsSpace(text[at - 1]) ? (LineStart)Math.Min((int)starts[at], (int)most) : LineStart.Never;
        }
    }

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
