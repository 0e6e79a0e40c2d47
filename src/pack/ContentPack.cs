using System.Text;

namespace Durvik.Pack;

/// <summary>Everything the game downloads or has built in, made from a content folder. The same sources always give the same bytes.</summary>
public sealed class ContentPack
{
    /// <exception cref="ContentException">A source cannot be read.</exception>
    public ContentPack(string folder)
    {
        Sources = new Sources(folder);
        AddServerFiles();
        AddPrivateFiles();
        AddData();
        AddPromotions();
        AddBundles();
    }

    public Sources Sources { get; }

    /// <summary>The pack's files by name.</summary>
    public Dictionary<string, byte[]> Files { get; } = [];

    /// <summary>What only the server reads, such as the coupon codes. They go in a folder of their own, which is never served.</summary>
    public Dictionary<string, byte[]> PrivateFiles { get; } = [];

    /// <summary>The built-in bundle, then the six that can be downloaded.</summary>
    public OrderedDictionary<string, Bundle> Bundles { get; } = [];

    /// <summary>Files that are already up to date keep their dates, so that builds do not copy them again.</summary>
    public void WriteTo(string folder)
    {
        Directory.CreateDirectory(folder);
        foreach (var (name, bytes) in Files)
        {
            var path = Path.Combine(folder, name);
            if (!File.Exists(path) || !File.ReadAllBytes(path).SequenceEqual(bytes))
                File.WriteAllBytes(path, bytes);
        }

        var hidden = Path.Combine(folder, PackFiles.PrivateFolder);
        Directory.CreateDirectory(hidden);
        foreach (var (name, bytes) in PrivateFiles)
        {
            var path = Path.Combine(hidden, name);
            if (!File.Exists(path) || !File.ReadAllBytes(path).SequenceEqual(bytes))
                File.WriteAllBytes(path, bytes);
        }
    }

    /// <summary>
    /// The starting account and the terms go in as they are. They come first so that the data version covers them. A document that a
    /// language lacks is the English one, as a missing text is, since the client asks for the player's own language only.
    /// </summary>
    private void AddServerFiles()
    {
        var files = SourceFiles.Under(Sources.Folder, "server", "*").ToList();
        foreach (var file in files)
            Files[file.Name] = file.Bytes;
        var englishEnd = $"_{Sources.English}.txt";
        foreach (var english in files.Where(file => file.Name.EndsWith(englishEnd, StringComparison.Ordinal)))
        {
            foreach (var language in Sources.Languages)
                Files.TryAdd($"{english.Name[..^englishEnd.Length]}_{language}.txt", english.Bytes);
        }
    }

    private void AddPrivateFiles()
    {
        foreach (var file in SourceFiles.Under(Sources.Folder, PackFiles.PrivateFolder, "*"))
            PrivateFiles[file.Name] = file.Bytes;
    }

    private void AddData()
    {
        Files[PackFiles.Coordinates] = DataFiles.Coordinates(Sources.Maps, Sources.MapTargets);
        foreach (var language in Sources.Languages)
            Files[PackFiles.GameText(language)] = DataFiles.Texts(Sources.GameTexts[language].FilledFrom(Sources.GameTexts[Sources.English]));

        // The client keeps all of these under one version, so it has to change when any of them does.
        AddSheets(PackFiles.GameData, PackFiles.DataVersion, Sources.GameData, [.. Files.Values]);
    }

    /// <summary>The banners lie beside the promotion file and share its version, so that a new version fetches them again.</summary>
    private void AddPromotions()
    {
        var pictures = SourceFiles.Under(Sources.Folder, "promotion", "*.svg")
            .Select(source => DrawnTexture.Bake(source, Path.GetFileNameWithoutExtension(source.Name) + Texture.Extension)).ToList();
        foreach (var picture in pictures)
            Files[picture.Name] = picture.Bytes;
        AddSheets(PackFiles.Promotions, PackFiles.PromotionVersion, Sources.Promotions.Values, [.. pictures.Select(picture => picture.Bytes)]);
    }

    private void AddSheets(string name, string versionFile, IEnumerable<Table> tables, byte[][] alsoVersioned)
    {
        var sheets = DataFiles.Sheets(tables);
        var version = PackFiles.Hash([sheets, .. alsoVersioned]);
        Files[name] = DataFiles.Versioned(version, sheets);
        Files[versionFile] = Encoding.ASCII.GetBytes(version);
    }

    private void AddBundles()
    {
        foreach (var name in PackFiles.Bundles.Prepend(PackFiles.Builtin))
            Bundles[name] = Bakers.Bake(name, Bundle.FromFolder(Path.Combine(Sources.Folder, name), SourceFiles.Root(Sources.Folder)));

        foreach (var language in Sources.Languages)
        {
            var texts = DataFiles.Texts(Sources.StartTexts[language].FilledFrom(Sources.StartTexts[Sources.English]));
            Bundles[PackFiles.Builtin].Add(new AssetFile(PackFiles.StartText(language), $"content/texts/start/{language}.tsv", texts));
            foreach (var words in SourceFiles.Under(Sources.Folder, $"texts/{language}", "kept-words.txt"))
                Bundles[PackFiles.Builtin].Add(new AssetFile(PackFiles.KeptWords(language), words.Source, words.Bytes));
        }

        foreach (var (name, bundle) in Bundles)
            Files[name + PackFiles.BundleExtension] = bundle.ToBytes();

        var manifest = string.Concat(PackFiles.Bundles.Select(name => $"{name} {PackFiles.Hash(Files[name + PackFiles.BundleExtension])}\n"));
        Files[PackFiles.Manifest] = new Bundle().Add(PackFiles.ManifestAsset, manifest).ToBytes();
    }
}
