/*
 * Parses the command line and photographs the chosen gallery sets, returning 0 for success, 1 for
 * a failed set and 2 for wrong usage. A single set is photographed here, in a temporary home
 * deleted afterwards. Several are each handed to Apart.Run as a gallery command naming one set,
 * which leads back to the single case.
 */
using Durvik.Desktop;

namespace Durvik.Tools;

/// <summary>Photographs the named sets, or all.</summary>
public static class GalleryCommand
{
    private const int SetsAtOnce = 3;

    /// <param name="args">The folder, the sets, and the game's switches; "--language NAME" starts each set in that language.</param>
    public static int Run(string[] args)
    {
        if (!LanguageSwitch.Take(ref args, out var language))
            return 2;
        // In "out field --size 720x1280" the words are "out" and "field", and everything from the
        // first "--" on goes to the game.
        var words = args.TakeWhile(word => !word.StartsWith("--", StringComparison.Ordinal)).ToArray();
        var (names, switches) = (words.Skip(1).ToArray(), args[words.Length..]);
        var sets = GallerySet.All.Where(set => names.Length == 0 || names.Contains(set.Name)).ToList();
        // Fewer sets than names means a name matched nothing: two names with one known give 1 < 2.
        if (words.Length == 0 || sets.Count < names.Length)
        {
            Console.Error.WriteLine($"Name a folder, then any of: {string.Join(' ', GallerySet.All.Select(set => set.Name))}");
            return 2;
        }

        var folder = Path.GetFullPath(words[0]);
        if (sets is [var only])
            return Photograph(only, folder, LaunchOptions.Parse(switches), language);
        // The highest exit code wins, so one failed set makes the whole run fail while the others
        // still get their turn.
        return sets.AsParallel().WithDegreeOfParallelism(SetsAtOnce).Max(set => Apart.Run(["gallery", folder, set.Name, "--language", language.ToString(), .. switches]));
    }

    private static int Photograph(GallerySet set, string folder, LaunchOptions options, ksE_LANGUAGE_TYPE language)
    {
        var home = Directory.CreateTempSubdirectory("ravenmir-");
        try
        {
            // Chosen before the game starts, as on the language tab, so that it boots in that language.
            if (language != ksE_LANGUAGE_TYPE.ENG)
            {
                // The home is opened first so that the language is saved in the temporary one,
                // which the game is then given.
                Storage.OpenHome(home.FullName);
                ksUserConfig.SaveLanguageType(language);
            }
            set.Language = language;
            set.Photograph(folder, options.ForTool(home.FullName));
            Console.WriteLine($"{set.Name}: done");
            return 0;
        }
        catch (Exception exception) when (exception is ScriptFailure or ContentException or LaunchException)
        {
            Console.Error.WriteLine($"{set.Name}: {exception.Message}");
            return 1;
        }
        finally
        {
            home.Delete(recursive: true);
        }
    }
}
