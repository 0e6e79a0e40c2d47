namespace Durvik.Engine;

/// <summary>Glyphs <paramref name="Start"/> up to <paramref name="End"/>; the width, in ems, leaves out spaces at the end.</summary>
internal readonly record struct TextLine(int Start, int End, float Width);

/// <summary>Breaks a shaped text into lines, at the largest font size at which it fits its box.</summary>
internal sealed class TextLayout
{
    private const float SmallestFont = 8;

    /// <summary>A word too long for its line is shrunk this far before it is cut in two.</summary>
    private const float ShrinkToKeepWords = 0.45f;

    private const float Slack = 0.001f;

    public ShapedText Text { get; } = new();

    public List<TextLine> Lines { get; } = [];

    public float FontSize { get; private set; }

    public Vector2 Size { get; private set; }

    /// <summary>Whether the text still does not fit at the size chosen: too tall, too many lines, or a word cut in two.</summary>
    public bool Overflowed { get; private set; }

    /// <param name="box">0 leaves that axis free. Text shrinks only when its height or its number of lines is limited.</param>
    /// <param name="lineHeight">In ems.</param>
    public void Fit(float fontSize, Vector2 box, int maxLines, float lineHeight)
    {
        var limited = box.Y > 0 || maxLines > 0;
        for (FontSize = fontSize; ; FontSize--)
        {
            var cutWord = Wrap(box.X > 0 ? box.X / FontSize : float.MaxValue);
            var tooTall = box.Y > 0 && ((Lines.Count - 1) * lineHeight + 1) * FontSize > box.Y + Slack;
            var tooMany = maxLines > 0 && Lines.Count > Math.Max(maxLines, HardLines());
            var fits = !tooTall && !tooMany && !(cutWord && FontSize > fontSize * ShrinkToKeepWords);
            Overflowed = !fits;
            if (fits || !limited || FontSize <= SmallestFont)
                break;
        }

        var widest = 0f;
        foreach (var line in Lines)
            widest = MathF.Max(widest, line.Width);
        Size = new Vector2(MathF.Ceiling(widest * FontSize), MathF.Ceiling(Lines.Count * lineHeight * FontSize));
    }

    private int HardLines()
    {
        var lines = 1;
        foreach (var character in Text.Characters)
            lines += character == '\n' ? 1 : 0;
        return lines;
    }

    /// <returns>Whether a word had to be cut.</returns>
    private bool Wrap(float width)
    {
        Lines.Clear();
        var cutWord = false;
        var start = 0;
        do
        {
            Lines.Add(NextLine(start, width, ref cutWord));
            start = Lines[^1].End;
        }
        while (start < Text.Glyphs.Count);
        return cutWord;
    }

    private TextLine NextLine(int start, float width, ref bool cutWord)
    {
        if (WholeLine(start, width) is { } whole)
            return whole;

        var glyphs = Text.Glyphs;
        var ends = new TextLine?[(int)LineStart.Phrase + 1];
        float pen = 0, inked = 0;
        for (var i = start; i < glyphs.Count; i++)
        {
            var character = Text.CharacterOf(i);
            if (character == '\n')
                return new TextLine(start, i + 1, inked);
            if (i > start && glyphs[i].Character != glyphs[i - 1].Character)
                ends[(int)Text.LineStarts[glyphs[i].Character]] = new TextLine(start, i, inked);

            pen += glyphs[i].Advance;
            if (LineBreaks.IsSpace(character))
                continue;
            if (pen > width + Slack && BestEnd(ends, width) is var (line, kind))
            {
                cutWord |= kind < LineStart.Weak;
                return line;
            }
            inked = pen;
        }
        return new TextLine(start, glyphs.Count, inked);
    }

    /// <summary>
    /// The best place to end a line: between phrases if that fills half the line, else between words, else where a reader would
    /// rather it did not, else inside a phrase or a word, else between any two letters (<see cref="LineStart.Never"/> holds the last
    /// of those).
    /// </summary>
    private static (TextLine, LineStart)? BestEnd(TextLine?[] ends, float width)
    {
        if (ends[(int)LineStart.Phrase] is { } phrase && (phrase.Width >= width / 2 || ends[(int)LineStart.Word] is null))
            return (phrase, LineStart.Phrase);
        for (var kind = LineStart.Word; kind >= LineStart.Never; kind--)
        {
            if (ends[(int)kind] is { } line)
                return (line, kind);
        }
        return null;
    }

    /// <summary>
    /// The rest of the text up to its next line feed, if it fits: such a line never asks where else it might end, which in a script
    /// without spaces is found in a dictionary.
    /// </summary>
    private TextLine? WholeLine(int start, float width)
    {
        var glyphs = Text.Glyphs;
        float pen = 0, inked = 0;
        for (var i = start; i < glyphs.Count; i++)
        {
            var character = Text.CharacterOf(i);
            if (character == '\n')
                return new TextLine(start, i + 1, inked);
            pen += glyphs[i].Advance;
            if (LineBreaks.IsSpace(character))
                continue;
            if (pen > width + Slack)
                return null;
            inked = pen;
        }
        return new TextLine(start, glyphs.Count, inked);
    }
}
