/*
 * Sends a shop purchase and applies its reply. Update_PurchaseShopItem is the common path, used
 * for mileage shop purchases too. It stores mileage, goods and the purchase record first, then
 * runs the branch for the shop type, and only then lets Present credit and show the rewards; shop
 * screens and alarms are refreshed last. The sell type starts from the Shop row and may be
 * replaced on the way, by the carat branch or through the ref parameter of TakeSideShopPurchase.
 */
namespace Durvik.Client;

public sealed class ksWP_PurchaseShopItem() : ksWebPacket<kswPurchaseShopItem_Request, kswPurchaseShopItem>(Wire.ShopBuy);

public sealed partial class ksWPH_Shop
{
    private static ksPlayerInfo Player => ksPlayerInfo.Instance;

    /// <summary>The screens have checked price, balance, timers and room; the server checks them again.</summary>
    public void PurchaseShopItem(int shop_key, ksE_SHOP_TYPE shop_type, bool is_tutorial)
    {
        var request = new kswPurchaseShopItem_Request { shop_key = shop_key, shop_type = (int)shop_type, is_tutorial = is_tutorial };
        var packet = new ksWP_PurchaseShopItem();
        // A tutorial purchase sends no attempt or failure events and gives Send no error callback;
        // its success takes the same path as any other.
        if (is_tutorial)
        {
            packet.Send(request, result => Update_PurchaseShopItem(result, shop_type));
            return;
        }

        var name = ProductName(shop_key, shop_type);
        packet.Send(request, result => Update_PurchaseShopItem(result, shop_type), code =>
        {
            ksAppTracking.SendTrackingEvent($"상점 {name} 구매 실패", "ErrorCode", code.ToString(CultureInfo.InvariantCulture));
            ksWebPacket.OnError(code, packet._res_data?.message ?? "");
        });
        // Logged once the request is handed over, so it counts attempts whatever their outcome.
        ksAppTracking.SendTrackingEvent($"상점 {name} 구매 시도", new Dictionary<string, string>
        {
            ["Cur_Km"] = Player.GetCurSector().ToString(CultureInfo.InvariantCulture),
            ["Max_Km"] = Player.GetRealClearSector().ToString(CultureInfo.InvariantCulture),
        });
    }

    public void Update_PurchaseShopItem(kswPurchaseShopItem result, ksE_SHOP_TYPE shop_type)
    {
        var account = ksAccountInfo.Instance;
        // Both mileages are stored before the shop list and the mileage display are told of the
        // change.
        account.p_hero_gacha_mileage = result.hero_gacha_mileage;
        account._item_gacha_mileage = result.item_gacha_mileage;
        var main = Screens.Main;
        main?.p_shop_list?.RefreshMileage();
        if (main?.p_cur_page == ksE_PAGE_INDEX.Shop)
            main.p_cs_shop?.p_mileage_root.Live?.OnGachaMileageChanged();

        Player.UpdateGoodsInfo(result, true);
        var row = ksDataManager.Instance.GetDataInfo<ksDataInfoShop>(result.shop_key, ksE_DATAINFO_TYPE.Shop, false);
        // A public package's key is of the promotion file, not of the Shop table, whose records it must not touch.
        if (shop_type != ksE_SHOP_TYPE.PublicPromotion)
            Player.AddShopItemResetInfo(result.shop_key, result.remain_time, result.reset_remain_time, result.buy_count, result.max_floor);

        // A product whose row is missing still shows what it gave, as a package would.
        var sell_type = row?._sell_type ?? ksE_SHOP_SELL_TYPE.Package;
        switch (shop_type)
        {
            case ksE_SHOP_TYPE.Carat:
                // The first purchase of a carat product adds its record, marks it as purchased and
                // hides its two-times mark; a second purchase of the same key finds the record and
                // skips all three.
                if (Player.GetShopInappInfos(result.shop_key) is null)
                {
                    Player._inapp_shop_infos.Add(new ksInappShopInfo(result.shop_key));
                    Player.SetPurchaed(result.shop_key);
                    main?.p_shop_list?.GetItem(result.shop_key)?.SetVisibleTwoTimes(false);
                }

                main?.p_cs_shop?.UpdateButtonBuy();
                sell_type = ksE_SHOP_SELL_TYPE.Package;
                break;
            // "and" binds tighter than "or", so this reads as one single type or either of two
            // ranges. The ranges rest on the numeric order of the enum: a member moved out of them
            // falls to the default branch, and its case in TakeSideShopPurchase no longer runs.
            case ksE_SHOP_TYPE.PrivatePromotion or >= ksE_SHOP_TYPE.MileageShopExpedition and <= ksE_SHOP_TYPE.PublicPromotion
                or >= ksE_SHOP_TYPE.DailyGoods and <= ksE_SHOP_TYPE.TimeLimit:
                main?.p_cs_shop?.UpdateButtonBuy();
                TakeSideShopPurchase(result, shop_type, ref sell_type);
                break;
            default:
                main?.p_cs_shop?.UpdateButtonBuy();
                if (row?._buy_type == ksE_SHOP_BUY_TYPE.AD)
                    GlobalObject.p_loading.Show(false, false, ksAD.CoverKey, 10);
                break;
        }

        // The buy type comes from the Shop row, so a key without such a row leaves the count
        // unchanged.
        if (row?._buy_type == ksE_SHOP_BUY_TYPE.Cash)
            account._inapp_buy_count++;
        Present(result, sell_type, shop_type);
        // The public promotion has already sent its own completion event in TakeSideShopPurchase,
        // and the personal offer sends one in ResponseBuyShopPrivatePromotion.
        if (shop_type is not (ksE_SHOP_TYPE.PrivatePromotion or ksE_SHOP_TYPE.PublicPromotion))
            ksAppTracking.SendTrackingEvent($"상점 {result.shop_key} 구매 완료");
        if (main?.p_cur_page == ksE_PAGE_INDEX.Shop)
            main.p_cs_shop?.SetVIP();
        main?.Shown<ksUIPopUp_CaratShop>(ksE_UI_POPUP_TYPE.CaratShop)?.UpdateSlots();
        Screens.UpdateAlarms(ksE_UI_ALARM_UPDATE.Shop);
    }

