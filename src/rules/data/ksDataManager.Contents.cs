/*
 * Keeps the indexes that let rewards, shops, scenarios, challenges and tutorials be found by key,
 * type, difficulty or distance. The Add and Set methods take one record at a time, while
 * InitRewardDictionary and IndexShops walk a whole table and so need it read first.
 * ClearContentsIndexes has to run before the indexes are filled again, or old entries would stay
 * beside the new ones.
 */
namespace Durvik.Data;

// The indexes of rewards, shops, side contents and tutorials. Their records fill them while loading.
public sealed partial class ksDataManager
{
    public readonly Dictionary<int, ksDataInfoReward> _dic_reward = [];
    public readonly Dictionary<int, ksDataInfoQuest> _worldboss_data = [];
    public readonly Dictionary<int, IntParam3> _raid_complete_reward = [];
    /// <summary>
    /// Each entry pairs a CrackReward key with its rate, and GetCrackReward draws from the list of
    /// one difficulty.
    /// </summary>
    public readonly Dictionary<ksE_CRACK_DIFFICULTY, List<IntFloat>> _crack_rewards = [];
    /// <summary>
    /// Ordered because the lookups take the first km beyond the cleared distance. Records must
    /// therefore arrive by rising km: if 500 came before 300, a player at 200 would be sent to 500.
    /// </summary>
    public readonly OrderedDictionary<int, List<ksDataInfoChallengeCondition>> _boss_challenge_condition = [];
    public readonly Dictionary<ksE_MONTH, List<ksDataInfoAchievementReward>> _achievement_reward = [];

    /// <summary>League to (LeagueReward key, reward group key).</summary>
    public readonly Dictionary<int, IntParam2> _league_reward = [];
    public int _first_open_content_league_key;
    public ksE_CONTENTS_TYPE _first_open_content_type;

    public readonly Dictionary<int, ksDataInfoScenarioTitle> _dic_scenario_list = [];
    public readonly Dictionary<int, ksDataInfoTutorialLeague> _dic_tutorial_league = [];
    public readonly Dictionary<int, ksDataInfoTutorialScenario> _dic_tutorial_scenario = [];

    public readonly Dictionary<int, ksDataInfoShop> _dic_shop = [];
    public readonly Dictionary<ksE_SHOP_TYPE, List<ksDataInfoShop>> _dic_shop_list = [];
    public readonly List<ksDataInfoShop> _km_shop_data_list = [], _time_limit_shop_datas = [], _start_shop_datas = [];
    public readonly List<int> _free_buff_shop_keys = [], _free_item_shop_keys = [], _shop_buy_ad_list_keys = [];

    /// <summary>(shop key, start reward key, daily reward key, VIP point) of each daily goods product.</summary>
    public readonly List<IntParam4> _daily_goos_shop_value = [];
    public int _season_pass_shop_key, _achievement_point_shop_key;

    /// <summary>The personal offers by the key of their group.</summary>
    public readonly Dictionary<int, List<ksDataInfoPrivateShopPackage>> _private_shop_packages = [];

    /// <summary>Replaced at every load: do not keep it.</summary>
    public LeagueTable Leagues { get; private set; } = new();

    /// <summary>
    /// A later record with the same key replaces the earlier one without a log line.
    /// </summary>
    public void AddReward(ksDataInfoReward record) => _dic_reward[record._key] = record;

    /// <summary>
    /// Running this twice does no harm, as each reward overwrites its own entry. It does not remove
    /// rewards that have left the table.
    /// </summary>
    public void InitRewardDictionary()
    {
        foreach (var reward in All<ksDataInfoReward>(ksE_DATAINFO_TYPE.Reward))
            AddReward(reward);
    }

    public void AddCrackReward(ksE_CRACK_DIFFICULTY difficulty, int reward_key, float rate) => _crack_rewards.Append(difficulty, new(reward_key, rate));

    /// <summary>
    /// Several conditions can share one km; they gather in a single list in the order they are
    /// added.
    /// </summary>
    public void AddChallengeCondition(ksDataInfoChallengeCondition record) => _boss_challenge_condition.Append(record._km, record);

    public void SetScenario(int key, ksDataInfoScenarioTitle record)
    {
        // A repeated key is only logged: loading goes on and the later record wins.
        if (_dic_scenario_list.ContainsKey(key))
            RulesLog.Error("Exit Scenario Data!! - sector:" + key);
        _dic_scenario_list[key] = record;
    }

    /// <summary>
    /// Appends without checking for entries already there, so a second run without a clear would
    /// list each shop twice.
    /// </summary>
    private void IndexShops()
    {
        foreach (var shop in All<ksDataInfoShop>(ksE_DATAINFO_TYPE.Shop).Where(shop => shop._shop_type == ksE_SHOP_TYPE.AchievementPoint))
            _dic_shop_list.Append(shop._shop_type, shop);
    }

    /// <summary>
    /// A new index has to be added to one of these arrays or reset below, or its old entries
    /// outlive a reload.
    /// </summary>
    private void ClearContentsIndexes()
    {
        System.Collections.IDictionary[] maps =
        [
            _dic_reward, _worldboss_data, _crack_rewards, _boss_challenge_condition, _achievement_reward, _league_reward,
            _dic_scenario_list, _dic_tutorial_league, _dic_tutorial_scenario, _dic_shop, _dic_shop_list, _private_shop_packages,
            _raid_complete_reward,
        ];
        System.Collections.IList[] lists =
        [
            _km_shop_data_list, _time_limit_shop_datas, _start_shop_datas, _free_buff_shop_keys, _free_item_shop_keys,
            _shop_buy_ad_list_keys, _daily_goos_shop_value,
        ];
        // The collections are emptied in place because their fields are readonly, so whoever holds
        // one sees it empty too. The lists inside the maps are only dropped, so a list fetched
        // earlier keeps its old records.
        Array.ForEach(maps, map => map.Clear());
        Array.ForEach(lists, list => list.Clear());
        _first_open_content_league_key = _season_pass_shop_key = _achievement_point_shop_key = 0;
        _first_open_content_type = ksE_CONTENTS_TYPE.None;
        // Replaced and not emptied, so a reference taken before the reload still shows the old
        // leagues.
        Leagues = new();
    }
}
