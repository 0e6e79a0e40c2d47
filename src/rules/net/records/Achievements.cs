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
