/*
 * Describes a raid in progress as nested records: a raid holds kswRaidQuestInfo entries, each of
 * these holds kswRaidQuestDeckInfo entries, and each of those a kswDeckInfo. kswRaidJoin brings
 * the fuller picture, with the raid's keys and roads; kswRaidInfo and the play reply bring figures
 * for parts of it. The play, delete and road messages all point at a quest by raid_quest_key.
 */
namespace Durvik.Net;

// A raid under way: its quests, the decks sent at them and the players' contributions. Nothing sends or reads these.
public class kswRaidJoin : kswGoodslist
{
    public int raid_no;
    public int raid_key;
    public bool is_open;
    public int remain_time;
    public int player_count;
    public int cancel_player_count;
    public int complete_rate;
    public int contribution_value;
    public int bidding_reward_type;
    public int bidding_reward_value;
    public List<kswRaidQuestInfo> raid_quests = [];
    /// <summary>
    /// Each road names its quest by raid_quest_key, so match it to raid_quests by that key, not by
    /// position.
    /// </summary>
    public List<kswRaidFindRoadInfo> roads = [];
}

/// <summary>
/// Has no raid_no or raid_key, so the receiver has to know already which raid it is about.
/// </summary>
public class kswRaidInfo : kswGoodslist
{
    public bool is_exit;
    public bool is_cancel;
    public int cancel_player_count;
    public int complete_rate;
    public int player_count;
    public int board_count;
    public List<kswRaidQuestInfo> raid_quests = [];
    public List<kswRewardMetaInfo> bidding_rewards = [];
}

public class kswRaidList : kswResult
{
    public List<kswRaidListInfo> raids = [];
}

public class kswRaidListInfo
{
    public int raid_key;
    public int raid_no;
    public int complete_rate;
    public int remain_time;
    public int contribution_value;
}

public class kswRaidQuestInfo
{
    public int raid_quest_key;
    public int quest_key;
    /// <summary>
    /// Unsigned 64-bit, while contribution_value is an int; a cast from one to the other can lose
    /// the upper bits.
    /// </summary>
    public ulong value;
    public int user_count;
    public List<kswRaidQuestDeckInfo> raid_player_quests = [];
}

public class kswRaidQuestDeckInfo
{
    public int index;
    public ulong value;
    public ulong top_value;
    /// <summary>
    /// Null when no deck came with the entry, so check it before calling Convert or IsData.
    /// </summary>
    public kswDeckInfo? decks;
}

public class kswRaidPlayQuest_Request : kswRaidNo
{
    public int raid_quest_key;
    public int[] hero_keys = [];
}

/// <summary>
/// Repeats the fields of kswRaidQuestInfo other than quest_key, so the matching quest can be
/// updated in place from this reply.
/// </summary>
public class kswRaidPlayQuest : kswResult
{
    public int contribution_value;
    public int raid_quest_key;
    public int player_quest_index;
    public ulong value;
    public int user_count;
    public List<kswRaidQuestDeckInfo> raid_player_quests = [];
}

/// <summary>
/// Extends the credential base directly, so it adds no raid number; the quest key and index are all
/// it has to pick out the entry.
/// </summary>
public class kswRaidDeleteQuest_Request : kswDataBaseCredential
{
    public int raid_quest_key;
    public int player_quest_index;
}

public class kswRaidRank_Request : kswRaidNo;

public class kswRaidContributionRank : kswResult
{
    public int raid_no;
    public List<kswRaidRankInfo> ranks = [];
}

public class kswRaidRankInfo : kswResult
{
    public string account_id = "";
    public string nick_name = "";
    public int contribution_value;
    public int rank;
}

public class kswRaidWinnerUserInfo : kswResult
{
    public string account_id = "";
    public string nick_name = "";
    public int contribution_value;
    public int bidding_reward_value;
}

public class RaidPlayers : kswResult
{
    public string account_id = "";
    public string nick_name = "";
    public int contribution_value;
}

public class RaidExit_Request : kswDataBaseCredential
{
    public bool is_cancel;
}

public class kswRaidExit : kswGoodslist
{
    public bool is_cancel;
    public int cancel_player_count;
    public bool is_exit;
    public int raid_create_remain_time;
}

public class kswRaidFindRoad_Request : kswDataBaseCredential
{
    public kswCrackHeroInfo[] heroes = [];
    public int raid_quest_key;
}

/// <summary>The road a party found to a raid quest, hero by hero.</summary>
public class kswRaidFindRoadInfo : kswResult
{
    public int raid_quest_key;
    public List<kswCrackHeroInfo> heroes = [];
}
