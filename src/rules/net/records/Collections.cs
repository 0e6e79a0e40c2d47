/*
 * Reports the hero and item collections and pays their rewards; both halves start as blank
 * records, so a reply that lacks one still reads as no keys and no reward.
 */
namespace Durvik.Net;

public class kswCollectionList : kswResult
{
    public kswCollectioninfo hero = new();
    public kswCollectioninfo item = new();
}

public class kswCollectioninfo : kswResult
{
    public bool is_reward;

    /// <summary>How many keys earn the next reward.</summary>
    public int reward_count;

    public List<int> keys = [];
}

public class kswCollectionReceive_Request : kswDataBaseCredential
{
    public int type;
    public int reward_count;
}

public class kswCollectionReceive : kswGoodslist
{
    public int type;
    public int reward_count;
    public bool is_next_reward;
    public int next_reward_count;
}
