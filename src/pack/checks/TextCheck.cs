using System.Text.RegularExpressions;

namespace Durvik.Pack;

/// <summary>Holds every translation against its English text.</summary>
internal static partial class TextCheck
{
    public static IEnumerable<Problem> Run(Sources sources) => [.. Check(sources.StartTexts), .. Check(sources.GameTexts)];

    private static IEnumerable<Problem> Check(Dictionary<string, TextSet> languages)
    {
        foreach (var (key, line) in languages.Values.SelectMany(language => language.Texts))
        {
            if (!languages[Sources.English].Texts.TryGetValue(key, out var english))
                yield return line.Place.Problem($"{key} has no English text");
            else if (Placeholders(line.Text) != Placeholders(english.Text))
                yield return line.Place.Problem($"{key} has the placeholders ({Placeholders(line.Text)}), but in English ({Placeholders(english.Text)})");
        }
    }

    private static string Placeholders(string text) =>
        string.Join(" ", Placeholder().Matches(text).Select(match => match.Value).Distinct().Order(StringComparer.Ordinal));

    [GeneratedRegex(@"\{\w+\}")]
    private static partial Regex Placeholder();
}
