namespace Durvik.Engine;

/// <summary>Distances from the four edges of a rectangle.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom);

/// <summary>Where a picture lies in a texture, and its size there in pixels.</summary>
public readonly record struct TextureRegion(Texture Texture, Rect Uv, int Width, int Height);

/// <summary>A picture that widgets can show at any size.</summary>
public abstract class Art
{
    /// <summary>A picture stretched further than this is a wash of colour, and gains nothing from more pixels.</summary>
    private const float MostDetail = 8;

    private const int LongestSide = 2048;

    /// <summary>Its natural size in design units.</summary>
    public Vector2 Size { get; protected init; }

    /// <summary>The border that keeps its size when the picture is stretched; all 0 for a picture that stretches as a whole.</summary>
    public Insets Slice { get; protected init; }

    /// <summary>Lets nothing behind it show anywhere, as a plain colour does.</summary>
    public bool IsOpaque { get; protected init; }

    /// <summary>
    /// How much of what lies behind a point of it, in natural units from the bottom left, it hides: 0 where it is clear, 1 where it is
    /// solid. A picture that cannot be read back is taken as solid.
    /// </summary>
    public virtual float OpacityAt(Vector2 point) => 1;

    /// <summary>The picture at about that many pixels. Asked only when it is about to be drawn.</summary>
    /// <param name="repeat">It must fill a texture of its own, which can be tiled.</param>
    public abstract TextureRegion Render(int width, int height, bool repeat);

    /// <summary>The picture for a rectangle of that size, at <paramref name="scale"/> pixels to the unit.</summary>
    internal TextureRegion RenderFor(Vector2 size, float scale, bool repeat = false)
    {
        var pixels = Vector2.Round(Vector2.Min(size, Size * MostDetail) * scale, MidpointRounding.AwayFromZero);
        var (width, height) = (Math.Clamp((int)pixels.X, 1, LongestSide), Math.Clamp((int)pixels.Y, 1, LongestSide));
        // Painting ahead leaves alone what it cannot paint on a thread of its own, such as a texture taken from a model.
        if (PaintAhead.IsBuilding && this is not PaintedArt)
            return new TextureRegion(Texture.White, Rect.Unit, width, height);
        return Render(width, height, repeat);
    }
}

/// <summary>A texture made when it is first drawn, such as a portrait taken from a model.</summary>
public sealed class TextureArt : Art
{
    private readonly Lazy<Texture> _texture;
    private readonly Rect _uv;

    public TextureArt(Vector2 size, Func<Texture> make, Rect? uv = null)
    {
        Size = size;
        _texture = new Lazy<Texture>(make);
        _uv = uv ?? Rect.Unit;
    }

    public override TextureRegion Render(int width, int height, bool repeat)
    {
        var texture = _texture.Value;
        texture.Repeat |= repeat;
        return new TextureRegion(texture, _uv, (int)(texture.Width * _uv.Width), (int)(texture.Height * _uv.Height));
    }
}
