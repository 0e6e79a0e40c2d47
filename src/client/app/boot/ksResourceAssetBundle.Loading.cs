namespace Durvik.Client;

// The sequence that the start scene watches: check, download, load.
public sealed partial class ksResourceAssetBundle
{
    /// <summary>The bundles with templates, in the order in which the main scene first needs them.</summary>
    private static readonly ksE_ASSET_BUNDLE_TYPE[] PreparedFirst =
        [ksE_ASSET_BUNDLE_TYPE.Background, ksE_ASSET_BUNDLE_TYPE.Character, ksE_ASSET_BUNDLE_TYPE.UI, ksE_ASSET_BUNDLE_TYPE.Effect];

    private static ksResourceManager Manager => ksResourceManager.Instance;

    public void LoadAssetBundle() => Run(C_Load());

    private static string FileOf(ksE_ASSET_BUNDLE_TYPE type) => GetAssetBundleFileName(type) + Bundle.Extension;

    private IEnumerator<Wait> C_Load()
    {
        Manager.p_asset_load_states = ksASSET_LOAD_STATES.CheckPatch;
        Log.Info("ManifestCompare");
        yield return Wait.For(ManifestCompare());

        if (_server_manifest is not null && Changed.Count > 0)
        {
            Manager.p_asset_load_states = ksASSET_LOAD_STATES.PatchDownLoad;
            Log.Info("NewAssetBundleDownloadSave");
            yield return Wait.For(NewAssetBundleDownloadSave(_server_manifest));
            ksAppTracking.SendTrackingEvent("번들 다운로드 받고 로컬에 저장");
        }

        Manager.p_asset_load_states = ksASSET_LOAD_STATES.Load;
        Log.Info("Load AssetBundle Start! ");
        const int Count = (int)ksE_ASSET_BUNDLE_TYPE.count;
        foreach (var type in BundleTypes)
        {
            Manager.cb_loding?.Invoke(type, (int)type, Count);
            yield return Wait.Frame;
            if (!_dic_asset_bundles.ContainsKey(type) && !TryMount(type))
            {
                Manager.cb_loading_failed?.Invoke();
                yield break;
            }
        }
        Manager.cb_loding?.Invoke(ksE_ASSET_BUNDLE_TYPE.count, Count, Count);

        ksAppTracking.SendTrackingEvent("4 번들 로딩 완료");
        Manager.cb_loading_complete?.Invoke();
        Manager.p_asset_load_states = ksASSET_LOAD_STATES.done;
        if (World.Host.IsDrawing)
            GlobalObject.Instance?.Run(C_PrepareTemplates([.. PreparedFirst.Select(type => _dic_asset_bundles[type])]));
    }

    /// <summary>
    /// Reads the templates while the loading bar fills and the login runs, so that neither the main scene's first frame nor a screen's
    /// first opening stalls on it. The world and its heroes are needed first; the routine outlives the start scene, so that it can finish.
    /// </summary>
    private static IEnumerator<Wait> C_PrepareTemplates(Bundle[] bundles)
    {
        // A world's scenery can take a good part of a frame to read, so one a frame keeps the bar moving smoothly.
        foreach (var (bundle, file) in bundles.SelectMany(bundle => bundle.Files.Select(file => (bundle, file))))
        {
            if (!file.Name.EndsWith(Template.Extension, StringComparison.Ordinal))
                continue;
            yield return Wait.Frame;

            // A new boot has put other bundles in place, and reads those.
            if (!Assets.Mounted.Contains(bundle))
                yield break;
            if (bundle.Load<Template>(file.Stem) is { IsKitPiece: false } template)
                template.Prepare();
        }
    }

    /// <summary>The downloaded copy comes first, unless it is the built-in one that the manifest describes.</summary>
    private bool TryMount(ksE_ASSET_BUNDLE_TYPE type)
    {
        var wanted = (_server_manifest ?? _local_asset_manifest)?.HashOf(type);
        var (localPath, builtInPath) = (GetAssetBundleName(type), GetAssetBundleName_Streaming(type));
        var local = Storage.Read(localPath);
        if (local is null)
            Log.Info($"AssetBundle(local ) Not Exit![ {type}] - using the built-in copy");

        var copies = new[] { (Path: localPath, Bytes: local), (Path: builtInPath, Bytes: Storage.Read(builtInPath)) }.Where(copy => copy.Bytes is not null);
        var readable = copies.OrderBy(copy => PackFiles.Hash(copy.Bytes!) != wanted).Select(copy => Bundle.TryRead(copy.Bytes!, copy.Path));
        if (readable.FirstOrDefault(read => read is not null) is not { } bundle)
        {
            Log.Error($"AssetBundle Manifest (Streaming) Not Error [ {type}] - no readable copy");
            return false;
        }
        Mount(type, bundle);
        Log.Info("Load AssetBundle - " + GetAssetBundleName(type));
        return true;
    }
}
