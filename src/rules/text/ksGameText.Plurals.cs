namespace Durvik.Data;

/// <summary>
/// The kinds of whole numbers a language writes a counted word apart for: English writes "1 combo" but "4 combos", Russian
/// "1 камень", "3 камня", "5 камней", Japanese the same word for all.
/// </summary>
public enum ksE_PLURAL { Other, One, Few, Many }

public sealed partial class ksGameText
{
    /// <summary>
    /// The kind of a whole number in a language, by the language's one rule: English and most others of Europe take 1 alone as one;
    /// French and Brazilian Portuguese take 0 and 1; Russian takes 1, 21, 101 as one, 2 to 4 and 22 to 24 as few and the rest
    /// (5 to 20, 25 to 30, 11 to 14 after any hundreds) as many; Korean, Japanese, both Chinese, Indonesian, Thai and Vietnamese
    /// write every number alike.
    /// </summary>
    public static ksE_PLURAL PluralOf(ksE_LANGUAGE_TYPE language, BigInt count)
    {
        if (count < 0)
            count = -count;
        var below = (int)(count % 100);
        var small = count < 100;
        return language switch
        {
            ksE_LANGUAGE_TYPE.ENG or ksE_LANGUAGE_TYPE.DEU or ksE_LANGUAGE_TYPE.ESP or ksE_LANGUAGE_TYPE.ITA or ksE_LANGUAGE_TYPE.SWE
                or ksE_LANGUAGE_TYPE.TUR => small && below == 1 ? ksE_PLURAL.One : ksE_PLURAL.Other,
            ksE_LANGUAGE_TYPE.FRA or ksE_LANGUAGE_TYPE.PRT => small && below <= 1 ? ksE_PLURAL.One : ksE_PLURAL.Other,
            ksE_LANGUAGE_TYPE.RUS => (below % 10, below / 10) switch
            {
                (1, not 1) => ksE_PLURAL.One,
                ( >= 2 and <= 4, not 1) => ksE_PLURAL.Few,
                _ => ksE_PLURAL.Many,
            },
            _ => ksE_PLURAL.Other,
        };
    }

    /// <summary>
    /// The kinds a language writes apart from the key's own text, each under the key with its suffix (<see cref="PluralSuffix"/>);
    /// every other kind is written by the key's own text: the other form in English and French, the many form in Russian.
    /// </summary>
    public static IReadOnlyList<ksE_PLURAL> PluralForms(ksE_LANGUAGE_TYPE language) => language switch
    {
        ksE_LANGUAGE_TYPE.RUS => s_OneAndFew,
        _ when PluralOf(language, 1) == ksE_PLURAL.One => s_One,
        _ => [],
    };

    private static readonly ksE_PLURAL[] s_One = [ksE_PLURAL.One];
    private static readonly ksE_PLURAL[] s_OneAndFew = [ksE_PLURAL.One, ksE_PLURAL.Few];

    /// <summary>The end of the key of a count's text for a kind the language writes apart: "_One", "_Few".</summary>
    public static string PluralSuffix(ksE_PLURAL kind) => kind == ksE_PLURAL.Other ? "" : "_" + kind;

    /// <summary>The suffixes of every kind some language writes apart.</summary>
    public static IReadOnlyList<string> PluralSuffixes { get; } = [PluralSuffix(ksE_PLURAL.One), PluralSuffix(ksE_PLURAL.Few), PluralSuffix(ksE_PLURAL.Many)];

    /// <summary>
    /// The key whose text counts that many in the player's language: the key with the suffix of the number's kind where the language
    /// writes that kind apart and has the text, else the key itself.
    /// </summary>
    public static string CountKey(string key, BigInt count)
    {
        var language = ksGameServiceType.LANGUAGE_TYPE;
        var kind = PluralOf(language, count);
        if (!PluralForms(language).Contains(kind))
            return key;
        var form = key + PluralSuffix(kind);
        return IsHasText(form) ? form : key;
    }
}
