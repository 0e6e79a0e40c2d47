/*
 * Pairs Add methods, which read a BalanceRow into a dictionary or list, with lookups that tolerate
 * a missing key. Plain dictionary lookups fall back to 0 or to a pair of zeros, while the methods
 * that return a list hand out the table's own list and not null. Two lookups follow rules of their
 * own: GetStarStoneCost computes a price from two stored numbers, and GetHardcoreRuneCost falls
 * back to another grade. The sector lookup shares FindForSector with the quest tables, so a change
 * to that search reaches this code too.
 */
namespace Durvik.Data;

// Tables that no category of the data reaches any more. They stay empty, and their lookups give the answer for a miss.
public sealed partial class ksOtherData
{
    /// <summary>
    /// One slot per character type, counted from EventNormal, so only offsets 0 to 5 exist. A slot
    /// reads 0 until a row is stored in it.
    /// </summary>
    public readonly int[] _drop_exp_gold_rate = new int[6];

    private readonly Dictionary<int, int> _item_take_off_cost = [];
    private readonly Dictionary<int, float> _quest_drop_rate = [];
    private readonly Dictionary<int, float> _item_drop_rate = [];
    private readonly Dictionary<int, float> _item_buy_rate_carat = [];
    private readonly Dictionary<int, float> _item_buy_rate_gold = [];
    private readonly List<int> _captain_buff_list = [];
    private readonly List<IntParam2> _arena_play_reward = [];
    private readonly Dictionary<int, int> _item_equip_max = [];
    private readonly Dictionary<int, IntParam2> _item_link_cost = [];
    private readonly Dictionary<ksE_EXCHANGE_TYPE, IntParam2> _exchange_worth = [];
    /// <summary>
    /// Bands of a last sector and a group. They have to be added in rising order, because the
    /// search stops at the first band that reaches the sector.
    /// </summary>
    private readonly List<IntParam3> _captain_level_per_sector = [];
    private readonly Dictionary<int, IntParam2> _star_stone_cost = [];
    private readonly Dictionary<int, int> _hardcore_rune_rate = [];
    private readonly Dictionary<int, int> _hardcore_rune_cost = [];
    private readonly List<IntParam2> _hardcore_sector_clear_reward = [];

    public int GetItemTakeOffCost(int grade) => _item_take_off_cost.GetValueOrDefault(grade);

    public float GetQuestDropRate(int grade) => _quest_drop_rate.GetValueOrDefault(grade);

    public float GetItemDropRate(int grade) => _item_drop_rate.GetValueOrDefault(grade);

    /// <summary>
    /// The caller gets the list itself, so changing it changes the table for everyone.
    /// </summary>
    public List<int> GetCaptainBuffList() => _captain_buff_list;

    public int GetArenaPlayReward(int count) => FindValue(_arena_play_reward, count);

    public int GetItemEquipMax(int grade) => _item_equip_max.GetValueOrDefault(grade);

    /// <summary>
    /// Item points are the first number of the pair and gold the second, as in the supplement
    /// option cost.
    /// </summary>
    public int GetItemLinkItemPointCost(int grade) => _item_link_cost.GetValueOrDefault(grade)._param1;

    public int GetItemLinkItemGoldCost(int grade) => _item_link_cost.GetValueOrDefault(grade)._param2;

    public IntParam2 GetExchangeWorth(ksE_EXCHANGE_TYPE type) => _exchange_worth.GetValueOrDefault(type);

    /// <summary>
    /// With bands (10, 1) and (20, 2), sector 10 gives 1, sector 11 gives 2, and sector 25 also
    /// gives 2 because the last band serves everything beyond it. Without bands the result is 0.
    /// </summary>
    public int GeQuestGroupPerSector(int sector) => FindForSector(_captain_level_per_sector, sector)._param2;

    /// <summary>
    /// The step is multiplied by level + 1, so level 0 already pays one step. With 100 and 20
    /// stored, level 0 costs 120 and level 3 costs 180. A grade without a row costs 0.
    /// </summary>
    public int GetStarStoneCost(int grade, int level) =>
        _star_stone_cost.TryGetValue(grade, out var cost) ? cost._param1 + cost._param2 * (level + 1) : 0;

    /// <summary>
    /// A grade without its own row pays the price of grade C, and 0 only if C has no row either.
    /// </summary>
    public int GetHardcoreRuneCost(int grade) =>
        _hardcore_rune_cost.GetValueOrDefault(grade, _hardcore_rune_cost.GetValueOrDefault((int)ksE_GRADE.C));

    public int GetHardcoreSectorClearRewardKey(int sector) => FindValue(_hardcore_sector_clear_reward, sector);

    public List<IntParam2> GetHardcoreSectorClearRewardData() => _hardcore_sector_clear_reward;

    public bool AddItemTakeOffCost(BalanceRow row) => _item_take_off_cost.TryAdd(row.Int(1), row.Int(2));

    public bool AddQuestDropRate(BalanceRow row) => _quest_drop_rate.TryAdd(row.Int(1), row.Float(2));

    public bool AddItemDropRate(BalanceRow row) => _item_drop_rate.TryAdd(row.Int(1), row.Float(2));

    public bool AddItemBuyRateCarat(BalanceRow row) => _item_buy_rate_carat.TryAdd(row.Int(1), row.Float(2));

    public bool AddItemBuyRateGold(BalanceRow row) => _item_buy_rate_gold.TryAdd(row.Int(1), row.Float(2));

    public bool AddCaptainBuffList(BalanceRow row) => Append(_captain_buff_list, row.Int(1));

    /// <summary>
    /// A count is refused only when an earlier entry for it has a second number above 0; an entry
    /// with 0 there doesn't block a later row.
    /// </summary>
    public bool AddArenaPlayReward(BalanceRow row) =>
        !_arena_play_reward.Exists(entry => entry._param1 == row.Int(1) && entry._param2 > 0) && Append(_arena_play_reward, row.Int2(1));

    public bool AddItemEquipMax(BalanceRow row) => AddForGrade(_item_equip_max, row.Int(1), row.Int(2));

    public bool AddItemLinkCost(BalanceRow row) => AddForGrade(_item_link_cost, row.Int(1), row.Int2(2));

    public bool AddExchangeWorth(BalanceRow row) => _exchange_worth.TryAdd(ksDataType.GetExchangeType(row.Text(1)), row.Int2(2));

    public bool AddQuestGroupPerSector(BalanceRow row) =>
        Append(_captain_level_per_sector, new() { _param1 = row.Int(1), _param2 = row.Int(2) });

    public bool AddStarStoneCost(BalanceRow row) => _star_stone_cost.TryAdd(row.Int(1), row.Int2(2));

    public bool AddHardCoreRuneReat(BalanceRow row) => _hardcore_rune_rate.TryAdd(row.Int(1), row.Int(2));

    public bool AddHardcoreRuneCost(BalanceRow row) => _hardcore_rune_cost.TryAdd(row.Int(1), row.Int(2));

    public bool AddHardcoreSectorClearReward(BalanceRow row) => Append(_hardcore_sector_clear_reward, row.Int2(1));

    /// <summary>
    /// Subtracting EventNormal turns the type into a slot number: EventNormal itself lands in slot
    /// 0 and the type five values after it in slot 5.
    /// </summary>
    public bool AddDropExpGoldRate(BalanceRow row) =>
        Store(_drop_exp_gold_rate, ksDataType.GetCharacterType(row.Text(1)) - ksE_CHARACTER_TYPE.EventNormal, row.Int(2));
}
