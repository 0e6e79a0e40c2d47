using SkiaSharp;

namespace Durvik.Engine;

/// <summary>A white glyph in the atlas. <paramref name="Corner"/> is its lower left corner from the pen, in pixels.</summary>
internal readonly record struct GlyphPicture(TextureRegion Region, Vector2 Corner);

/// <summary>Paints each glyph once for every pixel size and outline it shows at.</summary>
internal static class GlyphPictures
{
    /// <summary>Sizes are kept to this fraction of a pixel.</summary>
    private const float SizeSteps = 4;

    private static readonly Dictionary<(FontFace, int Glyph, int Size, int Outline, float Shift), GlyphPicture?> s_painted = [];
    private static int s_generation;

    /// <summary>Null for a glyph without ink.</summary>
    /// <param name="outline">Pixels by which the shape is grown all round.</param>
    /// <param name="shift">The fraction of a pixel by which the pen stands to the right of the pixel grid.</param>
    public static GlyphPicture? Get(FontFace face, int glyph, float size, float outline, float shift)
    {
        if (s_generation != Atlas.Generation)
            s_painted.Clear();
        s_generation = Atlas.Generation;

        var (sizeSteps, outlineSteps) = ((int)MathF.Round(size * SizeSteps), (int)MathF.Round(outline * SizeSteps));
        var key = (face, glyph, sizeSteps, outlineSteps, shift);
        return s_painted.TryGetValue(key, out var picture) ? picture : PaintNew(key);
    }

    // Apart from Get, which finds a glyph painted already for each one shown in every frame: the closures that painting hands on
    // would be made on every entry to the method that holds them.
    private static GlyphPicture? PaintNew((FontFace Face, int Glyph, int Size, int Outline, float Shift) key)
    {
        var (face, glyph, sizeSteps, outlineSteps, shift) = key;
        var (steppedSize, steppedOutline, corner) = (sizeSteps / SizeSteps, outlineSteps / SizeSteps, Vector2.Zero);
        Atlas.Picture? PaintHere() => Paint(face, glyph, steppedSize, steppedOutline, shift, out corner);
        if (PaintBatch.Note(key, PaintHere, painted => s_painted[key] = Lay(painted, corner)))
            return null;
        using var painting = Spent.Timing(Work.Painting);
        return s_painted[key] = Lay(PaintHere(), corner);
    }

    private static GlyphPicture? Lay(Atlas.Picture? painted, Vector2 corner) => painted is null ? null : new GlyphPicture(Atlas.Add(painted), corner);

    /// <summary>Any thread may paint, and several at once. Null for a glyph without ink.</summary>
    private static Atlas.Picture? Paint(FontFace face, int glyph, float size, float outline, float shift, out Vector2 corner)
    {
        corner = Vector2.Zero;
        using var path = face.Outline(glyph, size);
        if (path.IsEmpty)
            return null;

        var box = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, outline + 1.5f, outline + 1), outwards: true);
        using var bitmap = Atlas.NewBitmap(box.Width, box.Height);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeWidth = outline * 2, StrokeJoin = SKStrokeJoin.Round };
        canvas.Translate(shift - box.Left, -box.Top);
        canvas.DrawPath(path, paint);
        if (outline > 0)
        {
            paint.Style = SKPaintStyle.Stroke;
            canvas.DrawPath(path, paint);
        }
        corner = new Vector2(box.Left, -box.Bottom);
        return Atlas.Ready(bitmap);
    }
}
