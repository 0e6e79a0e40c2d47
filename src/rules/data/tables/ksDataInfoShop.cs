/*
 * Reads a shop product from its row and enters it in the lookups that Data keeps for the kinds of
 * product. Read has to come before DoAfterLoad, which chooses the lookups by buy type and shop
 * type. The reward groups have to be there by then as well, because daily goods look up their
 * reward keys at that moment and store them. GetName, in contrast, looks at the group again at
 * each call.
 */
namespace Durvik.Data;

public sealed class ksDataInfoShop : ShopProduct
{
    public int _show_group, _sub_priority;
    public bool _active, _best;
    public string _productid = "", _ios_id = "";
    public int _remain_time, _reset_day;
    public ksE_PRODUCT_TYPE _product_type;
    public ksE_EFFECT_TYPE _effect = ksE_EFFECT_TYPE.None;

    /// <summary>For daily goods, the reward group given at purchase.</summary>
    public int daily_start_value;
    public int _int_param;
    public string _desc = "";

    /// <summary>(km, reward key) of each step of a km product.</summary>
    public readonly List<IntParam2> _km_reward = [];

    private string _desc_key = "";

    public override bool Load_Trans(ksDataSheet? sheet, bool load_text)
    {
        // Read has set _desc_key; it goes in by reference together with _desc, so the helper can
        // set the text in place.
        Load_Trans_String(null, "Desc", ref _desc_key, ref _desc, load_text);
        return base.Load_Trans(sheet, load_text);
    }

    public override bool DoAfterLoad()
    {
        Data._dic_shop[_key] = this;
        // This stands apart from the switch, so a product bought by watching an ad is also entered
        // under its shop type.
        if (_buy_type == ksE_SHOP_BUY_TYPE.AD)
            Data._shop_buy_ad_list_keys.Add(_key);

        // An item that is not free, or a km product that is not active, matches no case and gets
        // no entry here.
        switch (_shop_type)
        {
            case ksE_SHOP_TYPE.FreeBuff:
                Data._free_buff_shop_keys.Add(_key);
                break;
            case ksE_SHOP_TYPE.Item when _buy_type == ksE_SHOP_BUY_TYPE.Free:
                Data._free_item_shop_keys.Add(_key);
                break;
            case ksE_SHOP_TYPE.Km when _active:
                Data._km_shop_data_list.Add(this);
                break;
            case ksE_SHOP_TYPE.DailyGoods:
                Data._daily_goos_shop_value.Add(DailyGoodsValue());
                break;
            case ksE_SHOP_TYPE.Achievement:
                // One key and not a list: of several products of this type, the last one loaded
                // stays. The achievement point key below works the same way.
                Data._season_pass_shop_key = _key;
                break;
            case ksE_SHOP_TYPE.AchievementPoint:
                Data._achievement_point_shop_key = _key;
                break;
            case ksE_SHOP_TYPE.TimeLimit:
                Data._time_limit_shop_datas.Add(this);
                break;
            case ksE_SHOP_TYPE.Start:
                Data._start_shop_datas.Add(this);
                break;
        }
        return true;
    }

    /// <summary>
    /// A carat package is named by the count of its last carat line: lines of 100 and then 20 give
    /// 20, and a group without such a line gives 0.
    /// </summary>
    public override string GetName() => (_sell_type, _shop_type) switch
    {
        (ksE_SHOP_SELL_TYPE.Package, ksE_SHOP_TYPE.Carat) => NameWithCount(Lines(_sell_value).FindLast(IsCarat)?._count ?? 0),
        _ => base.GetName(),
    };

    /// <summary>
    /// Steps stay in the order of the calls; nothing here sorts them or drops repeats.
    /// </summary>
    public void SetKmReward(int km, int reward_key) => _km_reward.Add(new(km, reward_key));

    protected override void Read(SheetRow row)
    {
        base.Read(row);
        _show_group = row.Int("ShowGroup");
        _sub_priority = row.Int("SubPriority");
        _active = row.Bool("Active");
        _productid = row.Text("ProductID");
        _remain_time = row.Int("ReMainTime");
        _reset_day = row.Int("ReSetDay");
        // An empty cell means Consumable, as an empty Effect below means None.
        _product_type = row.EnumOrEmpty("ProductType", ksDataType.GetProductType) ?? ksE_PRODUCT_TYPE.Consumable;
        _best = row.Bool("Best");
        _effect = row.EnumOrEmpty("Effect", ksDataType.GetEffectType) ?? ksE_EFFECT_TYPE.None;
        daily_start_value = row.Key("DailyStartValue", ksE_DATAINFO_TYPE.RewardGroup);
        _int_param = row.Int("Param");
        _desc_key = row.Trans("Desc");
    }

    private static List<ksDataInfoReward> Lines(int group) => ksDataUtil.GetRewardGroupInRewardData(group) ?? [];

    private static bool IsCarat(ksDataInfoReward line) => line._type is ksE_REWARD_TYPE.CaratPurchase or ksE_REWARD_TYPE.CaratReward;

    /// <summary>
    /// The four numbers are told apart by position: the product, the start group's last carat line,
    /// the sold group's first line, and the start group's last VIP point line. The last three are
    /// reward keys, not counts, and 0 stands for a line that was not found.
    /// </summary>
    private IntParam4 DailyGoodsValue()
    {
        var start = Lines(daily_start_value);
        return new(
            _key,
            start.FindLast(IsCarat)?._key ?? 0,
            Lines(_sell_value).FirstOrDefault()?._key ?? 0,
            start.FindLast(line => line._type == ksE_REWARD_TYPE.VIPPoint)?._key ?? 0);
    }
}
