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
