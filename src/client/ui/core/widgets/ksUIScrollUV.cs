namespace Durvik.Client;

/// <summary>Slides the texture of the picture on its node, for a moving background.</summary>
public sealed class ksUIScrollUV : Component
{
    /// <summary>Whole textures in a game second.</summary>
    [Setting] public Vector2 animRate = Vector2.UnitX;

    private const float Wrap = 2;

    private Picture? _tex;
    private Rect _org_rect;

    protected override void OnAwake()
    {
        _tex = Node.Get<Picture>();
        _org_rect = _tex?.Uv ?? default;
    }

    protected override void OnFrame()
    {
        if (_tex?.Uv.Moved(animRate * Clock.Delta) is { } uv)
            _tex.Uv = uv with { X = uv.X > Wrap ? 0 : uv.X, Y = uv.Y > Wrap ? 0 : uv.Y };
    }

    protected override void OnDisable() => _tex?.Uv = _org_rect;
}
