namespace Durvik.Client;

public sealed class ksWP_ShopSelect() : ksWebPacket<kswShopSelect_Request, kswShopSelect>(Wire.ShopSelect);

/// <summary>Claims a hero with the hero gacha mileage.</summary>
public sealed class ksWPH_ShopSelect
{
    /// <param name="index">The mileage step: 1 for S, 2 for SS.</param>
    /// <param name="reward_value">The hero, or with <paramref name="is_rand"/> the step's reward group.</param>
    public void RequestPuchaseShopMileageItem(int index, ksE_REWARD_TYPE type, int reward_value, bool is_rand) => new ksWP_ShopSelect().Send(
        new kswShopSelect_Request { idx = index, reward_type = (int)type, reward_value = reward_value, is_rand = is_rand }, OnResponse);

    /// <summary>The reply brings no goods list.</summary>
    public void OnResponse(kswShopSelect res_data)
    {
        var account = ksAccountInfo.Instance;
        (account._item_gacha_idx, account._item_gacha_mileage) = (res_data.next_item_gacha_idx, res_data.item_gacha_mileage);
        (account._hero_gacha_idx, account.p_hero_gacha_mileage) = (res_data.next_hero_gacha_idx, res_data.hero_gacha_mileage);
        foreach (var line in res_data.rewards)
            ksPlayerInfo.Instance.AddReward(line, line.meta);

        var main = Screens.Main;
        main?.p_pu_reward?.ShowList(res_data.rewards);
        main?.Shown<ksUIPopUp_ShopItemDetailList>(ksE_UI_POPUP_TYPE.ShopDetail)?.Show(false, ksUIPopUp_ShopItemDetailList.ksE_UI_TYPE.None, null, null, false);
        main?.p_cs_shop?.p_mileage_root.Live?.OnGachaMileageChanged();
        main?.Shown<ksUIPopUp_HeroSelect>(ksE_UI_POPUP_TYPE.HeroSelect)?.Show(false, false, ksCollectionHeroListItem.ksE_EVENT_TYPE.None);
    }
}
