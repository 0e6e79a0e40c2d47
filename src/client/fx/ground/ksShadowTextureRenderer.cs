namespace Durvik.Client;

/// <summary>
/// Photographs its parent model from above, in one colour, for a shadow plane to show. That draws the model a second time,
/// which suits a hero shown alone rather than ten in a fight.
/// </summary>
public sealed class ksShadowTextureRenderer : Component
{
    private const float CameraDepth = -100;
    private const int BoxCorners = 8;

    [Setting] private int _texture_width = 64;
    [Setting] private int _texture_height = 64;
    [Setting] private Color _shadow_color = Color.Black;
    [Setting] private float _orthographic_size = 1;
    [Setting] private float _near_clip_plane = 0.1f;
    [Setting] private float _far_clip_plane = 5;
    [Setting] private LayerMask _layer_mask = LayerMask.All;
    [Setting] private ksShadowEditor? _shadow_object = null;

    private RenderTexture? _shadow_texture;

    /// <summary>Whether the main camera sees any of what the shadow's camera does. If not, the texture keeps its last picture.</summary>
    public bool _is_visible { get; private set; }

    private Camera _camera => field ??= Node.GetOrAdd<Camera>();

    public void Initialize()
    {
        Node.LocalRotation = Quaternion.Euler(90, 0, 0);
        _camera.Depth = CameraDepth;
        _camera.Background = Color.White.WithAlpha(0);
        (_camera.Orthographic, _camera.OrthographicSize) = (true, _orthographic_size);
        (_camera.Near, _camera.Far) = (_near_clip_plane, _far_clip_plane);
        _camera.Replacement = new Material(Shader.Find("KS_FX/Shadow_Texture")!) { Color = _shadow_color };
        _camera.Enabled = false;
        CreateRenderTexture();
        CreateShadowPlane();
        UpdateCommandBuffer();
    }

    public void CreateRenderTexture()
    {
        if (_texture_width <= 0 || _texture_height <= 0)
            return;
        _shadow_texture?.Destroy();
        _camera.Target = _shadow_texture = new RenderTexture(_texture_width, _texture_height);
        _shadow_object.Live?.SetTexture(_shadow_texture);
    }

    public void CreateShadowPlane()
    {
        if (_shadow_object.Live is null)
            Node.Active = false;
    }

    /// <summary>Fixes what casts the shadow, so that the effects and trails that are hung on the model later do not.</summary>
    public void UpdateCommandBuffer()
    {
        var renderers = Node.Parent?.GetAllInChildren<Renderer>() ?? [];
        _camera.Only = [.. renderers.Where(renderer => _layer_mask.Contains(renderer.Node.Layer) && renderer.Node != _shadow_object?.Node)];
    }

    // Not on waking: the plane and the rest of the model may wake after this.
    protected override void OnStart() => Initialize();

    protected override void OnLateFrame()
    {
        _is_visible = Camera.Main is { } viewer && IsSeenBy(viewer);
        _camera.Enabled = _is_visible && _camera.Target is not null;
    }

    protected override void OnDisable() => Node.Get<Camera>()?.Enabled = false;

    protected override void OnDestroy() => _shadow_texture?.Destroy();

    private bool IsSeenBy(Camera viewer)
    {
        var (least, most) = (Vector3.PositiveInfinity, Vector3.NegativeInfinity);
        for (var corner = 0; corner < BoxCorners; corner++)
        {
            var point = _camera.ViewportToWorld(new Vector3(corner & 1, corner >> 1 & 1, corner < BoxCorners / 2 ? _near_clip_plane : _far_clip_plane));
            var seen = viewer.WorldToViewport(point);
            if (seen.Z < 0)
                seen = new Vector3(-seen.XY, seen.Z);
            (least, most) = (Vector3.Min(least, seen), Vector3.Max(most, seen));
        }
        return least is { X: < 1, Y: < 1 } && most is { X: > 0, Y: > 0 } && most.Z > viewer.Near && least.Z < viewer.Far;
    }
}
