namespace Durvik.Client;

public sealed class ksHotTimeInfo
{
    public float _remain_time;

    public bool p_run => _remain_time > 0;

    public int p_reset_count
    {
        get => ksPlayerInfo.Instance.p_hot_time_reset_count;
        set => ksPlayerInfo.Instance.p_hot_time_reset_count = value;
    }

    public void Start(float time) => _remain_time = time;
}

public sealed class ksPlayerLevelExpRewards
{
    public int player_level;
    public int player_exp;
    public readonly List<kswRewardMetaInfo> player_rewards = [];

    public bool IsData() => player_level > 0 || player_exp > 0;

    public void Clear()
    {
        player_level = 0;
        player_exp = 0;
        player_rewards.Clear();
    }
}
