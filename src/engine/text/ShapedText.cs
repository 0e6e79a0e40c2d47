using System.Runtime.InteropServices;
using System.Text;

namespace Durvik.Engine;

/// <summary>A text as one long row of glyphs. It is the same at every size, so wrapping and shrinking never shape it again.</summary>
internal sealed class ShapedText
{
    public const float EmoticonAdvance = 1.15f;

    public List<char> Characters { get; } = [];

    /// <summary>For each character, the colour of the tag around it.</summary>
    public List<Color?> Colors { get; } = [];

    public List<Glyph> Glyphs { get; } = [];

    private readonly List<LineStart> _lineStarts = [];
    private bool _isBroken;

    /// <summary>
    /// For each character, how well a line may begin with it. Found when first asked, since a text that is never wrapped needs none,
    /// and finding them in a script without spaces means looking its words up in a dictionary.
    /// </summary>
    public List<LineStart> LineStarts
    {
        get
        {
            if (!_isBroken)
                LineBreaks.Find(Characters, _lineStarts);
            _isBroken = true;
            return _lineStarts;
        }
    }

    public char CharacterOf(int glyph) => Characters[Glyphs[glyph].Character];

    /// <param name="spaceWidening">Ems added to every narrow space: what the outlines of the letters on either side take from its gap, so
    /// that the narrow space between the groups of a number ("2 700") still shows in outlined text. A word space is wide enough to
    /// keep a gap under outlines, and stays as it is.</param>
    public void Set(string text, bool bold, bool readTags, float spaceWidening = 0)
    {
        Characters.Clear();
        Colors.Clear();
        Glyphs.Clear();
        if (readTags)
            Markup.Read(text, Characters, Colors);
        else
            Characters.AddRange(text.AsSpan());
        while (Colors.Count < Characters.Count)
            Colors.Add(null);
        Shape(CollectionsMarshal.AsSpan(Characters), bold);
        if (spaceWidening > 0)
            WidenSpaces(spaceWidening);
        _isBroken = false;
    }

    private void WidenSpaces(float ems)
    {
        for (var i = 0; i < Glyphs.Count; i++)
        {
            if (Characters[Glyphs[i].Character] is var character && character is not (' ' or '\u00A0' or '\u3000')
                && char.GetUnicodeCategory(character) == UnicodeCategory.SpaceSeparator)
                Glyphs[i] = Glyphs[i] with { Advance = Glyphs[i].Advance + ems };
        }
    }

    private void Shape(ReadOnlySpan<char> text, bool bold)
    {
        FontFace? runFace = null;
        var runStart = 0;
        for (int i = 0, length; i < text.Length; i += length)
        {
            Rune.DecodeFromUtf16(text[i..], out var rune, out length);
            var face = FaceFor(rune, runFace, bold);
            if (face != runFace)
            {
                runFace?.Shape(text, runStart, i - runStart, Glyphs);
                (runFace, runStart) = (face, i);
            }
            if (face is null)
                Glyphs.Add(new Glyph(null, rune.Value, i, Fonts.IsEmoticon(rune.Value) ? EmoticonAdvance : 0, Vector2.Zero));
        }
        runFace?.Shape(text, runStart, text.Length - runStart, Glyphs);
    }

    private static FontFace? FaceFor(Rune rune, FontFace? previous, bool bold)
    {
        if (Rune.IsControl(rune) || Fonts.IsEmoticon(rune.Value))
            return null;

        // An accent can only be placed by the font of the letter it sits on.
        if (Rune.GetUnicodeCategory(rune) == UnicodeCategory.NonSpacingMark && previous?.Has(rune.Value) == true)
            return previous;
        return Fonts.Find(rune.Value, bold) ?? Fonts.Primary(bold);
    }
}
