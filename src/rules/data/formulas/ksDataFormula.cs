namespace Durvik.Data;

/// <summary>
/// The game's arithmetic, shared by the client and the server. Each step keeps the width (float or double) it is written
/// in: prices are cut, not rounded, so a wider step can change what a player pays.
/// </summary>
public static partial class ksDataFormula
{
    /// <summary>A price keeps this many digits; the rest are zeros.</summary>
    public const int CostDigits = 3;

    private const float Nudge = 0.00001f;

    private static ksOtherData Balance => ksDataManager.Instance._other_data;

    /// <summary>Keeps the first characters of a number and zeroes the rest: 123456 becomes 123000. A minus sign counts as one.</summary>
    public static BigInt CutValue(BigInt value, int show_count)
    {
        int digits = Math.Max(value.Sign < 0 ? show_count - 1 : show_count, 0);
        BigInt limit = 1;
        for (int i = 0; i < digits; i++)
            limit *= 10;

        BigInt scale = 1;
        for (; BigInt.Abs(value) >= limit; value /= 10)
            scale *= 10;
        return value * scale;
    }

    /// <summary>Nudges a positive value up, so that 2.9999999 does not truncate to 2.</summary>
    public static float FloatToFloat(float value) => value > 0 ? value + Nudge : value;

    /// <inheritdoc cref="FloatToFloat"/>
    public static double DoubleToDouble(double value) => value > 0 ? value + Nudge : value;

    public static int FloatToInt(float value) => (int)FloatToFloat(value);

    public static long DoubleToLong(double value) => (long)DoubleToDouble(value);

    /// <summary>Cuts a value to <paramref name="number"/> decimals.</summary>
    public static float FloatDump(float value, int number)
    {
        double scale = Math.Pow(10, number);
        return (float)(Math.Truncate(scale * value) / scale);
    }

    public static ksE_DAMAGE_TYPE Set(ksE_DAMAGE_TYPE value, ksE_DAMAGE_TYPE type) => value | type;

    public static bool IsIn(ksE_DAMAGE_TYPE value, ksE_DAMAGE_TYPE type) => (value & type) > 0;

    // For divisors that come from the settings, which are 0 until the data sets them.
    internal static int Divide(int dividend, int divisor) => divisor == 0 ? 0 : dividend / divisor;

    private static int Remainder(int dividend, int divisor) => divisor == 0 ? dividend : dividend % divisor;
}
