namespace Durvik.Engine;

public sealed partial class Label
{
    /// <summary>How far the baseline lies below the middle of a line, in ems: capitals and digits then sit in the middle.</summary>
    private const float BaselineDrop = 0.36f;

    /// <summary>Small text is placed to a third of a pixel, or its letters would be unevenly spaced.</summary>
    private const float FinePlacing = 3;

    private const float SmallText = 28;
    private const float CaretWidth = 2;

    private static readonly Dictionary<int, string> s_emoticonNames = [];

    /// <summary>The width of the outline around each letter. It grows into the narrow gaps between a number's groups, which widen by as much.</summary>
    [Setting]
    public float Outline { get; set => Reshape(ref field, value); }

    [Setting]
    public Color OutlineColor { get; set => Restyle(ref field, value); } = Color.Hex("12142B");

    /// <summary>How far a copy in the outline's colour is dropped below the text.</summary>
    [Setting]
    public float Shadow { get; set => Restyle(ref field, value); }

    /// <summary>Only this many characters are drawn, each where it will stand in the whole text.</summary>
    public int VisibleLength { get; set => Restyle(ref field, value); } = int.MaxValue;

    /// <summary>The character before which a caret is drawn.</summary>
    internal int? Caret { get; set => Restyle(ref field, value); }

    /// <summary>The start of the baseline of a character, or of the end of the text.</summary>
    internal Vector2 PenAt(int character)
    {
        var layout = Arranged;
        for (var line = 0; ; line++)
        {
            var pen = PenAtLine(line);
            for (var i = layout.Lines[line].Start; i < layout.Lines[line].End; i++)
            {
                if (layout.Text.Glyphs[i].Character >= character)
                    return pen;
                pen.X += layout.Text.Glyphs[i].Advance * layout.FontSize;
            }
            if (line == layout.Lines.Count - 1)
                return pen;
        }
    }

    protected override void Build(QuadMesh mesh)
    {
        var outline = Outline * Arranged.FontSize / _font;
        if (Shadow != 0)
            AddGlyphs(mesh, outline, Shadow, OutlineColor);
        if (outline > 0)
            AddGlyphs(mesh, outline, 0, OutlineColor);
        AddGlyphs(mesh, 0, 0, null);
        if (Caret is { } caret)
            AddBeside(mesh, Sprites.Solid, PenAt(caret), new Vector2(CaretWidth, FittedFontSize * 1.1f), Tint);
    }

    private Vector2 PenAtLine(int line)
    {
        var (layout, rect, align) = (Arranged, LocalRect, (Align ?? Pivot).Fraction);
        var step = LineHeight * layout.FontSize;
        var top = rect.Max.Y - (rect.Height - layout.Lines.Count * step) * (1 - align.Y);
        var left = rect.X + (rect.Width - layout.Lines[line].Width * layout.FontSize) * align.X;
        return new Vector2(left, top - (line + 0.5f) * step - BaselineDrop * layout.FontSize);
    }

    /// <param name="backing">The one colour of an outline or shadow; null for the letters themselves.</param>
    private void AddGlyphs(QuadMesh mesh, float outline, float drop, Color? backing)
    {
        var layout = Arranged;
        for (var line = 0; line < layout.Lines.Count; line++)
        {
            var pen = PenAtLine(line) - new Vector2(0, drop);
            for (var i = layout.Lines[line].Start; i < layout.Lines[line].End; i++)
            {
                var glyph = layout.Text.Glyphs[i];
                if (glyph.Character >= VisibleLength)
                    return;
                var tagged = layout.Text.Colors[glyph.Character];
                var color = backing?.WithAlpha(backing.Value.A * (tagged?.A ?? 1)) ?? tagged ?? Tint;
                if (glyph.Face is not null)
                    AddLetter(mesh, glyph, pen, outline, backing is null ? color * GradientTop : color, backing is null ? color * Gradient : color);
                else if (backing is null && Fonts.IsEmoticon(glyph.Id))
                    AddBeside(mesh, EmoticonName(glyph.Id), pen, new Vector2(glyph.Advance * layout.FontSize), color);
                pen.X += glyph.Advance * layout.FontSize;
            }
        }
    }

    private void AddLetter(QuadMesh mesh, Glyph glyph, Vector2 pen, float outline, Color top, Color bottom)
    {
        var size = FittedFontSize * mesh.Scale;
        var at = pen * mesh.Scale + glyph.Offset * size;
        var x = size < SmallText ? MathF.Round(at.X * FinePlacing) / FinePlacing : MathF.Round(at.X);
        var shift = MathF.Round((x - MathF.Floor(x)) * FinePlacing) / FinePlacing;
        if (GlyphPictures.Get(glyph.Face!, glyph.Id, size, outline * mesh.Scale, shift) is not { Region: var region } picture)
            return;
        var corner = new Vector2(MathF.Floor(x), MathF.Round(at.Y)) + picture.Corner;
        var rect = Rect.FromCorners(corner / mesh.Scale, (corner + new Vector2(region.Width, region.Height)) / mesh.Scale);
        mesh.Add(region.Texture, rect, region.Uv, bottom, top);
    }

    /// <summary>Puts a sprite on the line, to the right of the pen.</summary>
    private void AddBeside(QuadMesh mesh, string sprite, Vector2 pen, Vector2 size, Color color)
    {
        if (Sprites.Get(sprite) is not { } art)
            return;
        var corner = mesh.Snap(pen + new Vector2(0, BaselineDrop * FittedFontSize - size.Y / 2));
        var region = art.RenderFor(size, mesh.Scale);
        mesh.Add(region.Texture, Rect.FromCorners(corner, corner + mesh.Snap(size)), region.Uv, color);
    }

    private static string EmoticonName(int code) => s_emoticonNames.TryGetValue(code, out var name) ? name : s_emoticonNames[code] = $"Emoticon_{code:X4}";
}
