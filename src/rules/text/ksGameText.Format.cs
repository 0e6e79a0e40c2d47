using System.Text;

namespace Durvik.Data;

public sealed partial class ksGameText
{
    /// <summary>
    /// The text of a key with its placeholders filled, whatever their name: Format("GT_Sector", ("n", "12")) fills {n}.
    /// Every placeholder is filled in one pass, so a value that itself holds braces is never filled again.
    /// </summary>
    public static string Format(string key, params (string Name, string? Value)[] fills) => Fill(GetText(key), fills);

    /// <summary>Fills the placeholders of a text that was already looked up (a table row's name, a template chosen earlier).</summary>
    public static string Fill(string text, params (string Name, string? Value)[] fills)
    {
        if (fills.Length == 0 || !text.Contains('{', StringComparison.Ordinal))
            return text;

        var built = new StringBuilder(text.Length + 16);
        var at = 0;
        while (at < text.Length)
        {
            var open = text.IndexOf('{', at);
            var close = open < 0 ? -1 : text.IndexOf('}', open + 1);
            if (close < 0)
                break;

            built.Append(text, at, open - at);
            var name = text.AsSpan(open + 1, close - open - 1);
            var fill = IndexOf(fills, name);
            if (fill >= 0)
            {
                built.Append(fills[fill].Value);
                at = close + 1;
            }
            else
            {
                built.Append('{');
                at = open + 1;
            }
        }

        return built.Append(text, at, text.Length - at).ToString();
    }

    /// <summary>
    /// A count with its word, as the language writes that many: "1 combo", "4 combos"; "1 камень", "3 камня", "5 камней". The key's
    /// text with the suffix of the number's kind (<see cref="CountKey"/>) stands for the kinds the language writes apart, and the text of
    /// the key for every other; a language whose word does not change leaves the forms out, and is never given another language's.
    /// The count fills <paramref name="name"/>, the other fills the rest of the text.
    /// </summary>
    public static string FormatCount(string key, BigInt count, string name = "n", params (string Name, string? Value)[] fills) =>
        FormatCount(key, count, GetNumberLong(count), name, fills);

    /// <summary>A count with its word where the number is written otherwise than in full: "1.20K carats" is worded for 1,200.</summary>
    public static string FormatCount(string key, BigInt count, string written, string name, params (string Name, string? Value)[] fills) =>
        Format(CountKey(key, count), [(name, written), .. fills]);

    /// <summary>
    /// The word of a count without its number, for a number drawn apart beside it: "combo" for 1 and "combos" for 4 in English, "combo"
    /// for both in Italian, "コンボ" in Japanese.
    /// </summary>
    public static string CountWord(string key, BigInt count) => Format(CountKey(key, count), ("n", "")).Trim();

    /// <summary>Items of a list in one text, parted as the language parts them: "a, b" in English, "a、b" in Japanese, "a b" in Thai.</summary>
    public static string JoinList(IEnumerable<string> items) => string.Join(GetText("GT_List_Separator"), items);

    private static int IndexOf((string Name, string? Value)[] fills, ReadOnlySpan<char> name)
    {
        for (var i = 0; i < fills.Length; i++)
        {
            if (name.Equals(fills[i].Name, StringComparison.Ordinal))
                return i;
        }

        return -1;
    }
}
