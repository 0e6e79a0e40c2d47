namespace Durvik.Data;

/// <summary>A goal of the day or of the season.</summary>
public sealed class ksDataInfoDayAchievement : ksDataInfoBase
{
    public ksE_SEASON_ACHIEVEMENT_TYPE _type;
    public int _count, _point, _unique;

    public SeasonPassAchievementInfo Convert() => new() { key = _key, limit_count = _count, data = this };

    protected override void Read(SheetRow row)
    {
        _type = row.Enum("Type", ksDataType.GetSeasonAchievementType);
        _count = row.Int("Count");
        _point = row.Int("Point");
        _unique = row.Int("Unique");
    }
}

/// <summary>How far the player has come towards a goal.</summary>
public sealed class SeasonPassAchievementInfo
{
    public int key, count, limit_count;

    /// <summary>Its points have been received.</summary>
    public bool bComplete;
    public ksDataInfoDayAchievement? data;
}

/// <summary>The reward for reaching a number of achievement points, for each of the two sets of goals.</summary>
public abstract class PointReward : ksDataInfoBase
{
    public int _reward_group_key, _point;

    protected int SecondGroupKey { get; private set; }

    protected override void Read(SheetRow row)
    {
        _reward_group_key = row.Key("RewardGroupKey", ksE_DATAINFO_TYPE.RewardGroup);
        SecondGroupKey = row.Key("RewardGroupKey_2", ksE_DATAINFO_TYPE.RewardGroup);
        _point = row.Int("Point");
    }
}

public sealed class ksDatainfoDayAchievementReward : PointReward
{
    public int _reward_group_key2 => SecondGroupKey;
}

public sealed class ksDatainfoSeasonAchievementReward : PointReward
{
    public int _reward_group_key_2 => SecondGroupKey;
}

/// <summary>A step of a month's reward track, with a free reward and one for holders of the season pass.</summary>
public sealed class ksDataInfoAchievementReward : ksDataInfoBase
{
    public int _point;
    public int _reward_group_key, _pass_reward_group_key;
    public ksE_MONTH _month_type;
    public int _index, _free_next_index;

    public List<ksDataInfoReward> _rewards = [], _pass_rewards = [];

    /// <summary>The step before, unless this is the month's first.</summary>
    public ksDataInfoAchievementReward? _pre_data;

    public override bool DoAfterLoad()
    {
        if (Lines(_reward_group_key) is not { } free || Lines(_pass_reward_group_key) is not { } pass)
            return false;

        (_rewards, _pass_rewards) = (free, pass);
        var before = Data.GetDataInfo<ksDataInfoAchievementReward>(_key - 1, ksE_DATAINFO_TYPE.AchievementReward, false);
        _pre_data = before?._month_type == _month_type ? before : null;
        return true;
    }

    public override bool DoSubAfterLoad()
    {
        Data._achievement_reward.Append(_month_type, this);
        return true;
    }

    protected override void Read(SheetRow row)
    {
        _point = row.Int("Point");
        _reward_group_key = row.Key("RewardGroupKey", ksE_DATAINFO_TYPE.RewardGroup);
        _pass_reward_group_key = row.Key("PassRewardGroupKey", ksE_DATAINFO_TYPE.RewardGroup);
        _month_type = row.Number<ksE_MONTH>("Month");
        _index = row.Int("Index");
        _free_next_index = row.Int("FreeNextIndex");
    }

    private static List<ksDataInfoReward>? Lines(int group) => group == 0 ? [] : ksDataUtil.GetRewardGroupInRewardData(group);
}

/// <summary>The picture above the reward track, which comes from the content server.</summary>
public sealed class ksDataInfoAchievementDownloadTexture : ksDataInfoBase
{
    public int _version;
    public string _url = "";

    protected override void Read(SheetRow row)
    {
        _version = row.Int("Version");
        _url = row.Text("Url");
    }
}

public sealed class ksDataInfoChallengeCondition : ksDataInfoBase
{
    public int _km, _param1;

    public override bool DoAfterLoad()
    {
        Data.AddChallengeCondition(this);
        return true;
    }

    protected override void Read(SheetRow row)
    {
        _km = row.Int("KM");
        _param1 = row.Int("Param1");
    }
}

public sealed class ksDataInfoDummyNickname : ksDataInfoBase
{
    public string _dummy_nickname = "";

    protected override void Read(SheetRow row) => _dummy_nickname = row.Text("DummyNickname");
}
