namespace Durvik.Data;

/// <summary>What the rows of the shop and of the mileage shops share: something sold for a price.</summary>
public abstract class ShopProduct : ksDataInfoBase
{
    private const int SecondsPerHour = 3600;

    public ksE_SHOP_TYPE _shop_type;
    public ksE_SHOP_SELL_TYPE _sell_type;

    /// <summary>For packages and daily goods, the key of a reward group.</summary>
    public int _sell_value;
    public int _sell_count;
    public ksE_SHOP_BUY_TYPE _buy_type;
    public int _buy_value, _buy_sector, _buy_count;
    public string _icon_name = "";

    /// <summary>The player's honor income of some goods per second, which names the products that sell hours of it.</summary>
    public static Func<ksE_GOODS_TYPE, float> HonorIncome { get; set; } = _ => 0;

    public override string GetName() => _sell_type switch
    {
        ksE_SHOP_SELL_TYPE.Carat => NameWithCount(_sell_count, ksGameText.GetNumberLong(_sell_count)),
        ksE_SHOP_SELL_TYPE.HonorLvPerExp => NameOfIncome(ksE_GOODS_TYPE.ExpPoint),
        ksE_SHOP_SELL_TYPE.HonorLvPerGold => NameOfIncome(ksE_GOODS_TYPE.Gold),
        _ => NameWithCount(_sell_count),
    };

    protected string NameWithCount(BigInt count) => NameWithCount(count, ksGameText.GetNumberShort(count));

    /// <summary>The row's name worded for the count it sells, where the name counts its goods ("1 Hero Summon", "10 Hero Summons").</summary>
    public string NameWithCount(BigInt count, string written, params (string Name, string? Value)[] fills) =>
        _name_key.Length > 0 ? ksGameText.FormatCount(_name_key, count, written, "Count", fills) : ksGameText.Fill(_name, [("Count", written), .. fills]);

    protected override void Read(SheetRow row)
    {
        _shop_type = row.Enum("ShopType", ksDataType.GetShopType);
        _sell_type = row.Enum("SellType", ksDataType.GetShopSellType);
        _sell_value = row.Int("SellValue");
        _sell_count = row.Int("SellCount");
        _buy_type = row.Enum("BuyType", ksDataType.GetShopBuyType);
        _buy_value = row.Int("BuyValue");
        _buy_sector = row.Int("BuySector");
        _icon_name = row.Text("Icon");
        _buy_count = row.Int("BuyCount");
        _name_key = row.Trans("Name");
    }

    private string NameOfIncome(ksE_GOODS_TYPE goods)
    {
        var count = BigInt.Truncate(HonorIncome(goods) * _sell_count);
        return NameWithCount(count, ksGameText.GetNumberShort(count), ("Time", ksGameText.GetTimeString(_sell_count / SecondsPerHour * SecondsPerHour, 2, true)));
    }
}

public sealed class ksDataInfoContentsMileageShop : ShopProduct;
