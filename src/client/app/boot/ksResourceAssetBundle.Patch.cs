/*
 * Finds which bundles differ from the server's by comparing manifest hashes, then downloads those
 * with the player's consent. C_Load runs ManifestCompare first, which fills the version list and
 * both manifests, and starts NewAssetBundleDownloadSave only if the server's manifest was read and
 * something changed. The new manifest is saved last, after all the bundles it vouches for.
 * Mounting is left to TryMount, which uses the same two manifests to choose between copies.
 */
namespace Durvik.Client;

// Brings the device's bundles in line with the server's.
public sealed partial class ksResourceAssetBundle
{
    private const double BytesPerMegabyte = 1_000_000;

    private readonly List<ksBundleVersionInfo> _version_info = [];
    private BundleManifest? _local_asset_manifest;
    private BundleManifest? _server_manifest;

    /// <summary>
    /// Builds a new list at each call, but of the same info objects, so sizes written through one
    /// list show in another.
    /// </summary>
    private List<ksBundleVersionInfo> Changed => _version_info.FindAll(info => info._new_version);

    public static string GetPatchAssetBundleName(ksE_ASSET_BUNDLE_TYPE type) => ksVersionInfo._BUNDLE_CDN + FileOf(type);

    public static string GetBundleManifestName() => ksLocalFileManager.PathOf(ksResourceManager.ASSET_BUNDLE_MANIFEST);

    public static string GetBundleManifestName_Streaming() => Path.Combine(Storage.BuiltIn, ksResourceManager.ASSET_BUNDLE_MANIFEST);

    public static string GetPatchBundleManifestName() => ksVersionInfo._BUNDLE_CDN + ksResourceManager.ASSET_BUNDLE_MANIFEST;

    /// <summary>
    /// The saved manifest wins over the built-in one because it describes the bundles downloaded
    /// since. Null when neither can be read.
    /// </summary>
    private static BundleManifest? ReadDeviceManifest()
    {
        Log.Info("Load Local manifest");
        var manifest = BundleManifest.Read(Storage.Read(GetBundleManifestName()));
        if (manifest is null)
        {
            Log.Info($"AssetBundle Manifest (local) Not Exit![ {GetBundleManifestName()}] ");
            Log.Info("server AssetBundle url - " + GetBundleManifestName_Streaming());
            manifest = BundleManifest.Read(Storage.Read(GetBundleManifestName_Streaming()));
            if (manifest is null)
            {
                Log.Error($"AssetBundle Manifest (Streaming) Not Error [ {GetBundleManifestName_Streaming()}] ");
                return null;
            }
            Log.Info("Built in  manifest complete");
        }
        Log.Info("Load Local manifest complete");
        return manifest;
    }

    /// <summary>Without the server's manifest nothing counts as changed.</summary>
    private IEnumerator<Wait> ManifestCompare()
    {
        _local_asset_manifest = ReadDeviceManifest();
        // A second boot through the same instance would otherwise list each bundle twice.
        _version_info.Clear();
        _version_info.AddRange(BundleTypes.Select(type => new ksBundleVersionInfo(type, _local_asset_manifest?.HashOf(type) ?? "")));
        _version_info.ForEach(info => Log.Info($"Local{info._type} : {info._version}"));

        Log.Info("Servr Bundle URL - " + GetPatchBundleManifestName());
        var call = Http.Get(GetPatchBundleManifestName());
        yield return Wait.For(ksDownloadManager.Await(call));
        // A failed call and an unreadable answer both end as null; C_Load then skips the download,
        // and TryMount goes by the device's manifest.
        _server_manifest = call.IsSuccess ? BundleManifest.Read(call.Bytes) : null;
        if (_server_manifest is null)
        {
            Log.Error($"AssetBundle Manifest (patch) Download Error [ {call.Url}] {call.Error ?? "Not a manifest"}");
            yield break;
        }
        foreach (var info in _version_info)
        {
            var hash = _server_manifest.HashOf(info._type);
            Log.Info($"Server{info._type} : {hash}");
            // Any difference counts, not only a newer version, so a server that goes back to an
            // older bundle is followed too.
            info._new_version = hash != info._version;
            if (info._new_version)
                Log.Info($"new assetbundle - {info._type}");
        }
    }

    private IEnumerator<Wait> NewAssetBundleDownloadSave(BundleManifest server)
    {
        var changed = Changed;
        yield return Wait.For(AskToDownload(changed));

        var complete = true;
        foreach (var (count, info) in changed.Index())
        {
            Manager.cb_loding?.Invoke(info._type, count, changed.Count);
            Log.Info("new bundle save! " + FileOf(info._type));
            var call = Http.Get(GetPatchAssetBundleName(info._type));
            yield return Wait.For(ksDownloadManager.Await(call));

            // The bytes are hashed only if the call reported no error, and must match the manifest
            // that named the bundle as changed.
            var error = call.Error ?? (PackFiles.Hash(call.Bytes) == server.HashOf(info._type) ? null : "Wrong hash");
            if (error is not null)
                Log.Error($"Patch Downloading error! - [{Name} ] : {error}");
            // A bad download is never saved, and one failure keeps this false while the remaining
            // bundles are still tried. If the second of three fails, the first and third are
            // saved, yet all three count as changed at the next start.
            complete &= error is null && ksLocalFileManager.Save(FileOf(info._type), call.Bytes);
        }

        // While the old manifest stays, the next start tries again.
        if (complete)
            ksLocalFileManager.Save(ksResourceManager.ASSET_BUNDLE_MANIFEST, server.Bytes);
    }

    /// <summary>Ends only with the player's OK; Cancel leaves the game.</summary>
    private static IEnumerator<Wait> AskToDownload(List<ksBundleVersionInfo> changed)
    {
        foreach (var info in changed)
        {
            var call = Http.Head(GetPatchAssetBundleName(info._type));
            yield return Wait.For(ksDownloadManager.Await(call));
            // An unknown size counts as zero, so the total shown may be too low, but the question
            // is still asked.
            info._size = call.IsSuccess ? call.ContentLength ?? 0 : 0;
        }

        var accepted = false;
        // Summed as double and in decimal megabytes: 12,340,000 bytes become 12.34 before
        // formatting.
        var megabytes = ksGameText.GetNumberDecimal(changed.Sum(info => (double)info._size) / BytesPerMegabyte, 1);
        GlobalObject.p_message_box.ShowMessage(ksGameText.Format("GT_MSG_DownLoad", ("n", megabytes)), ksE_MESSAGE_BOX_TYPE.OK_CANCEL, answer =>
        {
            accepted = answer == ksE_MESSAGE_BOX_CONFIRM_TYPE.OK;
            if (!accepted)
                GlobalObject.Quit();
        });
        // After Cancel this wait goes on until the game ends, so the caller never reaches its
        // first download.
        yield return Wait.Until(() => accepted);
    }

    private sealed class ksBundleVersionInfo(ksE_ASSET_BUNDLE_TYPE type, string version)
    {
        public readonly ksE_ASSET_BUNDLE_TYPE _type = type;
        public readonly string _version = version;
        public bool _new_version;
        public long _size;
    }
}
