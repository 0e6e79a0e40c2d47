namespace Durvik.Client;

/// <summary>The one way the game reads its assets. What is built into the app wins over a bundle's asset of the same name.</summary>
public sealed class ksResourceManager : ksSingleton<ksResourceManager>
{
    public const string ASSET_BUNDLE_MANIFEST = "AssetBundles" + Bundle.Extension;
    public const float RESOURCE_LIFE_TIME = 3600;

    private const string LoaderName = "Resource_Object";

    private readonly Dictionary<string, ksResourceInfo> _dic_resources = new(StringComparer.OrdinalIgnoreCase);
    private Bundle? _built_in;

    /// <summary>Called before every change of the load state.</summary>
    public Callback? cb_loding_init { get; set; }

    public Callback_AssetLoading? cb_loding { get; set; }

    public Callback? cb_loading_complete { get; set; }

    /// <summary>Called in place of the completion when a bundle has no readable copy.</summary>
    public Callback? cb_loading_failed { get; set; }

    public ksResource? p_resource { get; private set; }

    public ksASSET_LOAD_STATES p_asset_load_states
    {
        get;
        set
        {
            if (field != value)
                cb_loding_init?.Invoke();
            field = value;
        }
    }

    /// <summary>Unloads every bundle. Each pass through the start scene does this, since its downloads may replace them.</summary>
    public void Init()
    {
        _dic_resources.Clear();
        World.Find(LoaderName)?.DestroyNow();
        p_resource = new Node(LoaderName).Add<ksResourceAssetBundle>();
        p_resource.Init();
        LoadAll();
    }

    /// <summary>Mounts the assets built into the app. They never change, so they stay for the whole run.</summary>
    public void LoadAll()
    {
        _built_in ??= Bundle.FromBytes(File.ReadAllBytes(Path.Combine(Storage.BuiltIn, "builtin" + Bundle.Extension)));
        if (!Assets.Mounted.Contains(_built_in))
            Assets.Mount(_built_in);
    }

    public void LoadAssetBundle() => p_resource?.LoadAssetBundle();

    /// <summary>Null when there is no such asset; the next request asks the bundle again.</summary>
    public T? Load<T>(string name, ksE_ASSET_BUNDLE_TYPE type) where T : class, IAsset<T>
    {
        var key = Path.HasExtension(name) ? name : name + T.Extension;
        if (_dic_resources.GetValueOrDefault(key)?._resource is T cached)
            return cached;
        var asset = _built_in?.Load<T>(name) ?? (type == ksE_ASSET_BUNDLE_TYPE.Resources ? null : p_resource?.Load<T>(name, type));
        // The bundle keeps what it must; music that no longer plays is let go there, so it is not held here either.
        if (!T.IsLetGo)
            _dic_resources[key] = new ksResourceInfo(asset);
        return asset;
    }

    public Template? LoadTemplate(string name, ksE_ASSET_BUNDLE_TYPE type) => Load<Template>(name, type);

    /// <param name="parent">Given here so that the new components wake in their place.</param>
    public Node? LoadTemplateAndInstantiate(string name, ksE_ASSET_BUNDLE_TYPE type, Node? parent = null)
    {
        if (LoadTemplate(name, type) is not { } template)
        {
            Log.Fault("LoadTemplate result null - " + name + " " + type);
            return null;
        }
        var made = template.Instantiate(parent);
        made.Name = name;
        return made;
    }

    /// <summary>A file downloaded during this start-up, or else the GameData bundle's.</summary>
    public byte[]? LoadBytes(string name)
    {
        if (ksDownloadManager.Instance?.GetDownloadBytes(name.ToUpperInvariant()) is not { } downloaded)
            return Load<TextAsset>(name, ksE_ASSET_BUNDLE_TYPE.GameData)?.Bytes;
        Log.Info("====== Load Bytes - " + name + " ==========");
        return downloaded;
    }

    public string? LoadText(string name) => Load<TextAsset>(name, ksE_ASSET_BUNDLE_TYPE.GameData)?.Text;

    /// <summary>Ages the cache by one frame. The game never does: its assets are few enough to keep.</summary>
    public void Update()
    {
        foreach (var (key, info) in _dic_resources)
        {
            if (!info.Update())
                _dic_resources.Remove(key);
        }
    }

    private sealed class ksResourceInfo(object? resource)
    {
        public readonly object? _resource = resource;
        private float _life_time = RESOURCE_LIFE_TIME;

        public bool Update() => (_life_time -= Clock.RealDelta) > 0;
    }
}
