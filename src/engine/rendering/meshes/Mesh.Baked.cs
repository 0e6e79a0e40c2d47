/*
 * Turns a mesh into bytes and back: a block of vertices, a block of triangle corners, then the
 * bone names. ToBytes and FromBytes must keep the same order and the same PackedVertex, or meshes
 * already baked can't be read. Positions, normals and finishes are rounded on the way, and texture
 * coordinates are not stored.
 */
using System.Runtime.InteropServices;

namespace Durvik.Engine;

// A small untextured model that the packer has built already, so that the game only has to unpack it.
public sealed partial class Mesh
{
    /// <summary>A template names such a mesh with this extension.</summary>
    public const string BakedExtension = ".baked";

    /// <summary>
    /// A short ends at 32767, and 32767 / 8192 is just under 4 units.
    /// </summary>
    private const float StepsPerUnit = 8192;
    /// <summary>
    /// A byte ends at 255, so a finish value can reach 2.55.
    /// </summary>
    private const float FinishSteps = 100;

    public static Mesh FromBytes(byte[] bytes)
    {
        using var reader = new BinaryReader(new MemoryStream(bytes));
        // The number before each block counts bytes, not elements.
        T[] Read<T>() where T : struct => MemoryMarshal.Cast<byte, T>(reader.ReadBytes(reader.ReadInt32())).ToArray();

        var vertices = Read<PackedVertex>();
        // The initializer runs from top to bottom and reads on from the stream, so Triangles must
        // stay before BoneNames.
        return new Mesh
        {
            Positions = Array.ConvertAll(vertices, v => new Vector3(v.X, v.Y, v.Z) / StepsPerUnit),
            Normals = Array.ConvertAll(vertices, v => new Vector3(v.NormalX, v.NormalY, v.NormalZ).Normalized),
            Colors = Array.ConvertAll(vertices, v => v.Color),
            Finishes = Array.ConvertAll(vertices, v => new Finish(v.Outline / FinishSteps, v.Flat / FinishSteps)),
            Bones = Array.ConvertAll(vertices, v => v.Bone),
            Triangles = Array.ConvertAll(Read<ushort>(), corner => (int)corner),
            BoneNames = reader.ReadString().Split('\n'),
        };
    }

    /// <exception cref="OverflowException">The mesh reaches 4 units from a bone, or has more than 65,536 vertices.</exception>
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

        Write([.. Enumerable.Range(0, Positions.Length).Select(Pack)]);
        Write(Array.ConvertAll(Triangles, corner => checked((ushort)corner)));
        writer.Write(string.Join('\n', BoneNames));
        return bytes.ToArray();
    }

    private PackedVertex Pack(int i)
    {
        // A coordinate of 0.5 becomes 4096, and a normal's 1 becomes 127. Reading normalizes the
        // normal again, so its scale need not be undone.
        var (at, normal) = (Vector3.Round(Positions[i] * StepsPerUnit), Vector3.Round(Normals.At(i) * sbyte.MaxValue));
        var finish = Finishes.At(i, Finish.Plain);
        return checked(new PackedVertex(Colors.At(i, White), (short)at.X, (short)at.Y, (short)at.Z,
            (sbyte)normal.X, (sbyte)normal.Y, (sbyte)normal.Z, (byte)MathF.Round(finish.Outline * FinishSteps), (byte)MathF.Round(finish.Flat * FinishSteps), Bones.At(i)));
    }

    /// <summary>
    /// Copied to the file as it lies in memory: 4 + 6 + 3 + 3 = 16 bytes, without padding. Changing
    /// the order or type of a field changes the format.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct PackedVertex(uint Color, short X, short Y, short Z, sbyte NormalX, sbyte NormalY, sbyte NormalZ, byte Outline, byte Flat, byte Bone);
}
