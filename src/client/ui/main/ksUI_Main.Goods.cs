/*
 * Draws the goods bar from the account's amounts, less what ShownGoods holds back for gifts still
 * to fly. FindGoodsBar has to run first, as it fills the labels and icons that UpdatePlayerInfo
 * writes to. UpdatePlayerInfo is called again when a flight's first icon lands, which is when the
 * new figures appear.
 */
namespace Durvik.Client;

// The goods bar and the player's badge.
public sealed partial class ksUI_Main
{
    /// <summary>
    /// Flights also look up their targets under this node by name, so renaming its children affects
    /// PlaceOf too.
    /// </summary>
    private Node _go_top_ui = null!;

    /// <summary>The goods bar along the top of the screen, which stays in front of every page.</summary>
    public Node p_goods_bar => _go_top_ui;
    private Label _hero_exp_points = null!;
    private Label _gold = null!;
    private Label _soul = null!;
    private Label _carat = null!;
    private ksUIG_League? _ui_league;

    public Sprite p_spr_exp { get; private set; } = null!;

    public Sprite p_spr_gold { get; private set; } = null!;

    /// <summary>Redraws the goods bar, and works out the red dots that are asked for or that earlier changes left waiting.</summary>
    public void UpdatePlayerInfo(bool update_hero_alarm, bool Update_item_alarm)
    {
        (p_spr_exp.SpriteName, _hero_exp_points.Text) = FirstGoodsSlot();
        p_spr_gold.SpriteName = ksDataUtil.GetGoodsIcon(ksE_GOODS_TYPE.Gold);
        _gold.Text = ksGameText.GetNumberShort(ShownGoods(ksE_GOODS_TYPE.Gold));
        _soul.Text = ksGameText.GetNumberShort(ShownGoods(ksE_GOODS_TYPE.SoulPoint));
        // Both kinds of carat share one label: 30 from rewards and 20 purchased read as 50.
        _carat.Text = ksGameText.GetNumberShort(ShownGoods(ksE_GOODS_TYPE.CaratReward) + ShownGoods(ksE_GOODS_TYPE.CaratPurchase));

        // Taken on each redraw, even with both arguments false as CompleteDropItemAction passes
        // them, so waiting alarms are worked out then.
        var waiting = TakeGoodsUpdates();
        if (update_hero_alarm || waiting._hero_update_alarm)
            UpdateAlarm(ksE_UI_ALARM_UPDATE.Hero);
        if (Update_item_alarm || waiting._item_update_alarm)
            UpdateAlarm(ksE_UI_ALARM_UPDATE.Item);
    }

    public void SetPalyerLeague() => _ui_league?.SetData(Account._league, false);

    /// <summary>
    /// With 500 owned and 100 waiting to fly, the value is 400.
    /// </summary>
    private (string Icon, string Value) SlotOf(ksE_GOODS_TYPE goods) => (ksDataUtil.GetGoodsIcon(goods), ksGameText.GetNumberShort(ShownGoods(goods)));

    /// <summary>The first slot shows whatever the player is about to spend.</summary>
    private (string Icon, string Value) FirstGoodsSlot()
    {
        // The first match wins, so the level-up popup shows ExpPoint even over the item page.
        if (IsLoadAndShowPopup(ksE_UI_POPUP_TYPE.HeroLevelUp))
            return SlotOf(ksE_GOODS_TYPE.ExpPoint);
        if (IsLoadAndShowPopup(ksE_UI_POPUP_TYPE.ItemInfo) || IsLoadAndShowPopup(ksE_UI_POPUP_TYPE.ItemDismantle) || p_cur_page == ksE_PAGE_INDEX.Item)
            return SlotOf(ksE_GOODS_TYPE.ItemPoint);
        // Shows the hero's own p_overlap, in long form, not an account amount; without a shown
        // popup or a hero in it, the slot falls back to ExpPoint.
        if (Shown<ksUIPopUp_HeroBreakLimit>(ksE_UI_POPUP_TYPE.HeroBreakLimit)?.p_info is { } hero)
            return ("HeroIcon_1", ksGameText.GetNumberLong(hero.p_overlap));
        return SlotOf(ksE_GOODS_TYPE.ExpPoint);
    }

    private void FindGoodsBar()
    {
        _go_top_ui = Node.Require("Top");
        p_spr_exp = _go_top_ui.Require<Sprite>("ExpIcon");
        p_spr_gold = _go_top_ui.Require<Sprite>("GoldIcon");
        _hero_exp_points = _go_top_ui.Require<Label>("ExpValue");
        _gold = _go_top_ui.Require<Label>("GoldValue");
        _soul = _go_top_ui.Require<Label>("SoulValue");
        _carat = _go_top_ui.Require<Label>("CaratValue");
        // May be null, in which case SetPalyerLeague does nothing.
        _ui_league = ksDataUtil.CreateLeagueUI(_go_top_ui.Require("LeaguePos"), Account._league, true)?.Get<ksUIG_League>();
    }
}
