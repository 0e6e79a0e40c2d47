namespace Durvik.Net;

public class kswGetWorldBossInfo : kswResult
{
    public int season_no;

    /// <summary>Key of the boss's Quest row.</summary>
    public int world_boss_key;

    public int remain_time;
    public int rank;
    public int total_rank;
    public int attack_count;
    public long score;
    public int[] weak_point_types = [];
    public List<kswDeckInfoWithType> decks = [];
}

public class kswIsWorldBossReward : kswResult
{
    /// <summary>The reward of an ended season is waiting.</summary>
    public bool is_reward;

    public int reward_season_no;
}
