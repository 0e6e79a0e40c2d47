namespace Durvik.Client;

/// <summary>Turns wire records into the player's own.</summary>
public static class RecordConversions
{
    public static ksDeckInfo Convert(this kswDeckInfoWithType record) => new(record.Keys);

    public static ksRankInfo Convert(this kswRankInfo record) => new(record);

    /// <summary>Null for a quest that the game data lacks.</summary>
    public static ksQuest? Convert(this kswQuestInfo record)
    {
        var quest = ksQuest.CreateQuest(
            record.quest_key, record.quest_id, record.remain_time, record.rate, (ksE_QUEST_STATE)record.state, record.hero_keys);
        quest?._filter_grade = (ksE_GRADE)record.filter_grade;
        quest?._fliter_elements.AddRange(record.filter_elements.Select(element => (ksE_ELEMENT_TYPE)element));
        return quest;
    }
}
