namespace Durvik.Client;

/// <summary>The plane that shows a model's shadow. It keeps to the ground below its parent.</summary>
public sealed class ksShadowEditor : Component, IRenderListener
{
    /// <summary>Lowered while the model dissolves.</summary>
    public float _alpha = 1;

    private Material? _material;
    private Color _color;
    private Quaternion _rest;

    public void SetColor(Color color) => _color = color;

    public void SetTexture(Texture? texture) => _material?.MainTexture = texture;

    public void SetScale(float scale) => Node.LocalScale = new Vector3(scale, 1, scale);

    // Only a shadow that is drawn needs its ray cast.
    public void OnWillRender()
    {
        _material?.Color = _color.WithAlpha(_color.A * _alpha);
        if (Node.Parent is not { } model || Ground.Hit(new Ray(model.Position + Vector3.Up, Vector3.Down)) is not { } hit)
            return;

        // Left level, half of it would be inside the planet.
        (Node.Position, Node.Rotation) = (hit.Point, Ground.Tilt(hit.Normal) * model.Rotation * _rest);
    }

    protected override void OnAwake()
    {
        _material = Node.Get<Renderer>()?.Material;
        _color = _material?.Color ?? Color.Black;
        _rest = Node.LocalRotation;
    }
}

/// <summary>Stands its node along the radius of the planet.</summary>
public sealed class ksShadow : Component
{
    protected override void OnLateFrame()
    {
        var place = (Node.Parent?.LocalPosition ?? Vector3.Zero) + Node.LocalPosition;
        Node.Rotation = Ground.Tilt(place - (ksStageManager.Instance?.p_state_pivot_pos ?? Vector3.Zero));
    }
}
