namespace Durvik.Pack;

/// <summary>The texts of one language by key, each with the line it came from.</summary>
public sealed class TextSet
{
    public OrderedDictionary<string, SourceLine> Texts { get; } = [];

    /// <summary>Reads lines of key, tab, text. Of two texts with one key the first is kept and the second reported.</summary>
    /// <param name="taken">Texts that share the game's text table with these, and so must have other keys.</param>
    public static TextSet Read(IEnumerable<AssetFile> files, TextSet? taken, ICollection<Problem> problems)
    {
        var set = new TextSet();
        foreach (SourceLine line in files.SelectMany(file => file.ReadLines()))
        {
            if (line.Text.Split('\t', 2) is not [var paddedKey, var text])
                throw line.Place.Error("expected a key, a tab and a text");

            string key = paddedKey.TrimEnd();
            if (set.Texts.TryGetValue(key, out SourceLine first) || (taken is not null && taken.Texts.TryGetValue(key, out first)))
                problems.Add(line.Place.Problem($"{key} is already at {first.Place}"));
            else
                set.Texts.Add(key, line with { Text = text.Trim('\t') });
        }
        return set;
    }

    /// <summary>
    /// Every English text, in this language where there is a translation; but the forms of a count are the language's own, so where
    /// it has none its count is written with the key's own text rather than with the English word, and the forms English has no use
    /// for (the Russian few, the forms that agree with a feminine name) are this language's alone.
    /// </summary>
    public List<(string Key, string Text)> FilledFrom(TextSet english) =>
    [
        .. english.Texts.Where(pair => Texts.ContainsKey(pair.Key) || !IsCountForm(pair.Key))
            .Select(pair => (pair.Key, Texts.GetValueOrDefault(pair.Key, pair.Value).Text)),
        .. Texts.Where(pair => !english.Texts.ContainsKey(pair.Key) && FormOf(pair.Key) is { } form && english.Texts.ContainsKey(form))
            .Select(pair => (pair.Key, pair.Value.Text)),
    ];

    /// <summary>Whether a key is a count's text for a kind of number a language writes apart, which another may leave out.</summary>
    public static bool IsCountForm(string key) => CountOf(key) is not null;

    /// <summary>The count's own key of one of its forms ("GT_Combo_Count" of "GT_Combo_Count_Few"), nothing for any other key.</summary>
    public static string? CountOf(string key) =>
        ksGameText.PluralSuffixes.FirstOrDefault(suffix => key.EndsWith(suffix, StringComparison.Ordinal)) is { } suffix ? key[..^suffix.Length] : null;

    /// <summary>
    /// The key a language's own key belongs to: the count of a count's form, the word of its form that agrees with a feminine name
    /// ("GT_Grade_A" of "GT_Grade_A_Feminine"), the name that a key of its agreement names ("GT_Set_Tortoise" of
    /// "GT_Set_Tortoise_Agreement"); nothing for any other key. English writes none of them where it has no use for them.
    /// </summary>
    public static string? FormOf(string key) =>
        CountOf(key) ?? (ksGameText.AgreementSuffixes.Append(ksGameText.AgreementSuffix).FirstOrDefault(suffix => key.EndsWith(suffix, StringComparison.Ordinal)) is { } suffix
            ? key[..^suffix.Length]
            : null);
}
