namespace Durvik.Client;

/// <summary>The result of one finished quest or expedition, on its way to the reward popups.</summary>
public sealed class ksQuestRewardInfo
{
    public ksE_QUEST_TYPE _type;
    public int _quest_key;
    public kswRewardMetaInfo? _base_reward;
    public kswRewardMetaInfo? _great_reward;
    public kswRewardMetaInfo? _expect_reward;

    /// <summary>The world bonus, the buff bonus and the great-success buff bonus.</summary>
    public readonly BigInt[] _bonus = new BigInt[3];

    public readonly List<kswRewardMetaInfo> _add_rewards = [];

    /// <summary>The base reward is gold or exp.</summary>
    public bool _is_godds_reward;

    public readonly List<ksQuestExpRewardInfo> _heroes_exp = [];
    public string _str_param = "";
}

/// <summary>One hero's gain, with where its exp gauge starts from.</summary>
public sealed class ksQuestExpRewardInfo : kswQuestHeroExp
{
    public long _prev_exp;
    public long _prev_max_exp;
    public long _level_up_count;
}