    private static void Present(kswPurchaseShopItem result, ksE_SHOP_SELL_TYPE sell_type, ksE_SHOP_TYPE shop_type)
    {
        var main = Screens.Main;
        // Reward lines in the reply are credited here, one by one, before any display opens.
        if (result.rewards.Count > 0)
        {
            List<kswRewardMetaInfo> lines = [.. result.rewards];
            foreach (var line in lines)
                Player.AddReward(line, line.meta);
            // Hero and Item products get the directing popup, and only Hero also refreshes the
            // hero alarm; other sell types use the plain reward list.
            if (sell_type is ksE_SHOP_SELL_TYPE.Hero or ksE_SHOP_SELL_TYPE.Item)
            {
                main?.p_pu_shop_directing?.Show(true, lines, result.shop_key, false);
                if (sell_type == ksE_SHOP_SELL_TYPE.Hero)
                    main?.UpdateAlarm(ksE_UI_ALARM_UPDATE.Hero);
            }
            else
            {
                main?.p_pu_reward?.ShowList(lines);
            }
        }
        else if (shop_type is not (ksE_SHOP_TYPE.Km or ksE_SHOP_TYPE.AchievementPoint or ksE_SHOP_TYPE.Achievement))
        {
            // With no lines to show, the buyer gets a message and the mail alarm. The km and
            // achievement shops get neither, as TellSideShops has already redrawn them.
            Screens.Tell("GT_BuyShopItemComplete");
            main?.ShowMailAlarm();
        }
    }

    /// <summary>
    /// Gives the name used in tracking events. The shop type decides which table the key is looked
    /// up in, and a key without a row is named by its number, so 1203 becomes "1203".
    /// </summary>
    private static string ProductName(int shop_key, ksE_SHOP_TYPE shop_type)
    {
        var data = ksDataManager.Instance;
        ksDataInfoBase? row = shop_type switch
        {
            >= ksE_SHOP_TYPE.MileageShopExpedition and <= ksE_SHOP_TYPE.MileageShopWorldBoss =>
                data.GetDataInfo<ksDataInfoContentsMileageShop>(shop_key, ksE_DATAINFO_TYPE.ContentsMileageShop, false),
            ksE_SHOP_TYPE.PublicPromotion => ksCommonPromotionManager.Instance.GetDataInfo<ksDataInfoBase>(shop_key, ksE_COMMON_PROMOTION_DATATYPE.ShopPromotion, false),
            _ => data.GetDataInfo<ksDataInfoShop>(shop_key, ksE_DATAINFO_TYPE.Shop, false),
        };
        return row?.GetName() ?? shop_key.ToString(CultureInfo.InvariantCulture);
    }
}
