namespace Durvik.Data;

/// <summary>The names are the language part of the text files' names.</summary>
public enum ksE_LANGUAGE_TYPE { KOR, ENG, JPN, CHN, TWN, DEU, ESP, FRA, ITA, RUS, SWE, TUR, IDN, PRT, THA, VNM, Count }

public enum ksE_SERVICE_TYPE { Live, Stage, Dev, Local, Count }

/// <summary>The language is fixed from the start scene on; the country and the service come with each login.</summary>
public static class ksGameServiceType
{
    public static ksE_LANGUAGE_TYPE LANGUAGE_TYPE = ksE_LANGUAGE_TYPE.KOR;
    public static ksE_COUNTRY_TYPE COUNTRY_TYPE = ksE_COUNTRY_TYPE.NON;
    public static ksE_SERVICE_TYPE SERVICE_TYPE = ksE_SERVICE_TYPE.Local;

    private static readonly string[] s_FlagIcons =
        ["KR", "US", "JP", "CN", "TW", "DE", "ES", "FR", "IT", "RU", "SE", "TR", "ID", "BR", "TH", "VM"];

    private static readonly string[] s_TraditionalChineseRegions = ["tw", "hk", "mo"];

    /// <summary>In the order of <see cref="ksE_LANGUAGE_TYPE"/>.</summary>
    private static readonly string[] s_LanguageTags = ["ko", "en", "ja", "zh-Hans", "zh-Hant", "de", "es", "fr", "it", "ru", "sv", "tr", "id", "pt", "th", "vi"];

    /// <summary>The language as a tag such as "ko" or "zh-Hant", as fonts, line breaking and number formats know it.</summary>
    public static string GetLanguageTag(ksE_LANGUAGE_TYPE language) => s_LanguageTags.ElementAtOrDefault((int)language) ?? "en";

    /// <summary>The language a first start uses, from the device's language tag ("ko", "zh-Hant", "th_TH").</summary>
    public static ksE_LANGUAGE_TYPE ConvertToGameLanguage(string system_language)
    {
        string[] tags = system_language.ToLowerInvariant().Split('-', '_', '.');
        return tags[0] switch
        {
            "zh" => IsTraditionalChinese(tags) ? ksE_LANGUAGE_TYPE.TWN : ksE_LANGUAGE_TYPE.CHN,
            "ko" => ksE_LANGUAGE_TYPE.KOR,
            "th" => ksE_LANGUAGE_TYPE.THA,
            "vi" => ksE_LANGUAGE_TYPE.VNM,
            _ => ksE_LANGUAGE_TYPE.ENG,
        };
    }

    public static ksE_LANGUAGE_TYPE GetLanguageType(string? name) => Find(name, ksE_LANGUAGE_TYPE.ENG);

    public static string GetFlagIconName(ksE_LANGUAGE_TYPE language) => s_FlagIcons.ElementAtOrDefault((int)language) ?? "";

    public static ksE_COUNTRY_TYPE GetCountryType(string? type) => Find(type, ksE_COUNTRY_TYPE.NON);

    public static void SetCountryType(string? type) => COUNTRY_TYPE = GetCountryType(type);

    public static void SetServiceType(string? type) => SERVICE_TYPE = Find(type, ksE_SERVICE_TYPE.Local);

    private static bool IsTraditionalChinese(string[] tags) =>
        tags.Contains("hant") || (!tags.Contains("hans") && tags.Intersect(s_TraditionalChineseRegions).Any());

    // Exact names only: Enum.TryParse alone would also take numbers, lists and padded text.
    private static T Find<T>(string? name, T fallback) where T : struct, Enum =>
        name is not (null or "Count") && Enum.IsDefined(typeof(T), name) ? Enum.Parse<T>(name) : fallback;
}
