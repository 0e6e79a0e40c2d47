namespace Durvik.Client;

/// <summary>A timed content that the player sends parties of heroes to.</summary>
public abstract class ksContentsData(ksE_CONTENTS_TYPE type, int parties)
{
    /// <summary>In place of a party index.</summary>
    public const int AllParties = -1;

    public readonly ksE_CONTENTS_TYPE _type = type;

    /// <summary>Hero keys by party and slot; 0 is an empty slot.</summary>
    public readonly int[,] _decks = new int[parties, ksDeckInfo.Size];

    /// <summary>The rate of each mission, as the screens last worked it out.</summary>
    public readonly float[] _mission_rate = new float[parties];

    public ksDataInfoQuest? _data;
    public float _remain_time;

    /// <summary>As the server gave it.</summary>
    public int _success_rate;

    /// <summary>As the screens worked it out from the party.</summary>
    public int _client_success_rate;

    private readonly List<ksE_ELEMENT_TYPE> _weak_points = [];
    private Vector2 _cell_size;

    public string GetTime() => ksGameText.GetTimeShortString(Clock.Now.AddSeconds(_remain_time));

    public ksE_QUEST_GRADE GetQuestGrade(float value) => ksDataManager.Instance._other_data.GetQuestGrade((int)MathF.Floor(value));

    /// <summary>The size of one map cell in pixels.</summary>
    public Vector2 GetCellSize()
    {
        if (_cell_size == Vector2.Zero && _data?._coord_info is { } map)
        {
            ksOtherData balance = ksDataManager.Instance._other_data;
            _cell_size = new Vector2((float)balance._quest_bg_width / map._size._x, (float)balance._quest_bg_height / map._size._y);
        }

        return _cell_size;
    }

    public void InitCellSize() => _cell_size = Vector2.Zero;

    public virtual List<ksE_ELEMENT_TYPE> GetWeakPoints()
    {
        if (_weak_points.Count == 0 && _data is { _weak_point: > 0 }
            && ksDataManager.Instance.GetDataInfo<ksDataInfoWeakPoint>(_data._weak_point, ksE_DATAINFO_TYPE.WeakPoint, true) is { } row)
        {
            _weak_points.AddRange(row._weak_points.Where(element => element > ksE_ELEMENT_TYPE.None));
        }

        return _weak_points;
    }

    public int GetHeroCount(int index) => GetParty(index).Count(key => key > 0);

    public virtual void Clear(int party)
    {
    }

    public virtual void CopyDecks(int party)
    {
    }

    public virtual ksE_GRADE GetFilterGrade() => ksE_GRADE.None;

    /// <summary>A copy of one party's five keys.</summary>
    public int[] GetParty(int party) => [.. Enumerable.Range(0, ksDeckInfo.Size).Select(slot => _decks[party, slot])];

    /// <summary>Every hero of every party, in order.</summary>
    public List<int> GetHeroKeys() => [.. _decks.Cast<int>().Where(key => key > 0)];

    public void SetDeckInfo(int index, ksDeckInfo deck)
    {
        for (int slot = 0; slot < ksDeckInfo.Size; slot++)
        {
            _decks[index, slot] = deck.keys[slot];
        }
    }

    /// <summary>That party's index, or every index for <see cref="AllParties"/>.</summary>
    protected IEnumerable<int> Parties(int party = AllParties) => party == AllParties ? Enumerable.Range(0, _decks.GetLength(0)) : [party];

    /// <summary>Empties the first slot of a party that holds the hero. False when none does.</summary>
    protected bool RemoveFromParty(int party, int key)
    {
        int slot = Array.IndexOf(GetParty(party), key);
        if (slot >= 0)
        {
            _decks[party, slot] = 0;
        }

        return slot >= 0;
    }
}
