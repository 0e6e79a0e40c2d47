/*
 * Describes one shop package for display and purchase, joining what the server sends (purchases
 * left, time left) with rows of the game data. One constructor serves public promotions and the
 * other personal offers, and _type then decides which tables the reward lookups read. The server's
 * values are set before the row is looked up, so a package without a row still has its keys, count
 * and timer.
 */
namespace Durvik.Client;

/// <summary>
/// Common has to stay first: the public constructor does not set _type and relies on the default
/// value 0.
/// </summary>
public enum ksE_SHOP_PROMOTION_TYPE { Common, Private }

/// <summary>One package on offer, to everybody or to this player alone.</summary>
public sealed partial class ksShopPackageInfo
{
    public readonly ksE_SHOP_PROMOTION_TYPE _type;

    /// <summary>The personal package's row; 0 for a public one.</summary>
    public readonly int _key;

    public readonly int _shop_key;
    public readonly string _name = "";

    /// <summary>How many times its price the package is worth.</summary>
    public readonly string _price_desc = "";

    public readonly ksE_SHOP_BUY_TYPE _buy_type;
    public readonly int _price;
    public readonly string _image_name = "";

    /// <summary>0 or less for no limit.</summary>
    public readonly int _buy_max_count;

    /// <summary>The key of the reward group.</summary>
    public readonly int _sell_value;

    public readonly ksClientTimer _time;

    /// <summary>The purchases still open.</summary>
    public int _buy_count;

    /// <summary>
    /// Filled by the first GetRewardDesc call that finds something.
    /// </summary>
    private ksRewardGroupDescInfo? _reward_desc;

    public ksShopPackageInfo(kswPublicShopInfo info)
    {
        (_shop_key, _buy_count, _time) = (info.key, info.buy_count, new ksClientTimer(info.remain_time));
        // Without a row the name stays empty and the price, limit and reward key stay 0.
        if (PromotionData.Instance.GetDataInfo<ksDataInfoCommonPromotionShop>(info.key, ksE_COMMON_PROMOTION_DATATYPE.ShopPromotion) is not { } row)
            return;
        (_name, _price_desc, _image_name) = (row.GetName(), Worth(row._price_desc_value), row._img_url);
        (_buy_type, _price, _buy_max_count, _sell_value) = (row._buy_type, row._buy_value, row._buy_count, row._reward_group_key);
    }

    /// <summary>
    /// The worth text comes from the offer's own row, while name, icon, price, limit and reward
    /// come from the shop row that _shopKey points to.
    /// </summary>
    public ksShopPackageInfo(ksDataInfoPrivateShopPackage data, int buy_count, float remain_time)
    {
        (_type, _key, _shop_key) = (ksE_SHOP_PROMOTION_TYPE.Private, data._key, data._shopKey);
        (_price_desc, _buy_count, _time) = (Worth(data._price_desc_value), buy_count, new ksClientTimer(remain_time));
        if (ksDataManager.Instance.GetDataInfo<ksDataInfoShop>(_shop_key, ksE_DATAINFO_TYPE.Shop) is not { } row)
            return;
        (_name, _image_name) = (row.GetName(), row._icon_name);
        (_buy_type, _price, _buy_max_count, _sell_value) = (row._buy_type, row._buy_value, row._buy_count, row._sell_value);
    }

    /// <summary>
    /// Purchases already made: a limit of 5 with 3 still open gives 2. It is a real count only when
    /// _buy_max_count is above 0.
    /// </summary>
    public int p_trade_count => _buy_max_count - _buy_count;

    public bool _is_limited_edition => _buy_max_count > 0 && !_time.p_isEmpty;

    public bool _active_state => true;

    public bool CheckPrice() => ksPlayerInfo.Instance.CheckGoods(ksDataUtil.ConverGoodsType(_buy_type), _price);

    /// <summary>
    /// _sell_value is a key into one of two separate tables, so the same number can mean different
    /// groups for a public and a personal package.
    /// </summary>
    public ksDataInfoRewardGroup? GetRewardGroupData() => _type == ksE_SHOP_PROMOTION_TYPE.Common
        ? PromotionData.Instance.GetDataInfo<ksDataInfoRewardGroup>(_sell_value, ksE_COMMON_PROMOTION_DATATYPE.RewardGroup)
        : ksDataManager.Instance.GetDataInfo<ksDataInfoRewardGroup>(_sell_value, ksE_DATAINFO_TYPE.RewardGroup);

    /// <summary>
    /// A personal package is described from its shop row, not from the reward group. A null result
    /// is not kept, so the next call looks the row up again.
    /// </summary>
    public ksRewardGroupDescInfo? GetRewardDesc() => _reward_desc ??= _type == ksE_SHOP_PROMOTION_TYPE.Common
        ? new ksRewardGroupDescInfo(GetRewardGroupData())
        : ksDataManager.Instance.GetDataInfo<ksDataInfoShop>(_shop_key, ksE_DATAINFO_TYPE.Shop) is { } product ? new ksRewardGroupDescInfo(product) : null;

    /// <summary>"3.5" in English, "3,5" in German: the figure is read after "x" beside the worth text.</summary>
    private static string Worth(float value) => value.ToString("G7", ksGameText.NumberFormat);
}
