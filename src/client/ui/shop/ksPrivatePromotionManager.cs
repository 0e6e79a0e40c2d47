namespace Durvik.Client;

/// <summary>
/// Personal offers. The client notices that a condition is met and picks the package;
/// the server decides whether the offer opens and for how long. One is on show at a time.
/// </summary>
public sealed partial class ksPrivatePromotionManager : ksSingleton<ksPrivatePromotionManager>, IAccountState
{
    /// <summary>The offer on show. It stays here after its time has run out.</summary>
    public ksShopPackageInfo? _current_private_package;

    // Until the server accepts another offer.
    private readonly ksClientTimer _next_promotion_time = new(0);

    public List<kswPrivateShopPromotionGroupInfo> p_promotion_group_info { get; private set; } = [];

    public int p_current_private_package_key => _current_private_package?._key ?? 0;

    private static ksDataManager Data => ksDataManager.Instance;

    private static ksPlayerInfo Player => ksPlayerInfo.Instance;

    public bool ExistPromotion() => _current_private_package?._time.IsExistRemainTime() == true;

    public kswPrivateShopPromotionGroupInfo? GetGroupInfo(int group_key) => p_promotion_group_info.Find(info => info.key == group_key);

    public void Clear()
    {
        p_promotion_group_info = [];
        p_afterwardsPromotionList.Clear();
        _current_private_package = null;
        _next_promotion_time.SetTimer(0);

        // The sign-out drops the request in flight with the rest of the network.
        _queued_request = 0;
    }

    public void SetResetData(kswResetData record)
    {
        p_promotion_group_info = record.private_infos;
        SetData(record.private_key, record.private_buy_count, record.private_buy_remain_time, record.private_add_remain_time);
        RefrashBlockOneDayInfo(ksE_SHOP_PROMOTION_TYPE.Private);
    }

    public void AddShopPrivatePromotionPackage(kswAddShopPrivatePromotion reply)
    {
        UpdateGroupInfo(reply.private_info);
        SetData(reply.private_key, reply.private_buy_count, reply.private_buy_remain_time, reply.private_add_remain_time);
        TakeQueuedAnswer();
        OpenOfferPopup();
    }

    public void UpdateGroupInfo(kswPrivateShopPromotionGroupInfo? info)
    {
        if (info is not null)
        {
            p_promotion_group_info.RemoveAll(known => known.key == info.key);
            p_promotion_group_info.Add(info);
        }
    }

    public void SetData(int private_key, int private_buy_count, int private_buy_remain_time, int private_add_remain_time)
    {
        _current_private_package = private_key > 0 && private_buy_count > 0 && FindPackage(private_key) is { } package
            ? new ksShopPackageInfo(package, private_buy_count, private_buy_remain_time)
            : null;
        _next_promotion_time.SetTimer(private_add_remain_time);
        if (_current_private_package is null)
            Screens.Main?.p_pu_private_promotion?.Hide();
        RefrashUI();
    }

    public void RefrashUI() => Screens.Main?.RefrashPrivatePromotion();

    private static ksDataInfoPrivateShopPackage? FindPackage(int key) =>
        Data.GetDataInfo<ksDataInfoPrivateShopPackage>(key, ksE_DATAINFO_TYPE.PrivateShopPackage);
}
