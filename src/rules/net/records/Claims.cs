/*
 * Carries claims made outside battle, such as attendance, supplies and tutorial steps; the paying
 * replies build on kswGoodslist, so they give new totals of the goods that changed beside the
 * lines that say what was paid.
 */
namespace Durvik.Net;

public class kswAttendance : kswRewards_GoodsInfo;

public class kswSuppliesReceive_Request : kswDataBaseCredential
{
    public bool is_ad;
}

public class kswSuppliesReceive : kswRewards_GoodsInfo
{
    public bool is_ad;
    public int remain_time;
}

public class kswSuppliesInfos : kswResult
{
    /// <summary>
    /// Empty, not null, when the key is missing, and null entries are dropped on reading.
    /// </summary>
    public List<kswSuppliesInfo> supplies_infos = [];
}

public class kswSuppliesInfo : kswResult
{
    public int supplies_time;
}

public class kswSuppliesBoxInfo : kswResult
{
    public int no;
    public int remain_time;
}

public class kswCompleteTutorial_Request : kswDataBaseCredential
{
    public int key;
}

public class kswCompleteTutorial : kswGoodslist
{
    public int key;
    public List<kswRewardMetaInfo> rewards = [];
}

public class kswRestAddReward : kswGoodslist
{
    public List<kswRewardInfo> reward_infos = [];
}

public class kswVIPGetReward : kswGoodslist
{
    public int next_vip_reward;
    public List<kswRewardMetaInfo> rewards = [];
}
