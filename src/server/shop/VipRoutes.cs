namespace Durvik.Server;

/// <summary>The one-time reward of each VIP level, taken in order.</summary>
public static class VipRoutes
{
    public static void Map(Routes routes) => routes.Change(Wire.VipReward, TakeReward);

    private static kswVIPGetReward TakeReward(Player player, kswDataBaseCredential request)
    {
        var shop = player.Account.Shop;
        var level = GameData.Tables.GetVIPLevel(player.Funds(ksE_GOODS_TYPE.VIPPoint));
        Refusal.Unless(shop.NextVipReward <= level, $"VIP level {shop.NextVipReward} is not reached");
        var grade = GameData.Tables.GetVIPGradeInfo(shop.NextVipReward) ?? throw new Refusal($"There is no VIP level {shop.NextVipReward}");
        var group = GameData.Row<ksDataInfoRewardGroup>(grade._reward, ksE_DATAINFO_TYPE.RewardGroup);

        // Every line that the VIP page lists for the level, not a draw among them.
        var rewards = group.GetRewardPackageDataList().SelectMany(package => package.GetLines()).SelectMany(player.Grant).ToList();
        shop.NextVipReward++;
        return new kswVIPGetReward { rewards = rewards, next_vip_reward = shop.NextVipReward };
    }
}
