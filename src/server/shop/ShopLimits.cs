namespace Durvik.Server;

/// <summary>
/// How much of a product is left to the player and when it can be bought again. All of it follows from the records and the game's time,
/// so describing it changes nothing.
/// </summary>
public static class ShopLimits
{
    /// <summary>Purchases left in the period; one for a product without a limit.</summary>
    public static int Left(Player player, ksDataInfoShop row) =>
        row._buy_count <= 0 ? 1 : Math.Max(0, row._buy_count - BoughtInPeriod(player, row));

    /// <summary>Every active product whose record the client must see: limited, cooling down, or free or paid by adverts.</summary>
    public static List<kswShopResetDataInfo> Describe(Player player) =>
        [.. Rows().Where(HasRecord).Select(row => Describe(player, row))];

    public static kswShopResetDataInfo Describe(Player player, ksDataInfoShop row)
    {
        var left = Left(player, row);
        var record = player.Account.Shop.Records.GetValueOrDefault(row._key);
        var periodEnd = record?.PeriodEnd ?? DateTimeOffset.MaxValue;
        return new kswShopResetDataInfo
        {
            key = row._key,
            buy_count = left,
            remain_time = record is null ? 0 : CoolDownLeft(player, record),
            reset_remain_time = left > 0 || periodEnd == DateTimeOffset.MaxValue ? 0 : player.SecondsLeft(periodEnd),
        };
    }

    public static bool CoolingDown(Player player, ksDataInfoShop row) =>
        player.Account.Shop.Records.GetValueOrDefault(row._key) is { } record && CoolDownLeft(player, record) > 0;

    private static int CoolDownLeft(Player player, ShopRecord record) => player.SecondsLeft(record.CoolDownEnd);

    /// <summary>A period starts at the first purchase after the last one ended and runs to the day turn its days after the account's day.</summary>
    public static void Count(Player player, ksDataInfoShop row)
    {
        var records = player.Account.Shop.Records;
        if (!records.TryGetValue(row._key, out var record))
        {
            records[row._key] = record = new ShopRecord();
        }

        if (Calendar.HasReached(player.Day, record.PeriodEnd))
        {
            record.Bought = 0;
            record.PeriodEnd = row._reset_day > 0 ? Calendar.StartOf(player.Day.AddDays(row._reset_day)) : DateTimeOffset.MaxValue;
        }

        record.Bought++;
        record.CoolDownEnd = player.Now.AddSeconds(row._remain_time);
    }

    public static IEnumerable<ksDataInfoShop> Rows() =>
        GameData.Tables.GetDataList(ksE_DATAINFO_TYPE.Shop).OfType<ksDataInfoShop>().Where(row => row._active);

    private static bool HasRecord(ksDataInfoShop row) =>
        row._buy_count > 0 || row._remain_time > 0 || row._buy_type is ksE_SHOP_BUY_TYPE.AD or ksE_SHOP_BUY_TYPE.Free;

    private static int BoughtInPeriod(Player player, ksDataInfoShop row) =>
        player.Account.Shop.Records.GetValueOrDefault(row._key) is { } record && !Calendar.HasReached(player.Day, record.PeriodEnd)
            ? record.Bought
            : 0;
}
