namespace Durvik.Net;

/// <summary>One quest or expedition.</summary>
public class kswQuestInfo
{
    public string quest_id = "";
    public int quest_key;
    public int remain_time;

    /// <summary>Success rate in percent; 0 or less until it is started.</summary>
    public int rate;

    public int state;
    public int filter_grade;
    public List<int> filter_elements = [];

    /// <summary>The party grid, row by row: three rows of five.</summary>
    public List<int> hero_keys = [];
}

/// <summary>The counts are what is left of them today.</summary>
public class kswExpeditiontList : kswResult
{
    public List<kswQuestInfo> expeditions = [];
    public int expedition_reset_count;
    public int expedition_count;
    public int expedition_change_count;
    public int max_expedition_count;
    public int remain_time;
}

/// <summary>One hero's gain from a finished quest.</summary>
public class kswQuestHeroExp
{
    public int hero_key;
    public long prev_level;
    public long level;
    public long exp;
    public string combat_power = "0";
    public ulong total_exp;
    public ulong grade_up_total_exp;
}
