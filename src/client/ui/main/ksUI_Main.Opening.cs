/*
 * Turns the player's progress and the offers at hand into locks on page buttons and visible shop
 * buttons. CheckOpenGameContents works out the state of each content, OpenGameContents applies it
 * only when it differs from the last one, and OpenMainShop shows or hides a side button. OnFrame
 * later opens a limited offer that has newly come. InitSideShops, and InitPageButtons for the
 * locks, must run first, since both fill the arrays of buttons used here.
 */
using Content = Durvik.Data.ksE_CONTENTS_OPEN_TYPE;

namespace Durvik.Client;

// Locks on the page buttons, and shop buttons that come and go, as the player's league opens their contents.
public sealed partial class ksUI_Main
{
    /// <summary>
    /// The offer needs more than this: with 60 seconds left the button goes at the next check, with
    /// 61 it stays.
    /// </summary>
    private const float LeastTimeLimitSeconds = 60;
    private const int ShopEffectQueue = 10;

    /// <summary>What was last applied; a content that is absent has not been applied yet.</summary>
    private readonly Dictionary<Content, bool> _dic_contents_open_state = [];
    /// <summary>
    /// This and the table stay null until InitSideShops has run.
    /// </summary>
    private ksUIMainShopButtonPrivatePromotion _btn_PrivatePromotion = null!;
    private Table _shop_table = null!;

    /// <summary>By <see cref="ksE_MAIN_SHOP_TYPE"/>.</summary>
    private Node[] _go_shop_list = [];

    /// <summary>The limited offer that has come, and opens by itself once nothing stands in front of the screens.</summary>
    private bool _time_limit_offer_waits;

    public void CheckOpenGameContents()
    {
        for (var type = Content.Rank; type < Content.Count; type++)
        {
            // Raid is passed over. Any other content needs both an open league and, for the shops
            // that HasOffer knows, something to sell.
            if (type != Content.Raid)
                OpenGameContents(type, IsOpen(type) && HasOffer(type));
        }
    }

    // What the player opened stays in front until closed, and a lesson until it ends: the offer waits for both.
    protected override void OnFrame()
    {
        base.OnFrame();
        if (!_time_limit_offer_waits || ShownPopups.Any() || ksTutorialManager.Instance.IsRunTutorial())
            return;
        // Cleared before the press, so one arrival opens the shop once.
        _time_limit_offer_waits = false;
        Event_Click(BTN_TIME_LIMIT_SHOP);
    }

    public void OpenGameContents(Content type, bool open)
    {
        // A content with no entry counts as changed, so the first call applies even a closed state
        // and sets the button right.
        var applied = _dic_contents_open_state.TryGetValue(type, out var wasOpen);
        if (applied && wasOpen == open)
            return;
        // Contents without a case below are only recorded.
        _dic_contents_open_state[type] = open;
        switch (type)
        {
            case Content.Shop:
                ksGameObject.SetActive(GetBottomButton(ksE_PAGE_INDEX.Shop), "Lock", !open);
                break;
            case Content.Contents:
                ksGameObject.SetActive(GetBottomButton(ksE_PAGE_INDEX.Contents), "Disable", !open);
                break;
            case Content.Achievement:
                ksGameObject.SetActive(GetBottomButton(ksE_PAGE_INDEX.Achievement), "Disable", !open);
                break;
            case Content.KmShop:
                OpenMainShop(open, ksE_MAIN_SHOP_TYPE.Km);
                break;
            case Content.TimeLimitShop:
                OpenMainShop(open, ksE_MAIN_SHOP_TYPE.TimeLimit);
                // Only a change from closed to open makes the offer wait. If it is already there
                // at the first check, applied is false and just the button appears; if it closes
                // and comes back later, it opens by itself. Closing also drops a wait still
                // pending.
                _time_limit_offer_waits = applied && open;
                break;
            case Content.FirstPurchaseGift:
                OpenMainShop(open, ksE_MAIN_SHOP_TYPE.FirstPurchaseGift);
                break;
            case Content.MileageShopList:
                OpenMainShop(open, ksE_MAIN_SHOP_TYPE.MileageShopList);
                break;
        }
    }

    public void OpenMainShop(bool show, ksE_MAIN_SHOP_TYPE type)
    {
        var button = _go_shop_list[(int)type];
        // Leaves the table alone when nothing changes.
        if (button.Active == show)
            return;
        button.Active = show;
        // Lays the row out again so that a hidden button leaves no gap.
        _shop_table.Reposition();
    }

    public void RefrashPrivatePromotion() => _btn_PrivatePromotion.RefrashPromotion();

    /// <summary>
    /// The limited shop needs time left and at least one product still to buy. A product without
    /// reset info counts as available, as does one with a count of 1, but a count of 0 does not.
    /// </summary>
    private static bool HasOffer(Content type) => type switch
    {
        Content.FirstPurchaseGift => !Account._is_first_inapp,
        Content.TimeLimitShop => Account._time_limit_remain_time > LeastTimeLimitSeconds
            && ksDataManager.Instance._time_limit_shop_datas.Exists(product => Player.GetShopItemResetInfo(product._key) is not { _buy_count: <= 0 }),
        _ => true,
    };

    private void InitSideShops()
    {
        _shop_table = Node.Require<Table>("ShopList");
        _btn_PrivatePromotion = Node.Require<ksUIMainShopButtonPrivatePromotion>("ShopPrivatePromotion");
        _btn_PrivatePromotion.Init();
        // The order must follow ksE_MAIN_SHOP_TYPE, because OpenMainShop uses the enum value as
        // the index.
        _go_shop_list = [Sparkling(BTN_DAILY_SHOP), _btn_PrivatePromotion.Node, Sparkling(BTN_TIME_LIMIT_SHOP), Sparkling(BTN_GIFT_SHOP), Button(BTN_MILEAGE_SHOP_LIST)];
    }

    /// <summary>
    /// Finds the button and hangs the shop effect on it, once, at set-up. The promotion and mileage
    /// buttons are taken without it.
    /// </summary>
    private Node Sparkling(string name)
    {
        var button = Button(name);
        ksEffectManager.Instance.CreateUIEffect(ksE_EFFECT_TYPE.SpecialShop, button, ShopEffectQueue);
        return button;
    }
}
