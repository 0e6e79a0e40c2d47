using System.Buffers.Binary;
using System.Text;

namespace Durvik.Data;

/// <summary>
/// Reads the little-endian values of the data files. Anything that reaches past the end throws <see cref="InvalidDataException"/>
/// before it allocates.
/// </summary>
public ref struct DataReader(ReadOnlySpan<byte> bytes)
{
    private ReadOnlySpan<byte> _rest = bytes;

    public int Int() => BinaryPrimitives.ReadInt32LittleEndian(Take(sizeof(int)));

    public long Long() => BinaryPrimitives.ReadInt64LittleEndian(Take(sizeof(long)));

    public float Float() => BinaryPrimitives.ReadSingleLittleEndian(Take(sizeof(float)));

    public bool Bool() => Take(1)[0] != 0;

    /// <summary>A count of UTF-16 code units, then the units.</summary>
    public string Text() => Encoding.Unicode.GetString(Take((long)Int() * sizeof(char)));

    private ReadOnlySpan<byte> Take(long count)
    {
        if (count < 0 || count > _rest.Length)
            throw new InvalidDataException($"{count} bytes wanted where {_rest.Length} are left");
        var taken = _rest[..(int)count];
        _rest = _rest[(int)count..];
        return taken;
    }
}
