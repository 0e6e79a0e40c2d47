using System.Runtime.CompilerServices;

namespace Durvik.Engine;

/// <summary>
/// Pictures by name, in any case. "Foo" is the file Foo.svg, a symbol with that id in any ".sprites.svg" sheet, the texture Foo.png,
/// the model in Foo.portrait, or whatever a source makes of the name.
/// </summary>
public static class Sprites
{
    /// <summary>A plain white rectangle, for tinting.</summary>
    public const string Solid = "Solid";

    private const string Extension = ".svg";
    private const string SheetExtension = ".sprites.svg";

    private static readonly Dictionary<string, Art?> s_known = new(StringComparer.OrdinalIgnoreCase);
    private static readonly HashSet<string> s_reported = [];
    private static readonly List<Func<string, Art?>> s_sources = [];
    private static readonly ConditionalWeakTable<AssetFile, (string Name, SvgArt Art)[]> s_files = [];
    private static int s_assetsVersion = -1;
    private static int s_preparedVersion = -1;

    /// <summary>The sprites that a file draws; none for a file of another kind.</summary>
    /// <exception cref="ContentException">The file is broken.</exception>
    public static IEnumerable<string> NamesIn(AssetFile file) =>
        file.Name.EndsWith(Extension, StringComparison.OrdinalIgnoreCase) ? SpritesIn(file).Select(sprite => sprite.Name) : [];

    /// <summary>Adds a maker of pictures that no file holds. It answers null for names that are not its own, and is asked once for the others.</summary>
    public static void AddSource(Func<string, Art?> source)
    {
        s_sources.Remove(source);
        s_sources.Add(source);
    }

    /// <summary>For a picture that may be absent.</summary>
    public static Art? Find(string name)
    {
        if (s_assetsVersion != Assets.Version)
            Index();
        return s_known.GetValueOrDefault(name) ?? (s_known[name] = Make(name));
    }

    /// <summary>For a picture that must be there: a missing one is logged as a fault, once. The empty name is no picture.</summary>
    public static Art? Get(string name)
    {
        var art = name == "" ? null : Find(name);
        if (art is null && name != "" && s_reported.Add(name))
            Log.Fault($"Missing sprite {name}");
        return art;
    }

    /// <summary>Reads newly mounted drawings on another thread, so that a screen does not stall on its icons when it first opens.</summary>
    public static void PrepareAhead()
    {
        if (s_preparedVersion == Assets.Version)
            return;
        s_preparedVersion = Assets.Version;
        if (s_assetsVersion != Assets.Version)
            Index();
        PrepareInBackground([.. s_known.Values.OfType<SvgArt>()]);
    }

    private static void PrepareInBackground(List<SvgArt> drawings) => Task.Run(() => drawings.ForEach(drawing => drawing.Prepare()));

    private static Art? Make(string name)
    {
        foreach (var source in s_sources)
        {
            if (source(name) is { } art)
                return art;
        }
        return Assets.Find<Texture>(name) is { } texture ? new TextureArt(texture.Size, () => texture) : Assets.Find<Portrait>(name);
    }

    private static void Index()
    {
        s_assetsVersion = Assets.Version;
        s_known.Clear();
        s_reported.Clear();
        s_known[Solid] = new SolidArt();
        foreach (var file in Assets.FilesEndingIn(Extension))
        {
            try
            {
                foreach (var (name, art) in SpritesIn(file))
                    s_known.TryAdd(name, art);
            }
            catch (ContentException exception)
            {
                Log.Fault(exception.Message);
            }
        }
    }

    private static (string Name, SvgArt Art)[] SpritesIn(AssetFile file) => s_files.GetValue(file, Read);

    private static (string Name, SvgArt Art)[] Read(AssetFile file)
    {
        var root = SvgArt.Parse(file);
        if (!file.Name.EndsWith(SheetExtension, StringComparison.OrdinalIgnoreCase))
            return [(file.Stem, new SvgArt(root, file))];
        return [.. root.Elements(root.Name.Namespace + "symbol").Select(symbol => (symbol.Attribute("id")?.Value ?? "", new SvgArt(symbol, file)))];
    }
}
