/*
 * Opens each item popup through the main UI, presses it by direct calls or by scripted pointer
 * steps, and compares the outcome with the account, the item and the number of requests sent.
 * Prices are taken from ksDataFormula, so the checks follow the balance data instead of fixed
 * sums. Item looks up the live, shared item by its key, which is why a flag or level that a popup
 * sets can be read back from it.
 */
namespace Durvik.Client.Tests;

/// <summary>The item popups against the real game and server, opened as their callers would.</summary>
public sealed class ItemPopupTests : IDisposable
{
    // The quests, whose slots one popup sells, open at league 5.
    private readonly ScriptedGame _game = ScriptedGame.SignedIn("""
        league: 5
        goods: { Gold: 500000, ItemPoint: 50000, CaratReward: 200 }
        heroes: [{ key: 113 }, { key: 114 }, { key: 116 }, { key: 119 }, { key: 115 }]
        items: [{ key: 101, level: 10, setLevel: 2 }, { key: 102, level: 10 }, { key: 2101, level: 4, set: 1 }, { key: 601, level: 60, setLevel: 5 }]
        """);

    public ItemPopupTests() => _game.Do("until DamageUI");

    private static ksUI_Main Main => ksUI.instance!;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AResultOpensItsItemAndHoldsTheCloseButtonUntilItIsShown()
    {
        var popup = Main.p_pu_item_grade_up!;
        var (main, material) = (Item(101), Item(102));
        popup.Show(true, main);
        Assert.Equal(ksUIPopUp_ItemGradeUp.ksE_STATE.SetLevelUp, popup.p_state);

        // Choosing 102 as material raises the previewed set level of 101 from 2 to 3 and marks 102
        // itself as selected.
        popup.OnClickItem(popup.p_sv.GetItem(material.p_item_id)!);
        Assert.Equal((3, true), (popup.p_preview!.p_set_level, material.p_select));

        // The reply is handed in directly, so no request is involved; the result must open the
        // item it names while the close button is still locked.
        popup.UpgradeAck(new kswRewardMetaInfo((int)ksE_REWARD_TYPE.Item, main.p_item_key, "1"), main.p_item_id);
        popup.Event_Click(ksUIPopUp_ItemGradeUp.BTN_CLOSE);
        Assert.True(popup.p_show && popup.p_close_lock);
        Assert.Same(main, Main.p_pu_item_info!.p_item_info);

        // Below set level 5 the popup fills again for the next material; at 5 it makes way for the reward.
        _game.Do("wait 2.5");
        Assert.True(popup.p_show && !popup.p_close_lock);
        Assert.Empty(popup.p_sub_item_ids);
        popup.Show(true, Item(601));
        popup.UpgradeAck(new kswRewardMetaInfo((int)ksE_REWARD_TYPE.Gold, 0, "5"), Item(601).p_item_id);
        _game.Do("wait 2.5", "until TotalReward");
        Assert.False(popup.p_show);
    }

    [Fact]
    public void UndoingAGradeUpChoiceUnmarksTheMaterialAndAHiddenPopupUnmarksTheRest()
    {
        var popup = Main.p_pu_item_grade_up!;
        popup.Show(true, Item(101));
        popup.OnClickItem(popup.p_sv.GetItem(Item(102).p_item_id)!);
        // p_select lives on the shared item, which outlasts the popup, so hiding has to clear it
        // or the item would stay marked elsewhere.
        popup.Show(false);
        Assert.False(Item(102).p_select);

        popup.Show(true, Item(101));
        var card = popup.p_sv.GetItem(Item(102).p_item_id)!;
        popup.OnClickItem(card);
        // The second click on the same card takes the choice back, and the preview returns to the
        // item's present set level 2.
        popup.OnClickItem(card);
        Assert.Equal((false, 2), (Item(102).p_select, popup.p_preview!.p_set_level));
    }

    [Fact]
    public void TheSlotPurchaseChargesWhatTheRulesSayAndRefusesPastTheTop()
    {
        var popup = Main.p_pu_add_inventory!;
        popup.Show(true);
        popup.OnButtonPlusMinus(true);
        // The price covers the way from the 100 slots owned to the 120 chosen. Of the two minus
        // presses that follow, the choice ends at 110 and never falls back to what is already
        // owned.
        Assert.Equal((120, ksDataFormula.GetInventorySlotPrice(100, 120)), (popup.p_next_slot_count, popup.p_cost_value));
        popup.OnButtonPlusMinus(false);
        popup.OnButtonPlusMinus(false);
        Assert.Equal(110, popup.p_next_slot_count);

        popup.Event_Click(SlotPurchase.BTN_OK);
        _game.Do("gone AddInventorySlot");
        Assert.Equal(110, ksAccountInfo.Instance._inven_slot_count);
    }

