using System.Globalization;
using System.Text.RegularExpressions;

namespace Durvik.Pack;

/// <summary>
/// Holds each language to the forms its words take after a number. A language's glossary lists the words it counts, each with a number
/// before every form ("- 1 pierre d'âme, 2 pierres d'âme"), the numbers telling by the language's plural rule which kind of number each
/// form is for. A text that puts a number before such a word is held to it: a number written out must stand before its own form; a
/// number the game fills in must come from a count whose every form the language writes, each form with the word of its kind.
/// </summary>
public static partial class CountCheck
{
    /// <summary>The glossary's section of counted words, one a line.</summary>
    public const string Heading = "## Counted words";

    public static IEnumerable<Problem> Run(Sources sources)
    {
        foreach (var language in Sources.Languages)
        {
            var type = ksGameServiceType.GetLanguageType(language);
            var words = CountedWords(sources.Folder, language, type, out var wrong);
            foreach (var problem in wrong)
                yield return problem;
            if (words.Count == 0)
                continue;

            var english = sources.GameTexts[Sources.English].Texts.Keys.Concat(sources.StartTexts[Sources.English].Texts.Keys).ToHashSet();
            var texts = sources.StartTexts[language].Texts.Concat(sources.GameTexts[language].Texts).ToList();
            var keys = texts.Select(pair => pair.Key).ToHashSet();
            var counted = CountedWord(words);
            foreach (var (key, line) in texts)
            {
                foreach (Match match in counted.Matches(line.Text))
                {
                    var word = words.First(form => string.Equals(form.Text, match.Groups["word"].Value, StringComparison.OrdinalIgnoreCase));
                    var problem = Judge(language, type, key, match, word, words, keys, english);
                    if (problem is not null)
                        yield return line.Place.Problem(problem);
                }
            }
        }
    }

    /// <summary>What is wrong with one number before a counted word, nothing when it is right.</summary>
    private static string? Judge(string language, ksE_LANGUAGE_TYPE type, string key, Match match, Form word, List<Form> words,
        HashSet<string> keys, HashSet<string> english)
    {
        var number = match.Groups["number"].Value;
        var forms = ksGameText.PluralForms(type);
        ksE_PLURAL kind;
        if (!number.StartsWith('{'))
        {
            kind = ksGameText.PluralOf(type, BigInt.Parse(new string([.. number.Where(char.IsAsciiDigit)])));
        }
        else
        {
            var count = TextSet.CountOf(key) ?? key;
            var written = forms.Where(form => keys.Contains(count + ksGameText.PluralSuffix(form))).ToList();
            var isCount = written.Count > 0 || ksGameText.PluralSuffixes.Any(suffix => english.Contains(count + suffix)) || count != key;
            if (!isCount)
                return $"{key} puts {number} before \"{word.Text}\", which {language} writes by its number ({word.Sample}): give it its forms ({Suffixed(count, forms)}) or name the count after a colon";
            if (written.Count < forms.Count)
                return $"{key} counts {number} before \"{word.Text}\" but {language} has no {Suffixed(count, forms.Except(written))}";
            kind = count == key ? Rest(type) : Enum.Parse<ksE_PLURAL>(key[(count.Length + 1)..]);
        }

        var right = words.FirstOrDefault(form => form.Lemma == word.Lemma && form.Kinds.Contains(kind));
        return right is null || word.Kinds.Contains(kind) ? null
            : $"{key} writes \"{match.Value}\", where {language} writes \"{right.Text}\" for {(number.StartsWith('{') ? "its" : "that")} number";
    }

    /// <summary>The kind the count's own key stands for: every kind the language writes no form apart for (other, or the Russian many).</summary>
    private static ksE_PLURAL Rest(ksE_LANGUAGE_TYPE type) =>
        Enumerable.Range(0, 200).Select(number => ksGameText.PluralOf(type, number)).First(kind => !ksGameText.PluralForms(type).Contains(kind));

    private static string Suffixed(string count, IEnumerable<ksE_PLURAL> forms) => string.Join(", ", forms.Select(form => count + ksGameText.PluralSuffix(form)));

    /// <summary>One form of a counted word: its text, the kinds of number it is written after, and the line that lists them all.</summary>
    private sealed record Form(string Text, HashSet<ksE_PLURAL> Kinds, int Lemma, string Sample);

    private static List<Form> CountedWords(string folder, string language, ksE_LANGUAGE_TYPE type, out List<Problem> wrong)
    {
        wrong = [];
        var glossary = Path.Combine(folder, "texts", language, "glossary.md");
        if (!File.Exists(glossary))
            return [];

        List<Form> words = [];
        var lines = File.ReadAllLines(glossary);
        var at = Array.FindIndex(lines, line => line.Trim() == Heading);
        for (var i = at + 1; at >= 0 && i < lines.Length && !lines[i].StartsWith('#'); i++)
        {
            if (!lines[i].StartsWith("- ", StringComparison.Ordinal))
                continue;

            var place = new Place($"content/texts/{language}/glossary.md", i + 1);
            List<Form> these = [];
            foreach (var sample in lines[i][2..].Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
            {
                var parts = sample.Split(' ', 2);
                if (parts.Length < 2 || !long.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var number))
                {
                    wrong.Add(place.Problem($"\"{sample}\" is no number and its word"));
                    continue;
                }
                var kind = ksGameText.PluralOf(type, number);
                if (these.FirstOrDefault(form => form.Text == parts[1]) is { } same)
                    same.Kinds.Add(kind);
                else
                    these.Add(new Form(parts[1], [kind], i, sample));
            }

            var kinds = these.SelectMany(form => form.Kinds).ToHashSet();
            var missing = ksGameText.PluralForms(type).Append(Rest(type)).Where(kind => !kinds.Contains(kind)).ToList();
            if (missing.Count > 0)
                wrong.Add(place.Problem($"the counted word \"{these.FirstOrDefault()?.Text}\" has no form for {string.Join(", ", missing)} numbers in {language}"));
            words.AddRange(these.Select(form => form with { Sample = string.Join(", ", these.Select(each => each.Sample)) }));
        }
        return words;
    }

    /// <summary>A number written out or filled in, then a counted word whole, the longest first.</summary>
    private static Regex CountedWord(List<Form> words) => new(
        @"(?<number>\{\w+\}|(?<![\p{L}\d.,])\d+(?:[,.\u00A0\u202F ]\d{3})*)[ \u00A0\u202F](?<word>"
            + string.Join("|", words.Select(form => form.Text).Distinct().OrderByDescending(text => text.Length).Select(Regex.Escape))
            + @")(?![\p{L}\p{Mn}])",
        RegexOptions.IgnoreCase | RegexOptions.CultureInvariant);
}
