namespace Durvik.Server;

/// <summary>The line a mileage shop row sells: one of its group's lines by their rates, or the goods it names.</summary>
public static class MileageLines
{
    private static readonly Dictionary<ksE_SHOP_SELL_TYPE, ksE_REWARD_TYPE> Goods = new()
    {
        [ksE_SHOP_SELL_TYPE.Carat] = ksE_REWARD_TYPE.CaratReward,
        [ksE_SHOP_SELL_TYPE.SoulPoint] = ksE_REWARD_TYPE.SoulPoint,
        [ksE_SHOP_SELL_TYPE.ItemPoint] = ksE_REWARD_TYPE.ItemPoint,
        [ksE_SHOP_SELL_TYPE.RaidTicket] = ksE_REWARD_TYPE.RaidTicket,
        [ksE_SHOP_SELL_TYPE.AchievementPoint] = ksE_REWARD_TYPE.AchievementPoint,
    };

    /// <summary>Null for a row that sells nothing this server knows, which is then left off the offer.</summary>
    public static MileageProduct? Offer(Player player, ksDataInfoContentsMileageShop row)
    {
        var (type, value, count) = row._sell_type switch
        {
            ksE_SHOP_SELL_TYPE.RandomOne => Drawn(player, row._sell_value),
            ksE_SHOP_SELL_TYPE.HonorLvPerGold => (ksE_REWARD_TYPE.Gold, 0, Income(player, ksE_GOODS_TYPE.Gold, row._sell_count)),
            ksE_SHOP_SELL_TYPE.HonorLvPerExp => (ksE_REWARD_TYPE.Exp, 0, Income(player, ksE_GOODS_TYPE.ExpPoint, row._sell_count)),
            var sold when Goods.TryGetValue(sold, out var goods) => (goods, 0, row._sell_count),
            _ => (ksE_REWARD_TYPE.None, 0, 0L),
        };
        return type == ksE_REWARD_TYPE.None || count <= 0
            ? null
            : new MileageProduct { Key = row._key, Left = Math.Max(row._buy_count, 1), Type = type, Value = value, Count = count };
    }

    private static (ksE_REWARD_TYPE, int, long) Drawn(Player player, int groupKey)
    {
        var group = GameData.Tables.GetDataInfo<ksDataInfoRewardGroup>(groupKey, ksE_DATAINFO_TYPE.RewardGroup, false);
        return group?.GetRewardInPackage(player.Random) is { } line ? (line._type, line._value, line._count) : (ksE_REWARD_TYPE.None, 0, 0L);
    }

    /// <summary>Seconds of honor income at the player's rate, as the row's name promises it.</summary>
    private static long Income(Player player, ksE_GOODS_TYPE goods, int seconds)
    {
        var honor = player.Account.Honor;
        return (long)((decimal)HonorIncome.PerSecond(goods, honor.Grade, honor.Level) * seconds);
    }
}
