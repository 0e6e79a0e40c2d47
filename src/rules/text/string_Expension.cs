using System.Text;

namespace Durvik.Data;

public static class string_Expension
{
    /// <summary>Appends the cells of one line of a text sheet, without their tabs.</summary>
    public static List<string> ReadSubStringByTab(this string text, List<string> cells)
    {
        cells.AddRange(text.Split(ksDataLoader.CellSeparator).Select(cell => cell.Replace("\t", "")));
        return cells;
    }

    public static void Reset(this StringBuilder buffer) => buffer.Clear();

    /// <summary>One word of a command line, counted from 0. Every space or tab outside double quotes ends a word.</summary>
    public static string GetStrParam(this string text, int iIndex)
    {
        var word = new StringBuilder();
        var (index, quoted) = (0, false);
        foreach (var letter in text)
        {
            if (letter == '"')
                quoted = !quoted;
            else if (letter is ' ' or '\t' && !quoted)
                index++;
            else if (index == iIndex)
                word.Append(letter);
        }
        return word.ToString();
    }

    /// <summary>Appends the numbers above 0.</summary>
    public static void GetSplitList(this string text, char separator, List<int> numbers) =>
        numbers.AddRange(text.Split(separator).Select(piece => int.Parse(piece, CultureInfo.InvariantCulture)).Where(number => number > 0));

    /// <summary>The one-at-a-time hash: the same in every run, unlike <see cref="string.GetHashCode()"/>.</summary>
    public static uint Hash(this string text)
    {
        uint hash = 0;
        foreach (var unit in text)
        {
            hash += unit;
            hash += hash << 10;
            hash ^= hash >> 6;
        }
        hash += hash << 3;
        hash ^= hash >> 11;
        return hash + (hash << 15);
    }
}
