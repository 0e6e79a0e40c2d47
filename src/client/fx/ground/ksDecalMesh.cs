namespace Durvik.Client;

/// <summary>
/// Lays its renderer's texture on the ground below, on a mesh cut from the ground's own, and fades it away. It hides its node
/// when it is made, and does its work once that is shown again.
/// </summary>
public sealed partial class ksDecalMesh : Component, IRenderListener
{
    private const float FadePerSecond = 0.5f;

    /// <summary>Half the size of the box that the ground is cut to.</summary>
    [Setting] private Vector3 _decalSize = Vector3.One;
    [Setting] private float _vertexOffset = 0.1f;

    /// <summary>The seconds before it starts to fade.</summary>
    [Setting] private float _lifeTime = 1;

    private Color _color = Color.White;

    private MeshRenderer _meshRenderer => field ??= Node.GetOrAdd<MeshRenderer>();

    public void CreateDecalMesh()
    {
        if (Ground.Hit(new Ray(Node.Position + Vector3.Up * _decalSize.Y, -Node.Up)) is not { Point: var point })
        {
            Node.Destroy();
            return;
        }

        List<Vector3> vertexes = [];
        List<Vector2> uv = [];
        List<int> triangles = [];
        foreach (var collider in Physics.OverlapSphere(point, MathF.Max(_decalSize.X, _decalSize.Z), Ground.Layers))
            MakeDecalMesh(point, Node.Forward, Node.Right, collider.Node, _decalSize, vertexes, uv, triangles);

        var mesh = new Mesh { Positions = [.. vertexes], Uv = [.. uv], Triangles = [.. triangles] };
        mesh.RecalculateNormals();
        Offset(mesh.Positions, mesh.Normals, MathF.Max(0, _vertexOffset));
        mesh.NoteChange();
        _meshRenderer.Mesh = mesh;
        _color = _meshRenderer.Material.Color;

        // The vertices are in the world, and the mark outlasts the effect that made it.
        Node.SetParent(null);
        Node.ResetTransform();
    }

    public void OnWillRender() => _meshRenderer.Material.Color = _color;

    protected override void OnAwake() => Node.Active = false;

    protected override void OnStart() => CreateDecalMesh();

    protected override void OnFrame()
    {
        _lifeTime -= Clock.Delta;
        if (_lifeTime >= 0)
            return;
        _color = _color.WithAlpha(_color.A - FadePerSecond * Clock.Delta);
        if (_color.A <= 0)
            Node.Destroy();
    }
}
