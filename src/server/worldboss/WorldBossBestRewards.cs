namespace Durvik.Server;

/// <summary>The boss tokens that a season's best score pays on reaching each line, read from the pack's own small table.</summary>
public static class WorldBossBestRewards
{
    public const string File = "WorldBossBestReward.csv";

    private static List<(long Score, int Tokens)> s_lines = [];

    public static void Load(string contentFolder)
    {
        var path = Path.Combine(contentFolder, File);
        s_lines = !System.IO.File.Exists(path) ? [] :
        [
            .. System.IO.File.ReadLines(path)
                .Where(line => line.Length > 0 && !line.StartsWith('#') && char.IsAsciiDigit(line[0]))
                .Select(line => line.Split(','))
                .Select(cells => (long.Parse(cells[0], CultureInfo.InvariantCulture), int.Parse(cells[1], CultureInfo.InvariantCulture)))
                .OrderBy(line => line.Item1),
        ];
    }

    /// <summary>The tokens of the lines that a new best reaches and the old one did not.</summary>
    public static int Between(long oldBest, long newBest) =>
        s_lines.Where(line => oldBest < line.Score && line.Score <= newBest).Sum(line => line.Tokens);
}
