namespace Durvik.Pack;

/// <summary>
/// Finds everything wrong with a content folder that would trouble the game. It loads the pack into the game's own tables and
/// assets, so it cannot run beside a game. Register the components that templates name first.
/// </summary>
public static class ContentCheck
{
    /// <summary>The problems in file and line order.</summary>
    public static List<Problem> Run(string folder)
    {
        ContentPack pack;
        try
        {
            pack = new ContentPack(folder);
        }
        catch (ContentException error)
        {
            return [Problem.From(error)];
        }

        List<Problem> problems = [.. pack.Sources.Problems, .. new TableCheck(pack).Run(), .. TextCheck.Run(pack.Sources), .. GlossaryCheck.Run(pack.Sources), .. CountCheck.Run(pack.Sources)];

        // The loaders would only repeat, in vaguer words, what is already known of a line.
        var known = problems.Where(problem => !problem.IsWarning).Select(problem => problem.Place).ToHashSet();
        problems.AddRange(LoadCheck.Run(pack, out var loaded).Where(problem => !known.Contains(problem.Place)));
        if (loaded)
            problems.AddRange(new AssumptionCheck(pack.Sources).Run());
        problems.AddRange(AssetCheck.Run(pack));
        problems.AddRange(RecipeCheck.Run(pack.Sources));
        problems.AddRange(PrivateCheck.Run(folder, loaded));

        return [.. problems.Distinct().OrderBy(problem => problem.Place.File, StringComparer.Ordinal).ThenBy(problem => problem.Place.Line)];
    }
}
