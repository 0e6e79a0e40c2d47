/*
 * Brings the side shops' screens up to date after a purchase or a km reward. TellSideShops is
 * called at the end of TakeSideShopPurchase, and TellKmShop after UpdateReceiveKmReward has stored
 * the new floor. Both reach a popup through Shown and pass over one that yields null.
 */
namespace Durvik.Client;

// What a purchase in the daily, km, time-limit and achievement shops redraws.
public sealed partial class ksWPH_Shop
{
    /// <summary>Runs once the purchase record has been stored, before the rewards are shown.</summary>
    private static void TellSideShops(kswPurchaseShopItem result, ksE_SHOP_TYPE shop_type)
    {
        if (Screens.Main is not { } main)
            return;
        switch (shop_type)
        {
            case ksE_SHOP_TYPE.DailyGoods:
                main.Shown<ksUIPopUp_DailyShop>(ksE_UI_POPUP_TYPE.DailyShop)?.p_daily_shop.OnUpdateItem(result.shop_key);
                break;
            case ksE_SHOP_TYPE.Km:
                // The popup is told only while its km tab is the one showing; the reward check
                // after it runs in either case.
                if (main.Shown<ksUIPopUp_DailyShop>(ksE_UI_POPUP_TYPE.DailyShop) is { p_type: ksUIPopUp_DailyShop.ksE_DAILY_SHOP_TYPE.Km } shop)
                    shop.p_km_shop.BuyAck();
                main.CheckKmShopReward();
                break;
            case ksE_SHOP_TYPE.TimeLimit:
                main.Shown<ksUIPopup_TimeLimitShop>(ksE_UI_POPUP_TYPE.TimeLimitShop)?.BuyAck(result.shop_key);
                // Runs even when the popup is not shown, unlike BuyAck above.
                main.CheckOpenGameContents();
                break;
            case ksE_SHOP_TYPE.AchievementPoint:
                main.Shown<ksUIPopup_AchievementPointShop>(ksE_UI_POPUP_TYPE.AchivementPointShop)?.Refresh();
                main.Shown<ksUIPopup_AchievementSeasonShop>(ksE_UI_POPUP_TYPE.AchievementSeasonShop)?.SetRewardTotalCountDesc();
                break;
            case ksE_SHOP_TYPE.Achievement:
                // The paid flag is set before the popup and the achievement page are touched, so
                // that what they redraw can already rely on it.
                ksPlayerInfo.Instance._achievement._is_paid = true;
                main.Shown<ksUIPopup_AchievementSeasonShop>(ksE_UI_POPUP_TYPE.AchievementSeasonShop)?.Show(false, 0);
                if (main.p_cur_page == ksE_PAGE_INDEX.Achievement && main.p_achievement_reward is { } page)
                {
                    page.ShowButtonSeasonShop(false);
                    page.UpdateItem();
                }

                break;
        }
    }

    /// <summary>The km tab, when it shows, redraws its steps after a reward.</summary>
    private static void TellKmShop()
    {
        if (Screens.Main?.Shown<ksUIPopUp_DailyShop>(ksE_UI_POPUP_TYPE.DailyShop) is { p_type: ksUIPopUp_DailyShop.ksE_DAILY_SHOP_TYPE.Km } shop)
            shop.p_km_shop.UpdateInfo();
    }
}
