using SkiaSharp;
using Svg.Skia;

namespace Durvik.Pack;

/// <summary>A drawing that materials use, and so is baked to a texture of its own size rather than kept as a sprite.</summary>
public static class DrawnTexture
{
    public const string Ending = ".texture.svg";

    public static AssetFile Bake(AssetFile source) => Bake(source, source.Name[..^Ending.Length] + Texture.Extension);

    /// <summary>A picture that is downloaded as it is, such as a promotion's banner.</summary>
    public static AssetFile Bake(AssetFile source, string name)
    {
        using var svg = new SKSvg();
        var picture = svg.FromSvg(source.Text) ?? throw source.Place.Error("the drawing cannot be read");
        using var bitmap = new SKBitmap(Texture.FormatOf((int)picture.CullRect.Width, (int)picture.CullRect.Height));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.DrawPicture(picture);
        return new AssetFile(name, source.Source, Texture.From(bitmap).ToPng());
    }
}
