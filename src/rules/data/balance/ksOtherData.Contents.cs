/*
 * Holds the balance tables for expeditions, missions, achievements, leagues, raids, rivals and
 * bosses. Each Add method turns one sheet row into an entry, with parameters counted from 1, and
 * those that use TryAdd answer false for a repeated key and keep the first entry. The getters then
 * read the entries by key. A missing key mostly gives zeros, but GetAchievementData gives null and
 * GetBossSectorClearReward gives -1.
 */
namespace Durvik.Data;

public sealed partial class ksOtherData
{
    public readonly Dictionary<int, int> _raid_box_open_cost = [];
    public readonly List<IntParam3> _raid_reward_item_level_min_max = [];
    public readonly List<IntParam2> _rival_reward_group_kye = [];

    private readonly Dictionary<int, int> _expedition_expect_reward_rate = [];
    private readonly Dictionary<int, IntParam2> _dic_expedition_cost = [];
    /// <summary>
    /// By sector: the first field is the reward key and the second the addition, each with its own
    /// getter below.
    /// </summary>
    private readonly Dictionary<int, IntParam2> _mission_clear_reward = [];
    private readonly Dictionary<ksE_ACHIEVEMENT_TYPE, ksDataAchievement> _achievement_info = [];
    private readonly Dictionary<ksE_LEAGUE_TYPE, IntParam3> _league_cutline = [];
    /// <summary>
    /// By grade: the price for an item, then the price for a hero. A row 3, 500, 900 makes
    /// PickPrice answer 500 for an item of grade 3 and 900 for a hero. The buy-now table is laid
    /// out alike.
    /// </summary>
    private readonly Dictionary<int, IntParam2> _raid_betting_min_gold = [];
    private readonly Dictionary<int, IntParam2> _raid_betting_buy_now = [];
    private readonly Dictionary<int, int> _dic_boss_clear_reward = [];

    public int GetExpeditionExpectRewardRate(int grade) => _expedition_expect_reward_rate.GetValueOrDefault(grade);

    /// <summary>The goods type and the amount that finish an expedition at once.</summary>
    public IntParam2 GetExpeditionCost(int grade) => _dic_expedition_cost.GetValueOrDefault(grade);

    public int GetMissionClearRewardKey(int sector) => _mission_clear_reward.GetValueOrDefault(sector)._param1;

    public int GetMissionClearRewardAddtion(int sector) => _mission_clear_reward.GetValueOrDefault(sector)._param2;

    public ksDataAchievement? GetAchievementData(ksE_ACHIEVEMENT_TYPE type) => _achievement_info.GetValueOrDefault(type);

    public IntParam3 GetLeagueCutLine(ksE_LEAGUE_TYPE league) => _league_cutline.GetValueOrDefault(league);

    public int GetRaidBettingMinGold(int grade, ksE_REWARD_TYPE reward_type) =>
        PickPrice(_raid_betting_min_gold.GetValueOrDefault(grade), reward_type);

    public int GetRaidBettingBuyNow(int grade, ksE_REWARD_TYPE reward_type) =>
        PickPrice(_raid_betting_buy_now.GetValueOrDefault(grade), reward_type);

    /// <summary>
    /// A cycle without a row is logged and gives -1, so a caller has to check for it before using
    /// the result as a reward.
    /// </summary>
    public int GetBossSectorClearReward(int cycle) =>
        _dic_boss_clear_reward.TryGetValue(cycle, out int reward) ? reward : LogMiss("Error", -1);

    public bool AddExpeditionExpectRewardRate(BalanceRow row) => _expedition_expect_reward_rate.TryAdd(row.Int(1), row.Int(2));

    /// <summary>
    /// The goods are named in the sheet but kept as the enum's number, so a reader casts the first
    /// field back to ksE_GOODS_TYPE.
    /// </summary>
    public bool AddExpeditionCost(BalanceRow row) =>
        _dic_expedition_cost.TryAdd(row.Int(1), new() { _param1 = (int)ksDataType.GetGoodsType(row.Text(2)), _param2 = row.Int(3) });

    public bool AddMissionClearReward(BalanceRow row) => _mission_clear_reward.TryAdd(row.Int(1), row.Int2(2));

    /// <summary>
    /// The league's name is the key, and parameters 2 to 4 become the three cut line values.
    /// </summary>
    public bool AddLeagueCutLine(BalanceRow row) => _league_cutline.TryAdd(ksDataType.GetLeagueType(row.Text(1)), row.Int3(2));

    public bool AddRaidBettingMinGold(BalanceRow row) => _raid_betting_min_gold.TryAdd(row.Int(1), row.Int2(2));

    public bool AddRaidBettingBuyNow(BalanceRow row) => _raid_betting_buy_now.TryAdd(row.Int(1), row.Int2(2));

    public bool RaidBoxOpenCost(BalanceRow row) => _raid_box_open_cost.TryAdd(row.Int(1), row.Int(2));

    public bool AddRaidRewardItemLevelMinMax(BalanceRow row) => Append(_raid_reward_item_level_min_max, row.Int3(1));

    /// <summary>The Reward key that outranking a rival pays in a league: that of the last row starting at or below it, or 0.</summary>
    public int GetRivalRewardKey(int league) =>
        _rival_reward_group_kye.Where(row => row._param1 <= league).OrderBy(row => row._param1).Select(row => row._param2).LastOrDefault();

    /// <summary>
    /// Rows may come in any order, since GetRivalRewardKey sorts them by starting league. With rows
    /// (1, 10) and (5, 20), league 4 gets 10, league 5 gets 20 and league 0 gets 0. Of two rows
    /// with the same start, the later one wins.
    /// </summary>
    public bool AddRivalRewardGroupKey(BalanceRow row) => Append(_rival_reward_group_kye, row.Int2(1));

    public bool AddBossSectorClearReward(BalanceRow row) => _dic_boss_clear_reward.TryAdd(row.Int(1), row.Int(2));

    /// <summary>
    /// The type is both the table's key and a field of the record, so a record handed out still
    /// tells which achievement it belongs to.
    /// </summary>
    public bool AddAchievement(BalanceRow row)
    {
        var type = ksDataType.GetAchievement(row.Text(1));
        return _achievement_info.TryAdd(type, new ksDataAchievement(type, row.Int(2), row.Int(3), row.Int(4)));
    }

    /// <summary>
    /// Reward types other than items and heroes have no price column and give 0, as does a grade
    /// without a row.
    /// </summary>
    private static int PickPrice(IntParam2 prices, ksE_REWARD_TYPE type) => type switch
    {
        ksE_REWARD_TYPE.Item => prices._param1,
        ksE_REWARD_TYPE.Hero => prices._param2,
        _ => 0,
    };
}
