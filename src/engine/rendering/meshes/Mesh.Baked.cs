using System.Runtime.InteropServices;

namespace Durvik.Engine;

// A mesh that the packer has built already, so that the game only has to copy it.
public sealed partial class Mesh
{
    // No text starts with a zero.
    private static ReadOnlySpan<byte> BakedMark => "\0MESH"u8;

    public static Mesh FromBytes(byte[] bytes)
    {
        using var reader = new BinaryReader(new MemoryStream(bytes, BakedMark.Length, bytes.Length - BakedMark.Length));
        T[] Read<T>() where T : struct => MemoryMarshal.Cast<byte, T>(reader.ReadBytes(reader.ReadInt32())).ToArray();

        return new Mesh
        {
            Positions = Read<Vector3>(),
            Normals = Read<Vector3>(),
            Uv = Read<Vector2>(),
            Uv2 = Read<Vector2>(),
            Colors = Read<Color>(),
            Finishes = Read<Finish>(),
            Bones = Read<byte>(),
            Triangles = Read<int>(),
            BoneNames = reader.ReadString().Split('\n'),
        };
    }

    public byte[] ToBytes()
    {
        var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        void Write<T>(T[] array) where T : struct
        {
            var raw = MemoryMarshal.AsBytes(array.AsSpan());
            writer.Write(raw.Length);
            writer.Write(raw);
        }

        writer.Write(BakedMark);
        Write(Positions);
        Write(Normals);
        Write(Uv);
        Write(Uv2);
        Write(Colors);
        Write(Finishes);
        Write(Bones);
        Write(Triangles);
        writer.Write(string.Join('\n', BoneNames));
        return bytes.ToArray();
    }

    private static bool IsBaked(byte[] bytes) => bytes.AsSpan().StartsWith(BakedMark);
}
