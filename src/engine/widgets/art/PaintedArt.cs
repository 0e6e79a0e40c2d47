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

        using var bitmap = Atlas.NewBitmap(width, height);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Scale(width / Size.X, height / Size.Y);
            Paint(canvas);
        }
        return _painted[(width, height, repeat)] = Atlas.Add(bitmap, repeat);
    }

    /// <summary>Paints at the natural size, y down, on a clear canvas.</summary>
    protected abstract void Paint(SKCanvas canvas);
}

internal sealed class SolidArt : PaintedArt
{
    public SolidArt() => (Size, IsOpaque) = (Vector2.One, true);

    protected override void Paint(SKCanvas canvas) => canvas.Clear(SKColors.White);
}
