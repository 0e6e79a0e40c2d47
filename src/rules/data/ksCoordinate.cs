namespace Durvik.Data;

/// <summary>A position or step on a grid: a hero's vector, a crack cell, a mission's target.</summary>
public record struct ksCoordinate(int _x, int _y)
{
    /// <summary>Cuts both components toward zero.</summary>
    public ksCoordinate(float x, float y) : this((int)x, (int)y)
    {
    }

    public static ksCoordinate zero => default;

    public readonly bool _is_data => this != zero;

    public static ksCoordinate operator +(ksCoordinate a, ksCoordinate b) => new(a._x + b._x, a._y + b._y);

    public static ksCoordinate operator -(ksCoordinate a, ksCoordinate b) => new(a._x - b._x, a._y - b._y);

    public static ksCoordinate operator *(ksCoordinate a, int n) => new(a._x * n, a._y * n);

    public static ksCoordinate operator /(ksCoordinate a, int n) => n == 0 ? zero : new(a._x / n, a._y / n);
}
