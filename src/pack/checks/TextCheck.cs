using System.Text.RegularExpressions;

namespace Durvik.Pack;

/// <summary>Holds every translation against its English text.</summary>
public static partial class TextCheck
{
    /// <summary>
    /// The languages held complete: a start or game text English has and one of these lacks is refused, with the file and line
    /// where the English stands. Every language is; a language taken out falls back to English in the pack for what it lacks.
    /// </summary>
    public static IReadOnlySet<string> HeldComplete { get; set; } = new HashSet<string>(Sources.Languages);

    /// <summary>Keys of names that every glossary rules on as a group (heroes keep theirs; each language is named in itself).</summary>
    private static readonly string[] NameKeys = ["GT_Hero_", "GT_Language_"];

    public static IEnumerable<Problem> Run(Sources sources) =>
    [
        .. Check(sources.StartTexts),
        .. Check(sources.GameTexts),
        .. Missing(sources.StartTexts),
        .. Missing(sources.GameTexts),
        .. StillEnglish(sources),
        .. PackagesUnnamed(sources),
        .. PercentagesUnlikeNumbers(sources.StartTexts),
        .. PercentagesUnlikeNumbers(sources.GameTexts),
        .. AbbreviationsParted(sources.StartTexts),
        .. AbbreviationsParted(sources.GameTexts),
    ];

    /// <summary>
    /// A word shortened with a period ("эл. почта", "Niv. max") keeps to the word after it with a no-break space, so that no line ends
    /// on the short form. A period between a letter and a word in small letters ends no sentence.
    /// </summary>
    private static IEnumerable<Problem> AbbreviationsParted(Dictionary<string, TextSet> languages)
    {
        foreach (var (key, line) in languages.Values.SelectMany(language => language.Texts))
        {
            foreach (Match match in Abbreviation().Matches(line.Text))
                yield return line.Place.Problem($"{key} parts \"{match.Value.Trim()}\" from the word after it; join them with a no-break space");
        }
    }

    /// <summary>
    /// A percentage a text writes reads as the ones the game writes in that language: "+{n}%" in English, "+{n} %" with a no-break space
    /// in German, "+%{n}" in Turkish.
    /// </summary>
    private static IEnumerable<Problem> PercentagesUnlikeNumbers(Dictionary<string, TextSet> languages)
    {
        foreach (var (language, texts) in languages)
        {
            var format = ksGameText.NumberFormatOf(ksGameServiceType.GetLanguageType(language));
            foreach (var (key, line) in texts.Texts)
            {
                foreach (Match match in Percentage().Matches(line.Text))
                {
                    var written = ksGameText.WithPercentSign(match.Groups["figure"].Value, format);
                    if (match.Value != written)
                        yield return line.Place.Problem($"{key} writes {Shown(match.Value)}, where {language} writes {Shown(written)}");
                }
            }
        }
    }

    // Spaces that cannot be told apart on a line are named.
    private static string Shown(string text) => "\"" + text.Replace("\u00A0", "<no-break space>", StringComparison.Ordinal)
        .Replace("\u202F", "<narrow no-break space>", StringComparison.Ordinal) + "\"";

    /// <summary>The promotion file names its packages in Korean and English only; each language names them in its own texts.</summary>
    private static IEnumerable<Problem> PackagesUnnamed(Sources sources)
    {
        foreach (var package in sources.Promotions[nameof(ksE_COMMON_PROMOTION_DATATYPE.ShopPromotion)].Rows.Values)
        {
            var key = ksDataInfoCommonPromotionShop.NameKey(package.Key);
            var unnamed = Sources.Languages.Where(language => !sources.GameTexts[language].Texts.ContainsKey(key)).ToList();
            if (unnamed.Count > 0)
                yield return package.Place.Problem($"package {package.Key} has no name {key} in {string.Join(' ', unnamed)}");
        }
    }

