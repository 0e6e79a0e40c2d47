namespace Durvik.Server;

/// <summary>New offers for the day's list, and the day's plays bought back.</summary>
public static class ExpeditionListRoutes
{
    public static void Map(Routes routes)
    {
        routes.Change(Wire.ExpeditionChange, Change);
        routes.Change(Wire.ExpeditionReset, Reset);
    }

    /// <summary>Ready offers are drawn afresh; running ones stay. A change is free while the day's free changes last.</summary>
    private static kswExpeditionChange Change(Player player, kswExpeditionRefresh_Request request)
    {
        var day = ExpeditionRoutes.Open(player);
        var list = player.Account.Quests.Expeditions;
        Refusal.Unless(day.PlaysLeft > 0, "No expeditions are left today");
        Refusal.Unless(list.Any(offer => offer.State == ksE_QUEST_STATE.Ready), "Every expedition is under way");
        Refusal.Unless(request.reset_count == day.ChangesLeft, "The free changes have changed since");
        if (day.ChangesLeft > 0)
            day.ChangesLeft--;
        else
            player.Spend(ksE_GOODS_TYPE.CaratReward, GameData.Balance._expedition_change_carat);
        for (int i = 0; i < list.Count; i++)
        {
            if (list[i].State == ksE_QUEST_STATE.Ready)
                list[i] = QuestDraws.Draw(player, ksE_QUEST_TYPE.Expedition);
        }
        QuestDraws.TopUpExpeditions(player);
        return new kswExpeditionChange
        {
            expedition_change_count = day.ChangesLeft,
            expeditions = [.. list.Select(offer => offer.Describe(player))],
        };
    }

    /// <summary>Once the day's plays are used up: a reset ticket, or else carats, brings them all back.</summary>
    private static kswExpeditionReset Reset(Player player, kswDataBaseCredential request)
    {
        var day = ExpeditionRoutes.Open(player);
        Refusal.Unless(day.PlaysLeft <= 0, "There are expeditions left today");
        Refusal.Unless(day.ResetsLeft > 0, "No more resets today");
        if (player.Funds(ksE_GOODS_TYPE.ExpeditionResetTicket) > 0)
            player.Spend(ksE_GOODS_TYPE.ExpeditionResetTicket, 1);
        else
            player.Spend(ksE_GOODS_TYPE.CaratReward, GameData.Balance._expedition_reset_cost);
        day.ResetsLeft--;
        day.PlaysLeft = QuestDay.PlayLimit(player);
        return new kswExpeditionReset
        {
            expedition_reset_count = day.ResetsLeft,
            expedition_count = day.PlaysLeft,
            expedition_change_count = day.ChangesLeft,
            max_expedition_count = day.PlaysLeft,
        };
    }
}
