/*
 * Small holders that carry two to five numbers, or a string with a vector, between the tables and
 * their readers. Most are structs, so assigning one or passing it by value copies it and a change
 * to the copy stays there. IntParam5, BigIntParam3 and StringVector3 are classes: holders of the
 * same instance share its changes.
 */
namespace Durvik.Data;

// Small tuples whose fields mean what their holder says. IsData is the sum of the fields, so (5, -5) counts as empty.

public struct IntParam2(int param1, int param2)
{
    public int _param1 = param1, _param2 = param2;

    public readonly bool IsData() => _param1 + _param2 != 0;
}

public struct IntParam3(int param1, int param2, int param3)
{
    public int _param1 = param1, _param2 = param2, _param3 = param3;

    public readonly bool IsData() => _param1 + _param2 + _param3 != 0;

    /// <summary>
    /// Null leaves the value as it is. An array needs at least three elements, further ones are
    /// ignored, and a shorter one throws. The return value is a copy, so changing it later does not
    /// change this struct.
    /// </summary>
    public IntParam3 Set(int[]? values) => values == null ? this : this = new(values[0], values[1], values[2]);

    public void Clear() => this = default;
}

public struct IntParam4(int param1, int param2, int param3, int param4)
{
    public int _param1 = param1, _param2 = param2, _param3 = param3, _param4 = param4;

    public static IntParam4 zero => default;
}

public sealed class IntParam5(int param1 = 0, int param2 = 0, int param3 = 0, int param4 = 0, int param5 = 0)
{
    public int _param1 = param1, _param2 = param2, _param3 = param3, _param4 = param4, _param5 = param5;

    /// <summary>
    /// Makes a new instance at each call, because a shared one could be changed by whoever received
    /// it.
    /// </summary>
    public static IntParam5 zero => new();

    public bool IsData() => _param1 + _param2 + _param3 + _param4 + _param5 != 0;

    public void Clear() => _param1 = _param2 = _param3 = _param4 = _param5 = 0;
}

public struct LongParam3(long param1, long param2, long param3)
{
    public long _param1 = param1, _param2 = param2, _param3 = param3;

    public readonly bool IsData() => _param1 + _param2 + _param3 != 0;

    public LongParam3 Set(long[]? values) => values == null ? this : this = new(values[0], values[1], values[2]);

    public void Clear() => this = default;

    public static LongParam3 operator +(LongParam3 a, LongParam3 b) =>
        new(a._param1 + b._param1, a._param2 + b._param2, a._param3 + b._param3);
}

/// <summary>Three big values; nearly always attack, defence and HP.</summary>
public sealed class BigIntParam3(BigInt param1, BigInt param2, BigInt param3)
{
    public BigInt _param1 = param1, _param2 = param2, _param3 = param3;

    public BigIntParam3() : this(0, 0, 0)
    {
    }

    public bool IsData() => _param1 + _param2 + _param3 != 0;

    /// <summary>
    /// Changes this instance and returns the same one, unlike the Set of the structs.
    /// </summary>
    public BigIntParam3 Set(BigInt[]? values)
    {
        // All three elements are read before any field is written, so an array that is too short
        // throws with the old values still in place.
        if (values != null)
            (_param1, _param2, _param3) = (values[0], values[1], values[2]);
        return this;
    }

    public void Clear() => _param1 = _param2 = _param3 = 0;

    /// <summary>
    /// Builds a new instance and leaves both operands untouched, which matters because they may be
    /// shared.
    /// </summary>
    public static BigIntParam3 operator +(BigIntParam3 a, BigIntParam3 b) =>
        new(a._param1 + b._param1, a._param2 + b._param2, a._param3 + b._param3);
}

public readonly record struct IntFloat(int i_value, float f_value);

public struct FloatParam3
{
    public float _param1, _param2, _param3;
}

public sealed class StringVector3
{
    public string? _s_value;
    public System.Numerics.Vector3 _vector;
}
