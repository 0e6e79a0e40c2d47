namespace Durvik.Engine;

/// <summary>Colour tags in a text: <c>[RRGGBB]</c> or <c>[RRGGBBAA]</c> opens one and <c>[-]</c> closes it. Other brackets are plain text.</summary>
public static class Markup
{
    private static readonly Stack<Color> s_open = [];

    public static string Tag(Color color) => $"[{color}]";

    /// <summary>The text as it reads, without its tags.</summary>
    public static string Strip(string text)
    {
        List<char> plain = [];
        Read(text, plain, []);
        return new string([.. plain]);
    }

    /// <summary>Appends each character and the colour a tag gives it. A tag left open lasts to the end; a stray closing tag is dropped.</summary>
    internal static void Read(ReadOnlySpan<char> text, List<char> plain, List<Color?> colors)
    {
        s_open.Clear();
        while (!text.IsEmpty)
        {
            var end = text[0] == '[' ? text.IndexOf(']') : -1;
            if (end == 2 && text[1] == '-')
            {
                s_open.TryPop(out _);
            }
            else if (end is 7 or 9 && text[1] != '#' && Color.TryParse(text[1..end], out var color))
            {
                s_open.Push(color);
            }
            else
            {
                end = 0;
                plain.Add(text[0]);
                colors.Add(s_open.TryPeek(out var current) ? current : null);
            }
            text = text[(end + 1)..];
        }
    }
}
