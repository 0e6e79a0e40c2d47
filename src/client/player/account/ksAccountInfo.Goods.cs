/*
 * Keeps the player's goods as one total per kind and applies the server's lists to them.
 * UpdateGoods checks each entry and hands it to SetAmount, which records the difference, stores
 * the total, stamps it with a revision and then notifies the screens or the VIP state. HeldGoods
 * compares those stamps to drop totals that a later reply has overtaken.
 */
namespace Durvik.Client;

/// <summary>By how much the last goods list changed one kind.</summary>
public sealed class ksUpdateGooodsInfo
{
    public ksE_GOODS_TYPE _type = ksE_GOODS_TYPE.None;
    public BigInt _update_value;
}

// The server owns the goods: its lists carry new totals, never changes.
public sealed partial class ksAccountInfo
{
    /// <summary>
    /// Covers the latest list only, with one entry per kind; the next UpdateGoods empties it.
    /// </summary>
    public readonly List<ksUpdateGooodsInfo> _updated_goods_list = [];

    private readonly BigInt[] _goods = new BigInt[(int)ksE_GOODS_TYPE.Count];
    private readonly Dictionary<ksE_GOODS_TYPE, long> _revisions = [];

    /// <summary>Rises with every total that a goods list brings.</summary>
    public long GoodsRevision { get; private set; }

    /// <summary>
    /// Returns a reference into the array, so callers can change a total in place. Such a write
    /// leaves the revision and the list of changes untouched.
    /// </summary>
    public ref BigInt this[ksE_GOODS_TYPE type] => ref _goods[(int)type];

    /// <summary>Earned and bought carats together, as the player sees them.</summary>
    public BigInt p_carat => p_reward_carat + p_purchase_carat;

    public ref BigInt p_reward_carat => ref this[ksE_GOODS_TYPE.CaratReward];
    public ref BigInt p_purchase_carat => ref this[ksE_GOODS_TYPE.CaratPurchase];
    public ref BigInt p_gold => ref this[ksE_GOODS_TYPE.Gold];
    public ref BigInt p_exp_point => ref this[ksE_GOODS_TYPE.ExpPoint];
    public ref BigInt p_soul_point => ref this[ksE_GOODS_TYPE.SoulPoint];
    public ref BigInt p_item_point => ref this[ksE_GOODS_TYPE.ItemPoint];
    public ref BigInt p_honor_point => ref this[ksE_GOODS_TYPE.HonorPoint];
    public ref BigInt p_achievement_point => ref this[ksE_GOODS_TYPE.AchievementPoint];
    public BigInt p_mileage => this[ksE_GOODS_TYPE.Mileage];
    public BigInt p_mileage_expedition => this[ksE_GOODS_TYPE.MileageExpedition];
    public BigInt p_mileage_crack => this[ksE_GOODS_TYPE.MileageCrack];
    public BigInt p_mileage_worldboss => this[ksE_GOODS_TYPE.MileageWorldBoss];
    public BigInt p_hero_ticket => this[ksE_GOODS_TYPE.HeroGachaTicket];
    public BigInt p_item_ticket => this[ksE_GOODS_TYPE.ItemGachaTicket];
    public BigInt p_vip_point => this[ksE_GOODS_TYPE.VIPPoint];
    public BigInt p_s_hero_select_ticket => this[ksE_GOODS_TYPE.SHeroSelectTicket];
    public BigInt p_ss_hero_select_ticket => this[ksE_GOODS_TYPE.SSHeroSelectTicket];

    /// <summary>A price in either kind of carat may be paid with both.</summary>
    public bool IsSufficientGoods(ksE_GOODS_TYPE type, BigInt value) =>
        (type is ksE_GOODS_TYPE.CaratReward or ksE_GOODS_TYPE.CaratPurchase ? p_carat : this[type]) >= value;

    /// <summary>The <see cref="GoodsRevision"/> at which a kind last had its total from the server.</summary>
    public long RevisionOf(ksE_GOODS_TYPE type) => _revisions.GetValueOrDefault(type);

    public void UpdateGoods(List<kswGoodsInfo> list, bool show_vip_result)
    {
        _updated_goods_list.Clear();
        foreach (kswGoodsInfo goods in list)
        {
            // The kind is checked before it is used as an index, as one outside the array would
            // throw. A bad entry is skipped and the rest of the list still applies.
            if (goods.type < 0 || goods.type >= _goods.Length || !BigInt.TryParse(goods.count, out BigInt amount))
            {
                Log.Error($"Skipped goods of kind {goods.type}: unknown kind or unreadable count");
                continue;
            }

            SetAmount((ksE_GOODS_TYPE)goods.type, amount, show_vip_result);
        }
    }

    private void SetAmount(ksE_GOODS_TYPE type, BigInt amount, bool show_vip_result)
    {
        if (_updated_goods_list.Find(known => known._type == type) is not { } change)
        {
            change = new ksUpdateGooodsInfo { _type = type };
            _updated_goods_list.Add(change);
        }

        // Must come before the new total is stored, or the difference would be zero. Adding up
        // handles a kind listed twice: from 100, totals of 150 and then 130 give +50 and -20, so
        // 30, which is 130 - 100.
        change._update_value += amount - this[type];
        this[type] = amount;
        // Each total gets its own number. A reply held at revision 7 loses its gold if another
        // list brings gold at 8, but keeps kinds still stamped 7 or lower.
        _revisions[type] = ++GoodsRevision;

        if (type is ksE_GOODS_TYPE.SHeroSelectTicket or ksE_GOODS_TYPE.SSHeroSelectTicket)
        {
            Screens.UpdateAlarms(ksE_UI_ALARM_UPDATE.SelectHeroTicket);
        }
        else if (type == ksE_GOODS_TYPE.VIPPoint)
        {
            // Runs after the total is stored, so code that reads the VIP points from here already
            // sees the new amount.
            p_vip_info.CheckLevelUp(amount, show_vip_result);
        }

        if (type is ksE_GOODS_TYPE.HeroGachaTicket or ksE_GOODS_TYPE.ItemGachaTicket or ksE_GOODS_TYPE.SHeroSelectTicket or ksE_GOODS_TYPE.SSHeroSelectTicket)
        {
            // Does nothing outside the main scene or while the shop or its mileage view is absent,
            // so lists may arrive during sign-in.
            Screens.Main?.p_cs_shop?.p_mileage_root.Live?.Refresh();
        }
    }
}
