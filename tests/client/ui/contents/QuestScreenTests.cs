/*
 * Drives the expedition and mission quest screens of a running client by script and compares what
 * the client holds with what the server saved. A test sends gestures and waits through `_game.Do`,
 * then reads the client's singletons, and calls `Account` where the server's own record matters.
 * Mission tests start with `OpenQuestMode`, while expedition tests start from the contents button
 * and may replay `RunFirstOffer`, whole or by its steps. The number after "sent" is a running
 * total for that path within one game, so a later wait must count the requests made before it.
 */
using Durvik.Server;

namespace Durvik.Client.Tests;

/// <summary>A mission quest run through its screens against the real server, opened as the quest screens' callers open them.</summary>
public sealed class QuestScreenTests : IDisposable
{
    /// <summary>
    /// Several tests rest on these amounts. The single ExpeditionResetTicket lets the first reset
    /// take a ticket and leaves the second to carats, and the seven heroes make ScrollHeros/Grid/6
    /// the last entry to wait for. Heroes 113 and 114 must be owned, since the remembered parties
    /// name them.
    /// </summary>
    private readonly ScriptedGame _game = ScriptedGame.SignedIn("""
        league: 5
        goods: { Gold: 1000, ExpPoint: 1000, HonorPoint: 420, CaratReward: 500, ExpeditionResetTicket: 1 }
        heroes:
          [{ key: 113, level: 20 }, { key: 114, level: 20 }, { key: 116, level: 20 }, { key: 119, level: 20 }, { key: 115, level: 20 },
           { key: 138, level: 30 }, { key: 123, level: 20 }]
        """);

    private static ksUI_Main Main => ksUI.instance!;

    private static ksPlayerInfo Player => ksPlayerInfo.Instance;

    /// <summary>
    /// Opens the saves anew on each call and returns the account as stored at that moment. A result
    /// fetched before a request does not show what the request changed, so tests call it after the
    /// matching "sent". It throws when this device has no guest account.
    /// </summary>
    private static Account Account()
    {
        using var saves = Database.Open(Storage.Home, forScripts: true);
        return saves.LoadAccount(saves.FindGuest(Device.Current.Id)!.Value);
    }

    /// <summary>The quest page in quest mode, opened as the quest screens' callers open it.</summary>
    private void OpenQuestMode()
    {
        // The contents screen comes first, because the quest page used below belongs to it.
        _game.Do("until DamageUI", "tap BTN_Contents", "until ExpeditionItem/BTN_Ready");
        ksNetManager.Instance.m_web_quest.GetQuestList(1);
        // The total is 2 because one list request has already gone out by the time the line above
        // asks again. Waiting for 1 would pass at once, and quest mode could open before the
        // missions arrive.
        _game.Do("sent /quest/mission/list 2", "wait 1");
        Main.p_cs_contents!.p_cs_quest!.ShowQuestMode();
        _game.Do("until ScrollQuest/Grid/0/BTN_Action");
    }

    // The first offer, a party of one dropped on the map, the run and its reward.
    private static readonly string[] RunFirstOffer =
    [
        "until ExpeditionItem/BTN_Ready", "tap ExpeditionItem/BTN_Ready", "tap QuestInfo/BTN_Party", "until ScrollHeros/Grid/1",
        "drag ScrollHeros/Grid/0 CoordBG", "until HeroDeck/1/Level", "tap HeroList/BTN_OK", "until QuestInfo/BTN_Run_Expedition",
        "tap QuestInfo/BTN_Run_Expedition", "until ExpeditionReward/BTN_Close", "tap ExpeditionReward/BTN_Close", "gone ExpeditionReward/BTN_Close",
    ];

    public void Dispose() => _game.Dispose();

    // The grade box names what its count counts: the finds that the run brings besides its goods, one of them before a hero is placed.
    [Fact]
    public void AnExpeditionsGradeBoxCountsItsFindsInWords()
    {
        // Kept as a function, so each call looks the label up again and reads its current text
        // rather than the one from before the party changed.
        var finds = () => Main.p_coord_info!.Node.Require<Label>("Reward2_Desc").PlainText;
        // Only the first two steps of the run are replayed, which opens the quest's details and
        // leaves the party empty.
        _game.Do("until DamageUI", "tap BTN_Contents", RunFirstOffer[0], RunFirstOffer[1], "until GradeBox/Reward2_Desc");
        Assert.Equal("1 find", finds());

        // Steps 2 to 5 open the hero list, drop one hero on the map and wait for the level in the
        // first slot. The run itself is not started.
        _game.Do(RunFirstOffer[2], RunFirstOffer[3], RunFirstOffer[4], RunFirstOffer[5], "until GradeBox/Reward2_Desc");
        // The number of finds with a hero placed is left open, but its grammar is not: "1 find"
        // and "12 finds" pass, while "1 finds", "0 finds" and "2 find" fail.
        Assert.Matches("^(1 find|([2-9]|[1-9][0-9]+) finds)$", finds());
    }

