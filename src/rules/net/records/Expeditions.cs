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

public class kswQuestList : kswPageInfo
{
    public List<kswQuestInfo> quests = [];
}

/// <summary>A quest to collect, with the five heroes of its last run, 0 for an empty slot.</summary>
public class kswQuestReceive_ReqInfo
{
    public string quest_id = "";
    public int[] hero_keys = [];
}

public class kswQuestReceive_Request : kswDataBaseCredential
{
    public List<kswQuestReceive_ReqInfo> quest_list = [];
}

/// <summary>What one finished quest paid. Each reward line's meta says by its GetType what the line is.</summary>
public class kswQuestReceiveInfo
{
    public string quest_id = "";
    public List<kswRewardMetaInfo> rewards = [];
    public List<kswQuestHeroExp> heroes = [];
}

public class kswQuestReceive : kswGoodslist
{
    public bool end;
    public List<kswQuestReceiveInfo> quests = [];
}

public class kswQuestRemove_Request : kswDataBaseCredential
{
    public string quest_id = "";
}

public class kswQuestRemove : kswResult
{
    public string quest_id = "";
}

public class kswQuestSlotExpend_Request : kswDataBaseCredential
{
    /// <summary>The slot count to reach.</summary>
    public int next_slot;
}

public class kswQuestSlotExpend : kswGoodslist
{
    public int quest_slot_count;
}

public class kswExpeditionStart_Request : kswDataBaseCredential
{
    public string quest_id = "";
    public bool is_double;
    public int[] hero_keys = [];
}

public class kswExpeditionStart : kswResult
{
    public int expedition_count;
    public kswQuestInfo expedition = new();
}

public class kswExpeditionReceive_Request : kswDataBaseCredential
{
    public string quest_id = "";
}

/// <summary>The finished expedition's place goes to <see cref="new_expedition"/>.</summary>
public class kswExpeditionReceive : kswQuestReceive
{
    public kswQuestInfo new_expedition = new();
}

public class kswExpeditionStartAndReceive : kswQuestReceive
{
    public kswQuestInfo new_expedition = new();
    public int expedition_count;
}

/// <summary><see cref="reset_count"/> is the free changes the client believes are left, so that a stale change is refused.</summary>
public class kswExpeditionRefresh_Request : kswDataBaseCredential
{
    public int reset_count;
}

public class kswExpeditionChange : kswGoodslist
{
    public int expedition_change_count;
    public List<kswQuestInfo> expeditions = [];
}

public class kswExpeditionReset : kswGoodslist
{
    public int expedition_reset_count;
    public int expedition_count;
    public int expedition_change_count;
    public int max_expedition_count;
}

public class kswExpeditionCancel_Request : kswDataBaseCredential
{
    public string quest_id = "";
}

public class kswExpeditionCancel : kswResult
{
    public int expedition_count;
    public kswQuestInfo expedition = new();
}

public class kswSubmitEmail_Request : kswDataBaseCredential
{
    public string email = "";
}

public class kswSubmitEmail : kswGoodslist
{
    public List<kswRewardMetaInfo> rewards = [];
}

/// <summary>What a reward line of a finished quest is, as its GetType meta says.</summary>
public enum ksE_QUEST_GET_REWARD_TYPE { Reward, Great, WorldBonus, Buff, GreatBuff, Expect, AddReward }

/// <summary>The state of a quest or expedition on the wire.</summary>
public enum ksE_QUEST_STATE { Ready, Doing, Complete }
