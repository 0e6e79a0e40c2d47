/*
 * Carries the raid's set-up, message board and betting messages. kswRaidNo supplies the raid
 * number to the board, betting and find-join requests; those that create, match or quick-join name
 * a raid_key instead. The create reply gives the raid_no, while the matching reply returns only
 * the key and kswRaidCheckMatching brings the number.
 */
namespace Durvik.Net;

// The raid mode, its message board and its reward betting. Nothing sends or reads these.
public class kswRaidNo : kswDataBaseCredential
{
    public int raid_no;
}

public class BoardWrite_Request : kswRaidNo
{
    public string contents = "";
}

/// <summary>
/// Extends kswRaidNo for the raid number, so it declares its own page instead of taking one from a
/// paging base.
/// </summary>
public class GetBoardList_Request : kswRaidNo
{
    public int page;
}

public class kswBoardList : kswResult
{
    public List<kswBoardInfo> boards = [];
    public int page;
    public int pages;
    public int total;
}

public class kswBoardInfo
{
    public string account_id = "";
    public string nick_name = "";
    public string contents = "";
    public int created;
}

/// <summary>
/// Adds no fields: the raid number is all it sends beyond the credential, and the type alone tells
/// it from the empty requests after it.
/// </summary>
public class BettingItemBuy_Request : kswRaidNo;

public class BettingReload_Request : kswRaidNo;

public class BettingRewardReceive_Request : kswRaidNo;

public class kswBettingGoodsBack_Request : kswRaidNo;

public class kswRaidBetting_Request : kswRaidNo
{
    /// <summary>
    /// Text in the request and in the replies, so parse it before comparing two bids; as strings,
    /// "9" sorts after "10".
    /// </summary>
    public string bidding_value = "";
}

public class kswRaidBetting : kswGoodslist
{
    public int raid_no;
    public string bidding_value = "";
    public bool is_last;
    public int remain_time;
}

public class kswRaidBettingList : kswResult
{
    public List<kswBettingItemInfo> list = [];
}

public class kswBettingItemInfoReload : kswResult
{
    public int remain_time;
    public int raid_no;
    public bool is_top;
    public bool is_last;
    public string top_bidding_value = "";
    public string bidding_value = "";
}

public class kswBettingItemBuy : kswGoodslist
{
    public int raid_no;
    public List<kswRewardMetaInfo> rewards = [];
}

public class kswBettingRewardReceive : kswGoodslist
{
    public int raid_no;
    public List<kswRewardMetaInfo> rewards = [];
}

public class kswBettingGoodsBack : kswGoodslist
{
    public int raid_no;
    /// <summary>
    /// Plain kswRewardInfo lines, unlike the kswRewardMetaInfo lines of the purchase and reward
    /// replies.
    /// </summary>
    public List<kswRewardInfo> rewards = [];
}

public class kswCheckBettingInfo : kswGoodslist
{
    public kswRewardMetaInfo[] bidding_rewards = [];
    public kswRewardInfo[] rewards = [];
    public int bidding_reward_index;
}

public class kswRaidCreate_Request : kswDataBaseCredential
{
    public int raid_key;
    public bool is_open;
}

public class kswRaidCreate : kswGoodslist
{
    public int raid_no;
}

public class kswRaidMatching_Request : kswDataBaseCredential
{
    public int raid_key;
}

public class kswRaidMatching : kswResult
{
    public int raid_key;
}

public class kswRaidCheckMatching : kswResult
{
    public int raid_no;
}

public class kswRaidQuickJoin_Request : kswDataBaseCredential
{
    public int raid_key;
    public bool is_open;
    public bool is_level_limit;
}

public class kswRaidQuickJoinList : kswResult
{
    public List<kswRaidQuickJoinInfo> list = [];
}

public class kswRaidQuickJoinInfo
{
    public int key;
    public int count;
}

public class kswRaidFindJoin_Request : kswRaidNo;
