/*
 * Sends a hero select request and applies its reply: rewards and goods go into the player first,
 * then the reward list is shown, the alarms are updated and the shop detail and hero select popups
 * are closed.
 */
namespace Durvik.Client;

public sealed class ksWP_HeroSelect() : ksWebPacket<kswHeroSelect_Request, kswHeroSelect_Result>(Wire.HeroSelect);

/// <summary>Spends an S or SS hero select ticket on a hero.</summary>
public sealed class ksWPH_HeroSelect
{
    /// <summary>
    /// Maps the choice to the idx the server gets: true sends 1 and false sends 2.
    /// </summary>
    public void RequestHeroSelect(bool s_or_ss, int group_key_or_hero_key, bool rand) => RequestHeroSelect(s_or_ss ? 1 : 2, group_key_or_hero_key, rand);

    /// <summary>
    /// One number serves for both a group and a hero and travels as hero_key either way, with rand
    /// sent beside it as is_rand.
    /// </summary>
    public void RequestHeroSelect(int idx, int group_key_or_hero_key, bool rand) => new ksWP_HeroSelect().Send(
        new kswHeroSelect_Request { hero_key = group_key_or_hero_key, idx = idx, is_rand = rand }, OnResponse);

    /// <summary>The hero joins before the goods bar shows the ticket gone.</summary>
    public void OnResponse(kswHeroSelect_Result res_data)
    {
        foreach (var line in res_data.rewards)
            ksPlayerInfo.Instance.AddReward(line, line.meta);
        ksPlayerInfo.Instance.UpdateGoodsInfo(res_data, true);

        var main = Screens.Main;
        main?.p_pu_reward?.ShowList(res_data.rewards);
        main?.Shown<ksUIPopUp_ShopItemDetailList>(ksE_UI_POPUP_TYPE.ShopDetail)?.Show(false, ksUIPopUp_ShopItemDetailList.ksE_UI_TYPE.None, null, null, false);
        Screens.UpdateAlarms(ksE_UI_ALARM_UPDATE.Shop, ksE_UI_ALARM_UPDATE.SelectHeroTicket);
        // Comparing with true also covers a missing main screen, and the popup is touched only
        // once it is known to be loaded.
        if (main?.IsLoadPopup(ksE_UI_POPUP_TYPE.HeroSelect) == true)
            main.p_pu_hero_select?.Show(false, false, ksCollectionHeroListItem.ksE_EVENT_TYPE.None);
    }
}
