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
    /// A count with its word, as the language writes that many: "1 combo", "4 combos". The text of <paramref name="key"/> + "_One"
    /// stands for exactly one and the text of the key for every other count; a language whose word does not change writes both alike,
    /// or leaves the one out, and is never given another language's word for it.
    /// </summary>
    public static string FormatCount(string key, long count) =>
        Format(count == 1 && IsHasText(key + OneSuffix) ? key + OneSuffix : key, ("n", GetNumberLong(count)));

    /// <summary>
    /// The word of a count without its number, for a number drawn apart beside it: "combo" for 1 and "combos" for 4 in English, "combo"
    /// for both in Italian, "コンボ" in Japanese.
    /// </summary>
    public static string CountWord(string key, long count) =>
        Format(count == 1 && IsHasText(key + OneSuffix) ? key + OneSuffix : key, ("n", "")).Trim();

    /// <summary>The end of the key of a count's text for exactly one, which each language writes for itself or leaves out.</summary>
    public const string OneSuffix = "_One";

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
