namespace Durvik.Client;

/// <summary>The counters behind the achievement red dots, and the state of the season pass.</summary>
public sealed class ksAchievementInfo
{
    public int _day_quest_noti_count;
    public int _season_quest_noti_count;
    public int _season_alarm_count;

    public int _current_season;
    public string _achievement_point = "";
    public bool _is_paid;

    // How far the free and the paid reward track are claimed.
    public int _free_seq;
    public int _paid_seq;

    public float season_reset_remain_time;
    public int _day_table_index;
    public int _season_table_index;

    public DateTime p_season_reset_date => Clock.Now.AddSeconds(season_reset_remain_time);

    public void UpdateNotiAlarm(int day_count, int season_count) => SetCounts(day_count, season_count, _season_alarm_count);

    public void UpdateSeasonRewardAlarm(int season_alarm_count) =>
        SetCounts(_day_quest_noti_count, _season_quest_noti_count, season_alarm_count);

    public void ResetAlarm() => SetCounts(0, 0, 0);

    private void SetCounts(int day, int season, int rewards)
    {
        _day_quest_noti_count = day;
        _season_quest_noti_count = season;
        _season_alarm_count = rewards;
        ksUI.instance?.UpdateAlarm(ksE_UI_ALARM_UPDATE.Achievement);
    }
}

/// <summary>One lasting achievement: its rule and how far the player is.</summary>
public sealed class ksAchievementQuestInfo
{
    public kswAchievementInfo _info = new();
    public ksDataAchievement _data = new();
    public bool _is_completed;
}
