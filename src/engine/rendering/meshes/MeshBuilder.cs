namespace Durvik.Engine;

/// <summary>Puts meshes, such as the <see cref="Primitives"/>, together into one.</summary>
public sealed class MeshBuilder
{
    private readonly List<Vector3> _positions = [];
    private readonly List<Vector3> _normals = [];
    private readonly List<Vector2> _uv = [];
    private readonly List<Vector2> _uv2 = [];
    private readonly List<uint> _colors = [];
    private readonly List<Finish> _finishes = [];
    private readonly List<byte> _bones = [];
    private readonly List<string> _boneNames = [];
    private readonly List<int> _triangles = [];
    private readonly List<Core> _cores = [];

    /// <param name="color">Multiplies the piece's own colours.</param>
    /// <param name="bone">Carries those vertices that have no bone yet.</param>
    /// <param name="finish">Replaces the piece's own.</param>
    public MeshBuilder Add(Mesh piece, Matrix4x4 transform, Color? color = null, string bone = "", Finish? finish = null)
    {
        Matrix4x4.Invert(transform, out var inverse);
        var normalTransform = Matrix4x4.Transpose(inverse);
        var bones = piece.BoneNames.DefaultIfEmpty("").Select(name => IndexOfBone(name == "" ? bone : name)).ToArray();
        var first = _positions.Count;
        for (var i = 0; i < piece.Positions.Length; i++)
        {
            _positions.Add(Vector3.Transform(piece.Positions[i], transform));
            _normals.Add(Vector3.TransformNormal(piece.Normals.At(i, Vector3.Up), normalTransform).Normalized);
            _uv.Add(piece.Uv.At(i));
            _uv2.Add(piece.Uv2.At(i));
            _colors.Add(color is { } tint ? (Color.FromPacked(piece.Colors.At(i, Mesh.White)) * tint).Packed : piece.Colors.At(i, Mesh.White));
            _finishes.Add(finish ?? piece.Finishes.At(i, Finish.Plain));
            _bones.Add(bones[piece.Bones.At(i)]);
        }

        _cores.AddRange(piece.Cores.Select(core => new Core(inverse * core.ToUnitBall, bones[core.Bone])));

        // A mirror turns the triangles inside out, and reading them backwards turns them again.
        var corners = transform.GetDeterminant() < 0 ? Enumerable.Reverse(piece.Triangles) : piece.Triangles;
        _triangles.AddRange(corners.Select(index => first + index));
        return this;
    }

    public Mesh Build() => new()
    {
        Positions = [.. _positions],
        Normals = [.. _normals],
        Uv = [.. _uv],
        Uv2 = _uv2.Exists(uv => uv != Vector2.Zero) ? [.. _uv2] : [],
        Colors = [.. _colors],
        Finishes = [.. _finishes],
        Bones = [.. _bones],
        BoneNames = [.. _boneNames],
        Triangles = [.. _triangles],
        Cores = [.. _cores],
    };

    private byte IndexOfBone(string name)
    {
        if (!_boneNames.Contains(name))
            _boneNames.Add(_boneNames.Count < Mesh.MostBones ? name : throw new InvalidOperationException($"A mesh has at most {Mesh.MostBones} bones"));
        return (byte)_boneNames.IndexOf(name);
    }
}

public static class VertexArrays
{
    /// <summary>A vertex's entry in one of a mesh's arrays, which may have been left empty.</summary>
    public static T At<T>(this T[] array, int index, T otherwise = default) where T : struct => index < array.Length ? array[index] : otherwise;
}
