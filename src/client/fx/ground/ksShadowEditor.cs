namespace Durvik.Client;

/// <summary>The plane that shows a model's shadow. It keeps to the ground below its parent.</summary>
public sealed class ksShadowEditor : Component, IRenderListener
{
    /// <summary>Lowered while the model dissolves.</summary>
    public float _alpha = 1;

    private Material? _material;
    private Color _color;

    public void SetColor(Color color) => _color = color;

    public void SetTexture(Texture? texture) => _material?.MainTexture = texture;

    public void SetScale(float scale) => Node.LocalScale = new Vector3(scale, 1, scale);

    // Only a shadow that is drawn needs its ray cast.
    public void OnWillRender()
    {
        _material?.Color = _color.WithAlpha(_color.A * _alpha);
        if (Node.Parent is { } model && Ground.Hit(new Ray(model.Position + Vector3.Up, Vector3.Down)) is { } point)
            Node.Position = point;
    }

    protected override void OnAwake()
    {
        _material = Node.Get<Renderer>()?.Material;
        _color = _material?.Color ?? Color.Black;
    }
}

/// <summary>Stands its node along the radius of the planet.</summary>
public sealed class ksShadow : Component
{
    protected override void OnLateFrame()
    {
        var place = (Node.Parent?.LocalPosition ?? Vector3.Zero) + Node.LocalPosition;
        var up = (place - (ksStageManager.Instance?.p_state_pivot_pos ?? Vector3.Zero)).Normalized;
        var tilt = Vector3.Cross(Vector3.Up, up);
        Node.Rotation = tilt.Normalized == Vector3.Zero ? Quaternion.Identity : Quaternion.AngleAxis(Vector3.Angle(Vector3.Up, up), tilt);
    }
}
