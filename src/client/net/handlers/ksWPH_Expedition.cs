/*
 * Keeps the player's expeditions and daily counters in step with the server. A run is either
 * started and later received, or started and received in one request; both ways of receiving pass
 * the reply to the quest handler and then to TakePlace. Changes go to ksPlayerInfo, and the
 * screens are updated only where they exist, so the replies also work with no quest list made.
 * ksQuest._is_double is static and has to be set before each of these requests.
 */
namespace Durvik.Client;

public sealed class ksWP_GetExpeditionList() : ksWebPacket<kswDataBaseCredential, kswExpeditiontList>(Wire.ExpeditionList);

public sealed class ksWP_ExpeditionStart() : ksWebPacket<kswExpeditionStart_Request, kswExpeditionStart>(Wire.ExpeditionStart);

public sealed class ksWP_ExpeditionStartAndReceive() : ksWebPacket<kswExpeditionStart_Request, kswExpeditionStartAndReceive>(Wire.ExpeditionStartAndReceive);

public sealed class ksWP_ExpeditionReceive() : ksWebPacket<kswExpeditionReceive_Request, kswExpeditionReceive>(Wire.ExpeditionReceive);

public sealed class ksWP_ExpeditionChange() : ksWebPacket<kswExpeditionRefresh_Request, kswExpeditionChange>(Wire.ExpeditionChange);

public sealed class ksWP_ExpeditionReset() : ksWebPacket<kswDataBaseCredential, kswExpeditionReset>(Wire.ExpeditionReset);

public sealed class ksWP_ExpeditionCancel() : ksWebPacket<kswExpeditionCancel_Request, kswExpeditionCancel>(Wire.ExpeditionCancel);

/// <summary>The day's expeditions. A finished one is paid by the quest handler, and the reply's new offer takes its place.</summary>
public sealed partial class ksWPH_Expedition
{
    private static ksPlayerInfo Player => ksPlayerInfo.Instance;

    /// <summary>
    /// Null is a normal answer here, and callers must then change the player's data themselves or
    /// skip the redraw.
    /// </summary>
    private static ksQuestList? QuestList => Screens.Main?.Loaded<ksQuestList>(ksE_UI_COMPONENT_TYPE.QuestList);

    /// <param name="refresh">Take only the day's counters and keep the expeditions.</param>
    public void GetExpeditionList(bool refresh) =>
        new ksWP_GetExpeditionList().Send(new kswDataBaseCredential(), reply => GetExpeditionListRes(reply, refresh));

    public void GetExpeditionListRes(kswExpeditiontList reply, bool refresh)
    {
        if (!refresh)
            AddExpedition(reply.expeditions);
        Player.p_expedition_play_count = reply.expedition_count;
        Player.p_expedition_change_count = reply.expedition_change_count;
        Player.p_expedition_reset_count = reply.expedition_reset_count;
        Player.p_expedition_remain_time = reply.remain_time;
        Player._expedition_max_count = reply.max_expedition_count;
        // The counters are already stored at this point, so leaving early only skips the redraw.
        if (!Screens.IsMainScene || Screens.Main is not { } main || !main.IsLoadComponent(ksE_UI_COMPONENT_TYPE.QuestList) || QuestList is not { } list)
            return;
        list.p_sv_expedition.Init(false);
        // The scroll view is initialised in either case, but the list is shown again only if the
        // player is looking at its expedition tab.
        if (main.p_cs_contents?.p_cur_contents == ksE_CONTENTS_TYPE.Quest && list is { p_show: true, p_show_type: ksE_QUEST_TYPE.Expedition })
            list.Show(true, ksE_QUEST_TYPE.Expedition);
    }

    /// <summary>Replaces the whole list.</summary>
    public void AddExpedition(List<kswQuestInfo> expeditions)
    {
        Player.ExpeditionClear();
        expeditions.ForEach(record => Player.AddExpeidtion(record.Convert()));
    }

    public void ExpeditionStart(string quest_id, ksDeckInfo heroes)
    {
        // Cleared because the flag is shared by all quests and could still be set from an earlier
        // doubled run.
        ksQuest._is_double = false;
        new ksWP_ExpeditionStart().Send(new kswExpeditionStart_Request { quest_id = quest_id, hero_keys = [.. heroes.keys] }, ExpeditionStartRes);
    }

