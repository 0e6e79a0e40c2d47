namespace Durvik.Net;

public class kswHonorReward : kswGoodslist
{
    public List<kswRewardMetaInfo> rewards = [];
}

public class kswTimeleaperReward_Request : kswDataBaseCredential
{
    /// <summary>A ticket pays, and the day's leaps are left alone.</summary>
    public bool is_ticket;
}

public class kswHonorTimeLeap : kswGoodslist
{
    /// <summary>The leaps left today.</summary>
    public int honor_time_leap_count;

    public List<kswRewardMetaInfo> rewards = [];
}

public class kswHonorLevelUp : kswGoodslist
{
    public int honor_level;
}

public class kswHonorGradeUp : kswGoodslist
{
    public int honor_grade;
    public int honor_level;
}

public class kswSectorClearReward_Request : kswDataBaseCredential
{
    /// <summary>The league whose reward is asked for.</summary>
    public int sector;
}

public class kswMainQuestReward : kswGoodslist
{
    public int sector;
    public List<kswRewardMetaInfo> rewards = [];
}
