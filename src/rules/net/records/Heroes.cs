namespace Durvik.Net;

public class kswHeroList : kswPageInfo
{
    public List<kswHeroInfo> heroes = [];
}

public class kswHeroInfo
{
    public int hero_key;

    /// <summary>Copies owned.</summary>
    public int count;

    public int level;
    public int exp;
    public int transcendence;
    public int skill_level;
    public int[] item_keys = [];

    /// <summary>The quest or expedition the hero is away on.</summary>
    public string quest_id = "";

    public int soul_intensify_level;
    public int soul_grade;
    public string combat_power = "0";
    public ulong total_exp;

    /// <summary>The soul points that the hero's soul levels were bought for, which a growth reset gives back.</summary>
    public ulong total_soul_point;

    public int top_level;

    /// <summary>0 is the hero's own look.</summary>
    public int skin_key;

    public ulong grade_up_total_exp;
    public int breaklimit;

    /// <summary>Spare copies that can pay for a break limit.</summary>
    public int breaklimit_count;
}

public class kswHeroKey_Request : kswDataBaseCredential
{
    public int hero_key;
}

public class kswHeroLevelUp_Request : kswHeroKey_Request
{
    public long next_level;
}

public class kswHeroBreakLimit_Request : kswHeroKey_Request
{
    public int next_breaklimit;
}

public class kswHeroLevelUp : kswRewards_GoodsInfo
{
    public int hero_key;
    public long next_level;
    public int transcendence;
    public string combat_power = "0";
    public ulong total_exp;
    public ulong grade_up_total_exp;
}

public class kswHerobreakLimit : kswGoodslist
{
    public int hero_key;
    public int breaklimit;
    public int breaklimit_count;
    public string combat_power = "0";
}

public class kswHeroGradeUp : kswRewards_GoodsInfo
{
    public int hero_key;
    public int soul_grade;
    public string combat_power = "0";
}

public class kswHeroExpBack : kswGoodslist
{
    public int hero_key;
    public int soul_grade;
    public string combat_power = "0";
    public List<kswRewardInfo> rewards = [];
}

/// <summary>Asks for soul levels up to <see cref="next_level"/>.</summary>
public class kswHeroSoulIntensify_Request : kswHeroKey_Request
{
    public int next_level;
}

/// <summary>A soul boost leaves nothing to chance: it always succeeds and uses no angel stone.</summary>
public class kswHeroSoulIntensify : kswGoodslist
{
    public int hero_key;
    public int soul_grade;
    public int soul_intensify_level;
    public bool is_intensify_success;
    public bool is_angel_stone;
    public string combat_power = "";

    /// <summary>What all the hero's soul levels were bought for, these included.</summary>
    public ulong total_soul_point;
}
