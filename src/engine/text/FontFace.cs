using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Durvik.Engine;

/// <summary>One typeface of the system: it turns characters into placed glyphs and hands out their outlines. Lengths are in ems.</summary>
internal sealed class FontFace
{
    // Outlines are taken large, where hinting and rounding no longer bend them.
    private const float OutlineSize = 256;

    private static readonly HarfBuzzSharp.Buffer s_buffer = new();
    private static (string Tag, Language Language)? s_language;

    private readonly Font _shaper;
    private readonly SKFont _outlines;
    private readonly float _emsPerUnit;

    public FontFace(SKTypeface typeface)
    {
        using var blob = typeface.OpenStream(out var index).ToHarfBuzzBlob();
        using var face = new Face(blob, index);
        _shaper = new Font(face);
        _shaper.SetScale(face.UnitsPerEm, face.UnitsPerEm);
        _shaper.SetFunctionsOpenType();
        _emsPerUnit = 1f / face.UnitsPerEm;
        _outlines = new SKFont(typeface, OutlineSize) { Hinting = SKFontHinting.None };
    }

    public bool Has(int codePoint) => _shaper.TryGetGlyph(codePoint, out _);

    /// <summary>Appends the glyphs of one stretch of the text. The game's languages all run from left to right.</summary>
    public void Shape(ReadOnlySpan<char> text, int start, int length, List<Glyph> glyphs)
    {
        s_buffer.ClearContents();
        s_buffer.AddUtf16(text, start, length);
        s_buffer.Direction = Direction.LeftToRight;
        // The language picks a font's local forms, such as the Japanese, Korean or Chinese shape of a shared Han character.
        s_buffer.Language = LanguageOf(Fonts.Language);
        s_buffer.GuessSegmentProperties();
        _shaper.Shape(s_buffer);

        var infos = s_buffer.GetGlyphInfoSpan();
        var places = s_buffer.GetGlyphPositionSpan();
        for (var i = 0; i < infos.Length; i++)
        {
            var offset = new Vector2(places[i].XOffset, places[i].YOffset) * _emsPerUnit;
            glyphs.Add(new Glyph(this, (int)infos[i].Codepoint, (int)infos[i].Cluster, places[i].XAdvance * _emsPerUnit, offset));
        }
    }

    private static Language LanguageOf(string tag)
    {
        if (s_language is not { } known || known.Tag != tag)
            s_language = known = (tag, new Language(tag));
        return known.Language;
    }

    /// <summary>The glyph's shape at a size in pixels, y down from its baseline. The caller disposes of it.</summary>
    public SKPath Outline(int glyph, float size)
    {
        var path = _outlines.GetGlyphPath((ushort)glyph) ?? new SKPath();
        path.Transform(SKMatrix.CreateScale(size / OutlineSize, size / OutlineSize));
        return path;
    }
}

/// <summary>A shaped glyph. One without a face is an emoticon, and its id is its character.</summary>
/// <param name="Character">Index of the first character it stands for, in the text without its tags.</param>
internal readonly record struct Glyph(FontFace? Face, int Id, int Character, float Advance, Vector2 Offset);
