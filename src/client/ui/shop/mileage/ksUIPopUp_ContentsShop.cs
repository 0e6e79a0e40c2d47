/*
 * Shows one offer of a contents mileage shop in a fixed set of cells that OnAwake makes once. Show
 * is the way in for a new offer: it keeps the reply, takes the shop type and deadline from it,
 * fills the cells and restarts the countdown. Refrash sends the kept reply through Show again,
 * while SetData changes a single product after a purchase. Cell and product share the same index,
 * and SetData relies on that.
 */
namespace Durvik.Client;

/// <summary>A contents mileage shop: six products of the offer, the balance, the reset and the countdown to the next offer.</summary>
public sealed partial class ksUIPopUp_ContentsShop : ksUIPopUp, IClickReceiver
{
    public const string BLACKBACK = "BlackBack", BTN_CLOSE = "BTN_Close", BTN_RESET = "btnReset", BTN_HELP = "BTN_Help";
    public const string BTN_CRACK = "BTN_Crack", BTN_EXPEDITION = "BTN_Expedition", BTN_WORLDBOSS = "BTN_WorldBoss";
    public const int RESET_MAX_COUNT = 1;
    private const int Cells = 6;

    /// <summary>
    /// Also the list of types this popup can show, since Show closes on a type missing here. A type
    /// added here needs an entry in MileageShopRules.Shops too, because Show reads that table
    /// without a check.
    /// </summary>
    private static readonly Dictionary<ksE_SHOP_TYPE, (string Title, string Tab)> Shops = new()
    {
        [ksE_SHOP_TYPE.MileageShopExpedition] = ("GT_ContentsShop_Expedition", BTN_EXPEDITION),
        [ksE_SHOP_TYPE.MileageShopCrack] = ("GT_ContentsShop_Crack", BTN_CRACK),
        [ksE_SHOP_TYPE.MileageShopWorldBoss] = ("GT_ContentsShop_WorldBoss", BTN_WORLDBOSS),
    };

    private readonly List<ksContentsShopItemSlot> _item_list = [];
    private kswGetContentsMileageShop? _shop_info;
    private ksE_SHOP_TYPE _cur_type;
    private ksE_SHOP_BUY_TYPE _item_buy_type;
    private ksE_SHOP_BUY_TYPE _refresh_buy_type = ksE_SHOP_BUY_TYPE.Carat;
    private DateTime _time_to_refresh;
    private Routine? _cor;

    private static ksPlayerInfo Player => ksPlayerInfo.Instance;

    public kswGetContentsMileageShop? p_shop_info => _shop_info;

    public ksE_SHOP_TYPE p_cur_type => _cur_type;

    public void Show(kswGetContentsMileageShop? info)
    {
        _shop_info = info;
        var type = (ksE_SHOP_TYPE)(info?.shop_type ?? 0);
        // No offer closes the popup quietly; an offer of an unknown type also logs an error.
        if (info is null || !Shops.TryGetValue(type, out var shop))
        {
            if (info is not null)
                Log.Error($"The contents shop cannot show shop type {type}");
            p_show = false;
            return;
        }

        // Turns the seconds left into a clock time: 90 at 12:00:00 gives 12:01:30.
        _time_to_refresh = Clock.Now.AddSeconds(info.remain_time);
        (_cur_type, _item_buy_type, _refresh_buy_type) = (type, MileageShopRules.Shops[type], ksE_SHOP_BUY_TYPE.Carat);
        p_show = true;
        ksUIManager.SetUILabel(Node, "lblTitle", ksGameText.GetText(shop.Title));
        var goods = ksDataUtil.ConverGoodsType(_item_buy_type);
        ksUIManager.SetSprite(Node, "imgGoodsIcon", ksDataUtil.GetGoodsIcon(goods));
        ksUIManager.SetUILabel(Node, "lblGoods", ksGameText.GetNumberLong(Player.GetGoods(goods)));
        // Cells past the end of the offer get null: with four products, the last two of the six.
        // Products past the sixth get no cell.
        for (int i = 0; i < _item_list.Count; i++)
            _item_list[i].SetData(i < info.products.Count ? info.products[i] : null);
        Node.Find("grid")?.Get<Grid>()?.Reposition();
        ksUIManager.CheckToggleGroup(ksE_UI_GROUP_NO.MileageShopList, shop.Tab);
        ShowReset();
        // Stopped first, or two countdowns would run and each would send its own request at the
        // end.
        _cor?.Stop();
        _cor = Run(C_Refresh());
    }

    /// <summary>Shows the kept offer again, after a purchase changed goods or counts.</summary>
    public void Refrash()
    {
        if (p_show)
            Show(_shop_info);
    }

    /// <summary>
    /// The kept product itself is changed, so a later Refrash still shows the new count. A reply
    /// whose key is not in the offer is ignored.
    /// </summary>
    public void SetData(kswPurchaseShopItem reply)
    {
        if (_shop_info?.products.Find(product => product.shop_key == reply.shop_key) is not { } product)
            return;
        product.buy_count = reply.buy_count;
        int index = _shop_info.products.IndexOf(product);
        if (index < _item_list.Count)
        {
            _item_list[index].Node.Active = true;
            _item_list[index].SetData(product);
        }
    }

    /// <summary>
    /// Hours are not wrapped into days: 3725 gives 01:02:05 and 360000 gives 100:00:00.
    /// </summary>
    public static string GetTimeFormat(int seconds) =>
        string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}:{2:00}", seconds / 3600, seconds % 3600 / 60, seconds % 60);

    protected override void OnAwake()
    {
        foreach (var button in (string[])[BLACKBACK, BTN_CLOSE, BTN_RESET, BTN_HELP, BTN_CRACK, BTN_EXPEDITION, BTN_WORLDBOSS])
            ksUIEventButton.EventClick(Node, button);
        var grid = Node.Require("grid");
        for (int i = 0; i < Cells; i++)
        {
            var cell = ksResourceManager.Instance.LoadTemplateAndInstantiate("ContentsShopitemSlot", ksE_ASSET_BUNDLE_TYPE.UI, grid)!;
            _item_list.Add(cell.GetOrAdd<ksContentsShopItemSlot>());
        }

        _item_list.ForEach(cell => cell.p_has_question_mark = false);
    }
}
