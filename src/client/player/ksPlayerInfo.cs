namespace Durvik.Client;

/// <summary>The signed-in player. The server's replies write it and everybody reads it.</summary>
public sealed partial class ksPlayerInfo : ksSingleton<ksPlayerInfo>
{
    /// <summary>The entry of <see cref="_get_reward"/> that tells of a waiting world boss reward.</summary>
    public const int WorldBossReward = 1;

    public readonly ksAccountInfo _account_info = new();
    public readonly ksHonor _honor_info = new();
    public readonly ksWorldBoss _world_boss = new();
    public readonly ksBlackHole _black_hole = new();
    public readonly ksAchievementInfo _achievement = new();
    public readonly List<ksAchievementQuestInfo> _achievement_list = [];
    public readonly List<ksBettingItemInfo> _betting_item_infos = [];
    public ksCracks _crack = new();
    public int _crack_reset_count;

    /// <summary>The offset that the hero recommendation chose for a crack placement.</summary>
    public ksCoordinate _gap_coord;

    public readonly bool[] _get_reward = new bool[3];
    public List<kswRewardMetaInfo>? _offline_rewards;

    /// <summary>The highest cleared km when the login reply came.</summary>
    public int _offline_reward_sector;

    public readonly List<kswRewardMetaInfo> _black_hole_clear_reward_list = [];
    public int _beginner_buff_key;

    public readonly List<ksRankInfo> _battle_rank_list = [];
    public List<kswRankInfo>? _rival_herald_rank_list;
    public kswUserDetailInfo? _user_detail_info;

    public int _last_herald_no;

    /// <summary>Texts waiting for the notice ticker.</summary>
    public readonly List<string> _herald_string = [];

    /// <summary>Seconds since a set skill was last fired by hand.</summary>
    public float _set_item_skill_global_cool_itme;

    public ksPlayerInfo()
    {
        ShopProduct.HonorIncome = goods => _honor_info.GetScondValue(goods);
        ksDataInfoItemAccessoryCombine.WeekDay = () => _account_info._week_day;
    }

    private static ksDataManager Data => ksDataManager.Instance;

    public int p_my_rank { get; set; }

    public int p_raid_no
    {
        get => _account_info.p_raid_no;
        set => _account_info.p_raid_no = value;
    }

    /// <summary>Runs whenever the login scene loads.</summary>
    public void Init()
    {
        for (int type = 0; type < _decks.Length; type++)
        {
            _decks[type] = new ksDeckInfo();
        }

        _crack = new ksCracks();
        _crack.Init();
        ClearHeroGroupBuff();
    }

    /// <summary>Forgets what the next login would not overwrite. Heroes, quests and goods stay until its replies replace them.</summary>
    public void Clear()
    {
        _offline_rewards = null;
        _collection_list = null;
        _quest_join_character_list.Clear();
        _quest_run_history_list.Clear();
        _crack.Clear();
        Array.Clear(_get_reward);
        _hero_group_infos.Clear();
        _character_skin_list.Clear();
        _black_hole._play_once = false;
        p_last_failed_km = -1;
        _battle_rank_list.Clear();
        _rival_herald_rank_list = null;
        ClearShopRecords();
        _account_info._tutorial_complete_keys.Clear();
        _account_info._new_player = false;
        _account_info.Clear();
    }

    public ksCrack? GetCrack(int index) => _crack.GetCrack(index);

    public void SetCurCrack(int index) => _crack._cur_crack = GetCrack(index);

    public ksBettingItemInfo? GetBettingInfo(int raid_no) => _betting_item_infos.Find(info => info.raid_no == raid_no);
}
