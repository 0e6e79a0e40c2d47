namespace Durvik.Client;

/// <summary>The first six are the bundles, always handled in this order.</summary>
public enum ksE_ASSET_BUNDLE_TYPE
{
    Character,
    Effect,
    UI,
    GameData,
    Background,
    Sound,
    count,
    Resources,
}

public enum ksASSET_LOAD_STATES
{
    ready,
    CheckObb,
    PatchObb,
    CheckPatch,
    PatchDownLoad,
    Load,
    done,
}

public delegate void Callback_AssetLoading(ksE_ASSET_BUNDLE_TYPE type, int count, int max_count);

/// <summary>Where the resource manager gets what is not built into the app.</summary>
public interface ksResource
{
    void Init();

    T? Load<T>(string name, ksE_ASSET_BUNDLE_TYPE type) where T : class, IAsset<T>;

    void LoadAssetBundle();
}