    [Fact]
    public void AQuestSlotIsBoughtForThePriceShownAndThePopupClosesAtOnce()
    {
        // Both values are read before the purchase changes them; the price is that of the slot
        // being bought, number slots + 1.
        var (slots, carats) = (ksAccountInfo.Instance._quest_slot_count, ksAccountInfo.Instance.p_carat);
        var popup = Main.p_pu_add_quest_slot!;
        popup.Show(true);
        popup.Event_Click(SlotPurchase.BTN_OK);
        // No step runs between the click and this check, so the popup has to close without waiting
        // for the server's reply.
        Assert.False(popup.p_show);

        _game.Do("wait 1");
        Assert.Equal(slots + 1, ksAccountInfo.Instance._quest_slot_count);
        Assert.Equal(carats - ksDataFormula.GetQuestSlotExpendCost(slots + 1), ksAccountInfo.Instance.p_carat);
    }

    [Fact]
    public void AHeldLevelUpIsOneRequestPaidOnceThoughItsFirstReplyIsLost()
    {
        var item = Item(2101);
        var points = ksAccountInfo.Instance.p_item_point;
        Main.p_pu_item_info!.SetData(item, ksItemListItem.ksE_ITEM_USE_TYPE.ItemList);
        // The hold takes the item from level 4 to 7 in one request, and its first reply is
        // dropped. The long wait leaves time for the request to be sent again: two sends are
        // counted, but the points for 4 to 7 may be charged only once.
        _game.Do("drop /item/levelup", "hold ItemInfo/BTN_LevelUp 1.2", "until ItemInfo/ItemStatsLabel Lv.7", "wait 12");

        Assert.Equal(7, item.p_level);
        Assert.Equal(2, _game.Script.CountSent("/item/levelup"));
        Assert.Equal(points - ksDataFormula.GetItemLevelUpCost(1, 4, 7).ItemPoint, ksAccountInfo.Instance.p_item_point);
    }

    [Fact]
    public void AHoldWhosePopupClosesBeforeTheReleaseSendsItsLevelsAndStops()
    {
        var item = Item(2101);
        Main.p_pu_item_info!.SetData(item, ksItemListItem.ksE_ITEM_USE_TYPE.ItemList);
        // The button is pressed through Input instead of a hold step, because the popup must close
        // while the pointer is still down.
        Input.PointerPosition = _game.Script.Aim("ItemInfo/BTN_LevelUp");
        Input.SetButton(PointerButton.Primary, true);
        _game.Do("wait 0.1");
        Main.p_pu_item_info.p_show = false;
        _game.Do("wait 0.1");
        Input.SetButton(PointerButton.Primary, false);
        _game.Do("wait 0.1");
        Main.p_pu_item_info.SetData(item, ksItemListItem.ksE_ITEM_USE_TYPE.ItemList);
        // Two seconds with the popup open again would reveal a hold that went on; there must be
        // one request, for the single level from 4 to 5.
        _game.Do("wait 2", "sent /item/levelup 1");
        Assert.Equal(5, item.p_level);

        // After a restart the level comes from the server, which shows that the request was really
        // stored.
        _game.Restart();
        _game.Do("signed-in");
        Assert.Equal(5, Item(2101).p_level);
    }

    [Fact]
    public void ARefusedLevelUpGivesBackTheLevelAndOnlyWhatTheHoldTook()
    {
        // The server has the item at level 4 already, so a step to level 2 is refused; the gold that came meanwhile stays.
        var item = Item(2101);
        item.p_level = 1;
        Main.p_pu_item_info!.SetData(item, ksItemListItem.ksE_ITEM_USE_TYPE.ItemList);
        _game.Do("hold ItemInfo/BTN_LevelUp 0.2");
        ksAccountInfo.Instance.p_gold += 1_000;
        // Read after the hold has taken its price and the 1,000 has come in. The refund must add
        // just the cost of the step from level 1; restoring the balance from before the hold would
        // lose the 1,000.
        var gold = ksAccountInfo.Instance.p_gold;
        _game.Do("until UIG_MessageBox");

        Assert.Equal(1, item.p_level);
        Assert.Equal(gold + ksDataFormula.GetCostItemLevelUpGold(item), ksAccountInfo.Instance.p_gold);
    }

    [Fact]
    public void ASetOffersTakeOffOnlyWhileItWearsSomething()
    {
        _game.Do("tap BTN_Item", "until ScrollSlot/0/Armour/ItemPosition/HeroItem", "until ScrollSlot/1/BTN_AutoOff");
        // A button counts as offered when none of its sprites is grayed. Row 0 wears an armour and
        // row 1 nothing, hence true and false.
        bool Offered(int row) => Targets.Find($"ScrollSlot/{row}/BTN_AutoOff")!.GetAllInChildren<Sprite>().All(sprite => !sprite.Grayed);
        Assert.Equal((true, false), (Offered(0), Offered(1)));

        _game.Do("tap ScrollSlot/0/BTN_AutoOff", "gone ScrollSlot/0/Armour/ItemPosition/HeroItem", "wait 0.5");
        Assert.False(Offered(0));
    }

    private static ksItemInfo Item(int key) => ksItemManager.Instance.p_item_list.First(item => item.p_item_key == key);
}
