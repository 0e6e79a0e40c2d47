/*
 * Keeps the asset bundles by type and answers loads from them. Mount enters a bundle both here and
 * in Assets, Load finds the bundle of a type and asks it for the asset, and Init empties both
 * places so that a new set can be mounted.
 */
namespace Durvik.Client;

/// <summary>The six bundles. Their table is process-wide, so it outlives this loader, which belongs to the start scene.</summary>
public sealed partial class ksResourceAssetBundle : Component, ksResource
{
    private static readonly Dictionary<ksE_ASSET_BUNDLE_TYPE, Bundle> _dic_asset_bundles = [];

    /// <summary>
    /// Values come in ascending order, so with members numbered from 0 without gaps this stops just
    /// before count.
    /// </summary>
    public static IEnumerable<ksE_ASSET_BUNDLE_TYPE> BundleTypes => Enum.GetValues<ksE_ASSET_BUNDLE_TYPE>().Take((int)ksE_ASSET_BUNDLE_TYPE.count);

    public static string GetAssetBundleFileName(ksE_ASSET_BUNDLE_TYPE type) => type.ToString().ToLowerInvariant();

    public static string GetAssetBundleName(ksE_ASSET_BUNDLE_TYPE type) => ksLocalFileManager.PathOf(FileOf(type));

    public static string GetAssetBundleName_Streaming(ksE_ASSET_BUNDLE_TYPE type) => Path.Combine(Storage.BuiltIn, FileOf(type));

    public static void Mount(ksE_ASSET_BUNDLE_TYPE type, Bundle bundle)
    {
        // Add throws on a type that is already mounted, before Assets sees the second bundle, so
        // Init has to run before a remount.
        _dic_asset_bundles.Add(type, bundle);
        Assets.Mount(bundle);
        Portrait.PrepareAll(bundle);
    }

    public void Init()
    {
        foreach (var bundle in _dic_asset_bundles.Values)
            Assets.Unmount(bundle);
        _dic_asset_bundles.Clear();
    }

    public T? Load<T>(string name, ksE_ASSET_BUNDLE_TYPE type) where T : class, IAsset<T>
    {
        if (_dic_asset_bundles.TryGetValue(type, out var bundle))
            return bundle.Load<T>(name);
        Log.Error("Asset Bundle Load Error - not exist key" + GetAssetBundleName(type));
        return null;
    }
}
