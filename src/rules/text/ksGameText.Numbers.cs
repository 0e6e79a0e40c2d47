namespace Durvik.Data;

public sealed partial class ksGameText
{
    private const int DigitsPerUnit = 3;
    private const int MaxLetterUnit = 999;

    private static readonly string[] s_NamedUnits = ["", "K", "M", "B", "T"];

    /// <summary>1,200,000, whatever the device's culture.</summary>
    public static string GetNumberLong(BigInt number) => number.ToString("n0", CultureInfo.InvariantCulture);

    public static string GetNumberLong(long number) => GetNumberLong(new BigInt(number));

    public static string GetNumberLong(ulong number) => number.ToString("n0", CultureInfo.InvariantCulture);

    /// <summary>1.23K, 12.3K, 123.4K: the digits are cut, never rounded.</summary>
    public static string GetNumberShort(BigInt number) => GetGoodsString(number.ToString());

    public static string GetNumberShort(long number) => GetNumberShort(new BigInt(number));

    public static string GetNumberShort(ulong number) => GetGoodsString(number.ToString(CultureInfo.InvariantCulture));

    /// <summary>The short form of an amount given as plain decimal text.</summary>
    public static string GetGoodsString(string s_value)
    {
        if (s_value.StartsWith('-'))
            return "-" + GetGoodsString(s_value[1..]);
        if (s_value.Length <= DigitsPerUnit)
            return s_value;

        int unit = (s_value.Length - 1) / DigitsPerUnit;
        int head = s_value.Length - unit * DigitsPerUnit;
        int decimals = head == 1 ? 2 : 1;
        return string.Concat(s_value.AsSpan(0, head), ".", s_value.AsSpan(head, decimals), GetSimbol(unit, unit >= s_NamedUnits.Length));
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
