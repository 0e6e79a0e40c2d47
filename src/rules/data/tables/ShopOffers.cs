/*
 * Loads two kinds of shop offer: products that pay out by league, and packages offered to a single
 * player by condition. A league step takes its goods from a reward record and passes the reward's
 * key on to its shop product. A package files itself in Data under its group key, and the group
 * record says which condition applies, when it resets and the daily maximum.
 */
namespace Durvik.Data;

/// <summary>
/// The member names are the very words that the sheet must hold, since the group matches its cells
/// against them; renaming one makes existing rows unreadable. The same goes for the reset types.
/// </summary>
public enum ksE_PRIVATE_PROMOTION_CONDITION_TYPE { Km, MyDiamond, HeroGradeMaxLevel, NotEnoughSoul_Upgrade, NotEnoughRaidTicket, MaxQuestSlot, NotBuff, Count }

public enum ksE_PRIVATE_PROMOTION_RESET_TYPE { None, Month, Week, Day, Count }

/// <summary>One step of a product that pays out as its buyer climbs the leagues.</summary>
public sealed class ksDataInfoKmShopReward : ksDataInfoBase
{
    public int _league, _shop_key, _reward_key;
    public ksE_GOODS_TYPE _goods_type;
    public int _goods_count;

    public override bool DoAfterLoad()
    {
        // Rewards must be loaded before this runs, as a missing one makes the row return false. A
        // missing shop product is passed over and the row still succeeds.
        if (Data.GetDataInfo<ksDataInfoReward>(_reward_key, ksE_DATAINFO_TYPE.Reward) is not { } reward)
            return false;

        // The goods are taken over from the reward, so the sheet has no columns for them and the
        // two cannot be set apart there.
        _goods_type = ksDataUtil.ConvertGoodsType(reward._type);
        _goods_count = reward._count;
        Data.GetDataInfo<ksDataInfoShop>(_shop_key, ksE_DATAINFO_TYPE.Shop)?.SetKmReward(_league, _reward_key);
        return true;
    }

    protected override void Read(SheetRow row)
    {
        _league = row.Int("League");
        _shop_key = row.Key("ShopKey", ksE_DATAINFO_TYPE.Shop);
        _reward_key = row.Key("RewardKey", ksE_DATAINFO_TYPE.Reward);
    }
}

/// <summary>A product offered to one player when the condition of its group holds.</summary>
public sealed class ksDataInfoPrivateShopPackage : ksDataInfoBase
{
    public int _groupKey, _shopKey, _priority;
    public string _conditionValue1 = "", _conditionValue2 = "";

    /// <summary>The condition's values as numbers; 0 where they are words, such as a grade.</summary>
    public int _int_conditionValue1, _int_conditionValue2;
    public float _price_desc_value;
    public bool _open;
    public int _price;
    public string? _imageName;
    public string _desc = "";

    private string _desc_key = "";

    public override bool Load_Trans(ksDataSheet? sheet, bool load_text)
    {
        // Works from the _desc_key that Read stored, so the row must have been read first.
        Load_Trans_String(null, "DescKey", ref _desc_key, ref _desc, true);
        return true;
    }

    public override bool DoAfterLoad()
    {
        // Packages gather under their group in the order they load; _priority is not applied here.
        Data._private_shop_packages.Append(_groupKey, this);
        return true;
    }

    protected override void Read(SheetRow row)
    {
        _groupKey = row.Key("GroupKey", ksE_DATAINFO_TYPE.PrivateShopPackageGroup);
        _shopKey = row.Key("ShopKey", ksE_DATAINFO_TYPE.Shop);
        _priority = row.Int("Priority");
        _conditionValue1 = row.Text("ConditionValue1");
        _conditionValue2 = row.Text("ConditionValue2");
        _int_conditionValue1 = NumberOrZero(_conditionValue1);
        _int_conditionValue2 = NumberOrZero(_conditionValue2);
        _price_desc_value = row.Float("PriceDescValue");
        _open = row.Bool("Open");
        _desc_key = row.Trans("DescKey");
    }

    /// <summary>
    /// Words, an empty cell and numbers too large for an int all give 0: "30" gives 30, "SSS" gives
    /// 0. To tell such a 0 from a real one, look at the text field. The invariant culture keeps the
    /// result independent of the device's language.
    /// </summary>
    private static int NumberOrZero(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : 0;
}

public sealed class ksDataInfoPrivateShopPackageGroup : ksDataInfoBase
{
    public const ksE_DATAINFO_TYPE TYPE = ksE_DATAINFO_TYPE.PrivateShopPackageGroup;

    public ksE_PRIVATE_PROMOTION_CONDITION_TYPE _conditionType;
    public ksE_PRIVATE_PROMOTION_RESET_TYPE _resetType;
    public int _dayMaxCount;

    /// <summary>
    /// Tells whether the most recent call of Parse failed, since each call sets it anew.
    /// </summary>
    private bool _unreadable;

    public static ksDataInfoPrivateShopPackageGroup? Get(int key) => Data.GetDataInfo<ksDataInfoPrivateShopPackageGroup>(key, TYPE);

    protected override void Read(SheetRow row)
    {
        _conditionType = row.Enum("ConditionType", Parse<ksE_PRIVATE_PROMOTION_CONDITION_TYPE>);
        // After an unreadable condition the reset type is not parsed, so the row draws no second
        // complaint from Parse and _resetType stays None.
        if (!_unreadable)
            _resetType = row.Enum("ResetType", Parse<ksE_PRIVATE_PROMOTION_RESET_TYPE>);
        _dayMaxCount = row.Int("DayMaxCount");
    }

    private T Parse<T>(string? text) where T : struct, Enum
    {
        // The names are compared first because Enum.Parse alone would also take a number such as
        // "3". The match is exact, including upper and lower case, and a null text counts as
        // unreadable, so Enum.Parse never sees one. On failure Complain is given the enum's
        // default: Km for a condition, None for a reset type.
        _unreadable = !Enum.GetNames<T>().Contains(text);
        return _unreadable ? ksDataUtil.Complain($"failed StringToEnum / PromotionGroup / key : {_key}", default(T)) : Enum.Parse<T>(text!);
    }
}
