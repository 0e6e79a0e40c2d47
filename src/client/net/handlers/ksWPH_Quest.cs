namespace Durvik.Client;

public sealed class ksWP_MainQuestReward() : ksWebPacket<kswSectorClearReward_Request, kswMainQuestReward>(Wire.MainQuestReward);

public sealed class ksWP_GetQuestList() : ksWebPacket<kswPage_Request, kswQuestList>(Wire.QuestList);

public sealed class ksWP_QuestReceive() : ksWebPacket<kswQuestReceive_Request, kswQuestReceive>(Wire.QuestReceive);

public sealed class ksWP_QuestRemove() : ksWebPacket<kswQuestRemove_Request, kswQuestRemove>(Wire.QuestRemove);

public sealed class ksWP_QuestSlotExpend() : ksWebPacket<kswQuestSlotExpend_Request, kswQuestSlotExpend>(Wire.QuestSlotExpend);

/// <summary>Mission quests and their slots, and the league-up rewards, which the wire calls main quests.</summary>
public sealed partial class ksWPH_Quest
{
    private const int BatchSize = 5;

    private static ksPlayerInfo Player => ksPlayerInfo.Instance;

    public void MainQuestReward(int sector) => new ksWP_MainQuestReward().Send(new kswSectorClearReward_Request { sector = sector }, MainQuestRewardRes);

    public void MainQuestRewardRes(kswMainQuestReward res_data)
    {
        ksAccountInfo.Instance._league_up_reward_index = res_data.sector + 1;
        Player.UpdateGoodsInfo(res_data);
        Player.AddRewards(res_data.rewards);
        if (Screens.Main is not { } main)
            return;
        main.p_pu_reward?.ShowList(res_data.rewards);
        main.Shown<ksUIPopUp_LevelRewardList>(ksE_UI_POPUP_TYPE.LevelUpRewardList)?.RewardRecieveAck();
        main.p_bottom_alarm.UpdateLeagueUpNotify();
    }

    /// <summary>The mission quests are asked for once quests are open: at sign-in, and on the promotion that opens them.</summary>
    public void GetQuestListIfOpen()
    {
        if (ksLeagueManager.Instance.IsContentsOpen(ksE_CONTENTS_OPEN_TYPE.Expedition))
            GetQuestList(1);
    }

    /// <summary>Page 1 starts the list afresh; each reply asks for the next page.</summary>
    public void GetQuestList(int page) => new ksWP_GetQuestList().Send(new kswPage_Request { page = page }, GetQuestListRes);

    public void GetQuestListRes(kswQuestList reply)
    {
        if (reply.page == 1)
            Player.QuestClear();
        foreach (var record in reply.quests)
        {
            if (record.Convert() is { } quest)
                Player.AddQuest(quest);
        }
        if (reply.page < reply.pages)
            GetQuestList(reply.page + 1);
    }

    public void QuestRemove(string quest_id) => new ksWP_QuestRemove().Send(new kswQuestRemove_Request { quest_id = quest_id }, QuestRemoveRes);

    public void QuestRemoveRes(kswQuestRemove reply)
    {
        Player.RemoveQuest(reply.quest_id);
        Screens.Main?.Loaded<ksQuestList>(ksE_UI_COMPONENT_TYPE.QuestList)?.RemoveQuest(reply.quest_id);
    }

    /// <param name="dest_count">The slot count to reach.</param>
    public void QuestSlotExpend(int dest_count) =>
        new ksWP_QuestSlotExpend().Send(new kswQuestSlotExpend_Request { next_slot = dest_count }, QuestSlotExpendRes);

    public void QuestSlotExpendRes(kswQuestSlotExpend reply)
    {
        Player.UpdateGoodsInfo(reply);
        ksAccountInfo.Instance._quest_slot_count = reply.quest_slot_count;
        Screens.Main?.Loaded<ksQuestList>(ksE_UI_COMPONENT_TYPE.QuestList)?.UpdateAmountLabel(true);
        ksSoundManager.Instance.PlayEffect(ksE_SOUND_TYPE.ExpendSlot);
    }

    /// <summary>Collects the next batch of the quests that wait. Every id looked at leaves the waiting list with the reply.</summary>
    public void QuestReceive()
    {
        var batch = Player._quest_list_all_complete.Take(BatchSize).ToList();
        var request = new kswQuestReceive_Request();
        foreach (var id in batch)
        {
            if (Player.GetQuest(id) is { _data: { } data } && Player.GetQuestRunHistory(data._key) is { p_count: > 0 } deck)
                request.quest_list.Add(new kswQuestReceive_ReqInfo { quest_id = id, hero_keys = [.. deck.keys] });
        }
        new ksWP_QuestReceive().Send(request, reply =>
        {
            // An id that gave no entry, or that the reply leaves out, would otherwise keep the loop asking.
            batch.ForEach(id => Player._quest_list_all_complete.Remove(id));
            QuestReceiveRes(reply);
        });
    }
}
