namespace Durvik.Server;

/// <summary>The day's expeditions: a short list of offers, each run by a party and collected when it comes home.</summary>
public static class ExpeditionRoutes
{
    public static void Map(Routes routes)
    {
        // It draws the offers that are missing, so it saves.
        routes.Change(Wire.ExpeditionList, (player, _) => List(player));
        routes.Change(Wire.ExpeditionStartAndReceive, StartAndReceive);
        routes.Change(Wire.ExpeditionStart, Start);
        routes.Change(Wire.ExpeditionReceive, Receive);
        routes.Change(Wire.ExpeditionCancel, Cancel);
        ExpeditionListRoutes.Map(routes);
    }

    /// <summary>Login asks for the list whatever the league: until the content opens it holds no offers.</summary>
    private static kswExpeditiontList List(Player player)
    {
        var day = QuestDay.Of(player);
        if (GameData.Tables.Leagues.IsContentsOpen(ksE_CONTENTS_OPEN_TYPE.Expedition, player.Account.League.Number))
            QuestDraws.TopUpExpeditions(player);
        return new kswExpeditiontList
        {
            expeditions = [.. player.Account.Quests.Expeditions.Select(offer => offer.Describe(player))],
            expedition_count = day.PlaysLeft,
            max_expedition_count = QuestDay.PlayLimit(player),
            expedition_change_count = day.ChangesLeft,
            expedition_reset_count = day.ResetsLeft,
            remain_time = Math.Max(DailyRoutes.Countdown(player, day.End), 1),
        };
    }

    private static kswExpeditionStartAndReceive StartAndReceive(Player player, kswExpeditionStart_Request request)
    {
        var day = Open(player);
        var offer = Held(player, request.quest_id, ksE_QUEST_STATE.Ready);
        var party = QuestPay.Party(player, request.hero_keys);
        Refusal.Unless(day.PlaysLeft > 0, "No expeditions are left today");
        QuestPay.CheckRoom(player, offer);
        if (request.is_double)
            player.Spend(ksE_GOODS_TYPE.CaratReward, ksDataFormula.GetQuestImmediatelyRun((int)offer.Data._grade));
        day.PlaysLeft--;
        var paid = QuestPay.Pay(player, offer, party, QuestPay.Rate(player.Account, offer, party), request.is_double);
        var reply = new kswExpeditionStartAndReceive { quests = [paid], expedition_count = day.PlaysLeft };
        reply.new_expedition = Replace(player, offer).Describe(player);
        return reply;
    }

    private static kswExpeditionStart Start(Player player, kswExpeditionStart_Request request)
    {
        var day = Open(player);
        var offer = Held(player, request.quest_id, ksE_QUEST_STATE.Ready);
        var party = QuestPay.Party(player, request.hero_keys);
        Refusal.Unless(day.PlaysLeft > 0, "No expeditions are left today");
        QuestPay.CheckRoom(player, offer);
        day.PlaysLeft--;
        offer.Rate = QuestPay.Rate(player.Account, offer, party);
        offer.Grid = [.. request.hero_keys, .. new int[QuestOffer.GridSize - Account.DeckSize]];
        offer.State = ksE_QUEST_STATE.Doing;
        offer.EndTime = player.Now.AddSeconds(offer.Data._time);
        offer.PlayDate = day.Date;
        return new kswExpeditionStart { expedition_count = day.PlaysLeft, expedition = offer.Describe(player) };
    }

    /// <summary>Free once the party is home; before that, for the price of finishing at once.</summary>
    private static kswExpeditionReceive Receive(Player player, kswExpeditionReceive_Request request)
    {
        Open(player);
        var offer = Held(player, request.quest_id);
        Refusal.Unless(offer.State == ksE_QUEST_STATE.Doing, "The expedition is not under way");
        QuestPay.CheckRoom(player, offer);
        if (offer.StateAt(player.Now) != ksE_QUEST_STATE.Complete)
        {
            player.Spend(ksE_GOODS_TYPE.CaratReward, ksDataFormula.GetQuestImmediatelyRun((int)offer.Data._grade));
        }

        var party = offer.Grid.Where(key => key > 0).Select(player.Account.Heroes.Require).ToList();
        var paid = QuestPay.Pay(player, offer, party, offer.Rate, twice: false);
        var reply = new kswExpeditionReceive { quests = [paid] };
        reply.new_expedition = Replace(player, offer).Describe(player);
        return reply;
    }

    /// <summary>The play goes back to the day that spent it, up to that day's limit: a new day or a reset has given its plays afresh.</summary>
    private static kswExpeditionCancel Cancel(Player player, kswExpeditionCancel_Request request)
    {
        var day = Open(player);
        var offer = Held(player, request.quest_id, ksE_QUEST_STATE.Doing);
        // A run saved before runs kept their day counts as today's.
        if (offer.PlayDate == day.Date || offer.PlayDate == default)
            day.PlaysLeft = Math.Min(day.PlaysLeft + 1, QuestDay.PlayLimit(player));
        offer.MakeReady();
        return new kswExpeditionCancel { expedition_count = day.PlaysLeft, expedition = offer.Describe(player) };
    }

    /// <summary>The day's counts, once the content is open.</summary>
    public static QuestDay Open(Player player)
    {
        QuestDraws.Gate(player, ksE_CONTENTS_OPEN_TYPE.Expedition);
        return QuestDay.Of(player);
    }

    /// <param name="state">The state the offer must be in; any when null.</param>
    public static QuestOffer Held(Player player, string id, ksE_QUEST_STATE? state = null)
    {
        var offer = player.Account.Quests.Expeditions.Find(offer => offer.Id == id) ?? throw new Refusal($"Expedition {id} is not held");
        Refusal.Unless(state is null || offer.StateAt(player.Now) == state, $"Expedition {id} is not {state}");
        return offer;
    }

    /// <summary>A fresh offer takes the finished one's place.</summary>
    private static QuestOffer Replace(Player player, QuestOffer finished)
    {
        var list = player.Account.Quests.Expeditions;
        var fresh = QuestDraws.Draw(player, ksE_QUEST_TYPE.Expedition);
        list[list.IndexOf(finished)] = fresh;
        return fresh;
    }
}
