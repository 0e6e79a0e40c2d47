namespace Durvik.Client;

public sealed class ksWP_GetKmReward() : ksWebPacket<kswGetKmReward_Request, kswGetKmReward>(Wire.ShopKmReward);

public sealed class ksWP_FirstPurchaseGift() : ksWebPacket<kswDataBaseCredential, kswFirstPurchaseGift>(Wire.ShopFirstGift);

// The km pass pays as its buyer climbs; the first-purchase gift once.
public sealed partial class ksWPH_Shop
{
    public void ReceiveKmReward(int shop_key, int km) =>
        new ksWP_GetKmReward().Send(new kswGetKmReward_Request { shop_key = shop_key, sector = km }, UpdateReceiveKmReward);

    public void FirstPurchaseGiftReward() => new ksWP_FirstPurchaseGift().Send(new kswDataBaseCredential(), UpdateFirstPurchaseGiftReward);

    /// <summary>The lines only fly to the goods bar: the goods list has the new amounts.</summary>
    public void UpdateReceiveKmReward(kswGetKmReward result)
    {
        Player.UpdateGoodsInfo(result, true);

        // A product bought before this session has its record from the daily reset; one without any gets it here.
        if (Player.GetShopItemResetInfo(result.shop_key) is { } record)
            record._max_floor = result.max_floor;
        else
            Player.AddShopItemResetInfo(result.shop_key, 0, 0, 0, result.max_floor);
        foreach (var line in result.rewards)
            Screens.Main?.SetRewardInfo(line, 1, Vector3.Zero, Vector3.Zero);

        TellKmShop();
    }

    /// <summary>The goods list is left for the next one, which brings the same amounts.</summary>
    public void UpdateFirstPurchaseGiftReward(kswFirstPurchaseGift result)
    {
        Player.AddRewards(result.rewards);
        Screens.Main?.p_pu_reward?.ShowList(result.rewards);
        ksAccountInfo.Instance._is_first_inapp = true;
        Screens.Main?.OpenGameContents(ksE_CONTENTS_OPEN_TYPE.FirstPurchaseGift, false);

        Screens.Main?.Shown<ksUIPopup_FirstPurchaseGift>(ksE_UI_POPUP_TYPE.FirstPurchaseGift)?.Show(false);
    }
}
