/*
 * Starts, finishes and cancels quests and expeditions by checking and recording locally, then
 * sending a request through ksNetManager. CheckQuest tests the carats and hands over to GoQuest,
 * which updates the run history and picks the request by the quest's type. CancelQuest asks the
 * player first. The quest's _data must be set before CheckQuest or GoQuest is called.
 */
namespace Durvik.Client;

/// <summary>
/// Starts at 1, so a default value of 0 is no member, and GoQuest would send no expedition request
/// for it.
/// </summary>
public enum ExpeditionRun { Start = 1, Receive, RunAndReceive, RunAndReceiveDouble }

public sealed partial class ksQuest
{
    /// <summary>Finishes an expedition at once, if the player has the carats.</summary>
    public static void CheckQuest(ksQuest quest, ExpeditionRun run_type, Callback? end_cb = null)
    {
        int cost = ksDataFormula.GetQuestImmediatelyRun((int)quest._data!._grade);
        if (ksAccountInfo.Instance.p_carat < cost)
        {
            // Too few carats end the call here, so neither the request, the tracking event nor
            // end_cb follows.
            Screens.Tell(ksDataUtil.GetNotEnoughGoodsMessag(ksE_GOODS_TYPE.CaratReward));
            return;
        }

        GoQuest(run_type, quest);
        ksAppTracking.SendTrackingEvent("(다이아소모처)원정 즉시 완료", "Carat", cost.ToString(CultureInfo.InvariantCulture));
        end_cb?.Invoke();
    }

    /// <summary>Sends the quest's party off and remembers it for next time. The run type matters to expeditions only.</summary>
    public static void GoQuest(ExpeditionRun type, ksQuest quest)
    {
        ksDataInfoQuest data = quest._data!;
        ksDeckInfo party = quest.GetDeckInfo();
        if (!Player.IsQuestHistory(data._key))
        {
            Player.AddQuestRunHistory(data._key, party, save: true);
            // The new mark goes from each listed quest that shares this data row, not just from
            // the one sent off.
            Player._quest_list.FindAll(other => other._data == data).ForEach(other => other._is_new = false);
        }

        if (data._type != ksE_QUEST_TYPE.Quest)
        {
            var expeditions = ksNetManager.Instance.m_web_expedition;
            switch (type)
            {
                case ExpeditionRun.Start:
                    expeditions.ExpeditionStart(quest._id, party);
                    break;
                case ExpeditionRun.Receive:
                    expeditions.ExpeditionReceive(quest._id);
                    break;
                case ExpeditionRun.RunAndReceive or ExpeditionRun.RunAndReceiveDouble:
                    expeditions.ExpeditionRunAndReceive(quest._id, party, type == ExpeditionRun.RunAndReceiveDouble);
                    break;
            }
            // Expeditions stop here; the list and the request below are for plain quests.
            return;
        }

        // QuestReceive is given no id. Clearing first leaves this quest as the only entry in the
        // list when it is called.
        Player._quest_list_all_complete.Clear();
        Player._quest_list_all_complete.Add(quest._id);

        // Deck equality is one-sided: a party that lost a hero differs only from the history's side.
        ksDeckInfo? history = Player.GetQuestRunHistory(data._key);
        if (party != history || history != party)
        {
            Player.AddQuestRunHistory(data._key, party, save: true);
        }

        ksNetManager.Instance.m_web_quest.QuestReceive();
    }

    public static void CancelQuest(ksQuest quest) => Screens.Tell("GT_Expedition_Cancel_Msg", answer =>
    {
        // Any answer but OK sends nothing.
        if (answer == ksE_MESSAGE_BOX_CONFIRM_TYPE.OK)
            ksNetManager.Instance.m_web_expedition.ExpeditionCancel(quest._id);
    }, ksE_MESSAGE_BOX_TYPE.OK_CANCEL);
}
