namespace Durvik.Client;

/// <summary>The checks in front of buying a Shop row from one of the side shops' popups.</summary>
public static class SideShopBuying
{
    /// <summary>
    /// A row paid in goods must be affordable and is bought once the player confirms; a free one needs only the confirmation; one
    /// paid for money goes to the store; one whose price has no goods kind cannot be bought here, and says so.
    /// </summary>
    public static void Buy(ksDataInfoShop row)
    {
        var goods = ksDataUtil.ConverGoodsType(row._buy_type);
        switch (row._buy_type)
        {
            case ksE_SHOP_BUY_TYPE.Free:
                break;
            case ksE_SHOP_BUY_TYPE.Cash:
                PlatformServices.Current.Store.Buy(row);
                return;
            case var _ when goods == ksE_GOODS_TYPE.None:
                Screens.Tell("GT_Error_Shop_CannotBuy");
                return;
            case var _ when !CanPay(goods, row._buy_value):
                Screens.Tell(ksDataUtil.GetNotEnoughGoodsMessag(goods));
                return;
        }

        var (key, type) = (row._key, row._shop_type);
        Confirm(goods, row._buy_type == ksE_SHOP_BUY_TYPE.Free ? 0 : row._buy_value, () => ksNetManager.Instance.m_web_shop.PurchaseShopItem(key, type, false));
    }

    /// <summary>Asks before a purchase, naming what it costs, and buys on OK. A product that costs nothing only asks.</summary>
    public static void Confirm(ksE_GOODS_TYPE goods, int price, Action buy)
    {
        var name = goods == ksE_GOODS_TYPE.None || price <= 0 ? "" : ksDataUtil.GetRewardName(ksDataUtil.ConvertRewardType(goods));
        var question = name == "" ? ksGameText.GetText("GT_Shop_Buy_Confirm")
            : ksGameText.Format("GT_Shop_Buy_Confirm_Price", ("n", ksGameText.GetNumberLong(price)), ("goods", ksGameText.InSentence(name)));
        GlobalObject.p_message_box.ShowMessage(question, ksE_MESSAGE_BOX_TYPE.OK_CANCEL, answer =>
        {
            if (answer == ksE_MESSAGE_BOX_CONFIRM_TYPE.OK)
                buy();
        });
    }

    /// <summary>Whether the balance of a goods kind covers a price; a kind the shops take no balance of never does.</summary>
    public static bool CanPay(ksE_GOODS_TYPE goods, int price) => goods != ksE_GOODS_TYPE.None && ksAccountInfo.Instance.IsSufficientGoods(goods, price);

    /// <summary>The price as the row is shown with: its goods icon and its amount.</summary>
    public static void ShowPrice(Node? holder, ksDataInfoShop row, string icon = "PriceIcon", string label = "PriceLabel")
    {
        ksUIManager.SetSprite(holder, icon, ksDataUtil.GetGoodsIcon(row._buy_type));
        ksUIManager.SetUILabel(holder, label, PriceText(row));
        holder?.Find(label)?.Parent?.Get<Table>()?.RepositionLater();
    }

    /// <summary>An amount written as the language writes the amounts beside it ("1.500" in German), or the word for free.</summary>
    public static string PriceText(ksDataInfoShop row) =>
        row._buy_type == ksE_SHOP_BUY_TYPE.Free ? ksGameText.GetText("GT_AD_Free_Get") : ksGameText.GetNumberLong(row._buy_value);
}