    public void ExpeditionStartRes(kswExpeditionStart reply)
    {
        // The reply counts the plays left: with 5 a day and 3 left, the event reports 2.
        var plays = Balance._expedition_play_count - reply.expedition_count;
        ksAppTracking.SendTrackingEvent($"{plays.ToString(CultureInfo.InvariantCulture)}회 원정 플레이", "", "");
        Player.p_expedition_play_count = reply.expedition_count;
        // A quest the player no longer holds is skipped, but the screen still gets its answer.
        if (Player.GetQuest(reply.expedition.quest_id) is { } quest)
            Started(quest, reply.expedition);
        Screens.Main?.p_quest_Info?.QuestChallengeAck();
    }

    /// <summary>Only the three rows of the grid are read; a longer list is cut.</summary>
    private static void Started(ksQuest quest, kswQuestInfo record)
    {
        (quest._success_rate, quest._client_success_rate, quest._remain_time) = (record.rate, record.rate, record.remain_time);
        // The number is cast as it comes, so the enum's values must match the server's.
        quest._state = (ksE_QUEST_STATE)record.state;
        (quest._run, quest._is_new) = (true, false);
        // Length of a two-dimensional array counts every cell, rows times columns, so the cut
        // below keeps the index inside the grid.
        var cells = quest._decks.Length;
        foreach (var (i, key) in record.hero_keys.Take(cells).Index())
        {
            // An empty place still uses up its index, so the heroes after it keep their positions.
            // The cell itself is left as it was.
            if (key <= 0)
                continue;
            // A hero the player does not have is not marked as busy, yet its key still goes into
            // the grid.
            if (Player.GetCharacterBaseInfo(key) is { } hero)
            {
                hero._contents_id = quest._id;
                Player.AddQuestJoin(quest._id, key);
            }
            // The flat index becomes row and column: if Size were 5, index 7 would be row 1,
            // column 2.
            quest._decks[i / ksDeckInfo.Size, i % ksDeckInfo.Size] = key;
        }
    }

    public void ExpeditionRunAndReceive(string quest_id, ksDeckInfo heroes, bool is_double)
    {
        // Set here as well as sent, since the request's own flag does not reach the client's
        // shared one.
        ksQuest._is_double = is_double;
        var request = new kswExpeditionStart_Request { quest_id = quest_id, is_double = is_double, hero_keys = [.. heroes.keys] };
        new ksWP_ExpeditionStartAndReceive().Send(request, UpdateExpeditionReceiveRes);
    }

    /// <summary>
    /// The quest handler gets the reply before TakePlace removes the finished quest, so it can
    /// still find that quest in the player. Keep this order.
    /// </summary>
    public void UpdateExpeditionReceiveRes(kswExpeditionStartAndReceive reply)
    {
        Player.p_expedition_play_count = reply.expedition_count;
        ksNetManager.Instance.m_web_quest.QuestReceiveRes(reply);
        TakePlace(reply, reply.new_expedition);
    }

    public void ExpeditionReceive(string id)
    {
        ksQuest._is_double = false;
        new ksWP_ExpeditionReceive().Send(new kswExpeditionReceive_Request { quest_id = id }, ExpeditionReceiveRes);
    }

    public void ExpeditionReceiveRes(kswExpeditionReceive reply)
    {
        ksNetManager.Instance.m_web_quest.QuestReceiveRes(reply);
        TakePlace(reply, reply.new_expedition);
        Screens.Main?.UpdateAlarm(ksE_UI_ALARM_UPDATE.MileageShopExpedition);
    }

    /// <summary>The new offer takes the finished one's place. A reply that names none replaces nothing.</summary>
    private static void TakePlace(kswQuestReceive reply, kswQuestInfo fresh)
    {
        // Only the first quest in the reply is replaced, as there is just one new offer.
        if (reply.quests.FirstOrDefault() is not { } finished)
            return;
        if (QuestList is { } list)
            list.ExpeditionItemChange(finished.quest_id, fresh.Convert());
        else
            ReplaceInPlayer(finished.quest_id, fresh.Convert());
    }

    /// <summary>As the list would, when it has not been made.</summary>
    private static void ReplaceInPlayer(string id, ksQuest? fresh)
    {
        // Looked up before the removal, after which the old id would no longer be found.
        int place = Player._expedition_list.FindIndex(old => old._id == id);
        Player.RemoveQuest(id);
        // Without a new quest the old one is still gone, and the list is one shorter.
        if (fresh is null)
            return;
        Player.AddExpeidtion(fresh);
        // The new quest is moved from wherever it was added to the old one's position. With five
        // offers and the finished one at 2, taking the new one out leaves four, and it goes in at
        // 2. If the old one was not found, the new one stays where it was added.
        if (place >= 0 && Player._expedition_list.Remove(fresh))
            Player._expedition_list.Insert(Math.Min(place, Player._expedition_list.Count), fresh);
    }

    private static ksOtherData Balance => ksDataManager.Instance._other_data;
}
