using System.Text.Json;
using System.Text.RegularExpressions;

namespace Durvik.Pack;

/// <summary>
/// Holds each language to the words its glossary rules out: the texts of the pack, and the mail titles, mail notices, game notices,
/// events and terms that the content server sends from <c>server/</c>, which no text table holds. A word that the language's
/// kept-words.txt keeps whole is written there with its plain space, never a no-break one, so that one list says how it breaks.
/// </summary>
public static partial class GlossaryCheck
{
    /// <summary>The glossary's section of ruled-out words, one a line: "- wrong → right".</summary>
    public const string Heading = "## Words not used";

    private const string Arrow = "→";

    public static IEnumerable<Problem> Run(Sources sources)
    {
        foreach (var language in Sources.Languages)
        {
            var ruledOut = RuledOut(sources.Folder, language);
            var kept = SpacedKeptWords(sources.Folder, language);
            if (ruledOut.Count == 0 && kept.Count == 0)
                continue;

            var texts = sources.StartTexts[language].Texts.Values.Concat(sources.GameTexts[language].Texts.Values)
                .Select(line => (line.Place, line.Text)).Concat(ServerTexts(sources.Folder, language));
            foreach (var (place, text) in texts)
            {
                foreach (var (wrong, right) in ruledOut.Where(rule => Holds(text, rule.Wrong)))
                    yield return place.Problem($"\"{wrong}\" breaks the {language} glossary, which has {right}");
                foreach (var word in kept.Where(word => text.Contains(word.Replace(' ', '\u00A0'), StringComparison.OrdinalIgnoreCase)))
                    yield return place.Problem($"\"{word}\" is one of the {language} kept words: write it with a plain space, which the list keeps");
            }
        }
    }

    private static List<(string Wrong, string Right)> RuledOut(string folder, string language)
    {
        var glossary = Path.Combine(folder, "texts", language, "glossary.md");
        if (!File.Exists(glossary))
            return [];
        return
        [
            .. File.ReadLines(glossary).SkipWhile(line => line.Trim() != Heading).Skip(1).TakeWhile(line => !line.StartsWith('#'))
                .Where(line => line.StartsWith("- ", StringComparison.Ordinal) && line.Contains(Arrow, StringComparison.Ordinal))
                .Select(line => line[2..].Split(Arrow, 2, StringSplitOptions.TrimEntries))
                .Select(parts => (parts[0], parts[1])),
        ];
    }

    /// <summary>The kept words of the language that are more than one word, as its list writes them.</summary>
    private static List<string> SpacedKeptWords(string folder, string language)
    {
        var list = Path.Combine(folder, "texts", language, "kept-words.txt");
        return File.Exists(list) ? [.. File.ReadLines(list).Select(line => line.Trim()).Where(line => !line.StartsWith('#') && line.Contains(' '))] : [];
    }

    /// <summary>A word of a script that spaces its words must stand alone; in the others it may stand anywhere.</summary>
    private static bool Holds(string text, string wrong)
    {
        for (var at = text.IndexOf(wrong, StringComparison.Ordinal); at >= 0; at = text.IndexOf(wrong, at + 1, StringComparison.Ordinal))
        {
            var end = at + wrong.Length;
            bool Joined(int i, char edge) => i >= 0 && i < text.Length && char.IsLetter(text[i]) && Spaced(text[i]) && Spaced(edge);
            if (!Joined(at - 1, wrong[0]) && !Joined(end, wrong[^1]))
                return true;
        }
        return false;
    }

    // Latin (Vietnamese's too), Greek and Cyrillic letters.
    private static bool Spaced(char letter) => letter < '\u0530' || letter is >= '\u1E00' and <= '\u1EFF';

    /// <summary>
    /// The texts of one language in the server's files: each pair of "Language" and "Value", in either order and however the file
    /// spreads it over its lines, placed at the line where the pair begins.
    /// </summary>
    private static IEnumerable<(Place Place, string Text)> ServerTexts(string folder, string language)
    {
        var server = Path.Combine(folder, "server");
        if (!Directory.Exists(server))
            yield break;
        foreach (var file in Directory.EnumerateFiles(server, "*.json").Order(StringComparer.Ordinal))
        {
            var all = File.ReadAllText(file);
            foreach (Match text in Text().Matches(all).Where(match => match.Groups["language"].Value == language))
            {
                var line = 1 + all.AsSpan(0, text.Index).Count('\n');
                yield return (new Place($"content/server/{Path.GetFileName(file)}", line), JsonSerializer.Deserialize<string>(text.Groups["value"].Value)!);
            }
        }

        // The terms a player accepts on the first start, a file for each language, read line by line.
        foreach (var file in Directory.EnumerateFiles(server, $"TOS_*_{language}.txt").Order(StringComparer.Ordinal))
        {
            var number = 0;
            foreach (var line in File.ReadLines(file))
                yield return (new Place($"content/server/{Path.GetFileName(file)}", ++number), line);
        }
    }

    [GeneratedRegex("""
        "Language"\s*:\s*"(?<language>\w+)"\s*,\s*"Value"\s*:\s*(?<value>"(?:[^"\\]|\\.)*")|"Value"\s*:\s*(?<value>"(?:[^"\\]|\\.)*")\s*,\s*"Language"\s*:\s*"(?<language>\w+)"
        """)]
    private static partial Regex Text();
}
