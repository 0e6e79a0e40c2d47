/*
 * Turns lines that begin with @ into the rows they stand for and fills the ${...} holes in the
 * others. Expand makes a new Series per call; Run walks the lines from the top and calls itself
 * for the body of a loop. Every depth shares _names and _output, so a name must be set above its
 * first use and keeps its last value after its loop ends.
 */
using System.Text.RegularExpressions;

namespace Durvik.Pack;

/// <summary>Writes out the short rules that stand for long runs of rows: @for … @end, @let and ${expression}.</summary>
public sealed partial class Series
{
    private const int LongestRun = 100_000;

    private readonly Dictionary<string, object> _names = [];
    private readonly List<SourceLine> _output = [];

    /// <summary>A line made by a series keeps the place of the line it was made from.</summary>
    public static List<SourceLine> Expand(SourceLine[] lines)
    {
        var series = new Series();
        series.Run(lines);
        return series._output;
    }

    private void Run(ReadOnlySpan<SourceLine> lines)
    {
        for (int i = 0; i < lines.Length; i++)
        {
            SourceLine line = lines[i];
            if (!line.Text.StartsWith('@'))
            {
                _output.Add(line with { Text = Fill(line.Text, line.Place) });
            }
            else if (Let().Match(line.Text) is { Success: true } let)
            {
                // The value is worked out before the name is stored, so it may use the name's old
                // value.
                _names[let.Groups[1].Value] = Evaluate(let.Groups[2].Value, line.Place);
            }
            else if (For().Match(line.Text) is { Success: true } loop)
            {
                int end = FindEnd(lines, i);
                foreach (object value in Values(loop.Groups[2].Value, line.Place))
                {
                    _names[loop.Groups[1].Value] = value;
                    Run(lines[(i + 1)..end]);
                }
                i = end;
            }
            else
            {
                throw line.Place.Error($"expected '@for name 1..9', '@for name A B C' or '@let name = value', not '{line.Text}'");
            }
        }
    }

    private static int FindEnd(ReadOnlySpan<SourceLine> lines, int start)
    {
        for (int i = start, depth = 0; i < lines.Length; i++)
        {
            if (For().IsMatch(lines[i].Text))
                depth++;
            else if (lines[i].Text.TrimEnd() == "@end" && --depth == 0)
                return i;
        }
        throw lines[start].Place.Error("@for without @end");
    }

    private IEnumerable<object> Values(string text, Place place)
    {
        // Holes are filled before the split, so a bound or a word may come from one.
        if (Fill(text, place).Split("..") is not [var from, var to])
            return Fill(text, place).Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries).Select(NumberOrWord);

        // The negated test also refuses a NaN difference. 1..100000 differs by 99999 and passes;
        // 0..100000 does not.
        if (Evaluate(from, place) is not double first || Evaluate(to, place) is not double last || !(last - first < LongestRun))
            throw place.Error($"'{text}' is no range of at most {LongestRun} numbers");
        // Both ends count: 2..4 gives 4 - 2 + 1 = 3 numbers, while 3..1 gives -1, raised to 0, so
        // its body is never written.
        return Enumerable.Range((int)first, Math.Max(0, (int)(last - first) + 1)).Select(number => (object)(double)number);
    }

    private static object NumberOrWord(string word) => double.TryParse(word, CultureInfo.InvariantCulture, out double number) ? number : word;

    private string Fill(string text, Place place) => Hole().Replace(text, hole => Expression.Format(Evaluate(hole.Groups[1].Value, place)));

    private object Evaluate(string text, Place place)
    {
        try
        {
            return Expression.Evaluate(text, _names);
        }
        catch (FormatException error)
        {
            throw place.Error($"{error.Message} in '{text.Trim()}'");
        }
    }

    [GeneratedRegex(@"^@let\s+(\w+)\s*=(.+)$")]
    private static partial Regex Let();

    [GeneratedRegex(@"^@for\s+(\w+)\s+(.+)$")]
    private static partial Regex For();

    [GeneratedRegex(@"\$\{([^}]*)\}")]
    private static partial Regex Hole();
}
