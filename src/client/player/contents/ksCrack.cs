namespace Durvik.Client;

/// <summary>One crack as the server described it, and the attempt that the player is preparing on it.</summary>
public sealed class ksCrack
{
    public ksDataInfoCrack? _data;

    /// <summary>The reward cells by sector index.</summary>
    public readonly Dictionary<int, List<ksCrackRewardInfo>> _reward_data = [];

    public readonly List<ksCrackSetHeroInfo> _complete_hero_list = [];

    /// <summary>The heroes placed in the attempt.</summary>
    public readonly List<ksCrackSetHeroInfo> _hero_list = [];

    /// <summary>The heroes of the attempt that reached a reward. Their number is the next hero's combo.</summary>
    public readonly List<int> _heros_got_reward = [];

    /// <summary>The hero being placed now, 0 for none.</summary>
    public int _cur_move_hero_key;

    /// <summary>Nothing has come from the server yet.</summary>
    public bool _reset = true;

    public int _used_hero_count;

    public bool p_is_played => _complete_hero_list.Count > 0;

    public int p_use_hero_count => _complete_hero_list.Count + _hero_list.Count;

    public void AddReward(kswCrackCellInfo cell)
    {
        if (ksDataManager.Instance.GetDataInfo<ksDataInfoCrackReward>(cell.reward_key, ksE_DATAINFO_TYPE.CrackReward, true) is { } data)
        {
            _reward_data.TryAdd(cell.sector_index, []);
            _reward_data[cell.sector_index].Add(new ksCrackRewardInfo(data, cell.cell_index, cell.is_get, cell.reward_count, cell.multi_rate));
        }
    }

    public ksCrackRewardInfo? GetReward(int sector_index, int cell_index) =>
        _reward_data.GetValueOrDefault(sector_index)?.Find(reward => reward._cell_index == cell_index);

    /// <summary>What a taken cell paid, or an estimate for one not yet taken. <paramref name="vip_bonus"/> is set only if there was one.</summary>
    public BigInt GetRewardCount(int sector_index, int cell_index, BigInt combat_power, ref BigInt vip_bonus)
    {
        if (GetReward(sector_index, cell_index) is not { _get: true } reward)
        {
            return GetRewardKey(sector_index, cell_index, combat_power);
        }

        int vipLevel = ksAccountInfo.Instance.p_vip_info.p_level;
        if (reward._vip_bonus <= 0 && vipLevel > 0 && ksDataManager.Instance.GetVIPReward(vipLevel, ksE_VIP_CONTENTS_TYPE.CrackRate) is { } perk)
        {
            reward._vip_bonus = perk.GetVIPBonus(ksE_VIP_CONTENTS_TYPE.CrackRate, reward._reward_count);
        }

        if (reward._vip_bonus > 0)
        {
            vip_bonus = reward._vip_bonus;
        }

        return reward._reward_count;
    }

    /// <summary>The amount that a cell is expected to pay for that combat power.</summary>
    public int GetRewardKey(int sector_index, int cell_index, BigInt combat_power)
    {
        var grade = ksE_QUEST_GRADE.Good;
        return GetReward(sector_index, cell_index)?._data.GetReward(combat_power, ref grade, ksPlayerInfo.Instance._crack._play_sector) ?? 0;
    }

    public void AddCompleteHero(ksCharacterBaseInfo hero, ksCoordinate coordinate, int combo_count) =>
        _complete_hero_list.Add(new ksCrackSetHeroInfo(hero, coordinate, combo_count));

    public void AddHero(ksCharacterBaseInfo hero, ksCoordinate coordinate, int combo_count) =>
        _hero_list.Add(new ksCrackSetHeroInfo(hero, coordinate, combo_count));

    public bool IsComplete() => _used_hero_count > 0;

    public bool IsCompleteHero(int key) => Find(_complete_hero_list, key) is not null;

    public int GetComboCount(int hero_key) => Find(_complete_hero_list, hero_key)?._combo_count ?? _heros_got_reward.Count;

    public void SetComboCount(int hero_key, int combo_count) => Find(_hero_list, hero_key)?._combo_count = combo_count;

    public void SetDeckCharacterUsedType() => ksPlayerInfo.Instance.MarkUsed(
        ksE_CHARACTER_USED_TYPE.Crack,
        _complete_hero_list.Concat(_hero_list).Select(placed => placed._hero_info._key).Append(_cur_move_hero_key));

    public void Reset()
    {
        _reward_data.Clear();
        ClearHeroList();
        _reset = false;
    }

    public void ClearHeroList()
    {
        _hero_list.Clear();
        _complete_hero_list.Clear();
        _heros_got_reward.Clear();
    }

    private static ksCrackSetHeroInfo? Find(List<ksCrackSetHeroInfo> heroes, int key) => heroes.Find(placed => placed._hero_info._key == key);
}
