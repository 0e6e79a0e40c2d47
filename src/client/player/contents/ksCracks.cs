namespace Durvik.Client;

/// <summary>The exploration board: four cracks, numbered from 1.</summary>
public sealed class ksCracks
{
    public const int Count = 4;

    /// <summary>The km that the board was made for.</summary>
    public int _play_sector;

    public ksDataInfoCrackInfo? _data_info;

    /// <summary>The crack open on the crack screen.</summary>
    public ksCrack? _cur_crack;

    private readonly ksCrack?[] _crack = new ksCrack?[Count];

    public void Init()
    {
        for (int i = 0; i < Count; i++)
        {
            _crack[i] = new ksCrack();
        }
    }

    public void Clear()
    {
        Array.Clear(_crack);
        _cur_crack = null;
    }

    public ksCrack? GetCrack(int index) => _crack.ElementAtOrDefault(index - 1);

    public int GetCrackPlayCount() => _crack.Count(crack => crack is { p_is_played: true });
}

/// <summary>One reward cell of a crack.</summary>
public sealed class ksCrackRewardInfo(ksDataInfoCrackReward data, int cell_index, bool get, BigInt reward_count, bool multi)
{
    public readonly ksDataInfoCrackReward _data = data;
    public readonly int _cell_index = cell_index;

    /// <summary>The reward was taken.</summary>
    public bool _get = get;

    /// <summary>The cell pays a multiple of <see cref="_reward_count"/>.</summary>
    public bool _multi = multi;

    public BigInt _reward_count =
        multi && reward_count > 0 ? reward_count / Math.Max(ksDataManager.Instance._other_data._crack_multi_rate, 1) : reward_count;

    public BigInt _vip_bonus;
}

/// <summary>A hero placed on a crack's map.</summary>
public sealed class ksCrackSetHeroInfo(ksCharacterBaseInfo hero, ksCoordinate coord, int combo_count)
{
    public readonly ksCharacterBaseInfo _hero_info = hero;
    public ksCoordinate _coord = coord;
    public int _combo_count = combo_count;
}
