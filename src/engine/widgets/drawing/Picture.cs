namespace Durvik.Engine;

/// <summary>Shows a texture, such as one a camera draws into, or a named picture; all of it, a part of it, or tiled.</summary>
public sealed class Picture : Graphic
{
    [Setting] private string _image = "";
    [Setting] private Texture? _texture;

    /// <summary>A name from <see cref="Sprites"/>. It replaces the texture.</summary>
    public string Image
    {
        get => _image;
        set => Show(value, null);
    }

    /// <summary>It replaces the image.</summary>
    public Texture? Texture
    {
        get => _texture;
        set => Show("", value);
    }

    /// <summary>The part that shows, from (0, 0) at the bottom left to (1, 1). Beyond that it repeats.</summary>
    [Setting]
    public Rect Uv { get; set => Restyle(ref field, value); } = Rect.Unit;

    /// <summary>The natural size of the whole texture or image.</summary>
    public Vector2 TextureSize => _texture?.Size ?? Sprites.Get(_image)?.Size ?? Vector2.Zero;

    protected override Vector2 Measure(Vector2 given) => given.X * given.Y > 0 ? given : Proportional(given, TextureSize);

    protected override void OnEnable()
    {
        Sprites.Get(_image);
        base.OnEnable();
    }

    protected override void Build(QuadMesh mesh)
    {
        var rect = mesh.Snap(LocalRect);
        var repeats = Uv.X < 0 || Uv.Y < 0 || Uv.Max.X > 1.001f || Uv.Max.Y > 1.001f;
        if (_texture is not null)
        {
            _texture.Repeat |= repeats;
            mesh.Add(_texture, rect, Uv, TintAt(0), TintAt(1));
        }
        else if (Sprites.Get(_image) is { } art)
        {
            // A part may pan or grow from frame to frame, so it is cut from one painting at the natural size.
            var region = art.RenderFor(Uv == Rect.Unit ? rect.Size : art.Size, mesh.Scale, repeats);
            mesh.Add(region.Texture, rect, region.Uv.Part(Uv), TintAt(0), TintAt(1));
        }
    }

    private void Show(string image, Texture? texture)
    {
        if (Restyle(ref _image, image) | Restyle(ref _texture, texture))
            NoteResize();
        if (IsRunning)
            Sprites.Get(image);
    }
}