    private static IEnumerable<Problem> Check(Dictionary<string, TextSet> languages)
    {
        foreach (var (key, line) in languages.Values.SelectMany(language => language.Texts))
        {
            // A language's own form of a word (the Russian few, a feminine grade) is held to the word's English text; a name's agreement has
            // no placeholders to hold.
            if (!languages[Sources.English].Texts.TryGetValue(key, out var english)
                && !(TextSet.FormOf(key) is { } form && languages[Sources.English].Texts.TryGetValue(form, out english)))
                yield return line.Place.Problem($"{key} has no English text");
            // A space alone may be meant, where English writes only marks: Thai parts a list with one.
            else if (line.Text.Trim().Length == 0 && (line.Text.Length == 0 ? english.Text.Trim().Length > 0 : english.Text.Any(char.IsLetterOrDigit)))
                yield return line.Place.Warning($"{key} is empty");
            else if (Placeholders(line.Text) != Placeholders(english.Text))
                yield return line.Place.Problem($"{key} has the placeholders ({Placeholders(line.Text)}), but in English ({Placeholders(english.Text)})");
        }
    }

    private static IEnumerable<Problem> Missing(Dictionary<string, TextSet> languages)
    {
        foreach (var language in HeldComplete.Where(language => language != Sources.English && languages.ContainsKey(language)))
        {
            foreach (var (key, english) in languages[Sources.English].Texts.Where(pair => !languages[language].Texts.ContainsKey(pair.Key) && !TextSet.IsCountForm(pair.Key)))
                yield return new Place(InLanguage(english.Place.File, language), english.Place.Line).Problem($"{key} has no {language} text");
        }
    }

    /// <summary>A translation that reads as its English, but for words the language's glossary uses too.</summary>
    private static IEnumerable<Problem> StillEnglish(Sources sources)
    {
        var english = sources.GameTexts[Sources.English].Texts;
        foreach (var (language, texts) in sources.GameTexts.Where(pair => pair.Key != Sources.English))
        {
            var kept = GlossaryWords(sources.Folder, language);
            foreach (var (key, line) in texts.Texts)
            {
                if (!english.TryGetValue(key, out var source) || line.Text != source.Text || NameKeys.Any(key.StartsWith))
                    continue;

                var words = EnglishWords(line.Text).Where(word => !kept.Contains(word)).ToList();
                if (words.Count > 0)
                    yield return line.Place.Warning($"{key} is still English ({string.Join(' ', words)}); translate it, or keep the words in {language}/glossary.md");
            }
        }
    }

    private static HashSet<string> GlossaryWords(string folder, string language)
    {
        var glossary = Path.Combine(folder, "texts", language, "glossary.md");
        return File.Exists(glossary)
            ? [.. Word().Matches(File.ReadAllText(glossary)).Select(match => match.Value.ToLowerInvariant())]
            : [];
    }

    private static IEnumerable<string> EnglishWords(string text) =>
        Word().Matches(Markup().Replace(text, " ")).Select(match => match.Value.ToLowerInvariant()).Where(word => word.Length > 1 && word.All(char.IsAscii)).Distinct();

    // Game texts stand in a folder per language (texts/ENG/a.tsv), start texts in a file per language (texts/start/ENG.tsv).
    private static string InLanguage(string englishFile, string language) => englishFile
        .Replace($"/{Sources.English}/", $"/{language}/", StringComparison.Ordinal)
        .Replace($"/{Sources.English}.tsv", $"/{language}.tsv", StringComparison.Ordinal);

    private static string Placeholders(string text) =>
        string.Join(" ", Placeholder().Matches(text).Select(match => match.Value).Distinct().Order(StringComparer.Ordinal));

    [GeneratedRegex(@"\{\w+\}")]
    private static partial Regex Placeholder();

    // A number or a placeholder with a percent sign after or before it, and any space between.
    [GeneratedRegex(@"(?<figure>\{\w+\}|\d+(?:[.,]\d+)?)[ \u00A0\u202F]?%|%[ \u00A0\u202F]?(?<figure>\{\w+\}|\d+(?:[.,]\d+)?)")]
    private static partial Regex Percentage();

    // A word of letters, its period and a plain space before a word that starts in small letters.
    [GeneratedRegex(@"\b\p{L}+\. (?=\p{Ll})")]
    private static partial Regex Abbreviation();

    [GeneratedRegex(@"\{\w+\}|\[[^\]]*\]|\\n")]
    private static partial Regex Markup();

    [GeneratedRegex(@"[^\W\d_]+")]
    private static partial Regex Word();
}
