namespace Durvik.Client;

// The quests and expeditions under way, and the rewards they leave.
public sealed partial class ksPlayerInfo
{
    public readonly List<ksQuest> _quest_list = [];
    public readonly List<ksQuest> _expedition_list = [];

    /// <summary>The ids of the quests whose rewards are to be taken together.</summary>
    public readonly List<string> _quest_list_all_complete = [];

    /// <summary>Rewards received and not yet shown.</summary>
    public readonly List<ksQuestRewardInfo> _quest_reward_info_list = [];

    /// <summary>The reward that the reward popup waits to show.</summary>
    public ksQuestRewardInfo? _quest_reward_info;

    /// <summary>The quest open on the quest screen.</summary>
    public ksQuest? _cur_quest;

    public int _expedition_max_count;
    private float _expedition_remain_time;

    public int p_expedition_change_count { get; set; }

    public int p_expedition_play_count { get; set; }

    public int p_expedition_reset_count { get; set; }

    public ref float p_expedition_remain_time => ref _expedition_remain_time;

    public ksQuest? GetQuest(string id) => _quest_list.Concat(_expedition_list).FirstOrDefault(quest => quest._id == id);

    public ksDeckInfo? GetQuestDeckInfo(string id) => GetQuest(id)?.GetDeckInfo();

    public void AddQuest(ksQuest quest) => _quest_list.Add(quest);

    public void RemoveQuest(string id)
    {
        if (GetQuest(id) is { } quest)
        {
            quest.Clear(ksContentsData.AllParties);
            _quest_list.Remove(quest);
            _expedition_list.Remove(quest);
        }
    }

    public void QuestClear()
    {
        _quest_list.Clear();
        _quest_run_history_list.Clear();
    }

    public void AddExpeidtion(ksQuest? expedition)
    {
        if (expedition is not null)
        {
            expedition.GetHeroKeys().ForEach(key => AddQuestJoin(expedition._id, key));
            _expedition_list.Add(expedition);
        }
    }

    public void ExpeditionClear()
    {
        _expedition_list.Clear();
        _quest_join_character_list.Clear();
    }

    /// <summary>Calls the party home. The expedition stays in the list until the server's fresh record replaces it.</summary>
    public ksQuest? CancelExpedition(string id)
    {
        ksQuest? expedition = _expedition_list.Find(quest => quest._id == id);
        expedition?.Clear(ksContentsData.AllParties);
        return expedition;
    }

    public bool IsQuestFull() => _quest_list.Count >= _account_info._quest_slot_count;

    public int ExpeditionRunCount() => _expedition_list.Count(quest => quest._state != ksE_QUEST_STATE.Ready);

    private void ClearQuests()
    {
        QuestClear();
        ExpeditionClear();
        _quest_list_all_complete.Clear();
        _quest_reward_info_list.Clear();
        (_quest_reward_info, _cur_quest) = (null, null);
        (_expedition_max_count, _expedition_remain_time) = (0, 0);
        (p_expedition_change_count, p_expedition_play_count, p_expedition_reset_count) = (0, 0, 0);
    }
}
