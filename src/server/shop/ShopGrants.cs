namespace Durvik.Server;

/// <summary>What a product gives, by what it sells.</summary>
public static class ShopGrants
{
    /// <param name="first">Whether the product was never bought before.</param>
    public static List<kswRewardMetaInfo> Grant(Player player, ksDataInfoShop row, bool first) => row._sell_type switch
    {
        ksE_SHOP_SELL_TYPE.Hero or ksE_SHOP_SELL_TYPE.Item => Draw(player, row),
        ksE_SHOP_SELL_TYPE.Package or ksE_SHOP_SELL_TYPE.RandomOne => player.GrantGroup(row._sell_value),
        ksE_SHOP_SELL_TYPE.Carat =>
            player.Grant(ksE_GOODS_TYPE.CaratReward, row._sell_count * (first && ShopRules.DoublesFirstPurchase(row) ? 2 : 1)),
        ksE_SHOP_SELL_TYPE.HonorLvPerGold => Income(player, ksE_GOODS_TYPE.Gold, row._sell_count),
        ksE_SHOP_SELL_TYPE.HonorLvPerExp => Income(player, ksE_GOODS_TYPE.ExpPoint, row._sell_count),
        ksE_SHOP_SELL_TYPE.Buff => player.Grant(ksE_REWARD_TYPE.Buff, row._sell_value, row._sell_count),
        ksE_SHOP_SELL_TYPE.SoulPoint => player.Grant(ksE_GOODS_TYPE.SoulPoint, row._sell_count),
        ksE_SHOP_SELL_TYPE.ItemPoint => player.Grant(ksE_GOODS_TYPE.ItemPoint, row._sell_count),
        ksE_SHOP_SELL_TYPE.RaidTicket => player.Grant(ksE_GOODS_TYPE.RaidTicket, row._sell_count),
        ksE_SHOP_SELL_TYPE.AchievementPoint => player.Grant(ksE_GOODS_TYPE.AchievementPoint, row._sell_count),
        _ => [],
    };

    // Only a hero draw fills the hero mileage, one unit a hero.
    private static List<kswRewardMetaInfo> Draw(Player player, ksDataInfoShop row)
    {
        var lines = ShopRules.Draw(row, player.Random).SelectMany(player.Grant).ToList();
        if (row._shop_type == ksE_SHOP_TYPE.Shop_Hero)
        {
            var heroes = lines.Count(line => line.type == (int)ksE_REWARD_TYPE.Hero);
            player.Account.Shop.HeroGachaMileage += heroes;
            QuestProgress.Count(player, ksE_SEASON_ACHIEVEMENT_TYPE.BuyHero, heroes);
        }

        return lines;
    }

    /// <summary>Seconds of honor income at its rate without the VIP share, as the product's name promises it.</summary>
    private static List<kswRewardMetaInfo> Income(Player player, ksE_GOODS_TYPE goods, int seconds)
    {
        var account = player.Account;
        var rate = (decimal)HonorIncome.PerSecond(goods, account.Honor.Grade, account.Honor.Level);
        return player.Grant(goods, (long)(rate * seconds));
    }
}
