/*
 * Mounts the pack's bundles in the engine, loads each file through the loaders for its extension,
 * and turns what goes wrong into problems placed at that file. Run finds the loaders by reflection
 * and hands each load to Try, which listens to the log while it runs. The mounted bundles and the
 * log event are shared state, so both are put back in a finally.
 */
using System.Reflection;

namespace Durvik.Pack;

/// <summary>Loads every asset with the engine's loader for its extension, and reads every template down to its settings.</summary>
internal static class AssetCheck
{
    public static List<Problem> Run(ContentPack pack)
    {
        // An asset type is one that implements IAsset of itself. LoaderOf is closed over it by
        // reflection because the type is known only at run time. An extension without a loader
        // gives an empty group, so such files are passed over.
        var loaders = typeof(Bundle).Assembly.GetTypes()
            .Where(type => type.GetInterfaces().Any(contract => contract.IsGenericType && contract.GetGenericTypeDefinition() == typeof(IAsset<>) && contract.GenericTypeArguments[0] == type))
            .Select(type => (Loader)typeof(AssetCheck).GetMethod(nameof(LoaderOf), BindingFlags.NonPublic | BindingFlags.Static)!.MakeGenericMethod(type).Invoke(null, null)!)
            .ToLookup(loader => loader.Extension, StringComparer.OrdinalIgnoreCase);

        // Must be a copy: Mount unmounts everything before it walks the list it was given.
        var mounted = Assets.Mounted.ToList();
        Mount(pack.Bundles.Values);
        try
        {
            // The collection expression runs the queries here, while the pack is still mounted; a
            // lazy query would load only after the finally had put the old bundles back.
            return
            [
                .. from bundle in pack.Bundles.Values
                   from file in bundle.Files
                   from loader in loaders[Path.GetExtension(file.Name)]
                   from problem in Try(() => loader.Load(bundle, file), file)
                   select problem,
                .. WidgetCheck.Run(pack),
            ];
        }
        finally
        {
            Mount(mounted);
        }
    }

    private static Loader LoaderOf<T>() where T : class, IAsset<T> => new(T.Extension, (bundle, file) =>
    {
        // A kit piece is loaded but not prepared.
        if (bundle.Load<T>(file.Stem) is Template { IsKitPiece: false } template)
            template.Prepare();
    });

    internal static List<Problem> Try(Action load, AssetFile file)
    {
        List<Problem> problems = [];
        // A logged error does not stop the load, so one file can give several problems.
        void Listen(LogLevel level, string text)
        {
            if (level >= LogLevel.Error)
                problems.Add(file.Place.Problem(text));
        }

        Log.Written += Listen;
        try
        {
            load();
        }
        catch (ContentException error)
        {
            problems.Add(Problem.From(error));
        }
        finally
        {
            Log.Written -= Listen;
        }
        return problems;
    }

    private static void Mount(IEnumerable<Bundle> bundles)
    {
        Assets.UnmountAll();
        foreach (var bundle in bundles)
            Assets.Mount(bundle);
    }

    private sealed record Loader(string Extension, Action<Bundle, AssetFile> Load);
}
