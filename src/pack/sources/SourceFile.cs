namespace Durvik.Pack;

public readonly record struct SourceLine(Place Place, string Text);

/// <summary>A file under content/.</summary>
public sealed record SourceFile(string FullPath)
{
    public string Name => Path.GetFileName(FullPath);

    /// <summary>The name up to its first dot: "Reward" for Reward.leagues.csv.</summary>
    public string Stem => Name.Split('.')[0];

    public Place Place => new(FullPath);

    /// <summary>The files below a folder, in an order that is the same on every system. A folder that is absent has none.</summary>
    public static List<SourceFile> Under(string folder, string pattern = "*") => !Directory.Exists(folder) ? [] :
    [
        .. Directory.EnumerateFiles(folder, pattern, SearchOption.AllDirectories)
            .Select(path => new SourceFile(path))
            .Where(file => !file.Name.StartsWith('.'))
            .OrderBy(file => file.Stem, StringComparer.Ordinal)
            .ThenBy(file => file.Name.Count('.'))
            .ThenBy(file => file.FullPath.Replace('\\', '/'), StringComparer.Ordinal),
    ];

    /// <summary>The lines that say something, with every series written out.</summary>
    public List<SourceLine> ReadLines() => Series.Expand(
    [
        .. File.ReadLines(FullPath)
            .Select((text, index) => new SourceLine(new Place(FullPath, index + 1), text.TrimStart()))
            .Where(line => line.Text.Length > 0 && line.Text[0] != '#'),
    ]);
}
