namespace Durvik.Client;

/// <summary>One quest or expedition that the server offers.</summary>
public sealed partial class ksQuest() : ksContentsData(ksE_CONTENTS_TYPE.Quest, PartyCount)
{
    private const int PartyCount = 3;

    public string _id = "";
    public ksE_QUEST_STATE _state;
    public bool _run;

    /// <summary>No party was ever sent to this quest.</summary>
    public bool _is_new;

    public ksE_GRADE _filter_grade;
    public readonly List<ksE_ELEMENT_TYPE> _fliter_elements = [];

    /// <summary>The party being edited on the quest screen.</summary>
    public readonly ksDeckInfo _temp_deck = new();

    /// <summary>The last expedition that was run and finished at once paid double.</summary>
    public static bool _is_double { get; set; }

    private static ksPlayerInfo Player => ksPlayerInfo.Instance;

    /// <summary>Null for a key that the game data lacks. A rate above 0 means that the quest is running with these heroes.</summary>
    public static ksQuest? CreateQuest(int data_key, string id, float remain_item, int rate, ksE_QUEST_STATE state, IEnumerable<int>? heroes)
    {
        if (ksDataManager.Instance.GetDataInfo<ksDataInfoQuest>(data_key, ksE_DATAINFO_TYPE.Quest, true) is not { } data)
        {
            return null;
        }

        var quest = new ksQuest
        {
            _id = id,
            _data = data,
            _remain_time = remain_item,
            _state = state == ksE_QUEST_STATE.Doing && remain_item <= 0 ? ksE_QUEST_STATE.Complete : state,
            _success_rate = rate,
            _client_success_rate = rate,
            _run = rate > 0,
        };
        if (quest._run)
        {
            foreach ((int party, int[] keys) in (heroes ?? []).Chunk(ksDeckInfo.Size).Take(PartyCount).Index())
            {
                quest.SetDeckInfo(party, new ksDeckInfo(keys));
            }
        }
        else
        {
            ksUserConfig.LoadQuestDeck(data_key);
            quest._is_new = Player.GetQuestRunHistory(data_key) is null;
        }

        return quest;
    }

    public int GetHeroCount() => GetHeroKeys().Count;

    public int GetMaxHeroCount() => (_data?.missions.Count ?? 0) * ksDeckInfo.Size;

    /// <summary>The first five heroes, without gaps.</summary>
    public ksDeckInfo GetDeckInfo() => new(GetHeroKeys());

    public ksE_QUEST_FORMULA_TYPE GetFormulaType(int mission_index) =>
        _data?.missions.Find(mission => mission._target_index == mission_index)?.GetFormulaType() ?? ksE_QUEST_FORMULA_TYPE.None;

    public override List<ksE_ELEMENT_TYPE> GetWeakPoints() => _fliter_elements;

    public override ksE_GRADE GetFilterGrade() => _filter_grade;

    /// <summary>Makes the quest ready again and frees all its heroes, whichever party is emptied.</summary>
    public override void Clear(int party)
    {
        _state = ksE_QUEST_STATE.Ready;
        _remain_time = _data?._time ?? 0;
        _success_rate = 0;
        _client_success_rate = 0;
        _temp_deck.Clear();
        foreach (int index in Parties(party))
        {
            SetDeckInfo(index, _temp_deck);
        }

        Player.RemoveQuestJoin(_id);
    }

    /// <summary>Takes one hero out of the parties and the party being edited, or with key 0 all of them.</summary>
    public void ClearDeck(int key)
    {
        int[] leaving = key == 0 ? [.. GetHeroKeys(), .. _temp_deck.keys] : [key];
        foreach (int hero in leaving)
        {
            foreach (int party in Parties())
            {
                RemoveFromParty(party, hero);
            }

            _temp_deck.keys.AsSpan().Replace(hero, 0);
            Player.RemoveQuestJoin(_id, hero);
        }
    }

    /// <summary>Starts editing a party.</summary>
    public void SaveDeck(int index) => _temp_deck.Copy(GetParty(index));

    /// <summary>Makes the edited party that party.</summary>
    public override void CopyDecks(int party)
    {
        if (party == AllParties)
        {
            return;
        }

        // All leave before any joins, so that a hero who only changed slots stays joined.
        Array.ForEach(GetParty(party), key => Player.RemoveQuestJoin(_id, key));
        SetDeckInfo(party, _temp_deck);
        Array.ForEach(_temp_deck.keys, key => Player.AddQuestJoin(_id, key));
    }
}