    [Fact]
    public void QuestModeSellsHonorLevelsAndRunsEveryQuestWithARememberedPartyAtOnce()
    {
        OpenQuestMode();
        // The wait after the request leaves time for the answer to reach the client before its
        // level is compared with the saved one.
        _game.Do("until HonorInfo/BTN_LevelUp", "tap HonorInfo/BTN_LevelUp", "sent /honor/levelup 1", "wait 1");
        Assert.True(Player._honor_info._level > 1);
        Assert.Equal(Account().Honor.Level, Player._honor_info._level);

        // Parties remembered from earlier days for two of the quests; the third has none and stays.
        var remembered = Player._quest_list.Take(2).ToList();
        // The first quest gets hero 113 and the second 114, so no hero serves in both parties.
        // Zeros are empty slots.
        foreach (var (i, quest) in remembered.Index())
            Player.AddQuestRunHistory(quest._data!._key, new ksDeckInfo([113 + i, 0, 0, 0, 0]), save: false);
        // The histories were written straight into the player's data, so the list is refreshed
        // before the script waits for the notify mark on BTN_All.
        Main.p_quest_list!.Refresh(ksE_QUEST_TYPE.Quest);
        // Both quests must go out in a single request, which is why the total awaited is 1 and not
        // 2.
        _game.Do("until BTN_All/Notify", "tap BTN_All", "sent /quest/mission/complete 1", "until QuestAllReward/BTN_Skip",
            "tap QuestAllReward/BTN_Skip", "until QuestAllReward/BTN_Close", "tap QuestAllReward/BTN_Close", "gone QuestAllReward/BTN_Close");
        // `remembered` was copied with ToList before the run. A lazy Take would read the list
        // again here and yield the quest that stayed.
        Assert.All(remembered, quest => Assert.DoesNotContain(quest, Player._quest_list));
        Assert.Single(Player._quest_list);

        var account = Account();
        // The ids are compared in order, so client and server must agree on the sequence of the
        // offers as well as on their number.
        Assert.Equal(Player._quest_list.Select(quest => quest._id), account.Quests.Missions.Select(offer => offer.Id));
        // The walk goes over the goods the server saved, so each of those must match the client's
        // amount.
        Assert.All(account.Goods, goods => Assert.Equal(goods.Value, Player.GetGoods(goods.Key)));
    }

    [Fact]
    public void WithNoPlaysLeftAResetAsksFirstThenTakesTheTicketAndThenCarats()
    {
        _game.Do("until DamageUI", "tap BTN_Contents");
        // Read before any run, while the count is still full. The same number then drives both
        // rounds of runs and is the count expected after each reset.
        int plays = Player.p_expedition_play_count;
        // Uses up every play, one whole run at a time. Each pass ends with the reward window gone,
        // so the next can tap the list again.
        for (int run = 0; run < plays; run++)
            _game.Do(RunFirstOffer);
        _game.Do("until ResetInfo/BTN_Reset");

        // A cancelled question sends nothing.
        _game.Do("tap ResetInfo/BTN_Reset", "until UIG_MessageBox", "tap CloseButton", "gone UIG_MessageBox", "wait 1", "sent /quest/expedition/reset 0");
        // The total goes from 0 to 1 only with this OK. The wait for the amount label shows that
        // the play count has taken the reset button's place again.
        _game.Do("tap ResetInfo/BTN_Reset", "until UIG_MessageBox", "tap OKButton", "sent /quest/expedition/reset 1", "until AmountInfo/QuestAmountValue");
        // A full count of plays and a ticket count of 0 show that the ticket paid for this reset.
        Assert.Equal((plays, 0), (Player.p_expedition_play_count, Player.GetGoods(ksE_GOODS_TYPE.ExpeditionResetTicket).ToInt()));

        // With the ticket gone, the plays are used up again so that the next reset has to be paid
        // in carats.
        for (int run = 0; run < plays; run++)
            _game.Do(RunFirstOffer);
        int price = ksDataManager.Instance._other_data._expedition_reset_cost;
        // Taken before the tap, since the price is checked as the difference from this balance.
        var carats = ksAccountInfo.Instance.p_carat;
        _game.Do("until ResetInfo/BTN_Reset", "tap ResetInfo/BTN_Reset", "until UIG_MessageBox", "tap OKButton", "sent /quest/expedition/reset 2",
            "until AmountInfo/QuestAmountValue");
        Assert.Equal(carats - price, ksAccountInfo.Instance.p_carat);
        Assert.Equal(plays, Player.p_expedition_play_count);
    }

