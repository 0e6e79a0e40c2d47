namespace Durvik.Server;

/// <summary>New offers: a row of the Quest table of the kind asked for, with the limits of the player's distance.</summary>
public static class QuestDraws
{
    private static readonly ksE_ELEMENT_TYPE[] Elements = [.. Enum.GetValues<ksE_ELEMENT_TYPE>().Where(e => e is >= ksE_ELEMENT_TYPE.Light and <= ksE_ELEMENT_TYPE.Soil)];

    public static void Gate(Player player, ksE_CONTENTS_OPEN_TYPE content) =>
        Refusal.Unless(GameData.Tables.Leagues.IsContentsOpen(content, player.Account.League.Number), $"{content} is not open yet");

    public static QuestOffer Draw(Player player, ksE_QUEST_TYPE type)
    {
        var rows = GameData.Tables.All<ksDataInfoQuest>(ksE_DATAINFO_TYPE.Quest).Where(row => row._type == type && row.missions.Count > 0 && row._key != TutorialQuest.Key).ToList();
        Refusal.Unless(rows.Count > 0, $"There is no {type} to offer");
        var row = rows[player.Random.Next(rows.Count)];
        var condition = Condition(player.Account.League.Km);
        int count = Math.Clamp(condition?._element_count ?? 0, 0, Elements.Length);
        return new QuestOffer
        {
            Id = player.Account.Quests.NextId(),
            QuestKey = row._key,
            FilterGrade = condition?._grade ?? ksE_GRADE.None,
            FilterElements = [.. Elements.OrderBy(_ => player.Random.Next()).Take(count).Order()],
        };
    }

    /// <summary>The band that the player's distance falls in; the last band serves everything beyond.</summary>
    private static ksDataInfoQuestCondition? Condition(int km) =>
        GameData.Tables.GetQuestCondition(km) ?? GameData.Tables.All<ksDataInfoQuestCondition>(ksE_DATAINFO_TYPE.QuestCondition).LastOrDefault();

    /// <summary>Fills the day's list up to its length with ready offers, in the places that are empty.</summary>
    public static void TopUpExpeditions(Player player)
    {
        var list = player.Account.Quests.Expeditions;
        while (list.Count < GameData.Balance._expedition_count)
            list.Add(Draw(player, ksE_QUEST_TYPE.Expedition));
    }
}
