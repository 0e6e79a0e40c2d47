namespace Durvik.Client;

/// <summary>A sign-in platform linked to the account.</summary>
public sealed class ksPlatformInfo(string id, ksE_PLATFORM type)
{
    public readonly string _id = id;
    public readonly ksE_PLATFORM _type = type;

    /// <summary>The reward for linking was received.</summary>
    public bool _is_reward;

    public ksPlatformInfo(kswAccountPlatformInfo info) : this(info.platform_id, (ksE_PLATFORM)info.platform_type) =>
        _is_reward = info.is_reward;
}

/// <summary>The account's ids, progress, counters and goods. The login reply fills it; later replies change single fields.</summary>
public sealed partial class ksAccountInfo
{
    public string _auth_token = "";
    public string _account_id = "";
    public string _player_uid = "";
    public string _nick_name = "OffLine";
    public bool _is_nick_name;
    public bool _is_nick_reward;
    public ksE_COUNTRY_TYPE _country_type;
    public readonly Dictionary<ksE_PLATFORM, ksPlatformInfo> _platform_info = [];

    /// <summary>The account was made in this run.</summary>
    public bool _new_player;

    public int _max_clear_stage = 1;
    public int _max_clear_sector;
    public int _cur_stage;
    public int _cur_sector;
    public int _black_hole_stage;
    public int _clear_black_hole_stage;
    public List<int> _tutorial_complete_keys = [];

    /// <summary>The league key; at least 1 once signed in.</summary>
    public int _league;

    public long _league_power;

    /// <summary>The next league whose promotion reward is unclaimed.</summary>
    public int _league_up_reward_index;

    public long _hero_group_power;
    public int _my_ranking;
    public ksRankInfo? _my_rank_info;

    public int _attendance;

    /// <summary>Today's attendance reward was taken.</summary>
    public bool _is_attendance = true;

    public bool _is_attendance_rotation;
    public int _week_day;

    public int _quest_slot_count;
    public int _inven_slot_count;
    public int _mail_count;

    public float _raid_create_remain_time;
    public float _raid_remain_time;
    public float _rival_remain_time;
    public float _time_limit_remain_time;

    public bool _is_first_inapp;
    public int _inapp_buy_count;
    public bool _is_review;
    public bool _is_email_save_reward;
    public int _hero_gacha_idx;
    public int _item_gacha_idx;
    public int _item_gacha_mileage;

    public static ksAccountInfo Instance => ksPlayerInfo.Instance._account_info;

    public ksVIPInfo p_vip_info { get; } = new();

    public int p_hero_gacha_mileage { get; set; }

    /// <summary>Points from transforming surplus heroes.</summary>
    public int p_hero_gacha_point { get; set; }

    /// <summary>Kept in the settings store.</summary>
    public int p_raid_no
    {
        get => ksUserConfig.GetGetRaidNo();
        set => ksUserConfig.SaveRaidNo(value);
    }

    public void Clear()
    {
        _is_nick_name = false;
        _is_nick_reward = false;
    }
}