    [Fact]
    public void APartyDraggedOntoAMissionQuestRunsItOnceAndThePayMatchesTheServer()
    {
        OpenQuestMode();
        // Held from before the run, because the quest leaves the list on completion. The script
        // taps row 0 of the grid, so the test relies on the first row showing the first entry of
        // this list.
        var quest = Player._quest_list[0];
        int held = Player._quest_list.Count;

        // Every hero may go on a mission, and the ones placed are marked in the list.
        _game.Do(
            "tap ScrollQuest/Grid/0/BTN_Action", "until QuestInfo/BTN_Party", "tap QuestInfo/BTN_Party",
            "until ScrollHeros/Grid/6", "drag ScrollHeros/Grid/0 HeroDeck/1", "until HeroDeck/1/Level",
            "drag ScrollHeros/Grid/1 HeroDeck/3", "until HeroDeck/2/Level", "tap HeroList/BTN_OK", "until QuestInfo/BTN_Run");
        // The second hero is dropped on HeroDeck/3, but the script waits for a level in
        // HeroDeck/2: the party fills from the front and leaves no gap.
        Assert.Equal(2, quest.GetHeroCount());

        _game.Do("tap QuestInfo/BTN_Run", "until TotalReward", "sent /quest/mission/complete 1", "wait 2");
        Assert.DoesNotContain(quest, Player._quest_list);
        // Exactly one fewer, so the completed quest goes and no new offer takes its place at once.
        Assert.Equal(held - 1, Player._quest_list.Count);
        // The run also stores its party, which is what lets the quest be run later without
        // choosing heroes again.
        Assert.Equal(2, Player.GetQuestRunHistory(quest._data!._key)!.p_count);

        var account = Account();
        Assert.DoesNotContain(account.Quests.Missions, offer => offer.Id == quest._id);
        Assert.All(account.Goods, goods => Assert.Equal(goods.Value, Player.GetGoods(goods.Key)));
    }

    [Fact]
    public void TheHonorBoxIsReadAgainAtTheTwoHundredAndTwentiethStepOfItsBar()
    {
        OpenQuestMode();
        var bar = Main.p_quest_list!.p_honor_info!.Node.Require("Goods").Require<ProgressBar>("Progress");
        // The bar may be anywhere in its course when the page opens. Waiting for it to move and
        // then to empty makes the count below start at the beginning of a round.
        _game.Script.Until(() => bar.Value > 0, () => "the bar never moved");
        _game.Script.Until(() => bar.Value == 0, () => "the bar never came back");

        // Each step shows for a few frames; the 220th reads the box and empties the bar at once, so the bar rises 219 times.
        int rises = 0;
        // `shown` starts at the empty bar and takes the bar's value after each pass, so it holds
        // what the frame before displayed.
        for (float shown = 0; ; shown = bar.Value)
        {
            _game.Script.Frame();
            // The zeros before the first rise do not end the loop; only a return to zero after one
            // does. This check stands before the count, so the drop to zero is not taken for a
            // rise.
            if (bar.Value == 0 && rises > 0)
                break;
            // Frames that repeat a value add nothing. The limit also ends the loop if the bar
            // never empties: 219 passes and the 220th change fails.
            if (bar.Value != shown)
                Assert.True(++rises < 220, "the bar is full and has not emptied");
        }
        Assert.Equal(219, rises);
    }

    [Fact]
    public void TheSlotButtonOfQuestModeOpensTheSlotPopupAndTheSlotBoughtShowsInTheCount()
    {
        OpenQuestMode();
        // Shows that the popup is not loaded yet, so the tap must both load and show it.
        Assert.Null(Main.Loaded<ksUIPopUp_AddQuestSlot>(ksE_UI_POPUP_TYPE.AddQuestSlot));
        _game.Do("tap BTN_AddSlot", "wait 0.5");
        // A popup that is still not loaded gives null here, which fails the assertion just as
        // false does.
        Assert.True(Main.Loaded<ksUIPopUp_AddQuestSlot>(ksE_UI_POPUP_TYPE.AddQuestSlot)?.p_show);

        // The slot bought shows in the list's count at once.
        int slots = ksAccountInfo.Instance._quest_slot_count;
        // The expected text is put together before the tap. With 3 quests held and 5 slots it
        // waits for "3/6", so the count must rise without the page being opened again.
        _game.Do("tap AddQuestSlot/BTN_Ok", "sent /quest/mission/addslot 1",
            $"until AmountInfo/QuestAmountValue {Player._quest_list.Count}/{slots + 1}");
        Assert.Equal(slots + 1, Account().Quests.Slots);
    }

