namespace Durvik.Net;

public class kswCrackInfoList : kswResult
{
    /// <summary>The km the board was made for; 0 stands for the highest cleared.</summary>
    public int crack_last_floor;

    public List<kswCrackInfo> cracks = [];
}

public class kswCrackInfo
{
    public int crack_index;

    /// <summary>Heroes already used in this crack.</summary>
    public int hero_count;
}

public class kswCrackCellInfo
{
    public int sector_index;
    public int cell_index;
    public int reward_key;
    public bool is_get;
    public int reward_count;
    public bool multi_rate;
}

public class kswCrackPlay_Request : kswDataBaseCredential
{
    public int crack_index;
}

/// <summary>A hero of a crack's chain and the vector it moved by.</summary>
public class kswCrackHeroInfo
{
    public int hero_key;
    public int x;
    public int y;
    public int combo_count;
}

/// <summary>Every reward square of a crack, and the heroes that ran on it, in chain order.</summary>
public class kswCrackRewards : kswGoodslist
{
    public int crack_index;
    public List<kswCrackCellInfo> sectors = [];
    public List<kswCrackHeroInfo> heroes = [];
}

public class kswSetCrackHeroes_Request : kswDataBaseCredential
{
    public int crack_index;
    public kswCrackHeroInfo[] heroes = [];
}

/// <summary>A run's pay: a line per square taken, the combo bonus, and the run's heroes with the combos they raised.</summary>
public class kswSetCrackHeroesReward : kswGoodslist
{
    public int crack_index;
    public List<kswRewardMetaInfo> rewards = [];
    public List<kswRewardMetaInfo> bonus_rewards = [];
    public List<kswCrackHeroInfo> heroes = [];
}

public class kswCrackReset : kswGoodslist
{
    /// <summary>Resets left today.</summary>
    public int crack_reset_count;

    public List<kswCrackInfo> cracks = [];
}
