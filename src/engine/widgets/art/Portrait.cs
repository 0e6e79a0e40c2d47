using System.Runtime.InteropServices;
using SkiaSharp;

namespace Durvik.Engine;

/// <summary>
/// A picture of a posed model, which fills x and y from -1 to 1 and is seen along +z. It is drawn without the graphics card, so that
/// it lies in the atlas with every other sprite and a list of cards stays one draw call.
/// </summary>
public sealed class Portrait : PaintedArt, IAsset<Portrait>
{
    private const int Side = 120;
    private const int Corner = 14;
    private const int PixelsAcross = 240;

    private static int s_preparedVersion = -1;

    private readonly Lazy<uint[]> _pixels;

    private Portrait(AssetFile file)
    {
        Size = new Vector2(Side);
        _pixels = new Lazy<uint[]>(() => ToonPainter.Paint(Mesh.FromBytes(file.Bytes), PixelsAcross));
    }

    public static string Extension => ".portrait";

    public static Portrait Load(AssetFile file) => new(file);

    protected override void Paint(SKCanvas canvas)
    {
        PrepareAll();
        using var image = SKImage.FromPixelCopy(Texture.FormatOf(PixelsAcross, PixelsAcross), MemoryMarshal.AsBytes(_pixels.Value.AsSpan()));
        var whole = SKRect.Create(Side, Side);
        using var card = new SKRoundRect(whole, Corner);
        canvas.ClipRoundRect(card, antialias: true);

        // Mipmaps blur, so they are only for sizes at which plain filtering would skip pixels.
        var isSmall = canvas.TotalMatrix.ScaleX * Side < PixelsAcross / 2;
        canvas.DrawImage(image, whole, new SKSamplingOptions(SKFilterMode.Linear, isSmall ? SKMipmapMode.Linear : SKMipmapMode.None));
    }

    /// <summary>Where one shows, a list of them soon follows; drawing the rest in the background keeps that list from stuttering.</summary>
    private static void PrepareAll()
    {
        if (s_preparedVersion == Assets.Version)
            return;
        s_preparedVersion = Assets.Version;
        var portraits = Assets.FilesEndingIn(Extension).Select(file => Assets.Find<Portrait>(file.Stem)!).ToList();
        _ = Task.Run(() => portraits.ForEach(portrait => _ = portrait._pixels.Value));
    }
}