    [Fact]
    public void AFullInventoryAsksToDismantleBeforeAnItemExpeditionAndOkOpensTheDismantlePopup()
    {
        // Every day's expedition may bring back an item; with no room left the row asks to make some first.
        _game.Do("until DamageUI", "tap BTN_Contents", "until ExpeditionItem/BTN_Ready");
        var rows = Main.p_quest_list!.p_sv_expedition;
        // Takes the first row that is ready to start and may bring an item back. First throws if
        // no row fits, so the test cannot pass without having tried one.
        var row = Enumerable.Range(0, rows.GetChildCount()).Select(rows.GetChild<ksExpeditionItem>)
            .First(row => row!.p_quest is { _state: ksE_QUEST_STATE.Ready, _data._expect_reward: > 0 })!;
        // Setting the slots equal to the items held fills the inventory without adding any item.
        ksAccountInfo.Instance._inven_slot_count = ksItemManager.Instance.p_item_count;
        var quest = Main.p_cs_contents!.p_cs_quest!;

        row.Event_Click(ksExpeditionItem.BTN_READY);
        _game.Do("until UIG_MessageBox", "tap CloseButton", "gone UIG_MessageBox", "wait 0.5");
        // The popup may never have been loaded, and that counts as not shown.
        Assert.False(Main.Loaded<ksUIPopUp_ItemDismantle>(ksE_UI_POPUP_TYPE.ItemDismantle)?.p_show ?? false);
        // The refused start must also leave the player on the list, not on the quest's details.
        Assert.Equal(ksCS_Quest.ksE_SHOW_UI_TYPE.List, quest.p_cur_ui);

        row.Event_Click(ksExpeditionItem.BTN_READY);
        _game.Do("until UIG_MessageBox", "tap OKButton", "gone UIG_MessageBox", "wait 0.5");
        Assert.True(Main.Loaded<ksUIPopUp_ItemDismantle>(ksE_UI_POPUP_TYPE.ItemDismantle)?.p_show);
        Assert.Equal(ksCS_Quest.ksE_SHOW_UI_TYPE.List, quest.p_cur_ui);
    }

    [Fact]
    public void TheElementsAnExpeditionTakesKeepTheirPlacesHoweverOftenThePartyChanges()
    {
        _game.Do("until DamageUI", "tap BTN_Contents", "until ExpeditionItem/BTN_Ready");
        var rows = Main.p_quest_list!.p_sv_expedition;
        // Needs a ready expedition with a weak point, as only then are there element icons to
        // watch.
        var row = Enumerable.Range(0, rows.GetChildCount()).Select(rows.GetChild<ksExpeditionItem>)
            .First(row => row!.p_quest is { _state: ksE_QUEST_STATE.Ready, _data._weak_point: > 0 })!;
        row.Event_Click(ksExpeditionItem.BTN_DETAIL);
        _game.Do("until QuestInfo/BTN_Party", "until ElementInfo/Elements");
        var elements = Main.p_coord_info!.Node.Require("ElementInfo").Require("Elements");
        // Rounded to whole units, so that tiny differences in the layout do not count as movement.
        // Each call returns a new list, which keeps `laid` as it was.
        List<(float, float)> Places() => [.. elements.Children.Select(icon => (MathF.Round(icon.LocalPosition.X), MathF.Round(icon.LocalPosition.Y)))];
        var laid = Places();
        // Without this an empty row of icons would equal itself at the end and prove nothing.
        Assert.InRange(laid.Count, 1, 8);

        // Two heroes join one after the other, so the icons are laid out again more than once
        // before they are compared.
        _game.Do("tap QuestInfo/BTN_Party", "until ScrollHeros/Grid/1", "drag ScrollHeros/Grid/0 CoordBG", "until HeroDeck/1/Level",
            "drag ScrollHeros/Grid/1 CoordBG", "until HeroDeck/2/Level", "wait 0.5");
        Assert.Equal(laid, Places());
    }
}
