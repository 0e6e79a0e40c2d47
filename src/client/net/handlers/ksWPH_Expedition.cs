namespace Durvik.Client;

public sealed class ksWP_GetExpeditionList() : ksWebPacket<kswDataBaseCredential, kswExpeditiontList>(Wire.ExpeditionList);

/// <summary>The day's expeditions.</summary>
public sealed partial class ksWPH_Expedition
{
    private static ksPlayerInfo Player => ksPlayerInfo.Instance;

    /// <param name="refresh">Take only the day's counters and keep the expeditions.</param>
    public void GetExpeditionList(bool refresh) =>
        new ksWP_GetExpeditionList().Send(new kswDataBaseCredential(), reply => GetExpeditionListRes(reply, refresh));

    public void GetExpeditionListRes(kswExpeditiontList reply, bool refresh)
    {
        if (!refresh)
        {
            AddExpedition(reply.expeditions);
        }

        Player.p_expedition_play_count = reply.expedition_count;
        Player.p_expedition_change_count = reply.expedition_change_count;
        Player.p_expedition_reset_count = reply.expedition_reset_count;
        Player.p_expedition_remain_time = reply.remain_time;
        Player._expedition_max_count = reply.max_expedition_count;
        // TODO(contents): rebuild the quest list's expeditions
    }

    /// <summary>Replaces the whole list.</summary>
    public void AddExpedition(List<kswQuestInfo> expeditions)
    {
        Player.ExpeditionClear();
        expeditions.ForEach(record => Player.AddExpeidtion(record.Convert()));
    }
}
