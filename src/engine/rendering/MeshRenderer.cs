namespace Durvik.Engine;

/// <summary>Draws a rigid mesh at its node.</summary>
public class MeshRenderer : Renderer
{
    [Setting]
    public Mesh? Mesh { get; set; }

    public override Bounds WorldBounds => (Mesh?.Bounds ?? default).Transformed(Node.LocalToWorld);

    protected override Material DefaultMaterial => Shader.Toon.DefaultMaterial;

    protected override void Draw(DrawList list, Material material)
    {
        if (Mesh is not null)
            list.AddMesh(Mesh, material, new ReadOnlySpan<Matrix4x4>(in Node.LocalToWorld));
    }
}

/// <summary>Draws a mesh each of whose vertices rides on one bone, a node of the model.</summary>
public sealed class SkinnedMeshRenderer : Renderer
{
    /// <summary>A camera is close when one unit of the model's height takes more than this share of its view.</summary>
    private const float CloseUpShare = 0.17f;

    private Mesh? _closeUpMesh;

    [Setting]
    public Mesh? Mesh
    {
        get;
        set => (field, _bones) = (value, IsAwake ? null : _bones);
    }

    /// <summary>The name of a finer mesh on the same bones, loaded when a camera first comes close.</summary>
    [Setting]
    public string CloseUp { get; set; } = "";

    /// <summary>In the order of the mesh's bone names. Unless set, they are found by those names below this node, else below its parent.</summary>
    public Node[] Bones
    {
        get => _bones ??= [.. (Mesh?.BoneNames ?? []).Select(FindBone)];
        set => _bones = value;
    }

    public override Bounds WorldBounds
    {
        get
        {
            var bounds = new Bounds(Node.Position, Vector3.Zero);
            for (var i = 0; i < Mesh?.BoneBounds.Length; i++)
                bounds = bounds.Including(Mesh.BoneBounds[i].Transformed(BoneAt(i).LocalToWorld));
            return bounds;
        }
    }

    protected override Material DefaultMaterial => Shader.Toon.DefaultMaterial;

    [Setting]
    private Node[]? _bones { get; set; }

    /// <summary>Where a vertex of the mesh is in the world, as the bones stand now.</summary>
    public Vector3 VertexPosition(int index) =>
        Mesh is null ? Node.Position : BoneAt(Mesh.Bones.At(index)).ToWorld(Mesh.Positions[index]);

    protected override void Draw(DrawList list, Material material)
    {
        if (Mesh is null)
            return;
        Span<Matrix4x4> pose = stackalloc Matrix4x4[Mesh.BoneBounds.Length];
        for (var i = 0; i < pose.Length; i++)
            pose[i] = BoneAt(i).ActiveInTree ? BoneAt(i).LocalToWorld : default;
        list.AddMesh(IsCloseTo(list.Camera) ? _closeUpMesh ??= Assets.Get<Mesh>(CloseUp) ?? Mesh : Mesh, material, pose);
    }

    private bool IsCloseTo(Camera camera) =>
        CloseUp != "" && camera.Replacement is null
        && camera.WorldToViewport(Node.ToWorld(Vector3.Up)).Y - camera.WorldToViewport(Node.Position).Y > CloseUpShare;

    private Node BoneAt(int index) => index < Bones.Length ? Bones[index].Live ?? Node : Node;

    private Node FindBone(string name) => name == "" ? Node : Node.Find(name) ?? Node.Parent?.Find(name) ?? Missing(name);

    private Node Missing(string bone)
    {
        Log.Fault($"{Node.Path} has no bone {bone}");
        return Node;
    }
}
