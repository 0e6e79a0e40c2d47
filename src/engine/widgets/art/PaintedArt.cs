using SkiaSharp;

namespace Durvik.Engine;

/// <summary>A picture that is painted anew for each size it shows at, so that it is sharp in any window.</summary>
public abstract class PaintedArt : Art
{
    private readonly Dictionary<(int Width, int Height, bool Repeat), TextureRegion> _painted = [];
    private int _generation;

    public sealed override TextureRegion Render(int width, int height, bool repeat)
    {
        if (_generation != Atlas.Generation)
            _painted.Clear();
        _generation = Atlas.Generation;
        if (_painted.TryGetValue((width, height, repeat), out var region) && !region.Texture.IsDestroyed)
            return region;

        if (PaintBatch.Note((this, width, height, repeat), () => PaintAt(width, height, repeat), picture => Lay(picture!)))
            return new TextureRegion(Texture.White, Rect.Unit, width, height);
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

    private TextureRegion Lay(Atlas.Picture picture) => _painted[(picture.Width, picture.Height, picture.Repeat)] = Atlas.Add(picture);

    /// <summary>Paints at the natural size, y down, on a clear canvas. Any thread may call it, and several at once.</summary>
    protected abstract void Paint(SKCanvas canvas);
}

internal sealed class SolidArt : PaintedArt
{
    public SolidArt() => (Size, IsOpaque) = (Vector2.One, true);

    protected override void Paint(SKCanvas canvas) => canvas.Clear(SKColors.White);
}
