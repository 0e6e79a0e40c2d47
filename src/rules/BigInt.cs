using System.Numerics;

namespace Durvik.Rules;

/// <summary>
/// The whole number behind goods, HP, damage, combat power and costs. It has no limit, but allocates only beyond 64 bits,
/// so an ordinary fight makes no garbage.
/// </summary>
public readonly partial struct BigInt : IEquatable<BigInt>, IComparable<BigInt>, IFormattable
{
    private readonly long _small;

    // A boxed BigInteger, present only for values that no long can hold. Each value therefore has exactly one form.
    private readonly object? _large;

    public BigInt(long value) => _small = value;

    public BigInt(BigInteger value)
    {
        if (value >= long.MinValue && value <= long.MaxValue)
            _small = (long)value;
        else
            _large = value;
    }

    public static BigInt Zero => default;

    public static BigInt One => new(1L);

    public bool IsZero => IsSmall && _small == 0;

    public int Sign => IsSmall ? Math.Sign(_small) : Wide.Sign;

    private bool IsSmall => _large is null;

    private BigInteger Wide => _large is BigInteger large ? large : _small;

    /// <summary>Reads decimal text with an optional sign; anything else throws <see cref="FormatException"/>.</summary>
    public static BigInt Parse(ReadOnlySpan<char> text) =>
        TryParse(text, out var value) ? value : throw new FormatException($"\"{text}\" is not a whole number");

    public static bool TryParse(ReadOnlySpan<char> text, out BigInt value)
    {
        if (long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out long small))
        {
            value = small;
            return true;
        }

        bool parsed = BigInteger.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var large);
        value = new BigInt(large);
        return parsed;
    }

    public static BigInt Min(BigInt a, BigInt b) => a <= b ? a : b;

    public static BigInt Max(BigInt a, BigInt b) => a >= b ? a : b;

    public static BigInt Abs(BigInt value) => value.Sign < 0 ? -value : value;

    /// <summary>The whole part of a double. NaN gives 0, and an infinity the largest finite double.</summary>
    public static BigInt Truncate(double value) =>
        double.IsNaN(value) || Math.Abs(value) < long.MaxValue
            ? (long)value
            : new BigInt(new BigInteger(Math.Clamp(value, double.MinValue, double.MaxValue)));

    public double ToDouble() => IsSmall ? _small : (double)Wide;

    /// <summary>The value, or the nearest limit when it does not fit.</summary>
    public long ToLong() => IsSmall ? _small : Sign < 0 ? long.MinValue : long.MaxValue;

    /// <inheritdoc cref="ToLong"/>
    public int ToInt() => int.CreateSaturating(ToLong());

    public int CompareTo(BigInt other) => IsSmall && other.IsSmall ? _small.CompareTo(other._small) : Wide.CompareTo(other.Wide);

    public bool Equals(BigInt other) => CompareTo(other) == 0;

    public override bool Equals(object? obj) => obj is BigInt other && Equals(other);

    public override int GetHashCode() => _large?.GetHashCode() ?? _small.GetHashCode();

    /// <summary>Plain decimal text, the form in which amounts travel and are stored.</summary>
    public override string ToString() => ToString(null, null);

    public string ToString(string? format, IFormatProvider? formatProvider)
    {
        formatProvider ??= CultureInfo.InvariantCulture;
        return IsSmall ? _small.ToString(format, formatProvider) : Wide.ToString(format, formatProvider);
    }
}
