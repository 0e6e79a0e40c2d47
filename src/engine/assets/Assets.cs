namespace Durvik.Engine;

/// <summary>A kind of asset. A setting of such a type is written in a template as the asset's name.</summary>
public interface IAsset<TSelf> where TSelf : class, IAsset<TSelf>
{
    static abstract string Extension { get; }

    /// <exception cref="ContentException">The file is broken.</exception>
    static abstract TSelf Load(AssetFile file);

    /// <summary>
    /// Whether one made from a long file, which is read from disk when wanted, is let go once nobody holds it, rather than kept
    /// for the whole run: a piece of music takes megabytes, and only one plays at a time.
    /// </summary>
    static virtual bool IsLetGo => false;
}

/// <summary>The mounted bundles, in which assets find each other by name. Earlier bundles win.</summary>
public static class Assets
{
    private static readonly List<Bundle> s_mounted = [];

    public static IReadOnlyList<Bundle> Mounted => s_mounted;

    /// <summary>Changes with every mount and unmount, so that what was looked up by name can be cached.</summary>
    public static int Version { get; private set; }

    public static void Mount(Bundle bundle)
    {
        s_mounted.Add(bundle);
        Version++;
    }

    public static void Unmount(Bundle bundle)
    {
        s_mounted.Remove(bundle);
        Version++;
    }

    public static void UnmountAll()
    {
        s_mounted.Clear();
        Version++;
    }

    /// <summary>For an asset that may be absent.</summary>
    /// <exception cref="ContentException">The file is broken.</exception>
    public static T? Find<T>(string name) where T : class, IAsset<T>
    {
        foreach (var bundle in s_mounted)
        {
            if (bundle.Load<T>(name) is { } asset)
                return asset;
        }
        return null;
    }

    /// <summary>For an asset that must be there: one that is missing or broken is logged as a fault and answered with null.</summary>
    public static T? Get<T>(string name) where T : class, IAsset<T>
    {
        try
        {
            if (Find<T>(name) is { } asset)
                return asset;
            Log.Fault($"Missing asset {name}{T.Extension}");
        }
        catch (ContentException exception)
        {
            Log.Fault(exception.Message);
        }
        return null;
    }

    public static IEnumerable<AssetFile> FilesEndingIn(string extension) =>
        s_mounted.SelectMany(bundle => bundle.Files).Where(file => file.Name.EndsWith(extension, StringComparison.OrdinalIgnoreCase));
}

/// <summary>Any file, as text or bytes.</summary>
public sealed class TextAsset(AssetFile file) : IAsset<TextAsset>
{
    public static string Extension => ".txt";

    public string Name => file.Stem;

    public byte[] Bytes => file.Bytes;

    public string Text => field ??= file.Text;

    public static TextAsset Load(AssetFile file) => new(file);
}

/// <summary>A mistake in a source file, told the way compilers tell theirs.</summary>
public sealed class ContentException(string file, int line, string problem) : Exception($"{file}:{line}: {problem}")
{
    public string File => file;

    public int Line => line;

    public string Problem => problem;
}
