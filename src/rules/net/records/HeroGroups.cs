/*
 * Carries the hero group messages: a paged list of groups, one request that names a group by its
 * key, and the replies to completing and levelling one. Both replies bring hero_group_power, a
 * figure kswPlayerInfo also holds.
 */
namespace Durvik.Net;

public enum ksE_HERO_GROUP_COMPLETE_STATE { InComplete, WaitComplete, Complete }

public enum ksE_HERO_GROUP_LEVEL_STATE { EnoughCost, LevelUp, MaxLevel }

/// <summary>The client works the two states out for itself; what the wire says of them has no effect.</summary>
public class kswHeroGroupInfo
{
    public int level;
    public int hero_group_key;
    public bool is_complete;
    /// <summary>
    /// Starts as InComplete, the enum's zero member, until the client sets it.
    /// </summary>
    public ksE_HERO_GROUP_COMPLETE_STATE complete_state;
    public ksE_HERO_GROUP_LEVEL_STATE level_state;
}

public class kswHeroGroupList : kswPageInfo
{
    public List<kswHeroGroupInfo> groups = [];
}

public class kswHeroGroupUpdate_Request : kswDataBaseCredential
{
    public int hero_group_key;
}

public class kswHeroGroupComplete : kswResult
{
    public List<kswHeroGroupInfo> groups = [];
    public int hero_group_power;
}

public class kswHeroGroupLevelUp : kswResult
{
    public int hero_group_key;
    public int level;
    public int hero_group_power;
    public List<kswHeroCountInfo> heroes = [];
}

public class kswHeroCountInfo
{
    public int hero_key;
    public int count;
}
