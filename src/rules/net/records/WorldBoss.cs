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

public class kswWorldBoss_Request : kswDataBaseCredential
{
    public int season_no;
}

public class kswWorldBossAttack : kswGoodslist
{
    public int season_no;
    public int rank;
    public int total_rank;

    /// <summary>The season's best, after this attack.</summary>
    public long score;

    public int attack_count;

    /// <summary>The parties that attacked, which the season keeps.</summary>
    public List<kswDeckInfoWithType> decks = [];

    public List<kswRewardMetaInfo> rewards = [];
}

public class kswGetWorldBossReward : kswGoodslist
{
}

public class kswWorldBossRank : kswResult
{
    public List<kswWorldBossRankItemInfo> list = [];
}

public class kswWorldBossRankItemInfo
{
    public string account_id = "";
    public string name = "";
    public int score;
}
