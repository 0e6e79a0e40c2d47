namespace Durvik.Client;

/// <summary>What <see cref="ksCombineMesh"/> must know of a piece that is not a plain one on the first light map.</summary>
public sealed class SceneryPiece : Component
{
    [Setting] public int LightMap { get; set; }

    /// <summary>The scale (x, y) and offset (z, w) of its second uv on that map.</summary>
    [Setting] public Vector4 LightMapTiling { get; set; } = new(1, 1, 0, 0);

    /// <summary>Such a piece is never merged.</summary>
    [Setting] public bool IsStatic { get; set; }
}

/// <summary>Merges many rigid meshes into one for each light map, beside its own node, which it then hides.</summary>
public sealed class ksCombineMesh : Component
{
    private const int LightMaps = 3;

    private static readonly Quaternion _quat_cam = Quaternion.Euler(0, 45, 0);

    /// <summary>Merges every piece in the scene that has this tag; when empty, those on and below its node.</summary>
    [Setting] private string _combine_tag = "";
    [Setting] private Material? _common_material = null;

    /// <summary>Puts the nearest pieces first, so that what they hide is never shaded.</summary>
    [Setting] private bool _need_sort = false;

    public static int CompareTransform(Node t1, Node t2) => (_quat_cam * t1.Position).Z.CompareTo((_quat_cam * t2.Position).Z);

    /// <summary>Works on a copy of the piece's mesh, which other pieces may share.</summary>
    public static (Mesh Mesh, Matrix4x4 Transform) CreateCombineInstance(MeshRenderer mf, Matrix4x4 world2local)
    {
        var mesh = mf.Mesh ?? new Mesh();
        if (mesh.Uv2.Length > 0 && mf.Node.Get<SceneryPiece>()?.LightMapTiling is { } tiling)
        {
            mesh = Mesh.Merge([(mesh, Matrix4x4.Identity)]);
            mesh.Uv2 = Array.ConvertAll(mesh.Uv2, uv => uv * tiling.AsVector2() + new Vector2(tiling.Z, tiling.W));
        }
        return (mesh, mf.Node.LocalToWorld * world2local);
    }

    public void StartCombineMesh(IReadOnlyList<MeshRenderer> child_meshFilters)
    {
        if (child_meshFilters.Count == 0)
        {
            Log.Error($"{Node.Path} has no meshes to combine");
            return;
        }
        var pieces = child_meshFilters.Where(CanMerge).ToLookup(piece => piece.Node.Get<SceneryPiece>()?.LightMap ?? 0);
        foreach (var lightMap in Enumerable.Range(0, LightMaps).Where(pieces.Contains))
            Merge([.. pieces[lightMap]], lightMap);
        Node.Active = false;
    }

    protected override void OnStart()
    {
        if (_common_material is null)
            Log.Error($"{Node.Path} has no material to combine its meshes with");
        else if (_combine_tag == "")
            StartCombineMesh(Node.GetAllInChildren<MeshRenderer>());
        else
            StartCombineMesh([.. World.FindAll<MeshRenderer>().Where(piece => piece.Node.Get<PartTag>()?.Tag == _combine_tag)]);
    }

    private static bool CanMerge(MeshRenderer piece)
    {
        var isStatic = piece.Node.Get<SceneryPiece>() is { IsStatic: true };
        if (isStatic)
            Log.Info("Can't CombineMesh is Static:" + piece.Name);
        return !isStatic;
    }

    private void Merge(List<MeshRenderer> pieces, int lightMap)
    {
        var merged = new Node("CombineMesh" + _combine_tag, Node.Parent) { Position = pieces[0].Node.Position, Layer = Node.Layer };
        if (_need_sort)
            pieces.Sort((a, b) => CompareTransform(a.Node, b.Node));
        merged.Add<SceneryPiece>().LightMap = lightMap;
        var renderer = merged.Add<MeshRenderer>();
        renderer.SharedMaterial = _common_material;
        renderer.Mesh = Mesh.Merge(pieces.Select(piece => CreateCombineInstance(piece, merged.WorldToLocal)));
    }
}
