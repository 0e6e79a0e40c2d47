namespace Durvik.Net;

public class kswAchievementList : kswResult
{
    public List<kswAchievementInfo> achievements = [];
}

public class kswAchievementInfo : kswResult
{
    public int type;

    /// <summary>Progress toward the current step.</summary>
    public int count;

    public int total_count;

    /// <summary>What the current step needs.</summary>
    public int achievement_count;

    /// <summary>The carats it pays.</summary>
    public int reward_count;

    public bool is_reward;
}

public class kswAchievementReceive_Request : kswDataBaseCredential
{
    /// <summary>A <c>ksE_ACHIEVEMENT_TYPE</c> below <c>Count</c>.</summary>
    public int type;

    /// <summary>The carats the client expects, which must be what the server would pay.</summary>
    public int reward_count;
}

public class kswAchievementReceive : kswGoodslist
{
    public int type;
    public int count;
    public int total_count;
    public int reward_count;
    public bool is_next_reward;
    public int next_achievement_count;
    public int next_reward_count;
}

/// <summary>One goal of the day's or the month's page.</summary>
public class kswAchievementQuestInfo
{
    public int key;
    public int count;
    public int limit_count;

    /// <summary>Its points have been received.</summary>
    public bool bComplete;
}

public class kswDayAchievementList : kswResult
{
    public int current_point;

    /// <summary>Boxes claimed so far.</summary>
    public int gain_seq;

    /// <summary>1 for the first set of tables, anything else for the second.</summary>
    public int table_index;

    public List<kswAchievementQuestInfo> dailyList = [];
}

public class kswSeasonAchievementList : kswResult
{
    public int current_point;
    public int gain_seq;
    public int table_index;
    public List<kswAchievementQuestInfo> seasonList = [];
}

public class kswReceiveDayAchievementPoint_Request : kswDataBaseCredential
{
    public int key;
}

public class kswReceiveSeasonAchievementPoint_Request : kswDataBaseCredential
{
    public int key;
}

/// <summary>Sent by nothing.</summary>
public class kswReceiveSeaSonAchievementPoint_Request : kswDataBaseCredential
{
    public int key;
}

public class kswReceiveAchievementPoint : kswGoodslist
{
    public int key;
    public int current_point;
}

public class kswReceiveDayAchievementReward_Request : kswDataBaseCredential
{
    /// <summary>The box to open, counted from 1.</summary>
    public int gain_seq;
}

public class kswReceiveSeasonAchievementReward_Request : kswDataBaseCredential
{
    public int gain_seq;
}

public class kswReceiveAchievementReward : kswGoodslist
{
    public int gain_seq;
    public List<kswRewardMetaInfo> rewards = [];
}

public class kswSeasonRewardInfo : kswGoodslist
{
    /// <summary>A <c>ksE_MONTH</c>.</summary>
    public int current_season;

    public string achievement_point = "0";
    public bool is_paid;
    public int free_seq;
    public int paid_seq;
}

public class kswReceiveSeaSonAchievementReward_Request : kswDataBaseCredential
{
    /// <summary>0 for the free track, 1 for the pass.</summary>
    public int paidType;

    /// <summary>The index of the step claimed.</summary>
    public int gain_seq;
}

public class kswReceiveSeasonReward : kswGoodslist
{
    public int paidType;
    public int free_seq;
    public int paid_seq;

    /// <summary>The next step of the free track that pays; 0 for none.</summary>
    public int FreeNextIndex;

    public List<kswRewardMetaInfo> rewards = [];
}
