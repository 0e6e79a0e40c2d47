/*
 * Expands a line of note words into steps, lengths and key numbers. Read strips and checks the bar
 * lines through WithoutBarLines, walks the words step by step and has Pitch resolve each sounding
 * word, either as a fixed note or as a degree of the chord in force at that step. The chords are
 * split once at construction, and their number sets how far a line repeats. Read is an iterator,
 * so a malformed line throws only when the result is enumerated.
 */
using System.Text.RegularExpressions;

namespace Durvik.Pack;

/// <summary>Reads a line of notes, one word a step. docs/sound.md describes the words.</summary>
/// <param name="chords">A word for each bar, for the notes that are written as degrees.</param>
public sealed partial class Notation(Yaml? chords, int stepsInBar)
{
    /// <summary>
    /// A letter's index is its semitone above C, with spaces for the keys between, so D is at 2 and
    /// F at 5.
    /// </summary>
    private const string Letters = "C D EF G A B";

    /// <summary>A chord's root is taken from the octave that starts here, at F2.</summary>
    private const int LowestRoot = 41;

    private static readonly int[] s_major = [0, 2, 4, 5, 7, 9, 11];
    private static readonly int[] s_minor = [0, 2, 3, 5, 7, 8, 10];

    private readonly string[] _bars = chords is null ? [] : Words(chords);

    /// <summary>The steps that the chords cover.</summary>
    public int Steps => _bars.Length * stepsInBar;

    /// <summary>The notes of a line, repeated until the chords end.</summary>
    public IEnumerable<(int Step, int Length, int Pitch, int EndPitch)> Read(Yaml line)
    {
        var words = WithoutBarLines(line);
        var steps = _bars.Length > 0 ? Steps : words.Count;
        for (var step = 0; step < steps; step++)
        {
            var word = words[step % words.Count];
            if (word is "-" or ".")
                continue;
            var length = 1;
            // The look-ahead wraps as the main loop does, so holds that open the line lengthen its
            // last note when it repeats, but none runs past the final step.
            while (step + length < steps && words[(step + length) % words.Count] == "-")
                length++;
            foreach (var slide in word.Split('+').Select(note => note.Split('>')))
                yield return (step, length, Pitch(slide[0], step, line), Pitch(slide[^1], step, line));
        }
    }

    private static string[] Words(Yaml text) => text.AsText().Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries);

    private static int Semitone(Match note) => Letters.IndexOf(note.Value[0]) + note.Groups["sign"].Value switch { "#" => 1, "b" => -1, _ => 0 };

    [GeneratedRegex(@"^[A-G](?<sign>[#b]?)(?<octave>\d)$")]
    private static partial Regex NoteName();

    [GeneratedRegex("^[A-G](?<sign>[#b]?)(?<minor>m)?$")]
    private static partial Regex ChordName();

    private List<string> WithoutBarLines(Yaml line)
    {
        List<string> words = [];
        foreach (var word in Words(line))
        {
            if (word != "|")
                words.Add(word);
            else if (words.Count % stepsInBar != 0)
                throw line.Error($"bar {words.Count / stepsInBar + 1} or the one before it does not have {stepsInBar} steps");
        }
        // Without chords Steps is 0, which any count divides. With 32 steps, a line of 16 plays
        // twice and one of 12 is refused.
        if (words.Count == 0 || Steps % words.Count != 0)
            throw line.Error($"{words.Count} steps do not go into the {Steps} of the chords");
        return words;
    }

    private int Pitch(string word, int step, Yaml line)
    {
        if (NoteName().Match(word) is { Success: true } note)
            return Semitone(note) + (note.Groups["octave"].Value[0] - '0' + 1) * 12;
        if (chords is null || !int.TryParse(word, CultureInfo.InvariantCulture, out var degree) || degree < 1)
            throw line.Error($"'{word}' is not a note");

        // Chords in a bar such as C/G share it evenly: of 8 steps, 0 to 3 pick index 0 and 4 to 7
        // pick index 1.
        var shares = _bars[step / stepsInBar].Split('/');
        var name = shares[step % stepsInBar * shares.Length / stepsInBar];
        if (ChordName().Match(name) is not { Success: true } chord)
            throw chords.Error($"'{name}' is not a chord");
        var scale = chord.Groups["minor"].Success ? s_minor : s_major;
        // Adding 48, four whole octaves, keeps the remainder from going negative. Roots fall in 41
        // to 52: F gives 41 and C gives 41 + 7 = 48.
        var root = LowestRoot + (Semitone(chord) + 48 - LowestRoot) % 12;
        // Degrees count from 1 and run on into higher octaves: 8 over C is 48 + 0 + 12 = 60.
        return root + scale[(degree - 1) % scale.Length] + (degree - 1) / scale.Length * 12;
    }
}
