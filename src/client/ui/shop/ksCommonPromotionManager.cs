namespace Durvik.Client;

/// <summary>The packages that every player is offered for a while. Their tables and pictures are downloaded apart from the game data.</summary>
public sealed class ksCommonPromotionManager : ksSingleton<ksCommonPromotionManager>, IAccountState
{
    public const string DATA_FILE_NAME = PackFiles.Promotions;

    /// <summary>What is on sale now, in the server's order.</summary>
    public readonly List<ksShopPackageInfo> shop_infos = [];

    private string _loaded_version = "";
    private Callback? _download_cb;

    public string p_version { get; private set; } = "";

    public void SetVersion(string version) => p_version = version;

    public bool IsSameVersion(string? ver) => ver == p_version;

    /// <param name="version">Empty for the version that the server last named.</param>
    /// <param name="cb">Runs whether or not the download and the load succeed.</param>
    public void DownloadData(string version, Callback? cb)
    {
        _download_cb = cb;
        var url = ksVersionInfo._SHOP_INFO_URL + DATA_FILE_NAME;
        var job = new ksDownInfo("shopdata", DATA_FILE_NAME, version == "" ? p_version : version, url, true, OnCompletedDataDownload);
        ksDownloadManager.Instance?.AddNewDown(job, false);
        ksDownloadManager.Instance?.DownStart();
    }

    /// <summary>After a failure the version is that of the tables still held, so that the next version check tries again.</summary>
    public void OnCompletedDataDownload(ksDownInfo info, bool error)
    {
        var loaded = !error && LoadData();
        p_version = _loaded_version = loaded ? info._ver : _loaded_version;
        if (loaded)
            DownloadTexture();
        else if (!error)
            ksLocalFileManager.Delete(DATA_FILE_NAME);
        Log.Info("======= Shop Data DownloadComplete ======= ");
        _download_cb?.Invoke();
    }

    public bool LoadData() => PromotionData.Instance.LoadData(ksResourceManager.Instance.LoadBytes(DATA_FILE_NAME));

    public void DownloadTexture()
    {
        // Until the server has named the folder beside the promotion file there is nowhere to fetch a banner from.
        if (!Uri.TryCreate(ksVersionInfo._SHOP_INFO_URL, UriKind.Absolute, out _))
        {
            Log.Warning("The promotion pictures wait for the promotion folder's address");
            return;
        }

        var cache = new ksPrevLocalPromotionTextureInfo(p_version);
        cache.Check();
        foreach (var row in GetDataList(ksE_COMMON_PROMOTION_DATATYPE.ShopPromotion).Cast<ksDataInfoCommonPromotionShop>())
        {
            // A banner lies beside the promotion file; an address anywhere else is not fetched.
            var file = row._img_url;
            if (!ksPrevLocalPromotionTextureInfo.IsPictureName(file))
            {
                Log.Error($"Promotion {row._key}: refused the picture {file}, which is not a picture name beside the promotion file");
                continue;
            }
            ksDownloadManager.Instance?.AddNewDown(new ksDownInfo(file, file, p_version, ksVersionInfo._SHOP_INFO_URL + file, true, null), false);
            cache.AddTexture(file);
        }
        cache.Save();
        ksDownloadManager.Instance?.DownStart();
    }

    /// <summary>The account's packages go; the downloaded catalogue stays for the next account.</summary>
    public void Clear() => shop_infos.Clear();

    /// <summary>Keeps the packages that have a row and time left. Null leaves the list as it is.</summary>
    public void SetShopInfos(List<kswPublicShopInfo>? infos)
    {
        if (infos is null)
            return;
        shop_infos.Clear();
        foreach (var info in infos.Where(info => info.remain_time > 0))
        {
            if (GetDataInfo<ksDataInfoCommonPromotionShop>(info.key, ksE_COMMON_PROMOTION_DATATYPE.ShopPromotion, false) is not null)
                shop_infos.Add(new ksShopPackageInfo(info));
        }
    }

    public void UpdateShopInfo(int shop_key, int remain_time, int buy_count)
    {
        foreach (var package in shop_infos.Where(package => package._shop_key == shop_key))
        {
            package._buy_count = buy_count;
            package._time.SetTimer(remain_time);
        }
    }

    public T? GetDataInfo<T>(int key, ksE_COMMON_PROMOTION_DATATYPE type, bool bError = true) where T : ksDataInfoBase =>
        PromotionData.Instance.GetDataInfo<T>(key, type, bError);

    public List<ksDataInfoBase> GetDataList(ksE_COMMON_PROMOTION_DATATYPE type) => PromotionData.Instance.GetDataList(type);
}
