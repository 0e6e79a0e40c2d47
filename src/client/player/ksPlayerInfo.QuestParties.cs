namespace Durvik.Client;

// Which heroes are away on each quest, and the party last sent to each.
public sealed partial class ksPlayerInfo
{
    /// <summary>The heroes busy in each quest, by quest id.</summary>
    public readonly Dictionary<string, List<int>> _quest_join_character_list = [];

    /// <summary>The party last sent to each quest, by Quest row key.</summary>
    public readonly Dictionary<int, ksDeckInfo> _quest_run_history_list = [];

    /// <summary>Some hero is still free.</summary>
    public bool IsPlayQuest() => _quest_join_character_list.Values.Sum(keys => keys.Count) < _character_list.Count;

    /// <summary>The caller sets the hero's <see cref="ksCharacterBaseInfo._contents_id"/>.</summary>
    public void AddQuestJoin(string quest_id, int key)
    {
        _quest_join_character_list.TryAdd(quest_id, []);

        // An empty slot is no hero. Joined, it would count against the free ones in IsPlayQuest.
        if (key > 0 && !_quest_join_character_list[quest_id].Contains(key))
        {
            _quest_join_character_list[quest_id].Add(key);
        }
    }

    public void RemoveQuestJoin(string quest_id)
    {
        if (_quest_join_character_list.Remove(quest_id, out List<int>? keys))
        {
            keys.ForEach(key => GetCharacterBaseInfo(key)?._contents_id = "");
        }
    }

    public void RemoveQuestJoin(string quest_id, int key)
    {
        if (_quest_join_character_list.TryGetValue(quest_id, out List<int>? keys) && keys.Remove(key))
        {
            GetCharacterBaseInfo(key)?._contents_id = "";
        }
    }

    public ksDeckInfo GetQuestJoinDeck(string quest_id) => new(_quest_join_character_list.GetValueOrDefault(quest_id) ?? []);

    public void AddQuestRunHistory(int quest_key, ksDeckInfo info, bool save)
    {
        _quest_run_history_list[quest_key] = new ksDeckInfo(info.keys);
        if (save)
        {
            ksUserConfig.SaveQuestDeck(quest_key, info);
        }
    }

    /// <summary>Expeditions are not offered their last party.</summary>
    public ksDeckInfo? GetQuestRunHistory(int quest_key) =>
        _expedition_list.Exists(quest => quest._data?._key == quest_key) ? null : _quest_run_history_list.GetValueOrDefault(quest_key);

    public bool IsQuestHistory(int quest_key) => _quest_run_history_list.ContainsKey(quest_key);

    public void DeleteQuestRunHistory(int quest_key) => _quest_run_history_list.Remove(quest_key);

    /// <summary>Forgets the stored parties too.</summary>
    public void ClearQuestRunHistory()
    {
        foreach (int key in _quest_run_history_list.Keys)
        {
            ksUserConfig.RemoveQuestDeck(key);
        }

        _quest_run_history_list.Clear();
    }
}
