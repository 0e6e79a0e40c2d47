namespace Durvik.Client;

/// <summary>The purchase limits of one shop product.</summary>
public sealed class ksShopItemResetInfo
{
    public int _key;

    /// <summary>Seconds until it can be bought again.</summary>
    public float _remain_time;

    /// <summary>Seconds until its bought count starts over.</summary>
    public float _reset_time;

    public int _buy_count;
    public int _max_floor;
}

/// <summary>A product that was bought for money at least once.</summary>
public sealed class ksInappShopInfo(int key)
{
    public readonly int _key = key;
}

public sealed partial class ksPlayerInfo
{
    public readonly List<ksShopItemResetInfo> _shop_item_reset_infos = [];
    public readonly List<ksInappShopInfo> _inapp_shop_infos = [];

    private readonly Dictionary<ksE_SHOP_TYPE, int> _mileage_shop_reset_counts = [];
    private readonly HashSet<int> _hash_purchased = [];

    public void AddShopItemResetInfo(int key, float remain_item, float reset_time, int buy_count, int max_floor)
    {
        if (GetShopItemResetInfo(key) is not { } info)
        {
            info = new ksShopItemResetInfo { _key = key };
            _shop_item_reset_infos.Add(info);
        }

        info._remain_time = remain_item;
        info._reset_time = reset_time;
        info._buy_count = buy_count;
        info._max_floor = max_floor;
    }

    public ksShopItemResetInfo? GetShopItemResetInfo(int key) => _shop_item_reset_infos.Find(info => info._key == key);

    /// <summary>Purchases left in this period, as the server last told; 0 for a limited product it told nothing of, -1 for an unknown one.</summary>
    public int GetRemainedItemBuyingCount(int key)
    {
        if (FindProduct(key) is null)
        {
            Log.Error($"key : {key} is not founded");
            return -1;
        }

        return GetShopItemResetInfo(key)?._buy_count ?? 0;
    }

    public bool ExistShopFreeItem(ksE_SHOP_TYPE type) => _shop_item_reset_infos.Exists(info =>
        info is { _remain_time: <= 0, _reset_time: <= 0 }
        && FindProduct(info._key) is { _buy_type: ksE_SHOP_BUY_TYPE.Free } product
        && product._shop_type == type);

    public ksInappShopInfo? GetShopInappInfos(int key) => _inapp_shop_infos.Find(info => info._key == key);

    /// <summary>Purchases of earlier sessions come with the login; those of this one are marked as they happen.</summary>
    public bool IsFirstPurchase(int key) => !_hash_purchased.Contains(key) && GetShopInappInfos(key) is null;

    public void SetPurchaed(int key) => _hash_purchased.Add(key);

    public void UpdateMileageShopResetCount(ksE_SHOP_TYPE type, int count) => _mileage_shop_reset_counts[type] = count;

    public int GetMileageShopResetCount(ksE_SHOP_TYPE type) => _mileage_shop_reset_counts.GetValueOrDefault(type);

    public bool ContainsMileageShopResetCount(ksE_SHOP_TYPE type) => _mileage_shop_reset_counts.ContainsKey(type);

    private static ksDataInfoShop? FindProduct(int key) => Data.GetDataInfo<ksDataInfoShop>(key, ksE_DATAINFO_TYPE.Shop, false);

    private void ClearShopRecords()
    {
        _shop_item_reset_infos.Clear();
        _inapp_shop_infos.Clear();
        _mileage_shop_reset_counts.Clear();
        _hash_purchased.Clear();
    }
}
