namespace Durvik.Data;

public sealed partial class ksGameText
{
    private const int DigitsPerUnit = 3;
    private const int MaxLetterUnit = 999;

    private static readonly string[] s_NamedUnits = ["", "K", "M", "B", "T"];

    private static readonly NumberFormatInfo?[] s_Formats = new NumberFormatInfo?[(int)ksE_LANGUAGE_TYPE.Count];

    /// <summary>
    /// How the player's language writes numbers: "1,520" in English, "1.520" in German, "1 520" in French. Every number a player reads
    /// is written through it; what is parsed, stored and sent stays in the invariant form, whatever the language or the device.
    /// </summary>
    public static NumberFormatInfo NumberFormat => NumberFormatOf(ksGameServiceType.LANGUAGE_TYPE);

    /// <summary>How a language writes numbers, English for a value that names none.</summary>
    public static NumberFormatInfo NumberFormatOf(ksE_LANGUAGE_TYPE language)
    {
        language = language is >= 0 and < ksE_LANGUAGE_TYPE.Count ? language : ksE_LANGUAGE_TYPE.ENG;
        return s_Formats[(int)language] ??= NumberFormatInfo.ReadOnly(CultureInfo.GetCultureInfo(ksGameServiceType.GetLanguageTag(language)).NumberFormat);
    }

    /// <summary>1,200,000 in the player's language, whatever the device's culture.</summary>
    public static string GetNumberLong(BigInt number) => number.ToString("n0", NumberFormat);

    public static string GetNumberLong(long number) => GetNumberLong(new BigInt(number));

    public static string GetNumberLong(ulong number) => number.ToString("n0", NumberFormat);

    /// <summary>A number with a fixed count of decimals, grouped: "1,520.5" in English, "1.520,5" in German.</summary>
    public static string GetNumberDecimal(double number, int decimals) => number.ToString("N" + decimals.ToString(CultureInfo.InvariantCulture), NumberFormat);

    /// <summary>At most <paramref name="decimals"/> decimals, none written when they are zero: "12.5", "12".</summary>
    public static string GetNumberPlain(double number, int decimals) =>
        number.ToString("#,0." + new string('#', decimals), NumberFormat);

    /// <summary>A share (0.1 for a tenth) as the language writes a percentage: "10.0%", "10,0 %", "%10,0".</summary>
    public static string GetPercent(double share, int decimals) => share.ToString(PercentFormat(new string('0', decimals)), NumberFormat);

    /// <summary>A share as a percentage with at most <paramref name="decimals"/> decimals, none written when they are zero: "12.5%", "5%".</summary>
    public static string GetPercentPlain(double share, int decimals) => share.ToString(PercentFormat(new string('#', decimals)), NumberFormat);

    /// <summary>
    /// A figure that already counts hundredths (a whole number, a range "1~10") with the language's percent sign where the language puts
    /// it: "10%", "10 %", "%10". The sign never parts from the figure at a line's end.
    /// </summary>
    public static string WithPercentSign(string figure) => WithPercentSign(figure, NumberFormat);

    /// <summary>A figure in hundredths with the percent sign as the given number format places it.</summary>
    public static string WithPercentSign(string figure, NumberFormatInfo format) => Place(format, PositivePercent[format.PercentPositivePattern], figure);

    // How the positive and the negative percentage patterns of a number format place the number (n), the sign (%), the minus (-) and a space.
    private static readonly string[] PositivePercent = ["n %", "n%", "%n", "% n"];
    private static readonly string[] NegativePercent = ["-n %", "-n%", "-%n", "%-n", "%n-", "n-%", "n%-", "-% n", "n %-", "% n-", "% -n", "n- %"];

    private static readonly System.Collections.Concurrent.ConcurrentDictionary<(NumberFormatInfo, string), string> s_PercentFormats = new();

    /// <summary>A custom format for a share: the digits grouped, the given decimals, the sign and the space placed as the language places them.</summary>
    private static string PercentFormat(string decimals) =>
        s_PercentFormats.GetOrAdd((NumberFormat, decimals), static key => BuildPercentFormat(key.Item1, key.Item2));

    private static string BuildPercentFormat(NumberFormatInfo format, string decimals)
    {
        var number = "#,0." + decimals;
        string Pattern(string pattern) => string.Concat(pattern.Select(part => part switch
        {
            'n' => number,
            '%' => "%",
            '-' => Quoted(format.NegativeSign),
            _ => Quoted(PercentSpace(format).ToString()),
        }));
        return Pattern(PositivePercent[format.PercentPositivePattern]) + ";" + Pattern(NegativePercent[format.PercentNegativePattern]);
    }

    private static string Place(NumberFormatInfo format, string pattern, string figure) => string.Concat(pattern.Select(part => part switch
    {
        'n' => figure,
        '%' => format.PercentSymbol,
        '-' => format.NegativeSign,
        _ => PercentSpace(format).ToString(),
    }));

    /// <summary>The space between a number and its percent sign, one that no line breaks at: the narrow one where the language groups digits with it.</summary>
    private static char PercentSpace(NumberFormatInfo format) => format.NumberGroupSeparator == "\u202F" ? '\u202F' : '\u00A0';

    private static string Quoted(string text) => "'" + text + "'";

    /// <summary>1.23K, 12.3K, 123.4K: the digits are cut, never rounded.</summary>
    public static string GetNumberShort(BigInt number) => GetGoodsString(number.ToString());

    public static string GetNumberShort(long number) => GetNumberShort(new BigInt(number));

    public static string GetNumberShort(ulong number) => GetGoodsString(number.ToString(CultureInfo.InvariantCulture));

    /// <summary>The short form of an amount given as plain decimal text, with the language's decimal mark: "1.23K", "1,23K".</summary>
    public static string GetGoodsString(string s_value)
    {
        if (s_value.StartsWith('-'))
            return "-" + GetGoodsString(s_value[1..]);
        if (s_value.Length <= DigitsPerUnit)
            return s_value;

        int unit = (s_value.Length - 1) / DigitsPerUnit;
        int head = s_value.Length - unit * DigitsPerUnit;
        int decimals = head == 1 ? 2 : 1;
        return string.Concat(s_value.AsSpan(0, head), NumberFormat.NumberDecimalSeparator, s_value.AsSpan(head, decimals), GetSimbol(unit, unit >= s_NamedUnits.Length));
    }

    /// <summary>The unit of 1000^index. Past T the units count aa, ab ... aj, ba, each letter standing for a decimal digit.</summary>
    public static string GetSimbol(int index, bool over)
    {
        if (!over)
            return s_NamedUnits.ElementAtOrDefault(index) ?? "";

        int number = index - s_NamedUnits.Length;
        if (number is < 0 or > MaxLetterUnit)
            return "";
        return string.Concat(TwoDigits(number).Select(digit => (char)(digit - '0' + 'a')));
    }

    public static int ChangeNegative(int value) => Math.Abs(value);

    private static string TwoDigits(int value) => value.ToString("D2", CultureInfo.InvariantCulture);
}
