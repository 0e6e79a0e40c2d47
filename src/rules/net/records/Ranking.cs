namespace Durvik.Net;

public class kswRankInfo : kswResult
{
    public string account_id = "";
    public int league_type;
    public int ranking;
    public string name = "";
    public int sector;
    public bool is_connected;
}

public class kswWorldBossRankInfo : kswResult
{
    public string account_id = "";
    public int ranking;
    public string name = "";
    public string score = "0";
    public int level;
    public bool my_info;
}

/// <summary>Another player, as the ranking shows them.</summary>
public class kswUserDetailInfo : kswResult
{
    public string account_id = "";
    public int level;
    public string nick_name = "";
    public int sector;
    public List<kswDetailHeroInfo> heroes = [];
}

public class kswDetailHeroInfo
{
    public int hero_key;
    public int skin_key;
    public int level;
    public int transcendence;
    public int skill_level;
    public int soul_grade;
    public int soul_intensify_level;
    public string combat_power = "0";
    public List<kswDetailItemInfo> items = [];
}

public class kswDetailItemInfo
{
    public int item_key;
    public int level;
    public int set_level;
    public List<kswItemOption> options = [];
}

public class kswRivalMissionRankLIst_Request : kswDataBaseCredential
{
    /// <summary>The season under way; false for the one before.</summary>
    public bool is_now;
}

public class kswMissionRankList : kswResult
{
    /// <summary>The player's own row.</summary>
    public kswRankInfo rank = new();

    /// <summary>In order of place, the player among them.</summary>
    public List<kswRankInfo> list = [];

    /// <summary>The places, from 1, whose reward was taken this season.</summary>
    public List<int> gainReward = [];
}

public class kswMissionRankResult : kswGoodslist
{
    /// <summary>The final place of the season that ended; 0 when there is nothing to pay.</summary>
    public int rank;

    /// <summary>Seconds until the season under way ends.</summary>
    public int remain_time;

    public List<kswRewardMetaInfo> rewards = [];
}

public class kswMissionRankReward_Request : kswDataBaseCredential
{
    /// <summary>The place, from 1, of the rival whose reward is claimed.</summary>
    public int rank_id;
}

public class kswMissionRankReward : kswGoodslist
{
    public int rank_id;
    public int remain_time;
    public List<kswRewardMetaInfo> rewards = [];
}

public class kswMissionRankRewardAll : kswGoodslist
{
    public List<int> rank_list = [];
    public int remain_time;
    public List<kswRewardMetaInfo> rewards = [];
}

public class kswWorldBossRank_Request : kswDataBaseCredential
{
    public int season_no;
}

public class kswWorldBossRankList : kswResult
{
    public int season_no;
    public kswWorldBossRankInfo rank = new();
    public List<kswWorldBossRankInfo> list = [];
}

public class kswUserDetailInfo_Request : kswDataBaseCredential
{
    public string account_id = "";
}
