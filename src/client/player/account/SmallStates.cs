/*
 * Small holders of player state: a countdown, the bidding on a raid reward, and rewards tied to
 * player level and experience. They contain no timer, so remaining times change only when other
 * code writes them.
 */
namespace Durvik.Client;

public sealed class ksHotTimeInfo
{
    public float _remain_time;

    public bool p_run => _remain_time > 0;

    /// <summary>
    /// Stored in ksPlayerInfo, so every instance reads and writes the same count.
    /// </summary>
    public int p_reset_count
    {
        get => ksPlayerInfo.Instance.p_hot_time_reset_count;
        set => ksPlayerInfo.Instance.p_hot_time_reset_count = value;
    }

    public void Start(float time) => _remain_time = time;
}

/// <summary>The bidding on one raid's reward.</summary>
public sealed class ksBettingItemInfo
{
    public int raid_no;
    public bool is_top;
    public bool is_last;
    public BigInt top_bidding_value;
    public BigInt bidding_value;
    public float remain_time;
    public kswRewardMetaInfo? bidding_reward;
    public bool end;

    public void SetData(kswBettingItemInfo info)
    {
        raid_no = info.raid_no;
        is_top = info.is_top;
        is_last = info.is_last;
        top_bidding_value = WireNumber.Read(info.top_bidding_value);
        bidding_value = WireNumber.Read(info.bidding_value);
        remain_time = info.remain_time;
        bidding_reward = info.bidding_reward;
        // Worked out only when data arrives; lowering remain_time afterwards does not set it.
        end = remain_time <= 0;
    }
}

public sealed class ksPlayerLevelExpRewards
{
    public int player_level;
    public int player_exp;
    public readonly List<kswRewardMetaInfo> player_rewards = [];

    /// <summary>
    /// Rewards alone do not count as data: level 0 with 50 experience gives true, level 0 with none
    /// gives false.
    /// </summary>
    public bool IsData() => player_level > 0 || player_exp > 0;

    public void Clear()
    {
        player_level = 0;
        player_exp = 0;
        player_rewards.Clear();
    }
}
