namespace Durvik.Pack;

public readonly record struct SourceLine(Place Place, string Text);

/// <summary>Reading the files of tables and texts.</summary>
public static class SourceFiles
{
    extension(AssetFile file)
    {
        /// <summary>The name up to its first dot: "Reward" for Reward.leagues.csv.</summary>
        public string Sheet => file.Name.Split('.')[0];

        public Place Place => new(file.Source);

        /// <summary>The lines that say something, with every series written out.</summary>
        public List<SourceLine> ReadLines() => Series.Expand(
        [
            .. file.Text.ReplaceLineEndings("\n").Split('\n')
                .Select((text, index) => new SourceLine(new Place(file.Source, index + 1), text.TrimStart()))
                .Where(line => line.Text.Length > 0 && line.Text[0] != '#'),
        ]);
    }

    /// <summary>
    /// The files below a folder of the content, in an order that is the same on every system and has a sheet's own file before
    /// those that add to it. A folder that is absent has none.
    /// </summary>
    public static List<AssetFile> Under(string content, string subfolder, string pattern)
    {
        var folder = Path.Combine(content, subfolder);
        var paths = Directory.Exists(folder) ? Directory.GetFiles(folder, pattern, SearchOption.AllDirectories) : [];
        return
        [
            .. paths.Select(path => new AssetFile(Path.GetFileName(path), Path.GetRelativePath(Root(content), path).Replace('\\', '/'), File.ReadAllBytes(path)))
                .OrderBy(file => file.Name.Count('.'))
                .ThenBy(file => file.Source, StringComparer.Ordinal),
        ];
    }

    /// <summary>The folder that places are told from, so that they read "content/tables/League.csv".</summary>
    public static string Root(string content) => Path.GetFullPath(Path.Combine(content, ".."));
}
