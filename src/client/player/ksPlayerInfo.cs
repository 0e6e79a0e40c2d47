namespace Durvik.Client;

/// <summary>The signed-in player. The server's replies write it and everybody reads it.</summary>
public sealed partial class ksPlayerInfo : ksSingleton<ksPlayerInfo>, IAccountState
{
    /// <summary>The entry of <see cref="_get_reward"/> that tells of a waiting world boss reward.</summary>
    public const int WorldBossReward = 1;

    public ksAccountInfo _account_info { get; private set; } = new();

    public ksHonor _honor_info { get; private set; } = new();

    public ksWorldBoss _world_boss { get; private set; } = new();

    public ksBlackHole _black_hole { get; private set; } = new();

    public ksAchievementInfo _achievement { get; private set; } = new();

    public readonly List<ksAchievementQuestInfo> _achievement_list = [];
    /// <summary>The bets of the raid mode. No reply of this game's server carries bets, so the list stays empty; its tick and lookup wait for them.</summary>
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

    /// <summary>Seconds by which the game's time runs ahead of the computer's clock, from the login, until the main screen tells it.</summary>
    public long _time_ahead;

    public readonly List<ksRankInfo> _battle_rank_list = [];
    public List<kswRankInfo>? _rival_herald_rank_list;
    public kswUserDetailInfo? _user_detail_info;

    public int _last_herald_no;

    /// <summary>Texts waiting for the notice ticker. The herald poll's reply brings none to the player, so only the rival herald fills the ticker.</summary>
    public readonly List<string> _herald_string = [];

    /// <summary>Seconds since a set skill was last fired by hand.</summary>
    public float _set_item_skill_global_cool_itme;

    public ksPlayerInfo()
    {
        // Through the instance, so that the hooks follow a sign-out's fresh records.
        ShopProduct.HonorIncome = goods => Instance._honor_info.GetScondValue(goods);
        ksDataInfoItemAccessoryCombine.WeekDay = () => Instance._account_info._week_day;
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

    /// <summary>
    /// Forgets the signed-in player: every field returns to a new player's value, except who signs in and where. Each part of the
    /// player empties its own fields; a part added for a new domain adds its call here.
    /// </summary>
    public void Clear()
    {
        (_account_info, _honor_info, _world_boss, _black_hole, _achievement) = (new(), new(), new(), new(), new());
        _achievement_list.Clear();
        _betting_item_infos.Clear();
        (_crack, _crack_reset_count, _gap_coord) = (new(), 0, default);
        Array.Clear(_get_reward);
        (_offline_rewards, _offline_reward_sector, _beginner_buff_key, _time_ahead) = (null, 0, 0, 0);
        _black_hole_clear_reward_list.Clear();
        _battle_rank_list.Clear();
        (_rival_herald_rank_list, _user_detail_info, p_my_rank) = (null, null, 0);
        _last_herald_no = 0;
        _herald_string.Clear();
        _set_item_skill_global_cool_itme = 0;
        ClearSignInLeftovers();
        ClearHeroes();
        ClearHeroGroups();
        ClearDecks();
        ClearProgress();
        ClearQuests();
        ClearRewards();
        ClearShopRecords();
        ClearTimers();
    }

    public ksCrack? GetCrack(int index) => _crack.GetCrack(index);

    public void SetCurCrack(int index) => _crack._cur_crack = GetCrack(index);

    public ksBettingItemInfo? GetBettingInfo(int raid_no) => _betting_item_infos.Find(info => info.raid_no == raid_no);
}
