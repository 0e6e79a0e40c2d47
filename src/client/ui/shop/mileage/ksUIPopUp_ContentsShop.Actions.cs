/*
 * Handles the presses and the reset button of a contents mileage shop, and counts down to its next
 * offer. The reset and the countdown work on _cur_type, _refresh_buy_type and _time_to_refresh,
 * which Show sets before it calls ShowReset and starts C_Refresh. A tab press asks the manager for
 * another shop, and a confirmed reset or a finished countdown sends a request; none of them fills
 * the cells here.
 */
namespace Durvik.Client;

// The reset, the tabs and the countdown to the next offer.
public sealed partial class ksUIPopUp_ContentsShop
{
    private static ksWPH_Shop Requests => ksNetManager.Instance.m_web_shop;

    public void Event_Click(string name)
    {
        switch (name)
        {
            case BTN_RESET:
                Reset();
                break;
            case BTN_CRACK:
                ksContentsMileageShopManager.Instance.ShowContentMileageShop(ksE_SHOP_TYPE.MileageShopCrack);
                break;
            case BTN_EXPEDITION:
                ksContentsMileageShopManager.Instance.ShowContentMileageShop(ksE_SHOP_TYPE.MileageShopExpedition);
                break;
            case BTN_WORLDBOSS:
                ksContentsMileageShopManager.Instance.ShowContentMileageShop(ksE_SHOP_TYPE.MileageShopWorldBoss);
                break;
            // The topic is found by the shop type's distance from MileageShopExpedition, so the
            // helper types must run in the same order as the shop types. The range test keeps a
            // type outside that run from landing on an unrelated topic.
            case BTN_HELP when _cur_type is >= ksE_SHOP_TYPE.MileageShopExpedition and <= ksE_SHOP_TYPE.MileageShopWorldBoss:
                ksUI.instance?.p_helper.Show(ksE_HELPER_TYPE.MileageShopExpedition + (_cur_type - ksE_SHOP_TYPE.MileageShopExpedition));
                break;
            case BTN_CLOSE:
                p_show = false;
                break;
        }
    }

    private void ShowReset()
    {
        var button = Node.Require(BTN_RESET);
        button.Active = Player.ContainsMileageShopResetCount(_cur_type) && MileageShopRules.CanReset(_cur_type);
        if (!button.Active)
            return;
        int free = Player.GetMileageShopResetCount(_cur_type);
        button.Require("FreeReset").Active = free > 0;
        button.Require("PayReset").Active = free <= 0;
        if (free > 0)
        {
            ksUIManager.SetUILabel(button, "lblFreeResetCount", $"{free}/{RESET_MAX_COUNT}");
            return;
        }

        ksUIManager.SetSprite(button, "imgPriceIcon", ksDataUtil.GetGoodsIcon(_refresh_buy_type));
        ksUIManager.SetUILabel(button, "lblResetPrice", ksGameText.GetNumberLong(ksDataManager.Instance._other_data.GetMileageShopResetCost(_cur_type)));
    }

    /// <summary>
    /// A free reset skips the goods check; without one the cost must be covered before the question
    /// is asked.
    /// </summary>
    private void Reset()
    {
        if (Player.GetMileageShopResetCount(_cur_type) <= 0)
        {
            int cost = ksDataManager.Instance._other_data.GetMileageShopResetCost(_cur_type);
            if (!Player.CheckGoods(ksDataUtil.ConverGoodsType(_refresh_buy_type), cost))
            {
                Screens.Tell("GT_Not_Enough_Carat");
                return;
            }
        }

        // Copied because the answer comes later, when _cur_type may already stand for another
        // shop.
        var type = _cur_type;
        Screens.Tell("GT_Confirm_MileageShopReset", answer =>
        {
            if (answer == ksE_MESSAGE_BOX_CONFIRM_TYPE.OK)
                Requests.RequestResetContentsMileageShop(type, true);
        }, ksE_MESSAGE_BOX_TYPE.OK_CANCEL);
    }

    /// <summary>The world boss shop waits for the day turn by itself; the others ask for their next offer when it is due.</summary>
    private IEnumerator<Wait> C_Refresh()
    {
        var counts = MileageShopRules.CanReset(_cur_type);
        var label = Node.Find("lblResetTime");
        if (label is not null)
            label.Active = counts;
        if (!counts)
            yield break;
        // The deadline is a clock time, so slow frames add no drift. One already past skips the
        // loop and asks for the offer at once.
        while (Clock.Now < _time_to_refresh)
        {
            ksUIManager.SetUILabel(label, ksGameText.Format("GT_ContentsShop_NewGoods", ("t", ksGameText.GetTimeShortString(_time_to_refresh))));
            yield return Wait.RealSeconds(1);
        }

        Requests.RequestGetContentsMileageShop(_cur_type, true);
    }
}
