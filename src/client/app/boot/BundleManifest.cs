/*
 * Turns a pack's manifest text into a table from bundle file name to hash. Read builds it whole,
 * and the raw bytes stay with it so that patching can save them unchanged.
 */
namespace Durvik.Client;

/// <summary>The content hash of each bundle of one pack.</summary>
public sealed class BundleManifest
{
    private readonly Dictionary<string, string> _hashes = [];

    private BundleManifest(byte[] bytes) => Bytes = bytes;

    public byte[] Bytes { get; }

    /// <summary>Null when the bytes are not a manifest.</summary>
    public static BundleManifest? Read(byte[]? bytes)
    {
        if (bytes is null || Bundle.TryRead(bytes)?.FindFile(PackFiles.ManifestAsset) is not { } lines)
            return null;
        var manifest = new BundleManifest(bytes);
        foreach (var line in lines.Text.Split('\n'))
        {
            // Only a line of exactly two parts counts; others are skipped, and a repeated name
            // keeps its last hash.
            if (line.Trim().Split(' ') is [var name, var hash])
                manifest._hashes[name] = hash;
        }
        return manifest;
    }

    public string HashOf(ksE_ASSET_BUNDLE_TYPE type) => _hashes.GetValueOrDefault(ksResourceAssetBundle.GetAssetBundleFileName(type), "");
}
