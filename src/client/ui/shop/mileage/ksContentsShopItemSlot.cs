/*
 * Draws one cell of a contents mileage shop and starts the purchase of its product. SetData joins
 * the server's product with its game data row and keeps both, along with the price, for the later
 * click. Event_Click checks stock, inventory and funds against those kept values, then passes the
 * purchase to SideShopBuying, whose callback sends the request.
 */
namespace Durvik.Client;

/// <summary>One product of a contents mileage shop: the line it sells, its price in the shop's mileage, and a lock once sold out.</summary>
public sealed class ksContentsShopItemSlot : Component, IClickReceiver
{
    public const string BTN_BUY = "btnBuy";

    private kswContentsMileageShopItem? _info;
    private ksDataInfoContentsMileageShop? _data;
    /// <summary>
    /// The price as last drawn. The click checks and confirms this same number, so the player is
    /// asked for what the cell shows.
    /// </summary>
    private int _buy_value;
    /// <summary>
    /// Made by this cell and destroyed by it before the next one is made; otherwise pictures would
    /// pile up when a cell is reused.
    /// </summary>
    private Node? _picture;
    private Color _color_red = new(1, 0, 0);

    public bool p_has_question_mark { get; set; }

    private static ksPlayerInfo Player => ksPlayerInfo.Instance;

    /// <summary>A product without a row of this game data is hidden, as is a cell without a product.</summary>
    public void SetData(kswContentsMileageShopItem? product)
    {
        _info = product;
        _data = product is null ? null : MileageShopRules.Row(product.shop_key);
        Node.Active = _data is not null;
        // A hidden cell keeps its old price and picture, but clicks do nothing because _info or
        // _data is null.
        if (product is null || _data is null)
            return;

        var goods = ksDataUtil.ConverGoodsType(_data._buy_type);
        ksUIManager.SetSprite(Node, "imgPriceIcon", ksDataUtil.GetGoodsIcon(goods));
        _buy_value = product.GetPrice();
        ksUIManager.SetUILabel(Node, "lblPrice", ksGameText.GetNumberLong(_buy_value));
        ksUIManager.SetUILabelColor(Node, "lblPrice", Player.CheckGoods(goods, _buy_value) ? Color.White : _color_red);
        Node.Find("Price")?.Get<Table>()?.Reposition();
        // Unlocked first, since the cell may have shown a sold-out product before.
        Node.Require("Lock").Active = false;

        _picture?.Destroy();
        _picture = product.reward is null ? null : ksRewardCardItem.MakePicture(Node.Require("Picture"), product.reward);
        ksUIManager.SetUILabel(Node, "lblName", ProductName(product, _data));
        Node.Require("HaveLabel").Active = product.reward is { type: (int)ksE_REWARD_TYPE.Hero } hero && Player.GetCharacterBaseInfo(hero.value) is null;
        if (product.buy_count <= 0)
        {
            Node.Require("Lock").Active = true;
            ksUIManager.SetUILabel(Node, "lblLock", ksGameText.GetText("GT_CompleteBuyItem"));
        }
    }

    public void Event_Click(string name)
    {
        if (name != BTN_BUY || _info is null || _data is null)
            return;
        var goods = ksDataUtil.ConverGoodsType(_data._buy_type);
        // The first failing check gives the message, so a sold-out product says so even when the
        // player also lacks the funds. A full inventory stops only items. Goods of type None have
        // no message of their own and use the mileage one.
        if (_info.buy_count <= 0)
            Screens.Tell("GT_Error_Buy_ZeroBuyCount");
        else if (_info.reward?.type == (int)ksE_REWARD_TYPE.Item && ksItemManager.Instance.p_is_full_inventory)
            Screens.Tell("GT_Full_Inventory");
        else if (!Player.CheckGoods(goods, _buy_value))
            Screens.Tell(goods == ksE_GOODS_TYPE.None ? "GT_Not_Enough_Mileage" : ksDataUtil.GetNotEnoughGoodsMessag(goods));
        else
            Confirm(goods, _buy_value, _info.shop_key, _data._shop_type);
    }

    protected override void OnAwake()
    {
        ksUIEventButton.EventClick(Node, BTN_BUY);
        _color_red = Color.Hex("FF4B4BFF");
    }

    /// <summary>
    /// The key and shop type arrive as arguments, so the callback buys the product that was clicked
    /// even if SetData has since given the cell another one.
    /// </summary>
    private static void Confirm(ksE_GOODS_TYPE goods, int price, int shop_key, ksE_SHOP_TYPE shop_type) =>
        SideShopBuying.Confirm(goods, price, () => ksNetManager.Instance.m_web_shop.RequestBuyContentsMileageShopItem(shop_key, shop_type));

    /// <summary>A hero or a piece of gear by its own name; goods by the row's, with the count it sells.</summary>
    private static string ProductName(kswContentsMileageShopItem product, ksDataInfoContentsMileageShop row)
    {
        if (row._sell_type == ksE_SHOP_SELL_TYPE.RandomOne && product.reward is { } line)
            return ksDataUtil.GetRewardData((ksE_REWARD_TYPE)line.type, line.value)?.GetName() ?? row.GetName();
        // For the two HonorLv types the count comes from the server's reward line: with 10 in the
        // row and 250 in the reward, the name shows 250. Without a reward the row's count is used.
        var count = row._sell_type is ksE_SHOP_SELL_TYPE.HonorLvPerGold or ksE_SHOP_SELL_TYPE.HonorLvPerExp && product.reward is { } income
            ? income._count
            : row._sell_count;
        return row.NameWithCount(count, ksGameText.GetNumberShort(count));
    }
}
