namespace Durvik.Server;

/// <summary>Mission quests: held until a party is sent, each in a slot, a few drawn a day.</summary>
public static class MissionRoutes
{
    private const int BatchSize = 5;

    public static void Map(Routes routes)
    {
        routes.Change(Wire.QuestList, List);
        routes.Change(Wire.QuestReceive, Complete);
        routes.Change(Wire.QuestRemove, Delete);
        routes.Change(Wire.QuestSlotExpend, AddSlot);
    }

    /// <summary>Tops the quests up to the slot count, at most the slot count of draws a day.</summary>
    private static kswQuestList List(Player player, kswPage_Request request)
    {
        var day = ExpeditionRoutes.Open(player);
        var state = player.Account.Quests;
        while (state.Missions.Count < state.Slots && day.Draws < state.Slots)
        {
            state.Missions.Add(QuestDraws.Draw(player, ksE_QUEST_TYPE.Quest));
            day.Draws++;
        }
        return new kswQuestList { page = 1, pages = 1, total = state.Missions.Count, quests = [.. state.Missions.Select(offer => offer.Describe(player))] };
    }

    /// <summary>Every entry is checked before any is paid: one that fails refuses them all.</summary>
    private static kswQuestReceive Complete(Player player, kswQuestReceive_Request request)
    {
        ExpeditionRoutes.Open(player);
        var missions = player.Account.Quests.Missions;
        Refusal.Unless(request.quest_list.Count <= BatchSize, "Too many quests at once");
        Refusal.Unless(request.quest_list.Select(entry => entry.quest_id).Distinct().Count() == request.quest_list.Count, "A quest is named twice");
        var runs = request.quest_list.Select(entry =>
        {
            var offer = missions.Find(offer => offer.Id == entry.quest_id) ?? throw new Refusal($"Quest {entry.quest_id} is not held");
            return (Offer: offer, Party: QuestPay.Party(player, entry.hero_keys));
        }).ToList();
        var reply = new kswQuestReceive { end = true };
        foreach (var (offer, party) in runs)
        {
            reply.quests.Add(QuestPay.Pay(player, offer, party, QuestPay.Rate(player.Account, offer, party), twice: false));
            missions.Remove(offer);
        }
        return reply;
    }

    private static kswQuestRemove Delete(Player player, kswQuestRemove_Request request)
    {
        ExpeditionRoutes.Open(player);
        var missions = player.Account.Quests.Missions;
        Refusal.Unless(missions.RemoveAll(offer => offer.Id == request.quest_id) > 0, $"Quest {request.quest_id} is not held");
        return new kswQuestRemove { quest_id = request.quest_id };
    }

    /// <summary>Each slot added costs its own price, and the slots stop at the greatest count.</summary>
    private static kswQuestSlotExpend AddSlot(Player player, kswQuestSlotExpend_Request request)
    {
        ExpeditionRoutes.Open(player);
        var state = player.Account.Quests;
        int current = state.Slots;
        Refusal.Unless(request.next_slot > current && request.next_slot <= GameData.Balance._quest_max_count, "No such slot count");
        int price = Enumerable.Range(current + 1, request.next_slot - current).Sum(ksDataFormula.GetQuestSlotExpendCost);
        player.Spend(ksE_GOODS_TYPE.CaratReward, price);
        state.SlotCount = request.next_slot;
        return new kswQuestSlotExpend { quest_slot_count = state.SlotCount };
    }
}
