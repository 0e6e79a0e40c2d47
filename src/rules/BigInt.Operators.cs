using System.Numerics;

namespace Durvik.Rules;

public readonly partial struct BigInt
{
    private const int PerMille = 1000;

    public static implicit operator BigInt(long value) => new(value);

    public static explicit operator BigInteger(BigInt value) => value.Wide;

    public static explicit operator long(BigInt value) => value.ToLong();

    public static explicit operator int(BigInt value) => value.ToInt();

    public static BigInt operator +(BigInt a, BigInt b) =>
        a.IsSmall && b.IsSmall ? Narrow((Int128)a._small + b._small) : new BigInt(a.Wide + b.Wide);

    public static BigInt operator -(BigInt a, BigInt b) =>
        a.IsSmall && b.IsSmall ? Narrow((Int128)a._small - b._small) : new BigInt(a.Wide - b.Wide);

    public static BigInt operator -(BigInt value) => Zero - value;

    public static BigInt operator *(BigInt a, BigInt b) =>
        a.IsSmall && b.IsSmall ? Narrow(Math.BigMul(a._small, b._small)) : new BigInt(a.Wide * b.Wide);

    // Without this, an integer factor would fit the exact and the float product equally well.
    public static BigInt operator *(BigInt a, long b) => a * new BigInt(b);

    /// <summary>A float factor acts with three decimals, cut toward zero: 0.0019 acts as 0.001.</summary>
    public static BigInt operator *(BigInt value, float factor) => MulDiv(value, (int)(factor * PerMille), PerMille);

    /// <summary>Truncates toward zero. A zero divisor throws.</summary>
    public static BigInt operator /(BigInt a, BigInt b) =>
        a.IsSmall && b.IsSmall && b._small != -1 ? a._small / b._small : new BigInt(a.Wide / b.Wide);

    public static BigInt operator %(BigInt a, BigInt b) =>
        a.IsSmall && b.IsSmall && b._small != -1 ? a._small % b._small : new BigInt(a.Wide % b.Wide);

    public static bool operator ==(BigInt a, BigInt b) => a.Equals(b);

    public static bool operator !=(BigInt a, BigInt b) => !a.Equals(b);

    public static bool operator <(BigInt a, BigInt b) => a.CompareTo(b) < 0;

    public static bool operator >(BigInt a, BigInt b) => a.CompareTo(b) > 0;

    public static bool operator <=(BigInt a, BigInt b) => a.CompareTo(b) <= 0;

    public static bool operator >=(BigInt a, BigInt b) => a.CompareTo(b) >= 0;

    /// <summary>a × b / divisor, without allocating for a product that only the division brings back within 64 bits.</summary>
    public static BigInt MulDiv(BigInt a, BigInt b, BigInt divisor) =>
        a.IsSmall && b.IsSmall && divisor.IsSmall ? Narrow(Math.BigMul(a._small, b._small) / divisor._small) : a * b / divisor;

    private static BigInt Narrow(Int128 value) =>
        value >= long.MinValue && value <= long.MaxValue ? new BigInt((long)value) : new BigInt((BigInteger)value);
}
