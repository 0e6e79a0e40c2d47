using System.IO.Compression;
using System.Text;

namespace Durvik.Engine;

/// <summary>One file of a bundle. <paramref name="Source"/> is where its author finds it, for error messages.</summary>
public sealed record AssetFile(string Name, string Source)
{
    private readonly Lazy<byte[]> _bytes = null!;
    private readonly Func<byte[]>? _reread;

    public AssetFile(string name, string source, byte[] bytes)
        : this(name, source) => _bytes = new Lazy<byte[]>(bytes);

    /// <param name="read">Called once, when the bytes are first wanted.</param>
    public AssetFile(string name, string source, Func<byte[]> read)
        : this(name, source) => _bytes = new Lazy<byte[]>(read);

    /// <param name="read">Called each time the bytes are wanted, which keeps them only as long as their reader does.</param>
    /// <param name="keep">Whether the bytes are kept once read; a file that is loaded once, into an asset, need not be.</param>
    public AssetFile(string name, string source, Func<byte[]> read, bool keep)
        : this(name, source, read) => _reread = keep ? null : read;

    /// <exception cref="ContentException">The file was to be read later from a bundle that has changed since.</exception>
    public byte[] Bytes => _reread is { } read ? read() : _bytes.Value;

    /// <summary>Whether its bytes stay in memory once read, as a short file's do.</summary>
    public bool IsKept => _reread is null;

    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    /// <summary>The name without its extension.</summary>
    public string Stem => Path.GetFileNameWithoutExtension(Name);

    public Yaml ReadYaml() => Yaml.Parse(Text, Source);
}

/// <summary>A set of asset files, known by file name in any case, and the assets loaded from them so far. Stored as a zip.</summary>
public sealed partial class Bundle
{
    public const string Extension = ".bundle";


    private static readonly DateTimeOffset s_fixedDate = new(2020, 1, 1, 0, 0, 0, TimeSpan.Zero);

    private readonly Dictionary<string, AssetFile> _files = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<(string, Type), object> _loaded = [];

    public IReadOnlyCollection<AssetFile> Files => _files.Values;

    /// <summary>Reads source files. Folders only sort them; "Foo.yaml" becomes "Foo.template" and "Foo.kind.yaml" "Foo.kind".</summary>
    public static Bundle FromFolder(string folder, string? sourcesRelativeTo = null)
    {
        var bundle = new Bundle();
        var paths = Directory.Exists(folder) ? Directory.GetFiles(folder, "*", SearchOption.AllDirectories) : [];
        foreach (var path in paths.Order(StringComparer.Ordinal))
        {
            var name = Path.GetFileName(path);
            if (name.EndsWith(".yaml", StringComparison.Ordinal))
                name = Path.HasExtension(name[..^5]) ? name[..^5] : name[..^5] + Template.Extension;
            var source = Path.GetRelativePath(sourcesRelativeTo ?? folder, path).Replace('\\', '/');
            bundle.Add(new AssetFile(name, source, File.ReadAllBytes(path)));
        }
        return bundle;
    }

    /// <summary>The same files always give the same bytes.</summary>
    public byte[] ToBytes()
    {
        var bytes = new MemoryStream();
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var file in _files.Values.OrderBy(file => file.Name, StringComparer.Ordinal))
            {
                // Sound does not shrink, and is slow to unpack.
                var isSound = file.Name.EndsWith(SoundClip.Extension, StringComparison.Ordinal);
                var entry = zip.CreateEntry(file.Name, isSound ? CompressionLevel.NoCompression : CompressionLevel.Fastest);
                entry.LastWriteTime = s_fixedDate;
                entry.Comment = file.Source;
                using var stream = entry.Open();
                stream.Write(file.Bytes);
            }
        }
        return bytes.ToArray();
    }

    public Bundle Add(AssetFile file) =>
        _files.TryAdd(file.Name, file) ? this : throw new ContentException(file.Source, 1, $"{file.Name} is also made from {_files[file.Name].Source}");

    public Bundle Add(string name, string text) => Add(new AssetFile(name, name, Encoding.UTF8.GetBytes(text)));

    public bool Remove(string fileName)
    {
        _loaded.Clear();
        return _files.Remove(fileName);
    }

    /// <summary>Any folders in the name are ignored.</summary>
    public AssetFile? FindFile(string fileName) => _files.GetValueOrDefault(Path.GetFileName(fileName));

    /// <summary>The asset, loaded once; null when there is no such file. The name may leave out the kind's usual extension.</summary>
    /// <exception cref="ContentException">The file is broken.</exception>
    public T? Load<T>(string name) where T : class, IAsset<T>
    {
        if ((FindFile(name + T.Extension) ?? (Path.HasExtension(name) ? FindFile(name) : null)) is not { } file)
            return null;
        var key = (file.Name, typeof(T));
        if (_loaded.TryGetValue(key, out var known))
        {
            if (known is not WeakReference<T> held)
                return (T)known;
            if (held.TryGetTarget(out var alive))
                return alive;
        }
        var asset = T.Load(file);
        _loaded[key] = T.IsLetGo && !file.IsKept ? new WeakReference<T>(asset) : asset;
        return asset;
    }
}
