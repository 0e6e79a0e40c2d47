namespace Durvik.Battle;

/// <summary>An enemy waiting for its wave.</summary>
public sealed class ksSpwanCharacterInfo(ksCharacterBaseInfo info, int battle_id)
{
    public readonly ksCharacterBaseInfo _info = info;
    public readonly int _battle_id = battle_id;
}

/// <summary>One hero taking another's place. A hero that fills an empty slot is on both sides of it.</summary>
public sealed class ksDeckChangeKeyInfo(int key_in, int key_out)
{
    public readonly int battle_in = key_in;
    public readonly int battle_out = key_out;

    public bool FillsEmptySlot => battle_in == battle_out;
}

public sealed class ksBossClearRewardInfo
{
    public kswRewardMetaInfo? _reward;
    public int _param;
}

/// <summary>The opponent's card on the stage strip.</summary>
public sealed class BattleStartEnemyInfo
{
    public string name = "";
    public int league_key;
    public string n_flag = "";
    public long league_power;
    public List<BattleStartEnemyHeroInfo> enemy_hero = [];
}

/// <summary>What the opponent's side has in common.</summary>
public sealed class ksBattlePlayerInfo : ksSingleton<ksBattlePlayerInfo>
{
    /// <summary>Real seconds since an opponent last started a set skill.</summary>
    public float _set_item_skill_global_cool_itme;
}
