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
