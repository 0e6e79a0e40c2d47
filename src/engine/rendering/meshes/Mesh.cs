namespace Durvik.Engine;

/// <summary>How a vertex takes the toon shader.</summary>
/// <param name="Outline">A factor on the material's outline width; 0 for eyes and other paint.</param>
/// <param name="Flat">1 shows the colour as it is, without light and shade.</param>
public readonly record struct Finish(float Outline, float Flat)
{
    public static readonly Finish Plain = new(1, 0);
}

/// <summary>
/// Triangles, clockwise seen from the front. Every array but the positions may be empty. After changing
/// the contents of an array, set it again or call <see cref="NoteChange"/>.
/// </summary>
public sealed partial class Mesh
{
    public const int MostBones = 32;

    /// <summary>What <see cref="Colors"/> holds for white, which a vertex without a colour takes.</summary>
    public static readonly uint White = Color.White.Packed;

    private Bounds[]? _boneBounds;

    public string Name { get; set; } = "";

    public Vector3[] Positions { get; set => Change(out field, value); } = [];

    public Vector3[] Normals { get; set => Change(out field, value); } = [];

    public Vector2[] Uv { get; set => Change(out field, value); } = [];

    /// <summary>Free for a shader's own use.</summary>
    public Vector2[] Uv2 { get; set => Change(out field, value); } = [];

    /// <summary>Each vertex's colour as <see cref="Color.Packed"/> gives it: four bytes, as the graphics card takes them.</summary>
    public uint[] Colors { get; set => Change(out field, value); } = [];

    public Finish[] Finishes { get; set => Change(out field, value); } = [];

    /// <summary>For each vertex, its place in <see cref="BoneNames"/>. Its position and normal are in that bone's own space.</summary>
    public byte[] Bones { get; set => Change(out field, value); } = [];

    public string[] BoneNames { get; set => Change(out field, value); } = [];

    public int[] Triangles { get; set => Change(out field, value); } = [];

    public int Version { get; private set; }

    public Bounds Bounds
    {
        get
        {
            var bounds = BoneBounds[0];
            foreach (var more in BoneBounds)
                bounds = bounds.Including(more);
            return bounds;
        }
    }

    /// <summary>The box round each bone's vertices; a mesh without bones has one.</summary>
    public ReadOnlySpan<Bounds> BoneBounds => _boneBounds ??= MeasureBones();

    public void NoteChange()
    {
        Version++;
        _boneBounds = null;
    }

    public void Clear()
    {
        (Positions, Normals, Uv, Uv2) = ([], [], [], []);
        (Colors, Finishes, Bones, Triangles) = ([], [], [], []);
    }

    /// <summary>Gives each vertex the mean direction of the triangles that share it.</summary>
    public void RecalculateNormals()
    {
        var normals = new Vector3[Positions.Length];
        for (var i = 0; i < Triangles.Length; i += 3)
        {
            var (a, b, c) = (Triangles[i], Triangles[i + 1], Triangles[i + 2]);
            var normal = Vector3.Cross(Positions[b] - Positions[a], Positions[c] - Positions[a]);
            normals[a] += normal;
            normals[b] += normal;
            normals[c] += normal;
        }
        Normals = Array.ConvertAll(normals, normal => normal.Normalized);
    }

    /// <summary>How each vertex moves to make the outline. Those in one place move alike, or it would split open at every hard edge.</summary>
    public Vector3[] OutlineDirections()
    {
        const float Grid = 2048;
        (Vector3, byte) PlaceOf(int i) => (Vector3.Round(Positions[i] * Grid) + Vector3.Zero, Bones.At(i));

        Dictionary<(Vector3, byte), Vector3> sums = [];
        for (var i = 0; i < Positions.Length; i++)
            sums[PlaceOf(i)] = sums.GetValueOrDefault(PlaceOf(i)) + Normals.At(i);
        return [.. Positions.Select((_, i) => sums[PlaceOf(i)].Normalized * Finishes.At(i, Finish.Plain).Outline)];
    }

    /// <summary>One mesh of all the pieces, each moved by its matrix.</summary>
    public static Mesh Merge(IEnumerable<(Mesh Mesh, Matrix4x4 Transform)> pieces)
    {
        var builder = new MeshBuilder();
        foreach (var (mesh, transform) in pieces)
            builder.Add(mesh, transform);
        return builder.Build();
    }

    private void Change<T>(out T[] array, T[] value)
    {
        array = value;
        NoteChange();
    }

    private Bounds[] MeasureBones()
    {
        var boxes = new Bounds?[Math.Max(BoneNames.Length, 1)];
        for (var i = 0; i < Positions.Length; i++)
        {
            ref var box = ref boxes[i < Bones.Length ? Bones[i] : 0];
            box = box?.Including(Positions[i]) ?? new Bounds(Positions[i], Vector3.Zero);
        }
        return Array.ConvertAll(boxes, box => box ?? default);
    }
}
