using SkiaSharp;

namespace Durvik.Engine;

/// <summary>A picture that is painted anew for each size it shows at, so that it is sharp in any window.</summary>
public abstract class PaintedArt : Art
{
    /// <summary>Pixels to a natural unit of the painting that tells how solid each part of it is.</summary>
    private const float CoverDetail = 2;

    private const int CoverSide = 256;

    private readonly Dictionary<(int Width, int Height, bool Repeat), TextureRegion> _painted = [];
    private int _generation;
    private (byte[] Alpha, int Width, int Height)? _cover;

    public sealed override TextureRegion Render(int width, int height, bool repeat)
    {
        if (_generation != Atlas.Generation)
            _painted.Clear();
        _generation = Atlas.Generation;
        if (_painted.TryGetValue((width, height, repeat), out var region) && !region.Texture.IsDestroyed)
            return region;

        var isNoted = Atlas.TakesTextureOfItsOwn(width, height, repeat)
            ? NoteInBands(width, height, repeat)
            : PaintBatch.Note((this, width, height, repeat), () => PaintAt(width, height, repeat), picture => Lay(picture!));
        if (isNoted)
            return new TextureRegion(Texture.White, Rect.Unit, width, height);
        using var painting = Spent.Timing(Work.Painting);
        return Lay(PaintAt(width, height, repeat));
    }

    private Atlas.Picture PaintAt(int width, int height, bool repeat)
    {
        using var bitmap = Atlas.NewBitmap(width, height);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Scale(width / Size.X, height / Size.Y);
            Paint(canvas);
        }
        return Atlas.Ready(bitmap, repeat);
    }

    /// <summary>A backdrop or a glow, which would keep one painter for a whole frame, is painted in bands by several.</summary>
    private bool NoteInBands(int width, int height, bool repeat)
    {
        var bands = PaintBatch.BandsFor((long)width * height);
        return PaintBatch.NoteInBands((this, width, height, repeat), bands, () => new SKBitmap(Texture.FormatOf(width, height)),
            (bitmap, band) => PaintBand(bitmap, band, bands), bitmap => Atlas.Ready(bitmap, repeat), picture => Lay(picture!));
    }

    /// <summary>Rows of the picture from a share of its height to the next: the whole of it for one band of one.</summary>
    private void PaintBand(SKBitmap bitmap, int band, int bands)
    {
        var (width, height) = (bitmap.Width, bitmap.Height);
        using var canvas = new SKCanvas(bitmap);
        canvas.ClipRect(new SKRect(0, height * band / bands, width, height * (band + 1) / bands));
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(width / Size.X, height / Size.Y);
        Paint(canvas);
    }

    public override float OpacityAt(Vector2 point)
    {
        var (alpha, width, height) = _cover ??= PaintCover();
        var x = Math.Clamp((int)(point.X / Size.X * width), 0, width - 1);
        var y = Math.Clamp((int)((1 - point.Y / Size.Y) * height), 0, height - 1);
        return alpha[y * width + x] / 255f;
    }

    /// <summary>A painting kept for its opacity alone, small, since only a check of what hides what reads it.</summary>
    private (byte[], int, int) PaintCover()
    {
        var (width, height) = (Math.Clamp((int)(Size.X * CoverDetail), 1, CoverSide), Math.Clamp((int)(Size.Y * CoverDetail), 1, CoverSide));
        using var bitmap = Atlas.NewBitmap(width, height);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Scale(width / Size.X, height / Size.Y);
            Paint(canvas);
        }
        var alpha = new byte[width * height];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
                alpha[y * width + x] = bitmap.GetPixel(x, y).Alpha;
        }
        return (alpha, width, height);
    }

    private TextureRegion Lay(Atlas.Picture picture) => _painted[(picture.Width, picture.Height, picture.Repeat)] = Atlas.Add(picture);

    /// <summary>Paints at the natural size, y down, on a clear canvas. Any thread may call it, and several at once.</summary>
    protected abstract void Paint(SKCanvas canvas);
}

internal sealed class SolidArt : PaintedArt
{
    public SolidArt() => (Size, IsOpaque) = (Vector2.One, true);

    protected override void Paint(SKCanvas canvas) => canvas.Clear(SKColors.White);
}
