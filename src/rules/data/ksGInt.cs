using System.Numerics;

namespace Durvik.Data;

/// <summary>One base-1000 digit; it counts 1000 to the power of its grade.</summary>
public readonly record struct ksGValue(int grade, int value);

/// <summary>A magnitude of any size, seen as base-1000 digits. The game's own amounts use <see cref="BigInt"/>.</summary>
public sealed record ksGInt
{
    public const int max_value = 1000;

    private BigInteger _magnitude;

    public ksGInt(long value = 0) => Set(value);

    public ksGInt(ksGInt other) => (_magnitude, sign) = (other._magnitude, true);

    public static ksGInt zero => new();

    /// <summary>False on the result of subtracting a larger number. No operation reads it.</summary>
    public bool sign { get; private init; } = true;

    /// <summary>The digits from the lowest up; none for zero.</summary>
    public List<ksGValue> values
    {
        get
        {
            List<ksGValue> digits = [];
            for (var rest = _magnitude; rest > 0; rest /= max_value)
                digits.Add(new(digits.Count, (int)(rest % max_value)));
            return digits;
        }
    }

    public void Set(long value) => _magnitude = BigInteger.Abs(value);

    public void Set(ksGInt other) => _magnitude = other._magnitude;

    public void Shift(int digits) => _magnitude *= BigInteger.Pow(max_value, digits);

    public void Log()
    {
        foreach (var digit in Enumerable.Reverse(values))
            RulesLog.Info($"{digit.value}({digit.grade})");
    }

    public bool Equals(ksGInt? other) => _magnitude == other?._magnitude;

    public override int GetHashCode() => _magnitude.GetHashCode();

    public static implicit operator ksGInt(long value) => new(value);

    public static ksGInt operator +(ksGInt a, ksGInt b) => From(a._magnitude + b._magnitude);

    public static ksGInt operator -(ksGInt a, ksGInt b) => From(a._magnitude - b._magnitude);

    public static ksGInt operator *(ksGInt a, ksGInt b) => From(a._magnitude * b._magnitude);

    public static bool operator <(ksGInt a, ksGInt b) => a._magnitude < b._magnitude;

    public static bool operator >(ksGInt a, ksGInt b) => b < a;

    public static bool operator <=(ksGInt a, ksGInt b) => !(b < a);

    public static bool operator >=(ksGInt a, ksGInt b) => !(a < b);

    private static ksGInt From(BigInteger value) => new() { _magnitude = BigInteger.Abs(value), sign = value >= 0 };
}
