/*
 * Takes in contents mileage shop offers, whether new or kept from an earlier visit, through
 * ResponseGetContentsMileageShop. That method notes the reset count, works out the offer's sector,
 * stores the offer with its deadline and only then redraws the red dot, which is judged from the
 * stored offer. Clear empties the offers and their deadlines together.
 */
namespace Durvik.Client;

/// <summary>Keeps the last offer of each contents mileage shop, and the shops' red dots.</summary>
public sealed partial class ksContentsMileageShopManager : ksSingleton<ksContentsMileageShopManager>, IAccountState
{
    private static readonly Dictionary<ksE_SHOP_TYPE, ksE_UI_ALARM_TYPE> Alarms = new()
    {
        [ksE_SHOP_TYPE.MileageShopExpedition] = ksE_UI_ALARM_TYPE.MileageShopExpedition,
        [ksE_SHOP_TYPE.MileageShopCrack] = ksE_UI_ALARM_TYPE.MileageShopCrack,
        [ksE_SHOP_TYPE.MileageShopRaid] = ksE_UI_ALARM_TYPE.MileageShopRaid,
        [ksE_SHOP_TYPE.MileageShopWorldBoss] = ksE_UI_ALARM_TYPE.MileageShopWorldBoss,
    };

    private readonly Dictionary<ksE_SHOP_TYPE, kswGetContentsMileageShop> _shop_infos = [];

    private static ksDataManager Data => ksDataManager.Instance;

    public void Clear()
    {
        _shop_infos.Clear();
        _expires.Clear();
    }

    public void ResponseGetContentsMileageShop(kswGetContentsMileageShop reply, bool open_popup)
    {
        var type = (ksE_SHOP_TYPE)reply.shop_type;
        ksPlayerInfo.Instance.UpdateMileageShopResetCount(type, reply.reset_count);
        // The offer's sector is that of its first product, or 0 without a product or a row;
        // CheckData compares it with the player's current tier.
        reply.km = reply.products is [var first, ..] ? RowOf(first)?._buy_sector ?? 0 : 0;
        // A kept offer comes back as the same object, so its deadline stands; a different object
        // restarts it from remain_time.
        Keep(reply, !ReferenceEquals(_shop_infos.GetValueOrDefault(type), reply));
        RefrashNotify(type);
        if (open_popup)
            Screens.Main?.p_pu_contents_shop?.Show(reply);
    }

    public void RefrashNotify(ksE_SHOP_TYPE type)
    {
        if (Alarms.TryGetValue(type, out ksE_UI_ALARM_TYPE alarm))
        {
            Screens.Main?.ShowAlarm(alarm, CheckNotify(type));
        }
        else
        {
            Log.Warning($"Not Defined Type : {type}");
        }
    }

    /// <summary>The shop's last offer holds something that the player can buy now.</summary>
    public bool CheckNotify(ksE_SHOP_TYPE type) => _shop_infos.TryGetValue(type, out var offer) && offer.products.Exists(CanBuy);

    /// <summary>
    /// The sector must be passed, not just reached: a row with _buy_sector 10 needs a clear sector
    /// of 11.
    /// </summary>
    private static bool CanBuy(kswContentsMileageShopItem product) =>
        product.buy_count > 0
        && RowOf(product) is { } row
        && row._buy_sector < ksPlayerInfo.Instance.GetRealClearSector()
        && ksPlayerInfo.Instance.CheckGoods(ksDataUtil.ConverGoodsType(row._buy_type), product.GetPrice());

    private static ksDataInfoContentsMileageShop? RowOf(kswContentsMileageShopItem product) =>
        Data.GetDataInfo<ksDataInfoContentsMileageShop>(product.shop_key, ksE_DATAINFO_TYPE.ContentsMileageShop, false);
}
