/*
 * Each reply's counts are written over the player's own, never worked out here, and the quest list
 * is refreshed only if it is loaded. New offers replace the whole list through AddExpedition,
 * while a cancelled run swaps one quest, by way of the list screen or, without one, directly in
 * the player.
 */
namespace Durvik.Client;

// Changing the day's offers, buying the day's plays back, and calling a party home.
public sealed partial class ksWPH_Expedition
{
    /// <param name="use_carat">The price the player agreed to; 0 while free changes are left.</param>
    public void ExpeditionChange(int use_carat) => new ksWP_ExpeditionChange().Send(
        new kswExpeditionRefresh_Request { reset_count = Player.p_expedition_change_count }, reply =>
        {
            // The price is not part of the request. It only feeds the tracking event, which is
            // sent once the reply has been applied.
            ExpeditionChangeRes(reply);
            if (use_carat > 0)
                ksAppTracking.SendTrackingEvent("(다이아소모처)원정 갱신", "Carat", use_carat.ToString(CultureInfo.InvariantCulture));
        });

    /// <summary>
    /// With 2 free changes left the price is 0; with none left it is the one in the balance data.
    /// </summary>
    public void ExpeditionChange() =>
        ExpeditionChange(Player.p_expedition_change_count > 0 ? 0 : Balance._expedition_change_carat);

    public void ExpeditionChangeRes(kswExpeditionChange reply)
    {
        Player.UpdateGoodsInfo(reply, true);
        AddExpedition(reply.expeditions);
        Player.p_expedition_change_count = reply.expedition_change_count;
        // Comes last, so the list is redrawn from the new offers and the new count.
        QuestList?.ExpeditionRefresh();
    }

    public void ExpeditionReset() => new ksWP_ExpeditionReset().Send(new kswDataBaseCredential(), reply =>
    {
        UpdateExpeditionReset(reply);
        ksAppTracking.SendTrackingEvent("(다이아소모처)원정 리셋", "", "");
    });

    public void UpdateExpeditionReset(kswExpeditionReset reply)
    {
        Player.UpdateGoodsInfo(reply, true);
        Player.p_expedition_reset_count = reply.expedition_reset_count;
        Player.p_expedition_play_count = reply.expedition_count;
        Player.p_expedition_change_count = reply.expedition_change_count;
        Player._expedition_max_count = reply.max_expedition_count;
        QuestList?.ExpeditionReset();
        Screens.Main?.UpdateAlarm(ksE_UI_ALARM_UPDATE.Contents_Expedition);
    }

    public void ExpeditionCancel(string id) =>
        new ksWP_ExpeditionCancel().Send(new kswExpeditionCancel_Request { quest_id = id }, ExpeditionCancelRes);

    public void ExpeditionCancelRes(kswExpeditionCancel reply)
    {
        var id = reply.expedition.quest_id;
        // Cancelled before the swap below, while the id still stands for the old run.
        Player.CancelExpedition(id);
        Player.p_expedition_play_count = reply.expedition_count;
        if (QuestList is { } list)
            list.ExpeditionItemChange(id, reply.expedition.Convert());
        else
            ReplaceInPlayer(id, reply.expedition.Convert());
        Screens.Main?.p_cs_contents?.p_cs_quest?.ShowUI(ksCS_Quest.ksE_SHOW_UI_TYPE.List, null, 0);
    }
}
