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
    /// Every English text, in this language where there is a translation; but a count's form for one is the language's own, so where
    /// it has none its count is written with its other form rather than with the English word.
    /// </summary>
    public List<(string Key, string Text)> FilledFrom(TextSet english) =>
        [.. english.Texts.Where(pair => Texts.ContainsKey(pair.Key) || !IsCountForOne(pair.Key))
            .Select(pair => (pair.Key, Texts.GetValueOrDefault(pair.Key, pair.Value).Text))];

    /// <summary>Whether a key is a count's text for exactly one, which a language may leave out where its word does not change.</summary>
    public static bool IsCountForOne(string key) => key.EndsWith(ksGameText.OneSuffix, StringComparison.Ordinal);
}
