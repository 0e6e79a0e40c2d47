using Durvik.Server;

namespace Durvik.Client.Tests;

/// <summary>A mission quest run through its screens against the real server, opened as the quest screens' callers open them.</summary>
public sealed class QuestScreenTests : IDisposable
{
    private readonly ScriptedGame _game = ScriptedGame.SignedIn("""
        league: 5
        goods: { Gold: 1000, ExpPoint: 1000, HonorPoint: 0, CaratReward: 500, ExpeditionResetTicket: 1 }
        heroes:
          [{ key: 113, level: 20 }, { key: 114, level: 20 }, { key: 116, level: 20 }, { key: 119, level: 20 }, { key: 115, level: 20 },
           { key: 138, level: 30 }, { key: 123, level: 20 }]
        """);

    private static ksUI_Main Main => ksUI.instance!;

    private static ksPlayerInfo Player => ksPlayerInfo.Instance;

    // The first offer, a party of one dropped on the map, the run and its reward.
    private static readonly string[] RunFirstOffer =
    [
        "until ExpeditionItem/BTN_Ready", "tap ExpeditionItem/BTN_Ready", "tap QuestInfo/BTN_Party", "until ScrollHeros/Grid/1",
        "drag ScrollHeros/Grid/0 CoordBG", "until HeroDeck/1/Level", "tap HeroList/BTN_OK", "until QuestInfo/BTN_Run_Expedition",
        "tap QuestInfo/BTN_Run_Expedition", "until ExpeditionReward/BTN_Close", "tap ExpeditionReward/BTN_Close", "gone ExpeditionReward/BTN_Close",
    ];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void WithNoPlaysLeftAResetAsksFirstThenTakesTheTicketAndThenCarats()
    {
        _game.Do("until DamageUI", "tap BTN_Contents");
        int plays = Player.p_expedition_play_count;
        for (int run = 0; run < plays; run++)
            _game.Do(RunFirstOffer);
        _game.Do("until ResetInfo/BTN_Reset");

        // A cancelled question sends nothing.
        _game.Do("tap ResetInfo/BTN_Reset", "until UIG_MessageBox", "tap CloseButton", "gone UIG_MessageBox", "wait 1", "sent /quest/expedition/reset 0");
        _game.Do("tap ResetInfo/BTN_Reset", "until UIG_MessageBox", "tap OKButton", "sent /quest/expedition/reset 1", "until AmountInfo/QuestAmountValue");
        Assert.Equal((plays, 0), (Player.p_expedition_play_count, Player.GetGoods(ksE_GOODS_TYPE.ExpeditionResetTicket).ToInt()));

        for (int run = 0; run < plays; run++)
            _game.Do(RunFirstOffer);
        int price = ksDataManager.Instance._other_data._expedition_reset_cost;
        var carats = ksAccountInfo.Instance.p_carat;
        _game.Do("until ResetInfo/BTN_Reset", "tap ResetInfo/BTN_Reset", "until UIG_MessageBox", "tap OKButton", "sent /quest/expedition/reset 2",
            "until AmountInfo/QuestAmountValue");
        Assert.Equal(carats - price, ksAccountInfo.Instance.p_carat);
        Assert.Equal(plays, Player.p_expedition_play_count);
    }

    [Fact]
    public void APartyDraggedOntoAMissionQuestRunsItOnceAndThePayMatchesTheServer()
    {
        _game.Do("until DamageUI", "tap BTN_Contents", "until ExpeditionItem/BTN_Ready");
        ksNetManager.Instance.m_web_quest.GetQuestList(1);
        _game.Do("sent /quest/mission/list 1", "wait 1");
        Main.p_cs_contents!.p_cs_quest!.ShowQuestMode();
        _game.Do("until ScrollQuest/Grid/0/BTN_Action");
        var quest = Player._quest_list[0];
        int held = Player._quest_list.Count;

        // Every hero may go on a mission, and the ones placed are marked in the list.
        _game.Do(
            "tap ScrollQuest/Grid/0/BTN_Action", "until QuestInfo/BTN_Party", "tap QuestInfo/BTN_Party",
            "until ScrollHeros/Grid/6", "drag ScrollHeros/Grid/0 HeroDeck/1", "until HeroDeck/1/Level",
            "drag ScrollHeros/Grid/1 HeroDeck/3", "until HeroDeck/2/Level", "tap HeroList/BTN_OK", "until QuestInfo/BTN_Run");
        Assert.Equal(2, quest.GetHeroCount());

        _game.Do("tap QuestInfo/BTN_Run", "until TotalReward", "sent /quest/mission/complete 1", "wait 2");
        Assert.DoesNotContain(quest, Player._quest_list);
        Assert.Equal(held - 1, Player._quest_list.Count);
        Assert.Equal(2, Player.GetQuestRunHistory(quest._data!._key)!.p_count);

        using var saves = Database.Open(Storage.Home);
        var account = saves.LoadAccount(saves.FindGuest(Device.Current.Id)!.Value);
        Assert.DoesNotContain(account.Quests.Missions, offer => offer.Id == quest._id);
        Assert.All(account.Goods, goods => Assert.Equal(goods.Value, Player.GetGoods(goods.Key)));
    }
}
